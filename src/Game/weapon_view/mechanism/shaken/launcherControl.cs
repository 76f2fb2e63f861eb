namespace Gunroom.Game;

/// <summary>A launcher, fired by a shake or a press. It loads itself again when its explosion is over.</summary>
public sealed class launcherControl() : ShakenWeapon(threshold: 1)
{
    /// <summary>Seconds from the launch.</summary>
    public const float TrailAt = 0.14f, EffectAt = 1, BlastAt = 1.7f, OverAt = 4.5f;

    /// <summary>Seconds from the start of a load until the round is home.</summary>
    public const float RoundInAt = 0.85f;

    public static string WeaponName = "";

    public Sound? launchSnd, explosionSnd, GrenadeInSnd;

    /// <summary>The explosion in front of the camera. Its children 0 and 2 are the blast, which comes later than the rest.</summary>
    public required SceneObject CameraExplosionEff;

    /// <summary>The rocket's trail, and the picture of the loaded round.</summary>
    public required SceneObject TrailGO, BombImg;

    protected override string AdvertName => WeaponName;

    public void trailEffOn() => TrailGO.Active = true;

    public void turnOnExplosion()
    {
        ShowBlast(false);
        CameraExplosionEff.Active = true;
        TrailGO.Active = false;
    }

    public void explosionSound()
    {
        ShowBlast(true);
        shootAudSrc.Clip = explosionSnd;
        shootAudSrc.Play();
    }

    public void turnOffExplosion()
    {
        CameraExplosionEff.Active = TrailGO.Active = false;
        BombImg.Active = true;
        Run(initSounds());
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        WeaponName = OwnName;
        turnOffExplosion();
    }

    // The first load began at activation.
    protected override void OnStart() { }

    protected override void OnPress() => Pucaj();

    protected override void Discharge()
    {
        PistolAnimator.Play(RecoilState);
        CallLater(nameof(trailEffOn), TrailAt);
        shootAudSrc.Clip = launchSnd;
        // There is one explosion at a time.
        if (!shootAudSrc.IsPlaying)
        {
            shootAudSrc.Play();
            CallLater(nameof(turnOnExplosion), EffectAt);
            CallLater(nameof(explosionSound), BlastAt);
            CallLater(nameof(turnOffExplosion), OverAt);
        }
    }

    protected override IEnumerable<Wait> initSounds()
    {
        PistolAnimator.Play(IdleState);
        yield return Wait.Seconds(RoundInAt);
        Announce(Cue.MagazineIn, GrenadeInSnd);
        Log.Info("GrenadeInSnd");
        yield return Wait.Seconds(Beat);
        FinishLoading();
        canFire = true;
    }

    void ShowBlast(bool shown) => CameraExplosionEff.Children[0].Active = CameraExplosionEff.Children[2].Active = shown;
}
