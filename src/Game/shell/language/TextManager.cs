/*
 * Keeps the texts of the current language in one static table and swaps them when another language
 * is chosen. SetLanguage calls LoadLanguage, which has LanguageFile fill the table and then makes
 * the tx_LOC labels ask GetText for their texts again. Lookups need only the table, so they work
 * without the instance and give back the key while the table is empty.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gunroom.Game;

/// <summary>The language table, which lives for the whole run.</summary>
public sealed class TextManager : Script
{
    public const string DefaultLanguage = "local_en";

    public static Dictionary<string, string> textTable = [];

    static TextManager? instance;

    public static TextManager Instance => GetInstance();

    public static TextManager GetInstance()
    {
        if (instance.OrNull() is null)
        {
            var holder = new SceneObject("_LNG") { KeepAcrossScenes = true };
            instance = holder.Add(new TextManager());
            holder.SetParent(null);
        }
        return instance!;
    }

    /// <summary>The key itself stands in for a missing or empty text.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetText(string? key) => key is not null && textTable.GetValueOrDefault(key) is { Length: > 0 } text ? text : key;

    public static bool LoadLanguage(string? filename)
    {
        GetInstance();
        if (filename is null)
        {
            textTable.Clear();
            return false;
        }
        // A file that can't be found returns before the table is cleared, so the earlier language
        // stays, whereas a null name empties it.
        if (Assets.Text("Languages/" + filename) is not { } text)
        {
            return false;
        }
        // Parse keeps the first entry of a key, so texts left from the old language would win over
        // the new ones.
        textTable.Clear();
        if (!LanguageFile.Parse(text, textTable))
        {
            Log.Error($"The language file {filename} is malformed.");
            return false;
        }
        return RefreshLabels();
    }

    public void SetLanguage(string lang)
    {
        if (!LoadLanguage(lang))
        {
            LoadLanguage(DefaultLanguage);
        }
    }

    /// <summary>A label looks its text up when it is shown, so each is hidden and shown again.</summary>
    static bool RefreshLabels()
    {
        foreach (var label in SceneObject.FindAll<tx_LOC>().ToArray())
        {
            if (label.Object.Parent is not { } parent)
            {
                Log.Error($"The label \"{label.Object.Name}\" has no parent, and can't be refreshed.");
                return false;
            }
            parent.Active = false;
            parent.Active = true;
        }
        return true;
    }
}
