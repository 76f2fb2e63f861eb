namespace Gunroom.Game;

/// <summary>Something loose that is dragged to its place on a weapon. Let go, it is either inserted or refused.</summary>
public abstract class DraggedItem : Script
{
    /// <summary>The tag of a muzzle's, a breech's or a tube mouth's zone.</summary>
    public const string BarrelTag = "cev";

    const float InFrontOfDistance = 1.5f;

    /// <summary>How far from the camera it follows the finger.</summary>
    public float distance = 20;

    /// <summary>It has been dragged, so it needs only the short way in.</summary>
    public bool MousePress;

    /// <summary>It is inside its target zone.</summary>
    public bool entered;

    protected SoundSource grA => Object.Require<SoundSource>();

    protected virtual string ZoneTag => BarrelTag;

    /// <summary>Its class's flag for a finger on the item or on its button.</summary>
    protected abstract bool Held { set; }

    /// <summary>Seconds from an insertion to its sound.</summary>
    protected virtual (float Dragged, float ByButton) SoundDelay => (0.1f, 0.5f);

    /// <summary>Insert the round: puts it in now.</summary>
    public abstract void UbaciMetak();

    /// <summary>It won't go: refuses it, and sends it back to its place.</summary>
    public abstract void NeIdeAnim();

    /// <summary>The cartridge's sound: it has gone in.</summary>
    public abstract void zvukPatrona();

    /// <summary>Finger up: its button has been let go.</summary>
    public void PrstGore() => Held = false;

    protected override void OnDrag()
    {
        StopMoving();
        MousePress = true;
        Object.Position = Camera.Main!.ScreenToWorld(Input.Pointer.Position, distance - InFrontOfDistance);
        Held = true;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Object.Tag == ZoneTag)
        {
            SetEntered(true);
        }
    }

    protected override void OnContactExit(Collider other) => SetEntered(false);

    /// <summary>Takes it from its clips, which would pull it from under the finger.</summary>
    protected virtual void StopMoving() => Object.Get<ClipPlayer>()?.Stop();

    /// <summary>Plays the way in that suits how it came, and the sound a little later.</summary>
    protected void GoIn(Action<string> play, string shortClip, string longClip)
    {
        play(MousePress ? shortClip : longClip);
        Run(MousePress ? ZvukOdmah() : ZvukKasni());
        MousePress = entered = false;
    }

    protected virtual IEnumerable<Wait> SoundAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        zvukPatrona();
    }

    /// <summary>Sound at once: after a drag.</summary>
    protected virtual IEnumerable<Wait> ZvukOdmah() => SoundAfter(SoundDelay.Dragged);

    /// <summary>Sound later: after the button.</summary>
    protected virtual IEnumerable<Wait> ZvukKasni() => SoundAfter(SoundDelay.ByButton);

    void SetEntered(bool inside)
    {
        entered = inside;
        Log.Info($"entered je {entered}");
    }
}
