/*
 * Turns a string into a white bitmap and places it in a box. Set takes one of two faces, found on
 * first use, and hands a font to Fit, which cuts the text into lines and shrinks that same font
 * until they fit. Set then derives line height, margin and baseline from the font's final size, so
 * Fit has to run first. All measuring is in pixels, and the result is divided by density to get
 * back to the box's units.
 */
using SkiaSharp;

namespace Gunroom.Engine;

/// <summary>Sets text in the system's fonts.</summary>
public static class Typesetter
{
    const float LineHeight = 1.25f;
    const float ShrinkStep = 0.94f;

    /// <summary>Fonts have no glyph for a tab.</summary>
    const string Tab = "   ";

    /// <summary>How much a face of normal width is narrowed to pass for a condensed one.</summary>
    const float Narrowing = 0.84f;

    /// <summary>
    /// Lazy lets one thread search while others wait for its result, so WarmUp may overlap a first
    /// call to Set.
    /// </summary>
    static readonly Lazy<SKTypeface> Body = new(() => FirstInstalled(SKFontStyle.Normal, "Segoe UI", "Avenir Next", "Roboto", "Noto Sans", "DejaVu Sans"));

    static readonly Lazy<SKTypeface> Heading = new(() => FirstInstalled(
        new(SKFontStyleWeight.Bold, SKFontStyleWidth.Condensed, SKFontStyleSlant.Upright),
        "Bahnschrift", "Avenir Next Condensed", "Roboto Condensed", "DejaVu Sans"));

    /// <summary>Finds the fonts, which is slow enough to be worth doing beside the rest of the start.</summary>
    public static void WarmUp() => _ = (Body.Value, Heading.Value);

    /// <summary>White text, with its bounds counted from the middle of the box and y up.</summary>
    internal static Raster Set(string text, Vector2 box, TextStyle style, float density)
    {
        var face = style.Heading ? Heading.Value : Body.Value;
        using var font = new SKFont(face, style.Size * density) { Subpixel = true, Hinting = SKFontHinting.None };
        // A face that is already condensed keeps its shape. This comes before Fit, whose
        // measurements depend on it.
        font.ScaleX = style.Heading && face.FontWidth >= (int)SKFontStyleWidth.Normal ? Narrowing : 1;
        var (lines, width) = Fit(text.Replace("\t", Tab), font, box * density, style);
        var lineHeight = font.Size * LineHeight;
        var margin = MathF.Ceiling(font.Size / 6);
        var bitmap = Texture.NewBitmap((int)(width + 2 * margin), (int)(lines.Count * lineHeight + 2 * margin));
        var side = (int)style.Align / 2f;
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            for (var i = 0; i < lines.Count; i++)
            {
                // Lines are spread evenly about the bitmap's middle, and 0.36 of the size lowers
                // the baseline to centre the letters. Two lines at size 20 in a bitmap 58 high: 29
                // - 12.5 + 7.2 rounds to 24, and the next line to 49.
                var baseline = MathF.Round(bitmap.Height / 2f + (i - (lines.Count - 1) / 2f) * lineHeight + font.Size * 0.36f);
                canvas.DrawText(lines[i], margin + (width - font.MeasureText(lines[i])) * side, baseline, SKTextAlign.Left, font, paint);
            }
        }
        var size = new Vector2(bitmap.Width, bitmap.Height) / density;
        // Space left over in the box moves the text's centre: with 40 units to spare across, side
        // 0 shifts it by -20, to the left edge.
        var slack = box - new Vector2(width, lines.Count * lineHeight) / density;
        return new(new(bitmap), Rect.Around(new(slack.X * (side - 0.5f), style.FromTop ? slack.Y / 2 : 0), size), density);
    }

    /// <summary>
    /// The font manager may answer with a substitute, so the name of the face it returns is checked
    /// before the family counts as installed.
    /// </summary>
    static SKTypeface FirstInstalled(SKFontStyle style, params string[] families) =>
        families.Select(family => (Family: family, Face: SKFontManager.Default.MatchFamily(family, style)))
            .FirstOrDefault(match => match.Face?.FamilyName.StartsWith(match.Family, StringComparison.OrdinalIgnoreCase) == true).Face ?? SKTypeface.Default;

    static (List<string> Lines, float Width) Fit(string text, SKFont font, Vector2 box, TextStyle style)
    {
        for (; ; font.Size *= ShrinkStep)
        {
            List<string> lines = [.. text.Split('\n').SelectMany(line => !style.Wraps ? [line] : style.BreaksWords ? Break(line, font, box.X) : Wrap(line, font, box.X))];
            var width = lines.Select(line => font.MeasureText(line)).DefaultIfEmpty().Max();
            // Three lines at size 20 need 20 * (1 + 2 * 1.25) = 70 pixels of height. Below size 2
            // the text is accepted even if it overflows, which ends the loop.
            if ((width <= box.X && font.Size * (1 + (lines.Count - 1) * LineHeight) <= box.Y) || font.Size < 2)
            {
                return (lines, width);
            }
        }
    }

    static IEnumerable<string> Break(string paragraph, SKFont font, float width)
    {
        for (int start = 0, length; start < paragraph.Length; start += length)
        {
            // At least one character is taken, or a box narrower than a glyph would never let the
            // loop advance.
            length = Math.Max(1, font.BreakText(paragraph.AsSpan(start), width));
            yield return paragraph.Substring(start, length);
        }
    }

    static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            // A single word that is too wide still gets a line of its own, and Fit then shrinks
            // the font.
            if (line is not null && font.MeasureText($"{line} {word}") > width)
            {
                yield return line;
                line = null;
            }
            line = line is null ? word : $"{line} {word}";
        }
        yield return line ?? "";
    }
}
