using System.Collections.Concurrent;
using SkiaSharp;

namespace Gunroom.Engine;

/// <summary>A picture's pixels at one density, and the box of the picture's points that they cover.</summary>
public sealed record Raster(Texture Texture, Rect Bounds, float Density)
{
    internal Silhouette? Silhouette { get; init; }

    /// <summary>Boxes in which it is opaque, as shares of the raster from its top left.</summary>
    internal Rect[] Solid { get; init; } = [];

    /// <summary>Its box in the texture, which it may share with others, as shares from the top left.</summary>
    public Rect Area { get; init; } = Rect.Unit;
}

/// <summary>
/// Something that can be painted at any size. Its points count from the top left, with y down. It is rasterised off
/// the game's thread for the size at which it is drawn; until then the nearest copy stands in.
/// </summary>
public class Picture(Rect frame, Action<SKCanvas> paint)
{
    const int LargestSide = 4096;

    /// <summary>Densities go in steps. One that is wanted a hair above a step isn't worth the next.</summary>
    const float StepsPerOctave = 4, StepSlack = 0.1f;

    /// <summary>A raster serves from a little under its density up to where shrinking it would start to sparkle.</summary>
    const float CoarsestFit = 0.95f, FinestFit = 1.7f;

    /// <summary>How far from the wanted density a raster of a picture drawn pixel for pixel may be.</summary>
    const float ExactFit = 0.01f;

    static readonly ConcurrentQueue<Action> Finished = new();

    readonly List<Raster> rasters = [];
    Task? rasterising;
    bool failed;

    /// <summary>The box by which it is laid out.</summary>
    public Rect Frame => frame;

    /// <summary>Pixels per point for a picture that has only one raster, whatever its size: a soft or ever-growing one.</summary>
    public float? FixedDensity { get; init; }

    /// <summary>
    /// Rasterised at exactly the size at which it is drawn, rather than at the next step up: a backdrop that is always
    /// drawn at the stage's size, which the renderer can then copy pixel for pixel instead of filtering it.
    /// </summary>
    public bool AtExactDensity { get; init; }

    /// <summary>Names the content, for a slow picture whose rasters are worth keeping on disk. It must fill no more than its frame.</summary>
    public Func<string>? CacheKey { get; init; }

    /// <summary>A blur, whose rasters need no filtering; see <see cref="Texture.IsSoft"/>.</summary>
    public bool IsSoft { get; init; }

    /// <summary>Pictures that are rasterised together with this one, and appear in the same frame.</summary>
    internal IReadOnlyList<Picture>? Family { get; set; }

    /// <summary>What it really covers. Finding out may be slow.</summary>
    public Func<Rect>? MeasureBounds { get; init; }

    /// <summary>Makes pictures that appear in the same frames, such as the variants of an effect, rasterise together into one texture.</summary>
    public static Picture[] Together(params Picture[] pictures)
    {
        Array.ForEach(pictures, picture => picture.Family = pictures);
        return pictures;
    }

    /// <summary>Paints it in its own points, on any thread.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>Pixels for the caller to own, at so many to a point. It may be slow, and works on any thread.</summary>
    public SKBitmap ToBitmap(float density) => Rasterise(density).Item1;

    /// <summary>Starts on the raster for a size in logical pixels per point, if there is a display. True if there is nothing to wait for.</summary>
    public bool Prepare(float logicalPixelsPerPoint = 1)
    {
        if (Stage.Density > 0)
        {
            RasterFor(logicalPixelsPerPoint * Stage.Density, null);
        }
        return rasterising is null || failed;
    }

    /// <summary>Frees its rasters without waiting for them to grow stale. It can still be drawn again.</summary>
    public void Release()
    {
        // The frame that is about to be shown may still hold them.
        rasters.ForEach(raster => Host.Post(raster.Texture.Release));
        rasters.Clear();
    }

    internal static void CollectRasters()
    {
        while (Finished.TryDequeue(out var adopt))
        {
            adopt();
        }
    }

