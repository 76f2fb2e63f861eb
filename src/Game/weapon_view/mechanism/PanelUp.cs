namespace Gunroom.Game;

/// <summary>The dust cover, drawn closed by "PanelUp" and open by "PanelDown".</summary>
public sealed class PanelUp : Script
{
    public static bool panelOpen;

    /// <summary>Every press plays the first of these.</summary>
    public Sound? on, off;

    static SoundSource aud => SceneObject.Named("PanelDown").Require<SoundSource>();

    public static void Set(bool open)
    {
        panelOpen = open;
        Parts.ShowSprite("PanelDown", open);
        Parts.ShowSprite("PanelUp", !open);
    }

    /// <summary>Opens the cover; true if it was closed.</summary>
    public static bool Open()
    {
        if (panelOpen)
        {
            return false;
        }
        Set(true);
        return true;
    }

    protected override void OnStart()
    {
        aud.Pitch = 1.3f;
        Set(false);
    }

    protected override void OnPress()
    {
        Set(!panelOpen);
        aud.PlayOnce(on);
    }
}
