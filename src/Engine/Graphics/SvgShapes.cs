using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Gunroom.Engine;

/// <summary>The paintable groups of one SVG file, with the shared kit joined in. Parsing is slow, and happens on first use.</summary>
sealed class SvgShapes
{
    static readonly Lazy<string> KitText = new(() => File.ReadAllText(Assets.PathOf("art/kit.svg")));

    /// <summary>
    /// One file is read at a time. Reading one makes much garbage that lives until it is done, and the collections that
    /// stop the game's thread take the longer the more of it is alive: four read at once held frames up by 10 to 17 ms.
    /// </summary>
    static readonly Lock Reading = new();

    readonly Lazy<Dictionary<string, (SKPicture Shapes, SKRect Bounds)>> groups;

    public SvgShapes(string path)
    {
        Text = File.ReadAllText(path);
        groups = new(Parse);
    }

    public static string Kit => KitText.Value;

    public string Text { get; }

    public Rect BoundsOf(string id)
    {
        var bounds = groups.Value[id].Bounds;
        return new(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
    }

    public void Paint(string id, SKCanvas canvas)
    {
        var (shapes, bounds) = groups.Value[id];
        canvas.Save();
        canvas.ClipRect(bounds);
        canvas.DrawPicture(shapes);
        canvas.Restore();
    }

    Dictionary<string, (SKPicture, SKRect)> Parse()
    {
        using var reading = Reading.EnterScope();
        var root = XElement.Parse(Text);
        root.AddFirst(XElement.Parse(Kit).Elements());
        // Room for strokes and shadows, which the geometry's bounds leave out.
        var margin = 2 + Drawing.Numbers(root.Attribute("viewBox")?.Value)[2] * 0.006f;
        using var svg = new SKSvg();
        svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        Dictionary<string, (SKPicture, SKRect)> found = [];
        foreach (var id in root.Elements().Where(element => element.Name.LocalName == "g").Attributes("id").Select(id => id.Value))
        {
            if (svg.TryGetRetainedSceneNodeById(id, out var node) && node is not null)
            {
                var box = node.GeometryBounds;
                var clip = new ShimSkiaSharp.SKRect(box.Left - margin, box.Top - margin, box.Right + margin, box.Bottom + margin);
                found[id] = (svg.CreateRetainedSceneNodePicture(node, clip)!, new(clip.Left, clip.Top, clip.Right, clip.Bottom));
            }
        }
        return found;
    }
}
