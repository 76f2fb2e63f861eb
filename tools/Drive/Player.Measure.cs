/*
 * Plays the world for a number of steps and returns the timings as JSON, with the slowest frame
 * going to standard error. Each turn of the loop in Measure steps the world, paints it into the
 * player's frame list and passes that to Show, so a frame's time includes its step. MeasureFloor
 * then sends one quad through the same Show, which makes its figure comparable.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Gunroom.Drive;

// The figures that the budgets are set in.
public sealed partial class Player
{
    const int FloorFrames = 60;

    /// <summary>Plays on for a while, timing each step and each frame. Times are medians unless named otherwise.</summary>
    public string Measure(float seconds)
    {
        // At least one step, since Max, Percentile and the division by count all fail on none.
        var count = Math.Max(1, (int)(seconds * Clock.StepsPerSecond));
        var (steps, frames) = (new double[count], new double[count]);
        var (began, allocated, settled) = (Stopwatch.GetTimestamp(), 0L, 0.0);
        for (var i = 0; i < count; i++)
        {
            window?.PumpEvents();
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            World.Step();
            steps[i] = Since(start);
            // Read before painting, so the figure covers World.Step alone, and this thread alone.
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            Painter.Paint(frame);
            Show(frame);
            frames[i] = Since(start);
            // Keeps the time of the last incomplete frame, or 0 if there was none.
            settled = frame.IsComplete ? settled : Since(began);
        }
        Console.Error.WriteLine($"slowest frame {frames.Max():0.0} ms; every picture was ready after {settled:0} ms");
        return JsonSerializer.Serialize(new
        {
            step_ms = Percentile(steps, 0.5),
            frame_ms = Percentile(frames, 0.5),
            frame_p99_ms = Percentile(frames, 0.99),
            floor_ms = MeasureFloor(),
            bytes_per_step = allocated / count,
            rss_mib = Environment.WorkingSet >> 20,
            objects = World.Root.Tree().Count() - 1,
        });
    }

    static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>
    /// Takes a measured time without interpolating: for 60 times and a share of 0.5, (int)29.5
    /// picks index 29.
    /// </summary>
    static double Percentile(double[] times, double share) => Math.Round(times.Order().ElementAt((int)(share * (times.Length - 1))), 3);

    void Show(DrawList shown)
    {
        if (window is null)
        {
            // With no window, a discarded snapshot stands in for presenting.
            Snapshot.Of(shown).Dispose();
        }
        window?.Present(shown);
    }

    /// <summary>The cost of the least that a frame can be: one textured quad over the whole stage.</summary>
    double MeasureFloor()
    {
        var pixels = Texture.NewBitmap((int)frame.Size.X, (int)frame.Size.Y);
        pixels.Erase(SkiaSharp.SKColors.DimGray);
        var texture = new Texture(pixels);
        var quad = DrawList.OfOneQuad(texture);
        double[] times = [.. Enumerable.Range(0, FloorFrames).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            Show(quad);
            return Since(start);
        })];
        texture.Release();
        return Percentile(times, 0.5);
    }
}
