/*
 * Makes the two forms of weapon button, a card for the grid and a wide row for the lists and the
 * featured strip. Both start from the same private Button, which ties the caller's action to a
 * getWeaponName script, and then add a picture and labels. Positions are measured from the
 * button's centre.
 */
namespace Gunroom.Content;

/// <summary>The buttons that open a weapon.</summary>
static class WeaponCards
{
    public static readonly Vector2 CardSize = new(334, 214);

    /// <summary>The same on every button, so that one raster of each weapon serves the whole menu.</summary>
    public static readonly Vector2 PictureSize = new(300, 136);

    public const float RowHeight = 164;

    public static void WeaponCard(this SceneObject parent, Weapon weapon, float x, float y, Action open)
    {
        var card = Button(parent, weapon.Name, x, y, CardSize, open);
        card.Showcase(weapon.Picture, 0, 24, new(CardSize.X - 12, 154), PictureSize);
        // Both widths start at -151. For a shaken weapon the name ends at 47, which leaves room
        // for the icon and its label.
        card.Heading(weapon.Name, weapon.IsShaken ? -52 : 0, -80, weapon.IsShaken ? 198 : 302, 26, Align.Left);
        if (weapon.IsShaken)
        {
            card.Icon("shake", 72, -80, 30, Theme.Brass);
            card.Heading("SHAKE", 122, -80, 62, 19, Align.Right, Theme.Brass);
        }
    }

    /// <summary>The picture beside the name, the kind, and how it is fired.</summary>
    public static void WeaponRow(this SceneObject parent, string name, Weapon weapon, float x, float y, float width, Action open)
    {
        var row = Button(parent, name, x, y, new(width, RowHeight), open);
        var textWidth = width - 352;
        // Works out at 162 for any width, so the text ends 14 short of the right edge. A row 680
        // wide has 328 for text, one of 548 has 196; at 352 or less nothing is left.
        var textX = (width - textWidth) / 2 - 14;
        row.Showcase(weapon.Picture, 164 - width / 2, 0, new(316, RowHeight - 12), PictureSize);
        row.Heading(weapon.Name, textX, 48, textWidth, 30, Align.Left);
        row.Text(weapon.Name + "_KIND", textX, -2, textWidth, new(19, Align: Align.Left), Theme.Dim, lines: 2);
        // The icon starts near the text's left edge, and the label beside it is 38 narrower and
        // moved by 19, so that its right edge still meets the text's.
        row.Icon(weapon.IsShaken ? "shake" : "hand", textX - textWidth / 2 + 14, -52, 30, Theme.Brass);
        row.Heading(weapon.IsShaken ? "SHAKE" : "BY_HAND", textX + 19, -52, textWidth - 38, 19, Align.Left, Theme.Brass);
    }

    static SceneObject Button(SceneObject parent, string name, float x, float y, Vector2 size, Action open)
    {
        var namer = new getWeaponName();
        // The caller's action runs first and the namer's second, and each button has a namer of
        // its own.
        return parent.Card(name, x, y, size.X, size.Y).With(namer).AsControl(new Button(open + namer.openWeaponNum), silent: true);
    }
}
