namespace Gunroom.Game;

/// <summary>A flamethrower. Each shake, and each step of a hold, burns a unit of fuel and keeps the flame going.</summary>
public sealed class flameControl() : ShakenWeapon(threshold: 1)
{
    const float AfterburnSeconds = 0.15f;
    const int LeastFuelForFlame = 2;

    /// <summary>The children of <see cref="FireEff"/> that go on and off with it.</summary>
    static readonly int[] FlameLayers = [0, 1, 3];

    public static string WeaponName = "";

    public required Emitter FireEff;

    protected override string AdvertName => WeaponName;

    protected override bool FiresWhileHeld => true;

    /// <summary>Default values: the flame goes out.</summary>
    public void defValues() => Burn(false);

    /// <summary>Lights the flame, if there is fuel enough.</summary>
    public void increaseFire()
    {
        if (BulletNumber < LeastFuelForFlame)
        {
            GoOutSoon();
            Log.Info("Dont hasBullets");
        }
        else
        {
            Log.Info("hasBullets");
            Burn(true);
        }
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        WeaponName = OwnName;
        FireEff.Play();
    }

    protected override void OnShake()
    {
        CancelCalls(nameof(defValues));
        base.OnShake();
    }

    protected override void OnRearmed()
    {
        base.OnRearmed();
        GoOutSoon();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        PistolAnimator.Play(IdleState);
        GoOutSoon();
    }

    protected override void Reload()
    {
        base.Reload();
        GoOutSoon();
    }

    protected override void Discharge()
    {
        shootAudSrc.Clip = shootSnd;
        if (!shootAudSrc.IsPlaying)
        {
            shootAudSrc.Play();
        }
        increaseFire();
        if (PistolAnimator.State != RecoilState)
        {
            PistolAnimator.Play(RecoilState);
        }
    }

    void GoOutSoon() => CallLater(nameof(defValues), AfterburnSeconds);

    void Burn(bool on)
    {
        FireEff.Emitting = on;
        foreach (var layer in FlameLayers)
        {
            FireEff.Object.Children[layer].Require<Emitter>().Emitting = on;
        }
    }
}
