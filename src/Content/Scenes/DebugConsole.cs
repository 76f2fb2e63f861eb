/*
 * Builds the console once in Open and lets a callback run each frame to keep it current. The
 * button only flips the hidden state in UIDebugScript; the callback reads that state and the
 * stage's size, then sets caption, visibility, layout and text. That is why the boxes can start
 * with zero size.
 */
namespace Gunroom.Content;

/// <summary>The log over the left third of every screen, and a button that shows and hides it. Presses go through the text to the game.</summary>
public static class DebugConsole
{
    const float ButtonTop = 25, Margin = 6;

    static readonly Vector2 ButtonSize = new(80, 20);

    public static void Open()
    {
        var canvas = new SceneObject("DebugConsole") { KeepAcrossScenes = true }.With(new Canvas(CanvasOrder.Console), new Game.Markers.Console());
        var console = canvas.Add(new UIDebugScript());
        var area = canvas.Box("DebugLog", 0, 0, 0, 0, Theme.Veil, radius: 0);
        var text = area.Add(new Label("", default, new(14, Align: Align.Left, Wraps: true, FromTop: true, BreaksWords: true)) { Colour = Theme.Paper });
        var button = canvas.Plate("DebugButton", 0, 0, ButtonSize.X, ButtonSize.Y, new Button(() => console.hide(!console.hidden)), silent: true);
        var caption = button.Value("Label", 0, 0, ButtonSize.X, new(14)).Require<Label>();
        // Attached to the canvas, not to the log area, which this callback itself switches on and
        // off.
        canvas.With(new EachFrame(() =>
        {
            // Positions count from the stage's centre with y upward: a height of 1000 gives 500 -
            // 25 - 10 = 465.
            button.LocalPosition = new(ButtonSize.X / 2, Stage.Height / 2 - ButtonTop - ButtonSize.Y / 2, 0);
            caption.Text = TextManager.GetText(console.hidden ? "CONSOLE_SHOW" : "CONSOLE_HIDE");
            area.Active = !console.hidden;
            if (area.Active)
            {
                var size = area.Require<Panel>().Size = new(MathF.Floor(Stage.Width / 3), Stage.Height);
                // Puts the panel against the left edge: on a stage 1200 wide it is 400 wide and
                // centred at -400, covering -600 to -200.
                area.LocalPosition = new((size.X - Stage.Width) / 2, 0, 0);
                (text.Size, text.Text) = (size - new Vector2(2 * Margin), console.myLog + " ");
            }
        }));
        canvas.SetParent(null);
    }
}
