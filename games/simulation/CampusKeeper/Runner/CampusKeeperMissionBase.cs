namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// What every mission shares: where the camera stands for it and what it faces, and the pointer read as a ray from the main camera,
/// whose first hit counts.
/// </summary>
public abstract class CampusKeeperMissionBase : Component
{
    /// <summary>Seconds of the input lock that follows each of a mission's moves.</summary>
    protected const float LockSeconds = 1;

    /// <summary>Degrees a second at which the camera turns to face the mission; negative turns it at once.</summary>
    public float CameraRotationSpeed = -1;

    public Transform ObjectToInteract = null!;

    public Transform CameraPositionHolder = null!;

    /// <summary>Whether the mission takes input now.</summary>
    public bool _enableInteraction;

    /// <summary>The main camera's transform; missions move and turn it.</summary>
    protected static Transform MainCamera => CameraManager.Instance.CameraTransform;

    public void UpdateCameraRotation(bool doSnap)
    {
        var camera = MainCamera;
        camera.Position = CameraPositionHolder.Position;
        var target = Quaternion.LookRotation(ObjectToInteract.Position - CameraPositionHolder.Position, Vector3.Up);
        camera.Rotation = !doSnap && CameraRotationSpeed >= 0
            ? Maths.RotateTowards(camera.Rotation, target, CameraRotationSpeed * Time.Delta)
            : target;
    }

    protected override void Start() => UpdateCameraRotation(true);

    /// <summary>The first thing under the pointer, seen from the main camera, at any distance.</summary>
    protected static bool CastPointer(out RayHit hit)
    {
        var camera = CameraManager.Instance.Camera;
        return Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out hit);
    }

    protected static bool HasTag(in RayHit hit, string tag) => hit.Collider != null && hit.Collider.SceneObject.Tag == tag;

    /// <summary>The input lock that follows each of a mission's moves: input off for a second, then on again.</summary>
    protected IEnumerator<Wait> EnableInteraciton()
    {
        _enableInteraction = false;
        yield return Wait.Seconds(LockSeconds);
        _enableInteraction = true;
        yield return Wait.Frame;
    }

    /// <summary>Tells the runner that this mission is done.</summary>
    protected void Finish()
    {
        var core = CampusKeeperCore.Instance;
        if (core != null)
            core.NextInteraction();
    }
}
