namespace Gunroom.Content;

/// <summary>A light rifle with a stock that slides. Its report is played slowed, so it is made higher and shorter than it sounds.</summary>
static class Xm8
{
    public static void Build(Rig rig)
    {
        var gun = new ModelFirearm<Xm8Set>(rig, new xm8_bullets(), Cartridge.Intermediate, weight: 0.4f);
        gun.Magazine(new xm8_clip_button());
        gun.Handle(new xm8_reload_script());
        gun.Lever(new xm8_lock());
        Stock(rig["stock"], gun.Sounds);
        gun.Trigger(
            new xm8_trigger(),
            Report.Carbine with { Depth = 0.88f, Length = 0.9f, Punch = 0.5f }, new Recoil(Back: 0.28f, Rise: 1.2f, Seconds: 0.13f), flashLength: 2.6f);
    }

    static void Stock(RigPart stock, Handling sounds) => stock.Named("xm8_027_gunstock").Touchable("HOW_STOCK_CLICK")
        .With(new xm8_gunstock { cock = sounds.Stock }, new SoundSource(), new ClipPlayer(xm8_gunstock.Motion.Clips(0.3f, stock)));
}
