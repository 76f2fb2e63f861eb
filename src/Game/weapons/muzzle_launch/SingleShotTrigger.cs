namespace Gunroom.Game;

/// <summary>The trigger of a weapon that is loaded anew for every shot.</summary>
public abstract class SingleShotTrigger : Script
{
    const int ShotsPerAdvert = 4, ParticlesInSmoke = 40;

    /// <summary>Seconds between two looks at a trigger that is held.</summary>
    public float fireRate = 0.15f;

    /// <summary>The click of a pull that fires nothing.</summary>
    public Sound? Locked;

    /// <summary>This press has had its pull.</summary>
    protected bool pressed;

    double nextFire;

    protected SoundSource Audio => Object.Require<SoundSource>();

    /// <summary>Asks for the advert after enough shots, and starts the count again.</summary>
    /// <param name="rarerIfUnlimited">Unlimited ammunition doubles the shots that it takes.</param>
    public static void AdvertIfDue(ref int shots, bool rarerIfUnlimited)
    {
        if (IsAdvertDue(rarerIfUnlimited && main_init._unlimitAmmo ? shots / 2 : shots))
        {
            main_init.SarzerReklama();
            shots = 0;
        }
    }

    protected static bool IsAdvertDue(int shots) => shots >= ShotsPerAdvert;

    protected static void BlowSmoke() => SceneObject.Find("Smoke").Emit(ParticlesInSmoke);

    /// <summary>Creates a loose round at an offset from the middle of the view, as part of the weapon's model.</summary>
    protected static SceneObject Supply(Template round, string model, Vector2 onWideScreen, Vector2 onNarrowScreen)
    {
        var place = SceneObject.Named("MasterParent_drag").Position.AsVector2() + (WeaponLayout.IsWide ? onWideScreen : onNarrowScreen);
        var supplied = round.Create(new(place, 0), SceneObject.Named(model));
        supplied.LocalScale = Vector3.One;
        return supplied;
    }

    /// <summary>True once in every <see cref="fireRate"/> while the pointer is down.</summary>
    protected bool TakeTurn()
    {
        if (!Input.Pointer.IsHeld || Clock.Time <= nextFire)
        {
            return false;
        }
        nextFire = Clock.Time + fireRate;
        return true;
    }

    /// <summary>True at the first turn of a press.</summary>
    protected bool TakePull()
    {
        if (!TakeTurn() || pressed)
        {
            return false;
        }
        return pressed = true;
    }

    /// <summary>One click for each reason why the weapon can't fire.</summary>
    protected void ClickFor(params ReadOnlySpan<bool> reasons)
    {
        for (var clicks = reasons.Count(true); clicks > 0; clicks--)
        {
            Audio.PlayOnce(Locked);
        }
    }

    protected void PlayBeside(string effect) => Object.Parent!.Child(effect)!.Require<Emitter>().Play();
}
