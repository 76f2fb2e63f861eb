/*
 * Builds the card texts from CardText and the stored weapon names, then shows the card last looked
 * at. The arrows go through Turn, which wraps around the ends, and Show, which keeps weaponID, the
 * active card and the description in step. On activation the layout for the screen's shape is
 * chosen, and its edge distance places the back and leaderboard buttons.
 */
namespace Gunroom.Game;

/// <summary>The range's menu: the carousel of weapon cards, the vibration switch, and the layout.</summary>
public sealed class UIScript : Script
{
    const float ArrowScale = 1.35f;

    /// <summary>The card that is shown.</summary>
    public static int weaponID;

    public static string[] weaponNames = [], weaponDescription = [];

    /// <summary>The cards, each with a button.</summary>
    public required SceneObject[] weapons;

    public required Label weaponNameDisplay;

    /// <summary>These are placed from their parents, which stand for the edges of the stage or the middle of the briefing.</summary>
    public required SceneObject prevButton, nextButton, vibrateToggle, notifMenuAmmo, notifMenuDistance, notifmenuReqScore, notifMenuTime;

    public required SceneObject[] backButtons, leaderboardButtons;
    public string? moreGamesAddress;

    /// <summary>The name line of each card.</summary>
    public string[] tmpName = [];

    public int lastLookedWeapon;

    /// <summary>How far the back and leaderboard buttons lie from the edges.</summary>
    public float xPos;

    public void PreviousWeapon() => Turn(-1);

    public void NextWeapon() => Turn(1);

    public void PlayAudio() => Object.Require<SoundSource>().Switch(GameModeSelection.nextButtonAudio);

    public void Rate()
    {
        // In the editor nothing is called and the game isn't marked as rated.
        if (!Host.InEditor)
        {
            Host.Call("Rate");
            SettingsStore.SaveInt(FreeOffersScript.RatedKey, 1);
        }
    }

    public void VibrationOnOff()
    {
        PlayAudio();
        var round = LevelManagerScript.Instance!;
        // The stored value is the reverse of the switch: on gives 0, off gives 1.
        round.vibrationOn = round.vibrationToggle.IsOn ? 0 : 1;
        SettingsStore.SaveInt(RangeProgress.VibrationKey, round.vibrationOn);
    }

    public void MoreGames() => Host.OpenUrl(moreGamesAddress ?? "");

    protected override void OnCreated()
    {
        // The three arrays share CardText's order, and each is built from the one before, so this
        // must precede Show.
        weaponNames = [.. CardText.All.Select(card => SettingsStore.GetText(card.NameKey))];
        // A weapon with no stored name gets an empty line rather than a bare "NAME: ".
        tmpName = [.. weaponNames.Select(name => name == "" ? "" : "NAME: " + name)];
        weaponDescription = [.. CardText.All.Zip(tmpName, (card, name) => $"{name} \n{card.Magazine}\n{card.Action}\n{card.Cartridge}")];
        var stored = SettingsStore.GetInt(RangeProgress.LastWeaponKey);
        // A stored index outside the cards, such as -1 or one equal to their number, falls back to
        // the first card instead of failing in Show.
        lastLookedWeapon = stored >= 0 && stored < weapons.Length ? stored : 0;
        Show(lastLookedWeapon);
    }

    protected override void OnActivated()
    {
        // The last pair of brackets runs the layout that was chosen. It must run before the loop,
        // which reads xPos. The third choice sets only xPos and leaves the other controls where
        // they are.
        ScreenShape.Choose<Action>(LayOutFourByThree, LayOutSixteenByNine, () => xPos = 145)();
        foreach (var (back, leaderboard) in backButtons.Zip(leaderboardButtons))
        {
            Anchor(back, xPos, back.LocalPosition.Y);
            // The negative distance mirrors the back button, and sharing its height keeps the two
            // level.
            Anchor(leaderboard, -xPos, back.LocalPosition.Y);
        }
    }

    /// <summary>
    /// Turn only sets the last weapon, so it is saved here at the latest.
    /// </summary>
    protected override void OnQuit() => SettingsStore.Save();

    static void Anchor(SceneObject control, float x, float y) => control.LocalPosition = new(x, y, 0);

    void Turn(int by)
    {
        // Adding the length keeps the sum from going negative: with 20 cards, going back from card
        // 0 gives (0 - 1 + 20) % 20 = 19, and going on from 19 gives 0.
        Show((weaponID + by + weapons.Length) % weapons.Length);
        SettingsStore.SetInt(RangeProgress.LastWeaponKey, weaponID);
        PlayAudio();
    }

    void Show(int card)
    {
        // The card must be a valid index into both weapons and weaponDescription, so there can't
        // be more cards than entries in CardText.
        weaponID = card;
        foreach (var each in weapons)
        {
            each.Active = each == weapons[card];
        }
        weapons[card].Require<Button>().Usable = true;
        weaponNameDisplay.Text = weaponDescription[card];
    }

    void LayOutFourByThree()
    {
        LayOutControls(edge: 230, arrows: 225, toggle: 345);
        Anchor(notifMenuAmmo, -310, 3.6f);
        Anchor(notifMenuDistance, -145, 45);
        Anchor(notifmenuReqScore, 130, 38);
        Anchor(notifMenuTime, 335, 38);
        // This layout alone sets the cards' scale.
        Array.ForEach(weapons, card => card.FlatScale = 1);
    }

    void LayOutSixteenByNine() => LayOutControls(edge: 70, arrows: 65, toggle: 410);

    /// <summary>
    /// Distances run inwards from each control's parent, so the next arrow takes the negative of
    /// the previous arrow's.
    /// </summary>
    void LayOutControls(float edge, float arrows, float toggle)
    {
        xPos = edge;
        prevButton.FlatScale = nextButton.FlatScale = ArrowScale;
        Anchor(prevButton, arrows, 0);
        Anchor(nextButton, -arrows, 0);
        Anchor(vibrateToggle, toggle, -165);
    }
}
