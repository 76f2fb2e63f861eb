namespace Gunroom.Engine;

/// <summary>A control that acts on a click. Its object needs a <see cref="HitArea"/>; its look is another script's business.</summary>
public class Button(Action? clicked = null) : Script
{
    public Action? Clicked { get; set; } = clicked;

    public Sound? ClickSound { get; set; }

    /// <summary>An unusable button is still there, and still keeps presses from what lies behind it.</summary>
    public bool Usable { get; set; } = true;

    public bool IsHovered => Usable && Input.Pointer.Over == Object;

    public bool IsPressed { get; private set; }

    protected internal override void OnPress() => IsPressed = Usable;

    protected internal override void OnRelease() => IsPressed = false;

    protected override void OnDeactivated() => IsPressed = false;

    protected internal override void OnTap()
    {
        if (!Usable)
        {
            return;
        }
        if (ClickSound is not null)
        {
            Speaker.Play(ClickSound);
        }
        Act();
    }

    protected virtual void Act() => Clicked?.Invoke();
}

/// <summary>A button that is on or off. Setting it from code calls no one.</summary>
public sealed class Toggle(Action? clicked = null) : Button(clicked)
{
    public bool IsOn { get; set; }

    protected override void Act()
    {
        IsOn = !IsOn;
        base.Act();
    }
}
