/*
 * Carries one run from the spawn to the win through CurrentState. The player's events move the
 * state on as it leaves the ramp, falls far enough to jump and lands, and the pointer events are
 * routed by that same state. SpawnPlayer wires a fresh player, on entering the menu or at Setup,
 * and Unsetup destroys it with the balloons and the bullet. After the landing Update handles the
 * aim, Shoot fires, and ShotEnded starts EndShootingRoutine, which reports the win last, while the
 * player still exists for listeners to read.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// Runs one jump: spawns the car and rider on the ramp, routes the one button by phase (gears on the ramp, the jump off the car, the
/// glides), and after the landing plays the bonus shot: balloons rise around the rider, the stick aims, a release fires one shot,
/// and the balloon hit sets the run's multiplier. Every run is won.
/// </summary>
public sealed class RampHopperMainController : GameplayBehaviourBase
{
    public enum GameplayStateType
    {
        Stopped = 0,
        DrivingOnRamp = 1,
        CarFalling = 2,
        FreeFalling = 3,
        Grounded = 4,
        End = 5,
    }

    /// <summary>Seconds of real time between the shot's end and the win.</summary>
    private const float EndShootingSeconds = 0.5f;

    public RampHopperInputController InputController = null!;
    public RampHopperRoadSegment RoadSegment = null!;

    /// <summary>Its root carries a <see cref="RampHopperPlayerController"/>.</summary>
    public SceneObject PlayerTemplate = null!;

    public Transform PlayerSpawnTransform = null!;
    public FollowTargetTransformController FollowTargetTransformController = null!;
    public RampHopperGearController GearController = null!;
    public PositionBasedSpawnerBehaviour? PositionBasedSpawnerBehaviour;
    public RampHopperUpgradeBridge UpgradeBridge = null!;
    public List<PositionBasedSpawnerBehaviour> PositionBasedBehaviourList = [];

    /// <summary>Shares the time that the ramp takes at full acceleration among the gears, in their lengths' proportions.</summary>
    public bool SetupGearTimesByTotalTimeRequired;

    /// <summary>The gear timer runs by itself and a press shifts.</summary>
    public bool AutoPressGearShift;

    public Canvas JoystickCanvas = null!;
    public JoystickController JoytickBehaviour = null!;

    /// <summary>On <see cref="ReticleCanvas"/>; its position is a screen point.</summary>
    public Transform Reticle = null!;

    public Canvas ReticleCanvas = null!;

    /// <summary>Degrees per second per joystick axis.</summary>
    public Vector2 ReticleMoveMultiplier = new(-1, 1);

    /// <summary>Degrees either way.</summary>
    public float RotationAngleRestriction;

    /// <summary>Yawed while aiming.</summary>
    public Transform CameraShootingParent = null!;

    /// <summary>Pitched while aiming.</summary>
    public Transform CameraShootingParent2 = null!;

    public RampHopperBullet BulletTemplate = null!;
    public Vector3 BulletOffsetPosition;
    public int BaloonCount;

    /// <summary>Half the size of the box the balloons are scattered in.</summary>
    public float BaloonRadius;

    public RampHopperScoreBaloon BaloonTemplate = null!;
    public Vector3 BaloonSpawnOffset;

    /// <summary>From x, inclusive, to y, exclusive.</summary>
    public Vector2Int BaloonMultiplierRange;

    /// <summary>Seconds after the landing before aiming begins.</summary>
    public float ShootingDelay = 0.5f;

    public SceneObject? PlayerInstance;
    /// <summary>
    /// Assigned together with PlayerInstance in SpawnPlayer and cleared with it in Unsetup, so it
    /// is null between runs until the next spawn.
    /// </summary>
    public RampHopperPlayerController? PlayerController;

    public readonly SafeEvent<GameplayStateType> OnGameplayStateChanged = new();
    public readonly SafeEvent<float> OnPlayerSpeedOnRampChanged = new();
    public readonly SafeEvent OnPlayerSpawned = new();

    private readonly List<RampHopperScoreBaloon> _baloonInstances = [];
    private GameplayStateType _currentState;
    private float _shootingDelayRemaining;
    /// <summary>
    /// Whether the press now held counts as an aiming drag, so that its release fires.
    /// </summary>
    private bool _didStartShootingDrag;
    private bool _didShoot;
    private RampHopperBullet? _bullet;

    /// <summary>Every assignment is announced, also of the same state.</summary>
    public GameplayStateType CurrentState
    {
        get => _currentState;
        set
        {
            _currentState = value;
            OnGameplayStateChanged.Invoke(value);
        }
    }

    /// <summary>Whether this run's one shot has been fired.</summary>
    public bool DidShoot => _didShoot;

    /// <summary>Seconds left before aiming opens.</summary>
    public float ShootingDelayRemaining => _shootingDelayRemaining;

    public IReadOnlyList<RampHopperScoreBaloon> Baloons => _baloonInstances;

    public override void Setup()
    {
        // The menu may already have spawned the player, in which case the run uses that one.
        if (PlayerInstance == null)
            SpawnPlayer();
        var player = PlayerController!;
        UpgradeBridge.Setup();
        // Starts again from the full value in each run, because every shift multiplies
        // RampAcceleration in place. The factor is read after UpgradeBridge.Setup, so whatever the
        // bridge sets on the player counts here.
        player.RampAcceleration = player.CarSpeedUpgradeFactor * player.MaxRampAcceleration;
        GearController.IsVisible = true;
        if (PositionBasedSpawnerBehaviour != null)
            PositionBasedSpawnerBehaviour.TargetTransform = player.PlayerTransform;
        foreach (var spawner in PositionBasedBehaviourList)
            spawner.TargetTransform = player.PlayerTransform;
        _didShoot = false;
        _didStartShootingDrag = false;
        CurrentState = GameplayStateType.DrivingOnRamp;
        // Waits a frame because the gear controller's own Setup clears IsUpdatingValue; an
        // automatic press made now could be undone by it.
        StartRoutine(FrameCRT());
    }

    public override void Stop()
    {
        base.Stop();
        CurrentState = GameplayStateType.Stopped;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // Routines are stopped by method name. They go first, so that a pending end of the shot
        // cannot report a win for a run that is being torn down.
        StopRoutine(nameof(EndShootingRoutine));
        StopRoutine(nameof(FrameCRT));
        if (_bullet != null)
        {
            // The handler is dropped before the bullet is destroyed, so the bullet can no longer
            // reach ShotEnded.
            _bullet.OnHit = null;
            Destroy(_bullet.SceneObject);
        }

        _bullet = null;
        ClearBaloons();
        JoystickCanvas.Enabled = false;
        ReticleCanvas.Enabled = false;
        ResetAim();
        // Announced while the player still exists, so listeners can read PlayerController one last
        // time.
        CurrentState = GameplayStateType.Stopped;
        FollowTargetTransformController.Target = null;
        if (PlayerInstance != null)
            Destroy(PlayerInstance);
        PlayerInstance = null;
        PlayerController = null;
        GearController.IsVisible = false;
        GearController.IsUpdatingValue = false;
    }

    public void SpawnPlayer()
    {
        PlayerInstance = Instantiate(PlayerTemplate, PlayerSpawnTransform.Position, Quaternion.Identity);
        var player = PlayerController = PlayerInstance.Get<RampHopperPlayerController>()!;
        // These handlers belong to this one player and are wired anew at each spawn. They are in
        // place before player.Setup, so an event raised during it is heard.
        player.OnExitRamp.Wire(this, static main => main.ExitRamp());
        player.OnCarFallingReachThresholdToJumpOff.AddListener(JumpOff);
        player.OnPlayerLand.Wire(this, static main => main.PlayerHitGround());
        player.OnPlayerShootingEnd.Wire(this, static main => main.EndGame());
        // Passed on through this controller's own event, so views can subscribe once and keep
        // working when the player is replaced.
        player.OnPlayerSpeedOnRampChanged.AddListener(OnPlayerSpeedOnRampChanged.Invoke);
        player.Setup(this);
        FollowTargetTransformController.Target = player.CarTransform;
        FollowTargetTransformController.UseRotationFollow = true;
        FollowTargetTransformController.IsInstant = true;
        FollowTargetTransformController.ApplyInstant();
        // Raised last, so listeners find the player set up and the follow target in place.
        OnPlayerSpawned.Invoke();
    }

    public void ExitRamp()
    {
        CurrentState = GameplayStateType.CarFalling;
        FollowTargetTransformController.UseRotationFollow = false;
        FollowTargetTransformController.ApplyRotationCorrection();
        PlayerController!.ExitRamp();
        GearController.IsVisible = false;
        // Ends the filling even if the button is still held, since a release in the next state no
        // longer reaches the gear controller.
        GearController.IsUpdatingValue = false;
    }

    /// <summary>Takes effect at the first call once the jump-off delay has passed.</summary>
    public void JumpOff()
    {
        // Both a press and the player's falling threshold lead here. The move to FreeFalling at
        // the end makes the state test turn away whichever comes second.
        var player = PlayerController;
        if (player == null || CurrentState != GameplayStateType.CarFalling || !player.CanJumpOff)
            return;

        player.JumpOff();
        FollowTargetTransformController.Target = player.PlayerTransform;
        CurrentState = GameplayStateType.FreeFalling;
    }

    public void PlayerHitGround()
    {
        // Announced before the balloons are made, so a listener to Grounded finds the Baloons list
        // still empty.
        CurrentState = GameplayStateType.Grounded;
        JoystickCanvas.Enabled = true;
        ReticleCanvas.Enabled = true;
        _shootingDelayRemaining = ShootingDelay;
        var rider = PlayerController!.PlayerRigidbody!.Position;
        for (var i = 0; i < BaloonCount; i++)
        {
            var x = Random.Range(-BaloonRadius, BaloonRadius);
            var y = Random.Range(-BaloonRadius, BaloonRadius);
            var z = Random.Range(-BaloonRadius, BaloonRadius);
            var baloon = Instantiate(BaloonTemplate, rider + BaloonSpawnOffset + new Vector3(x, y, z), Quaternion.Identity);
            baloon.ScoreMuliplier = Random.Range(BaloonMultiplierRange.X, BaloonMultiplierRange.Y);
            _baloonInstances.Add(baloon);
        }
    }

    public void EndGame()
    {
        ClearBaloons();
        CurrentState = GameplayStateType.End;
        JoystickCanvas.Enabled = false;
        ReticleCanvas.Enabled = false;
    }

    /// <summary>Fires the run's one shot through a screen point.</summary>
    public void Shoot(Vector2 screenPosition)
    {
        if (_didShoot || CurrentState != GameplayStateType.Grounded)
            return;

        // Set before the bullet exists, and cleared only by the next Setup, so a second release in
        // the same run does nothing.
        _didShoot = true;
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(screenPosition);
        // The bullet starts away from the ray by the offset, so it must be turned towards the
        // point that the ray meets; flying along the ray's own direction it would run parallel to
        // it and miss the reticle. If the ray meets nothing, the target is the point 100 units
        // along it.
        var spawn = ray.Origin + BulletOffsetPosition;
        var aim = Physics.Raycast(ray, out var hit, Physics.Unlimited, BulletTemplate.CastMask) ? hit.Point : ray.Origin + ray.Direction * 100;
        JoystickCanvas.Enabled = false;
        ReticleCanvas.Enabled = false;
        _bullet = Instantiate(BulletTemplate, spawn, Quaternion.LookRotation(aim - spawn, Vector3.Up));
        _bullet.OnHit += ShotEnded;
    }

    public void SetupAutoGearShift()
    {
        if (!AutoPressGearShift || PlayerController == null)
            return;

        // Acts as a button held down for the whole ramp: the gear fills until ExitRamp stops it,
        // and real presses only shift.
        PlayerController.IsRampInputPressed = true;
        GearController.PressShift();
    }

    /// <summary>A designer's aid: how long the ramp takes at full acceleration.</summary>
    public void CalculateTotalTime()
    {
        // Reads the template, so no player needs to be spawned. From a standing start the length
        // is a * t * t / 2, hence t = sqrt(2 * length / a): a length of 100 at an acceleration of
        // 8 takes 5 seconds.
        var player = PlayerTemplate.Get<RampHopperPlayerController>()!;
        var a = player.MaxRampAcceleration * player.CarSpeedUpgradeFactor;
        var length = RoadSegment.MyTotalLength;
        Log.Info(FormattableString.Invariant($"Acceleration is {a:F2}"));
        Log.Info(FormattableString.Invariant($"Total ramp length is {length:F2}"));
        Log.Info(FormattableString.Invariant($"Total time required is {MathF.Sqrt(2 * length / a):F2}"));
    }

    protected override void WhenCreated()
    {
        InputController.OnInputPressed.AddListener(OnPressed);
        InputController.OnInputReleased.AddListener(OnReleased);
        GearController.OnAccelerationReduce.AddListener(OnAccelerationReduce);
        GameplayManager.Instance.OnMenuEntered.AddListener(OnMenuEntered);
    }

    protected override void Update()
    {
        if (CurrentState != GameplayStateType.Grounded || _didShoot || !GameplayManager.Instance.IsInGameplay)
            return;

        if (_shootingDelayRemaining > 0)
        {
            // The frame that uses up the delay still returns below, so aiming starts on the next
            // one.
            _shootingDelayRemaining -= Time.Delta;
            // The stick shows from the landing: a drag begun on it before the aim opens is still the one whose release shoots. A
            // press held on from the glide is not.
            if (Input.WasPressed())
                _didStartShootingDrag = true;
            else if (Input.WasReleased())
                _didStartShootingDrag = false;
            return;
        }

        // The view turns with the stick whether or not a drag is flagged; the flag only decides if
        // a release fires.
        Aim();
        if (!_didStartShootingDrag)
        {
            if (!Input.WasPressed())
                return;
            _didStartShootingDrag = true;
        }

        if (!Input.WasReleased())
            return;

        _didStartShootingDrag = false;
        Shoot(Reticle.Position.XY);
    }

    private void Aim()
    {
        // Angles are brought to the range around 0 before clamping. With a restriction of 20, a
        // reading of 350 means -10 and is kept; unwrapped, it would be clamped to 20 and the view
        // would jump to the other side.
        var pitch = Wrap(CameraShootingParent2.LocalRotation.EulerAngles.X);
        var yaw = Wrap(CameraShootingParent.LocalRotation.EulerAngles.Y);
        var delta = JoytickBehaviour.DeltaOffset;
        pitch += delta.Y * ReticleMoveMultiplier.Y * Time.Delta;
        yaw += delta.X * ReticleMoveMultiplier.X * Time.Delta;
        pitch = Maths.Clamp(pitch, -RotationAngleRestriction, RotationAngleRestriction);
        yaw = Maths.Clamp(yaw, -RotationAngleRestriction, RotationAngleRestriction);
        CameraShootingParent.LocalRotation = Quaternion.Euler(0, yaw, 0);
        CameraShootingParent2.LocalRotation = Quaternion.Euler(pitch, 0, 0);
    }

    private static float Wrap(float angle) => angle > 180 ? angle - 360 : angle;

    private void OnPressed()
    {
        var player = PlayerController;
        if (player == null)
            return;

        // The first matching case wins, so the automatic one has to stand above the plain
        // DrivingOnRamp. In the states without a case a press does nothing here.
        switch (CurrentState)
        {
            case GameplayStateType.FreeFalling:
                player.StartGlide();
                break;
            case GameplayStateType.CarFalling:
                JumpOff();
                break;
            case GameplayStateType.DrivingOnRamp when AutoPressGearShift:
                GearController.ShiftFromAutoPress();
                break;
            case GameplayStateType.DrivingOnRamp:
                player.IsRampInputPressed = true;
                GearController.PressShift();
                break;
        }
    }

    private void OnReleased()
    {
        var player = PlayerController;
        if (player == null)
            return;

        if (CurrentState == GameplayStateType.FreeFalling)
        {
            // The press that jumps off the car changes the state at once, so its release arrives
            // here and StopGlide runs without a glide having been started by that press.
            player.StopGlide();
        }
        else if (CurrentState == GameplayStateType.DrivingOnRamp && !AutoPressGearShift)
        {
            player.IsRampInputPressed = false;
            GearController.ReleaseShift();
        }
    }

    /// <summary>
    /// Factors build up over a run: an acceleration of 10 after shifts of 0.75 and 0.5 is 3.75.
    /// </summary>
    private void OnAccelerationReduce(float factor)
    {
        if (PlayerController != null)
            PlayerController.RampAcceleration *= factor;
    }

    private void OnMenuEntered(bool shouldSetupGameplayInMenu)
    {
        // The null test keeps a player left from an earlier menu visit from being joined by a
        // second one.
        if (shouldSetupGameplayInMenu && PlayerInstance == null)
            SpawnPlayer();
    }

    // A shot that lands after its run was torn down, or that is not this run's, changes nothing.
    private void ShotEnded(Collider? hit)
    {
        // The bullet has ended its flight, so Unsetup no longer has to destroy it.
        _bullet = null;
        if (CurrentState != GameplayStateType.Grounded || PlayerController == null)
            return;

        // The collider may sit on a child of the balloon, so the parents are searched too. With no
        // balloon hit, the player's multiplier stays as it was and the run still ends.
        if (hit != null && hit.TryGetInParents(out RampHopperScoreBaloon? baloon))
        {
            PlayerController.Multiplier = baloon.ScoreMuliplier;
            // Taken off the list before it pops, so ClearBaloons leaves it alone from here on.
            _baloonInstances.Remove(baloon);
            baloon.Pop();
        }

        StartRoutine(EndShootingRoutine());
    }

    private IEnumerator<Wait> EndShootingRoutine()
    {
        yield return Wait.RealSeconds(EndShootingSeconds);
        // Real seconds pass in pause too; the win waits for the level to run again.
        yield return Wait.Until(static () => GameplayManager.Instance.IsInGameplay);
        ResetAim();
        var player = PlayerController;
        if (player == null)
            yield break;

        player.ForceStop();
        player.Shoot();
        CurrentState = GameplayStateType.End;
        // Comes last because listeners read the player's final state: the headgear unlocks, for
        // one, take CurrentDistance from it.
        GameplayManager.Instance.GameWon();
    }

    private IEnumerator<Wait> FrameCRT()
    {
        yield return Wait.Frame;
        var player = PlayerController;
        if (SetupGearTimesByTotalTimeRequired && player != null)
        {
            // The gear times are scaled to add up to the time for the ramp at constant
            // acceleration from rest. A length of 144 at an acceleration of 2 takes 12 seconds, so
            // times of 1, 2 and 3 become 2, 4 and 6.
            var a = player.MaxRampAcceleration * player.CarSpeedUpgradeFactor;
            var total = MathF.Sqrt(2 * RoadSegment.MyTotalLength / a);
            var times = GearController.GearTimesList;
            var sum = 0f;
            foreach (var time in times)
                sum += time;
            // The times are overwritten in the gear controller's own list, while the sum stays the
            // one taken before. Later runs scale the scaled values, which keeps their proportions.
            // A sum of 0 skips the loop and so the division.
            for (var i = 0; i < times.Count && sum > 0; i++)
                times[i] = total * times[i] / sum;
        }

        SetupAutoGearShift();
    }

    private void ResetAim()
    {
        CameraShootingParent.LocalRotation = Quaternion.Identity;
        CameraShootingParent2.LocalRotation = Quaternion.Identity;
    }

    private void ClearBaloons()
    {
        foreach (var baloon in _baloonInstances)
        {
            // A balloon may have been destroyed elsewhere while still listed.
            if (baloon != null)
                Destroy(baloon.SceneObject);
        }

        _baloonInstances.Clear();
    }
}
