namespace Gunroom.Engine;

/// <summary>Something drawn. Under a canvas the tree gives the order; in the world, <see cref="Order"/> and then the depth.</summary>
public abstract class Visual : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public Blend Blend { get; set; }

    /// <summary>Higher orders are drawn over lower ones.</summary>
    public int Order { get; set; }

    /// <summary>Only cameras of this layer see it.</summary>
    public int Layer { get; set; }

    protected internal abstract void Draw(Pen pen);
}
