/*
 * Names the kinds of vibration; Haptics.Play ignores None.
 */
namespace ZizEngine.Sound;

public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}
