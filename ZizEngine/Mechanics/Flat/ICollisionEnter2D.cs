namespace ZizEngine.Mechanics;

/// <summary>Told when two solid colliders meet, in the flat world.</summary>
public interface ICollisionEnter2D
{
    void OnCollisionEnter2D(Collision collision);
}
