/*
 * Builds the skin shop in one call. The skins become two data lists that share ids, one of looks
 * and one of prices; the applier and its runtime manager go into the world, and a card with a
 * sideways scrolling view goes onto the overlay. The purchase manager then receives the offers,
 * the canvas, the scroll content and the three templates that the private helpers make. ShopScreen
 * gets that manager together with the menu's open button and the card's close button.
 */
namespace ZizKit.Standard;

public sealed partial class StandardScene
{
    /// <summary>
    /// Side of a square cell. The view, the row and the column derive their heights from it, so
    /// they follow when it changes.
    /// </summary>
    private const float CellSize = 250;

    /// <summary>
    /// A skin shop on the menu that sells colours for one material, the figure's paint for instance. The first skin is owned from
    /// the start. The choice and the purchases are stored in the game's own preferences.
    /// </summary>
    public StandardScene Shop(Material paint, params (string Id, Color Color, int Price)[] skins)
    {
        // One loop fills both lists with the same id at the same index; a skin added to just one
        // would have a look without a price, or a price without a look.
        var looks = new SkinDataManagerSO();
        var offers = new SkinPurchaseDataManagerSO();
        for (var i = 0; i < skins.Length; i++)
        {
            var (id, color, price) = skins[i];
            looks.SkinDataList.Add(new FigureColourSkin { ID = id, Color = color, Name = id });
            // The order of the arguments decides which skin is owned at the start: index 0,
            // whatever its price says.
            offers.SkinDataList.Add(new SkinData { ID = id, Price = price, IsPrepurchased = i == 0, PreviewSprite = Swatch(color) });
        }

        // The applier comes first because the manager, on the same object, takes it as its
        // SkinInfo.
        var applier = Root.Child("Skins").Add(new FigureColourSkinApplier { Paint = paint });
        applier.SceneObject.Add(new SkinRuntimeManager { SkinInfo = applier, SkinDataManager = looks });

        var screen = Overlay.SceneObject.Child("Shop");
        screen.GetOrAdd<UIRect>().Stretch();
        var canvas = screen.Add(new Canvas { SortOrder = 30 });
        screen.Cover("Veil", Ui.Veil);
        var card = Card(screen, "Card", new(960, 1240));
        card.Text("Title", "UI_shop", 100, Alignment.Top, new(0, -110));
        // The height is two cells of 250, the gap of 20 between them and the row's padding of 25
        // above and below, 570 in all. The mask cuts off what runs past the width of 880.
        var view = card.Panel("View", Colors.Cream.Darker(0.06f), Alignment.Center, new(0, 20), new(880, 2 * CellSize + 70), 36);
        view.IsHitTarget = true;
        view.SceneObject.Add<UIMask>();
        var content = view.SceneObject.Child("Content").Add(new RowLayout { Spacing = 20, Padding = new(30, 25), FitsContent = true, Alignment = Alignment.Left });
        // Anchors and pivot sit at the left middle, so the row keeps its left edge and grows to
        // the right as columns widen it.
        content.UIRect.AnchorMin = content.UIRect.AnchorMax = content.UIRect.Pivot = new(0, 0.5f);
        content.UIRect.SizeDelta = new(100, 2 * CellSize + 70);
        view.SceneObject.Add(new ScrollView { Content = content.UIRect, Horizontal = true, Vertical = false });
        var close = card.Button("CloseButton", "UI_close", Go, Alignment.Bottom, new(0, 120), new(420, 140), Icons.Check);

        var shop = screen.Add(new SkinRuntimePurchaseManager
        {
            SkinPurchaseDataManager = offers,
            SkinCanvas = canvas,
            RootScrollTransform = content.UIRect,
            VerticalGroupTemplate = ShopColumn(),
            SkinButtonUITemplate = ShopCell(),
            SkinButtonUIDummyComingSoonTemplate = ComingSoonCell(),
            SFXClick = new() { Clip = Sounds.Tap },
            SFXPurchaseSuccess = new() { Clip = Sounds.Purchase },
            SFXPurchaseFail = new() { Clip = Sounds.Error },
        });

        var open = Menu.IconButton(ButtonNames.Shop, Icons.Shirt, Colors.Purple, Alignment.BottomRight, new(-Margin - 75, 300), 150);
        screen.Add(new ShopScreen { Shop = shop, OpenButton = open, CloseButton = close });
        return this;
    }

