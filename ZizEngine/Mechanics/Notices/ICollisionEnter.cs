namespace ZizEngine.Mechanics;

/// <summary>Told when two solid colliders meet.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}
