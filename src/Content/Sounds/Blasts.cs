/*
 * Holds the recipes for blasts, flames, fuses and igniters, each handed to Synth as a function
 * that lays sounds onto one shared mix. Those made with Once place their layers at moments counted
 * in seconds from the start, and the layers have to end within the length given after the name.
 * Those made with Loop use beds instead, which have no starting moment. Each property is set once,
 * when the class is initialized, so every reader gets the same Sound.
 */
namespace Gunroom.Content;

/// <summary>Explosions, fire, and the small things that set them off.</summary>
public static class Blasts
{
    public static Sound Explosion { get; } = Synth.Once("explosion", 3.6f, 0.98f, s =>
    {
        // A short bright burst gives the crack, a falling tone the thump, and swept noise the
        // body. The crackle waits until 0.25, when the first burst is over.
        s.Add(0, 1, s.Noise(0.12f).HighPass(700).Decay());
        s.Add(0, 0.8f, Tone.Chirp(0.7f, 85, 28).Decay(0.002f, decibels: 32));
        s.Add(0, 1.3f, s.Noise(1.3f).Sweep(4500, 220).Resonate(130, 0.6f, 12).Shape(s.Flutter(45, 0.55f)).Decay(decibels: 26));
        s.Rumble(0.05f, 0.5f, 3.5f, 750);
        s.Add(0.25f, 0.08f, s.Crackle(2.6f, 260).BandPass(2100, 1.2f).Decay(0.3f, decibels: 26));
        // This must come after the layers, since it works on the mix as it stands. The drive adds
        // overtones, and the low-pass behind it trims them; the other way round they would stay.
        s.Mix.Drive(4.5f).LowPass(12000);
    });

    /// <summary>Sharper than <see cref="Explosion"/>, with splinters that whine away and patter down.</summary>
    public static Sound Fragmentation { get; } = Synth.Once("fragmentation", 3.2f, 0.98f, s =>
    {
        // The burst is shorter than the explosion's and its high-pass is set higher, which moves
        // the weight from the thump to the crack.
        s.Add(0, 1.4f, s.Noise(0.09f).HighPass(1100).Decay());
        s.Add(0, 0.85f, Tone.Chirp(0.45f, 120, 34).Decay(0.001f, decibels: 32));
        s.Add(0, 1.3f, s.Noise(0.8f).Sweep(7000, 300).Resonate(190, 0.7f, 11).Shape(s.Flutter(70, 0.5f)).Decay(decibels: 28));
        s.Rumble(0.04f, 0.4f, 3.1f, 900);
        // Evenly spaced, the splinters would start at 0.08, 0.19, 0.30 and 0.41; s.Around varies
        // the gaps, and so their number. The steps must stay above zero for the loop to end.
        for (var at = 0.08f; at < 0.5f; at += s.Around(0.11f, 0.4f))
        {
            s.Add(at, 0.1f, s.Noise(0.45f).Sweep(s.Around(4200, 0.3f), 1100, 24).HighPass(900).Decay(0.02f, decibels: 22));
        }

        s.Rattle(0.8f, 0.035f, 1.5f, 14, 2300);
        s.Mix.Drive(4.5f).LowPass(13000);
    });

    /// <summary>
    /// The fades at both ends keep the steady tone from starting or stopping with a click.
    /// </summary>
    public static Sound FuseBeep { get; } = Synth.Once("fuse_beep", 0.14f, 0.22f, s => s.Add(0, 1, Tone.Steady(0.13f, 1760, 0.1f, 0.2f).Fade(0.004f, 0.04f)));

    public static Sound DistantExplosion { get; } = Synth.Once("distant_explosion", 3.2f, 0.65f, s =>
    {
        // Distance swallows the high notes, so there is no bright burst here, the drive is gentler
        // and the final low-pass sits at 1500 instead of 12000. The second rumble, at 0.45,
        // follows like an echo.
        s.Add(0, 0.7f, Tone.Chirp(0.5f, 72, 32).Decay(0.008f, decibels: 32));
        s.Add(0, 1, s.Noise(0.8f).Sweep(1100, 160).Decay(0.006f, decibels: 30));
        s.Rumble(0.04f, 0.5f, 3.1f, 480);
        s.Rumble(0.45f, 0.25f, 2.2f, 380);
        s.Mix.Drive(2).LowPass(1500);
    });

    public static Sound RocketLaunch { get; } = Synth.Once("rocket_launch", 2.2f, 0.95f, s =>
    {
        s.Add(0, 1.1f, s.Noise(0.3f).Sweep(7000, 500).Resonate(240, 1, 10).Decay(decibels: 36));
        s.Add(0, 0.7f, Tone.Chirp(0.25f, 130, 42).Decay(0.001f, decibels: 32));
        // The jet follows the bang by 0.04 and lasts 2.1, so it ends at 2.14, just inside the
        // sound's 2.2. Lengthen both together.
        s.Add(0.04f, 0.6f, s.Noise(2.1f).Sweep(5200, 600, 2).Shape(s.Flutter(70, 0.5f)).Decay(0.09f, decibels: 28));
        s.Add(0.05f, 0.3f, s.Crackle(1.4f, 900).LowPass(2600).Decay(0.05f, decibels: 30));
        s.Rumble(0.02f, 0.4f, 2, 600);
        s.Mix.Drive(3.5f).LowPass(12000);
    });

