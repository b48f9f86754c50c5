namespace ZizGames.Runner.GutBumpDerby;

/// <summary>Follows the player, swings round behind the way it runs and draws back as it grows fat.</summary>
public sealed class GutBumpDerbyCameraController : GameplayBehaviourBaseUpdateable
{
    /// <summary>0 holds the camera at <see cref="CameraZoomMin"/>, 1 at <see cref="CameraZoomMax"/>; more draws it further back.</summary>
    public float ZoomFactor { get; set; }

    public Transform CameraFollowRoot = null!;
    public Transform CameraZoomTransform = null!;
    public Vector3 CameraZoomMin;
    public Vector3 CameraZoomMax;

    /// <summary>Zoom per second.</summary>
    public float ZoomSpeed = 1;

    private float _currentZoom;

    public Transform? Target;

    /// <summary>Degrees per second at which the rig swings round behind the target.</summary>
    public float MaxYRotationSpeed = 360;

    /// <summary>The share of <see cref="MaxYRotationSpeed"/> by the angle left to turn, over 180 degrees.</summary>
    public Curve RotationSpeedByAngleOffset = Curve.Constant(1);

    public override void Setup()
    {
        base.Setup();
        // Every race starts close in, however fat the racer that ended the last one had grown.
        (ZoomFactor, _currentZoom) = (0, 0);
    }

    public override void CustomUpdate()
    {
        if (Target != null)
        {
            var from = CameraFollowRoot.Forward.Flat;
            var to = Target.Forward.Flat;
            var speed = MaxYRotationSpeed * RotationSpeedByAngleOffset.Evaluate(Vector3.Angle(from, to) / 180);
            var turned = Maths.RotateTowards(from, to, speed * Time.Delta);
            if (turned.LengthSquared() > 0)
                CameraFollowRoot.Rotation = Quaternion.LookRotation(turned);
            CameraFollowRoot.Position = Target.Position;
        }

        _currentZoom = Maths.MoveTowards(_currentZoom, ZoomFactor, ZoomSpeed * Time.Delta);
        CameraZoomTransform.LocalPosition = Maths.LerpUnclamped(CameraZoomMin, CameraZoomMax, _currentZoom);
    }

    /// <summary>Puts the rig on the target and behind it at once.</summary>
    public void Snap()
    {
        if (Target == null)
            return;

        var forward = Target.Forward.Flat;
        if (forward.LengthSquared() > 0)
            CameraFollowRoot.Rotation = Quaternion.LookRotation(forward);
        CameraFollowRoot.Position = Target.Position;
    }
}
