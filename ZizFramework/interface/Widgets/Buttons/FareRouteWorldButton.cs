namespace ZizFramework.Interface;

/// <summary>
/// A button in the world, pressed by the pointer on its collider: it reports each press at once and slides its model to a pressed
/// offset while held, and back once released. It moves whether or not a level is being played. The taxi game and the patrol laptop use it.
/// </summary>
public sealed class FareRouteWorldButton : Component, IColliderPress, IColliderRelease
{
    /// <summary>Raised once for each press, not on release.</summary>
    public readonly SafeEvent OnClick = new();

    /// <summary>Raised for each press, after <see cref="OnClick"/>.</summary>
    public readonly WiredEvent _onClickEvent = new();

    /// <summary>Where the model sits while pressed, from its rest position in its parent's space.</summary>
    public Vector3 DownLocalOffset = new(0, 0, -1);

    /// <summary>Units per second.</summary>
    public float MoveSpeed = 1;

    private bool _isPressed;
    private Vector3 _startingLocalPosition;

    public bool IsPressed => _isPressed;

    public void OnColliderPress()
    {
        OnClick.Invoke();
        _onClickEvent.Raise();
        _isPressed = true;
    }

    public void OnColliderRelease() => _isPressed = false;

    protected override void WhenCreated() => _startingLocalPosition = Transform.LocalPosition;

    protected override void Update()
    {
        var goal = _isPressed ? _startingLocalPosition + DownLocalOffset : _startingLocalPosition;
        Transform.LocalPosition = Maths.MoveTowards(Transform.LocalPosition, goal, MoveSpeed * Time.Delta);
    }
}
