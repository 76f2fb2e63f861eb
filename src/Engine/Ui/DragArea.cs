namespace Gunroom.Engine;

/// <summary>Takes over a press on itself or on a control below it once the pointer has moved along its axis; that press is then no click.</summary>
public class DragArea(Vector2 axis) : Script
{
    const float PixelsToBegin = 12;

    public Action? Began { get; init; }

    /// <summary>Gets the way along the axis, in logical pixels.</summary>
    public Action<float>? Dragged { get; init; }

    public Action? Ended { get; init; }

    /// <summary>Gets the notches of the wheel.</summary>
    public Action<float>? Wheeled { get; init; }

    public bool IsDragging { get; private set; }

    protected Vector2 Axis => axis;

    internal bool TryBegin(Vector2 wayFromPress)
    {
        if (MathF.Abs(Vector2.Dot(wayFromPress, axis)) < PixelsToBegin)
        {
            return false;
        }
        IsDragging = true;
        Guard(_ => Began?.Invoke());
        Drag(wayFromPress);
        return true;
    }

    internal void Drag(Vector2 way) => Log.Guard(() => OnDragged(Vector2.Dot(way, axis)));

    internal void Turn(float notches) => Log.Guard(() => OnWheeled(notches));

    internal void End()
    {
        IsDragging = false;
        Guard(_ => Ended?.Invoke());
    }

    protected virtual void OnDragged(float pixels) => Dragged?.Invoke(pixels);

    protected virtual void OnWheeled(float notches) => Wheeled?.Invoke(notches);
}
