/*
 * Each input sample gives back four delayed, panned copies of earlier ones, then goes through two
 * filters into the delay line, together with a share of the line's oldest sample.
 */
namespace Gunroom.Engine;

/// <summary>A street: a few hard, bright echoes from either side, which repeat faintly from its far end.</summary>
sealed class CityEchoes(int blockFrames) : Surroundings(blockFrames, tailSeconds: 3f)
{
    const float StreetSeconds = 0.61f;
    const float FarEndReturn = 0.2f;

    /// <summary>One-pole coefficients: walls return about 150 Hz to 5 kHz.</summary>
    const float TrebleKept = 0.48f, BassLost = 0.02f;

    /// <summary>
    /// No delay may exceed the street's length, or the lookup would fall outside its ring.
    /// </summary>
    static readonly (int Delay, float Left, float Right)[] Walls =
    [
        (Sound.SamplesIn(0.083f), 0.42f, 0.14f),
        (Sound.SamplesIn(0.171f), 0.16f, 0.52f),
        (Sound.SamplesIn(0.307f), 0.40f, 0.16f),
        (Sound.SamplesIn(0.468f), 0.12f, 0.28f),
    ];

    readonly DelayLine street = new(StreetSeconds);
    float dulled;
    float bass;

    protected override (float Left, float Right) Reflect(float sample)
    {
        float left = 0, right = 0;
        foreach (var wall in Walls)
        {
            // Read before the push below, so 0.083 s means exactly 3984 samples back.
            float echo = street.Ago(wall.Delay);
            left += wall.Left * echo;
            right += wall.Right * echo;
        }

        dulled += TrebleKept * (sample + (FarEndReturn * street.Oldest) - dulled);
        bass += BassLost * (dulled - bass);
        // Subtracting the slower filter removes the bass. Each trip of 0.61 s is filtered again
        // and returns at a fifth or less.
        street.Push(dulled - bass);
        return (left, right);
    }

    protected override void Forget()
    {
        street.Clear();
        dulled = bass = 0;
    }
}
