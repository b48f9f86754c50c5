namespace ZizGames.Runner.PileClash;

/// <summary>
/// A row of cube columns across the track. A runner that meets it leaves as many bottom cubes behind as the column it meets is high
/// and passes, or dies when that column is as high as its own.
/// </summary>
public sealed class PileClashObstacleWall : Component, ICollisionEnter
{
    public Transform MyTransform = null!;

    /// <summary>Width and height of one wall cube.</summary>
    public float WallCubeSize = 1;

    public SceneObject WallCubeTemplate = null!;

    /// <summary>The x at which the wall's layout is authored.</summary>
    public float DefaultXPosition = -4.5f;

    /// <summary>Cubes in each column, from the left; 0 is a gap.</summary>
    public List<int> HeightList = [4, 4, 3, 2, 1, 1, 2, 3, 4, 4];

    public List<Transform> StairInstanceList = [];

    private readonly HashSet<PileClashEntityController> _entities = [];

    public float XPositionOfMinimumWallHeight;
    public float XPositionOffset;

    public float GetXPositionOfMinimumWallHeight() => XPositionOfMinimumWallHeight + XPositionOffset;

    public void Generate()
    {
        var origin = MyTransform.Position;
        var lowest = 0;
        for (var i = 0; i < HeightList.Count; i++)
        {
            if (HeightList[i] < HeightList[lowest])
                lowest = i;
            for (var j = 0; j < HeightList[i]; j++)
            {
                var at = origin + new Vector3(WallCubeSize * i, WallCubeSize * j, 0);
                StairInstanceList.Add(Instantiate(WallCubeTemplate, at, Quaternion.Identity, MyTransform).Transform);
            }
        }

        XPositionOfMinimumWallHeight = origin.X + WallCubeSize * lowest;
    }

    public void Clear()
    {
        foreach (var cube in StairInstanceList)
        {
            if (cube == null)
                continue;
            if (Scene.IsComposing)
                DestroyNow(cube.SceneObject);
            else
                Destroy(cube.SceneObject);
        }

        StairInstanceList.Clear();
    }

    public void RenameByHeightList() => SceneObject.Name = "PileClash_ObstacleWall_" + string.Join("_", HeightList);

    /// <summary>The height a runner whose body is at <paramref name="x"/> meets, or none when it passes beside the row.</summary>
    public int? HeightAt(float x)
    {
        var columns = HeightList.Count;
        var left = XPositionOffset - WallCubeSize * (columns * 0.5f);
        var half = WallCubeSize * 0.5f;
        if (x < left - half)
            return null;

        var f = (int)MathF.Floor((x - half - left) / WallCubeSize);
        var column = f < 1 ? 0 : f;
        if (column >= columns)
            return null;
        if (column == columns - 1)
            return HeightList[column];

        var d = MathF.Abs(left + WallCubeSize * f + half - x);
        return d < 0.01f ? HeightList[column] : Math.Max(HeightList[column], HeightList[column + 1]);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!collision.Collider.TryGetInParents(out PileClashEntityController? runner) || !_entities.Add(runner))
            return;
        if (HeightAt(runner.MainRigidbody.Position.X) is not { } height || height == 0)
            return;

        if (height < runner.CurrentStackItemCount)
        {
            runner.ChangeStackItemCount(-height, true, false, true);
            runner.Ghost();
        }
        else
            runner.StopGameOver(true);
    }

    protected override void WhenEnabled() => XPositionOffset = MyTransform.Position.X - DefaultXPosition;
}
