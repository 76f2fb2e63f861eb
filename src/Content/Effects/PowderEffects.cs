using static Gunroom.Content.ShotEffects;

namespace Gunroom.Content;

/// <summary>Black powder, which burns slowly and fills the air, and what primes it.</summary>
public static class PowderEffects
{
    /// <summary>A thick cloud that is blown out of the muzzle and hangs there.</summary>
    public static ParticleStyle Cloud(float reach) => Smoke(0.95f, reach * 3) with
    {
        Most = 40,
        Life = (1.8f, 3.4f),
        Growth = 2.8f,
        Direction = (-9, 11),
        Radius = 0.12f,
        Drag = 3,
        Lift = 0.9f,
        Spin = (-22, 22),
        Colour = Colour.Hex(0xf2efe8, 0.5f),
        Fade = (0.02f, 0.8f),
    };

    /// <summary>An emitter for the flash of a cap or of the powder in a pan, with its sparks and its puff of smoke.</summary>
    public static Emitter PrimingFlash(this SceneObject target, float size)
    {
        target.AddChild("light").Emits(Light(size * 3), FlashOrder + 1);
        target.AddChild("sparks").Emits(Sparks(size) with { Burst = 9, Direction = (20, 150), Size = (0.15f, 0.35f) }, FlashOrder);
        target.AddChild("puff").Emits(Smoke(size * 0.5f, size * 3) with { Burst = 8, Life = (0.8f, 1.5f), Direction = (60, 120) }, SmokeOrder);
        return target.Emits(new(Art.Effect("flash_star")) { Burst = 1, Life = 0.11f, Size = size, Growth = 1.4f, Angle = (0, 360), Fade = (0, 0.6f), Attached = true }, FlashOrder);
    }
}
