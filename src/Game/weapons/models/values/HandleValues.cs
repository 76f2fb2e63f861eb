namespace Gunroom.Game;

/// <summary>The values of a charging handle or a slide.</summary>
/// <param name="SettleRate">How fast the weapon levels out on release.</param>
/// <param name="RoundOut">Seconds from a pull until the live round flies out.</param>
/// <param name="RoundLands">Seconds from a pull until it is heard landing.</param>
public sealed record HandleValues(PartMotion Motion, HandlingTilt Pulled, float SettleRate, float RoundOut, float RoundLands)
{
    /// <summary>The strokes of a separate bolt, which go with the handle's.</summary>
    public PartMotion? Bolt { get; init; }

    /// <summary>Of its sounds, where they are not played as they are.</summary>
    public float? Pitch { get; init; }
}
