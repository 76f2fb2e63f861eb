namespace Gunroom.Game;

/// <summary>A model's trigger. While it is held it takes one step in each fire interval.</summary>
public abstract partial class ModelTrigger<TSet>(TriggerValues? ownValues = null) : ModelPart<TSet> where TSet : IModelSet
{
    /// <summary>The present press has had its first step.</summary>
    public static bool pressed;

    /// <summary>Shots since the last advert on a change of magazine.</summary>
    public static int P;

    /// <summary>Fired, wait: an attempt is under way.</summary>
    public static bool opalio_cekaj;

    /// <summary>Fired a single, fire no more: this press has had its one attempt.</summary>
    public bool opalio_single_ne_pucaj_vise;

    /// <summary>The fire interval, in seconds.</summary>
    public float fireRate = (ownValues ?? TSet.Trigger).Interval;

    /// <summary>The game time after which the next step may be taken.</summary>
    public double nextFire;

    /// <summary>The dry click.</summary>
    public Sound? Locked;

    public TriggerValues Values => ownValues ?? TSet.Trigger;

    /// <summary>A weapon without a lever is always on automatic.</summary>
    protected static FiringMode Mode => Lever?.Mode ?? FiringMode.Automatic;

    protected static bool OnSafe => Lever is { IsLocked: true };

    /// <summary>For a trigger that shares its set with another, and keeps <see cref="pressed"/> for itself.</summary>
    protected virtual ref bool PressBegun => ref pressed;

    /// <summary>Likewise for <see cref="P"/>.</summary>
    protected virtual ref int ShotCount => ref P;

    protected virtual bool CanFire => !OnSafe && Chambered && Rounds > 0;

    protected virtual bool FeelsMagazine => Seated;

    protected virtual bool ShowsRoundOnRelease => Rounds > 0;

    /// <summary>Each that holds adds a click to the start of a press.</summary>
    protected virtual bool[] ThingsAmiss => [!Chambered, OnSafe, !FeelsMagazine, Rounds == 0];

    static IFiringLever? Lever => SceneObject.Find(Names.Lever)?.Get<IFiringLever>();

    public void trigger_back() => Values.Motion.Away.PlayOn(Object);

    public void trigger_fwd() => Values.Motion.Home.PlayOn(Object);

    /// <summary>Fire: one attempt at a shot.</summary>
    public void Pucaj()
    {
        if (opalio_cekaj)
        {
            return;
        }
        opalio_cekaj = true;
        var fires = CanFire;
        if (Values.Replay == PullReplay.OnAttempt || (fires && Values.Replay == PullReplay.OnShot))
        {
            trigger_back();
        }
        if (fires)
        {
            Fire();
        }
        opalio_cekaj = false;
    }

    protected override void OnActivated() => DummyShell.ShowSprite(false);

    protected override void OnStart()
    {
        PressBegun = opalio_cekaj = false;
        ShotCount = bFired = 0;
    }

    protected override void OnHold()
    {
        if (!Input.Pointer.IsHeld || Clock.Time <= nextFire)
        {
            return;
        }
        nextFire = Clock.Time + fireRate;
        if (PressBegun)
        {
            Attempt();
        }
        else
        {
            PressBegun = true;
            trigger_back();
            BeginPress();
        }
    }

    protected override void OnRelease()
    {
        if (ShowsRoundOnRelease)
        {
            DummyBullet.ShowSprite(true);
        }
        trigger_fwd();
        PressBegun = opalio_single_ne_pucaj_vise = false;
    }

    protected virtual void BeginPress()
    {
        Click();
        Attempt();
    }

    protected virtual void Attempt()
    {
        if (Mode == FiringMode.Automatic || (Mode == FiringMode.Single && TakeOnlyAttempt()))
        {
            Pucaj();
        }
    }

    /// <summary>True once in each press.</summary>
    protected bool TakeOnlyAttempt()
    {
        var first = !opalio_single_ne_pucaj_vise;
        opalio_single_ne_pucaj_vise = true;
        return first;
    }

    protected void Click()
    {
        for (var clicks = Values.ClicksOnce ? 1 : ThingsAmiss.Count(amiss => amiss); clicks > 0; clicks--)
        {
            aud.PlayOnce(Locked);
        }
    }
}
