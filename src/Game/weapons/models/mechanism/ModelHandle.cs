namespace Gunroom.Game;

/// <summary>A charging handle or a slide: a press pulls it back, and the release lets it run forward.</summary>
public abstract class ModelHandle<TSet> : ModelPart<TSet> where TSet : IModelSet
{
    const float KickSpeed = 4, SecondsToNextRound = 0.1f;

    /// <summary>It is back.</summary>
    public static bool reloaded;

    /// <summary>A round is chambered.</summary>
    public static bool OnceReloaded;

    /// <summary>Finger down: it is being held.</summary>
    public static bool prstDole;

    public Sound? Gun_Reload_Back, Gun_Reload_Fwd;

    /// <summary>A live round landing.</summary>
    public Sound? Bull_Fall;

    protected static HandleValues Values => TSet.Handle;

    /// <summary>The emitter of live rounds.</summary>
    static SceneObject MetakEff => SceneObject.Named("Meci");

    public void rel_part_back() => Values.Motion.Away.PlayOn(Object);

    public void rel_part_fwd() => Values.Motion.Home.PlayOn(Object);

    /// <summary>The kick of a shot.</summary>
    public void rel_part_backX4() => KickAt(KickSpeed);

    /// <summary>Takes a separate bolt back, where there is one.</summary>
    public void rel_panel_back() => Values.Bolt?.Away.PlayOn(SceneObject.Named(Names.Bolt));

    public void rel_panel_fwd() => Values.Bolt?.Home.PlayOn(SceneObject.Named(Names.Bolt));

    /// <summary>Throws a live round out.</summary>
    public void MetakAnim() => MetakEff.Emit(1);

    protected static void ShowNextRound() => DummyBullet.ShowSprite(Rounds > 0);

    protected abstract void Pull();

    protected abstract void LetGo();

    protected override void OnActivated() => DummyBullet.ShowSprite(false);

    protected override void OnStart()
    {
        reloaded = OnceReloaded = prstDole = false;
        SetPitch(Values.Pitch);
    }

    protected sealed override void OnPress()
    {
        prstDole = true;
        Pull();
    }

    protected sealed override void OnRelease()
    {
        prstDole = false;
        shakeRotate.Tilt(0, Values.SettleRate);
        LetGo();
    }

    protected void KickAt(float speed) => (Values.Motion.Away with { Speed = speed }).PlayOn(Object);

    protected void Open()
    {
        reloaded = true;
        rel_part_back();
        rel_panel_back();
        aud.PlayOnce(Gun_Reload_Back);
    }

    protected void Close()
    {
        reloaded = false;
        rel_part_fwd();
        rel_panel_fwd();
        aud.PlayOnce(Gun_Reload_Fwd);
    }

    /// <summary>The chambered flag stays set, for the round that comes up next.</summary>
    protected void EjectLiveRound()
    {
        ShowNextRound();
        Run(WaitCaure());
        Run(Bullets_Fall());
        Counter.dec_bulets();
    }

    /// <summary>The round leaves the port, and the next one shows in it.</summary>
    IEnumerable<Wait> WaitCaure()
    {
        yield return Wait.Seconds(Values.RoundOut);
        DummyBullet.ShowSprite(false);
        MetakAnim();
        yield return Wait.Seconds(SecondsToNextRound);
        if (Chambered)
        {
            ShowNextRound();
        }
    }

    IEnumerable<Wait> Bullets_Fall()
    {
        yield return Wait.Seconds(Values.RoundLands);
        aud.PlayOnce(Bull_Fall);
    }
}