    internal Raster? RasterFor(float wanted, DrawList? list)
    {
        wanted = FixedDensity ?? Math.Min(wanted, LargestSide / Math.Max(frame.Width, frame.Height));
        var nearest = Nearest(wanted);
        var fits = AtExactDensity ? MathF.Abs(nearest?.Density / wanted - 1 ?? 1) <= ExactFit : nearest?.Density / wanted is >= CoarsestFit and <= FinestFit;
        if (failed || !(wanted > 0) || fits)
        {
            return nearest;
        }
        rasterising ??= BeginRasterising(FixedDensity ?? (AtExactDensity ? wanted : MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * StepsPerOctave - StepSlack) / StepsPerOctave)));
        if (list is { Patient: true })
        {
            rasterising.Wait();
            CollectRasters();
            return RasterFor(wanted, list);
        }
        list?.IsComplete = false;
        return nearest;
    }

    Raster? Nearest(float wanted)
    {
        rasters.RemoveAll(static raster => raster.Texture.IsReleased);
        Raster? best = null;
        foreach (var raster in rasters)
        {
            best = best is null || Misfit(raster) < Misfit(best) ? raster : best;
        }
        return best;

        // Measured from the middle of the range that fits, so that a fitting raster always wins.
        float Misfit(Raster raster) => MathF.Abs(MathF.Log(raster.Density / wanted / (AtExactDensity ? 1 : MathF.Sqrt(CoarsestFit * FinestFit))));
    }

    Task BeginRasterising(float density)
    {
        var members = (Family ?? [this]).Where(member => member == this || member.rasterising is null && !member.Has(density)).ToArray();
        var task = Workers.Run(() =>
        {
            try
            {
                var results = members.AsParallel().AsOrdered().Select(member => member.Rasterise(density)).ToArray();
                var packed = members.Length > 1 && Array.TrueForAll(members, member => member.IsSoft == IsSoft) ? Atlas.Pack(Array.ConvertAll(results, result => result.Item1), LargestSide) : null;
                if (packed is { } atlas)
                {
                    Array.ForEach(results, result => result.Item1.Dispose());
                    Finished.Enqueue(() =>
                    {
                        var shared = new Texture(atlas.Pixels) { IsSoft = IsSoft };
                        for (var i = 0; i < members.Length; i++)
                        {
                            members[i].Adopt(new(shared, results[i].Item2, density) { Silhouette = results[i].Item3, Solid = results[i].Item4, Area = atlas.Areas[i] });
                        }
                    });
                }
                else
                {
                    Finished.Enqueue(() => Array.ForEach(members, member => member.Adopt(results[Array.IndexOf(members, member)], density)));
                }
            }
            catch (Exception failure)
            {
                Finished.Enqueue(() =>
                {
                    Array.ForEach(members, member => member.failed = true);
                    Log.Exception(failure.GetBaseException());
                });
            }
        });
        Array.ForEach(members, member => member.rasterising = task);
        return task;
    }

    bool Has(float density) => rasters.Exists(raster => raster.Density == density && !raster.Texture.IsReleased);

    void Adopt((SKBitmap Pixels, Rect Bounds, Silhouette? Silhouette, Rect[] Solid) result, float density) =>
        Adopt(new(new(result.Pixels) { IsSoft = IsSoft }, result.Bounds, density) { Silhouette = result.Silhouette, Solid = result.Solid });

    void Adopt(Raster raster)
    {
        rasters.Add(raster);
        rasterising = null;
    }

    (SKBitmap, Rect, Silhouette?, Rect[]) Rasterise(float density)
    {
        var bounds = MeasureBounds?.Invoke() ?? frame;
        var size = Vector2.Clamp(Vector2.Round(bounds.Size * density), Vector2.One, new(LargestSide));
        var pixels = CacheKey is null ? Render() : RasterCache.Get(CacheKey(), (int)size.X, (int)size.Y, Render);
        return (pixels, bounds, Silhouette.Of(pixels), SolidBoxes.Of(pixels));

        SKBitmap Render()
        {
            var bitmap = Texture.NewBitmap((int)size.X, (int)size.Y);
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(size.X / bounds.Width, size.Y / bounds.Height);
            canvas.Translate(-bounds.X, -bounds.Y);
            paint(canvas);
            return bitmap;
        }
    }
}
