namespace Gunroom.Content;

// What goes into the musket, and the rod that drives it home.
sealed partial class Musket
{
    /// <summary>From where the loose things are drawn to where they lie, clear of the tilted musket.</summary>
    static readonly Vector2 BenchOffset = new(2.4f, -2.2f);

    /// <summary>When the rod strikes home, in step with its sounds. A loose one makes all four strokes.</summary>
    static readonly float[] Strokes = [0.84f, 1.22f, 1.62f, 2.02f];

    readonly SceneObject bench;
    readonly DragBarut flask;
    readonly DragBall ball;
    readonly DragCap cap;

    /// <summary>Aims the ball's clips at the muzzle of the upright or of the lowered musket.</summary>
    Action<bool> AimBall { get; set; } = null!;

    LooseItem OnBench(string id, string captionKey)
    {
        rig[id].Object.Parent!.SetParent(bench, keepPlacement: false);
        return new(rig, rig[id], captionKey);
    }

    /// <summary>An item that shrinks to its true size on the way in, and so has one picture for all sizes.</summary>
    LooseItem Oversized(string id, string captionKey)
    {
        rig[id].Sprite.Picture = rig.Drawing.Cut(id, rig.Drawing[id].Touch, fixedDensity: 1.5f);
        return OnBench(id, captionKey);
    }

    /// <summary>On the line of the bore, some millimetres ahead of the muzzle.</summary>
    Stop AtMuzzle(LooseItem item, float ahead, bool upright = true, float scale = 1) => new(
        Spot(Muzzle + new Vector2(ahead, 0), upright) - rig.Place(item.Part.Pivot) - BenchOffset,
        upright ? UprightDegrees : 0,
        scale * (upright ? UprightScale : 1));

    DragBarut Flask()
    {
        // The flask is back on the bench just as the musket can be worked again.
        const float Seconds = DragBarut.SecondsOfPouring - 0.2f, Emptied = Seconds - 0.6f;

        // At its true size the stream of grains would be a speck.
        const float Enlarged = 1.9f;
        var item = OnBench("powder_flask", "HOW_POWDER");
        var (stream, spout) = (rig["powder"], AtMuzzle(item, ahead: 40 * Enlarged));
        stream.Sprite.UnitsPerPoint *= Enlarged;
        var script = new DragBarut { GO_To_Transform = hints, grenadeIn = Workings.PowderPour, PatronOff = gun.Sounds.Refused };
        var clips = new ClipPlayer(item.Return("barutIdle"), Pour("barutInShort", 0.15f), Pour("barutIn", 0.9f));
        stream.With(new EachFrame(() => stream.Sprite.Enabled = clips.IsPlaying && DragBarut.animRun)).Object.Opacity = 0;
        LooseItem.Zone(rig, "muzzle", new(1.8f));
        gun.Menu.scrFrontHandle = item.Part.Named("Barut").With(clips, new StateMachine(), script, new ButtonFace("powder", "POWDER")).Object;
        return script;

        Clip Pour(string name, float arrives)
        {
            var (from, to) = (arrives / Seconds, Emptied / Seconds);
            var trickle = Enumerable.Range(0, 90).Select(step => (float.Lerp(from, to, step / 90f), step % 3 * -1.5f * rig.UnitsPerMillimetre));
            return item.Through(name, Seconds, (arrives, spout with { Turn = UprightDegrees + 12 }), (Emptied, spout with { Turn = UprightDegrees + 32 }), (Seconds, new(Vector2.Zero)))
                .Keys(stream.Object, Channel.Opacity, Ease.Jump, (0, 0), (from, 1), (to, 0))
                .Keys(stream.Object, Channel.X, Ease.Jump, [.. trickle])

                // The sound lasts for the longer pour, that of a flask which was dragged.
                .Event(to, item.Object.Require<SoundSource>().Stop);
        }
    }

