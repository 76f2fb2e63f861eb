namespace Gunroom.Game;

/// <summary>The pan handle, which moves the weapon while the view is zoomed in.</summary>
public sealed class _drag : Script
{
    static readonly string[] Leftovers = ["_bullet(Clone)", "_bullet_1(Clone)", "_shell(Clone)", "ShellAnimHold(Clone)", "AnimHold_Bullet_Rif(Clone)"];

    /// <summary>Finger down: the handle is being pressed.</summary>
    public static bool prstDole;

    Vector3 screenPoint, offset;

    Vector3 UnderPointer => Camera.Main!.ScreenToWorld(Input.Pointer.Position, screenPoint.Z);

    protected override void OnActivated()
    {
        // The view may have been left in the middle of a press.
        prstDole = false;
        foreach (var loose in World.Root.Tree(activeOnly: true).Where(each => Leftovers.Any(each.Name.Contains)))
        {
            loose.Destroy();
        }
    }

    protected override void OnPress()
    {
        screenPoint = Camera.Main!.WorldToScreen(Object.Position);
        offset = Object.Position - UnderPointer;
        prstDole = true;
    }

    protected override void OnDrag()
    {
        if (btn_Zoom.zoom_ratio != 0)
        {
            Object.Position = UnderPointer + offset;
        }
    }

    protected override void OnRelease() => prstDole = false;
}
