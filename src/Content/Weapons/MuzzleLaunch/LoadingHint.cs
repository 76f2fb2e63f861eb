/*
 * Draws the loading hint and makes the template for it, with a ring, a hand and the hand's shadow
 * under one root. The help script sets how long it lasts, and a single clip of that length fades
 * the root and moves ring and hand together.
 */
using SkiaSharp;

namespace Gunroom.Content;

/// <summary>The hint of the muzzle-loaders: a ring that closes on a part, and a hand that points at it.</summary>
static class LoadingHint
{
    const int Order = ShotEffects.FlashOrder + 10;

    /// <summary>In local units, before the hint is enlarged by whoever shows it.</summary>
    const float RingSize = 0.62f, HandSize = 0.46f;

    static readonly Vector2 Fingertip = new(20.5f, 5);

    /// <summary>
    /// The dark stroke of 11 goes under the white one of 6, which leaves a rim of 2.5 on either
    /// side. Its outer edge is at 43 + 5.5 = 48.5, just inside the frame's 50.
    /// </summary>
    static readonly Picture Ring = new(new(0, 0, 100, 100), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 11, Color = new(0, 0, 0, 150) };
        canvas.DrawCircle(50, 50, 43, paint);
        (paint.StrokeWidth, paint.Color) = (6, SKColors.White);
        canvas.DrawCircle(50, 50, 43, paint);
    })
    { FixedDensity = 2 };

    public static Template Template => new(help.Resource, hint =>
    {
        var timer = new help();
        var ring = hint.AddChild("ring").With(new Sprite(Ring, RingSize / Ring.Frame.Width) { Colour = Theme.Brass, Order = Order });
        var hand = hint.AddChild("hand");
        hand.AddChild("shadow", 0.012f, -0.012f).With(Hand(Theme.Charcoal, Order + 1));
        hand.With(Hand(Theme.Paper, Order + 2));
        var point = new Clip("point", timer.Seconds)
            .Keys(hint, Channel.Opacity, Ease.Linear, (0, 0), (0.08f, 1), (0.88f, 1), (1, 0))
            .Keys(ring, Channel.Scale, Ease.Smooth, (0, 1.9f), (0.2f, 0.9f), (0.45f, 1.15f), (0.7f, 0.9f), (1, 1.1f))
            .Keys(hand, Channel.Y, Ease.Smooth, (0, -0.35f), (0.2f, -0.1f), (0.45f, -0.22f), (0.7f, -0.1f), (1, -0.2f));
        // The root starts transparent, and the clip brings it to full by 0.08 of its length.
        hint.With(timer, new ClipPlayer(point) { First = point.Name }).Opacity = 0;
    });

    static Sprite Hand(Colour colour, int order) =>
        new(Art.Icon("hand"), HandSize / Art.Icon("hand").Frame.Width) { Origin = Fingertip, Colour = colour, Order = order };
}
