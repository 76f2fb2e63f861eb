namespace Gunroom.Game;

/// <summary>The flintlock's hammer.</summary>
public sealed class backtrigger_f : Script
{
    const string Motion = "backtrigger_back";
    const float FallSpeed = -3.5f;

    /// <summary>It is drawn back.</summary>
    public static bool backtrig;

    public Sound? cock;

    ClipPlayer Clips => Object.Require<ClipPlayer>();

    /// <summary>Moves it back, and leaves the flag to the caller.</summary>
    public void Backtrig_back() => Clips.CrossFade(Motion);

    /// <summary>Lets it fall, and leaves the flag to the caller.</summary>
    public void Backtrig_fwd() => Clips.Play(Motion, FallSpeed);

    protected override void OnStart() => backtrig = false;

    protected override void OnPress()
    {
        Object.Require<SoundSource>().PlayOnce(cock);
        backtrig = !backtrig;
        Clips.CrossFade(Motion, backtrig ? 1 : -1);
    }
}
