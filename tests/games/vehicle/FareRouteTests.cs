/*
 * Plays the complete taxi game from its menu and follows a shift through its states: idle, the
 * call, the way to the pick-up, the passenger getting in, the way to the drop-off and the end of
 * the fare. The constructor loads the game and clicks Play, so a test starts in an idle first
 * level. TakeFare accepts the first offer, and DriveToDropoff goes on from there with the right
 * swipes. Swipes are raised on the game's own gesture recognizer, so they take the same path as a
 * player's. Levels, money and wins are read from the shared managers.
 */
using ZizGames.Vehicle.FareRoute;
using ZizGames.Vehicle.FareRoute.Calls;
using ZizGames.Vehicle.FareRoute.Cars;
using static ZizGames.Vehicle.FareRoute.FareRouteMainController;

namespace ZizGames.Tests.Vehicle;

/// <summary>The shift in the real town: fares, pay, losses and what carries over, with turns taken as the player would take them.</summary>
public sealed class FareRouteTests : EngineTest
{
    /// <summary>
    /// Looked up at each read and not kept, so a test sees the controller that is in the scene at
    /// that moment. It must exist by then.
    /// </summary>
    private FareRouteMainController Main => Scene.Find<FareRouteMainController>()!;

    private FareRoutePassengerChoiceController Choices => Scene.Find<FareRoutePassengerChoiceController>()!;

