namespace Gunroom.Content;

/// <summary>A jet of burning fuel, along its object's x axis.</summary>
static class Flames
{
    /// <summary>What a billow of fire covers of its picture.</summary>
    public static readonly Rect Ball = new(8, 8, 84, 84);

    static readonly ParticleStyle Billows = new(Art.Variants("fire", Ball))
    {
        Rate = 19,
        Most = 10,
        Life = (0.4f, 0.65f),
        Size = (0.5f, 0.7f),
        Growth = 5,
        Speed = (14, 20),
        Direction = (-8, 8),
        Drag = 1.3f,
        Angle = (0, 360),
        Spin = (-160, 160),
        EndColour = Colour.Hex(0xf07038, 0.8f),
        Fade = (0.2f, 0.45f),
    };

    /// <summary>Torn tongues that race through the billows, and light them from within.</summary>
    static readonly ParticleStyle Tongues = new(Art.Variants("tongue", new(0, 16, 100, 68)))
    {
        Rate = 26,
        Most = 8,
        Life = (0.2f, 0.42f),
        Size = (1.4f, 1.8f),
        Growth = 2.4f,
        Speed = (13, 21),
        Direction = (-9, 9),
        FacesDirection = true,
        Anchor = new(0.25f, 0.5f),
        Drag = 1.3f,
        Colour = Colour.White.Faded(0.85f),
        EndColour = Colour.Hex(0xffa040, 0.7f),
        Blend = Blend.Additive,
        Fade = (0, 0.55f),
    };

    /// <summary>The billows, with four children: tongues, sparks, a wisp that never stops, and soot.</summary>
    public static Emitter Jet(SceneObject nozzle)
    {
        nozzle.AddChild("tongues").Emits(Tongues, ShotEffects.FlashOrder + 1);
        nozzle.AddChild("sparks").Emits(ShotEffects.Sparks(3.4f) with { Burst = 0, Rate = 40, Life = (0.3f, 0.6f), Drag = 2, Direction = (-22, 22) }, ShotEffects.FlashOrder + 1);
        nozzle.AddChild("wisp").Emits(ShotEffects.Trail with { Rate = 4, Duration = float.PositiveInfinity, Colour = Colour.White.Faded(0.14f) }, ShotEffects.SmokeOrder);
        var soot = ShotEffects.Smoke(2, 9) with { Rate = 2, Most = 2, Growth = 2, Drag = 2, Life = (0.8f, 1.1f), Direction = (-30, 30), Colour = Colour.Hex(0x1c1815, 0.7f), Fade = (0.3f, 0.6f) };
        nozzle.AddChild("soot", 4).Emits(soot, ShotEffects.SmokeOrder);
        return nozzle.Emits(Billows, ShotEffects.FlashOrder);
    }

    /// <summary>The light that the jet throws on the wall, unseen until it is given an opacity.</summary>
    public static SceneObject Glow(SceneObject nozzle)
    {
        var glow = nozzle.AddChild("glow", 3.5f).With(new Sprite(Art.Effect("soft_glow"), 0.05f) { Colour = Colour.Hex(0xff8a30, 0.9f), Blend = Blend.Additive, Order = ShotEffects.BrassOrder });
        glow.Opacity = 0;
        return glow;
    }
}
