namespace Gunroom.Content;

/// <summary>The mechanical sounds of one weapon. They share a pitch of steel and of housing, which the name and weight set.</summary>
/// <param name="name">The start of every sound's name.</param>
/// <param name="weight">0 is a pocket pistol and 1 a heavy machine gun: lower, slower and louder.</param>
public sealed class Handling(string name, float weight)
{
    readonly float steel = float.Lerp(5000, 2900, weight) * Character(name + " steel");
    readonly float housing = float.Lerp(380, 135, weight) * Character(name + " housing");

    /// <summary>Seconds that a moving part travels before it strikes home.</summary>
    readonly float travel = float.Lerp(0.055f, 0.11f, weight);

    public Sound SlideBack => field ??= Make("slide_back", travel + 0.15f, 0.38f, s =>
    {
        s.Click(0, 0.55f, steel);
        s.Scrape(0.004f, 0.45f, travel, steel * 0.5f, steel);
        s.Clack(travel, 0.9f, steel * 1.1f, housing * 1.25f);
    });

    public Sound SlideForward => field ??= Make("slide_forward", (travel / 2) + 0.18f, 0.48f, s =>
    {
        s.Scrape(0, 0.35f, travel / 2, steel, steel * 0.55f);
        s.Click(travel / 4, 0.35f, steel);
        Slam(s, travel / 2);
    });

    public Sound SlideStop => field ??= Make("slide_stop", 0.15f, 0.34f, s =>
    {
        s.Click(0, 0.5f, steel * 1.3f);
        s.Clack(0.012f, 1, steel * 1.15f, housing * 1.5f);
    });

    public Sound BoltHandle => field ??= Make("bolt_handle", 0.2f, 0.36f, s =>
    {
        s.Click(0, 0.6f, steel * 0.9f);
        s.Scrape(0.005f, 0.3f, 0.05f, steel * 0.4f, steel * 0.6f);
        s.Clack(0.055f, 1, steel * 0.85f, housing * 1.4f);
    });

    public Sound MagazineIn => field ??= Make("magazine_in", (travel * 1.5f) + 0.08f, 0.25f, s =>
    {
        s.Click(0, 0.6f, steel * 0.7f);
        s.Knock(0, 0.5f, housing * 1.9f, 0.04f);
        s.Scrape(0.01f, 0.7f, travel * 1.5f, steel * 0.3f, steel * 0.6f);
        s.Click(travel * 1.5f, 0.35f, steel * 0.8f);
    });

    public Sound MagazineSeat => field ??= Make("magazine_seat", 0.18f, 0.44f, s =>
    {
        s.Knock(0, 0.9f, housing * 0.75f, 0.1f);
        s.Clack(0.002f, 0.7f, steel * 0.75f, housing);
        s.Click(0.026f, 0.9f, steel * 1.1f);
    });

    public Sound MagazineOut => field ??= Make("magazine_out", (travel * 1.6f) + 0.13f, 0.3f, s =>
    {
        s.Clack(0, 1, steel, housing * 1.7f);
        s.Scrape(0.025f, 0.5f, travel * 1.6f, steel * 0.65f, steel * 0.3f);
        s.Rattle(travel * 1.6f, 0.3f, 0.05f, 2, steel * 0.5f);
    });

    public Sound LeverOn => field ??= Make("lever_on", 0.09f, 0.24f, s => Detent(s, 1.15f));

    public Sound LeverOff => field ??= Make("lever_off", 0.09f, 0.24f, s => Detent(s, 0.85f));

    /// <summary>A part that is pushed and will not move.</summary>
    public Sound Refused => field ??= Make("refused", 0.14f, 0.2f, s =>
    {
        s.Knock(0, 1, housing * 1.3f, 0.05f);
        s.Click(0, 0.4f, steel * 0.45f);
        s.Knock(0.06f, 0.55f, housing * 1.2f, 0.05f);
    });

    /// <summary>The hammer drawn back over its two notches.</summary>
    public Sound Hammer => field ??= Make("hammer", 0.2f, 0.3f, s =>
    {
        s.Click(0, 0.6f, steel);
        s.Knock(0, 0.25f, housing * 2, 0.03f);
        s.Scrape(0.005f, 0.12f, 0.06f, steel * 0.6f, steel);
        s.Clack(0.068f, 1, steel * 1.2f, housing * 2);
    });

    public Sound DryFire => field ??= Make("dry_fire", 0.16f, 0.33f, s =>
    {
        s.Clack(0, 1, steel * 1.1f, housing * 1.8f);
        s.Add(0.002f, 0.15f, Tone.Bar(0.15f, steel * 0.62f));
    });

    public Sound TriggerReset => field ??= Make("trigger_reset", 0.05f, 0.14f, s =>
    {
        s.Click(0, 1, steel * 1.25f);
        s.Knock(0, 0.3f, housing * 2.6f, 0.025f);
    });

