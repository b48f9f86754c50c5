/*
 * Checks the shop game in two ways. Tests that begin with Play load the whole game at a level and
 * act as the player would, mostly by carrying workers with the pointer, then read the task
 * counters and the win or loss state. The others spawn one component, such as a stat list, a
 * schedule or a bare task from Station, and drive its methods directly. Game time moves on through
 * helpers such as Frames, Seconds and PlayUntil, so each wait is part of what a test asserts. The
 * scene is searched anew at each lookup, so tasks and workers must exist before they are asked
 * for.
 */
using ZizGames.Simulation.AisleBoss;

namespace ZizGames.Tests.Simulation;

/// <summary>The store's rules on the real game, through the pointer where the rule is about play.</summary>
public sealed class AisleBossTests : EngineTest
{
    private static AisleBossTaskMainController Tasks => AisleBossTaskMainController.Instance;

    /// <summary>
    /// Each read searches the scene again, so a list kept in a variable stays as it was while a
    /// later read includes workers who have arrived since.
    /// </summary>
    private static List<AisleBossWorkerController> Workers => Scene.FindAll<AisleBossWorkerController>();

    /// <summary>
    /// The result holds for the camera as it stands at the call, so it is worked out just before
    /// the pointer uses it.
    /// </summary>
    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();

    /// <summary>
    /// The level index is set once the game is composed and has run a frame, and before the Play
    /// button is clicked, because the click starts whichever level is current. Half a second of
    /// play has already passed when this returns, which matters to tests that measure time.
    /// </summary>
    private void Play(int level)
    {
        Load(new AisleBossGame().Compose);
        Frames();
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        Seconds(0.5f);
    }

    /// <summary>
    /// Gives null behind the null-forgiving mark when no such task is active, so callers first wait
    /// until the schedule has brought one.
    /// </summary>
    private static AisleBossTaskController Active(string category) =>
        Scene.FindAll<AisleBossTaskController>().Find(task => task.Category == category && task.IsActive)!;

    /// <summary>
    /// Drags a worker with the pointer and drops it at a world position. The press aims one unit
    /// above the worker's own position, and the InAir check stops the test at once if the pick-up
    /// failed, rather than letting a later assertion fail for an unclear reason. The frames around
    /// the press, move and release let the game handle each of them before the next.
    /// </summary>
    private void Carry(AisleBossWorkerController worker, Vector3 to)
    {
        Press(OnScreen(worker.MyTransform.Position + Vector3.UnitY));
        Frames(2);
        Assert.Equal(AisleBossWorkerController.StateType.InAir, worker.CurrentState);
        MoveTo(OnScreen(to), frames: 10);
        Frames(2);
        Release();
        Frames(2);
    }

    [Fact]
    public void A_worker_dragged_onto_a_spill_mops_it()
    {
        Play(level: 0);
        // The first spill is not there at the start of the shift. Without this wait Active would
        // return null.
        Seconds(1.5f);
        var spill = Active(AisleBossLevels.Spill);
        var worker = Workers[0];
        Carry(worker, spill.Transform.Position);
        Assert.True(worker.CurrentTask == spill);
        PlayUntil(() => spill.CurrentState == AisleBossTaskController.StateType.CompletedVisible, seconds: 8);
        Assert.Equal(1, Tasks._currentCompletedTaskCount);
    }

    /// <summary>
    /// Writes each event into one shared list as it is raised, so the joined text proves the order
    /// of the events as well as which ones came.
    /// </summary>
    private static AisleBossStatEntityController.Stat StatOf(AisleBossStatEntityController.Stat stat, List<string> heard)
    {
        stat.OnValueChanged.AddListener(() => heard.Add("changed"));
        stat.OnValueReduced.AddListener(() => heard.Add("reduced"));
        stat.OnAllValueLost.AddListener(() => heard.Add("lost"));
        stat.OnCurrentValueChanged.AddListener((current, initial) => heard.Add($"{current}/{initial}"));
        return stat;
    }

