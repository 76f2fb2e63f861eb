namespace Gunroom.Content;

/// <summary>How a weapon is held, seen from behind. Lengths are world units.</summary>
/// <param name="Tag">Chooses the window within which the weapon's origin may move.</param>
/// <param name="Size">Of the drawing.</param>
/// <param name="ShotHeight">Of the point at which the shot lands, above the origin; it turns the window into one that holds every target.</param>
/// <param name="Start">The height of that point when the weapon is created. In a precision round it counts from the target.</param>
/// <param name="SightDrop">How far the drawn sight lies below that point.</param>
sealed record Stance(string Tag, float Size, float ShotHeight, float Start, float SightDrop = 0)
{
    /// <summary>The clear radius of a scope's lens in its drawing.</summary>
    const float LensRadius = 152;

    /// <summary>The middle of the range of the flash's scale.</summary>
    const float FlashScale = 0.475f;

    // A weapon comes up below the target, so that the target is in view and nobody scores without aiming.
    static readonly Stance Handgun = new(GunScript.PrecisionTag, 0.85f, 5, Start: -1.35f);
    static readonly Stance Shouldered = new(GunScript.PrecisionTag, 0.85f, 5, Start: -1.05f);
    static readonly Stance Scoped = new(GunScript.SniperTag, 1.15f, 2.5f, Start: -0.87f);
    static readonly Stance FromTheHip = new("Untagged", 0.62f, 5, Start: 0.5f, SightDrop: 2.7f);
    static readonly Stance ScopedFromTheHip = FromTheHip with { SightDrop = 3.9f };

    /// <summary>The radius of a raised scope's lens, in logical pixels.</summary>
    public static float LensPixels => LensRadius * Scoped.Size;

    bool HasCrosshair => SightDrop > 0;

    public static Stance Of(RangeWeapon weapon, bool arcade) => weapon.Class switch
    {
        WeaponClass.Sniper => arcade ? ScopedFromTheHip : Scoped,
        _ when arcade => FromTheHip,
        WeaponClass.Pistol => Handgun,
        _ => Shouldered,
    };

    public Template Template(RangeWeapon weapon) => new(weapon.Name, root =>
    {
        var drawing = weapon.RearView;
        (root.Tag, root.LocalPosition) = (Tag, new(0, Start - ShotHeight, 0));
        var body = root.AddChild("Body", 0, ShotHeight - SightDrop);
        foreach (var (depth, picture) in LayersOf(drawing).Index())
        {
            body.AddChild("Layer").With(new Sprite(picture, RangeArt.Pixel * Size) { Origin = drawing.Mark("sight"), Layer = RangeLayer.Weapon, Order = depth });
        }
        var flash = Flash(root, At("muzzle") - new Vector2(0, SightDrop), weapon.Weight);
        flash.With(new WhenShown(() => body.Require<ClipPlayer>().Play("kick")));
        body.Add(new ClipPlayer(Kick(body, drawing, weapon.Weight)));
        root.With(new SoundSource(), Script(weapon, root.AddChild("Barrel", 0, ShotHeight), body.AddAt("Port", At("port")), flash));

        Vector2 At(string mark) => RangeArt.Offset(drawing.Mark(mark), drawing.Mark("sight")) * Size;
    });

    public void Prepare(RangeWeapon weapon)
    {
        LayersOf(weapon.RearView)[0].Prepare(Size);
        Speaker.Prepare(weapon.Shot);
    }

    /// <summary>A long gun is one picture. A pistol is three, of which the second is its slide.</summary>
    static Picture[] LayersOf(Drawing drawing) => RangeArt.Layers(drawing, part => part.Id is "slide" or "hands");

    /// <summary>A sniper rifle also goes through these after every shot, so one that loads itself has none.</summary>
    static Sound[] ReloadSounds(RangeWeapon weapon) => weapon switch
    {
        { BoltAction: true, Handling: var bolt } => [bolt.BoltHandle, bolt.SlideBack, bolt.SlideForward],
        { Class: WeaponClass.Sniper } => [],
        { Handling: var hands } => [hands.MagazineOut, hands.MagazineIn, hands.MagazineSeat, hands.SlideForward],
    };

    GunScript Script(RangeWeapon weapon, SceneObject barrel, SceneObject port, SceneObject flash)
    {
        var sounds = weapon.Handling;

        // A scope is of no use under a crosshair, so there its rifle is loaded with shot.
        var spreads = HasCrosshair && weapon.Class == WeaponClass.Sniper;
        return new()
        {
            clipSize = weapon.Capacity,
            gunBarrel = barrel,
            shellEjectPos = port,
            gunFlash = flash,
            gunShot = weapon.Shot,
            noAmmo = sounds.DryFire,
            gunReload = sounds.SlideForward,
            reloadSounds = ReloadSounds(weapon),
            yHidePos = -8.6f - ShotHeight + SightDrop,
            hideSpeed = 2,
            rafal = weapon.RoundsPerMinute > 0,
            onlyRafal = weapon.OnlyBursts,
            fireRate = weapon.RoundsPerMinute > 0 ? 60f / weapon.RoundsPerMinute : 0,
            numberOfProjectiles = spreads ? 5 : 1,
            spreadRadius = spreads ? 0.3f : 0,
            recoilMultiplier = float.Lerp(0.4f, 1, weapon.Weight),
            useAim = HasCrosshair,
            crosshairSpeed = 8,
        };
    }

    /// <summary>The flash's object is put where the shot lands, and its picture hangs from there at the muzzle.</summary>
    SceneObject Flash(SceneObject root, Vector2 muzzle, float weight)
    {
        var flash = root.AddChild("Flash").Hidden();
        flash.FlatScale = FlashScale;
        var picture = RangeArt.Effect(weight < 0.5f ? "flash_1" : "flash_2", 340, density: 1);
        picture.Prepare();
        flash.AddAt("Flame", muzzle / FlashScale).With(new Sprite(picture, RangeArt.Pixel * Size * 3) { Layer = RangeLayer.Weapon, Order = -1 });
        return flash;
    }

    /// <summary>A pistol's slide cycles. Under a crosshair the weapon jumps too, which over the sights is the controller's doing.</summary>
    Clip Kick(SceneObject body, Drawing drawing, float weight)
    {
        var kick = new Clip("kick", 0.16f);
        if (HasCrosshair)
        {
            kick.Keys(body, Channel.Y, Ease.Out, (0, body.LocalPosition.Y + 0.2f + 0.4f * weight), (1, body.LocalPosition.Y));
        }
        if (drawing.Find("slide") is { } slide)
        {
            kick.Keys(body.Children[1], Channel.Y, Ease.Linear, (0, -slide.Travel.Y * RangeArt.Pixel * Size), (0.5f, 0));
        }
        return kick;
    }
}
