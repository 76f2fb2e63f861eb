namespace Gunroom.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Questions about the active colliders, and the contacts between them.</summary>
public static class Physics
{
    /// <summary>Further from the scene than anything in it.</summary>
    const float FarInFront = -1000;

    static readonly Roster<Collider> Colliders = new();

    /// <summary>The nearest collider on a ray; of equally near ones, the later in the tree.</summary>
    public static RayHit? Raycast(Ray ray, float margin = 0)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders.Current())
        {
            if (collider is { Enabled: true, TakesRays: true } && collider.Intersect(ray, margin) is { } distance && !(distance > nearest?.Distance))
            {
                nearest = new(collider, ray.At(distance), distance);
            }
        }
        return nearest;
    }

    /// <summary>The frontmost collider over a point of the xy plane, or within a small radius of it.</summary>
    public static Collider? OverlapPoint(Vector2 point, float radius = 0) => Raycast(new(new(point, FarInFront), Vector3.UnitZ), radius)?.Collider;

    internal static void ReportContacts()
    {
        var all = Colliders.Current();
        foreach (var mover in all)
        {
            if (!mover.ReportsContacts)
            {
                continue;
            }
            // A zone that has gone reports no exit.
            mover.Touching.RemoveAll(static zone => !zone.Object.IsActive);
            foreach (var zone in all)
            {
                if (zone.IsZone && zone != mover)
                {
                    Report(mover, zone);
                }
            }
        }
    }

    static void Report(Collider mover, Collider zone)
    {
        var touching = mover.IsActive && zone.IsActive && mover.Bounds.Overlaps(zone.Bounds);
        if (touching == mover.Touching.Contains(zone))
        {
            return;
        }
        if (touching)
        {
            mover.Touching.Add(zone);
        }
        else
        {
            mover.Touching.Remove(zone);
        }
        var handler = touching ? nameof(Script.OnContactEnter) : nameof(Script.OnContactExit);
        mover.Object.SendOptional(handler, zone);
        zone.Object.SendOptional(handler, mover);
    }
}
