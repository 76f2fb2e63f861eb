namespace Gunroom.Game;

/// <summary>A weapon of the range: its figures, its aiming, and its way down and up again for a reload.</summary>
public sealed class GunScript : Script
{
    public const string SniperTag = "Sniper", PrecisionTag = "PrecisionGun";

    /// <summary>World units per second at full deflection, over the sights.</summary>
    const float AimSpeed = 0.25f;

    /// <summary>The rise is this much faster than the lowering.</summary>
    const float RiseFactor = 1.5f;

    public int clipSize;

    /// <summary>Its position is where the shot lands.</summary>
    public required SceneObject gunBarrel;

    public required SceneObject shellEjectPos, gunFlash;
    public required Sound gunShot, gunReload, noAmmo;
    public Sound[] reloadSounds = [];

    /// <summary>The height at which it is out of sight, and how many times a second it could be lowered there.</summary>
    public float yHidePos, hideSpeed;

    /// <summary>Burst: it offers burst fire, or has nothing else.</summary>
    public bool rafal, onlyRafal;

    /// <summary>Seconds between the shots of a burst.</summary>
    public float fireRate;

    public float spreadRadius;
    public int numberOfProjectiles;
    public float recoilMultiplier = 1;

    /// <summary>It is aimed with the crosshair.</summary>
    public bool useAim;

    /// <summary>The crosshair's world units per second at full deflection.</summary>
    public float crosshairSpeed = 1;

    public SceneObject? aim;

    /// <summary>The least and the greatest share of the view at which it may stand.</summary>
    public Vector2 gunClampPosX, gunClampPosY;

    /// <summary>Where it comes up to.</summary>
    public Vector2 defaultPos;

    public bool reloading, goDown, startReloadFinished, playReloadSound;

    /// <summary>Its height at the start of the reload.</summary>
    public float tmpypos;

    static LevelManagerScript Round => LevelManagerScript.Instance!;

    public bool IsSniper => Object.Tag == SniperTag;

    /// <summary>Reload the weapon. This takes the place of a bolt cycle or an earlier reload.</summary>
    public void ReloadW()
    {
        StopSequences();
        tmpypos = Object.Spot.Y;
        Run(ReloadWeapon());
        Run(PlayReloadSounds());
    }

    public void WeaponUpSound() => Object.Require<SoundSource>().Switch(Round.weaponUpSound);

    public void PlaySniperReloadSound() => Run(SniperReload());

    protected override void OnActivated()
    {
        startReloadFinished = playReloadSound = goDown = false;
        (gunClampPosX, gunClampPosY) = Object.Tag switch
        {
            SniperTag => (new Vector2(0.3f, 0.6f), new Vector2(-0.25f, 0.5f)),
            PrecisionTag => (new(0, 1), new(-0.4f, 0.275f)),
            _ => (new(0, 1), new(-0.25f, 0.375f)),
        };
        aim = Round.aim;
        defaultPos = useAim ? Object.Spot : Round.precisionTarget.Spot + new Vector2(Dice.Between(-0.4f, 0.4f), Dice.Between(0.2f, 0.7f)) + Object.Spot;
        if (useAim)
        {
            aim.Spot = Round.aimPos.Spot = gunBarrel.Spot;
        }
        reloading = true;
        Object.Spot = Object.Spot with { Y = yHidePos };
        Run(EnableConrols());
    }

    protected override void OnDeactivated() => StopSequences();

    protected override void OnFrame()
    {
        if (reloading)
        {
            return;
        }
        var push = Round.touchPad.Axes * Round.sensitivitySlider.Value * Clock.Delta;
        if (aim is { Active: true })
        {
            AimWithCrosshair(aim, push * crosshairSpeed);
        }
        else
        {
            Object.Spot = WithinWindow(Object.Spot + push * AimSpeed);
        }
        tmpypos = Object.Spot.Y;
    }

    /// <summary>Sideways the stick leads the point that the crosshair follows, and the weapon trails the crosshair.</summary>
    void AimWithCrosshair(SceneObject crosshair, Vector2 push)
    {
        var led = WithinWindow(new Vector2(Round.aimPos.Spot.X, Object.Spot.Y) + push);

        // A reload brings it back up under the crosshair.
        Object.Spot = defaultPos = led with { X = crosshair.Spot.X };
        Round.aimPos.Spot = led with { Y = gunBarrel.Spot.Y };
    }

    Vector2 WithinWindow(Vector2 spot)
    {
        var camera = Camera.Main!;
        var least = camera.ViewportToWorld(new(gunClampPosX.X, gunClampPosY.X, 0));
        var most = camera.ViewportToWorld(new(gunClampPosX.Y, gunClampPosY.Y, 0));
        return Vector2.Clamp(spot, least.AsVector2(), most.AsVector2());
    }

    /// <summary>The first reload brings it into view.</summary>
    IEnumerable<Wait> EnableConrols()
    {
        yield return Wait.Seconds(0.25f);
        Round.ReloadWeapon();
    }

    IEnumerable<Wait> ReloadWeapon()
    {
        while (goDown && Object.Spot.Y > yHidePos)
        {
            Object.StepTowards(Object.Spot with { Y = yHidePos }, (tmpypos - yHidePos) * hideSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        goDown = false;
    }

    IEnumerable<Wait> PlayReloadSounds()
    {
        foreach (var wait in playReloadSound ? Handle(pause: 0.4f) : [])
        {
            yield return wait;
        }
        playReloadSound = true;
        yield return Wait.Until(() => !goDown);
        Run(GoUp());
    }

    IEnumerable<Wait> GoUp()
    {
        WeaponUpSound();
        foreach (var wait in Object.TravelTo(defaultPos, hideSpeed * (defaultPos.Y - yHidePos) * RiseFactor))
        {
            yield return wait;
        }
        Round.ReloadFinished();
        yield return Wait.Seconds(0.2f);
        reloading = false;
        yield return Wait.Frame;
        startReloadFinished = true;
    }

    IEnumerable<Wait> SniperReload()
    {
        foreach (var wait in Handle(pause: 0.5f))
        {
            yield return wait;
        }
        yield return Wait.EndOfFrame;
        Round.canFire = Round.clipSize > 0;
    }

    /// <summary>The reload sounds in turn after a pause, or else the one reload sound at once.</summary>
    IEnumerable<Wait> Handle(float pause)
    {
        if (reloadSounds.Length > 0)
        {
            yield return Wait.Seconds(pause);
        }
        foreach (var sound in reloadSounds.DefaultIfEmpty(gunReload))
        {
            Round.gameUI.Require<SoundSource>().Switch(sound);
            yield return Wait.Seconds(sound.Seconds);
        }
    }
}
