namespace Gunroom.Game;

/// <summary>A moment in the work of a shaken weapon, which its parts can follow.</summary>
public enum Cue { Shot, Emptied, MagazineOut, MagazineIn, Back, Forward, Loaded, ShellDrop, Beep }
