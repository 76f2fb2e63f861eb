/*
 * Builds the panel from which the player picks a backdrop, hidden at first, and returns it for the
 * caller to open and close. A tile only passes its kind to the chooser. The outlines and the notes
 * read the chooser's state back on each frame, so the panel keeps no copy that could fall out of
 * step.
 */
namespace Gunroom.Content;

/// <summary>The choice of backdrop. It drops down from the top bar without a veil, so that each choice is seen at once.</summary>
static class MediaPanel
{
    const float Width = 384, Height = 252, TileSize = 108;

    static readonly (BackdropKind Kind, string Name, string Icon, string Key)[] Choices =
    [
        (BackdropKind.FrontCamera, "FrontCamera", "camera_front", "CAMERA_FRONT"),
        (BackdropKind.RearCamera, "RearCamera", "camera", "CAMERA_REAR"),
        (BackdropKind.Workshop, "CameraOff", "camera_off", "CAMERA_OFF"),
    ];

    public static SceneObject Build(SceneObject viewRoot, BackdropChooser chooser)
    {
        // A canvas of its own puts it over the hints.
        var corner = viewRoot.AddCanvas("Canvas_media", CanvasOrder.Panels).Corner("MediaCorner", 1, 1);
        // The right edge lines up with that of a control centred on the corner, and the top edge
        // lies 12 below that control.
        var panel = corner.Card("PanelMediaMenu", (Theme.ControlSize - Width) / 2, -(Theme.ControlSize + Height) / 2 - 12, Width, Height).With(new HitArea(new(Width, Height)));
        panel.Heading("CAMERA_BACKDROP", 0, 94, Width - 36, 26);
        foreach (var (index, (kind, name, icon, key)) in Choices.Index())
        {
            // The tiles sit at -120, 0 and 120, which leaves 18 at either side of the 384 wide
            // panel.
            var tile = panel.Tile(name, icon, key, (index - 1) * (TileSize + 12), 10, () => chooser.Choose(kind), TileSize);
            tile.With(new EachFrame(() => tile.Require<ButtonLook>().Selected = chooser.Current == kind));
        }
        Note(BackdropProblem.None, "CAMERA_NOTE", Theme.Dim);
        Note(BackdropProblem.Refused, "CAMERA_REFUSED", Theme.Brass);
        Note(BackdropProblem.NoCamera, "CAMERA_MISSING", Theme.Brass);
        // This hangs on the corner, not on the panel: there it would shut the panel as soon as it
        // was opened.
        corner.With(new WhenShown(() => panel.Active = false));
        panel.Active = false;
        return panel;

        void Note(BackdropProblem problem, string key, Colour colour)
        {
            var note = panel.Text(key, 0, -84, Width - 36, new(19), colour, lines: 2);
            note.Name = "BackdropNote";
            // The check runs on the panel, so it doesn't depend on the note that it switches off.
            panel.With(new EachFrame(() => note.Active = chooser.Problem == problem));
        }
    }
}
