namespace Gunroom.Tests;

/// <summary>What the tests of the weapons that are loaded for every shot look at.</summary>
public abstract class SingleShotTest : WeaponTest
{
    protected static bool IsSeen(string name) => SceneObject.Named(name) is { Opacity: > 0.99f } part && part.Require<Sprite>().Enabled;

    protected static float TurnOf(string name) => SceneObject.Named(name).LocalAngles.Z;

    protected static void AssertAt(Vector3 place, string name) => Assert.InRange(Vector3.Distance(place, SceneObject.Named(name).Position), 0, 0.02f);

    protected void Open(string weapon, bool unlimited = false)
    {
        Player.Open(weapon);
        if (unlimited)
        {
            Switch("Unlimited");
        }
    }

    /// <summary>Plays a round of loading and firing several times, and returns in which of them the advert came.</summary>
    protected List<int> AdvertsIn(int rounds, string commands) => [.. Enumerable.Range(1, rounds).Where(_ =>
    {
        var happenings = Play(commands);
        Assert.Single(happenings, line => line.EndsWith("_shot"));
        return happenings.Contains(Advert);
    })];

    /// <summary>The rain effect, which no shipped scene has.</summary>
    protected static SceneObject AddRain() => World.Root.AddChild("RainGO");
}
