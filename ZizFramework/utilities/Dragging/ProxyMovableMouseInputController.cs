namespace ZizFramework.Utilities;

/// <summary>Hands the held pointer's movement on the plane z = 0 to something else.</summary>
public sealed class ProxyMovableMouseInputController : GameplayBehaviourBaseUpdateable
{
    /// <summary>Must be an <see cref="IProxyMovable"/>.</summary>
    public Component IProxyMovableBehaviour = null!;

    public float Speed = 1;

    // None until the pointer has been seen, so that a finger that was down before play began causes no jump.
    private Vector3? _lastWorldPosition;

    public override void Setup()
    {
        base.Setup();
        _lastWorldPosition = null;
    }

    public override void Resume()
    {
        base.Resume();
        _lastWorldPosition = null;
    }

    public override void CustomUpdate()
    {
        if (!Input.IsHeld())
            return;

        var position = CameraManager.Instance.GetCurrentMousePositionZ0();
        if (IProxyMovableBehaviour is IProxyMovable movable)
        {
            if (!Input.WasPressed() && _lastWorldPosition is { } last)
                movable.MoveBy((position - last).XY * Speed);
            else
                movable.Grab();
        }

        _lastWorldPosition = position;
    }
}
