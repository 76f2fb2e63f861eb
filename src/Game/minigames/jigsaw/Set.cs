namespace Gunroom.Game;

/// <summary>A set of pictures. <c>setImages[N]</c> is picture number N, and <c>setIcons[N]</c> is what its card shows.</summary>
public sealed record Set(int setID, string setName, Picture splash, Picture[] setIcons, Picture[] setImages);

/// <summary>Holds the scene's pictures.</summary>
public sealed class AssetsHolder : Script
{
    public required Set importedSet;

    public static AssetsHolder? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated() => Instance = this;
}
