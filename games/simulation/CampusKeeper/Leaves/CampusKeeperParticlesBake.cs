namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// A pile of leaves that is either live particles or, frozen, a still mesh of how they lay: piles far from the caretaker cost nothing
/// a frame.
/// </summary>
public sealed class CampusKeeperParticlesBake : Component
{
    /// <summary>One vertex buffer for baking every pile.</summary>
    private static readonly SceneLocal<List<Vector3>> VERTEX_CACHE = new();

    public ParticleSystem System = null!;

    /// <summary>Holds the frozen look's mesh.</summary>
    public MeshRenderer Filter = null!;

    /// <summary>Draws the frozen look.</summary>
    public MeshRenderer Renderer = null!;

    public bool BakeOnStart = true;

    /// <summary>Seconds of the leaves' fall run at once at start, so that they lie settled.</summary>
    public float SimulateOnStartTime;

    private Mesh _baked = null!;
    private ParticleRenderer _particleRenderer = null!;

    protected override void WhenCreated()
    {
        _particleRenderer = System.Renderer;
        _baked = new Mesh();
        Filter.Mesh = _baked;
        Renderer.Enabled = false;
    }

    protected override void Start()
    {
        if (!BakeOnStart)
            return;

        System.Simulate(SimulateOnStartTime);
        BakeToMesh();
    }

    public void BakeToMesh()
    {
        _particleRenderer.BakeMesh(_baked);
        var cache = VERTEX_CACHE.Value ??= [];
        cache.Clear();
        foreach (var vertex in _baked.Vertices)
            cache.Add(Filter.Transform.InverseTransformPoint(vertex));

        var written = _baked.WriteVertices(cache.Count);
        for (var i = 0; i < cache.Count; i++)
            written[i] = cache[i];
        _baked.RecalculateBounds();
        _baked.RecalculateNormals();
        _particleRenderer.Enabled = false;
        System.Pause();
        Renderer.Enabled = true;
    }

    public void Unpause()
    {
        _particleRenderer.Enabled = true;
        Renderer.Enabled = false;
        System.Play();
    }
}
