namespace Gunroom.Game;

/// <summary>The names of a model's objects, most of which begin alike.</summary>
public sealed record PartNames(string Counter, string Prefix)
{
    public const string Casing = "Caura11";

    public string Magazine { get; init; } = Prefix + "clip_full";

    public string Catch { get; init; } = Prefix + "clip_button";

    public string Lever { get; init; } = Prefix + "lock";

    /// <summary>The charging handle or the slide.</summary>
    public string Handle { get; init; } = Prefix + "reload_part";

    /// <summary>A bolt that a shot moves without the handle.</summary>
    public string Bolt { get; init; } = Prefix + "rel_panel";

    public string Hammer { get; init; } = Prefix + "back_trigger";

    public string Trigger { get; init; } = Prefix + "trigger";

    public string ChamberedRound { get; init; } = "Metak11";
}
