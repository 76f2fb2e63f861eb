namespace Gunroom.Engine;

/// <summary>The one seeded source of chance.</summary>
public static class Dice
{
    static Random source = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="limit"/>.</summary>
    public static int Next(int min, int limit) => limit > min ? source.Next(min, limit) : min;

    public static float Between(float min, float max) => float.Lerp(min, max, source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[source.Next(choices.Count)];

    public static Vector2 InUnitDisc() => Angles.Direction(Between(0, 360)) * MathF.Sqrt(source.NextSingle());

    internal static void Seed(int seed) => source = new(seed);
}
