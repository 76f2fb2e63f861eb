namespace Gunroom.Content;

/// <summary>
/// The wheel's cards at one of their sizes, laid side by side into one texture. Without a graphics card each texture
/// that a frame switches to costs about as much as thousands of pixels.
/// </summary>
sealed class CardSheet
{
    /// <summary>
    /// Cards are painted one by one, and each that comes is drawn on its own until the sheet is laid again: at most this
    /// often while they come, since laying costs a good part of a frame.
    /// </summary>
    const int StepsBetweenLayings = 30;

    /// <summary>A card that changes size as the wheel turns is laid again only once the cards have stayed the same this long.</summary>
    const int StepsToSettle = 120;

    const int Gap = 2;

    // The wheel first shows while its pictures come in, so its bookkeeping keeps to collections of classes, whose code
    // is compiled ahead: each new instance of a generic over a struct is compiled on the spot, and stalls a frame.
    static readonly List<CardSheet> Sheets = [];

    /// <summary>When a sheet was last laid: one in a step, since laying one costs a good part of a frame.</summary>
    static long laidAt = -1;

    /// <summary>Cards that have shown a picture before.</summary>
    static readonly HashSet<CardPicture> Seen = [];

    readonly float pixels;
    readonly Dictionary<CardPicture, Layers> wanted = [];
    Dictionary<CardPicture, Slot> laid = [];
    Texture? texture;
    Texture[] laidFrom = [];
    long changedAt, cameAt, laidAgainAt = -StepsBetweenLayings;

    CardSheet(float pixels) => this.pixels = pixels;

    /// <summary>A card's picture in its window and the frame over it, in a texture of this size.</summary>
    public sealed record Layers(Texture Inside, Rect Window, Texture Edge, Rect EdgeBox, int Width, int Height);

    /// <summary>The texture that holds a card, and the card's box there, as shares from the top left.</summary>
    public sealed record Slot(Texture Sheet, Rect Box, Layers Layers);

    /// <summary>
    /// Where the card is laid as it wants to be shown at so many pixels; none until it is laid there, or while it has
    /// nothing to show.
    /// </summary>
    public static Slot? Find(CardPicture card, float pixels, Layers? layers)
    {
        CardSheet? sheet = null;
        foreach (var other in Sheets)
        {
            if (other.pixels != pixels || layers is null)
            {
                other.Drop(card);
            }
            else
            {
                sheet = other;
            }
        }
        if (layers is null)
        {
            return null;
        }
        if (sheet is null)
        {
            Sheets.Add(sheet = new(pixels));
        }
        if (!sheet.wanted.TryGetValue(card, out var known) || known != layers)
        {
            sheet.wanted[card] = layers;
            if (Seen.Add(card))
            {
                sheet.cameAt = Clock.StepCount;
            }
            else
            {
                sheet.changedAt = Clock.StepCount;
            }
        }
        if (sheet.texture is { IsReleased: false } && sheet.laid.TryGetValue(card, out var slot) && slot.Layers == layers)
        {
            return slot;
        }
        var settled = sheet.changedAt >= sheet.laidAgainAt && Clock.StepCount - sheet.changedAt >= StepsToSettle;
        var come = sheet.cameAt >= sheet.laidAgainAt && Clock.StepCount - sheet.laidAgainAt >= StepsBetweenLayings;
        if ((settled || come) && laidAt != Clock.StepCount)
        {
            sheet.Lay();
        }
        return null;
    }

    public static void Forget(CardPicture card)
    {
        Seen.Remove(card);
        foreach (var sheet in Sheets)
        {
            sheet.Drop(card);
        }
    }

    void Drop(CardPicture card)
    {
        wanted.Remove(card);
        laid.Remove(card);
        if (wanted.Count == 0 && texture is { } last)
        {
            // Nothing is left to be laid again, so what it was laid from goes with it. The frame that is about to be
            // shown may still hold them.
            foreach (var layer in laidFrom)
            {
                Host.Post(layer.Release);
            }
            Host.Post(last.Release);
            (texture, laidFrom) = (null, []);
        }
    }

    void Lay()
    {
        laidAgainAt = Clock.StepCount;
        var cards = new List<KeyValuePair<CardPicture, Layers>>();
        var cell = Vector2.Zero;
        foreach (var card in wanted)
        {
            if (card.Value is { Inside.IsReleased: false, Edge.IsReleased: false })
            {
                cards.Add(card);
                cell = Vector2.Max(cell, new(card.Value.Width, card.Value.Height));
            }
        }
        if (cards.Count == 0)
        {
            return;
        }
        // Clear pixels between the cards keep filtering at one card's edge from reading its neighbour's.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(cards.Count));
        cell += new Vector2(2 * Gap);
        var size = cell * new Vector2(columns, MathF.Ceiling(cards.Count / (float)columns));
        var layers = new Layer[2 * cards.Count];
        var sources = new HashSet<Texture>();
        for (var i = 0; i < cards.Count; i++)
        {
            var (corner, wants) = (CornerOf(i, cell, columns), cards[i].Value);
            layers[2 * i] = new(wants.Inside, wants.Window with { X = wants.Window.X + corner.X, Y = wants.Window.Y + corner.Y });
            layers[2 * i + 1] = new(wants.Edge, wants.EdgeBox with { X = wants.EdgeBox.X + corner.X, Y = wants.EdgeBox.Y + corner.Y });
            sources.Add(wants.Inside);
            sources.Add(wants.Edge);
        }
        // The frame that is about to be shown may still hold the last sheet.
        if (texture is { } last)
        {
            Host.Post(last.Release);
        }
        texture = Texture.LayeredKeepingLayers((int)size.X, (int)size.Y, layers);
        var boxes = new Dictionary<CardPicture, Slot>();
        for (var i = 0; i < cards.Count; i++)
        {
            var (corner, (card, wants)) = (CornerOf(i, cell, columns), cards[i]);
            boxes[card] = new(texture, new(corner.X / size.X, corner.Y / size.Y, wants.Width / size.X, wants.Height / size.Y), wants);
        }
        laidAt = Clock.StepCount;
        (laid, laidFrom) = (boxes, [.. sources]);
    }

    static Vector2 CornerOf(int index, Vector2 cell, int columns) => cell * new Vector2(index % columns, index / columns) + new Vector2(Gap);
}
