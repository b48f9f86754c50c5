/*
 * Turns melody notes, chords and drum hits into tones on the synth that the caller passes in, and
 * keeps no state of its own. Score.Perform calls Lead for each note, Accompany for each chord that
 * is not a rest and Strike for each hit, with starts already converted from beats to seconds.
 * Accompany builds its styles from Bass and Stab, plus held saws or mallet notes.
 */
namespace ZizKit.Music;

/// <summary>How each part of a score sounds; pitches in semitones from middle C, times in seconds.</summary>
internal static class Instruments
{
    public static void Lead(Synth synth, Lead lead, int semitones, float at, float length, float volume)
    {
        switch (lead)
        {
            // Within this class the bare name Lead means the method, so the enum is reached
            // through its namespace.
            case Music.Lead.Bell:
                synth.Bell(semitones, at, length * 1.4f, volume * 0.8f).Mallet(semitones - 12, at, length, volume * 0.25f);
                break;
            case Music.Lead.Mallet:
                synth.Mallet(semitones, at, length * 1.2f, volume);
                break;
            case Music.Lead.Whistle:
                synth.Add(new(Wave.Sine, Pitch.Hertz(semitones)) { At = at, Length = length, Volume = volume * 0.8f, Attack = 0.04f, Fade = 0.8f, Vibrato = new(5, 0.006f) })
                    .Add(new(Wave.Triangle, Pitch.Hertz(semitones + 12)) { At = at, Length = length, Volume = volume * 0.1f, Attack = 0.04f, Fade = 1 });
                break;
            default:
                synth.Add(new(Wave.Square, Pitch.Hertz(semitones)) { At = at, Length = length * 0.9f, Volume = volume * 0.45f, Fade = 0.6f, Filter = Filter.Below(3200) });
                break;
        }
    }

    /// <summary>
    /// Start and beat are in seconds but beats is a count, so a chord of 4 beats at 0.5 seconds
    /// each lasts 2 seconds.
    /// </summary>
    public static void Accompany(Synth synth, Backing backing, int[] chord, float at, float beats, float beat)
    {
        // The root must come first in a chord that is not empty: C major arrives as -12, -8, -5,
        // which puts the bass at -24.
        var bass = chord[0] - 12;
        var length = beats * beat;
        switch (backing)
        {
            case Music.Backing.Pad:
                Bass(synth, bass, at, length, 0.7f);
                foreach (var note in chord)
                    synth.Add(new(Wave.Saw, Pitch.Hertz(note)) { At = at, Length = length, Volume = 0.12f, Attack = 0.12f, Fade = 0.4f, Filter = Filter.Below(900) });
                break;
            case Music.Backing.Pulse:
                // Counts half beats, so 4 beats give 8 bass notes; the odd ones fall between
                // beats, jump up an octave and carry the chord.
                for (var half = 0; half < beats * 2; half++)
                {
                    var when = at + half * beat / 2;
                    Bass(synth, bass + (half % 2 == 1 ? 12 : 0), when, beat * 0.45f, 0.6f);
                    if (half % 2 == 1)
                        Stab(synth, chord, when, beat * 0.3f);
                }

                break;
            case Music.Backing.Arpeggio:
                Bass(synth, bass, at, length, 0.6f);
                // Up and back down without doubling the top or bottom note when it repeats: three
                // notes play as 0, 1, 2, 1 and four as 0, 1, 2, 3, 2, 1. The chord needs at least
                // two notes, or the order is empty and the remainder below divides by zero.
                var order = new int[chord.Length * 2 - 2];
                for (var i = 0; i < order.Length; i++)
                    order[i] = chord[i < chord.Length ? i : order.Length - i];
                for (var half = 0; half < beats * 2; half++)
                    synth.Mallet(order[half % order.Length] + 12, at + half * beat / 2, beat * 0.9f, 0.3f);
                break;
            default:
                Bass(synth, bass, at, beat * 0.9f, 0.7f);
                // Starts at 1 because the bass has the first beat; 3 beats give two stabs, and a
                // chord of one beat gives none.
                for (var count = 1; count < beats; count++)
                    Stab(synth, chord, at + count * beat, beat * 0.6f);
                break;
        }
    }

    public static void Strike(Synth synth, Drum drum, float at)
    {
        switch (drum)
        {
            case Drum.Kick:
                synth.Add(new(Wave.Sine, 150) { GlideTo = 48, At = at, Length = 0.28f, Volume = 0.95f, Attack = 0.001f, Fade = 1.5f })
                    .Hiss(Filter.Around(2500), at, 0.01f, 0.15f);
                break;
            case Drum.Snare:
                synth.Add(new(Wave.Triangle, 200) { GlideTo = 160, At = at, Length = 0.09f, Volume = 0.35f, Attack = 0.001f, Fade = 2 })
                    .Hiss(Filter.Around(2200, resonance: 0.8f), at, 0.18f, 0.45f, fade: 2.5f);
                break;
            default:
                synth.Hiss(Filter.Above(7500), at, 0.05f, 0.14f, fade: 3);
                break;
        }
    }

    /// <summary>
    /// Two tones at one pitch: the triangle carries the note, and a saw at a fifth of its volume,
    /// filtered below 500, adds an edge.
    /// </summary>
    private static void Bass(Synth synth, int semitones, float at, float length, float volume) =>
        synth.Add(new(Wave.Triangle, Pitch.Hertz(semitones)) { At = at, Length = length, Volume = volume, Attack = 0.006f, Fade = 0.9f })
            .Add(new(Wave.Saw, Pitch.Hertz(semitones)) { At = at, Length = length, Volume = volume * 0.2f, Attack = 0.006f, Fade = 1.2f, Filter = Filter.Below(500) });

    /// <summary>
    /// Sounds an octave above the written chord, so C major from ParseChord is heard at 0, 4, 7,
    /// clear of the bass.
    /// </summary>
    private static void Stab(Synth synth, int[] chord, float at, float length)
    {
        foreach (var note in chord)
            synth.Add(new(Wave.Triangle, Pitch.Hertz(note + 12)) { At = at, Length = length, Volume = 0.14f, Attack = 0.004f, Fade = 2.5f });
    }
}
