namespace ZizGames.Runner.GaleDash;

/// <summary>The mouth of a sling between two poles: a runner that enters it is caught, and steers only between the poles from then on.</summary>
public sealed class GaleDashSlingStartTrigger : Component, ITriggerEnter
{
    public GaleDashWindController WindController = null!;
    public Transform LeftPoleTransform = null!;
    public Transform RightPoleTransform = null!;

    /// <summary>How far inside each pole the runner keeps.</summary>
    public float XPosOffset = 0.1f;

    public bool _triggered;

    public readonly EventVector3 OnCaught = new();

    public void OnTriggerEnter(Collider other)
    {
        if (_triggered || !other.SceneObject.TryGet(out GaleDashPlayerController? player) || player.CurrentState != GaleDashPlayerController.StateType.Running)
            return;

        player.CurrentState = GaleDashPlayerController.StateType.InSlingshot;
        player.SlingLimitX = new(LeftPoleTransform.Position.X + XPosOffset, RightPoleTransform.Position.X - XPosOffset);
        _triggered = true;
        OnCaught.Raise(player.Transform.Position);
    }

    protected override void Start()
    {
        var main = GaleDashMainController.Instance;
        if (main != null)
            WindController = main.WindController;
    }
}
