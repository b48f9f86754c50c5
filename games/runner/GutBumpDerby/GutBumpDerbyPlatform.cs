namespace ZizGames.Runner.GutBumpDerby;

/// <summary>One island of the course: covered in pickups that grow back, with a bridge on for each team.</summary>
public sealed class GutBumpDerbyPlatform : Component
{
    /// <summary>Seconds before a taken pickup grows back.</summary>
    public const float RespawnTime = 2;

    /// <summary>Entry t is team t's bridge.</summary>
    public GutBumpDerbyBridge[] Bridges = [];

    public GutBumpDerbySpawner Spawner = null!;

    private readonly List<GutBumpDerbyFatPickup?> _pickupInstances = [];
    private Bounds _bounds;

    public Bounds Bounds => _bounds;

    /// <summary>The pickups in their slots; a slot that is growing back holds what was taken.</summary>
    public IReadOnlyList<GutBumpDerbyFatPickup?> Pickups => _pickupInstances;

    /// <summary>A pickup of the mover's colour that still lies here, from a slot drawn at random; none when there is none.</summary>
    public GutBumpDerbyFatPickup? GetPickup(GutBumpDerbyCharacterController mover)
    {
        var count = _pickupInstances.Count;
        if (count == 0)
            return null;

        var start = Random.Range(0, count);
        for (var k = 0; k < count; k++)
        {
            var pickup = _pickupInstances[(start + k) % count];
            if (pickup != null && pickup.Team == mover.Team)
                return pickup;
        }

        return null;
    }

    protected override void WhenCreated()
    {
        var look = GetInChildren<MeshRenderer>();
        if (look != null)
            _bounds = look.Bounds;

        Spawner.Initialize(Bridges.Length);
        for (var i = 0; i < Spawner.SpawnPointCount; i++)
        {
            _pickupInstances.Add(null);
            Fill(i);
        }

        for (var t = 0; t < Bridges.Length; t++)
            Bridges[t].SetTeam(t);
    }

    private void Fill(int slot)
    {
        var pickup = Spawner.FillSpawnPoint(slot);
        _pickupInstances[slot] = pickup;
        pickup.OnCollected.AddListener(() => StartRoutine(RegrowCRT(slot)));
    }

    private IEnumerator<Wait> RegrowCRT(int slot)
    {
        yield return Wait.Seconds(RespawnTime);
        Fill(slot);
    }
}
