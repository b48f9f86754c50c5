/*
 * Listens to the bat's one-shot time to show, fill or hide the gauge, and also hides it when the
 * game manager reports a stop.
 */
namespace ZizGames.Runner.PrankDash;

/// <summary>The gauge of the one-shot power: shown while it lasts, filled by the share of it that is left.</summary>
public sealed class PrankDashOneShotView : Component
{
    public PrankDashBatController _batController = null!;
    public Canvas _canvas = null!;
    public Image _image = null!;

    public void Hide() => _canvas.Enabled = false;

    protected override void WhenCreated()
    {
        _batController.OnOneShotTimeChanged.AddListener(OnOneShotTimeChanged);
        GameplayManager.Instance.OnGameStop.AddListener(Hide);
        Hide();
    }

    protected override void WhenDestroyed()
    {
        if (_batController != null)
            _batController.OnOneShotTimeChanged.RemoveListener(OnOneShotTimeChanged);
        // The manager may already be gone here, so it is looked up and checked.
        var manager = Scene.Single<GameplayManager>();
        if (manager != null)
            manager.OnGameStop.RemoveListener(Hide);
    }

    private void OnOneShotTimeChanged(float old, float current, float max)
    {
        _canvas.Enabled = current > 0;
        // With 2 of 5 seconds left the fill is 0.4; at 0 the division is skipped.
        if (current > 0)
            _image.FillAmount = current / max;
    }
}
