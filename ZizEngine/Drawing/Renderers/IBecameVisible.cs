namespace ZizEngine.Drawing;

/// <summary>Told at the end of a frame in which a renderer on the same object came into some camera's view.</summary>
public interface IBecameVisible
{
    void OnBecameVisible();
}
