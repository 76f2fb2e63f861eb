namespace Gunroom.Game;

/// <summary>The trigger of the belt-fed guns whose belt doesn't run down. It cycles the bolt at every shot.</summary>
public sealed class mguntriggerBMG : BeltTrigger<mguntriggerBMG>
{
    /// <summary>The gun has no lever, and always fires automatic.</summary>
    public bool lockFree;

    /// <summary>Models with a recoil of their own.</summary>
    public bool m60, MG4, MG7, MG10;

    public override (string Clip, float? Pitch) Recoil =>
        m60 ? ("m60recoil", null)
        : MG4 ? ("mg4recoil", null)
        : MG7 ? ("mg7recoil", null)
        : MG10 ? ("mg10recoil", 1.3f)
        : ("recoil", null);

    protected override bool IsAutomatic => base.IsAutomatic || lockFree;

    protected override bool IsReady => gizmoBMG.OnceReloaded && !(swipeHorizBMG.locked && kalasLock.locked);

    public void BulletsAnim() => SceneObject.Find("Meci").Emit(1);

    protected override void OnActivated()
    {
        if (lockFree)
        {
            swipeHorizBMG.locked = kalasLock.semi = kalasLock.locked = false;
        }
    }

    protected override void ClickForHindrances() =>
        ClickForEach(!gizmoBMG.OnceReloaded, !clip_scriptBMG.clip, bulletsNoBMG.Bullets == 0, swipeHorizBMG.locked, kalasLock.locked);

    protected override void Kick(string clip) => Parts.Holder.Play(clip);

    protected override void Cycle(bool lastRound)
    {
        anim.Play("trigger_back");
        Run(WaitShells());
        if (lastRound)
        {
            PlayBeside("smoke");
            (gizmoBMG.OnceReloaded, bulletsNoBMG.Bullets) = (false, 0);
        }
    }

    /// <summary>The bolt goes back, throws the casing, and closes.</summary>
    static IEnumerable<Wait> WaitShells()
    {
        var bolt = SceneObject.Named("rel_panel").Require<ClipPlayer>();
        bolt.CrossFade("rel_panel", 3.3f);
        yield return Wait.Seconds(0.033f);
        SceneObject.Find("Caure").Emit(1);
        yield return Wait.Seconds(0.028f);
        bolt.CrossFade("rel_panel", -2.5f);
    }
}
