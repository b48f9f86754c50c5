/*
 * Turns the current level's lanes of ids into a track: lanes stand side by side along x, and each
 * id in a lane takes one row further along z, starting at 0. Set-up places the lanes first,
 * because the length of the longest one decides where the finish line, the floor before it and the
 * side objects go. Every clone goes through Place into InstanceList, which tear-down destroys. The
 * id check reads the same piece table but places nothing.
 */
namespace ZizFramework.Core;

/// <summary>Lays a straight track along z from the current level's lanes, centred on x = 0, and clears it at tear-down.</summary>
public class GenericStraightRunnerLevelController : GameplayBehaviourBase
{
    public Transform FinishLineTransform = null!;
    public Transform? LevelRootTransform;
    public bool ShouldSpawnFloor;

    /// <summary>Needed with <see cref="ShouldSpawnFloor"/>.</summary>
    public SceneObject FloorTemplate = null!;

    /// <summary>Moved to where the floor tiles end.</summary>
    public Transform? LongFloorRootTransform;

    /// <summary>Placed in pairs along both sides.</summary>
    public SceneObject? SideObjectTemplate;

    public float SideObjectSpacing = 8;
    public float SideX = 4;

    /// <summary>The first entry of an id counts. Not used when there is a <see cref="LevelContainerDataSO"/>.</summary>
    public List<GenericStraightRunnerLevelSerializableData> LevelPieceList = [];

    public GenericStraightRunnerLevelContainerDataSO? LevelContainerDataSO;

    /// <summary>The length of a row.</summary>
    public float QuantSize = 4;

    public float LaneSize = 1;
    public float FinishLineUnitOffsetAfterLastContent = 20;

    /// <summary>Warns at set-up of ids that the table lacks.</summary>
    public bool UseCheckIDSettings;

    public List<string> CheckIDIgnoreList = ["_"];
    public LevelDataSO_GenericRunnerLanes? CheckIDLevelDataSOGenericRunnerLanes;
    public List<SceneObject> InstanceList = [];

    public override void Setup()
    {
        // Without lanes nothing is placed, and the finish line stays where it was.
        if (LevelManager.Instance.CurrentLevelData is not LevelDataSerializable_GenericRunnerLanes level)
        {
            Log.Error($"Level Controller - level {LevelManager.Instance.CurrentLevelIndex + 1} has no lanes", this);
            return;
        }

        var rows = PlaceLanes(level.Data);
        // With 10 rows of 4 and an offset of 20, the finish line stands at z = 60.
        var end = QuantSize * rows + FinishLineUnitOffsetAfterLastContent;
        FinishLineTransform.Position = new Vector3(0, 0, end);
        PlaceFinishFloor(rows);
        PlaceSideObjects(end);
    }

    public override void Unsetup(bool isQuittingGameplay) => InstanceList.DestroyObjects();

    public void CheckIDLevelDataLocal() => CheckIDLevelData(CheckIDLevelDataSOGenericRunnerLanes);

    /// <summary>Logs the ids of a level, as it was last parsed, that the table lacks.</summary>
    public void CheckIDLevelData(LevelDataSO_GenericRunnerLanes? levelDataSO)
    {
        if (levelDataSO == null)
            return;

        var pieces = PiecesByID();
        // Works per cell, not per id: an id missing from three cells is counted and listed three
        // times.
        var missing = levelDataSO.LevelDataSerializable.Data
            .SelectMany(lane => lane.IDList)
            .Where(id => !pieces.ContainsKey(id) && !CheckIDIgnoreList.Contains(id))
            .Select(id => $"\"{id}\"")
            .ToList();

        if (missing.Count == 0)
            Log.Info($"Check IDs - All IDs from levelDataSO {levelDataSO.Name} were found in the list.");
        else
            Log.Error($"IDs missing for levelDataSO {levelDataSO.Name}:{missing.Count} IDs: {string.Join(", ", missing)}", levelDataSO);
    }

