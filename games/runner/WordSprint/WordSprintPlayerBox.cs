namespace ZizGames.Runner.WordSprint;

/// <summary>One lettered box of the stack. Its template has exactly two children of its own, so the box above it is child 2.</summary>
public sealed class WordSprintPlayerBox : Component
{
    /// <summary>Where the next box goes: under this one.</summary>
    public Transform NextSpawnPoint = null!;

    /// <summary>The top of the box.</summary>
    public Transform PlayerPosition = null!;

    public Renderer? _renderer;
    public WorldLabel? _letterText;
    public SceneObject? _spawnParticles;

    public string Letter => _letterText == null ? "" : _letterText.Text;

    public void Initialize(char letter, Color color)
    {
        if (_letterText != null)
            _letterText.Text = letter.ToString();
        if (_renderer != null)
            _renderer.Material.Color = color;
        if (_spawnParticles == null)
            return;
        var puff = Instantiate(_spawnParticles, Transform.Position, Quaternion.Identity);
        var particles = puff.Get<ParticleSystem>();
        if (particles != null)
            particles.SetStartColor(color);
    }

    public void ClearBox()
    {
        if (_letterText != null)
            _letterText.Text = "";
    }

    protected override void OnAdded()
    {
        if (_renderer == null)
            _renderer = SceneObject.GetInChildren<Renderer>();
    }
}
