namespace Gunroom.Game;

/// <summary>The parts of a weapon that the gun menu's buttons can work.</summary>
public abstract class GunMenuParts : Script
{
    public SceneObject? scrFIRE, scrRELOAD, scrLOCK, scrCLIP, scrAttGrenade, scrSilencer, scrGunStock, scrFrontHandle;

    protected SceneObject? panel_gun_menu;

    public void FIRE(bool click) => Bind(1, scrFIRE);

    public void RELOAD(bool click) => Bind(2, scrRELOAD);

    public void LOCK(bool click) => Bind(3, scrLOCK);

    public void CLIP(bool click) => Bind(4, scrCLIP);

    public void AttGrenade(bool click) => Bind(5, scrAttGrenade);

    public void Silencer(bool click) => Bind(6, scrSilencer);

    public void GunStock(bool click) => Bind(7, scrGunStock);

    public void FrontHandle(bool click) => Bind(8, scrFrontHandle);

    protected override void OnStart() => panel_gun_menu = SceneObject.Find("panel_gun_menu");

    protected abstract void Bind(int slot, SceneObject? part);
}

/// <summary>Binds the gun menu to its weapon when the weapon starts.</summary>
public sealed class _toolScript : GunMenuParts
{
    public SceneObject? scrRammingRod;

    public void RammingRod(bool click) => Bind(9, scrRammingRod);

    protected override void OnStart()
    {
        base.OnStart();
        Array.ForEach<Action<bool>>([FIRE, RELOAD, LOCK, CLIP, AttGrenade, Silencer, GunStock, FrontHandle, RammingRod], bind => bind(true));
    }

    protected override void Bind(int slot, SceneObject? part) =>
        panel_gun_menu?.Child(main_panel_gun_menu.ButtonName(slot))?.Require<_toolScript_ButtonsReflection>().button = part;
}

/// <summary>On the belt-fed machine guns, which are worked by hand alone: it leaves the buttons as they are.</summary>
public sealed class _toolScriptBMG : GunMenuParts
{
    public SceneObject? scrFireGranade;

    protected override void Bind(int slot, SceneObject? part) { }
}
