namespace ZizGames.Runner.StringDrop;

/// <summary>
/// Lays out the current track: one copy of the tile's template on each tile of an evenly spaced grid of lanes, and the end trigger a
/// tile behind the last row. The main controller builds and clears it with each level.
/// </summary>
public sealed class StringDropLevelController : Component
{
    public struct LevelElementTemplate
    {
        public StringDropLevelElementType Type;
        public SceneObject Template;
    }

    public readonly SafeEvent OnLevelEndReached = new();

    public List<LevelElementTemplate> Elements = [];

    public StringDropEndLevelObject EndLevelTemplate = null!;

    /// <summary>How far along the track row 0 lies.</summary>
    public float LevelStartOffset;

    /// <summary>From one row to the next.</summary>
    public float TileSize;

    public List<SceneObject> CleanupObjects = [];

    private readonly Dictionary<StringDropLevelElementType, SceneObject> _templateMap = [];

    /// <summary>Places the current level across the track's width.</summary>
    /// <param name="levelExtents">Half the width of the lanes; the outer lanes' middles lie half a lane inside it.</param>
    public void Create(float levelExtents)
    {
        if (LevelManager.Instance.CurrentLevelData is not StringDropLevelDataSerializable level)
        {
            Log.Error("StringDrop's level controller needs a StringDrop level.");
            return;
        }

        for (var row = 0; row < level.Rows.Count; row++)
        {
            var elements = level.Rows[row].Elements;
            for (var lane = 0; lane < elements.Length; lane++)
                Place(elements[lane], lane, level.LaneCount, row, levelExtents);
        }

        var end = Instantiate(EndLevelTemplate, new Vector3(0, 0, level.RowCount * TileSize + LevelStartOffset), Quaternion.Identity, Transform);
        CleanupObjects.Add(end.SceneObject);
        end.OnPlayerEnter.AddListener(RaiseLevelEnd);
    }

    public void Cleanup()
    {
        foreach (var placed in CleanupObjects)
        {
            if (placed != null)
                Destroy(placed);
        }

        CleanupObjects.Clear();
    }

    protected override void WhenCreated()
    {
        foreach (var element in Elements)
        {
            if (!_templateMap.TryAdd(element.Type, element.Template))
            {
                Log.Error($"StringDrop's level elements list {element.Type} twice; it and the entries after it are left out.");
                return;
            }
        }
    }

    private void Place(StringDropLevelElementType type, int lane, int laneCount, int row, float levelExtents)
    {
        if (!_templateMap.TryGetValue(type, out var template))
            return;

        var x = Maths.Lerp(-levelExtents, levelExtents, (lane + 0.5f) / laneCount);
        var copy = Instantiate(template, new Vector3(x, 0, row * TileSize + LevelStartOffset), Quaternion.Identity, Transform);
        CleanupObjects.Add(copy);
        if (!copy.TryGet(out StringDropSpreadableObstacle? spreadable))
            return;

        if (lane == 0)
            spreadable.SpreadLeft();
        if (lane == laneCount - 1)
            spreadable.SpreadRight();
    }

    private void RaiseLevelEnd() => OnLevelEndReached.Invoke();
}
