/*
 * Setup gives the button its view and picture and leaves it unmarked, so a caller that wants it
 * marked from the start must call SetSelected, which toggles SelectedImage, after Setup.
 */
namespace ZizGames.Simulation.RollChef;

/// <summary>A button that shows an ingredient and can be marked as chosen.</summary>
public sealed class RollChefIngredientButton : Component
{
    public Button Button = null!;
    public Image SelectedImage = null!;
    public Image PreviewImage = null!;
    public RollChefIngredientStateView? View;

    public void Setup(RollChefIngredientStateView view, Sprite? previewSprite)
    {
        View = view;
        PreviewImage.Sprite = previewSprite;
        Button.OnClick.AddListener(OnClicked);
        SetSelected(false);
    }

    public void SetSelected(bool value) => SelectedImage.Enabled = value;

    private void OnClicked()
    {
    }
}
