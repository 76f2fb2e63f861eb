namespace Gunroom.Engine;

/// <summary>The files that ship beside the program.</summary>
public static class Assets
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    /// <summary>A text resource by its name without the extension, if there is one.</summary>
    public static string? Text(string name)
    {
        var path = PathOf(name + ".txt");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
