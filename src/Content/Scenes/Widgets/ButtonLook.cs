namespace Gunroom.Content;

/// <summary>Lights a button's panel under the pointer, darkens it while it is pressed, and greys out one that is unusable.</summary>
public sealed class ButtonLook : Script
{
    const float ChangePerStep = 0.25f;

    Colour top, bottom, outline;

    /// <summary>From -1, pressed, to 1, under the pointer.</summary>
    float light;

    bool wasUsable = true;

    /// <summary>It is the chosen one of several, and keeps its brass outline.</summary>
    public bool Selected { get; set; }

    protected override void OnCreated()
    {
        var panel = Object.Require<Panel>();
        (top, bottom, outline) = (panel.Colour, panel.BottomColour ?? panel.Colour, panel.Outline);
    }

    protected override void OnActivated() => light = 0;

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var (button, panel) = (Object.Require<Button>(), Object.Require<Panel>());
        light = button.IsPressed ? -1 : Math.Clamp(button.IsHovered ? 1 : 0, light - ChangePerStep, light + ChangePerStep);
        panel.Colour = Lit(top);
        panel.BottomColour = Lit(bottom);
        panel.Outline = Colour.Lerp(outline, Theme.Brass, Selected ? 1 : MathF.Abs(light));
        panel.OutlineWidth = Selected || button.IsPressed ? 3 : 1.5f;
        if (wasUsable != button.Usable)
        {
            wasUsable = button.Usable;
            Object.Opacity = wasUsable ? 1 : 0.4f;
        }
    }

    Colour Lit(Colour colour) => light < 0 ? Colour.Lerp(colour, Colour.Black, -0.35f * light) : Colour.Lerp(colour, Colour.White, 0.1f * light);
}
