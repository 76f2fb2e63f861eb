namespace Gunroom.Game;

/// <summary>The levels that share a landscape, and where its picture is hung, in logical pixels.</summary>
public readonly record struct LevelBand(Vector2 Anchor, float Scale)
{
    public const int Bridge = 0, Road = 1, Desert = 2;
    const int LevelsEach = 10;

    public static readonly Vector2 PictureSize = new(2048, 1024);
    public static readonly LevelBand[] All = [new(new(-1, 22), 0.7f), new(new(0, 28), 0.7f), new(new(-19, 21), 1)];

    public static int Of(int levelIndex) => Math.Min(levelIndex / LevelsEach, Desert);
}
