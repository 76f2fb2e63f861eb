using System.Collections.Concurrent;

namespace Gunroom.Content;

/// <summary>The pictures that all screens share.</summary>
public static class Art
{
    /// <summary>Effects are soft or fleeting, so one raster of this many pixels per point serves at every size.</summary>
    const float EffectDensity = 2;

    static readonly ConcurrentDictionary<string, Picture> Icons = new(), Effects = new();

    public static Picture Emblem => Drawing.Load("emblem").Whole;

    public static Picture MenuWall => Drawing.Load("menu_wall").Whole;

    public static Picture Workshop(Orientation stage) => Drawing.Load(stage == Orientation.Portrait ? "workshop_tall" : "workshop_wide").Whole;

    /// <summary>A white line icon of icons.svg.</summary>
    public static Picture Icon(string id) => Icons.GetOrAdd(id, static id => Drawing.Load("icons", together: false).Cut(id));

    /// <summary>A sprite of effects.svg.</summary>
    public static Picture Effect(string id) => Effects.GetOrAdd(id, static id => Drawing.Load("effects", together: false).Cut(id, fixedDensity: EffectDensity));

    /// <summary>The three variants of an effect, such as "smoke".</summary>
    public static Picture[] Variants(string id) => [Effect(id + "_1"), Effect(id + "_2"), Effect(id + "_3")];

    /// <summary>The variants cut close, for effects that are drawn large: an empty margin costs as much to draw as the rest.</summary>
    public static Picture[] Variants(string id, Rect frame, float density = EffectDensity) =>
        [.. Enumerable.Range(1, 3).Select(variant => Drawing.Load("effects", together: false).Cut($"{id}_{variant}", frame, density))];
}
