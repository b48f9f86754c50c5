namespace ZizEngine.Mechanics;

/// <summary>
/// A space in which bodies meet. A game's own is <see cref="Physics.World"/>; a new one is empty until objects are moved into it,
/// stands still unless stepped by hand, and is not seen by the queries of <see cref="Physics"/>.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>With fewer, a tower of twenty boxes sways on and never sleeps.</summary>
    internal const int Substeps = 4;

    /// <summary>A chain of joints needs more to pass on a hard jerk without coming apart.</summary>
    private const int SubstepsWithJoints = 6;

    private readonly PhysicsSystem _system;
    private readonly bool _isFlat;
    private readonly PairList _pairs;
    private readonly List<Body> _awake = [];
    private readonly List<Proxy> _moved = [];
    private readonly List<Jitter2.Collision.Island> _resting = [];
    private int _stepCount;
    private bool _isStepping;

    public PhysicsWorld() : this(PhysicsSystem.Current, isFlat: false) => IsSeparate = true;

    internal PhysicsWorld(PhysicsSystem system, bool isFlat)
    {
        (_system, _isFlat) = (system, isFlat);
        _pairs = new PairList(this, system);
        Probe = new Probe(Tree, system);
        Solver.ForceSleepIsland(Solver.NullBody.Island);
        system.Worlds.Add(this);
    }

    public bool IsValid => !Solver.IsDisposed;

    internal bool IsSeparate { get; }

    /// <summary>Its bodies have no shapes: it is given their contacts, solves them with the joints, and keeps the islands.</summary>
    internal Jitter2.World Solver { get; } = new() { Gravity = default, AllowDeactivation = false };

    internal ProxyTree Tree { get; } = new();

    internal ContactFinder Contacts { get; } = new();

    internal Probe Probe { get; }

    internal List<WheelCollider> Wheels { get; } = [];

    /// <summary>Moves an object and everything below it into this world.</summary>
    public void Adopt(SceneObject root)
    {
        root.GetOrAdd<WorldMember>().World = this;
        foreach (var body in root.GetAllInChildren<Body>())
            body.Rejoin();
        foreach (var collider in root.GetAllInChildren<Collider>())
            collider.Invalidate(Staleness.Role);
    }

    /// <summary>Advances it and delivers its notices. Does nothing from inside one of them.</summary>
    public void Step(float seconds)
    {
        if (_isStepping || !IsValid || !Finite.Accepts(float.IsFinite(seconds), "step", null) || seconds <= 0)
            return;

        _isStepping = true;
        try
        {
            Prepare(seconds);
            Solver.Step(seconds, multiThread: false);
            Conclude(seconds);
            Report();
        }
        finally
        {
            _isStepping = false;
        }
    }

    /// <summary>Ends a separate world and destroys the objects that were moved into it.</summary>
    public void Dispose()
    {
        if (!IsSeparate || !IsValid)
            return;

        foreach (var member in Scene.FindAll<WorldMember>(includeInactive: true))
        {
            if (member.World == this)
                Entity.DestroyNow(member.SceneObject);
        }

        _system.Worlds.Remove(this);
        Solver.Dispose();
    }

    /// <summary>A transform's true pose, pressed into the plane if this is the flat world.</summary>
    internal Pose PoseOf(Transform transform)
    {
        var (position, rotation) = (transform.SteppedPosition, transform.SteppedFrameRotation);
        return _isFlat ? new(position.WithZ(0), new Quaternion(0, 0, rotation.Z, rotation.W).Normalized) : new(position, rotation);
    }

    internal void SeekPairs(Proxy proxy) => _pairs.Seek(proxy);

    internal void NoteAwake(Body body) => _awake.Add(body);

    internal void Revive(Proxy proxy) => _pairs.Revive(proxy);

    internal void ForgetAwake(Body body) => _awake.Remove(body);

    internal void NoteMove(Proxy proxy)
    {
        if (!proxy.HasMoved)
        {
            _moved.Add(proxy);
            _pairs.Revive(proxy);
        }

        proxy.HasMoved = true;
    }

    internal void Remove(Proxy proxy)
    {
        proxy.HasMoved = false;
        _pairs.Forget(proxy);
        Tree.Remove(proxy);
    }

    private void Prepare(float seconds)
    {
        _system.Synchronize();
        _system.BuildJoints();

        for (var i = 0; i < _awake.Count; i++)
            _awake[i].BeginStep(seconds, _system.Gravity);
        foreach (var wheel in Wheels)
            wheel.Roll(seconds);

        _pairs.Match();
        for (var i = 0; i < _awake.Count; i++)
            _awake[i].BackOutOfWalls();
        _pairs.Collide();

        Solver.SubstepCount = Solver.RawData.ActiveConstraints.IsEmpty ? Substeps : SubstepsWithJoints;
        foreach (var body in _awake)
            body.SpreadAcceleration(Solver.SubstepCount);
    }

    private void Conclude(float seconds)
    {
        foreach (var solid in Solver.RigidBodies.Active)
        {
            if (solid.Tag is Body { IsAwake: false } body)
                body.WakeUp();
        }

        foreach (var body in _awake)
            body.MeasureClearShare();
        foreach (var body in _awake)
            body.ShareClearShare();
        foreach (var body in _awake)
            body.EndStep(seconds);
        _system.WritePoses();
        _system.Synchronize();

        foreach (var proxy in _moved)
        {
            if (proxy.World == this)
                proxy.MeasureTravel(_stepCount);
        }

        _stepCount++;
        SendRestingToSleep();
    }

    private void Report()
    {
        _pairs.Match();
        _pairs.Review();
        foreach (var proxy in _moved)
            proxy.ForgetTravel();
        _moved.Clear();
        _pairs.DeliverNotices();
    }

    /// <summary>Bodies that touch or are joined sleep together or not at all.</summary>
    private void SendRestingToSleep()
    {
        foreach (var island in Solver.Islands.Active)
        {
            if (IsAtRest(island))
                _resting.Add(island);
        }

        foreach (var island in _resting)
        {
            Solver.ForceSleepIsland(island);
            foreach (var solid in island.Bodies)
                (solid.Tag as Body)?.FallAsleep();
        }

        _resting.Clear();
        _awake.RemoveAll(static body => !body.IsAwake);
    }

    private static bool IsAtRest(Jitter2.Collision.Island island)
    {
        foreach (var solid in island.Bodies)
        {
            if (solid.Tag is Body { IsReadyToSleep: false })
                return false;
        }

        return true;
    }
}
