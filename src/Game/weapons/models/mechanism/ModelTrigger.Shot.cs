namespace Gunroom.Game;

// One shot, and what follows it. The sequences of successive shots overlap freely.
public abstract partial class ModelTrigger<TSet>
{
    const int MuzzlePuffs = 5, PortPuffs = 3;

    /// <summary>Shots since the barrel last smoked.</summary>
    public int bFired;

    public Sound? GunShot;

    /// <summary>A casing landing.</summary>
    public Sound? Shells_falls;

    /// <inheritdoc cref="Shells_falls"/>
    public Sound? Shells_falls1 => Shells_falls;

    protected static ModelHandle<TSet> Handle => SceneObject.Named(Names.Handle).Require<ModelHandle<TSet>>();

    protected static SceneObject Bolt => SceneObject.Named(Names.Bolt);

    protected virtual float? ReportPitch => Values.ReportPitch;

    /// <summary>The picture of the casing in the port, which not every model has.</summary>
    static SceneObject? DummyShell => SceneObject.Find(PartNames.Casing);

    /// <summary>The emitter of casings.</summary>
    static SceneObject CauraEff => SceneObject.Named("Caure");

    /// <summary>The emitter of smoke at the muzzle.</summary>
    static SceneObject SmokeEff => SceneObject.Named("Smoke");

    /// <summary>The emitter of smoke at the chamber.</summary>
    static SceneObject SmokeC => SceneObject.Named("SmokeC");

    public void SmokeAnim() => SmokeEff.Emit(MuzzlePuffs);

    public void SmokeCAnim() => SmokeC.Emit(PortPuffs);

    /// <summary>Throws a casing out.</summary>
    public void ShellsAnim() => CauraEff.Emit(1);

    protected virtual void Fire()
    {
        PlayBesideTrigger("eff_pucaj");
        _initScript_globalVar.TryShotFeedback();
        SoundReport();
        GiveOffSmoke();
        DummyBullet.ShowSprite(false);
        DummyShell.ShowSprite(true);
        Run(Shells());
        Run(WaitShells());
        Run(WaitAnim());
        KickAction();
        ShotCount++;
        Counter.dec_bulets();
    }

    protected virtual void KickAction()
    {
        if (Values.Bolt is { } bolt)
        {
            bolt.Away.PlayOn(Bolt);
        }
        else
        {
            Handle.rel_part_backX4();
        }
    }

    protected virtual void ReturnAction()
    {
        if (Values.Bolt is { } bolt)
        {
            bolt.Home.PlayOn(Bolt);
        }
        else
        {
            Handle.rel_part_fwd();
        }
    }

    /// <summary>The casing flies out, and the action closes.</summary>
    protected virtual IEnumerable<Wait> WaitShells()
    {
        yield return Wait.Seconds(Values.CasingOut);
        ThrowCasing();
        ReturnAction();
    }

    protected void ThrowCasing()
    {
        DummyShell.ShowSprite(false);
        ShellsAnim();
    }

    void SoundReport()
    {
        if (Values.ReportRestarts)
        {
            aud.Clip = GunShot;
            SetPitch(ReportPitch);
            aud.Play();
        }
        else
        {
            aud.PlayOnce(GunShot);
        }
    }

    void GiveOffSmoke()
    {
        bFired++;
        if (Rounds == 1 && bFired > Values.HotAfter)
        {
            PlayBesideTrigger("SmokeF");
            bFired = 0;
        }
        if (Values.Smokes)
        {
            SmokeAnim();
            SmokeCAnim();
        }
    }

    void PlayBesideTrigger(string emitter) => Object.Parent!.Child(emitter)!.Require<Emitter>().Play();

    /// <summary>The casing lands.</summary>
    IEnumerable<Wait> Shells()
    {
        yield return Wait.Seconds(Values.CasingLands);
        aud.PlayOnce(Shells_falls);
    }

    /// <summary>The recoil of the whole weapon.</summary>
    IEnumerable<Wait> WaitAnim()
    {
        var recoil = Values.Recoil;
        Parts.Holder.Play(recoil.Clip, recoil.Speed);
        yield return Wait.Seconds(recoil.Seconds);
        Parts.Holder.Play(recoil.Clip, -recoil.HomeSpeed);
    }
}
