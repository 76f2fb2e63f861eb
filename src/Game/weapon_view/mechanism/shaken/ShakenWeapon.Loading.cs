namespace Gunroom.Game;

public abstract partial class ShakenWeapon
{
    /// <summary>Seconds from one sound of a load to the next.</summary>
    protected const float Beat = 0.4f;

    public Sound? magazineInSnd, magazineOutSnd;

    /// <summary>The action drawn back, and let forward.</summary>
    public Sound? reloaBackSnd, reloadFwdSnd;

    /// <summary>The view's shake hint, once a load has found it. The next shake removes it.</summary>
    public SceneObject? ShakeMobile;

    public bool IsLoading { get; protected set; } = true;

    /// <summary>The name under which a reload counts towards the advert; none if it doesn't.</summary>
    protected abstract string? AdvertName { get; }

    /// <summary>The load, with its sounds.</summary>
    protected virtual IEnumerable<Wait> initSounds() => ChangeMagazine(Beat);

    /// <summary>Starts the load that the player has asked for.</summary>
    protected virtual void Reload()
    {
        Announce(Cue.MagazineOut, magazineOutSnd);
        Run(initSounds());
        if (AdvertName is { } name)
        {
            pistolControl.CallAds(name);
        }
    }

    /// <param name="beat">Seconds from each sound to the next.</param>
    /// <param name="pause">Further seconds before the action is drawn back.</param>
    protected IEnumerable<Wait> ChangeMagazine(float beat, float pause = 0)
    {
        yield return Wait.Seconds(beat);
        Announce(Cue.MagazineIn, magazineInSnd);
        yield return Wait.Seconds(pause + beat);
        Announce(Cue.Back, reloaBackSnd);
        LookForHint();
        yield return Wait.Seconds(beat);
        Announce(Cue.Forward, reloadFwdSnd);
        FinishLoading();
    }

    protected void FinishLoading()
    {
        (BulletNumber, hasBullets, IsLoading) = (MaxBulletNumber, true, false);
        ShowCount();
        Announce(Cue.Loaded);
        LookForHint();
        After(0.5f, LookForHint);
    }

    protected void LookForHint() => ShakeMobile = SceneObject.Find("ShakeMobile(Clone)");
}
