namespace ZizGames.Runner.HandTrolley;

/// <summary>
/// What the rider's figure does around its rules: it flails as it lets go, crackles when a spark made it let go, somersaults on its
/// flight from the end of the rails to the rooftops, cheers once a rooftop wins the level, and falls limp once the street loses it.
/// The street then says which it was, a spark or a gap.
/// </summary>
public sealed class HandTrolleyRiderWiring : Component
{
    public HandTrolleyPlayerController Player = null!;
    public GenericRagdoll Ragdoll = null!;
    public SimpleAnimationController Animations = null!;

    /// <summary>The street, whose verdict this sets as the rider lets go.</summary>
    public HandTrolleyOnCollisionGameOver Street = null!;

    /// <summary>Text keys of the verdicts: let go over a gap or at the end, or at a spark.</summary>
    public string FellReason = "", ShockedReason = "";

    /// <summary>How near a spark must be, along the track, for a fall to count as its doing.</summary>
    public float SparkReach = 0.6f;

    /// <summary>Counts the somersault, and the rider's body that turns.</summary>
    public HandTrolleyPlayerRotationController Spin = null!;

    public Body Body = null!;

    /// <summary>Radians a second of the somersault on the flight to the rooftops.</summary>
    public float SpinSpeed = 17;

    public readonly EventVector3 OnShocked = new();
    public readonly EventVector3 OnWon = new();
    public readonly EventVector3 OnLost = new();

    private bool _fell;
    private bool _settled;
    private HandTrolleyLevelController? _track;
    private bool _spinning;

    /// <summary>Stops the somersault with the rider upright again, as the count comes round or, at the latest, as it lands.</summary>
    public void Upright()
    {
        if (!_spinning)
            return;

        _spinning = false;
        Body.AngularVelocity = Vector3.Zero;
        Body.Rotation = Quaternion.Identity;
        Body.FreezeRotation = true;
    }

    protected override void Start() => _track = Scene.Find<HandTrolleyLevelController>();

    protected override void Update()
    {
        if (!_fell && !Player.Enabled)
            Fall();

        if (_settled || !Player.DidHitGround)
            return;

        var manager = GameplayManager.Instance;
        if (manager.IsGameLost)
        {
            _settled = true;
            Ragdoll.Die();
            OnLost.Raise(Player.HipTransform.Position);
        }
        else if (manager.IsGameWon)
        {
            _settled = true;
            Animations.ChangeState("Victory");
            OnWon.Raise(Player.HipTransform.Position);
        }
    }

    private void Fall()
    {
        _fell = true;
        Animations.ChangeState("Fall");
        Street._lostReason = FellReason;
        var at = Player.Transform.Position;
        if (_track != null && at.Z >= _track.TotalLevelLength - 0.5f)
        {
            Body.FreezeRotation = false;
            Body.MaxAngularVelocity = SpinSpeed + 1;
            Body.AngularVelocity = new Vector3(SpinSpeed, 0, 0);
            Spin.StartTracking();
            _spinning = true;
            return;
        }

        foreach (var spark in Scene.FindAll<HandTrolleyObstacleCollider>())
        {
            var offset = spark.Transform.Position - at;
            if (MathF.Abs(offset.Z) < SparkReach && MathF.Abs(offset.X) < SparkReach)
            {
                Street._lostReason = ShockedReason;
                OnShocked.Raise(spark.Transform.Position);
                return;
            }
        }
    }
}
