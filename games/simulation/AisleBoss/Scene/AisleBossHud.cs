namespace ZizGames.Simulation.AisleBoss;

/// <summary>
/// The shift's HUD beside the progress bar: a heart for each failure still allowed, the level's one line of advice, and, while a task
/// waits with nobody on it, a hand that drags the nearest free worker onto it until the player has put one on a task.
/// </summary>
public sealed class AisleBossHud : Component
{
    public AisleBossTaskMainController Tasks = null!;

    /// <summary>One for each failure allowed, the first lost first.</summary>
    public List<Image> Hearts = [];

    /// <summary>The advice of each level, by its place in the list.</summary>
    public List<SceneObject> Lines = [];

    public SlideHint Hand = null!;

    /// <summary>Seconds the advice stays up at the start of a shift.</summary>
    public float LineSeconds = 7;

    private readonly List<AisleBossWorkerController> _workers = [];
    private readonly List<AisleBossTaskController> _waiting = [];
    private float _seconds;
    private int _shownFailures = -1;
    private bool _hasDragged;

    protected override void Update()
    {
        var gameplay = GameplayManager.Instance;
        var isPlaying = gameplay != null && gameplay.IsInGameplay;
        var level = LevelManager.Instance.CurrentLevelIndex % Math.Max(1, Lines.Count);
        if (isPlaying)
            _seconds += Time.Delta;

        for (var i = 0; i < Lines.Count; i++)
            Show(Lines[i], isPlaying && i == level && _seconds < LineSeconds);
        Failures();
        Guide(isPlaying && level == 0);
    }

    /// <summary>Each shift, restarted or not, begins with its advice and, in the first, the hand.</summary>
    protected override void Start() => GameplayManager.Instance.OnGameStart.AddListener(Began);

    protected override void WhenDisabled()
    {
        foreach (var line in Lines)
            Show(line, false);
        Show(Hand.SceneObject, false);
    }

    private void Began(int level) => (_seconds, _hasDragged) = (0, false);

    private void Failures()
    {
        var failed = Tasks._currentFailedTaskCount;
        if (failed == _shownFailures)
            return;

        _shownFailures = failed;
        for (var i = 0; i < Hearts.Count; i++)
            Hearts[i].Color = i < Hearts.Count - failed ? Colors.Red : Ui.Ink with { A = 0.5f };
    }

    /// <summary>
    /// The hand of the first shift, from the nearest free worker to a task that waits, until a worker has been put on a task once: a
    /// worker lifted and dropped beside the task has not shown that the lesson is learnt.
    /// </summary>
    private void Guide(bool isLesson)
    {
        Scene.FindAll(_workers);
        foreach (var each in _workers)
            _hasDragged |= each.CurrentTask != null && each.CurrentState != AisleBossWorkerController.StateType.InAir;

        var task = isLesson && !_hasDragged ? Waiting() : null;
        var worker = task == null ? null : Nearest(task.Transform.Position);
        Show(Hand.SceneObject, worker != null);
        var camera = Camera.Main;
        if (worker == null || camera == null)
            return;

        Hand.Target = worker.MyTransform;
        var from = camera.WorldToScreenPoint(worker.MyTransform.Position);
        var to = camera.WorldToScreenPoint(task!.Transform.Position);
        Hand.Slide = new(to.X - from.X, to.Y - from.Y);
    }

    private AisleBossTaskController? Waiting()
    {
        Scene.FindAll(_waiting);
        foreach (var task in _waiting)
        {
            if (task.IsActive && !task.HasWorker)
                return task;
        }

        return null;
    }

    private AisleBossWorkerController? Nearest(Vector3 to)
    {
        AisleBossWorkerController? nearest = null;
        foreach (var worker in _workers)
        {
            if (worker.CurrentTask == null && worker.CanBePickedUp && worker.CurrentState == AisleBossWorkerController.StateType.Idle
                && (nearest == null || Vector3.DistanceSquared(worker.MyTransform.Position, to) < Vector3.DistanceSquared(nearest.MyTransform.Position, to)))
                nearest = worker;
        }

        return nearest;
    }

    private static void Show(SceneObject thing, bool isShown)
    {
        if (thing.IsActive != isShown)
            thing.SetActive(isShown);
    }
}
