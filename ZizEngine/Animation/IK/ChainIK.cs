namespace ZizEngine.Animation;

/// <summary>Turns the joints of a chain, such as a robot's arm, until its tip is on the target. The chain stays as it was last bent.</summary>
public sealed class ChainIK : IKSolver
{
    private const int MaxRounds = 200;
    private const float CloseEnough = 0.001f;

    // Small turns spread the bend over all joints instead of curling up the last one.
    private const float MaxTurn = 12;

    /// <summary>From the base to the tip, each below the one before. The tip itself is not turned.</summary>
    public List<Transform> Bones = [];

    /// <summary>For each bone in turn, the own axis that it alone turns about. Zero, or none, makes a ball joint.</summary>
    public List<Vector3> Hinges = [];

    /// <summary>Followed while there is one; otherwise <see cref="TargetPosition"/> holds.</summary>
    public Transform? Target;

    private Vector3? _targetPosition;

    /// <summary>In the world. Until it is set, the tip is content where it is.</summary>
    public Vector3 TargetPosition
    {
        get => Target != null ? Target.Position : _targetPosition ?? (Bones.Count > 0 ? Bones[^1].Position : Vector3.Zero);
        set => _targetPosition = value;
    }

    public override void Solve()
    {
        var goal = TargetPosition;
        if (Bones.Count < 2 || !goal.AllFinite)
            return;

        if (Vector3.Distance(Bones[0].Position, goal) >= Length())
            Stretch(goal);
        else
            Curl(goal);
    }

    private float Length()
    {
        var length = 0f;
        for (var i = 1; i < Bones.Count; i++)
            length += Vector3.Distance(Bones[i - 1].Position, Bones[i].Position);
        return length;
    }

    private void Stretch(Vector3 goal)
    {
        for (var i = 0; i < Bones.Count - 1; i++)
        {
            // A turntable has its next joint on its own axis, so it aims with the tip.
            var pointer = Bones[i + 1].Position;
            var isOnAxis = (pointer - Bones[i].Position).ProjectedOnPlane(HingeOf(i)).Length() < CloseEnough;
            Swing(i, isOnAxis ? Bones[^1].Position : pointer, goal, 180);
        }
    }

    private void Curl(Vector3 goal)
    {
        for (var round = 0; round < MaxRounds && Vector3.Distance(Bones[^1].Position, goal) > CloseEnough; round++)
        {
            KinkIfInLine(goal);
            for (var i = Bones.Count - 2; i >= 0; i--)
                Swing(i, Bones[^1].Position, goal, MaxTurn);
        }
    }

    // No joint of a straight chain gains by turning towards a goal that lies on it.
    private void KinkIfInLine(Vector3 goal)
    {
        var span = Bones[^1].Position - Bones[0].Position;
        if (Bones.Count < 3 || span.Length() < Length() - CloseEnough || Vector3.Angle(span, goal - Bones[0].Position) > 1)
            return;

        // A zigzag whose links lean either way by as much as makes it short enough. Bent all one way, it would only be swung straight again.
        var bend = MathF.Max(1, float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Distance(Bones[0].Position, goal) / Length(), 0, 1))));
        var sideways = span.AnyPerpendicular;
        for (var i = 1; i < Bones.Count - 1; i++)
        {
            var hinge = HingeOf(i) is { IsNearZero: false } own ? own : sideways;
            Bones[i].Rotate(hinge, i == 1 ? bend : i % 2 == 0 ? -2 * bend : 2 * bend, Space.World);
        }
    }

    private Vector3 HingeOf(int index) => index < Hinges.Count ? Bones[index].Rotation * Hinges[index] : Vector3.Zero;

    /// <summary>
    /// Which way a joint faces whose chain stands on its own axis, as a turntable's arm does when it points straight up:
    /// across the first hinge further on, whose plane the chain swings in.
    /// </summary>
    private Vector3 Facing(int index, Vector3 hinge, Vector3 to)
    {
        for (var i = index + 1; i < Bones.Count - 1; i++)
        {
            var across = Vector3.Cross(HingeOf(i), hinge);
            if (!across.IsNearZero)
                return Vector3.Dot(across, to) < 0 ? -across : across;
        }

        return Vector3.Zero;
    }

    private void Swing(int index, Vector3 pointer, Vector3 goal, float maxDegrees)
    {
        var (bone, hinge) = (Bones[index], HingeOf(index));
        var from = (pointer - bone.Position).ProjectedOnPlane(hinge);
        var to = (goal - bone.Position).ProjectedOnPlane(hinge);
        if (from.Length() < CloseEnough && !hinge.IsNearZero)
            from = Facing(index, hinge, to);
        var axis = hinge.IsNearZero ? Maths.TurningAxis(from, to) : hinge;
        bone.Rotate(axis, Maths.Clamp(Vector3.SignedAngle(from, to, axis), -maxDegrees, maxDegrees), Space.World);
    }
}
