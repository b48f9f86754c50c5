namespace ZizGames.Runner.StringDrop;

/// <summary>The yoyo's body: the walker moves it, and it tells of everything that it touches.</summary>
public sealed class StringDropYoyo : Component, ICollisionEnter
{
    private Action<Collision>? _onCollision;

    public Body MyRigidbody = null!;

    /// <summary>Thrown while the yoyo runs along the ground.</summary>
    public ParticleSystem? GroundedSparks;

    /// <summary>Listeners form a chain: one added twice is called twice.</summary>
    public event Action<Collision> OnCollision
    {
        add => _onCollision += value;
        remove => _onCollision -= value;
    }

    public Vector3 Position => MyRigidbody.Position;

    /// <summary>The body gets there at the next physics step, pushing what it meets on the way.</summary>
    public void Move(Vector3 position) => MyRigidbody.MovePosition(position);

    public void OnCollisionEnter(Collision collision) => _onCollision?.Invoke(collision);
}
