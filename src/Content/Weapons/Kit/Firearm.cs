namespace Gunroom.Content;

/// <summary>
/// Fits the generic mechanism to a rigged drawing. Each method takes a script with the weapon's options set, and
/// gives it its object's name, touch area, clips and sounds. The slide comes before the magazine and the trigger.
/// </summary>
public sealed partial class Firearm
{
    readonly Rig rig;
    readonly Cartridge cartridge;
    readonly Handling sounds;
    readonly _toolScript menu;

    /// <summary>What is held back after the last round: the slide, or a bolt that cycles without its handle.</summary>
    SceneObject? heldBack;

    /// <param name="weight">From 0, a pocket pistol, to 1, a heavy machine gun: how its parts sound.</param>
    public Firearm(Rig rig, Cartridge cartridge, int capacity, float weight)
    {
        (this.rig, this.cartridge, sounds) = (rig, cartridge, new(rig.Name, weight));
        menu = rig.Root.Add(new _toolScript());
        rig.Port(cartridge);
        rig["chambered_round"].Named("Metak");
        rig["casing"].Named("Caura");
        // Last in the tree, so that the weapon starts empty under unlimited ammunition too.
        rig.Root.AddChild("gui_bullets").Add(new bulletsNo { brojMetkova = capacity });
    }

    SceneObject TopRound => rig["top_round"].Object;

    public void Trigger(mguntrigger trigger, Report report, Recoil recoil, float flashLength)
    {
        const float Half = 0.45f, Little = 0.25f, Seconds = 0.05f;
        (trigger.GunShot, trigger.Shells_falls) = (report.Named(rig.Name + "_shot"), cartridge.Lands);
        (trigger.boltCatch, trigger.Locked, trigger.LockedReleased) = (sounds.SlideStop, sounds.DryFire, sounds.TriggerReset);
        (trigger.objToMove, trigger.MetakSarzer, trigger.MeciOff) = (heldBack, TopRound, visibleRounds);
        (trigger.SndEfekti, trigger.OrozFree) = (true, !trigger.Oroz);
        var part = rig["trigger"];
        (string Name, float Pose)[] pulls =
        [
            ("trigger_back", 1), ("triggerOdPolaDoKraja", 1), ("triggerDoPola", Half), ("trigger_idle_half", Half),
            ("trigger_lil", Little), ("trigger_lil_back", 0), ("triggerOdPola", 0), ("trigger_idle", 0),
        ];
        menu.scrFIRE = part.Touchable("HOW_TRIGGER")
            .With(trigger, new SoundSource(), new ClipPlayer([.. pulls.Select(pull => part.To(pull.Name, Seconds, pull.Pose))]), new ButtonFace("fire", "FIRE")).Object;
        rig.Muzzle(flashLength);
        rig.Recoils(trigger.Recoil.Clip, recoil);
    }

    public void Hammer(bool startsCocked = false, bool movesTrigger = false) => Hammer(rig, sounds, startsCocked, movesTrigger);

    /// <summary>The generic hammer alone, for a weapon that has nothing else of the mechanism.</summary>
    public static RigPart Hammer(Rig rig, Handling sounds, bool startsCocked = false, bool movesTrigger = false)
    {
        var part = rig["hammer"].Named("Oroz").Touchable("HOW_HAMMER").Pose(startsCocked ? 0 : 1);
        return part.With(
            new orozS { cock = sounds.Hammer, triger_hammer = movesTrigger },
            new SoundSource(),
            new StateMachine(part.To("orozBack", 0.04f, 0), part.To("orozBackSlow", 0.12f, 0), part.To("orozFwdSlow", 0.16f, 1), part.To("orozFwd", 0.016f, 1)));
    }

    public void Safety(swipeHoriz lever)
    {
        const float Seconds = 0.07f;
        (lever.on, lever.off, lever.lockedsnd) = (sounds.LeverOn, sounds.LeverOff, sounds.Refused);
        var caption = lever.threeStates ? lever.xm8 ? "HOW_LEVER_DOWN" : "HOW_LEVER_LEFT" : lever.invert ? "HOW_SAFETY_DOWN" : "HOW_SAFETY_UP";
        var part = rig["safety"].Named("lock").Touchable(caption);
        menu.scrLOCK = part.With(
            lever,
            new SoundSource(),
            new ClipPlayer(part.Between("locked_auto", Seconds, 0, 1), part.To("semi_auto", Seconds, 2), part.To("fullauto_semi", Seconds, 1), part.To("fullauto_locked", 2 * Seconds, 0)),
            new ButtonFace("safety", lever.threeStates ? "MODE" : "SAFETY")).Object;
    }

    public void BurstSelector() => menu.scrFrontHandle = rig.BurstSelector(sounds);

    public void DustCover()
    {
        rig["cover_open"].Named("PanelDown").With(new SoundSource());
        rig["cover_closed"].Named("PanelUp").Touchable("HOW_COVER").With(new PanelUp { on = sounds.Cover });
    }

    public void Stock()
    {
        var part = rig["stock"].Touchable("HOW_STOCK");
        menu.scrGunStock = part.With(new kundak(), new SoundSource(sounds.Stock), new ClipPlayer(part.Between("buttAnimIn", 0.22f, 0, 1)), new ButtonFace("stock", "STOCK")).Object;
    }
}
