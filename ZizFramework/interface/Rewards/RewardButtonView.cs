namespace ZizFramework.Interface;

/// <summary>A card with a hidden side and a prize. The scene wires the button's click to <see cref="Click"/>.</summary>
public sealed class RewardButtonView : Component
{
    public Button Button = null!;
    public Image HiddenImage = null!;
    public Image RevealedImage = null!;
    public readonly SafeEvent<int> OnClicked = new();
    public int MyIndex;

    public void Setup(int index) => MyIndex = index;

    public void SetRevealed(bool value) => OnOffImages.Show(value, RevealedImage, HiddenImage);

    public void SetInteractable(bool value) => Button.Interactable = value;

    public void SetAwardSprite(Sprite? sprite) => RevealedImage.Sprite = sprite;

    public void Click()
    {
        if (Button.Interactable)
            OnClicked.Invoke(MyIndex);
    }
}
