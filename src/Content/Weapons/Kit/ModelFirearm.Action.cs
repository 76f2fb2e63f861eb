namespace Gunroom.Content;

// The handle or slide, and the bolt and hammer that go with it.
public sealed partial class ModelFirearm<TSet>
{
    /// <summary>Of a whole stroke at speed 1. A shot's kick is four times as fast, and has two frames to get there.</summary>
    const float HandleSeconds = 0.11f, SlideSeconds = 0.07f;

    /// <param name="shotCycle">Further strokes, for a trigger that has its own for the handle.</param>
    public void Handle(ModelHandle<TSet> handle, PartMotion? shotCycle = null)
    {
        var (values, isSlide) = (TSet.Handle, handle is PistolSlide<TSet>);
        (handle.Gun_Reload_Back, handle.Gun_Reload_Fwd, handle.Bull_Fall) = (Sounds.SlideBack, Sounds.SlideForward, Brass.LiveRound);
        var part = rig["slide"].Named(Names.Handle).Touchable(isSlide ? "HOW_SLIDE_PRESS" : "HOW_HANDLE_PRESS");
        Guide.Step(isSlide ? "NEXT_SLIDE" : "NEXT_HANDLE", () => !ModelHandle<TSet>.OnceReloaded);
        // A bolt that the script doesn't move on a pull is carried along by the handle's clips.
        RigPart[] moved = values.Bolt is null && rig.Find("bolt") is { } bolt ? [part, bolt] : [part];
        var seconds = isSlide ? SlideSeconds : HandleSeconds;
        part.With(handle, new SoundSource(), new ClipPlayer([.. values.Motion.Clips(seconds, moved), .. shotCycle?.Clips(seconds, moved) ?? []]));
        // The one slot besides the trigger's that passes on a plain press and release.
        menu.scrRammingRod = part.With(new ButtonFace("rack", "RACK")).Object;
    }

    public void Hammer(PistolHammer<TSet> hammer)
    {
        hammer.GUN_COCK = Sounds.Hammer;
        var part = rig["hammer"].Named(Names.Hammer).Touchable("HOW_HAMMER").Pose(1);
        part.With(hammer, new SoundSource(), new ClipPlayer(part.Between(hammer.Motion.Away.Clip, SlideSeconds, 1, 0)));
    }

    /// <summary>A way home of its own starts from fully back, since it may be all that is seen of a shot.</summary>
    void Bolt(PartMotion cycle)
    {
        var bolt = rig["bolt"].Named(Names.Bolt);
        var clips = bolt.Object.Add(new ClipPlayer(bolt.Between(cycle.Away.Clip, HandleSeconds, 0, 1)));
        if (!cycle.Reverses)
        {
            clips.Add(bolt.Between(cycle.Home.Clip, HandleSeconds, 1, 0, Ease.In));
        }
    }
}
