namespace Gunroom.Game;

/// <summary>A cocking handle that is dragged back, and runs forward when it is let go.</summary>
public sealed class gizmoBMG : Script
{
    /// <summary>The stroke is armed: reaching the rear acts.</summary>
    public static bool isOn;

    /// <summary>This stroke has reached the rear with a round to take.</summary>
    public static bool reloaded;

    /// <summary>A round is chambered.</summary>
    public static bool OnceReloaded;

    /// <summary>Finger down: the handle is being pressed.</summary>
    public static bool prstDole;

    /// <summary>The local x at rest, and fully back.</summary>
    public float XlockMin, XlockMax;

    /// <summary>Cocking a loaded gun throws out a live round.</summary>
    public bool gatling;

    /// <summary>The round in the chamber.</summary>
    public SceneObject? metakCev;

    /// <summary>The strokes, and a live round landing.</summary>
    public Sound? Gun_Reload_Back, Gun_Reload_Fwd, Bull_Fall;

    HandleGrip grip;

    static bool HasRounds => bulletsNoBMG.Bullets > 0;

    float X => Object.LocalPosition.X;

    StateMachine spring => Object.Require<StateMachine>();

    SoundSource aud => Object.Require<SoundSource>();

    protected override void OnStart()
    {
        prstDole = reloaded = OnceReloaded = false;
        metakCev.ShowSprite(false);
        aud.Pitch = 1.2f;
    }

    // The next gun may have no such handle to clear the flag, and would hold its fire for ever.
    protected override void OnDeactivated() => prstDole = false;

    protected override void OnPress()
    {
        isOn = prstDole = true;
        spring.Enabled = false;
        grip = new(Object);
    }

    protected override void OnDrag()
    {
        prstDole = true;
        grip.Follow();
        if (isOn && X < XlockMax)
        {
            ReachRear();
        }
        if (X > XlockMin)
        {
            shakeRotateBMG.Tilt(0, 0.11f);
            isOn = true;
            OnceReloaded |= HasRounds && reloaded;
        }
    }

    protected override void OnFrame()
    {
        Object.LocalPosition = new(Math.Clamp(X, XlockMax, XlockMin), 0, 0);
        if (!HasRounds)
        {
            metakCev.ShowSprite(false);
        }
    }

    protected override void OnRelease()
    {
        prstDole = false;
        if (HasRounds && reloaded)
        {
            (OnceReloaded, reloaded) = (true, false);
        }
        spring.Enabled = true;
        spring.Play("rel_part_fwd");
        aud.PlayOnce(Gun_Reload_Fwd);
        shakeRotateBMG.Tilt(0, 0.1f);
    }

    void ReachRear()
    {
        shakeRotateBMG.Tilt(0.9f, 0.12f);
        metakCev.ShowSprite(HasRounds && !reloaded);
        reloaded |= HasRounds;
        if (HasRounds && OnceReloaded && gatling)
        {
            EjectLiveRound();
        }
        isOn = false;
        aud.PlayOnce(Gun_Reload_Back);
    }

    void EjectLiveRound()
    {
        Run(WaitCaure());
        After(0.8f, () => aud.PlayOnce(Bull_Fall));
        bulletsNoBMG.Current.dec_bulets();
        if (bulletsNoBMG.Bullets <= 1)
        {
            bulletsNoBMG.Bullets = 0;
        }
    }

    /// <summary>The live round flies, and the next takes its place.</summary>
    IEnumerable<Wait> WaitCaure()
    {
        yield return Wait.Seconds(0.01f);
        SceneObject.Find("Meci").Emit(1);
        metakCev.ShowSprite(false);
        if (!HasRounds)
        {
            reloaded = OnceReloaded = false;
        }
        yield return Wait.Seconds(0.05f);
        metakCev.ShowSprite(HasRounds);
    }
}
