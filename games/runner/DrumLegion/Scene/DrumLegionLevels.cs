using KitPalette = ZizKit.Theming.Palette;

namespace ZizGames.Runner.DrumLegion;

/// <summary>
/// The levels: each is a march of its own, whose drum marks where the formations stand. Formations stand on the kick, or on the
/// snare where a level says so; obstacles stand on the drum hit just before a formation, in another lane. Formation kinds are
/// '1' and '2', ordinary, and '5', the strong one.
/// </summary>
public static class DrumLegionLevels
{
    /// <summary>The note number of each drum in a level's note list.</summary>
    public const int KickNote = 36, SnareNote = 38;

    /// <param name="Tempo">Beats a minute.</param>
    /// <param name="Bars">How long the march goes on; the finish stands at its end.</param>
    /// <param name="Drums">One bar of the drum: k kick, s snare, . nothing.</param>
    /// <param name="Marks">The note on which formations stand.</param>
    /// <param name="Skip">Drum hits passed over after each formation.</param>
    /// <param name="ObstacleEvery">A formation whose place in the note list is a multiple of this has an obstacle before it; 0 for none.</param>
    /// <param name="Chance">Above 0, obstacles come by this chance instead.</param>
    /// <param name="Kinds">The formation kinds that may come.</param>
    /// <param name="OnBeats">Formations every two beats instead of on the drum, and no obstacles: the first lesson.</param>
    /// <param name="Gate">A barrier in the middle lane before the first formation, that nobody who stands still gets past.</param>
    public sealed record Level(
        float Tempo, int Bars, string Drums, int Marks, int Skip, int ObstacleEvery, float Chance, string Kinds, bool OnBeats, bool Gate,
        string Chords, KitPalette First, KitPalette Second);

    public static readonly IReadOnlyList<Level> All =
    [
        // 1: formations on every other beat, nothing that harms: drag into them.
        new(88, 10, "k.......s.......", KickNote, 0, 0, 0, "1", OnBeats: true, Gate: false, "C | G | Am | F", Palettes.Dune, Palettes.Sunset),
        // 2: a barrier first, then an obstacle before every formation but the first few, a bar apart.
        new(88, 11, "k.......s.......", KickNote, 0, 2, 0, "12", OnBeats: false, Gate: true, "Am | F | C | G", Palettes.Day, Palettes.Violet),
        // 3: formations twice a bar, an obstacle before every third; the snare comes late, so that each stands a beat and a half
        // after the formation before it.
        new(88, 12, "k.....s.k.....s.", KickNote, 0, 6, 0, "12", OnBeats: false, Gate: true, "C | F | G | C", Palettes.Mint, Palettes.Dusk),
        // 4: the strong formation comes in, and an obstacle before every other formation.
        new(90, 12, "k.....s.k.....s.", KickNote, 0, 4, 0, "125", OnBeats: false, Gate: true, "Dm | G | C | Am", Palettes.Lemon, Palettes.Blossom),
        // 5: quicker, and obstacles by chance rather than by count.
        new(98, 13, "k.....s.k.....s.", KickNote, 0, 0, 0.55f, "125", OnBeats: false, Gate: true, "Am | G | F | E", Palettes.Autumn, Palettes.Frost),
        // 6: a doubled kick: the second is passed over.
        new(96, 13, "k...s...k.k.s...", KickNote, 1, 2, 0, "125", OnBeats: false, Gate: true, "C | Am | Dm | G", Palettes.Candy, Palettes.Lagoon),
        // 7: formations on the snare.
        new(100, 13, "k...s...k.k.s...", SnareNote, 0, 2, 0, "125", OnBeats: false, Gate: true, "Em | C | G | D", Palettes.Frost, Palettes.Dune),
        // 8: quicker, obstacles by chance.
        new(104, 14, "k...s...k...s...", KickNote, 0, 0, 0.75f, "125", OnBeats: false, Gate: true, "F | G | Em | Am", Palettes.Sunset, Palettes.Mint),
        // 9: a busy drum and every formation guarded.
        new(104, 14, "k.k.s...k.k.s...", KickNote, 1, 1, 0, "125", OnBeats: false, Gate: true, "Am | Dm | G | C", Palettes.Violet, Palettes.Lemon),
        // 10: everything, fast; the kick right after a formation is passed over.
        new(110, 16, "k...s.k.k...s...", KickNote, 1, 0, 0.8f, "125", OnBeats: false, Gate: true, "Am | F | C | G", Palettes.Dusk, Palettes.Autumn),
    ];

    /// <summary>The level's march: its chords played as a bouncing bass, its drum, and a hi-hat on the half beats.</summary>
    public static Score Song(int index, Level level)
    {
        var chords = string.Join(" | ", Enumerable.Repeat(level.Chords, (level.Bars + 3) / 4));
        var bars = chords.Split('|');
        var score = new Score($"DrumLegion {index + 1}", level.Tempo)
            .Chords(string.Join(" | ", bars.Take(level.Bars)), Backing.Pulse)
            .Drums(level.Drums)
            .Drums("h.h.h.h.h.h.h.h.");
        return score;
    }

    /// <summary>The kick and snare hits of a song in order, as the note list that places formations.</summary>
    public static List<MidiExampleUsage.NoteInfo> Notes(Score song)
    {
        var notes = new List<MidiExampleUsage.NoteInfo>();
        foreach (var at in song.Hits(Drum.Kick))
            notes.Add(new() { NoteNumber = KickNote, TimeMetric = at });
        foreach (var at in song.Hits(Drum.Snare))
            notes.Add(new() { NoteNumber = SnareNote, TimeMetric = at });
        notes.Sort(static (a, b) => a.TimeMetric.CompareTo(b.TimeMetric));
        return notes;
    }

    public static IEnumerable<LevelDataBaseSO> Build(Func<int, Level, SceneObject> build)
    {
        for (var level = 0; level < All.Count; level++)
        {
            var (index, made) = (level, All[level]);
            yield return new LevelDataSO_DrumLegion { Name = $"DrumLegion {level + 1}", BuildTemplate = () => build(index, made) };
        }
    }
}
