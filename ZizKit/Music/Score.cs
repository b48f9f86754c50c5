using System.Globalization;

namespace ZizKit.Music;

/// <summary>
/// A song in a few lines: a melody, the chords that an accompaniment plays, and drum patterns, at one tempo. The song's sound and
/// the lists that rules read (the drum hits, the melody's notes, the beats) are all made from the same score, so they never drift apart.
/// <code>
/// var tune = new Score("Picnic", tempo: 120)
///     .Melody("E4 G4 A4:2 | G4:1 E4 D4:2")
///     .Chords("C | G", Backing.Pulse)
///     .Drums("k...s...k.k.s...")
///     .Drums("h.h.h.h.h.h.h.h.");
/// </code>
/// Notes are a letter, an optional <c>#</c> or <c>b</c> and an octave (C4 is middle C), or <c>-</c> for a rest; <c>:2</c> after one
/// gives its length in beats, which holds for the notes after it. Chords are a root with nothing (major), <c>m</c>, <c>7</c>,
/// <c>m7</c>, <c>maj7</c> or <c>sus4</c>, a bar long unless given a length. A <c>|</c> is a bar line, and a melody or chords whose bar
/// lines fall between bars are refused. A drum pattern is one bar of steps: <c>k</c> kick, <c>s</c> snare, <c>h</c> hi-hat,
/// <c>.</c> nothing; spaces are for the eye.
/// </summary>
public sealed class Score(string name, float tempo, int beatsPerBar = 4)
{
    private readonly List<Sounding> _melody = [];
    private readonly List<Sounding> _chords = [];
    private readonly List<(float Beat, Drum Drum)> _hits = [];
    private readonly List<(string Pattern, int From, int? To)> _patterns = [];
    private Lead _lead = Lead.Bell;
    private Backing _backing = Music.Backing.Pad;
    private List<ScoreNote>? _notes;

    /// <summary>Names the song's sounds, so two scores of one scene need two names.</summary>
    public string Name => name;

    /// <summary>Beats a minute.</summary>
    public float Tempo => tempo;

    public int BeatsPerBar => beatsPerBar;

    public float BeatSeconds => 60 / tempo;

    public int Bars => Math.Max(1, (int)MathF.Ceiling(MathF.Max(End(_melody), End(_chords)) / beatsPerBar - 0.001f));

    /// <summary>The whole song, in seconds.</summary>
    public float Seconds => Bars * beatsPerBar * BeatSeconds;

    /// <summary>The melody's notes in order, rests left out.</summary>
    public IReadOnlyList<ScoreNote> Notes => _notes ??= MelodyNotes();

    /// <summary>Everything together.</summary>
    public AudioClip Song => Synth.Clip(Seconds, s => Perform(s, withMelody: true), peak: 0.55f, name: $"Song {name}");

    /// <summary>The song without its melody, for a game in which the player plays the tune.</summary>
    public AudioClip Backing => Synth.Clip(Seconds, s => Perform(s, withMelody: false), peak: 0.45f, name: $"Backing {name}");

    public Score Melody(string notes, Lead lead = Lead.Bell)
    {
        _lead = lead;
        Read(notes, "melody", 1, _melody, ParseNote);
        _notes = null;
        return this;
    }

    public Score Chords(string chords, Backing backing = Music.Backing.Pad)
    {
        _backing = backing;
        Read(chords, "chords", beatsPerBar, _chords, ParseChord);
        return this;
    }

    /// <summary>A pattern of one bar, played in every bar from <paramref name="from"/> up to <paramref name="to"/> (counting from 0; the end unless given).</summary>
    public Score Drums(string pattern, int from = 0, int? to = null)
    {
        var steps = pattern.Replace(" ", "", StringComparison.Ordinal);
        if (steps.Length == 0 || steps.Any(static step => step is not ('k' or 's' or 'h' or '.')))
            throw new FormatException($"The drums of \"{name}\" take k, s, h and . only, not \"{pattern}\".");

        _patterns.Add((steps, from, to));
        return this;
    }

    /// <summary>When the drum is struck, in seconds from the song's start, in order.</summary>
    public IReadOnlyList<float> Hits(Drum drum)
    {
        var times = new List<float>();
        foreach (var (beat, hit) in DrumHits())
        {
            if (hit == drum)
                times.Add(beat * BeatSeconds);
        }

        return times;
    }

    /// <summary>The start of every beat, in seconds.</summary>
    public IReadOnlyList<float> Beats()
    {
        var beats = new float[Bars * beatsPerBar];
        for (var i = 0; i < beats.Length; i++)
            beats[i] = i * BeatSeconds;
        return beats;
    }

