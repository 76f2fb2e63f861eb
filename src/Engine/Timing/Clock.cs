namespace Gunroom.Engine;

/// <summary>The game's time, which moves in fixed steps.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a step in real seconds.</summary>
    public const float Step = 1f / StepsPerSecond;

    /// <summary>Game seconds per real second.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The length of this step in game seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Time { get; private set; }

    public static long StepCount { get; private set; }

    /// <summary>The local date at the start of the run.</summary>
    public static DateOnly Today { get; set; }

    internal static void Reset()
    {
        (Scale, Delta, Time, StepCount) = (1, 0, 0, 0);
        Today = DateOnly.FromDateTime(DateTime.Now);
    }

    internal static void Advance(bool paused)
    {
        StepCount++;
        Delta = paused ? 0 : Step * Scale;
        Time += Delta;
    }
}
