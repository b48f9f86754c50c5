namespace ZizGames.Vehicle.HillCoaster;

/// <summary>
/// Runs one ride: builds the level's course, paints its platform tops, puts the rider on its start and steers it by the joystick,
/// whose direction is the heading and whose deflection the top speed. The rider decides the win and the loss itself.
/// </summary>
public sealed class HillCoasterMainController : GameplayBehaviourBase
{
    /// <summary>Its root carries a <see cref="HillCoasterPlayerController"/>.</summary>
    public SceneObject PlayerTemplate = null!;

    public FollowTargetTransformController FollowTargetController = null!;

    /// <summary>Plays while the rider is in the air.</summary>
    public ParticleSystem FallingEffectParticles = null!;

    public GameplayBehaviourInputManagerJoystick Joystick = null!;

    /// <summary>Chooses the inverted camera set-up and input.</summary>
    public bool UseInvertedCamera;

    /// <summary>The camera's pivot, which takes the chosen rotation.</summary>
    public Transform CameraRotationTransform = null!;

    /// <summary>The camera's offset, which takes the chosen position.</summary>
    public Transform CameraPositionTransform = null!;

    public CameraData NormalCameraData = new();
    public CameraData InvertedCameraData = new();

    /// <summary>Both follow <see cref="UseInvertedCamera"/> once the controller is created.</summary>
    public bool InvertX = true;

    public bool InvertY = true;

    /// <summary>Top materials of the course's platforms, one per level in turn.</summary>
    public List<Material> PlatformTopMaterialList = [];

    public HillCoasterPlayerController? PlayerInstance;
    public SceneObject? LevelInstance;

    /// <summary>The level root's first child: where the rider starts.</summary>
    public Transform StartTransform = null!;

    public override void Setup()
    {
        FallingEffectParticles.Stop();
        var level = (LevelDataTemplateSerializable)LevelManager.Instance.CurrentLevelData;
        LevelInstance = Instantiate(level.Template);
        StartTransform = LevelInstance.Transform.GetChild(0);
        PaintPlatformTops();

        var rider = Instantiate(PlayerTemplate, StartTransform.Position, StartTransform.Rotation);
        PlayerInstance = rider.Get<HillCoasterPlayerController>()!;
        FollowTargetController.Target = PlayerInstance.RootTransform;
        PlayerInstance.Setup();

        PlayerInstance.OnRagdollingStart.Wire(this, static main => main.OnRagdollingStart());
        PlayerInstance.OnGroundedWithFallHeight.Wire(this, static (main, height) => main.PlayerGroundedListener(height));
        PlayerInstance.OnAired.Wire(this, static (main, position) => main.PlayerFreefallListener(position));
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        TakeOutOfPlay(LevelInstance);
        if (PlayerInstance != null)
            Destroy(PlayerInstance.SceneObject);
        LevelInstance = null;
        PlayerInstance = null;
    }

    /// <summary>A release keeps the present heading; any deflection turns towards it. Either way the deflection sets the top speed.</summary>
    public void OnJoystickDeltaChanged(Vector2 delta)
    {
        if (PlayerInstance == null)
            return;

        if (delta.X == 0 && delta.Y == 0)
        {
            PlayerInstance.SetCurrentAngleAsTarget();
        }
        else
        {
            var x = InvertX ? -delta.X : delta.X;
            var y = InvertY ? -delta.Y : delta.Y;
            PlayerInstance.TargetAngle = MathF.Atan2(y, x) * RadiansToDegrees + PlayerInstance.SetAngleOffset;
        }

        PlayerInstance.TargetMaxSpeedModifier = Maths.Clamp01(delta.Length());
    }

    public void PlayerGroundedListener(float height) => FallingEffectParticles.Stop();

    public void PlayerFreefallListener(Vector3 position) => FallingEffectParticles.Play();

    /// <summary>The camera follows the tumbling rider from now on.</summary>
    public void OnRagdollingStart()
    {
        if (PlayerInstance != null)
            FollowTargetController.Target = PlayerInstance.RagdollMainRigidbody.Transform;
    }

    protected override void WhenCreated()
    {
        Joystick.OnJoystickDeltaChanged.AddListener(OnJoystickDeltaChanged);
        InvertX = InvertY = UseInvertedCamera;
        var camera = UseInvertedCamera ? InvertedCameraData : NormalCameraData;
        CameraRotationTransform.LocalRotation = Quaternion.Euler(camera.RotationEuler);
        CameraPositionTransform.LocalPosition = camera.Position;
    }

    private const float RadiansToDegrees = 57.29578f;

    private void PaintPlatformTops()
    {
        var top = PlatformTopMaterialList[LevelManager.Instance.CurrentLevelIndex % PlatformTopMaterialList.Count];
        foreach (var platform in LevelInstance!.GetAllInChildren<EnableRandomObject>())
        {
            if (platform.EnabledObject == null)
                continue;

            var renderer = platform.EnabledObject.Get<MeshRenderer>();
            if (renderer == null)
                continue;

            var materials = renderer.SharedMaterials;
            if (materials.Length <= 1)
                continue;

            materials[1] = top;
            renderer.SharedMaterials = materials;
        }
    }

    /// <summary>A camera set-up: where the offset sits and how the pivot is turned.</summary>
    public sealed class CameraData
    {
        /// <summary>Local position of the camera's offset.</summary>
        public Vector3 Position;

        /// <summary>Local Euler angles of the pivot.</summary>
        public Vector3 RotationEuler;
    }
}
