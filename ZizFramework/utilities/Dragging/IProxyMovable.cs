namespace ZizFramework.Utilities;

/// <summary>Something that is moved in the plane of the screen on the pointer's behalf.</summary>
public interface IProxyMovable
{
    void MoveBy(Vector2 v);

    /// <summary>
    /// A hold begins: the movements that follow, up to the next one, are one stroke. Something that stops at a limit keeps the travel
    /// it was refused, so that within a stroke it comes back from the limit only as the pointer does and never drifts from it.
    /// </summary>
    void Grab()
    {
    }
}
