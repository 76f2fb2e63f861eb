/*
 * Turns a rigged drawing into a working belt-fed gun by attaching scripts, clips, sounds and
 * effects to its parts. The constructor comes first, as it makes the panel and belt objects that
 * later calls use. A caller then picks a handle, dragged or tapped, a lever of two or three
 * positions, and the Trigger overload that suits its trigger script. Both handles share Handle,
 * and both triggers share Box and FitTrigger. The rounds left and the state of the box are read
 * from static members of the scripts, not from this object.
 */
namespace Gunroom.Content;

/// <summary>Fits the mechanism of a belt-fed machine gun to a rigged drawing. These guns are worked by hand alone.</summary>
sealed class BeltGun
{
    readonly Rig rig;
    readonly Cartridge cartridge;
    readonly Handling sounds;

    /// <summary>What a shot moves of the bolt; and the belt, which it jerks.</summary>
    readonly SceneObject panel, belt;

    public BeltGun(Rig rig, Cartridge cartridge, int capacity, float weight)
    {
        (this.rig, this.cartridge, sounds) = (rig, cartridge, new(rig.Name, weight));
        rig.Root.With(new _toolScriptBMG()).Require<Caption>().Key = "HOW_BY_HAND_ALONE";
        rig.Root.AddChild("gui_bullets").Add(new bulletsNoBMG { brojMetkova = capacity });
        rig.Body.Add(new shakeRotateBMG());
        rig.Port(cartridge);
        rig["casing"].Named("Caura");
        panel = rig.Body.AddChild("rel_panel");
        panel.Add(new ClipPlayer(new Clip("rel_panel", 0.1f).Tween(panel, Channel.X, 0, rig["bolt"].Travel.X, Ease.Linear)));
        belt = rig["magazine"].Object.AddChild("clipGO");
    }

    public void DragHandle(gizmoBMG handle)
    {
        var part = Handle("HOW_COCKING_DRAG");
        (handle.XlockMax, handle.metakCev) = (part.Travel.X, rig["chambered_round"].Object);
        (handle.Gun_Reload_Back, handle.Gun_Reload_Fwd, handle.Bull_Fall) = (sounds.SlideBack, sounds.SlideForward, Brass.LiveRound);
        // Only the way forward needs a clip, as the hand itself drags the handle back. The clip
        // starts from wherever the handle was let go.
        part.With(handle, new StateMachine(part.To("rel_part_fwd", 0.07f, 0, Ease.In)));
    }

    public void TapHandle()
    {
        var part = Handle("HOW_COCKING_TAP");
        part.With(new reload_scriptBMG { Gun_Reload_Back = sounds.SlideBack, Gun_Reload_Fwd = sounds.SlideForward }, new ClipPlayer(part.Between("rel_part_back", 0.13f, 0, 1)));
        rig["chambered_round"].SeenWhile(() => bulletsNoBMG.Bullets > 0).Sprite.Enabled = true;
    }

    public void TwoPositionLever()
    {
        var part = rig["safety"].Named("lock").Touchable("HOW_SAFETY_UP");
        part.With(
            new swipeHorizBMG { on = sounds.LeverOn, off = sounds.Refused },
            new SoundSource(),
            new ClipPlayer(part.Between("locked_auto", HeavyParts.LeverSeconds, 0, 1)));
    }

    public void ThreePositionLever()
    {
        const float Seconds = HeavyParts.LeverSeconds;
        var part = rig["safety"].Named("lock").Touchable("HOW_LEVER_THREE");
        part.With(new kalasLock { on = sounds.LeverOn, off = sounds.Refused }, new SoundSource());
        // The lever passes through its middle place both ways, so the poses run 0, 1, 2, 1, 0:
        // locked, automatic, single shots and back.
        part.Object.AddChild("Kocnica").Add(new StateMachine(
            part.To("locked_auto", Seconds, 1), part.To("auto_semi", Seconds, 2), part.To("semi_auto", Seconds, 1), part.To("auto_locked", Seconds, 0)));
    }

