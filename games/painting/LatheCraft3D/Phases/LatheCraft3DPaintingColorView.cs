/*
 * Shows one paint colour and, when clicked, sends its palette index through the view to the
 * painting controller, which changes the spray colour.
 */
namespace ZizGames.Painting.LatheCraft3D;

/// <summary>One palette button.</summary>
public sealed class LatheCraft3DPaintingColorView : Component
{
    public Image ButtonImage = null!;
    public Button Button = null!;

    private LatheCraft3DPaintingStateView _view = null!;
    private int _myIndex;

    /// <summary>
    /// Call it once per button, as each call adds another click listener; with myIndex 2, a click
    /// selects palette entry 2.
    /// </summary>
    public void Initialize(LatheCraft3DPaintingStateView view, int myIndex, LatheCraft3DPaintColorData colorData)
    {
        (_view, _myIndex) = (view, myIndex);
        ButtonImage.Color = colorData.DisplayColor;
        Button.OnClick.AddListener(OnClicked);
    }

    /// <summary>Takes the button among its children, and that button's image.</summary>
    public void Reset()
    {
        var button = GetInChildren<Button>(includeInactive: true);
        // With no button found, both fields keep what they held.
        if (button == null)
            return;

        Button = button;
        ButtonImage = button.Get<Image>()!;
    }

    private void OnClicked() => _view.SetColor(_myIndex);
}
