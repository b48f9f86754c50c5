/*
 * Holds the bomb's state during a level and turns its collisions into growth, defeat or victory.
 * OnTriggerEnter sends an obstacle to Defeat and other interactables to AddPickup, which moves on
 * to the next kind once enough are counted. The enemy base calls ActivatePlayerReachedEnemyBase
 * instead, and that starts the routine ending in GameWon. _isAlive gates these entry points, and
 * Defeat clears it. The chosen kind's damage is copied into _currentDamage, which the final blast
 * and its coin reward both use.
 */
namespace ZizGames.Runner.FuseSprint;

/// <summary>
/// The walking bomb. Every so many pickups it grows into the next, stronger kind of bomb; an obstacle sets it off where it stands,
/// and the enemy base makes it walk in, shake and blow up whatever its damage can break.
/// </summary>
public sealed class FuseSprintPlayer : Component, ITriggerEnter
{
    /// <summary>One kind of bomb: how hard it hits, its look, and its blast.</summary>
    public sealed class BombTypeData
    {
        public FuseSprintBombType _type;
        public int _damage = 10;
        public SceneObject? _model;
        public SceneObject? _vfx;
        public float _vfxScale = 1;
        public float _shakeStrength = 0.25f;

        /// <summary>Seconds.</summary>
        public float _shakeDuration = 0.25f;

        public FuseSprintBombType Type => _type;

        public int Damage => _damage;

        public SceneObject? Model => _model;

        public SceneObject? Vfx => _vfx;

        public float VfxScale => _vfxScale;

        public float ShakeStrength => _shakeStrength;

        public float ShakeDuration => _shakeDuration;

        public void ShowModel(bool show)
        {
            if (_model != null)
                _model.IsActive = show;
        }
    }

    public const float MOVE_TO_DETONATION_POINT_DURATION = 0.25f;
    public const float EXPLOSION_HEIGHT_OFFSET = 1;
    public const string RUN_ANIMATION_NAME = "PlayerRunning";
    public const string SHAKE_ANIMATION_NAME = "PlayerShaking";
    public const float SHAKE_ANIMATION_TRANSITION = 0.1f;

    /// <summary>Seconds that a blast stays before it is removed.</summary>
    private const float ExplosionLifetime = 3;

    private static readonly SceneLocal<FuseSprintPlayer?> Stored = new();

    public FuseSprintLevelRunner _runner = null!;
    public SceneObject? _rootModel;
    public Animator? _animator;
    public BombTypeData[] _bombTypes = [];
    public BombTypeData? _currentBombTypeData;

    public readonly WiredEvent OnPickup = new();
    public readonly WiredEvent OnEvolution = new();

    /// <summary>
    /// Written through the ref parameter of SetBombType, so it changes together with
    /// _currentBombTypeData.
    /// </summary>
    public int _currentDamage;
    /// <summary>
    /// Pickups since the current kind began, not the total for the level; SetBombType puts it back
    /// to 0.
    /// </summary>
    public int _pickupCount;
    public int _pickupsRequiredPerLevel = 10;

    /// <summary>Coins for each pickup.</summary>
    public int _scorePerPickup = 1;

    public bool _isAlive = true;

    /// <summary>The text key of why the level was lost, for the lost panel.</summary>
    public string _defeatReason = "";

    public static FuseSprintPlayer? Instance => Stored.Value;

    public FuseSprintLevelRunner Runner => _runner;

    public FuseSprintBombType CurrentBombType => _currentBombTypeData != null ? _currentBombTypeData.Type : FuseSprintBombType.Grenade;

    public int CurrentPickups => _pickupCount;

    public int MaxEvolution => _pickupsRequiredPerLevel;

    /// <summary>
    /// Counted from 1, where the enum value counts from 0. Comparing it with MaxLevel works only
    /// while the values of FuseSprintBombType run from 0 without gaps.
    /// </summary>
    public int CurrentLevel => (int)CurrentBombType + 1;

    public int MaxLevel => Enum.GetValues<FuseSprintBombType>().Length;

    public bool IsLive => _isAlive;

    public int CurrentDamage => _currentDamage;

    /// <summary>Makes the bomb that kind, shows its look alone and starts counting pickups afresh.</summary>
    public void SetBombType(FuseSprintBombType type, ref int damage)
    {
        if (!_isAlive)
            return;

        foreach (var record in _bombTypes)
        {
            if (record.Type == type)
            {
                _currentBombTypeData = record;
                record.ShowModel(true);
                damage = record.Damage;
                _pickupCount = 0;
            }
            else
            {
                record.ShowModel(false);
            }
        }
    }

    /// <summary>
    /// At the last kind this does nothing, so the pickup count is not reset there and goes on
    /// rising.
    /// </summary>
    public void IncreaseBombType(ref int damage)
    {
        if ((int)CurrentBombType + 1 < MaxLevel)
            SetBombType(CurrentBombType + 1, ref damage);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!_isAlive || !other.SceneObject.TryGet(out FuseSprintInteractable? thing))
            return;

