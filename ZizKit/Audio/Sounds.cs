/*
 * Describes sounds as recipes of layered voices, which Synth renders into clips that play once or
 * into loops. The property's own name reaches Synth as the clip's name, through the caller's
 * member name. Volumes inside a recipe only balance its layers, because the finished mix is scaled
 * to the peak; loudness is changed there. Adding a voice and calling Between advance the same
 * counter, so inserting or reordering either changes the noise and the scattered numbers that come
 * after it, though a given recipe still yields the same samples every time.
 */
namespace ZizKit.Audio;

/// <summary>The house sounds. Whatever has a pitch is in C major, so that any two sit well together.</summary>
public static class Sounds
{
    /// <summary>
    /// The noise lasts only 15 ms, so it is heard as the contact, and the falling sine as the body.
    /// </summary>
    public static AudioClip Tap => Synth.Clip(0.07f, static s => s
        .Add(new(Wave.Sine, 780) { GlideTo = 520, Fade = 3 })
        .Hiss(Filter.Around(2600), length: 0.015f, volume: 0.25f), peak: 0.4f);

    public static AudioClip Tick => Synth.Clip(0.035f, static s => s
        .Add(new(Wave.Sine, 1570) { Fade = 4 })
        .Hiss(Filter.Around(4000), length: 0.012f, volume: 0.4f), peak: 0.28f);

    /// <summary>
    /// Note 19 is about 784 Hz. A fade of 0.5 holds the tone up: halfway through, the envelope is
    /// still at about 0.71.
    /// </summary>
    public static AudioClip Beep => Synth.Clip(0.2f, static s => s.Add(new(Wave.Triangle, Pitch.Hertz(19)) { Fade = 0.5f }), peak: 0.35f);

    public static AudioClip Pop => Synth.Clip(0.09f, static s => s
        .Add(new(Wave.Sine, 330) { GlideTo = 1250, Fade = 1.6f })
        .Hiss(Filter.Around(1800), length: 0.014f, volume: 0.4f), peak: 0.5f);

    /// <summary>
    /// The second bell is seven semitones higher and starts while the first still rings; it ends at
    /// 0.415 s, just inside the clip.
    /// </summary>
    public static AudioClip Coin => Synth.Clip(0.42f, static s => s
        .Bell(24, length: 0.14f, volume: 0.7f)
        .Bell(31, at: 0.055f, length: 0.36f), peak: 0.38f);

    public static AudioClip Sparkle => Synth.Clip(0.7f, static s =>
    {
        // These are steps of the five-note scale, not semitones: OnScale turns them into 28, 36,
        // 31, 40, 38 and 45. The last starts at 0.25 s and ends at 0.67 s, so a longer list needs
        // a longer clip.
        ReadOnlySpan<int> steps = [12, 15, 13, 17, 16, 19];
        for (var i = 0; i < steps.Length; i++)
            s.Bell(Pitch.OnScale(steps[i]), at: i * 0.05f, length: 0.42f, volume: 1 - i * 0.12f);
    }, peak: 0.3f);

    /// <summary>A right answer, a finished step.</summary>
    public static AudioClip Success => Synth.Clip(0.65f, static s => s.Mallet(16).Mallet(19, at: 0.07f).Bell(24, at: 0.14f, length: 0.5f), peak: 0.5f);

    /// <summary>
    /// The first buzz ends at 0.11 s and the second starts at 0.13 s; without that gap they would
    /// run together. The second has no length and lasts to the end.
    /// </summary>
    public static AudioClip Error => Synth.Clip(0.32f, static s => s
        .Add(new(Wave.Square, Pitch.Hertz(-5)) { Length = 0.11f, Fade = 0.5f, Filter = Filter.Below(900) })
        .Add(new(Wave.Square, Pitch.Hertz(-10)) { At = 0.13f, Fade = 0.8f, Filter = Filter.Below(750) }), peak: 0.3f);