    public void Trigger(gatlingtriggerBMG trigger, Report report, Recoil recoil, float flashLength)
    {
        Box(new() { gatling = true }, seconds: 0.3f);
        VisibleBelt();
        FitTrigger(trigger, report, recoil, flashLength);
        rig.At("link_port", "Links").Emits(HeavyParts.Links, ShotEffects.BrassOrder);
        if (trigger.doubleBarrel)
        {
            rig.SecondMuzzle(flashLength);
        }
    }

    public void Trigger(mguntriggerBMG trigger, Report report, Recoil recoil, float flashLength)
    {
        // It arrives as the gun's jolt begins.
        Box(new(), seconds: 0.5f);
        // Drawn rounds vanish from the far end: with ten drawn and four left, numbers 1 to 4 stay.
        // While the box is off, all of them show.
        rig.ShowsRoundsLeft("belt_round", () => clip_scriptBMG.clip, () => bulletsNoBMG.Bullets);
        FitTrigger(trigger, report, recoil, flashLength);
        rig.WithEachFlash("link_port", HeavyParts.Links with { Burst = 1 }, ShotEffects.BrassOrder);
    }

    /// <summary>
    /// The constraint lets one method fill in the fields common to both trigger scripts while
    /// keeping the exact type.
    /// </summary>
    void FitTrigger<T>(T trigger, Report report, Recoil recoil, float flashLength) where T : BeltTrigger<T>
    {
        (trigger.GunShot, trigger.Shells_falls) = (report.Named(rig.Name + "_shot"), cartridge.Lands);
        rig.Trigger(trigger, sounds, "HOW_TRIGGER_BURST");
        rig.Muzzle(flashLength);
        // WithEachFlash looks up eff_pucaj under the trigger's parent when it is called, so keep
        // this after the trigger and muzzle are set up.
        rig.WithEachFlash("muzzle", ShotEffects.Smoke(0.7f, flashLength * 3) with { Burst = 1, Most = 8 }, ShotEffects.SmokeOrder);
        rig.Recoils(trigger.Recoil.Clip, recoil);
    }

    /// <summary>The bolt goes back with the handle, and with every shot.</summary>
    RigPart Handle(string caption)
    {
        var (handle, bolt) = (rig["slide"].Named("rel_button").Touchable(caption), rig["bolt"]);
        // Pose takes a fraction of the bolt's travel, and the larger one wins: a handle half-way
        // back with the panel at a quarter gives 0.5. Any offset of the belt from zero holds the
        // bolt fully back. Both parts must travel along X, since Travel.X is the divisor.
        bolt.With(new EachFrame(() => bolt.Pose(
            belt.LocalPosition == Vector3.Zero ? Math.Max(handle.Object.LocalPosition.X / handle.Travel.X, panel.LocalPosition.X / bolt.Travel.X) : 1)));
        return handle.With(new SoundSource());
    }

    void Box(clip_scriptBMG box, float seconds)
    {
        (box.clip_in, box.clip_out) = (sounds.BoxOn(seconds), sounds.BoxOff);
        // Pose 1 is off the gun, where the box starts; clip_up brings it to 0. The same seconds go
        // to the sound and the movement, so they stay in step.
        var part = rig["magazine"].Named("clip").TouchableAlongTravel("HOW_BELT_BOX").Pose(1);
        part.With(box, new SoundSource(), new StateMachine(part.To("clip_up", seconds, 0), part.To("clip_down", 0.25f, 1, Ease.In)));
    }

    /// <summary>The rounds that the drawing doesn't show are still in the box.</summary>
    void VisibleBelt()
    {
        for (var number = 1; number <= gatlingtriggerBMG.BeltRounds; number++)
        {
            // Every number up to BeltRounds ends up with an object named MetakR and that number,
            // an empty one where nothing is drawn. For a drawn round it is the parent that moves
            // under the belt, while the round itself takes the name.
            var drawn = rig.Find($"belt_round_{number}")?.Object;
            drawn?.Parent!.SetParent(belt, keepPlacement: false);
            (drawn ?? belt.AddChild("")).Name = $"MetakR{number}";
        }
    }
}
