namespace ZizEngine.Sound;

/// <summary>Whatever can vibrate, or record that it was asked to.</summary>
public interface IHapticDevice
{
    void Play(HapticType type);

    void Play(HapticPattern pattern);

    /// <summary>Vibrates until the time is up or it is stopped. Intensity and sharpness go from 0 to 1.</summary>
    void StartContinuous(float intensity, float sharpness, float seconds, HapticType fallback);

    void StopContinuous();
}
