namespace Gunroom.Content;

// What several of the weapons have in common: a muzzle, a port, a magazine, a slide.
sealed partial class ShakenRig
{
    const float MagazineSeatsAt = 0.17f;

    public void Fires(Report report, Recoil recoil)
    {
        weapon.shootSnd = report.Named(rig.Name + "_shot");
        weapon.PistolAnimator.Add(recoil.ToClip(ShakenWeapon.RecoilState, Hand));
    }

    /// <summary>Flame and a few puffs of smoke, whenever it is played.</summary>
    public Emitter Muzzle(float flashLength, int puffs)
    {
        var muzzle = rig.At("muzzle", "eff_pucaj");
        muzzle.AddChild("Smoke").Emits(ShotEffects.Smoke(flashLength * 0.3f, flashLength * 2.6f) with { Burst = puffs, Most = 20 }, ShotEffects.SmokeOrder);
        return muzzle.MuzzleFlash(flashLength);
    }

    /// <summary>The weapon stands on end, so its casings are thrown up along it, and fall past it.</summary>
    public ParticleStyle Casings(Cartridge cartridge) =>
        ShotEffects.Tumbling(cartridge.CasingPicture, cartridge.CasingMillimetres * rig.BrassScale(cartridge)) with { Speed = (6, 8), Direction = (22, 40), Lift = -30 };

    public void Ejects(ShakenGun gun, Cartridge cartridge) =>
        (gun.CauraEff, gun.shellSnd) = (rig.At("port", "Caure").Emits(Casings(cartridge), ShotEffects.BrassOrder), [cartridge.Lands]);

    /// <summary>A magazine that starts out of the weapon.</summary>
    public void Magazine()
    {
        var magazine = rig["magazine"].Pose(1);
        weapon.magazineOutSnd = Sounds.MagazineOut;
        weapon.magazineInSnd = Medley.Of(rig.Name + "_magazine_home", (0, Sounds.MagazineIn), (MagazineSeatsAt, Sounds.MagazineSeat));
        Move(Cue.MagazineOut, magazine, (0.22f, 1.25f));
        Move(Cue.MagazineIn, magazine, (MagazineSeatsAt, 0));
        Change(Cue.MagazineIn, Hand.Parent!, Channel.Turn, (MagazineSeatsAt - 0.03f, 0), (MagazineSeatsAt + 0.03f, 1.6f), (0.4f, 0));
        if (rig.Find("top_round") is { } round)
        {
            Fade(Cue.Emptied, round, (0, 0));
            Fade(Cue.MagazineIn, round, (0, 1));
        }
    }

    /// <summary>Parts that are racked together, cycle with each shot, and stay back after the last.</summary>
    public void Slide(float cycleSeconds, params string[] ids)
    {
        const float HeldOpen = 0.85f;
        (weapon.reloaBackSnd, weapon.reloadFwdSnd) = (Sounds.SlideBack, Sounds.SlideForward);
        foreach (var part in ids.Select(id => rig[id]))
        {
            Move(Cue.Back, part, (0.08f, 1));
            Move(Cue.Forward, part, (0.05f, 0));
            Move(Cue.Shot, part, (cycleSeconds / 3, 1), (cycleSeconds, 0));
            Move(Cue.Emptied, part, (cycleSeconds / 3, 1), (cycleSeconds, HeldOpen));
        }
    }
}
