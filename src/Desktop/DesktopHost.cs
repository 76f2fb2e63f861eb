/*
 * Answers the scripts' calls by method name. Call records each one, then either returns the stored
 * camera permission at once or picks an action and runs it; what the player decides comes back as
 * a message through Host.Post. The delegates set from outside may be null, and then their calls
 * are only recorded. Configured addresses go through OpenUrl, which refuses what is no web
 * address, while saved pictures go straight to Open.
 */
namespace Gunroom.Desktop;

/// <summary>Does on a desktop what the scripts ask of a phone. No advert is shown, and nothing leaves the machine.</summary>
public sealed class DesktopHost(string picturesFolder) : IHost
{
    const string PermissionKey = "hostCameraPermission";

    readonly Gallery gallery = new(picturesFolder);

    /// <summary>Every call, with its text.</summary>
    public event Action<string, string>? Called;

    /// <summary>Hands an address or a file to the system.</summary>
    public Action<string>? Open { get; init; }

    public Action? Vibrate { get; init; }

    public Action? Quit { get; init; }

    public ICameras? Cameras { get; set; }

    static bool HasCameraPermission => SettingsStore.GetInt(PermissionKey) == 1;

    public object? Call(string method, params object[] arguments)
    {
        // The first string wherever it stands, so a picture's name is found behind its bytes in
        // arguments[0].
        var text = arguments.OfType<string>().FirstOrDefault() ?? "";
        Record(method, text);
        if (method == "HasCameraaPremission")
        {
            return HasCameraPermission;
        }
        // A null arm is a known method that does nothing here; an unknown name throws, though it
        // has already been recorded.
        Action? behaviour = method switch
        {
            "ShowBanner" or "HideBanner" or "ShowInterstitial" or "reklama_Home_NoAdmob" or "ShowStartInterstitial" or "Tavik_Reklame_Set1" => null,
            "callFlurry" or "callFlurry_single" => null,
            "show_custom_exit" => () => HostWindows.Ask("QUIT", "QUIT", "STAY", IfYes(((IHost)this).Quit)),
            "ImaLiVideoReward" => () => Host.Post("IzAS_statusRewardVideo", "ima"),
            "ImaLiInterRewarded" => () => Host.Post("IzAS_statusRewardInt", "ima"),
            "ShowRewardVide0" => () => HostWindows.PlayVideo(IfYes(() => Host.Post("IzAS_OdgledaoVideo", "ima"))),
            "Rate" => () => OpenConfigured(Configuration.Current.RateAddress),
            "Share" => () => OpenConfigured(Configuration.Current.ShareAddress),
            "More" => () => OpenConfigured(Configuration.Current.MoreAppsAddress),
            "RateOnBack" => AskForRating,
            "Vibrate" => Vibrate,
            "Flash" => HostWindows.Glow,
            "RequestCameraPremission" => () => AskForCamera("GivePremissionToCameraFromAS"),
            "RequestCameraForBackdrop" => () => AskForCamera("TakeBackdropPermission"),
            "createDirectoryAndSaveFile" => () => gallery.Save((byte[])arguments[0], text),
            "ShareMore" => () => OpenPicture(text),
            _ => throw new ArgumentException($"The host has no method \"{method}\"."),
        };
        behaviour?.Invoke();
        return null;
    }

    public void OpenUrl(string address)
    {
        if (!Configuration.IsWebAddress(address))
        {
            Log.Warning($"\"{address}\" is not opened, since it is no web address.");
            return;
        }
        // Escapes the address, so that a space becomes %20, for instance.
        var escaped = new Uri(address).AbsoluteUri;
        Record(nameof(OpenUrl), escaped);
        Open?.Invoke(escaped);
    }

    public void ReportScore(string leaderboard, long score)
    {
        Record(nameof(ReportScore), $"{leaderboard} {score}");
        try
        {
            // Overwrites the file, so it holds one line, for the latest score reported, even if an
            // earlier one was higher.
            File.WriteAllText(DataFolder.PathOf("leaderboard.txt"), $"{leaderboard}\t{score}\n");
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Info($"The score can't be written: {failure.Message}");
        }
    }

    /// <summary>
    /// Explicit, because the class has a delegate property named Quit. Call casts to IHost to get
    /// here, so that leaving is recorded before the delegate runs.
    /// </summary>
    void IHost.Quit()
    {
        Record(nameof(Quit), "");
        Quit?.Invoke();
    }

    static Action<bool> IfYes(Action action) => yes => (yes ? action : null)?.Invoke();

    static void AskForCamera(string callback)
    {
        if (HasCameraPermission)
        {
            Answer(true);
        }
        else
        {
            HostWindows.Ask("CAMERA", "ALLOW", "DENY", Answer);
        }

        void Answer(bool granted)
        {
            // A denial is stored as 0, so the next request asks again. The script receives the
            // text "True" or "False".
            SettingsStore.SaveInt(PermissionKey, granted ? 1 : 0);
            Host.Post(callback, granted.ToString());
        }
    }

    void Record(string method, string text)
    {
        Log.Info($"host {method} {text}");
        Called?.Invoke(method, text);
    }

    /// <summary>
    /// Without a web address to open, the player isn't asked at all.
    /// </summary>
    void AskForRating()
    {
        if (Configuration.IsWebAddress(Configuration.Current.RateAddress))
        {
            HostWindows.Ask("RATE", "RATE", "LATER", IfYes(() => OpenConfigured(Configuration.Current.RateAddress)));
        }
    }

    void OpenConfigured(string? address)
    {
        if (!string.IsNullOrEmpty(address))
        {
            OpenUrl(address);
        }
    }

    void OpenPicture(string name)
    {
        // A name with no file in the gallery ends here quietly.
        if (gallery.Find(name) is { } path)
        {
            Open?.Invoke(new Uri(path).AbsoluteUri);
        }
    }
}
