namespace Gunroom.Game;

// The weapon menu, the level list and the way into the briefing.
public sealed partial class LevelManagerScript
{
    /// <summary>The list's length in logical pixels, for 50 levels and for a sniper rifle's 30.</summary>
    const float LongList = 1557, ShortList = 941;

    /// <summary>Which child of a level button is its lock sign.</summary>
    const int LockSign = 3;

    /// <summary>One of each on every level button.</summary>
    public required Label[] bestScoreDisplay, distanceDisplays;

    public required Image sceneImage;

    /// <summary>How a casing lands in each <see cref="LevelBand"/>.</summary>
    public required Sound[] shellDropSounds;

    public required Toggle vibrationToggle;
    public int selectedWeapon;

    /// <summary>The number of the weapon's <see cref="WeaponClass"/>.</summary>
    public int levelScale;

    public PrecisionLevel[] levels = [default];

    /// <summary>The level's number less one.</summary>
    public int precisionLevelID;

    /// <summary>Inverted: 0 is on.</summary>
    public int vibrationOn;

    /// <summary>The best score last read for the list.</summary>
    public float currScore;

    public Sound? shellDropSound;

    public PrecisionLevel Level => levels[precisionLevelID];

    public int Band => LevelBand.Of(precisionLevelID);

    WeaponClass? Class => WeaponClass.Of(levelScale);

    public void SelectGameMode(int _mode)
    {
        passSelectWeapon = _mode != GameModeSelection.Precision;
        chooseWeaponMenu.Active = true;
    }

    public void GetGunLevelScale(int _levelScale) => levelScale = _levelScale;

    public void SelectWeapon(int ID)
    {
        selectedWeapon = ID;
        if (passSelectWeapon)
        {
            StartRound();
        }
        else
        {
            Click();
            OpenLevelList();
        }
    }

    /// <summary>Fills the level list with the selected weapon's distances, locks and best scores.</summary>
    public void CheckPrecisionLevelsScore()
    {
        levels = Class?.Levels() ?? [default];
        SetListLength(distanceDisplays[0].Object, levelScale == WeaponClass.Sniper ? ShortList : LongList);
        for (var index = 0; index < distanceDisplays.Length; index++)
        {
            var button = distanceDisplays[index].Object.Parent!;
            button.Active = index < levels.Length;
            if (button.Active)
            {
                FillLevelButton(button, index);
            }
        }
        ReporScoreToPlayServices();
    }

    public void SelectPrecisionLevel(int _levelID)
    {
        precisionLevelID = _levelID;
        starParticles.Active = roundOver.Active = false;
        var (anchor, scale) = LevelBand.All[Band];
        (sceneImage.Picture, sceneImage.Size) = (GameModeSelection.backgrounds?[Band], LevelBand.PictureSize);
        (sceneImage.Object.LocalPosition, sceneImage.Object.FlatScale) = (new(anchor, 0), scale);
        shellDropSound = shellDropSounds[Band];
        Click();
        notificationMenu.Active = true;
        vibrationOn = SettingsStore.GetInt(RangeProgress.VibrationKey);
        vibrationToggle.IsOn = vibrationOn == 0;
    }

    /// <summary>Starts the round from its briefing.</summary>
    public void PassLevelNotification()
    {
        passSelectWeapon = true;
        SelectWeapon(selectedWeapon);
    }

    /// <summary>Clears the finished round away. What comes next is up to the button.</summary>
    public void PlayNextPrecisionLevel()
    {
        ClearRound();
        sceneImage.Object.Active = false;
        numberOfFails = 0;
        Click();
    }

    public void BriefNextLevel()
    {
        LeaveRound();
        SelectPrecisionLevel(Math.Min(precisionLevelID + 1, levels.Length - 1));
    }

    /// <summary>Gives the scrolling list around an object its length.</summary>
    static void SetListLength(SceneObject entry, float length)
    {
        var list = entry.GetAbove<ScrollView>()!;
        list.Range = length - list.Object.Require<HitArea>().Size.Y;
        list.Offset = list.Offset;
    }

    void OpenLevelList()
    {
        CheckPrecisionLevelsScore();
        chooseWeaponMenu.Active = false;
        selectPrecisionLevels.Active = true;
    }

    void FillLevelButton(SceneObject button, int index)
    {
        var open = RangeProgress.IsUnlocked(selectedWeapon, index);
        button.Require<Button>().Usable = open;
        button.Children[LockSign].Active = !open;
        distanceDisplays[index].Text = $"{levels[index].targetDistance}m";
        currScore = open ? RangeProgress.Best(selectedWeapon, index) : currScore;
        bestScoreDisplay[index].Text = open && currScore != 0 ? currScore.AsPoints() : "";
    }
}
