namespace Gunroom.Game;

/// <summary>How a class of weapons stages its levels. Each pair is the value at the farthest distance, and what the nearest adds to it.</summary>
/// <param name="Name">As it is written in analytics events.</param>
/// <param name="FirstMoving">The index of the first level whose target moves.</param>
public sealed record WeaponClass(
    string Name,
    Func<PrecisionLevel[]?> Levels,
    int FirstMoving,
    (float Farthest, float Span) Metres,
    (float Far, float Gain) Height,
    (float Far, float Gain) CameraSize,
    (float Far, float Gain) Scale)
{
    public const int Pistol = 1, Rifle = 2, Sniper = 3;

    static readonly WeaponClass[] All =
    [
        new("Pistol", () => GameModeSelection.pistolLevels, 30, (100.1f, 95), (0.85f, -1.7f), (0.45f, 0.95f), (0.25f, 0.5f)),
        new("Rifle", () => GameModeSelection.rifleLevels, 30, (200.1f, 125), (1.26f, -0.51f), (0.2255f, 0.4745f), (0.125f, 0.25f)),
        new("Sniper", () => GameModeSelection.sniperLevels, 20, (1000.1f, 900), (1.34f, -0.6f), (0.05555f, 0.39445f), (0.03f, 0.22f)),
    ];

    public static WeaponClass? Of(int number) => All.ElementAtOrDefault(number - 1);

    public (float Height, float CameraSize, float Scale) TargetAt(int distance)
    {
        var nearness = (Metres.Farthest - distance) / Metres.Span;
        return (At(Height), At(CameraSize), At(Scale));

        float At((float Far, float Gain) value) => value.Gain * nearness + value.Far;
    }
}
