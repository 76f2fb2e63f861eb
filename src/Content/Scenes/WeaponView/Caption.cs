namespace Gunroom.Content;

/// <summary>Says how a part is worked while the pointer is on it. On a weapon's root, it is what shows the rest of the time.</summary>
public sealed class Caption(string key) : Component
{
    public string Key { get; set; } = key;

    internal static void Line(SceneObject canvas, main_init view)
    {
        var line = canvas.Box("Caption", 0, 0, 0, 0, Theme.Charcoal.Faded(0.7f), radius: 20);
        var text = line.Text("HOW_BY_HAND", 0, 0, 0, new(20)).Require<tx_LOC>();
        line.With(
            new WhenShown(() =>
            {
                var wide = Stage.Orientation == Orientation.Landscape;
                line.LocalPosition = new(0, wide ? 310 : -506, 0);
                line.Require<Panel>().Size = new(wide ? 700 : 680, 44);
                text.Object.Require<Label>().Size = line.Require<Panel>().Size - new Vector2(28, 8);
            }),
            new EachFrame(() =>
            {
                var caption = (Input.Pointer.Pressed ?? Input.Pointer.Over)?.Get<Caption>() ?? view.go_GUN.OrNull()?.Get<Caption>();
                line.Opacity = caption is null ? 0 : 1;
                if (caption is not null && caption.Key != text.STRING)
                {
                    text.Show(caption.Key);
                }
            }));
    }
}
