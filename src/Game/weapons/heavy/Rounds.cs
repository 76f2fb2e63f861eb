namespace Gunroom.Game;

/// <summary>The rules of ammunition that the heavy weapons share.</summary>
public static class Rounds
{
    /// <summary>An advert is due when this many full loads have been fired.</summary>
    public const int LoadsPerAdvert = 4;

    public static int AfterSpendingOne(int count) => main_init._unlimitAmmo ? count : Math.Max(0, count - 1);
}
