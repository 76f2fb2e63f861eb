/*
 * A light knock under rising air lifts a piece; a clack with a soft chime 0.03 s behind it snaps
 * one home.
 */
namespace Gunroom.Content;

/// <summary>Cardboard pieces on a table.</summary>
public static class JigsawSounds
{
    public static Sound Lift { get; } = Synth.Once("jigsaw_lift", 0.08f, 0.2f, s =>
    {
        s.Knock(0, 1, 880, 0.03f);
        s.Whoosh(0, 0.4f, 0.07f, 1800, 3600);
    });

    public static Sound Snap { get; } = Synth.Once("jigsaw_snap", 0.36f, 0.36f, s =>
    {
        s.Clack(0, 1, 2600, 340);
        s.Chime(0.03f, 0.2f, 84, 0.3f);
    });
}
