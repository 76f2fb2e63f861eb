namespace Gunroom.Game;

/// <summary>The trigger of a weapon that is loaded anew for every shot.</summary>
public abstract class SingleShotTrigger() : HeldTrigger(defaultFireRate: 0.15f)
{
    const int ParticlesInSmoke = 40;

    /// <summary>This press has had its pull.</summary>
    protected bool pressed;

    /// <summary>For the musket and the flare pistol, whose adverts unlimited ammunition makes half as frequent.</summary>
    public static int ShotsPerAdvert => Rounds.LoadsPerAdvert * (main_init._unlimitAmmo ? 2 : 1);

    protected static void BlowSmoke() => SceneObject.Find("Smoke").Emit(ParticlesInSmoke);

    /// <summary>True at the first turn of a press.</summary>
    protected bool TakePull()
    {
        if (!TakeTurn() || pressed)
        {
            return false;
        }
        return pressed = true;
    }
}
