namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// Pushes the wall plug into the hole: the camera comes close to the wall, and a tap near the hole puts the plug in, with the screw
/// standing in it; a tap elsewhere tries the plug there and brings it back.
/// </summary>
public sealed class CampusKeeperSetScrew : Component
{
    /// <summary>Units from the hole within which a tap counts as on it.</summary>
    public const float PlugReach = 0.1f;

    public CampusKeeperDrillingWall Drillin = null!;

    public Transform PlasticPart = null!;

    public Transform ScrewPart = null!;

    /// <summary>The plug waits this far before the hole before it is pushed in.</summary>
    public Vector3 ScrewSize;

    public readonly WiredEvent OnPlugIn = new();
    public readonly WiredEvent OnMissed = new();

    public Vector3 _startPosition;
    public Vector3 _startAngle;
    public Vector3 _pointPos;
    public bool _hasCorrectPosition;
    public bool _enableInteraction;
    public RayHit _rayHit;

    /// <summary>Whether the plug is on its way in or in.</summary>
    public bool IsPlugged { get; private set; }

    protected override void WhenEnabled()
    {
        _startPosition = PlasticPart.Position;
        _startAngle = PlasticPart.EulerAngles;
        PlasticPart.SceneObject.SetActive(true);
        _enableInteraction = true;
        var camera = CameraManager.Instance.CameraTransform;
        var at = Drillin.CameraPositionScrew.Position;
        camera.TweenPosition(at, 1);
        camera.TweenRotation(Quaternion.LookRotation(Drillin.DrillingHole.Transform.Position - at, Vector3.Up), 1);
    }

    protected override void Update()
    {
        if (!_enableInteraction || !Input.WasPressed())
            return;

        var camera = CameraManager.Instance.Camera;
        if (!Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out _rayHit) || _rayHit.Collider.SceneObject.Tag != CampusKeeperCore.WallTag)
            return;

        _enableInteraction = false;
        _hasCorrectPosition = Vector3.Distance(_rayHit.Point, Drillin.DrillSpot) < PlugReach;
        if (!_hasCorrectPosition)
            _pointPos = _rayHit.Point - ScrewSize;
        StartRoutine(PutIn());
    }

    private IEnumerator<Wait> PutIn()
    {
        var angles = _rayHit.Collider.Transform.EulerAngles;
        if (_hasCorrectPosition)
        {
            IsPlugged = true;
            PlasticPart.TweenPosition(Drillin.DrillSpot - ScrewSize, 1);
            PlasticPart.TweenRotation(angles, 0.5f);
            yield return Wait.Seconds(1);
            PlasticPart.TweenPosition(Drillin.DrillSpot, 0.7f);
            yield return Wait.Seconds(1);
            OnPlugIn.Raise();
            Drillin.ScrewStage();
            yield break;
        }

        OnMissed.Raise();
        PlasticPart.TweenPosition(_pointPos, 1);
        PlasticPart.TweenRotation(angles, 0.5f);
        yield return Wait.Seconds(1);
        PlasticPart.TweenPosition(_startPosition, 1);
        PlasticPart.TweenRotation(_startAngle, 0.5f);
        yield return Wait.Seconds(1);
        _enableInteraction = true;
    }
}
