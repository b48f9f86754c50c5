namespace ZizGames.Runner.GaleDash;

/// <summary>Where a wind zone ends: the wind dies down as the runner enters.</summary>
public sealed class GaleDashWindStopTrigger : Component, ITriggerEnter
{
    public GaleDashWindController WindController = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.TryGet(out GaleDashPlayerController? _) && WindController.WindBlowing)
            WindController.StopWind(ramp: true);
    }

    protected override void Start()
    {
        var main = GaleDashMainController.Instance;
        if (main != null)
            WindController = main.WindController;
    }
}
