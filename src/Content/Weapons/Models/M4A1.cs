namespace Gunroom.Content;

/// <summary>A carbine whose bolt cycles behind a dust cover, without the charging handle.</summary>
static class M4A1
{
    public static void Build(Rig rig)
    {
        var gun = new ModelFirearm<M4A1Set>(rig, new M4A1_bullets(), Cartridge.Intermediate, weight: 0.45f, showsCasing: false);
        gun.Magazine(new M4A1_clip_script());
        gun.Handle(new M4A1_reload_script());
        gun.Lever(new M4A1_lock { Panel_Open_Closed = gun.Sounds.Cover });
        DustCover(rig, gun.Sounds);
        gun.Guide.Step("NEXT_DUST_COVER", () => !M4A1_panel_open_closed.M4A1_panel_opened);
        gun.Trigger(
            new M4A1_trigger(),
            Report.Carbine with { Punch = 0.7f }, new Recoil(Back: 0.3f, Rise: 1.4f, Seconds: 0.13f), flashLength: 2.9f);
    }

    /// <summary>The closed cover's touch area takes in the open one.</summary>
    static void DustCover(Rig rig, Handling sounds)
    {
        rig["cover_open"].Named(M4A1_panel_open_closed.OpenCover);
        rig["cover_closed"].Named(M4A1_panel_open_closed.ClosedCover).Touchable("HOW_COVER_TO_FIRE")
            .With(new M4A1_panel_open_closed { Panel_Open_Closed = sounds.Cover }, new SoundSource());
    }
}
