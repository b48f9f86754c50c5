/*
 * Reads the current level as lanes of ids and places pieces and floor tiles on a grid, then the
 * finish line, the floor under the run-out and the side objects. Setup keeps that order because
 * the row count found while placing cells sets the finish distance, which in turn sets how far the
 * side objects reach. What it spawns goes through Place into InstanceList, which Unsetup destroys
 * and empties so that the next Setup starts from nothing.
 */
namespace ZizGames.Runner.LinkWiggle;

/// <summary>
/// Lays the track from the current level's lanes, as the framework's straight builder does, with the side decoration along the left
/// only and some of it before the start and after the end.
/// </summary>
public sealed class LinkWiggleLevelController : GameplayBehaviourBase
{
    /// <summary>
    /// RequiresFloor counts only when ShouldSpawnFloor is on: a piece without it takes the place of
    /// the floor tile in its cell.
    /// </summary>
    public sealed record LevelElement(string ID, SceneObject Template, bool RequiresFloor = false);

    /// <summary>
    /// Set by Setup once the lanes are laid; LinkWiggleBackgroundObjectGenerator can size its box
    /// from it, so this Setup has to run first.
    /// </summary>
    public float LevelSize { get; private set; }

    public Transform FinishLineTransform = null!;
    public Transform LevelRootTransform = null!;
    public bool ShouldSpawnFloor;
    public SceneObject FloorTemplate = null!;
    public Transform? LongFloorRootTransform;
    public SceneObject? SideObjectTemplate;
    public float SideObjectSpacing = 8;
    public float SideX = 4;
    public int PresetParts;
    public int PostsetParts;
    public SceneObject? PostPartsTemplate;
    public List<LevelElement> LevelPieceList = [];
    public float QuantSize = 4;
    public float LaneSize = 1;
    public float FinishLineUnitOffsetAfterLastContent = 20;
    public List<SceneObject> InstanceList = [];

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is not LevelDataSerializable_GenericRunnerLanes level)
        {
            Log.Error($"Level Controller - level {LevelManager.Instance.CurrentLevelIndex + 1} has no lanes", this);
            return;
        }

        var pieces = new Dictionary<string, LevelElement>();
        // TryAdd keeps the first piece when two share an id, where Add would throw.
        foreach (var piece in LevelPieceList)
            pieces.TryAdd(piece.ID, piece);

        var lanes = level.Data;
        var rows = 0;
        for (var lane = 0; lane < lanes.Count; lane++)
        {
            var ids = lanes[lane].IDList;
            // Centres the lanes on x = 0: three lanes of size 1 stand at -1, 0 and 1, two at -0.5
            // and 0.5.
            var x = (lane - (lanes.Count - 1) / 2f) * LaneSize;
            // An id with no piece gives null, which PlaceCell treats as an empty cell.
            for (var row = 0; row < ids.Count; row++)
                PlaceCell(pieces.GetValueOrDefault(ids[row]), new Vector3(x, 0, QuantSize * row));
            rows = Math.Max(rows, ids.Count);
        }

        var d = QuantSize * rows + FinishLineUnitOffsetAfterLastContent;
        FinishLineTransform.Position = new Vector3(0, 0, d);
        LevelSize = d;
        PlaceFinishFloor(rows);
        PlaceSideObjects(d);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        InstanceList.DestroyObjects();
        InstanceList.Clear();
    }

    public SceneObject SpawnFloor(Vector3 position) => Place(FloorTemplate, position);

    private void PlaceCell(LevelElement? piece, Vector3 at)
    {
        if (piece != null)
            Place(piece.Template, at);
        if (ShouldSpawnFloor && (piece == null || piece.RequiresFloor))
            SpawnFloor(at);
    }

    private void PlaceFinishFloor(int rows)
    {
        if (!ShouldSpawnFloor)
            return;

        // Rounds up so that a part tile counts as a whole one: 20 units at a QuantSize of 8 take 3
        // tiles.
        var c = (int)MathF.Ceiling(FinishLineUnitOffsetAfterLastContent / QuantSize);
        for (var j = 0; j < c; j++)
            SpawnFloor(new Vector3(0, 0, QuantSize * (rows + j)));
        if (LongFloorRootTransform != null)
            LongFloorRootTransform.Position = new Vector3(0, 0, QuantSize * (rows + c));
    }

    private void PlaceSideObjects(float d)
    {
        if (SideObjectTemplate == null || SideObjectSpacing <= 0)
            return;

        for (var j = 1; j <= PresetParts; j++)
            Place(SideObjectTemplate, new Vector3(-SideX, 0, -SideObjectSpacing * j));
        // With d = 60 and a spacing of 8, h is 7: objects stand from 0 to 56, and those past the
        // end carry on from 64 at the same spacing.
        var h = (int)MathF.Floor(d / SideObjectSpacing);
        for (var j = 0; j <= h; j++)
            Place(SideObjectTemplate, new Vector3(-SideX, 0, SideObjectSpacing * j));
        for (var j = 0; j < PostsetParts; j++)
            Place(SideObjectTemplate, new Vector3(-SideX, 0, SideObjectSpacing * (h + 1 + j)));
        if (PostPartsTemplate != null)
            Place(PostPartsTemplate, new Vector3(-SideX, 0, SideObjectSpacing * (h + 1 + PostsetParts)));
    }

    private SceneObject Place(SceneObject template, Vector3 at)
    {
        var placed = Instantiate(template, at, Quaternion.Identity, LevelRootTransform);
        InstanceList.Add(placed);
        return placed;
    }
}
