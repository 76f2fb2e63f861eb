namespace Gunroom.Game;

/// <summary>The M4A1's dust cover, which is two pictures of which one is shown.</summary>
public sealed class M4A1_panel_open_closed : Script
{
    public const string ClosedCover = "M4A1_022_reload_panel_1", OpenCover = "M4A1_022_reload_panel_2";

    public static bool M4A1_panel_opened;

    /// <summary>Its sound.</summary>
    public Sound? Panel_Open_Closed;

    internal static void Set(bool open, Sound? sound)
    {
        M4A1_panel_opened = open;
        Parts.ShowSprite(ClosedCover, !open);
        Parts.ShowSprite(OpenCover, open);
        SceneObject.Named(ClosedCover).Require<SoundSource>().PlayOnce(sound);
    }

    protected override void OnStart() => M4A1_panel_opened = false;

    protected override void OnRelease() => Set(!M4A1_panel_opened, Panel_Open_Closed);
}
