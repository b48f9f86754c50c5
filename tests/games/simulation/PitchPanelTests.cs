/*
 * Drives the pitching game inside the engine's test harness, mostly by clicking its buttons and
 * tapping the screen, then reads the result from the manager, its UI and the tool in use. Play
 * loads the scene and enters a level, so it has to run before anything touches Manager. Hammer
 * then performs one complete product test and leaves the bid or the pass to the caller. Simulated
 * time moves only through the harness's waits, so the pauses between steps are part of each
 * scenario. The expected sums, waits and product counts rest on the data of the level chosen. The
 * flame segment test needs no level and builds its own objects.
 */
using ZizGames.Simulation.PitchPanel;

namespace ZizGames.Tests.Simulation;

/// <summary>
/// The panel's rules on the real game through the pointer (a bid, a pass, the goal and running out of products, a tear-down in the
/// middle of a pitch), and the tools and the money display on small fixtures.
/// </summary>
public sealed class PitchPanelTests : EngineTest
{
    /// <summary>
    /// Read anew from the singleton at each use. The null-forgiving mark only quiets the compiler,
    /// so a use before Play has loaded the game fails at the first member access.
    /// </summary>
    private static PitchPanelGameManager Manager => PitchPanelGameManager.Instance!;

    /// <summary>
    /// A screen point in pixels. The cleaning test also relies on its X of 540 as the line where
    /// strokes are counted.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 1000);

    /// <summary>
    /// Enters a level by its zero-based index. The index is set before the click because pressing
    /// Play starts whichever level is current at that moment.
    /// </summary>
    private void Play(int level)
    {
        Load(new PitchPanelGame().Compose);
        Frames();
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        Seconds(0.2f);
    }

    /// <summary>Tests the product on stage by tapping the hammer the given number of times, then ends the test.</summary>
    private void Hammer(int blows)
    {
        UIActions.Click(PitchPanelGame.TestButton);
        // The tool needs this time to come on stage; the taps that follow are meant for it and not
        // for a card still sliding.
        Seconds(0.8f);
        for (var blow = 0; blow < blows; blow++)
        {
            Tap(Middle);
            // Leaves one blow time to land before the next tap, so that the number of taps equals
            // the number of blows.
            Seconds(0.45f);
        }

        UIActions.Click(PitchPanelGame.EndTestButton);
    }

    [Fact]
    public void Bidding_on_the_sturdy_gadget_of_the_first_level_pays_its_price_then_its_earnings_and_wins()
    {
        Play(level: 0);
        Hammer(blows: 6);
        UIActions.Click(PitchPanelGame.BidButton);
        AssertNear(100, Manager.CurrentMoney);
        // The price is taken at once and the earnings come later: 100 now and 400 at the end means
        // 300 is still on its way, so the level must not be judged yet.
        Assert.False(GameplayManager.Instance.IsGameStateFinished);

        PlayUntil(() => GameplayManager.Instance.IsGameWon, seconds: 4);
        AssertNear(400, Manager.CurrentMoney);
        Assert.Equal("1 / 1", Manager._uiManager._productCountField.Text);
        Assert.Equal("400$", Manager._uiManager._currentMoney.Text);
    }

    /// <summary>
    /// Three passes use up the products of this level. Its starting money of 300 must be untouched
    /// after each one, which shows that neither testing nor passing costs anything.
    /// </summary>
    [Fact]
    public void Passing_keeps_the_money_and_running_out_of_products_below_the_goal_loses_with_its_reason()
    {
        Play(level: 1);
        for (var pitch = 0; pitch < 3; pitch++)
        {
            Hammer(blows: 1);
            UIActions.Click(PitchPanelGame.PassButton);
            AssertNear(300, Manager.CurrentMoney);
            // After the last pass no new test button appears, so the wait also accepts the end of
            // the game.
            PlayUntil(() => Manager._uiManager.IsTestButtonShown || GameplayManager.Instance.IsGameStateFinished, seconds: 4);
            Seconds(0.4f);
        }

        PlayUntil(() => GameplayManager.Instance.IsGameLost, seconds: 6);
        Assert.Equal("PitchPanel_lost_products", GameplayManager.Instance.LossReason);
    }

    /// <summary>
    /// Nothing is pressed after Play. The inventors' waits alone must carry the level through its
    /// products to a loss, with the starting 300 unspent.
    /// </summary>
    [Fact]
    public void An_inventor_left_waiting_takes_the_product_away_so_a_panel_left_alone_loses()
    {
        Play(level: 1);
        PlayUntil(() => GameplayManager.Instance.IsGameStateFinished, seconds: 70);
        Assert.True(GameplayManager.Instance.IsGameLost);
        AssertNear(300, Manager.CurrentMoney);
    }

