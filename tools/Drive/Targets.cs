namespace Gunroom.Drive;

/// <summary>Finds what a command names, and a point at which a press would really hit it.</summary>
public static class Targets
{
    const int SamplesEachWay = 11, SearchPixels = 16;

    /// <summary>Shares of an area, from its middle outwards.</summary>
    static readonly Vector2[] Samples = [.. Enumerable.Range(0, SamplesEachWay * SamplesEachWay)
        .Select(i => new Vector2(i % SamplesEachWay + 0.5f, i / SamplesEachWay + 0.5f) / SamplesEachWay - new Vector2(0.5f))
        .OrderBy(share => share.Length())];

    /// <summary>The active objects of that name, then those with a script of that class, then the controls with that label.</summary>
    public static SceneObject[] Named(string target)
    {
        var all = World.Root.Tree(activeOnly: true).ToArray();
        SceneObject[] found =
        [
            .. all.Where(each => each.Name == target),
            .. all.Where(each => each.Components.Any(component => component is Script && component.GetType().Name == target)),
            .. all.Where(each => target.Equals(each.Get<Label>()?.Text.Trim(), StringComparison.OrdinalIgnoreCase)).Select(label => label.GetAbove<Button>()?.Object).OfType<SceneObject>(),
        ];
        return found.Length > 0 ? found : throw new DriveException($"nothing shown is called {target}");
    }

    public static Vector2 PointOn(string target)
    {
        var candidates = Named(target);
        return candidates.Select(TryPointOn).FirstOrDefault(point => point is not null)
            ?? SearchStage(candidates)
            ?? throw new DriveException($"no press can reach {target}");
    }

    /// <summary>A point on the object itself or, if it takes no presses, on something below it.</summary>
    public static Vector2? TryPointOn(SceneObject target)
    {
        foreach (var each in SizeOf(target) is null ? target.Tree(activeOnly: true) : [target])
        {
            foreach (var share in SizeOf(each) is null ? [] : Samples)
            {
                if (ScreenPoint(each, share) is { } point && Picker.At(point) == each)
                {
                    return point;
                }
            }
        }
        return null;
    }

    public static Vector2 CentreOf(string target) => ScreenPoint(Named(target)[0], Vector2.Zero) ?? throw new DriveException($"no camera sees {target}");

    /// <summary>For what its own samples miss, because it is far larger than the stage or all but covered.</summary>
    static Vector2? SearchStage(SceneObject[] candidates) => (
        from column in Enumerable.Range(0, (int)Stage.Width / SearchPixels)
        from row in Enumerable.Range(0, (int)Stage.Height / SearchPixels)
        let point = new Vector2(column + 0.5f, row + 0.5f) * SearchPixels
        orderby Vector2.DistanceSquared(point, Stage.Size / 2)
        select (Vector2?)point).FirstOrDefault(point => candidates.Contains(Picker.At(point!.Value)));

    static Vector2? SizeOf(SceneObject target) => target.Get<HitArea>()?.Size ?? target.Get<Collider>()?.Size;

    static Vector2? ScreenPoint(SceneObject target, Vector2 share)
    {
        var local = (target.Get<Collider>()?.Centre ?? Vector3.Zero) + new Vector3(share * (SizeOf(target) ?? Vector2.Zero), 0);
        var world = Vector3.Transform(local, target.ToWorld);
        return target.GetAbove<Canvas>() is null ? Camera.Main?.WorldToScreen(world).AsVector2() : Canvas.ToScreen(world);
    }
}
