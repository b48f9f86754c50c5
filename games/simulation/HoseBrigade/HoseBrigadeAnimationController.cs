namespace ZizGames.Simulation.HoseBrigade;

/// <summary>
/// Animates a character from how fast it really moves, whatever moves it: feeds the measured speed, scaled, to the animator's
/// "Speed" and switches between "Idle" and "Move" at a threshold. Any other state, such as "Shoot", is left to play out.
/// </summary>
public sealed class HoseBrigadeAnimationController : Component
{
    /// <summary>Frame time used when the smoothed one is out of 0.01 .. 0.1 s, as after a hitch.</summary>
    private const float SteadyFrame = 0.016f;

    public Transform PlayerTransform = null!;

    public SimpleAnimationController AC = null!;

    public Vector3 _lastPosition;

    /// <summary>Scaled speed below which a moving character goes idle.</summary>
    public float IdleStateSpeedThreshold = 0.01f;

    /// <summary>From units a second to the animator's speed; may be negative and may change at any time.</summary>
    public float SpeedFactor = 0.25f;

    public void OnFire() => AC.Shoot();

    protected override void WhenEnabled() => _lastPosition = PlayerTransform.Position;

    protected override void LateUpdate()
    {
        var position = PlayerTransform.Position;
        var frame = Time.SmoothDelta;
        if (frame is > 0.1f or < 0.01f)
            frame = SteadyFrame;

        var speed = Vector3.Distance(_lastPosition, position) / frame;
        var scaled = speed * SpeedFactor;
        AC.SetSpeed(scaled);
        var state = AC.Animator.CurrentState(0);
        if (state.Is("Move") && MathF.Abs(scaled) < IdleStateSpeedThreshold)
            AC.Idle();
        else if (state.Is("Idle") && MathF.Abs(scaled) >= IdleStateSpeedThreshold)
            AC.Move();
        _lastPosition = position;
    }
}
