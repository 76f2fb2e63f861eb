/*
 * Holds a model's round count in static fields, separate for each TSet, so other parts can read it
 * without finding the object, and redraws it each frame.
 */
namespace Gunroom.Game;

/// <summary>A model's round counter.</summary>
public abstract class ModelCounter<TSet> : ModelPart<TSet> where TSet : IModelSet
{
    /// <summary>The rounds in the weapon, the chambered one included.</summary>
    public static int Bullets = TSet.Capacity;

    /// <summary>The capacity that is shown.</summary>
    public static int max_bullets = TSet.Capacity;

    readonly RoundDisplay display = new();

    public void inc_bulets() => Bullets++;

    public void dec_bulets() => Bullets = main_init._unlimitAmmo ? Bullets : Math.Max(0, Bullets - 1);

    public void set_bulets(int i)
    {
        Bullets = i;
        // With a capacity of 30 and FullCountEmptiesChamber set, 30 clears the chambered flag and
        // 31 leaves it.
        Chambered &= !(TSet.FullCountEmptiesChamber && i == TSet.Capacity);
    }

    protected virtual void LogMissingObject() => display.CheckExists();

    protected override void OnStart()
    {
        LogMissingObject();
        Bullets = 0;
    }

    protected override void OnFrame()
    {
        display.Show(Bullets, max_bullets);
        // EjectLiveRound leaves the flag set, so running out of rounds clears it here.
        Chambered &= Bullets != 0;
    }
}
