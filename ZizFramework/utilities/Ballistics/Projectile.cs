namespace ZizFramework.Utilities;

/// <summary>A body that is shot at a fixed speed: finds the arc to a target, previews its path and fires.</summary>
public class Projectile : Component, IDrawGizmos
{
    public Body Rigidbody = null!;

    /// <summary>Enabled when it is fired.</summary>
    public Collider Collider = null!;

    public bool UseSmallerAngle = true;
    public float Speed = 100;
    public float GravityScale = 1;
    public float SphereRadius = 1;
    public LayerMask CastMask;

    /// <summary>Whether a path looks for obstacles at its points only, or also between them.</summary>
    public bool UseSphereOverlap = true;

    public bool DrawGizmos;

    /// <summary>The seconds of flight that every path covers, drawn as a gizmo or not.</summary>
    public float GizmoTime = 10;

    /// <summary>The seconds between a path's points; raised to the physics step if below it.</summary>
    public float GizmoStepTime = 0.02f;

    public Color GizmoColor = Color.Red;
    public Transform? GizmosTestTransform;
    public bool GizmoDrawPathFromTestTransform;
    public Color GizmosTestTransformPathColor = Color.Green;
    public Color GizmoColorTestDirection = Color.Yellow;

    private bool _isFired;
    private Vector3 _firedPosition;
    private Quaternion _firedRotation = Quaternion.Identity;

    /// <summary>The launch velocities that reach a target: the low arc, then the high one.</summary>
    /// <param name="gravity">The downward acceleration, as a positive number.</param>
    /// <returns>How many there are; the others are zero.</returns>
    public static int SolveBallisticArc(Vector3 proj_pos, float proj_speed, Vector3 target, float gravity, out Vector3 s0, out Vector3 s1)
    {
        (s0, s1) = (Vector3.Zero, Vector3.Zero);
        var way = target - proj_pos;
        var (reach, squaredSpeed) = (way.Flat.Length(), proj_speed * proj_speed);
        var root = squaredSpeed * squaredSpeed - gravity * (gravity * reach * reach + 2 * way.Y * squaredSpeed);
        if (root < 0)
            return 0;

        var low = MathF.Atan2(squaredSpeed - MathF.Sqrt(root), gravity * reach);
        var high = MathF.Atan2(squaredSpeed + MathF.Sqrt(root), gravity * reach);
        s0 = Launch(low);
        if (low == high)
            return 1;

        s1 = Launch(high);
        return 2;

        Vector3 Launch(float angle) => (way.Flat.Normalized * MathF.Cos(angle) + Vector3.Up * MathF.Sin(angle)) * proj_speed;
    }

    /// <summary>The identity for a target that is out of reach.</summary>
    public static Quaternion GetRotationToFireAtPosition(
        Vector3 sourceposition, Vector3 targetPosition, float speed, float gravityScale, bool useSmallerAngle)
    {
        var count = SolveBallisticArc(sourceposition, speed, targetPosition, -Physics.Gravity.Y * gravityScale, out var low, out var high);
        return count == 0 ? Quaternion.Identity : Quaternion.LookRotation(count == 1 || useSmallerAngle ? low : high);
    }

    /// <summary>Points of a flight, from its start up to and including the first at which an obstacle is found.</summary>
    public static List<Vector3> GetPath(bool useSphereOverlap, Vector3 position, Quaternion rotation, float speed, float time, int stepCount,
        float sphereRadius, LayerMask mask, float gravityScale)
    {
        var path = new List<Vector3>();
        var velocity = rotation * Vector3.Forward * speed;
        var fall = Physics.Gravity * (0.5f * gravityScale);
        var (previous, t, hit) = (position, 0f, default(RayHit));
        for (var i = 0; i < stepCount; i++)
        {
            var point = position + velocity * t + fall * (t * t);
            path.Add(point);
            var isBlocked = useSphereOverlap
                ? Physics.CheckSphere(point, sphereRadius, mask)
                : Physics.SphereCastAll(previous, sphereRadius, point - previous, new Span<RayHit>(ref hit), Vector3.Distance(previous, point), mask) > 0;
            if (isBlocked)
                break;

            previous = point;
            t += time / stepCount;
        }

        return path;
    }

    public Quaternion GetRotationToFireAtPosition(Vector3 targetPosition) =>
        GetRotationToFireAtPosition(Rigidbody.Position, targetPosition, Speed, GravityScale, UseSmallerAngle);

    /// <summary>The path as it is aimed now or, once it is fired, the path of that shot.</summary>
    public List<Vector3> GetPath() => Rigidbody == null ? [] : GetPathForRotation(_isFired ? _firedRotation : Rigidbody.Rotation);

    public List<Vector3> GetPathForRotation(Quaternion rotation)
    {
        if (Rigidbody == null)
            return [];

        GizmoStepTime = MathF.Max(GizmoStepTime, Time.FixedDelta);
        var stepCount = (int)MathF.Ceiling(GizmoTime / GizmoStepTime);
        var start = _isFired ? _firedPosition : Rigidbody.Position;
        return GetPath(UseSphereOverlap, start, rotation, Speed, GizmoTime, stepCount, SphereRadius, CastMask, GravityScale);
    }

    public void Fire()
    {
        (_isFired, _firedPosition, _firedRotation) = (true, Rigidbody.Position, Rigidbody.Rotation);
        Collider.Enabled = true;
        Rigidbody.IsKinematic = false;
        Rigidbody.Velocity = _firedRotation * Vector3.Forward * Speed;
    }

    public void FireToPosition(Vector3 position)
    {
        Rigidbody.Rotation = GetRotationToFireAtPosition(position);
        Fire();
    }

    public void FireToTestPosition() => FireToPosition(GizmosTestTransform!.Position);

    public void OnDrawGizmos()
    {
        if (!DrawGizmos || Rigidbody == null)
            return;

        DrawPath(GetPath(), GizmoColor);
        if (GizmosTestTransform == null)
            return;

        var rotation = GetRotationToFireAtPosition(GizmosTestTransform.Position);
        Gizmos.DrawRay(Rigidbody.Position, rotation * Vector3.Forward * 2, GizmoColorTestDirection);
        if (GizmoDrawPathFromTestTransform)
            DrawPath(GetPathForRotation(rotation), GizmosTestTransformPathColor);
    }

    protected override void OnAdded() => FillFromSelf(ref Rigidbody);

    private void DrawPath(List<Vector3> path, Color color)
    {
        Gizmos.Color = color;
        for (var i = 1; i < path.Count; i++)
            Gizmos.DrawLine(path[i - 1], path[i]);
        if (path.Count > 0)
            Gizmos.DrawWireSphere(path[^1], SphereRadius);
    }
}
