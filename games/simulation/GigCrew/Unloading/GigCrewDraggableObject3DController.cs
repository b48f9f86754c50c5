namespace ZizGames.Simulation.GigCrew;

/// <summary>A box: a body that rests on the floor or a stack, floats after the finger while dragged, and says when it lands on the ground.</summary>
public sealed class GigCrewDraggableObject3DController : Component, ICollisionEnter
{
    public const string GroundTag = "Ground";

    public Body _rigidbody = null!;
    public List<Collider> _colliderList = [];
    public float _width = 1;
    public float _height = 1;
    public GigCrewDraggableObject3DContainerController? _lastContainer;
    public GigCrewDraggableObject3DContainerController? _currentContainer;
    public bool _didReportGroundedCollision;

    /// <summary>Raised with the body's position when the box lands on the ground, once until it is picked up again.</summary>
    public readonly EventVector3 OnGrounded = new();

    public float Width => _width;

    public float Height => _height;

    public GigCrewDraggableObject3DContainerController? LastContainer
    {
        get => _lastContainer;
        set => _lastContainer = value;
    }

    /// <summary>Setting it keeps the container it was in as <see cref="LastContainer"/>.</summary>
    public GigCrewDraggableObject3DContainerController? CurrentContainer
    {
        get => _currentContainer;
        set
        {
            _lastContainer = _currentContainer;
            _currentContainer = value;
        }
    }

    public bool IsStill => _rigidbody.IsSleeping;

    public Vector3 Position => _rigidbody.Position;

    /// <summary>Whether a box of the mask stands ahead (+z) of any of this box's cells, moved by the delta in x and y and by the offset in z.</summary>
    public bool HasObstaclesForward(Vector3 deltaPosition, float zOffset, LayerMask mask)
    {
        foreach (var collider in _colliderList)
        {
            var from = collider.Transform.Position + new Vector3(deltaPosition.X, deltaPosition.Y, zOffset);
            if (Physics.Raycast(from, Vector3.Forward, 5, mask))
                return true;
        }

        return false;
    }

    public void SetupForDrag()
    {
        _didReportGroundedCollision = false;
        foreach (var collider in _colliderList)
            collider.Enabled = false;
        _rigidbody.IsKinematic = true;
    }

    public void SetupForRelease()
    {
        foreach (var collider in _colliderList)
            collider.Enabled = true;
        _rigidbody.IsKinematic = false;
        _rigidbody.WakeUp();
    }

    public void SetPosition(Vector3 position) => _rigidbody.Transform.Position = position;

    public void OffsetPosition(Vector3 offset) => _rigidbody.Transform.Position += offset;

    public void OnCollisionEnter(Collision collision)
    {
        if (_didReportGroundedCollision || collision.Collider.SceneObject.Tag != GroundTag)
            return;

        _didReportGroundedCollision = true;
        OnGrounded.Raise(_rigidbody.Position);
    }
}
