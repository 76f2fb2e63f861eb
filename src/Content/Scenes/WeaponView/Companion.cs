namespace Gunroom.Content;

/// <summary>Keeps another tree at the top level for as long as this object lives: text on a canvas stays readable when the view is zoomed or mirrored.</summary>
public sealed class Companion(SceneObject other) : Script
{
    protected override void OnCreated() => other.SetParent(null);

    protected override void OnDestroyed() => other.Destroy();
}
