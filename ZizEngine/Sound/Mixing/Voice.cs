namespace ZizEngine.Sound;

/// <summary>One clip on its way through the mixer. Every change of loudness is a short ramp, for a jump would click.</summary>
public sealed class Voice
{
    /// <summary>A change of volume by 1 takes 10 ms.</summary>
    private const float GainStep = 1 / (0.01f * AudioClip.SampleRate);

    /// <summary>Samples over which a voice comes in, and goes out at the end of its clip: short enough to keep a drum's attack.</summary>
    private const float EdgeLength = 0.002f * AudioClip.SampleRate;

    private const float MaxPitch = 16;
    private const float MaxVolume = 16;

    private readonly Lock _lock;
    private readonly float[] _samples;
    private VoiceSettings _settings;
    private double _position;
    private float _gain;
    private float _speed;
    private float _entrance;

    internal Voice(Lock mixerLock, float[] samples, VoiceSettings settings, float from)
    {
        _lock = mixerLock;
        _samples = samples;
        _position = (double)from * AudioClip.SampleRate;
        Change(settings);
        _gain = TargetGain;
    }

    internal bool IsStopping { get; private set; }

    internal bool Loops => _settings.Loop;

    private float TargetGain => IsStopping || _settings.Pitch == 0 ? 0 : _settings.Volume;

    public void Change(VoiceSettings settings)
    {
        lock (_lock)
        {
            _settings = new VoiceSettings(Within(settings.Volume, MaxVolume), Within(settings.Pitch, MaxPitch), settings.Loop);
            if (_settings.Pitch > 0)
                _speed = _settings.Pitch;
        }
    }

    public void Stop()
    {
        lock (_lock)
            IsStopping = true;
    }

    /// <summary>Adds the next samples to <paramref name="output"/>, and tells whether there are more to come.</summary>
    internal bool MixInto(Span<float> output)
    {
        var target = TargetGain;
        var isHalting = IsStopping || _settings.Pitch == 0;
        foreach (ref var sample in output)
        {
            if (isHalting && _gain == 0)
                return !IsStopping;

            if (_position >= _samples.Length)
            {
                if (!Loops || _samples.Length == 0)
                    return false;

                _position %= _samples.Length;
            }

            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            _entrance = Math.Min(_entrance + 1 / EdgeLength, 1);
            sample += Interpolated() * _gain * _entrance * Exit();
            _position += _speed;
        }

        return true;
    }

    private static float Within(float value, float max) => value > 0 ? Math.Min(value, max) : 0;

    private float Exit() => Loops ? 1 : Math.Min((float)(_samples.Length - _position) / (_speed * EdgeLength), 1);

    private float Interpolated()
    {
        var index = (int)_position;
        var next = index + 1 < _samples.Length ? index + 1 : Loops ? 0 : index;
        return _samples[index] + (_samples[next] - _samples[index]) * (float)(_position - index);
    }
}
