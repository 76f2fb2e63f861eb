namespace Gunroom.Game;

// The weapon in hand: its magazine and its burst fire.
public sealed partial class LevelManagerScript
{
    public required FireControl fireButton;
    public required Button reloadButton;

    /// <summary>The burst switch.</summary>
    public required Toggle rafalFireToggle;

    /// <summary>Shows the magazine.</summary>
    public required Label bulletDisplay;

    /// <summary>The weapon's own, taken at the start of the round.</summary>
    public SceneObject gunBarrel = null!, shellEjectPos = null!, gunFlash = null!;

    public SoundSource gunShotSrc = null!;
    public Sound? gunShot, noAmmo;
    public float recoil, fireRate, spreadRadius;
    public int numberOfProjectiles;

    public bool canFire;

    /// <summary>Rounds in the magazine, and its capacity.</summary>
    public int clipSize, staticClipSize;

    /// <summary>An empty magazine starts a reload by itself.</summary>
    public bool shouldReload;

    /// <summary>Burst fire is switched on; a burst is being fired.</summary>
    public bool hasRafal, fireRafal;

    Sequence? burst;

    /// <summary>Applies the burst switch.</summary>
    public void EnableRafal()
    {
        Click();
        if (gunScript is { rafal: true } or { onlyRafal: true })
        {
            rafalFireToggle.IsOn |= gunScript.onlyRafal;
            hasRafal = rafalFireToggle.IsOn;
            fireButton.ClickEnabled = !hasRafal;
        }
    }

    public void StartRafal()
    {
        StopRafal();
        if (hasRafal)
        {
            fireRafal = true;
            burst = Run(FireRafal());
        }
    }

    public void StopRafal()
    {
        fireRafal = false;
        burst?.Stop();
    }

    public void ReloadWeapon()
    {
        canFire = reloadButton.Usable = false;
        playNoAmmoAudio = true;
        if (gunScript is { IsActive: true })
        {
            gunScript.goDown = gunScript.reloading = true;
            gunScript.ReloadW();
        }
    }

    /// <summary>From the weapon, when it is back up.</summary>
    public void ReloadFinished()
    {
        if (!precission || numberOfBullets > 0)
        {
            clipSize = precission ? Math.Min(numberOfBullets, staticClipSize) : staticClipSize;
        }
        canFire = reloadButton.Usable = true;
        gunScript?.reloading = false;
        UpdateBulletDisplay();
    }

    public void UpdateBulletDisplay() => bulletDisplay.Text = $"{clipSize} / {staticClipSize}";

    /// <summary>Creates the round's weapon, which comes up by itself with a full magazine.</summary>
    void TakeUp(Template template)
    {
        gun = template.Create();
        var weapon = gunScript = gun.Require<GunScript>();
        (gunBarrel, shellEjectPos, gunFlash) = (weapon.gunBarrel, weapon.shellEjectPos, weapon.gunFlash);
        (gunShot, noAmmo, gunShotSrc) = (weapon.gunShot, weapon.noAmmo, gun.Require<SoundSource>());
        (recoil, fireRate, spreadRadius, numberOfProjectiles) = (weapon.recoilMultiplier, weapon.fireRate, weapon.spreadRadius, weapon.numberOfProjectiles);
        (clipSize, staticClipSize, canFire) = (0, weapon.clipSize, true);
        (gunFlash.Spot, gunFlash.Active) = (gunBarrel.Spot, false);
        aim.Active = weapon.useAim;
        (hasRafal, fireButton.ClickEnabled) = (false, true);
        ShowBurstSwitch();
        EnableRafal();
        UpdateBulletDisplay();
    }

    void ShowBurstSwitch() => rafalFireToggle.Object.Active = gunScript is { rafal: true, onlyRafal: false };

    IEnumerable<Wait> FireRafal()
    {
        while (fireRafal)
        {
            FireBullet();
            yield return Wait.Seconds(fireRate);
        }
    }
}
