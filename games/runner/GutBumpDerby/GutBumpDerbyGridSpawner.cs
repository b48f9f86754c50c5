namespace ZizGames.Runner.GutBumpDerby;

/// <summary>Spawn points in an even grid over a rectangle of the ground, none on its edges; the rectangle's y runs along world z.</summary>
public sealed class GutBumpDerbyGridSpawner : GutBumpDerbySpawner
{
    public int PerWidth = 10;
    public int PerHeight = 10;
    public Rect SpawnArea = new(0, 0, 10, 10);

    public override int SpawnPointCount => PerWidth * PerHeight;

    protected override Vector3 SpawnPointPosition(int index)
    {
        var (column, row) = (index % PerWidth, index / PerWidth);
        var x = Maths.Lerp(SpawnArea.X, SpawnArea.Max.X, (column + 1f) / (PerWidth + 1));
        var z = Maths.Lerp(SpawnArea.Y, SpawnArea.Max.Y, (row + 1f) / (PerHeight + 1));
        return Transform.Position + new Vector3(x, 0, z);
    }
}