    /// <summary>A jet of burning fuel. It loops.</summary>
    public static Sound Flame { get; } = Synth.Loop("flame", 3, 0.7f, s =>
    {
        // A bed is told how many seconds to fill, so its noise must use that value and not a fixed
        // length. The flutters differ, 19, 31 and 9, so that the layers don't pulse in step.
        s.AddBed(1, seconds => s.Noise(seconds).LowPass(260).HighPass(40).Shape(s.Flutter(19, 0.55f)).Drive(2));
        s.AddBed(0.75f, seconds => s.Noise(seconds).BandPass(750, 0.7f).Shape(s.Flutter(31, 0.55f)));
        s.AddBed(0.18f, seconds => s.Noise(seconds).BandPass(4200, 0.8f).Shape(s.Flutter(9, 0.3f)));
        s.AddBed(0.5f, seconds => s.Crackle(seconds, 70).BandPass(2300, 1.2f));
    });

    public static Sound Ignite { get; } = Synth.Once("ignite", 0.8f, 0.65f, s =>
    {
        // The click comes first, the whoosh right behind it, and the flame catches at 0.06. Its
        // noise of 0.72 then ends at 0.78, within the 0.8.
        s.Click(0, 0.4f);
        s.Whoosh(0.01f, 0.7f, 0.3f, 300, 2600);
        s.Add(0.06f, 0.5f, Tone.Chirp(0.35f, 95, 45).Decay(0.04f, decibels: 28));
        s.Add(0.06f, 1, s.Noise(0.72f).Sweep(1300, 220).Shape(s.Flutter(30, 0.5f)).Decay(0.08f, decibels: 26));
        s.Mix.Drive(1.8f);
    });

    /// <summary>A sputtering fuse. It loops, so that it can burn for any time.</summary>
    public static Sound Fuse { get; } = Synth.Loop("fuse", 2.5f, 0.28f, s =>
    {
        // Only steady beds belong here: a single pop would come round again every 2.5 seconds and
        // give the loop away.
        s.AddBed(0.55f, seconds => s.Noise(seconds).BandPass(5600, 1.2f).Shape(s.Flutter(38, 0.7f)));
        s.AddBed(1, seconds => s.Crackle(seconds, 170).BandPass(3100));
    });

    public static Sound PinPull { get; } = Synth.Once("pin_pull", 0.45f, 0.32f, s =>
    {
        // The order follows the action: a click, the scrape of the pin, the clack as it comes free
        // at 0.09, a ringing bar, and a last rattle. There is no drive, which would roughen the
        // ring.
        s.Click(0, 0.6f, 3800);
        s.Scrape(0.005f, 0.45f, 0.09f, 2800, 6000);
        s.Clack(0.09f, 0.9f, 5200, 600);
        s.Add(0.095f, 0.5f, Tone.Bar(0.34f, 2950));
        s.Rattle(0.15f, 0.25f, 0.14f, 3, 3900);
    });

    public static Sound CapSnap { get; } = Synth.Once("cap_snap", 0.22f, 0.6f, s =>
    {
        s.Clack(0, 0.6f, 4200, 420);
        // Two noises start together just after the clack: one of 0.06 for the crack, and one of
        // 0.21 for a tail that ends at 0.212, inside the 0.22.
        s.Add(0.002f, 1, s.Noise(0.06f).HighPass(1100).Decay());
        s.Add(0.002f, 0.3f, s.Noise(0.21f).BandPass(1900, 0.8f).Decay());
        s.Mix.Drive(3).LowPass(13000);
    });

    /// <summary>Flint scraping steel, and then the powder in the pan.</summary>
    public static Sound FlintStrike { get; } = Synth.Once("flint_strike", 0.45f, 0.48f, s =>
    {
        // The powder's noise starts at 0.04, after the second clack, so the strike is heard before
        // the flash. It runs to 0.44 of the 0.45.
        s.Clack(0, 1, 3900, 380);
        s.Scrape(0.003f, 0.7f, 0.03f, 7000, 3500);
        s.Clack(0.03f, 0.6f, 3000, 300);
        s.Add(0.04f, 0.6f, s.Noise(0.4f).Sweep(6000, 1400).HighPass(250).Decay(0.04f, decibels: 32));
        s.Add(0.03f, 0.4f, s.Crackle(0.3f, 400).BandPass(5000).Decay(decibels: 20));
        s.Mix.Drive(1.6f);
    });

    /// <summary>A burning flare flying away.</summary>
    public static Sound FlareHiss { get; } = Synth.Once("flare_hiss", 2.6f, 0.36f, s =>
    {
        // The hiss fills the whole 2.6 from the very start, so it can't be moved later without
        // being made shorter.
        s.Add(0, 1, s.Noise(2.6f).Sweep(7000, 1900, 2.2f).HighPass(700).Shape(s.Flutter(28, 0.45f)).Decay(0.06f, decibels: 22));
        s.Add(0.05f, 0.6f, s.Crackle(2.4f, 110).BandPass(2600).Decay(0.05f, decibels: 22));
    });
}
