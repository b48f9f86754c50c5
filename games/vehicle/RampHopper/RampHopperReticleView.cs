namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// Lights the reticle up while a shot let go now would hit a balloon: the ray through it, as the shot is aimed, meets one. The player
/// then knows when to let go rather than guessing from how near the reticle is.
/// </summary>
public sealed class RampHopperReticleView : GameplayBehaviourBaseUpdateable
{
    public RampHopperMainController MainController = null!;
    public Image Reticle = null!;
    public Color OffTargetColor = Color.White;
    public Color OnTargetColor = Color.White;

    /// <summary>Raised when the reticle comes onto a balloon (true) or leaves it (false).</summary>
    public readonly SafeEvent<bool> OnTargetChanged = new();

    /// <summary>Whether a shot let go now would hit a balloon.</summary>
    public bool IsOnTarget { get; private set; }

    public override void Setup()
    {
        base.Setup();
        Show(false);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        Show(false);
    }

    public override void CustomUpdate()
    {
        var main = MainController;
        var isAiming = main.CurrentState == RampHopperMainController.GameplayStateType.Grounded && !main.DidShoot;
        Show(isAiming && Hits(main));
    }

    private static bool Hits(RampHopperMainController main)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(main.Reticle.Position.XY);
        return Physics.Raycast(ray, out var hit, Physics.Unlimited, main.BulletTemplate.CastMask)
            && hit.Collider.TryGetInParents(out RampHopperScoreBaloon? _);
    }

    private void Show(bool isOnTarget)
    {
        Reticle.Color = isOnTarget ? OnTargetColor : OffTargetColor;
        if (isOnTarget == IsOnTarget)
            return;

        IsOnTarget = isOnTarget;
        OnTargetChanged.Invoke(isOnTarget);
    }
}
