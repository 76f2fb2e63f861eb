namespace Gunroom.Game;

/// <summary>One run of a clip: from its start or, at a negative speed, from its end.</summary>
/// <param name="Blended">It is cross-faded from the present pose.</param>
public readonly record struct PartStroke(string Clip, float Speed = 1, bool Blended = false)
{
    public void PlayOn(SceneObject part)
    {
        var player = part.Require<ClipPlayer>();
        if (Blended)
        {
            player.CrossFade(Clip, Speed);
        }
        else
        {
            player.Play(Clip, Speed);
        }
    }
}

/// <summary>How a part leaves its place of rest, and how it comes home.</summary>
public sealed record PartMotion(PartStroke Away, PartStroke Home)
{
    public bool Reverses => Home.Speed < 0;

    /// <summary>A clip for each way.</summary>
    public static PartMotion Pair(string away, string home) => new(new(away), new(home));

    /// <summary>One clip, which runs backwards on the way home.</summary>
    public static PartMotion Reversing(string clip, float speed = 1, float? homeSpeed = null, bool blended = true) =>
        new(new(clip, speed, blended), new(clip, -(homeSpeed ?? speed), blended));
}
