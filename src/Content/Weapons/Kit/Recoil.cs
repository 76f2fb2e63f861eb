namespace Gunroom.Content;

/// <summary>How a shot throws the weapon: back by world units, muzzle up by degrees, and how long it takes to settle.</summary>
public sealed record Recoil(float Back, float Rise, float Seconds)
{
    /// <summary>The kick is at its furthest two frames after the shot.</summary>
    const float SecondsToPeak = 0.035f;

    const float LiftPerDegree = 0.025f;

    /// <summary>It starts from wherever the last one has got to, so that a burst climbs instead of stuttering.</summary>
    public Clip ToClip(string name, SceneObject target)
    {
        var peak = SecondsToPeak / Seconds;
        return new Clip(name, Seconds)
            .Keys(target, Channel.X, Ease.Out, (0, Clip.Current), (peak, -Back), (0.8f, Back * 0.04f), (1, 0))
            .Keys(target, Channel.Y, Ease.Out, (0, Clip.Current), (peak * 1.6f, Rise * LiftPerDegree), (1, 0))
            .Keys(target, Channel.Turn, Ease.Out, (0, Clip.Current), (peak * 1.6f, Rise), (0.85f, -Rise * 0.05f), (1, 0));
    }

    /// <summary>From rest to the furthest, for a trigger that plays it quickly forward and then backward.</summary>
    public Clip ToStroke(string name, SceneObject target) => new Clip(name, Seconds)
        .Keys(target, Channel.X, Ease.Smooth, (0, 0), (0.7f, -Back), (1, -Back * 0.9f))
        .Tween(target, Channel.Y, 0, Rise * LiftPerDegree)
        .Tween(target, Channel.Turn, 0, Rise);
}
