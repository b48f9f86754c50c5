namespace ZizKit.Standard;

/// <summary>Gives each level the next palette of the list, round and round, as the level is chosen.</summary>
public sealed class LevelPalettes : Component
{
    public Theme Theme = null!;
    public List<Palette> Palettes = [];

    protected override void Start()
    {
        LevelManager.Instance.OnCurrentLevelIndexChanged.AddListener(Apply);
        Apply(LevelManager.Instance.CurrentLevelIndex);
    }

    protected override void WhenDestroyed()
    {
        if (LevelManager.Instance != null)
            LevelManager.Instance.OnCurrentLevelIndexChanged.RemoveListener(Apply);
    }

    private void Apply(int level)
    {
        if (Palettes.Count > 0)
            Theme.Palette = Palettes[Math.Max(level, 0) % Palettes.Count];
    }
}
