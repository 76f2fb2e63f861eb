namespace Gunroom.Game;

/// <summary>The flintlock's ramrod, which is a little brisker after its first use.</summary>
public sealed class rod_f : Script
{
    const float TiltShare = 0.2f;

    /// <summary>Loaded: the charge is rammed.</summary>
    public static bool napunjen;

    /// <summary>The rod is at work.</summary>
    public static bool anim_run;

    /// <summary>Its first use has begun, and has ended.</summary>
    public bool filled, filled_2;

    public Sound? loading;

    protected override void OnStart() => filled = filled_2 = anim_run = napunjen = false;

    protected override void OnRelease()
    {
        if (bullet_in_f.anim_run || (filled && !filled_2))
        {
            return;
        }
        Object.Require<ClipPlayer>().Play(filled ? "rod_fill_2" : "rod_fill");
        Run(filled ? Ram(soundAt: 0.38f, thenStroke: 0, lasting: 0.2f, degrees: 1) : Ram(soundAt: 0.4f, thenStroke: 0.1f, lasting: 0.15f, degrees: 1.5f));
        filled = anim_run = true;
        napunjen |= bullet_in_f.kugla_ulazi;
    }

    /// <summary>Two strokes, each of which jolts the pistol. The times are those of the first.</summary>
    IEnumerable<Wait> Ram(float soundAt, float thenStroke, float lasting, float degrees)
    {
        yield return Wait.Seconds(soundAt);
        Object.Require<SoundSource>().PlayOnce(loading);
        if (thenStroke > 0)
        {
            yield return Wait.Seconds(thenStroke);
        }
        shakeRotate.Tilt(degrees, TiltShare);
        yield return Wait.Seconds(lasting);
        shakeRotate.Tilt(0, TiltShare);
        yield return Wait.Seconds(0.15f);
        shakeRotate.Tilt(degrees, TiltShare);
        yield return Wait.Seconds(0.15f);
        shakeRotate.Tilt(0, TiltShare);
        yield return Wait.Seconds(0.25f);
        (filled_2, anim_run) = (true, false);
    }
}
