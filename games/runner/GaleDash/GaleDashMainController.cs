namespace ZizGames.Runner.GaleDash;

/// <summary>Spawns the runner for each level, hands it to the camera and the wind, and steers it where the finger points across the screen.</summary>
public sealed class GaleDashMainController : GameplayBehaviourBaseUpdateable
{
    private static readonly SceneLocal<GaleDashMainController?> Stored = new();

    public GaleDashPlayerController PlayerTemplate = null!;
    public FollowTargetTransformController FollowTargetController = null!;
    public GameplayBehaviourInputManagerDraggable InputController = null!;
    public Transform StartTransform = null!;

    /// <summary>The ground under the track; a level may have switched it off.</summary>
    public BoxCollider FloorCollider = null!;

    public GaleDashWindController WindController = null!;

    /// <summary>The holder of the camera, whose local z eases to <see cref="CameraZTransformTarget"/>.</summary>
    public Transform CameraTransform = null!;

    public float CameraZTransformTarget;

    /// <summary>Share of the remaining distance per second.</summary>
    public float CameraZLerpFactor = 5;

    public GaleDashPlayerController? PlayerInstance;

    public static GaleDashMainController? Instance
    {
        get
        {
            ref var stored = ref Stored.Value;
            if (stored == null)
                stored = Scene.Find<GaleDashMainController>();
            return stored;
        }
    }

    public override void Setup()
    {
        base.Setup();
        PlayerInstance = Instantiate(PlayerTemplate, StartTransform.Position, StartTransform.Rotation);
        FollowTargetController.FollowMode = FollowTargetTransformController.FollowType.Z;
        FollowTargetController.Target = PlayerInstance.InitialFollowTransform;
        WindController.ResetWind();
        WindController.Player = PlayerInstance;
        PlayerInstance.WindController = WindController;
        CameraZTransformTarget = 0;
        CameraTransform.LocalPosition = Vector3.Zero;
        FloorCollider.Enabled = true;
    }

    public override void CustomUpdate()
    {
        var local = CameraTransform.LocalPosition;
        CameraTransform.LocalPosition = local with { Z = Maths.Lerp(local.Z, CameraZTransformTarget, Time.Delta * CameraZLerpFactor) };
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        if (PlayerInstance != null)
            Destroy(PlayerInstance.SceneObject);
        PlayerInstance = null;
        // Things still in the air would fly on into the next level and fell its runner before it could see them coming.
        for (var i = WindController.FlyingObjects.Count - 1; i >= 0; i--)
            WindController.DestroyFlyingObject(WindController.FlyingObjects[i]);
        var platforms = GaleDashMinigameController.Instance;
        if (platforms != null)
            platforms.CleanPlatforms();
        WindController.ResetWind();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        InputController.OnDragChangedNewPosition.AddListener(OnDragChangedNewPosition);
        InputController.OnDragReleased.AddListener(OnDragReleased);
    }

    private void OnDragChangedNewPosition(Vector3 position)
    {
        if (GameplayManager.Instance.IsInGameplay && PlayerInstance != null)
            PlayerInstance.MoveToTarget(position.X / Screen.Width, isTouch: true);
    }

    private void OnDragReleased()
    {
        if (GameplayManager.Instance.IsInGameplay && PlayerInstance != null)
            PlayerInstance.MoveDeltaXLocal(0, isTouch: false);
    }
}
