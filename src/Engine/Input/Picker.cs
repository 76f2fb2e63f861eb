namespace Gunroom.Engine;

/// <summary>Finds what a press at a screen point hits: the topmost control, or else the nearest collider.</summary>
public static class Picker
{
    static readonly Roster<HitArea> Areas = new();

    public static SceneObject? At(Vector2 screenPoint, bool controlsOnly = false)
    {
        if (!new Rect(0, 0, Stage.Width, Stage.Height).Contains(screenPoint))
        {
            return null;
        }
        if (ControlAt(screenPoint) is { } control)
        {
            return control;
        }
        return controlsOnly || World.Modal is not null || Camera.Main is not { } camera ? null : Physics.Raycast(camera.RayAt(screenPoint))?.Collider.Object;
    }

    /// <summary>The control at a screen point, for scripts that read the pointer themselves and must leave it to controls.</summary>
    public static SceneObject? ControlAt(Vector2 screenPoint)
    {
        var point = Canvas.FromScreen(screenPoint);
        SceneObject? top = null;
        var topOrder = int.MinValue;
        foreach (var area in Areas.Current())
        {
            if (area.Enabled && area.Contains(point) && area.Object.GetAbove<Canvas>() is { Order: var order } && order >= topOrder)
            {
                (top, topOrder) = (area.Object, order);
            }
        }
        return top;
    }
}
