namespace Gunroom.Game;

/// <summary>A shaken pistol, revolver or bolt-action rifle.</summary>
public sealed class pistolControl() : ShakenGun(threshold: 2.2f)
{
    public const string FlashState = "muzzleEffA";

    const int ReloadsPerAdvert = 7, SmokePuffs = 7;
    const float SlowBeat = 0.5f, EmptyingCylinderSeconds = 1.8f;

    /// <summary>Seconds from each of a revolver's cases to the next.</summary>
    static readonly float[] ShellDrops = [0.77f, 0.17f, 0.2f, 0.17f, 0.2f, 0.18f];

    /// <summary>Reloads of all shaken weapons since the last advert.</summary>
    public static int NoOfClips;

    public static string WeaponName = "";

    /// <summary>A bolt-action rifle; a revolver.</summary>
    public bool sniper, revolver;

    /// <summary>False while the bolt is being worked.</summary>
    public bool canShoot = true;

    /// <summary>The flash is <see cref="muzzleAnim"/> with <see cref="SmokeEff"/>, in place of the particles.</summary>
    public bool muzzleAbool;

    public StateMachine? muzzleAnim;
    public Emitter? SmokeEff;

    protected override float RearmSeconds => 0.19f;

    protected override string AdvertName => WeaponName;

    /// <summary>Counts a reload, and asks for the advert at every seventh.</summary>
    public static void CallAds(string weaponType)
    {
        if (++NoOfClips >= ReloadsPerAdvert)
        {
            NoOfClips = 0;
            AdManager.ShowInterstitial_NoAdmob();
            AdManager.FlurryStackedEvent("MagazineAds_on_7_clips : ", weaponType);
        }
    }

    public void ShootOrReload() => Pucaj();

    public override void shellFun() => effAudSrc.PlayOnce(AnyCasingSound);

    protected override void OnActivated()
    {
        base.OnActivated();
        WeaponName = OwnName;
    }

    protected override void OnStart() => Run(initSoundsAtStart());

    protected override void PullTrigger()
    {
        if (!sniper)
        {
            Shoot();
        }
        else if (canShoot)
        {
            Run(reloadSniper());
            Shoot();
        }
    }

    protected override void Discharge()
    {
        (shootAudSrc.Pitch, shootAudSrc.Clip) = (Dice.Between(0.88f, 1.15f), shootSnd);
        shootAudSrc.Play();
        Flash();
        PistolAnimator.Play(RecoilState);
        if (!sniper)
        {
            CauraEff?.Emit(1);
        }
        if (!sniper && !revolver)
        {
            CallLater(nameof(shellFun), CasingFallSeconds);
        }
    }

    protected override IEnumerable<Wait> initSounds()
    {
        if (revolver)
        {
            After(SlowBeat, () => Run(revolverShellSnds()));
        }
        return ChangeMagazine(SlowBeat, pause: revolver ? EmptyingCylinderSeconds : 0);
    }

    IEnumerable<Wait> initSoundsAtStart() => ChangeMagazine(SlowBeat);

    void Flash()
    {
        if (muzzleAbool)
        {
            muzzleAnim?.Play(FlashState);
            SmokeEff?.Emit(SmokePuffs);
        }
        else
        {
            pucajEff?.Play();
        }
    }

    /// <summary>Works the bolt after a shot.</summary>
    IEnumerable<Wait> reloadSniper()
    {
        canShoot = false;
        yield return Wait.Seconds(0.55f);
        CauraEff?.Emit(1);
        Announce(Cue.Back, reloaBackSnd);
        yield return Wait.Seconds(0.55f);
        shellFun();
        Announce(Cue.Forward, reloadFwdSnd);
        yield return Wait.Seconds(0.4f);
        canShoot = true;
    }

    IEnumerable<Wait> revolverShellSnds()
    {
        foreach (var seconds in ShellDrops)
        {
            yield return Wait.Seconds(seconds);
            Announce(Cue.ShellDrop, AnyCasingSound);
        }
    }
}
