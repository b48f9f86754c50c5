namespace ZizGames.Runner.LaunchHorde;

/// <summary>
/// A slingshot beside the track: its operator pulls the pouch back as the crowd comes, and lets it snap forward when the crowd is
/// thrown. Its launch trigger is tagged "Enemy"; the approach trigger on a child of it, "PlatformJump".
/// </summary>
public sealed class LaunchHordeSlingshotController : Component
{
    /// <summary>Seconds the operator takes to pull the pouch back.</summary>
    private const float PullTime = 2.2f;

    /// <summary>Seconds the pouch takes to snap back.</summary>
    private const float SnapTime = 0.3f;

    /// <summary>How much faster than its normal pace the operator's pull plays.</summary>
    private const float PullPace = 4.5f;

    public Transform LeftPole = null!, RightPole = null!;

    public Transform LeftRubber = null!, RightRubber = null!;

    /// <summary>The pouch.</summary>
    public Transform CenterPart = null!;

    /// <summary>How far the pouch is pulled back.</summary>
    public Vector3 PreparePosition;

    /// <summary>The bands follow the pouch every frame.</summary>
    public bool IsWorking;

    /// <summary>Starts already pulled, and is not pulled again.</summary>
    public bool IsPrepared;

    public Vector3 _centerPos;

    /// <summary>The pouch's offset below the operator while it pulls.</summary>
    public Vector3 _centerPrep;

    /// <summary>The operator, who pulls the pouch.</summary>
    public Transform Unit = null!;

    public bool _canFollowTarget;

    /// <summary>Said when the pouch is let go.</summary>
    public readonly EventVector3 OnReleased = new();

    private Tween? _pull;

    public void PrepareSlingshot()
    {
        if (IsPrepared)
            return;

        _canFollowTarget = true;
        var operatorMoves = Unit.SceneObject.GetInChildren<LaunchHordeAnimationController>();
        if (operatorMoves != null)
        {
            operatorMoves.PlayPull();
            operatorMoves.SetSpeed(PullPace);
        }

        if (_pull != null)
            _pull.Kill();
        var to = new Vector3(0, 0, CenterPart.Position.Z + 1.4f) - PreparePosition + Unit.LocalPosition;
        _pull = Unit.TweenPosition(to, PullTime).Then(() =>
        {
            if (operatorMoves != null)
                operatorMoves.PlayIdle();
        });
    }

    public void ReleaseSlingshot()
    {
        _canFollowTarget = false;
        CenterPart.TweenPosition(_centerPos, SnapTime).Eased(Ease.OutElastic);
        OnReleased.Raise(CenterPart.Position);
    }

    protected override void Start()
    {
        _centerPos = CenterPart.Position;
        _centerPrep = Unit.LocalPosition + new Vector3(0, -0.8f, 0);
        if (!IsPrepared)
            return;

        CenterPart.Position -= PreparePosition;
        Unit.Position = new Vector3(0, 0, CenterPart.Position.Z) + Unit.LocalPosition;
    }

    protected override void Update()
    {
        if (!IsWorking)
            return;

        Stretch(LeftRubber, LeftPole);
        Stretch(RightRubber, RightPole);
        if (_canFollowTarget)
            CenterPart.Position = Unit.Position - _centerPrep;
    }

    private void Stretch(Transform band, Transform pole)
    {
        var from = pole.Position;
        var to = CenterPart.Position;
        band.Position = (from + to) / 2;
        band.LocalScale = new Vector3(0.02f, 0.8f, Vector3.Distance(from, to));
        band.Rotation = Quaternion.LookRotation(from - to, Vector3.Up);
    }
}
