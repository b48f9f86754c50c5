namespace ZizEngine.Mechanics;

/// <summary>Told when the pointer goes up over the same collider that it was pressed on.</summary>
public interface IColliderClick
{
    void OnColliderClick();
}
