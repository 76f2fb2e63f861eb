namespace Gunroom.Engine;

/// <summary>
/// Draws the controls under its object as one picture for as long as they only move together: a page of cards that
/// slides in. Without a graphics card each of the many small pictures that it stands for costs more than their area.
/// </summary>
public sealed class MovesAsOne : Component
{
    /// <summary>The controls as they were last drawn with the object at its resting place, its local origin.</summary>
    internal DrawList? Last { get; set; }

    /// <summary>A list to draw the next frame into.</summary>
    internal DrawList? Spare { get; set; }

    /// <summary><see cref="Last"/> as a picture, once the controls have looked the same for two frames running.</summary>
    internal Texture? Picture { get; set; }

    /// <summary>The part of <see cref="Picture"/> that holds anything.</summary>
    internal Rect Reach { get; set; }

    internal bool IsPainting { get; set; }
}
