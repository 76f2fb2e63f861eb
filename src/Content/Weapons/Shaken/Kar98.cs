/*
 * Sets up a five-round bolt-action rifle on a pistolControl, with its bolt and charger driven by
 * the cues of a ShakenRig. The handle is two drawings, lowered and raised, of which one shows at a
 * time, and the bolt slides only while the raised one is seen. Sounds and motions share the same
 * two durations, so that they stay in step.
 */
namespace Gunroom.Content;

/// <summary>The bolt is worked after every shot, and stands open while a charger is pressed into the action.</summary>
static class Kar98
{
    const float LiftSeconds = 0.06f, StrokeSeconds = 0.1f;

    public static void Build(Rig rig)
    {
        var rifle = new pistolControl { MaxBulletNumber = 5, sniper = true };
        var gun = new ShakenRig(rig, rifle, weight: 0.65f);
        gun.Fires(Report.FullPower, new Recoil(Back: 0.55f, Rise: 4.5f, Seconds: 0.48f));
        rifle.pucajEff = gun.Muzzle(flashLength: 3.4f, puffs: 7);
        gun.Ejects(rifle, Cartridge.FullPower);
        Bolt(rig, gun, rifle);
        Charger(rig, gun, rifle);
    }

    static void Bolt(Rig rig, ShakenRig gun, pistolControl rifle)
    {
        // Pose 1 is the bolt drawn back, so the rifle starts with its action open.
        var (bolt, lowered, raised) = (rig["slide"].Pose(1), rig["bolt_handle"], rig["bolt_handle_raised"]);
        rifle.magazineOutSnd = Opening("kar98_bolt_open");
        rifle.reloaBackSnd = Opening("kar98_bolt_back");
        rifle.reloadFwdSnd = Medley.Of("kar98_bolt_closed", (0.04f, gun.Sounds.SlideForward), (StrokeSeconds, gun.Sounds.BoltHandle));
        foreach (var cue in (Cue[])[Cue.MagazineOut, Cue.Back])
        {
            gun.Fade(cue, raised, (0, 1));
            // Waits where it is for 0.06 seconds while the handle lifts, then is back at 0.16. If
            // the bolt is already open, it simply stays at 1.
            gun.Move(cue, bolt, (LiftSeconds, Clip.Current), (LiftSeconds + StrokeSeconds, 1));
        }
        gun.Move(Cue.Forward, bolt, (StrokeSeconds, 0));
        // The handle drops in one step at 0.16 seconds, once the bolt has been home for 0.06.
        gun.Fade(Cue.Forward, raised, (StrokeSeconds + LiftSeconds, Clip.Current), (StrokeSeconds + LiftSeconds, 0));
        raised.Object.Opacity = 1;
        // Compares with exactly 0, so a fade of the raised handle has to end there for the lowered
        // one to appear.
        lowered.SeenWhile(() => raised.Object.Opacity == 0);

        Sound Opening(string name) => Medley.Of(name, (0, gun.Sounds.BoltHandle), (LiftSeconds, gun.Sounds.SlideBack));
    }

    static void Charger(Rig rig, ShakenRig gun, pistolControl rifle)
    {
        var (charger, round) = (rig["clip"].Named("charger"), rig["top_round"]);
        rifle.magazineInSnd = Medley.Of("kar98_charger", (0, gun.Sounds.MagazineIn), (0.14f, gun.Sounds.RoundIn), (0.24f, gun.Sounds.RoundIn));
        // Comes in from -0.8, rests until 0.14 seconds, when the first round clicks, and is
        // pressed down by 0.32.
        gun.Move(Cue.MagazineIn, charger, (0, -0.8f), (0.1f, 0), (0.14f, 0), (0.32f, 1));
        gun.Fade(Cue.MagazineIn, charger, (0.05f, 1), (0.32f, 1), (0.42f, 0));
        // Appears as the charger reaches the bottom, and stays until the Emptied cue hides it.
        gun.Fade(Cue.MagazineIn, round, (0.28f, 0), (0.32f, 1));
        gun.Fade(Cue.Emptied, round, (0, 0));
        round.Object.Opacity = 0;
    }
}
