namespace Gunroom.Game;

/// <summary>The safety of the hand-loaded shotgun, which each tap turns over.</summary>
public sealed class sp_lock : Script
{
    /// <summary>On safe, and at fire.</summary>
    public static bool sp_locked = true, sp_fire;

    public Sound? Lock;

    protected override void OnStart() => (sp_locked, sp_fire) = (true, false);

    protected override void OnRelease()
    {
        (sp_locked, sp_fire) = (sp_fire, !sp_fire);
        var clip = sp_locked ? "sp_locked" : "sp_unlocked";
        Object.Require<ClipPlayer>().Play(clip);
        Log.Info(clip);
        Object.Require<SoundSource>().PlayOnce(Lock);
    }
}
