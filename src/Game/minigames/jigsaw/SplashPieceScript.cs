namespace Gunroom.Game;

/// <summary>A piece of the splash, which flies away from the middle ever faster, turning as it goes.</summary>
public sealed class SplashPieceScript : Script
{
    const float GainPerSecond = 0.025f;

    public static bool doAnimate;

    public Vector3 targetRot, moveVector;

    /// <summary>Degrees per second.</summary>
    public float rotSpeed;

    /// <summary>The share of <see cref="moveVector"/> that it flies in a frame, in world units.</summary>
    public float timer;

    public static void StartAnim() => doAnimate = true;

    protected override void OnActivated() => doAnimate = false;

    protected override void OnStart()
    {
        moveVector = 2 * Vector3.Normalize(Object.LocalPosition with { Z = 0 });
        targetRot = new(0, 0, Dice.Between(0, 270));
        rotSpeed = Dice.Between(10, 50);
    }

    protected override void OnFrame()
    {
        if (doAnimate)
        {
            Object.LocalAngles = Glide.Towards(Object.LocalAngles, targetRot, rotSpeed * Clock.Delta);
            timer += GainPerSecond * Clock.Delta;
            Object.LocalPosition += moveVector * timer / Object.WorldScale;
        }
    }
}
