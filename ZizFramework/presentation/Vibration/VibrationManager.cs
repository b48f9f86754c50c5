/*
 * Passes haptic requests on to Haptics behind a single switch, CanUseVibration. WhenCreated
 * registers the component as the scene's Instance and loads the switch from the stored preference,
 * which replaces the field's initial value. The play methods check the switch on each call and
 * drop the request when it is off, without queuing it.
 */
namespace ZizFramework.Presentation;

/// <summary>The scene's haptics service. It plays nothing while the player has vibration switched off.</summary>
[Priority(-10)]
public sealed class VibrationManager : Component
{
    public const string PPKey_CanUseVibration = "PPKey_CanUseVibration";

    /// <summary>
    /// Only a stored 1 means on. A player who has never chosen gets the fallback, which is on.
    /// </summary>
    public static readonly IntPreference SavedCanUseVibration = new(PPKey_CanUseVibration, Fallback: 1);

    public bool CanUseVibration = true;

    /// <summary>
    /// Set by VibrateContinuous and cleared only by StopVibrateContinous, so it stays true after a
    /// duration has run out.
    /// </summary>
    private bool _isVibratingContinuous;

    public static VibrationManager Instance { get => Scene.Single<VibrationManager>()!; set => Scene.SetSingle(value); }

    public void SetCanUseVibration(bool value)
    {
        // Field and preference change together; writing the field alone would be forgotten when
        // the next manager loads the preference.
        CanUseVibration = value;
        Preferences.Shared.SetInt(PPKey_CanUseVibration, value ? 1 : 0);
    }

    public void Vibrate(HapticType type)
    {
        if (CanUseVibration)
            Haptics.Play(type);
    }

    public void VibrateWarning() => Vibrate(HapticType.Warning);

    public void VibrateAdvancedHapticPattern(string iosJson, long[] androidPattern, int[] androidAmplitudes, HapticType fallbackOldiOS)
    {
        if (CanUseVibration)
            Haptics.Play(new HapticPattern(iosJson, androidPattern, androidAmplitudes, fallbackOldiOS));
    }

    public void VibrateContinuous(float intensity, float sharpness, float duration, HapticType fallbackOldiOS)
    {
        if (!CanUseVibration)
            return;

        _isVibratingContinuous = true;
        Haptics.StartContinuous(intensity, sharpness, duration, fallbackOldiOS);
    }

    public void StopVibrateContinous()
    {
        if (!CanUseVibration || !_isVibratingContinuous)
            return;

        _isVibratingContinuous = false;
        Haptics.StopContinuous();
    }

    protected override void WhenCreated()
    {
        Instance = this;
        CanUseVibration = Preferences.Shared.Get(SavedCanUseVibration) == 1;
    }
}
