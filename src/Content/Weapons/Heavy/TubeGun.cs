namespace Gunroom.Content;

/// <summary>Fits the mechanism of a pump or lever gun with a tube magazine to a rigged drawing.</summary>
sealed class TubeGun
{
    const float BackSeconds = 0.1f, ForwardSeconds = 0.15f;

    static readonly Vector2 MouthZone = new(2.2f, 0.9f);

    /// <summary>It finishes the way back first, so that a quick click on the button still shows a whole stroke.</summary>
    static readonly (float Time, float Pose)[] WayForward = [(0, Clip.Current), (0.35f, 1), (1, 0)];

    readonly Rig rig;
    readonly Cartridge cartridge;
    readonly Handling sounds;
    readonly _toolScript menu;

    public TubeGun(Rig rig, Cartridge cartridge, int capacity, float weight)
    {
        (this.rig, this.cartridge, sounds) = (rig, cartridge, new(rig.Name, weight));
        // Before the loose round in the tree, which gives an empty gun a round under unlimited ammunition.
        rig["far_wall"].Object.AddChild("gui_bullets").Add(new bulletsNo { brojMetkova = capacity });
        menu = rig.Root.Add(new _toolScript());
        rig.Port(cartridge);
        rig["casing"].Named("Caura");
        Safety();
    }

    /// <summary>The loose round has been counted, but isn't in the tube yet.</summary>
    bool RoundIsOnItsWay => rig["loose_round"].Object is { Opacity: > 0 } round && !round.Require<Collider>().Enabled;

    public void Pump(gizmoShotgun action)
    {
        var pump = rig["slide"].Touchable(action.sacmara ? "HOW_PUMP_BOTH_WAYS" : "HOW_PUMP");
        action.XlockMax = pump.Travel.X;
        Action(action, pump, pump.To("rel_part_back2", BackSeconds, 1, Ease.Out), new ButtonFace("pump", "PUMP"));
        if (rig.Find("carrier") is { } carrier)
        {
            carrier.With(new EachFrame(() => carrier.Pose(pump.Object.LocalPosition.X / action.XlockMax)));
        }
    }

    public void Lever(gizmoShotgun action)
    {
        var (lever, bolt) = (rig["lever"].Touchable("HOW_FINGER_LEVER"), rig["bolt"].Named("Repertir"));
        action.leverAction = true;
        var opening = bolt.Through(lever.To("rel_part_back2", BackSeconds, 1, Ease.Out), Ease.Out, (0, Clip.Current), (1, 1));
        Action(action, lever, opening, new ButtonFace("rack", "FINGER_LEVER"));
        bolt.With(new StateMachine(bolt.Through(new("repetirDesno", ForwardSeconds), Ease.Smooth, WayForward)));
        // It opens towards the muzzle, whichever way that points.
        lever.With(new EachFrame(() => action.invert = mirror.mirorBool));
    }

    public void Hammer()
    {
        const float FullCock = 0, HalfCock = 1, Down = 2;
        var part = rig["hammer"].Named("oroz").Touchable("HOW_HAMMER_TWO_NOTCHES").Pose(Down);
        // The safety has the lock button; this slot sends a plain press.
        menu.scrRammingRod = part.With(
            new orozShotgun { cock = sounds.Hammer },
            new SoundSource(),
            new StateMachine(part.To("orozHalfCock", 0.07f, HalfCock), part.To("orozFullCock", 0.07f, FullCock), part.To("orozDeCock", 0.2f, Down), part.To("orozDeCockF", 0.016f, Down)),
            new ButtonFace("hammer", "COCK_HAMMER")).Object;
    }

    public void Trigger(shotguntrigger trigger, Report report, Recoil recoil, float flashLength)
    {
        (trigger.GunShot, trigger.LockedReleased) = (report.Named(rig.Name + "_shot"), sounds.TriggerReset);
        menu.scrFIRE = rig.Trigger(trigger, sounds, trigger.Oroz ? "HOW_TRIGGER_COCKED" : "HOW_TRIGGER").Object;
        rig.Muzzle(flashLength);
        rig.Recoils(trigger.Recoil.Clip, recoil);
    }

