namespace Gunroom.Game;

/// <summary>A button of the gun menu, which passes its press, hold and release on to a part of the weapon.</summary>
public sealed class _toolScript_ButtonsReflection : Script
{
    /// <summary>By slot, from 1.</summary>
    static readonly (string Press, string? Release)[] Slots =
    [
        (Messages.Hold, Messages.Release),
        ("ReloadBack", "ReloadFwd"),
        ("LockState", Messages.Release),
        ("SarzerF", Messages.Release),
        ("DodajMetak", "PrstGore"),
        ("DodajMoon", "PrstGore"),
        ("StaviKapislu", null),
        ("DodajBarut", null),
        (Messages.Press, Messages.Release),
    ];

    /// <summary>The bound part.</summary>
    public SceneObject? button;

    /// <summary>The pointer is over the button.</summary>
    public bool isInside;

    /// <summary>The time scale for which the pitch was last set.</summary>
    public float lastScale;

    (string Press, string? Release) Slot => Slots[Object.Name[^1] - '1'];

    protected override void OnPointerEnter() => isInside = true;

    protected override void OnPointerExit() => isInside = false;

    protected override void OnDeactivated() => isInside = false;

    protected override void OnPress() => Pass(Slot.Press);

    protected override void OnRelease() => Pass(Slot.Release);

    // Only for the button's own press: one that merely strays onto it would pull the trigger and never let it go.
    protected override void OnDrag()
    {
        if (isInside)
        {
            Pass(Slot.Press == Messages.Hold ? Messages.Hold : null);
        }
    }

    void Pass(string? message)
    {
        Pitch.FollowTimeScale(ref lastScale);
        if (message is Messages.Press or Messages.Release)
        {
            button.OrNull()?.SendOptional(message);
        }
        else if (message is not null)
        {
            button.OrNull()?.Send(message);
        }
    }
}
