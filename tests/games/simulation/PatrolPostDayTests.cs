/*
 * Plays the composed game through its buttons, starting each test from a freshly loaded and
 * started day. StopACar brings the day to a stopped car or to the chase choice, and the tests go
 * on from the state they find in CurrentState. A test that needs a driver who runs must write
 * PresetStops on the level record before it calls StopACar. The tracking test instead fills the
 * car queue itself through Car, and the lighting test sets the day's progress directly.
 */
using ZizGames.Simulation.PatrolPost;

namespace ZizGames.Tests.Simulation;

/// <summary>The day as it is played: the stop through the buttons, the fine, the runner and the day's end, on the first day's road.</summary>
public sealed class PatrolPostDayTests : EngineTest
{
    /// <summary>
    /// Looked up in the scene on each use, so it follows whatever the scene holds at that moment.
    /// </summary>
    private static PatrolPostMainController Day => Scene.Find<PatrolPostMainController>()!;

    private static LevelDataSerializable_PatrolPost Record => (LevelDataSerializable_PatrolPost)LevelManager.Instance.CurrentLevelData;

    /// <summary>
    /// The test framework makes a new instance for each test, so this runs before every one and
    /// leaves the game in play.
    /// </summary>
    public PatrolPostDayTests()
    {
        Load(new PatrolPostGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    [Fact]
    public void A_stop_worked_through_the_buttons_pays_one_fine_and_only_Continue_wins_the_day()
    {
        var balance = CurrencyController.Instance.CurrentCurrency;
        StopACar();
        UIActions.Click(PatrolPostGame.ApproachButton);
        UIActions.Click(PatrolPostGame.LicenseButton);
        PlayUntil(() => Day.CurrentState is PatrolPostStateEndInspectionChoice);

        UIActions.Click(PatrolPostGame.FineButton);
        // The second click is deliberate: the balance may rise by 50 once, not by 100.
        UIActions.Click(PatrolPostGame.FineButton);
        Assert.Equal(balance + 50, CurrencyController.Instance.CurrentCurrency);
        Assert.Equal(50, Day.CurrentLevelCurrencyEarned);

        PlayUntil(() => Day.CurrentState is PatrolPostStateDayEnd, seconds: 5);
        Assert.True(Day.IsDayDone);
        // The day is done but not won. The wait shows that time alone does not win it, and the
        // click on Continue does.
        Seconds(3);
        Assert.True(GameplayManager.Instance.IsInGameplay);
        UIActions.Click(PatrolPostGame.ContinueButton);
        Assert.True(GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void A_driver_who_runs_brings_the_chase_choice_in_slow_motion_and_letting_go_of_the_last_stop_ends_the_day_once()
    {
        // A single preset stop makes the outcome certain, and makes this stop the last one, so
        // letting the car go ends the day.
        Record.PresetStops = [new(WillRunAway: true, IsWanted: false)];
        var badges = Day.UpgradeManager;
        var days = badges.DaysRemainingTillNextLevel;
        StopACar();
        Assert.IsType<PatrolPostChaseChoiceState>(Day.CurrentState);
        AssertNear(0.2f, Time.Scale);

        UIActions.Click(PatrolPostGame.IgnoreButton);
        Frames();
        Assert.IsType<PatrolPostStateDayEnd>(Day.CurrentState);
        AssertNear(1, Time.Scale);
        Assert.Equal(days - 1, badges.DaysRemainingTillNextLevel);
        // Both calls could end the day a second time. The badge count must stay one below its
        // start, or a single day would be counted twice.
        Day.ReleaseStoppedCar();
        Day.UpdateDayProgress(1);
        Assert.Equal(days - 1, badges.DaysRemainingTillNextLevel);
    }

    /// <summary>
    /// The game is left from the pause menu as soon as the chase controller exists. Leaving must
    /// undo what the chase changed: the officer's rig is active again, the transition cover is
    /// clear and time runs at full speed.
    /// </summary>
    [Fact]
    public void A_day_left_during_a_chase_leaves_no_chase_and_the_officer_back_in_his_car()
    {
        Record.PresetStops = [new(WillRunAway: true, IsWanted: false)];
        StopACar();
        UIActions.Click(PatrolPostGame.ChaseButton);
        PlayUntil(() => Scene.Find<PatrolPostChasingController>() != null, seconds: 4);

        UIActions.Click(ButtonNames.Pause);
        UIActions.Click(ButtonNames.Home);
        Frames(2);
        Assert.Null(Scene.Find<PatrolPostChasingController>());
        Assert.True(Day.PlayerRigController.SceneObject.IsActive);
        AssertNear(0, Day.TransitionCanvasGroup.Alpha);
        AssertNear(1, Time.Scale);
    }

    [Fact]
    public void In_the_chase_a_drag_to_the_right_steers_right_and_getting_well_past_the_runner_ends_it_and_counts_the_stop()
    {
        Record.PresetStops = [new(WillRunAway: true, IsWanted: false)];
        StopACar();
        UIActions.Click(PatrolPostGame.ChaseButton);
        // Waits for the player's controller to be enabled and not merely present, since a drag
        // made before that would not show how it steers.
        PlayUntil(() => Scene.Find<PatrolPostChasePlayerController>() is { Enabled: true }, seconds: 5);
        var police = Scene.Find<PatrolPostChasePlayerController>()!;
        var x = police.Transform.LocalPosition.X;

        Drag(new(540, 700), new(660, 700));
        // A drag across the whole screen is worth 9 units, so 120 pixels on a screen 1080 wide
        // would move the car by 1.
        AssertNear(x + 9 * 120f / Screen.Width, police.Transform.LocalPosition.X, 0.05f);

        var runner = Scene.Find<PatrolPostChasedCar>()!;
        // The car is set down 21 units ahead of the runner instead of being driven there, so only
        // the rule that ends the chase is tested.
        police.Transform.Position = police.Transform.Position with { Z = runner.Transform.Position.Z + 21 };
        PlayUntil(() => Day.CurrentState is PatrolPostStateDayEnd, seconds: 6);
        Assert.True(Day.IsDayDone);
    }

    /// <summary>
    /// The text is gathered every frame for 1.1 seconds, or until another car is tracked, and the
    /// speed need only appear once. It is shown cut to a whole number, so 57.9 would read 57.
    /// </summary>
    [Fact]
    public void The_speed_gun_reads_the_oncoming_cars_speed_in_about_a_second_while_it_passes()
    {
        PlayUntil(() => Day.CurrentState is PatrolPostStateWaitingForStop && Day.TrackedCar != null, seconds: 30);
        var car = Day.TrackedCar!;
        var gun = Scene.Find<PatrolPostPlayerRigController>()!.SpeedText;
        var read = new List<string>();
        for (var frame = 0; frame < Maths.RoundToInt(1.1f / Engine.FrameSeconds) && Day.TrackedCar == car; frame++)
        {
            Frames();
            read.Add(gun.Text);
        }

        Assert.Contains(((int)car.SpeedInKmph).ToString(System.Globalization.CultureInfo.InvariantCulture), read);
    }

    /// <summary>
    /// The second car always stands at 10, inside the range. With the head at 5 or nearer, the head
    /// has passed and the second is tracked. With the head at 20 nothing is tracked, although the
    /// second is in range, because a car behind the head has to wait its turn.
    /// </summary>
    [Theory]
    [InlineData(4.99f, false)]
    [InlineData(5, false)]
    [InlineData(12, true)]
    [InlineData(20, false)]
    public void Only_the_head_car_is_tracked_between_the_end_and_start_distances(float distance, bool tracked)
    {
        // Spawning is turned off before the queue is cleared, so that the two cars added below are
        // the only ones in it.
        Day.DoSpawnRandomCars = false;
        Day.ClearCars();
        var police = Day.CarTransform!.Position;
        var head = Car(police + new Vector3(0, 0, -distance));
        var next = Car(police + new Vector3(0, 0, -10));
        Frames();

        Assert.Equal(tracked ? head : distance <= 5 ? next : null, Day.TrackedCar);
    }

    /// <summary>
    /// The lamps answer to an update that crosses the half, not to the value reached. Going from
    /// 0.4 to 0.5 and on to 0.74 leaves them in the day material, while one update from 0.3 to 0.6
    /// lights them. The sky is still the day's at 0.74 and turns at 0.75.
    /// </summary>
    [Fact]
    public void The_night_sky_comes_at_three_quarters_and_the_lamps_light_only_when_the_day_passes_its_half()
    {
        var level = Day.Level!;
        var bulb = level.SceneObject.Transform.FindDescendant("Bulb")!.SceneObject.Get<MeshRenderer>()!;
        foreach (var progress in (ReadOnlySpan<float>)[0.4f, 0.5f, 0.74f])
            Day.UpdateDayProgress(progress);
        Assert.Same(level.DayMaterial, bulb.SharedMaterial);
        Assert.Same(Day.DaySkybox, Atmosphere.Sky);

        // Progress is taken back below the half so that the next update crosses it in one go.
        Day.UpdateDayProgress(0.3f);
        Day.UpdateDayProgress(0.6f);
        Assert.Same(level.NightMaterial, bulb.SharedMaterial);
        Day.UpdateDayProgress(0.75f);
        Assert.Same(Day.NightSkybox, Atmosphere.Sky);
    }

    /// <summary>
    /// The car is disabled once it has its lane, so it stays at the distance under test. Cars join
    /// the queue in the order of the calls, which makes the first one the head.
    /// </summary>
    private PatrolPostRandomCar Car(Vector3 at)
    {
        var car = Entity.Instantiate(Day.RandomCarTemplate);
        car.FollowLane([at, at + Vector3.UnitZ], destroyAtEnd: false);
        car.Enabled = false;
        Day._incomingCarQueue.Enqueue(car);
        return car;
    }

    /// <summary>
    /// The button is pressed only once a car is tracked in the waiting state. The method returns in
    /// either of two states, so a caller that needs the chase choice must have preset a runner.
    /// </summary>
    private void StopACar()
    {
        PlayUntil(() => Day.CurrentState is PatrolPostStateWaitingForStop && Day.TrackedCar != null, seconds: 30);
        UIActions.Click(PatrolPostGame.StopButton);
        PlayUntil(() => Day.CurrentState is PatrolPostStateLaptopOrApproach or PatrolPostChaseChoiceState, seconds: 20);
    }
}
