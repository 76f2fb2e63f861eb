namespace Gunroom.Content;

/// <summary>The recipe for a loop of music in four-time: a pad, a bass, a picked figure, a bell melody and a soft pulse.</summary>
/// <param name="BeatsPerMinute">The tempo.</param>
/// <param name="Chords">One to a bar: the bass note, then the upper notes.</param>
/// <param name="Picking">For each eighth of a bar, the place in the chord of the note that is picked.</param>
/// <param name="Melody">Two notes to a bar.</param>
/// <param name="Pulse">How strong the drum and brush are; 1 is ordinary.</param>
public sealed record Tune(float BeatsPerMinute, int[][] Chords, int[] Picking, int[] Melody, float Pulse)
{
    public const int Rest = -1;

    const float Peak = 0.18f;

    float Beat => 60 / BeatsPerMinute;

    float Bar => 4 * Beat;

    public Sound Named(string name) => Synth.Loop(name, Chords.Length * Bar, Peak, s =>
    {
        AddPad(s);
        AddBass(s);
        AddPicking(s);
        AddMelody(s);
        AddPulse(s);
    });

    /// <summary>Makes each note once, however often it is played.</summary>
    static Func<int, Signal> Instrument(Func<float, Signal> play)
    {
        var notes = new Dictionary<int, Signal>();
        return note => notes.TryGetValue(note, out var made) ? made : notes[note] = play(Tone.Note(note));
    }

    void AddPad(Synth s)
    {
        var pad = Instrument(hertz => Tone.Steady(Bar + Beat, hertz, 0.35f, 0.16f, 0.06f).Fade(1.5f * Beat, 1.5f * Beat));
        for (int bar = 0; bar < Chords.Length; bar++)
        {
            foreach (int note in Chords[bar][1..])
            {
                s.Add(bar * Bar, 0.13f, pad(note));
            }
        }
    }

    void AddBass(Synth s)
    {
        var bass = Instrument(hertz => Tone.Steady(2.5f * Beat, hertz, 0.45f, 0.18f).Decay(0.015f, decibels: 16));
        for (int bar = 0; bar < Chords.Length; bar++)
        {
            s.Add(bar * Bar, 0.45f, bass(Chords[bar][0]));
            s.Add((bar * Bar) + (2.5f * Beat), 0.25f, Tone.Ring(1.6f * Beat, Tone.Note(Chords[bar][0]), 1, 2).Fade(0.015f, 0));
        }
    }

    void AddPicking(Synth s)
    {
        var pick = Instrument(hertz => Tone.Ring(1.5f, hertz, 1, 2, 3, 4.01f, 5.02f, 7.05f).Fade(0.004f, 0));
        for (int eighth = 0; eighth < Chords.Length * Picking.Length; eighth++)
        {
            int place = Picking[eighth % Picking.Length];
            if (place != Rest)
            {
                s.Add((eighth * Beat / 2) + s.Between(0, 0.008f), s.Around(0.27f, 0.25f), pick(Chords[eighth / Picking.Length][place]));
            }
        }
    }

    void AddMelody(Synth s)
    {
        var bell = Instrument(hertz => Tone.Ring(3, hertz, 1, 1.003f, 2, 4.01f).Fade(0.006f, 0));
        for (int half = 0; half < Melody.Length; half++)
        {
            if (Melody[half] != Rest)
            {
                s.Add(half * Bar / 2, 0.36f, bell(Melody[half]));
                s.Add((half * Bar / 2) + (0.75f * Beat), 0.11f, bell(Melody[half]));
            }
        }
    }

    void AddPulse(Synth s)
    {
        var drum = Tone.Chirp(0.22f, 95, 44).Decay(0.004f, decibels: 34);
        for (int beat = 0; beat < 4 * Chords.Length; beat++)
        {
            if (beat % 2 == 0)
            {
                s.Add(beat * Beat, 0.28f * Pulse, drum);
            }
            else
            {
                s.Add(beat * Beat, 0.07f * Pulse, s.Noise(0.2f).BandPass(2600, 0.8f).Decay(0.008f));
            }

            s.Add((beat + 0.5f) * Beat, s.Around(0.035f, 0.3f) * Pulse, s.Noise(0.07f).BandPass(7500, 1.5f).Decay(0.004f));
        }
    }
}
