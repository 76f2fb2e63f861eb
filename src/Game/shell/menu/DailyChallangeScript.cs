namespace Gunroom.Game;

/// <summary>The daily-reward panel: a row of days, of which one can be collected in each run.</summary>
public sealed class DailyChallangeScript : Script
{
    public static bool collected;

    public required SceneObject[] checkmarks;
    public required Label[] dayDisplays;

    /// <summary>The colours of the other days' labels, and of the current day's.</summary>
    public Colour blue, green;

    public int currentReward;

    public void ShowPanel(bool reset)
    {
        start_init.Instance?.playShort();
        if (reset)
        {
            SettingsStore.SetInt("currentReward", 0);
        }
        var stored = SettingsStore.GetInt("currentReward");
        currentReward = stored >= 0 && stored < dayDisplays.Length ? stored : 0;
        for (var day = 0; day < dayDisplays.Length; day++)
        {
            checkmarks[day].Active = day == currentReward;
            dayDisplays[day].Colour = day == currentReward ? green : blue;
        }
        Log.Info($"currentReward {currentReward}");
    }

    public void CollectReward()
    {
        if (!collected)
        {
            collected = true;
            SettingsStore.SetText("lastCollect", Clock.Today.DayOfWeek.ToString());
            SettingsStore.SetInt("currentReward", ++currentReward);
        }
        AdManager.ShowBanner();
        SettingsStore.Delete("NoOfDailySessions");
        SettingsStore.Save();
    }
}
