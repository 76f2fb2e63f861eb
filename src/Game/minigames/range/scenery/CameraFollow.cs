namespace Gunroom.Game;

/// <summary>A camera that trails an object, and can be shaken.</summary>
public sealed class CameraFollow : Script
{
    /// <summary>What it follows.</summary>
    public required SceneObject player;

    public float smoothTimeX, smoothTimeY;

    /// <summary>It starts one unit higher.</summary>
    public bool stickHero;

    public Vector2 velocity;

    /// <summary>Seconds left to shake, and the radius in world units.</summary>
    public float shakeTimer, shakeAmount;

    public static CameraFollow? Instance { get => field.OrNull(); private set; }

    public void ShakeCamera(float shakePwr, float shakeDur) => (shakeAmount, shakeTimer) = (shakePwr, shakeDur);

    public void Vibrate() => Host.Call("Vibrate");

    protected override void OnCreated() => Instance = this;

    protected override void OnActivated() => Object.Position = new(0, stickHero ? 1 : 0, -10);

    protected override void OnPhysicsStep() => Object.Spot = new(
        Damp(Object.Spot.X, player.Spot.X, ref velocity.X, smoothTimeX),
        Damp(Object.Spot.Y, player.Spot.Y, ref velocity.Y, smoothTimeY));

    protected override void OnFrame()
    {
        if (shakeTimer >= 0)
        {
            Object.Spot += Dice.InUnitDisc() * shakeAmount;
            shakeTimer -= Clock.Delta;
        }
    }

    /// <summary>One step of a critically damped spring.</summary>
    static float Damp(float value, float goal, ref float speed, float smoothTime)
    {
        var rate = 2 / Math.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-rate * Clock.Delta);
        var carried = (speed + rate * (value - goal)) * Clock.Delta;
        speed = (speed - rate * carried) * decay;
        return goal + (value - goal + carried) * decay;
    }
}
