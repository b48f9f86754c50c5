/*
 * Follows coins from a pickup or a travelled distance, through their flight to the counter, to the
 * balance. The balance changes when a coin lands, not when it is picked up, so tests look at
 * Flying and Coins both before and after the flight of 0.5 seconds. LoadCoins must run first,
 * because it creates the controllers behind Visuals and Coins, and again after a Restart.
 */
namespace ZizFramework.Tests.Interface;

public sealed class CoinTests : MetaGameTest
{
    private static CurrencyVisualController Visuals => CurrencyVisualController.Instance;

    private static int Coins => CurrencyController.Instance.CurrentCurrency;

    /// <summary>
    /// Counts enabled texts, so a text still switched off, as CoinTemplate leaves it, is not taken
    /// for a coin in flight.
    /// </summary>
    private static List<FloatingText> Flying => Scene.FindAll<FloatingText>().FindAll(text => text.Enabled);

    [Fact]
    public void A_picked_up_coin_flies_to_the_counter_and_is_credited_as_it_lands()
    {
        LoadCoins();
        var pickup = Pickup(amount: 3);
        var player = Player();

        // The pickup stands at the origin and the player starts 3 units away, so this move makes
        // the two colliders overlap. The physics steps that follow report the touch.
        player.Position = Vector3.Zero;
        Steps(2);

        Assert.True(pickup.IsPickedUp);
        Assert.Equal(0, Coins);
        var coin = Assert.Single(Flying);
        Assert.Equal("+3", coin.RichText!.Text);

        Seconds(0.6f);
        Assert.Equal(3, Coins);
        Assert.Equal("3", Visuals.CurrencyAmountText_RichText!.Text);
        Assert.Empty(Flying);
        // Read through a fresh storage, so the balance must have reached the disk and not just
        // memory.
        Assert.Equal(3, Disk().Shared.GetInt(CurrencyController.PPKey_Currency));
        // The variable still holds its reference; comparing a destroyed component with null gives
        // true.
        Assert.True(pickup == null);
    }

    [Fact]
    public void Coins_still_in_the_air_when_the_game_is_left_are_not_credited()
    {
        LoadCoins();
        for (var i = 0; i < 5; i++)
            Visuals.SpawnCurrencySingleAtPosition(Vector3.Zero);

        // Less than the flight time of 0.5 seconds, so the five coins are still on their way at
        // the restart.
        Seconds(0.2f);
        Assert.Equal(5, Flying.Count);
        Restart();
        LoadCoins();

        Assert.Equal(0, Coins);
    }

    /// <summary>
    /// Pickup switches the ID check on when it is given an ID, so the first case collects without
    /// one.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("red", "red", true)]
    [InlineData("red", "blue", false)]
    public void A_pickup_with_an_id_is_collected_only_by_a_trigger_of_that_id(string pickupID, string triggerID, bool collected)
    {
        LoadCoins();
        var pickup = Pickup(amount: 1, id: pickupID);
        var trigger = Player(triggerID, countsLocally: true).SceneObject.Require<CurrencyPickupTrigger>();
        var touches = new List<Vector3>();
        trigger.OnPickup.AddListener(touches.Add);

        trigger.Transform.Position = Vector3.Zero;
        Steps(2);
        Seconds(0.6f);

        Assert.Equal(collected ? 1 : 0, Coins);
        Assert.Equal(collected, pickup == null);
        // The trigger reports and counts the touch even when the IDs differ; just the collecting
        // depends on them.
        Assert.Single(touches);
        Assert.Equal(1, trigger.LocalCount);
    }

    /// <summary>
    /// A stretch is 2 units. Moving 5 pays two coins and leaves 1. Moving 1 more brings the rest to
    /// exactly 2, which does not pay yet: the distance has to exceed the target.
    /// </summary>
    [Fact]
    public void Distance_travelled_pays_a_coin_for_each_stretch_and_keeps_the_rest()
    {
        DistancePassedTriggerController tracker = null!;
        LoadCoins(game =>
        {
            var runner = new SceneObject("Runner");
            tracker = runner.Add(new DistancePassedTriggerController { TargetTransform = runner.Transform, TargetDistance = 2 });
            runner.Add(new CurrencyDistancePassedController { DistanceController = tracker, DisplayCurrencyAmountTextIfSingle = false });
        });

        tracker.TargetTransform.Position = new(0, 0, 5);
        Frames();
        Assert.Equal(2, Flying.Count);
        AssertNear(1, tracker.CurrentDistance);

        tracker.TargetTransform.Position = new(0, 0, 6);
        Frames();
        Assert.Equal(2, Flying.Count);

        Seconds(0.6f);
        Assert.Equal(2, Coins);
    }

    private static CurrencyPickupController Pickup(int amount, string id = "")
    {
        var pickup = new SceneObject("Coin").With(new SphereCollider { IsTrigger = true });
        return pickup.Add(new CurrencyPickupController { CurrencyAmount = amount, UsePickupID = id.Length > 0, PickupID = id });
    }

    /// <summary>
    /// The body is kinematic, so it stays where a test puts it instead of falling or being pushed
    /// away.
    /// </summary>
    private static Transform Player(string id = "", bool countsLocally = false)
    {
        var player = new SceneObject("Player").At(-3, 0, 0).With(new SphereCollider()).With(new Body { IsKinematic = true });
        player.Add(new CurrencyPickupTrigger { PickupID = id, CountLocally = countsLocally });
        return player.Transform;
    }

    private void LoadCoins(Action<SceneObject>? compose = null)
    {
        LoadMetaGame(game =>
        {
            var ui = Overlay();
            var icon = ImageIn(ui, "Icon");
            icon.UIRect.Place(Alignment.TopLeft, new(100, -100), new(80, 80));
            game.Add(new CurrencyVisualController
            {
                RootRectTransform = UIRect.Of(ui),
                TargetRectTransform = icon.UIRect,
                CurrencyAmountText_RichText = LabelIn(ui, "Balance"),
                CurrencyFloatingTemplate = CoinTemplate("Coin"),
                CurrencyWithNumberFloatingTemplate = CoinTemplate("Coins"),
            });
            // Runs after the currency and visual controllers are added, so that whatever a test
            // adds here finds them on the game object.
            compose?.Invoke(game);
        });
        Frames();
    }

    /// <summary>
    /// The flight time of 0.5 seconds set here is what the waits of 0.2 and 0.6 seconds in the
    /// tests are measured against.
    /// </summary>
    private static SceneObject CoinTemplate(string name) => Template.Of(name, static coin =>
    {
        var text = coin.Add(new FloatingText { Duration = 0.5f, RectTransform = UIRect.Of(coin), RichText = coin.Child("Text").Add<RichLabel>() });
        text.Enabled = false;
        // Destroying the coin on landing is what empties Flying. The static handler cannot capture
        // the outer coin and works on the one passed to it.
        text.OnCompleted.Wire(coin, static coin => Entity.Destroy(coin));
    });
}
