namespace Gunroom.Game;

/// <summary>A shaken special weapon: quicker than the rifle, and free of adverts.</summary>
public sealed class specWControl() : ShakenGun(threshold: 2)
{
    protected override float RearmSeconds => 0.05f;

    protected override string? AdvertName => null;

    /// <summary>It shows full at once, though it fires only after its first load.</summary>
    protected override void OnStart()
    {
        (BulletNumber, IsLoading) = (MaxBulletNumber, false);
        ShowCount();
        base.OnStart();
    }
}
