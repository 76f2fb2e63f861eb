using System.Security.Cryptography;
using Gunroom.Content.Painting;
using SkiaSharp;

namespace Gunroom.Content;

/// <summary>The pictures that the jigsaw cuts up.</summary>
public static class JigsawPictures
{
    /// <summary>Saved boards and best times go by a picture's place in this list. Neighbours on the wheel are of different kinds.</summary>
    static readonly Action<Easel>[] Descriptions =
    [
        Workshop.Bench, Outdoors.Desert, Tabletops.TreasureChart, Ornaments.Mandala,
        Workshop.ToolWall, Outdoors.Marsh, Tabletops.CardTable, Ornaments.PopArt,
        Workshop.Blueprint, Outdoors.Fair, StillLifes.FallenLeaves, Collections.DuellingCase,
        Outdoors.Bridge, StillLifes.Lemons, Tabletops.FieldMap, Ornaments.RoseWindow,
        Workshop.Crate, Outdoors.Booth, Collections.Stamps, StillLifes.Frontier,
        Outdoors.MountainRoad, Ornaments.NeonAlley, Collections.ClubBoard, StillLifes.Jetty,
        Outdoors.Garden, Ornaments.JazzAge, Collections.Medals, Workshop.Furnace,
        Outdoors.Graveyard, StillLifes.Ceasefire, Tabletops.Belts, Collections.Curiosities,
    ];

    /// <summary>Changes with this assembly's code and with any drawing.</summary>
    static readonly Lazy<string> Edition = new(() => typeof(JigsawPictures).Module.ModuleVersionId + string.Concat(
        Directory.GetFiles(Assets.PathOf("art"), "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))))));

    public static Picture[] All { get; } = [.. Descriptions.Select((describe, number) => Painted(new(0, 0, Easel.Side, Easel.Side), number, Prime + describe))];

    /// <summary>For the jigsaw's card in the hub.</summary>
    public static Picture Banner { get; } = Painted(JigsawBanner.Frame, Descriptions.Length, JigsawBanner.Describe);

    /// <summary>Softened edges that meet would otherwise let the table show through.</summary>
    static void Prime(Easel easel) => easel.Fill(0x60544c);

    static Picture Painted(Rect frame, int number, Action<Easel> describe) => new(frame, canvas =>
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(frame.Width, frame.Height));
        using var easel = new Easel(canvas, seed: number);
        describe(easel);
    })
    {
        CacheKey = () => $"jigsaw {number} {Edition.Value}",
    };
}
