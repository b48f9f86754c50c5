namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// Framing on top of the camera follower: one rig transform leans with the car's progress down the ramp, another plays short moves
/// at the jump-off, when the rider rests for the bonus shot, and after the shot.
/// </summary>
public sealed class RampHopperCameraController : GameplayBehaviourBase
{
    public bool DidChangeJumpOff;
    public RampHopperMainController MainController = null!;

    /// <summary>Moved by the moves.</summary>
    public Transform JumpOffCameraTargetTransform = null!;

    public PositionRotationTweenData PlayerJumpOffTweenData = new();
    public PositionRotationTweenData ShootingTweenData = new();
    public PositionRotationTweenData EndGameDanceTweenData = new();

    /// <summary>Set from the ramp progress.</summary>
    public Transform CurveTCameraTargetTransform = null!;

    /// <summary>Offsets over the ramp; its duration is not used.</summary>
    public PositionRotationTweenData CurveTTweenData = new();

    private PositionRotationTweenData _currentData = new();

    public override void Setup()
    {
        DidChangeJumpOff = false;
        var player = MainController.PlayerController;
        if (player == null)
            return;

        player.OnPlayerJumpOff.Wire(this, static camera => camera.OnJumpOff());
        player.OnPlayerRampTChanged.AddListener(OnRampTChanged);
        player.OnPlayerStoppedPosition.Wire(this, static (camera, _) => camera.Play(camera.ShootingTweenData));
        player.OnPlayerShootingEnd.Wire(this, static camera => camera.Play(camera.EndGameDanceTweenData));
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        StopRoutine(nameof(PositionRotationCRT));
        JumpOffCameraTargetTransform.LocalPosition = Vector3.Zero;
        JumpOffCameraTargetTransform.LocalRotation = Quaternion.Identity;
        CurveTCameraTargetTransform.LocalPosition = Vector3.Zero;
        CurveTCameraTargetTransform.LocalRotation = Quaternion.Identity;
    }

    private void OnRampTChanged(float t)
    {
        var data = CurveTTweenData;
        CurveTCameraTargetTransform.LocalPosition = data.PositionOffset * data.PositionCurve.Evaluate(t);
        CurveTCameraTargetTransform.LocalRotation = Quaternion.Euler(data.RotationOffset * data.RotationCurve.Evaluate(t));
    }

    // The first move of a run stops nothing.
    private void OnJumpOff()
    {
        DidChangeJumpOff = true;
        _currentData = PlayerJumpOffTweenData;
        StartRoutine(PositionRotationCRT());
    }

    private void Play(PositionRotationTweenData data)
    {
        StopRoutine(nameof(PositionRotationCRT));
        _currentData = data;
        StartRoutine(PositionRotationCRT());
    }

    private IEnumerator<Wait> PositionRotationCRT()
    {
        var data = _currentData;
        var startPosition = JumpOffCameraTargetTransform.LocalPosition;
        var startRotation = JumpOffCameraTargetTransform.LocalRotation;
        for (var elapsed = 0f; elapsed < data.Duration; elapsed += Time.Delta)
        {
            var u = elapsed / data.Duration;
            JumpOffCameraTargetTransform.LocalPosition = Maths.Lerp(startPosition, data.PositionOffset * data.PositionCurve.Evaluate(u), u);
            JumpOffCameraTargetTransform.LocalRotation = Maths.Slerp(startRotation, Quaternion.Euler(data.RotationOffset * data.RotationCurve.Evaluate(u)), u);
            yield return Wait.Frame;
        }

        JumpOffCameraTargetTransform.LocalPosition = data.PositionOffset;
        JumpOffCameraTargetTransform.LocalRotation = Quaternion.Euler(data.RotationOffset);
    }

    /// <summary>One camera move: where the rig transform goes and how it turns, over its duration.</summary>
    public sealed class PositionRotationTweenData
    {
        /// <summary>Seconds.</summary>
        public float Duration = 0.25f;

        public Curve RotationCurve = Curve.EaseInOut();
        public Curve PositionCurve = Curve.EaseInOut();

        /// <summary>Euler degrees.</summary>
        public Vector3 RotationOffset = new(-10, 0, 0);

        public Vector3 PositionOffset = new(0, 1, 0);
    }
}
