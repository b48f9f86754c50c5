namespace ZizGames.Runner.BeatLane;

/// <summary>The lane's own tune: a steady kick on one and three and a snare on two and four, so that the first walls and holes keep an even beat.</summary>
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
}
