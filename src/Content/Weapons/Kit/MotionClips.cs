namespace Gunroom.Content;

static class MotionClips
{
    /// <summary>The clips that a motion names, which take some parts between their drawn pose and the end of their way.</summary>
    public static Clip[] Clips(this PartMotion motion, float seconds, params RigPart[] parts)
    {
        return motion.Reverses ? [Make(motion.Away, 0, 1)] : [Make(motion.Away, Clip.Current, 1), Make(motion.Home, Clip.Current, 0)];

        Clip Make(PartStroke stroke, float from, float to) =>
            parts.Aggregate(new Clip(stroke.Clip, seconds), (clip, part) => part.Through(clip, Ease.Smooth, (0, from), (1, to)));
    }
}
