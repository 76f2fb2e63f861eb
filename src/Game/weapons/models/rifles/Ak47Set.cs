/*
 * Defines the AK-47's values and binds the shared magazine, lever, handle and trigger scripts to
 * them. Being generic over Ak47Set, those scripts keep their statics apart from other models', and
 * the properties here give them this model's names. The trigger reads the held flags of the
 * magazine, lever and handle before each step of a held press. The magazine takes the delay of its
 * seating sound from the same table as its jolt.
 */
namespace Gunroom.Game;

/// <summary>The AK-47. Its lever passes automatic first, and its trigger waits while another part is held.</summary>
public sealed class Ak47Set : IModelSet
{
    public static int Capacity => 30;

    public static PartNames Names { get; } = new("ak47_gui_bullets", "AK_007_") { ChamberedRound = "BulletSprite" };

    public static MagazineValues Magazine { get; } = new(
        PartMotion.Pair("ak_clip_down", "ak_clip_up"), Dropped: new(-0.6f, 0.09f), Seated: new(Delay: 0.6f, new(1.2f, 0.09f), SettleRate: 0.08f, Seconds: 0.14f))
    {
        Catch = PartMotion.Pair("ak_clip_button_pull_up", "ak_clip_button_pull_off"),
    };

    public static HandleValues Handle { get; } = new(
        PartMotion.Reversing("ak_reload_part_back"), Pulled: new(1.1f, 0.09f), SettleRate: 0.09f, RoundOut: 0.12f, RoundLands: 1);

    /// <summary>
    /// An interval of 0.1 allows at most ten steps a second. HotAfter is exceeded from the 23rd
    /// round on, so a full magazine of 30 fired without a break leaves the barrel smoking, and 22
    /// rounds do not.
    /// </summary>
    public static TriggerValues Trigger { get; } = new(
        Interval: 0.1f, PartMotion.Pair("ak_trigger_pull_off", "ak_trigger_pull_up"), new("ak47_recoil_back", 2.3f, 0.1f), CasingOut: 0.032f, CasingLands: 0.8f)
    {
        ClicksOnce = true,
        Smokes = true,
        HotAfter = 22,
    };
}

public sealed class ak47_bullets : ModelCounter<Ak47Set>
{
    public static int Bullets_AK { get => Bullets; set => Bullets = value; }

    public void dec_bulets_ak() => dec_bulets();

    public void set_bulets_ak(int i) => set_bulets(i);
}

/// <summary>The magazine, which rocks in and clicks only when it is home.</summary>
public sealed class ak_clip_button : ModelMagazine<Ak47Set>
{
    /// <summary>It is seated.</summary>
    public static bool ak_clip { get => clip; set => clip = value; }

    /// <summary>
    /// Uses the jolt's own delay, 0.6 seconds, so that a change to the table moves the sound and
    /// the knock together.
    /// </summary>
    protected override void SoundSeating() => After(Ak47Set.Magazine.Seated.Delay, base.SoundSeating);

    protected override void SoundDrop()
    {
        base.SoundDrop();
        Catch.Require<SoundSource>().PlayOnce(clip_out);
    }
}

/// <summary>
/// Each clip leads to its own stop, so the first entry's is the stroke from the last stop back to
/// safe. The cycle is spelt out because SingleThenAutomatic would put single fire at both Semi and
/// Round, where this lever has automatic at Auto and Round.
/// </summary>
public sealed class ak_lock() : ModelLever<Ak47Set>(
[
    new(LeverFlag.Locked, FiringMode.Safe, new("ak_mode_auto-locked")),
    new(LeverFlag.Auto, FiringMode.Automatic, new("ak_mode_locked-auto")),
    new(LeverFlag.Semi, FiringMode.Single, new("ak_mode_auto-semi")),
    new(LeverFlag.Round, FiringMode.Automatic, new("ak_mode_semi-auto")),
])
{
    public static bool ak_locked { get => lock_locked; set => lock_locked = value; }

    public static bool ak_semi { get => lock_semi; set => lock_semi = value; }

    /// <summary>
    /// True at the first automatic stop only; the second sets ak_round, so a test for automatic
    /// fire needs both.
    /// </summary>
    public static bool ak_auto { get => lock_auto; set => lock_auto = value; }

    /// <summary>On automatic again, on the way back to safe.</summary>
    public static bool ak_round { get => lock_round; set => lock_round = value; }
}

public sealed class ak_reload_script : RifleHandle<Ak47Set>
{
    /// <summary>It is back.</summary>
    public static bool ak_reloaded { get => reloaded; set => reloaded = value; }

    /// <summary>A round is chambered.</summary>
    public static bool ak_OnceReloaded { get => OnceReloaded; set => OnceReloaded = value; }

    /// <summary>A live round landing.</summary>
    public Sound? Bulls_Fall => Bull_Fall;

    public void BulletOn() => DummyBullet.ShowSprite(true);

    public void BulletOff() => DummyBullet.ShowSprite(false);
}

public sealed class ak_trigger : ModelTrigger<Ak47Set>
{
    protected override void OnHold()
    {
        // One held part is enough to skip the step. Only holding is checked here; the start of a
        // press is left as inherited.
        if (!ak_clip_button.prstDole && !ak_lock.prstDole && !ak_reload_script.prstDole)
        {
            base.OnHold();
        }
    }
}
