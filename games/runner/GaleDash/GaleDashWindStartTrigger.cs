namespace ZizGames.Runner.GaleDash;

/// <summary>Where a wind zone begins: the runner that enters it while the air is calm starts the wind.</summary>
public sealed class GaleDashWindStartTrigger : Component, ITriggerEnter
{
    /// <summary>Direction times strength.</summary>
    public Vector3 WindForce;

    public bool FlyingObjects;

    /// <summary>The lanes, 0 to 9, that flying objects leave the tornado at, in turn.</summary>
    public List<int> FlyingObjectXPosIndexList = [];

    public GaleDashWindController WindController = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.TryGet(out GaleDashPlayerController? _) || WindController.WindBlowing)
            return;

        if (FlyingObjects)
            WindController.FlyingObjectXPosIndexList = FlyingObjectXPosIndexList;
        WindController.StartWind(WindForce, FlyingObjects, ramp: true);
    }

    protected override void Start()
    {
        var main = GaleDashMainController.Instance;
        if (main != null)
            WindController = main.WindController;
    }
}
