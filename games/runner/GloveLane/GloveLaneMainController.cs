namespace ZizGames.Runner.GloveLane;

/// <summary>Spawns the boxer for each level, points the camera at it, and flies the coins that blows pay to the counter.</summary>
public sealed class GloveLaneMainController : GameplayBehaviourBaseUpdateable
{
    public readonly record struct CoinData(Transform T, Vector3 StartPosition, float StartFlyTime);

    private static readonly SceneLocal<GloveLaneMainController?> Current = new();

    public GloveLanePlayerController PlayerTemplate = null!;
    public Transform PlayerSpawnPointTransform = null!;
    public FollowTargetTransformController FollowTargetController = null!;

    /// <summary>The one the level controller moves to the end of the track.</summary>
    public Transform FinishLineTransform = null!;

    public GloveLanePlayerController? PlayerInstance;

    /// <summary>The currency icon the coins fly to.</summary>
    public UIRect TargetRectTransform = null!;

    /// <summary>Seconds of a coin's flight; the scene sets it.</summary>
    public float CoinFlyTime;

    /// <summary>The share of the way a coin has flown, by the share of its time.</summary>
    public Curve CoinFlyCurve = null!;

    public float CoinFlyDistanceFromCamera = 10;
    public Transform CoinTemplate = null!;
    public PlayAudioPitched? CoinAudio;

    public List<CoinData> _coins = [];
    public Camera? _camera;

    public static GloveLaneMainController? Instance => Current.Value;

    public override void Setup()
    {
        base.Setup();
        PlayerInstance = Instantiate(PlayerTemplate, PlayerSpawnPointTransform.Position, Quaternion.Identity);
        FollowTargetController.Target = PlayerInstance.Transform;
        PlayerInstance.FinishLineZPosition = FinishLineTransform.Position.Z;
        PlayerInstance.Setup();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        if (PlayerInstance != null)
        {
            // Leaves normal time behind, whatever the finger was doing when the level was left.
            PlayerInstance.Unsetup(isQuittingGameplay);
            Destroy(PlayerInstance.SceneObject);
        }

        PlayerInstance = null;

        // Coins still flying when the level goes are paid at once, so that none hangs in the air over the next screen.
        foreach (var coin in _coins)
            Arrive(coin);
        _coins.Clear();
    }

    public void SpawnCoin(Vector3 position)
    {
        // A blow's last coins, let out after the level has gone, are paid without flying.
        if (!IsUpdatingInGameplay)
        {
            Arrive(new CoinData(null!, position, Time.Elapsed));
            return;
        }

        var coin = Instantiate(CoinTemplate, position, Quaternion.Identity);
        coin.SceneObject.IsActive = true;
        _coins.Add(new CoinData(coin, position, Time.Elapsed));
    }

    public override void CustomUpdate()
    {
        if (_camera == null)
            return;

        var screen = TargetRectTransform.Transform.Position;
        var end = _camera.ScreenPointToRay(new Vector2(screen.X, screen.Y)).PointAt(CoinFlyDistanceFromCamera);
        for (var i = _coins.Count - 1; i >= 0; i--)
        {
            var coin = _coins[i];
            var t = (Time.Elapsed - coin.StartFlyTime) / CoinFlyTime;
            if (t >= 1)
            {
                Arrive(coin);
                _coins.RemoveAt(i);
            }
            else if (coin.T != null)
            {
                coin.T.Position = Maths.Lerp(coin.StartPosition, end, Math.Clamp(CoinFlyCurve.Evaluate(t), 0, 1));
            }
        }
    }

    private void Arrive(CoinData coin)
    {
        if (coin.T != null)
            Destroy(coin.T.SceneObject);
        CurrencyController.Instance.CurrentCurrency += 1;
        if (CoinAudio != null)
            CoinAudio.Play();
    }

    protected override void WhenCreated()
    {
        Current.Value = this;
        var cameraManager = FollowTargetController.CameraTransform.SceneObject.Get<CameraManager>();
        _camera = cameraManager != null ? cameraManager.Camera : null;
        _coins.Clear();
    }

    protected override void WhenDestroyed()
    {
        if (Current.Value == this)
            Current.Value = null;
    }
}
