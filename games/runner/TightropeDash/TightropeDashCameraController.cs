namespace ZizGames.Runner.TightropeDash;

/// <summary>Turns the camera rig about when a race ends, so that the view swings round to the runners, and puts it back at tear-down.</summary>
public sealed class TightropeDashCameraController : GameplayBehaviourBase
{
    public Transform CameraMainTransform = null!;

    /// <summary>Degrees.</summary>
    public Vector3 StopRotation = new(0, -180, 0);

    public float StopRotationTime = 0.5f;
    public Curve StopRotationCurve = Curve.EaseInOut();
    private Quaternion _initialRotation = Quaternion.Identity;

    public override void Setup()
    {
    }

    public override void Stop()
    {
        base.Stop();
        StartRoutine(RotationCRT());
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        StopRoutine(nameof(RotationCRT));
        CameraMainTransform.LocalRotation = _initialRotation;
    }

    public IEnumerator<Wait> RotationCRT()
    {
        var start = CameraMainTransform.LocalRotation.EulerAngles;
        var end = start + StopRotation;
        for (var t = 0f; t < StopRotationTime; t += Time.Delta)
        {
            CameraMainTransform.LocalRotation = Quaternion.Euler(Maths.LerpUnclamped(start, end, StopRotationCurve.Evaluate(t / StopRotationTime)));
            yield return Wait.Frame;
        }

        CameraMainTransform.LocalRotation = Quaternion.Euler(end);
    }

    protected override void WhenEnabled() => _initialRotation = CameraMainTransform.LocalRotation;
}
