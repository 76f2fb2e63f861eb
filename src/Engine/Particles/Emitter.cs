/*
 * Simulates particles in the emitter's own space and draws them through a matrix. Play and
 * Emitting set secondsLeft; while it is positive, each Advance adds to birthsDue and passes the
 * whole births to Emit, which Play also calls for the burst. A particle's Age starts at minus the
 * style's delay, and until it reaches zero the particle is neither moved nor drawn.
 */
using System.Runtime.InteropServices;

namespace Gunroom.Engine;

/// <summary>Throws and draws particles.</summary>
public sealed class Emitter : Visual, ISimulated
{
    record struct Particle(Picture Picture, Matrix4x4 Birthplace, Vector2 Position, Vector2 Velocity, float Size, float Angle, float Spin, float Life)
    {
        public float Age { get; set; }

        /// <summary>How far it has risen in the world, and how fast.</summary>
        public float Height { get; set; }

        public float Climb { get; set; }
    }

    readonly List<Particle> particles = [];
    float secondsLeft;
    float birthsDue;

    public Emitter(ParticleStyle style)
    {
        Style = style;
        Blend = style.Blend;
        StartSize = style.Size.Max;
    }

    public ParticleStyle Style { get; }

    /// <summary>The largest size at birth; the whole range follows it.</summary>
    public float StartSize { get; set; }

    /// <summary>Bears particles at the style's rate until it is switched off.</summary>
    public bool Emitting
    {
        get => secondsLeft > 0;
        // Infinity less any step is still infinity, so the run has no end until it is stopped or
        // Play puts the style's duration in its place.
        set => secondsLeft = value ? float.PositiveInfinity : 0;
    }

    public int Count => particles.Count;

    /// <summary>Gives the style's burst and run, and those of all emitters below this one.</summary>
    public void Play()
    {
        foreach (var emitter in Family)
        {
            emitter.Emit(emitter.Style.Burst);
            emitter.secondsLeft = emitter.Style.Duration;
        }
    }

    /// <summary>Ends the run, here and below. What is in the air lives on.</summary>
    public void Stop()
    {
        foreach (var emitter in Family)
        {
            emitter.Emitting = false;
        }
    }

    public void Emit(int count)
    {
        for (; count > 0 && particles.Count < Style.Most; count--)
        {
            // One roll serves both velocity and angle, so that a picture facing its direction
            // points along its flight.
            var direction = Style.Direction.Roll();
            particles.Add(new(
                Dice.Pick(Style.Pictures),
                Object.ToWorld,
                Position: Dice.InUnitDisc() * Style.Radius,
                Velocity: Angles.Direction(direction) * Style.Speed.Roll(),
                Size: Style.Size.Roll() * StartSize / Style.Size.Max,
                Angle: Style.Angle.Roll() + (Style.FacesDirection ? direction : 0),
                Style.Spin.Roll(),
                Style.Life.Roll())
            { Age = -Style.Delay });
        }
    }

    IEnumerable<Emitter> Family => Object.Tree(activeOnly: true).SelectMany(each => each.Components).OfType<Emitter>();

    void ISimulated.Advance()
    {
        var seconds = Clock.Delta;
        // Being exponential, the loss over a second is the same however many steps it is cut into.
        var kept = MathF.Exp(-Style.Drag * seconds);
        // By reference, or the changes would go to copies. The list must not grow or shrink
        // meanwhile, so deaths and births come after the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            if (particle.Age < 0)
            {
                continue;
            }
            particle.Velocity *= kept;
            particle.Climb = particle.Climb * kept + Style.Lift * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Height += particle.Climb * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age > particle.Life);
        if (Emitting)
        {
            secondsLeft -= seconds;
            // With a rate of 90 and steps of 0.02 seconds, 1.8 births are due: one is born and 0.8
            // carried over, so the next step has 2.6 and bears two. Whole births that Emit turns
            // down at the limit are lost.
            birthsDue += Style.Rate * seconds;
            Emit((int)birthsDue);
            birthsDue %= 1;
        }
    }

    protected override void OnCreated() => Array.ForEach(Style.Pictures, picture => picture.Prepare());

    protected override void OnDeactivated() => particles.Clear();

    protected internal override void Draw(Pen pen)
    {
        // Picture by picture, so that each makes one batch.
        foreach (var picture in Style.Pictures)
        {
            // A flash lasts three frames, so its picture must not be let go between shots.
            if (picture.FixedDensity is not null)
            {
                pen.RasterOf(picture, 1)?.Texture.MarkDrawn();
            }
            DrawParticlesOf(picture, pen);
        }
    }

    void DrawParticlesOf(Picture picture, Pen pen)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Life;
            if (age < 0 || particle.Picture != picture)
            {
                continue;
            }
            var space = Style.Attached ? Object.ToWorld : particle.Birthplace;
            var placement = Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Angle)) * Matrix4x4.CreateTranslation(new(particle.Position, 0)) * space;
            // The second row is where the y axis goes, so its length is the scale. Adding the rise
            // to the world's y after the rotation keeps it upright under a tilted emitter.
            placement.M42 += particle.Height * new Vector2(space.M21, space.M22).Length();
            pen.Place(placement);
            var frame = picture.Frame;
            // At half its life, age * (2 - age) is 0.75, so a growth of 3 already gives 2.5 times
            // the size at birth.
            var size = particle.Size * float.Lerp(1, Style.Growth, age * (2 - age));
            pen.Picture(picture, frame.At(Style.Anchor.X, Style.Anchor.Y), new(size / frame.Width), ColourAt(age));
        }
    }

    Colour ColourAt(float age)
    {
        var (fadeIn, fadeOut) = Style.Fade;
        // With a fade of (0.25, 0.5), opacity is 0.5 at age 0.125 and again at 0.75. A share of
        // zero is never divided by, as its comparison fails first.
        var opacity = Math.Min(age < fadeIn ? age / fadeIn : 1, 1 - age < fadeOut ? (1 - age) / fadeOut : 1);
        return Colour * Colour.Lerp(Style.Colour, Style.EndColour ?? Style.Colour, age).Faded(opacity);
    }
}
