using System.Collections.Concurrent;

namespace Gunroom.Content;

/// <summary>The pictures that all screens share.</summary>
public static class Art
{
    /// <summary>Effects are soft or fleeting, so one raster of this many pixels per point serves at every size.</summary>
    const float EffectDensity = 2;

    static readonly ConcurrentDictionary<string, Picture> Icons = new(), Effects = new(), Backdrops = new();

    /// <summary>The effects that are blurs all over, and so are drawn unfiltered.</summary>
    static readonly HashSet<string> Blurs = ["smoke", "smoke_1", "smoke_2", "smoke_3", "soft_glow"];

    public static Picture Emblem => Drawing.Load("emblem").Whole;

    public static Picture MenuWall => Backdrop("menu_wall");

    public static Picture Workshop(Orientation stage) => Backdrop(stage == Orientation.Portrait ? "workshop_tall" : "workshop_wide");

    /// <summary>A drawing that fills the stage behind a screen, rasterised for the stage's exact size so that it is copied rather than filtered.</summary>
    static Picture Backdrop(string name) => Backdrops.GetOrAdd(name, static name =>
    {
        var whole = Drawing.Load(name).Whole;
        return new(whole.Frame, whole.Paint) { CacheKey = whole.CacheKey, AtExactDensity = true };
    });

    /// <summary>A white line icon of icons.svg.</summary>
    public static Picture Icon(string id) => Icons.GetOrAdd(id, static id => Drawing.Load("icons", together: false).Cut(id));

    /// <summary>A sprite of effects.svg.</summary>
    public static Picture Effect(string id) =>
        Effects.GetOrAdd(id, static id => Drawing.Load("effects", together: false).Cut(id, fixedDensity: EffectDensity, soft: Blurs.Contains(id)));

    /// <summary>The three variants of an effect, such as "smoke".</summary>
    public static Picture[] Variants(string id) => Picture.Together(Effect(id + "_1"), Effect(id + "_2"), Effect(id + "_3"));

    /// <summary>The variants cut close, for effects that are drawn large: an empty margin costs as much to draw as the rest.</summary>
    public static Picture[] Variants(string id, Rect frame, float density = EffectDensity) =>
        Picture.Together([.. Enumerable.Range(1, 3).Select(variant => Drawing.Load("effects", together: false).Cut($"{id}_{variant}", frame, density, Blurs.Contains($"{id}_{variant}")))]);
}
