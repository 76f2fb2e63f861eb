namespace Gunroom.Game;

/// <summary>The detachable magazine, which is out, half inserted or seated.</summary>
public sealed class clip_script() : ShakeListener(threshold: orient.mobilePhone ? 2.1f : 1.1f)
{
    /// <summary>A position counts only this long after the move that leads to it.</summary>
    const float SecondsToSettle = 0.201f;
    const float SwipeSlant = 0.7f;
    const int MagazinesPerAdvert = 4;

    /// <summary>Down, middle, up: the magazine is out, half inserted, seated.</summary>
    public static bool clipDole, clipSredina, clipGore;

    /// <summary>Finger down: the magazine is being pressed.</summary>
    public static bool prstDole;

    /// <summary>Always false; the older triggers read it.</summary>
    public static bool clip;

    /// <summary>Has shake: it stops half-way, and waits for a shake, a swipe or a press.</summary>
    public bool ImaShake;

    /// <summary>Dropping or seating it lets <see cref="objToMove"/>, a slide that is held back, run forward.</summary>
    public bool releaseBolt;

    public SceneObject? objToMove;

    /// <summary>It is see-through.</summary>
    public bool Transp;

    /// <summary>Plate: the weapon has a dust cover.</summary>
    public bool plocica;

    /// <summary>The weapon has a magazine catch that moves.</summary>
    public bool clipButton;

    /// <summary>On click: a press neither moves the catch nor begins a swipe.</summary>
    public bool naKlik;

    /// <summary>The top round in the magazine.</summary>
    public SceneObject? metakSarzer;

    public Sound? clip_in, clip_in_full, clip_out;

    Vector2 firstPressPos;

    /// <summary>This press came as a message, so its release is no swipe.</summary>
    bool OnClick;

    /// <summary>Button click: this press has moved the catch.</summary>
    bool dugmeKlik;

    /// <summary>Counter: the shake hints that are left.</summary>
    int brojac = 3;

    /// <summary>What follows a half insertion unless the player acts first: the hint, or the seating.</summary>
    Sequence? followUp;

    StateMachine animator => Object.Require<StateMachine>();

    SoundSource aud => Object.Require<SoundSource>();

    /// <summary>The magazine's step: out, half, seated, out.</summary>
    public void SarzerF()
    {
        OnClick = true;
        PressCatch();
        if (clipGore)
        {
            Drop();
        }
        else
        {
            PushIn();
        }
    }

    public void CallMouseUp() => OnRelease();

    /// <summary>Other parts report their jolts here, to no effect.</summary>
    public void HapticsOn(int strength) { }

    protected override void OnActivated()
    {
        Run(RemoveHint());
        GiveUnlimitedRound();
    }

    protected override void OnStart()
    {
        GiveUnlimitedRound();
        PanelUp.panelOpen |= !plocica;
        prstDole = clip = clipGore = clipSredina = false;
        clipDole = true;
    }

    protected override void OnFrame()
    {
        if (TakeShake())
        {
            After(0.5f, () => shakeMoze = true);
            if (clipSredina)
            {
                Seat();
            }
        }
    }

    protected override void OnPress()
    {
        if (!naKlik)
        {
            PressCatch();
            firstPressPos = Input.Pointer.Position;
        }
        prstDole = true;
    }

    protected override void OnRelease()
    {
        prstDole = false;
        var currentSwipe = OnClick ? default : Swipe.From(firstPressPos);
        OnClick = false;
        if (currentSwipe.Up(SwipeSlant))
        {
            PushIn();
        }
        else if (currentSwipe.Down(SwipeSlant) && (clipGore || clipSredina))
        {
            Drop();
        }
        if (dugmeKlik)
        {
            dugmeKlik = false;
            MoveCatch(speed: -1);
        }
    }

    static void GiveUnlimitedRound()
    {
        if (main_init._unlimitAmmo && bulletsNo.Bullets == 0)
        {
            bulletsNo.Bullets = 1;
        }
    }

    static void MoveCatch(float speed) => SceneObject.Find("clip_button")?.Require<ClipPlayer>().CrossFade("clipButAn", speed);

