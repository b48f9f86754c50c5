namespace ZizGames.Runner.BeatLane;

/// <summary>
/// The spine of a track: lays the cubes of the level's text, loads its music and, from the end of the count, runs a clock on which
/// the beats of each hurdle kind fire to whoever listens for that kind (the hurdles and doors near the runner, the equalizer). It
/// also keeps the materials and coin shapes that the track shares, and ends the level.
/// </summary>
public sealed class BeatLaneGameManager : GameplayBehaviourBaseUpdateable
{
    /// <summary>What a hurdle does on its beats, and which beat list it follows.</summary>
    public enum Hurdle
    {
        /// <summary>Walls, which rise out of the track on the kick.</summary>
        Obstacles = 0,

        /// <summary>Holes, which drop out of it on the snare.</summary>
        Holes = 1,
    }

    /// <summary>The materials one cube's renderer wears.</summary>
    public sealed class CubeMaterialsList
    {
        public Material[] Materials = [];
    }

    private static readonly SceneLocal<BeatLaneGameManager?> Stored = new();

    public SceneObject _cubeTemplate = null!;
    public BeatLanePlayerController _playerController = null!;

    /// <summary>Real seconds of slow motion between a loss and the lost panel.</summary>
    public float _slowdownDuration;

    public float _slowTimeScale;

    /// <summary>One per step of the count, played first to last.</summary>
    public List<AudioSFXData> _countdownSounds = [];

    public AudioSFXData _gameOverSound = new();
    public List<Mesh> _currencyMeshList = [];
    public BeatLanePalleteSwapperBridge _palleteSwapper = null!;

    /// <summary>Text keys of the lost panel's reason: the runner fell, or met a raised wall.</summary>
    public string FellReason = "", WallReason = "";

    public List<BeatLaneLevelDataSerializable.TimeStamps> _hurdleTimeStamps = [];
    public List<List<IBeatLaneBeatListener>> _hurdleListeners = [];
    public List<int> _beatIndeces = [];
    public float _timer;
    public List<AudioSFXData> _notes = [];
    public List<SceneObject> _spawnedCubes = [];
    public bool _gameStarted;
    public List<CubeMaterialsList> _obstacleMaterials = [];
    public Material? _currencyMaterial;

    /// <summary>Raised as a won run is paid its multiplier, with the coins the multiplier adds to the run's own.</summary>
    public readonly EventInt OnMultiplied = new();

    public int _runCoins;
    public float _multiplier = 1;

    public static BeatLaneGameManager Instance => Stored.Value!;

    /// <summary>Coins taken on the track this run.</summary>
    public int RunCoins => _runCoins;

    /// <summary>What the run's coins are worth at the end: the multiplier of the last door passed, or 1.</summary>
    public float Multiplier => _multiplier;

    /// <summary>True from the loss: the runner stops.</summary>
    public bool IsDead { get; set; }

    public bool GameStarted => _gameStarted;

    /// <summary>Game seconds since the music started; every write fires the beats it has reached.</summary>
    public float Timer
    {
        get => _timer;
        set
        {
            _timer = value;
            CheckBeats();
        }
    }

    public static int NumberOfHurdleTypes => Enum.GetValues<Hurdle>().Length;

    public static int TrackWidth => Level.TrackWidth;

    public static int TrackLength => Level.TrackLength;

    private static BeatLaneLevelDataSerializable Level => (BeatLaneLevelDataSerializable)LevelManager.Instance.CurrentLevelData!;

    private static AudioSource Music => AudioManager.Instance.AudioSourceMusic;

    public void AddHurdleListener(IBeatLaneBeatListener listener, Hurdle hurdle) => _hurdleListeners[(int)hurdle].Add(listener);

    public void RemoveHurdleListener(IBeatLaneBeatListener listener, Hurdle hurdle) => _hurdleListeners[(int)hurdle].Remove(listener);

    public bool ContainsHurdleListener(IBeatLaneBeatListener listener, Hurdle hurdle) => _hurdleListeners[(int)hurdle].Contains(listener);

    /// <summary>The count is over: the music and the clock start together.</summary>
    public void StartGame()
    {
        _gameStarted = true;
        Music.Play();
    }

    /// <summary>The count reports a step: 2, 1, then 0 for a count from three.</summary>
    public void CountdownChanged(int index)
    {
        var at = _countdownSounds.Count - 1 - index;
        if (at >= 0 && at < _countdownSounds.Count)
            _countdownSounds[at].Play();
    }

    public void PlayNote(int index)
    {
        if (index >= 0 && index < _notes.Count)
            _notes[index].Play();
    }

    public void GameOver() => GameOver("UI_lost_crashed");

    /// <summary>Stops the runner and the music, and lets the loss sink in slowly before the lost panel says <paramref name="reason"/>.</summary>
    public void GameOver(string reason)
    {
        IsDead = true;
        _playerController.Die();
        Music.Stop();
        _gameOverSound.Play();
        StartRoutine(GameOverSlowDown(reason));
    }

