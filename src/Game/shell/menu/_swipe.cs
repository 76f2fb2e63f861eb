namespace Gunroom.Game;

/// <summary>Measures the first touch's swipes. A finger that rests before it lifts has tapped.</summary>
public abstract class SwipeMeter : Script
{
    /// <summary>The touch is moving.</summary>
    public bool SW;

    public Vector2 startpos, endpos, final;

    /// <summary>Takes the length in pixels, negative if the swipe went leftwards.</summary>
    protected abstract void Record(float signedLength);

    protected override void OnFrame()
    {
        switch (Input.Pointer.Phase)
        {
            case TouchPhase.Began:
                Record(0);
                SW = false;
                startpos = Input.Pointer.Position;
                break;
            case TouchPhase.Moved:
                SW = true;
                break;
            case TouchPhase.Cancelled or TouchPhase.Stationary:
                SW = false;
                break;
            case TouchPhase.Ended when SW:
                endpos = Input.Pointer.Position;
                final = endpos - startpos;
                Record(final.X < 0 ? -final.Length() : final.Length());
                break;
        }
    }
}

/// <summary>The menu's swipe, by which a press on a weapon's button is told from a swipe across it.</summary>
public sealed class _swipe : SwipeMeter
{
    const float LongestTapPixels = 100;

    public static float length;

    /// <summary>A sequence that acts after a delay, unless the touch that has just ended was a swipe.</summary>
    public static IEnumerable<Wait> UnlessSwiped(float seconds, Action action)
    {
        yield return Wait.EndOfFrame;
        if (MathF.Abs(length) > LongestTapPixels)
        {
            Log.Info("The press was a swipe.");
            yield break;
        }
        yield return Wait.Seconds(seconds);
        action();
    }

    protected override void Record(float signedLength) => length = signedLength;
}

/// <summary>A second meter with a length of its own.</summary>
public sealed class _swipeInterst : SwipeMeter
{
    public static float length;

    protected override void Record(float signedLength) => length = signedLength;
}