    static void DestroyHint() => SceneObject.Find("ShakePhone(Clone)")?.Destroy();

    static IEnumerable<Wait> RemoveHint()
    {
        yield return Wait.Seconds(0.35f);
        DestroyHint();
        yield return Wait.Seconds(0.5f);
        DestroyHint();
    }

    static void Refill()
    {
        if (bulletsNo.Bullets == 0)
        {
            bulletsNo.Current.set_bulets(bulletsNo.max_bullets);
        }
        if (bulletsNo.Bullets == 1)
        {
            bulletsNo.Current.set_bulets(bulletsNo.max_bullets + 1);
        }
    }

    /// <summary>An open bolt that was cocked on a full or an empty magazine has taken no round from it.</summary>
    static bool KeepsARound() =>
        main_init._unlimitAmmo
        || (gizmo.OnceReloaded && (mguntrigger.Current is not { Thommy: true } || (bulletsNo.Bullets > 0 && bulletsNo.Bullets != bulletsNo.max_bullets)));

    void PressCatch()
    {
        if (clipButton && clipGore)
        {
            dugmeKlik = true;
            MoveCatch(speed: 1);
        }
    }

    void PushIn()
    {
        if (clipDole)
        {
            InsertHalfWay();
        }
        else if (clipSredina)
        {
            Seat();
        }
    }

    void InsertHalfWay()
    {
        animator.Play("clip_up");
        aud.PlayOnce(clip_in);
        Settle(half: true);
        followUp?.Stop();
        if (!ImaShake)
        {
            followUp = After(0.35f, Seat);
        }
        else if (brojac > 0)
        {
            brojac--;
            followUp = After(1, () => Parts.ShowHint("Prefab/ShakePhone"));
        }
    }

    void Seat()
    {
        followUp?.Stop();
        Run(RemoveHint());
        if (!clipSredina)
        {
            return;
        }
        Settle(seated: true);
        // Without the half stop it is in already, unless it was dropped a moment ago.
        if (ImaShake || animator.State != "clip_up")
        {
            animator.Play("clip_up_full");
        }
        aud.PlayOnce(clip_in_full);
        Run(SeatingKick());
        Refill();
    }

    IEnumerable<Wait> SeatingKick()
    {
        yield return Wait.Seconds(0.015f);
        ReleaseBolt();
        if (mguntrigger.Current is { stechkin: true })
        {
            yield return Wait.Seconds(0.5f);
            Log.Info(" #stechkin  pauza  ");
        }
        yield return Wait.Seconds(0.1f);
        shakeRotate.Tilt(-1, 0.05f);
        yield return Wait.Seconds(0.08f);
        shakeRotate.Tilt(0, 0.04f);
    }

    void Drop()
    {
        followUp?.Stop();
        Run(RemoveHint());
        Settle();
        if (Transp)
        {
            Parts.Tell("trigger", nameof(mguntrigger.BulletsOff));
            After(0.6f, () => Parts.Tell("trigger", nameof(mguntrigger.BulletsOn)));
        }
        animator.Play(clipSredina && ImaShake ? "clip_down_half" : "clip_down");
        ReleaseBolt();
        metakSarzer?.Active = true;
        if (mguntrigger.P >= MagazinesPerAdvert * bulletsNo.max_bullets)
        {
            main_init.SarzerReklama();
            mguntrigger.P = 0;
        }
        aud.PlayOnce(clip_out);
        gizmo.reloaded = false;
        bulletsNo.Current.set_bulets(KeepsARound() ? 1 : 0);
        if (gizmo.OnceReloaded)
        {
            Parts.ShowSprite("MetakR2", true);
        }
        DestroyHint();
    }

    void Settle(bool half = false, bool seated = false) =>
        After(SecondsToSettle, () => (clipDole, clipSredina, clipGore) = (!half && !seated, half, seated));

    void ReleaseBolt()
    {
        if (releaseBolt)
        {
            objToMove?.LocalPosition = Vector3.Zero;
            mguntrigger.zadnjiMetak = false;
        }
    }
}
