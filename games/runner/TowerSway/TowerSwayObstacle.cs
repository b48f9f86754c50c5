namespace ZizGames.Runner.TowerSway;

/// <summary>A bar across the track, held high out of the way until it drops to the height that the tower must bend under.</summary>
public sealed class TowerSwayObstacle : Component
{
    public readonly WiredEvent OnPopUp = new();

    /// <summary>How high the bar waits before it pops up.</summary>
    public float _heightOffset = 10;

    /// <summary>The bar itself, whose local height is the bar's height.</summary>
    public Transform _markAnchor = null!;

    private Transform _transform = null!;
    private float _targetHeight;

    /// <summary>Seconds of the drop to the target height.</summary>
    private const float PopUpTime = 0.5f;

    public float TargetHeight => _targetHeight;

    public void Setup(float markHeight) => _targetHeight = markHeight;

    public void PopUp()
    {
        _markAnchor.TweenLocalPosition(Vector3.Up * _targetHeight, PopUpTime);
        OnPopUp.Raise();
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        _markAnchor.LocalPosition = Vector3.Up * _heightOffset;
    }
}
