namespace ZizEngine.Mechanics;

/// <summary>Told when two solid colliders go on touching, in each step after the first, asleep or awake.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}
