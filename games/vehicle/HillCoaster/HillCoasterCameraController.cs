namespace ZizGames.Vehicle.HillCoaster;

/// <summary>
/// Moves the camera's offset: it drops back while the rider flies, and every landing bumps it by a height that grows with the drop.
/// </summary>
public sealed class HillCoasterCameraController : GameplayBehaviourBase
{
    public HillCoasterMainController MainController = null!;

    /// <summary>The camera's offset.</summary>
    public Transform CameraPositionTransform = null!;

    /// <summary>Drops mapped onto the bump range; none at or below the lower end.</summary>
    public Vector2 BumpScalingHeightRange = new(0, 50);

    /// <summary>The bump's height at the two ends of the drop range.</summary>
    public Vector2 BumpRange = new(0, 3);

    public Curve BumpCurve = Curve.EaseInOut();

    /// <summary>Seconds.</summary>
    public float BumpDuration = 0.25f;

    /// <summary>The offset's local height while the rider is in the air.</summary>
    public float FallingDistance = -10;

    /// <summary>Units per second.</summary>
    public float DistanceChangeSpeed = 50;

    private float _normalDistanceCache;

    /// <summary>The height of the bump under way.</summary>
    public float CurrentTiltOffset;

    private Routine? _tiltRoutine;

    /// <summary>Needs the rider, so it comes after the main controller in the list.</summary>
    public override void Setup()
    {
        _normalDistanceCache = CameraPositionTransform.LocalPosition.Y;
        MainController.PlayerInstance!.OnGroundedWithFallHeight.Wire(this, static (camera, height) => camera.OnGroundedWithFallHeight(height));
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        StopBump();
        CameraPositionTransform.LocalPosition = Vector3.Zero;
    }

    public void OnGroundedWithFallHeight(float height)
    {
        if (height <= BumpScalingHeightRange.X)
            return;

        CurrentTiltOffset = Maths.Lerp(BumpRange.X, BumpRange.Y, Maths.InverseLerp(BumpScalingHeightRange.X, BumpScalingHeightRange.Y, height));
        StopBump();
        _tiltRoutine = StartRoutine(BumpRoutine());
    }

    public IEnumerator<Wait> BumpRoutine()
    {
        for (var t = 0f; t < BumpDuration; t += Time.Delta)
        {
            var target = new Vector3(0, CurrentTiltOffset * BumpCurve.Evaluate(t / BumpDuration), 0);
            CameraPositionTransform.LocalPosition = Maths.MoveTowards(CameraPositionTransform.LocalPosition, target, DistanceChangeSpeed * Time.Delta);
            yield return Wait.Frame;
        }

        CameraPositionTransform.LocalPosition = Vector3.Zero;
        _tiltRoutine = null;
    }

    protected override void Update()
    {
        var rider = MainController.PlayerInstance;
        if (rider == null || _tiltRoutine != null)
            return;

        var local = CameraPositionTransform.LocalPosition;
        var y = rider.IsGrounded ? _normalDistanceCache : FallingDistance;
        CameraPositionTransform.LocalPosition = Maths.MoveTowards(local, local.WithY(y), Time.Delta * DistanceChangeSpeed);
    }

    private void StopBump()
    {
        if (_tiltRoutine != null)
            StopRoutine(_tiltRoutine);
        _tiltRoutine = null;
    }
}
