namespace Gunroom.Game;

// The shot, and the fresh cap and ball that follow it.
public sealed partial class triggerFlint
{
    static StateMachine Musket => SceneObject.Named("GameObject").Require<StateMachine>();

    /// <summary>From the recoil's clip.</summary>
    public void SmokeEndAnim() => BlowSmoke();

    /// <summary>The sound of the shot.</summary>
    public void ZvukPucnja()
    {
        aud.Volume = 1;
        aud.PlayOnce(GunShot);
    }

    static void Settle()
    {
        (fired, animRun) = (true, false);
        Musket.Play("RifleIdle");
    }

    static void Respawn(SceneObject item, string state)
    {
        var machine = item.Require<StateMachine>();
        machine.Enabled = true;
        machine.Play(state);
    }

    void Shoot()
    {
        Run(changeBool());
        Run(WaitAnim());
    }

    IEnumerable<Wait> WaitAnim()
    {
        animRun = true;
        yield return Wait.Seconds(0.05f);
        Eff();
        Discharge();
        yield return Wait.Seconds(0.06f);
        Musket.Play("MusketRecoil");
        ZvukPucnja();
        yield return Wait.Seconds(0.29f);
        Settle();
        if (!pressed)
        {
            Blade.Play("Okidac_fwd");
            Log.Info("Pusten okidac");
        }
        yield return Wait.Seconds(0.3f);
        Rounds.AdvertIfDue(ref P, ShotsPerAdvert);
    }

    /// <summary>The flash and the feedback.</summary>
    void Eff()
    {
        Object.Parent!.Parent!.Child("eff_pucaj")!.Require<Emitter>().Play();
        _initScript_globalVar.TryShotFeedback();
    }

    void Discharge()
    {
        P++;
        DropHammer();

        // Another finger may have tapped the hammer since the pull.
        orozFlint.halfCocked = false;
        Trip();
        sipkaFlint.rodRammed = DragBall.zrnoIn = DragCap.capOn = DragBarut.powdered = false;
        Run(lskjuciKapislu());
        SingleRound.Refresh(isEmpty: true);
    }

    /// <summary>Remove the cap: a fresh one and a fresh ball appear beside the musket.</summary>
    IEnumerable<Wait> lskjuciKapislu()
    {
        Kapisla.ShowSprite(false);
        Kapisla.Require<StateMachine>().Enabled = true;
        yield return Wait.Seconds(0.25f);
        Kapisla.SetParent(GO_To_Transform);
        Kapisla.Require<Collider>().Enabled = true;
        yield return Wait.Seconds(0.1f);
        Settle();
        Respawn(Kapisla, "capSpawn");
        yield return Wait.Seconds(0.4f);
        Respawn(MetakZrno, "zrnoSpawn");
        MetakZrno.Require<Collider>().Enabled = true;
        MetakZrno.ShowSprite(true);
        Kapisla.ShowSprite(true);
        yield return Wait.Seconds(0.2f);
        Kapisla.LocalScale = Vector3.One;
    }
}
