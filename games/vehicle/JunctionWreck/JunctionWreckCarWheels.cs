namespace ZizGames.Vehicle.JunctionWreck;

/// <summary>
/// Drives a car on its wheel colliders: every physics step the motor axles get <see cref="Motor"/> (a wheel torque) and the brake,
/// and the steering axles <see cref="Steering"/> (degrees, negative turns left). Its controller writes both.
/// </summary>
public sealed class JunctionWreckCarWheels : Component
{
    /// <summary>Read the test axes unsmoothed.</summary>
    public bool UseRawAxis;

    public List<AxleInfo> axleInfos = [];

    /// <summary>Motor torque at full test input.</summary>
    public float maxMotorTorque;

    /// <summary>Steering angle at full test input, in degrees.</summary>
    public float maxSteeringAngle;

    /// <summary>Brake torque while braking.</summary>
    public float maxBrakeTorque = 10000000;

    /// <summary>Whether the wheels are driven at all; the controller sets it.</summary>
    public bool CanUpdate;

    /// <summary>Drive from the arrow keys instead of from the controller, with C to brake: for trying a car out.</summary>
    public bool CanUseInput;

    public bool IsBraking;

    public Body MyRigidbody = null!;

    /// <summary>The motor axles' torque now.</summary>
    public float Motor;

    /// <summary>The steering axles' angle now, in degrees.</summary>
    public float Steering;

    /// <summary>Puts both wheels' visuals where their colliders show them: sprung, steered and rolled.</summary>
    public void ApplyLocalPositionToVisuals(AxleInfo axleInfo)
    {
        Show(axleInfo.leftWheel, axleInfo.leftWheelTransform);
        Show(axleInfo.rightWheel, axleInfo.rightWheelTransform);
    }

    protected override void OnAdded() => FillFromSelf(ref MyRigidbody);

    protected override void FixedUpdate()
    {
        if (!CanUpdate)
            return;

        var brake = 0f;
        if (CanUseInput)
        {
            // The axes are whole steps already, so raw and smoothed read alike.
            Motor = maxMotorTorque * Input.Axis("Vertical");
            Steering = maxSteeringAngle * Input.Axis("Horizontal");
            if (Input.IsHeld(Key.C))
                brake = maxBrakeTorque;
        }

        if (IsBraking)
            brake = maxBrakeTorque;

        foreach (var axle in axleInfos)
        {
            if (axle.steering)
                (axle.leftWheel.SteerAngle, axle.rightWheel.SteerAngle) = (Steering, Steering);
            if (axle.motor)
            {
                (axle.leftWheel.MotorTorque, axle.rightWheel.MotorTorque) = (Motor, Motor);
                (axle.leftWheel.BrakeTorque, axle.rightWheel.BrakeTorque) = (brake, brake);
            }

            ApplyLocalPositionToVisuals(axle);
        }
    }

    private static void Show(WheelCollider wheel, Transform visual)
    {
        if (wheel == null || visual == null)
            return;

        wheel.GetWorldPose(out var position, out var rotation);
        visual.Position = position;
        visual.Rotation = rotation;
    }
}
