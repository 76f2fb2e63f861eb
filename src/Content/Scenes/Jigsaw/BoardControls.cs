/*
 * Builds the canvas over the board: the tiles at both sides, the clock, the options panel, the
 * confetti, and the questions and notices. The constructor does it all once and leaves the parts
 * in get-only properties, which JigsawScene passes on to the controller. The controller is made
 * later than these widgets, so they reach it through Control inside callbacks, not while they are
 * built.
 */
using static Gunroom.Content.JigsawScene;
using static Gunroom.Content.JigsawWidgets;

namespace Gunroom.Content;

/// <summary>What lies over the board: its buttons, outside the two piles, the timer, and its questions.</summary>
sealed class BoardControls
{
    const float ButtonSize = 68, ButtonPitch = 76;

    static readonly Colour[] ConfettiColours = [Theme.Brass, Theme.Paper, Theme.Good, Theme.Bad];

    public BoardControls(SceneObject board)
    {
        var canvas = board.AddCanvas("Canvas_board");
        // Back is passed bare because JigsawScene picks this button out by comparing its action
        // with JigsawWidgets.Back; a lambda around it would not be equal.
        canvas.Tile("Back", "arrow_back", "JIGSAW_BACK", -Side, Top, Back, ButtonSize);
        canvas.Tile("Options", "list", "JIGSAW_OPTIONS", -Side, Top - ButtonPitch, () => Control.ToggleGameOptionsPanel(), ButtonSize);
        canvas.Tile("Settings", "settings", "SETTINGS", -Side, Top - 2 * ButtonPitch, () => Control.ShowSettingsMenu(isFromGame: true), ButtonSize);
        // The generator is looked up at the click, on the same object that JigsawBoard adds it to.
        var hint = canvas.Tile("Hint", "hint", "JIGSAW_HINT", Side, Top, () => board.Require<PieceGenerator>().UseHint(), ButtonSize);
        Hints = hint.Box("Badge", 0, -52, 44, 28, Theme.Brass, radius: 14).Value("HintCount", 0, 0, 36, new(21, Heading: true), Theme.Charcoal).Require<Label>();

        var clock = canvas.Box("Clock", -412, Top + 12, 146, 42, Theme.Charcoal.Faded(0.8f), radius: 21);
        clock.Icon("clock", -50, 0, 26, Theme.Brass);
        Timer = clock.Value("Timer", 16, 0, 96, new(23, Heading: true, Align.Left)).Require<Label>();

        Options = new(canvas);
        DoneEffect = Confetti(canvas);
        Tutorial = canvas.Notice("Tutorial", "JIGSAW_TUTORIAL");
        SaveQuestion = canvas.Question("SaveQuestion", "JIGSAW_SAVE", () => Control.CloseSaveProgressMenu())
            .Answers(("DontSave", "JIGSAW_DONT_SAVE", () => Control.DontSaveProgress()), ("Save", "JIGSAW_SAVE", () => Control.SaveProgress()));
        // The lambda reads HintOffer only when clicked, after this assignment is done, hence the
        // null-forgiving mark.
        HintOffer = canvas.Question("HintOffer", "JIGSAW_HINT_OFFER")
            .Answers(("Later", "LATER", () => HintOffer!.Active = false), ("WatchVideo", "JIGSAW_WATCH", () => Control.WatchVideoForHints()));
        HintsGranted = canvas.Notice("HintsGranted", "JIGSAW_HINTS_GRANTED");
        HintsRefused = canvas.Notice("HintsRefused", "JIGSAW_HINTS_REFUSED");
    }

    public Label Timer { get; }

    public Label Hints { get; }

    public BoardOptions Options { get; }

    public SceneObject DoneEffect { get; }

    public SceneObject Tutorial { get; }

    public SceneObject SaveQuestion { get; }

    public SceneObject HintOffer { get; }

    public SceneObject HintsGranted { get; }

    public SceneObject HintsRefused { get; }

    static SceneObject Confetti(SceneObject canvas)
    {
        var effect = canvas.AddChild("DoneEffect").Hidden();
        var style = new ParticleStyle(JigsawArt.Piece)
        {
            Burst = 25,
            Life = (0.7f, 1),
            Size = (26, 54),
            Radius = 90,
            Speed = (500, 1900),
            Direction = (0, 360),
            Drag = 2.5f,
            Lift = -600,
            Spin = (-400, 400),
            Fade = (0, 0.3f),
        };
        // One emitter for each colour; the style is copied, so they differ in colour alone.
        Array.ForEach(ConfettiColours, colour => effect.Add(new Emitter(style with { Colour = colour })));
        // The canvas, not the hidden effect, prepares the piece, so it can be painted before the
        // confetti is wanted.
        canvas.Add(new WhenShown(() => JigsawArt.Piece.Prepare()));
        // Require runs here and not at the showing, so the emitters must already be added.
        return effect.With(new WhenShown(effect.Require<Emitter>().Play));
    }
}
