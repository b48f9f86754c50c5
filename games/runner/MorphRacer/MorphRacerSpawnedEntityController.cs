using ZizGames.Runner.ForgeDash;
using static ZizGames.Runner.MorphRacer.MorphRacerLevelDataSerializable;

namespace ZizGames.Runner.MorphRacer;

/// <summary>
/// A racer on the track: one object per form, of which one shows. It goes along the block it is on as fast as that block's table
/// lets its form, and dies where the table says its form cannot live. Its object carries a body and the tag "Player", which the
/// blocks, the goal and the hazards look for.
/// </summary>
public class MorphRacerSpawnedEntityController : Component
{
    /// <summary>Indexed by form.</summary>
    public List<SceneObject> _playerForms = [];

    public ParticleSystem? _puffParticleSystem;
    public AudioSFXData _puffSound = new();

    /// <summary>The animator of the form on foot.</summary>
    public Animator? _simpleCharacterAnimator;

    /// <summary>Units a second, indexed by <see cref="SpeedTypes"/>.</summary>
    public List<float> _speeds = [];

    public int _speedHashKey;
    public Vector3 _calculatedSpeed;
    public Body _rigidbody = null!;

    /// <summary>The block being crossed; none before the first.</summary>
    public ObstacleInfo? _currentObstacle;

    public ObstacleType _currentVehicleType;
    public ObstacleType _lastVehicleType;
    public SpeedTypes _newSpeedType;

    public readonly WiredEvent OnWrongTerrainActivate = new();
    public readonly WiredEvent OnCorrectTerrainActivate = new();

    /// <summary>The form and the terrain it died on.</summary>
    public readonly SafeEvent<ObstacleType, ObstacleType> OnDeath = new();

    /// <summary>The form it won in.</summary>
    public readonly EventInt OnGameWon = new();

    /// <summary>The form and the terrain under it.</summary>
    public readonly SafeEvent<ObstacleType, ObstacleType> OnCurrentVehicleTypeChanged = new();

    public ObstacleType CurrentVehicleType => _currentVehicleType;

    /// <summary>The block being crossed, for those who watch the race.</summary>
    public ObstacleInfo? CurrentObstacle => _currentObstacle;

    public void ChangeCurrentVehicle(ObstacleType newType)
    {
        if (_puffSound.Clip != null)
            _puffSound.Play();
        if (_puffParticleSystem != null)
            _puffParticleSystem.Play();

        ShowForm(_currentVehicleType, false);
        ShowForm(newType, true);
        _lastVehicleType = _currentVehicleType;
        _currentVehicleType = newType;
        CalculateSpeed();

        if (_currentObstacle == null)
            return;

        OnCurrentVehicleTypeChanged.Invoke(newType, _currentObstacle.ObstacleType);
        if (SpeedOf(_currentObstacle, newType) == SpeedTypes.DEATH)
            Die();
    }

    /// <summary>A block's trigger tells the racer that it has come onto that block.</summary>
    public virtual void ChangeCurrentObstacle(ObstacleInfo info, bool doesEnemyReport)
    {
        _currentObstacle = info;
        if (SpeedOf(info, _currentVehicleType) == SpeedTypes.DEATH)
            Die();
        else
            OnCurrentVehicleTypeChanged.Invoke(_currentVehicleType, info.ObstacleType);
        CalculateSpeed();
    }

    public void CalculateSpeed()
    {
        if (_currentObstacle == null)
            return;

        _rigidbody.UseGravity = _currentObstacle.EnableGravity;
        _newSpeedType = SpeedOf(_currentObstacle, _currentVehicleType);
        if (_newSpeedType == _currentObstacle.MaxSpeed)
            OnCorrectTerrainActivate.Raise();
        else
            OnWrongTerrainActivate.Raise();

        _calculatedSpeed = _currentObstacle.Direction * _speeds[(int)_newSpeedType];
        if (_currentVehicleType == ObstacleType.NATURAL && _simpleCharacterAnimator != null)
            _simpleCharacterAnimator.SetFloat(_speedHashKey, _calculatedSpeed.LengthSquared());
    }

    public virtual void Win(int filler) => OnGameWon.Raise((int)_currentVehicleType);

    public virtual void Die()
    {
        var manager = MorphRacerGameManager.Instance;
        if (manager == null || !GameplayManager.Instance.IsInGameplay)
            return;

        var deadlyForm = _currentObstacle != null && SpeedOf(_currentObstacle, _currentVehicleType) == SpeedTypes.DEATH;
        manager.GameOver(deadlyForm ? manager.DeadlyFormReason : manager.HazardReason);
        if (_currentObstacle != null)
            OnDeath.Invoke(_currentVehicleType, _currentObstacle.ObstacleType);
    }

    public Transform GetPlayerFormTransform(ObstacleType vehicleType) => _playerForms[(int)vehicleType].Transform;

    protected static SpeedTypes SpeedOf(ObstacleInfo info, ObstacleType form) => info.SpeedTable[(int)form];

    protected override void WhenCreated()
    {
        _rigidbody = Require<Body>();
        _speedHashKey = Animator.Hash("Speed");
        _lastVehicleType = ObstacleType.NATURAL;
    }

    protected override void Start() => GameplayManager.Instance.OnGameWon.AddListener(Win);

    protected override void WhenDestroyed()
    {
        if (GameplayManager.Instance != null)
            GameplayManager.Instance.OnGameWon.RemoveListener(Win);
    }

    /// <summary>Racers move only while the race is on, and stand as soon as it is decided.</summary>
    protected override void FixedUpdate()
    {
        if (GameplayManager.Instance.IsInGameplay)
            _rigidbody.MovePosition(_rigidbody.Position + _calculatedSpeed * Time.Delta);
    }

    private void ShowForm(ObstacleType type, bool isShown)
    {
        if ((int)type < _playerForms.Count && _playerForms[(int)type] != null)
            _playerForms[(int)type].IsActive = isShown;
    }
}