    /// <summary>
    /// Each row gives the clamp type, initial, min, max, offset, expected value and events. Losing
    /// 0.25 from 1 gives 0.75 and "reduced". Adding 5 is held at the initial 1, yet "changed" is
    /// still raised. Losing 2 stops at 0 and raises "lost" in place of "reduced". With a minimum of
    /// -10, 1 - 4 = -3 also counts as lost, so the limit for losing is zero and not the minimum.
    /// InitialMax holds 2 - 1 at 2, with no "reduced" as nothing went down, and 2 + 4 at 5.
    /// </summary>
    [Theory]
    [InlineData(AisleBossStatEntityController.Stat.ClampType.MinInitial, 1, 0, 1, -0.25f, 0.75f, "changed 0.75/1 reduced")]
    [InlineData(AisleBossStatEntityController.Stat.ClampType.MinInitial, 1, 0, 1, 5, 1, "changed 1/1")]
    [InlineData(AisleBossStatEntityController.Stat.ClampType.MinInitial, 1, 0, 1, -2, 0, "changed 0/1 lost")]
    [InlineData(AisleBossStatEntityController.Stat.ClampType.MinMax, 1, -10, 1, -4, -3, "changed -3/1 lost")]
    [InlineData(AisleBossStatEntityController.Stat.ClampType.InitialMax, 2, 0, 5, -1, 2, "changed 2/2")]
    [InlineData(AisleBossStatEntityController.Stat.ClampType.InitialMax, 2, 0, 5, 4, 5, "changed 5/2")]
    public void A_stat_is_clamped_by_its_type_and_says_what_each_change_did(
        AisleBossStatEntityController.Stat.ClampType clamp, float initial, float min, float max, float offset, float expected, string events)
    {
        var heard = new List<string>();
        var stats = Spawn(new AisleBossStatEntityController { _statList = [new() { _id = "Health", _initialValue = initial, _minValue = min, _maxValue = max, _clampType = clamp }] });
        var stat = StatOf(stats.GetStatByID("Health")!, heard);
        if (clamp == AisleBossStatEntityController.Stat.ClampType.MinMax)
            stat.OffsetCurrentValue(0);
        // Drops whatever the zero offset above has raised, so that only the offset under test is
        // compared. The zero offset itself must leave the value at 1, since that row expects 1 - 4
        // = -3.
        heard.Clear();

        stat.OffsetCurrentValue(offset);

        AssertNear(expected, stat.CurrentValue);
        Assert.Equal(events, string.Join(" ", heard));
        Assert.Null(stats.GetStatByID("Stamina"));
    }

    [Fact]
    public void A_stat_that_cannot_change_refuses_losses_and_sets_but_takes_gains_and_its_creation_is_heard_by_wiring_only()
    {
        // The list mixes an explicit MinMax stat, one with the default clamp type and one that
        // starts at zero, so the bulk methods below run over all three together.
        var template = Template.Of("Entity", root => root.Add(new AisleBossStatEntityController
        {
            _statList = [new() { _id = "A", _initialValue = 4, _maxValue = 10, _clampType = AisleBossStatEntityController.Stat.ClampType.MinMax }, new() { _id = "B", _initialValue = 10, _maxValue = 10 }, new() { _id = "Zero", _initialValue = 0 }],
        }));
        var stats = Entity.Instantiate(template).Get<AisleBossStatEntityController>()!;
        var (a, b, zero) = (stats.GetStatByID("A")!, stats.GetStatByID("B")!, stats.GetStatByID("Zero")!);
        Assert.Equal((4f, 10f, 0f), (a.CurrentValue, b.CurrentValue, zero.CurrentValue));
        // Both the current and the initial value are 0 here, and a plain float division of the two
        // would give NaN.
        Assert.Equal(0, zero.CurrentPercentage);

        // Both stats still stand at their initial values, so half of 4 leaves 2 and half of 10
        // leaves 5.
        stats.LoseInitialValuePercentageOnAllStats(0.5f);
        Assert.Equal((2f, 5f), (a.CurrentValue, b.CurrentValue));

        var heard = new List<string>();
        // With changes switched off, the loss and the set below must neither alter the value nor
        // raise an event. The gain of 1 still goes through, from 2 to 3, and reports 3 against the
        // initial 4.
        StatOf(a, heard).SetCanChangeValue(false);
        a.OffsetCurrentValue(-1);
        a.SetCurrentValue(9);
        Assert.Empty(heard);
        a.OffsetCurrentValue(1);
        Assert.Equal(3, a.CurrentValue);
        Assert.Equal("changed 3/4", string.Join(" ", heard));

        // Only b is checked, because a still has its changes switched off from the step above.
        stats.LoseAllValueOnAllStats();
        Assert.False(b.HasValue);
    }

