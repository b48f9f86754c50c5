/*
 * Runs a yard as a loop of two modes, driving and crane work, switched by events rather than by
 * polling. Setup spawns the yard and the truck and subscribes to both; CustomUpdate then copies
 * the console's controls each frame to the truck or to the arm, as _isInPickUpState says. An
 * indicator's event starts crane work, the arm's touch hands over the car, the truck's stored
 * event returns to driving with the goal open, and the goal's event counts the car off. Unsetup
 * clears the yard's references, which the handlers test before acting.
 */
namespace ZizGames.Vehicle.HookHauler;

/// <summary>
/// One yard of the tow-truck game: drive to each parked car, park beside it, crane it onto the bed and bring it back to the depot.
/// Each step earns money and every hard knock costs some; the last car home wins, and running out of money loses.
/// </summary>
public sealed class HookHaulerMainController : GameplayBehaviourBaseUpdateable
{
    public HookHaulerTruckController PlayerTemplate = null!;
    public HookHaulerCameraController HookHaulerCamera = null!;
    public HookHaulerConsoleController Console = null!;
    public ParticleSystem CarDeliveredEffect = null!;
    public ParticleSystem AlignedWithCarEffect = null!;
    public ParticleSystem CarStoredEffect = null!;

    /// <summary>For each delivery but the last.</summary>
    public int CarDeliveredCurrencyReward = 100;

    /// <summary>
    /// With the default rewards a car earns 25 + 50 + 100 = 175, and the last one 75, so a yard of
    /// three pays 3 * 75 + 2 * 100 = 425 before knocks.
    /// </summary>
    public int CarAlignedCurrencyReward = 25;
    public int CarStoredCurrencyReward = 50;
    public int StartCurrency = 250;
    public HookHaulerGpsArrow GpsArrow = null!;

    /// <summary>Hidden for good at the first delivery.</summary>
    public SceneObject? InstructionsEntity;

    private HookHaulerLevel? _levelInstance;
    private HookHaulerTruckController? _playerInstance;
    /// <summary>
    /// True from parking at a car until that car is on the bed; it decides whether the console
    /// feeds the arm or the wheels.
    /// </summary>
    private bool _isInPickUpState;
    private HookHaulerParkedCar[] _levelCars = [];
    /// <summary>
    /// Counted down per delivery rather than taken from _levelCars, whose length stays the same all
    /// through the yard.
    /// </summary>
    private int _levelCarsRemaining;
    private HookHaulerLevelTrackingController _levelTrackingController = null!;
    /// <summary>
    /// Found in WhenCreated, which must run before Setup writes the money and the count to it.
    /// </summary>
    private HookHaulerParkedCar? _pickedCarTarget;

    public HookHaulerTruckController? PlayerInstance => _playerInstance;

    public HookHaulerLevel? LevelInstance => _levelInstance;

    public bool IsInPickUpState => _isInPickUpState;

    public override void Setup()
    {
        base.Setup();
        HookHaulerCamera.ResetCamera(false);
        // Without a fitting level both instances stay null, so CustomUpdate does nothing.
        if (LevelManager.Instance.CurrentLevelData is not LevelDataTemplateSerializable level)
        {
            Log.Error("HookHauler needs a level that is one template.", this);
            return;
        }

        _levelInstance = Instantiate(level.Template).Require<HookHaulerLevel>();
        var goal = _levelInstance.StartPosition;
        goal.OnCarDelivered.AddListener(Goal_OnCarDelivered);
        // The truck starts on this very spot; the goal opens only once a car is stored.
        goal.SceneObject.SetActive(false);
        _isInPickUpState = false;

        _playerInstance = Instantiate(PlayerTemplate, goal.Transform.Position, goal.Transform.Rotation);
        HookHaulerCamera.FollowTarget = _playerInstance.Transform;
        _playerInstance.ArmController.OnArmTouch.AddListener(ArmController_OnArmTouch);
        _playerInstance.OnCarStored.AddListener(PlayerInstance_OnCarStored);
        Console.ShowDrivingConsole();

        _levelCars = _levelInstance.Cars;
        _levelCarsRemaining = _levelCars.Length;
        foreach (var car in _levelCars)
        {
            var indicator = car.Indicator;
            // The event carries no argument, so the closure supplies the indicator that raised it.
            indicator.OnEnterIndicator.AddListener(() => Indicator_OnEnterIndicator(indicator));
        }

        _levelTrackingController.SetCurrencyNoEvent(StartCurrency);
        _levelTrackingController.CarsRemaining = _levelCarsRemaining;
        // Must follow the truck and _levelCars, since the search measures from one through the
        // other.
        _pickedCarTarget = GetClosestCarTarget();
    }

