namespace ZizGames.Runner.GloveLane;

/// <summary>
/// Lays the punching lane along z from the current level's lanes, centred on x = 0: each cell takes one of the templates that share
/// its id, drawn at random, and the finish line goes a set distance past the longest lane.
/// </summary>
public sealed class GloveLaneLevelController : GameplayBehaviourBase
{
    public sealed class LevelElement
    {
        public string ID = "";
        public SceneObject Template = null!;
    }

    public Transform FinishLineTransform = null!;
    public Transform LevelRootTransform = null!;

    /// <summary>Placed in pairs along both sides; none places nothing.</summary>
    public SceneObject? SideObjectTemplate;

    public float SideObjectSpacing = 8;
    public float SideX = 4;

    /// <summary>An id may stand in several rows: a cell with it takes one of them at random.</summary>
    public List<LevelElement> LevelPieceList = [];

    /// <summary>The length of a row.</summary>
    public float QuantSize = 4;

    public float LaneSize = 1;
    public float FinishLineUnitOffsetAfterLastContent = 20;
    public List<SceneObject> InstanceList = [];

    public override void Setup()
    {
        // A level list that gives this game anything but lanes is a fault of the scene.
        var level = (LevelDataSerializable_GenericRunnerLanes)LevelManager.Instance.CurrentLevelData;
        var pieces = new Dictionary<string, List<SceneObject>>();
        foreach (var element in LevelPieceList)
        {
            if (!pieces.TryGetValue(element.ID, out var templates))
                pieces[element.ID] = templates = [];
            templates.Add(element.Template);
        }

        var lanes = level.Data;
        var rows = 0;
        for (var lane = 0; lane < lanes.Count; lane++)
        {
            var ids = lanes[lane].IDList;
            rows = Math.Max(rows, ids.Count);
            var x = (lane - (lanes.Count - 1) / 2f) * LaneSize;
            for (var row = 0; row < ids.Count; row++)
            {
                if (!pieces.TryGetValue(ids[row], out var templates))
                    continue;

                var template = templates[Random.Range(0, templates.Count)];
                Place(template, new Vector3(x, 0, row * QuantSize));
            }
        }

        var finishZ = rows * QuantSize + FinishLineUnitOffsetAfterLastContent;
        FinishLineTransform.Position = new Vector3(0, 0, finishZ);

        if (SideObjectTemplate == null)
            return;

        var count = (int)MathF.Floor(finishZ / SideObjectSpacing);
        for (var s = 0; s <= count; s++)
        {
            Place(SideObjectTemplate, new Vector3(-SideX, 0, s * SideObjectSpacing));
            Place(SideObjectTemplate, new Vector3(SideX, 0, s * SideObjectSpacing));
        }
    }

    public override void Unsetup(bool isQuittingGameplay) => InstanceList.DestroyObjects();

    private void Place(SceneObject template, Vector3 position)
    {
        var instance = Instantiate(template, position, Quaternion.Identity, LevelRootTransform);
        InstanceList.Add(instance);
    }
}