    /// <summary>
    /// Two narrow bursts of noise, the second lower, make the clicks of a lock before the bells
    /// answer.
    /// </summary>
    public static AudioClip Unlock => Synth.Clip(0.75f, static s => s
        .Hiss(Filter.Around(2200, resonance: 6), length: 0.03f)
        .Hiss(Filter.Around(1400, resonance: 6), at: 0.07f, length: 0.05f)
        .Bell(19, at: 0.12f, volume: 0.7f).Bell(24, at: 0.19f, length: 0.55f, volume: 0.7f), peak: 0.45f);

    public static AudioClip Purchase => Synth.Clip(0.8f, static s => s
        .Hiss(Filter.Around(5200), length: 0.09f, volume: 0.6f)
        .Bell(19, length: 0.2f).Bell(24, at: 0.08f).Bell(28, at: 0.08f, volume: 0.7f).Bell(36, at: 0.17f, volume: 0.4f), peak: 0.45f);

    public static AudioClip PowerUp => Synth.Clip(0.7f, static s =>
    {
        // Pitch glides by equal ratios, so this one passes 523 Hz, an octave up, at 0.2 s and ends
        // at 1047 Hz, the note on which the mallets below also finish.
        s.Add(new(Wave.Triangle, Pitch.Hertz(0)) { GlideTo = Pitch.Hertz(24), Length = 0.4f, Fade = 0.8f, Volume = 0.35f });
        for (var i = 0; i < 6; i++)
            s.Mallet(Pitch.OnScale(5 + i), at: i * 0.05f);
    }, peak: 0.45f);

    public static AudioClip Win => Synth.Clip(1.5f, static s =>
    {
        // The run leads up to the chord at 0.56 s; moving one means moving the other.
        s.Mallet(7).Mallet(12, at: 0.1f).Mallet(14, at: 0.2f).Mallet(19, at: 0.3f).Mallet(16, at: 0.42f);
        foreach (var note in (ReadOnlySpan<int>)[0, 12, 16, 19, 24])
        {
            // The start and the length add up to the clip's 1.5 s. The bell gives each chord note
            // its strike, and the triangle below, with its slower attack, gives it body.
            s.Bell(note, at: 0.56f, length: 0.94f, volume: 0.4f);
            s.Add(new(Wave.Triangle, Pitch.Hertz(note)) { At = 0.56f, Attack = 0.03f, Volume = 0.14f, Vibrato = new(5.5f, 0.004f) });
        }
    });

    /// <summary>
    /// The triangle starts together with the last mallet, on the same note, and sags from 220 to
    /// about 175 Hz.
    /// </summary>
    public static AudioClip Lose => Synth.Clip(1.1f, static s => s
        .Mallet(9).Mallet(5, at: 0.16f).Mallet(2, at: 0.32f).Mallet(-3, at: 0.5f, length: 0.6f)
        .Add(new(Wave.Triangle, Pitch.Hertz(-3)) { GlideTo = Pitch.Hertz(-7), At = 0.5f, Attack = 0.04f, Fade = 1.2f, Volume = 0.5f }), peak: 0.5f);

    public static AudioClip Step => Synth.Clip(0.07f, static s => s.Knock(210, length: 0.06f).Hiss(Filter.Around(900), volume: 0.5f), peak: 0.25f);

    public static AudioClip Jump => Synth.Clip(0.2f, static s => s.Add(new(Wave.Triangle, 260) { GlideTo = 700, Attack = 0.01f, Fade = 1.2f }), peak: 0.4f);

    public static AudioClip Fall => Synth.Clip(0.8f, static s => s
        .Add(new(Wave.Sine, 1100) { GlideTo = 260, Attack = 0.04f, Fade = 0.9f, Vibrato = new(8, 0.012f) }), peak: 0.3f);

    /// <summary>
    /// The vibrato swings the pitch by 11 percent each way, nearly six times within the clip, which
    /// gives the wobble of a spring.
    /// </summary>
    public static AudioClip Bounce => Synth.Clip(0.3f, static s => s
        .Add(new(Wave.Sine, 190) { GlideTo = 400, Vibrato = new(19, 0.11f) })
        .Knock(170, length: 0.06f, volume: 0.6f), peak: 0.55f);

