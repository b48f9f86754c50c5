namespace ZizEngine.Mechanics;

/// <summary>Told in each frame in which the pointer, pressed on this object's collider, stays down.</summary>
public interface IColliderDrag
{
    void OnColliderDrag();
}
