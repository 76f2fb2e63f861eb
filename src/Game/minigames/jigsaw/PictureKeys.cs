namespace Gunroom.Game;

/// <summary>The keys under which the progress on one picture is stored.</summary>
public readonly record struct PictureKeys(int Number)
{
    const int FirstLocked = 1, LastLocked = 30;

    public static PictureKeys Selected => new(MainMenuControl.selectedImage);

    /// <summary>The text of a <see cref="SavedBoard"/>.</summary>
    public string Board => $"lastDificult{Number}";

    /// <summary>The saved game's pieces in place and in all, as in "12/36".</summary>
    public string Progress => $"savedData{Number}";

    public string SavedTime => $"savedTime{Number}";

    /// <summary>Present once the picture has been completed.</summary>
    public string BestTime => $"bestTime{Number}";

    public string Unlocked => $"unlocked{Number}";

    /// <summary>0 for a game with rotation, 1 for one without.</summary>
    public string NoRotation => $"useRotation{Number}";

    public bool IsLocked => Number is >= FirstLocked and <= LastLocked && SettingsStore.GetInt(Unlocked) == 0;

    public void DeleteSavedGame() => Array.ForEach([Board, Progress, SavedTime], SettingsStore.Delete);
}
