namespace Gunroom.Game;

/// <summary>One side of a piece: its letter, and its course clockwise around the unit square, without the corner at which it ends.</summary>
public sealed record SideTemplate(char Letter, Vector2[] Points);

/// <summary>The picture that pieces are cut from.</summary>
public sealed class PieceMaterial
{
    public Picture? MainTexture { get; set; }
}

/// <summary>A piece's closed outline, with the place of each vertex in the picture as shares from its bottom left corner.</summary>
public sealed class PieceMesh : Component
{
    public Vector2[] Vertices { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];
}
