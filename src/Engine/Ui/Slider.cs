namespace Gunroom.Engine;

/// <summary>A value that the pointer sets along a track through the object's middle.</summary>
public sealed class Slider(float min, float max, float trackLength) : Button
{
    public bool WholeNumbers { get; init; }

    /// <summary>Called whenever the value changes, also from code.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => Math.Clamp(field, min, max);
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, min, max);
            if (Value != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>How far along the track the value lies, from 0 to 1.</summary>
    public float Share => (Value - min) / (max - min);

    protected internal override void OnHold()
    {
        if (Usable)
        {
            Value = float.Lerp(min, max, Object.ToLocal(Canvas.FromScreen(Input.Acting.Position)).X / trackLength + 0.5f);
        }
    }
}
