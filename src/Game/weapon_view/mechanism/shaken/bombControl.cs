namespace Gunroom.Game;

/// <summary>A hand bomb. A shake or a hold pulls its pin, and a new one is in hand when the explosion is over.</summary>
public sealed class bombControl() : ShakenWeapon(threshold: 1)
{
    const int FuseSeconds = 3;
    const float ExplosionSeconds = 3.8f;

    public static string WeaponName = "";

    public Sound? pinOffSnd, beepSnd, explosionSnd;

    /// <summary>The explosion in front of the camera, and the picture of the bomb in hand.</summary>
    public required SceneObject CameraExplosionEff, BombImg;

    /// <summary>Seconds left on the fuse that ticked last.</summary>
    public int time;

    protected override string AdvertName => WeaponName;

    protected override bool FiresWhileHeld => true;

    public void turnOnExplosion() => (CameraExplosionEff.Active, BombImg.Active) = (true, false);

    public void turnOffExplosion()
    {
        (CameraExplosionEff.Active, BombImg.Active) = (false, true);
        Run(initSounds());
        PistolAnimator.Play(IdleState);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        WeaponName = OwnName;
        turnOffExplosion();
    }

    protected override void Discharge()
    {
        effAudSrc.PlayOnce(pinOffSnd);
        Run(timerFun());
        PistolAnimator.Play(RecoilState);
    }

    /// <summary>A fuse. Each counts for itself, so that a second bomb neither delays nor hurries the first.</summary>
    IEnumerable<Wait> timerFun()
    {
        for (var left = time = FuseSeconds; left > 0;)
        {
            Announce(Cue.Beep, beepSnd);
            yield return Wait.Seconds(1);
            time = --left;
            Log.Info($"time  : {time}");
        }
        Log.Info($"time run out  : {time}");
        shootAudSrc.Clip = explosionSnd;
        // There is one explosion at a time.
        if (!shootAudSrc.IsPlaying)
        {
            shootAudSrc.Play();
            turnOnExplosion();
            CallLater(nameof(turnOffExplosion), ExplosionSeconds);
        }
    }
}
