namespace Gunroom.Game;

/// <summary>The shell counter of the hand-loaded shotgun, which also decides when the gun is full.</summary>
public sealed class spas_bullets : Script
{
    /// <summary>The live shells in the tube and the chamber.</summary>
    public static int Bullets_SP = 5;

    /// <summary>What the tube holds.</summary>
    public static int max_bullets = 5;

    /// <summary>No further shell may be loaded.</summary>
    public static bool full_sp;

    readonly RoundDisplay display = new();

    /// <summary>The counter of the weapon on show.</summary>
    public static spas_bullets Current => SceneObject.Named("spas_gui_bullets").Require<spas_bullets>();

    public void set_bulets_spas(int i) => Bullets_SP = i;

    public void inc_bulets_spas() => Bullets_SP++;

    public void dec_bulets_spas() => Bullets_SP = Rounds.AfterSpendingOne(Bullets_SP);

    protected override void OnStart()
    {
        display.CheckExists();
        (Bullets_SP, full_sp) = (0, false);
    }

    protected override void OnFrame()
    {
        display.Show(Bullets_SP, max_bullets);
        sp_reload_right_script.sp_OnceReloaded &= Bullets_SP != 0;
        if (Bullets_SP >= max_bullets)
        {
            full_sp = Bullets_SP > max_bullets || !sp_reload_right_script.sp_OnceReloaded;
        }
    }
}
