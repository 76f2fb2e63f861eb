namespace Gunroom.Game;

/// <summary>The kind of device.</summary>
public sealed class orient : Script
{
    /// <summary>A phone rather than a tablet, which takes a harder shake.</summary>
    public static bool mobilePhone;
}
