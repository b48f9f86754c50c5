namespace ZizKit.Standard;

/// <summary>
/// Brings a level its own number of a thing, such as traffic: at each set-up it clears what the last level brought and clones the
/// template at the first places of its list. List it with the spawners.
/// </summary>
public sealed class LevelCrowd : GameplayBehaviourBase
{
    public SceneObject Template = null!;

    /// <summary>Where the clones start, in this order.</summary>
    public List<Transform> Places = [];

    /// <summary>How many for each level; it wraps with the level list, and a level past its end takes the last entry.</summary>
    public int[] CountPerLevel = [];

    private readonly List<SceneObject> _clones = [];

    public IReadOnlyList<SceneObject> Clones => _clones;

    public override void Setup()
    {
        Clear();
        var count = CountPerLevel.Length == 0 ? Places.Count : CountPerLevel[Math.Min(LevelManager.Instance.CurrentLevelIndex % LevelCount, CountPerLevel.Length - 1)];
        for (var i = 0; i < Math.Min(count, Places.Count); i++)
            _clones.Add(Instantiate(Template, Places[i].Position, Places[i].Rotation, Transform));
    }

    public override void Unsetup(bool isQuittingGameplay) => Clear();

    private static int LevelCount => Math.Max(1, LevelManager.Instance.LevelDataManager.LevelData.Count);

    private void Clear()
    {
        foreach (var clone in _clones)
            Destroy(clone);
        _clones.Clear();
    }
}
