namespace Gunroom.Game;

/// <summary>A hammer, which a press cocks or lowers. A pistol fires with it either way.</summary>
/// <param name="motion">Away cocks it.</param>
public abstract class PistolHammer<TSet>(PartMotion motion) : ModelPart<TSet> where TSet : IModelSet
{
    const float FallSpeed = -4;

    public static bool Cocked;

    public Sound? GUN_COCK;

    public static PistolHammer<TSet> Current => SceneObject.Named(Names.Hammer).Require<PistolHammer<TSet>>();

    public PartMotion Motion => motion;

    protected virtual bool CanBeWorked => !ActionOpen;

    /// <summary>The motion of cocking.</summary>
    public void b_trig_back() => motion.Away.PlayOn(Object);

    /// <summary>The motion of lowering.</summary>
    public void b_trig_fwd() => motion.Home.PlayOn(Object);

    /// <summary>The motion of falling.</summary>
    public void b_trig_fwdX4() => (motion.Home with { Speed = FallSpeed }).PlayOn(Object);

    public void Cock()
    {
        if (!Cocked)
        {
            Cocked = true;
            b_trig_back();
        }
    }

    public void Fall()
    {
        Cocked = false;
        b_trig_fwdX4();
    }

    protected override void OnStart() => Cocked = false;

    protected override void OnPress()
    {
        if (CanBeWorked)
        {
            Cocked = !Cocked;
            (Cocked ? motion.Away : motion.Home).PlayOn(Object);
            aud.PlayOnce(GUN_COCK);
        }
    }
}
