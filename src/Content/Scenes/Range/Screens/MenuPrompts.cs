/*
 * Builds the dialogs and corner buttons that lie over the weapon menu, and connects them to
 * FreeOffersScript and NetworkConnectionScript. Offers returns its panel and the rate prompt, and
 * Download returns its prompt, so that RangeScene can give them to the controller as menu panels.
 * The scripts need the buttons and the buttons need the scripts, so handlers capture variables
 * that are filled in later and read only on a click.
 */
namespace Gunroom.Content;

/// <summary>The windows over the weapon menu: the offers, the rate prompt and the download prompt.</summary>
static class MenuPrompts
{
    /// <summary>The script lives on the menu, so it doesn't hear of a video that a round has asked for.</summary>
    public static SceneObject[] Offers(SceneObject menu)
    {
        var configured = Configuration.Current;
        // Both are declared empty because the handlers below capture them; they are assigned
        // before this method returns, which is why the handlers may use the exclamation mark.
        FreeOffersScript? script = null;
        SceneObject? panel = null;
        var anyAddress = new[] { configured.RateAddress, configured.LikeAddress, configured.ShareAddress }.FirstOrDefault(Configuration.IsWebAddress);
        // The button depends on the first of the rate, like and share addresses that counts as a
        // web address, or on null if none does.
        var button = menu.IfConfigured(anyAddress).IconButton("Offers", "gift", -495, 306, () =>
        {
            script!.ShowOffers();
            panel!.Active = true;
        });
        button.With(new WhenStarted(() => FreeOffersScript.DaLiImaVideo()));
        menu.IfConfigured(configured.MoreAppsAddress).IconButton("MoreGames", "apps", -415, 306, () => RangeScene.Menu.MoreGames());
        menu.IfConfigured(configured.RateAddress).IconButton("RateGame", "star", 434, 306, () => RangeScene.Menu.Rate());

        panel = menu.Dialog("FreeOffers", "RANGE_OFFERS", 720, 320, close: () => panel!.Active = false);
        var row = panel.AddChild("Entries", 0, -50);
        // Entries stand from left to right in the order in which they are added: share here, then
        // rate, like and video from the initializer below.
        Entry(row.IfConfigured(configured.ShareAddress), "OfferShare", "share", "SHARE", () => script!.share_Adroid());
        // The prompt is built before the script that needs it, so it gets a function that fetches
        // the script on a click.
        var prompt = RatePrompt(menu.IfConfigured(configured.RateAddress), () => script!);
        script = menu.Add(new FreeOffersScript
        {
            rateMenu = prompt,
            freeOffers = panel,
            freeOffersButton = button,
            offerRate = Entry(row.IfConfigured(configured.RateAddress), "OfferRate", "star", "RATE", () => script!.Rate()),
            offerLike = Entry(row.IfConfigured(configured.LikeAddress), "OfferLike", "link", "RANGE_LIKE", () => script!.LikeUs()),
            offerVideo = Entry(row.AddChild("Video"), "OfferVideo", "video", "RANGE_WATCH", () => script!.ShowVideoAd()),
            likeAddress = configured.LikeAddress,
        });
        // Runs each frame because an entry may be shown or hidden while the panel is open.
        row.With(new EachFrame(() => CloseRanks(row)));
        return [panel, prompt];
    }

    /// <summary>Nothing needs downloading, so it is shown only where a download is on record as failed.</summary>
    public static SceneObject Download(SceneObject menu)
    {
        const float Height = 520;
        var prompt = menu.Dialog("DownloadPrompt", "RANGE_DOWNLOAD", 720, Height);
        // An anchor on the dialog's lower edge: buttons at 120 above it lie at -260 + 120 = -140
        // from the middle.
        var bottom = prompt.AddChild("Bottom", 0, -Height / 2);
        NetworkConnectionScript? script = null;
        script = prompt.Add(new NetworkConnectionScript
        {
            connectionTypeText = prompt.Figure("ConnectionType", 0, 116, 600, 32),
            statusText = prompt.Value("Status", 0, 10, 640, new(24), lines: 4).Require<Label>(),
            okButton = Choice("Ok", 0, "Ok", () => prompt.Active = false),
            dontDownloadButton = Choice("DontDownload", -166, "Not Now", () => prompt.Active = false),
            downloadButton = Choice("Download", 166, "Download", () => script!.NotifiedAboutDownload()),
        });
        // Read once, while the scene is built; a download that fails later doesn't open the prompt
        // from here.
        prompt.Active = NetworkConnectionScript.DownloadFailed;
        return prompt;

        // At 308 wide, the buttons at -166 and 166 leave a gap of 24, while the one at 0 would
        // overlap both.
        SceneObject Choice(string name, float x, string text, Action clicked)
        {
            var button = bottom.Plate(name, x, 120, 308, 72, new Button(clicked));
            button.Figure("Label", 0, 0, 280, 29).Text = text;
            return button;
        }
    }

    static SceneObject RatePrompt(SceneObject parent, Func<FreeOffersScript> script)
    {
        var prompt = parent.Dialog("RateMenu", "RATE_TITLE", 760, 360);
        prompt.Text("RATE_TEXT", 0, 12, 680, new(23), Theme.Dim, lines: 3);
        prompt.TextButton("DontRate", "RANGE_NEVER", -240, -112, 224, () => script().DontRate());
        prompt.TextButton("RateLater", "LATER", 0, -112, 224, () => script().RateLater());
        prompt.TextButton("RateNow", "RATE", 240, -112, 224, () => script().Rate(), primary: true);
        return prompt;
    }

    /// <summary>
    /// The tile sits at the holder's origin and must be its first child, since CloseRanks tests
    /// that child and moves the holder.
    /// </summary>
    static SceneObject Entry(SceneObject holder, string name, string icon, string key, Action clicked) => holder.Tile(name, icon, key, 0, 0, clicked, size: 150);

    /// <summary>Centres the entries that are shown.</summary>
    static void CloseRanks(SceneObject row)
    {
        // Tiles are 150 wide, so this pitch leaves 16 between them.
        const float Pitch = 166;
        var shown = row.Children.Where(holder => holder.Children[0].IsActive).ToArray();
        foreach (var (place, holder) in shown.Index())
        {
            // Three entries go to -166, 0 and 166, two to -83 and 83. Hidden ones keep their old
            // place and take up no room.
            holder.LocalPosition = new((place - (shown.Length - 1) / 2f) * Pitch, 0, 0);
        }
    }
}
