namespace Gunroom.Game;

/// <summary>A thumb safety, which a press flips. Its one clip runs forward to fire and backward to safe.</summary>
public abstract class PistolSafety<TSet>(string clip) : ModelLever<TSet>(LeverStop.Safety(FiringMode.Single, PartMotion.Reversing(clip)))
    where TSet : IModelSet
{
    /// <summary>Its click.</summary>
    public Sound? Lock => cock;

    protected override bool ActsOnPress => true;

    protected void ShowFire() => Cycle[1].Arriving.PlayOn(Object);

    protected void ShowSafe() => Cycle[0].Arriving.PlayOn(Object);
}
