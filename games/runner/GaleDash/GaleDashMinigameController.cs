namespace ZizGames.Runner.GaleDash;

/// <summary>Lays the chain of tornado platforms one ahead of the runner, each tornado a little quicker than the one before.</summary>
public sealed class GaleDashMinigameController : Component
{
    private static readonly SceneLocal<GaleDashMinigameController?> Stored = new();

    public List<SceneObject> _platforms = [];
    public SceneObject MinigameTemplate = null!;
    public GaleDashMinigame? LastMinigame;

    /// <summary>Units per second across of the last platform's tornado.</summary>
    public float LastTornadoSpeed;

    public float SpeedAdd;

    private float _firstTornadoSpeed;

    public static GaleDashMinigameController? Instance
    {
        get
        {
            ref var stored = ref Stored.Value;
            if (stored == null)
                stored = Scene.Find<GaleDashMinigameController>();
            return stored;
        }
    }

    public void SpawnNextTornado()
    {
        if (LastMinigame == null)
            return;

        var next = Instantiate(MinigameTemplate, LastMinigame.SpawnNextPositionholder.Position, Quaternion.Identity, LastMinigame.Transform.Parent);
        var platform = next.Require<GaleDashMinigame>();
        LastMinigame = platform;
        LastTornadoSpeed += SpeedAdd;
        platform.Tornado.MovingSpeed = LastTornadoSpeed;
        _platforms.Add(next);
    }

    /// <summary>
    /// Destroys the platforms laid so far, and starts the next chain at the speed this one started at, so that neither a retry nor
    /// the next level begins with the tornadoes of the last.
    /// </summary>
    public void CleanPlatforms()
    {
        _platforms.DestroyObjects();
        _platforms.Clear();
        LastTornadoSpeed = _firstTornadoSpeed;
        LastMinigame = null;
    }

    protected override void WhenCreated() => _firstTornadoSpeed = LastTornadoSpeed;
}
