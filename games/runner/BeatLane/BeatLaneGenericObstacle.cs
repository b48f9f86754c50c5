namespace ZizGames.Runner.BeatLane;

/// <summary>A piece of the track that moves on the beats of its kind while it is near the runner.</summary>
public abstract class BeatLaneGenericObstacle : Component, IBeatLaneBeatListener, ICollisionEnter, ITriggerEnter, ITriggerExit
{
    /// <summary>Seconds of one move.</summary>
    public float _moveDuration;

    public BeatLaneGameManager.Hurdle _hurdleType;

    public Transform _transform = null!;
    public Body? _rigidbody;
    public Routine? c;

    public abstract void BeatHappened(int index);

    public void OnCollisionEnter(Collision collision) => Collided(collision);

    public void OnTriggerEnter(Collider other) => TriggerEntered(other);

    public void OnTriggerExit(Collider other) => TriggerExited(other);

    protected override void WhenCreated() => Created();

    /// <summary>Caches the transform and the body.</summary>
    protected virtual void Created()
    {
        _transform = Transform;
        _rigidbody = Get<Body>();
    }

    protected abstract void Collided(Collision collision);

    /// <summary>Near the runner the piece starts hearing its kind's beats.</summary>
    protected virtual void TriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag != BeatLanePlayerController.WaypointTag)
            return;

        var manager = BeatLaneGameManager.Instance;
        if (!manager.ContainsHurdleListener(this, _hurdleType))
            manager.AddHurdleListener(this, _hurdleType);
    }

    protected virtual void TriggerExited(Collider other)
    {
        if (other.SceneObject.Tag != BeatLanePlayerController.WaypointTag)
            return;

        var manager = BeatLaneGameManager.Instance;
        if (manager.ContainsHurdleListener(this, _hurdleType))
            manager.RemoveHurdleListener(this, _hurdleType);
    }
}