    public override void CustomUpdate()
    {
        if (_playerInstance == null || _levelInstance == null)
            return;

        if (_isInPickUpState)
        {
            _playerInstance.ArmController.Input = new(-Console.HorizontalJoystick.Value, Console.VerticalJoystick.Value);
            GpsArrow.WorldDirectionTarget = null;
            return;
        }

        // A toggle value of true means forward. Letting go of the wheel commands 0, which lets the
        // truck's drag slow it down instead of stopping it dead.
        _playerInstance.TargetSpeed = !Console.SteeringWheel.IsSteeringPressed ? 0 : Console.ReverseToggle.Value ? 1 : -1;
        HookHaulerCamera.IsReversing = !Console.ReverseToggle.Value;
        _playerInstance.RotationFactor = -Console.SteeringWheel.SteeringAngleFactor;
        var target = NextTarget();
        // From truck to target: a truck at x 2, z 3 and a target at x 5, z 7 give x 3, z 4. Null
        // means there is nothing to point at.
        GpsArrow.WorldDirectionTarget = target == null ? null : target.Position - _playerInstance.Transform.Position;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        Console.Hide(true);
        GpsArrow.WorldDirectionTarget = null;

        // At once, so that the next yard's search for parked cars cannot meet this one's.
        if (_levelInstance != null)
            DestroyNow(_levelInstance.SceneObject);
        if (_playerInstance != null)
            DestroyNow(_playerInstance.SceneObject);
        (_levelInstance, _playerInstance, _pickedCarTarget, _levelCars) = (null, null, null, []);
    }

    /// <summary>The living car nearest the truck by horizontal Manhattan distance; the first of equals wins.</summary>
    public HookHaulerParkedCar? GetClosestCarTarget()
    {
        if (_playerInstance == null)
            return null;

        var truck = _playerInstance.Transform.Position;
        HookHaulerParkedCar? best = null;
        var bestDistance = float.MaxValue;
        foreach (var car in _levelCars)
        {
            if (car == null)
                continue;

            var at = car.Transform.Position;
            // Not the straight line: a car 3 across and 4 ahead counts as 7, so one 6 straight
            // ahead is nearer, though the straight distances are 5 and 6.
            var distance = MathF.Abs(at.X - truck.X) + MathF.Abs(at.Z - truck.Z);
            if (distance < bestDistance)
                (best, bestDistance) = (car, distance);
        }

        return best;
    }

    public void CurrencyChangedListener()
    {
        // Reaching exactly 0 loses too: with 25 left, a knock costing 25 ends the game.
        if (_levelTrackingController.CurrentCurrency > 0)
            return;

        Console.Hide(true);
        if (_playerInstance != null)
            _playerInstance.Stop();
        GameplayManager.Instance.GameOver("HookHauler_lost_money");
        GpsArrow.WorldDirectionTarget = null;
    }

    public void Goal_OnCarDelivered()
    {
        if (_levelInstance == null || _playerInstance == null)
            return;

        _levelInstance.StartPosition.SceneObject.SetActive(false);
        // Lowered before the test, so the last car brings the count to 0 and wins without the
        // delivery reward.
        _levelCarsRemaining -= 1;
        _levelTrackingController.CarsRemaining = _levelCarsRemaining;
        if (_levelCarsRemaining < 1)
        {
            _playerInstance.Stop();
            GameplayManager.Instance.GameWon();
            GpsArrow.WorldDirectionTarget = null;
        }
        else
        {
            // Brings back the spots hidden when the car was stored; the spot of a car already
            // fetched was destroyed at parking.
            ShowIndicators(true);
            Spawn(CarDeliveredEffect);
            _levelTrackingController.CurrentCurrency += CarDeliveredCurrencyReward;
        }

        if (InstructionsEntity != null)
            InstructionsEntity.SetActive(false);
    }

