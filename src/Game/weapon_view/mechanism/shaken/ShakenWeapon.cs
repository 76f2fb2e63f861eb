namespace Gunroom.Game;

/// <summary>A weapon that loads itself and keeps its own count. A shake fires it or, when it is empty, reloads it.</summary>
/// <param name="threshold">How hard it must be shaken, in g squared.</param>
public abstract partial class ShakenWeapon(float threshold) : ShakeListener(threshold)
{
    public const string RecoilState = "recoilAnim", IdleState = "idleAnim";

    /// <summary>Absorbs rounding, so that a tenth of a second is six steps and never seven.</summary>
    const double Slack = 1e-5;

    /// <summary>The source of the shot, and that of all other sounds.</summary>
    public readonly SoundSource shootAudSrc = new(), effAudSrc = new();

    /// <summary>Moves the weapon as a whole.</summary>
    public readonly StateMachine PistolAnimator = new();

    public readonly RoundDisplay BulletsDisplay = new("BulletsDisplay");

    public Sound? shootSnd;

    /// <summary>The capacity, and the rounds that are left.</summary>
    public int MaxBulletNumber, BulletNumber;

    public bool hasBullets;

    /// <summary>Cleared by the last round, so that the hold that fired it doesn't go on to reload.</summary>
    public bool canFire = true;

    /// <summary>Seconds between the steps of a hold, and for most weapons between shakes.</summary>
    public float fireRate = 0.1f;

    /// <summary>The earliest game time for the next step of a hold.</summary>
    public double FireOK;

    public event Action<Cue>? Cued;

    protected virtual float RearmSeconds => fireRate;

    protected virtual bool FiresWhileHeld => false;

    protected string OwnName => Object.Name.Replace("(Clone)", "");

    /// <summary>Fire: a shot, or the reload of an empty weapon.</summary>
    public void Pucaj()
    {
        ShakeMobile.OrNull()?.Destroy();
        if (hasBullets)
        {
            PullTrigger();
        }
        else if (!IsLoading && canFire)
        {
            IsLoading = true;
            Reload();
        }
    }

    public void Shoot()
    {
        BulletNumber -= main_init._unlimitAmmo ? 0 : 1;
        Discharge();
        _initScript_globalVar.TryShotFeedback();
        Announce(Cue.Shot);
        if (BulletNumber <= 0)
        {
            hasBullets = false;
            Announce(Cue.Emptied);
        }
        ShowCount();
    }

    /// <summary>What is seen and heard of a shot whose round has been counted.</summary>
    protected abstract void Discharge();

    protected virtual void PullTrigger()
    {
        canFire &= BulletNumber != 1;
        Shoot();
    }

    protected virtual void OnShake() => Pucaj();

    protected virtual void OnRearmed() => shakeMoze = canFire = true;

    protected override void OnActivated() => ShowCount();

    protected override void OnStart() => Run(initSounds());

    // After the sequences, so that a shake counts in the very step in which the weapon re-arms.
    protected override void OnLateFrame()
    {
        if (TakeShake())
        {
            Run(ShakeOk());
            OnShake();
            ShowCount();
        }
    }

    protected override void OnHold()
    {
        if (FiresWhileHeld && canFire && Clock.Time + Slack >= FireOK)
        {
            FireOK = Clock.Time + fireRate;
            Pucaj();
        }
    }

    protected override void OnRelease() => canFire = true;

    protected void ShowCount() => BulletsDisplay.Show(BulletNumber, MaxBulletNumber);

    protected void Announce(Cue cue, Sound? sound = null)
    {
        effAudSrc.PlayOnce(sound);
        Cued?.Invoke(cue);
    }

    IEnumerable<Wait> ShakeOk()
    {
        yield return Wait.Seconds(RearmSeconds);
        OnRearmed();
    }
}
