namespace ZizEngine.Mechanics;

/// <summary>Told when the pointer that was pressed on this object's collider goes up, wherever it is.</summary>
public interface IColliderRelease
{
    void OnColliderRelease();
}
