namespace Gunroom.Engine;

/// <summary>What a sequence yields. No wait but the one for the end of the frame ends in the step in which it began.</summary>
public readonly record struct Wait
{
    /// <summary>Absorbs rounding, so that a tenth of a second is six steps and never seven.</summary>
    const double Slack = 1e-5;

    double Time { get; init; }

    Func<bool>? Condition { get; init; }

    internal bool IsForEndOfFrame { get; private init; }

    public static Wait Frame => default;

    public static Wait EndOfFrame => new() { IsForEndOfFrame = true };

    public static Wait Seconds(float gameSeconds) => new() { Time = Clock.Time + gameSeconds - Slack };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    internal bool IsOver => Clock.Time >= Time && (Condition?.Invoke() ?? true);
}
