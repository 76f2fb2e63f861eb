namespace Gunroom.Game;

/// <summary>The loading scene: a bar that fills by itself, and then Continue.</summary>
public sealed class LevelAsyncLoading : Script
{
    const float FullPercent = 99;

    public required Panel loadingProgress;
    public required SceneObject ContinueBtn;

    /// <summary>Progress in percent; 0 until the load has begun.</summary>
    public float counter;

    /// <summary>The bar has shown Continue.</summary>
    public bool AdOk;

    /// <summary>Releases the held load of the main scene.</summary>
    Action? async;

    /// <summary>Continue, from the button or the host.</summary>
    public void nastaviContinueIzAS()
    {
        AdManager.ShowFirstStartInterstitial();
        CallLater(nameof(OpenScene), 0.1f);
        AdManager.ShowBanner();
        AdManager.FlurrySingle("Reklama_Na_Continue");
    }

    /// <summary>From the host: show Continue.</summary>
    public void zoviAS() => Run(Check());

    public void OpenScene() => async?.Invoke();

    public void HideBanner() => AdManager.HideBanner();

    protected override void OnActivated()
    {
        TextManager.LoadLanguage(TextManager.DefaultLanguage);
        AdManager.HideBanner();
    }

    protected override void OnStart()
    {
        counter = 0;
        After(1, BeginLoad);
    }

    protected override void OnFrame()
    {
        if (counter == 0)
        {
            return;
        }
        if (counter < FullPercent)
        {
            loadingProgress.Fill = ++counter / 100;
        }
        else if (!AdOk)
        {
            AdOk = true;
            ContinueBtn.Active = true;
        }
    }

    void BeginLoad()
    {
        async = Scene.LoadHeld("main");
        counter = 0.1f;
        loadingProgress.Object.Active = true;
        ContinueBtn.Active = false;
        SettingsStore.SetInt("AdCounter", 0);
        CallLater(nameof(HideBanner), 1.1f);
        CallLater(nameof(HideBanner), 2.2f);
        SettingsStore.SaveInt("OldUsers", 1);
    }

    IEnumerable<Wait> Check()
    {
        yield return Wait.Frame;
        ContinueBtn.Active = true;
    }
}
