using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ZizEngine.Mechanics;

/// <summary>Two colliders that are near each other, and whether they touched when last asked.</summary>
internal sealed class Pair
{
    /// <summary>Solids that have met count as touching until they are this far apart, so that a resting contact does not flicker.</summary>
    public const float PartingGap = 0.02f;

    /// <summary>
    /// The solver lets bodies sink in by a hundredth of a unit; overstating depths by most of that keeps what rolls or slides on the
    /// surface, and over the seams of a track. Where two flat sides rest on each other it is left out: there it sets each box of a
    /// stack rocking on the one below, so that a settled pile never sleeps. Such boxes sink in by a few thousandths instead.
    /// </summary>
    private const float Skin = 0.008f;

    /// <summary>
    /// A contact along which the bodies' locks leave them less than this share of a free body's give cannot push them apart: it
    /// would take a vast impulse on a sliver of freedom, and fling them. It is left out; what can move moves along the others. One
    /// along which they are locked outright is the solver's to ignore.
    /// </summary>
    private const float LeastGive = 0.01f;

    private RigidBody? _pushed;
    private int _testedVersions;
    private ContactPoints _points;
    private int _pointCount;
    private Vector3 _relativeVelocity;

    public ulong Id { get; private set; }

    public Proxy A { get; private set; } = null!;

    public Proxy B { get; private set; } = null!;

    public PairKind Kind { get; private set; }

    public bool IsOver { get; private set; }

    public bool IsTouching { get; private set; }

    public bool WasTouching { get; set; }

    /// <summary>Where it is among the resting pairs of its list; -1 while it is not resting.</summary>
    public int RestingIndex { get; set; } = -1;

    /// <summary>Whether it was tested at the poses that both sides have now.</summary>
    public bool IsTested => !HasMoved;

    private bool HasMoved => _testedVersions != A.Version + B.Version;

    public static PairKind KindOf(Proxy a, Proxy b, PhysicsSystem system)
    {
        if (a.Body is null && b.Body is null)
        {
            // Colliders on one object, or on an object and its descendants, move as one, as if they shared a body.
            var (at, bt) = (a.Collider.Transform, b.Collider.Transform);
            var meets = (a.IsTrigger || b.IsTrigger) && (a.IsMovedByTransform || b.IsMovedByTransform) && !at.IsChildOf(bt) && !bt.IsChildOf(at);
            return meets && system.CanMeet(a, b) ? PairKind.Trigger : PairKind.Strangers;
        }

        if (ReferenceEquals(a.Body, b.Body) || a.Body is { DetectCollisions: false } || b.Body is { DetectCollisions: false })
            return PairKind.Strangers;

        var kind = a.IsTrigger || b.IsTrigger ? PairKind.Trigger
            : a.IsDynamic || b.IsDynamic ? PairKind.Solid
            : a.Body is { ReportsKinematicContacts: true } || b.Body is { ReportsKinematicContacts: true } ? PairKind.Reported
            : PairKind.Strangers;
        var spared = kind != PairKind.Trigger && a.Body is not null && a.Body.IsJoinedTo(b.Body);
        return spared || !system.CanMeet(a, b) ? PairKind.Strangers : kind;
    }

    public void Begin(ulong id, Proxy a, Proxy b, PairKind kind)
    {
        (Id, A, B, Kind) = (id, a, b, kind);
        (IsOver, IsTouching, WasTouching, _testedVersions, _pointCount, RestingIndex) = (false, false, false, -1, 0, -1);
        a.Pairs.Add(this);
        b.Pairs.Add(this);
    }

    public void End()
    {
        DropContacts();
        IsOver = true;
        A.Pairs.Remove(this);
        B.Pairs.Remove(this);
    }

    /// <summary>A collision goes on when a body turns kinematic or back; any other change starts afresh, without a notice.</summary>
    public void Become(PairKind kind)
    {
        if (kind == Kind)
            return;

        DropContacts();
        if (kind == PairKind.Trigger || Kind == PairKind.Trigger)
            IsTouching = WasTouching = false;
        (Kind, _testedVersions) = (kind, -1);
    }

    public Proxy Other(Proxy proxy) => proxy == A ? B : A;

    /// <summary>Takes what the solver remembers of the two away from it, which wakes them.</summary>
    public void DropContacts()
    {
        if (_pushed is { IsValid: true })
        {
            foreach (var arbiter in _pushed.Contacts)
            {
                if (arbiter.Handle.Data.Key.Key1 == Id)
                    _pushed.World.Remove(arbiter);
            }

            A.Body?.WakeUp();
            B.Body?.WakeUp();
        }

        _pushed = null;
    }

