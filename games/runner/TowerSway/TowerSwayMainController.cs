namespace ZizGames.Runner.TowerSway;

/// <summary>
/// Runs the tower along the course while the player drags sideways to bend it (left leans it back), keeps the camera on it and
/// praises each bar passed cleanly. At the goal the camera turns square to the track and the catching game begins: the player
/// drags the tower to and fro to catch one falling multiplier for each ball headed on the way, and the level is won when it ends.
/// </summary>
public sealed class TowerSwayMainController : GameplayBehaviourBaseUpdateable
{
    public enum State
    {
        Core = 0,
        Minigame = 1,
        EnterMinigame = 2,
        EndGameState = 3,
    }

    /// <summary>Units a second at which the camera rig follows.</summary>
    public float _cameraFollowSpeed = 3;

    /// <summary>Euler degrees of the rig while running.</summary>
    public Vector3 _cameraGameplayRotation = new(0, 35, 0);

    /// <summary>How far the camera pulls back for each piece, by the number of pieces.</summary>
    public float[] _cameraDistanceAddPerPieceCount = [1, 1, 1, 2.4f, 3.2f, 3.8f, 4.2f];

    /// <summary>Bend a second by which a released tower straightens.</summary>
    public float _bendReturnSpeed;

    /// <summary>The drag, as a share of the shorter side of the screen, that bends the tower by 1.</summary>
    public float _screenSpaceBendTotal = 0.9f;

    public TowerSwayPlayerController _playerTemplate = null!;

    /// <summary>Units a second.</summary>
    public float _playerSpeed = 1;

    public float _idlePlayerWobbleAmplitude = 0.05f;

    /// <summary>Wobbles over <see cref="_idlePlayerWobbleFalloffTime"/>.</summary>
    public float _idlePlayerWobbleFrequency = 4;

    public Curve _idlePlayerWobbleFalloff = Curve.Linear(0, 1, 1, 0);

    /// <summary>Seconds over which a released tower's wobble dies away.</summary>
    public float _idlePlayerWobbleFalloffTime = 1;

    public TowerSwayLevelController _levelController = null!;

    /// <summary>How much the tower bends with its sideways speed in the catching game.</summary>
    public float _bendBySpeedMultiplier = 1;

    /// <summary>Seconds between falling multipliers.</summary>
    public float _minigameTimeBetweenBalls = 5;

    public TowerSwayMinigamePickup minigamePickupTemplate = null!;

    /// <summary>Bend a second in the catching game.</summary>
    public float _minigameBendChangeSpeed;

    /// <summary>Degrees a second at which the rig turns square to the track at the goal.</summary>
    public float _cameraAngleChangeSpeed = 30;

    /// <summary>Seconds from the end of the catching game to the win.</summary>
    public float _timeBetweenShells = 0.5f;

    private int _pointPickupCount;
    private float _pixelSpaceBendTotal;
    private Vector2 _mouseDownPosition;
    private bool _isIdle;
    private float _idlePlayerWobbleStartTime;
    private int _spawnedPickups;
    private float _minigameStartTime;
    private float _lastUpdateTime;
    private float _lastMinigameMousePosition = 0.5f;
    private State _currentState;
    private TowerSwayPlayerController? _playerInstance;
    private float _shellPopOffCountdown;
    private TowerSwayLevelController.LevelElementInstanceData? _localNextLevelElement;
    private float _cameraDistanceCache;
    private readonly List<TowerSwayMinigamePickup> _multipliers = [];

    /// <summary>How fast a held drag bends the tower: at once, to the eye.</summary>
    private const float DragBendRate = 900;

    /// <summary>Under this the tower counts as let go, and wobbles.</summary>
    private const float IdleBend = 0.05f;

    /// <summary>Units across the goal for a drag across the whole screen in the catching game.</summary>
    private const float MinigameDragRange = 5;

    /// <summary>How high the multipliers start.</summary>
    private const float MultiplierDropHeight = 10;

    public State CurrentState => _currentState;

    public TowerSwayLevelController LevelController => _levelController;

    public TowerSwayPlayerController? PlayerInstance => _playerInstance;

    public int PointPickupCount => _pointPickupCount;

    public TowerSwayLevelController.LevelElementInstanceData? NextLevelElement => _nextLevelElement;

    /// <summary>The multipliers dropped this level that still exist.</summary>
    public IReadOnlyList<TowerSwayMinigamePickup> Multipliers => _multipliers;

    /// <summary>Seconds since the catching game began.</summary>
    public float MinigameTime => Time.Elapsed - _minigameStartTime;

