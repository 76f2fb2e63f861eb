namespace Gunroom.Game;

/// <summary>A pump or lever that a shake works too, one stroke at a time.</summary>
public abstract class ShakenAction(float threshold, float secondsBetweenShakes) : Script
{
    readonly ShakeDetector detector = new(threshold);

    /// <summary>Shake may: the last one's stroke is over, and another would be followed.</summary>
    protected bool shakeMoze = true;

    public float shakeDetectionThreshold { get => detector.shakeDetectionThreshold; set => detector.shakeDetectionThreshold = value; }

    public float accelerometerUpdateInterval { get => detector.accelerometerUpdateInterval; set => detector.accelerometerUpdateInterval = value; }

    public float lowPassKernelWidthInSeconds { get => detector.lowPassKernelWidthInSeconds; set => detector.lowPassKernelWidthInSeconds = value; }

    protected abstract void StrokeForShake();

    /// <summary>Takes this frame's reading; true if it is a shake, even one that comes too soon for a stroke.</summary>
    protected bool FollowShakes()
    {
        var shaken = detector.Sample();
        if (shaken && shakeMoze)
        {
            Run(ShakeOk());
            StrokeForShake();
        }
        return shaken;
    }

    IEnumerable<Wait> ShakeOk()
    {
        shakeMoze = false;
        yield return Wait.Seconds(secondsBetweenShakes);
        shakeMoze = true;
    }
}
