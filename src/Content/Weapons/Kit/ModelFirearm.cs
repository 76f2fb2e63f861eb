namespace Gunroom.Content;

/// <summary>
/// Fits the part scripts of one model to a rigged drawing, under the names in the model's table. They are fitted in
/// the order in which the player works them: magazine, handle, lever, trigger. The gun menu gets only the buttons
/// that these scripts answer.
/// </summary>
public sealed partial class ModelFirearm<TSet> where TSet : IModelSet
{
    readonly Rig rig;
    readonly Cartridge cartridge;
    readonly _toolScript menu;

    /// <param name="weight">From 0, a pocket pistol, to 1, a heavy machine gun: how its parts sound.</param>
    public ModelFirearm(Rig rig, ModelCounter<TSet> counter, Cartridge cartridge, float weight, bool showsCasing = true)
    {
        (this.rig, this.cartridge, Sounds) = (rig, cartridge, new(rig.Name, weight));
        menu = rig.Root.Add(new _toolScript());
        Guide = rig.Root.Add(new LoadingGuide());
        rig.Port(cartridge);
        rig["chambered_round"].Named(Names.ChamberedRound);
        if (showsCasing)
        {
            rig["casing"].Named(PartNames.Casing);
        }
        rig.Root.AddChild(Names.Counter).Add(counter);
    }

    public Handling Sounds { get; }

    public LoadingGuide Guide { get; }

    static PartNames Names => TSet.Names;

    static bool IsEmpty => ModelCounter<TSet>.Bullets == 0;

    /// <summary>One that is out counts as full, since seating it fills the weapon.</summary>
    static bool MagazineHasRounds => !ModelMagazine<TSet>.clip || main_init._unlimitAmmo || ModelCounter<TSet>.Bullets > (ModelHandle<TSet>.OnceReloaded ? 1 : 0);

    public void Magazine(ModelMagazine<TSet> magazine, bool isBox = false)
    {
        const float DropSeconds = 0.2f, QuickestSeating = 0.08f;
        var (values, motion) = (TSet.Magazine, TSet.Magazine.Motion);
        (magazine.clip_in, magazine.clip_out) = (Sounds.MagazineSeat, Sounds.MagazineOut);
        var part = rig["magazine"].Named(Names.Magazine).TouchableAlongTravel(isBox ? "HOW_BOX_CLICK" : "HOW_MAGAZINE_CLICK").Pose(1);
        Guide.Step(isBox ? "NEXT_BOX" : "NEXT_MAGAZINE", () => IsEmpty && !ModelMagazine<TSet>.clip);
        Guide.Step(isBox ? "NEXT_FRESH_BOX" : "NEXT_FRESH_MAGAZINE", () => IsEmpty);
        // It arrives together with its jolt.
        var seating = part.To(motion.Home.Clip, Math.Max(values.Seated.Delay, QuickestSeating) * motion.Home.Speed, 0, Ease.In);
        part.With(magazine, new SoundSource(), new ClipPlayer(seating, part.To(motion.Away.Clip, DropSeconds, 1, Ease.In)));
        foreach (var rounds in (string[])["top_round", "magazine_rounds", "belt"])
        {
            rig.Find(rounds)?.SeenWhile(() => MagazineHasRounds);
        }
        if (rig.Find("magazine_catch") is { } button)
        {
            button.Named(Names.Catch).With(new SoundSource(), new ClipPlayer(values.Catch?.Clips(0.08f, button) ?? []));
        }
    }

    public void Trigger(ModelTrigger<TSet> trigger, Report report, Recoil recoil, float flashLength, string caption = "NEXT_FIRE")
    {
        var values = trigger.Values;
        (trigger.GunShot, trigger.Shells_falls, trigger.Locked) = (report.Named(rig.Name + "_shot"), cartridge.Lands, Sounds.DryFire);
        var part = rig["trigger"].Named(Names.Trigger).Touchable(caption);
        Guide.EndAt(part, caption);
        menu.scrFIRE = part.With(trigger, new SoundSource(), new ClipPlayer(values.Motion.Clips(0.04f, part)), new ButtonFace("fire", "FIRE")).Object;
        if (values.Bolt is { } cycle)
        {
            Bolt(cycle);
        }
        rig.Muzzle(flashLength, trailName: "SmokeF");
        rig.Recoils(holder => recoil.ToStroke(values.Recoil.Clip, holder));
    }
}
