namespace ZizGames.Runner.HueHopper2;

/// <summary>
/// Builds a curved ribbon track and lays the level's elements along it, lane by lane. Every lane runs the whole track: of a lane's n
/// elements the k-th stands at the share k / (n - 1) of its length, at the lane's offset to the track's right. Characters on the track
/// keep a share and an offset of their own and ask for the point, normal and forward there.
/// </summary>
public sealed class HueHopper2LevelController : GameplayBehaviourBase
{
    /// <summary>The track; a level that brings its own object brings its own track, which replaces this one.</summary>
    public BezierSegment3DMeshGenerator MeshGenerator = null!;

    /// <summary>Ids are unique.</summary>
    public List<HueHopper2ColorData> ColorDataList = [];

    public bool UseFixedWantedLevelDuration = true;

    /// <summary>Units per second, for <see cref="TotalWantedLevelDuration"/> when the duration is not fixed.</summary>
    public float LevelSpeedUnitsPerSecond = 10;

    /// <summary>From the leftmost lane to the rightmost, in units.</summary>
    public float SpawnWidth = 4;

    /// <summary>Elements are written as a piece id and a colour id, such as <c>gem_1</c>; without, the whole element is the piece id.</summary>
    public bool UseColors = true;

    public bool AlwaysGenerateMesh = true;

    /// <summary>Of two pieces with one id the first counts.</summary>
    public List<GenericStraightRunnerLevelSerializableData> LevelPieceList = [];

    private Dictionary<string, GenericStraightRunnerLevelSerializableData>? _idToTemplate;

    public SceneObject? LevelInstance;
    public List<SceneObject> InstanceList = [];

    private Dictionary<string, HueHopper2ColorData>? _idToColorData;

    /// <summary>The colour that a character starts each level in.</summary>
    public string InitialColorID = "0";

    /// <summary>Seconds.</summary>
    public float TotalWantedLevelDuration = 1;

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is not LevelDataSerializable_HueHopper2 level)
        {
            Log.Error($"Level {LevelManager.Instance.CurrentLevelIndex + 1} is no curve-track level", this);
            return;
        }

        BuildTables();
        level.ConvertStringsToData();
        if (level.Template != null)
        {
            LevelInstance = Instantiate(level.Template);
            MeshGenerator = LevelInstance.GetInChildren<BezierSegment3DMeshGenerator>(includeInactive: true)!;
        }

        // A rebuild leaves the mesh it replaces alone: a level object's track may share the mesh that its template was built with.
        if (!MeshGenerator.HasGeneratedMesh || AlwaysGenerateMesh)
            MeshGenerator.GenerateMesh();

        for (var lane = 0; lane < level.Data.Count; lane++)
            PlaceLane(level.Data[lane].IDList, LaneOffset(lane, level.Data.Count));

        if (!UseFixedWantedLevelDuration)
            TotalWantedLevelDuration = MeshGenerator.TotalLength / LevelSpeedUnitsPerSecond;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        TakeOutOfPlay(LevelInstance);
        LevelInstance = null;
        InstanceList.DestroyObjects();
    }

    /// <summary>The track's point at the share <paramref name="t"/> of its length (0 at the start, 1 or more at the end).</summary>
    public Vector3 GetPositionForwardNormalForT(float t, out Vector3 normal, out Vector3 forward) =>
        MeshGenerator.GetPositionForwardNormalForT(t, out normal, out forward);

    /// <summary>The id must be one of <see cref="ColorDataList"/>.</summary>
    public HueHopper2ColorData GetColorDataByID(string id)
    {
        BuildTables();
        return _idToColorData![id];
    }

    /// <summary>
    /// Across the track from -<see cref="SpawnWidth"/>/2 for the first lane to +<see cref="SpawnWidth"/>/2 for the last. A level of
    /// one lane has it down the middle.
    /// </summary>
    public float LaneOffset(int lane, int lanes) => lanes > 1 ? lane / (lanes - 1f) * SpawnWidth - SpawnWidth * 0.5f : 0;

    /// <summary>The share of the track at which the element stands; a lane of one element has it at the start.</summary>
    public static float SlotT(int element, int elements) => elements > 1 ? element / (elements - 1f) : 0;

    protected override void Start() => BuildTables();

    private void BuildTables()
    {
        if (_idToTemplate != null && _idToColorData != null)
            return;

        _idToColorData = [];
        foreach (var color in ColorDataList)
            _idToColorData.TryAdd(color.ID, color);

        _idToTemplate = [];
        foreach (var piece in LevelPieceList)
            _idToTemplate.TryAdd(piece.ID, piece);
    }

    private void PlaceLane(List<string> elements, float offset)
    {
        for (var k = 0; k < elements.Count; k++)
        {
            var (pieceID, colorID) = Read(elements[k]);
            if (!_idToTemplate!.TryGetValue(pieceID, out var piece) || piece.Template == null)
                continue;

            var takesColor = piece.Template.Get<IHueHopper2ColorDataSetupable>() != null;
            if (takesColor && !_idToColorData!.ContainsKey(colorID))
            {
                Log.Warning($"Curve track - element \"{elements[k]}\" names no colour of the level; it is left out", this);
                continue;
            }

            var point = GetPositionForwardNormalForT(SlotT(k, elements.Count), out var normal, out var forward);
            var right = Vector3.Cross(normal, forward).Normalized;
            var instance = Instantiate(piece.Template, point + right * offset, Quaternion.LookRotation(forward, normal));
            InstanceList.Add(instance);
            if (takesColor && instance.TryGet(out IHueHopper2ColorDataSetupable? colored))
                colored.Setup(GetColorDataByID(colorID));
        }
    }

    /// <summary>The piece and the colour that an element names: the first two parts around "_", or the whole element without colours.</summary>
    private (string Piece, string Color) Read(string element)
    {
        if (!UseColors)
            return (element, "");

        var parts = element.Split('_');
        return (parts[0], parts.Length > 1 ? parts[1] : "");
    }
}
