/*
 * Makes the range's short-lived effects and its crosshair, partly as templates to be instantiated
 * later and partly as objects placed in the scene at once. RangeScene hands them to the
 * controller, which decides when they appear. Within the weapon layer smoke has order -2, casings
 * 20 and the crosshair 30, so the crosshair stays in front.
 */
namespace Gunroom.Content;

/// <summary>Casings, smoke, and the end of an arcade target.</summary>
static class RangeEffects
{
    public static Template ArcadeMark => new("BulletMark", mark =>
        mark.Add(new Sprite(Dice.Pick(PrecisionTarget.Marks), 0.011f) { Order = LevelManagerScript.ArcadeOrder }));

    public static Template Kill => new("KillEffect", effect =>
    {
        // The burst is a single picture that lives a quarter of a second; its emitter is kept in a
        // variable because WhenStarted has to play it.
        var burst = effect.Emits(new(RangeArt.Effect("burst", 270, density: 1)) { Burst = 1, Life = 0.25f, Size = 1.3f, Growth = 2, Angle = (0, 360), Fade = (0, 0.6f) }, 10);
        var debris = new ParticleStyle(RangeArt.Effect("spark", 60), RangeArt.Effect("shard", 60))
        {
            Burst = 14,
            Life = (0.5f, 1),
            Size = (0.25f, 0.55f),
            Speed = (2, 7),
            Direction = (0, 360),
            Spin = (-500, 500),
            Lift = -12,
            Drag = 1.5f,
            Fade = (0, 0.4f),
        };
        // Debris gets a child of its own to hold a second emitter, drawn at order 11, just in
        // front of the burst at 10.
        effect.AddChild("Debris").Emits(debris, 11);
        effect.With(new SoundSource(RangeSounds.Kill) { PlaysOnActivation = true }, new WhenStarted(burst.Play));
    });

    public static Template Casing(string picture) => new(picture, casing => casing.With(
        new Sprite(RangeArt.Effect(picture, 96), RangeArt.Pixel * 0.8f) { Layer = RangeLayer.Weapon, Order = 20 },
        new FreeBody { Mass = 2.6f, GravityScale = 2.6f, Spin = -760 }));

    /// <summary>Faint, because it hangs where the player is aiming.</summary>
    public static Emitter Smoke(SceneObject scene)
    {
        // Only the listed properties are replaced; the rest of the style comes from
        // ShotEffects.Smoke.
        var style = ShotEffects.Smoke(1.3f, 1.6f) with
        {
            Pictures = [RangeArt.Effect("smoke", 220, density: 0.7f)],
            Most = 12,
            Life = (0.3f, 0.7f),
            Direction = (0, 180),
            Colour = Colour.White.Faded(0.22f),
        };
        return scene.AddChild("SmokeParticles").Add(new Emitter(style) { Layer = RangeLayer.Weapon, Order = -2 });
    }

    public static SceneObject Crosshair(SceneObject scene)
    {
        // Cutouts are cached by id alone, so this must ask for the same size and density as the
        // preview's crosshair, or whichever comes first decides for both.
        var crosshair = scene.AddChild("Aim").Hidden().With(new Sprite(RangeArt.Effect("crosshair", 96), RangeArt.Pixel * 1.3f) { Layer = RangeLayer.Weapon, Order = 30 });
        // Together with the sprite's 1.3 this gives 0.975, so the 96-point frame is about 94
        // logical pixels wide.
        crosshair.FlatScale = 0.75f;
        return crosshair;
    }
}
