namespace ZizEngine.Mechanics;

/// <summary>A shape that things bump into or, as a trigger, pass through. It belongs to the nearest body at or above it; without one it is static.</summary>
[Priority(short.MinValue + 1)]
public abstract class Collider : Component
{
    [NotCloned]
    private Proxy? _proxy;

    /// <summary>The set of colliders, if any, that this one never meets (see <see cref="Physics.IgnoreCollisionsAmong"/>); 0 for none.</summary>
    [NotCloned]
    internal int Company;

    /// <summary>
    /// A trigger pushes nothing and reports what overlaps it, provided that one of the two has a body or has been moved by writing
    /// its transform since it took part in physics.
    /// </summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Invalidate(Staleness.Role);
        }
    }

    public Surface Surface
    {
        get;
        set => field = Finite.Accepts(float.IsFinite(value.Friction + value.Bounce), "surface", this) ? value : field;
    } = Surface.Default;

    public Body? Body
    {
        get
        {
            for (var at = Transform; at is not null; at = at.Parent)
            {
                foreach (var component in at.SceneObject.Components)
                {
                    if (component is Body { Enabled: true } body && body.IsFlat == IsFlat && (body.IsSimulated || !body.IsCreated || !IsActiveAndEnabled))
                        return body;
                }
            }

            return null;
        }
    }

    /// <summary>The box around it in the world, also while it is disabled or part of a template.</summary>
    public Bounds Bounds
    {
        get
        {
            var (shape, pose) = Placed();
            var bounds = shape.Bounds.Transformed(pose);
            return Bounds.FromMinMax(bounds.Min, bounds.Max);
        }
    }

    internal virtual bool IsFlat => false;

    internal virtual bool MayBeConcave => false;

    private protected Mesh? ShownMesh => Get<MeshRenderer>() is { } renderer && renderer.SharedMesh != null ? renderer.SharedMesh : null;

    /// <summary>Its point that is nearest to another, which is that point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var (shape, pose) = Placed();
        var (closest, least) = (pose.Position, float.MaxValue);
        for (var i = 0; i < (shape.IsMesh ? shape.Triangles.Count : shape.IsEmpty ? 0 : 1); i++)
        {
            var candidate = new Piece(shape[i], pose).ClosestPoint(point);
            if (Vector3.DistanceSquared(candidate, point) < least)
                (closest, least) = (candidate, Vector3.DistanceSquared(candidate, point));
        }

        return closest;
    }

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = Physics.Unlimited)
    {
        hit = default;
        PhysicsSystem.Current.Synchronize();
        return _proxy is not null && _proxy.World!.Probe.Raycast(_proxy, ray.Origin, ray.Direction, MathF.Min(maxDistance, 1e6f), out hit);
    }

    internal void Invalidate(Staleness staleness) => _proxy?.Invalidate(staleness);

    /// <summary>Where the shape's own origin lies, along the object's axes.</summary>
    internal virtual Vector3 CenterAt(Vector3 scale) => Vector3.Zero;

    internal abstract void Build(Shape shape, Vector3 scale, bool convexOnly);

    /// <summary>For a shape made of triangles that has an inside all the same.</summary>
    internal virtual bool Encloses(Vector3 point) => false;

    protected sealed override void WhenEnabled()
    {
        _proxy = new Proxy(this, PhysicsSystem.Current);
        _proxy.Invalidate(Staleness.Role);
        Transform.Watch(_proxy);
    }

    protected sealed override void WhenDisabled()
    {
        Transform.Unwatch(_proxy!);
        _proxy!.Leave();
        _proxy = null;
    }

    private protected void Reshape<T>(ref T setting, T value, bool isFinite = true)
    {
        if (!Finite.Accepts(isFinite, "size", this) || EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate(Staleness.Shape);
    }

    /// <summary>Its geometry and where it stands, also for a collider that takes no part in physics (one in a template, say).</summary>
    internal (Shape Shape, Pose Pose) Placed()
    {
        PhysicsSystem.Current.Synchronize();
        if (_proxy is not null)
            return (_proxy.Shape, _proxy.Pose);

        var shape = new Shape();
        var (scale, rotation) = (Transform.FrameScale, Transform.SteppedFrameRotation);
        Build(shape, scale, convexOnly: false);
        return (shape, new Pose(Transform.Position + rotation * CenterAt(scale), rotation));
    }
}
