using System.Diagnostics;
using static SDL.SDL3;

namespace Gunroom.Desktop;

/// <summary>Keeps the fixed steps in time with the wall clock, whatever the display's refresh rate.</summary>
static class GameLoop
{
    const int MostStepsPerFrame = 5;

    /// <summary>In steps. A display near 60 Hz then gets exactly one step a frame, instead of none and two by turns.</summary>
    const double Tolerance = 0.1;

    public static void Run(GameWindow window)
    {
        var frame = new DrawList();
        var last = Stopwatch.GetTimestamp();
        // The first step only loads the first scene.
        var stepsDue = 2.0;
        while (window.PumpEvents())
        {
            var now = Stopwatch.GetTimestamp();
            stepsDue = Math.Min(stepsDue + Stopwatch.GetElapsedTime(last, now).TotalSeconds * Clock.StepsPerSecond, MostStepsPerFrame);
            last = now;
            if (stepsDue < 1 - Tolerance)
            {
                SDL_DelayNS((ulong)((1 - stepsDue) * Clock.Step * 1e9));
                continue;
            }
            for (; stepsDue >= 2 - Tolerance; stepsDue--)
            {
                World.Step();
            }
            stepsDue = Math.Abs(stepsDue - 1) < Tolerance ? 0 : stepsDue - 1;
            World.Step(frame);
            window.Present(frame);
        }
    }
}
