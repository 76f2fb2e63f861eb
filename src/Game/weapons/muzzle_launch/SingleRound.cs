namespace Gunroom.Game;

/// <summary>The count of a weapon that holds one round and has no counter.</summary>
public static class SingleRound
{
    public static void ShowLoaded() => new RoundDisplay().Show(1, 1);

    public static void ShowEmpty() => new RoundDisplay().Show(0, 1);

    /// <summary>Under unlimited ammunition it always reads loaded. Otherwise it changes only if the weapon is empty.</summary>
    public static void Refresh(bool isEmpty)
    {
        if (main_init._unlimitAmmo)
        {
            ShowLoaded();
        }
        else if (isEmpty)
        {
            ShowEmpty();
        }
    }
}
