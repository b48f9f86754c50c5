namespace ZizFramework.Presentation;

/// <summary>Tells the controller above it when this object's renderer comes into some camera's view and when it leaves all of them.</summary>
public sealed class VisibleChangeDispatch : Component, IBecameVisible, IBecameInvisible
{
    public IVisibleChangeDispatchReceiver? Receiver;

    public void OnBecameVisible() => Receiver?.VisibleChanged(true);

    public void OnBecameInvisible() => Receiver?.VisibleChanged(false);

    protected override void WhenEnabled() => Receiver = DispatchReceiver.Find<IVisibleChangeDispatchReceiver>(this);
}
