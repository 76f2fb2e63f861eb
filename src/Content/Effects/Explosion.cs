namespace Gunroom.Content;

/// <summary>
/// An explosion that fills the tall stage at any zoom, under the controls. It plays whenever it is activated: the wall
/// darkens, and there is one flash, which fades. Its particles are few and large, because their cost is their area.
/// </summary>
static class Explosion
{
    const float PixelsPerUnit = 100;

    /// <summary>A rocket strikes this many pixels above the middle, well ahead of its launcher.</summary>
    const float FarHeight = 230;

    /// <summary>From the blast until the light is back, against which the smoke is seen.</summary>
    const float DuskSeconds = 1.4f;

    /// <summary>Sharper copies than those of a shot, since they are drawn far larger.</summary>
    static readonly Picture[] Fire = Art.Variants("fire", Flames.Ball, density: 4), Cloud = Art.Variants("smoke", new(0, 0, 100, 100), density: 4);

    static readonly ParticleStyle Smoke = new(Cloud)
    {
        Rate = 4.5f,
        Duration = 0.95f,
        Life = (1.6f, 1.9f),
        Size = (2.3f, 2.9f),
        Growth = 2,
        Speed = (2, 7),
        Direction = (0, 360),
        Drag = 2.6f,
        Lift = 1.6f,
        Angle = (0, 360),
        Spin = (-25, 25),
        Colour = Colour.Hex(0x4a2c1c),
        EndColour = Colour.Hex(0x1a1a1c),
        Fade = (0.2f, 0.4f),
    };

    static readonly ParticleStyle OuterFire = Smoke with
    {
        Pictures = Fire,
        Duration = 0,
        Burst = 8,
        Life = (0.6f, 1.05f),
        Size = (1.5f, 2),
        Growth = 1.9f,
        Speed = (7, 16),
        Drag = 6,
        Lift = 7,
        Spin = (-70, 70),
        Colour = Colour.White,
        EndColour = Colour.Hex(0xc85020),
        Fade = (0, 0.45f),
    };

    static readonly ParticleStyle InnerFire = OuterFire with { Burst = 2, Life = (0.9f, 1.2f), Size = (2.7f, 3.1f), Growth = 1.7f, Speed = (2, 5), Fade = (0, 0.8f), Blend = Blend.Additive };

    static readonly ParticleStyle Flash = ShotEffects.Light(12) with { Life = 0.3f, Colour = Colour.Hex(0xffe2b0), EndColour = Colour.Hex(0xff7a20) };

    static readonly ParticleStyle Shock = new(Art.Effect("ring")) { Burst = 1, Life = 0.25f, Size = 2, Growth = 4.5f, Colour = Colour.Hex(0xffe9c8, 0.7f), Fade = (0, 0.9f) };

    static readonly ParticleStyle Sparks = ShotEffects.Sparks(4) with { Burst = 44, Life = (0.4f, 1.3f), Size = (0.4f, 1.1f), Direction = (0, 360), Drag = 3, Lift = -4 };

    static readonly ParticleStyle Debris = ShotEffects.Tumbling("debris", 1) with { Burst = 24, Life = 2, Size = (0.1f, 0.42f), Speed = (4, 15), Direction = (0, 360), Drag = 1, Lift = -15 };

    static readonly ParticleStyle Embers = ShotEffects.Light(1) with
    {
        Burst = 36,
        Life = (1.5f, 2.7f),
        Size = (0.12f, 0.3f),
        Speed = (2, 13),
        Direction = (0, 360),
        Drag = 2.6f,
        Lift = -2,
        Colour = Colour.Hex(0xffb050),
        Fade = (0.1f, 0.4f),
    };

    /// <summary>From back to front.</summary>
    static readonly ParticleStyle[] FireLayers = [Shock, OuterFire, InnerFire, Debris, Sparks, Embers, Flash];

    /// <summary>An inactive effect that lives as long as its owner. Its children are the smoke, the dusk and the fire.</summary>
    /// <param name="approachSeconds">How long a rocket is seen flying off before the smoke and the fire are switched on.</param>
    public static SceneObject Over(SceneObject owner, float approachSeconds = 0)
    {
        // An emitter that is never played keeps the pictures ready for the blast's first frame.
        var keeper = new Emitter(new([.. FireLayers.Append(Smoke).SelectMany(style => style.Pictures).Distinct()]));
        var canvas = new SceneObject("Canvas_explosion").With(new Canvas(CanvasOrder.Screen - 1), keeper);
        owner.Add(new Companion(canvas));
        var effect = canvas.AddChild("CameraExplosionEff");
        effect.Active = false;
        var height = approachSeconds > 0 ? FarHeight : 0;
        Burst(effect.AddChild("Smoke", 0, height), Smoke);
        var dusk = effect.AddChild("Dusk").With(new Dusk(approachSeconds + DuskSeconds));
        Jolt(Burst(effect.AddChild("Blast", 0, height).AddChild("Fire"), FireLayers));
        if (approachSeconds > 0)
        {
            Approach(dusk.AddChild("FarRocket"), approachSeconds);
        }
        return effect;
    }

    static SceneObject Burst(SceneObject group, params ParticleStyle[] layers)
    {
        group.LocalScale = new(PixelsPerUnit, PixelsPerUnit, 1);
        group.With([.. layers.Select(style => new Emitter(style))]);
        return group.With(new WhenShown(group.Require<Emitter>().Play));
    }

    static void Jolt(SceneObject target)
    {
        var jolt = new Clip("jolt", 0.45f).Path(target, Ease.Smooth, (0, Vector2.Zero), (0.1f, new(22, -16)), (0.25f, new(-18, 12)), (0.45f, new(11, 8)), (0.7f, new(-5, -4)), (1, Vector2.Zero));
        target.Add(new ClipPlayer(jolt) { First = jolt.Name });
    }

    /// <summary>A point of light that curves down into the distance, and shrinks with its smoke.</summary>
    static void Approach(SceneObject rocket, float seconds)
    {
        var smoke = ShotEffects.Smoke(0.6f, 0.3f) with { Rate = 60, Most = 45, Duration = seconds, Lift = 0.3f, Life = (0.6f, 0.9f), Colour = Colour.Hex(0xe8d8c4, 0.5f) };
        Burst(rocket, smoke, ShotEffects.Light(2) with { Rate = 60, Duration = seconds, Attached = true });
        rocket.Add(new ClipPlayer(new Clip("approach", seconds)
            .Keys(rocket, Channel.X, Ease.Smooth, (0, 60), (0.4f, 210), (1, 0))
            .Tween(rocket, Channel.Y, 680, FarHeight, Ease.Out)
            .Tween(rocket, Channel.Scale, 1.5f * PixelsPerUnit, 0.3f * PixelsPerUnit, Ease.Out))
        { First = "approach" });
    }
}
