namespace Gunroom.Content;

/// <summary>The sounds of unusual mechanisms: a rotary gun's motor, the loading of a musket, a revolver's cylinder.</summary>
public static class Workings
{
    /// <summary>Turns a second at full speed.</summary>
    const float MotorTurns = 12;
    const float MotorPeak = 0.32f;

    /// <summary>Ends at the pitch and level of <see cref="MotorStep"/>.</summary>
    public static Sound MotorStart { get; } = Synth.Once("motor_start", 0.7f, MotorPeak, s =>
    {
        s.Clack(0, 0.6f, 3000, 190);
        AddMotor(s, time => MathF.Sin(MathF.PI / 2 * MathF.Min(1, time / 0.6f)));
    });

    /// <summary>Started afresh at every step of the barrels, a little sooner than it would fade.</summary>
    public static Sound MotorStep { get; } = Synth.Once("motor_step", 0.26f, MotorPeak, s =>
    {
        AddMotor(s, _ => 1);
        s.Mix.Fade(0.003f, 0.1f);
    });

    /// <summary>Oil sizzling off, and steel ticking as it cools.</summary>
    public static Sound HotBarrels { get; } = Synth.Once("hot_barrels", 1.8f, 0.18f, s =>
    {
        s.Add(0, 1, s.Noise(1.8f).BandPass(5600, 0.9f).Shape(s.Flutter(30, 0.4f)).Fade(0.15f, 1.3f));
        s.Rattle(0.3f, 0.5f, 1.3f, 5, 3800);
    });

    public static Sound MotorStop { get; } = Synth.Once("motor_stop", 1.3f, MotorPeak, s =>
    {
        AddMotor(s, time => MathF.Pow(MathF.Max(0, 1 - (time / 1.2f)), 1.5f));
        s.Clack(1.13f, 0.25f, 2600, 170);
        s.Mix.Fade(0.005f, 0);
    });

    public static Sound PowderPour { get; } = Synth.Once("powder_pour", 4.1f, 0.2f, s =>
    {
        s.Click(0, 0.5f, 3000);
        s.Add(0.02f, 1, s.Crackle(4.06f, 5000).BandPass(5200, 0.8f).Resonate(1700, 8, 12).Shape(s.Flutter(14, 0.4f)).Fade(0.15f, 0.8f));
    });

    /// <summary>The column of air above the ball grows as it rolls down the bore, so the pitch falls.</summary>
    public static Sound BallDrop { get; } = Synth.Once("ball_drop", 0.55f, 0.28f, s =>
    {
        s.Clack(0, 0.5f, 2800, 520);
        s.Add(0.02f, 0.4f, s.Noise(0.34f).Sweep(1700, 480, 9).HighPass(300).Shape(s.Flutter(60, 0.7f)).Fade(0.05f, 0.04f));
        s.Bounce(0.35f, 0.06f, 2, (at, level) => s.Knock(at, level, 240, 0.1f));
    });

    public static Sound RodDraw { get; } = Synth.Once("rod_draw", 0.7f, 0.25f, s =>
    {
        s.Click(0, 0.7f, 3400);
        s.Scrape(0.01f, 1, 0.42f, 2100, 5200);
        s.Add(0.41f, 0.4f, Tone.Bar(0.28f, 1480));
    });

    public static Sound RodRam { get; } = Synth.Once("rod_ram", 0.45f, 0.38f, s =>
    {
        s.Scrape(0, 0.45f, 0.2f, 3200, 1300);
        s.Knock(0.19f, 1, 170, 0.13f);
        s.Click(0.19f, 0.45f, 2600);
        s.Add(0.19f, 0.2f, Tone.Bar(0.24f, 930));
    });

    /// <summary>A pistol's short rod, driven home twice.</summary>
    public static Sound RodRamTwice { get; } = Synth.Once("rod_ram_twice", 0.62f, 0.36f, s =>
    {
        foreach (float at in (float[])[0, 0.3f])
        {
            s.Scrape(at, 0.45f, 0.08f, 3000, 1500);
            s.Knock(at + 0.07f, 1, 230, 0.11f);
            s.Click(at + 0.07f, 0.4f, 2400);
        }
    });

    public static Sound RodStow { get; } = Synth.Once("rod_stow", 0.4f, 0.27f, s =>
    {
        s.Scrape(0, 0.7f, 0.15f, 4600, 2000);
        s.Clack(0.14f, 1, 3000, 280);
        s.Add(0.14f, 0.25f, Tone.Bar(0.24f, 1480));
    });

    /// <summary>A long gun swung up in the hands, and down.</summary>
    public static Sound Raise { get; } = Swing("raise", 350, 1300);

    public static Sound Lower { get; } = Swing("lower", 1300, 350);

    public static Sound CapSeat { get; } = Synth.Once("cap_seat", 0.14f, 0.19f, s =>
    {
        s.Click(0, 0.5f, 6200);
        s.Scrape(0.005f, 0.2f, 0.04f, 4200, 6200);
        s.Click(0.05f, 1, 5000);
        s.Add(0.05f, 0.3f, Tone.Bar(0.06f, 4300));
    });

    static Sound Swing(string name, float fromHertz, float toHertz) => Synth.Once(name, 0.55f, 0.22f, s =>
    {
        s.Knock(0, 0.5f, 210);
        s.Whoosh(0, 0.8f, 0.42f, fromHertz, toHertz);
        s.Rattle(0.3f, 0.35f, 0.1f, 2, 2400);
        s.Knock(0.38f, 0.7f, 150, 0.1f);
    });

    /// <summary>The motor at a changing speed, from 0 to 1.</summary>
    static void AddMotor(Synth s, Func<float, float> speedAt)
    {
        s.Add(0, 1, Tone.Glide(s.Seconds, time => MotorTurns * speedAt(time), MotorWave).Shape(time => MathF.Sqrt(speedAt(time))));
        s.Add(0, 0.4f, GearNoise(s, s.Seconds).Shape(speedAt));
    }

    /// <summary>One turn: the hum of the rotor and the whine of its gears, pulsing as each of six barrels passes.</summary>
    static float MotorWave(float turn)
    {
        float Cycles(int count) => MathF.Sin(MathF.Tau * count * turn);
        float hum = (0.5f * Cycles(12)) + (0.4f * Cycles(24)) + (0.25f * Cycles(36));
        float whine = (0.55f * Cycles(71)) + (0.3f * Cycles(142)) + (0.16f * Cycles(229)) + (0.08f * Cycles(355));
        return (hum + whine) * (1 + (0.4f * Cycles(6)) + (0.15f * Cycles(1)));
    }

    static Signal GearNoise(Synth s, float seconds) => s.Noise(seconds).BandPass(2300, 1.1f).Shape(s.Flutter(140, 0.7f));
}
