/*
 * Checks how a language file is parsed and how TextManager looks texts up. The parser gets small
 * files in a shorthand and fills a table of its own. The other tests use the shipped file and the
 * shared textTable.
 */
namespace Gunroom.Tests;

public class LanguageTests : GameTest
{
    /// <summary>
    /// A bar ends a line, K'a is a msgid line and T'1 a msgstr line. Without a plain line after it,
    /// an entry is lost or replaced by the next; of two equal keys the first stays; x and y after
    /// an entry become its text.
    /// </summary>
    [Theory]
    [InlineData("K'a|T'1||K'b|T'2||", true, "a=1 b=2")]
    [InlineData("K'a|T'1|K'b|T'2||", true, "b=2")]
    [InlineData("K'a|T'1||K'b|T'2", true, "a=1")]
    [InlineData("K'a|T'1||K'a|T'2||", true, "a=1")]
    [InlineData("K'a|T'1||x|y", true, "a=x\ny")]
    [InlineData("stray|K'a|T'1||", false, "")]
    [InlineData("K'a|T'1||msgid \"|T'2||", false, "a=1")]
    public void EntriesEndAtAPlainLine(string lines, bool wellFormed, string entries)
    {
        var file = string.Join("\r\n", lines.Split('|').Select(line => line switch
        {
            ['K', '\'', .. var key] => $"msgid \"{key}\"",
            ['T', '\'', .. var text] => $"msgstr \"{text}\"",
            _ => line,
        }));
        Dictionary<string, string> table = [];
        Assert.Equal(wellFormed, LanguageFile.Parse(file, table));
        Assert.Equal(entries, string.Join(' ', table.Select(entry => $"{entry.Key}={entry.Value}")));
    }

    [Fact]
    public void TheShippedFileDefinesEveryKeyOnceAndServesEveryLabel()
    {
        Assert.Contains(SceneObject.FindAll<Label>(), label => label.Text == "GUNROOM");
        Player.Menu();
        AssertAllLabelsHaveTexts();
        var lines = Assets.Text("Languages/local_en")!.Split('\n');
        // The slice drops seven characters, msgid with its space and quote, and the closing quote.
        // A duplicate key would make the file's list longer than the table's.
        Assert.Equal(lines.Where(line => line.StartsWith("msgid")).Select(line => line[7..^1]), TextManager.textTable.Keys);
        Assert.Equal(lines.Where(line => line.StartsWith("msgstr")).Select(line => line[8..^1]), TextManager.textTable.Values);
    }

    [Fact]
    public void AMissingLanguageKeepsTheTableAndAMissingKeyShowsItself()
    {
        Assert.False(TextManager.LoadLanguage("local_xx"));
        // Keys are case-sensitive, so "title" is not found and comes back as it is, and null gives
        // null.
        Assert.Equal(("GUNROOM", "title", null), (TextManager.GetText("TITLE"), TextManager.GetText("title"), TextManager.GetText(null)));
        TextManager.LoadLanguage(null);
        TextManager.Instance.SetLanguage("local_xx");
        Assert.Equal("GUNROOM", TextManager.GetText("TITLE"));
    }
}
