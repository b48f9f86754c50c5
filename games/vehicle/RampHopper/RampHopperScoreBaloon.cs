namespace ZizGames.Vehicle.RampHopper;

/// <summary>A rising balloon of the bonus shot that grants its multiplier when it is shot.</summary>
public sealed class RampHopperScoreBaloon : Component
{
    /// <summary>Units per second, upwards.</summary>
    public float Speed;

    public int ScoreMuliplier;
    public List<Renderer> Renderers = [];
    public ParticleSystem? Particles;
    public RichLabel TextLabel = null!;

    /// <summary>Picked by the multiplier, modulo their count; at least one.</summary>
    public List<Color> ScoreColors = [];

    public void Pop()
    {
        foreach (var renderer in Renderers)
            renderer.Enabled = false;
        if (Particles != null)
        {
            Particles.Transform.SetParent(null);
            Particles.Play();
            Destroy(Particles.SceneObject, Particles.Duration);
        }

        Destroy(SceneObject);
    }

    protected override void Start()
    {
        TextLabel.Text = $"x{ScoreMuliplier}";
        var color = ScoreColors[ScoreMuliplier % ScoreColors.Count];
        foreach (var renderer in Renderers)
            renderer.Material.Color = color;
    }

    protected override void Update() => Transform.Position += Vector3.Up * (Speed * Time.Delta);
}
