namespace Gunroom.Game;

/// <summary>The rules of ammunition that the heavy and the single-shot weapons share.</summary>
public static class Rounds
{
    /// <summary>An advert is due when this many full loads have been fired.</summary>
    public const int LoadsPerAdvert = 4;

    public static int AfterSpendingOne(int count) => main_init._unlimitAmmo ? count : Math.Max(0, count - 1);

    /// <summary>Asks for the magazine advert if enough has been fired, and then starts the count again.</summary>
    public static bool AdvertIfDue(ref int shots, int shotsPerAdvert)
    {
        if (shots < shotsPerAdvert)
        {
            return false;
        }
        main_init.SarzerReklama();
        shots = 0;
        return true;
    }

    /// <summary>Creates a loose round at an offset from the middle of the view, as part of the weapon's model.</summary>
    public static SceneObject LayOut(Template round, string model, Vector2 onWideScreen, Vector2 onNarrowScreen)
    {
        var place = SceneObject.Named("MasterParent_drag").Position.AsVector2() + (WeaponLayout.IsWide ? onWideScreen : onNarrowScreen);
        var laidOut = round.Create(new(place, 0), SceneObject.Named(model));
        laidOut.LocalScale = Vector3.One;
        return laidOut;
    }
}
