namespace Gunroom.Content;

/// <summary>The pieces that recur on the range's screens.</summary>
static class RangeWidgets
{
    public static Label Figure(this SceneObject parent, string name, float x, float y, float width, float size, Colour? colour = null, Align align = Align.Centre, int lines = 1) =>
        parent.Value(name, x, y, width, new(size, Heading: true, align), colour, lines).Require<Label>();

    /// <summary>Lets a label change its text with the state of the range.</summary>
    public static SceneObject Following(this SceneObject label, Func<string> key)
    {
        var text = label.Require<tx_LOC>();
        return label.With(new EachFrame(() =>
        {
            if (key() != text.STRING)
            {
                text.Show(key());
            }
        }));
    }

    /// <summary>For a button whose script plays the click itself.</summary>
    public static SceneObject Silent(this SceneObject control)
    {
        control.Require<Button>().ClickSound = null;
        return control;
    }

    /// <summary>Stands for the left or the right edge of the stage, for controls that are placed from there.</summary>
    public static SceneObject Edge(this SceneObject screen, int side) => screen.AddChild("Edge", side * Stage.Width / 2);

    /// <summary>A holder that hides a control for good unless its address is configured.</summary>
    public static SceneObject IfConfigured(this SceneObject parent, string? address)
    {
        var holder = parent.AddChild("Configured");
        holder.Active = Configuration.IsWebAddress(address);
        return holder;
    }

    /// <summary>The top of a menu: the way back, and the leaderboard's button with the total.</summary>
    public static (SceneObject Back, SceneObject Leaderboard) TopBar(this SceneObject screen)
    {
        const float Y = 306;
        var back = screen.Edge(-1).IconButton("Back", "arrow_back", 0, Y, () => RangeScene.Round.BackButton(), silent: true);
        var leaderboard = screen.Edge(1).Plate("Leaderboard", 0, Y, 190, Theme.ControlSize, new Button(() => RangeScene.Round.LeaderBoardUI()), silent: true);
        leaderboard.Icon("trophy", -62, 0, 38, Theme.Brass);
        leaderboard.Heading("RANGE_TOTAL", 24, 17, 116, 15, colour: Theme.Dim);
        var total = leaderboard.Figure("Total", 24, -10, 116, 27);
        leaderboard.With(new WhenShown(() => total.Text = ((float)RangeScene.Round.TotalScore).AsPoints()));
        return (back, leaderboard);
    }
}
