namespace Gunroom.Game;

/// <summary>The rotary gun's motor switch, which also is its safety.</summary>
public sealed class lock_script_vul : Script
{
    const int RunDownSteps = 4;

    /// <summary>The motor is off, and the gun can't fire.</summary>
    public static bool lock_locked = true;

    /// <summary>The motor is on.</summary>
    public static bool lock_auto;

    /// <summary>The switch, thrown either way; and the motor running down.</summary>
    public Sound? start_gun, minigun_end;

    /// <summary>Ignite: it is switched on.</summary>
    public bool paliBool;

    SoundSource aud => Object.Require<SoundSource>();

    /// <summary>Throws the switch.</summary>
    public void LockState()
    {
        paliBool = !paliBool;
        StopSequences();
        Mode();
        aud.PlayOnce(start_gun);
    }

    protected override void OnActivated()
    {
        if (paliBool)
        {
            Mode();
        }
    }

    protected override void OnStart() => (lock_locked, lock_auto) = (true, false);

    protected override void OnPress() => LockState();

    /// <summary>Working: the motor turns the barrels.</summary>
    static IEnumerable<Wait> Radi()
    {
        yield return Wait.Seconds(0.3f);
        while (true)
        {
            yield return Wait.Seconds(0.12f);
            vulcan_cyl.rotateFloat = 0.2f;
            vulcan_cyl.pozicija++;
        }
    }

    /// <summary>Not working: the barrels coast to a stop.</summary>
    static IEnumerable<Wait> neRadi()
    {
        vulcan_cyl.rotateFloat = 0.04f;
        for (var step = 0; step < RunDownSteps; step++)
        {
            vulcan_cyl.pozicija++;
            Log.Info("1");
            yield return Wait.Seconds(0.105f);
        }
    }

    void Mode()
    {
        (lock_locked, lock_auto) = (!paliBool, paliBool);
        Object.Require<ClipPlayer>().Play(paliBool ? "locked_auto" : "auto_locked");
        if (!paliBool)
        {
            Log.Info("0");
            aud.PlayOnce(minigun_end);
        }
        Run(paliBool ? Radi() : neRadi());
    }
}
