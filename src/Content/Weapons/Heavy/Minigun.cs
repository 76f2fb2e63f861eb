namespace Gunroom.Content;

/// <summary>Six barrels turned by a motor, which must run for the gun to fire.</summary>
static class Minigun
{
    const int Barrels = 6;
    const float FlashLength = 3.3f;

    /// <summary>Just under three steps, which makes twenty shots a second.</summary>
    const float SecondsBetweenShots = 0.049f;

    static readonly Cartridge Round = Cartridge.FullPower;

    public static void Build(Rig rig)
    {
        var sounds = new Handling(rig.Name, weight: 0.9f);
        rig.Root.AddChild("gui_bullets").Add(new bullets_vul());
        rig.Root.Add(new _toolScript { scrFIRE = Trigger(rig, sounds), scrLOCK = MotorSwitch(rig, sounds), scrCLIP = Box(rig, sounds) });
        Cluster(rig);
        rig.ShowsRoundsLeft("chute_round", () => clip_script_vul.clip, () => bullets_vul.Bullets);
    }

    static SceneObject Trigger(Rig rig, Handling sounds)
    {
        rig.Body.AddChild("SoundObj").Add(new SoundSource(Shot(rig.Name + "_shot")));
        // The port is underneath.
        var casing = ShotEffects.Tumbling(Round.CasingPicture, Round.CasingMillimetres * rig.BrassScale(Round));
        rig.At("port", "Caure").Emits(casing with { Speed = (5, 7), Direction = (215, 240), Life = 0.8f }, ShotEffects.BrassOrder);
        rig.Muzzle(FlashLength, trailName: "eff_pucaj1");
        // The lights of its shots overlap, and at full size would cost too much to draw.
        rig["trigger"].Object.Parent!.Child("eff_pucaj")!.Child("light")!.Require<Emitter>().StartSize *= 0.55f;
        rig.WithEachFlash("muzzle", ShotEffects.Smoke(0.9f, FlashLength * 3) with { Burst = 1, Most = 7 }, ShotEffects.SmokeOrder);
        rig.WithEachFlash("port", HeavyParts.Links with { Burst = 1, Direction = (205, 235) }, ShotEffects.BrassOrder);
        rig.Recoils(holder => new Recoil(Back: 0.24f, Rise: 0.7f, Seconds: 0.07f).ToStroke("Vulcan_recoil", holder));

        var part = rig.Trigger(new trigger_script_vul { fireRate = SecondsBetweenShots, Shells_falls = Round.Lands, Smoke = Workings.HotBarrels }, sounds, "HOW_TRIGGER_MOTOR");
        // This trigger comes back by playing its pull backwards.
        part.Object.Require<ClipPlayer>().Add(part.Through(new("trigger_back", 0.1f), Ease.Out, (0, 0), (0.15f, 1), (1, 1)));
        return part.Object;
    }

    /// <summary>A report that falls away before the next cuts it off: a plain one would run a burst together into a level roar.</summary>
    static Sound Shot(string name)
    {
        const float Tail = 0.25f, SecondsToFall = 0.02f;
        var report = Report.Rifle with { Crack = 1, Punch = 0.95f };
        return Synth.Once(name, report.Length, report.Loudness, s =>
            s.Add(0, 1, new Signal(report.Named(name).Samples).Shape(time => float.Lerp(Tail, 1, MathF.Exp(-MathF.Pow(time / SecondsToFall, 2))))));
    }

    static SceneObject MotorSwitch(Rig rig, Handling sounds)
    {
        var part = rig["motor_switch"].Named("lock").Touchable("HOW_MOTOR");
        var spinUp = part.Object.AddChild("spin_up").Add(new SoundSource(Workings.MotorStart));
        return part.With(
            new lock_script_vul { start_gun = sounds.LeverOn, minigun_end = Workings.MotorStop },
            new SoundSource(),
            new ClipPlayer(part.To("locked_auto", HeavyParts.LeverSeconds, 1).Event(0, spinUp.Play), part.To("auto_locked", HeavyParts.LeverSeconds, 0).Event(0, spinUp.Stop)),
            new ButtonFace("motor", "MOTOR")).Object;
    }

    static SceneObject Box(Rig rig, Handling sounds)
    {
        const float Seconds = 0.25f;
        var part = rig["magazine"].Named("clip_full").Touchable("HOW_FEED_BOX").Pose(1);
        return part.With(
            new clip_script_vul { clip_in = sounds.BoxOn(Seconds), clip_out = sounds.BoxOff, locked = sounds.Refused },
            new SoundSource(),
            new ClipPlayer(part.To("clip_up", Seconds, 0), part.To("clip_down", Seconds, 1, Ease.In)),
            new ButtonFace("ammo_box", "AMMO_BOX")).Object;
    }

    /// <summary>The barrels are flat pictures that ride round the turning cluster, dimmer the further away they are.</summary>
    static void Cluster(Rig rig)
    {
        var motor = new SoundSource();
        var cluster = rig.At("axis", "Cylindar").With(new vulcan_cyl { minigun_working_low = Workings.MotorStep }, motor);
        var radius = rig.Way(rig.Drawing.Mark("axis_radius") - rig.Drawing.Mark("axis")).Y;
        RigPart[] barrels = [rig["barrel"], .. Enumerable.Range(2, Barrels - 1).Select(number => rig[$"barrel_{number}"])];
        var spindle = rig["spindle"].Drawn.Depth;
        Array.ForEach(barrels, barrel => barrel.Sprite.Picture = barrels[0].Drawn.Picture);
        cluster.Add(new EachFrame(() =>
        {
            for (var i = 0; i < Barrels; i++)
            {
                var place = Vector3.Transform(Vector3.UnitY, cluster.LocalRotation * Angles.ToRotation(new(i * 360f / Barrels, 0, 0)));
                var nearness = -place.Z;
                var light = 0.78f + 0.22f * nearness;
                barrels[i].Object.LocalPosition = place * radius;
                (barrels[i].Sprite.Order, barrels[i].Sprite.Colour) = (nearness > 0 ? spindle + 1 : spindle - 1, new(light, light, light));
            }
            // The steps of the run-down give way to the sound of the slowing motor.
            motor.Volume = lock_script_vul.lock_locked ? 0.3f : 1;
        }));
    }
}
