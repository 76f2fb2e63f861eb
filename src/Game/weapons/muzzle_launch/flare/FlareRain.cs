/*
 * Fits the rain effect to the flare pistol's pose, keeping no state: the barrel and trigger
 * scripts call it whenever that pose changes.
 */
namespace Gunroom.Game;

/// <summary>The rain effect's poses around the flare pistol.</summary>
static class FlareRain
{
    public static void AtRest(SceneObject? rain)
    {
        // Read at the call, so callers set the flag first.
        if (barrelS.barOpened)
        {
            RainPose.Place(wide: new(new(23, 20, 1.85f), new(1.15f, -2.97f, -15.6f)), narrow: new(new(0, 0, 315.9f), new(1.22f, 4.98f, -8.4f)), rain);
        }
        else
        {
            RainPose.Place(wide: new(new(0, 24.88f, 0), new(2.1f, 1.6f, -15.6f)), narrow: new(new(0, 348, 0), new(-3.14f, 0.78f, -6.67f)), rain);
        }
    }

    /// <summary>
    /// Needs no barrel check: a shot starts only with it shut, and triggerS.animRun then blocks its
    /// tap.
    /// </summary>
    public static void InRecoil(SceneObject? rain) =>
        RainPose.Place(wide: new(new(340, 24.88f, -4.54f), new(-1.36f, 1.55f, -15.6f)), narrow: new(new(5.6f, 347.59f, 52.6f), new(-0.93f, -6.73f, -6.67f)), rain);
}
