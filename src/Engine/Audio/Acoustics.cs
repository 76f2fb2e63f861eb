namespace Gunroom.Engine;

/// <summary>The surroundings in which a voice is heard.</summary>
public enum Acoustics
{
    /// <summary>The sound as it was made.</summary>
    Plain,

    /// <summary>A long, dark, diffuse tail.</summary>
    Forest,

    /// <summary>A few hard echoes from walls.</summary>
    City,
}
