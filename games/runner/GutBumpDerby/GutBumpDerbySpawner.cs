namespace ZizGames.Runner.GutBumpDerby;

/// <summary>
/// Fills a platform's spawn points with pickups whose colours go round the teams, in a fresh random order each round; now and
/// then a special pickup, which anyone may take, uses up a turn instead.
/// </summary>
public abstract class GutBumpDerbySpawner : Component
{
    public GutBumpDerbyFatPickup PickupTemplate = null!;
    public GutBumpDerbyFatPickup? SpecialPickupTemplate;

    /// <summary>The chance, 0 to 1, that a fill is the special pickup.</summary>
    public float SpecialPickupChance = 0.05f;

    private int _nextColorIndex;
    private List<int>? _colorShuffle;

    public abstract int SpawnPointCount { get; }

    /// <summary>Takes the number of team colours; only the first call counts.</summary>
    public virtual void Initialize(int colorCount)
    {
        if (_colorShuffle != null)
            return;

        _colorShuffle = [];
        _colorShuffle.FillWithIndices(colorCount);
        _colorShuffle.Shuffle();
        _nextColorIndex = 0;
    }

    public virtual GutBumpDerbyFatPickup FillSpawnPoint(int index)
    {
        var at = SpawnPointPosition(index);
        var yaw = Quaternion.Euler(0, Random.Range(0f, 360f), 0);
        var special = SpecialPickupTemplate != null && Random.Value <= SpecialPickupChance;
        var pickup = Instantiate(special ? SpecialPickupTemplate! : PickupTemplate, at, yaw, Transform);
        if (!special && _colorShuffle is { Count: > 0 })
            pickup.Team = _colorShuffle[_nextColorIndex];

        NextColor();
        return pickup;
    }

    /// <summary>Where spawn point <paramref name="index"/> lies in the world.</summary>
    protected abstract Vector3 SpawnPointPosition(int index);

    private void NextColor()
    {
        if (_colorShuffle == null)
            return;

        if (++_nextColorIndex < _colorShuffle.Count)
            return;

        _colorShuffle.Shuffle();
        _nextColorIndex = 0;
    }
}
