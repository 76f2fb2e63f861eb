/*
 * Builds a single-shot launcher on a rig: a sliding tube, a folding grip, a trigger, and grenades
 * made from a template. Tube shows either the fresh round or the fired case, by flags that the
 * trigger and reload scripts keep. Trigger sends the warhead off from the muzzle at the moment
 * that AimedShot reports the shot. Grenade supplies the template that the trigger script holds,
 * and the menu's button reaches whichever grenade is current, if there is one.
 */
namespace Gunroom.Content;

/// <summary>A 40 mm launcher whose tube slides forward to open.</summary>
static class GrenadeLauncher
{
    /// <summary>Leaves room ahead for the open tube.</summary>
    public static readonly Rect Room = Rect.Around(new(-1.4f, 0.3f), new(14.4f, 5.9f));

    /// <summary>In the drawing: the fired case, the part of the seated round that flies, and the grip without the place that it folds to.</summary>
    static readonly Rect Case = new(404, 94, 50, 48), Warhead = new(450, 96, 59, 44), Grip = new(572, 156, 48, 104);

    public static void Build(Rig rig)
    {
        var gun = new SingleShot(rig, weight: 0.6f);
        gun.Explain("HOW_LAUNCHER");
        rig.Body.Name = "M_203";
        Tube(rig, gun);

        var grip = rig["foregrip"].Named("Drska_Levo").Touchable("HOW_FOREGRIP", Grip).Pose(1);
        gun.Menu.scrGunStock = grip.With(
            new ClipPlayer(grip.Between("Gunstock", 0.16f, 1, 0)),
            new SoundSource(),
            new gunstock { m203 = true, cock = gun.Sounds.Stock, Locked = gun.Sounds.LeverOff },
            new ButtonFace("stock", "GRIP")).Object;

        // Grenades come and go, and their button stays.
        gun.Menu.scrAttGrenade = gun.Button(
            new("shell", "GRENADE"),
            () => granade_script.Current?.Send(nameof(granade_script.DodajMetak)),
            () => granade_script.Current?.Send(nameof(granade_script.PrstGore)));
        Trigger(rig, gun);
    }

    /// <summary>
    /// Both flags are static, so they are shared by all launchers. The round is seen on the
    /// opposite condition, so the tube shows one of the two and not both.
    /// </summary>
    static bool HoldsCase => trigger_script_m203.fired || m203_reload.anim_run;

    static void Tube(Rig rig, SingleShot gun)
    {
        var tube = rig["slide"].Named("rel_part").Touchable("HOW_TUBE");
        gun.Menu.scrRELOAD = tube.With(
            new ClipPlayer(tube.Between("rel_part_back", 0.14f, 0, 1)),
            new SoundSource(),
            new m203_reload { Gun_Reload_Back = gun.Sounds.PumpBack, Gun_Reload_Fwd = gun.Sounds.PumpForward, Grenade_Fall = Brass.HeavyCasing, Locked = gun.Sounds.Refused },
            new ButtonFace("open", "BREECH")).Object;
        rig["chambered_round"].Named("ShellPart").SeenWhile(() => !HoldsCase);
        rig["casing"].SeenWhile(() => HoldsCase).Sprite.Enabled = true;
        LooseItem.Zone(rig, "port", new(2.6f, 1.1f));
    }

    static void Trigger(Rig rig, SingleShot gun)
    {
        var trigger = new trigger_script_m203 { granade = Grenade(rig, gun), Grenade_Launch = gun.Shot(Report.Grenade), Grenade_Explode = Blasts.DistantExplosion };
        // The script has to be on its object before the muzzle can be placed under that object's
        // parent.
        gun.Trigger(trigger);
        var muzzle = rig.At("muzzle", "eff_pucaj", trigger.Object.Parent);
        muzzle.MuzzleFlash(length: 1.7f);
        muzzle.AddChild("puff").Emits(ShotEffects.Smoke(1, 11) with { Burst = 18 }, ShotEffects.SmokeOrder);
        var warhead = gun.Thrower(rig["chambered_round"], Warhead, style => style with { Life = 0.4f, Speed = 26, Direction = 0, Lift = 0, Spin = 0 });
        // Moved under the muzzle and zeroed, so that the warhead starts there and not at the round
        // in the tube.
        warhead.Object.SetParent(muzzle, keepPlacement: false);
        warhead.Object.LocalPosition = Vector3.Zero;
        // Fit multiplies the clip's length by animSpeed, and the trigger plays it that much
        // faster, so the lead stays in true seconds. With a lead of 0.2 and a speed of 2, the clip
        // is 1.5 seconds long and takes 0.75.
        new AimedShot(Degrees: 6, trigger.cekanjePucnja, new(Back: 0.7f, Rise: 4, Seconds: 0.55f)).Fit(rig, "M_203_recoil", trigger.animSpeed, () => warhead.Emit(1));
    }

    static Template Grenade(Rig rig, SingleShot gun)
    {
        // By then the round in the tube is shown in its stead.
        const float SecondsToGoIn = 0.6f;
        var (drawn, breech) = (rig["grenade"], rig.Drawing.Mark("breech"));
        // Made outside the template's body, so the grenades share one thrower, which does not go
        // when a grenade does.
        var thrower = gun.Thrower(rig["casing"], Case, style => style with { Speed = (1.5f, 2), Direction = (-50, -30), Spin = (-320, -220) });
        return new("granade", grenade =>
        {
            var item = new LooseItem(rig, new(rig, drawn.Drawn, drawn.Pivot, grenade), "HOW_GRENADE") { Rest = rig.Place(drawn.Pivot) };
            // The clip is so short that its events come practically together, yet in order: the
            // case is thrown, then the grenade's UnistiME is called.
            var ejection = new Clip("shell_out", Clock.Step / 100).Event(0, () => thrower.Emit(1)).Event(1, nameof(granade_script.UnistiME));
            // The &= below can only switch the collider off. Once the sprite has been hidden,
            // showing it again does not make the grenade touchable.
            grenade.With(
                new ClipPlayer(item.Return("GranSpawn", 0.35f), WayIn("GranUlazi", 0.4f), WayIn("GranUlazi2", 0.55f), ejection),
                new granade_script { Grenade_In = gun.Sounds.RoundIn, Locked = gun.Sounds.Refused },

                // Under unlimited ammunition a launch hides the grenade where it lies.
                new EachFrame(() => grenade.Require<Collider>().Enabled &= item.Part.Sprite.Enabled)).Opacity = 0;

            // The grenade lines up beside the breech 0.2 seconds before it is seated: at 0.2 and
            // 0.4 seconds, or at 0.35 and 0.55. Keep seated above 0.2 and no later than
            // SecondsToGoIn, where the clip ends.
            Clip WayIn(string name, float seated) =>
                item.Insert(name, SecondsToGoIn, rig["slide"], (seated - 0.2f, item.At(breech + new Vector2(16, 22), 10)), (seated, item.At(breech)));
        });
    }
}
