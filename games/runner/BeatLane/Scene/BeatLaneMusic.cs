namespace ZizGames.Runner.BeatLane;

/// <summary>
/// The lane's own tunes, each with a steady kick on one and three and a snare on two and four, so that walls and holes that move on
/// every other beat of their kind take turns evenly and a player can count along.
/// </summary>
public static class BeatLaneMusic
{
    public static Score Neon()
    {
        const string verse = "C5:1 E5:0.5 G5 A5:1 G5 | E5:0.5 D5 C5:1 D5:2 | C5:1 E5:0.5 G5 C6:1 B5 | A5:0.5 G5 E5:1 G5:2 |";
        const string turn = "F5:1 A5:0.5 F5 E5:1 C5 | D5:0.5 E5 F5:1 E5:2 | D5:1 F5:0.5 D5 C5:1 A4 | B4:0.5 C5 D5:1 G4:2 |";
        const string chords = "C | Am | F | G | F | C | Dm | G |";
        return new Score("BeatLaneNeon", tempo: 120)
            .Melody(verse + turn + verse + turn + verse + turn + verse + turn, Lead.Chip)
            .Chords(chords + chords + chords + chords, Backing.Arpeggio)
            .Drums("k...s...k...s...")
            .Drums("h.h.h.h.h.h.h.h.");
    }

    /// <summary>Darker and a little quicker, in A minor: the walls take turns a shade faster.</summary>
    public static Score Pulse()
    {
        const string hook = "A4:0.5 C5 E5:1 D5:0.5 C5 E5:1 | B4:1 G4 A4:2 | A4:0.5 C5 E5:1 G5:0.5 F5 E5:1 | D5:1 C5 B4:2 |";
        const string lift = "F5:1 E5:0.5 D5 C5:1 A4 | G4:0.5 A4 B4:1 E4:2 | F4:1 A4:0.5 C5 E5:1 D5 | C5:0.5 B4 G#4:1 A4:2 |";
        const string chords = "Am | Em | Am | C | F | G | Dm | E |";
        return new Score("BeatLanePulse", tempo: 128)
            .Melody(hook + lift + hook + lift + hook + lift + hook + lift, Lead.Chip)
            .Chords(chords + chords + chords + chords, Backing.Pulse)
            .Drums("k...s...k...s...")
            .Drums("h.h.h.h.h.h.h.h.");
    }
}
