namespace Gunroom.Content;

/// <summary>It lies low on the stage, and leaves the upper half to its flame.</summary>
static class Flamethrower
{
    public static readonly Rect Room = Rect.Around(new(-1.1f, -0.9f), new(7.2f, 7));

    /// <summary>Seconds for the roar and the glow to swell, and to die away.</summary>
    const float SwellSeconds = 0.06f, DieSeconds = 0.25f;

    public static void Build(Rig rig)
    {
        rig.Root.Tag = "Flamethrower";
        var thrower = new flameControl
        {
            MaxBulletNumber = 100,
            FireEff = Flames.Jet(rig.At("muzzle", "FireEff")),
            shootSnd = Medley.Of("flamethrower_shot", (0, Blasts.Flame)),
        };
        var gun = new ShakenRig(rig, thrower, weight: 0.8f, "HOW_SHAKE_FLAME");
        gun.Magazine();
        (thrower.reloaBackSnd, thrower.reloadFwdSnd) = (gun.Sounds.Stock, Blasts.Ignite);
        gun.Move(Cue.MagazineOut, rig["valve"], (0.2f, 0));
        gun.Move(Cue.Back, rig["valve"], (0.2f, 1));
        Judder(gun.Hand, thrower.PistolAnimator);
        Roar(gun, thrower);
        Instruments(rig, gun, thrower);
    }

    /// <summary>A push ends in the idle state, so that the next unit of fuel starts another.</summary>
    static void Judder(SceneObject hand, StateMachine animator)
    {
        animator.Add(new Clip(ShakenWeapon.RecoilState, 0.19f)
            .Keys(hand, Channel.X, Ease.Smooth, (0, Clip.Current), (0.3f, -0.22f), (0.6f, -0.16f), (1, -0.2f))
            .Keys(hand, Channel.Turn, Ease.Smooth, (0, Clip.Current), (0.4f, 1.3f), (1, 0.5f))
            .Event(1, () => animator.Play(ShakenWeapon.IdleState)));
        animator.Add(new Clip(ShakenWeapon.IdleState, 0.3f).MoveTo(hand, Vector2.Zero).TurnTo(hand, 0));
    }

    /// <summary>The sound loops for as long as the flame burns, and the light on the wall follows it without flickering.</summary>
    static void Roar(ShakenRig gun, flameControl thrower)
    {
        var (roar, glow, ignite) = (thrower.shootAudSrc, Flames.Glow(thrower.FireEff.Object), gun.Noise(Blasts.Ignite));
        (roar.Loops, roar.Volume) = (true, 0);
        gun.EveryFrame(() =>
        {
            var burning = thrower.FireEff.Emitting;
            if (burning && roar.Volume == 0)
            {
                ignite();
            }
            glow.Opacity = roar.Volume = Math.Clamp(roar.Volume + Clock.Delta / (burning ? SwellSeconds : -DieSeconds), 0, 1);
            if (!burning && roar.Volume == 0)
            {
                roar.Stop();
            }
        });
    }

    /// <summary>The gauge shows the fuel, and the pilot burns while there is any.</summary>
    static void Instruments(Rig rig, ShakenRig gun, flameControl thrower)
    {
        const float NeedleEasing = 0.15f;
        var (needle, pilot) = (rig["needle"], rig["pilot_flame"].Object);
        var used = 1f;
        gun.EveryFrame(() =>
        {
            used = float.Lerp(used, 1 - (float)thrower.BulletNumber / thrower.MaxBulletNumber, NeedleEasing);
            needle.Pose(used);
            var flicker = (float)(Math.Sin(Clock.Time * 31) + Math.Sin(Clock.Time * 47));
            pilot.LocalScale = new(1.3f + 0.12f * flicker, 1.3f - 0.06f * flicker, 1);
            pilot.Opacity = thrower.hasBullets ? 1 : 0;
        });
    }
}
