namespace Gunroom.Game;

// The cartridges that show in a see-through magazine, "MetakT1" at the bottom to "MetakT30" at the top.
public sealed partial class mguntrigger
{
    public const int SeeThroughRounds = 30;

    /// <summary>The spring's angle under a full magazine, and its turn for each round that leaves.</summary>
    public const float SpringWhenFull = 14, SpringPerRound = -1.3f;

    /// <summary>Put out: a shot or an ejection asks for a cartridge to be hidden.</summary>
    public static bool gasiti;

    /// <summary>The magazine is see-through.</summary>
    public bool Transp;

    /// <summary>The cartridges that are hidden while the magazine drops.</summary>
    public SceneObject[] MeciOff = [];

    static SceneObject? Spring => SceneObject.Find("Opruga");

    public void BulletsOff() => Array.ForEach(MeciOff, round => round.ShowSprite(false));

    public void BulletsOn()
    {
        Array.ForEach(MeciOff, round => round.ShowSprite(true));
        if (Transp)
        {
            Spring?.LocalAngles = new(0, 0, SpringWhenFull);
        }
    }

    /// <summary>Put out rounds: hides those that the count no longer covers.</summary>
    public void GasiMetkove()
    {
        if (!Transp || !gasiti || !clip_script.clipGore || main_init._unlimitAmmo)
        {
            return;
        }
        Spring?.LocalAngles += new Vector3(0, 0, SpringPerRound);
        var (first, last) = bulletsNo.Bullets switch
        {
            24 => (25, 26),
            25 => (26, 28),
            26 or 27 => (27, 29),
            28 => (29, 30),
            var count => (count + 1, count + 1),
        };
        for (var number = first; number <= last; number++)
        {
            Parts.ShowSprite($"MetakT{number}", false);
        }
    }
}
