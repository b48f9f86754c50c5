namespace ZizKit.Music;

/// <summary>
/// The house tunes, each about a minute long and of its own mood. Each call writes the score afresh, so a scene may tune its
/// copy; the sound is made once per name.
/// </summary>
public static class Tunes
{
    /// <summary>Sunny and bouncing, in C major at 120 beats a minute: a picnic, a toy shop, a sunny road.</summary>
    public static Score Picnic()
    {
        const string opening = "E4:0.5 G4 C5:1 B4:0.5 A4 G4:1 | A4:0.5 G4 E4:1 D4:2 | E4:0.5 G4 C5:1 D5:0.5 E5 D5:1 | D5:3 -:1 |";
        const string answer = "E4:0.5 G4 C5:1 B4:0.5 A4 G4:1 | A4:0.5 G4 E4:1 D4:2 | E4:0.5 G4 C5:1 D5:0.5 B4 G4:1 | C5:3 -:1 |";
        const string middle = "A4:1 A4:0.5 C5 F5:1 E5:1 | D5:0.5 C5 A4:1 C5:2 | G4:1 G4:0.5 B4 E5:1 D5:1 | C5:0.5 B4 A4:1 G4:2 |";
        const string chords = "C | Am | C | G | C | Am | F:2 G | C:4 | F | Dm | Em | G | C | Am | F:2 G | C:4 |";
        return new Score(nameof(Picnic), tempo: 120)
            .Melody(opening + answer + middle + answer + opening + answer + middle + answer, Lead.Bell)
            .Chords(chords + chords, Backing.Pulse)
            .Drums("k...s...k.k.s...")
            .Drums("h.h.h.h.h.h.h.h.");
    }

    /// <summary>Driving and tense, in A minor at 140 beats a minute: a chase, a race against the clock, a fight.</summary>
    public static Score Chase()
    {
        const string riff = "A4:0.5 A4 C5 A4 D5 A4 E5 D5 | C5 B4 A4 B4 C5:1 E4 | A4:0.5 A4 C5 A4 D5 A4 E5 G5 | F5 E5 D5 E5 C5:1 B4 |";
        const string climb = "E5:1 D5:0.5 C5 D5:1 E5 | C5 B4:0.5 A4 B4:2 | A4:0.5 C5 E5 A5 G5:1 E5 | F5:0.5 E5 D5 B4 G#4:2 |";
        const string chords = "Am | F | Am | G | Am | F | Am | G | F | G | Am | Dm:2 E |";
        return new Score(nameof(Chase), tempo: 140)
            .Melody(riff + riff + climb + riff + riff + riff + climb + riff, Lead.Chip)
            .Chords(chords + "Am:4 | F | Am | G |" + chords + "Am:4 | F | Am | G |", Backing.Pulse)
            .Drums("k...s..kk.k.s...")
            .Drums("h.h.h.h.h.h.h.h.");
    }

    /// <summary>Calm and swaying, a waltz in G major at 96 beats a minute: open water, a garden, slow careful work.</summary>
    public static Score Drift()
    {
        const string theme = "D4:1 G4 B4 | A4:2 G4:1 | E4 G4 C5 | B4:3 | A4:1 B4 C5 | D5:2 B4:1 | A4 G4 F#4 | G4:3 |";
        const string bridge = "B4:1 C5 D5 | E5:2 D5:1 | C5 B4 A4 | B4:3 | G4:1 A4 B4 | C5:2 E5:1 | D5 C5 A4 | G4:3 |";
        const string chords = "G | D | C | G | Am | G | D | G | Em | C | Am | Em | C | Am | D | G |";
        return new Score(nameof(Drift), tempo: 96, beatsPerBar: 3)
            .Melody(theme + bridge + theme + bridge, Lead.Whistle)
            .Chords(chords + chords, Backing.Waltz)
            .Drums("k.h.h.");
    }
}
