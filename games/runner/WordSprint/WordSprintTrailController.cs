namespace ZizGames.Runner.WordSprint;

/// <summary>A streak on the track behind the stack, from a height at the stack down to the floor some way back.</summary>
public sealed class WordSprintTrailController : Component
{
    public float length = 3;
    public float _height = 1;
    public LineRenderer? _line;

    public Transform? PlayerTransform { get; set; }

    public void SetColor(Color color)
    {
        if (_line == null)
            return;
        _line.StartColor = color;
        _line.EndColor = color;
    }

    protected override void WhenCreated()
    {
        if (_line == null)
            _line = Get<LineRenderer>();
        if (_line != null && _line.PositionCount < 2)
            _line.PositionCount = 2;
    }

    protected override void LateUpdate()
    {
        if (_line == null || PlayerTransform == null || !IsAlive(PlayerTransform))
            return;
        var at = PlayerTransform.Position;
        _line.SetPosition(0, new Vector3(at.X, _height, at.Z));
        _line.SetPosition(1, new Vector3(at.X, 0, at.Z - length));
    }
}
