namespace Gunroom.Content;

/// <summary>The hand-loaded pump shotgun: every part of it is worked by a tap.</summary>
static class Spas
{
    const float StrokeSeconds = 0.1f;

    public static void Build(Rig rig)
    {
        var sounds = new Handling(rig.Name, weight: 0.8f);
        var menu = rig.Root.Add(new _toolScript());
        rig.Body.Name = "Chainsaw_500";
        rig.Root.AddChild("spas_gui_bullets").Add(new spas_bullets());
        rig.Port(Cartridge.ShotShell);
        rig["chambered_round"].Named("Metak11");
        rig["casing"].Named("Caura11");
        (menu.scrFIRE, menu.scrRELOAD) = (Trigger(rig, sounds, LooseShell(rig, sounds, menu)), Pump(rig, sounds));
        // The safety answers a plain release, which only this slot sends without a message of its own first.
        menu.scrRammingRod = Safety(rig, sounds);
        FarHalfOfPump(rig);
        Flap(rig, sounds);
    }

    static SceneObject Trigger(Rig rig, Handling sounds, Template shell)
    {
        const float FlashLength = 3.5f;
        // The trigger plays it at a raised pitch, so it is made deeper.
        var report = (Report.Shotgun with { Depth = 2.05f, Length = 1.8f, Crack = 0.6f }).Named(rig.Name + "_shot");
        rig.Muzzle(FlashLength);
        rig.WithEachFlash("muzzle", ShotEffects.Smoke(0.85f, FlashLength * 3.2f) with { Burst = 14 }, ShotEffects.SmokeOrder);
        rig.Recoils(holder => new Recoil(Back: 0.8f, Rise: 4.5f, Seconds: 0.26f).ToStroke("Chainsaw_500_recoil", holder));
        return rig.Trigger(new sp_trigger { sp_010_bullet = shell, GunShot = report }, sounds, "HOW_TRIGGER", "sp_trigger_pull_up", "sp_trigger_pull_off").Named("sp_010_trigger").Object;
    }

    static SceneObject Pump(Rig rig, Handling sounds)
    {
        var part = rig["slide"].Named("sp_010_reload_part_right").Touchable("HOW_PUMP_TAP");
        return part.With(
            new sp_reload_right_script { Gun_Reload_Back = sounds.PumpBack, Gun_Reload_Fwd = sounds.PumpForward, Shells_falls = Brass.ShotShell, Bullets_Falls = Brass.LiveRound },
            new SoundSource(),
            new ClipPlayer(part.Between("sp_reload_part_right_back", StrokeSeconds, 0, 1)),
            new ButtonFace("pump", "PUMP")).Object;
    }

    /// <summary>It can be reached only while the pump is forward, so that it is never left behind there.</summary>
    static void FarHalfOfPump(Rig rig)
    {
        var part = rig["slide_far"].Named("sp_010_reload_part_left").Touchable("HOW_PUMP_FAR");
        part.With(
            new sp_reload_left_script(),
            new ClipPlayer(part.To(sp_reload_left_script.Back, StrokeSeconds, 1), part.To(sp_reload_left_script.Forward, StrokeSeconds * 1.25f, 0)),
            new EachFrame(() => part.Object.Require<Collider>().Enabled = !sp_reload_right_script.reload_part_back_sp));
    }

    static SceneObject Safety(Rig rig, Handling sounds)
    {
        var part = rig["safety"].Named("sp_010_lock").Touchable("HOW_SAFETY_TAP");
        return part.With(
            new sp_lock { Lock = sounds.LeverOn },
            new SoundSource(),
            new ClipPlayer(part.To("sp_locked", HeavyParts.LeverSeconds, 0), part.To("sp_unlocked", HeavyParts.LeverSeconds, 1)),
            new ButtonFace("safety", "SAFETY")).Object;
    }

    static void Flap(Rig rig, Handling sounds)
    {
        var part = rig["loading_flap"].Named("sp_010_clip").Touchable("HOW_LOADING_FLAP");
        part.With(
            new sp_clip_button { clip_in = sounds.SlideStop, clip_out = sounds.LeverOff },
            new SoundSource(),
            new ClipPlayer(part.To("sp_clip_up", HeavyParts.LeverSeconds, 1), part.To("sp_clip_down", HeavyParts.LeverSeconds, 0)));
    }

    /// <summary>Each new shell takes over the gun menu's loading button.</summary>
    static Template LooseShell(Rig rig, Handling sounds, _toolScript menu) => new("sp_010_bullet", shell =>
    {
        var (drawn, mouth) = (rig["loose_round"], rig.Place(rig.Drawing.Mark("mouth")));
        var (lined, inside) = (mouth + rig.Way(new(-10, 26)), mouth + rig.Way(new(24, -20)));
        // It is in the tube well before the end: its sound, the gun's dip and the hint all need it to last.
        var loading = new Clip("sp_bullet_anim", 1)
            .Path(shell, Ease.Smooth, (0, new(Clip.Current)), (0.24f, lined), (0.42f, inside))
            .Keys(shell, Channel.Turn, Ease.Smooth, (0, Clip.Current), (0.24f, 18), (0.42f, 0))
            .Keys(shell, Channel.Opacity, Ease.Jump, (0, 1), (0.42f, 0))
            .Event(1, nameof(sp_bullet.UnistiME));
        shell.With(
            new Sprite(drawn.Drawn.Picture, rig.UnitsPerMillimetre) { Origin = drawn.Pivot, Order = rig["loading_flap"].Drawn.Depth - 1 },
            new Collider(new(1.4f, 0.9f)),
            new Caption("HOW_LOOSE_SHELL_TAP"),
            new sp_bullet { Shells_In = sounds.RoundIn },
            new SoundSource(),
            new ClipPlayer(loading, new Clip("appear", 0.15f).Tween(shell, Channel.Opacity, 0, 1)) { First = "appear" },
            new ButtonFace("shell", "LOAD_ONE"),
            new WhenShown(() =>
            {
                menu.scrAttGrenade = shell;
                menu.AttGrenade(true);
            }));
    });
}
