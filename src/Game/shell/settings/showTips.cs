namespace Gunroom.Game;

/// <summary>The switch for the loading hints of the muzzle-loaders. It is not stored.</summary>
public sealed class showTips : Script
{
    public static bool tipsOn;

    public void tipsOffOn() => tipsOn = !tipsOn;

    protected override void OnStart()
    {
        tipsOn = false;
        After(1, () => SceneObject.Find("ShowTips")?.Require<Toggle>().IsOn = tipsOn);
    }
}