    /// <summary>Shells go nose first into the underside of the receiver.</summary>
    public void LoadsFromBelow() => LooseRound(new(), "HOW_LOOSE_SHELL", "shell", lined: (new(-14, 14), 18), inside: new(22, -22), behind: "frame");

    public void LoadsThroughGate()
    {
        var (shut, open) = (rig["loading_gate"].Named("LoadingGate1"), rig["loading_gate_open"]);
        (open.Sprite.Enabled, open.Object.Opacity) = (true, 0);
        rig["gate_hood"].SeenWhile(() => RoundIsOnItsWay).Sprite.Enabled = true;
        shut.With(new StateMachine(Fade("gateOpen", 1), Fade("gateClosed", 0)));
        LooseRound(new() { leverAction = true }, "HOW_LOOSE_ROUND_GATE", "cartridge", lined: (new(-18, 2), 5), inside: new(48, 0), behind: "gate_hood");

        Clip Fade(string state, float opacity) => new Clip(state, 0.04f).Tween(open.Object, Channel.Opacity, Clip.Current, opacity);
    }

    /// <summary>The tube shows as many shells as it holds.</summary>
    public void SeeThroughTube()
    {
        for (var number = 1; number <= shotguntrigger.SeeThroughShells; number++)
        {
            var place = number;
            var shell = rig[$"tube_round_{place}"].SeenWhile(() => bulletsNo.Bullets - (gizmoShotgun.OnceReloaded ? 1 : 0) - (RoundIsOnItsWay ? 1 : 0) >= place);
            // The action hides the first together with the second, a stroke too early, so that name goes to a sprite with no picture.
            (place == 1 ? shell.Object.AddChild("").With(new Sprite(null, 1)) : shell.Object).Name = $"MetakT{place}";
        }
        rig["tube"].With(new EachFrame(() =>
        {
            if (RoundIsOnItsWay)
            {
                Parts.Tell("trigger", nameof(shotguntrigger.BulletsOn));
            }
        }));
    }

    void Safety()
    {
        var part = rig["safety"].Named("lock").Touchable("HOW_SAFETY_DOWN");
        var pan = new Vector3(0, 0, 1);
        menu.scrLOCK = part.With(
            new swipeLockShotgun { vertical = true, invert = true, on = sounds.LeverOn, off = sounds.Refused, movePosOnZoom = pan, movePosOnZoom43 = pan },
            new SoundSource(),
            new ClipPlayer(part.Between("locked_auto", HeavyParts.LeverSeconds, 0, 1)),
            new ButtonFace("safety", "SAFETY")).Object;
    }

    void Action(gizmoShotgun action, RigPart handle, Clip opening, ButtonFace face)
    {
        (action.metakCev, action.objToDrag) = (rig["chambered_round"].Object, handle.Object);
        (action.Gun_Reload_Back, action.Gun_Reload_Fwd, action.Bull_Fall, action.Shell_Fall) = (sounds.PumpBack, sounds.PumpForward, Brass.LiveRound, cartridge.Lands);
        // Played backwards, it draws the shell out of the chamber and into the port.
        var chambering = new Clip("UbaciMetak", 0.2f).Tween(action.metakCev, Channel.X, 0, 16 * rig.UnitsPerMillimetre);
        menu.scrRELOAD = handle.Named("rel_button").With(
            action,
            new SoundSource(),
            new ClipPlayer(opening, handle.Through(new("rel_part_fwd2", ForwardSeconds), Ease.Smooth, WayForward), chambering),
            new StateMachine(handle.To("rel_part_home", 0.08f, 0, Ease.In)),
            face).Object;
    }

    /// <summary>The stops are in millimetres of the drawing, from the tube's mouth.</summary>
    void LooseRound(DragObject round, string caption, string icon, (Vector2 Way, float Turn) lined, Vector2 inside, string behind)
    {
        var (item, mouth) = (new LooseItem(rig, rig["loose_round"], caption), rig.Drawing.Mark("mouth"));
        LooseItem.Zone(rig, "mouth", MouthZone);
        menu.scrAttGrenade = item.FeedsTube(round, sounds, item.At(mouth + lined.Way, lined.Turn), item.At(mouth + inside), rig[behind]).With(new ButtonFace(icon, "LOAD_ONE"));
    }
}
