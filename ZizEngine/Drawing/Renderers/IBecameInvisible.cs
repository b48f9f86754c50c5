namespace ZizEngine.Drawing;

/// <summary>Told when a renderer on the same object, having been seen, leaves every camera's view or is disabled; not when the object itself goes.</summary>
public interface IBecameInvisible
{
    void OnBecameInvisible();
}
