namespace ZizEngine.Drawing;

/// <summary>Asked at the end of each frame, while <see cref="Gizmos.Enabled"/>, to draw itself with <see cref="Gizmos"/>.</summary>
public interface IDrawGizmos
{
    void OnDrawGizmos();
}
