/*
 * Builds the cards that show level, shots, score, combo, timer and breath, and exposes their
 * labels for other code to write. Two things are refreshed here each frame: whether the precision
 * card is shown, and the caption beside the score, both by Round.precission. The timer and the
 * breath bar start hidden and wait to be switched on. The breath bar runs on its own looping clip,
 * which moves the marker and tells BreathBarScript when to drift and when to stop.
 */
using static Gunroom.Content.RangeScene;

namespace Gunroom.Content;

/// <summary>What the eyes check during a round, in the top corners.</summary>
sealed class RoundReadouts
{
    const float Column = -584, Width = 240;

    /// <summary>A breath, and the share of it during which the weapon drifts. For the rest it is still.</summary>
    const float BreathSeconds = 4.2f, Moving = 0.62f;

    public RoundReadouts(SceneObject hud)
    {
        var precision = hud.AddChild("PrecisionReadouts");
        // This hangs on the HUD and not on the group it switches, so it doesn't depend on that
        // group being active.
        hud.With(new EachFrame(() => precision.Active = Round.precission));
        // Shifted so that its left edge falls at -628, right of the centre of RoundScreen's Back
        // button at -670; the wider cards below reach out to -704.
        var level = precision.Card("LevelCard", Column + 38, 310, 164, Theme.ControlSize);
        LevelName = level.Figure("LevelName", -42, 0, 70, 22, lines: 2);
        level.Icon("cartridge", 16, 0, 32, Theme.Brass);
        ShotsLeft = level.Figure("BulletsLeft", 52, 0, 46, 34);

        var card = hud.Card("ScoreCard", Column, 196, Width, 144);
        var title = card.Figure("ComboTitle", 0, 52, 200, 18, Theme.Dim);
        // A child of the title, so its place counts from there: 52 - 30 puts it at 22 in the card.
        Combo = title.Object.Figure("ComboDisplay", 0, -30, 216, 34, Theme.Brass);
        card.Heading("RANGE_LAST_SHOT", -54, -36, 100, 18, Align.Left, Theme.Dim).Following(() => Round.precission ? "RANGE_LAST_SHOT" : "RANGE_SCORE");
        card.Box("Rule", 0, -6, Width - 32, 1, Theme.Edge, radius: 0);
        Score = card.Figure("ScoreDisplay", 52, -36, 104, 38, align: Align.Right);

        TimerCard = hud.Card("TimerHolder", 400, 310, 132, Theme.ControlSize).Hidden();
        TimerCard.Icon("clock", -34, 0, 36, Theme.Brass);
        Timer = TimerCard.Figure("Timer", 22, 0, 66, 38);
        Timer.Object.With(new SoundSource(RangeSounds.Beep));
        Breath = BreathBar(hud);
    }

    public Label LevelName { get; }

    public Label ShotsLeft { get; }

    public Label Combo { get; }

    public Label Score { get; }

    public SceneObject TimerCard { get; }

    public Label Timer { get; }

    public SceneObject Breath { get; }

    /// <summary>A marker runs along the bar, and the weapon is still while it is over the green.</summary>
    static SceneObject BreathBar(SceneObject hud)
    {
        const float Length = 204;
        var card = hud.Card("BreathBar", Column, 80, Width, 72).Hidden();
        var track = card.Box("Breath", 0, -14, Length, 14, Theme.Gunmetal, radius: 7);
        // The green covers the last 38% of the track: 77.5 units wide around 63.2, from 24.5 to
        // the end at 102.
        track.Box("Still", Length * Moving / 2, 0, Length * (1 - Moving), 14, Theme.Good, radius: 7);
        var marker = track.Box("Marker", 0, 0, 8, 26, Theme.Paper, radius: 4);
        // The marker must run linearly to agree with the green: at 0.62 of the clip it is at -102
        // + 0.62 * 204 = 24.5, just where the green begins and StopMoving is called. Event times
        // are shares of the clip, so the aim is set moving at 0 and 1.3 seconds and stops at 2.6,
        // which leaves 1.6 seconds of stillness.
        var breath = new Clip("Breathe", BreathSeconds) { Loops = true }
            .Tween(marker, Channel.X, -Length / 2, Length / 2, Ease.Linear)
            .Event(0, nameof(BreathBarScript.MoveAim))
            .Event(Moving / 2, nameof(BreathBarScript.MoveAim))
            .Event(Moving, nameof(BreathBarScript.StopMoving));
        track.With(new BreathBarScript(), new StateMachine(breath) { First = breath.Name });
        card.Heading("RANGE_BREATH", -52, 17, 100, 17, Align.Left, Theme.Dim);
        card.Heading("RANGE_STILL", 62, 17, 80, 17, colour: Theme.Good);
        return card;
    }
}
