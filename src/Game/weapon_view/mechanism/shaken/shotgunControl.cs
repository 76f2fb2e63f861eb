namespace Gunroom.Game;

/// <summary>A shaken shotgun, which is fed shell by shell, or a flintlock gun.</summary>
public sealed class shotgunControl() : ShakenGun(threshold: 2.6f)
{
    public static string WeaponName = "";

    /// <summary>It is rammed and cocked instead of fed, and counts no advert.</summary>
    public bool flintlock;

    /// <summary>Every shot clears <see cref="ShakenWeapon.canFire"/>.</summary>
    public bool singleShot;

    /// <summary>The pump or the hammer drawn back.</summary>
    public Sound? reloadBackSnd { get => reloaBackSnd; set => reloaBackSnd = value; }

    protected override float RearmSeconds => 0.2f;

    protected override string? AdvertName => flintlock ? null : WeaponName;

    /// <summary>One shell goes in.</summary>
    public void ShotgunLoading()
    {
        Announce(Cue.MagazineIn, magazineInSnd);
        BulletNumber++;
        ShowCount();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        WeaponName = OwnName;
    }

    protected override void OnPress()
    {
        // The editor can't be shaken.
        if (Host.InEditor)
        {
            Pucaj();
        }
        else
        {
            base.OnPress();
        }
    }

    protected override void Discharge()
    {
        canFire &= !singleShot;
        base.Discharge();
    }

    protected override IEnumerable<Wait> initSounds()
    {
        if (flintlock)
        {
            Announce(Cue.MagazineIn, magazineInSnd);
            yield return Wait.Seconds(Beat);
            LookForHint();
            Announce(Cue.Back, reloadBackSnd);
            yield return Wait.Seconds(Beat);
            Announce(Cue.Forward, reloadFwdSnd);
        }
        for (var shell = 0; shell < MaxBulletNumber; shell++)
        {
            yield return Wait.Seconds(Beat);
            if (!flintlock)
            {
                ShotgunLoading();
            }
        }
        yield return Wait.Seconds(Beat / 2);
        FinishLoading();
    }
}
