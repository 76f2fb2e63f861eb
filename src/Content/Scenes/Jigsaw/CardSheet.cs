namespace Gunroom.Content;

/// <summary>
/// The wheel's cards at one of their sizes, laid side by side into one texture. Without a graphics card each texture
/// that a frame switches to costs about as much as thousands of pixels.
/// </summary>
sealed class CardSheet
{
    /// <summary>Steps for which what the cards want must stay the same before it is laid: cards are painted one by one.</summary>
    const int StepsToSettle = 120;

    const int Gap = 2;

    static readonly Dictionary<float, CardSheet> BySize = [];

    readonly Dictionary<CardPicture, Layers> wanted = [];
    Dictionary<CardPicture, (Layers Layers, Rect Box)> laid = [];
    Texture? texture;
    Texture[] laidFrom = [];
    long changedAt;

    /// <summary>A card's picture in its window and the frame over it, in a texture of this size.</summary>
    public readonly record struct Layers(Texture Inside, Rect Window, Texture Edge, Rect EdgeBox, int Width, int Height);

    /// <summary>
    /// The texture that holds the card as it wants to be shown at so many pixels, and its box there from the top left;
    /// none until it is laid there, or while it has nothing to show.
    /// </summary>
    public static (Texture Sheet, Rect Box)? Find(CardPicture card, float pixels, Layers? layers)
    {
        foreach (var (size, other) in BySize)
        {
            if (size != pixels || layers is null)
            {
                other.Drop(card);
            }
        }
        if (layers is not { } wants)
        {
            return null;
        }
        var sheet = BySize.TryGetValue(pixels, out var found) ? found : BySize[pixels] = new();
        if (!sheet.wanted.TryGetValue(card, out var known) || known != wants)
        {
            (sheet.wanted[card], sheet.changedAt) = (wants, Clock.StepCount);
        }
        if (sheet.texture is { IsReleased: false } && sheet.laid.TryGetValue(card, out var slot) && slot.Layers == wants)
        {
            return (sheet.texture, slot.Box);
        }
        if (Clock.StepCount - sheet.changedAt >= StepsToSettle)
        {
            sheet.Lay();
        }
        return null;
    }

    public static void Forget(CardPicture card)
    {
        foreach (var sheet in BySize.Values)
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
            foreach (var layer in laidFrom.Append(last))
            {
                Host.Post(layer.Release);
            }
            (texture, laidFrom) = (null, []);
        }
    }

    void Lay()
    {
        changedAt = Clock.StepCount;
        var cards = wanted.Where(card => card.Value is { Inside.IsReleased: false, Edge.IsReleased: false }).ToArray();
        if (cards.Length == 0)
        {
            return;
        }
        // Clear pixels between the cards keep filtering at one card's edge from reading its neighbour's.
        var (cell, columns) = (new Vector2(cards.Max(card => card.Value.Width), cards.Max(card => card.Value.Height)) + new Vector2(2 * Gap), (int)MathF.Ceiling(MathF.Sqrt(cards.Length)));
        var size = cell * new Vector2(columns, MathF.Ceiling(cards.Length / (float)columns));
        var layers = new List<(Texture, Rect)>();
        var boxes = new Dictionary<CardPicture, (Layers, Rect)>();
        for (var i = 0; i < cards.Length; i++)
        {
            var (card, wants) = cards[i];
            var corner = cell * new Vector2(i % columns, i / columns) + new Vector2(Gap);
            layers.Add((wants.Inside, wants.Window with { X = wants.Window.X + corner.X, Y = wants.Window.Y + corner.Y }));
            layers.Add((wants.Edge, wants.EdgeBox with { X = wants.EdgeBox.X + corner.X, Y = wants.EdgeBox.Y + corner.Y }));
            boxes[card] = (wants, new(corner.X / size.X, corner.Y / size.Y, wants.Width / size.X, wants.Height / size.Y));
        }
        // The frame that is about to be shown may still hold the last sheet.
        if (texture is { } last)
        {
            Host.Post(last.Release);
        }
        texture = Texture.LayeredKeepingLayers((int)size.X, (int)size.Y, [.. layers]);
        (laid, laidFrom) = (boxes, [.. layers.Select(layer => layer.Item1).Distinct()]);
    }
}
