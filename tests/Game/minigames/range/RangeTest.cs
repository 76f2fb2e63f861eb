namespace Gunroom.Tests;

/// <summary>A test that starts at the range's weapon menu, with a marksman who has only the stick and the fire controls.</summary>
public abstract class RangeTest : GameTest
{
    protected const int M1911 = 0, M93 = 2, Ak47 = 5, M60 = 6, Scoped22 = 14;

    protected RangeTest() => Play("scene range");

    protected static LevelManagerScript Round => LevelManagerScript.Instance!;

    protected static bool IsAiming => Round is { canFire: true, clipSize: > 0, gunScript.reloading: false };

    protected void TurnTo(int weapon)
    {
        while (UIScript.weaponID != weapon)
        {
            Player.Tap("NextWeapon");
        }
    }

    /// <summary>From the weapon menu into a level that is unlocked for the purpose, until the weapon is up.</summary>
    protected void Start(int weapon, int level = 1)
    {
        SettingsStore.SetInt($"gun{weapon}level{level - 1}", 1);
        TurnTo(weapon);
        Player.Tap("WeaponCard");
        Player.ScrollTo(SceneObject.Named($"Level{level}"));
        Play($"tap Level{level}; tap Start");
        Player.WaitUntil(() => IsAiming, "the weapon");
    }

    /// <summary>Holds the stick for one step, deflected in proportion to the way that is left.</summary>
    protected void Steer(Vector2 way)
    {
        const float Reach = 70;
        if (!Input.Pointer.IsHeld)
        {
            Player.Press("TouchPad");
        }
        Input.Pointer.QueueMove(Targets.CentreOf("TouchPad") + Vector2.Clamp(way, -Vector2.One, Vector2.One) * Reach);
        Player.Step();
    }

    /// <summary>Fires what is left of the round, at the bull or wherever the sight happens to be.</summary>
    protected void FinishRound(bool aiming)
    {
        for (var steps = 0; Round.numberOfBullets > 0; steps++)
        {
            Assert.True(steps < 120 * Clock.StepsPerSecond, "The round doesn't end.");
            var way = Round.precisionTarget.Spot - Round.gunBarrel.Spot;
            var onTarget = way.Length() < 0.15f * Round.precisionTarget.FlatScale;
            Steer(aiming ? way * 100 : Vector2.Zero);
            if (IsAiming && (onTarget || !aiming))
            {
                Play("key Space; wait 0.1");
            }
        }
        Play("release; wait 1.2");
    }

    protected static string[] Rows() => [.. Round.scoreHolder.Children.Where(row => row.Active).Select(row => row.Require<Label>().Text)];

    /// <summary>Starts the game again with a configuration, and goes back to the range.</summary>
    protected void Configure(string json)
    {
        Player.Restart(() => File.WriteAllText(Path.Combine(Player.Data, "config.json"), json));
        Play("scene range");
    }
}
