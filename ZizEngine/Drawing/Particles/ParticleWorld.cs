namespace ZizEngine.Drawing;

/// <summary>What the particle systems of one engine have in common.</summary>
internal sealed class ParticleWorld : EngineSystem
{
    public readonly List<ParticleForceField> ForceFields = [];

    /// <summary>The systems that have something to do; the others cost nothing.</summary>
    public readonly List<ParticleSystem> Awake = [];

    private Mesh? _quad;
    private Material? _softDot;

    public static ParticleWorld Current => Engine.Current.System<ParticleWorld>();

    public Mesh Quad => _quad ??= Mesh.Quad();

    public Material SoftDot => _softDot ??= new Material(Shader.Sprite) { Name = "Particle", MainTexture = Brushes.Round(64, hardness: 0.3f) };

    protected internal override void Present() => Awake.RemoveAll(static system => !system.Tick());

    protected internal override void SceneUnloaded() => _softDot = null;
}