    /// <summary>
    /// The shared container, when set, replaces the local list entirely; the two are not merged.
    /// DistinctBy keeps the first piece of each id, and without it ToDictionary would throw on a
    /// repeated one.
    /// </summary>
    private Dictionary<string, GenericStraightRunnerLevelSerializableData> PiecesByID()
    {
        var table = LevelContainerDataSO != null ? LevelContainerDataSO.DataList : LevelPieceList;
        return table.DistinctBy(piece => piece.ID).ToDictionary(piece => piece.ID);
    }

    /// <returns>The rows of the longest lane.</returns>
    private int PlaceLanes(List<LevelDataSerializable_GenericRunnerLanes.LaneData> lanes)
    {
        var pieces = PiecesByID();
        var rows = 0;
        for (var lane = 0; lane < lanes.Count; lane++)
        {
            var ids = lanes[lane].IDList;
            // Centres the lanes on x = 0: with a lane size of 1, three lanes stand at -1, 0 and 1,
            // and two at -0.5 and 0.5.
            var x = (lane + 0.5f - 0.5f * lanes.Count) * LaneSize;
            for (var row = 0; row < ids.Count; row++)
                PlaceCell(ids[row], pieces.GetValueOrDefault(ids[row]), x, QuantSize * row);

            // Lanes may differ in length; a shorter one simply ends early, without floor for its
            // missing rows.
            rows = Math.Max(rows, ids.Count);
        }

        return rows;
    }

    private void PlaceCell(string id, GenericStraightRunnerLevelSerializableData? piece, float x, float z)
    {
        if (piece == null && UseCheckIDSettings && !CheckIDIgnoreList.Contains(id))
            Log.Warning($"Level Controller - ID \"{id}\" not found in data list");

        if (piece != null && piece.Template != null)
            Place(piece.Template, x, z);

        // An id without a piece still gets floor, so a hole in the track needs a piece whose
        // RequiresFloor is off.
        if (ShouldSpawnFloor && (piece == null || piece.RequiresFloor))
            Place(FloorTemplate, x, z);
    }

    /// <summary>
    /// Carries the floor on from the first row after the lanes, in a single column at x = 0. The
    /// row size must be positive, as it divides the offset.
    /// </summary>
    private void PlaceFinishFloor(int firstRow)
    {
        if (!ShouldSpawnFloor || QuantSize <= 0)
            return;

        // Rounds up so that the tiles reach at least the finish line: after 10 rows of 4, an
        // offset of 18 gives 5 more rows, 10 to 14, and the long floor moves to z = 60.
        var endRow = firstRow + (int)MathF.Ceiling(FinishLineUnitOffsetAfterLastContent / QuantSize);
        for (var row = firstRow; row < endRow; row++)
            Place(FloorTemplate, 0, QuantSize * row);

        if (LongFloorRootTransform != null)
            LongFloorRootTransform.Position = new Vector3(0, 0, QuantSize * endRow);
    }

    private void PlaceSideObjects(float end)
    {
        // A spacing of 0 would make the quotient below infinite for a positive end, and the loop
        // would not finish.
        if (SideObjectTemplate == null || SideObjectSpacing <= 0)
            return;

        // The first pair stands at z = 0 and none goes past the end: 60 / 8 = 7.5 gives pairs 0 to
        // 7, the last at z = 56.
        for (var pair = 0; pair <= end / SideObjectSpacing; pair++)
        {
            Place(SideObjectTemplate, -SideX, SideObjectSpacing * pair);
            Place(SideObjectTemplate, SideX, SideObjectSpacing * pair);
        }
    }

    /// <summary>
    /// New kinds of track object should be placed through here too, since tear-down destroys only
    /// what InstanceList holds.
    /// </summary>
    private void Place(SceneObject template, float x, float z) =>
        InstanceList.Add(Instantiate(template, new Vector3(x, 0, z), Quaternion.Identity, LevelRootTransform));
}
