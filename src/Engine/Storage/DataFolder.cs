namespace Gunroom.Engine;

/// <summary>Where the player's data and the caches are kept.</summary>
public static class DataFolder
{
    public static string Path { get; internal set; } = "";

    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Whether a failure is the disk's doing rather than the program's.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
