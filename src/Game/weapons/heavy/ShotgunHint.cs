namespace Gunroom.Game;

/// <summary>The hint that a shake works the action. There is never more than one.</summary>
public static class ShotgunHint
{
    public const float SecondsBeforeShowing = 0.3f;

    static SceneObject? Shown => SceneObject.Find("ShakeShotgun(Clone)");

    /// <summary>False if one is showing already.</summary>
    public static bool TryShow()
    {
        if (Shown is not null)
        {
            Log.Info("\t\t\tSTOP COR");
            return false;
        }
        Parts.ShowHint("Prefab/ShakeShotgun");
        return true;
    }

    public static void Remove() => Shown?.Destroy();
}
