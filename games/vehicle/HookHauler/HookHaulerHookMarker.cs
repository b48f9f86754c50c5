namespace ZizGames.Vehicle.HookHauler;

/// <summary>
/// While the crane looks for a car, marks the spot under the hook: on a car's roof where lowering would take it, on the ground
/// where it would not. Each mark may carry a line that rises from it to the hook, so that seen from any side the hook plainly stands
/// over the mark and not over whatever lies behind it in the picture.
/// </summary>
public sealed class HookHaulerHookMarker : Component
{
    public HookHaulerArmController Arm = null!;

    /// <summary>Shown on the roof of the car that the hook would take.</summary>
    public SceneObject OverCar = null!;

    /// <summary>Shown on the ground under the hook elsewhere.</summary>
    public SceneObject OverGround = null!;

    /// <summary>A line of unit height, standing on the car mark and stretched up to the hook; none if null.</summary>
    public Transform? OverCarLine;

    /// <summary>The same under a hook over the ground.</summary>
    public Transform? OverGroundLine;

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
        Stretch(isOverCar ? OverCarLine : OverGroundLine, end.Y - at.Y - Lift);
    }

    /// <summary>Up to the hook from the mark that it stands on, whose scale is one.</summary>
    private static void Stretch(Transform? line, float height)
    {
        if (line == null)
            return;

        Show(line.SceneObject, height > 0.05f);
        height = MathF.Max(height, 0.05f);
        line.LocalPosition = new(0, height / 2, 0);
        line.LocalScale = new(1, height, 1);
    }

    private static void Show(SceneObject marker, bool shown)
    {
        if (marker.IsActive != shown)
            marker.SetActive(shown);
    }
}
