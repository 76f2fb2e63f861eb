namespace Gunroom.Content;

/// <summary>The rocket leaves by the top of the stage, is seen again far off, and bursts.</summary>
static class RocketLauncher
{
    /// <summary>The booster throws it clear of the tube, and then its motor takes over. A pose of 1 is clear of the muzzle.</summary>
    static readonly (float Time, float Pose)[] Flight = [(0, 0), (launcherControl.TrailAt, 1), (0.3f, 1.5f), (0.45f, 2.15f), (0.6f, 3.1f), (0.75f, 4.6f), (1, 8)];

    public static void Build(Rig rig)
    {
        var rocket = rig["rocket"];
        var launcher = new launcherControl
        {
            MaxBulletNumber = 1,
            BombImg = rocket.Object,
            TrailGO = rig.At("rocket_tail", "Trail", rocket.Object),
            CameraExplosionEff = Explosion.Over(rig.Root, approachSeconds: launcherControl.BlastAt - launcherControl.EffectAt),
            launchSnd = Medley.Of("rocket_launcher_shot", (0, Blasts.RocketLaunch)),
            explosionSnd = Blasts.Explosion,
        };
        var gun = new ShakenRig(rig, launcher, weight: 0.9f, "HOW_SHAKE_LAUNCH");
        launcher.GrenadeInSnd = Medley.Of("rocket_launcher_round_in", (0, gun.Sounds.MagazineSeat), (0.25f, gun.Sounds.Hammer));
        launcher.PistolAnimator.Add(rocket.Through(new(ShakenWeapon.RecoilState, 1), Ease.Linear, Flight));
        launcher.PistolAnimator.Add(rocket.Through(new(ShakenWeapon.IdleState, launcherControl.RoundInAt), Ease.Smooth, (0, Clip.Current), (0.55f, 1), (1, 0)));
        rocket.Pose(1.2f);
        gun.Change(Cue.Shot, gun.Hand, Channel.X, (0.04f, -0.3f), (0.5f, 0));
        gun.Change(Cue.MagazineIn, gun.Hand, Channel.X, (0.04f, -0.14f), (0.25f, 0));
        gun.Move(Cue.Shot, rig["hammer"].Pose(1), (0, 1));
        gun.Move(Cue.MagazineIn, rig["hammer"], (0.25f, Clip.Current), (0.33f, 0));
        Backblast(rig, gun);
        Trail(gun, launcher);

        // A launch can cut a load's motion short, and that load still brings a round.
        gun.EveryFrame(() =>
        {
            if (launcher.hasBullets && !launcher.PistolAnimator.IsPlaying)
            {
                rocket.Pose(0);
            }
        });
    }

    static void Backblast(Rig rig, ShakenRig gun)
    {
        var exhaust = rig.At("exhaust", "Backblast");
        exhaust.LocalAngles = new(0, 0, 180);
        var cloud = ShotEffects.Smoke(1.7f, 13) with { Burst = 6, Most = 6, Direction = (-110, 110), Life = (0.7f, 1.3f), Colour = Colour.Hex(0xe8e2d6, 0.5f) };
        exhaust.AddChild("cloud").Emits(cloud, ShotEffects.SmokeOrder);
        gun.On(Cue.Shot, exhaust.MuzzleFlash(4).Play);
        gun.On(Cue.Shot, gun.Muzzle(flashLength: 2.6f, puffs: 3).Play);
    }

    /// <summary>The smoke is no part of the trail's object, so that it outlasts it.</summary>
    static void Trail(ShakenRig gun, launcherControl launcher)
    {
        var trail = launcher.TrailGO;
        trail.LocalAngles = new(0, 0, 180);
        // The last rocket's trail may still be up, and the next one would burn inside the tube.
        gun.On(Cue.Shot, () => trail.Active = false);
        var smoke = launcher.BombImg.AddChild("trail_smoke", trail.LocalPosition.X - 0.8f, trail.LocalPosition.Y).Emits(
            ShotEffects.Smoke(1.1f, 2) with { Rate = 40, Most = 18, Direction = (0, 360), Lift = 0.5f, Life = (0.8f, 1.4f), Colour = Colour.Hex(0xf4efe6, 0.6f) }, ShotEffects.SmokeOrder);
        Emitter[] motor =
        [
            smoke,
            trail.Emits(ShotEffects.Flash(3.2f) with { Rate = 60 }, ShotEffects.FlashOrder),
            trail.AddChild("light", 0.6f).Emits(ShotEffects.Light(4.5f) with { Rate = 20, Life = 0.1f, Attached = true }, ShotEffects.FlashOrder),
            trail.AddChild("sparks").Emits(ShotEffects.Sparks(1.6f) with { Rate = 90, Life = (0.2f, 0.4f), Direction = (-28, 28) }, ShotEffects.FlashOrder),
        ];
        gun.EveryFrame(() =>
        {
            var burning = trail.Active && launcher.PistolAnimator is { State: ShakenWeapon.RecoilState, IsPlaying: true };
            foreach (var emitter in motor)
            {
                emitter.Emitting = burning;
            }
        });
    }
}
