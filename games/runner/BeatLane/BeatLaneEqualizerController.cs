namespace ZizGames.Runner.BeatLane;

/// <summary>A row of bars in the scenery that jumps on every wall beat: a bar at random shoots up, its neighbours follow in a slope.</summary>
public sealed class BeatLaneEqualizerController : GameplayBehaviourBase, IBeatLaneBeatListener
{
    public BeatLaneEqualizerColumnController _columnTemplate = null!;

    /// <summary>How many neighbours on each side follow a beat.</summary>
    public int _equalizerSideLength;

    /// <summary>The y scale a beat gives the chosen bar.</summary>
    public float _maxHeight;

    public int _numOfColumns;

    public List<BeatLaneEqualizerColumnController> _columns = [];
    public float _heightDelta;

    /// <summary>Listens from set-up, which must follow the game manager's: its set-up empties every listener list.</summary>
    public override void Setup() => BeatLaneGameManager.Instance.AddHurdleListener(this, BeatLaneGameManager.Hurdle.Obstacles);

    public override void Unsetup(bool isQuittingGameplay)
    {
        foreach (var column in _columns)
            column.Reset();
    }

    public void BeatHappened(int index)
    {
        if (_columns.Count == 0)
            return;

        var chosen = Random.Range(0, _columns.Count);
        _columns[chosen].BeatHappened(_maxHeight);
        var side = _equalizerSideLength;
        for (var d = 1; d <= side; d++)
        {
            var height = _heightDelta * (side + 1 - d);
            if (chosen - d >= 0)
                _columns[chosen - d].BeatHappened(height);
            if (chosen + d < _columns.Count)
                _columns[chosen + d].BeatHappened(height);
        }
    }

    public void SetColumnMaterials(Material material)
    {
        foreach (var column in _columns)
            column.SetMaterial(material);
    }

    protected override void WhenCreated() => _heightDelta = _maxHeight / (_equalizerSideLength + 1);

    protected override void Start()
    {
        var n = _numOfColumns;
        var x0 = -(n / 2) + (n % 2 == 0 ? 0.5f : 0);
        for (var i = 0; i < n; i++)
        {
            var column = Instantiate(_columnTemplate, Transform);
            column.Transform.LocalPosition = new Vector3(x0 + i, 0, 0);
            _columns.Add(column);
        }
    }
}
