namespace Gunroom.Game;

/// <summary>The round counter of the belt-fed guns.</summary>
public sealed class bulletsNoBMG : Script
{
    /// <summary>The rounds in the weapon, the chambered one included.</summary>
    public static int Bullets;

    public static int max_bullets;

    /// <summary>Number of rounds: what a full box holds.</summary>
    public int brojMetkova;

    readonly RoundDisplay display = new();

    /// <summary>The counter of the weapon on show.</summary>
    public static bulletsNoBMG Current => SceneObject.Named("gui_bullets").Require<bulletsNoBMG>();

    public void inc_bulets() => Bullets++;

    public void dec_bulets() => Bullets = Rounds.AfterSpendingOne(Bullets);

    public void set_bulets(int i)
    {
        Bullets = i;
        gizmoBMG.OnceReloaded &= i != 100;
    }

    protected override void OnStart()
    {
        display.CheckExists();
        Bullets = 0;
    }

    protected override void OnFrame()
    {
        max_bullets = brojMetkova;
        display.Show(Bullets, max_bullets);
        gizmoBMG.OnceReloaded &= Bullets != 0;
    }
}
