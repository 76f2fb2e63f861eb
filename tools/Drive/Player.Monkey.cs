namespace Gunroom.Drive;

// Random play.
public sealed partial class Player
{
    readonly Random chance;

    /// <summary>Plays at random for a number of steps. Asking the host to quit does nothing here.</summary>
    public void Monkey(int steps)
    {
        for (var end = Clock.StepCount + steps; Clock.StepCount < end;)
        {
            Action move = chance.Next(200) switch
            {
                < 1 => () => Key(Engine.Key.Escape),
                < 12 => () => Key((Key)chance.Next((int)Engine.Key.Space, (int)Engine.Key.RightMouse + 1), chance.NextSingle() * 0.5f),
                < 24 => Shake,
                < 36 => () => Input.QueueWheel(chance.Next(-8, 6)),
                < 38 => Input.ReleaseAll,
                < 50 => () => Wait(chance.NextSingle()),
                _ => Fumble,
            };
            move();
            Step(chance.Next(1, 12));
        }
        Release();
        // Lets a weapon that was picked last open, so that the next command finds a settled screen.
        Wait(0.5f);
    }

    /// <summary>Presses something, most often a part or a control, and taps, holds or drags it.</summary>
    void Fumble()
    {
        var targets = SceneObject.FindAll<Component>().Where(each => each is HitArea or Collider).ToArray();
        var aimed = Enumerable.Range(0, targets.Length == 0 ? 0 : 12)
            .Select(_ => Targets.TryPointOn(targets[chance.Next(targets.Length)].Object))
            .FirstOrDefault(point => point is not null);
        PressAt(chance.Next(10) > 0 && aimed is { } point ? point : Stage.Size * new Vector2(chance.NextSingle(), chance.NextSingle()));
        switch (chance.Next(5))
        {
            case 0:
                Wait(chance.NextSingle());
                break;
            case 1 or 2:
                var way = Angles.Direction(90 * chance.Next(4) + chance.Next(-25, 25)) * chance.Next(20, 400);
                MoveBy(way.X, way.Y);
                break;
        }
        // Now and then the next move comes while this press still lasts.
        if (chance.Next(20) > 0)
        {
            Release();
        }
    }
}
