namespace ZizGames.Runner.PrismPath;

/// <summary>The camera's leap at a speed pickup: the field of view widens along a curve, and time may slow with it.</summary>
public sealed class PrismPathSpeedJumpManager : GameplayBehaviourBase
{
    /// <summary>Seconds of the effect and of the prism's speed-up.</summary>
    public float SpeedUpTime = 0.5f;

    public bool UseTimeScale;
    public Curve TimeScaleCurve = Curve.Constant(1);
    public Curve FovCurve = Curve.Linear();

    /// <summary>Field of view at curve value 0 and at 1.</summary>
    public Vector2 FovMinMax = new(60, 90);

    public override void Setup()
    {
    }

    public override void Stop() => EndJump();

    public override void Unsetup(bool isQuittingGameplay) => EndJump();

    public void Jump() => StartRoutine(JumpCRT());

    private IEnumerator<Wait> JumpCRT()
    {
        var camera = CameraManager.Instance.Camera;
        for (var t = 0f; t < SpeedUpTime; t += UseTimeScale ? Time.UnscaledDelta : Time.Delta)
        {
            var k = Maths.Clamp01(t / SpeedUpTime);
            if (UseTimeScale)
                Time.Scale = TimeScaleCurve.Evaluate(k);

            camera.FieldOfView = FovMinMax.X + (FovMinMax.Y - FovMinMax.X) * FovCurve.Evaluate(k);
            yield return Wait.Frame;
        }

        camera.FieldOfView = FovMinMax.Y;
    }

    // A level that ends mid-leap must not leave the game slowed down or stopped.
    private void EndJump()
    {
        StopRoutine(nameof(JumpCRT));
        if (UseTimeScale)
            Time.Scale = 1;
        var cameras = CameraManager.Instance;
        if (cameras != null)
            cameras.Camera.FieldOfView = FovMinMax.Y;
    }
}
