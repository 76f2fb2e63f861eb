namespace Gunroom.Game;

/// <summary>The round counter.</summary>
public sealed class bulletsNo : Script
{
    /// <summary>The rounds in the weapon, the chambered one included.</summary>
    public static int Bullets;

    public static int max_bullets;

    /// <summary>Number of rounds: the capacity.</summary>
    public int brojMetkova;

    readonly RoundDisplay display = new();

    /// <summary>The slide.</summary>
    SceneObject? repetir;

    /// <summary>The counter of the weapon on show.</summary>
    public static bulletsNo Current => SceneObject.Named("gui_bullets").Require<bulletsNo>();

    public void inc_bulets() => Bullets++;

    public void dec_bulets()
    {
        if (!main_init._unlimitAmmo)
        {
            Bullets = Math.Max(0, Bullets - 1);
        }
    }

    public void set_bulets(int i)
    {
        Bullets = i;
        if (i == 100)
        {
            gizmo.OnceReloaded = false;
        }
    }

    protected override void OnStart()
    {
        repetir = SceneObject.Find("rel_button");
        if (display.CheckExists())
        {
            Bullets = 0;
        }
    }

    protected override void OnFrame()
    {
        max_bullets = brojMetkova;
        display.Show(Bullets, max_bullets);
        if (Bullets == 0 && repetir?.Get<gizmo>() is { NoAnimOnRelease: false })
        {
            gizmo.OnceReloaded = false;
        }
    }
}
