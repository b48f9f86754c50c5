namespace ZizKit.Standard;

/// <summary>Opens and closes the skin shop from the menu, laying out its grid the first time it is shown.</summary>
public sealed class ShopScreen : Component
{
    public SkinRuntimePurchaseManager Shop = null!;
    public Button OpenButton = null!;
    public Button CloseButton = null!;

    protected override void Start()
    {
        OpenButton.OnClick.Wire(this, static screen => screen.Open());
        CloseButton.OnClick.Wire(this, static screen => screen.Shop.HideUI());
        OpenButton.OnPress.Plays(Sounds.Tap);
        CloseButton.OnPress.Plays(Sounds.Tap);
    }

    public void Open()
    {
        Layout.Settle(Shop.RootScrollTransform.SceneObject);
        Shop.ShowUI();
    }
}
