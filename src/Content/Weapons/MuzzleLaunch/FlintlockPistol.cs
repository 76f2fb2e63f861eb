/*
 * Builds a single-shot muzzle-loader on a rig and gives its menu a button each for the ball, the
 * ramrod and the hammer. Build sets up the ball's resting place and the ramrod, then Lock ties the
 * frizzen to the hammer's clip, Ball makes the template that the trigger script holds, and Shot
 * adds flash, smoke, sound and recoil. The effects at the muzzle wait for
 * trigger_script_f.LockTime, and the flash at the pan does not.
 */
namespace Gunroom.Content;

/// <summary>A holster pistol that is loaded by three taps: ball, ramrod, hammer.</summary>
static class FlintlockPistol
{
    /// <summary>Leaves room ahead for the drawn ramrod.</summary>
    public static readonly Rect Room = Rect.Around(new(-2.2f, 0.3f), new(11.4f, 5.9f));

    public static void Build(Rig rig)
    {
        var gun = new SingleShot(rig, weight: 0.3f);
        gun.Explain("HOW_FLINTLOCK");
        rig.Body.Name = "Flintlock";

        var place = rig["ball"].Touchable("HOW_TAP_BALL").With(new bullet_in_f { ball_in = Workings.BallDrop }).Object;
        gun.Menu.scrAttGrenade = gun.Button(new("ball", "BALL"), () => place.Send(Messages.Release));

        // Both clips strike twice, 0.3 seconds apart (0.48 to 0.78, and 0.44 to 0.74), so the one
        // RodRamTwice sound can go with either. Keep that gap when retiming them.
        var rammings = new ClipPlayer(
            Ramrod.Ramming(rig, "rod_fill", 1.2f, linedUp: 0.36f, strokes: [0.48f, 0.78f], withdrawn: 0.9f),
            Ramrod.Ramming(rig, "rod_fill_2", 1.13f, linedUp: 0.33f, strokes: [0.44f, 0.74f], withdrawn: 0.85f));
        gun.Menu.scrRammingRod = rig["ramrod"].Named("rod").Touchable("HOW_RAMROD")
            .With(rammings, new SoundSource(), new rod_f { loading = Workings.RodRamTwice }, new ButtonFace("ramrod", "RAMROD")).Object;

        Lock(rig, gun);
        gun.Trigger(new trigger_script_f { bullet_f = Ball(rig), GUN_FIRE = gun.Shot(Report.BlackPowder with { Depth = 1.45f, Length = 1.6f }) });
        Shot(rig);
    }

    /// <summary>The frizzen closes as the cock is drawn back, and is knocked open as it falls.</summary>
    static void Lock(Rig rig, SingleShot gun)
    {
        var hammer = rig["hammer"].Named("backtrigger").Touchable("HOW_HAMMER").Pose(1);
        // The frizzen shares the hammer's clip but is done at 0.4 of it, 0.052 of the 0.13
        // seconds, while the hammer is still on its way from 1 to 0.
        var cocking = rig["frizzen"].Pose(1).Through(hammer.Between("backtrigger_back", 0.13f, 1, 0), Ease.Linear, (0, 1), (0.4f, 0));
        hammer.With(new ClipPlayer(cocking), new SoundSource(), new backtrigger_f { cock = gun.Sounds.Hammer });
        gun.Menu.scrLOCK = gun.Button(new("hammer", "HAMMER"), () => hammer.Object.Send(Messages.Press));
    }

    static Template Ball(Rig rig) => new("bullet", ball =>
    {
        // It outlasts the sound of its roll down the bore, which ends with it.
        const float Seconds = 1.27f, Arrives = (bullet_in_f.SecondsToMuzzle - 0.08f) / Seconds;
        var (drawn, muzzle) = (rig["ball"], rig.Drawing.Mark("muzzle"));
        new RigPart(rig, drawn.Drawn, drawn.Pivot, ball).Sprite.Enabled = true;
        var rollingUp = new Clip("roll_up", 0.35f).MoveTo(ball, rig.Place(drawn.Pivot), Ease.Out).Tween(ball, Channel.Opacity, 0, 1, Ease.Out);
        // Key times are shares of the clip, not seconds. The ball is level with the bore by 0.8 of
        // Arrives, passes the muzzle, and vanishes 30 millimetres behind it at Arrives + 0.12,
        // about 0.15 seconds after Arrives. It then stays on unseen until the last event calls
        // UnistiME.
        var goingIn = new Clip("bullet_in", Seconds)
            .Keys(ball, Channel.X, Ease.Smooth, (0, Clip.Current), (Arrives * 0.7f, Ahead(44).X), (Arrives + 0.12f, Ahead(-30).X))
            .Keys(ball, Channel.Y, Ease.Smooth, (0, Clip.Current), (Arrives * 0.25f, Clip.Current), (Arrives * 0.8f, Ahead(0).Y))
            .Keys(ball, Channel.Opacity, Ease.Jump, (0, 1), (Arrives + 0.12f, 0))
            .Event(1, nameof(bullet_des_script.UnistiME));
        // The ball starts transparent and relies on roll_up, named as the first clip, to fade it
        // in.
        ball.With(new ClipPlayer(rollingUp, goingIn) { First = rollingUp.Name }, new SoundSource(), new bullet_des_script()).Opacity = 0;

        Vector2 Ahead(float millimetres) => rig.Place(muzzle + new Vector2(millimetres, 0));
    });

    /// <summary>The pan flashes at once, and the charge a moment later.</summary>
    static void Shot(Rig rig)
    {
        var besideTrigger = rig["trigger"].Object.Parent;
        var muzzle = rig.At("muzzle", "eff_pucaj", besideTrigger);
        muzzle.MuzzleFlash(length: 4.4f, trigger_script_f.LockTime);
        muzzle.AddChild("cloud").Emits(PowderEffects.Cloud(reach: 4.6f) with { Burst = 20, Life = (1.4f, 2.6f), Delay = trigger_script_f.LockTime }, ShotEffects.SmokeOrder);
        SoundsWhenLit(rig.At("pan", "eff_pucaj_2", besideTrigger).PrimingFlash(1.5f), Blasts.FlintStrike);

        // The trigger plays the kick forward and then back.
        rig.Recoils(holder => new Clip("Flintlock_recoil", 0.38f)
            .Path(holder, Ease.Out, (0, Vector2.Zero), (1, new(-0.7f, 0.3f)))
            .Tween(holder, Channel.Turn, 0, 11, Ease.Out));
    }

    /// <summary>
    /// Plays the sound once for each flash, on the frame when the particle count leaves zero.
    /// Counts of 0, 3, 5, 0, 2 on successive frames play it twice, at the 3 and at the 2.
    /// </summary>
    static void SoundsWhenLit(Emitter flash, Sound sound)
    {
        var (source, wasLit) = (new SoundSource(sound), false);
        flash.Object.With(source, new EachFrame(() =>
        {
            if (flash.Count > 0 && !wasLit)
            {
                source.Play();
            }
            // This has to follow the test, which compares the count with that of the frame before.
            wasLit = flash.Count > 0;
        }));
    }
}