    public void Indicator_OnEnterIndicator(HookHaulerParkedCarIndicator indicator)
    {
        // A loaded truck cannot start on a second car.
        if (_playerInstance == null || _playerInstance.CarStoreArea.StoredCar != null)
            return;

        // Reads the spot's pose before the spot is destroyed below. The result is true when the
        // truck faces more than 90 degrees away from the spot, and picks the matching crane view.
        var isInverted = _playerInstance.AlignWith(indicator.Transform);
        HookHaulerCamera.GoToPickupCamera(isInverted, true);
        Destroy(indicator.SceneObject);
        _playerInstance.TargetSpeed = 0;
        // Makes the body kinematic, so that the truck's FixedUpdate skips driving and leaves it to
        // the glide that AlignWith began.
        _playerInstance.Stop();
        _isInPickUpState = true;
        _playerInstance.ArmController.DoGrabWithArm = true;
        Spawn(AlignedWithCarEffect);
        _levelTrackingController.CurrentCurrency += CarAlignedCurrencyReward;
        Console.ShowArmConsole();
    }

    public void ArmController_OnArmTouch(Body body)
    {
        if (_playerInstance == null)
            return;

        // The arm stops trying to grab once it has a body; that body stays in GrabbedObject until
        // the truck's store handler takes it for the bed.
        _playerInstance.ArmController.DoGrabWithArm = false;
        _playerInstance.ArmController.GrabbedObject = body;
    }

    public void PlayerInstance_OnCarStored()
    {
        if (_playerInstance == null || _levelInstance == null)
            return;

        var arm = _playerInstance.ArmController;
        arm.DoGrabWithArm = false;
        // Undoes the kinematic hold set at parking; without it the steering would have no effect.
        _playerInstance.Go();
        _isInPickUpState = false;
        // CustomUpdate no longer writes the arm's input once driving resumes, so the last lever
        // position would otherwise linger.
        arm.Input = Vector2.Zero;
        HookHaulerCamera.ResetCamera(true);
        Spawn(CarStoredEffect);
        _levelTrackingController.CurrentCurrency += CarStoredCurrencyReward;
        _levelInstance.StartPosition.SceneObject.SetActive(true);
        ShowIndicators(false);
        Console.ShowDrivingConsole();
    }

    protected override void WhenCreated()
    {
        GpsArrow.WorldDirectionTarget = null;
        Console.Hide(false);
        _levelTrackingController = Scene.Find<HookHaulerLevelTrackingController>()!;
        // Subscribed here and not in Setup, which runs for each yard and would stack up listeners.
        _levelTrackingController.OnCurrencyChanged.AddListener(CurrencyChangedListener);
    }

    /// <summary>
    /// Relies on CustomUpdate having checked both instances. A loaded truck is sent to the depot;
    /// otherwise the chosen car is kept until it is gone, so the arrow does not hop between cars as
    /// the truck moves.
    /// </summary>
    private Transform? NextTarget()
    {
        if (_playerInstance!.CarStoreArea.StoredCar != null)
            return _levelInstance!.StartPosition.Transform;
        if (_pickedCarTarget != null)
            return _pickedCarTarget.Transform;

        _pickedCarTarget = GetClosestCarTarget();
        return _pickedCarTarget == null ? null : _pickedCarTarget.Transform;
    }

    private void ShowIndicators(bool shown)
    {
        foreach (var car in _levelCars)
        {
            // Either may be gone by now: an indicator is destroyed when the truck parks on it.
            if (car != null && car.Indicator != null)
                car.Indicator.SceneObject.SetActive(shown);
        }
    }

    private void Spawn(ParticleSystem effect)
    {
        var truck = _playerInstance!.Transform;
        // Parented to the truck, so the effect travels with it; callers make sure that the truck
        // exists.
        Instantiate(effect, truck.Position, truck.Rotation, truck);
    }
}
