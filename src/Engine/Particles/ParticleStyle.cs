namespace Gunroom.Engine;

/// <summary>A value that is drawn anew for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Roll() => Dice.Between(Min, Max);
}

/// <summary>How an emitter's particles look and move. Lengths are in the emitter's own units, times in game seconds.</summary>
public sealed record ParticleStyle(params Picture[] Pictures)
{
    public Spread Life { get; init; } = 1;

    /// <summary>How long a particle waits, unseen, before its life begins.</summary>
    public float Delay { get; init; }

    /// <summary>The width of the picture's frame at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The size at death as a multiple of that at birth. Most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Degrees anticlockwise from the emitter's x axis.</summary>
    public Spread Direction { get; init; }

    /// <summary>Births are scattered over a disc of this radius.</summary>
    public float Radius { get; init; }

    /// <summary>Acceleration along the world's y: negative falls, positive rises.</summary>
    public float Lift { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees at birth, from the direction of flight if <see cref="FacesDirection"/> and else from the emitter's x axis.</summary>
    public Spread Angle { get; init; }

    public bool FacesDirection { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The point of the picture's frame that lies on the particle, as shares from its top left.</summary>
    public Vector2 Anchor { get; init; } = new(0.5f);

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>The colour at death, if it changes.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>The shares of its life over which it appears and disappears.</summary>
    public (float In, float Out) Fade { get; init; }

    public Blend Blend { get; init; }

    /// <summary>The particles move with the emitter, as a flash stays on its muzzle.</summary>
    public bool Attached { get; init; }

    /// <summary>No more are born while this many live, which bounds the cost of automatic fire.</summary>
    public int Most { get; init; } = 100;

    /// <summary>How many are born at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born per second while it is emitting.</summary>
    public float Rate { get; init; }

    /// <summary>How long it goes on emitting after being played.</summary>
    public float Duration { get; init; }
}
