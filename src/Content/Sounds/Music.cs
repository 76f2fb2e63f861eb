/*
 * Holds the scores of the looping background music as plain data, which Tune turns into sounds
 * through Named. Every score here has the same layout: eight chords of four notes in rising order,
 * eight picking steps and sixteen melody entries, which makes two melody entries to a chord.
 * Picking uses only 1 to 3 or Rest, never 0, the place of the bass in a chord.
 */
namespace Gunroom.Content;

/// <summary>The background loops. Notes are numbered, with middle C at 60, and a chord's first note is its bass.</summary>
public static class Music
{
    const int Rest = Tune.Rest;

    /// <summary>
    /// The three tunes differ in tempo and Pulse, from 60 beats per minute at 0.7 to 74 at 1.3.
    /// </summary>
    public static Sound[] Menu { get; } =
    [
        new Tune(
            BeatsPerMinute: 68,
            Chords: [[45, 57, 60, 64], [41, 57, 60, 65], [48, 55, 60, 64], [43, 55, 59, 62], [45, 57, 60, 64], [41, 57, 60, 65], [38, 57, 62, 65], [40, 55, 59, 64]],
            Picking: [1, Rest, 2, 3, Rest, 2, 3, 2],
            Melody: [76, Rest, 72, 69, 67, Rest, 71, 74, 76, 79, 77, 72, 74, Rest, 71, Rest],
            Pulse: 1).Named("music_workshop"),
        new Tune(
            BeatsPerMinute: 74,
            Chords: [[38, 57, 62, 65], [38, 57, 60, 65], [46, 58, 62, 65], [41, 57, 60, 65], [43, 58, 62, 67], [38, 57, 62, 65], [46, 58, 62, 65], [48, 55, 60, 64]],
            Picking: [1, 1, 3, 1, 2, 1, 3, 2],
            Melody: [69, Rest, Rest, 72, 74, Rest, 72, 69, 70, 74, 69, Rest, 77, 74, 72, Rest],
            Pulse: 1.3f).Named("music_long_road"),
        new Tune(
            BeatsPerMinute: 60,
            Chords: [[40, 55, 59, 64], [48, 55, 59, 64], [43, 55, 59, 62], [38, 54, 57, 62], [45, 57, 60, 64], [40, 55, 59, 64], [48, 55, 60, 64], [47, 54, 59, 62]],
            Picking: [1, 2, 3, Rest, Rest, 3, 2, Rest],
            Melody: [71, Rest, 76, Rest, 74, 71, 69, Rest, 72, 76, 79, Rest, 76, 72, 71, Rest],
            Pulse: 0.7f).Named("music_embers"),
    ];

    /// <summary>
    /// The melody stays between 74 and 84, above every chord note, and Pulse is the lowest of all
    /// the scores.
    /// </summary>
    public static Sound Jigsaw { get; } = new Tune(
        BeatsPerMinute: 64,
        Chords: [[48, 60, 64, 67], [45, 60, 64, 69], [41, 60, 65, 69], [43, 59, 62, 67], [40, 59, 64, 67], [41, 60, 65, 69], [38, 60, 65, 69], [43, 59, 62, 67]],
        Picking: [1, 3, 2, 3, Rest, 3, 2, Rest],
        Melody: [79, 76, 81, Rest, 77, 81, 79, Rest, 83, 79, 81, 84, 81, 77, 74, Rest],
        Pulse: 0.45f).Named("music_jigsaw");
}
