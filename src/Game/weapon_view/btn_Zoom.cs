namespace Gunroom.Game;

/// <summary>A lever that can zoom the view in when it is taken off safe.</summary>
public interface IZoomLever
{
    /// <summary>The zoom button was pressed; true if the weapon is to go back to the middle.</summary>
    bool OnZoomPressed();
}

/// <summary>The zoom button, with its three levels.</summary>
public sealed class btn_Zoom : Script
{
    const int Closest = 2;

    static readonly (float Wide, float Narrow)[] CameraSizes = [(5, 4.1f), (4, 2.8f), (2, 1.6f)];

    /// <summary>The zoom level.</summary>
    public static int zoom_ratio;

    /// <summary>The button's picture at each level.</summary>
    public required Picture Z0, Z1, Z2;

    /// <summary>Undoes any panning.</summary>
    public static void Recentre()
    {
        SceneObject.Named("MasterParent").LocalPosition = new(0, 0, -3);
        CentreHandle();
    }

    /// <summary>A lever's zoom lock, as a sequence: pans to the position that suits the screen, and zooms in.</summary>
    public static IEnumerable<Wait> LockOn(Vector3 onWideScreen, Vector3 onNarrowScreen)
    {
        yield return Wait.Seconds(0.15f);
        SceneObject.Named("MasterParent_drag").Position = WeaponLayout.IsWide ? onWideScreen : onNarrowScreen;
        SceneObject.Named("menu_Zoom").Send(nameof(zoomLock));
    }

    /// <summary>Click: the next level.</summary>
    public void klik_zoom()
    {
        zoom_ratio = (zoom_ratio + 1) % CameraSizes.Length;
        if (SceneObject.Find("lock")?.Get<IZoomLever>()?.OnZoomPressed() == true)
        {
            CentreHandle();
        }
        Show(zoom_ratio);
        if (zoom_ratio == 0)
        {
            Recentre();
        }
    }

    public void zoomLock() => Show(zoom_ratio = Closest);

    protected override void OnActivated() => Show(0);

    static void CentreHandle() => SceneObject.Named("MasterParent_drag").Position = new(0, 0, 1);

    void Show(int level)
    {
        SceneObject.Named("Main Camera").Require<Camera>().Size = WeaponLayout.IsWide ? CameraSizes[level].Wide : CameraSizes[level].Narrow;
        Object.GetBelow<Image>()?.Picture = level switch { 0 => Z0, 1 => Z1, _ => Z2 };
    }
}
