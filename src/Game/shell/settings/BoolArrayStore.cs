using System.Buffers.Binary;

namespace Gunroom.Game;

/// <summary>Booleans under one key, as Base64 of a type tag, a little-endian count, and the bits from the least significant up.</summary>
public static class BoolArrayStore
{
    const byte BooleanTag = 2;
    const int HeaderBytes = 5;

    public static void Set(string key, bool[] entries)
    {
        var bytes = new byte[HeaderBytes + (entries.Length + 7) / 8];
        bytes[0] = BooleanTag;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), entries.Length);
        for (var i = 0; i < entries.Length; i++)
        {
            bytes[HeaderBytes + i / 8] |= (byte)(entries[i] ? 1 << i % 8 : 0);
        }
        SettingsStore.SetText(key, Convert.ToBase64String(bytes));
    }

    /// <summary>The entries that the value really holds; all false if there is no such key, and none if it can't be read.</summary>
    public static bool[] Get(string key, int defaultSize)
    {
        if (!SettingsStore.Has(key))
        {
            return new bool[defaultSize];
        }
        var text = SettingsStore.GetText(key);
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length) || length < HeaderBytes)
        {
            Log.Warning($"Corrupt preference file for {key}");
            return [];
        }
        if (bytes[0] != BooleanTag)
        {
            Log.Warning($"{key} is not a boolean array");
            return [];
        }
        var count = Math.Clamp(BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1)), 0, (length - HeaderBytes) * 8);
        return [.. Enumerable.Range(0, count).Select(i => (bytes[HeaderBytes + i / 8] >> i % 8 & 1) == 1)];
    }
}
