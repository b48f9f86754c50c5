/*
 * Puts upgrades on the menu: the data goes to an UpgradeController in the world, and a centred row
 * of cards goes to a panel of the menu. Each card is built by UpgradeItem, which wires its button
 * to an UpgradeItemView, and an UpgradeView ties the controller, the canvas and the cards
 * together. Upgrade is the helper with which a game describes one upgrade before passing it in.
 */
namespace ZizKit.Standard;

public sealed partial class StandardScene
{
    /// <summary>
    /// Side of a square card, which is also the panel's height and the base for the width of the
    /// labels.
    /// </summary>
    private const float UpgradeCard = 290;

    /// <summary>
    /// Upgrades sold on the menu, one card each, in a row above the play button. A game reads an upgrade's factor with
    /// <see cref="UpgradeController.GetCurrentFactorForID"/> when it sets a level up. Level 0 of each is where it starts, for free.
    /// </summary>
    public StandardScene Upgrades(params UpgradeDataSOFloat[] upgrades)
    {
        var data = new UpgradeDataManager();
        data.UpgradeDataList.AddRange(upgrades);
        var controller = Root.Child("Upgrades").Add(new UpgradeController { Data = data });

        var panel = Menu.Child("Upgrades");
        panel.GetOrAdd<UIRect>().Place(Alignment.Bottom, new(0, 800), new(1000, UpgradeCard));
        var canvas = panel.Add(new Canvas());
        var items = new List<UpgradeItemView>();
        for (var i = 0; i < upgrades.Length; i++)
        {
            // Centres the row on the panel: three cards lie at -320, 0 and 320, two at -160 and
            // 160. Dividing by 2f matters, as whole-number division would push an even row off
            // centre. Three cards span 930 of the panel's 1000; four would span 1250.
            var x = (i - (upgrades.Length - 1) / 2f) * (UpgradeCard + 30);
            items.Add(UpgradeItem(panel, upgrades[i], new(x, 0)));
        }

        // The cards are in the order of the arguments, the same as in the data list.
        panel.Add(new UpgradeView { Controller = controller, Canvas = canvas, ItemViewList = items });

        // The hinting hand moves up, out of the cards' way.
        var hint = Menu.Transform.Find("Hint");
        // A menu without a hint is left as it is. A hint is moved only if it exists by now, so it
        // has to be made before this call.
        if (hint != null)
            hint.Get<UIRect>()!.AnchoredPosition = new(0, 160);
        return this;
    }

    /// <summary>An upgrade whose levels cost the given prices, each with its factor; the first pair is level 0, which is free.</summary>
    public static UpgradeDataSOFloat Upgrade(string id, string title, Sprite icon, params (int Price, float Factor)[] levels)
    {
        var upgrade = new UpgradeDataSOFloat { ID = id, DisplayTitle = title, SpriteIcon = icon, Name = id };
        // The place in the list is the level: with (0, 1) and (100, 1.5), level 1 costs 100 and
        // gives the factor 1.5.
        foreach (var (price, factor) in levels)
            upgrade.DataList.Add(new UpgradeDataFloat { Price = price, Factor = factor });
        return upgrade;
    }

    /// <summary>
    /// Title, level and price are left without text here; the labels go to the UpgradeItemView. Of
    /// the data, just the id, for the button's name, and the icon are read, with a general icon
    /// when there is none.
    /// </summary>
    private static UpgradeItemView UpgradeItem(SceneObject panel, UpgradeDataSO upgrade, Vector2 at)
    {
        var button = panel.Tile(ButtonNames.UpgradePrefix + upgrade.ID, Color.White, Colors.Cream, Alignment.Center, at, new(UpgradeCard, UpgradeCard), 44);
        var card = button.SceneObject;

        var icon = card.Icon("Icon", upgrade.SpriteIcon != null ? upgrade.SpriteIcon : Icons.Upgrade, Colors.Purple, Alignment.Center, new(0, 40), 110);
        var title = RichText(card, "Title", 38, Alignment.Top, new(0, -34), Ui.Ink);
        var level = RichText(card, "Level", 32, Alignment.Center, new(0, -38), Colors.Purple);
        var tag = card.Panel("Price", Colors.Green, Alignment.Bottom, new(0, 44), new(220, 70), Image.Round);
        var coin = tag.SceneObject.Icon("Coin", Icons.Coin, Color.White, Alignment.Left, new(34, 0), 52);
        var price = RichText(tag.SceneObject, "Amount", 44, Alignment.Right, new(-70, 2), Color.White);
        var hint = card.Icon("Hint", Icons.Arrow, Colors.Yellow, Alignment.Top, new(0, 40), 80);
        // Half a turn points the arrow the other way. Pulse writes the scale alone, so the turn
        // stays.
        hint.Transform.LocalRotation = Quaternion.Euler(0, 0, 180);
        hint.SceneObject.Add(new Pulse { Amount = 0.18f, Period = 0.7f });

        var item = card.Add(new UpgradeItemView
        {
            PurchaseButton = button,
            IconImage = icon,
            DisplayTitleText = title,
            NextIndexPriceText = price,
            CurrentUpgradeIndexText = level,
            PriceCoinObject = coin.SceneObject,
            UpgradeRoot = hint.SceneObject,
        });
        // The click buys, while the tap sound belongs to the press and so comes before the finger
        // lifts.
        button.OnClick.Wire(item, static item => item.Purchase());
        button.OnPress.Plays(Sounds.Tap);
        hint.SceneObject.IsActive = false;
        return item;
    }

    /// <summary>
    /// The text may shrink to half its size to fit: 44 goes down to 22. White text gets a dark
    /// outline a tenth of its size, to stand out on a coloured ground.
    /// </summary>
    private static RichLabel RichText(SceneObject parent, string name, float size, Alignment anchor, Vector2 offset, Color color)
    {
        var label = parent.Child(name).Add(new RichLabel { FontSize = size, Color = color, AutoSize = true, MinFontSize = size / 2 });
        label.UIRect.Place(anchor, offset, new(UpgradeCard - 30, size * 1.3f));
        if (color == Color.White)
            label.SceneObject.Add(new UIOutline { Width = size / 10, EffectColor = Ui.Ink });
        return label;
    }
}
