namespace Gunroom.Engine;

/// <summary>A picture fitted into a box around its object.</summary>
public sealed class Image(Picture? picture, Vector2 size) : Visual
{
    public Picture? Picture { get; set; } = picture;

    public Vector2 Size { get; set; } = size;

    /// <summary>Fills the box even if that changes the picture's proportions.</summary>
    public bool Stretches { get; init; }

    /// <summary>The scale at which a picture fits a box.</summary>
    public static float Fit(Picture picture, Vector2 box) => Math.Min(box.X / picture.Frame.Width, box.Y / picture.Frame.Height);

    protected internal override void Draw(Pen pen)
    {
        if (Picture is { } shown && pen.Sees(Rect.Around(Vector2.Zero, Size)))
        {
            pen.Picture(shown, shown.Frame.Centre, Stretches ? Size / shown.Frame.Size : new(Fit(shown, Size)), Colour);
        }
    }
}
