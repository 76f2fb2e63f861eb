namespace Gunroom.Game;

/// <summary>The loading flap, which each tap raises or lowers.</summary>
public sealed class sp_clip_button : Script
{
    /// <summary>It is up.</summary>
    public static bool sp_clip;

    public Sound? clip_in, clip_out;

    protected override void OnStart() => sp_clip = false;

    protected override void OnRelease()
    {
        if (sp_clip || !sp_bullet.wn_shell_anim_run)
        {
            sp_clip = !sp_clip;
            Object.Require<ClipPlayer>().Play(sp_clip ? "sp_clip_up" : "sp_clip_down");
            Object.Require<SoundSource>().PlayOnce(sp_clip ? clip_in : clip_out);
        }
    }
}
