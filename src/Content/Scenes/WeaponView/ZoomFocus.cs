namespace Gunroom.Content;

/// <summary>On a weapon's root: the world point that the view closes in on, so that zooming shows the action rather than the middle of the stage.</summary>
public sealed class ZoomFocus(Vector2 point) : Component
{
    const float WidestSize = 5, ClosestSize = 2;

    Vector2 Point => point;

    internal static void Follow(Camera camera) => camera.Object.With(new EachFrame(() =>
    {
        var focus = main_init.Instance?.go_GUN.OrNull()?.Get<ZoomFocus>()?.Point ?? Vector2.Zero;
        camera.Object.LocalPosition = new(focus * (WidestSize - camera.Size) / (WidestSize - ClosestSize), camera.Object.LocalPosition.Z);
    }));
}
