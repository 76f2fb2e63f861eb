/*
 * Reads the precision levels from the XML into three arrays, one for each weapon class. Parse
 * loads the text and has Table collect the elements of each name, and Table has Level turn each
 * element into a PrecisionLevel. Bad XML, a missing value, an unreadable number or a short table
 * ends in a FormatException.
 */
using System.Globalization;
using System.Xml;

namespace Gunroom.Game;

/// <summary>The XML that holds the precision levels. A level's values are taken by position, whatever their names.</summary>
public static class LevelText
{
    const int MostShots = 999;

    public static string Shipped => File.ReadAllText(Assets.PathOf("levels.xml"));

    /// <summary>All three tables, or a <see cref="FormatException"/>.</summary>
    public static (PrecisionLevel[] Pistol, PrecisionLevel[] Rifle, PrecisionLevel[] Sniper) Parse(string text)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            var document = new XmlDocument();
            document.Load(reader);
            return (Table(document, "pistolLevel", 50), Table(document, "rifleLevel", 50), Table(document, "sniperLevel", 30));
        }
        catch (Exception failure) when (failure is XmlException or OverflowException)
        {
            // Only these two need wrapping, since int.Parse, bool.Parse and the checks below throw
            // FormatException themselves.
            throw new FormatException(failure.Message, failure);
        }
    }

    static PrecisionLevel[] Table(XmlDocument document, string name, int count)
    {
        // Elements past the count are ignored, while too few are an error.
        PrecisionLevel[] table = [.. document.GetElementsByTagName(name).Cast<XmlNode>().Take(count).Select(Level)];
        return table.Length == count ? table : throw new FormatException($"There are only {table.Length} of {count} {name} elements.");
    }

    static PrecisionLevel Level(XmlNode element)
    {
        // The child at position 0 is not read. A comment inside the element would count as a child
        // and shift the values after it.
        var level = new PrecisionLevel(Number(1), Number(2), Number(3), breathMultiplier: 1, bool.Parse(Text(4)), Number(5));
        return level.numberOfAmmo is > 0 and <= MostShots ? level : throw new FormatException($"A round can't have {level.numberOfAmmo} shots.");

        string Text(int position) => element.ChildNodes[position]?.InnerText ?? throw new FormatException($"A {element.Name} has too few values.");

        int Number(int position) => int.Parse(Text(position), CultureInfo.InvariantCulture);
    }
}
