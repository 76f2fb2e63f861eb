/*
 * Assembles a percussion muzzle-loader on a rig, with its moving parts, sounds, flashes and
 * gun-menu buttons. The two public factories differ only in the arguments they pass, and drop the
 * instance: the objects and scripts that it attaches to the rig carry on by themselves. Recoil
 * moves the model and loading tilts the pivot inside it, so the two motions add up, while bench
 * and hints hang on the root, outside both. Spot repeats the tilt as arithmetic, which gives a
 * point's place in either pose without waiting for the clip.
 */
namespace Gunroom.Content;

/// <summary>A percussion muzzle-loader, which is tilted up for loading while its flask, ball and cap stay on the bench.</summary>
sealed partial class Musket
{
    /// <summary>Leaves room ahead for the drawn ramrod and the smoke.</summary>
    public static readonly Rect Room = Rect.Around(new(-2, 0.7f), new(14, 5.9f));

    /// <summary>Steeper or larger, the butt or the ramrod would leave the stage.</summary>
    const float UprightDegrees = 26, UprightScale = 0.8f;

    const float SecondsToTilt = 0.4f;

    /// <summary>
    /// A point in the root's space, where the muzzle comes to lie once the gun is tilted;
    /// UprightBalance is worked back from it.
    /// </summary>
    static readonly Vector2 UprightMuzzle = new(2.9f, 2.15f);

    readonly Rig rig;
    readonly SingleShot gun;

    /// <summary>What recoils, and within it what tilts.</summary>
    readonly SceneObject model, pivot;

    /// <summary>
    /// Flask, ball and cap have to be made before Trigger runs, since that hands the objects of the
    /// ball and the cap to its script.
    /// </summary>
    Musket(Rig rig, bool hasLooseRod, bool hasSetTrigger, Report report)
    {
        (this.rig, gun) = (rig, new(rig, weight: 0.55f));
        model = rig.Root.AddChild("GameObject");
        // Placed on the balance point, so that the tilt turns and shrinks the gun about it and not
        // about the root's origin.
        pivot = model.AddChild("pivot", Balance.X, Balance.Y);
        rig.Body.Name = "Telo";
        rig.Body.SetParent(pivot);
        bench = rig.Root.AddChild("bench", BenchOffset.X, BenchOffset.Y);
        hints = rig.Root.AddChild("hints", Grip(upright: false).X, Grip(upright: false).Y);
        (flask, ball, cap) = (Flask(), Ball(), Cap());
        gun.Explain(hasSetTrigger ? "HOW_MUSKET_SET" : "HOW_MUSKET");
        Tilting(hasLooseRod);
        Rod(hasLooseRod);
        Hammer();
        Trigger(hasSetTrigger, report);
        PlaceHints(hasLooseRod);
    }

    /// <summary>
    /// In the drawing's own coordinates, unlike Balance, so it must go through rig.Place before it
    /// is combined with points in the root's space.
    /// </summary>
    Vector2 Muzzle => rig.Drawing.Mark("muzzle");

    Vector2 Balance => rig.Place(rig.Drawing.Mark("balance"));

    /// <summary>
    /// Solved so that the muzzle lands on UprightMuzzle: Spot adds the same tilted offset that is
    /// subtracted here, and the two cancel to (2.9, 2.15).
    /// </summary>
    Vector2 UprightBalance => UprightMuzzle - Tilted(rig.Place(Muzzle) - Balance);

    /// <summary>With its rod under the barrel.</summary>
    public static void Springfield(Rig rig) => _ = new Musket(rig, hasLooseRod: false, hasSetTrigger: false, Report.BlackPowder);

    /// <summary>With a loose loading rod and double triggers.</summary>
    public static void PlainsRifle(Rig rig) => _ = new Musket(rig, hasLooseRod: true, hasSetTrigger: true, Report.BlackPowder with { Depth = 1.65f, Crack = 0.35f });

    /// <summary>
    /// Takes an offset from the balance point, not a position. One that is 10 units long comes out
    /// 8 long and turned by 26 degrees.
    /// </summary>
    static Vector2 Tilted(Vector2 way) => Vector2.Transform(way, Angles.AboutZ(UprightDegrees)) * UprightScale;

    /// <summary>For clips that show what the ball hits.</summary>
    static void GiveHitSounds(triggerFlint trigger)
    {
        (trigger.ZombieHit1, trigger.ZombieHit2, trigger.ZombieHit3, trigger.ZombieHit4, trigger.ZombieHit5) = (Hits.Flesh[0], Hits.Flesh[1], Hits.Flesh[2], Hits.Flesh[3], Hits.Flesh[4]);
        (trigger.ZombieAct1, trigger.ZombieAct2, trigger.ZombieAct3, trigger.ZombieAct4, trigger.ZombieAct5) = (Hits.Groans[0], Hits.Groans[1], Hits.Groans[2], Hits.Groans[3], Hits.Groans[4]);
        (trigger.Glass1, trigger.Glass2, trigger.Glass3, trigger.Glass4) = (Hits.Glass[0], Hits.Glass[1], Hits.Glass[2], Hits.Glass[3]);
    }

