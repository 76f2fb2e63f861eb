namespace Gunroom.Game;

/// <summary>The flare pistol's barrel, which breaks open and throws out a fired shell.</summary>
public sealed class barrelS : Script
{
    const float RingShare = 0.04f, RingSettlingShare = 0.03f;

    public static bool barOpened;

    /// <summary>The shell is being thrown out.</summary>
    public static bool animRun;

    public Sound? barOpen, barClosed;

    /// <summary>The shell leaving the barrel, and landing.</summary>
    public Sound? grenadeOut, Grenade_Fall;

    public SceneObject? RainGO;

    static StateMachine Barrel => SceneObject.Named("Cev").Require<StateMachine>();

    static StateMachine Latch => SceneObject.Named("Otvarac").Require<StateMachine>();

    static SoundSource Audio => Latch.Object.Require<SoundSource>();

    static ClipPlayer Flare => SceneObject.Named("Granata").Require<ClipPlayer>();

    /// <summary>From the gun menu: the same as a tap.</summary>
    public void ReloadBack() => OnRelease();

    /// <summary>That button's release, which has no effect.</summary>
    public void ReloadFwd() { }

    protected override void OnActivated() => Run(PosleMenu());

    protected override void OnStart()
    {
        barOpened = animRun = false;
        FlareRain.AtRest(RainGO);
    }

    protected override void OnRelease()
    {
        if (animRun || DragObject.animRun || triggerS.animRun)
        {
            return;
        }
        barOpened = !barOpened;
        if (barOpened)
        {
            Open();
        }
        else
        {
            Close();
        }
    }

    /// <summary>Shake 2: the jolt of closing.</summary>
    static IEnumerable<Wait> Shake2()
    {
        yield return Wait.Seconds(0.15f);
        shakeRotate.Tilt(5, 0.12f);
        swingRing.Swing(70, RingShare);
        yield return Wait.Seconds(0.08f);
        shakeRotate.Tilt(0, 0.1f);
        yield return Wait.Seconds(0.09f);
        foreach (var wait in RingDiesDown(side: -1, "ROTATION  2"))
        {
            yield return wait;
        }
    }

    static IEnumerable<Wait> RingDiesDown(float side, string trace)
    {
        swingRing.Swing(55 * side, RingShare);
        yield return Wait.Seconds(0.17f);
        swingRing.Swing(-30 * side, RingShare);
        yield return Wait.Seconds(0.17f);
        swingRing.Swing(10 * side, RingShare);
        yield return Wait.Seconds(0.13f);
        swingRing.Swing(0, RingSettlingShare);
        Log.Info(trace);
    }

    void Open()
    {
        Latch.Play("otvOtv");
        if (DragObject.grIn)
        {
            Parts.ShowSprite("gPart", true);
        }
        if (triggerS.fired)
        {
            Run(Shell_Out());
            (animRun, triggerS.fired) = (true, false);
        }
        Run(Shake());
    }

    void Close()
    {
        if (DragObject.grIn)
        {
            After(0.35f, gPartWait);
        }
        Barrel.Play("BarrelClosed");
        FlareRain.AtRest(RainGO);
        Run(Shake2());
        After(0.15f, ZatvoriOtv);
        Audio.PlayOnce(barClosed);
    }

    // These come a moment after their tap, and the next tap may have undone it by then.

    /// <summary>Hides the flare's base in the closed breech.</summary>
    static void gPartWait() => Parts.ShowSprite("gPart", barOpened && DragObject.grIn);

    /// <summary>Close the latch.</summary>
    static void ZatvoriOtv() => Latch.Play(barOpened ? "otvOtv" : "otvZatv");

    /// <summary>The flick of the wrist that drops the barrel.</summary>
    IEnumerable<Wait> Shake()
    {
        yield return Wait.Seconds(0.012f);
        shakeRotate.Tilt(-8, 0.22f);
        yield return Wait.Seconds(0.01f);
        swingRing.Swing(-70, RingShare);
        yield return Wait.Seconds(0.05f);
        shakeRotate.Tilt(0, 0.14f);
        if (barOpened)
        {
            Barrel.Play("BarrelOpen");
            Audio.PlayOnce(barOpen);
            FlareRain.AtRest(RainGO);
        }
        yield return Wait.Seconds(0.12f);
        Run(RingDiesDown(side: 1, "ROTATION  1"));
    }

    IEnumerable<Wait> Shell_Out()
    {
        yield return Wait.Seconds(0.7f);
        Run(Shake2());
        yield return Wait.Seconds(0.25f);
        Flare.Play("GranIzlazi");
        yield return Wait.Seconds(0.03f);
        Audio.PlayOnce(grenadeOut);
        Log.Info("Granata Izlazi!!!");
        yield return Wait.Seconds(0.4f);
        Rounds.AdvertIfDue(ref triggerS.P, SingleShotTrigger.ShotsPerAdvert);
        yield return Wait.Seconds(0.6f);
        Flare.Play("GranSpawn");
        Audio.Pitch = 1;
        Audio.PlayOnce(Grenade_Fall);
        yield return Wait.Seconds(0.5f);
        animRun = false;
    }

    /// <summary>After the menu: restores the pose.</summary>
    IEnumerable<Wait> PosleMenu()
    {
        yield return Wait.EndOfFrame;
        Barrel.Play("idle");
        FlareRain.AtRest(RainGO);
    }
}
