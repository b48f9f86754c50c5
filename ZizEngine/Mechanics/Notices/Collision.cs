namespace ZizEngine.Mechanics;

/// <summary>A meeting of two solids as one of them sees it. A value: it may be kept.</summary>
public readonly struct Collision
{
    private readonly ContactPoints _points;
    private readonly float _sign;

    internal Collision(Collider own, Collider other, Vector3 relativeVelocity, in ContactPoints points, int count, bool reversed)
    {
        _points = points;
        _sign = reversed ? -1 : 1;
        (OwnCollider, Collider, ContactCount) = (own, other, count);
        RelativeVelocity = relativeVelocity * -_sign;
    }

    /// <summary>The receiver's collider.</summary>
    public Collider OwnCollider { get; }

    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; }

    public Body? Body => Collider.Body;

    /// <summary>The other side's body's object, or its collider's when it has no body.</summary>
    public SceneObject SceneObject => Body?.SceneObject ?? Collider.SceneObject;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The other side's velocity less the receiver's, before the impact.</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>At least 1, except on exit.</summary>
    public int ContactCount { get; }

    /// <summary>The first contact's point.</summary>
    public Vector3 Point => GetContact(0).Point;

    /// <summary>The first contact's normal, towards the receiver.</summary>
    public Vector3 Normal => GetContact(0).Normal;

    public ContactPoint GetContact(int index) => _points[index] with { Normal = _points[index].Normal * _sign };
}
