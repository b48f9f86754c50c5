namespace ZizGames.Runner.TightropeDash;

/// <summary>
/// Steers a rival: it weaves about a point a few steps to one side of its platform's middle, picked again on every platform it lands
/// on, and its pace swings gently about its runner's forward speed.
/// </summary>
public sealed class TightropeDashEnemyAIController : Component, ICollisionEnter
{
    public TightropeDashPlayerController PlayerController = null!;

    /// <summary>The x the rival steers towards.</summary>
    public float TargetMidpointOffset;

    /// <summary>Steps off the platform's middle, both ends included.</summary>
    public Vector2Int TargetMidpointOffsetRangeInt = new(1, 5);

    /// <summary>One step, in world units.</summary>
    public float TargetMidpointQuant = 0.25f;

    public float CurrentPlatformMidpoint;

    /// <summary>Steering input per second; the runner scales it by its own factor.</summary>
    public float MaxDeltaX = 1;

    public float SpeedAmplitude = 1;

    /// <summary>Radians per second.</summary>
    public Vector2 SpeedPeriodRange = new(1, 3);

    public float SpeedPeriod;

    public void OnSetupListener()
    {
        CurrentPlatformMidpoint = PlayerController.LastCheckpointPlatform.Position.X;
        ResampleMidpoint();
    }

    public void ResampleMidpoint()
    {
        var side = Random.Value < 0.5f ? -1 : 1;
        var steps = Random.Range(TargetMidpointOffsetRangeInt.X, TargetMidpointOffsetRangeInt.Y + 1);
        TargetMidpointOffset = CurrentPlatformMidpoint + TargetMidpointQuant * side * steps;
    }

    public void ResampleSpeedFactors() => SpeedPeriod = Random.Range(SpeedPeriodRange.X, SpeedPeriodRange.Y);

    public void OnCollisionEnter(Collision collision)
    {
        var platform = collision.Collider.GetInParents<TightropeDashPlatform>();
        if (platform == null)
            return;

        ResampleSpeedFactors();
        CurrentPlatformMidpoint = platform.Transform.Position.X;
        ResampleMidpoint();
    }

    protected override void WhenEnabled()
    {
        ResampleSpeedFactors();
        PlayerController.OnSetup.AddListener(OnSetupListener);
    }

    protected override void WhenDisabled() => PlayerController.OnSetup.RemoveListener(OnSetupListener);

    protected override void Update()
    {
        if (!PlayerController.CanUpdate)
            return;

        var side = PlayerController.MainRigidbody.Position.X > TargetMidpointOffset ? -1 : 1;
        PlayerController.MoveDeltaXLocal(side * MaxDeltaX * Time.Delta);
        PlayerController.AdditionalForwardSpeed = SpeedAmplitude * MathF.Sin(LevelTime.Elapsed * SpeedPeriod);
    }
}
