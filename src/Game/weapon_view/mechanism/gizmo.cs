namespace Gunroom.Game;

/// <summary>The slide, charging handle or bolt: its settings, and the steps that dragging and the gun menu share.</summary>
public sealed partial class gizmo : Script
{
    /// <summary>A round is chambered.</summary>
    public static bool OnceReloaded;

    /// <summary>This stroke has taken a round from the magazine.</summary>
    public static bool reloaded;

    /// <summary>The stroke is armed: reaching the back acts, and reaching the front is silent.</summary>
    public static bool isOn;

    /// <summary>This stroke has passed nine tenths of the travel.</summary>
    public static bool MaxLeftPos;

    /// <summary>Finger down: the handle is being pressed.</summary>
    public static bool prstDole;

    /// <summary>The local x at rest, and fully back.</summary>
    public float XlockMin, XlockMax;

    /// <summary>An open bolt: it stays back when cocked, and toggles instead of cycling.</summary>
    public bool NoAnimOnRelease;

    /// <summary>Pulling back never ejects a round.</summary>
    public bool NoBulletsOut;

    /// <summary>Move the panel: a stroke also returns <see cref="objToMove"/>, a bolt that is held back.</summary>
    public bool pomeriPanel;

    public SceneObject? objToMove;

    /// <summary>The top round in the magazine, and the round in the chamber.</summary>
    public SceneObject? MetakSarzer, metakCev;

    /// <summary>The magazine is see-through.</summary>
    public bool Transp;

    public bool pistol, sniper;

    /// <summary>The strokes, a live round landing, a casing landing, and the bolt's handle.</summary>
    public Sound? Gun_Reload_Back, Gun_Reload_Fwd, Bull_Fall, Shell_Fall, SniperHandle;

    /// <summary>The emitters of live rounds, casings and chamber smoke.</summary>
    SceneObject? MetakEff, CauraEff, SmokeC;

    /// <summary>Round out: this stroke has thrown one.</summary>
    bool metakOut;

    /// <summary>On click: the stroke came from the gun menu.</summary>
    bool NaKlik;

    float X => Object.LocalPosition.X;

    /// <summary>Moves the handle after a drag.</summary>
    StateMachine repetA => Object.Require<StateMachine>();

    ClipPlayer relAnim => Object.Require<ClipPlayer>();

    SoundSource aud => Object.Require<SoundSource>();

    /// <summary>The slide's sound, from the trigger.</summary>
    public void ZvukRepetira() => Play(Gun_Reload_Fwd, volume: 0.5f);

    protected override void OnActivated()
    {
        (MetakEff, CauraEff, SmokeC) = (SceneObject.Find("Meci"), SceneObject.Find("Caure"), SceneObject.Find("SmokeC"));
        zvukBio = false;
    }

    protected override void OnStart()
    {
        Skala = mguntrigger.Current is { stechkin: true } ? 1.73f : Object.Parent?.Parent?.LocalScale.X ?? 1;
        MaxLeftPos = prstDole = reloaded = OnceReloaded = false;
        metakOut = true;
        metakCev.ShowSprite(false);
        aud.Pitch = 1.1f;
    }

    static void LowerSlideStop()
    {
        if (mguntrigger.Current is { slideRelease: true } && mguntrigger.zadnjiMetak && SceneObject.Find("slideRel") is { } lever)
        {
            SlideRelease.Lower(lever, pitch: 1.1f);
        }
    }

    static void AskForCartridgeStep()
    {
        mguntrigger.gasiti = true;
        Parts.Tell("trigger", nameof(mguntrigger.GasiMetkove));
    }

    void Play(Sound? sound, float volume)
    {
        aud.Volume = volume;
        aud.PlayOnce(sound);
    }

    /// <summary>Lifts the handle of a bolt action, or at a negative speed drops it.</summary>
    void TurnBoltHandle(float speed)
    {
        relAnim.CrossFade("ruckaGore", speed);
        aud.PlayOnce(SniperHandle);
    }

    void CockHammer()
    {
        if (pistol && !orozS.cocked && mguntrigger.Current is { Oroz: true })
        {
            Parts.Tell("Oroz", nameof(orozS.orozBack));
            orozS.cocked = true;
            if (!mguntrigger.zadnjiMetak)
            {
                Parts.Tell("trigger", nameof(mguntrigger.triggerDoPola));
            }
        }
    }

    void ShowChamberedRoundIf(bool condition)
    {
        if (condition && bulletsNo.Bullets > 0)
        {
            metakCev.ShowSprite(true);
        }
    }

    /// <summary>A pistol whose last round is on its way into the chamber has none left in the magazine.</summary>
    void HideTopRoundIfLast()
    {
        if (pistol && bulletsNo.Bullets <= 1 && clip_script.clipGore)
        {
            MetakSarzer?.Active = false;
        }
    }

    void ReturnPanel()
    {
        if (pomeriPanel)
        {
            objToMove?.LocalPosition = Vector3.Zero;
        }
    }

    void EjectChamberedRound()
    {
        if (metakOut || NoAnimOnRelease || NoBulletsOut)
        {
            return;
        }
        metakOut = true;
        Run(ThrowRound());
        After(0.7f, () => Play(Bull_Fall, volume: 0.5f));
        bulletsNo.Current.dec_bulets();
    }

    IEnumerable<Wait> ThrowRound()
    {
        if (Transp)
        {
            AskForCartridgeStep();
        }
        yield return Wait.Seconds(0.01f);
        PanelUp.Open();
        MetakEff.Emit(1);
        ClearPort();
        if (bulletsNo.Bullets == 0)
        {
            reloaded = OnceReloaded = false;
        }
    }

    void EjectSpentCasing()
    {
        if (sniper && mguntrigger.pucao)
        {
            Run(ThrowCasing());
        }
    }

    IEnumerable<Wait> ThrowCasing()
    {
        if (NaKlik)
        {
            yield return Wait.Seconds(0.17f);
        }
        yield return Wait.Seconds(0.02f);
        ClearPort();
        CauraEff.Emit(1);
        SmokeC.Emit(15);
        yield return Wait.Seconds(0.1f);
        mguntrigger.pucao = false;
        metakOut = true;
        yield return Wait.Seconds(0.75f);
        Play(Shell_Fall, volume: 0.5f);
    }

    void ClearPort()
    {
        metakCev.ShowSprite(false);
        Parts.ShowSprite("Caura", false);
    }
}
