namespace ZizGames.Painting.TimberSplit;

/// <summary>
/// Feeds the level's progress gauge while it is played: each log cut through counts one, and the tree one more, in shares of the
/// blows it has taken; the gauge is full as the tree falls.
/// </summary>
public sealed class TimberSplitProgress : Component
{
    public TimberSplitMainController MainController = null!;

    private readonly List<TimberSplitCuttableObjectController> _logs = [];
    private readonly List<TimberSplitTreeController> _trees = [];
    private SceneObject? _counted;

    /// <summary>From 0 as the level starts to 1 once every log is cut and the tree has fallen.</summary>
    public float Progress { get; private set; }

    protected override void Update()
    {
        if (GameplayManager.Instance == null || !GameplayManager.Instance.IsInGameplay || MainController.LevelInstance == null)
            return;

        if (_counted != MainController.LevelInstance)
        {
            _counted = MainController.LevelInstance;
            _logs.Clear();
            _logs.AddRange(_counted.GetAllInChildren<TimberSplitCuttableObjectController>());
            _trees.Clear();
            _trees.AddRange(_counted.GetAllInChildren<TimberSplitTreeController>());
        }

        var done = 0f;
        foreach (var log in _logs)
            done += log.IsSliced ? 1 : 0;
        foreach (var tree in _trees)
            done += tree.InitialHealthCount > 0 ? 1 - tree.CurrentHealthCount / tree.InitialHealthCount : 1;

        var total = _logs.Count + _trees.Count;
        var progress = total > 0 ? done / total : 0;
        if (MathF.Abs(progress - Progress) < 0.001f)
            return;

        Progress = progress;
        ProgressController.Instance.SetProgress(progress);
    }
}