    /// <summary>Finds the contacts of two solids and, if either can be pushed, hands them to the solver.</summary>
    public void Collide(PhysicsWorld world)
    {
        if (!HasMoved && !A.IsAwake && !B.IsAwake)
            return;

        if (A.Shape.IsMesh || (!A.IsDynamic && B.IsDynamic))
            Swap();

        _testedVersions = A.Version + B.Version;
        (IsTouching, _pointCount, _relativeVelocity) = (false, 0, B.Velocity - A.Velocity);
        var margin = WasTouching ? PartingGap : 0;
        if (A.Shape.IsEmpty || A.Shape.IsMesh || !A.Bounds.Grown(margin).Overlaps(B.Bounds))
            return;

        Span<ShapeTouch> points = stackalloc ShapeTouch[6];
        foreach (var (piece, touch) in world.Contacts.Find(A, B, margin))
        {
            IsTouching = true;
            var count = ContactFinder.Spread(touch, A[0], B[piece], points);
            Record(B.Shape.IsMesh ? points[..1] : points[..count]);
            var skin = IsFlat(A[0].Convex) && IsFlat(B[piece].Convex) ? 0 : Skin;
            if (Kind == PairKind.Solid && (skin > 0 ? touch.Depth > -skin / 2 : touch.Depth > 0))
                Push(world, piece, points[..count], skin);
        }
    }

    public void Sense(PhysicsWorld world)
    {
        if (!HasMoved)
            return;

        _testedVersions = A.Version + B.Version;
        IsTouching = A.Bounds.Overlaps(B.Bounds) && world.Probe.Overlap(A, B);
        if (IsTouching || WasTouching || !world.Probe.PassedThrough(A, B))
            return;

        // They are apart again already, which the next step has to find even if neither moves.
        (IsTouching, _testedVersions) = (true, -1);
    }

    public Collision CollisionFor(Proxy receiver) =>
        new(receiver.Collider, Other(receiver).Collider, _relativeVelocity, _points, _pointCount, reversed: receiver == A);

    private void Swap()
    {
        if (B.Shape.IsMesh)
            return;

        DropContacts();
        (A, B) = (B, A);
    }

    private void Record(ReadOnlySpan<ShapeTouch> touches)
    {
        foreach (var touch in touches[..Math.Min(touches.Length, ContactPoints.Capacity - _pointCount)])
            _points[_pointCount++] = new ContactPoint((touch.OnA + touch.OnB) * 0.5f, touch.Normal, -touch.Depth);
    }

    /// <summary>How readily the two would give way along a normal at their centres, were they free.</summary>
    private float Free => 1 / A.Body!.Mass + (B.IsDynamic ? 1 / B.Body!.Mass : 0);

    /// <summary>How readily the two give way along a direction at a point, through the axes that their locks leave free.</summary>
    private float Yields(in ShapeTouch point, Vector3 along) =>
        Yields(A.Body!.Solid, point.OnA, along) + (B.IsDynamic ? Yields(B.Body!.Solid, point.OnB, along) : 0);

    private static float Yields(RigidBody body, Vector3 at, Vector3 along)
    {
        ref var data = ref body.Data;
        var lever = (JVector)Vector3.Cross(at - (Vector3)data.Position, along);
        return Vector3.Dot(along * (Vector3)data.InverseMassVector, along) + Vector3.Dot(lever, (Vector3)JVector.Transform(lever, data.InverseInertiaWorld));
    }

    /// <summary>
    /// Whether sliding across the normal is all but locked, one way or every way, yet not quite: friction would spend a vast impulse
    /// on that sliver of freedom, and fling the body. A way that is locked outright is no trouble.
    /// </summary>
    private bool HardlySlides(in ShapeTouch point)
    {
        var across = Vector3.Cross(point.Normal, MathF.Abs(point.Normal.X) < 0.6f ? Vector3.UnitX : Vector3.UnitY).Normalized;
        var other = Vector3.Cross(point.Normal, across);
        var (a, c) = (Yields(point, across), Yields(point, other));
        var b = (Yields(point, (across + other).Normalized) * 2 - a - c) / 2;
        var spread = MathF.Sqrt((a - c) * (a - c) / 4 + b * b);
        var (least, most) = ((a + c) / 2 - spread, (a + c) / 2 + spread);
        return (most > 0 && most < Free * LeastGive) || (least > Free * 1e-6f && least < Free * LeastGive);
    }

    /// <summary>A box or a hull without rounding; not a triangle of a mesh.</summary>
    private static bool IsFlat(in Convex convex) => convex.Radius == 0 && !convex.IsTriangle;

    private void Push(PhysicsWorld world, int piece, ReadOnlySpan<ShapeTouch> points, float skin)
    {
        _pushed = A.Body!.Solid;
        world.Solver.GetOrCreateArbiter(Id, (ulong)piece, _pushed, B.Body?.Solid ?? world.Solver.NullBody, out var arbiter);
        ref var contact = ref arbiter.Handle.Data;
        contact.Friction = A.Collider.Surface.FrictionWith(B.Collider.Surface);
        contact.Restitution = A.Collider.Surface.BounceWith(B.Collider.Surface);
        contact.ResetMode();
        foreach (var point in points)
        {
            var give = Yields(point, point.Normal);
            if (give > 0 && give < Free * LeastGive)
                continue;

            if (HardlySlides(point))
                contact.Friction = 0;
            contact.AddContact(point.OnA, point.OnB - point.Normal * skin, point.Normal);
        }
    }
}
