namespace Gunroom.Engine;

/// <summary>Woodland: a long, dark wash with no single echo, made by eight delays that feed each other.</summary>
sealed class ForestTail(int blockFrames) : Surroundings(blockFrames, tailSeconds: DecaySeconds * 1.4f)
{
    /// <summary>The time in which the tail falls by 60 dB.</summary>
    const float DecaySeconds = 3.4f;
    const float Level = 0.24f;
    const float Scatter = 0.65f;

    /// <summary>One-pole coefficients: about 1.5 kHz on the way in, and 5 kHz on every pass between the trees.</summary>
    const float TrebleLetIn = 0.18f, TrebleKept = 0.5f;

    static readonly float[] PathSeconds = [0.0533f, 0.0671f, 0.0797f, 0.0971f, 0.1133f, 0.1319f, 0.1571f, 0.1811f];
    static readonly float[] PathGains = [.. PathSeconds.Select(seconds => MathF.Pow(0.001f, seconds / DecaySeconds))];

    readonly DelayLine[] undergrowth = [new(0.0047f), new(0.0113f), new(0.0191f), new(0.0307f)];
    readonly DelayLine[] paths = [.. PathSeconds.Select(seconds => new DelayLine(seconds))];
    readonly float[] arriving = new float[PathSeconds.Length];
    float dulled;

    protected override (float Left, float Right) Reflect(float sample)
    {
        dulled += TrebleLetIn * (sample - dulled);
        float scattered = dulled;
        foreach (var line in undergrowth)
        {
            scattered = line.Smear(scattered, Scatter);
        }

        float sum = 0;
        for (int i = 0; i < paths.Length; i++)
        {
            arriving[i] += TrebleKept * ((PathGains[i] * paths[i].Oldest) - arriving[i]);
            sum += arriving[i];
        }

        // A Householder reflection: every path feeds all the others, and no energy is gained.
        float shared = 2 * sum / paths.Length;
        for (int i = 0; i < paths.Length; i++)
        {
            paths[i].Push(scattered + arriving[(i + 1) % paths.Length] - shared);
        }

        return (Level * (arriving[0] - arriving[2] + arriving[4] - arriving[6]), Level * (arriving[1] - arriving[3] + arriving[5] - arriving[7]));
    }

    protected override void Forget()
    {
        Array.ForEach(undergrowth, line => line.Clear());
        Array.ForEach(paths, line => line.Clear());
        Array.Clear(arriving);
        dulled = 0;
    }
}
