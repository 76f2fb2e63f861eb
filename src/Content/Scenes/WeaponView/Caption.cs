namespace Gunroom.Content;

/// <summary>Says how a part is worked while the pointer is on it. On a weapon's root, it is what shows the rest of the time.</summary>
public sealed class Caption(string key) : Component
{
    /// <summary>After a shot the line stays away for this long, and then fades in over as long again.</summary>
    const float SecondsToReturn = 0.25f;

    public string Key { get; set; } = key;

    internal static void Line(SceneObject canvas, main_init view)
    {
        var line = canvas.Box("Caption", 0, 0, 0, 0, Theme.Charcoal.Faded(0.7f), radius: 20);
        var text = line.Text("HOW_BY_HAND", 0, 0, 0, new(20)).Require<tx_LOC>();
        var presence = 1f;
        line.With(
            new WhenShown(() =>
            {
                var wide = Stage.Orientation == Orientation.Landscape;
                var label = text.Object.Require<Label>();
                line.Require<Panel>().Size = wide ? new(700, 44) : new(476, 76);
                (label.Size, label.Style) = (line.Require<Panel>().Size - new Vector2(28, 8), label.Style with { Wraps = !wide });
            }),
            new EachFrame(() =>
            {
                // On the tall stage it stands beside the counter, which leaves the whole height to the weapon.
                line.LocalPosition = Stage.Orientation == Orientation.Landscape ? new(0, 310, 0) : new(mirror.mirorBool ? -106 : 106, -584, 0);
                var caption = (Input.Pointer.Pressed ?? Input.Pointer.Over)?.Get<Caption>() ?? view.go_GUN.OrNull()?.Get<Caption>();
                // On the wide stage it lies where the flash and the brass go, so it makes way for a shot.
                var makesWay = Stage.Orientation == Orientation.Landscape && view.M_Parent.Require<ClipPlayer>().IsPlaying;
                presence = makesWay ? -1 : Math.Min(1, presence + Clock.Step / SecondsToReturn);
                line.Opacity = caption is null ? 0 : Math.Max(0, presence);
                if (caption is not null && caption.Key != text.STRING)
                {
                    text.Show(caption.Key);
                }
            }));
    }
}
