namespace Gunroom.Game;

/// <summary>A clip of the weapon's holder, which runs forward on a shot and backward some seconds later.</summary>
public sealed record RecoilStrokes(string Clip, float Speed, float Seconds, float HomeSpeed = 1);

/// <summary>When a trigger that is held plays its pull once more.</summary>
public enum PullReplay { Never, OnShot, OnAttempt }

/// <param name="Interval">The least seconds between two steps of a held trigger.</param>
/// <param name="CasingOut">Seconds from a shot until its casing flies out.</param>
/// <param name="CasingLands">Seconds from a shot until the casing is heard landing.</param>
public sealed record TriggerValues(float Interval, PartMotion Motion, RecoilStrokes Recoil, float CasingOut, float CasingLands)
{
    public PullReplay Replay { get; init; } = PullReplay.OnShot;

    /// <summary>Every press begins with exactly one click, instead of one for each thing that is amiss.</summary>
    public bool ClicksOnce { get; init; }

    /// <summary>Each report cuts off the one before.</summary>
    public bool ReportRestarts { get; init; }

    /// <summary>The pitch that such a report gives to the trigger's sounds.</summary>
    public float? ReportPitch { get; init; }

    /// <summary>Every shot puffs smoke from the muzzle and the port.</summary>
    public bool Smokes { get; init; }

    /// <summary>The last round leaves the barrel smoking if more than this many were fired since it last smoked.</summary>
    public int? HotAfter { get; init; }

    /// <summary>The strokes of a separate bolt on a shot. Without one, the handle or the slide cycles.</summary>
    public PartMotion? Bolt { get; init; }
}
