/*
 * Plays generated clips through the engine's sound system and measures the samples that come out.
 * Most checks call Listen, which puts a fresh Mixer in place of the engine's, and then pull sound
 * from it with Render, so time passes only as samples are asked for and results do not hang on the
 * clock. The last check instead connects the real device and waits for it to play.
 */
namespace ZizPlaytest.Checks;

/// <summary>The sound path from a source to the device: what is mixed, and that the device takes it or leaves the game silent.</summary>
internal static class SoundChecks
{
    /// <summary>
    /// Lengths are counted in samples, so Second / 4 is a quarter of a second.
    /// </summary>
    private const int Second = AudioClip.SampleRate;

    /// <summary>A 440 Hz sine at full scale moves at most this much from one sample to the next; a click moves further.</summary>
    private static readonly float SmoothStep = MathF.Tau * 440 / Second * 1.05f;

    /// <summary>
    /// The device check calls Serve itself, because Listen leaves the engine on a mixer of its own.
    /// </summary>
    public static IEnumerable<Action<Probe>> All => [OneShotsOverlapAndLoopsGoOn, PitchAndVolumeChangeLive, NothingClicksOrClips, DeviceTakesTheMixOrStaysSilent];

    private static void OneShotsOverlapAndLoopsGoOn(Probe probe)
    {
        var mixer = Listen(probe, out var source);
        // A tenth of a second long, so it has to start over twice within the first quarter second
        // rendered.
        source.Clip = Steady("hum", 0.2f, Second / 10);
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Steady("tick", 0.3f, Second / 2));
        source.PlayOneShot(Steady("tock", 0.3f, Second / 2));
        var start = Render(mixer, Second / 4);
        // 0.2 + 0.3 + 0.3 = 0.8. The last sample is read, well after the voices have started.
        probe.Expect(MathF.Abs(start[^1] - 0.8f) < 0.01f, $"a loop and two one-shots make {start[^1]:F2} instead of 0.80");

        var later = Render(mixer, Second);
        // At 1.25 seconds the half-second one-shots are over and only the loop's 0.2 remains.
        probe.Expect(MathF.Abs(later[^1] - 0.2f) < 0.01f, $"after the one-shots the loop makes {later[^1]:F2} instead of 0.20");
        probe.Expect(mixer.VoiceCount == 1, $"{mixer.VoiceCount} voices left instead of the loop's one");
    }

    private static void PitchAndVolumeChangeLive(Probe probe)
    {
        var mixer = Listen(probe, out var source);
        source.Clip = Sine("tone", seconds: 1);
        source.Play();
        Render(mixer, Second / 4);
        source.Pitch = 2;
        source.Volume = 0.5f;
        probe.Engine.RunFrame();
        var changed = Render(mixer, Second / 4);
        // The first eighth of a second is left out, so a gradual change of volume or pitch has
        // time to settle.
        var peak = changed.AsSpan(Second / 8).ToArray().Max();
        probe.Expect(MathF.Abs(peak - 0.5f) < 0.02f, $"the tone peaks at {peak:F2} instead of 0.50 after turning it down");
        // 440 Hz at pitch 2 is 880 Hz, which crosses zero 1760 times a second and so 220 times in
        // an eighth; at the old pitch it would be 110.
        probe.Expect(Crossings(changed.AsSpan(Second / 8)) is > 210 and < 230, "an octave up has twice the crossings");

        // A quarter second at 1 and then three eighths at 2 leave the one-second clip nearly done.
        Render(mixer, Second * 3 / 16);
        // The clip has advanced 0.25 + 2 * 0.25 + 2 * 0.1875 = 1.125 seconds, past its end; at
        // pitch 1 it would be at 0.69.
        probe.Expect(mixer.VoiceCount == 0, "the clip outlasted its length at the higher pitch");
    }

    private static void NothingClicksOrClips(Probe probe)
    {
        var mixer = Listen(probe, out var source);
        source.Clip = Sine("tone", seconds: 2);
        source.Play();
        // The three renders are joined into one run, so a jump at the seam between two of them is
        // measured too.
        var sound = new List<float>(Render(mixer, Second / 10));
        source.Volume = 0.1f;
        probe.Engine.RunFrame();
        sound.AddRange(Render(mixer, Second / 10));
        source.Stop();
        sound.AddRange(Render(mixer, Second / 10));
        var jump = Enumerable.Range(1, sound.Count - 1).Max(i => MathF.Abs(sound[i] - sound[i - 1]));
        probe.Expect(jump <= SmoothStep, $"a start, a change of volume and a stop jump by {jump:F3}, beyond a sine's own {SmoothStep:F3}");

        for (var i = 0; i < 40; i++)
            source.PlayOneShot(Sine($"tone {i}", seconds: 1));
        // The tones start together and in phase, so their peaks add up: even at the volume of 0.1
        // set above, a plain sum would reach 4.
        var crowd = Render(mixer, Second / 2);
        var loudest = crowd.Max(MathF.Abs);
        probe.Expect(loudest <= 1, $"forty tones at once reach {loudest:F2}");
    }

    private static void DeviceTakesTheMixOrStaysSilent(Probe probe)
    {
        var device = probe.Window.Sound!;
        Console.WriteLine(device.Mixer == null ? "       no sound device here: the game plays in silence" : "       the sound device is open");
        // Connected before the scene loads, since the source starts playing as soon as it is
        // enabled.
        device.Serve(probe.Engine, before: null);
        probe.Engine.Load(() => new SceneObject("Speaker").Add(new AudioSource { Clip = Sine("tone", seconds: 0.2f), PlayOnEnable = true }));
        probe.Engine.RunFrame();
        // Waits at most 2 seconds (100 * 20 ms) for a tone of 0.2, and not at all without a
        // device, where both mixers are expected to be null.
        for (var wait = 0; wait < 100 && device.Mixer != null && device.Mixer.VoiceCount > 0; wait++)
            Thread.Sleep(20);

        probe.Expect(probe.Engine.System<SoundSystem>().Mixer == device.Mixer, "the engine's sound does not go to the device");
        probe.Expect(device.Mixer == null || device.Mixer.VoiceCount == 0, "the device did not play the tone out");
    }

    private static Mixer Listen(Probe probe, out AudioSource source)
    {
        var mixer = new Mixer();
        AudioSource? made = null;
        probe.Engine.Load(() => made = new SceneObject("Speaker").Add<AudioSource>());
        probe.Engine.System<SoundSystem>().Mixer = mixer;
        source = made!;
        return mixer;
    }

    /// <summary>
    /// Each call goes on where the last one stopped, as rendering moves the voices forward.
    /// </summary>
    private static float[] Render(Mixer mixer, int count)
    {
        var samples = new float[count];
        mixer.Render(samples);
        return samples;
    }

    private static AudioClip Steady(string name, float level, int length) => new(name, Enumerable.Repeat(level, length).ToArray());

    private static AudioClip Sine(string name, float seconds) =>
        new(name, [.. Enumerable.Range(0, (int)(seconds * Second)).Select(static i => MathF.Sin(MathF.Tau * 440 * i / Second))]);

    /// <summary>
    /// Counts changes of sign, with zero taken as positive: -1, 0, 1 is one crossing, not two.
    /// </summary>
    private static int Crossings(ReadOnlySpan<float> samples)
    {
        var count = 0;
        for (var i = 1; i < samples.Length; i++)
            count += samples[i - 1] < 0 != samples[i] < 0 ? 1 : 0;
        return count;
    }
}