    /// <summary>
    /// Draws a head and shoulders in the skin's colour, from a lighter to a darker tint. Grown
    /// binds to the bracketed shoulders alone, not to the head. The colour is part of the name, so
    /// different colours get different names.
    /// </summary>
    private static Sprite Swatch(Color color) => Picture.Sprite(128, painter => painter
        .Fill(Shape2D.Circle(0, 0.44f, 0.42f) | (Shape2D.Circle(0, -0.76f, 0.62f) & Shape2D.Box(0, 0, 2, 1.5f)).Grown(0.1f), color.Lighter(0.2f), color.Darker(0.15f)),
        $"Swatch {color}");

    /// <summary>
    /// A column holds two cells one above the other: 250 + 20 + 250 makes its height of 520.
    /// </summary>
    private static UIRect ShopColumn() => Template.Of("Column", static column =>
    {
        var layout = column.Add(new ColumnLayout { Spacing = 20 });
        layout.UIRect.SizeDelta = new(CellSize, 2 * CellSize + 20);
        return layout.UIRect;
    });

    /// <summary>
    /// The three state roots lie on top of one another at the cell's full size, and SkinButtonUI
    /// receives them as its selected, purchased and unpurchased looks. Parts that belong to one
    /// state must be children of that root; the face and the preview sit outside them and are
    /// shared.
    /// </summary>
    private static SkinButtonUI ShopCell() => Template.Of("Cell", static cell =>
    {
        var face = cell.Add(new Image { Color = Color.White, CornerRadius = 40, IsHitTarget = true });
        face.UIRect.SizeDelta = new(CellSize, CellSize);
        cell.Add(new UIShadow { Offset = new(0, -8), EffectColor = Ui.Ink with { A = 0.25f } });
        var button = cell.Add(new Button { Graphic = face });
        cell.Add<PressDip>();
        var preview = cell.Icon("Preview", Icons.Person, Color.White, Alignment.Center, new(0, 16), 170);

        var selected = cell.Child("Selected");
        selected.GetOrAdd<UIRect>().Stretch();
        selected.Panel("Frame", Colors.Green with { A = 0.25f }, Alignment.Center, Vector2.Zero, new(CellSize, CellSize), 40);
        selected.Icon("Check", Icons.Check, Colors.Green, Alignment.TopRight, new(-36, -36), 64);

        // Left empty, so an owned skin that is not selected shows the plain cell; the object is
        // still needed as PurchasedRoot.
        var owned = cell.Child("Owned");
        owned.GetOrAdd<UIRect>().Stretch();

        var forSale = cell.Child("For Sale");
        forSale.GetOrAdd<UIRect>().Stretch();
        forSale.Panel("Shade", Ui.Ink with { A = 0.35f }, Alignment.Center, Vector2.Zero, new(CellSize, CellSize), 40);
        forSale.Icon("Lock", Icons.Lock, Color.White, Alignment.Center, new(0, 30), 90);
        var tag = forSale.Panel("Tag", Ui.Ink with { A = 0.7f }, Alignment.Bottom, new(0, 36), new(190, 62), Image.Round);
        tag.SceneObject.Icon("Coin", Icons.Coin, Color.White, Alignment.Left, new(30, 0), 48);
        var price = tag.SceneObject.Number("Price", 44, Alignment.Right, new(-60, 2), width: 120);

        var rules = cell.Add(new SkinButtonUI
        {
            SelectedRoot = selected,
            PurchasedRoot = owned,
            UnpurchasedRoot = forSale,
            PreviewImage = preview,
            PriceText = price,
            PurchaseButton = button,
        });
        // The rules are handed to the lambda as its argument, which lets it be static and capture
        // nothing.
        button.OnClick.Wire(rules, static cell => cell.Click());
        return rules;
    });

    /// <summary>
    /// Has the size of a real cell, so it fills a place in a column, but carries no Button and no
    /// SkinButtonUI: there is nothing to press or buy.
    /// </summary>
    private static SceneObject ComingSoonCell() => Template.Of("Coming Soon", static cell =>
    {
        var face = cell.Add(new Image { Color = Colors.Steel with { A = 0.5f }, CornerRadius = 40 });
        face.UIRect.SizeDelta = new(CellSize, CellSize);
        cell.Icon("Question", Icons.Question, Color.White, Alignment.Center, new(0, 20), 110);
        cell.Text("Soon", "UI_soon", 40, Alignment.Bottom, new(0, 40), width: 220);
    });
}
