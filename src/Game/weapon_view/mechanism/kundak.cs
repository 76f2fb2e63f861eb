/*
 * Folds on a right swipe, unfolds on a left one, and toggles on a downward swipe or from the menu.
 * Move compares the request with buttOut and sets only the pitch and the clip; its callers play
 * the sound afterwards.
 */
namespace Gunroom.Game;

/// <summary>The folding buttstock.</summary>
public sealed class kundak : Script
{
    const float FoldPitch = 0.96f, UnfoldPitch = 1.1f, EndStopPitch = 1.8f;

    /// <summary>It is unfolded.</summary>
    public bool buttOut = true;

    Vector2 firstPressPos;

    SoundSource buttAud => Object.Require<SoundSource>();

    /// <summary>From the gun menu's seventh button: folds or unfolds it.</summary>
    public void StaviKapislu()
    {
        Move(unfold: !buttOut);
        buttAud.Play();
    }

    protected override void OnPress() => firstPressPos = Input.Pointer.Position;

    protected override void OnRelease()
    {
        var currentSwipe = Swipe.From(firstPressPos);
        if (currentSwipe.Right() || currentSwipe.Left())
        {
            Move(unfold: currentSwipe.Left());
        }
        if (currentSwipe.Down(0.87f))
        {
            Move(unfold: !buttOut);
        }
        buttAud.Play();
    }

    void Move(bool unfold)
    {
        // Already there: only the pitch changes, so the caller's sound marks the end stop.
        if (unfold == buttOut)
        {
            buttAud.Pitch = EndStopPitch;
            return;
        }
        buttOut = unfold;
        buttAud.Pitch = unfold ? UnfoldPitch : FoldPitch;
        // One clip serves both ways, at speed 1 to fold and -1 to unfold.
        Object.Require<ClipPlayer>().CrossFade("buttAnimIn", unfold ? -1 : 1);
    }
}
