namespace ZizGames.Runner.HandTrolley;

/// <summary>
/// The hanging player: slides forward by itself at the height the rail gives it, moves sideways to <see cref="TargetXPosition"/>,
/// reaches each hand for its target, and once it lets go flies on under gravity until its first landing.
/// </summary>
public sealed class HandTrolleyPlayerController : Component
{
    /// <summary>The hip bone, which the camera follows.</summary>
    public Transform HipTransform = null!;

    public Animator _animator = null!;
    public Body _rigidbody = null!;

    /// <summary>Forward, in world units a second.</summary>
    public float Speed = 5;

    /// <summary>Upper arm, forearm and hand, at least.</summary>
    public List<Transform> LeftHandChain = [];

    public List<Transform> RightHandChain = [];

    /// <summary>World units a second.</summary>
    public float HandTargetMoveSpeed = 1;

    public readonly WiredEvent OnFallStart = new();
    public readonly WiredEvent OnHitGround = new();

    public float TargetXPosition;
    public Vector3 LeftHandTargetPosition;
    public Vector3 LeftHandPosition;
    public Vector3 RightHandTargetPosition;
    public Vector3 RightHandPosition;

    /// <summary>Set at the first landing, after which nothing that is landed on counts.</summary>
    public bool DidHitGround;

    public void SetYPosition(float y)
    {
        var at = _rigidbody.Position;
        _rigidbody.MovePosition(at with { Y = y });
    }

    /// <summary>Lets go: steering and the hands stop, and the body flies on at its speed under gravity.</summary>
    public void FallDown()
    {
        Enabled = false;
        _rigidbody.Velocity = new Vector3(0, 0, Speed);
        _rigidbody.UseGravity = true;
        _animator.SetTrigger("Fall");
        OnFallStart.Raise();
    }

    public void HitGround()
    {
        DidHitGround = true;
        _animator.SetTrigger("Hit");
        OnHitGround.Raise();
    }

    /// <summary>
    /// Reaches the first three bones of <paramref name="chain"/> (upper arm, forearm, hand) for <paramref name="target"/>, the elbow bent
    /// to the side that <paramref name="hint"/> gives (+1 or -1) about the world's z axis; out of reach, the arm points straight at it.
    /// </summary>
    public static void ApplyTargetToChain(List<Transform> chain, Vector3 target, float hint)
    {
        if (chain.Count < 3)
            return;

        var (a, b, c) = (chain[0], chain[1], chain[2]);
        var upper = Vector3.Distance(a.Position, b.Position);
        var lower = Vector3.Distance(b.Position, c.Position);
        var toTarget = target - a.Position;
        var dist = toTarget.Length();
        if (dist > upper + lower)
        {
            PointAlong(a, b.Position, toTarget);
        }
        else
        {
            var angle = SolveAngleUsingCosineRule(lower, upper, dist);
            PointAlong(a, b.Position, Quaternion.AngleAxis(angle * hint, Vector3.UnitZ) * toTarget);
        }

        PointAlong(b, c.Position, target - b.Position);
    }

    /// <summary>The angle in degrees opposite the side <paramref name="anglesSide"/> of a triangle with the other two sides given.</summary>
    public static float SolveAngleUsingCosineRule(float anglesSide, float otherSide1, float otherSide2)
    {
        var cosine = (otherSide1 * otherSide1 + otherSide2 * otherSide2 - anglesSide * anglesSide) / (2 * otherSide1 * otherSide2);
        return MathF.Acos(Math.Clamp(cosine, -1, 1)) * 57.29578f;
    }

    protected override void FixedUpdate()
    {
        var at = _rigidbody.Position;
        _rigidbody.MovePosition(new Vector3(TargetXPosition, at.Y, at.Z + Speed * Time.FixedDelta));
    }

    protected override void LateUpdate()
    {
        LeftHandPosition = Reach(LeftHandChain, LeftHandPosition, LeftHandTargetPosition, +1);
        RightHandPosition = Reach(RightHandChain, RightHandPosition, RightHandTargetPosition, -1);
    }

    private Vector3 Reach(List<Transform> chain, Vector3 hand, Vector3 target, float hint)
    {
        hand = Maths.MoveTowards(hand with { Z = target.Z }, target, HandTargetMoveSpeed * Time.Delta);
        ApplyTargetToChain(chain, hand, hint);
        return hand;
    }

    /// <summary>Turns the bone so that the line from it to the next joint points along <paramref name="direction"/>.</summary>
    private static void PointAlong(Transform bone, Vector3 next, Vector3 direction)
    {
        var along = next - bone.Position;
        if (along.LengthSquared() < 1e-10f || direction.LengthSquared() < 1e-10f)
            return;

        bone.Rotation = Quaternion.FromTo(along, direction) * bone.Rotation;
    }
}
