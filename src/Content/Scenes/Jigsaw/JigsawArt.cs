using SkiaSharp;

namespace Gunroom.Content;

/// <summary>The jigsaw's pictures, other than those that are cut up.</summary>
static class JigsawArt
{
    /// <summary>A card's picture lies in this box of its frame's points.</summary>
    public static readonly Rect Window = new(10, 10, 280, 280);

    public static readonly Picture OpenFrame = CardDrawing.Cut("open"), LockedFrame = CardDrawing.Cut("locked"), CompletedFrame = CardDrawing.Cut("completed");

    public static readonly Picture[] Frames = [OpenFrame, LockedFrame, CompletedFrame];

    /// <summary>A white piece: confetti.</summary>
    public static readonly Picture Piece = CardDrawing.Cut("piece", fixedDensity: 0.5f);

    /// <summary>
    /// Each frame with a brass piece on plain metal in its window, which a card shows while its picture is painted.
    /// They are painted together, so that a wheel of such cards is drawn from one texture.
    /// </summary>
    public static readonly IReadOnlyDictionary<Picture, Picture> Waiting = WaitingIn(Frames);

    /// <summary>All that a card can show besides its picture.</summary>
    public static readonly Picture[] Cards = [.. Frames, .. Waiting.Values];

    /// <summary>The backgrounds of the board.</summary>
    public static readonly Picture[] Tables = [.. TableDrawing.Parts.Select(part => TableDrawing.Cut(part.Id))];

    /// <summary>The piece's width as a share of the window's.</summary>
    const float WaitingPieceShare = 0.5f;

    static Drawing CardDrawing => Drawing.Load("jigsaw_cards", together: false);

    static Drawing TableDrawing => Drawing.Load("jigsaw_tables", together: false);

    /// <summary>Paints a background before it is shown, so that the board never lies on nothing. After the last comes the first.</summary>
    public static void PrepareTable(int index) => Tables[index % Tables.Length].Prepare(Stage.Width / TableDrawing.Frame.Width);

    static Dictionary<Picture, Picture> WaitingIn(params Picture[] frames) =>
        frames.Zip(Picture.Together([.. frames.Select(frame => new Picture(frame.Frame, canvas => PaintWaiting(canvas, frame)))])).ToDictionary();

    static void PaintWaiting(SKCanvas canvas, Picture frame)
    {
        using var metal = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, Window.Y), new(0, Window.Max.Y), [Sk(Theme.Edge), Sk(Theme.Gunmetal)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(Window.X, Window.Y, Window.Width, Window.Height, metal);

        using var brass = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Sk(Theme.DarkBrass), SKBlendMode.SrcIn) };
        var scale = WaitingPieceShare * Window.Width / Piece.Frame.Width;
        canvas.Save();
        canvas.Translate(frame.Frame.Centre.X, frame.Frame.Centre.Y);
        canvas.Scale(scale);
        canvas.Translate(-Piece.Frame.Centre.X, -Piece.Frame.Centre.Y);
        canvas.SaveLayer(brass);
        Piece.Paint(canvas);
        canvas.Restore();
        canvas.Restore();

        frame.Paint(canvas);
    }

    static SKColor Sk(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
