namespace Gunroom.Desktop;

/// <summary>The folder into which finished pictures are saved.</summary>
sealed class Gallery(string folder)
{
    /// <summary>Saves a PNG, and tells the player where it went or why it didn't.</summary>
    public void Save(byte[] png, string name)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(PathOf(name), png);
            HostWindows.Notify("PICTURE_SAVED", PathOf(name));
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"The picture can't be saved: {failure.Message}");
            HostWindows.Notify("PICTURE_NOT_SAVED", failure.Message);
        }
    }

    public string? Find(string name) => File.Exists(PathOf(name)) ? PathOf(name) : null;

    /// <summary>Only letters and digits of the name are kept, so that it can't lead out of the folder.</summary>
    string PathOf(string name) => Path.GetFullPath(Path.Combine(folder, string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? c : '_')) + ".png"));
}
