namespace Gunroom.Game;

/// <summary>A pistol's trigger: it drops the hammer, and the last round leaves the slide back.</summary>
public abstract class PistolTrigger<TSet> : ModelTrigger<TSet> where TSet : IModelSet
{
    const float SecondsToClose = 0.05f;

    /// <summary>The report.</summary>
    public Sound? GUN_FIRE => GunShot;

    protected override bool ShowsRoundOnRelease => Chambered && Rounds > 0;

    static PistolHammer<TSet> Hammer => PistolHammer<TSet>.Current;

    protected override void BeginPress()
    {
        if (PistolHammer<TSet>.Cocked && !ActionOpen)
        {
            Hammer.Fall();
        }
        base.BeginPress();
    }

    protected override void KickAction()
    {
        base.KickAction();
        if (Rounds == 1 && !main_init._unlimitAmmo)
        {
            HoldSlideOpen();
        }
        Hammer.Fall();
        Hammer.Cock();
    }

    protected virtual void HoldSlideOpen() => ActionOpen = true;

    protected override void ReturnAction()
    {
        if (Rounds > 0)
        {
            base.ReturnAction();
            After(SecondsToClose, Handle.Object.Require<PistolSlide<TSet>>().zvuk_repetira);
        }
    }
}

/// <summary>The trigger of a pistol that has only a safety. It keeps trying while it is held, until the press has fired.</summary>
public abstract class SingleFireTrigger<TSet> : PistolTrigger<TSet> where TSet : IModelSet
{
    protected static bool PressHasFired;

    protected override bool CanFire => !PressHasFired && base.CanFire;

    protected override void OnStart()
    {
        base.OnStart();
        PressHasFired = false;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        PressHasFired = false;
    }

    protected override void Attempt() => Pucaj();

    protected override void Fire()
    {
        PressHasFired = true;
        base.Fire();
    }
}
