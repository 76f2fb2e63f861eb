namespace Gunroom.Drive;

// The hands: pointer and keys.
public sealed partial class Player
{
    /// <summary>More than a tenth of the wide stage, which is what the picture wheel takes for a swipe.</summary>
    const float SwipePixels = 146;

    /// <summary>A brisk hand, which still passes through every zone of a slide's travel.</summary>
    const float PixelsPerStep = 9;

    static Pointer Pointer => Input.Pointer;

    public void Press(string target) => PressAt(Targets.PointOn(target));

    public void PressAt(Vector2 point)
    {
        if (Pointer.IsHeld)
        {
            Release();
        }
        Pointer.QueueButton(point, down: true);
        Step();
    }

    public void Release()
    {
        Pointer.QueueButton(Pointer.Position, down: false);
        do
        {
            Step();
        }
        while (Pointer.IsHeld);
    }

    /// <summary>Moves the pointer in a straight line, whether or not it is pressed.</summary>
    public void MoveBy(float dx, float dy)
    {
        var (from, way) = (Pointer.Position, new Vector2(dx, dy));
        var steps = Math.Clamp((int)MathF.Ceiling(way.Length() / PixelsPerStep), 1, 40);
        for (var step = 1; step <= steps; step++)
        {
            Pointer.QueueMove(from + way * step / steps);
            Step();
        }
    }

    public void Tap(string target) => Hold(target, 0);

    public void Hold(string target, float seconds)
    {
        Press(target);
        Wait(seconds);
        Release();
    }

    public void Drag(string target, float dx, float dy)
    {
        Press(target);
        MoveBy(dx, dy);
        Release();
    }

    public void Swipe(string target, string direction)
    {
        var way = SwipePixels * direction switch
        {
            "up" => Vector2.UnitY,
            "down" => -Vector2.UnitY,
            "left" => -Vector2.UnitX,
            "right" => Vector2.UnitX,
            _ => throw new DriveException($"{direction} is not up, down, left or right"),
        };
        Drag(target, way.X, way.Y);
    }

    public void Drop(string target, string destination)
    {
        var way = Targets.CentreOf(destination) - Targets.PointOn(target);
        Press(target);
        MoveBy(way.X, way.Y);
        Step(2);
        Release();
    }

    public void Key(Key key, float seconds = 0)
    {
        Input.QueueKey(key, down: true);
        Step();
        Wait(seconds);
        Input.QueueKey(key, down: false);
        Step();
    }

    public void Shake() => Key(Engine.Key.Space);

    /// <summary>Turns the wheel over a list until a control in it can be pressed.</summary>
    public void ScrollTo(SceneObject control)
    {
        var list = control.GetAbove<ScrollView>()?.Object ?? throw new DriveException($"{control.Name} is in no list");
        Pointer.QueueMove(Canvas.ToScreen(list.Position));
        for (var notches = 0; notches < 60 && Picker.At(Canvas.ToScreen(control.Position)) != control; notches++)
        {
            var way = control.Position - list.Position;
            Input.QueueWheel(MathF.Abs(way.X) > MathF.Abs(way.Y) ? -MathF.Sign(way.X) : MathF.Sign(way.Y));
            Step(4);
        }
        Wait(0.4f);
    }
}
