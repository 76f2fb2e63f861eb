namespace Gunroom.Game;

/// <summary>Mirrors its camera's picture for left-handed players. Sprites have no back face to cull.</summary>
public sealed class mirror : Script
{
    /// <summary>The view is mirrored.</summary>
    public static bool mirorBool;

    /// <summary>The horizontal scale of the projection.</summary>
    public static int mir = 1;

    Camera? camera;

    protected override void OnStart()
    {
        camera = Object.Require<Camera>();
        mir = 1;
    }

    protected override void OnBeforeCull()
    {
        mir = mirorBool ? -1 : 1;
        camera?.HorizontalScale = mir;
    }
}
