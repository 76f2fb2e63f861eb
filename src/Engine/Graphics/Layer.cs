namespace Gunroom.Engine;

/// <summary>
/// One of the layers of a <see cref="Texture.Layered"/> texture: a part of a texture, or plain colour where there is
/// none, in a box of pixels that counts from the top left, tinted from its top to its bottom.
/// </summary>
public readonly record struct Layer(Texture? Texture, Rect Area, Rect Uv, Colour Top, Colour Bottom)
{
    /// <summary>A whole texture, as it is.</summary>
    public Layer(Texture texture, Rect area) : this(texture, area, Rect.Unit, Colour.White, Colour.White)
    {
    }
}
