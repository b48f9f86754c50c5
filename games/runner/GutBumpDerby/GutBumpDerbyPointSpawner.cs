namespace ZizGames.Runner.GutBumpDerby;

/// <summary>Spawn points where the scene put them, in list order.</summary>
public sealed class GutBumpDerbyPointSpawner : GutBumpDerbySpawner
{
    public List<Transform> SpawnPoints = [];

    public override int SpawnPointCount => SpawnPoints.Count;

    protected override Vector3 SpawnPointPosition(int index) => SpawnPoints[index].Position;
}
