namespace ZizKit.Standard;

/// <summary>Makes a screen or a badge spring into view each time it is shown, in real time.</summary>
public sealed class PopIn : Component
{
    public float Seconds = 0.35f;

    /// <summary>Seconds after being shown before it starts, so that the parts of a screen arrive one after another.</summary>
    public float Delay;

    public float FromScale = 0.6f;

    /// <summary>
    /// Whether the button it brings takes no press until it has arrived: so that the taps of a level just decided, still coming, do
    /// not land on it before the player has seen the screen it is on.
    /// </summary>
    public bool IsDeafUntilArrived;

    private CanvasGroup? _arriving;

    protected override void WhenEnabled()
    {
        if (IsDeafUntilArrived && _arriving == null && Get<Button>() != null && Get<CanvasGroup>() == null)
            _arriving = SceneObject.Add(new CanvasGroup());
        if (_arriving != null)
            _arriving.Interactable = false;

        Transform.LocalScale = new(FromScale, FromScale, 1);
        Transform.TweenScale(Vector3.One, Seconds).Eased(Ease.OutBack).Delayed(Delay).InRealTime().Then(Arrived);
    }

    private void Arrived()
    {
        if (_arriving != null)
            _arriving.Interactable = true;
    }
}
