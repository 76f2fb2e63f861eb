namespace Gunroom.Engine;

/// <summary>Draws the world through each camera in tree order, and then the canvases over it.</summary>
public static class Painter
{
    readonly record struct Entry(Visual Visual, float Opacity, float Depth, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => (Visual.Order, -Depth, Index).CompareTo((other.Visual.Order, -other.Depth, other.Index));
    }

    static readonly Pen Pen = new();
    static readonly List<Entry> InView = [];
    static readonly Roster<Canvas> Canvases = new();

    /// <summary>With no list, only the cameras' scripts are called: what they do also bears on the pointer.</summary>
    public static void Paint(DrawList? list)
    {
        list = Stage.IsTurning ? null : list;
        if (list is not null)
        {
            Texture.BeginFrame();
            Picture.CollectRasters();
            list.Clear();
            Pen.List = list;
        }
        foreach (var camera in Camera.All)
        {
            if (!camera.Enabled)
            {
                continue;
            }
            camera.Object.SendOptional(nameof(Script.OnBeforeCull));
            camera.Object.SendOptional(nameof(Script.OnBeforeRender));
            if (list is not null)
            {
                PaintWorld(camera);
            }
            camera.Object.SendOptional(nameof(Script.OnAfterRender));
        }
        if (list is not null)
        {
            PaintCanvases();
        }
    }

    static Matrix4x4 ScreenToPixels =>
        Matrix4x4.CreateScale(Pen.Density, -Pen.Density, 1) * Matrix4x4.CreateTranslation(0, Pen.List.Size.Y, 0);

    static void PaintWorld(Camera camera)
    {
        var view = camera.View;
        Gather(World.Root, camera, view, 1);
        InView.Sort();
        Pen.Projection = view * camera.Projection * ScreenToPixels;
        Pen.Clip = camera.Area.Transformed(ScreenToPixels);
        foreach (var entry in InView)
        {
            if (camera.FieldOfView is null || entry.Depth > 0)
            {
                Draw(entry.Visual, entry.Opacity);
            }
        }
        InView.Clear();
    }

    static void Gather(SceneObject target, Camera camera, in Matrix4x4 view, float opacity)
    {
        opacity *= target.Opacity;
        if (!target.IsActive || opacity <= 0 || target.Get<Canvas>() is not null)
        {
            return;
        }
        foreach (var component in target.ComponentSpan)
        {
            if (component is Visual { Enabled: true } visual && (visual.Layer == camera.Layer || visual.Layer == camera.SharedLayer))
            {
                InView.Add(new(visual, opacity, Vector3.Transform(target.Position, view).Z, InView.Count));
            }
        }
        foreach (var child in target.ChildSpan)
        {
            Gather(child, camera, view, opacity);
        }
    }

    static void PaintCanvases()
    {
        Pen.Projection = Matrix4x4.CreateTranslation(new(Stage.Size / 2, 0)) * ScreenToPixels;
        foreach (var canvas in Canvases.Current().OrderBy(static canvas => canvas.Order))
        {
            PaintControls(canvas.Object, 1, Rect.Between(Vector2.Zero, Pen.List.Size));
        }
    }

    static void PaintControls(SceneObject target, float opacity, Rect clip)
    {
        opacity *= target.Opacity;
        if (!target.IsActive || opacity <= 0)
        {
            return;
        }
        foreach (var component in target.ComponentSpan)
        {
            if (component is Mask mask)
            {
                clip = clip.Intersection(mask.Bounds.Transformed(Pen.Projection));
            }
            else if (component is Visual { Enabled: true } visual)
            {
                Pen.Clip = clip;
                Draw(visual, opacity);
            }
        }
        foreach (var child in target.ChildSpan)
        {
            PaintControls(child, opacity, clip);
        }
    }

    static void Draw(Visual visual, float opacity)
    {
        Pen.Opacity = opacity;
        Pen.Blend = visual.Blend == Blend.Opaque && opacity < 1 ? Blend.Normal : visual.Blend;
        Pen.Place(visual.Object.ToWorld);
        try
        {
            visual.Draw(Pen);
        }
        catch (Exception failure)
        {
            visual.Enabled = false;
            Log.Exception(failure);
        }
    }
}
