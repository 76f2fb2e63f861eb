/*
 * Reads and writes one value of an object, and samples its keys. A playback reads the value once
 * at its start, hands it to each sampling, and writes back the blended result.
 */
namespace Gunroom.Engine;

/// <summary>A local value of an object. <see cref="Turn"/> is about z; <see cref="Scale"/> is x and y together.</summary>
public enum Channel { X, Y, Z, TurnX, TurnY, Turn, ScaleX, ScaleY, Scale, Opacity }

/// <summary>How a value goes from key to key. <see cref="In"/> starts slowly, <see cref="Out"/> ends slowly, <see cref="Jump"/> holds until the next key.</summary>
public enum Ease { Linear, Smooth, In, Out, Jump }

/// <summary>
/// Needs at least one key, in rising order of time, on the clip's scale of 0 to 1. A NaN value
/// means whatever the target had when the run started.
/// </summary>
sealed record Track(SceneObject Target, Channel Channel, Ease Ease, (float Time, float Value)[] Keys)
{
    public float Value
    {
        // The ranges and subtractions here and in the setter rely on the order of Channel: TurnY
        // less TurnX gives element 1.
        get => Channel switch
        {
            <= Channel.Z => Target.LocalPosition[Channel - Channel.X],
            <= Channel.Turn => Target.LocalAngles[Channel - Channel.TurnX],
            <= Channel.ScaleY => Target.LocalScale[Channel - Channel.ScaleX],
            Channel.Scale => Target.LocalScale.X,
            _ => Target.Opacity,
        };
        set
        {
            switch (Channel)
            {
                case <= Channel.Z:
                    Target.LocalPosition = Target.LocalPosition.WithElement(Channel - Channel.X, value);
                    break;
                case <= Channel.Turn:
                    Target.LocalAngles = Target.LocalAngles.WithElement(Channel - Channel.TurnX, value);
                    break;
                case <= Channel.ScaleY:
                    Target.LocalScale = Target.LocalScale.WithElement(Channel - Channel.ScaleX, value);
                    break;
                case Channel.Scale:
                    Target.LocalScale = new(value, value, Target.LocalScale.Z);
                    break;
                default:
                    Target.Opacity = value;
                    break;
            }
        }
    }

    public float Sample(float time, float valueAtStart)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }
        // Before the first key, and from the last one on, the nearest key's value holds.
        if (next == 0 || next == Keys.Length)
        {
            return ValueOf(Math.Max(0, next - 1));
        }
        // Never divides by zero, as the earlier key is at or before this time and the later one
        // after it. Keys at 0.5 and 1 give 0.5 at time 0.75, which In eases to 0.25.
        var share = (time - Keys[next - 1].Time) / (Keys[next].Time - Keys[next - 1].Time);
        return float.Lerp(ValueOf(next - 1), ValueOf(next), Eased(share));

        float ValueOf(int key) => float.IsNaN(Keys[key].Value) ? valueAtStart : Keys[key].Value;
    }

    /// <summary>
    /// Jump can stay at 0 because sampling moves on to the next key once its time comes.
    /// </summary>
    float Eased(float share) => Ease switch
    {
        Ease.Smooth => share * share * (3 - 2 * share),
        Ease.In => share * share,
        Ease.Out => share * (2 - share),
        Ease.Jump => 0,
        _ => share,
    };
}
