namespace Gunroom.Content;

/// <summary>The menu's pages, named as the scripts know them.</summary>
public enum Category { Guns, Rifles, SpecW }

/// <summary>A row of the catalogue.</summary>
/// <param name="Name">Also the key of its display name; with "_KIND" appended, that of the line about it.</param>
/// <param name="DrawingName">Its file in assets/art/weapons.</param>
/// <param name="Build">Puts the scripts, motions, sounds and effects on the rigged drawing.</param>
/// <param name="IsShaken">It is fired by a shake, on the portrait stage.</param>
public sealed record Weapon(string Name, Category Category, string DrawingName, Action<Rig> Build, bool IsShaken = false)
{
    public Drawing Drawing => Drawing.Load("weapons/" + DrawingName);

    public Picture Picture => Drawing.Whole;

    public Orientation Stage => IsShaken ? Orientation.Portrait : Orientation.Landscape;

    /// <summary>Its place within its category.</summary>
    public int Index => Array.IndexOf(Catalogue.Of(Category), this);

    /// <summary>The room on the stage that the drawing is fitted into, where the usual one doesn't suit.</summary>
    public Rect? Room { get; init; }

    public Template Template => new(Name, root => Build(new Rig(root, this)));
}
