namespace Gunroom.Game;

/// <summary>The rotary gun's ammunition box: swiped up to seat it, and down to drop it.</summary>
public sealed class clip_script_vul : Script
{
    const float UprightSlant = 0.94f;

    /// <summary>The box is seated.</summary>
    public static bool clip;

    /// <summary>The sounds of seating, dropping and a refusal.</summary>
    public Sound? clip_in, clip_out, locked;

    /// <summary>This press came from the gun menu, so its release is no swipe.</summary>
    bool OnClick;

    SoundSource aud => Object.Require<SoundSource>();

    /// <summary>Magazine, from the gun menu: drops the box or seats it.</summary>
    public void SarzerF()
    {
        OnClick = true;
        Push(up: !clip);
    }

    protected override void OnActivated() => bullets_vul.TopUpIfUnlimited();

    protected override void OnStart()
    {
        bullets_vul.TopUpIfUnlimited();
        clip = false;
    }

    protected override void OnPress()
    {
        if (OnClick)
        {
            SarzerF();
        }
    }

    protected override void OnRelease()
    {
        var swipe = Swipe.From(Input.Pointer.PressPosition);
        if (!OnClick && (swipe.Up(UprightSlant) || swipe.Down(UprightSlant)))
        {
            Push(swipe.Up(UprightSlant));
        }
        OnClick = false;
    }

    static void Fill()
    {
        if (bullets_vul.Bullets <= 1)
        {
            bullets_vul.Current.set_bulets(bullets_vul.max_bullets + bullets_vul.Bullets);
        }
    }

    static void Empty()
    {
        Rounds.AdvertIfDue(ref trigger_script_vul.P, Rounds.LoadsPerAdvert * bullets_vul.max_bullets);
        bullets_vul.Current.set_bulets(main_init._unlimitAmmo ? 1 : 0);
    }

    void Push(bool up)
    {
        if (up == clip)
        {
            aud.PlayOnce(locked);
            return;
        }
        clip = up;
        Object.Require<ClipPlayer>().Play(up ? "clip_up" : "clip_down");
        aud.PlayOnce(up ? clip_in : clip_out);
        if (up)
        {
            Fill();
        }
        else
        {
            Empty();
        }
    }
}
