namespace Gunroom.Game;

/// <summary>The musket's ramrod.</summary>
public sealed class sipkaFlint : Script
{
    /// <summary>Powder and ball have been rammed.</summary>
    public static bool rodRammed;

    /// <summary>The rod is at work.</summary>
    public static bool animRun;

    /// <summary>Finger down: the rod is being pressed.</summary>
    public static bool prstDole;

    /// <summary>Detached rod: it lies beside the musket, and needs it upright.</summary>
    public bool sipkaOdvojena;

    /// <summary>Drawing the rod, a detached rod's first stroke, a stroke, stowing it, and a refusal.</summary>
    public Sound? izvlacenje, prvoNab, nabijanje, uvlacenje, cekaj;

    SoundSource rodAudio => Object.Require<SoundSource>();

    StateMachine Machine => Object.Require<StateMachine>();

    /// <summary>Hide the ball: it has been driven down from the muzzle.</summary>
    public void IskljuciZrno()
    {
        if (rodRammed)
        {
            Parts.ShowSprite("Zrno", false);
            Log.Info(" ISKLJUCEN ZRNO SPRITE");
        }
    }

    protected override void OnActivated()
    {
        animRun = false;
        Machine.Play("sipkaIdle");
    }

    protected override void OnStart() => rodRammed = animRun = prstDole = false;

    protected override void OnPress()
    {
        prstDole = true;
        if (animRun || DragBarut.animRun || DragBall.animRun)
        {
            rodAudio.PlayOnce(cekaj);
        }
        else if (sipkaOdvojena && !rifleRotate.musketRot)
        {
            rodAudio.PlayOnce(cekaj);
            Machine.Play("sipkaIdle");
            Parts.Tell("Barut", nameof(DragBarut.PozHelp));
            Log.Info("sipkaIdle je   111");
        }
        else
        {
            Machine.Play("sipkaAct");
            rodRammed |= DragBarut.powdered && DragBall.zrnoIn;
            Run(sipkaOdvojena ? zvuciQuorvin() : zvuci());
            animRun = true;
        }
    }

    protected override void OnRelease() => prstDole = false;

    /// <summary>Sounds: those of the attached rod.</summary>
    IEnumerable<Wait> zvuci()
    {
        yield return Hear(izvlacenje, 0.65f);
        yield return Hear(nabijanje, 0.35f);
        IskljuciZrno();
        yield return Wait.Seconds(0.03f);
        yield return Hear(nabijanje, 0.4f);
        yield return Hear(nabijanje, 1.05f);
        Stow();
    }

    /// <summary>The sounds of the detached rod.</summary>
    IEnumerable<Wait> zvuciQuorvin()
    {
        yield return Hear(izvlacenje, 0.5f);
        IskljuciZrno();
        yield return Wait.Seconds(0.15f);
        yield return Hear(prvoNab, 0.38f);
        yield return Hear(nabijanje, 0.4f);
        yield return Hear(nabijanje, 0.4f);
        yield return Hear(nabijanje, 0.3f);
        Stow();
    }

    Wait Hear(Sound? sound, float secondsToNext)
    {
        rodAudio.PlayOnce(sound);
        return Wait.Seconds(secondsToNext);
    }

    void Stow()
    {
        rodAudio.PlayOnce(uvlacenje);
        animRun = false;
    }
}
