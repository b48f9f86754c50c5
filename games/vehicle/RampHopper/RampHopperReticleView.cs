namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// Lights the reticle up while a shot let go now would hit a balloon: the ray through it, along which the shot flies, meets one where
/// it will be when the shot arrives. The player then knows when to let go rather than guessing from how near the reticle is.
/// </summary>
public sealed class RampHopperReticleView : GameplayBehaviourBaseUpdateable
{
    public RampHopperMainController MainController = null!;
    public Image Reticle = null!;

    /// <summary>Shows the multiplier of the balloon that a shot let go now takes; empty while it would miss.</summary>
    public RichLabel? TakesLabel;

    public Color OffTargetColor = Color.White;
    public Color OnTargetColor = Color.White;

    /// <summary>Raised when the reticle comes onto a balloon (true) or leaves it (false).</summary>
    public readonly SafeEvent<bool> OnTargetChanged = new();

    /// <summary>Whether a shot let go now would hit a balloon.</summary>
    public bool IsOnTarget => Balloon != null;

    /// <summary>The balloon that a shot let go now would hit, in front of any behind it; none when it would miss.</summary>
    public RampHopperScoreBaloon? Balloon { get; private set; }

    public override void Setup()
    {
        base.Setup();
        Show(null);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        Show(null);
    }

    public override void CustomUpdate()
    {
        var main = MainController;
        var isAiming = main.CurrentState == RampHopperMainController.GameplayStateType.Grounded && !main.DidShoot;
        Show(isAiming ? Hit(main) : null);
    }

    // The balloons rise while the shot flies out to them: the one hit is the one whose sphere the ray meets where it will have risen
    // to by the time the shot gets there, the nearest of those.
    private static RampHopperScoreBaloon? Hit(RampHopperMainController main)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(main.Reticle.Position.XY);
        RampHopperScoreBaloon? nearest = null;
        var nearestAlong = float.MaxValue;
        foreach (var balloon in main.Baloons)
        {
            if (balloon == null)
                continue;

            var sphere = balloon.Get<SphereCollider>();
            if (sphere == null)
                continue;

            var bounds = sphere.Bounds;
            var flight = Vector3.Distance(ray.Origin, bounds.Center) / main.BulletTemplate.Speed;
            var centre = bounds.Center + (Vector3.Up * (balloon.Speed * flight));
            var along = Vector3.Dot(centre - ray.Origin, ray.Direction);
            if (along <= 0 || along >= nearestAlong || Vector3.Distance(ray.Origin + (ray.Direction * along), centre) > bounds.Extents.X)
                continue;

            (nearest, nearestAlong) = (balloon, along);
        }

        return nearest;
    }

    private void Show(RampHopperScoreBaloon? balloon)
    {
        var (wasOnTarget, isChanged) = (IsOnTarget, balloon != Balloon);
        Balloon = balloon;
        Reticle.Color = IsOnTarget ? OnTargetColor : OffTargetColor;
        if (isChanged && TakesLabel != null)
            TakesLabel.Text = balloon == null ? "" : $"x{balloon.ScoreMuliplier}";
        if (IsOnTarget != wasOnTarget)
            OnTargetChanged.Invoke(IsOnTarget);
    }
}
