namespace Gunroom.Game;

/// <summary>The older sets all name their objects alike, and a full magazine always wants the handle worked.</summary>
public interface IOlderSet : IModelSet
{
    private static readonly PartNames SharedNames = new("gui_bullets", Prefix: "") { Handle = "rel_button" };

    static PartNames IModelSet.Names => SharedNames;

    static bool IModelSet.FullCountEmptiesChamber => true;
}

/// <summary>They name their clips alike too, and differ in the speeds.</summary>
static class OlderMotions
{
    public static PartMotion Handle(float speed) => PartMotion.Reversing("rel_part_back", speed);

    public static PartMotion Bolt(float speed, float? homeSpeed = null) => PartMotion.Reversing("rel_panel", speed, homeSpeed);

    public static PartMotion Trigger(float speed, float? homeSpeed = null) => PartMotion.Reversing("trigger_back", speed, homeSpeed);
}
