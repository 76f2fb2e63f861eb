// A namespace of their own keeps Console from hiding the system's.
namespace Gunroom.Game.Markers;

/// <summary>Marks an object that shows coins.</summary>
public sealed class Coins : Script;

/// <summary>Marks the debug console's object.</summary>
public sealed class Console : Script;

/// <summary>Marks an object that shows an advert.</summary>
public sealed class Advert : Script;
