namespace Gunroom.Drive;

/// <summary>A command that can't be carried out.</summary>
public sealed class DriveException(string reason) : Exception(reason);

/// <summary>Runs the real game on the simulated clock, and plays it through real input. There is one at a time.</summary>
public sealed partial class Player : IDisposable
{
    readonly GameWindow? window;
    readonly DrawList frame = new();
    readonly int seed;
    readonly bool ownsData;

    /// <param name="dataFolder">None for fresh data, which is deleted afterwards.</param>
    public Player(string? dataFolder = null, int seed = 0, GameWindow? window = null)
    {
        (this.seed, this.window, ownsData) = (seed, window, dataFolder is null);
        Data = dataFolder ?? Directory.CreateTempSubdirectory("gunroom-").FullName;
        chance = new(seed);
        Log.Written += Note;
        Speaker.Played += Note;
        Start();
    }

    public string Data { get; }

    /// <summary>Host calls, sounds and errors, in order, as lines: "host Vibrate", "sound m9_shot", "error ...".</summary>
    public List<string> Happenings { get; } = [];

    /// <summary>Every error of the run, with its stack.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Quits the game and starts it again on the same data, perhaps with that changed in between.</summary>
    public void Restart(Action? meanwhile = null)
    {
        World.Stop();
        meanwhile?.Invoke();
        Start();
    }

    public void Step(int steps = 1)
    {
        for (; steps > 0; steps--)
        {
            window?.PumpEvents();
            World.Step(window is null ? null : frame);
            window?.Present(frame);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    public void WaitUntil(Func<bool> condition, string what, float mostSeconds = 20)
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps > mostSeconds * Clock.StepsPerSecond)
            {
                throw new DriveException($"timed out waiting for {what}");
            }
            Step();
        }
    }

    /// <summary>The text on a target, or the first one below it.</summary>
    public string Text(string target) =>
        Targets.Named(target).SelectMany(each => each.Tree(activeOnly: true)).Select(each => each.Get<Label>()).FirstOrDefault(label => label is not null)?.Text
        ?? throw new DriveException($"{target} shows no text");

    public void Shot(string file)
    {
        window?.PumpEvents();
        var still = new DrawList { Patient = true };
        Painter.Paint(still);
        using var picture = window?.Capture(still) ?? Snapshot.Of(still);
        File.WriteAllBytes(file, picture.ToPng());
    }

    public void Dispose()
    {
        Log.Written -= Note;
        Speaker.Played -= Note;
        World.Stop();
        if (ownsData)
        {
            DeleteData();
        }
    }

    /// <summary>Deletes the fresh data folder, into which the picture cache may still be writing for a moment.</summary>
    void DeleteData()
    {
        const int Tries = 20;
        for (var tried = 1; Directory.Exists(Data); tried++)
        {
            try
            {
                Directory.Delete(Data, recursive: true);
            }
            catch (IOException) when (tried < Tries)
            {
                Thread.Sleep(50);
            }
        }
    }

    void Start()
    {
        GameStatics.Reset();
        var host = new DesktopHost(Path.Combine(Data, "pictures")) { Vibrate = window is null ? null : window.Vibrate };
        host.Called += (method, text) => Happenings.Add($"host {method} {text}".TrimEnd());
        World.Start(host, Data, seed);
        GameContent.Install();
        Step();
    }

    void Note(Sound sound) => Happenings.Add($"sound {sound.Name}");

    void Note(LogEntry entry)
    {
        if (entry.Kind is LogKind.Error or LogKind.Exception)
        {
            Happenings.Add($"error {entry.Message} {entry.StackTrace.Split('\n')[0].Trim()}".TrimEnd());
            Errors.Add($"{entry.Message}\n{entry.StackTrace}");
        }
    }
}