    private TowerSwayLevelController.LevelElementInstanceData? _nextLevelElement
    {
        get => _localNextLevelElement;
        set
        {
            var previous = _localNextLevelElement;
            if (previous != null && !GameplayManager.Instance.IsGameLost && previous.Instance != null
                && previous.Instance.TryGet(out TowerSwayObstacle? passed) && _playerInstance != null && passed != _playerInstance.LastHitObstacle)
                FloatingTextUI.Instance.SpawnScreenSpaceFloatingText("Perfect!");
            _localNextLevelElement = value;
        }
    }

    private static Transform Rig => CameraManager.Instance.Camera.Transform.Parent!;

    public override void Setup()
    {
        base.Setup();
        ScoreManager.Instance.CurrentScore = 0;
        ScoreManager.Instance.SetDiplayScoreToCurrentScore();
        _pointPickupCount = 0;
        _currentState = State.Core;
        _localNextLevelElement = null;
        _isIdle = false;
        _pixelSpaceBendTotal = _screenSpaceBendTotal * Math.Min(Screen.Width, Screen.Height);

        var tower = _playerInstance = Instantiate(_playerTemplate);
        tower.OnBallHit.AddListener(CountBallHit);
        RefreshCamera(snap: true);
        Rig.Rotation = Quaternion.Euler(_cameraGameplayRotation);
        _levelController.SpawnLevel(tower);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        if (_playerInstance != null)
            Destroy(_playerInstance.SceneObject);
        _playerInstance = null;
        _localNextLevelElement = null;
        foreach (var multiplier in _multipliers)
        {
            if (multiplier != null)
                Destroy(multiplier.SceneObject);
        }

        _multipliers.Clear();

        // The menu shows a course of its own.
        _levelController.ClearLevel();
    }

    public override void CustomUpdate()
    {
        if (_playerInstance == null)
            return;

        switch (_currentState)
        {
            case State.Core:
                RunStep(_playerInstance);
                break;
            case State.EnterMinigame:
                EnterMinigameStep(_playerInstance);
                break;
            case State.Minigame:
                CatchingStep(_playerInstance);
                break;
            case State.EndGameState:
                BendStep(_playerInstance, 0, _bendReturnSpeed);
                _shellPopOffCountdown -= Time.Delta;
                if (_shellPopOffCountdown <= 0)
                    GameplayManager.Instance.GameWon();
                break;
        }
    }

    protected override void WhenCreated() => _cameraDistanceCache = CameraManager.Instance.Camera.Transform.LocalPosition.Z;

    private void CountBallHit() => _pointPickupCount++;

    private void RunStep(TowerSwayPlayerController tower)
    {
        var position = tower.Position + new Vector3(_playerSpeed * Time.Delta, 0, 0);
        tower.Position = position;
        RefreshCamera(snap: false);

        if (Input.WasPressed())
            _mouseDownPosition = Input.PointerPosition;

        var (target, rate) = Input.IsHeld()
            ? (-(Input.PointerPosition.X - _mouseDownPosition.X) / _pixelSpaceBendTotal, DragBendRate)
            : (0f, _bendReturnSpeed);
        tower.IsBendingForwards = target < tower.BendAmount;
        BendStep(tower, target, rate);
        if (_playerInstance == null)
            return;

        FollowNextElement(tower);
        if (position.X < _levelController.GoalPosition)
            return;

        tower.SetSpeed(0);
        tower.Facing = Vector3.UnitX;
        _currentState = State.EnterMinigame;
    }

    /// <summary>Pops up the bar ahead of the tower's top, or drops the ball there, as each becomes the next thing on the way.</summary>
    private void FollowNextElement(TowerSwayPlayerController tower)
    {
        var next = _levelController.GetNextLevelElement(tower.TopPosition);
        if (next == null)
        {
            _nextLevelElement = null;
            return;
        }

        if (next == _nextLevelElement)
            return;

        _nextLevelElement = next;
        var instance = next.Instance;
        if (instance == null)
            return;

        var x = tower.Position.X;
        if (instance.TryGet(out TowerSwayObstacle? obstacle))
        {
            obstacle.PopUp();
            var hanging = instance.GetInChildren<TowerSwayLevelBallElement>();
            if (hanging != null)
                hanging.Activate((hanging.Transform.Position.X - x) / _playerSpeed, tower.HeightTotal);
        }
        else if (instance.TryGet(out TowerSwayLevelBallElement? ball))
        {
            ball.Activate((next.Definition.Distance - x) / _playerSpeed, tower.HeightTotal);
        }
    }

