namespace Gunroom.Game;

/// <summary>The trigger of the guns with a visible belt, which it shortens round by round. The empty box falls off by itself.</summary>
public sealed class gatlingtriggerBMG : BeltTrigger<gatlingtriggerBMG>
{
    /// <summary>The cartridges "MetakR1", at the feed, to "MetakR50".</summary>
    public const int BeltRounds = 50;

    /// <summary>The stretch that a short belt leaves out.</summary>
    const int GapFirst = 14, GapLast = 23;

    static readonly Vector3 BeltJerk = new(-0.074f, 0.03f, 0);

    /// <summary>Short belt: it shows ten cartridges fewer.</summary>
    public bool shortRed;

    /// <summary>A second barrel fires too, and the handle moves with every shot.</summary>
    public bool doubleBarrel;

    /// <summary>Models with a recoil of their own.</summary>
    public bool MG1, MG2, MG3, MG5, MG8, MG9, MG11;

    SceneObject?[] belt = [];

    public override (string Clip, float? Pitch) Recoil =>
        MG9 ? ("mg9recoil", 0.8f)
        : MG3 ? ("mg3recoil", null)
        : MG5 ? ("mg5recoil", null)
        : MG11 ? ("mg11recoil", 1.3f)
        : MG1 ? ("mg1recoil", null)
        : MG2 ? ("mg2recoil", null)
        : MG8 ? ("mg8recoil", null)
        : ("recoil", null);

    protected override bool HandIsElsewhere => base.HandIsElsewhere || swipeHorizBMG.prstDole;

    protected override bool IsReady => (gizmoBMG.OnceReloaded || reload_scriptBMG.OnceReloaded) && !swipeHorizBMG.locked;

    /// <summary>Belt delay: shows the whole belt once the box is out of the way.</summary>
    public void RedDelay() => Run(ShowRed());

    /// <summary>Belt on.</summary>
    public void redenikOn()
    {
        ShowRounds(1, GapFirst - 1, true);
        ShowRounds(GapLast + 1, BeltRounds, true);
        if (!shortRed)
        {
            ShowRounds(GapFirst, GapLast, true);
        }
    }

    /// <summary>Belt off.</summary>
    public void redenikOff() => ShowRounds(1, BeltRounds, false);

    /// <summary>Shows what a short belt leaves out.</summary>
    public void shortRON() => ShowRounds(GapFirst - 1, GapLast, true);

    protected override void OnActivated() => belt = [.. Enumerable.Range(1, BeltRounds).Select(number => SceneObject.Find($"MetakR{number}"))];

    protected override void OnStart()
    {
        base.OnStart();
        ShowRounds(GapFirst, GapLast, false);
        redenikOn();
    }

    protected override void OnFrame()
    {
        if (bulletsNoBMG.Bullets is > 0 and < BeltRounds and var left)
        {
            ShowRounds(left + 1, left + 1, false);
        }
        else if (bulletsNoBMG.Bullets == 0 && clip_scriptBMG.clip)
        {
            // The handle has thrown out the last rounds, and no shot will hide them.
            redenikOff();
        }
    }

    protected override void ClickForHindrances() => ClickForEach(
        !gizmoBMG.OnceReloaded, !reload_scriptBMG.OnceReloaded, !clip_scriptBMG.clip, bulletsNoBMG.Bullets == 0, swipeHorizBMG.locked || kalasLock.locked);

    protected override void Kick(string clip) => Parts.Holder.CrossFade(clip);

    protected override void Cycle(bool lastRound)
    {
        if (doubleBarrel)
        {
            SceneObject.Find("Smoke1").Emit(1);
            PlayBeside("eff_pucaj1");
        }
        Run(WaitShells());
        Run(WaitAnim());
        if (lastRound)
        {
            RunDry();
        }
    }

    /// <summary>The casing and its link fly.</summary>
    static IEnumerable<Wait> WaitShells()
    {
        yield return Wait.Seconds(0.003f);
        SceneObject.Find("Caure").Emit(1);
        SceneObject.Find("Links").Emit(1);
    }

    /// <summary>Call the advert, if this trigger has fired enough.</summary>
    static void PozReklamu()
    {
        if (Rounds.AdvertIfDue(ref P, Rounds.LoadsPerAdvert * bulletsNoBMG.max_bullets))
        {
            Log.Info($"gatlingtriggerBMG P = {P}");
        }
    }

    /// <summary>Show the belt.</summary>
    IEnumerable<Wait> ShowRed()
    {
        yield return Wait.Seconds(0.75f);
        redenikOn();
    }

    /// <summary>The belt jerks.</summary>
    IEnumerable<Wait> WaitAnim()
    {
        var holder = SceneObject.Named("clipGO");
        holder.LocalPosition = BeltJerk;
        yield return Wait.Seconds(0.055f);
        holder.LocalPosition = Vector3.Zero;
        MoveHandle(nameof(reload_scriptBMG.rel_part_fwdS));
    }

    void RunDry()
    {
        ShowRounds(1, 1, false);
        clip_scriptBMG.Drop();
        After(0.74f, PozReklamu);
        RedDelay();
        MoveHandle(nameof(reload_scriptBMG.rel_part_backS));
        PlayBeside(doubleBarrel ? "smoke1" : "smoke");
        gizmoBMG.OnceReloaded = reload_scriptBMG.OnceReloaded = false;
    }

    void MoveHandle(string stroke)
    {
        if (doubleBarrel)
        {
            Parts.Tell("rel_button", stroke);
        }
    }

    void ShowRounds(int first, int last, bool shown)
    {
        for (var number = first; number <= last; number++)
        {
            belt[number - 1].ShowSprite(shown);
        }
    }
}
