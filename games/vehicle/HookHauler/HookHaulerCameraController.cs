namespace ZizGames.Vehicle.HookHauler;

/// <summary>The camera rig: it stands on the truck, turns after it, and changes between the road view and the crane view.</summary>
public sealed class HookHaulerCameraController : Component
{
    public Transform? FollowTarget;

    /// <summary>Child pivot that takes a view's angles and offset.</summary>
    public Transform RotationTransform = null!;

    /// <summary>The camera, a child of the pivot.</summary>
    public Transform CameraTransform = null!;

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed = 180;

    /// <summary>Seconds of a change of view.</summary>
    public float Duration = 0.5f;

    public Vector3 DefaultEuler;
    public float DefaultCameraDistance;
    public Vector3 DefaultLocalOffset;

    /// <summary>For a truck parked as it came, and for one turned round to park.</summary>
    public Vector3 PickupEuler;

    public Vector3 PickupEulerInverted;
    public float PickupCameraDistance;
    public Vector3 PickupLocalOffset;

    /// <summary>
    /// Where set, a transform between the rig and the pivot that the road view slides back along the truck while it is in reverse, by
    /// <see cref="ReverseLookBack"/> units: the view then shows the ground behind the truck, which otherwise lies under the cabin's
    /// console at the bottom of the screen.
    /// </summary>
    public Transform? LookBackTransform;

    public float ReverseLookBack;

    /// <summary>Set each frame by the game from the gear the truck is in.</summary>
    public bool IsReversing { get; set; }

    private bool _isRoadView = true;
    private float _lookBack;

    public float LookBack => _lookBack;

    public void GoToPickupCamera(bool isInverted, bool animate)
    {
        _isRoadView = false;
        GoTo(isInverted ? PickupEulerInverted : PickupEuler, PickupLocalOffset, PickupCameraDistance, animate);
    }

    public void ResetCamera(bool animate)
    {
        _isRoadView = true;
        if (!animate)
            (_lookBack, IsReversing) = (0, false);
        GoTo(DefaultEuler, DefaultLocalOffset, DefaultCameraDistance, animate);
    }

    protected override void LateUpdate()
    {
        if (FollowTarget == null)
            return;

        Transform.Position = FollowTarget.Position;
        var wanted = Quaternion.LookRotation(FollowTarget.Forward, Vector3.Up);
        Transform.Rotation = Maths.RotateTowards(Transform.Rotation, wanted, Time.Delta * RotationSpeed);
        if (LookBackTransform == null)
            return;

        var back = _isRoadView && IsReversing ? ReverseLookBack : 0;
        _lookBack = Maths.MoveTowards(_lookBack, back, ReverseLookBack / Duration * Time.Delta);
        LookBackTransform.LocalPosition = new(0, 0, -_lookBack);
    }

    private void GoTo(Vector3 euler, Vector3 offset, float distance, bool animate)
    {
        RotationTransform.CompleteTweens();
        CameraTransform.CompleteTweens();
        var camera = new Vector3(0, 0, distance);
        if (!animate)
        {
            RotationTransform.LocalRotation = Quaternion.Euler(euler);
            RotationTransform.LocalPosition = offset;
            CameraTransform.LocalPosition = camera;
            return;
        }

        RotationTransform.TweenLocalRotation(euler, Duration);
        RotationTransform.TweenLocalPosition(offset, Duration);
        CameraTransform.TweenLocalPosition(camera, Duration);
    }
}