    private void EnterMinigameStep(TowerSwayPlayerController tower)
    {
        BendStep(tower, 0, _bendReturnSpeed);
        var rig = Rig;
        var yaw = Maths.MoveTowardsAngle(rig.EulerAngles.Y, 0, _cameraAngleChangeSpeed * Time.Delta);
        rig.EulerAngles = rig.EulerAngles with { Y = yaw };
        if (MathF.Abs(Maths.DeltaAngle(yaw, 0)) >= 0.1f)
            return;

        _currentState = State.Minigame;
        // A finger held through the goal drags from where it is, not from the middle of the screen.
        _lastMinigameMousePosition = Input.PointerPosition.X;
        _spawnedPickups = 0;
        _minigameStartTime = _lastUpdateTime = Time.Elapsed;
    }

    private void CatchingStep(TowerSwayPlayerController tower)
    {
        if (Input.WasPressed())
            _lastMinigameMousePosition = Input.PointerPosition.X;

        var balls = _pointPickupCount;
        var between = _minigameTimeBetweenBalls;
        var now = Time.Elapsed;
        if (_spawnedPickups < balls && MathF.Ceiling((now - _minigameStartTime) / between) > MathF.Ceiling((_lastUpdateTime - _minigameStartTime) / between))
        {
            _spawnedPickups++;
            var across = Random.Range(-TowerSwayLevelController.GoalExtent, TowerSwayLevelController.GoalExtent);
            var at = new Vector3(_levelController.GoalPosition + across, MultiplierDropHeight, 0);
            _multipliers.Add(Instantiate(minigamePickupTemplate, at, Quaternion.Identity));
        }

        if (now - _minigameStartTime > between * (balls + 1))
        {
            _currentState = State.EndGameState;
            _shellPopOffCountdown = _timeBetweenShells;
            return;
        }

        _lastUpdateTime = now;
        var target = 0f;
        if (Input.IsHeld())
        {
            var dx = (Input.PointerPosition.X - _lastMinigameMousePosition) / Screen.Width;
            _lastMinigameMousePosition = Input.PointerPosition.X;
            var p = tower.Position;
            var goal = _levelController.GoalPosition;
            var x = Math.Clamp(p.X + dx * MinigameDragRange, goal - TowerSwayLevelController.GoalExtent, goal + TowerSwayLevelController.GoalExtent);
            var speed = (x - p.X) / MinigameDragRange;
            target = MathF.Abs(speed) > Time.Delta * 0.02f ? tower.BendAmount + speed * _bendBySpeedMultiplier : 0;
            tower.Position = p with { X = x };
            tower.SetSpeed(MathF.Ceiling(MathF.Abs(dx)));
        }
        else
        {
            tower.SetSpeed(0);
        }

        BendStep(tower, target, _minigameBendChangeSpeed);
    }

    /// <summary>Moves the bend towards <paramref name="target"/>; a tower let go wobbles about it, less and less.</summary>
    private void BendStep(TowerSwayPlayerController tower, float target, float rate)
    {
        var aim = target;
        var isIdle = target < IdleBend;
        if (isIdle)
        {
            if (!_isIdle)
                _idlePlayerWobbleStartTime = Time.Elapsed;
            var x = (Time.Elapsed - _idlePlayerWobbleStartTime) / _idlePlayerWobbleFalloffTime;
            aim = target - _idlePlayerWobbleFalloff.Evaluate(x) * _idlePlayerWobbleAmplitude * MathF.Cos(2 * MathF.PI * _idlePlayerWobbleFrequency * x);
        }

        _isIdle = isIdle;
        tower.BendAmount = Maths.MoveTowards(tower.BendAmount, aim, rate * Time.Delta);
    }

    /// <summary>Pulls the camera back as the tower grows, and brings the rig to the tower's upright height, rounded down to hundredths.</summary>
    private void RefreshCamera(bool snap)
    {
        var tower = _playerInstance!;
        var count = tower.StackCount;
        var camera = CameraManager.Instance.Camera.Transform;
        var pullBack = count == 0 ? 0 : _cameraDistanceAddPerPieceCount[Math.Min(count, _cameraDistanceAddPerPieceCount.Length) - 1] * count;
        camera.LocalPosition = camera.LocalPosition with { Z = _cameraDistanceCache - pullBack };

        var target = tower.Position + new Vector3(0, MathF.Floor(tower.StaticHeightTotal * 100) * 0.01f, 0);
        var rig = Rig;
        rig.Position = snap ? target : Maths.MoveTowards(rig.Position, target, _cameraFollowSpeed * Time.Delta);
    }
}
