namespace Gunroom.Game;

/// <summary>The safety of the tube-fed guns.</summary>
public sealed class swipeLockShotgun : Script, IZoomLever
{
    const float SecondsToSettle = 0.1f, UprightSlant = 0.94f;

    /// <summary>On safe.</summary>
    public static bool locked;

    /// <summary>Finger down: the lever is being pressed.</summary>
    public static bool prstDole;

    /// <summary>It starts off safe.</summary>
    public bool lockFree;

    /// <summary>Taking the safety off from the gun menu pans to one of two positions, for wide and narrow screens, and zooms in.</summary>
    public bool zoomLock;

    public Vector3 movePosOnZoom, movePosOnZoom43;

    /// <summary>Left and down take the safety off, instead of right and up.</summary>
    public bool invert;

    /// <summary>The mirrored view leaves <see cref="invert"/> as it is set.</summary>
    public bool vertical;

    /// <summary>The sounds of a move and of a refusal.</summary>
    public Sound? on, off;

    /// <summary>It has settled off safe.</summary>
    public bool done;

    /// <summary>This press came from the gun menu, so its release is no swipe.</summary>
    bool OnClick;

    SoundSource aud => Object.Require<SoundSource>();

    /// <summary>From the gun menu: to the other position, once the lever has settled.</summary>
    public void LockState()
    {
        OnClick = true;
        if (locked == done)
        {
            return;
        }
        Move(toFire: locked);
        if (!locked && zoomLock)
        {
            Run(PromeniPos());
        }
    }

    bool IZoomLever.OnZoomPressed() => zoomLock = true;

    protected override void OnActivated() => invert = vertical ? invert : !mirror.mirorBool;

    protected override void OnStart() => (locked, prstDole) = (!lockFree, false);

    protected override void OnPress()
    {
        if (OnClick)
        {
            LockState();
        }
        prstDole = true;
    }

    protected override void OnRelease()
    {
        if (!OnClick)
        {
            var swipe = Swipe.From(Input.Pointer.PressPosition);
            PushIf(swipe.Right(), toFire: !invert);
            PushIf(swipe.Left(), toFire: invert);
            PushIf(swipe.Up(UprightSlant), toFire: !invert);
            PushIf(swipe.Down(UprightSlant), toFire: invert);
        }
        prstDole = OnClick = false;
    }

    void PushIf(bool swiped, bool toFire)
    {
        if (swiped && toFire == done)
        {
            aud.PlayOnce(off);
        }
        else if (swiped)
        {
            Move(toFire);
        }
    }

    void Move(bool toFire)
    {
        Object.Require<ClipPlayer>().CrossFade("locked_auto", toFire ? 1 : -1);
        locked = !toFire;
        aud.PlayOnce(on);
        After(SecondsToSettle, () => done = toFire);
    }

    /// <summary>Change position: the zoom lock.</summary>
    IEnumerable<Wait> PromeniPos() => btn_Zoom.LockOn(movePosOnZoom, movePosOnZoom43);
}
