namespace Gunroom.Game;

/// <summary>Notices when the acceleration departs sharply from its slowly following mean.</summary>
/// <param name="threshold">The squared departure that counts as a shake, in g squared.</param>
public sealed class ShakeDetector(float threshold)
{
    public float shakeDetectionThreshold = threshold;
    public float accelerometerUpdateInterval = 1f / 60, lowPassKernelWidthInSeconds = 1;

    Vector3 lowPassValue = Input.Acceleration;

    /// <summary>Takes this frame's reading; true if it is a shake.</summary>
    public bool Sample()
    {
        var lowPassFilterFactor = Math.Clamp(accelerometerUpdateInterval / lowPassKernelWidthInSeconds, 0, 1);
        lowPassValue = Vector3.Lerp(lowPassValue, Input.Acceleration, lowPassFilterFactor);
        var deltaAcceleration = Input.Acceleration - lowPassValue;
        return deltaAcceleration.LengthSquared() >= shakeDetectionThreshold;
    }
}
