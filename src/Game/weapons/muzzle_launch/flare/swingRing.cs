namespace Gunroom.Game;

/// <summary>The flare pistol's lanyard ring, which hangs down however the pistol is held and swings as the barrel is worked.</summary>
public sealed class swingRing : Script
{
    /// <summary>The angle to ease towards, in degrees.</summary>
    public static float rotate;

    /// <summary>The share of the remaining angle that is covered in each frame.</summary>
    public static float rotateFloat = 0.5f;

    bool inView;

    public static void Swing(float degrees, float sharePerFrame) => (rotate, rotateFloat) = (degrees, sharePerFrame);

    protected override void OnActivated() => inView = SceneObject.Find("_init") is not null;

    // The last pistol may have been put away in mid-swing.
    protected override void OnStart() => rotate = 0;

    protected override void OnFrame()
    {
        if (inView)
        {
            Object.Rotation = Quaternion.Slerp(Object.Rotation, Angles.AboutZ(rotate), rotateFloat);
        }
    }
}
