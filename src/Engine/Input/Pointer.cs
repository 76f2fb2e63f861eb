namespace Gunroom.Engine;

public enum TouchPhase { None, Began, Moved, Stationary, Ended, Cancelled }

/// <summary>The mouse or one finger. However fast its events come, scripts see a press, a held step and a release.</summary>
public sealed class Pointer
{
    enum Kind { Move, Down, Up, Cancel }

    readonly Queue<(Kind Kind, Vector2 Position)> events = new();
    readonly PointerRouter router;

    internal Pointer(bool isFirst) => router = new(this, isFirst);

    /// <summary>In logical pixels from the bottom left corner of the stage.</summary>
    public Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>How far it moved in this step.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public TouchPhase Phase { get; private set; }

    public bool IsHeld => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    public bool WasPressed => Phase is TouchPhase.Began;

    public bool WasReleased => Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    /// <summary>The object that a press would hit now.</summary>
    public SceneObject? Over => router.Over;

    /// <summary>The object on which the current press began.</summary>
    public SceneObject? Pressed => router.Pressed;

    public void QueueMove(Vector2 position) => events.Enqueue((Kind.Move, position));

    public void QueueButton(Vector2 position, bool down)
    {
        QueueMove(position);
        events.Enqueue((down ? Kind.Down : Kind.Up, position));
    }

    internal void QueueCancel() => events.Enqueue((Kind.Cancel, default));

    internal void Advance()
    {
        var before = Position;
        Phase = IsHeld ? NextWhileHeld() : NextWhileFree();
        Delta = WasPressed ? default : Position - before;
        router.Route();
    }

    TouchPhase NextWhileFree()
    {
        while (events.TryDequeue(out var next))
        {
            if (next.Kind == Kind.Move)
            {
                Position = next.Position;
            }
            else if (next.Kind == Kind.Down)
            {
                PressPosition = Position;
                return TouchPhase.Began;
            }
        }
        return TouchPhase.None;
    }

    TouchPhase NextWhileHeld()
    {
        var before = Position;
        while (events.TryPeek(out var next) && next.Kind is Kind.Move or Kind.Down)
        {
            Position = events.Dequeue().Position;
        }
        // The release waits a step after a move, so that a flicked part is seen at the end of its way.
        if (Position != before)
        {
            return TouchPhase.Moved;
        }
        if (WasPressed || !events.TryDequeue(out var end))
        {
            return TouchPhase.Stationary;
        }
        return end.Kind == Kind.Up ? TouchPhase.Ended : TouchPhase.Cancelled;
    }
}
