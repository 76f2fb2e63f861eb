namespace Gunroom.Game;

/// <summary>A script that acts on shakes, with the settings of its detector.</summary>
/// <param name="threshold">How hard it must be shaken, in g squared.</param>
public abstract class ShakeListener(float threshold) : Script
{
    /// <summary>Shake allowed: false for a while after each one that was taken.</summary>
    public bool shakeMoze = true;

    readonly ShakeDetector detector = new(threshold);

    public float shakeDetectionThreshold { get => detector.shakeDetectionThreshold; set => detector.shakeDetectionThreshold = value; }

    public float accelerometerUpdateInterval { get => detector.accelerometerUpdateInterval; set => detector.accelerometerUpdateInterval = value; }

    public float lowPassKernelWidthInSeconds { get => detector.lowPassKernelWidthInSeconds; set => detector.lowPassKernelWidthInSeconds = value; }

    /// <summary>To be asked once in every frame. After a shake there is none until <see cref="shakeMoze"/> is set again.</summary>
    protected bool TakeShake()
    {
        var taken = detector.Sample() && shakeMoze;
        shakeMoze &= !taken;
        return taken;
    }
}
