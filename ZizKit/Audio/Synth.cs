using System.Runtime.CompilerServices;

namespace ZizKit.Audio;

/// <summary>
/// Mixes voices into a sound: <c>static AudioClip Ping => Synth.Clip(0.3f, static s => s.Add(new(Wave.Sine, 880)));</c>
/// A recipe runs when its clip is first heard, and gives the same samples every time.
/// </summary>
public sealed class Synth
{
    internal const int SampleRate = AudioClip.SampleRate;

    private const float Release = 0.012f;

    /// <summary>Samples between two readings of the envelope, the pitch and the filter's sweep.</summary>
    private const int ControlStep = 16;

    private readonly float[] _samples;
    private readonly bool _loops;
    private uint _draws;

    private Synth(float seconds, bool loops)
    {
        _samples = new float[SampleCount(seconds)];
        _loops = loops;
    }

    public float Seconds => _samples.Length / (float)SampleRate;

    /// <summary>A sound that is played once; the mix is scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip Clip(float seconds, Action<Synth> recipe, float peak = 0.6f, [CallerMemberName] string name = "") =>
        Cached(name, seconds, recipe, peak, loops: false);

    /// <summary>A sound whose end joins its beginning without a click.</summary>
    public static AudioClip Loop(float seconds, Action<Synth> recipe, float peak = 0.35f, [CallerMemberName] string name = "") =>
        Cached(name, seconds, recipe, peak, loops: true);

    /// <summary>A number for scattering voices. It leaves the game's own random sequence alone.</summary>
    public float Between(float from, float to) => from + (to - from) * (0.5f + 0.5f * Scatter.At(++_draws));

    public Synth Add(Voice voice)
    {
        var start = (int)(voice.At * SampleRate);
        var drones = _loops && voice.Length is null;
        var count = drones ? _samples.Length : SampleCount(voice.Length ?? Seconds - voice.At);
        if (!_loops)
            count = Math.Min(count, _samples.Length - start);

        Render(drones ? FittedToLoop(voice) : voice, start, count, drones);
        return this;
    }

    /// <summary>A struck wooden bar.</summary>
    public Synth Mallet(float semitones, float at = 0, float length = 0.45f, float volume = 1) =>
        Partials(semitones, at, length, volume, [(1, 1, 1), (2, 0.18f, 0.6f), (4, 0.22f, 0.25f), (9.2f, 0.05f, 0.08f)]);

    /// <summary>A small, bright bell.</summary>
    public Synth Bell(float semitones, float at = 0, float length = 0.6f, float volume = 1) =>
        Partials(semitones, at, length, volume, [(1, 1, 1), (2.003f, 0.35f, 0.7f), (3.01f, 0.14f, 0.45f), (5.4f, 0.05f, 0.2f)]);

    /// <summary>The low, falling knock under anything heavy.</summary>
    public Synth Knock(float hertz, float at = 0, float length = 0.18f, float volume = 1) =>
        Add(new(Wave.Sine, hertz) { GlideTo = hertz * 0.35f, At = at, Length = length, Volume = volume, Attack = 0.002f });

    /// <summary>A burst of filtered noise.</summary>
    public Synth Hiss(Filter filter, float at = 0, float? length = null, float volume = 1, float fade = 3) =>
        Add(new(Wave.Noise) { Filter = filter, At = at, Length = length, Volume = volume, Fade = fade });

    private static int SampleCount(float seconds) => Math.Max(1, (int)MathF.Round(seconds * SampleRate));

    private static AudioClip Cached(string name, float seconds, Action<Synth> recipe, float peak, bool loops) =>
        MadeOnce.Get(name, recipe, () => new AudioClip(name, seconds, () => new Synth(seconds, loops).Mix(recipe, peak)));

    private float[] Mix(Action<Synth> recipe, float peak)
    {
        recipe(this);
        var loudest = _samples.Max(MathF.Abs);
        for (var i = 0; loudest > 0 && i < _samples.Length; i++)
            _samples[i] *= peak / loudest;

        return _samples;
    }

    private Synth Partials(float semitones, float at, float length, float volume, ReadOnlySpan<(float Ratio, float Level, float Life)> all)
    {
        foreach (var (ratio, level, life) in all)
        {
            var hertz = Pitch.Hertz(semitones) * ratio;
            if (hertz < SampleRate * 0.4f)
                Add(new(Wave.Sine, hertz) { At = at, Length = length * life, Volume = volume * level, Fade = 3.5f });
        }

        return this;
    }

    /// <summary>Every cycle of a drone must fit into the loop a whole number of times.</summary>
    private Voice FittedToLoop(Voice voice)
    {
        float Fit(float hertz) => MathF.Max(1, MathF.Round(hertz * Seconds)) / Seconds;

        return voice with
        {
            Hertz = Fit(voice.Hertz),
            GlideTo = null,
            Filter = voice.Filter with { ToHertz = voice.Filter.Hertz },
            Vibrato = voice.Vibrato with { Hertz = Fit(voice.Vibrato.Hertz) },
            Tremolo = voice.Tremolo with { Hertz = Fit(voice.Tremolo.Hertz) },
        };
    }

    private void Render(Voice voice, int start, int count, bool drones)
    {
        var seed = ++_draws << 20;
        var filter = new FilterState(voice.Filter);
        var (phase, step, level, levelStep) = (0.0, 0.0, 0f, 0f);

        // A drone runs once unheard, so that its filter enters the loop in the state in which it will leave it.
        for (var pass = drones ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < count; i++)
            {
                if (i % ControlStep == 0)
                {
                    var span = Math.Min(ControlStep, count - i);
                    var progress = i / (float)count;
                    var glide = voice.GlideTo is { } to ? MathF.Pow(to / voice.Hertz, progress) : 1;
                    step = voice.Hertz * glide * voice.Vibrato.At(i / (float)SampleRate) / (double)SampleRate;
                    levelStep = (Level(voice, i + span, count, drones) - level) / span;
                    filter.Tune(progress);
                }

                var raw = voice.Wave == Wave.Noise ? Scatter.At(seed + (uint)i) : Oscillate(voice.Wave, (float)phase, (float)step);
                phase = (phase + step) % 1;
                level += levelStep;
                _samples[(start + i) % _samples.Length] += pass * level * filter.Pass(raw);
            }
        }
    }

    private static float Level(Voice voice, int sample, int count, bool drones)
    {
        var (seconds, length) = (sample / (float)SampleRate, count / (float)SampleRate);
        var level = voice.Volume * voice.Tremolo.At(seconds);
        if (drones)
            return level;

        var attack = MathF.Min(1, seconds / MathF.Max(voice.Attack, 0.0005f));
        var release = MathF.Min(1, (length - seconds) / Release);
        var left = Math.Clamp((length - seconds) / MathF.Max(length - voice.Attack, 0.001f), 0, 1);
        return level * attack * release * MathF.Pow(left, voice.Fade);
    }

    private static float Oscillate(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
        Wave.Square => Saw((phase + 0.5f) % 1, step) - Saw(phase, step),
        _ => Saw(phase, step),
    };

    /// <summary>The jump is spread over two samples; left sharp, it would fold back as a whistle.</summary>
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