    /// <summary>A coin of the track is taken: it counts towards what the doors multiply.</summary>
    public void CoinTaken()
    {
        _runCoins++;
        CurrencyController.Instance.CurrentCurrency += 1;
    }

    /// <summary>The runner went through a door: the run's coins are worth its multiplier from now on.</summary>
    public void DoorPassed(float multiplier) => _multiplier = MathF.Max(_multiplier, multiplier);

    /// <summary>The coins that the multiplier adds to a run that took <paramref name="coins"/>: the whole is rounded to a coin.</summary>
    public static int Bonus(int coins, float multiplier) => Math.Max(0, (int)MathF.Round(coins * multiplier) - coins);

    /// <summary>Pays the run's coins their multiplier, then ends the level won. Called once, by the door that ends the run.</summary>
    public void GameWon()
    {
        if (!GameplayManager.Instance.IsInGameplay)
            return;

        Music.Stop();
        var bonus = Bonus(_runCoins, _multiplier);
        if (bonus > 0)
        {
            CurrencyController.Instance.CurrentCurrency += bonus;
            OnMultiplied.Raise(bonus);
        }

        GameplayManager.Instance.GameWon();
    }

    public void SetCurrencyMaterial(Material material) => _currencyMaterial = material;

    public void SetCubeMaterials(List<CubeMaterialsList> list) => _obstacleMaterials = list;

    /// <summary>The set a hurdle of that kind wears as it comes near.</summary>
    public Material[] GetCubeMaterials(int index) => _obstacleMaterials[index].Materials;

    /// <summary>The set every cube starts in.</summary>
    public Material[] GetDefaultMaterials() => _obstacleMaterials[^1].Materials;

    public Mesh GetRandomCurrencyMesh() => _currencyMeshList[Random.Range(0, _currencyMeshList.Count)];

    public override void Setup()
    {
        base.Setup();
        _gameStarted = false;
        IsDead = false;
        _runCoins = 0;
        _multiplier = 1;
        for (var kind = 0; kind < NumberOfHurdleTypes; kind++)
        {
            _beatIndeces[kind] = 0;
            _hurdleListeners[kind].Clear();
        }

        var level = Level;
        _palleteSwapper.SetPallete(level.ColorPallete);
        _hurdleTimeStamps = level.HurdleTimestamps;
        Timer = 0;
        foreach (var info in level.CubeInfoList)
        {
            var cube = Instantiate(_cubeTemplate, info.Position, Quaternion.Identity);
            cube.Get<BeatLaneTrackObstacle>()!.Initialize(info, GetDefaultMaterials(), _currencyMaterial!);
            _spawnedCubes.Add(cube);
        }

        _notes = level.NotesSO.Notes;
        Music.Clip = level.Melody;
    }

    public override void CustomUpdate()
    {
        if (_gameStarted)
            Timer += Time.Delta;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        foreach (var cube in _spawnedCubes)
            Destroy(cube);
        _spawnedCubes.Clear();
        Music.Stop();
        // A level left in its slow motion, from the pause screen, must not leave the game slowed.
        if (IsDead)
        {
            StopRoutine(nameof(GameOverSlowDown));
            Time.Scale = 1;
        }
    }

    protected override void WhenCreated()
    {
        if (Stored.Value != null && Stored.Value != this)
        {
            Destroy(SceneObject);
            return;
        }

        Stored.Value = this;
        for (var kind = 0; kind < NumberOfHurdleTypes; kind++)
        {
            _beatIndeces.Add(0);
            _hurdleListeners.Add([]);
            _hurdleTimeStamps.Add(new BeatLaneLevelDataSerializable.TimeStamps([]));
        }
    }

    protected override void WhenDestroyed()
    {
        if (Stored.Value == this)
            Stored.Value = null;
    }

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        var countdown = StartCountdownView.Instance;
        countdown.OnCountdownEnd.AddListener(StartGame);
        countdown.OnTimerChanged.AddListener(CountdownChanged);
    }

    /// <summary>At most one beat of each kind a check, walls first: a frame that passes two timestamps fires the second on the next.</summary>
    private void CheckBeats()
    {
        for (var kind = 0; kind < NumberOfHurdleTypes; kind++)
        {
            var fired = _beatIndeces[kind];
            var times = _hurdleTimeStamps[kind].Timestamps;
            if (fired >= times.Count || _timer < times[fired])
                continue;

            Log.Info((kind == 0 ? "Kick" : "Snare") + " index: " + fired + " at timestamp " + times[fired]);
            _beatIndeces[kind] = fired + 1;
            var listeners = _hurdleListeners[kind];
            for (var i = 0; i < listeners.Count; i++)
                listeners[i].BeatHappened(fired + 1);
        }
    }

    private IEnumerator<Wait> GameOverSlowDown(string reason)
    {
        Time.Scale = _slowTimeScale;
        for (var waited = 0f; waited < _slowdownDuration * _slowTimeScale; waited += Time.Delta)
            yield return Wait.Frame;

        Time.Scale = 1;
        GameplayManager.Instance.GameOver(reason);
    }
}
