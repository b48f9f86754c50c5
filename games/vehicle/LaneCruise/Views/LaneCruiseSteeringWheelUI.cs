/*
 * Follows the steering event of the player's car, which must already have its Instance when this
 * component is created.
 */
namespace ZizGames.Vehicle.LaneCruise;

/// <summary>A steering wheel on the screen that turns with the player's steering.</summary>
public sealed class LaneCruiseSteeringWheelUI : Component
{
    public UIRect SteeringWheelTransform = null!;

    /// <summary>Degrees at full steering.</summary>
    public float MaxAngleRotationOffset = 90;

    private bool _isListening;

    protected override void WhenCreated()
    {
        LaneCruiseCarInputManager.Instance.OnXOffsetDirectionChanged.AddListener(OnSteering);
        _isListening = true;
    }

    protected override void WhenDestroyed()
    {
        if (_isListening && LaneCruiseCarInputManager.Instance != null)
            LaneCruiseCarInputManager.Instance.OnXOffsetDirectionChanged.RemoveListener(OnSteering);
    }

    /// <summary>
    /// The angle is set outright, not added to the last one, so 0 brings the wheel back to rest; at
    /// 90 degrees maximum, 0.5 gives -45.
    /// </summary>
    private void OnSteering(float t) => SteeringWheelTransform.Transform.LocalRotation = Quaternion.Euler(0, 0, -MaxAngleRotationOffset * t);
}
