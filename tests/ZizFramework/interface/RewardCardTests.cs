/*
 * Plays the reward screen that follows a won level, from the win through the choice of a card to
 * the next level. LoadCards builds a skin shop and three cards, whose prizes are skins the shop
 * does not own yet, and WinAndGoOn takes a level to its win and onward. AwardIDList runs in the
 * same order as the cards, so one index serves both. After Restart, LoadCards has to run again
 * before anything is looked up.
 */
namespace ZizFramework.Tests.Interface;

public sealed class RewardCardTests : MetaGameTest
{
    /// <summary>
    /// Every skin gets a sprite object of its own, so comparing by reference shows which skin a
    /// card reveals.
    /// </summary>
    private static readonly Sprite[] Previews = [new(Texture.Solid(Color.Red)), new(Texture.Solid(Color.Blue)), new(Texture.Solid(Color.Green)), new(Texture.Solid(Color.Gray))];

    private static PostGameplayRewardManager Cards => Scene.Find<PostGameplayRewardManager>()!;

    private static SkinRuntimePurchaseManager Shop => SkinRuntimePurchaseManager.Instance;

    [Fact]
    public void A_turned_card_gives_its_skin_for_free_and_the_skin_stays_owned_after_a_restart()
    {
        LoadCards();
        WinAndGoOn();
        Assert.True(Cards.RewardChoiceCanvas.Enabled);
        // Four skins less the one owned from the start leave exactly one for each of the three
        // cards.
        Assert.Equal(3, Cards.AwardIDList.Count);

        Cards.RewardButtonsList[1].Button.Click();
        var won = Cards.AwardIDList[1];
        Assert.True(Shop.SkinPurchaseDataManager.GetSkinDataForID(won)!.IsOwned);
        Assert.Equal(0, CurrencyController.Instance.CurrentCurrency);
        // Turning one card ends the choice, so the others must stop reacting.
        Assert.False(Cards.RewardButtonsList[0].Button.Interactable);

        UIActions.Click("Continue");
        Assert.False(Cards.RewardChoiceCanvas.Enabled);
        Assert.True(Gameplay.IsInGameplay);
        Assert.Equal(1, Levels.CurrentLevelIndex);

        Restart();
        LoadCards();
        Assert.True(Shop.SkinPurchaseDataManager.GetSkinDataForID(won)!.IsOwned);
    }

    /// <summary>
    /// The screen is expected after the first and third wins but not after the second. Skipping
    /// grants nothing, so three skins are still there to be won the third time.
    /// </summary>
    [Fact]
    public void Each_showing_deals_afresh_so_a_card_gives_the_skin_it_shows()
    {
        LoadCards();
        WinAndGoOn();
        UIActions.Click("Skip");
        WinAndGoOn();
        Assert.False(Cards.RewardChoiceCanvas.Enabled);
        WinAndGoOn();

        Assert.True(Cards.RewardChoiceCanvas.Enabled);
        Assert.Equal(3, Cards.AwardIDList.Count);
        var card = Cards.RewardButtonsList[2];
        card.Button.Click();
        // Single also proves that no second skin was granted. The skin owned from the start does
        // not count here, as it has IsPrepurchased set and not IsPurchased.
        var granted = Shop.SkinPurchaseDataManager.SkinDataList.Single(skin => skin.IsPurchased);
        Assert.Same(granted.PreviewSprite, card.RevealedImage.Sprite);
        Assert.True(card.RevealedImage.Enabled);
        Assert.False(card.HiddenImage.Enabled);
    }

    [Fact]
    public void Without_skins_to_win_or_after_a_loss_the_game_goes_straight_on()
    {
        LoadCards(everythingOwned: true);
        WinAndGoOn();
        // Having no prizes is logged as an error but must not hold up the game.
        Assert.Contains("No awards available, skipping reward screen", Logged(LogLevel.Error));
        Assert.True(Gameplay.IsInGameplay);

        // Starts over with skins to win, so that a hidden screen can no longer be put down to a
        // lack of prizes.
        Restart();
        LoadCards();
        Gameplay.GoToSetup();
        Frames();
        Gameplay.GameOver();
        MoveOn();
        Assert.False(Cards.RewardChoiceCanvas.Enabled);
        Assert.True(Gameplay.IsInGameplay);
    }

    private void WinAndGoOn()
    {
        // An earlier MoveOn may have left the game in a running level, so setup is entered only
        // when none is running.
        if (!Gameplay.IsInGameplay)
        {
            Gameplay.GoToSetup();
            Frames();
        }

        Gameplay.GameWon();
        MoveOn();
    }

    private void LoadCards(bool everythingOwned = false) => LoadMetaGame(game =>
    {
        var ui = Overlay();
        var shopCanvas = ui.Child("Shop").Add(new Canvas());
        // Only skin0 starts out owned, unless everythingOwned empties the pool of prizes.
        var skins = new SkinPurchaseDataManagerSO { SkinDataList = [.. Enumerable.Range(0, 4).Select(i => new SkinData { ID = "skin" + i, PreviewSprite = Previews[i], IsPrepurchased = everythingOwned || i == 0 })] };
        game.Add(new SkinRuntimePurchaseManager
        {
            SkinPurchaseDataManager = skins,
            SkinCanvas = shopCanvas,
            RootScrollTransform = shopCanvas.UIRect,
            VerticalGroupTemplate = Template.Of("Group", static group => group.Add<RowLayout>().UIRect),
            SkinButtonUITemplate = Template.Of("Cell", static cell => cell.Add(new SkinButtonUI
            {
                SelectedRoot = cell.Child("Selected"),
                PurchasedRoot = cell.Child("Owned"),
                UnpurchasedRoot = cell.Child("ForSale"),
                PreviewImage = cell.Add<Image>(),
                PriceText = cell.Child("Price").Add<Label>(),
                PurchaseButton = cell.Add<Button>(),
            })),
        });

        var screen = ui.Child("Cards").Add(new Canvas());
        screen.UIRect.Stretch();
        // Continue and Skip share one spot, so the tests press them by name.
        game.Add(new PostGameplayRewardManager
        {
            RewardChoiceCanvas = screen,
            ContinueButton = ButtonAt(screen.SceneObject, "Continue", y: -600),
            SkipButton = ButtonAt(screen.SceneObject, "Skip", y: -600),
            RewardButtonsList = [Card(screen.SceneObject, -300), Card(screen.SceneObject, 0), Card(screen.SceneObject, 300)],
        });
    });

    private static RewardButtonView Card(SceneObject screen, float x)
    {
        var button = ButtonAt(screen, "Card", x: x);
        var card = button.SceneObject.Add(new RewardButtonView
        {
            Button = button,
            HiddenImage = ImageIn(button.SceneObject, "Back"),
            RevealedImage = ImageIn(button.SceneObject, "Prize"),
        });
        // Passes the press on to the card. The card is handed over as an argument because a static
        // lambda cannot capture it.
        button.OnClick.Wire(card, static card => card.Click());
        return card;
    }
}
