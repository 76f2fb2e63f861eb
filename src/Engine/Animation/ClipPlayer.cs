namespace Gunroom.Engine;

/// <summary>Plays clips forward or, at a negative speed, backward. Unless told otherwise a clip starts at the end it leaves from.</summary>
public sealed class ClipPlayer(params Clip[] clips) : ClipRunner(clips)
{
    /// <summary>Short, because a whole stroke of a slide lasts less than a tenth of a second.</summary>
    const float FadeSeconds = 2 * Clock.Step;

    public void Play(string name, float speed = 1, float? from = null) => Begin(name, speed, from, 0);

    /// <summary>Like <see cref="Play"/>, but blends in from the present pose.</summary>
    public void CrossFade(string name, float speed = 1, float? from = null) => Begin(name, speed, from, FadeSeconds);
}
