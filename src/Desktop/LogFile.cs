namespace Gunroom.Desktop;

/// <summary>Writes this run's log into the data folder, and its warnings and errors to the terminal too.</summary>
sealed class LogFile : IDisposable
{
    StreamWriter? file;

    public LogFile(string dataFolder)
    {
        Attempt(() => file = File.CreateText(Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "gunroom.log")));
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Attempt(() => file?.Dispose());
    }

    void Write(LogEntry entry)
    {
        var line = $"{entry.Kind}: {entry.Message}\n{entry.StackTrace}".TrimEnd();
        Attempt(() => file?.WriteLine(line));
        if (entry.Kind != LogKind.Log)
        {
            Console.Error.WriteLine(line);
            Attempt(() => file?.Flush());
        }
    }

    /// <summary>The game plays without its log. The settings store warns of a folder that can't be written.</summary>
    void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            file = null;
        }
    }
}
