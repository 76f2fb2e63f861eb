/*
 * Listens to the shared Log.Written event from construction on, so it must be disposed to stop
 * collecting.
 */
namespace Gunroom.Tests;

/// <summary>The messages logged while it exists.</summary>
sealed class LogLines : List<string>, IDisposable
{
    public LogLines() => Log.Written += Note;

    public bool Has(string text) => Exists(line => line.Contains(text));

    public void Dispose() => Log.Written -= Note;

    void Note(LogEntry entry) => Add(entry.Message);
}
