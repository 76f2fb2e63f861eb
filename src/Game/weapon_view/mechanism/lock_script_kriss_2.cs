/*
 * Keeps the selector's position in static flags, which the trigger reads at the start of a press:
 * two runs a burst of two, auto one that lasts until the release. Swipes move one position at a
 * time and stop at either end, while the menu button wraps from automatic to single. Both ways end
 * in MoveTo, which sets the flags and plays the clip.
 */
namespace Gunroom.Game;

/// <summary>The burst selector: single, double, automatic.</summary>
public sealed class lock_script_kriss_2 : Script
{
    const float ClickPitch = 0.8f, EndStopPitch = 1.2f, AdriftPitch = 0.85f;

    public static bool one = true, two, auto;

    /// <summary>A further position, which the selector never takes.</summary>
    public static bool round;

    /// <summary>Finger down. The selector reports its presses through the lever's flag instead.</summary>
    public static bool prstDole;

    Vector2 firstPressPos;

    ClipPlayer anim => Object.Require<ClipPlayer>();

    SoundSource aud => Object.Require<SoundSource>();

    /// <summary>From the gun menu's eighth button: the next position.</summary>
    public void DodajBarut()
    {
        aud.Pitch = ClickPitch;
        if (auto)
        {
            // The menu's order is single, double, automatic, single: from automatic it skips the
            // double position, so two is never set on the way.
            anim.Play("auto_double");
            MoveTo(1, "double_single");
            aud.Play();
        }
        else if (one || two)
        {
            TowardsAutomatic();
        }
    }

    protected override void OnStart()
    {
        one = true;
        two = auto = round = prstDole = false;
    }

    protected override void OnPress()
    {
        aud.Pitch = ClickPitch;
        firstPressPos = Input.Pointer.Position;
        // While this is set, the trigger's OnHold returns early, so a finger on the selector fires
        // nothing.
        swipeHoriz.prstDole = true;
    }

    protected override void OnRelease()
    {
        swipeHoriz.prstDole = false;
        var currentSwipe = Swipe.From(firstPressPos);
        if (currentSwipe.Right() && !one)
        {
            TowardsAutomatic();
        }
        if (currentSwipe.Up(0.8f) || currentSwipe.Left())
        {
            TowardsSingle();
        }
        if (currentSwipe.Down(0.88f))
        {
            TowardsAutomatic();
        }
    }

    void TowardsAutomatic()
    {
        if (one || two)
        {
            // From single this gives position 2 with "single_double", from double position 3 with
            // "double_auto".
            MoveTo(one ? 2 : 3, one ? "single_double" : "double_auto");
        }
        else
        {
            aud.Pitch = auto ? EndStopPitch : AdriftPitch;
        }
        aud.Play();
    }

    void TowardsSingle()
    {
        if (two || auto)
        {
            MoveTo(two ? 1 : 2, two ? "double_single" : "auto_double");
        }
        else
        {
            // Single is the end stop on this side; the other pitch is for when no position is set.
            aud.Pitch = one ? EndStopPitch : AdriftPitch;
        }
        aud.Play();
    }

    /// <summary>
    /// Positions run from 1 to 3, and exactly one flag ends up true; another number would clear
    /// them all.
    /// </summary>
    void MoveTo(int position, string clip)
    {
        (one, two, auto) = (position == 1, position == 2, position == 3);
        anim.Play(clip);
    }
}