    /// <summary>
    /// The wait is bracketed by half a second on both sides. For level 0 the display must still be
    /// active at 29.5 seconds and gone at 30.5.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(2, 9)]
    [InlineData(4, 9.5f)]
    public void Each_level_sets_how_long_an_inventor_waits_and_the_wait_runs_out_to_the_second(int level, float seconds)
    {
        Play(level);
        var waits = Scene.Find<PitchPanelPatience>()!.Left.SceneObject;
        // Counting starts when the wait display comes on, so the time the product takes to arrive
        // is not measured as waiting.
        PlayUntil(() => waits.IsActive, seconds: 10);
        Seconds(seconds - 0.5f);
        Assert.True(waits.IsActive);
        Assert.True(Manager._uiManager.IsTestButtonShown);
        Seconds(1);
        Assert.False(waits.IsActive);
    }

    /// <summary>
    /// The panel does one task at a time: an inventor's wait running out in the middle of a test (or just as it starts, while the card
    /// is still sliding away) cuts the test off, clears its instruction and brings the next product up with its test button alone;
    /// with long frames as well, where every slide ends within a frame or two.
    /// </summary>
    [Theory]
    [InlineData(1f, 4, false)]
    [InlineData(12f, 4, false)]
    [InlineData(1f, 0, true)]
    [InlineData(12f, 0, true)]
    public void A_wait_that_runs_out_mid_test_cuts_it_off_and_the_next_pitch_shows_only_its_test(float frameScale, int blows, bool testsLate)
    {
        Play(level: 4);
        var ui = Manager._uiManager;
        var patience = Scene.Find<PitchPanelPatience>()!;
        PlayUntil(() => ui.IsTestButtonShown && patience.Left.SceneObject.IsActive, seconds: 10);
        // Raised only once the pitch is on stage, so the arrival plays at normal speed and just
        // the interrupted test runs with long frames.
        Time.Scale = frameScale;
        // With less than 0.2 seconds left, the wait ends while the card is still sliding away,
        // before any blow could be struck.
        if (testsLate)
            PlayUntil(() => patience.SecondsLeft < 0.2f, seconds: 60);
        UIActions.Click(PitchPanelGame.TestButton);
        for (var blow = 0; blow < blows; blow++)
        {
            Tap(Middle);
            Frames(5);
        }

        PlayUntil(() => !Manager._isInTestingPhase, seconds: 60);
        Assert.False(ui.IsTestUIShown);
        Assert.False(ui._instructionTrigger.IsActive);

        PlayUntil(() => ui.IsTestButtonShown, seconds: 60);
        // Dividing by the scale keeps the game time equal in both cases: at scale 12 this is 0.05
        // seconds of stepping, which again makes 0.6 seconds for the slides to settle.
        Seconds(0.6f / frameScale);
        Assert.Equal("2 / 6", ui._productCountField.Text);
        // The resting layout of a fresh pitch: the card at index 1 of its positions, the end-test
        // button at index 0 of its own, the test button active and the bid buttons not.
        AssertNear(ui._productInfoPositions[1], ui._productInfoTransform.LocalPosition.XY);
        AssertNear(ui._endTestPositions[0], ui._endTestButton.LocalPosition.XY);
        Assert.True(ui._bidButtonsAndTestButton[1].IsActive);
        Assert.False(ui._bidButtonsAndTestButton[0].IsActive);
        Assert.True(ui._instructionTrigger.IsActive);
        Assert.Equal(ui._instructions[^1], ui._instructionText.Text);
        AssertNear(300, Manager.CurrentMoney);
    }

    /// <summary>
    /// The product costs 150 of the starting 300, so a second payment would show as 0 where 150 is
    /// expected.
    /// </summary>
    [Fact]
    public void A_second_tap_on_bid_while_the_card_slides_away_pays_only_once()
    {
        Play(level: 1);
        Hammer(blows: 6);
        UIActions.Click(PitchPanelGame.BidButton);
        var bid = Scene.FindAll<Control>().Find(static control => control.SceneObject.Name == PitchPanelGame.BidButton)!;
        Frames(2);
        // Without this check the test could pass merely because the button was already out of
        // reach, and the second click would prove nothing.
        Assert.True(bid.IsReachable);
        bid.Click();
        AssertNear(150, Manager.CurrentMoney);
    }

