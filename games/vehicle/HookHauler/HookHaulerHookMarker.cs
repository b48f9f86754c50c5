namespace ZizGames.Vehicle.HookHauler;

/// <summary>
/// While the crane looks for a car, marks the spot under the hook: on a car's roof where lowering would take it, on the ground
/// where it would not.
/// </summary>
public sealed class HookHaulerHookMarker : Component
{
    public HookHaulerArmController Arm = null!;

    /// <summary>Shown on the roof of the car that the hook would take.</summary>
    public SceneObject OverCar = null!;

    /// <summary>Shown on the ground under the hook elsewhere.</summary>
    public SceneObject OverGround = null!;

    /// <summary>How far above what it marks it floats, so that it is never hidden in it.</summary>
    public float Lift = 0.04f;

    protected override void LateUpdate()
    {
        var isLooking = Arm.DoGrabWithArm;
        var roof = Vector3.Zero;
        var isOverCar = isLooking && Arm.IsOverCar(out roof);
        Show(OverCar, isOverCar);
        Show(OverGround, isLooking && !isOverCar);
        if (!isLooking)
            return;

        var end = Arm.ArmEnd.Position;
        var at = isOverCar ? roof : end with { Y = 0 };
        (isOverCar ? OverCar : OverGround).Transform.Position = at + Vector3.Up * Lift;
    }

    private static void Show(SceneObject marker, bool shown)
    {
        if (marker.IsActive != shown)
            marker.SetActive(shown);
    }
}
