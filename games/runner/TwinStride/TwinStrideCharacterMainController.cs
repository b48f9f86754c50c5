/*
 * Runs one level for the pair, from spawn to clean-up. Setup instantiates both runners and listens
 * for their deaths, and a routine reads the finish line and the obstacles a frame later. During
 * play Move feeds the runners opposite steps, while CustomUpdate measures the player's runner
 * against the finish. Stop halts what is still going, and Unsetup drops both runner references;
 * while these are null, Move, OnDie and CustomUpdate do nothing.
 */
namespace ZizGames.Runner.TwinStride;

/// <summary>
/// Spawns the level's pair of runners at mirrored places, steers them opposite ways, tells the bar how far the player's runner has
/// come, wins when it reaches the finish line and loses the moment either runner dies.
/// </summary>
public sealed class TwinStrideCharacterMainController : GameplayBehaviourBaseUpdateable
{
    /// <summary>A pair of runners and the levels, counted round the level list, that run with it.</summary>
    public sealed class TemplateData
    {
        public SceneObject PlayerTemplate = null!;
        public SceneObject CloneTemplate = null!;
        /// <summary>
        /// Zero-based indices after wrapping; if several pairs list the same index, the first in
        /// the list is used.
        /// </summary>
        public List<int> LevelIndicesList = [];
    }

    public GenericStraightRunnerLevelController _straightRunnerLevelController = null!;
    public FollowTargetTransformController _cameraController = null!;
    public Transform _playerRootTransform = null!;
    public List<TemplateData> _templateDataList = [];
    public Transform _playerSpawnTransform = null!;
    public bool _disableObstaclesOnGameStop = true;

    /// <summary>The text key of the lost panel's reason.</summary>
    public string _lostReason = "";

    public TwinStrideCharacterController? _playerController;
    public TwinStrideCharacterController? _cloneController;
    public float _finalPositionZ;
    public List<TwinStrideMovingObstacleController> _obstacleList = [];
    public bool _didMove;

    /// <summary>
    /// Carries the share of the way run, from 0 to 1.
    /// </summary>
    public readonly SafeEvent<float> OnProgressChanged = new();

    public override void Setup()
    {
        base.Setup();
        var spawn = _playerSpawnTransform.Position;
        var rotation = _playerSpawnTransform.Rotation;
        var levels = LevelManager.Instance.LevelDataManager.LevelData.Count;
        // Wraps past the end of the list: with 10 levels, index 12 gives 2. An empty list gives 0,
        // since the remainder by zero would throw.
        var k = levels == 0 ? 0 : LevelManager.Instance.CurrentLevelIndex % levels;
        var pair = _templateDataList.Find(each => each.LevelIndicesList.Contains(k));
        if (pair == null && _templateDataList.Count > 0)
        {
            // A level that no pair lists still runs, with the first pair, rather than leaving the track empty.
            Log.Error("No runners listed for level index " + k + "; the first pair runs it.", this);
            pair = _templateDataList[0];
        }

        if (pair != null)
        {
            _playerController = Instantiate(pair.PlayerTemplate, spawn, rotation, _playerRootTransform).Require<TwinStrideCharacterController>();
            // Mirrored across the plane x = 0, so a spawn at x = 1.5 puts the clone at -1.5 with
            // the same height and z.
            _cloneController = Instantiate(pair.CloneTemplate, new Vector3(-spawn.X, spawn.Y, spawn.Z), rotation, _playerRootTransform)
                .Require<TwinStrideCharacterController>();
            _cameraController.Target = _playerController.CameraTargetTransform;
            _playerController.OnDie.AddListener(OnDie);
            _cloneController.OnDie.AddListener(OnDie);
            // Only linked here, and only if both runners have one; OnDie turns the syncing on once
            // both are dead.
            var sync = _playerController.GetInChildren<GenericRagdollSyncController>();
            var otherSync = _cloneController.GetInChildren<GenericRagdollSyncController>();
            if (sync != null && otherSync != null)
                sync.OtherSync = otherSync;
        }

        StartRoutine(WaitFrameCRT());
        OnProgressChanged.Invoke(0);
        _didMove = false;
    }

