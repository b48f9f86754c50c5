namespace ZizGames.Runner.SailSurfer;

/// <summary>A dolphin that swims level with the rider: it leaps when the rider takes a ramp and rolls over for each coin.</summary>
public sealed class SailSurferDolphin : Component
{
    public enum DolphinStateType
    {
        Swim = 0,
        Jump = 1,
        Spin = 2,
    }

    public Transform MyTransform = null!;
    public SimpleAnimationController SimpleAnimationController = null!;
    public DolphinStateType CurrentState = DolphinStateType.Swim;

    /// <summary>How much faster than its clip the leap plays.</summary>
    public float JumpAnimationSpeed = 1.4f;

    /// <summary>Seconds of the leap's clip.</summary>
    public float JumpDuration = 1;

    public float SpinDuration = 1;

    /// <summary>How far through the leap the dolphin meets the water again.</summary>
    public float JumpDurationBeforeLandingPercentage = 0.8f;

    public Transform LandingTransform = null!;
    public Transform? TargetTransform;
    public readonly WiredEvent OnSwimStart = new();
    public readonly WiredEvent OnJumpStart = new();
    public readonly EventVector3 OnLanding = new();

    public void Jump()
    {
        if (CurrentState == DolphinStateType.Jump)
            return;

        CancelCalls(nameof(SetSwimState));
        CurrentState = DolphinStateType.Jump;
        OnJumpStart.Raise();
        SimpleAnimationController.ChangeState("Jump");
        CallAfter(JumpDuration / JumpAnimationSpeed, SetSwimState);
        CallAfter(JumpDurationBeforeLandingPercentage * JumpDuration / JumpAnimationSpeed, InvokeLanding);
    }

    public void Spin()
    {
        if (CurrentState != DolphinStateType.Swim)
            return;

        CurrentState = DolphinStateType.Spin;
        SimpleAnimationController.ChangeState("Spin");
        CallAfter(SpinDuration, SetSwimState);
    }

    public void SetSwimState()
    {
        CurrentState = DolphinStateType.Swim;
        OnSwimStart.Raise();
    }

    public void InvokeLanding() => OnLanding.Raise(LandingTransform.Position);

    protected override void Update()
    {
        if (TargetTransform != null)
            MyTransform.Position = MyTransform.Position with { Z = TargetTransform.Position.Z };
    }
}
