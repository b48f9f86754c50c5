namespace ZizGames.Simulation.AisleBoss;

/// <summary>
/// The level's task schedule: each entry asks for a task of its category once, in the frame whose half-open window of schedule time
/// holds its activation time. It runs whatever the game state; its listener ignores what comes due outside gameplay.
/// </summary>
public sealed class AisleBossLevelTaskData : Component
{
    public List<TaskData> _taskDataList = [];

    /// <summary>With the category of the entry that came due.</summary>
    public readonly SafeEvent<string> OnTaskRequested = new();

    /// <summary>Seconds of scaled time since the level object was made.</summary>
    public float _oldLevelTime;

    public float _currentLevelTime;

    public int TaskDataCount => _taskDataList.Count;

    protected override void Update()
    {
        _currentLevelTime += Time.Delta;
        foreach (var entry in _taskDataList)
        {
            if (_oldLevelTime <= entry.ActivationTime && entry.ActivationTime < _currentLevelTime)
                OnTaskRequested.Invoke(entry.Category);
        }

        _oldLevelTime = _currentLevelTime;
    }

    public sealed record TaskData
    {
        /// <summary>A task category such as "DirtyFloor" or "ShelfAssembly".</summary>
        public string Category = "";

        /// <summary>Seconds after the level object was made.</summary>
        public float ActivationTime;
    }
}