    [Fact]
    public void A_press_on_done_testing_ends_the_test_and_is_no_blow_of_the_hammer()
    {
        Play(level: 0);
        UIActions.Click(PitchPanelGame.TestButton);
        Seconds(0.8f);
        Tap(Middle);
        Seconds(0.45f);
        var hammer = Scene.Find<PitchPanelHammerController>()!;
        var end = Scene.FindAll<Control>().Find(static control => control.SceneObject.Name == PitchPanelGame.EndTestButton)!;
        Assert.Equal(1, hammer.Blows);

        // The press is held for as long as a blow takes before the count is read. The test phase
        // ends on the release, so until then the hammer is still in use and could have struck.
        Press(end.ScreenPosition);
        Seconds(0.45f);
        Assert.Equal(1, hammer.Blows);
        Release();
        Assert.False(Manager._isInTestingPhase);
    }

    [Fact]
    public void Earnings_still_on_their_way_at_the_last_spawn_are_paid_before_the_level_is_judged()
    {
        Play(level: 0);
        // Set before the bid, and far longer than the 6 seconds allowed below, so the 400 can be
        // reached only if the pending earnings are paid out early.
        Manager._waitTimeBeforeProfit = 30;
        Hammer(blows: 1);
        UIActions.Click(PitchPanelGame.BidButton);
        PlayUntil(() => GameplayManager.Instance.IsGameStateFinished, seconds: 6);
        Assert.True(GameplayManager.Instance.IsGameWon);
        AssertNear(400, Manager.CurrentMoney);
    }

    [Fact]
    public void A_level_left_mid_pitch_takes_its_departure_test_item_and_platform_product_with_it()
    {
        Play(level: 1);
        UIActions.Click(PitchPanelGame.TestButton);
        Seconds(0.5f);
        Assert.True(Manager._tester._spawnedObject != null);
        // Kept in a local before the test ends, so the object can still be checked after the
        // tester has moved on.
        var item = Manager._tester._spawnedObject!;
        UIActions.Click(PitchPanelGame.EndTestButton);
        UIActions.Click(PitchPanelGame.PassButton);
        UIActions.Click(ButtonNames.Pause);
        UIActions.Click(ButtonNames.Home);
        Frames(2);
        // The local still holds a reference, so this is true only through the engine's own
        // comparison, which treats a destroyed object as null.
        Assert.True(item == null);
        Assert.True(Manager._stage.CurrentlySpawnedProduct == null);

        LevelManager.Instance.CurrentLevelIndex = 1;
        UIActions.Click(ButtonNames.Play);
        Seconds(5);
        // A departure left over from the abandoned level would bring up another product within
        // these 5 seconds and push the index past 1.
        Assert.Equal(1, Manager.CurrentProductIndex);
    }

    /// <summary>
    /// A grade of 0.1 breaks on the second blow and 0.5 on the fourth. The 0 in the last row means
    /// that eight blows leave the product whole.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 6, 2)]
    [InlineData(0.5f, 6, 4)]
    [InlineData(1f, 8, 0)]
    public void The_hammer_breaks_a_product_on_the_blow_its_grade_allows_and_a_flawless_one_never(float chance, int blows, int breaksOn)
    {
        Play(level: 1);
        var product = Manager.CurrentProduct!;
        product.ChanceOfSuccess = chance;
        UIActions.Click(PitchPanelGame.TestButton);
        Seconds(0.8f);
        var hammer = (PitchPanelHammerController)Manager._tester.CurrentTool!;
        var brokeOn = 0;
        for (var blow = 1; blow <= blows; blow++)
        {
            Tap(Middle);
            Seconds(0.45f);
            // Keeps the first blow after which the product counts as tested; later blows must not
            // overwrite it.
            if (hammer._isProductTested && brokeOn == 0)
                brokeOn = blow;
        }

        Assert.Equal(breaksOn, brokeOn);
        Assert.Equal(breaksOn > 0, hammer._spawnedFractured != null);
    }

