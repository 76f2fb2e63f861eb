namespace Gunroom.Game;

/// <summary>Tilts the musket up for loading, and back for firing.</summary>
public sealed class rifleRotate : Script
{
    /// <summary>The musket is upright.</summary>
    public static bool musketRot;

    /// <summary>The sounds of tilting up and back.</summary>
    public Sound? rotate, rotateInverse;

    public SceneObject? RainGO;

    /// <summary>The rain effect takes its second set of poses.</summary>
    public bool quorvin;

    /// <summary>From the gun menu: the same as a press.</summary>
    public void ReloadBack() => OnPress();

    /// <summary>That button's release, which has no effect.</summary>
    public void ReloadFwd() { }

    /// <summary>Starting pose: the rain's, around the lowered musket.</summary>
    public void PocetnaPoz() => PlaceRain(upright: false);

    protected override void OnActivated() => Run(PosleMenu());

    protected override void OnStart()
    {
        musketRot = false;
        PocetnaPoz();
    }

    protected override void OnPress()
    {
        if (DragBarut.animRun || (musketRot && sipkaFlint.animRun))
        {
            return;
        }
        if (!musketRot)
        {
            Tilt(upright: true);
            PlaceRain(upright: true);
        }
        else if (DragBall.zrnoIn && !sipkaFlint.rodRammed)
        {
            Parts.Tell("Barut", nameof(DragBarut.PozHelp));
        }
        else
        {
            Tilt(upright: false);
            After(WeaponLayout.IsWide ? 0.3f : 0.22f, PocetnaPoz);
        }
    }

    void Tilt(bool upright)
    {
        musketRot = upright;
        Object.Require<StateMachine>().Play(upright ? "RifleRotate" : "RifleBack");
        Object.Require<SoundSource>().PlayOnce(upright ? rotate : rotateInverse);
    }

    /// <summary>After the menu: restores the rain's pose.</summary>
    IEnumerable<Wait> PosleMenu()
    {
        yield return Wait.EndOfFrame;
        PlaceRain(musketRot);
    }

    void PlaceRain(bool upright)
    {
        (RainPose Wide, RainPose Narrow) poses = (upright, quorvin) switch
        {
            (false, false) => (new(new(0, 38.2f, 0), new(3.2f, -0.89f, -16.9f)), new(new(0, 18.7f, 0), new(4.77f, -0.53f, -6.3f))),
            (false, true) => (new(new(0.3f, 330, 0), new(-1.78f, -0.02f, -15.46f)), new(new(0, 15, 0), new(4.25f, -0.04f, -6.38f))),
            (true, false) => (new(new(275, 90, 180), new(3.18f, -4.24f, -25)), new(new(0, 0, 87), new(5.88f, -9.64f, -10))),
            (true, true) => (new(new(270, 270, 0), new(2.22f, -3.59f, -25)), new(new(11.45f, 0, 90.4f), new(5.78f, -12, -10))),
        };
        RainPose.Place(poses.Wide, poses.Narrow, RainGO);
    }
}
