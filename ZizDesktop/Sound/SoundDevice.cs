using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ZizDesktop.Sound;

/// <summary>
/// The machine's sound output, fed from one mixer on the device's own thread. Without a device there is no mixer, and games play on in
/// silence. There is one for the process: the device can call back into only one.
/// </summary>
public sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>About 23 ms: short enough to feel instant, long enough not to run dry when a frame is late.</summary>
    private const int BufferFrames = 1024;

    private static Mixer? _feeding;

    private readonly AudioStream _stream;

    /// <summary>Needs the window to be open, so that Raylib's own messages are already silenced.</summary>
    public SoundDevice()
    {
        if (_feeding != null)
            throw new InvalidOperationException("The sound device is open already.");

        QuietDrivers.Install();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 32, 1);
        if (!Raylib.IsAudioStreamValid(_stream))
        {
            Raylib.CloseAudioDevice();
            return;
        }

        Mixer = _feeding = new Mixer();
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>None when the machine has no sound device.</summary>
    public Mixer? Mixer { get; }

    /// <summary>Sends an engine's sound here, and takes it from the engine that had it before.</summary>
    public void Serve(Engine engine, Engine? before)
    {
        if (before != null && before != engine && !before.IsQuitting && before.ExistingSystem<SoundSystem>() is { } earlier)
            earlier.Mixer = null;

        engine.System<SoundSystem>().Mixer = Mixer;
    }

    public void Dispose()
    {
        if (Mixer == null)
            return;

        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _feeding = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        if (_feeding is { } mixer)
            mixer.Render(output);
        else
            output.Clear();
    }
}
