/*
 * Lays five weapon rows side by side on a panel behind a mask, and leaves the snapping to
 * ScrollRectSnap_CS. Drags move the panel directly between the script's StartDrag and EndDrag,
 * while the wheel and the arrows call its step methods.
 */
namespace Gunroom.Content;

/// <summary>Five weapons on an endless strip, one in view at a time.</summary>
static class FeaturedStrip
{
    const int Buttons = 5;
    const float Width = 548;

    /// <summary>Five of these span enough that a button wraps round well out of sight.</summary>
    const float Spacing = 640;

    public static void Build(SceneObject parent, ScreenGroups groups, float y)
    {
        var size = new Vector2(Width + 8, WeaponCards.RowHeight + 8);
        var view = parent.AddChild("Featured", 0, y).With(new Mask(size), new HitArea(size));
        var panel = view.AddChild("Strip");
        for (var i = 0; i < Buttons; i++)
        {
            // Takes the middle of five equal shares of the catalogue: 20 weapons give indices 2,
            // 6, 10, 14 and 18. With fewer than five, some weapons repeat.
            var weapon = Catalogue.All[(2 * i + 1) * Catalogue.All.Length / (2 * Buttons)];
            panel.WeaponRow($"Featured_{i}", weapon, i * Spacing, 0, Width, () => groups.Open(weapon));
        }
        // The children are copied into the array here, so the rows must already be on the panel.
        var strip = view.Add(new ScrollRectSnap_CS { panel = panel, center = view, bttn = [.. panel.Children] });
        view.Add(new DragArea(Vector2.UnitX)
        {
            Began = strip.StartDrag,
            Dragged = pixels => panel.LocalPosition += new Vector3(pixels, 0, 0),
            Ended = strip.EndDrag,
            Wheeled = notches => (notches > 0 ? strip.levo : (Action)(() => strip.desno(0)))(),
        });
        parent.IconButton("FeaturedLeft", "back", -314, y, strip.levo, size: 58);
        parent.IconButton("FeaturedRight", "forward", 314, y, () => strip.desno(0), size: 58);
        parent.Box("Rule", 0, y + 106, 680, 2, Theme.DarkBrass, radius: 0);
    }
}
