/*
 * Keeps unlocks and best scores in SettingsStore, under keys built from the weapon number and the
 * zero-based level index. Pass writes both, and IsUnlocked and Best read them back.
 */
namespace Gunroom.Game;

/// <summary>What is stored of each weapon's levels, by weapon number and level index.</summary>
public static class RangeProgress
{
    public const string LastWeaponKey = "lastLookedWeapon";

    /// <summary>Stored inverted: 1 is off.</summary>
    public const string VibrationKey = "vibrationOn";

    /// <summary>
    /// The first level needs no stored entry, so each weapon has a level to start from.
    /// </summary>
    public static bool IsUnlocked(int weapon, int level) => level == 0 || SettingsStore.GetInt(UnlockKey(weapon, level)) == 1;

    public static float Best(int weapon, int level) => SettingsStore.GetFloat(BestKey(weapon, level));

    public static void Pass(int weapon, int level, float score)
    {
        // Passing weapon 2's level 4 sets gun2level5, whatever the earlier best was.
        SettingsStore.SetInt(UnlockKey(weapon, level + 1), 1);
        if (score > Best(weapon, level))
        {
            SettingsStore.SetFloat(BestKey(weapon, level), score);
        }
        SettingsStore.Save();
    }

    static string UnlockKey(int weapon, int level) => $"gun{weapon}level{level}";

    static string BestKey(int weapon, int level) => $"bestScoreGun{weapon}level{level}";
}
