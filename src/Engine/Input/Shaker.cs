namespace Gunroom.Engine;

/// <summary>Turns a key into jolts of the accelerometer: one for a press, and a steady run of them while it is held.</summary>
sealed class Shaker
{
    /// <summary>Enough for the least sensitive detector, and too short to move any detector's running mean.</summary>
    const float JoltInG = 2.5f;
    const int StepsBeforeRepeating = 21;

    int stepsHeld;
    float direction = 1;

    public Vector3 Next(bool pressed, bool held)
    {
        stepsHeld = held && !pressed ? stepsHeld + 1 : 0;
        if (!pressed && stepsHeld < StepsBeforeRepeating)
        {
            return Vector3.Zero;
        }
        direction = -direction;
        return new(0, 0, direction * JoltInG);
    }
}
