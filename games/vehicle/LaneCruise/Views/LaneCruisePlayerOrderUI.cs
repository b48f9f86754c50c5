/*
 * Rewrites the label each time the player's car reports a new place; Start only subscribes, so the
 * text stays as it was until the first report.
 */
namespace ZizGames.Vehicle.LaneCruise;

/// <summary>The player's place on the screen.</summary>
public sealed class LaneCruisePlayerOrderUI : Component
{
    public Label PlayerOrderText = null!;

    private bool _isListening;

    protected override void Start()
    {
        LaneCruiseCarInputManager.Instance.OnMyOrderChanged.AddListener(OnOrderChanged);
        _isListening = true;
    }

    protected override void WhenDestroyed()
    {
        if (_isListening && LaneCruiseCarInputManager.Instance != null)
            LaneCruiseCarInputManager.Instance.OnMyOrderChanged.RemoveListener(OnOrderChanged);
    }

    /// <summary>
    /// Places count from 0, so 0 reads "1st".
    /// </summary>
    private void OnOrderChanged(int order) => PlayerOrderText.Text = LaneCruiseCarOrderUI.PlaceText(order);
}