    /// <summary>One note of the melody's instrument, for a pickup that plays the tune a note at a time.</summary>
    public AudioClip NoteSound(int semitones) =>
        Synth.Clip(0.7f, s => Instruments.Lead(s, _lead, semitones, 0, 0.6f, 1), peak: 0.5f, name: $"Note {_lead} {semitones}");

    private List<ScoreNote> MelodyNotes()
    {
        var notes = new List<ScoreNote>();
        foreach (var note in _melody)
        {
            if (note.Pitches.Length > 0)
                notes.Add(new(notes.Count, note.Beat * BeatSeconds, note.Beats * BeatSeconds, note.Pitches[0]));
        }

        return notes;
    }

    private List<(float Beat, Drum Drum)> DrumHits()
    {
        _hits.Clear();
        foreach (var (pattern, from, to) in _patterns)
        {
            for (var bar = Math.Max(0, from); bar < Math.Min(to ?? Bars, Bars); bar++)
            {
                for (var step = 0; step < pattern.Length; step++)
                {
                    var beat = bar * beatsPerBar + step * (float)beatsPerBar / pattern.Length;
                    if (pattern[step] != '.')
                        _hits.Add((beat, pattern[step] switch { 'k' => Drum.Kick, 's' => Drum.Snare, _ => Drum.HiHat }));
                }
            }
        }

        _hits.Sort(static (a, b) => a.Beat != b.Beat ? a.Beat.CompareTo(b.Beat) : a.Drum.CompareTo(b.Drum));
        return _hits;
    }

    private void Perform(Synth synth, bool withMelody)
    {
        var beat = BeatSeconds;
        if (withMelody)
        {
            foreach (var note in Notes)
                Instruments.Lead(synth, _lead, note.Semitones, note.Seconds, MathF.Max(note.Length, 0.2f), 1);
        }

        foreach (var chord in _chords)
        {
            if (chord.Pitches.Length > 0)
                Instruments.Accompany(synth, _backing, chord.Pitches, chord.Beat * beat, chord.Beats, beat);
        }

        foreach (var (at, drum) in DrumHits())
            Instruments.Strike(synth, drum, at * beat);
    }

    private static float End(List<Sounding> part) => part.Count == 0 ? 0 : part[^1].Beat + part[^1].Beats;

    private void Read(string text, string part, float defaultBeats, List<Sounding> into, Func<string, int[]?> pitches)
    {
        var beat = End(into);
        var length = defaultBeats;
        var bar = 1;
        foreach (var token in text.Replace("|", " | ", StringComparison.Ordinal).Split((char[])[' ', '\n', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                if (MathF.Abs(beat / beatsPerBar - MathF.Round(beat / beatsPerBar)) > 0.001f)
                    throw new FormatException($"Bar {bar} of the {part} of \"{name}\" ends {beat % beatsPerBar} beats into a bar of {beatsPerBar}.");
                bar++;
                continue;
            }

            var (sound, given) = token.Split(':') is [var head, var tail] ? (head, tail) : (token, null);
            if (given != null && !(float.TryParse(given, NumberStyles.Float, CultureInfo.InvariantCulture, out length) && length > 0))
                throw new FormatException($"\"{token}\" in the {part} of \"{name}\" has no length in beats after the colon.");

            var heard = sound == "-" ? [] : pitches(sound) ?? throw new FormatException($"\"{token}\" in the {part} of \"{name}\" is no note.");
            into.Add(new(beat, length, heard));
            beat += length;
        }
    }

    /// <summary>Semitones from middle C: C4 is 0, A4 is 9, C#5 is 13.</summary>
    public static int[]? ParseNote(string note)
    {
        if (Root(note, out var rest) is not { } root || rest.Length != 1 || rest[0] is < '0' or > '8')
            return null;

        return [root + 12 * (rest[0] - '4')];
    }

    /// <summary>The chord's notes, its root in the octave below middle C.</summary>
    public static int[]? ParseChord(string chord)
    {
        if (Root(chord, out var kind) is not { } root)
            return null;

        int[]? steps = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus4" => [0, 5, 7],
            _ => null,
        };
        return steps?.Select(step => root - 12 + step).ToArray();
    }

    private static int? Root(string text, out string rest)
    {
        rest = "";
        if (text.Length == 0 || text[0] is < 'A' or > 'G')
            return null;

        ReadOnlySpan<int> letters = [9, 11, 0, 2, 4, 5, 7];
        var root = letters[text[0] - 'A'];
        var at = 1;
        if (text.Length > 1 && text[1] is '#' or 'b')
        {
            root += text[1] == '#' ? 1 : -1;
            at = 2;
        }

        rest = text[at..];
        return root;
    }

    private readonly record struct Sounding(float Beat, float Beats, int[] Pitches);
}