    /// <summary>
    /// Entry A is due at 0 and fires in the first frame, although it stands second in the list. B
    /// and C share 0.5, so they fire together and keep their list order. The entry at -1 does not
    /// fire.
    /// </summary>
    [Fact]
    public void The_schedule_fires_each_entry_once_in_its_frame_in_list_order_and_never_a_negative_one()
    {
        var fired = new List<string>();
        var schedule = Spawn(new AisleBossLevelTaskData
        {
            _taskDataList = [new() { Category = "B", ActivationTime = 0.5f }, new() { Category = "A", ActivationTime = 0 }, new() { Category = "C", ActivationTime = 0.5f }, new() { Category = "Never", ActivationTime = -1 }],
        });
        // The listener has to be in place before the first frame, or the request for A would go
        // unheard.
        schedule.OnTaskRequested.AddListener(fired.Add);
        Frames();
        Assert.Equal(["A"], fired);

        // With the time scale at 0 a whole second of frames brings nothing, although B and C are
        // due at 0.5. The schedule therefore runs on scaled time and stands still while the game
        // is paused.
        Time.Scale = 0;
        Seconds(1);
        Assert.Equal(["A"], fired);
        Time.Scale = 1;
        Seconds(1);
        Assert.Equal(["A", "B", "C"], fired);
        // The count is the length of the list, so it includes the entry that never fires.
        Assert.Equal(4, schedule.TaskDataCount);

        var customers = Spawn(new AisleBossLevelCustomerData
        {
            _customerDataList = [new() { ActivityList = ["MeatStation", "Cashier"] }, new() { ActivityList = ["Cashier"] }, new() { ActivityList = ["MeatStation", "MeatStation", "Cashier"] }],
        });
        // Visits are counted, not customers: one for the first, none for the second and two for
        // the third make 3.
        Assert.Equal(3, customers.GetActivityIDCount("MeatStation"));
    }

    /// <summary>
    /// 0.125 is 12.5 per cent and goes down to 12, while 0.375 is 37.5 and goes up to 38, as each
    /// half goes to the even neighbour. Both factors are exact in binary, so these are true halves
    /// and not rounding noise.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(1, "100%")]
    public void Progress_is_shown_in_whole_per_cent_halves_to_even(float factor, string shown) => Assert.Equal(shown, AisleBossGlobalProgressView.Percent(factor));

