namespace Gunroom.Content;

public sealed partial class Firearm
{
    SceneObject[] visibleRounds = [];

    /// <summary>One that is out counts as full, since seating it fills the weapon.</summary>
    static bool MagazineHasRounds => !clip_script.clipGore || main_init._unlimitAmmo || bulletsNo.Bullets > (gizmo.OnceReloaded ? 1 : 0);

    public void Magazine(clip_script magazine)
    {
        const float HalfWay = 0.4f;
        (magazine.clip_in, magazine.clip_in_full, magazine.clip_out) = (sounds.MagazineIn, sounds.MagazineSeat, sounds.MagazineOut);
        (magazine.metakSarzer, magazine.objToMove) = (TopRound, heldBack);
        var part = rig["magazine"].Named("clip").TouchableAlongTravel("HOW_MAGAZINE").Pose(1);
        // Without the half stop, one motion runs through it and ends with the seating's click.
        var inserting = magazine.ImaShake
            ? part.To("clip_up", 0.18f, HalfWay)
            : part.Through(new("clip_up", 0.37f), Ease.Smooth, (0, Clip.Current), (0.7f, 0.08f), (0.9f, 0.07f), (1, 0));
        menu.scrCLIP = part.With(
            magazine,
            new SoundSource(),
            new StateMachine(inserting, part.To("clip_up_full", 0.06f, 0, Ease.In), part.To("clip_down", 0.2f, 1, Ease.In), part.To("clip_down_half", 0.14f, 1, Ease.In)),
            new ButtonFace("magazine", "MAGAZINE")).Object;
        rig["top_round"].SeenWhile(() => MagazineHasRounds);
        rig.Find("magazine_rounds")?.SeenWhile(() => MagazineHasRounds);
        if (magazine.clipButton)
        {
            var button = rig["magazine_catch"].Named("clip_button").Touchable("HOW_CATCH");
            button.With(new pozoviSarzer(), new ClipPlayer(button.Between("clipButAn", 0.05f, 0, 1)));
        }
        if (magazine.Transp)
        {
            SeeThrough();
        }
    }

    /// <summary>
    /// The trigger hides cartridges from the highest number down, and two more stay shown than the magazine holds.
    /// So the numbers run from the drawing's top round to its bottom one, after two that have no picture.
    /// </summary>
    void SeeThrough()
    {
        const int Rounds = mguntrigger.SeeThroughRounds, Surplus = 2;
        visibleRounds = [.. Enumerable.Range(1, Rounds).Select(number => rig[$"round_{number}"].Object)];
        for (var number = Surplus + 1; number <= Rounds; number++)
        {
            visibleRounds[Rounds + Surplus - number].Name = $"MetakT{number}";
        }
        for (var number = 1; number <= Surplus; number++)
        {
            rig[$"round_{number}"].SeenWhile(() => !clip_script.clipGore || bulletsNo.Bullets >= Rounds);
        }
        var spring = rig["spring"].Named("Opruga").Object;
        spring.LocalAngles = new(0, 0, mguntrigger.SpringWhenFull);
        spring.Parent!.LocalAngles = -spring.LocalAngles;
    }
}
