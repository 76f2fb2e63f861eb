namespace Gunroom.Game;

/// <summary>A tilt of the whole weapon, and the share of the remaining angle that it covers in each frame.</summary>
public readonly record struct HandlingTilt(float Degrees, float Rate)
{
    public void Apply() => shakeRotate.Tilt(Degrees, Rate);
}

/// <summary>The knock of a magazine going home: a tilt that comes after a delay, lasts some seconds, and settles.</summary>
public sealed record SeatingJolt(float Delay, HandlingTilt Tilt, float SettleRate, float Seconds = 0.13f);

/// <param name="Motion">Away drops it, and home seats it.</param>
/// <param name="Dropped">It stays until another part tilts the weapon.</param>
public sealed record MagazineValues(PartMotion Motion, HandlingTilt Dropped, SeatingJolt Seated)
{
    /// <summary>A catch that is held in for as long as the press that drops the magazine.</summary>
    public PartMotion? Catch { get; init; }

    public bool ActsOnRelease { get; init; }

    public bool AsksForAdverts { get; init; } = true;

    /// <summary>Of its sounds, where they are not played as they are.</summary>
    public float? Pitch { get; init; }
}
