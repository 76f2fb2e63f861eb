using System.Text.Json;

namespace Gunroom.Engine;

/// <summary>
/// One JSON file that survives a kill at any moment: it is replaced whole, beside a last good copy that is replaced only
/// by a file already on the disk. A save is in place as soon as it is written; the copy follows on its own, so a disk
/// that is slow to make writes durable never holds the next save back.
/// </summary>
/// <param name="makeDurable">Waits until a written file is on the disk; tests hold it to play a slow disk.</param>
public sealed class SaveFile(string path, Action<FileStream>? makeDurable = null)
{
    readonly string lastGood = path + ".bak";
    readonly Action<FileStream> flush = makeDurable ?? (stream => stream.Flush(flushToDisk: true));
    Task writing = Task.CompletedTask;
    Task copying = Task.CompletedTask;
    // Values asked for and not yet in place, and values in place and not yet in the last good copy.
    Dictionary<string, object>? unwritten, uncopied;
    int warned;

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(lastGood) ?? [];

    public void Write(Dictionary<string, object> values)
    {
        // Saves asked for while one is being written collapse into the newest.
        if (Interlocked.Exchange(ref unwritten, values) is null)
        {
            writing = writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
        }
    }

    /// <summary>Waits until every save asked for is in place and in the last good copy.</summary>
    public void WaitUntilWritten()
    {
        writing.Wait();
        copying.Wait();
    }

    static Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            Dictionary<string, object> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.Number ? entry.Value.GetDouble() : entry.Value.ToString();
            }
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException || DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"The saved data in {file} can't be read, and is set aside.");
            SetAside(file);
            return null;
        }
    }

    static void SetAside(string file)
    {
        try
        {
            File.Move(file, file + ".damaged", overwrite: true);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            // The first save will report that the folder can't be written.
        }
    }

    void WriteNewest()
    {
        var values = Interlocked.Exchange(ref unwritten, null)!;
        // Copies asked for while one waits for the disk collapse into the newest: the copy only has to be a good one.
        if (Replace(path, values, durably: false) && Interlocked.Exchange(ref uncopied, values) is null)
        {
            copying = copying.ContinueWith(_ => CopyNewest(), TaskScheduler.Default);
        }
    }

    void CopyNewest() => Replace(lastGood, Interlocked.Exchange(ref uncopied, null)!, durably: true);

    /// <summary>
    /// Writes a temporary file and renames it over the file, so that the file is always whole. A durable one is on the
    /// disk before it is renamed, so that a power cut leaves it or the one before it.
    /// </summary>
    bool Replace(string file, Dictionary<string, object> values, bool durably)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            var temporary = file + ".tmp";
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.ReadWrite))
            {
                WriteJson(stream, values);
                if (durably)
                {
                    flush(stream);
                }
            }
            var replaced = KeepOpen(file);
            try
            {
                File.Move(temporary, file, overwrite: true);
            }
            finally
            {
                if (replaced is not null)
                {
                    ThreadPool.QueueUserWorkItem(_ => replaced.Dispose());
                }
            }
            return true;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            if (Interlocked.Exchange(ref warned, 1) == 0)
            {
                Host.Post(() => Log.Warning($"Progress can't be saved: {failure.Message}"));
            }
            return false;
        }
    }

    /// <summary>
    /// Opens the file that a rename will replace. Freeing the replaced file's blocks can make a rename on a busy disk
    /// wait a tenth of a second or more; held open, the file is freed only when the handle is closed, after the new
    /// file is in place, and off the way of the next save. Windows refuses to rename over a file that is open, so
    /// there nothing is held.
    /// </summary>
    static FileStream? KeepOpen(string file)
    {
        try
        {
            return OperatingSystem.IsWindows() || !File.Exists(file)
                ? null
                : new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            return null;
        }
    }

    static void WriteJson(Stream stream, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is double number)
            {
                json.WriteNumber(key, number);
            }
            else
            {
                json.WriteString(key, (string)value);
            }
        }
        json.WriteEndObject();
    }
}