    /// <summary>
    /// The filter's sweep spans the voice's own length, so the noise has closed down to 200 Hz
    /// after 0.1 s, while the knock goes on.
    /// </summary>
    public static AudioClip Thud => Synth.Clip(0.22f, static s => s
        .Knock(165, length: 0.22f)
        .Hiss(Filter.Below(900, to: 200), length: 0.1f, volume: 1.6f), peak: 0.7f);

    /// <summary>A punch or a blow.</summary>
    public static AudioClip Hit => Synth.Clip(0.17f, static s => s
        .Knock(280, length: 0.15f)
        .Hiss(Filter.Around(1900, to: 450, resonance: 1.2f), length: 0.11f, volume: 1.8f), peak: 0.65f);

    public static AudioClip Chop => Synth.Clip(0.16f, static s => s
        .Hiss(Filter.Around(2600, to: 1100), length: 0.05f, volume: 1.3f)
        .Add(new(Wave.Sine, 470) { GlideTo = 380, Length = 0.09f, Fade = 4, Volume = 0.7f })
        .Knock(200, length: 0.15f, volume: 0.7f));

    public static AudioClip Slice => Synth.Clip(0.2f, static s => s
        .Add(new(Wave.Noise) { Filter = Filter.Around(2200, to: 7500, resonance: 3), Attack = 0.035f }), peak: 0.4f);

    public static AudioClip Clang => Synth.Clip(0.6f, static s =>
    {
        s.Hiss(Filter.Around(3200), length: 0.03f);
        // The pitches are not whole multiples of the first, which makes it ring like metal rather
        // than like a note. The volume falls with the root of the pitch: about 0.79 at 523 Hz and
        // 0.34 at 2840 Hz.
        foreach (var hertz in (ReadOnlySpan<float>)[523, 861, 1309, 1987, 2840])
            s.Add(new(Wave.Sine, hertz) { Length = s.Between(0.3f, 0.6f), Fade = 4, Volume = 18 / MathF.Sqrt(hertz) });
    }, peak: 0.45f);

    public static AudioClip Shatter => Synth.Clip(0.6f, static s =>
    {
        s.Hiss(Filter.Above(2800), length: 0.25f, volume: 0.8f, fade: 5).Knock(320, length: 0.07f, volume: 0.6f);
        // The last shard starts by 0.41 s at the latest and has a volume of 0.094. From the 24th
        // shard on the volume would turn negative, so a larger count needs a smaller decrement.
        for (var i = 0; i < 18; i++)
            s.Add(new(Wave.Sine, s.Between(2100, 6200)) { At = i * s.Between(0.012f, 0.024f), Length = 0.14f, Fade = 5, Volume = 0.4f - i * 0.018f });
    }, peak: 0.45f);

    public static AudioClip Crash => Synth.Clip(0.7f, static s =>
    {
        s.Knock(140, length: 0.3f).Hiss(Filter.Below(4200, to: 350), volume: 1.3f, fade: 4);
        // The high resonance makes each burst ring near its own pitch, like a separate piece of
        // debris.
        for (var i = 0; i < 9; i++)
            s.Hiss(Filter.Around(s.Between(500, 2600), resonance: 14), at: i * s.Between(0.025f, 0.05f), length: 0.13f, volume: 0.9f - i * 0.08f);
    }, peak: 0.7f);

    /// <summary>
    /// The deep noise needs a volume of 5 because the filter at 190 Hz leaves little of it.
    /// </summary>
    public static AudioClip Explosion => Synth.Clip(1.1f, static s => s
        .Knock(110, length: 0.55f)
        .Hiss(Filter.Below(2600, to: 70), volume: 2.2f, fade: 2.5f)
        .Add(new(Wave.Noise) { Filter = Filter.Below(190), Attack = 0.03f, Volume = 5, Tremolo = new(17, 0.4f) }), peak: 0.8f);

    public static AudioClip Shot => Synth.Clip(0.2f, static s => s
        .Add(new(Wave.Triangle, 620) { GlideTo = 90, Length = 0.12f })
        .Hiss(Filter.Below(6000, to: 400), volume: 1.1f, fade: 5), peak: 0.5f);

    public static AudioClip Zap => Synth.Clip(0.24f, static s => s
        .Add(new(Wave.Saw, 1700) { GlideTo = 170, Fade = 1.4f, Vibrato = new(62, 0.16f), Filter = Filter.Below(4500, to: 900) }), peak: 0.33f);

