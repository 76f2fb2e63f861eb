namespace Gunroom.Content;

/// <summary>The weapon is raised by some degrees, fires after a lead in seconds, kicks, and is lowered again.</summary>
sealed record AimedShot(float Degrees, float Lead, Recoil Kick)
{
    const float SecondsToPeak = 0.06f;

    /// <summary>The weapon sinks as it is raised, so that its muzzle stays on the stage.</summary>
    const float SinkPerDegree = 0.03f;

    /// <summary>Gives the weapon's holder the clip.</summary>
    /// <param name="speed">That at which the trigger plays it.</param>
    /// <param name="fired">Called at the moment of the shot.</param>
    public void Fit(Rig rig, string clipName, float speed, Action fired) => rig.Recoils(holder =>
    {
        var seconds = Lead + Kick.Seconds;
        var (shot, peak) = (Lead / seconds, (Lead + SecondsToPeak) / seconds);
        return new Clip(clipName, seconds * speed)
            .Keys(holder, Channel.X, Ease.Smooth, (0, Clip.Current), (shot, 0), (peak, -Kick.Back), (1, 0))
            .Keys(holder, Channel.Y, Ease.Smooth, (0, Clip.Current), (shot, -Degrees * SinkPerDegree), (peak, -Degrees * SinkPerDegree), (1, 0))
            .Keys(holder, Channel.Turn, Ease.Smooth, (0, Clip.Current), (shot * 0.9f, Degrees), (shot, Degrees), (peak, Degrees + Kick.Rise), (1, 0))
            .Event(shot, fired);
    });
}
