namespace Gunroom.Game;

/// <summary>A shaken weapon that fires cartridges. Pressing it only racks it.</summary>
public abstract class ShakenGun(float threshold) : ShakenWeapon(threshold)
{
    protected const float CasingFallSeconds = 0.5f;

    /// <summary>A casing landing; one is picked each time.</summary>
    public Sound[] shellSnd = [];

    /// <summary>Shot effect: the muzzle flash.</summary>
    public Emitter? pucajEff;

    /// <summary>Casing effect: what the shot throws out.</summary>
    public Emitter? CauraEff;

    protected Sound? AnyCasingSound => shellSnd.Length > 0 ? Dice.Pick(shellSnd) : null;

    /// <summary>A casing lands, and is heard unless something else is.</summary>
    public virtual void shellFun()
    {
        if (!effAudSrc.IsPlaying)
        {
            effAudSrc.PlayOnce(AnyCasingSound);
        }
    }

    protected override void Discharge()
    {
        shootAudSrc.PlayOnce(shootSnd);
        pucajEff?.Play();
        CauraEff?.Emit(1);
        PistolAnimator.Play(RecoilState);
        CallLater(nameof(shellFun), CasingFallSeconds);
    }

    protected override void OnPress() => Run(reloadSnds());

    IEnumerable<Wait> reloadSnds()
    {
        Announce(Cue.Back, reloaBackSnd);
        yield return Wait.Seconds(Beat);
        Announce(Cue.Forward, reloadFwdSnd);
    }
}
