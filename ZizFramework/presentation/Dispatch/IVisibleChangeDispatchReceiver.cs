namespace ZizFramework.Presentation;

/// <summary>Told when a renderer with a <see cref="VisibleChangeDispatch"/>, on it or below it, comes into view or leaves it.</summary>
public interface IVisibleChangeDispatchReceiver
{
    void VisibleChanged(bool value);
}