        thing.Interact();
        if (thing.Type == FuseSprintInteractableType.Obstacle)
            Defeat(true);
        else
            AddPickup();
    }

    /// <summary>
    /// With 10 pickups required, the first nine only raise OnPickup. The tenth raises it with the
    /// count at 10, and then SetBombType takes the count back to 0 before OnEvolution is raised, so
    /// listeners of the second event read the new kind and an empty count.
    /// </summary>
    public void AddPickup()
    {
        if (!_isAlive)
            return;

        _pickupCount++;
        if (_scorePerPickup > 0)
            AddCurrency(_scorePerPickup);
        OnPickup.Raise();
        if (_pickupCount < _pickupsRequiredPerLevel)
            return;

        IncreaseBombType(ref _currentDamage);
        OnEvolution.Raise();
    }

    /// <summary>Stops the bomb, sets it off when <paramref name="detonate"/>, and loses the level.</summary>
    public void Defeat(bool detonate)
    {
        if (!_isAlive)
            return;

        // Cleared before anything else, so that another obstacle or pickup touched from here on is
        // ignored and the level is lost once.
        _isAlive = false;
        _runner.Stop();
        if (detonate)
            Detonate();
        GameplayManager.Instance.GameOver(_defeatReason);
    }

    /// <summary>
    /// Only the show of the blast: effect, camera shake and hidden model. It neither breaks targets
    /// nor ends the level; Defeat and EnemyBaseCRT do that around it. Without a current record,
    /// just the model is hidden.
    /// </summary>
    public void Detonate()
    {
        var record = _currentBombTypeData;
        if (record != null && record.Vfx != null)
        {
            // A random turn about the vertical axis keeps repeated blasts from looking alike.
            var yaw = Quaternion.Euler(0, Random.Range(0f, 360f), 0);
            var blast = Instantiate(record.Vfx, Transform.Position + new Vector3(0, EXPLOSION_HEIGHT_OFFSET, 0), yaw);
            blast.Transform.LocalScale *= record.VfxScale;
            Destroy(blast, ExplosionLifetime);
        }

        var camera = FuseSprintCameraController.Instance;
        if (camera != null && record != null)
            camera.Shake(record.ShakeStrength, record.ShakeDuration);
        if (_rootModel != null)
            _rootModel.IsActive = false;
    }

    public void ActivatePlayerReachedEnemyBase(FuseSprintEnemyBase enemyBase)
    {
        if (!_isAlive)
            return;

        // A repeated call starts the walk-in over rather than running two at once, which would pay
        // the coins and win twice.
        StopAllRoutines();
        StartRoutine(EnemyBaseCRT(enemyBase));
    }

    protected override void WhenCreated()
    {
        Stored.Value = this;
        _runner = Get<FuseSprintLevelRunner>()!;
        if (_animator != null)
            _animator.CrossFade(RUN_ANIMATION_NAME, 0);
        // The main controller creates the level before the bomb, so the level's starting kind can
        // be read here; Grenade serves when there is no level.
        var level = FuseSprintLevelController.Instance;
        SetBombType(level != null ? level.InitialPlayerType : FuseSprintBombType.Grenade, ref _currentDamage);
    }

    private IEnumerator<Wait> EnemyBaseCRT(FuseSprintEnemyBase enemyBase)
    {
        // The runner has to stop first, as its FixedUpdate would otherwise keep moving the same
        // body along the path.
        _runner.Stop();
        var point = enemyBase.PlayerDetonationPoint.Position;
        for (var t = 0f; t < MOVE_TO_DETONATION_POINT_DURATION; t += Time.Delta)
        {
            // The third argument is the furthest step for this frame, and it grows with t:
            // halfway, at 0.125 s, it is 0.5 units. The steps need not add up to the whole
            // distance, so the assignment after the loop puts the bomb exactly on the point.
            _runner.Body.Position = Maths.MoveTowards(_runner.Body.Position, point, t / MOVE_TO_DETONATION_POINT_DURATION);
            yield return Wait.Frame;
        }

        _runner.Body.Position = point;
        if (_animator != null)
            _animator.CrossFade(SHAKE_ANIMATION_NAME, SHAKE_ANIMATION_TRANSITION);
        var main = FuseSprintMainController.Instance;
        yield return Wait.Seconds(main != null ? main.DetonationDelay : 1);

        Detonate();
        enemyBase.Destroy(_currentDamage);
        // The reward equals the bomb's damage, so a bomb of damage 10 earns 10 coins, whatever it
        // broke.
        AddCurrency(_currentDamage);
        yield return Wait.Seconds(main != null ? main.WinDelay : 1);

        GameplayManager.Instance.GameWon();
    }

    /// <summary>
    /// Without a coin display in the scene the amount is dropped silently.
    /// </summary>
    private static void AddCurrency(int amount)
    {
        var coins = Scene.Single<CurrencyVisualController>();
        if (coins != null)
            coins.AddCurrency(amount);
    }
}
