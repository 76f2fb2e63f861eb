namespace Gunroom.Game;

/// <summary>The slide stop, which lets a slide that is held back run forward.</summary>
public sealed class SlideRelease : Script
{
    /// <summary>Finger down: the lever is being pressed.</summary>
    public static bool prstDole;

    /// <summary>The P250's slide is locked back.</summary>
    public static bool lockUp;

    internal static void Lower(SceneObject lever, float pitch)
    {
        var source = lever.Require<SoundSource>();
        source.Pitch = pitch;
        source.Play();
        lever.Require<ClipPlayer>().Play("slideDown");
    }

    protected override void OnStart() => prstDole = lockUp = false;

    protected override void OnPress()
    {
        prstDole = true;
        if (mguntrigger.zadnjiMetak)
        {
            Lower(Object, pitch: 1.18f);
            Parts.Tell("rel_button", nameof(gizmo.ReloadFwdReflect));
        }
    }

    protected override void OnRelease() => prstDole = false;
}
