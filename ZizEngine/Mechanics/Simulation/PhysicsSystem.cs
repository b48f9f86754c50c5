namespace ZizEngine.Mechanics;

/// <summary>One engine's physics: its settings, its worlds, and the changes that scene code has made since they were last consulted.</summary>
internal sealed class PhysicsSystem : EngineSystem
{
    private readonly int[] _ignoredLayers = new int[Layers.Count];
    private readonly HashSet<(Collider, Collider)> _ignoredColliders = [];

    /// <summary>
    /// The pairs left after the last sweep of destroyed colliders. The next sweep waits until the set has doubled, so that a scene
    /// that keeps adding pairs (a figure's limbs, each time one is shown) pays for them in proportion, not for every pair each time.
    /// </summary>
    private int _ignoredAfterSweep;

    /// <summary>The last set of colliders that ignore each other; see <see cref="IgnoreAmong"/>.</summary>
    private int _companies;
    private readonly ColliderPointer _pointer = new();
    private readonly Queue<Body> _unwritten = new();
    private PhysicsWorld? _main;
    private PhysicsWorld? _flat;

    public static PhysicsSystem Current => Engine.Current.System<PhysicsSystem>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public bool StepsAutomatically { get; set; } = true;

    public bool RaysHitBackFaces { get; set; }

    public bool QueriesHitTriggers { get; set; } = true;

    public PhysicsWorld Main => _main ??= new PhysicsWorld(this, isFlat: false);

    public PhysicsWorld Flat => _flat ??= new PhysicsWorld(this, isFlat: true);

    public List<PhysicsWorld> Worlds { get; } = [];

    public List<Body> StaleBodies { get; } = [];

    public List<Proxy> StaleProxies { get; } = [];

    public List<Body> StaleMasses { get; } = [];

    public List<Joint> UnbuiltJoints { get; } = [];

    public bool IsWritingPoses { get; private set; }

    /// <summary>Counts the components added that hear contacts or triggers staying, which resting pairs must then tell.</summary>
    public int ListenersForStaying { get; set; }

    /// <summary>The triangle buffers of mesh colliders that left, for the next ones.</summary>
    public TriangleTreePool Trees { get; } = new();

    public PhysicsWorld WorldOf(Component component, bool isFlat)
    {
        if (isFlat)
            return Flat;

        return Worlds.Exists(static world => world.IsSeparate) && component.GetInParents<WorldMember>()?.World is { IsValid: true } own
            ? own
            : Main;
    }

    /// <summary>Brings every world up to date with the scene. Queries and steps begin with it.</summary>
    public void Synchronize()
    {
        for (var i = 0; i < StaleBodies.Count; i++)
            StaleBodies[i].FollowTransform();
        StaleBodies.Clear();

        for (var i = 0; i < StaleProxies.Count; i++)
            StaleProxies[i].Refresh();
        StaleProxies.Clear();

        foreach (var body in StaleMasses)
            body.RefreshMass();
        StaleMasses.Clear();
    }

    public void BuildJoints()
    {
        for (var i = 0; i < UnbuiltJoints.Count; i++)
            UnbuiltJoints[i].Build();
        UnbuiltJoints.Clear();
    }

    public void QueuePoseWrite(Body body) => _unwritten.Enqueue(body);

    /// <summary>Writing a body's transform drags along the bodies below it, which then queue up to be put back.</summary>
    public void WritePoses()
    {
        IsWritingPoses = true;
        while (_unwritten.TryDequeue(out var body))
            body.WritePose();
        IsWritingPoses = false;
    }

    public bool LayersMeet(int a, int b) => (_ignoredLayers[a] & 1 << b) == 0;

    public bool CanMeet(Proxy a, Proxy b) =>
        LayersMeet(a.Layer, b.Layer) && (a.Collider.Company == 0 || a.Collider.Company != b.Collider.Company)
        && (_ignoredColliders.Count == 0 || !_ignoredColliders.Contains(Ordered(a.Collider, b.Collider)));

    public void IgnoreAmong(IReadOnlyList<Collider> colliders)
    {
        var company = ++_companies;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.Company != 0)
                continue;

            collider.Company = company;
            collider.Invalidate(Staleness.Role);
        }
    }

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        _ignoredLayers[a] = ignore ? _ignoredLayers[a] | 1 << b : _ignoredLayers[a] & ~(1 << b);
        _ignoredLayers[b] = ignore ? _ignoredLayers[b] | 1 << a : _ignoredLayers[b] & ~(1 << a);
        foreach (var collider in Scene.FindAll<Collider>())
            collider.Invalidate(Staleness.Role);
    }

    public void IgnoreColliders(Collider a, Collider b, bool ignore)
    {
        // A destroyed collider meets nothing, so its pairs may wait for the next sweep.
        if (_ignoredColliders.Count >= 2 * Math.Max(_ignoredAfterSweep, 32))
        {
            _ignoredColliders.RemoveWhere(static pair => pair.Item1.IsDestroyed || pair.Item2.IsDestroyed);
            _ignoredAfterSweep = _ignoredColliders.Count;
        }

        if (ignore)
            _ignoredColliders.Add(Ordered(a, b));
        else
            _ignoredColliders.Remove(Ordered(a, b));
        a.Invalidate(Staleness.Role);
    }

    protected internal override void HandleInput() => _pointer.HandleInput();

    protected internal override void Step()
    {
        Synchronize();
        if (StepsAutomatically)
            _main?.Step(Time.Delta);
        _flat?.Step(Time.Delta);
    }

    protected internal override void Dispose()
    {
        foreach (var world in Worlds)
            world.Solver.Dispose();
    }

    private static (Collider, Collider) Ordered(Collider a, Collider b) => a.Serial < b.Serial ? (a, b) : (b, a);
}
