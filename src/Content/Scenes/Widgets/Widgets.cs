namespace Gunroom.Content;

/// <summary>
/// The pieces of every screen. Each adds a child and returns it. Places are logical pixels from the middle of the
/// parent, with y up; a key names a text of the language file.
/// </summary>
public static partial class Widgets
{
    public static SceneObject AddCanvas(this SceneObject parent, string name, int order = CanvasOrder.Screen) =>
        parent.AddChild(name).With(new Canvas(order));

    public static SceneObject Hidden(this SceneObject target)
    {
        target.Active = false;
        return target;
    }

    /// <summary>A picture that fills the stage and hides all behind it.</summary>
    public static SceneObject Backdrop(this SceneObject parent, Picture picture) =>
        parent.AddChild("Backdrop").With(new Image(picture, picture.Frame.Size) { Blend = Blend.Opaque }, new HitArea(picture.Frame.Size));

    public static SceneObject Box(this SceneObject parent, string name, float x, float y, float width, float height, Colour colour, float radius = Theme.Radius) =>
        parent.AddChild(name, x, y).With(new Panel(new(width, height), colour, radius));

    /// <summary>A raised, outlined box.</summary>
    public static SceneObject Card(this SceneObject parent, string name, float x, float y, float width, float height) =>
        parent.AddChild(name, x, y).With(new Panel(new(width, height), Theme.Slate, Theme.Radius) { BottomColour = Theme.Charcoal, Outline = Theme.Edge });

    /// <summary>The pool of light on which a weapon is shown.</summary>
    public static SceneObject Showcase(this SceneObject parent, Picture picture, float x, float y, Vector2 size, Vector2 pictureSize) =>
        parent.AddChild("Picture", x, y).With(new Panel(size, Theme.Light, Theme.Radius - 5) { BottomColour = Theme.Shade }, new Image(picture, pictureSize));

    public static SceneObject Icon(this SceneObject parent, string id, float x, float y, float size, Colour? colour = null) =>
        parent.AddChild("Icon", x, y).With(new Image(Art.Icon(id), new(size)) { Colour = colour ?? Theme.Paper });

    /// <summary>A label that a script writes to.</summary>
    public static SceneObject Value(this SceneObject parent, string name, float x, float y, float width, TextStyle style, Colour? colour = null, int lines = 1) =>
        parent.AddChild(name, x, y).With(new Label("", new(width, style.Size * 1.3f * lines), style with { Wraps = lines > 1 }) { Colour = colour ?? Theme.Paper });

    public static SceneObject Text(this SceneObject parent, string key, float x, float y, float width, TextStyle style, Colour? colour = null, int lines = 1) =>
        parent.Value("Label", x, y, width, style, colour, lines).With(new tx_LOC { STRING = key });

    public static SceneObject Heading(this SceneObject parent, string key, float x, float y, float width, float size, Align align = Align.Centre, Colour? colour = null) =>
        parent.Text(key, x, y, width, new(size, Heading: true, align), colour);

    /// <summary>A list that scrolls upwards. Its content's origin is the middle of its top edge.</summary>
    public static SceneObject ScrollList(this SceneObject parent, string name, float x, float y, float width, float height, float contentHeight)
    {
        var view = parent.AddChild(name, x, y).With(new Mask(new(width, height)), new HitArea(new(width, height)));
        var content = view.AddChild("Content", 0, height / 2);
        var scroll = view.Add(new ScrollView(content, Vector2.UnitY) { Range = contentHeight - height });
        var thumb = view.Box("Thumb", width / 2 - 4, 0, 5, 0, Theme.Brass.Faded(0.6f), radius: 2.5f).Require<Panel>();
        thumb.Object.With(new EachFrame(() =>
        {
            var length = height * height / (height + scroll.Range);
            (thumb.Enabled, thumb.Size) = (scroll.Range > 0, thumb.Size with { Y = length });
            thumb.Object.LocalPosition = thumb.Object.LocalPosition with { Y = thumb.Enabled ? (height - length) * (0.5f - scroll.Offset / scroll.Range) : 0 };
        }));
        return content;
    }

    /// <summary>A hidden window with a title, over a veil that keeps presses from the screen behind it.</summary>
    public static SceneObject Dialog(this SceneObject parent, string name, string titleKey, float width, float height, Action? close = null)
    {
        var anyStage = new Vector2(1440);
        var dialog = parent.AddChild(name).With(new Panel(anyStage, Theme.Veil), new HitArea(anyStage));
        dialog.Active = false;
        dialog.Add(new ClipPlayer(new Clip("appear", 0.1f).Tween(dialog, Channel.Opacity, 0.3f, 1)) { First = "appear", InRealTime = true });
        dialog.Card("Window", 0, 0, width, height);
        dialog.Heading(titleKey, 0, height / 2 - 52, width - (close is null ? 60 : 200), 38).Name = "Title";
        dialog.Box("Rule", 0, height / 2 - 100, width - 48, 2, Theme.DarkBrass, radius: 0);
        if (close is not null)
        {
            dialog.IconButton("Close", "close", width / 2 - 54, height / 2 - 52, close, size: 60);
        }
        return dialog;
    }
}
