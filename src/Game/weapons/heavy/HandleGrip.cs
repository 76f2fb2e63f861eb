namespace Gunroom.Game;

/// <summary>The hand's hold on a handle that slides along x. It keeps the point at which the handle was taken.</summary>
public readonly struct HandleGrip(SceneObject handle)
{
    readonly float offset = handle.LocalPosition.X - PointerX;

    static float PointerX => Camera.Main!.ScreenToWorld(Input.Pointer.Position).X;

    /// <summary>Puts the handle under the pointer, even beyond the ends of its travel.</summary>
    public void Follow() => handle.LocalPosition = new(PointerX + offset, 0, 0);
}
