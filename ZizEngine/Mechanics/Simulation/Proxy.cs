using Jitter2.Collision;
using Jitter2.LinearMath;

namespace ZizEngine.Mechanics;

/// <summary>An enabled collider as its world sees it.</summary>
internal sealed class Proxy(Collider collider, PhysicsSystem system) : IDynamicTreeProxy, ITransformWatcher
{
    /// <summary>The slack around the bounds, within which it can move without its neighbours being looked up again.</summary>
    private const float Slack = 0.1f;

    private Staleness _staleness;
    private Vector3 _scale;
    private Vector3 _lastCenter;
    private Vector3 _lastJump;
    private int _lastTravelStep;
    private Audience _audience;

    public Collider Collider { get; } = collider;

    public Shape Shape { get; } = new(system.Trees);

    public List<Pair> Pairs { get; } = [];

    public PhysicsWorld? World { get; private set; }

    public Body? Body { get; private set; }

    public bool IsTrigger { get; private set; }

    public bool IsDynamic { get; private set; }

    /// <summary>
    /// It has no body, yet its transform (or an ancestor's) has been written since it entered its world. It then meets triggers
    /// as a kinematic body would, and a trigger so moved meets what has no body.
    /// </summary>
    public bool IsMovedByTransform { get; private set; }

    public bool IsAwake => Body is { IsAwake: true };

    /// <summary>The pose relative to the body.</summary>
    public Pose Offset { get; private set; } = Pose.Identity;

    public Pose Pose { get; private set; } = Pose.Identity;

    public Aabb Bounds { get; private set; }

    public Aabb LooseBounds { get; private set; }

    /// <summary>The way it has come in the present step, teleports left out.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>Rises with each move.</summary>
    public int Version { get; private set; }

    public bool SeeksPairs { get; set; }

    public bool HasMoved { get; set; }

    public int Layer => Collider.SceneObject.Layer;

    public Vector3 Center => Bounds.Center;

    public Vector3 Velocity => Body?.SolverVelocity ?? Vector3.Zero;

    /// <summary>The notices that a component on its object or its body's waits for.</summary>
    public NoticeKinds Wanted => _audience.Of(Collider.SceneObject) | (Body?.Wanted ?? NoticeKinds.None);

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(LooseBounds.Min, LooseBounds.Max);

    public Piece this[int piece] => new(Shape[piece], Pose);

    public void TransformChanged(Transform source, TransformChange change)
    {
        if (Body is null && World is not null && !IsMovedByTransform && (change & ~TransformChange.Layer) != 0)
        {
            IsMovedByTransform = true;
            World.SeekPairs(this);
        }

        if ((change & (TransformChange.Parent | TransformChange.Layer)) != 0)
            Invalidate(Staleness.Role | Staleness.Pose);
        else if ((change & TransformChange.Scale) != 0 || Body is null || !Body.Transform.IsChildOf(source))
            Invalidate(Staleness.Pose);
    }

    public void Invalidate(Staleness staleness)
    {
        if (_staleness == Staleness.None)
            system.StaleProxies.Add(this);
        _staleness |= staleness;
    }

    public void Refresh()
    {
        var staleness = _staleness;
        _staleness = Staleness.None;
        if (staleness == Staleness.None)
            return;

        var wasDynamic = IsDynamic;
        var isNew = (staleness & Staleness.Role) != 0 && TakeRole();
        var scale = Collider.Transform.FrameScale;
        var reshaped = isNew || (staleness & Staleness.Shape) != 0 || (wasDynamic != IsDynamic && Collider.MayBeConcave)
            || Vector3.DistanceSquared(scale, _scale) > 1e-9f * scale.LengthSquared();
        if (reshaped)
        {
            _scale = scale;
            Collider.Build(Shape, scale, convexOnly: IsDynamic);
        }

        FollowTransform(isNew, reshaped);
    }

