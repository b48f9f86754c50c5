namespace ZizEngine.Mechanics;

/// <summary>Told when two solid colliders part; not when either is disabled or destroyed.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}
