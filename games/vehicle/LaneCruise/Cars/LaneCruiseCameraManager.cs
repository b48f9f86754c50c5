namespace ZizGames.Vehicle.LaneCruise;

/// <summary>
/// Carries the camera rig along the road at the player's progress, turned along the road there, each with its own smoothing.
/// The camera hangs under <see cref="CameraTransformToRotateY"/>, so it sees the road from behind the car in whatever lane.
/// </summary>
public sealed class LaneCruiseCameraManager : GameplayBehaviourBase
{
    public Transform CameraTransformToRotateY = null!;

    /// <summary>Per second; 0 or less turns at once.</summary>
    public float RotationSpeed = 1;

    public Transform? TargetTransform;

    /// <summary>Per second; 0 or less moves at once.</summary>
    public float FollowPositionSpeed = 5;

    public bool CanUpdate;

    public static LaneCruiseCameraManager Instance => Scene.Single<LaneCruiseCameraManager>()!;

    public override void Setup()
    {
        CanUpdate = true;
        CameraTransformToRotateY.SetPose(Vector3.Zero, Quaternion.Identity);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        CanUpdate = false;
        CameraTransformToRotateY.SetPose(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Puts the rig onto the road at once, whether it follows or not.</summary>
    public void UpdateCameraInstant()
    {
        var piece = LaneCruiseRoadManager.Instance.CurrentSegment!;
        var t = LaneCruiseCarInputManager.Instance.CurrentTValue;
        CameraTransformToRotateY.SetPose(piece.GetPositionOnSegment(t), Quaternion.FromTo(Vector3.Forward, piece.GetForwardOnSegment(t)));
    }

    protected override void FixedUpdate()
    {
        if (!CanUpdate)
            return;

        var player = LaneCruiseCarInputManager.Instance;
        var piece = LaneCruiseRoadManager.Instance.GeneratedSegmentsList[player.CurrentSegmentIndex];
        var t = player.CurrentTValue;
        var rig = CameraTransformToRotateY;
        var point = piece.GetPositionOnSegment(t);
        rig.Position = FollowPositionSpeed <= 0 ? point : Maths.Lerp(rig.Position, point, Time.Delta * FollowPositionSpeed);
        var along = Quaternion.FromTo(Vector3.Forward, piece.GetForwardOnSegment(t));
        rig.Rotation = RotationSpeed <= 0 ? along : Maths.Slerp(rig.Rotation, along, Time.Delta * RotationSpeed);
    }
}
