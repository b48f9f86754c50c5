namespace ZizFramework.Utilities;

/// <summary>Something that is moved in the plane of the screen on the pointer's behalf.</summary>
public interface IProxyMovable
{
    void MoveBy(Vector2 v);
}
