namespace Gunroom.Game;

/// <summary>Makes its emitter's particles smaller on a narrow screen.</summary>
public sealed class particleSize : Script
{
    const float OnNarrowScreen = 0.575f;

    /// <summary>The size that the emitter came with.</summary>
    public float parSize;

    protected override void OnCreated() => parSize = Object.Require<Emitter>().StartSize;

    protected override void OnActivated() => Object.Require<Emitter>().StartSize = parSize * (WeaponLayout.IsWide ? 1 : OnNarrowScreen);
}
