namespace Gunroom.Content;

/// <summary>A signal pistol that breaks open, and is raised to fire.</summary>
static class FlarePistol
{
    /// <summary>Leaves room above for the flare behind the open breech.</summary>
    public static readonly Rect Room = Rect.Around(new(-1.2f, 0), new(15, 5.7f));

    /// <summary>The share of its length by which a round stands out of the open breech.</summary>
    const float Extracted = 0.36f;

    /// <summary>The fired shell in the drawing.</summary>
    static readonly Rect Shell = new(108, 21, 77, 34);

    static readonly Colour SignalRed = Colour.Hex(0xff3b2a);

    public static void Build(Rig rig)
    {
        var gun = new SingleShot(rig, weight: 0.25f);
        gun.Explain("HOW_FLARE_PISTOL");
        rig["lanyard_ring"].With(new swingRing());
        gun.Menu.scrLOCK = Firearm.Hammer(rig, gun.Sounds).With(new ButtonFace("hammer", "HAMMER")).Object;
        Barrel(rig, gun);
        Flare(rig, gun);
        Trigger(rig, gun);
    }

    static void Barrel(Rig rig, SingleShot gun)
    {
        var latch = rig["latch"].Named("Otvarac");
        latch.With(new StateMachine(latch.To("otvOtv", 0.06f, 1), latch.To("otvZatv", 0.05f, 0)), new SoundSource());

        var barrel = rig["barrel"].Named("Cev").Touchable("HOW_BREAK");
        var opening = barrel.Through(new("BarrelOpen", 0.24f), Ease.Smooth, (0, Clip.Current), (0.5f, 1), (0.75f, 0.93f), (1, 1));
        gun.Menu.scrRELOAD = barrel.With(
            new StateMachine(opening, barrel.To("BarrelClosed", 0.12f, 0, Ease.In), new Clip("idle", Clock.Step)),
            new barrelS { barOpen = gun.Sounds.BreakOpen, barClosed = gun.Sounds.BreakClose, grenadeOut = gun.Sounds.MagazineOut, Grenade_Fall = Brass.ShotShell },
            new ButtonFace("open", "BREECH")).Object;
    }

    static void Flare(Rig rig, SingleShot gun)
    {
        var (item, barrel, casing) = (new LooseItem(rig, rig["flare"].Named("Granata"), "HOW_FLARE"), rig["barrel"], rig["casing"]);
        var (seated, lined) = (DrawnOut(Extracted), DrawnOut(1));
        var thrower = gun.Thrower(casing, Shell, style => style with { Speed = (7, 8), Direction = (186, 194), Lift = -22, Spin = (260, 380) });
        thrower.Object.LocalPosition += new Vector3(casing.Travel * (1 - Extracted), 0);

        // The shell has a player of its own, since a hand that takes the flare stops the flare's.
        var shell = casing.Object.Add(new ClipPlayer(casing.Between("slide_out", 0.14f, 0, 1 - Extracted, Ease.In).Event(1, () =>
        {
            thrower.Emit(1);
            casing.Pose(0).Sprite.Enabled = false;
        })));
        var ejection = new Clip("GranIzlazi", Clock.Step).Event(0, () => shell.Play("slide_out"));
        Extract(rig["chambered_round"].Named("gPart"), barrel);
        Extract(casing, barrel);
        LooseItem.Zone(rig, "open_breech", new(2));
        gun.Menu.scrAttGrenade = item.Part.With(
            new ClipPlayer(item.Return("GranSpawn"), WayIn("GranUlazi", 0.1f), WayIn("GranUlazi2", 0.42f), ejection),
            new DragObject { FlarePistol = true, grenadeIn = gun.Sounds.RoundIn, PatronOff = gun.Sounds.Refused },
            new ButtonFace("shell", "FLARE")).Object;

        Stop DrawnOut(float share) =>
            item.At(rig.Drawing.Mark("open_breech") + Angles.Direction(-barrel.TurnAt(1)) * casing.Drawn.Travel.X * share, barrel.TurnAt(1));

        // The flare stays until the one in the barrel is shown, a third of a second after it has been announced.
        Clip WayIn(string name, float arrives) => item.Insert(name, arrives + 0.27f, barrel, (arrives, lined), (arrives + 0.15f, seated))
            .Event((arrives - 0.1f) / (arrives + 0.27f), nameof(DragObject.ShowgParts));
    }

    /// <summary>Lifts a round out of the breech as the barrel opens, so that it is plain whether there is one.</summary>
    static void Extract(RigPart round, RigPart barrel)
    {
        var wayPerDegree = round.Travel * Extracted / barrel.TurnAt(1);
        round.With(new EachFrame(() => round.Object.Parent!.LocalPosition = new(wayPerDegree * barrel.Object.LocalAngles.Z, 0)));
    }

    static void Trigger(Rig rig, SingleShot gun)
    {
        var trigger = new triggerS { Grenade_Launch = gun.Shot(Report.Flare), LockedRelease = gun.Sounds.TriggerReset };
        gun.TriggerWithStates(trigger);
        var muzzle = rig.At("muzzle", "eff_pucaj", trigger.Object.Parent);
        muzzle.MuzzleFlash(length: 2.6f);
        Star(muzzle);
        rig.At("muzzle", "Smoke").Emits(ShotEffects.Smoke(0.7f, 22) with { Most = 40, Direction = (-3, 3), Life = (0.8f, 1.7f), Lift = 1.2f }, ShotEffects.SmokeOrder);
        var hiss = muzzle.Add(new SoundSource(Blasts.FlareHiss));
        new AimedShot(Degrees: 16, triggerS.SecondsToFlash, new(Back: 0.5f, Rise: 9, Seconds: 0.6f)).Fit(rig, "FlareP_Recoil", speed: 1, () =>
        {
            trigger.SmokeEndAnim();
            hiss.Play();
            rig["casing"].Sprite.Enabled = true;
        });
    }

    /// <summary>The burning star: a white core in a red glow, with sparks that fall behind.</summary>
    static void Star(SceneObject muzzle)
    {
        var core = new ParticleStyle(Art.Effect("flash_star")) { Burst = 1, Life = 0.9f, Size = 1.1f, Speed = 13, Spin = 700, Colour = Colour.Hex(0xffb4b4) };
        muzzle.AddChild("glow").Emits(core with { Pictures = [Art.Effect("soft_glow")], Size = 5, Colour = SignalRed }, ShotEffects.FlashOrder - 1);
        muzzle.AddChild("star").Emits(core, ShotEffects.FlashOrder);
        muzzle.AddChild("tail").Emits(
            ShotEffects.Sparks(1) with { Burst = 16, Life = (0.4f, 0.8f), Speed = (6, 13), Direction = (-2, 2), Drag = 0.3f, Lift = -2, Colour = Colour.Hex(0xff8a7a) },
            ShotEffects.FlashOrder);
    }
}