    /// <summary>
    /// The click on Play needs the loaded menu, so a frame runs first. Another one lets the level
    /// begin.
    /// </summary>
    public FareRouteTests()
    {
        Load(new FareRouteGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    [Fact]
    public void The_phone_rings_after_an_idle_pause_of_two_to_three_seconds()
    {
        // Just under 2 s it must still be quiet, and 1.1 s more reaches just past 3, which leaves
        // 0.05 s of slack at either end.
        Seconds(1.95f);
        Assert.Equal(StateType.Idle, Main.CurrentStateType);
        PlayUntil(() => Main.CurrentStateType == StateType.RecievingCall, seconds: 1.1f);
        Assert.True(Choices.CallCanvas.Enabled);
    }

    [Fact]
    public void A_delivered_fare_pays_meter_and_tip_and_the_same_taxi_with_its_gas_serves_the_next_level()
    {
        // The purse is noted before the ride because the check is on what the fare adds to it.
        var coins = CurrencyController.Instance.CurrentCurrency;
        DriveToDropoff();
        // The tip is the time left, rounded up to a whole coin: 12.3 s would pay 13.
        var tip = Maths.CeilToInt(Main.TimeRemaining);
        Assert.Equal(coins + tip + Main.TaximeterValue, CurrencyController.Instance.CurrentCurrency);
        Assert.Equal($"Tip: {tip}$", Main.CarInstance!.TimerText.Text);

        // The level is won only once the passenger has walked away from the door.
        Assert.True(GameplayManager.Instance.IsInGameplay);
        PlayUntil(() => GameplayManager.Instance.IsGameWon);
        // Taxi, place and gas are kept here to compare after the next level has begun, where the
        // taxi must be the very same object and not a new one like it.
        var taxi = Main.CarInstance;
        var (position, gas) = (taxi.Position, taxi.GasAmount);
        Assert.True(gas < 1);

        UIActions.Click(ButtonNames.Next);
        Frames(3);
        Assert.Same(taxi, Main.CarInstance);
        AssertNear(position, taxi.Position);
        Assert.Equal(gas, taxi.GasAmount);
        Assert.Equal(StateType.Idle, Main.CurrentStateType);
        Assert.Equal("...", taxi.CreditDisplay.Text);

        // The second drop-off waits for its own passenger to walk off, too.
        DriveToDropoff();
        // A few frames in, the level must still wait. Something left over from the first
        // passenger's walk would end it at once.
        Frames(3);
        Assert.Equal(StateType.AtDropoff, Main.CurrentStateType);
        PlayUntil(() => GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void A_taxi_left_waiting_at_a_turn_runs_out_of_time_and_a_new_one_with_a_full_tank_starts_again()
    {
        TakeFare();
        var taxi = Main.CarInstance!;
        // No one swipes here, so the taxi stands at its first turn until the clock is out. One
        // second on top of the remaining time is enough to see the loss.
        PlayUntil(() => GameplayManager.Instance.IsGameLost, seconds: Main.TimeRemaining + 1);
        Assert.Equal(StateType.TimeOut, Main.CurrentStateType);
        Assert.Equal("Out of time", Main.GameOverReasonText.Text);
        // The controller lets go of the taxi at once, while the object itself is checked a frame
        // later. That check uses ==, which also counts a destroyed object as null, where
        // Assert.Null would look only at the reference.
        Assert.Null(Main.CarInstance);
        Frames();
        Assert.True(taxi == null);

        UIActions.Click(ButtonNames.Retry);
        Frames(3);
        Assert.Equal(1, Main.CarInstance!.GasAmount);
        AssertNear(Main.StartingPosition.Position, Main.CarInstance.Position);
    }

    [Fact]
    public void A_tank_that_reaches_exactly_nothing_on_the_way_loses_for_want_of_gas()
    {
        TakeFare();
        var taxi = Main.CarInstance!;
        // Leaves exactly what one frame uses up, so the next frame brings the tank to 0. The loss
        // has to come at 0 itself.
        taxi.GasAmount = taxi.GasConsumptionPerMeter * Engine.FrameSeconds;
        Frames();
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal("Out of gas", Main.GameOverReasonText.Text);
    }

    [Fact]
    public void The_clock_stands_while_a_car_ahead_holds_the_taxi_back_and_charges_only_the_way_made_while_it_gets_back_up_to_speed()
    {
        // Once the taxi has turned out of its parking place and runs down the street.
        TakeFare();
        Seconds(1.5f);
        var taxi = Main.CarInstance!;
        // The centre is 3.5 ahead and the box 3.6 long, so its rear is only 1.7 from the taxi's
        // position. It stands on the cars' layer, turned the way the taxi faces.
        var stalled = new SceneObject("Stalled Car").At(taxi.Position + (taxi.Facing * 3.5f)).Turned(Quaternion.LookRotation(taxi.Facing)).OnLayer(FareRouteTemplates.CarsLayer);
        stalled.Add(new Body { IsKinematic = true, UseGravity = false });
        stalled.Add(new BoxCollider { Size = new(1.8f, 1.5f, 3.6f), Center = new(0, 0.75f, 0) });
        // A car of the traffic that has broken down: it drives nowhere and is told in vain to pull over.
        stalled.Add(new FareRouteRandomCarController { Enabled = false });
        Frames(2);
        Assert.True(taxi.DrivingController.IsHeldUpByTraffic);

        // Taken once the taxi is held up. The 2 s that follow must not take anything off it.
        var left = Main.TimeRemaining;
        Seconds(2);
        Assert.True(taxi.DrivingController.IsHeldUpByTraffic);
        AssertNear(left, Main.TimeRemaining);

        // The turn ahead is confirmed already, so the taxi only has to get back up to speed.
        if (taxi.DrivingController.IsWaitingForPrompt)
            taxi.InputTurn(taxi.NextTurn);
        Frames();
        Entity.Destroy(stalled);
        // Measured from the moment the way is clear, because from here on the clock charges the
        // distance made and not the time gone by.
        var from = taxi.Position;
        Seconds(0.6f);
        Assert.False(taxi.DrivingController.IsHeldUpByTraffic);
        Assert.False(taxi.DrivingController.IsWaitingForPrompt);
        // The charge is the distance divided by the top speed, the time the same stretch would
        // take at full speed. So although 0.6 s pass, less than 0.3 s may be taken off.
        AssertNear(left - (Vector3.Distance(from, taxi.Position) / taxi.DrivingController.TopSpeed), Main.TimeRemaining, 0.03f);
        Assert.True(Main.TimeRemaining > left - 0.3f);
    }

    /// <summary>From level 5 a fare asks for swipes in good time: one 0.9 s after each arrow delivers it, as a newcomer manages, one 3 s after loses it.</summary>
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(3f, false)]
    public void From_level_5_a_fare_is_won_by_quick_swipes_and_lost_by_slow_ones(float reaction, bool won)
    {
        // The constructor has already begun the first level, so the test goes home before it picks
        // another. The index counts from 0, so 4 is level 5.
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames();
        LevelManager.Instance.CurrentLevelIndex = 4;
        UIActions.Click(ButtonNames.Play);
        Frames();
        TakeFare();
        var asked = -1f;
        // The condition also plays the part of the player: it notes when a prompt appears and
        // swipes once the reaction time has passed. With no taxi or no prompt the note is cleared,
        // so the next turn is timed from its own arrow.
        PlayUntil(() =>
        {
            var taxi = Main.CarInstance;
            if (taxi == null || !taxi.DrivingController.IsWaitingForPrompt)
                asked = -1;
            else if (asked < 0)
                asked = Time.Elapsed;
            else if (Time.Elapsed - asked >= reaction)
                Main.SwipeGestureRecognizer.OnSwipeCompleted.Invoke(taxi.NextTurn == ZizGames.Vehicle.FareRoute.Roads.FareRouteTurnType.Left ? SwipeDirection.Left : SwipeDirection.Right);
            return GameplayManager.Instance.IsGameStateFinished;
        }, seconds: 90);
        Assert.Equal(won, GameplayManager.Instance.IsGameWon);
    }

    [Theory]
    [InlineData("Out of time")]
    [InlineData("Out of gas")]
    public void With_the_passenger_on_board_the_clock_and_the_tank_still_lose(string reason)
    {
        TakeFare();
        PlayUntil(() => Main.CurrentStateType == StateType.GoingToDropoff, seconds: 60, onTurn: true);
        var taxi = Main.CarInstance!;
        // An empty tank loses on its own. For the clock, the taxi is driven to the next turn and
        // then left there unanswered, so that time runs out before the drop-off.
        if (reason == "Out of gas")
            taxi.GasAmount = 0;
        else
            PlayUntil(() => taxi.DrivingController.IsWaitingForPrompt, seconds: 30, onTurn: false);

        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, seconds: Main.TimeRemaining + 1, onTurn: false);
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(reason, Main.GameOverReasonText.Text);
    }

    [Fact]
    public void Offers_always_have_a_pick_up_route_of_two_points_and_a_drop_off_elsewhere()
    {
        PlayUntil(() => Main.CurrentStateType == StateType.RecievingCall);
        var map = Choices.NavMap;
        // Offers are drawn at random, so one draw would prove little.
        for (var draw = 0; draw < 200; draw++)
        {
            Choices.GenerateChoices(Main.CarInstance!);
            foreach (var offer in Choices.GeneratedPassengerData.Values)
            {
                // One point is what a route within a single crossing gives, so two mean that the
                // taxi has some way to drive.
                Assert.True(offer.PathToPickup.Count >= 2);
                // Compares the nearest crossings and not the points, since two different points
                // can belong to the same crossing and leave no fare to drive.
                Assert.NotEqual(map.GetClosestNode(offer.PickupPoint), map.GetClosestNode(offer.DropoffPoint));
                Assert.True(offer.ExpectedTime > 0);
            }
        }
    }

    [Fact]
    public void A_button_hidden_for_want_of_clients_shows_again_when_a_level_has_one_for_it()
    {
        PlayUntil(() => Main.CurrentStateType == StateType.RecievingCall);
        var buttons = Choices.CallResponseButtons;
        Assert.Equal([true, false, false], buttons.Select(static button => button.SceneObject.IsActive));

        // Only the index changes and no level is started: GenerateChoices itself has to read the
        // new level's clients and bring back the buttons it hid.
        LevelManager.Instance.CurrentLevelIndex = 3;
        Choices.GenerateChoices(Main.CarInstance!);
        Assert.Equal([true, true, true], buttons.Select(static button => button.SceneObject.IsActive));
        Assert.Equal(3, Choices.GeneratedPassengerData.Count);
    }

    [Fact]
    public void Leaving_while_the_passenger_walks_to_the_taxi_takes_the_walker_away_and_the_walk_with_it()
    {
        TakeFare();
        PlayUntil(() => Main.CurrentStateType == StateType.AtPickup, seconds: 60, onTurn: true);
        // The walker is a copy made for this pick-up, found by the name that the engine gives a
        // clone. It must be gone after leaving.
        var walker = Scene.FindNamed("Passenger(Clone)");
        Assert.NotNull(walker);

        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames(2);
        Assert.True(walker == null);
        UIActions.Click(ButtonNames.Play);
        // Long enough for a leftover walk to reach the taxi and move the state on. The new shift
        // cannot get there by itself, because nobody accepts a call.
        Seconds(5);
        Assert.False(Main.CarInstance!.PassengerEntity.IsActive);
        Assert.NotEqual(StateType.GoingToDropoff, Main.CurrentStateType);
    }

    [Fact]
    public void Swipes_up_and_down_turn_nothing()
    {
        TakeFare();
        PlayUntil(() => Main.CarInstance!.DrivingController.IsWaitingForPrompt, seconds: 30);
        var swipes = Main.SwipeGestureRecognizer;
        // Sent while the taxi asks for a turn, the moment at which a swipe counts. The prompt must
        // outlast both.
        swipes.OnSwipeCompleted.Invoke(SwipeDirection.Up);
        swipes.OnSwipeCompleted.Invoke(SwipeDirection.Down);
        Assert.True(Main.CarInstance!.DrivingController.IsWaitingForPrompt);
    }

    /// <summary>Takes the first offer as soon as the phone rings.</summary>
    private void TakeFare()
    {
        // The frame between the ringing and the click gives the offers time to appear. The first
        // button is used because the first level shows only that one.
        PlayUntil(() => Main.CurrentStateType == StateType.RecievingCall);
        Frames();
        Choices.CallResponseButtons[0]._button.Click();
        Frames();
        Assert.Equal(StateType.GoingToPickup, Main.CurrentStateType);
    }

    private void DriveToDropoff()
    {
        TakeFare();
        // The limit covers both legs and the passenger getting in, with the turns answered as they
        // come.
        PlayUntil(() => Main.CurrentStateType == StateType.AtDropoff, seconds: 90, onTurn: true);
    }

    /// <summary>Swipes the way that each turn asks, as soon as it asks.</summary>
    private void PlayUntil(Func<bool> condition, float seconds, bool onTurn) => PlayUntil(() =>
    {
        // Read anew in each check, because a lost level clears the taxi while the wait is still
        // running. The swipe goes out before the condition is read.
        var taxi = Main.CarInstance;
        if (onTurn && taxi != null && taxi.DrivingController.IsWaitingForPrompt)
            Main.SwipeGestureRecognizer.OnSwipeCompleted.Invoke(taxi.NextTurn == ZizGames.Vehicle.FareRoute.Roads.FareRouteTurnType.Left ? SwipeDirection.Left : SwipeDirection.Right);
        return condition();
    }, seconds);
}
