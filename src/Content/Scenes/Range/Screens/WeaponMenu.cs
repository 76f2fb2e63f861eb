/*
 * Builds the menu in which a weapon and a mode are chosen: a hidden card for each weapon, one
 * description shared by them, the arrows, and a row of mode tiles. Clicks go to RangeScene.Round
 * and Menu, which do the choosing. The chosen mode is kept in GameModeSelection and not here;
 * captions and tiles compare against it each frame, so they follow a change without being told.
 * PrepareArcade loads pictures and sound ahead of an arcade round, when a card is shown or a mode
 * is clicked.
 */
using static Gunroom.Content.RangeScene;

namespace Gunroom.Content;

/// <summary>The carousel of weapon cards, over the row of modes.</summary>
sealed class WeaponMenu
{
    const float CardY = 66, ModeY = -248, ModePitch = 186;

    static readonly Vector2 ModePictureSize = new(156, 78);
    static readonly (int Mode, string Name)[] Modes = [(GameModeSelection.Precision, "precision"), .. ArcadeSet.Modes];

    public WeaponMenu(SceneObject canvas)
    {
        Object = canvas.AddChild("ChooseWeaponMenu");
        Bar = Object.TopBar();
        Object.Heading("RANGE", 0, 306, 520, 46);
        // Cards keep the order of RangeWeapon.All, so a weapon's index is the same in both.
        Cards = [.. RangeWeapon.All.Select(Card)];
        // Belongs to the menu and not to a card: it lies over the right half of the card's place,
        // from x 114 to 498, and its text has to be changed along with the card.
        Description = Object.Value("Description", 306, CardY + 26, 384, new(22, Align: Align.Left), lines: 6).Require<Label>();
        Previous = Object.Edge(-1).IconButton("PreviousWeapon", "back", 145, 0, () => Menu.PreviousWeapon(), size: 84, silent: true);
        Next = Object.Edge(1).IconButton("NextWeapon", "forward", -145, 0, () => Menu.NextWeapon(), size: 84, silent: true);
        // Edge makes a new holder at each call, so raising these two to the height of the cards
        // leaves the top bar's buttons where they are.
        Previous.Parent!.LocalPosition += new Vector3(0, CardY, 0);
        Next.Parent!.LocalPosition += new Vector3(0, CardY, 0);

        Object.Text("RANGE_CHOOSE", 0, -152, 1200, new(20), Theme.Paper).Following(() => InArcade ? "RANGE_ARCADE_HOW" : "RANGE_CHOOSE");
        foreach (var (place, (mode, name)) in Modes.Index())
        {
            ModeTile(place, mode, name);
        }
    }

    public SceneObject Object { get; }

    public (SceneObject Back, SceneObject Leaderboard) Bar { get; }

    public SceneObject[] Cards { get; }

    public Label Description { get; }

    public SceneObject Previous { get; }

    public SceneObject Next { get; }

    static bool InArcade => GameModeSelection.GameMode != GameModeSelection.Precision;

    /// <summary>What it opens with, and at what density. The modes' pictures are whole landscapes, which are slow to paint for the first time.</summary>
    public static IEnumerable<(Picture, float)> FirstPictures()
    {
        var density = Math.Max(1, Stage.Density);
        // Image.Fit gives the scale at which a picture fills its tile, so it is prepared at about
        // the size it is shown. This has to use the same picture and size as ModeTile, or the
        // preparation is wasted.
        var modes = Modes.Select(each => PictureOf(each.Mode)).Select(picture => (picture, density * Image.Fit(picture, ModePictureSize)));
        return [(Art.Workshop(Orientation.Landscape), density), .. modes];
    }

    static Picture PictureOf(int mode) => (mode == GameModeSelection.Precision ? RangeArt.Scene("landscape_road") : ArcadeSet.DrawingOf(mode)).Whole;

    /// <summary>An arcade round has no briefing during which its pictures could be painted.</summary>
    static void PrepareArcade()
    {
        // In a precision round this does nothing.
        if (InArcade)
        {
            // The weapon is taken from UIScript.weaponID and not from the card that came up, so
            // the id must be a valid index, and up to date, before a card is shown.
            var weapon = RangeWeapon.All[UIScript.weaponID];
            Stance.Of(weapon, arcade: true).Prepare(weapon);
            ArcadeSet.Prepare(GameModeSelection.GameMode);
        }
    }

    SceneObject Card(RangeWeapon weapon, int number)
    {
        var card = Object.Card("WeaponCard", 0, CardY, 1020, 372).Hidden().AsControl(
            new Button(() =>
            {
                Round.GetGunLevelScale(weapon.Class);
                Round.SelectWeapon(number);
            }),
            silent: true);
        var picture = Drawing.Load(weapon.Side).Whole;
        card.Showcase(picture, -206, 0, new(592, 356), weapon.Class == WeaponClass.Pistol ? new(420, 280) : new(556, 310));
        card.Heading("RANGE_" + WeaponClass.Of(weapon.Class)!.Name, 264, 148, 300, 28, Align.Left, Theme.Brass);
        // number counts from 0 and the label from 1: the first of eight weapons would read "1 /
        // 8".
        card.Figure("Number", 452, 148, 80, 20, Theme.Dim, Align.Right).Text = $"{number + 1} / {RangeWeapon.All.Length}";
        var spread = card.Text("RANGE_SPREAD", 306, -72, 384, new(19, Align: Align.Left), Theme.Brass);
        var go = card.Box("Go", 302, -134, 376, 64, Theme.Brass);
        go.Heading("RANGE_LEVELS", 0, 0, 300, 28, colour: Theme.Charcoal).Following(() => InArcade ? "RANGE_START" : "RANGE_LEVELS");
        // Only a sniper rifle in the arcade fires several projectiles, as Stance sets it up, so
        // only then is the note shown. It is checked each frame because the mode can change while
        // the card is up.
        return card.With(new EachFrame(() => spread.Active = InArcade && weapon.Class == WeaponClass.Sniper), new WhenShown(PrepareArcade));
    }

    void ModeTile(int place, int mode, string name)
    {
        // Places count from 0, so the first tile is at -3 * 186 = -558 and the fourth at 0; the
        // row is centred only while there are seven modes. The pitch leaves 12 units between
        // tiles. In the click, PrepareArcade comes last because it goes by the mode then in force.
        var tile = Object.Plate("Mode_" + name, (place - 3) * ModePitch, ModeY, 174, 136, new Button(() =>
        {
            GameModeSelection.Instance!.SetGameMode(mode);
            Round.SelectGameMode(mode);
            PrepareArcade();
        }));
        tile.AddChild("Picture", 0, 19).With(new Image(PictureOf(mode), ModePictureSize));
        var label = tile.Heading("RANGE_" + name, 0, -44, 156, 21).Require<Label>();
        tile.With(new EachFrame(() =>
        {
            // Each tile checks itself, so the one chosen before loses its highlight without being
            // told.
            var chosen = tile.Require<ButtonLook>().Selected = GameModeSelection.GameMode == mode;
            label.Colour = chosen ? Theme.Brass : Theme.Paper;
        }));
    }
}
