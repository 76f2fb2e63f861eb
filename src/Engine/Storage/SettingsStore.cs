namespace Gunroom.Engine;

/// <summary>Numbers and texts by key, kept from run to run. A value of the wrong kind reads as absent.</summary>
public static class SettingsStore
{
    static Dictionary<string, object> values = [];
    static SaveFile? file;
    static bool changed;

    public static int GetInt(string key, int absent = 0) => values.GetValueOrDefault(key) is double number ? (int)number : absent;

    public static float GetFloat(string key, float absent = 0) => values.GetValueOrDefault(key) is double number ? (float)number : absent;

    public static string GetText(string key, string absent = "") => values.GetValueOrDefault(key) as string ?? absent;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0d);

    public static void SetText(string key, string value) => Set(key, value);

    /// <summary>Stores a number and saves at once.</summary>
    public static void SaveInt(string key, int value)
    {
        SetInt(key, value);
        Save();
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Writes the values as they are now, off the game's thread.</summary>
    public static void Save()
    {
        if (changed)
        {
            changed = false;
            file?.Write(new(values));
        }
    }

    internal static void Open()
    {
        file = new SaveFile(DataFolder.PathOf("gunroom.json"));
        values = file.Read();
        changed = false;
    }

    internal static void Close()
    {
        Save();
        file?.WaitUntilWritten();
    }

    static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
