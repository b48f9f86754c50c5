namespace ZizFramework.Utilities;

/// <summary>Something that a path-following controller places.</summary>
public abstract class AbstractMovementControllable : Component
{
    public abstract void SetPosition(Vector3 position);

    public abstract void SetRotation(Quaternion rotation);
}
