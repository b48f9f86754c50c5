namespace ZizEngine.Drawing;

/// <summary>What the particle systems of one engine have in common.</summary>
internal sealed class ParticleWorld : EngineSystem
{
    public readonly List<ParticleForceField> ForceFields = [];

    /// <summary>The systems that have something to do; the others cost nothing.</summary>
    public readonly List<ParticleSystem> Awake = [];

    private readonly Stack<List<Particle>> _spareLists = [];
    private Mesh? _quad;
    private Material? _softDot;

    public static ParticleWorld Current => Engine.Current.System<ParticleWorld>();

    public Mesh Quad => _quad ??= Mesh.Quad();

    public Material SoftDot => _softDot ??= new Material(Shader.Sprite) { Name = "Particle", MainTexture = Brushes.Round(64, hardness: 0.3f) };

    /// <summary>A list for a system's particles, grown by an earlier system, so that effects spawned each level allocate nothing.</summary>
    public List<Particle> RentList() => _spareLists.TryPop(out var list) ? list : new List<Particle>(64);

    public void ReturnList(List<Particle> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    protected internal override void Present() => Awake.RemoveAll(static system => !system.Tick());

    protected internal override void SceneUnloaded() => _softDot = null;
}
