/*
 * Passes static calls on to the device that the current engine's HapticSystem holds, so each
 * engine has its own.
 */
namespace ZizEngine.Sound;

/// <summary>The current engine's vibration. Without a device, as on a desktop, every call does nothing.</summary>
public static class Haptics
{
    public static IHapticDevice? Device
    {
        get => Engine.Current.System<HapticSystem>().Device;
        set => Engine.Current.System<HapticSystem>().Device = value;
    }

    public static void Play(HapticType type)
    {
        // None stops here, whereas a fallback is handed to the device as it is, even None.
        if (type != HapticType.None)
            Device?.Play(type);
    }

    public static void Play(HapticPattern pattern) => Device?.Play(pattern);

    public static void StartContinuous(float intensity, float sharpness, float seconds, HapticType fallback) =>
        Device?.StartContinuous(intensity, sharpness, seconds, fallback);

    public static void StopContinuous() => Device?.StopContinuous();

    private sealed class HapticSystem : EngineSystem
    {
        public IHapticDevice? Device { get; set; }

        /// <summary>
        /// Ends a continuous vibration that would otherwise outlast its engine.
        /// </summary>
        protected internal override void Dispose() => Device?.StopContinuous();
    }
}
