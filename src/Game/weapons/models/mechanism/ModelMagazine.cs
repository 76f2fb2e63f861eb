/*
 * Switches a model's magazine between seated and dropped, on press or on release as its values
 * say, and sets the shared round count to match. Dropping leaves only a chambered round in the
 * count; seating adds a full load to it. The static clip decides which comes next, and OnStart
 * clears it, so the first tap seats.
 */
namespace Gunroom.Game;

/// <summary>A magazine that one tap drops and the next seats, full again.</summary>
public abstract class ModelMagazine<TSet> : ModelPart<TSet> where TSet : IModelSet
{
    const int MagazinesPerAdvert = 2;

    /// <summary>It is seated.</summary>
    public static bool clip;

    /// <summary>Finger down: it is being pressed.</summary>
    public static bool prstDole;

    public Sound? clip_in, clip_out;

    protected static SceneObject Catch => SceneObject.Named(Names.Catch);

    static MagazineValues Values => TSet.Magazine;

    protected override void OnStart()
    {
        clip = prstDole = false;
        SetPitch(Values.Pitch);
    }

    protected override void OnPress()
    {
        prstDole = true;
        if (!Values.ActsOnRelease)
        {
            DropOrSeat();
        }
    }

    protected override void OnRelease()
    {
        prstDole = false;
        if (Values.ActsOnRelease)
        {
            DropOrSeat();
        }
        // Tested after any drop or seating above; a drop made on press keeps the catch away until
        // the finger lifts.
        if (!clip)
        {
            Values.Catch?.Home.PlayOn(Catch);
        }
    }

    protected virtual void SoundDrop() => aud.PlayOnce(clip_out);

    protected virtual void SoundSeating() => aud.PlayOnce(clip_in);

    protected virtual void Drop()
    {
        clip = false;
        Values.Motion.Away.PlayOn(Object);
        Values.Catch?.Away.PlayOn(Catch);
        SoundDrop();
        Values.Dropped.Apply();
        // With 30 as max_bullets this is due at 60 shots, and clearing P starts the count again.
        if (Values.AsksForAdverts && ModelTrigger<TSet>.P >= MagazinesPerAdvert * ModelCounter<TSet>.max_bullets)
        {
            main_init.SarzerReklama();
            ModelTrigger<TSet>.P = 0;
        }
        Counter.set_bulets(Chambered ? 1 : 0);
    }

    void Seat()
    {
        clip = true;
        Values.Motion.Home.PlayOn(Object);
        SoundSeating();
        Run(Shake());
        // With a capacity of 30, 0 rounds become 30 and a lone chambered round makes 31; a higher
        // count is left alone.
        if (Rounds is 0 or 1)
        {
            Counter.set_bulets(TSet.Capacity + Rounds);
        }
    }

    void DropOrSeat()
    {
        if (clip)
        {
            Drop();
        }
        else
        {
            Seat();
        }
    }

    /// <summary>The jolt of seating.</summary>
    static IEnumerable<Wait> Shake()
    {
        yield return Wait.Seconds(Values.Seated.Delay);
        Values.Seated.Tilt.Apply();
        yield return Wait.Seconds(Values.Seated.Seconds);
        shakeRotate.Tilt(0, Values.Seated.SettleRate);
    }
}
