namespace Gunroom.Game;

/// <summary>The G36C's trigger, among the Remington's other parts: slower, and smoking on every shot.</summary>
public sealed class trigger_script_g36c() : RemingtonTrigger(RemingtonSet.Trigger with
{
    Interval = 0.15f,
    Motion = OlderMotions.Trigger(2),
    Bolt = OlderMotions.Bolt(5, homeSpeed: 2),
    Recoil = new("HK_G36C_recoil", 2.1f, 0.09f),
    CasingOut = 0.03f,
    ReportPitch = null,
    Smokes = true,
    HotAfter = 23,
})
{
    /// <summary>The present press has had its first step.</summary>
    public static new bool pressed;

    /// <summary>Shots fired.</summary>
    public static new int P;

    protected override ref bool PressBegun => ref pressed;

    protected override ref int ShotCount => ref P;
}
