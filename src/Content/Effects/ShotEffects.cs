namespace Gunroom.Content;

/// <summary>The flash, smoke and brass of a shot, under the names by which the scripts find them.</summary>
public static class ShotEffects
{
    /// <summary>Over every part of the weapon, from back to front.</summary>
    public const int BrassOrder = 200, SmokeOrder = 210, FlashOrder = 220;

    /// <summary>The casings of long guns would be specks at their true size.</summary>
    const float SmallestBrass = 0.42f;

    static readonly Colour SmokeGrey = Colour.Hex(0xe4e6ea);

    /// <summary>Two or three frames of flame, of a length in local units.</summary>
    public static ParticleStyle Flash(float length) => new(Art.Variants("flash"))
    {
        Burst = 1,
        Life = 0.055f,
        Size = (length * 0.85f, length * 1.1f),
        Growth = 1.2f,
        Angle = (-3, 3),
        Anchor = new(0.03f, 0.5f),
        Fade = (0, 0.5f),
        Attached = true,
    };

    /// <summary>The light that a flash throws on the weapon and the wall.</summary>
    public static ParticleStyle Light(float size) => new(Art.Effect("soft_glow"))
    {
        Burst = 1,
        Life = 0.06f,
        Size = size,
        Colour = Colour.Hex(0xffa648, 0.55f),
        Fade = (0, 0.8f),
        Blend = Blend.Additive,
    };

    public static ParticleStyle Sparks(float reach) => new(Art.Effect("spark"))
    {
        Burst = 7,
        Life = (0.08f, 0.22f),
        Size = (0.25f, 0.6f),
        Speed = (reach * 3, reach * 8),
        Direction = (-16, 16),
        FacesDirection = true,
        Drag = 4,
        Fade = (0, 0.6f),
    };

    /// <summary>Puffs that are blown along x, slow down, rise and thin.</summary>
    public static ParticleStyle Smoke(float size, float speed) => new(Art.Variants("smoke"))
    {
        Most = 26,
        Life = (0.45f, 1.1f),
        Size = (size * 0.5f, size),
        Growth = 2.4f,
        Speed = (speed * 0.1f, speed),
        Direction = (-12, 16),
        Drag = 4,
        Lift = 2.6f,
        Angle = (0, 360),
        Spin = (-50, 50),
        Colour = SmokeGrey.Faded(0.3f),
        Fade = (0.08f, 0.85f),
    };

    /// <summary>The thread of smoke from a hot barrel.</summary>
    public static ParticleStyle Trail => Smoke(0.34f, 0.5f) with { Rate = 18, Duration = 2.2f, Life = (1.2f, 1.8f), Lift = 4, Growth = 3.2f };

    /// <summary>Something thrown up and back out of a port, which tumbles off the stage.</summary>
    public static ParticleStyle Tumbling(string picture, float size) => Tumbling(Art.Effect(picture), size);

    public static ParticleStyle Tumbling(Picture picture, float size) => new(picture)
    {
        Life = 1.4f,
        Size = size,
        Speed = (9, 12),
        Direction = (104, 124),
        Lift = -32,
        Spin = (420, 900),
    };

    public static Emitter Emits(this SceneObject target, ParticleStyle style, int order) => target.Add(new Emitter(style) { Order = order });

    /// <summary>An emitter that gives flame, light and sparks together when it is played.</summary>
    public static Emitter MuzzleFlash(this SceneObject target, float length, float delay = 0)
    {
        target.AddChild("light", length * 0.25f).Emits(Light(length * 2.5f) with { Delay = delay }, FlashOrder + 1);
        target.AddChild("sparks").Emits(Sparks(length) with { Delay = delay }, FlashOrder);
        return target.Emits(Flash(length) with { Delay = delay }, FlashOrder);
    }

    /// <summary>"eff_pucaj" and the trail of a hot barrel, both beside the trigger, and "Smoke".</summary>
    public static void Muzzle(this Rig rig, float flashLength, string trailName = "smoke") => rig.Muzzle("muzzle", "eff_pucaj", trailName, "Smoke", flashLength);

    /// <summary>The same for a second barrel, with "1" after each name.</summary>
    public static void SecondMuzzle(this Rig rig, float flashLength) => rig.Muzzle("muzzle_2", "eff_pucaj1", "smoke1", "Smoke1", flashLength);

    /// <summary>Local units per millimetre of a cartridge.</summary>
    public static float BrassScale(this Rig rig, Cartridge cartridge) => Math.Max(rig.UnitsPerMillimetre * 1.1f, SmallestBrass / cartridge.CasingMillimetres);

    /// <summary>"Caure" for casings, "Meci" for live rounds, and "SmokeC".</summary>
    public static void Port(this Rig rig, Cartridge cartridge)
    {
        var scale = rig.BrassScale(cartridge);
        rig.At("port", "Caure").Emits(Tumbling(cartridge.CasingPicture, cartridge.CasingMillimetres * scale), BrassOrder);
        rig.At("port", "Meci").Emits(Tumbling(cartridge.RoundPicture, cartridge.RoundMillimetres * scale) with { Speed = (7, 9), Spin = (200, 420) }, BrassOrder);
        rig.At("port", "SmokeC").Emits(Smoke(0.36f, 2.6f) with { Most = 16, Direction = (60, 130), Colour = SmokeGrey.Faded(0.17f) }, SmokeOrder);
    }

    static void Muzzle(this Rig rig, string mark, string flashName, string trailName, string smokeName, float flashLength)
    {
        var besideTrigger = rig["trigger"].Object.Parent;
        rig.At(mark, flashName, besideTrigger).MuzzleFlash(flashLength);
        rig.At(mark, trailName, besideTrigger).Emits(Trail, SmokeOrder);
        rig.At(mark, smokeName).With(new particleSize()).Emits(Smoke(0.4f + flashLength * 0.13f, flashLength * 3.2f), SmokeOrder);
    }
}
