namespace ZizKit.Standard;

/// <summary>Sinks a button a little while it is held, in real time, so that it answers the finger even while the game is paused.</summary>
public sealed class PressDip : Component
{
    public float PressedScale = 0.93f;

    /// <summary>Per second; the dip takes about a tenth of a second.</summary>
    public float Speed = 14;

    private Control? _control;

    protected override void OnAdded() => _control = Get<Control>();

    protected override void Update()
    {
        var goal = _control != null && _control.IsPressed ? PressedScale : 1;
        var scale = Maths.MoveTowards(Transform.LocalScale.X, goal, Speed * (1 - PressedScale) * Time.UnscaledDelta * 8);
        Transform.LocalScale = new(scale, scale, 1);
    }
}
