/*
 * Assembles what lies over a round: the HUD, the target's frame and the results under GameUI, and
 * two video panels that hang from the canvas instead. An end clip hands over from the HUD to the
 * results, moving the frame on the way. ShowHud undoes that for the HUD and the frame, both when
 * GameUI is shown and at the start of a start clip. Whatever else an end clip is made to change on
 * those two has to be put back there as well.
 */
using static Gunroom.Content.RangeScene;

namespace Gunroom.Content;

/// <summary>Everything over a round, and its motions.</summary>
sealed class RoundScreen
{
    static readonly Vector2 PreviewPlace = new(590, 230);

    readonly SceneObject hud;

    public RoundScreen(SceneObject canvas, SceneObject tumbleweed)
    {
        Object = canvas.AddChild("GameUI").Hidden();
        hud = Object.AddChild("Hud");
        Readouts = new(hud);
        Controls = new(hud);
        Preview = Object.AddChild("TargetPreview").Hidden().With(new Panel(new(228), Colour.Clear, 4) { Outline = Theme.DarkBrass, OutlineWidth = 3 });
        Results = new(Object);
        // Hangs from GameUI and not from the HUD, so it remains when an end clip switches the HUD
        // off.
        Object.IconButton("Back", "arrow_back", -670, 310, () => Round.BackButton(), silent: true);

        // There is one stage, so the clips for the other shapes of screen are the same.
        Object.With(
            new SoundSource(),
            new WhenShown(ShowHud),
            new ClipPlayer([
                Sky.Tumbling(tumbleweed),
                .. new[] { "StartRound", "StartRound43", "Start_Round_16_9" }.Select(Start),
                .. new[] { "RoundOver", "EndRound43", "End_Round_16_9" }.Select(End),
            ]));

        Offer = VideoPanel(canvas, "VideoAdMenu", "RANGE_OFFER", "video");
        Offer.TextButton("Skip", "RANGE_SKIP", -154, -150, 284, () => Round.SkipWatchingVideo());
        Offer.TextButton("Watch", "RANGE_WATCH", 154, -150, 284, () => Round.ShowVideoAd(), primary: true);
        Claim = VideoPanel(canvas, "AfterRewardVideo", "RANGE_BONUS", "gift");
        Claim.TextButton("Claim", "COLLECT", 0, -150, 360, () => Round.ClaimBonusAfterVideo(), primary: true);
    }

    public SceneObject Object { get; }

    public RoundReadouts Readouts { get; }

    public RoundControls Controls { get; }

    /// <summary>The frame of the magnified target.</summary>
    public SceneObject Preview { get; }

    public Results Results { get; }

    public SceneObject Offer { get; }

    public SceneObject Claim { get; }

    static SceneObject VideoPanel(SceneObject canvas, string name, string topic, string icon)
    {
        var panel = canvas.Dialog(name, topic + "_TITLE", 660, 430);
        panel.Icon(icon, 0, 66, 68, Theme.Brass);
        panel.Text(topic + "_TEXT", 0, -6, 600, new(24));
        // Both panels give this line the same name, whatever their topic, so it can be found alike
        // in either.
        panel.Heading("RANGE_BONUS_TIME", 0, -56, 600, 26, colour: Theme.Brass).Name = "BonusTime";
        return panel;
    }

    /// <summary>
    /// An end clip leaves the HUD inactive at opacity 0 and the frame enlarged at the results'
    /// place; without this reset the next round would begin that way.
    /// </summary>
    void ShowHud()
    {
        (hud.Active, hud.Opacity) = (true, 1);
        (Preview.LocalPosition, Preview.FlatScale) = (new(PreviewPlace, 0), 1);
    }

    /// <summary>
    /// ShowHud has to come at 0, since it makes the HUD active again for the fade to be seen.
    /// </summary>
    Clip Start(string name) => new Clip(name, 0.25f).Event(0, ShowHud).Tween(hud, Channel.Opacity, 0, 1);

    /// <summary>The last shot's score can be read for a moment, and a hand that is still clicking presses nothing.</summary>
    Clip End(string name)
    {
        const float Swap = 0.7f;
        // Times are shares of 1.1 seconds. Nothing moves for the first 0.55; the HUD is gone at
        // 0.77, when the window is switched on, and the window is opaque at 1.1. The frame travels
        // meanwhile, from 0.55 to 0.94.
        return new Clip(name, 1.1f)
            .Event(0, () => Results.Window.Active = false)
            .Keys(hud, Channel.Opacity, Ease.Smooth, (0.5f, 1), (Swap, 0))
            .Path(Preview, Ease.Smooth, (0.5f, PreviewPlace), (0.85f, Results.TargetPlace))
            .Keys(Preview, Channel.Scale, Ease.Smooth, (0.5f, 1), (0.85f, Results.TargetScale))
            .Keys(Results.Window, Channel.Opacity, Ease.Smooth, (Swap, 0), (1, 1))
            .Event(Swap, () =>
            {
                (hud.Active, Results.Window.Active) = (false, true);
                // HasPassed is read at the swap and not when the clip starts, so the verdict must
                // be settled within 0.77 seconds of the start.
                Speaker.Play(Round.HasPassed ? UiSounds.Success : UiSounds.Failure);
            });
    }
}
