namespace ZizEngine.Mechanics;

/// <summary>Told when a trigger and another collider begin to overlap, in the flat world.</summary>
public interface ITriggerEnter2D
{
    void OnTriggerEnter2D(Collider2D other);
}
