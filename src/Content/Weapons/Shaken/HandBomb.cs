/*
 * Sets up a hand bomb on the same ShakenRig as the guns, with two animator states in place of
 * recoil and rest. The recoil state is the arming clip, in which pin and lever fly off; the idle
 * state brings up a whole bomb and puts both parts back. The arming clip doesn't lead on to the
 * idle state: the MagazineOut cue starts that. Fuse watches the animator and the lever's position
 * every frame, and so needs no cue of its own.
 */
namespace Gunroom.Content;

/// <summary>The pin comes out, the lever flies, and the bomb fizzes and jumps at each beep until it bursts.</summary>
static class HandBomb
{
    public static readonly Rect Room = Rect.Around(Vector2.Zero, new(7));

    /// <summary>
    /// LeverFliesAt counts seconds from the start of arming. It must stay below about 0.6, or the
    /// lever's first path key in Arming would pass the next one, at 0.6 of the clip.
    /// </summary>
    const float LeverFliesAt = 0.3f, ArrivalSeconds = 0.4f;

    public static void Build(Rig rig)
    {
        // Undoes the view's quarter turn and flip, so that it stands upright in the middle of the stage.
        (rig.Body.LocalAngles, rig.Body.LocalScale, rig.Body.LocalPosition) = (new(0, 0, -90), new(-1, 1, 1), new(-0.8f, 0, 0));
        var bomb = new bombControl
        {
            MaxBulletNumber = 1,
            BombImg = rig.Body,
            CameraExplosionEff = Explosion.Over(rig.Root),
            pinOffSnd = Blasts.PinPull,
            beepSnd = Blasts.FuseBeep,
            explosionSnd = Medley.Of("hand_bomb_shot", (0, Blasts.Fragmentation)),
        };
        var gun = new ShakenRig(rig, bomb, weight: 0.15f, "HOW_SHAKE_BOMB");
        (bomb.magazineOutSnd, bomb.magazineInSnd) = (gun.Sounds.MagazineIn, gun.Sounds.Refused);
        (bomb.reloaBackSnd, bomb.reloadFwdSnd) = (gun.Sounds.LeverOn, gun.Sounds.TriggerReset);
        bomb.PistolAnimator.Add(Arming(rig, gun));
        bomb.PistolAnimator.Add(Arrival(rig, gun.Hand));
        // The lever only twitches here, by a tenth of its travel; it leaves in the arming clip.
        gun.Move(Cue.Back, rig["lever"], (0.04f, 0.1f), (0.2f, 0));
        gun.Change(Cue.Forward, rig["safety_pin"].Object, Channel.Turn, (0.06f, -22), (0.18f, 12), (0.32f, 0));
        gun.Change(Cue.Beep, gun.Hand, Channel.Scale, (0.05f, 1.07f), (0.3f, 1));
        // Fetching a new bomb leaves the arming state, which also puts the fuse out.
        gun.On(Cue.MagazineOut, () => bomb.PistolAnimator.Play(ShakenWeapon.IdleState));

        // A bomb that is fetched or armed during another's explosion must be seen.
        gun.On(Cue.MagazineOut, () => rig.Body.Active = true);
        gun.On(Cue.Shot, () => rig.Body.Active = true);
        Fuse(rig, gun, bomb.PistolAnimator);
    }

    static Clip Arming(Rig rig, ShakenRig gun)
    {
        // Keys are shares of the clip, not seconds, so 0.3 of 1.1 seconds becomes about 0.27.
        const float Seconds = 1.1f, Flies = LeverFliesAt / Seconds;
        var (pin, lever) = (rig["safety_pin"], rig["lever"].Object);
        // The lever first swings about its pivot, and its path begins 0.05 of the clip after
        // Flies, at about 0.355 seconds. The snap sounds at 0.3 seconds, when the swing begins.
        return new Clip(ShakenWeapon.RecoilState, Seconds)
            .MoveTo(gun.Hand, Vector2.Zero, Ease.Out)
            .Keys(pin.Object, Channel.X, Ease.Out, (0, 0), (0.12f, pin.Travel.X), (1, pin.Travel.X * 1.7f))
            .Keys(pin.Object, Channel.Y, Ease.In, (0, 0), (0.15f, pin.Travel.Y), (0.9f, -13))
            .Keys(pin.Object, Channel.Turn, Ease.Linear, (0.12f, 0), (1, 300))
            .Keys(lever, Channel.Turn, Ease.Linear, (Flies, 0), (Flies + 0.06f, rig["lever"].TurnAt(1)), (1, 720))
            .Path(lever, Ease.Linear, (Flies + 0.05f, Vector2.Zero), (0.6f, new(3, 5)), (1, new(12, 8)))
            .Event(Flies, gun.Noise(Blasts.CapSnap));
    }

    /// <summary>A whole bomb comes up from below.</summary>
    static Clip Arrival(Rig rig, SceneObject hand)
    {
        // The hand's X runs up the stage in this view. It rises from -12, overshoots to 0.3 at
        // 0.34 seconds and settles at 0.
        var clip = new Clip(ShakenWeapon.IdleState, ArrivalSeconds).Keys(hand, Channel.X, Ease.Out, (0, -12), (0.85f, 0.3f), (1, 0));
        foreach (var part in (SceneObject[])[rig["safety_pin"].Object, rig["lever"].Object])
        {
            // Undoes at a single stroke what arming did to the pin and the lever, while the hand
            // is still far below.
            clip.Path(part, Ease.Jump, (0, Vector2.Zero)).Keys(part, Channel.Turn, Ease.Jump, (0, 0));
        }
        return clip;
    }

    /// <summary>It burns from the moment that the lever has left.</summary>
    static void Fuse(Rig rig, ShakenRig gun, StateMachine animator)
    {
        var (fuse, lever) = (rig.At("fuse", "Fuse"), rig["lever"].Object);
        var sparks = fuse.Emits(ShotEffects.Sparks(1.2f) with { Rate = 70, Life = (0.2f, 0.45f), Direction = (40, 140), Lift = -9 }, ShotEffects.FlashOrder);
        var ember = fuse.Emits(ShotEffects.Light(2.4f) with { Rate = 30, Life = 0.12f }, ShotEffects.FlashOrder);
        var smoke = fuse.Emits(ShotEffects.Smoke(0.7f, 3) with { Rate = 20, Direction = (70, 110), Lift = 7 }, ShotEffects.SmokeOrder);
        var hiss = fuse.Add(new SoundSource(Blasts.Fuse) { Loops = true });
        gun.EveryFrame(() =>
        {
            // Relies on the lever resting at exactly zero, as Arrival leaves it. The end of the
            // arming clip isn't tested, so it doesn't put the fuse out by itself; leaving the
            // state or hiding the fuse does.
            var burning = fuse.IsActive && animator.State == ShakenWeapon.RecoilState && lever.LocalPosition != Vector3.Zero;
            sparks.Emitting = ember.Emitting = smoke.Emitting = burning;
            if (!burning)
            {
                hiss.Stop();
            }
            else if (!hiss.IsPlaying)
            {
                // Started only when silent, as this runs every frame and would otherwise begin the
                // loop over and over.
                hiss.Play();
            }
        });
    }
}
