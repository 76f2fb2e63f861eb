namespace Gunroom.Game;

/// <summary>Logs the direction of each swipe of the first touch.</summary>
public sealed class swipe_detection : Script
{
    /// <summary>The pixels that a swipe must exceed.</summary>
    public float minSwipeDistX, minSwipeDistY;

    public Vector2 startPos;

    protected override void OnFrame()
    {
        if (Input.Pointer.WasPressed)
        {
            startPos = Input.Pointer.Position;
        }
        else if (Input.Pointer.Phase == TouchPhase.Ended)
        {
            var way = Input.Pointer.Position - startPos;
            Report(way.Y, minSwipeDistY, "up swipe", "down swipe");
            Report(way.X, minSwipeDistX, "MoveRight", "MoveLeft");
        }
    }

    static void Report(float pixels, float least, string forwards, string backwards)
    {
        if (MathF.Abs(pixels) > least)
        {
            Log.Info(pixels > 0 ? forwards : backwards);
        }
    }
}

/// <summary>Notes where and when the latest touch began. Nothing acts on its swipes.</summary>
public sealed class swipe_script : Script
{
    /// <summary>What counts as a swipe: more than these pixels, in less than these seconds.</summary>
    public float minSwipeDist = 50, maxSwipeTime = 0.5f;

    public float fingerStartTime;
    public Vector2 fingerStartPos;

    /// <summary>The touch has not been cancelled.</summary>
    public bool isSwipe;

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.WasPressed)
            {
                (isSwipe, fingerStartTime, fingerStartPos) = (true, (float)Clock.Time, touch.Position);
            }
            else if (touch.Phase == TouchPhase.Cancelled)
            {
                isSwipe = false;
            }
        }
    }
}
