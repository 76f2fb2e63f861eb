namespace Gunroom.Game;

/// <summary>
/// An entry is a key line, a text line and any plain line, usually an empty one. Further plain lines replace the
/// entry's text, and so make a text of several lines. The first entry of a key wins, and nothing is unescaped.
/// </summary>
public static class LanguageFile
{
    const string KeyStart = "msgid \"", TextStart = "msgstr \"";

    /// <summary>False at a malformed line; the entries before it stay in the table.</summary>
    public static bool Parse(string file, Dictionary<string, string> table)
    {
        string? key = null, lastKey = null, text = null;
        using var reader = new StringReader(file);
        while (reader.ReadLine() is { } line)
        {
            if (line is KeyStart or TextStart)
            {
                return false;
            }
            if (line.StartsWith(KeyStart, StringComparison.Ordinal))
            {
                key = lastKey = line[KeyStart.Length..^1];
            }
            else if (line.StartsWith(TextStart, StringComparison.Ordinal))
            {
                text = line[TextStart.Length..^1];
            }
            else if (key is not null && text is not null)
            {
                if (table.TryAdd(key, text))
                {
                    key = text = null;
                }
            }
            else if (lastKey is null)
            {
                return false;
            }
            else
            {
                table[lastKey] = text = text is null ? line : $"{text}\n{line}";
            }
        }
        return true;
    }
}
