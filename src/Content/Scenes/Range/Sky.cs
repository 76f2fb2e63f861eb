namespace Gunroom.Content;

/// <summary>What moves in a landscape: clouds, stars and tumbleweed.</summary>
static class Sky
{
    /// <summary>The holder of clouds, stars and the skyline that hides them. They fade behind a window, so that the frame comes to rest and needn't be drawn anew.</summary>
    public static SceneObject Build(SceneObject scene)
    {
        const float FadeSeconds = 1;
        var sky = scene.AddChild("Sky");
        return sky.With(new EachFrame(() =>
        {
            var covered = RangeScene.Round is { roundOver.Active: true } or { videoAdMenu.Active: true } or { afterRewardVideo.Active: true };
            sky.Opacity = Math.Clamp(sky.Opacity + (covered ? -1 : 1) * Clock.Delta / FadeSeconds, 0, 1);
        }));
    }

    public static CloudManagerScript Clouds(SceneObject holder)
    {
        var sky = holder.AddChild("CloudManager");
        return sky.Add(new CloudManagerScript
        {
            bridgeColor = Colour.Hex(0x59628c),
            roadColor = Colour.White,
            desertColor = Colour.Hex(0xffdcc0),
            cloudSprites = [.. Enumerable.Range(1, 3).Select(n => RangeArt.Cutout("sky", $"cloud_{n}", 600, 260, density: 0.8f))],
            clouds = [.. Enumerable.Range(0, 4).Select(_ =>
                sky.AddChild("Cloud").Hidden().With(new Sprite(null, RangeArt.Pixel) { Order = Landscape.SkyOrder + 1 }, new CloudsScript()))],

            // A crossing outlasts most rounds, so it keeps to the sky between the readouts, and a cloud fades at both ends.
            leftPosition = sky.AddChild("Left", -5.5f, 3.9f),
            rightPosition = sky.AddChild("Right", 5.5f, 3.9f),
        }).Fading();
    }

    public static SceneObject Stars(SceneObject holder)
    {
        var stars = holder.AddChild("StarParticles", 0, 3.9f).Hidden();
        var twinkle = new ParticleStyle(RangeArt.Cutout("sky", "star", 80, 80, density: 0.6f))
        {
            Burst = 2,
            Rate = 2,
            Duration = float.PositiveInfinity,
            Radius = 1.5f,
            Life = (1.2f, 2.6f),
            Size = (0.4f, 0.8f),
            Fade = (0.4f, 0.5f),
        };
        for (var x = -5; x <= 5; x += 2)
        {
            stars.AddChild("Stars", x).Emits(twinkle, Landscape.SkyOrder);
        }
        var falling = stars.Emits(
            twinkle with
            {
                Pictures = [RangeArt.Cutout("sky", "shooting_star", 520, 60, density: 0.8f)],
                Burst = 0,
                Rate = 0.14f,
                Life = 0.8f,
                Size = 4,
                Speed = 9,
                Direction = (-20, -10),
                FacesDirection = true,
            },
            Landscape.SkyOrder);
        return stars.With(new WhenShown(falling.Play));
    }

    public static SceneObject Tumbleweed(SceneObject scene) =>
        scene.AddChild("TumbleWeed").Hidden().With(new Sprite(RangeArt.Cutout("sky", "tumbleweed", 150, 150, density: 1), RangeArt.Pixel * 0.7f) { Order = 1000 });

    /// <summary>It hops across the ground in front of the target, and never hides its face.</summary>
    public static Clip Tumbling(SceneObject weed) => new Clip("TumbleWeed", 6)
        .Tween(weed, Channel.X, -11, 11, Ease.Linear)
        .Tween(weed, Channel.Turn, 0, -1500, Ease.Linear)
        .Keys(weed, Channel.Y, Ease.Smooth, [.. Enumerable.Range(0, 15).Select(hop => (hop / 14f, hop % 2 == 0 ? -1.9f : -1.7f + hop % 3 * 0.15f))])
        .Event(0, () => weed.Active = true)
        .Event(1, () => weed.Active = false);

    static CloudManagerScript Fading(this CloudManagerScript sky)
    {
        const float FadesOver = 0.35f;
        foreach (var cloud in sky.clouds)
        {
            cloud.With(new EachFrame(() => cloud.Opacity = Math.Min(1, (sky.rightPosition.Spot.X - MathF.Abs(cloud.Spot.X)) / FadesOver)));
        }
        return sky;
    }
}
