namespace Gunroom.Game;

/// <summary>A local placement of the rain effect "RainGO", in scenes that have one.</summary>
public readonly record struct RainPose(Vector3 Angles, Vector3 Position)
{
    /// <summary>Gives the rain the pose that suits the screen's shape.</summary>
    /// <param name="given">The effect to place if none is found by name.</param>
    public static void Place(RainPose wide, RainPose narrow, SceneObject? given = null)
    {
        if ((SceneObject.Find("RainGO") ?? given) is { } rain)
        {
            (rain.LocalAngles, rain.LocalPosition) = WeaponLayout.IsWide ? wide : narrow;
        }
    }
}
