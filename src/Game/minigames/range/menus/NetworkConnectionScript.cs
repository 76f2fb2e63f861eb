/*
 * Runs the download prompt. Activation fits the text and buttons to the connection, or to a failed
 * download if ErrorKey is stored as 1. A press of the download button then starts at once over
 * Wi-Fi, but over carrier data it first shows a warning and needs a second press. Starting clears
 * the failure and loads scene 0 after a second.
 */
namespace Gunroom.Game;

/// <summary>Asks before assets are downloaded, and warns of a carrier's fees.</summary>
public sealed class NetworkConnectionScript : Script
{
    public const string ErrorKey = "ErrorOccured";

    public required Label connectionTypeText, statusText;

    /// <summary>Each has its label as its first child, and is placed from the middle of the prompt's bottom edge.</summary>
    public required SceneObject okButton, downloadButton, dontDownloadButton;

    public string downloadRequired = "Internet connection is required in order to download assets! We recommend using Wi-Fi! Total file size is around 15 MB.";
    public string downloadStartingOverWifi = "Your download will begin shortly.";
    public string downloadOverCarrier = "This may cause charge fees depending on your mobile carrier.";
    public string errorWhileDownloading = "Error occurred during download, re downloading assets will fix this problem, no progress will be lost.";

    /// <summary>Presses of the download button over carrier data.</summary>
    public int control;

    public static bool DownloadFailed => SettingsStore.GetInt(ErrorKey) == 1;

    /// <summary>The download button.</summary>
    public void NotifiedAboutDownload()
    {
        // The connection is asked for again, as it may have changed since the prompt opened. With
        // none, no branch matches and the press does nothing.
        var connection = Host.Reachability;
        if (connection == Reachability.LocalNetwork)
        {
            okButton.Active = downloadButton.Active = dontDownloadButton.Active = false;
            Announce();
        }
        else if (connection == Reachability.Carrier && ++control == 2)
        {
            // The first carrier press raises control to 1, fails this test and falls through to
            // the warning; the second raises it to 2 and lands here.
            Announce();
        }
        else if (connection == Reachability.Carrier)
        {
            statusText.Text = downloadOverCarrier;
            Relabel(downloadButton, "Download Anyway");
        }
    }

    /// <summary>Everything ships with the game, so starting over is all that it takes to put a failed download right.</summary>
    public void StartDownloading() => After(1, () =>
    {
        // The key must go before the scene loads, or DownloadFailed would still be true afterwards
        // and the prompt would report the error again.
        SettingsStore.Delete(ErrorKey);
        Scene.Load(0);
    });

    protected override void OnActivated()
    {
        // Each opening of the prompt asks for the carrier warning anew.
        control = 0;
        ShowConnection(Host.Reachability);
        statusText.Text = downloadRequired;
        if (DownloadFailed)
        {
            statusText.Text = errorWhileDownloading;
            // This comes after ShowConnection and overrides it, so both choices are offered even
            // without a connection.
            OfferChoice(true);
            Relabel(dontDownloadButton, "Ok");
            Relabel(downloadButton, "Redownload");
            (GameModeSelection.imagesLoaded, GameModeSelection.deleteResources) = (false, true);
            SettingsStore.SaveInt("ImagesDownloaded", 0);
        }
    }

    static void Relabel(SceneObject button, string text) => button.Children[0].Require<Label>().Text = text;

    void ShowConnection(Reachability connection)
    {
        connectionTypeText.Colour = connection == Reachability.LocalNetwork ? new(0, 1, 0) : new(1, 0, 0);
        connectionTypeText.Text = connection switch
        {
            Reachability.LocalNetwork => "Wi-Fi",
            Reachability.Carrier => "Carrier Data",
            _ => "Not Connected",
        };
        // Either kind of connection gives the two choices, and no connection leaves just the OK
        // button.
        OfferChoice(connection != Reachability.None);
        if (connection == Reachability.LocalNetwork)
        {
            Relabel(dontDownloadButton, "Not Now");
            Relabel(downloadButton, "Download");
        }
        else if (connection == Reachability.None)
        {
            okButton.LocalPosition = new(0, 120, 0);
            Relabel(okButton, "Ok");
        }
    }

    /// <summary>
    /// OK and the pair of choices exclude each other, so one call sets all three.
    /// </summary>
    void OfferChoice(bool offered) => (downloadButton.Active, dontDownloadButton.Active, okButton.Active) = (offered, offered, !offered);

    void Announce()
    {
        statusText.Text = downloadStartingOverWifi;
        StartDownloading();
    }
}
