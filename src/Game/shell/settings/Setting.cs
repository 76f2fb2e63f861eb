namespace Gunroom.Game;

/// <summary>The entries of the settings array.</summary>
public static class Setting
{
    public const int Vibration = 0, Torch = 1, SlowMotion = 2, Mirror = 3, UnlimitedAmmo = 5, Forest = 14, City = 15, Music = 16;

    public const int Count = 20;

    const string ArrayKey = "checkKontrole";

    /// <summary>The stored array. Whatever it lacks reads as false.</summary>
    public static bool[] Load()
    {
        var entries = BoolArrayStore.Get(ArrayKey, Count);
        Array.Resize(ref entries, Math.Max(entries.Length, Count));
        return entries;
    }

    public static void Store(bool[] entries) => BoolArrayStore.Set(ArrayKey, entries);
}