    public static AudioClip Whoosh => Synth.Clip(0.4f, static s => s
        .Add(new(Wave.Noise) { Filter = Filter.Around(380, to: 2100, resonance: 1.8f), Attack = 0.15f }), peak: 0.4f);

    /// <summary>
    /// Bubbles start no later than 0.5 s and last 0.06 s, so none is cut off by the end of the
    /// clip.
    /// </summary>
    public static AudioClip Splash => Synth.Clip(0.65f, static s =>
    {
        s.Add(new(Wave.Noise) { Filter = Filter.Around(2900, to: 900, resonance: 0.9f), Attack = 0.025f, Fade = 3, Volume = 1.6f });
        s.Add(new(Wave.Sine, 150) { GlideTo = 420, Length = 0.12f, Volume = 0.7f });
        Bubbles(s, count: 9, until: 0.5f, volume: 0.2f);
    }, peak: 0.5f);

    public static AudioClip Squish => Synth.Clip(0.22f, static s => s
        .Add(new(Wave.Noise) { Filter = Filter.Around(1500, to: 330, resonance: 5), Attack = 0.012f, Tremolo = new(42, 0.6f) })
        .Knock(240, length: 0.13f, volume: 0.45f), peak: 0.5f);

    /// <summary>
    /// The second glide starts 10 ms before the first ends, so the fall and the rise join into one
    /// swallow.
    /// </summary>
    public static AudioClip Gulp => Synth.Clip(0.22f, static s => s
        .Add(new(Wave.Sine, 420) { GlideTo = 150, Length = 0.1f, Fade = 1 })
        .Add(new(Wave.Sine, 170) { GlideTo = 560, At = 0.09f, Attack = 0.015f }), peak: 0.5f);

    public static AudioClip Horn => Synth.Clip(0.45f, static s =>
    {
        foreach (var note in (ReadOnlySpan<int>)[5, 9])
        {
            // Voices are immutable, so both toots can be copied from this one: a short one of 0.12
            // s and, after a gap of 0.06 s, one that lasts to the end.
            var toot = new Voice(Wave.Saw, Pitch.Hertz(note)) { Attack = 0.012f, Fade = 0.15f, Filter = Filter.Below(1700, resonance: 1.5f) };
            s.Add(toot with { Length = 0.12f }).Add(toot with { At = 0.18f });
        }
    }, peak: 0.35f);

    public static AudioClip Skid => Synth.Clip(0.6f, static s => s
        .Add(new(Wave.Noise) { Filter = Filter.Around(1500, to: 1050, resonance: 12), Attack = 0.05f, Fade = 1 })
        .Add(new(Wave.Triangle, 1020) { GlideTo = 820, Attack = 0.06f, Fade = 1, Volume = 0.45f, Vibrato = new(37, 0.025f) }), peak: 0.28f);

    /// <summary>An idling motor; raise the source's pitch with the speed.</summary>
    public static AudioClip EngineLoop => Synth.Loop(1, static s => s
        .Add(new(Wave.Saw, 66) { Filter = Filter.Below(420, resonance: 1.3f), Tremolo = new(22, 0.3f), Vibrato = new(3, 0.012f) })
        .Add(new(Wave.Triangle, 132) { Volume = 0.4f })
        .Add(new(Wave.Noise) { Filter = Filter.Below(500), Volume = 0.9f, Tremolo = new(33, 0.7f) }));

    /// <summary>
    /// The noise has no length and so drones through the loop; bubbles that start near the end wrap
    /// round to the beginning.
    /// </summary>
    public static AudioClip WaterLoop => Synth.Loop(2, static s =>
    {
        s.Add(new(Wave.Noise) { Filter = Filter.Around(950, resonance: 0.8f), Tremolo = new(1.5f, 0.2f) });
        Bubbles(s, count: 46, until: 2, volume: 0.16f);
    }, peak: 0.3f);

    public static AudioClip SprayLoop => Synth.Loop(1.5f, static s => s
        .Add(new(Wave.Noise) { Filter = Filter.Around(4300, resonance: 1.1f), Tremolo = new(14, 0.08f) })
        .Add(new(Wave.Noise) { Filter = Filter.Around(1100, resonance: 0.8f), Volume = 0.6f }), peak: 0.22f);

