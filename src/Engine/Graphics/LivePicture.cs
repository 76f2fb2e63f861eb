namespace Gunroom.Engine;

/// <summary>A square of one unit in the world that shows a camera's newest frame, and nothing while there is none.</summary>
public sealed class LivePicture : Visual, ISimulated
{
    Texture? frame;

    /// <summary>Another feed, or none, switches the one before it off.</summary>
    public ICameraFeed? Feed
    {
        get;
        set
        {
            field?.Dispose();
            field = value;
            Show(null);
        }
    }

    /// <summary>In pixels; zero before the first frame.</summary>
    public (int Width, int Height) FrameSize => (frame?.Width ?? 0, frame?.Height ?? 0);

    public bool IsShowing => IsActive && frame is { IsReleased: false };

    /// <summary>The shares of the frame's width and height that are shown, around its middle.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    void ISimulated.Advance()
    {
        if (Feed?.TakeFrame() is { } pixels)
        {
            Show(new(pixels));
        }
    }

    protected internal override void Draw(Pen pen)
    {
        if (IsShowing)
        {
            pen.Quad(frame, Rect.Around(Vector2.Zero, Vector2.One), Rect.Around(Rect.Unit.Centre, TextureScale), Colour);
        }
    }

    void Show(Texture? next)
    {
        frame?.Release();
        frame = next;
    }
}
