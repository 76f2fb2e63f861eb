namespace Gunroom.Game;

public enum FiringMode { Safe, Single, Automatic }

/// <summary>Which of a lever's statics is set at a stop. <see cref="Round"/> is the middle position, passed on the way back to safe.</summary>
public enum LeverFlag { Locked, Semi, Auto, Round }

/// <summary>One stop in a lever's cycle, and the stroke that leads to it. A cycle begins with safe.</summary>
public sealed record LeverStop(LeverFlag Flag, FiringMode Mode, PartStroke Arriving)
{
    /// <summary>Safe and fire. The motion's way home leads to safe.</summary>
    public static LeverStop[] Safety(FiringMode fire, PartMotion motion) =>
        [new(LeverFlag.Locked, FiringMode.Safe, motion.Home), new(LeverFlag.Auto, fire, motion.Away)];

    /// <summary>Safe, single fire, automatic, and single fire again. The clips are named like "locked_semi".</summary>
    public static LeverStop[] SingleThenAutomatic(string prefix, char joint) =>
    [
        new(LeverFlag.Locked, FiringMode.Safe, new($"{prefix}semi{joint}locked")),
        new(LeverFlag.Semi, FiringMode.Single, new($"{prefix}locked{joint}semi")),
        new(LeverFlag.Auto, FiringMode.Automatic, new($"{prefix}semi{joint}auto")),
        new(LeverFlag.Round, FiringMode.Single, new($"{prefix}auto{joint}semi")),
    ];
}