    /// <summary>
    /// Both beating layers share 12 Hz, so their pulses coincide. At a depth of 1 the noise falls
    /// silent between beats and doubles at their height.
    /// </summary>
    public static AudioClip RotorLoop => Synth.Loop(1, static s => s
        .Add(new(Wave.Noise) { Filter = Filter.Below(520), Volume = 3, Tremolo = new(12, 1) })
        .Add(new(Wave.Triangle, 72) { Volume = 0.45f, Tremolo = new(12, 0.9f) })
        .Add(new(Wave.Sine, 1180) { Volume = 0.015f }), peak: 0.4f);

    /// <summary>A saw, a drill, a chisel on the lathe.</summary>
    public static AudioClip GrindLoop => Synth.Loop(1, static s => s
        .Add(new(Wave.Noise) { Filter = Filter.Around(1900, resonance: 2.5f), Tremolo = new(47, 0.6f) })
        .Add(new(Wave.Saw, 147) { Filter = Filter.Below(1300), Volume = 0.45f, Vibrato = new(7, 0.02f) }), peak: 0.27f);

    /// <summary>
    /// Synth rounds swings to whole cycles per loop: 0.33 Hz over 3 s is 0.99 cycles and becomes 1,
    /// and 0.67 Hz becomes 2. A new loop length changes these speeds.
    /// </summary>
    public static AudioClip WindLoop => Synth.Loop(3, static s => s
        .Add(new(Wave.Noise) { Filter = Filter.Around(430, resonance: 2.5f), Tremolo = new(0.33f, 0.35f) })
        .Add(new(Wave.Noise) { Filter = Filter.Around(820, resonance: 4), Volume = 0.4f, Tremolo = new(0.67f, 0.6f) }), peak: 0.27f);

    /// <summary>A police siren: two tones a fourth apart, turn about.</summary>
    public static AudioClip SirenLoop => Synth.Loop(1.2f, static s => s
        .Add(new(Wave.Square, 740) { Length = 0.6f, Fade = 0.02f, Filter = Filter.Below(2200), Volume = 0.5f })
        .Add(new(Wave.Square, 988) { At = 0.6f, Length = 0.6f, Fade = 0.02f, Filter = Filter.Below(2200), Volume = 0.5f }));

    /// <summary>
    /// Crackles may start anywhere in the 2 s, since one that runs over the end continues at the
    /// start.
    /// </summary>
    public static AudioClip FireLoop => Synth.Loop(2, static s =>
    {
        s.Add(new(Wave.Noise) { Filter = Filter.Below(330), Volume = 2.4f, Tremolo = new(4.5f, 0.25f) });
        for (var i = 0; i < 26; i++)
            s.Hiss(Filter.Around(s.Between(1400, 4600)), at: s.Between(0, 2), length: 0.016f, volume: s.Between(0.15f, 0.7f));
    }, peak: 0.3f);

    /// <summary>A mallet note, in semitones from middle C.</summary>
    public static AudioClip Note(int semitones) => Synth.Clip(0.6f, s => s.Mallet(semitones, length: 0.6f), peak: 0.5f, name: $"Note {semitones}");

    /// <summary>The notes of a rising streak: step 0 is the C above middle C, and five steps make an octave.</summary>
    public static AudioClip Streak(int step) => Note(Pitch.OnScale(5 + Math.Min(step, 12)));

    /// <summary>
    /// The limit is the latest start, not the end: a bubble may sound for 0.06 s beyond it.
    /// </summary>
    private static void Bubbles(Synth synth, int count, float until, float volume)
    {
        for (var i = 0; i < count; i++)
        {
            // Kept in a variable because each call to Between draws a new number, and the glide
            // must rise from this very pitch: 500 Hz goes to 900.
            var hertz = synth.Between(420, 1300);
            synth.Add(new(Wave.Sine, hertz) { GlideTo = hertz * 1.8f, At = synth.Between(0.04f, until), Length = 0.06f, Volume = volume });
        }
    }
}
