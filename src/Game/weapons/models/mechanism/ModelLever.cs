namespace Gunroom.Game;

/// <summary>A lever as a trigger sees it. It may be another model's.</summary>
public interface IFiringLever
{
    /// <summary>It is on safe, which alone stops an attempt from firing.</summary>
    bool IsLocked { get; }

    /// <summary>How many attempts a press makes.</summary>
    FiringMode Mode { get; }
}

/// <summary>A safety or fire-mode lever, which each tap moves on to the next stop of its cycle.</summary>
public abstract class ModelLever<TSet>(LeverStop[] cycle) : ModelPart<TSet>, IFiringLever where TSet : IModelSet
{
    /// <summary>One for each <see cref="LeverFlag"/>; the one of the present stop is set.</summary>
    public static bool lock_locked = true, lock_semi, lock_auto, lock_round;

    /// <summary>Finger down: it is being pressed.</summary>
    public static bool prstDole;

    /// <summary>Its click.</summary>
    public Sound? cock;

    public IReadOnlyList<LeverStop> Cycle => cycle;

    public bool IsLocked => lock_locked;

    public FiringMode Mode => cycle switch
    {
        _ when lock_locked => FiringMode.Safe,
        [_, var fire] => fire.Mode,
        _ => Position < 0 ? FiringMode.Safe : cycle[Position].Mode,
    };

    /// <summary>The object that has the lever's clips and plays its click.</summary>
    public virtual string Carrier => Names.Lever;

    protected virtual bool ActsOnPress => false;

    /// <summary>The place in the cycle, or -1 while no flag is set.</summary>
    int Position => Array.FindIndex(cycle, static stop => stop.Flag switch
    {
        LeverFlag.Locked => lock_locked,
        LeverFlag.Semi => lock_semi,
        LeverFlag.Auto => lock_auto,
        _ => lock_round,
    });

    protected override void OnStart()
    {
        prstDole = false;
        SetOnly(LeverFlag.Locked);
    }

    protected override void OnPress()
    {
        prstDole = true;
        if (ActsOnPress)
        {
            Step();
        }
    }

    protected override void OnRelease()
    {
        prstDole = false;
        if (!ActsOnPress)
        {
            Step();
        }
    }

    protected virtual void MoveTo(LeverStop stop)
    {
        SetOnly(stop.Flag);
        var carrier = SceneObject.Named(Carrier);
        stop.Arriving.PlayOn(carrier);
        carrier.Require<SoundSource>().PlayOnce(cock);
    }

    static void SetOnly(LeverFlag flag) =>
        (lock_locked, lock_semi, lock_auto, lock_round) = (flag == LeverFlag.Locked, flag == LeverFlag.Semi, flag == LeverFlag.Auto, flag == LeverFlag.Round);

    void Step()
    {
        if (Position >= 0)
        {
            MoveTo(cycle[(Position + 1) % cycle.Length]);
        }
    }
}
