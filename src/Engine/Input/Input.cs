namespace Gunroom.Engine;

public enum Key { Escape, Space, R, Left, Right, Up, Down, W, A, S, D, RightMouse }

/// <summary>What the player is doing in this step. The platform queues events; each step takes its share of them.</summary>
public static class Input
{
    const int MostTouches = 4;

    static readonly Queue<(Key Key, bool Down)> KeyEvents = new();
    static readonly HashSet<Key> Held = [];
    static readonly HashSet<Key> Pressed = [];
    static Pointer[] touches = [];
    static Shaker shaker = new();
    static float queuedWheel;

    /// <summary>Touch 0 is also the mouse. The others reach controls only.</summary>
    public static IReadOnlyList<Pointer> Touches => touches;

    /// <summary>The mouse or the first touch.</summary>
    public static Pointer Pointer => touches[0];

    /// <summary>The pointer whose handlers are being called; at other times the first.</summary>
    public static Pointer Acting { get; private set; } = null!;

    /// <summary>Notches of the wheel in this step; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The device's acceleration in g, with the shakes of the shake controls added.</summary>
    public static Vector3 Acceleration { get; private set; }

    /// <summary>The latest reading of a real accelerometer, or plain gravity.</summary>
    public static Vector3 Sensor { get; set; }

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>True in the one step in which the key went down.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static void QueueKey(Key key, bool down) => KeyEvents.Enqueue((key, down));

    public static void QueueWheel(float notches) => queuedWheel += notches;

    /// <summary>Lets go of everything, as when the window loses the focus.</summary>
    public static void ReleaseAll()
    {
        Array.ForEach(touches, touch => touch.QueueCancel());
        Array.ForEach(Enum.GetValues<Key>(), key => QueueKey(key, down: false));
    }

    internal static void Reset()
    {
        touches = [.. Enumerable.Range(0, MostTouches).Select(index => new Pointer(isFirst: index == 0))];
        Acting = Pointer;
        shaker = new();
        KeyEvents.Clear();
        Held.Clear();
        Pressed.Clear();
        Wheel = queuedWheel = 0;
        Acceleration = Sensor = -Vector3.UnitY;
    }

    internal static void Advance()
    {
        TakeKeys();
        (Wheel, queuedWheel) = (queuedWheel, 0);
        Acceleration = Sensor + shaker.Next(
            pressed: WasPressed(Key.Space) || WasPressed(Key.RightMouse),
            held: IsHeld(Key.Space) || IsHeld(Key.RightMouse));
        foreach (var touch in touches)
        {
            Acting = touch;
            touch.Advance();
        }
        Acting = Pointer;
    }

    static void TakeKeys()
    {
        Pressed.Clear();
        // A key that went down in this step stays down until the next, however short the stroke was.
        while (KeyEvents.TryPeek(out var next) && !Pressed.Contains(next.Key))
        {
            KeyEvents.Dequeue();
            if (!next.Down)
            {
                Held.Remove(next.Key);
            }
            else if (Held.Add(next.Key))
            {
                Pressed.Add(next.Key);
            }
        }
    }
}
