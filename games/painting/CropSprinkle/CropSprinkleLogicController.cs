namespace ZizGames.Painting.CropSprinkle;

/// <summary>
/// Builds the level's farm and walks the farmer by the joystick over it; every step uncovers the points under his watering point on both
/// grids. The level is won once the share of coverage points removed reaches <see cref="WinPercentageThreshold"/>.
/// </summary>
public sealed class CropSprinkleLogicController : GameplayBehaviourBaseUpdateable
{
    public GameplayBehaviourInputManagerJoystick JoystickInput = null!;

    /// <summary>The farmer of the running level.</summary>
    public CropSprinklePlayerController? PlayerController;

    public FollowTargetTransformController CameraManager = null!;

    /// <summary>The coverage grid, which decides the win.</summary>
    public CropSprinkleImplicitPointsController ImplicitController = null!;

    /// <summary>The grid whose removed points drive the plants.</summary>
    public CropSprinkleImplicitPointsController PlantImplicitController = null!;

    public CropSprinklePlantController PlantController = null!;

    public string TransformReferenceHolderImplicitID = "Implicit";
    public string TransformReferenceHolderPlantImplicitID = "ImplicitPlants";

    /// <summary>Moves in the physics step rather than the frame.</summary>
    public bool UseFixedUpdate = true;

    /// <summary>The removed share that wins.</summary>
    public float WinPercentageThreshold = 1;

    private Vector2 _moveDirection;
    private SceneObject? _levelInstance;

    public SceneObject? LevelInstance => _levelInstance;

    public override void Setup()
    {
        base.Setup();
        _moveDirection = Vector2.Zero;
        var template = LevelManager.Instance.CurrentLevelData is LevelDataSerializable_CropSprinkle level ? level.LevelTemplate : null;
        if (template == null)
        {
            Log.Error("CropSprinkle - the current level is not a farm level");
            return;
        }

        _levelInstance = Instantiate(template, Vector3.Zero, Quaternion.Identity, Transform);
        PlayerController = _levelInstance.GetInChildren<CropSprinklePlayerController>();
        if (PlayerController == null)
            return;

        PlayerController.Setup(PlantController.ShouldWaterPlants);
        CameraManager.Target = PlayerController.Transform;
        foreach (var holder in _levelInstance.GetAllInChildren<TransformReferenceHolder>(includeInactive: true))
        {
            if (holder.ID == TransformReferenceHolderImplicitID)
                ImplicitController.FieldTransformList = [.. holder.TransformList];
            else if (holder.ID == TransformReferenceHolderPlantImplicitID)
                PlantImplicitController.FieldTransformList = [.. holder.TransformList];
        }
    }

    /// <summary>The joystick's delta; its x is positive to the left.</summary>
    public void Move(Vector2 delta)
    {
        if (IsUpdatingInGameplay)
            _moveDirection = delta;
    }

    public override void CustomUpdate()
    {
        if (!UseFixedUpdate)
            UpdateMovement();
    }

    public void OnPointCountPercentageChanged(float percentage)
    {
        ProgressController.Instance.SetProgress(percentage);
        if (percentage < WinPercentageThreshold)
            return;

        ProgressController.Instance.SetProgress(1);
        GameplayManager.Instance.GameWon();
    }

    public override void Pause()
    {
        base.Pause();
        _moveDirection = Vector2.Zero;
    }

    public override void Stop()
    {
        base.Stop();
        _moveDirection = Vector2.Zero;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        _moveDirection = Vector2.Zero;
        TakeOutOfPlay(_levelInstance);
        _levelInstance = null;
        PlayerController = null;
    }

    protected override void WhenCreated()
    {
        JoystickInput.OnJoystickDeltaChanged.AddListener(Move);
        ImplicitController.OnPointCountPercentageChanged.AddListener(OnPointCountPercentageChanged);
    }

    protected override void FixedUpdate()
    {
        if (UseFixedUpdate && IsUpdatingInGameplay)
            UpdateMovement();
    }

    private void UpdateMovement()
    {
        if (_moveDirection.Equals(Vector2.Zero) || PlayerController == null)
            return;

        // The stick's x is reversed, so its right comes in negative: negating it again walks the farmer toward +x.
        PlayerController.Move(new Vector3(-_moveDirection.X, 0, _moveDirection.Y));
        var at = PlayerController.UncoverPositionTransformReference.Position;
        ImplicitController.UpdateAtPosition(at);
        PlantImplicitController.UpdateAtPosition(at);
    }
}
