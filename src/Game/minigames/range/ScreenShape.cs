namespace Gunroom.Game;

/// <summary>The proportions for which the range has layouts and clips of their own.</summary>
static class ScreenShape
{
    public static T Choose<T>(T fourByThree, T sixteenByNine, T other) => Camera.Main?.Aspect switch
    {
        > 1.3f and < 1.35f => fourByThree,
        > 1.76f and < 1.78f => sixteenByNine,
        _ => other,
    };
}