    public override void CustomUpdate()
    {
        if (_playerController == null)
            return;

        var p = _playerController.GetPositionZ;
        // Without a finish z above zero the progress stays 0 and no win is possible. With the
        // finish at 120, a runner at 30 reports 0.25.
        OnProgressChanged.Invoke(_finalPositionZ > 0 ? Maths.Clamp01(p / _finalPositionZ) : 0);
        if (_finalPositionZ > 0 && p >= _finalPositionZ)
            GameplayManager.Instance.GameWon();
    }

    public override void Stop()
    {
        base.Stop();
        // A stop before the routine's frame has passed must cancel it, or it would still fill the
        // obstacle list afterwards.
        StopRoutine(nameof(WaitFrameCRT));
        if (_disableObstaclesOnGameStop)
        {
            foreach (var obstacle in _obstacleList)
            {
                if (obstacle != null)
                    obstacle.Enabled = false;
            }
        }

        // Changing only a Running runner keeps the Dead and Lost states that OnDie relies on or
        // has set. Leaving Running also ends the forward motion in the runner's FixedUpdate.
        foreach (var runner in (ReadOnlySpan<TwinStrideCharacterController?>)[_playerController, _cloneController])
        {
            if (runner != null && runner.CurrentState == TwinStrideCharacterController.State.Running)
                runner.CurrentState = TwinStrideCharacterController.State.Won;
        }
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        StopRoutine(nameof(WaitFrameCRT));
        if (_playerController != null)
            TakeOutOfPlay(_playerController.SceneObject);
        if (_cloneController != null)
            TakeOutOfPlay(_cloneController.SceneObject);
        (_playerController, _cloneController) = (null, null);
        _obstacleList.Clear();
    }

    /// <summary>Moves the player's runner by <paramref name="x"/> and the clone by as much the other way.</summary>
    public void Move(float x)
    {
        if (_playerController == null || _cloneController == null)
            return;

        // Done once a level, on the first move, because the CurrentState setter raises its event
        // even when the value stays the same.
        if (!_didMove)
        {
            _didMove = true;
            _playerController.CurrentState = TwinStrideCharacterController.State.Running;
            _cloneController.CurrentState = TwinStrideCharacterController.State.Running;
        }

        _playerController.Move(x);
        _cloneController.Move(-x);
    }

    public void OnDie()
    {
        if (_playerController == null || _cloneController == null)
            return;

        // Die sets Dead before it raises the event, so the states already tell which runner fell.
        // The survivor becomes Lost and stops running.
        var other = _playerController.CurrentState == TwinStrideCharacterController.State.Dead ? _cloneController : _playerController;
        if (other.CurrentState == TwinStrideCharacterController.State.Running)
            other.CurrentState = TwinStrideCharacterController.State.Lost;

        // A Lost runner can still die, which brings control here a second time; only then are both
        // figures centred in z and their ragdolls synced.
        if (_playerController.CurrentState == TwinStrideCharacterController.State.Dead
            && _cloneController.CurrentState == TwinStrideCharacterController.State.Dead)
        {
            _playerController.ResetZOffset();
            _cloneController.ResetZOffset();
            var sync = _playerController.GetInChildren<GenericRagdollSyncController>();
            if (sync != null && sync.OtherSync != null)
                sync.SetIsSyncing(true);
        }

        GameplayManager.Instance.GameOver(_lostReason);
    }

    /// <summary>The level is built by the next frame: then the finish line stands where it goes and the obstacles are out.</summary>
    private IEnumerator<Wait> WaitFrameCRT()
    {
        yield return Wait.Frame;
        _finalPositionZ = _straightRunnerLevelController.FinishLineTransform.Position.Z;
        _obstacleList.Clear();
        // With the flag off the list stays empty, which spares the scene search.
        if (_disableObstaclesOnGameStop)
            _obstacleList.AddRange(Scene.FindAll<TwinStrideMovingObstacleController>());
    }
}
