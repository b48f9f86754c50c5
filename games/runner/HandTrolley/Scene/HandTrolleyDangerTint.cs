namespace ZizGames.Runner.HandTrolley;

/// <summary>
/// Blinks the rider's tint while what lies ahead on the rail it holds would make it let go: a spark, or the end of that rail where
/// no rail runs on. The rider's figure gets its own copies of its materials, so that the tint shows on this rider alone.
/// </summary>
public sealed class HandTrolleyDangerTint : Component
{
    public HandTrolleyPlayerController Player = null!;
    public HandTrolleyPlayerObstacleView View = null!;

    /// <summary>The figure whose materials blink.</summary>
    public SceneObject Figure = null!;

    /// <summary>How far ahead along the track a danger starts the blinking, in units.</summary>
    public float WarnAhead = 3;

    /// <summary>How near across a spark must be to the rider's rail to count, in units.</summary>
    public float SameRail = 0.1f;

    private HandTrolleyLevelController? _track;

    protected override void Start()
    {
        _track = Scene.Find<HandTrolleyLevelController>();
        var copies = new Dictionary<Material, Material>();
        foreach (var renderer in Figure.GetAllInChildren<Renderer>(includeInactive: true))
        {
            var shared = renderer.SharedMaterial;
            if (!copies.TryGetValue(shared, out var own))
            {
                own = new Material(shared);
                copies.Add(shared, own);
                View._playerMaterialList.Add(own);
            }

            renderer.SharedMaterial = own;
        }
    }

    protected override void Update()
    {
        var danger = Player.Enabled && IsDangerAhead();
        if (View._isBlinking != danger)
            View._isBlinking = danger;
    }

    private bool IsDangerAhead()
    {
        var at = Player.Transform.Position;
        var rail = NearestRail(at.X);
        var railX = HandTrolleyLevelController.GetRailXPosition(rail);
        foreach (var spark in View._obstacleTransformList)
        {
            var ahead = spark.Position.Z - at.Z;
            if (ahead > WarnAhead)
                break;
            if (ahead > 0 && MathF.Abs(spark.Position.X - railX) < SameRail)
                return true;
        }

        if (_track == null)
            return false;

        for (var ahead = Step; ahead <= WarnAhead; ahead += Step)
        {
            if (at.Z + ahead < _track.TotalLevelLength && _track.GetRail(at.Z + ahead, rail) == null)
                return true;
        }

        return false;
    }

    /// <summary>How finely the rail ahead is looked along for its end, in units.</summary>
    private const float Step = 0.5f;

    /// <summary>The rail, 0 to 2 from the left, that runs nearest to <paramref name="x"/>.</summary>
    public static int NearestRail(float x)
    {
        var best = 0;
        for (var rail = 1; rail < 3; rail++)
        {
            if (MathF.Abs(x - HandTrolleyLevelController.GetRailXPosition(rail)) < MathF.Abs(x - HandTrolleyLevelController.GetRailXPosition(best)))
                best = rail;
        }

        return best;
    }
}
