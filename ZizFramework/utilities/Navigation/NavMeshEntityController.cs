namespace ZizFramework.Utilities;

/// <summary>
/// Sends one agent to a position and a final facing. It decides that the agent has arrived either by its own distance test or by the
/// agent's own stopping, then turns the body to the wanted facing; designer-wired events mark each stage. Arrival is judged in the physics step.
/// </summary>
public sealed class NavMeshEntityController : Component
{
    /// <summary>The body that is turned at arrival.</summary>
    public Body MyRigidbody = null!;

    public NavMeshAgent MyNavMeshAgent = null!;

    /// <summary>Where the entity stands, for the test of whether it is already at its destination.</summary>
    public Transform MyTransform = null!;

    /// <summary>Arrive by this component's own distance test; when off, by the agent's own stopping.</summary>
    public bool UseManualStop = true;

    /// <summary>In units: the arrival distance of the own test, and of the test on setting off.</summary>
    public float ManualMoveStopDistance = 0.5f;

    /// <summary>The test on setting off ignores height.</summary>
    public bool ZeroVectorToTargetY = true;

    /// <summary>How fast the body turns towards the wanted facing; 0 or less turns it at once.</summary>
    public float RotationLerpSpeed = 5;

    /// <summary>Degrees within which the turn finishes at once.</summary>
    public float RotationMinAngleToSet = 1;

    public readonly WiredEvent OnStartNavigation = new();
    public readonly WiredEvent OnStartNavigationFailed = new();
    public readonly WiredEvent OnReachDestinationPosition = new();
    public readonly WiredEvent OnReachDestinationRotation = new();

    /// <summary>Raised by every stop once the controller is set up, also by the stop with which each destination begins.</summary>
    public readonly WiredEvent OnStop = new();

    private bool _canUpdate;
    private bool _didSetup;
    private Vector3 _targetPosition;
    private Quaternion _targetRotation = Quaternion.Identity;
    private NavMeshPath? _path;
    private bool _lastIsDone;

    private Quaternion BodyRotation
    {
        get => MyRigidbody != null ? MyRigidbody.Rotation : MyTransform.Rotation;
        set
        {
            if (MyRigidbody != null)
                MyRigidbody.Rotation = value;
            else
                MyTransform.Rotation = value;
        }
    }

    /// <summary>
    /// Once for the component's life: starts the arrival tests. Games call it when their character is made ready. Until a destination
    /// is given the wanted facing is the one the body has, so that a stop before any walk neither turns it nor reports an arrival.
    /// </summary>
    public void SetupOnce()
    {
        if (_didSetup)
            return;

        _canUpdate = true;
        _didSetup = true;
        _path = new NavMeshPath();
        _targetRotation = BodyRotation;
    }

    /// <summary>Goes to the transform's position and takes on its rotation.</summary>
    public void SetDestination(Transform target) => SetDestination(target.Position, target.Rotation);

    public void SetDestination(Vector3 pos) => SetDestination(pos, Quaternion.Identity);

    public void SetDestination(Vector3 targetPosition, Quaternion targetRotation)
    {
        if (!MyNavMeshAgent.IsOnNavMesh)
        {
            Log.Warning("NavMeshEntityController not on NavMesh", this);
            return;
        }

        SetupOnce();
        Stop();
        (_targetPosition, _targetRotation) = (targetPosition, targetRotation);
        MyNavMeshAgent.UpdateRotation = true;
        MyNavMeshAgent.IsStopped = false;
        if (!MyNavMeshAgent.CalculatePath(targetPosition, _path!) || _path!.Status == NavMeshPathStatus.PathInvalid)
        {
            MyNavMeshAgent.ResetPath();
            OnStartNavigationFailed.Raise();
            return;
        }

        var toTarget = targetPosition - MyTransform.Position;
        if (ZeroVectorToTargetY)
            toTarget.Y = 0;
        if (toTarget.Length() <= ManualMoveStopDistance)
        {
            Stop();
            OnReachDestinationPosition.Raise();
            BodyRotation = targetRotation;
            OnReachDestinationRotation.Raise();
            return;
        }

        MyNavMeshAgent.SetPath(_path);
        OnStartNavigation.Raise();
    }

    /// <summary>Nothing before the first set-up. Halts the agent and its turning (where it stands on the ground) and zeroes its velocity.</summary>
    public void Stop()
    {
        if (!_canUpdate)
            return;

        if (MyNavMeshAgent.IsOnNavMesh)
        {
            MyNavMeshAgent.UpdateRotation = false;
            MyNavMeshAgent.IsStopped = true;
        }

        MyNavMeshAgent.Velocity = Vector3.Zero;
        OnStop.Raise();
    }

    /// <summary>The corners of the last path, or none while there is no valid one.</summary>
    public Vector3[]? GetPath() => _path is { Status: not NavMeshPathStatus.PathInvalid } ? _path.Corners : null;

    protected override void OnAdded()
    {
        FillFromSelf(ref MyRigidbody);
        FillFromSelf(ref MyNavMeshAgent);
        MyTransform = MyTransform.Or(Transform);
    }

    protected override void FixedUpdate()
    {
        if (!_canUpdate)
            return;

        if (UseManualStop)
            StopByDistance();
        else
            StopWithAgent();
    }

    private void StopByDistance()
    {
        if (MyNavMeshAgent.IsStopped)
        {
            RotateToTarget();
            return;
        }

        if (!MyNavMeshAgent.HasPath || MyNavMeshAgent.RemainingDistance > ManualMoveStopDistance)
            return;

        // The turn starts in the next step, now that the agent is stopped.
        Stop();
        OnReachDestinationPosition.Raise();
        if (BodyRotation.Approximately(_targetRotation))
            OnReachDestinationRotation.Raise();
    }

    private void StopWithAgent()
    {
        var agent = MyNavMeshAgent;
        var isDone = !agent.PathPending && agent.RemainingDistance <= agent.StoppingDistance
            && (!agent.HasPath || agent.Velocity.LengthSquared() == 0);
        if (isDone && !_lastIsDone)
        {
            Stop();
            OnReachDestinationPosition.Raise();
        }

        if (isDone)
            RotateToTarget();
        _lastIsDone = isDone;
    }

    private void RotateToTarget()
    {
        var rotation = BodyRotation;
        if (rotation.Approximately(_targetRotation))
            return;

        if (RotationLerpSpeed <= 0 || Quaternion.Angle(rotation, _targetRotation) <= RotationMinAngleToSet)
        {
            BodyRotation = _targetRotation;
            OnReachDestinationRotation.Raise();
            return;
        }

        BodyRotation = Maths.Slerp(rotation, _targetRotation, Time.FixedDelta * RotationLerpSpeed);
    }
}