    DragBall Ball()
    {
        const float TrueSize = 0.36f;
        var item = Oversized("ball", "HOW_BALL");
        var seated = rig["seated_ball"].Named("Zrno");
        var script = new DragBall { GO_To_Transform = hints, grenadeIn = Workings.BallDrop, PatronOff = gun.Sounds.Refused };
        var states = new StateMachine(item.Return("zrnoSpawn"));
        seated.SeenWhile(() => DragBall.zrnoIn && !states.IsPlayingClip("zrnoInShort") && !states.IsPlayingClip("zrnoIn"));
        AimBall = upright =>
        {
            states.Add(WayIn("zrnoInShort", 0.1f, upright));
            states.Add(WayIn("zrnoIn", 0.42f, upright));
        };
        AimBall(false);
        gun.Menu.scrAttGrenade = item.Part.With(states, script, new ButtonFace("ball", "BALL")).Object;
        return script;

        Clip WayIn(string name, float arrives, bool upright) => item
            .Insert(name, arrives + 0.12f, rig["frame"], (arrives, AtMuzzle(item, 50, upright, 0.7f)), (arrives + 0.12f, AtMuzzle(item, 2, upright, TrueSize)))
            .Event(0, () => seated.Pose(0).Sprite.Enabled = true);
    }

    DragCap Cap()
    {
        const float TrueSize = 0.28f, NippleDegrees = 32;
        var item = Oversized("cap", "HOW_CAP");
        var nipple = rig.Place(rig.Drawing.Mark("nipple"));
        var script = new DragCap { GO_To_Transform = hints, grenadeIn = Workings.CapSeat, PatronOff = gun.Sounds.Refused };

        // A fresh cap is put in place while it is hidden, and must be there before its machine is next switched off.
        var states = new StateMachine(item.Return("capIdle"), item.Return("capSpawn", Clock.Step / 100), WayOn("capInShort", 0.08f), WayOn("capIn", 0.44f));
        rig["seated_cap"].SeenWhile(() => DragCap.capOn && !states.IsPlaying).Sprite.Enabled = true;
        LooseItem.Zone(rig, "nipple", new(1.3f), DragCap.NippleTag);
        gun.Menu.scrGunStock = item.Part.With(states, script, new ButtonFace("cap", "CAP")).Object;
        return script;

        // The cap is part of the musket's body by then.
        Clip WayOn(string name, float arrives) => item.Insert(name, arrives + 0.1f, rig["hammer"],
            (arrives, new(nipple + Angles.Direction(90 + NippleDegrees) * 0.22f, NippleDegrees, 0.6f)), (arrives + 0.1f, new(nipple, NippleDegrees, TrueSize)));
    }

    void Rod(bool isLoose)
    {
        var part = rig["ramrod"];
        var ramming = isLoose ? LooseRod() : Ramrod.Ramming(rig, "sipkaAct", 2.62f, linedUp: 0.62f, Strokes[..3], withdrawn: 1.95f);
        var (touches, driven) = isLoose ? (0.4f, 0.46f) : (0.62f, 0.68f);
        rig["seated_ball"].Through(ramming, Ease.Linear, (touches / ramming.Seconds, 0), (driven / ramming.Seconds, 1));
        var script = new sipkaFlint
        {
            sipkaOdvojena = isLoose,
            izvlacenje = Workings.RodDraw,
            prvoNab = Workings.RodRam,
            nabijanje = Workings.RodRam,
            uvlacenje = Workings.RodStow,
            cekaj = gun.Sounds.Refused,
        };
        if (!isLoose)
        {
            part.Touchable("HOW_RAMROD").With(new SoundSource());
        }
        var idle = new Clip("sipkaIdle", 0.2f).MoveTo(part.Object, Vector2.Zero).TurnTo(part.Object, 0).Tween(part.Object, Channel.Scale, Clip.Current, 1);
        gun.Menu.scrRammingRod = part.With(new StateMachine(idle, ramming), script, new ButtonFace("ramrod", "RAMROD")).Object;
    }

    Clip LooseRod()
    {
        const float Seconds = 2.55f, Clear = 14, Home = -420, Lifted = -230;
        var item = OnBench("ramrod", "HOW_LOOSE_RAMROD");
        item.Part.Sprite.Order = item.Part.Drawn.Depth;
        rig["stowed_ramrod"].Sprite.Enabled = false;
        var strokes = Strokes.SelectMany(at => ((float, Stop)[])[(at - 0.19f, AtMuzzle(item, Lifted)), (at, AtMuzzle(item, Home))]);
        return item.Through("sipkaAct", Seconds, [(0.4f, AtMuzzle(item, Clear)), .. strokes, (2.22f, AtMuzzle(item, Clear)), (Seconds, new(Vector2.Zero))]);
    }
}
