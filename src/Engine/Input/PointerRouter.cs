/*
 * Turns one pointer's state in each step into calls on scripts and drag areas. Pointer.Advance
 * sets the phase and position and then calls Route, which refreshes Over before acting on a press,
 * a hold or a release. Pressed and dragging last from the press to the release and decide who
 * hears of the steps between.
 */
namespace Gunroom.Engine;

/// <summary>Calls the pointer handlers of the objects that one pointer enters, presses, drags and leaves.</summary>
sealed class PointerRouter(Pointer pointer, bool isFirst)
{
    DragArea? dragging;

    public SceneObject? Over { get; private set; }

    public SceneObject? Pressed { get; private set; }

    public void Route()
    {
        Hover(isFirst || pointer.Phase != TouchPhase.None ? Picker.At(pointer.Position, controlsOnly: !isFirst) : null);
        if (pointer.WasPressed)
        {
            Pressed = Over;
            Tell(Pressed, static s => s.OnPress());
            Tell(Pressed, static s => s.OnHold());
        }
        else if (pointer.IsHeld)
        {
            Tell(Pressed, static s => s.OnHold());
            Tell(Pressed, static s => s.OnDrag());
            DragEnclosingArea();
        }
        else if (pointer.WasReleased)
        {
            Release();
        }
        if (isFirst && Input.Wheel != 0)
        {
            Over?.GetAbove<DragArea>()?.Turn(Input.Wheel);
        }
    }

    static void Tell(SceneObject? target, Action<Script> handler)
    {
        // The conditions are tested again before each script, so a handler that deactivates the
        // object silences the scripts after it.
        for (var i = 0; target is { IsActive: true } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is Script { Enabled: true } script)
            {
                script.Guard(handler);
            }
        }
    }

    void Hover(SceneObject? target)
    {
        if (target != Over)
        {
            Tell(Over, static s => s.OnPointerExit());
            Over = target;
            Tell(Over, static s => s.OnPointerEnter());
        }
    }

    void DragEnclosingArea()
    {
        // Until an area accepts, it is offered the whole way since the press; after that it gets
        // each step's movement alone.
        if (dragging is not null)
        {
            dragging.Drag(pointer.Delta);
        }
        else if (Pressed?.GetAbove<DragArea>() is { } area && area.TryBegin(pointer.Position - pointer.PressPosition))
        {
            dragging = area;
        }
    }

    void Release()
    {
        // Both are cleared before any handler runs; the copies still tell a tap from a drag.
        var (released, dragged) = (Pressed, dragging);
        (Pressed, dragging) = (null, null);
        Tell(released, static s => s.OnRelease());
        dragged?.End();
        if (dragged is null && released == Over && pointer.Phase == TouchPhase.Ended)
        {
            Tell(released, static s => s.OnTap());
        }
    }
}
