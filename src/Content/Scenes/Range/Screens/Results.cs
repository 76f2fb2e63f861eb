/*
 * Builds the result window under the game UI and exposes the labels, the row holder and the Next
 * button, so that other code can fill them. It works out no score or verdict itself; its tiles
 * pass their clicks to RangeScene.Round. Two switches govern what is seen: Object, which starts
 * hidden, and Window, which RoundScreen's end clips turn off and on again.
 */
using static Gunroom.Content.RangeScene;

namespace Gunroom.Content;

/// <summary>The end of a round: the verdict, every shot, and the ways on. The magnified target moves in beside it.</summary>
sealed class Results
{
    /// <summary>
    /// RoundScreen's target frame is 228 wide, so at TargetScale it covers x from -628 to -172 and
    /// stays clear of the window, whose left edge is at 246 - 390 = -144.
    /// </summary>
    public static readonly Vector2 TargetPlace = new(-400, 0);
    public const float TargetScale = 2;

    public Results(SceneObject gameUI)
    {
        Object = gameUI.AddChild("RoundOver").Hidden();
        Window = Object.Card("Window", 246, 0, 780, 600).With(new HitArea(new(780, 600)));
        Status = Window.Figure("LevelStatus", 0, 248, 720, 46);
        Window.Box("Rule", 0, 202, 732, 2, Theme.DarkBrass, radius: 0);
        LevelName = Window.Figure("RoundOverLevelName", 196, 156, 320, 38);
        Score = Total("RoundOverScore", "RANGE_SCORE", 66, Theme.Brass);
        Required = Total("RoundOverRequired", "RANGE_REQUIRED", -42, Theme.Paper);
        Window.Box("Well", -180, -42, 372, 464, Theme.Charcoal);
        Rows = Window.ScrollList("ScoreList", -180, -42, 388, 492, 0);

        // Small enough for the ten shots of the longest level.
        Rows.Parent!.FlatScale = 0.92f;

        Window.Tile("Home", "home", "RANGE_HOME", 78, -220, () => Round.PrecisionHome(), size: 108, silent: true);
        Window.Tile("Replay", "replay", "RANGE_REPLAY", 196, -220, () => Round.Replay(), size: 108, silent: true);
        Next = Window.Tile("Next", "next", "RANGE_NEXT", 314, -220, size: 108, silent: true, clicked: () =>
        {
            Round.PlayNextPrecisionLevel();
            Round.BriefNextLevel();
        }).Require<Button>();
    }

    public static Template Row => new("Row", row => row.Add(new Label("", new(336, 40), new(27, Align: Align.Left))));

    public SceneObject Object { get; }

    public SceneObject Window { get; }

    public Label Status { get; }

    public Label LevelName { get; }

    public Label Score { get; }

    public Label Required { get; }

    public SceneObject Rows { get; }

    public Button Next { get; }

    Label Total(string name, string key, float y, Colour colour)
    {
        // The caption and its figure straddle y: for the score, at 66, they sit at 92 and 48.
        Window.Heading(key, 196, y + 26, 320, 20, colour: Theme.Dim);
        return Window.Figure(name, 196, y - 18, 320, 54, colour);
    }
}
