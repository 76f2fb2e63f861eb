namespace Gunroom.Game;

/// <summary>The fire button: a click for single shots, a press and a release for bursts.</summary>
public sealed class FireControl(Action clicked, Action pressed, Action released) : Button(clicked)
{
    public bool ClickEnabled { get; set; } = true;

    protected override void OnPress()
    {
        base.OnPress();
        if (Usable)
        {
            pressed();
        }
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        released();
    }

    protected override void Act()
    {
        if (ClickEnabled)
        {
            base.Act();
        }
    }
}
