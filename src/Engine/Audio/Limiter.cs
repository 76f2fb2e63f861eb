namespace Gunroom.Engine;

/// <summary>Keeps stereo below full scale with no delay: it ducks a loud passage, and rounds the peaks that outrun it.</summary>
sealed class Limiter
{
    /// <summary>Samples below this level pass unchanged.</summary>
    const float Knee = 0.8f;
    const float Ceiling = 0.98f;
    const float AttackPerFrame = 1f / (0.0005f * Sound.SampleRate);
    const float ReleasePerFrame = 1f / (0.08f * Sound.SampleRate);

    float envelope = Ceiling;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = MathF.Max(Ceiling, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            envelope += (peak - envelope) * (peak > envelope ? AttackPerFrame : ReleasePerFrame);
            float gain = Ceiling / envelope;
            stereo[i] = Round(gain * stereo[i]);
            stereo[i + 1] = Round(gain * stereo[i + 1]);
        }
    }

    static float Round(float sample)
    {
        const float Room = Ceiling - Knee;
        float over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (Room * MathF.Tanh(over / Room)), sample);
    }
}
