namespace Gunroom.Content;

/// <summary>The hints that say how to shake on a desktop.</summary>
static class ShakeHints
{
    const float Wobble = 16;

    public static Template Template(string name, string key) => new(name, hint =>
    {
        var wide = Stage.Orientation == Orientation.Landscape;
        // The magazine's hint can be up together with the view's, and has a place of its own.
        var y = name == "ShakeMobile" ? (wide ? -96 : 480) : (wide ? -198 : -290);
        var canvas = new SceneObject(name + "Card").With(new Canvas(CanvasOrder.Hints));
        var card = canvas.Card("Card", wide ? (mirror.mirorBool ? -440 : 440) : 0, y, 520, 94);
        var icon = card.Icon("shake", -212, 0, 60, Theme.Brass);
        card.Text(key, -10, 0, 316, new(20), lines: 2);
        card.Icon("space_bar", 176, 0, 46);
        card.Icon("mouse_right", 226, 0, 46);
        var wobble = new Clip("ShakePhAnim", 0.8f).Keys(icon, Channel.Turn, Ease.Smooth, [(0, 0), .. Enumerable.Range(1, 6).Select(i => (i / 7f, i % 2 == 0 ? Wobble : -Wobble)), (1, 0)]);
        hint.With(new StateMachine(wobble), new shakeAnimScr(), new Companion(canvas));
    });
}

/// <summary>Keeps another tree at the top level for as long as this object lives: text on a canvas stays readable when the view is zoomed or mirrored.</summary>
public sealed class Companion(SceneObject other) : Script
{
    protected override void OnCreated() => other.SetParent(null);

    protected override void OnDestroyed() => other.Destroy();
}
