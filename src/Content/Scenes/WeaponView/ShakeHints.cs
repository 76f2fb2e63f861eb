namespace Gunroom.Content;

/// <summary>The hints that say how to shake on a desktop.</summary>
static class ShakeHints
{
    const float Wobble = 16;

    /// <summary>How far around the card the pointer makes it step aside, in logical pixels.</summary>
    const float Reach = 60;

    const float FadeSeconds = 0.2f, FadedOpacity = 0;

    /// <param name="keyByHand">The text over a hand-worked weapon, where it differs: a shake doesn't fire those.</param>
    public static Template Template(string name, string key, string? keyByHand = null) => new(name, hint =>
    {
        var wide = Stage.Orientation == Orientation.Landscape;
        // The magazine's hint can be up together with the view's, and has a place of its own.
        var y = name == "ShakeMobile" ? (wide ? -96 : 480) : (wide ? -198 : -290);
        var canvas = new SceneObject(name + "Card").With(new Canvas(CanvasOrder.Hints));
        var card = canvas.Card("Card", 0, y, 520, 94);
        // Over a hand-worked weapon the card is only a tip, and may lie on a part the player reaches for. Elsewhere it says what to do next.
        var makesWay = wide && keyByHand is not null;
        card.With(new EachFrame(() =>
        {
            // Under the barrel, on whichever side that is.
            card.LocalPosition = new(wide ? mirror.mir * 440 : 0, y, 0);
            if (makesWay)
            {
                MakeWayForPointer(canvas, card);
            }
        }));
        var icon = card.Icon("shake", -212, 0, 60, Theme.Brass);
        card.Text(wide ? keyByHand ?? key : key, -10, 0, 316, new(20), lines: 2);
        card.Icon("space_bar", 176, 0, 46);
        card.Icon("mouse_right", 226, 0, 46);
        var wobble = new Clip("ShakePhAnim", 0.8f).Keys(icon, Channel.Turn, Ease.Smooth, [(0, 0), .. Enumerable.Range(1, 6).Select(i => (i / 7f, i % 2 == 0 ? Wobble : -Wobble)), (1, 0)]);
        hint.With(new StateMachine(wobble), new shakeAnimScr(), new Companion(canvas));
    });

    /// <summary>Fades the card while the pointer is near it or held, and brings it back once the pointer has gone.</summary>
    static void MakeWayForPointer(SceneObject canvas, SceneObject card)
    {
        var reach = Rect.Around(Vector2.Zero, card.Require<Panel>().Size + new Vector2(2 * Reach)).Transformed(card.ToWorld);
        var pointer = Input.Pointer;
        var wanted = pointer.IsHeld || reach.Contains(Canvas.FromScreen(pointer.Position).AsVector2()) ? FadedOpacity : 1;
        var step = Clock.Step / FadeSeconds;
        canvas.Opacity = Math.Clamp(wanted, canvas.Opacity - step, canvas.Opacity + step);
    }
}
