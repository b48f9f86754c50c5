namespace ZizGames.Simulation.CampusKeeper;

/// <summary>Once the screw is in, the camera steps back and the picture is hung on it; then the mission is done.</summary>
public sealed class CampusKeeperPutPano : Component
{
    public CampusKeeperDrillingWall Drillin = null!;

    /// <summary>The picture, hidden until it is hung.</summary>
    public SceneObject Pano = null!;

    /// <summary>Hangs the picture; off until then.</summary>
    public Animator ThisAnimator = null!;

    public Transform CameraEnd = null!;

    public readonly WiredEvent OnHung = new();

    protected override void WhenEnabled() => Drillin.WhenAllStops.AddListener(Hang);

    protected override void WhenDisabled() => Drillin.WhenAllStops.RemoveListener(Hang);

    private void Hang()
    {
        Transform.Position = Drillin.DrillingHole.Transform.Position;
        StartRoutine(Ending());
    }

    private IEnumerator<Wait> Ending()
    {
        var camera = CameraManager.Instance.CameraTransform;
        camera.TweenPosition(CameraEnd.Position, 1.5f);
        camera.TweenRotation(Quaternion.LookRotation(Drillin.DrillingHole.Transform.Position - CameraEnd.Position, Vector3.Up), 1.5f);
        yield return Wait.Seconds(2);
        Pano.SetActive(true);
        ThisAnimator.Enabled = true;
        OnHung.Raise();
        yield return Wait.Seconds(2);
        var core = CampusKeeperCore.Instance;
        if (core != null)
            core.NextInteraction();
    }
}
