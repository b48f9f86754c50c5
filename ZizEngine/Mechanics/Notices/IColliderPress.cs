namespace ZizEngine.Mechanics;

/// <summary>Told when the pointer goes down on this object's collider.</summary>
public interface IColliderPress
{
    void OnColliderPress();
}
