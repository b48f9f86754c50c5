namespace ZizGames.Runner.GutBumpDerby;

/// <summary>
/// A rival's mind. Platform by platform it looks at its own bridge: while a wall stands there it eats its own colour until it is
/// fatter than the wall asks, then runs into the wall; once the bridge is clear it crosses to the next platform.
/// </summary>
public sealed class GutBumpDerbyAiController : Component
{
    /// <summary>Units within which a corner of the path counts as reached.</summary>
    public float MaxDistance;

    public GutBumpDerbyCharacterController Movement = null!;
    public GutBumpDerbyLevel? CurrentLevel;

    private const int MaxCorners = 64;

    // Shared by every rival of the scene: each reads its corners into it afresh at the start of its turn.
    private static readonly SceneLocal<(Vector3[] Corners, int Count)> Buffer = new(static () => (new Vector3[MaxCorners], 0));

    private GutBumpDerbyFatPickup? _currentTargetPickup;
    private int _currentPlatformIndex;
    private GutBumpDerbyBridge? _nextBridge;
    private GutBumpDerbyWall? _targetObstacle;
    private float _targetFat;
    private NavMeshPath _currentPath = null!;
    private int _currentCornerIndex;
    private Func<bool>? _targetCondition;

    /// <summary>The platform it is working on; none once it has crossed the last.</summary>
    public GutBumpDerbyPlatform? CurrentPlatform =>
        CurrentLevel != null && _currentPlatformIndex < CurrentLevel.Platforms.Length ? CurrentLevel.Platforms[_currentPlatformIndex] : null;

    public int CurrentPlatformIndex => _currentPlatformIndex;

    protected override void WhenCreated() => _currentPath = new NavMeshPath();

    protected override void Update()
    {
        ref var buffer = ref Buffer.Value;
        buffer.Count = _currentPath.GetCornersNonAlloc(buffer.Corners);
        if (buffer.Count == 0)
            ChooseTarget();
        else if (_targetCondition != null && !_targetCondition())
            ChooseTarget();

        buffer.Count = _currentPath.GetCornersNonAlloc(buffer.Corners);
        WalkPath(buffer.Corners, buffer.Count);
    }

    private void ChooseTarget()
    {
        var platform = CurrentPlatform;
        if (platform == null)
        {
            Stop();
            return;
        }

        if (_nextBridge == null)
        {
            _nextBridge = Movement.Team < platform.Bridges.Length ? platform.Bridges[Movement.Team] : null;
            if (_nextBridge == null)
            {
                Stop();
                return;
            }
        }

        if (_targetObstacle == null)
        {
            _targetObstacle = _nextBridge.FirstObstacle;
            _targetFat = _targetObstacle != null ? _targetObstacle.RequiredFat : 0;
        }

        if (_targetObstacle != null)
        {
            if (_targetFat < Movement.CurrentFatAmount)
            {
                var wall = _targetObstacle;
                _targetCondition = () => wall != null && Movement.CurrentFatAmount > wall.RequiredFat;
                PathTo(wall.Transform.Position);
            }
            else
            {
                FetchPickup(platform);
            }

            return;
        }

        _targetCondition = null;
        _currentPlatformIndex++;
        PathTo(_nextBridge.End.Position);
        _nextBridge = null;
    }

    private void FetchPickup(GutBumpDerbyPlatform platform)
    {
        if (_currentTargetPickup == null)
            _currentTargetPickup = platform.GetPickup(Movement);
        if (_currentTargetPickup == null)
        {
            Stop();
            return;
        }

        var pickup = _currentTargetPickup;
        _targetCondition = () => pickup != null;
        PathTo(pickup.Transform.Position);
    }

    private void PathTo(Vector3 target)
    {
        NavMesh.CalculatePath(Movement.MyRigidbody.Position, target, NavMesh.AllAreas, _currentPath);
        _currentCornerIndex = 0;
    }

    private void Stop()
    {
        _currentPath.ClearCorners();
        _currentCornerIndex = 0;
    }

    private void WalkPath(Vector3[] corners, int count)
    {
        if (count == 0)
        {
            Movement.TargetDirection = Vector3.Zero;
            return;
        }

        if (_currentCornerIndex >= count)
        {
            Stop();
            Movement.TargetDirection = Vector3.Zero;
            return;
        }

        var offset = corners[_currentCornerIndex] - Movement.MyRigidbody.Position;
        var distance = offset.Length();
        if (distance > MaxDistance)
        {
            Movement.TargetDirection = distance > 1 ? offset / distance : offset;
            return;
        }

        _currentCornerIndex++;
        Movement.TargetDirection = Vector3.Zero;
    }
}