    /// <summary>A cover of pressed sheet, which rings lower and longer than solid steel.</summary>
    public Sound Cover => field ??= Make("cover", 0.3f, 0.42f, s =>
    {
        s.Click(0, 0.4f, steel);
        s.Clack(0.03f, 1, steel * 0.7f, housing);
        s.Add(0.03f, 0.35f, Tone.Ring(0.26f, housing * 3.3f, 1, 1.47f, 2.09f, 2.9f, 4.3f));
        s.Rattle(0.06f, 0.3f, 0.09f, 3, steel * 0.5f);
    });

    public Sound Stock => field ??= Make("stock", 0.3f, 0.38f, s =>
    {
        s.Click(0, 0.5f, steel * 0.8f);
        s.Scrape(0.01f, 0.25f, 0.12f, steel * 0.25f, steel * 0.45f);
        s.Clack(0.13f, 1, steel * 0.7f, housing * 0.8f);
    });

    public Sound PumpBack => field ??= Make("pump_back", 0.26f, 0.48f, s =>
    {
        s.Clack(0, 0.5f, steel * 0.8f, housing * 1.3f);
        s.Scrape(0.005f, 0.65f, 0.09f, steel * 0.3f, steel * 0.7f);
        s.Clack(0.09f, 1, steel * 0.75f, housing);
        s.Rattle(0.11f, 0.25f, 0.06f, 2, steel * 0.5f);
    });

    public Sound PumpForward => field ??= Make("pump_forward", 0.26f, 0.52f, s =>
    {
        s.Click(0, 0.5f, steel * 0.7f);
        s.Scrape(0, 0.6f, 0.075f, steel * 0.75f, steel * 0.4f);
        Slam(s, 0.075f);
    });

    /// <summary>One cartridge thumbed into a chamber, a tube or a magazine.</summary>
    public Sound RoundIn => field ??= Make("round_in", 0.2f, 0.28f, s =>
    {
        s.Click(0, 0.4f, steel * 1.2f);
        s.Scrape(0.004f, 0.35f, 0.06f, steel * 0.45f, steel * 0.8f);
        s.Clack(0.062f, 0.8f, steel * 0.9f, housing * 1.6f);
        s.Add(0.062f, 0.35f, s.Noise(0.08f).BandPass(housing * 3, 9).Decay());
    });

    public Sound BreakOpen => field ??= Make("break_open", 0.28f, 0.36f, s =>
    {
        s.Clack(0, 0.8f, steel, housing * 1.8f);
        s.Scrape(0.02f, 0.22f, 0.1f, steel * 0.5f, steel * 0.25f);
        s.Clack(0.12f, 0.8f, steel * 0.6f, housing);
        s.Add(0.12f, 0.35f, s.Noise(0.14f).BandPass(housing * 2.4f, 12).Decay());
    });

    public Sound BreakClose => field ??= Make("break_close", 0.22f, 0.5f, s =>
    {
        s.Scrape(0, 0.2f, 0.03f, steel * 0.25f, steel * 0.5f);
        Slam(s, 0.03f);
        s.Click(0.062f, 0.6f, steel * 1.2f);
    });

    /// <summary>An ammunition box unlatched, with its belt rattling after it.</summary>
    public Sound BoxOff => field ??= Make("box_off", 0.5f, 0.34f, s =>
    {
        s.Clack(0, 1, steel * 0.8f, housing * 1.4f);
        s.Rattle(0.03f, 0.6f, 0.36f, 12, steel * 0.65f);
    });

    /// <summary>An ammunition box that rattles while it is lifted, and latches after some seconds.</summary>
    public Sound BoxOn(float seconds) => Make("box_on", seconds + 0.22f, 0.46f, s =>
    {
        s.Rattle(0, 0.45f, seconds, 12, steel * 0.65f);
        Slam(s, seconds - 0.02f);
    });

    public IEnumerable<Sound> All =>
    [
        SlideBack, SlideForward, SlideStop, BoltHandle, MagazineIn, MagazineSeat, MagazineOut, LeverOn, LeverOff, Refused,
        Hammer, DryFire, TriggerReset, Cover, Stock, PumpBack, PumpForward, RoundIn, BreakOpen, BreakClose, BoxOff, BoxOn(0.3f),
    ];

    /// <summary>A factor near 1 that is always the same for a name.</summary>
    static float Character(string name) => 0.88f + (0.24f * new Random(Synth.Seed(name)).NextSingle());

    Sound Make(string action, float seconds, float peak, Action<Synth> recipe) =>
        Synth.Once($"{name}_{action}", seconds, peak * float.Lerp(0.85f, 1.1f, weight), s =>
        {
            recipe(s);
            s.Mix.Drive(1.7f);
        });

    /// <summary>A heavy part driven home by its spring, with one small rebound.</summary>
    void Slam(Synth s, float at)
    {
        s.Clack(at, 1, steel * 0.85f, housing);
        s.Knock(at, 0.5f, housing * 0.6f, 0.12f);
        s.Clack(at + 0.016f, 0.4f, steel, housing * 1.3f);
    }

    void Detent(Synth s, float pitch)
    {
        s.Click(0, 0.35f, steel * pitch);
        s.Click(0.022f, 1, steel * pitch);
        s.Knock(0.022f, 0.45f, housing * 2.2f * pitch, 0.04f);
    }
}
