namespace Gunroom.Game;

/// <summary>Call the magazine: a separate spot, such as the catch, whose press steps it.</summary>
public sealed class pozoviSarzer : Script
{
    protected override void OnPress() => Parts.Tell("clip", nameof(clip_script.SarzerF));

    protected override void OnRelease() => Parts.Tell("clip", nameof(clip_script.CallMouseUp));
}
