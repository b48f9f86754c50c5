namespace ZizFramework.Utilities;

/// <summary>Reports each change of an agent's velocity, and its speed, for views such as a walking animation.</summary>
public sealed class NavMeshAgentVelocityView : Component
{
    public NavMeshAgent NavMeshAgent = null!;

    public readonly EventVector3 OnVelocityChanged = new();
    public readonly EventFloat OnVelocityMagnitudeChanged = new();

    private Vector3 _lastVelocity;

    protected override void OnAdded() => FillFromSelf(ref NavMeshAgent);

    protected override void Start() => _lastVelocity = NavMeshAgent.Velocity;

    protected override void Update()
    {
        var velocity = NavMeshAgent.Velocity;
        if (velocity.Approximately(_lastVelocity))
            return;

        OnVelocityChanged.Raise(velocity);
        OnVelocityMagnitudeChanged.Raise(velocity.Length());
        _lastVelocity = velocity;
    }
}
