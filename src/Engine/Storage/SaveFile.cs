using System.Text.Json;

namespace Gunroom.Engine;

/// <summary>One JSON file that survives a kill at any moment: it is replaced whole, and the copy before it is kept.</summary>
sealed class SaveFile(string path)
{
    readonly string lastGood = path + ".bak";
    Task writing = Task.CompletedTask;
    Dictionary<string, object>? unwritten;
    bool warned;

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(lastGood) ?? [];

    public void Write(Dictionary<string, object> values)
    {
        // Saves that pile up behind a slow disk collapse into the newest.
        if (Interlocked.Exchange(ref unwritten, values) is null)
        {
            writing = writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
        }
    }

    public void WaitUntilWritten() => writing.Wait();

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
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var temporary = path + ".tmp";
            using (var stream = File.Create(temporary))
            {
                WriteJson(stream, values);
            }
            if (File.Exists(path))
            {
                File.Move(path, lastGood, overwrite: true);
            }
            File.Move(temporary, path, overwrite: true);
            // The next start sees the new file as soon as it is in place, however long a busy disk takes to make it
            // durable; a power cut before that leaves the last good copy, which was made durable in its own turn.
            using (var written = new FileStream(path, FileMode.Open, FileAccess.ReadWrite))
            {
                written.Flush(flushToDisk: true);
            }
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            if (!warned)
            {
                warned = true;
                Host.Post(() => Log.Warning($"Progress can't be saved: {failure.Message}"));
            }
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
