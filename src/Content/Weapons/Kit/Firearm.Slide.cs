namespace Gunroom.Content;

public sealed partial class Firearm
{
    /// <summary>The trigger plays the cycle at about three times this speed.</summary>
    const float CycleSeconds = 0.1f;

    public void Slide(gizmo slide)
    {
        var part = rig["slide"].Named("rel_button");
        (slide.XlockMax, slide.metakCev, slide.MetakSarzer) = (part.Travel.X, rig["chambered_round"].Object, TopRound);
        (slide.Gun_Reload_Back, slide.Gun_Reload_Fwd, slide.SniperHandle) = (sounds.SlideBack, sounds.SlideForward, sounds.BoltHandle);
        (slide.Bull_Fall, slide.Shell_Fall) = (Brass.LiveRound, cartridge.Lands);

        // An open bolt is ready when it is back, so its clips and its cycle run the other way round.
        var (ready, away) = slide.NoAnimOnRelease ? (1, 0) : (0, 1);
        var seconds = slide.sniper ? 0.14f : slide.pistol ? 0.033f : 0.06f;
        var clips = new ClipPlayer(part.To("rel_part_back2", seconds, away, Ease.Out), part.To("rel_part_fwd2", seconds, ready, Ease.In), Chambering());
        if (slide.sniper)
        {
            clips.Add(rig["bolt_handle"].Between("ruckaGore", 0.16f, 0, 1));
        }
        menu.scrRELOAD = part.Touchable(slide.pistol ? "HOW_SLIDE" : slide.sniper ? "HOW_BOLT" : "HOW_HANDLE").With(
            slide,
            clips,
            new StateMachine(part.To("rel_part_back", 0.05f, 0, Ease.In), part.To("rel_part_fwd", 0.05f, 1)),
            new SoundSource(),
            new ButtonFace("rack", slide.sniper ? "BOLT" : "RACK")).Object;

        var panel = rig.Body.AddChild("rel_panel");
        heldBack = rig.Find("bolt") is null ? part.Object : panel;
        panel.Add(new ClipPlayer(new Clip("rel_panel", CycleSeconds).Tween(heldBack, Channel.X, ready * slide.XlockMax, away * slide.XlockMax, Ease.Linear)));
        if (rig.Find("bolt") is { } bolt)
        {
            (slide.pomeriPanel, slide.objToMove) = (true, panel);
            bolt.With(new EachFrame(() => bolt.Pose(Math.Min(part.Object.LocalPosition.X, panel.LocalPosition.X) / slide.XlockMax)));
        }
    }

    /// <summary>It stands raised for as long as it holds the slide.</summary>
    public void SlideStop()
    {
        var part = rig["slide_stop"].Named("slideRel").Touchable("HOW_SLIDE_STOP");
        part.With(new SlideRelease(), new SoundSource(sounds.SlideStop), new ClipPlayer(part.To("slideUp", 0.04f, 1), part.To("slideDown", 0.04f, 0)));
        part.With(new EachFrame(() => part.Object.LocalAngles *= mguntrigger.zadnjiMetak ? 1 : 0.5f));
    }

    /// <summary>The round lies nose up on the feed ramp, and levels out as it enters the chamber.</summary>
    Clip Chambering() => new Clip("UbaciMetak", 0.12f).Tween(rig["chambered_round"].Object, Channel.Y, -1.5f * rig.UnitsPerMillimetre, 0);
}
