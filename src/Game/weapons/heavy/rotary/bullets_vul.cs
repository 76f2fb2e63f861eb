namespace Gunroom.Game;

/// <summary>The round counter of the rotary gun.</summary>
public sealed class bullets_vul : Script
{
    public static int Bullets = 100, max_bullets = 100;

    readonly RoundDisplay display = new();

    /// <summary>The counter of the weapon on show.</summary>
    public static bullets_vul Current => SceneObject.Named("gui_bullets").Require<bullets_vul>();

    /// <summary>With unlimited ammunition the gun is never empty, box or no box.</summary>
    public static void TopUpIfUnlimited()
    {
        if (main_init._unlimitAmmo && Bullets == 0)
        {
            Bullets = 1;
        }
    }

    public void set_bulets(int i) => Bullets = i;

    public void inc_bulets() => Bullets++;

    public void dec_bulets() => Bullets = Rounds.AfterSpendingOne(Bullets);

    protected override void OnStart()
    {
        display.CheckExists();
        Bullets = 0;
    }

    protected override void OnFrame() => display.Show(Bullets, max_bullets);
}
