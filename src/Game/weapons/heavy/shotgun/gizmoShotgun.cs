namespace Gunroom.Game;

/// <summary>The pump or lever of a tube-fed gun: its settings, and the steps that all ways of working it share.</summary>
public sealed partial class gizmoShotgun() : ShakenAction(threshold: 2.6f, secondsBetweenShakes: 0.3f)
{
    const int HintsPerWeapon = 2;
    const float LandingVolume = 0.5f;

    /// <summary>Right: the action is closed, with the handle forward.</summary>
    public static bool desno;

    /// <summary>A shell is chambered.</summary>
    public static bool OnceReloaded;

    /// <summary>The action has been opened with shells in the gun, and not yet closed.</summary>
    public static bool reloaded;

    /// <summary>The handle is at the rear, or was left there.</summary>
    public static bool MaxLeftPos;

    /// <summary>The stroke is armed: reaching the rear acts, and reaching the front is silent.</summary>
    public static bool isOn;

    /// <summary>Finger down: the handle is being pressed.</summary>
    public static bool prstDole;

    public static bool leverOpen;

    /// <summary>Counter: the shake hints that may still be shown.</summary>
    public static int brojac;

    /// <summary>The local x at rest, and fully back.</summary>
    public float XlockMin, XlockMax;

    /// <summary>A back stroke throws out a live shell that is in the chamber.</summary>
    public bool gatling;

    /// <summary>Shotgun: the pump has no spring, and stays where it is let go.</summary>
    public bool sacmara;

    /// <summary>The handle is a lever, which is swiped instead of dragged.</summary>
    public bool leverAction;

    /// <summary>The tube is see-through.</summary>
    public bool Transp;

    /// <summary>The shell in the chamber.</summary>
    public SceneObject? metakCev;

    /// <summary>The strokes, a live shell landing, and a hull landing.</summary>
    public Sound? Gun_Reload_Back, Gun_Reload_Fwd, Bull_Fall, Shell_Fall;

    /// <summary>Round out: this stroke has emptied the chamber.</summary>
    bool metakOut = true;

    /// <summary>Moves the handle after a drag.</summary>
    StateMachine repetA => Object.Require<StateMachine>();

    ClipPlayer relAnim => Object.Require<ClipPlayer>();

    SoundSource aud => Object.Require<SoundSource>();

    static bool HasShells => bulletsNo.Bullets > 0;

    /// <summary>Magazine advert: asks for one when enough has been fired.</summary>
    public void SarzerReklama() => Rounds.AdvertIfDue(ref shotguntrigger.P, Rounds.LoadsPerAdvert * bulletsNo.max_bullets);

    public void BulletsAnim() => SceneObject.Find("Meci").Emit(1);

    public void ShellsAnim() => SceneObject.Find("Caure").Emit(1);

    public void SmokeCAnim() => SceneObject.Find("SmokeC").Emit(18);

    /// <summary>For clip events, to no effect: the hammer is cocked by hand.</summary>
    public void cockHammer() { }

    protected override void OnActivated()
    {
        desno = true;
        DestroyShake();
    }

    protected override void OnStart()
    {
        brojac = HintsPerWeapon;
        leverOpen = MaxLeftPos = prstDole = reloaded = OnceReloaded = false;
        Log.Info(FormattableString.Invariant($"startXpoz je {(objToDrag ?? Object).Position.X}"));
        metakCev.ShowSprite(false);
        aud.Pitch = 1.1f;
    }

    protected override void OnFrame()
    {
        FollowShakes();
        if (!leverAction)
        {
            KeepPumpOnItsRail();
        }
    }

    void Play(Sound? sound, float volume)
    {
        aud.Volume = volume;
        aud.PlayOnce(sound);
    }

    void ShowChamberedShellIf(bool condition)
    {
        if (condition && HasShells)
        {
            metakCev.ShowSprite(true);
        }
    }

    void HideShellsThatLeftTheTube()
    {
        if (Transp && bulletsNo.Bullets is >= 2 and <= shotguntrigger.SeeThroughShells and var count)
        {
            Parts.ShowSprite($"MetakT{count}", false);
            if (count == 2)
            {
                Parts.ShowSprite("MetakT1", false);
            }
        }
    }

    /// <summary>A quick stroke may be over by now, and must not keep the next one from ejecting.</summary>
    void NoteChamberEmptied() => metakOut = !desno;

    void EjectLiveShell()
    {
        NoteChamberEmptied();
        Run(MeciAnim());
        Bullets_Fall();
        bulletsNo.Current.dec_bulets();
    }

    void Bullets_Fall() => After(0.65f, () => Play(Bull_Fall, LandingVolume));

    /// <summary>The live shell's flight.</summary>
    IEnumerable<Wait> MeciAnim()
    {
        yield return Wait.Seconds(0.01f);
        BulletsAnim();
        metakCev.ShowSprite(false);
        if (!HasShells)
        {
            reloaded = OnceReloaded = false;
        }
        yield return Wait.Seconds(0.05f);
        Log.Info("Izlaze Meci");
    }

    /// <summary>False if there was no spent hull.</summary>
    bool EjectHull()
    {
        if (!shotguntrigger.Shooted)
        {
            return false;
        }
        shotguntrigger.Shooted = false;
        Run(CaureAnim());
        return true;
    }

    /// <summary>The hull's flight.</summary>
    IEnumerable<Wait> CaureAnim()
    {
        if (NaKlik)
        {
            yield return Wait.Seconds(0.17f);
        }
        yield return Wait.Seconds(0.02f);
        metakCev.ShowSprite(false);
        ShellsAnim();
        SmokeCAnim();
        NoteChamberEmptied();
        yield return Wait.Seconds(0.7f);
        Play(Shell_Fall, LandingVolume);
    }

    void DestroyShake() => After(0.5f, ShotgunHint.Remove);

    IEnumerable<Wait> InstShakeAnim()
    {
        if (brojac <= 0)
        {
            yield break;
        }
        yield return Wait.Seconds(ShotgunHint.SecondsBeforeShowing);
        if (ShotgunHint.TryShow())
        {
            brojac--;
        }
    }
}
