namespace Gunroom.Game;

// The settings menu, and what leads out of the game: the saved picture, rating and links.
public sealed partial class MainMenuControl
{
    /// <summary>Despite their names, both keys hold 1 for muted.</summary>
    const string MusicMutedKey = "SoundOn", EffectsMutedKey = "EffectsOn";

    const float SharedPicturePixels = 512;

    public required SceneObject settingsMenu, rateMenu;
    public required Image soundImage, effectsImage;
    public required Picture soundOnSprite, soundOffSprite;

    /// <summary>The maker's social page and privacy policy.</summary>
    public string socialAddress = "", privacyAddress = "";

    public bool isSettingsOpenedFromGame;

    /// <summary>The name of the last picture that was saved in this visit.</summary>
    public string? shareName;

    /// <summary>The name under which the selected picture is saved.</summary>
    public static string SelectedName => $"{Pictures.setName}Puzzle{selectedImage}";

    public void ShowSettingsMenu(bool isFromGame)
    {
        canRotate = false;
        isSettingsOpenedFromGame = isFromGame;
        if (isFromGame)
        {
            Hide(dificultPanel, continuePuzzleMenu, puzzleDoneMenu);
            ShowBoard(false);
        }
        ShowSwitch(MusicMutedKey, soundImage);
        settingsMenu.Active = true;
    }

    public void CloseSettingsMenu()
    {
        canRotate = true;
        Hide(settingsMenu);
        if (isSettingsOpenedFromGame)
        {
            ShowBoard(true);
        }
        else
        {
            AdManager.ShowBanner();
        }
    }

    public void ToggleAudio()
    {
        Flip(MusicMutedKey);
        ApplyMusicSwitch();
    }

    public void ToggleEffects()
    {
        Flip(EffectsMutedKey);
        ApplyEffectsSwitch();
    }

    /// <summary>Hands the selected picture to the host's gallery.</summary>
    public void MoveImageToGalery()
    {
        using var bitmap = SelectedPicture.ToBitmap(SharedPicturePixels / SelectedPicture.Frame.Width);
        shareName = SelectedName;
        Host.Current.Call("createDirectoryAndSaveFile", bitmap.ToPng(), shareName);
    }

    /// <summary>Shares the picture that was saved last.</summary>
    public void OpenShareMore() => Host.Current.Call("ShareMore", shareName ?? "");

    public void RateApp()
    {
        HideAndFreeWheel(rateMenu);
        AdManager.Instance!.RateApp();
        AdManager.FlurrySingle("RateClicked");
    }

    public void RateLater() => HideAndFreeWheel(rateMenu);

    public void DontRateEver()
    {
        SettingsStore.SetInt("dontRateEver", 1);
        HideAndFreeWheel(rateMenu);
    }

    public void ShareApp() => Host.Call("Share");

    public void OpenMoreGames() => AdManager.MoreGames();

    /// <summary>Opens the maker's social page.</summary>
    public void OpenFacebook() => Host.OpenUrl(socialAddress);

    public void OpenPrivacyPolicy() => Host.OpenUrl(privacyAddress);

    static void Flip(string key) => SettingsStore.SaveInt(key, SettingsStore.GetInt(key) == 0 ? 1 : 0);

    void ApplyMusicSwitch() => (ShowSwitch(MusicMutedKey, soundImage) ? (Action)Audio.EnableAudio : Audio.MuteAudio)();

    void ApplyEffectsSwitch() => (ShowSwitch(EffectsMutedKey, effectsImage) ? (Action)Audio.EnableEffects : Audio.MuteEffects)();

    /// <summary>Gives an icon the state of its switch, and tells whether that is on.</summary>
    bool ShowSwitch(string mutedKey, Image icon)
    {
        var on = SettingsStore.GetInt(mutedKey) == 0;
        icon.Picture = on ? soundOnSprite : soundOffSprite;
        return on;
    }
}