    /// <summary>Where a point of the drawing is in the root's space, in either pose.</summary>
    Vector2 Spot(Vector2 point, bool upright) => upright ? UprightBalance + Tilted(rig.Place(point) - Balance) : rig.Place(point);

    /// <summary>
    /// The part must have a touch area, or reading its centre throws.
    /// </summary>
    Vector2 Spot(string part, bool upright) => Spot(rig.Drawing[part].Touch!.Value.Centre, upright);

    Vector2 Grip(bool upright) => Spot("frame", upright);

    /// <summary>
    /// The flag reaches rifleRotate unchanged, and comes from the constructor's hasLooseRod.
    /// </summary>
    void Tilting(bool quorvin)
    {
        gun.Menu.scrRELOAD = rig["frame"].Touchable("HOW_TILT").With(
            new StateMachine(To("RifleRotate", upright: true), To("RifleBack", upright: false)),
            new SoundSource(),
            new rifleRotate { rotate = Workings.Raise, rotateInverse = Workings.Lower, quorvin = quorvin },
            new ButtonFace("tilt", "TILT")).Object;

        // Position, turn and scale must end where Spot calculates them, so all use the constants
        // that Tilted and UprightBalance use. AimBall is called as the tilt starts, not when it
        // ends.
        Clip To(string name, bool upright) => new Clip(name, SecondsToTilt)
            .MoveTo(pivot, upright ? UprightBalance : Balance)
            .TurnTo(pivot, upright ? UprightDegrees : 0)
            .Tween(pivot, Channel.Scale, Clip.Current, upright ? UprightScale : 1)
            .Event(0, () => AimBall(upright));
    }

    void Hammer()
    {
        // Poses count up as the hammer comes down, so cocking runs from 2 by way of 1 to 0.
        // Letting it down takes 0.016 seconds against 0.09 for a cocking clip, as a falling hammer
        // should look abrupt.
        const float Full = 0, Half = 1, Fallen = 2;
        var part = rig["hammer"].Named("Oroz").Touchable("HOW_LOCK").Pose(Fallen);
        gun.Menu.scrLOCK = part.With(
            new StateMachine(part.To("orozHalfCock", 0.09f, Half), part.To("orozFullCock", 0.09f, Full), part.To("orozDecock", 0.016f, Fallen)),
            new SoundSource(),
            new orozFlint { cock = gun.Sounds.Hammer, cockOFF = gun.Sounds.Refused },
            new ButtonFace("hammer", "HAMMER")).Object;
    }

    void Trigger(bool hasSetTrigger, Report report)
    {
        var trigger = new triggerFlint
        {
            setTriggerBool = hasSetTrigger,
            Kapisla = cap.Object,
            GO_To_Transform = cap.Object.Parent!,
            MetakZrno = ball.Object,
            GunShot = gun.Shot(report),
            Capfire = Blasts.CapSnap,
            LockedRelease = gun.Sounds.TriggerReset,
        };
        GiveHitSounds(trigger);
        // Fits the script to the trigger part, which has to come before trigger.Object is read
        // below.
        gun.TriggerWithStates(trigger);
        var recoil = new Recoil(Back: 0.7f, Rise: 3.5f, Seconds: 0.29f).ToClip("MusketRecoil", model).Event(0, trigger.SmokeEndAnim);
        // Brings the model back to zero, whatever the pivot inside it is doing, so a return from
        // recoil leaves the tilt alone.
        model.Add(new StateMachine(recoil, new Clip("RifleIdle", 0.1f).MoveTo(model, Vector2.Zero).TurnTo(model, 0)));

        // The cap flashes with every shot too.
        var flash = rig.At("muzzle", "eff_pucaj");
        // Held back by 0.03 seconds, so that the cap, which is given no delay, is seen to go off
        // first.
        flash.MuzzleFlash(length: 4.2f, delay: 0.03f);
        rig.At("nipple", "cap_flash", flash).PrimingFlash(0.8f);
        // Hung beside the trigger and not under the muzzle's flash, so it can play without that
        // one.
        rig.At("nipple", "eff_pucaj2", trigger.Object.Parent).PrimingFlash(0.8f);
        rig.At("muzzle", "Smoke").Emits(PowderEffects.Cloud(reach: 4.2f), ShotEffects.SmokeOrder);
        if (hasSetTrigger)
        {
            SetTrigger();
        }
    }

    void SetTrigger()
    {
        var part = rig["set_trigger"].Touchable("HOW_SET_TRIGGER");
        part.With(
            new StateMachine(part.To("setTriggerBack", 0.07f, 1), part.To("setTriggerFwd", 0.07f, 0)),
            new SoundSource(),
            new setTrigger { trigPress = gun.Sounds.LeverOn, trigRelease = gun.Sounds.TriggerReset, Off = gun.Sounds.Refused });
        // The menu's button acts through a relay object, which passes a press and a release on to
        // the part as messages, so both ways of working it end in the same script.
        gun.Menu.scrSilencer = gun.Button(new("selector", "SET_TRIGGER"), () => part.Object.Send(Messages.Press), () => part.Object.Send(Messages.Release));
    }
}
