namespace Gunroom.Game;

/// <summary>
/// The table of values of one model of firearm. The part scripts are generic over it, which also gives every model
/// its own copy of their statics.
/// </summary>
public interface IModelSet
{
    static abstract int Capacity { get; }

    /// <summary>Setting the count to exactly the capacity empties the chamber, so that the handle must be worked.</summary>
    static virtual bool FullCountEmptiesChamber => false;

    static abstract PartNames Names { get; }

    static abstract MagazineValues Magazine { get; }

    static abstract HandleValues Handle { get; }

    static abstract TriggerValues Trigger { get; }
}