    /// <summary>
    /// Level 0 has three counted tasks in all, so the third failure is also the end of the last
    /// task. The shift must then be lost and not won, and the reason must be the one for lost
    /// tasks.
    /// </summary>
    [Fact]
    public void Doing_nothing_lets_three_spills_fail_and_the_third_loses_the_shift()
    {
        Play(level: 0);
        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, seconds: 60);
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal((3, 0), (Tasks._currentFailedTaskCount, Tasks._currentCompletedTaskCount));
        Assert.Equal(AisleBossTaskMainController.LostTasksReason, GameplayManager.Instance.LossReason);
    }

    [Fact]
    public void The_shift_is_won_only_once_every_counted_task_has_ended()
    {
        Play(level: 0);
        Assert.Equal(3, Tasks._totalLevelTaskCount);
        for (var done = 0; done < 3; done++)
        {
            // Waits for a spill nobody is working on, since the next one comes only when the
            // schedule brings it.
            PlayUntil(() => Scene.FindAll<AisleBossTaskController>().Exists(static task => task.IsActive && !task.HasWorker), seconds: 20);
            var spill = Scene.FindAll<AisleBossTaskController>().Find(static task => task.IsActive && !task.HasWorker)!;
            // Checked before each task is done, so a win given after the first or second one fails
            // here with the number of the task it came before.
            Assert.True(GameplayManager.Instance.IsInGameplay, $"still playing before task {done + 1}");
            // Takes a worker who is free now. One still busy with the last spill would not match,
            // and Find gives null if nobody is idle.
            var worker = Workers.Find(static worker => worker.CurrentState == AisleBossWorkerController.StateType.Idle)!;
            Carry(worker, spill.Transform.Position);
            PlayUntil(() => spill.CurrentState == AisleBossTaskController.StateType.CompletedVisible, seconds: 10);
        }

        // The win is looked for one frame after the last task shows as completed.
        Frames();
        Assert.True(GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void A_till_serves_its_queue_with_a_worker_behind_it_and_fails_each_customer_without_one()
    {
        Play(level: 2);
        var till = Scene.FindAll<AisleBossTaskController>().Find(static task => task.Category == AisleBossLevels.Till)!;
        var worker = Workers[0];
        Carry(worker, till.Transform.Position);
        Assert.True(worker.CurrentTask == till);

        // Counts through the till's own event, because a till stays in use after a customer is
        // served and does not end as a spill does.
        var served = 0;
        till.OnTaskCompleted.AddListener(() => served++);
        PlayUntil(() => served > 0, seconds: 30);
        Assert.Equal(0, Tasks._currentFailedTaskCount);
        Assert.True(worker.CurrentTask == till, "a till keeps its worker");

        // Drops the worker on open floor away from the till, which leaves the till without staff
        // while its queue goes on.
        Carry(worker, new Vector3(-3, 0, 0));
        var unserved = 0;
        till.OnTaskFailed.AddListener(() => unserved++);
        // Stops at the first failure or at the end of play, so exactly one failure is expected
        // below. If play ended without one, the count of 0 would show it.
        PlayUntil(() => unserved > 0 || !GameplayManager.Instance.IsInGameplay, seconds: 30);
        Assert.Equal(1, unserved);
        Assert.False(till.HasWorker);
    }

    /// <summary>
    /// Slots lie 1.5 apart along Z behind the head at 4: index 0 is at 4 and index 2 at 4 - 3 = 1.
    /// </summary>
    [Fact]
    public void Queue_slots_run_back_from_the_head_and_the_first_comer_waits_one_slot_behind_it()
    {
        var head = new SceneObject("Head").At(0, 0, 4);
        var task = Spawn(new AisleBossTaskController { _customerTransform = head.Transform });
        AssertNear(new Vector3(0, 0, 4), task.GetPositionForIndex(0));
        AssertNear(new Vector3(0, 0, 1), task.GetPositionForIndex(2));
        // The arriving customer is counted before the position is asked for, so the first one gets
        // index 1, at 4 - 1.5 = 2.5, and not the head itself.
        task.OffsetCustomerArrivingCount(1);
        AssertNear(new Vector3(0, 0, 2.5f), task.GetPositionForNextCustomer());
    }

    [Fact]
    public void Customers_whose_mood_is_lost_count_and_the_third_loses_the_shift()
    {
        Play(level: 2);
        var customers = Scene.Find<AisleBossCustomerMainController>()!;
        Workers[0].Stop();
        PlayUntil(() => customers._customerList.Count >= 3, seconds: 30);
        Frames();
        var count = 0;
        foreach (var customer in customers._customerList)
        {
            // No frame runs between emptying the stat and the check, so the loss has to follow
            // directly from the stat's change. Play goes on after the first and second customer
            // and is over after the third.
            customer._statEntity.GetStatByID("Satisfaction")!.SetCurrentValue(0);
            Assert.Equal(++count < 3, GameplayManager.Instance.IsInGameplay);
        }
    }

    [Fact]
    public void The_first_tired_worker_brings_a_fresh_crew_once_and_a_carried_one_drops_itself()
    {
        Play(level: 3);
        // The crew is kept from before anyone tires, to compare its size with that of later
        // searches.
        var crew = Workers;
        var first = crew[0];
        Press(OnScreen(first.MyTransform.Position + Vector3.UnitY));
        Frames(2);
        Assert.Equal(AisleBossWorkerController.StateType.InAir, first.CurrentState);
        // An offset far beyond any stamina on duty empties it at once while the pointer still
        // holds the worker.
        first._staminaStat!.OffsetCurrentValue(-1000);
        Frames();
        Assert.Equal(AisleBossWorkerController.StateType.Leaving, first.CurrentState);
        Assert.False(first.CanBePickedUp);
        // The pointer is still down here and is released only below, so the worker must have been
        // let go by the game itself and not by the player.
        Assert.Null(Scene.Find<AisleBossMainController>()!._currentPickedUpWorker);
        Assert.Equal(crew.Count * 2, Workers.Count);
        Release();

        // The second worker to tire must not bring another crew, so the number stays at twice the
        // first one.
        crew[1]._staminaStat!.OffsetCurrentValue(-1000);
        Frames();
        Assert.Equal(crew.Count * 2, Workers.Count);
    }

    /// <summary>
    /// Builds a task with a queue head one unit in front, without the rest of the game. It is not
    /// active yet: callers run a frame and then call Activate. The permanent kind also keeps itself
    /// active while it has customers, as a till does.
    /// </summary>
    private static AisleBossTaskController Station(bool permanent = false)
    {
        var station = new SceneObject("Station");
        var head = station.Child("Head").At(0, 0, -1);
        return station.Add(new AisleBossTaskController
        {
            _category = "Cashier",
            _customerTransform = head.Transform,
            _isPermanentTask = permanent,
            _selfActivateWhileHasCustomers = permanent,
        });
    }

    [Fact]
    public void A_task_left_again_fails_on_the_fail_time_it_had_summed_and_a_worked_one_completes_and_shows_it_for_a_while()
    {
        var task = Station();
        var fails = 0;
        task.OnTaskFailed.AddListener(() => fails++);
        Frames();
        task.Activate();
        // Unworked time is summed over both stretches: 6 + 3.8 = 9.8 seconds brings no failure,
        // and 0.4 more makes 10.2 and brings one. The second of work between them neither clears
        // the sum nor adds to it, since with it the sum would have been 10.8 before the first
        // check.
        Seconds(6);
        task.SetIsWorking(true);
        Seconds(1);
        task.SetIsWorking(false);
        Seconds(3.8f);
        Assert.Equal(0, fails);
        Seconds(0.4f);
        Assert.Equal(1, fails);
        Assert.Equal(AisleBossTaskController.StateType.FailedVisible, task.CurrentState);

        var other = Station();
        Frames();
        other.Activate();
        other.SetIsWorking(true);
        // Two seconds of work complete the task, and 2.1 gives a little room. The second wait of
        // 2.1 covers the time for which the completed state stays visible.
        Seconds(2.1f);
        Assert.Equal(AisleBossTaskController.StateType.CompletedVisible, other.CurrentState);
        Seconds(2.1f);
        Assert.Equal(AisleBossTaskController.StateType.CompletedHidden, other.CurrentState);
    }

    [Fact]
    public void A_staffed_till_makes_no_progress_without_customers_and_a_second_customer_does_not_restart_the_first_ones_service()
    {
        var till = Station(permanent: true);
        // Customers who stand in the queue and do nothing else.
        var (first, second) = (new SceneObject("First").Inactive().Add(new AisleBossCustomerController()), new SceneObject("Second").Inactive().Add(new AisleBossCustomerController()));
        Frames();
        till.Activate();
        till.SetIsWorking(true);
        // Three seconds is longer than one service takes, so any progress made without a customer
        // would show here.
        Seconds(3);
        Assert.Equal(0, till.CurrentTimeToCompleteFactor);
        Assert.Equal(AisleBossTaskController.StateType.Active, till.CurrentState);

        till.OffsetCustomerArrivingCount(2);
        till.AddCustomer(first);
        // One second of the two-second service gives a factor of 0.5. It is read just after the
        // second customer joins, so a restart at joining would show as 0.
        Seconds(1);
        till.AddCustomer(second);
        AssertNear(0.5f, till.CurrentTimeToCompleteFactor, 0.02f);
        Assert.Equal(2, till.CustomerCount);
        Assert.Equal(1, till.GetCustomerIndex(second));
    }

    [Fact]
    public void The_total_counts_each_scheduled_task_each_customer_and_each_meat_counter_visit()
    {
        Play(level: 4);
        // The terms follow the order in the test's name: 6 scheduled tasks, 8 customers and 4 meat
        // counter visits, 18 in all.
        Assert.Equal(6 + 8 + 4, Tasks._totalLevelTaskCount);
    }

    [Fact]
    public void Staff_tire_by_the_second_on_duty_and_by_one_at_each_task_done()
    {
        Play(level: 0);
        var worker = Workers[0];
        var stamina = worker._staminaStat!;
        var before = stamina.CurrentValue;
        Seconds(2);
        AssertNear(before - 2, stamina.CurrentValue, 0.05f);

        PlayUntil(() => Scene.FindAll<AisleBossTaskController>().Exists(static task => task.IsActive), seconds: 5);
        var spill = Scene.FindAll<AisleBossTaskController>().Find(static task => task.IsActive)!;
        Carry(worker, spill.Transform.Position);
        // Read again after the carry, so that the stamina spent during the drag stays out of the
        // sum.
        before = stamina.CurrentValue;
        var seconds = 0f;
        while (spill.CurrentState != AisleBossTaskController.StateType.CompletedVisible && seconds < 8)
        {
            Frames();
            // Adds up the time frame by frame, as the drain depends on it. A task that took 2
            // seconds should cost 2 for the time and 1 for being done, 3 in all.
            seconds += 1 / 60f;
        }

        AssertNear(before - seconds - 1, stamina.CurrentValue, 0.1f);
    }

    [Fact]
    public void After_a_wait_a_change_of_mood_picks_another_level_than_the_one_it_is_at()
    {
        Play(level: 2);
        // The settings are changed on the template, so they reach customers made from it
        // afterwards. A chance of 1 makes the change certain, and the list leaves only 0.5 for a
        // customer who is at 1.
        var template = Scene.Find<AisleBossCustomerMainController>()!._customerTemplate.Get<AisleBossCustomerController>()!;
        (template._temporaryRandomChanceToChangeSatisfactionRateWhileWaiting, template._randomSatisfactionRatePercentageList) = (1, [1, 0.5f]);
        PlayUntil(() => Scene.FindAll<AisleBossCustomerController>().Exists(static customer => customer.CurrentState == AisleBossCustomerController.StateType.Waiting), seconds: 20);
        var customer = Scene.FindAll<AisleBossCustomerController>().Find(static customer => customer.CurrentState == AisleBossCustomerController.StateType.Waiting)!;
        var mood = customer._statEntity.GetStatByID("Satisfaction")!;
        Assert.Equal(1, mood.CurrentValue);

        PlayUntil(() => customer.CurrentState != AisleBossCustomerController.StateType.Waiting, seconds: 10);
        // If the present level could be picked again, this would sometimes still be 1.
        Assert.Equal(0.5f, mood.CurrentValue);
    }

    /// <summary>
    /// Being worked on matters only while the task is active, where it decides between "Expiring"
    /// and "Working". In the finished states the outcome alone picks the canvas.
    /// </summary>
    [Theory]
    [InlineData(AisleBossTaskController.StateType.Active, false, "Expiring")]
    [InlineData(AisleBossTaskController.StateType.Active, true, "Working")]
    [InlineData(AisleBossTaskController.StateType.FailedVisible, false, "Failed")]
    [InlineData(AisleBossTaskController.StateType.CompletedVisible, true, "Completed")]
    [InlineData(AisleBossTaskController.StateType.Inactive, false, "")]
    public void A_task_s_ring_shows_one_face_for_its_state(AisleBossTaskController.StateType state, bool isWorked, string shown)
    {
        var task = Station();
        var canvases = new Dictionary<string, Canvas>();
        foreach (var name in (string[])["Expiring", "Working", "Failed", "Completed"])
            canvases[name] = new SceneObject(name).Add(new Canvas { Enabled = false });
        var view = Spawn(new AisleBossTaskView
        {
            _taskController = task,
            _activeExpiringCanvas = canvases["Expiring"],
            _activeWorkingCanvas = canvases["Working"],
            _failedCanvas = canvases["Failed"],
            _completedCanvas = canvases["Completed"],
        });
        Frames();
        task.SetIsWorking(isWorked);
        // The state is put in place and announced by hand, so any state can be tried without
        // playing up to it. The canvases are read with no frame in between, which means the view
        // must switch them inside its listener.
        task._currentState = state;
        task.OnCurrentStateChanged.Invoke(state);

        foreach (var (name, canvas) in canvases)
            Assert.Equal(name == shown, canvas.Enabled);
    }
}
