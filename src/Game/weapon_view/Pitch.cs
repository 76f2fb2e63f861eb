namespace Gunroom.Game;

/// <summary>Slow motion lowers every sound, to no less than half its pitch.</summary>
public static class Pitch
{
    const float Lowest = 0.5f;

    /// <param name="lastScale">The caller's note of the time scale that it last followed.</param>
    public static void FollowTimeScale(ref float lastScale)
    {
        if (lastScale == Clock.Scale)
        {
            return;
        }
        lastScale = Clock.Scale;
        foreach (var source in SceneObject.FindAll<SoundSource>())
        {
            source.Pitch = Math.Max(lastScale, Lowest);
        }
    }
}
