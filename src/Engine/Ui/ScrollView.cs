namespace Gunroom.Engine;

/// <summary>Moves its content along an axis, by drag and by wheel, and lets it glide on. The axis points the way the content moves to show more.</summary>
public sealed class ScrollView(SceneObject content, Vector2 axis) : DragArea(axis)
{
    const float PixelsPerNotch = 130;

    /// <summary>The share of the glide that is covered in a step.</summary>
    const float Easing = 0.2f;

    /// <summary>A list that is let go glides on by this many steps' worth of its speed.</summary>
    const float Momentum = 8;

    readonly Vector3 home = content.LocalPosition;
    float offset;
    float target;
    float speed;

    /// <summary>By how much the content is longer than the view.</summary>
    public float Range { get; set; }

    /// <summary>How far it is scrolled, from 0 to <see cref="Range"/>.</summary>
    public float Offset
    {
        get => offset;
        set => offset = target = Limited(value);
    }

    protected internal override void OnFrame()
    {
        offset = IsDragging || MathF.Abs(target - offset) < 0.5f ? offset : float.Lerp(offset, target, Easing);
        content.LocalPosition = home + new Vector3(Axis * offset, 0);
    }

    protected override void OnDragged(float pixels)
    {
        speed = float.Lerp(speed, pixels, 0.5f);
        offset = Limited(offset + pixels);
        target = Limited(offset + speed * Momentum);
    }

    protected override void OnWheeled(float notches) => target = Limited(target - notches * PixelsPerNotch);

    float Limited(float value) => Math.Clamp(value, 0, Math.Max(0, Range));
}
