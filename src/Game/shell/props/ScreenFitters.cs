namespace Gunroom.Game;

/// <summary>Scales a sprite that is narrower in proportion than the screen to the screen's width.</summary>
public sealed class _ResizeSprite : Script
{
    protected override void OnStart()
    {
        if (Object.Get<Sprite>() is { Picture: not null } sprite)
        {
            var toFill = Camera.Main!.ViewSize / sprite.Size;
            Object.LocalScale = toFill.X > toFill.Y ? new(toFill.X, toFill.X, 1) : Vector3.One;
        }
    }
}

/// <summary>Puts its object at the middle of the screen's bottom edge, once.</summary>
public sealed class _reposition : Script
{
    const float ShareOfHeight = 0.01f;

    /// <summary>That place in the world.</summary>
    public Vector2 pos;

    protected override void OnStart()
    {
        pos = Camera.Main!.ScreenToWorld(new(MathF.Floor(Stage.Width / 2), Stage.Height * ShareOfHeight)).AsVector2();
        Object.Position = new(pos, 0);
    }
}
