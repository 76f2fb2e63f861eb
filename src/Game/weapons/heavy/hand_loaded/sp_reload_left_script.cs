namespace Gunroom.Game;

/// <summary>The far half of the pump, which slides while it is pressed but works nothing.</summary>
public sealed class sp_reload_left_script : Script
{
    public const string Back = "sp_reload_part_left_back", Forward = "sp_reload_part_left_fwd";

    protected override void OnPress() => Object.Require<ClipPlayer>().Play(Back);

    protected override void OnRelease() => Object.Require<ClipPlayer>().Play(Forward);
}
