namespace ZizGames.Painting.CropSprinkle;

/// <summary>The farmer: walks where the stick points, turning his +x side to face the way, with a water jet for watering.</summary>
public sealed class CropSprinklePlayerController : Component
{
    public enum MovementType
    {
        Free = 0,
        Directional4 = 1,
        Directional8 = 2,
    }

    /// <summary>The watering point that uncovers and paints.</summary>
    public Transform UncoverPositionTransformReference = null!;

    public ParticleSystem? PSWater;
    public SceneObject? WateringRoot;
    public SceneObject? HarvestingRoot;
    public Body Rigidbody = null!;

    /// <summary>Units per second at full stick.</summary>
    public float Speed = 2;

    /// <summary>How fast he turns in <see cref="MovementType.Free"/>: the share of the turn per second.</summary>
    public float RotationSlerpFactor = 5;

    public MovementType CurrentMovementType = MovementType.Free;

    /// <summary>What stops him: the fences and hay bales that stand about the farm.</summary>
    public LayerMask ObstacleMask;

    /// <summary>How close his middle comes to an obstacle, in units.</summary>
    public float Radius = 0.35f;

    public void Setup(bool isWatering)
    {
        if (PSWater != null)
            PSWater.SetEmissionEnabled(isWatering);
        if (WateringRoot != null)
            WateringRoot.SetActive(isWatering);
        if (HarvestingRoot != null)
            HarvestingRoot.SetActive(!isWatering);
    }

    /// <summary>One step along a ground-plane direction; in the directional modes it snaps to the nearest of 4 or 8 headings.</summary>
    public void Move(Vector3 direction)
    {
        if (!(direction.LengthSquared() > 0))
            return;

        direction = CurrentMovementType switch
        {
            MovementType.Directional8 => Snapped(direction, 45),
            MovementType.Directional4 => Snapped(direction, 90),
            _ => direction,
        };

        var step = Time.FixedDelta;
        Rigidbody.MovePosition(Rigidbody.Position + Clear(direction * (Speed * step)));
        var facing = Quaternion.FromTo(Vector3.Right, direction);
        Rigidbody.MoveRotation(CurrentMovementType == MovementType.Free ? Maths.Slerp(Rigidbody.Rotation, facing, step * RotationSlerpFactor) : facing);
    }

    /// <summary>
    /// The step, or where it runs into an obstacle the part of it along the obstacle, so that he slides along a fence rather than
    /// stopping dead; nothing where both ways are blocked. He is kinematic, so the obstacles' colliders alone would not stop him.
    /// </summary>
    private Vector3 Clear(Vector3 step)
    {
        if (ObstacleMask.Bits == 0)
            return step;

        var at = Rigidbody.Position;
        if (IsFree(at + step))
            return step;

        var across = new Vector3(step.X, 0, 0);
        var along = new Vector3(0, 0, step.Z);
        if (MathF.Abs(step.X) >= MathF.Abs(step.Z))
            (across, along) = (along, across);

        return IsFree(at + along) ? along : IsFree(at + across) ? across : Vector3.Zero;
    }

    private bool IsFree(Vector3 feet) => !Physics.CheckSphere(feet + Vector3.Up * (Radius + 0.05f), Radius, ObstacleMask, TriggerMode.Ignore);

    /// <summary>The unit heading nearest to the direction among those <paramref name="degrees"/> apart, counting from +x toward +z.</summary>
    public static Vector3 Snapped(Vector3 direction, float degrees)
    {
        var k = MathF.Round(MathF.Atan2(direction.Z, direction.X) * Maths.RadToDeg / degrees);
        var angle = k * degrees * Maths.DegToRad;
        return new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
    }
}
