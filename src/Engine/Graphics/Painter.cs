/*
 * Turns the scene tree into the triangles of one frame. Paint readies the list and the shared Pen,
 * then has the visuals that an enabled camera sees gathered, sorted by order and depth, and drawn;
 * the canvases follow, walked parent before child with no sorting by depth. The Pen carries the
 * list, projection, clip and opacity from method to method, so its list must be set before
 * ScreenToPixels is read, and its projection before Draw places a visual. Pen and InView are
 * static, so two frames can't be painted at once.
 */
namespace Gunroom.Engine;

/// <summary>Draws the world through each camera in tree order, and then the canvases over it.</summary>
public static class Painter
{
    readonly record struct Entry(Visual Visual, float Opacity, float Depth, int Index) : IComparable<Entry>
    {
        /// <summary>
        /// Negated depth puts the farther visual first, to be painted over: at equal order, depth 5
        /// comes before depth 2. Index settles ties in tree order, which List.Sort alone wouldn't
        /// keep.
        /// </summary>
        public int CompareTo(Entry other) => (Visual.Order, -Depth, Index).CompareTo((other.Visual.Order, -other.Depth, other.Index));
    }

    static readonly Pen Pen = new();
    static readonly List<Entry> InView = [];
    static readonly Roster<Canvas> Canvases = new();

    /// <summary>With no list, only the cameras' scripts are called: what they do also bears on the pointer.</summary>
    public static void Paint(DrawList? list)
    {
        // While the stage turns, the caller's list isn't even cleared, so it keeps what it held.
        list = Stage.IsTurning ? null : list;
        if (list is not null)
        {
            Texture.BeginFrame();
            Picture.CollectRasters();
            // Sets the list's Density and Size from the stage, which ScreenToPixels needs.
            list.Clear();
            Pen.List = list;
        }
        foreach (var camera in Camera.All)
        {
            if (!camera.Enabled)
            {
                continue;
            }
            // These calls come before the view is read, so a script can still move the camera for
            // this frame.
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

    /// <summary>
    /// Flips y, as logical pixels count upwards and real ones downwards: with a density of 2 and a
    /// height of 1000, (10, 100) becomes (20, 800).
    /// </summary>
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
            // In perspective, positions are divided by depth, so a visual whose object lies at or
            // behind the camera is left out.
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
        // Ends the walk for the whole subtree. Whatever hangs under a canvas is left to
        // PaintCanvases.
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
        // Puts the world's origin at the middle of the stage, with one unit to a logical pixel.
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
        // Seen through, one picture would differ from its parts wherever they overlap.
        if (opacity >= 1 && target.Get<MovesAsOne>() is { Enabled: true, IsPainting: false } group)
        {
            PaintAsOne(group, clip);
            return;
        }
        foreach (var component in target.ComponentSpan)
        {
            // A mask narrows the clip for the components after it and for the children. The clip
            // is passed by value, so siblings keep theirs.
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

    /// <summary>
    /// Paints a group at its resting place into a list of its own. If that is what it was the frame before, it is shown
    /// as one picture, moved by whole pixels to where the group is; otherwise the group is painted where it is.
    /// </summary>
    static void PaintAsOne(MovesAsOne group, Rect clip)
    {
        var (target, frame) = (group.Object, Pen.List);
        // Where the group is now must be measured before it is moved to rest.
        var (place, there) = (target.LocalPosition, PixelOf(target));
        var drawn = group.Spare ?? new DrawList();
        drawn.Patient = frame.Patient;
        drawn.Clear();
        // Makes the PaintControls calls below paint the group's parts instead of coming back here
        // without end.
        group.IsPainting = true;
        try
        {
            target.LocalPosition = Vector3.Zero;
            // Whole pixels keep the picture sharp: 310.4 now against 300 at rest gives a shift of
            // 10.
            var shift = Vector2.Round(there - PixelOf(target));
            Pen.List = drawn;
            PaintControls(target, 1, Rect.Between(Vector2.Zero, drawn.Size));
            target.LocalPosition = place;
            Pen.List = frame;
            frame.IsComplete &= drawn.IsComplete;
            // A new or changed group fails this test and is painted in place; the next identical
            // frame makes the texture, and later ones reuse it.
            if (group.Last is { } last && drawn.SameAs(last))
            {
                // Last stays as it is, and the equal list is reused for the next comparison.
                group.Spare = drawn;
                if (group.Picture is not { IsReleased: false })
                {
                    (group.Picture, group.Reach) = (new Texture(last), last.Reach());
                }
                PaintPicture(group.Picture, group.Reach, shift, clip);
            }
            else
            {
                (group.Spare, group.Last) = (group.Last, drawn);
                // The texture shows the old content, so it is given up; the next match makes
                // another.
                group.Picture?.Release();
                group.Picture = null;
                PaintControls(target, 1, clip);
            }
        }
        finally
        {
            // Repeated here for when painting throws, or the group would stay at rest and the Pen
            // would go on filling the wrong list.
            target.LocalPosition = place;
            Pen.List = frame;
            group.IsPainting = false;
        }
    }

    /// <summary>The part of a picture of the stage that holds anything, moved by so many pixels.</summary>
    static void PaintPicture(Texture picture, Rect reach, Vector2 shift, Rect clip)
    {
        var size = Pen.List.Size;
        var min = Vector2.Max(new(MathF.Floor(reach.X), MathF.Floor(reach.Y)), Vector2.Zero);
        var max = Vector2.Min(new(MathF.Ceiling(reach.Max.X), MathF.Ceiling(reach.Max.Y)), size);
        // An empty reach ends here, as does one wholly off the stage.
        if (Vector2.LessThanOrEqualAny(max, min))
        {
            return;
        }
        // Its points count from the top left with y down, as a texture's do, where a quad's count with y up.
        (Pen.Clip, Pen.Opacity, Pen.Blend) = (clip, 1, Blend.Normal);
        // Replaces Place, since the points are real pixels already and mustn't be projected again.
        Pen.Transform = Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(new(shift, 0));
        Pen.Quad(picture, Rect.Between(new(min.X, -max.Y), new(max.X, -min.Y)), Rect.Between(min / size, max / size), Colour.White);
    }

    static Vector2 PixelOf(SceneObject target) => Vector3.Transform(target.Position, Pen.Projection).AsVector2();

    static void Draw(Visual visual, float opacity)
    {
        Pen.Opacity = opacity;
        // A faded visual lets things show through, which would break the promise of Opaque.
        Pen.Blend = visual.Blend == Blend.Opaque && opacity < 1 ? Blend.Normal : visual.Blend;
        Pen.Place(visual.Object.ToWorld);
        try
        {
            visual.Draw(Pen);
        }
        catch (Exception failure)
        {
            // Switched off, the failing visual is skipped in later frames, and the rest of this
            // one still gets painted.
            visual.Enabled = false;
            Log.Exception(failure);
        }
    }
}
