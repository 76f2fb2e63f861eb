namespace Gunroom.Game;

/// <summary>Tilts a belt-fed gun as its parts are handled.</summary>
public sealed class shakeRotateBMG : Script
{
    /// <summary>The tilt to ease towards, in degrees.</summary>
    public static float rotate;

    /// <summary>The share of the remaining angle that is covered in each frame.</summary>
    public static float rotateFloat = 0.5f;

    public static void Tilt(float degrees, float sharePerFrame) => (rotate, rotateFloat) = (degrees, sharePerFrame);

    // The gun before may have been left in the middle of a stroke.
    protected override void OnStart() => rotate = 0;

    protected override void OnFrame()
    {
        if (SceneObject.Find("_init") is not null)
        {
            // Against its parent, so that it doesn't fight the recoil.
            Object.LocalRotation = Quaternion.Slerp(Object.LocalRotation, Angles.AboutZ(rotate), rotateFloat);
        }
    }
}
