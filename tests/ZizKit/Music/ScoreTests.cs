/*
 * Checks music written as text: how notes, chords and drum patterns are parsed, at which seconds
 * they fall, and whether the rendered samples sound at those times. The stock tunes are held to
 * limits of length, range and leaps. The last test plays a song and changes the game's time scale
 * to see how the source follows.
 */
using ZizKit.Music;

namespace ZizKit.Tests.Music;

public sealed class ScoreTests : EngineTest
{
    /// <summary>
    /// Each octave is 12 semitones, so C#5 is 12 + 1 = 13, and Bb3 is 10 - 12 = -2.
    /// </summary>
    [Theory]
    [InlineData("C4", 0)]
    [InlineData("A4", 9)]
    [InlineData("C#5", 13)]
    [InlineData("Bb3", -2)]
    [InlineData("G#4", 8)]
    [InlineData("E2", -20)]
    public void A_note_is_counted_in_semitones_from_middle_c(string note, int semitones) =>
        Assert.Equal(semitones, new Score("Test", 120).Melody(note).Notes[0].Semitones);

    /// <summary>
    /// The last case has only well-formed notes, but its first bar holds three beats and not four.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("C4:")]
    [InlineData("C4:x")]
    [InlineData("C4:0")]
    [InlineData("C4 D4 E4 | F4")]
    public void A_melody_that_is_no_melody_is_refused(string melody) =>
        Assert.Throws<FormatException>(() => new Score("Test", 120).Melody(melody));

    /// <summary>
    /// The root sets the lowest note and the others stack above it: G7 starts at -5 and adds 4, 7
    /// and 10.
    /// </summary>
    [Theory]
    [InlineData("Am", new[] { -3, 0, 4 })]
    [InlineData("G7", new[] { -5, -1, 2, 5 })]
    [InlineData("Fmaj7", new[] { -7, -3, 0, 4 })]
    [InlineData("Dsus4", new[] { -10, -5, -3 })]
    public void A_chord_is_its_notes_below_middle_c(string chord, int[] notes) => Assert.Equal(notes, Score.ParseChord(chord));

    [Fact]
    public void The_lists_that_rules_read_are_those_of_the_score()
    {
        // Two beats a second: a bar of four is two seconds.
        var score = new Score("Test", 120)
            .Melody("C4 D4:2 -:0.5 E4 | G4:4")
            .Chords("C | G")
            .Drums("k...s...")
            .Drums("h.h.h.h.", from: 1);

        Assert.Equal(2, score.Bars);
        AssertNear(4, score.Seconds);
        // A beat lasts 0.5 s. E4 comes after 1 + 2 + 0.5 beats, at 1.75 s, and the rest takes no
        // index of its own.
        Assert.Equal([(0, 0f, 0), (1, 0.5f, 2), (2, 1.75f, 4), (3, 2f, 7)], score.Notes.Select(static note => (note.Index, note.Seconds, note.Semitones)));
        Assert.Equal([60, 62, 64, 67], score.Notes.Select(static note => note.Key));
        // Eight signs fill a bar, so each is half a beat: the snare at index 4 falls at 1 s. A
        // pattern repeats in every bar, and from: 1 starts the hi-hat in the second.
        Assert.Equal([0f, 2f], score.Hits(Drum.Kick));
        Assert.Equal([1f, 3f], score.Hits(Drum.Snare));
        Assert.Equal([2f, 2.5f, 3f, 3.5f], score.Hits(Drum.HiHat));
        Assert.Equal([0f, 0.5f, 1f, 1.5f, 2f, 2.5f, 3f, 3.5f], score.Beats());
    }

    [Fact]
    public void The_song_sounds_where_its_lists_say()
    {
        var score = new Score("Knocks", 100).Chords("- | - | -").Drums("k..k....");
        var samples = score.Song.Samples;

        // Two kicks in each of three bars make six.
        Assert.Equal(6, score.Hits(Drum.Kick).Count);
        AssertNear(score.Seconds, samples.Length / (float)AudioClip.SampleRate, 0.001f);
        foreach (var hit in score.Hits(Drum.Kick))
        {
            var at = (int)(hit * AudioClip.SampleRate);
            Assert.True(Loudness(samples, at, 0.02f) > 0.1f, $"Nothing sounds at the kick of {hit} s.");
            // This window opens 0.03 s before the kick and lasts 0.02 s, so it closes 0.01 s short
            // of it. For the kick at 0 it lies wholly before the song and counts as silent.
            Assert.True(Loudness(samples, at - (int)(0.03f * AudioClip.SampleRate), 0.02f) < 0.01f, $"Something sounds before the kick of {hit} s.");
        }
    }

    public static TheoryData<string> Stock => ["Picnic", "Chase", "Drift"];

    /// <summary>A tune a person can hum stays within about an octave and a half and moves mostly by small steps.</summary>
    [Theory]
    [MemberData(nameof(Stock))]
    public void The_house_tunes_are_a_minute_long_and_can_be_hummed(string name)
    {
        // The tune is found by name through reflection, so each name in Stock must be a public
        // static method of Tunes without parameters.
        var tune = (Score)typeof(Tunes).GetMethod(name)!.Invoke(null, null)!;
        var pitches = tune.Notes.Select(static note => note.Semitones).ToList();
        // Sorted, so that the middle entry read below is the median leap.
        var leaps = pitches.Zip(pitches.Skip(1), static (a, b) => Math.Abs(b - a)).Order().ToList();

        Assert.InRange(tune.Seconds, 45, 70);
        Assert.InRange(pitches.Max() - pitches.Min(), 7, 17);
        Assert.True(leaps[leaps.Count / 2] <= 3, $"Half the steps of {name} leap more than a minor third.");
        Assert.NotEmpty(tune.Hits(Drum.Kick));
        Assert.True(tune.Song.Samples.Max(MathF.Abs) <= 1);
    }

    [Fact]
    public void Music_stands_still_with_the_game_and_slows_with_it_unless_it_keeps_its_beat()
    {
        var source = Spawn(new AudioSource { Clip = new Score("Test", 120).Chords("C | G").Song });
        var music = source.SceneObject.Add(new GameTimeMusic());
        source.Play();

        Time.Scale = 0;
        Frames(2);
        Assert.False(source.IsPlaying);

        Time.Scale = 0.2f;
        Frames(2);
        Assert.True(source.IsPlaying);
        AssertNear(0.2f, source.Pitch);

        // The time scale is still 0.2 here, so a pitch of 1 can only come from this switch.
        music.SlowsWithTime = false;
        Frames(1);
        AssertNear(1, source.Pitch);
    }

    private static float Loudness(float[] samples, int from, float seconds)
    {
        var loudest = 0f;
        // Both ends are clamped to the samples, and an empty range returns 0.
        for (var i = Math.Max(0, from); i < Math.Min(samples.Length, from + (int)(seconds * AudioClip.SampleRate)); i++)
            loudest = MathF.Max(loudest, MathF.Abs(samples[i]));
        return loudest;
    }
}
