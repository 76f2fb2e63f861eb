namespace Gunroom.Game;

/// <summary>Tilts the weapon as its parts are handled.</summary>
public sealed class shakeRotate : Script
{
    const float ShareInSlowMotion = 0.04f;

    /// <summary>Closer than this, in degrees, the tilt is taken as reached: a fifth of a pixel at the far end of a zoomed weapon, and still frames are cheaper to draw.</summary>
    const float Reached = 0.005f;

    /// <summary>The tilt to ease towards, in degrees.</summary>
    public static float rotate;

    /// <summary>The share of the remaining angle that is covered in each frame.</summary>
    public static float rotateFloat = 0.5f;

    public static bool slowMotion;

    /// <summary>The mirrored-view setting, as it was at the start and whenever the view applies the settings.</summary>
    public bool mirror;

    static bool ViewIsShown => SceneObject.Find("_init") is not null;

    public static void Tilt(float degrees, float sharePerFrame) => (rotate, rotateFloat) = (degrees, sharePerFrame);

    /// <summary>Ends any tilt at once.</summary>
    public void Straighten()
    {
        rotate = 0;
        Object.Rotation = Quaternion.Identity;
    }

    protected override void OnStart()
    {
        if (ViewIsShown)
        {
            slowMotion = main_init.checkKontrole_b[Setting.SlowMotion];
            mirror = main_init.checkKontrole_b[Setting.Mirror];
        }
    }

    protected override void OnFrame()
    {
        if (ViewIsShown)
        {
            var degrees = mirror && !slowMotion ? -rotate : rotate;
            var target = Angles.AboutZ(degrees);
            var eased = Quaternion.Slerp(Object.Rotation, target, slowMotion ? ShareInSlowMotion : rotateFloat);
            Object.Rotation = MathF.Abs(Angles.Of(eased).Z - degrees) < Reached ? target : eased;
        }
    }
}