    /// <summary>
    /// Two strokes clean the product, each taking half of the dirt's opacity: 1, then 0.5, then 0.
    /// A 20 pixel drag that starts at the middle counts as none.
    /// </summary>
    [Fact]
    public void A_stroke_counts_each_time_the_handle_comes_back_to_the_middle_and_fades_the_dirt_until_it_is_clean()
    {
        Play(level: 3);
        Assert.Equal(PitchPanelProductType.Cleaning, Manager.CurrentProduct!.Type);
        UIActions.Click(PitchPanelGame.TestButton);
        Seconds(0.8f);
        var cleaner = (PitchPanelCleaningController)Manager._tester.CurrentTool!;

        Drag(Middle, Middle with { X = 560 }, frames: 5);
        Assert.Equal(0, cleaner.Strokes);
        AssertNear(1, cleaner._dirtSprite.Color.A);

        // Pressed well to the left, so moving to 540 is a return to the middle. The later trip to
        // 1000 and back gives the second stroke from the other side.
        Press(Middle with { X = 100 });
        MoveTo(Middle with { X = 540 }, frames: 5);
        Assert.Equal(1, cleaner.Strokes);
        AssertNear(0.5f, cleaner._dirtSprite.Color.A);
        Assert.False(cleaner._isProductTested);
        MoveTo(Middle with { X = 1000 }, frames: 5);
        MoveTo(Middle with { X = 540 }, frames: 5);
        Release();
        Assert.Equal(2, cleaner.Strokes);
        Assert.True(cleaner._isProductTested);
        AssertNear(0, cleaner._dirtSprite.Color.A);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.5f, false)]
    [InlineData(1f, false)]
    public void Held_in_the_flame_every_segment_catches_but_only_a_product_below_the_threshold_burns(float chance, bool burns)
    {
        Play(level: 2);
        var product = Manager.CurrentProduct!;
        Assert.Equal(PitchPanelProductType.Noncombustible, product.Type);
        product.ChanceOfSuccess = chance;
        UIActions.Click(PitchPanelGame.TestButton);
        Seconds(0.8f);
        var item = Manager._tester._spawnedObject!.Get<PitchPanelFlammableProductManager>()!;

        Press(Middle);
        // Too short for any segment to catch; after 1.5 seconds in all, the three of them burn.
        // Whether the item is burnt depends on its grade and stays so after the flames die.
        Seconds(0.2f);
        Assert.Equal(0, item.NumberOfCurrentlyBurning);
        Seconds(1.3f);
        Assert.Equal(3, item.NumberOfCurrentlyBurning);
        Assert.Equal(burns, item.IsBurnt);
        Release();
        Seconds(1.5f);
        Assert.Equal(3, item.NumberOfCurrentlyBurning);
        Seconds(1.5f);
        Assert.Equal(0, item.NumberOfCurrentlyBurning);
        Assert.Equal(burns, item.IsBurnt);
    }

    /// <summary>
    /// The two touches add up to 0.6 seconds, more than the 0.5 needed, yet the segment must stay
    /// cold because leaving the flame resets its count. Another 0.3 seconds without a break then
    /// lights it.
    /// </summary>
    [Fact]
    public void A_brief_touch_of_the_flame_leaves_a_segment_cold_and_the_next_one_counts_from_zero()
    {
        var segment = Spawn(new PitchPanelFlammableProductSegment { TimeUntilBurned = 0.5f, BurnTimer = 1 });
        segment.SceneObject.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        var flame = new SceneObject("Flame") { Tag = PitchPanelFlammableProductSegment.FlameTag };
        flame.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        flame.Add(new Body { IsKinematic = true, UseGravity = false });

        Seconds(0.3f);
        flame.Transform.Position = new(5, 0, 0);
        Seconds(0.1f);
        flame.Transform.Position = Vector3.Zero;
        Seconds(0.3f);
        Assert.False(segment.IsBurning);
        Seconds(0.3f);
        Assert.True(segment.IsBurning);
    }

    [Theory]
    [InlineData(250.75f, "+250$", true)]
    [InlineData(-80, "-80$", false)]
    [InlineData(0, "-0$", true)]
    public void A_money_change_rises_as_a_signed_whole_amount_in_the_colour_of_its_sign(float amount, string text, bool isGain)
    {
        Play(level: 0);
        var ui = Manager._uiManager;
        ui.MoneyChanged(amount);
        // The current index already points at the next indicator to use, so this steps back one.
        // Adding the count before the remainder wraps index 0 to the last indicator instead of
        // going negative.
        var shown = ui._moneyIndicatorTexts[(ui._currentIndicatorIndex + ui._moneyIndicators.Count - 1) % ui._moneyIndicators.Count];
        Assert.Equal(text, shown.Text);
        // Opacity is forced to 1 because only the hue tells a gain from a loss.
        Assert.Equal(isGain ? ui._positiveIndicatorColor : ui._negativeIndicatorColor, shown.Color with { A = 1 });
    }

    /// <summary>
    /// Cents are cut toward zero, so -150.5 shows as -150. The bar is money over goal held within 0
    /// and 1: 200 of 400 gives 0.5, while 900 of 400 would be 2.25 and stops at 1.
    /// </summary>
    [Theory]
    [InlineData(-150.5f, 400, "-150$", 0)]
    [InlineData(200, 400, "200$", 0.5f)]
    [InlineData(900, 400, "900$", 1)]
    public void The_money_shows_truncated_and_fills_the_bar_as_a_clamped_share_of_the_goal(float money, float goal, string text, float bar)
    {
        Play(level: 0);
        var ui = Manager._uiManager;
        ui.SetMoney(money, goal);
        Assert.Equal(text, ui._currentMoney.Text);
        AssertNear(bar, ui._moneyBar.Value);
    }
}
