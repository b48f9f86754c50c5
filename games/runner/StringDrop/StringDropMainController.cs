namespace ZizGames.Runner.StringDrop;

/// <summary>
/// Runs a level: builds the track, puts the walker on it, turns the finger into dropping and steering the yoyo, and ends the level
/// when the walker reaches the end or the yoyo or its string meets an obstacle.
/// </summary>
public sealed class StringDropMainController : GameplayBehaviourBase
{
    /// <summary>Half the width of the play area: the track's lanes and the reach of the steering.</summary>
    public float GameplayAreaExtents = 2.5f;

    public StringDropPlayerController PlayerTemplate = null!;

    public StringDropInputController Input = null!;

    public StringDropCameraController Camera = null!;

    public StringDropLevelController Level = null!;

    /// <summary>A yoyo that touches anything on these layers is lost.</summary>
    public LayerMask ObstacleMask;

    /// <summary>Text keys of the lost panel's reason: the yoyo struck an obstacle, or the string caught on one.</summary>
    public string YoyoReason = "", StringReason = "";

    public StringDropPlayerController? PlayerInstance;

    public override void Setup()
    {
        Level.Create(GameplayAreaExtents);
        Level.OnLevelEndReached.AddListener(LevelEndReachedListener);

        var player = PlayerInstance = Instantiate(PlayerTemplate, Transform);
        player.OnYoyoCollision.AddListener(PlayerCollisionListener);
        player.Line.OnLineCollision.AddListener(PlayerLineCollisionListener);

        Input.OnSwerve.AddListener(SwerveListener);
        Input.OnFinger.AddListener(FingerListener);
        Camera.FollowTransform = player.Transform;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (Input != null)
        {
            Input.OnSwerve.RemoveListener(SwerveListener);
            Input.OnFinger.RemoveListener(FingerListener);
        }

        Level.OnLevelEndReached.RemoveListener(LevelEndReachedListener);
        if (PlayerInstance != null)
            Destroy(PlayerInstance.SceneObject);
        PlayerInstance = null;
        Camera.FollowTransform = null;
        Level.Cleanup();
    }

    public void LevelEndReachedListener()
    {
        if (PlayerInstance == null)
            return;

        PlayerInstance.ForwardSpeed = 0;
        PlayerInstance.TargetXPosition = 0;
        PlayerInstance.IsYoyoDown = false;
        GameplayManager.Instance.GameWon();
    }

    public void PlayerCollisionListener(Collision collision)
    {
        if (!collision.Collider.SceneObject.IsInLayerMask(ObstacleMask))
            return;

        Lose(collision.Normal, YoyoReason);
    }

    public void PlayerLineCollisionListener() => Lose(Vector3.UnitZ, StringReason);

    public void FingerListener(bool isDown)
    {
        if (PlayerInstance != null)
            PlayerInstance.IsYoyoDown = isDown;
    }

    public void SwerveListener(float swerveDelta)
    {
        if (PlayerInstance != null)
            PlayerInstance.TargetXPosition = Maths.Clamp(PlayerInstance.TargetXPosition + swerveDelta, -GameplayAreaExtents, GameplayAreaExtents);
    }

    /// <summary>Both ways to lose stop listening first, so that one death ends the level once.</summary>
    private void Lose(Vector3 flyOffDirection, string reason)
    {
        var player = PlayerInstance!;
        player.Die(flyOffDirection);
        player.OnYoyoCollision.RemoveListener(PlayerCollisionListener);
        player.Line.OnLineCollision.RemoveListener(PlayerLineCollisionListener);
        GameplayManager.Instance.GameOver(reason);
    }
}