    public void FollowBody(in Pose bodyPose) => Place(bodyPose.ToWorld(Offset));

    /// <summary>Its body is leaving the world; the next refresh finds it another, or none.</summary>
    public void Disown()
    {
        DropContacts();
        (Body, IsDynamic) = (null, false);
        Invalidate(Staleness.Role | Staleness.Shape);
    }

    public void Leave()
    {
        _staleness = Staleness.None;
        Body?.Release(this);
        World?.Remove(this);
        (Body, World) = (null, null);
        Shape.Release();
    }

    /// <summary>
    /// Works out <see cref="Travel"/>. A write to the transform is a teleport, which must not collect what lies on the way,
    /// unless it carries on the motion of the step before.
    /// </summary>
    public void MeasureTravel(int step)
    {
        var simulated = Body?.Travel ?? Vector3.Zero;
        var jump = Center - _lastCenter - simulated;
        var carriesOn = step - _lastTravelStep <= 2 && Vector3.Dot(jump, _lastJump) > 0 && jump.Length() <= 2.5f * _lastJump.Length();
        Travel = carriesOn ? simulated + jump : simulated;
        (_lastCenter, _lastJump, _lastTravelStep) = (Center, jump, step);
        Cover(Bounds.Swept(-Travel));
    }

    public void ForgetTravel() => (Travel, HasMoved) = (Vector3.Zero, false);

    /// <returns>Whether it has entered a world.</returns>
    private bool TakeRole()
    {
        var body = Collider.Body;
        body = body is { IsSimulated: true } ? body : null;
        var world = body?.World ?? system.WorldOf(Collider, Collider.IsFlat);
        var isNew = world != World;
        if (isNew)
            Leave();

        if (!ReferenceEquals(body, Body))
        {
            DropContacts();
            Body?.Release(this);
            Body = body;
            body?.Take(this);
        }

        if (IsTrigger != Collider.IsTrigger)
            body?.InvalidateMass();

        (World, IsTrigger, IsDynamic) = (world, Collider.IsTrigger, body is { IsKinematic: false });
        world.SeekPairs(this);
        return isNew;
    }

    private void FollowTransform(bool isNew, bool reshaped)
    {
        var center = new Pose(Collider.CenterAt(_scale), Quaternion.Identity);
        var own = World!.PoseOf(Collider.Transform);
        var shifted = reshaped;
        if (Body is not null)
        {
            var offset = ReferenceEquals(Body.Transform, Collider.Transform) ? center : World.PoseOf(Body.Transform).ToLocal(own).ToWorld(center);
            shifted |= !offset.IsNear(Offset, 1e-4f);
            Offset = offset;
        }

        var pose = Body is null ? own.ToWorld(center) : Body.Pose.ToWorld(Offset);
        if (shifted)
            Body?.InvalidateMass();
        if (!shifted && pose == Pose)
            return;

        DropContacts();
        if (isNew)
            Enter(pose);
        Place(pose);
    }

    private void Enter(in Pose pose)
    {
        Bounds = Shape.Bounds.Transformed(pose);
        LooseBounds = Bounds.Grown(Slack);
        (_lastCenter, _lastJump) = (Center, Vector3.Zero);
        World!.Tree.Add(this);
    }

    private void Place(in Pose pose)
    {
        Pose = pose;
        Bounds = Shape.Bounds.Transformed(pose);
        Version++;
        World!.NoteMove(this);
        Cover(Bounds);
    }

    private void Cover(in Aabb space)
    {
        if (LooseBounds.Contains(space.Grown(Pair.PartingGap)))
            return;

        const float secondsAhead = 0.06f;
        LooseBounds = space.Grown(Slack).Swept((Velocity * secondsAhead).ClampedTo(2));
        World!.Tree.Move(this);
        World.SeekPairs(this);
    }

    private void DropContacts()
    {
        foreach (var pair in Pairs)
            pair.DropContacts();
    }
}
