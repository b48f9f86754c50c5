/*
 * Runs the composed PrankDash scene frame by frame and checks what becomes of the runner, its bat
 * and its health. The constructor starts a level and clears the street under "Things", so a test
 * meets only what it puts there itself through Place. Tests act either through the pointer (Press,
 * MoveTo, Release) or by calling the controllers directly, then let time pass with Frames, Steps,
 * Seconds or PlayUntil before they assert. xUnit builds a new instance for each case, so the
 * health, the bat and the scene start afresh every time.
 */
using ZizGames.Runner.PrankDash;

namespace ZizGames.Tests.Runner;

/// <summary>The runner's bat, health and win, and what the street's officers, tomatoes, barriers and catchers do to it.</summary>
public sealed class PrankDashTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 900);

    private readonly PrankDashTemplates _templates;

    /// <summary>
    /// Looked up in the live scene on each use, so this and the properties built on it work only
    /// after the constructor has loaded the game and pressed Play.
    /// </summary>
    private PrankDashMainController Main => Scene.Find<PrankDashMainController>()!;

    private PrankDashPlayerController Runner => Main.PlayerInstance!;

    private PrankDashBatController Bat => Runner._batController;

    private PrankDashHealthEntityController Health => Runner.HealthEntityController;

    private float RunnerZ => Runner.MyTransform.Position.Z;

    public PrankDashTests()
    {
        Load(new PrankDashGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        // The level and the runner are read just below, so the click on Play needs these frames
        // first.
        Frames(3);
        _templates = new PrankDashTemplates(Palettes.Day);
        // The level's own officers, barriers and stars would otherwise change hearts or end the
        // run in the middle of a test. The frame that follows lets the removals take effect before
        // a fixture is placed.
        foreach (var thing in Main._levelInstance!.Transform.Find("Things")!.ChildSpan)
            Entity.Destroy(thing.SceneObject);
        Frames();
    }

    [Fact]
    public void The_runner_runs_on_by_itself_and_wins_at_the_goal_and_not_before()
    {
        var z = RunnerZ;
        Seconds(1);
        AssertNear(z + PrankDashTemplates.RunSpeed, RunnerZ, 0.15f);

        // Starts 1.2 short of the goal, more than a tenth of a second of running covers, so the
        // first check still finds the level undecided and the win has to come from the running
        // itself.
        Runner.MyTransform.Position = Runner.MyTransform.Position with { Z = Runner._goalZ - 1.2f };
        Seconds(0.1f);
        Assert.True(GameplayManager.Instance.IsInGameplay);
        PlayUntil(() => GameplayManager.Instance.IsGameWon, seconds: 1);
        Assert.True(RunnerZ >= Runner._goalZ - 0.05f);
        AssertNear(Main._finishLineTransform.Position.Z, Runner._goalZ);

        // Stopped past the goal, and no loss after the win.
        Seconds(0.3f);
        AssertNear(0, Runner.MovingEntity.CurrentSpeed);
        // A death after the win must leave the result as it is.
        Health.Die();
        Frames(2);
        Assert.True(GameplayManager.Instance.IsGameWon);
    }

    /// <summary>
    /// Full health is 3 here, so 2 + 5 stops at 3 and 3 + 1 stays at 3. The change event fires once
    /// even when the value stays put, and taking a point from a runner already at 0 raises another
    /// death.
    /// </summary>
    [Theory]
    [InlineData(3, -1, 2, false)]
    [InlineData(1, -1, 0, true)]
    [InlineData(0, -1, 0, true)]
    [InlineData(3, 1, 3, false)]
    [InlineData(2, 5, 3, false)]
    public void A_change_of_health_stays_between_none_and_full_and_each_change_to_none_is_a_death(float from, float offset, float to, bool dies)
    {
        // Written straight to the field and before the listeners are added, so the counts come
        // from ChangeHealth alone.
        Health._currentHealth = from;
        var (changed, died) = (0, 0);
        Health.OnHealthChanged.AddListener(() => changed++);
        Health.OnDied.AddListener(() => died++);

        Health.ChangeHealth(offset);

        Assert.Equal(to, Health.CurrentHealth);
        Assert.Equal(1, changed);
        Assert.Equal(dies ? 1 : 0, died);
    }

    [Fact]
    public void A_runner_out_of_hearts_loses_once_saying_why_and_damage_can_be_switched_off()
    {
        Health.SetCanChangeHealth(false);
        Health.ChangeHealth(-1);
        Assert.Equal(PrankDashTemplates.StartHealth, Health.CurrentHealth);

        Health.SetCanChangeHealth(true);
        // The first call goes far below zero and the second raises a death again, yet the level
        // must stay lost with the health reason.
        Health.ChangeHealth(-10);
        Health.ChangeHealth(-1);
        Frames();
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal("PrankDash_lost_health", GameplayManager.Instance.LossReason);
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 3)]
    [InlineData(1.4f, 1)]
    [InlineData(0, 0)]
    public void The_hearts_show_the_health_rounded_a_half_to_even(float health, int shown)
    {
        // Full health goes up to 5 so that 3.5 is not cut back to the starting 3.
        Health._initialHealth = 5;
        // ChangeHealth takes an offset, so the wanted value less the present one lands on it: for
        // 2.5 from 3 the offset is -0.5.
        Health.ChangeHealth(health - Health.CurrentHealth);
        var view = Runner.GetInChildren<PrankDashHealthView>()!;
        Assert.Equal(shown, view._healthDataViewList.Count(heart => heart.FrontImage.Enabled));
    }

    /// <summary>The bat turns by its gain for each screen height dragged, whatever the width, within its limits.</summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(-0.15f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 0.1f)]
    [InlineData(0f, -1f)]
    public void A_drag_swings_the_bat_by_screen_heights_within_its_limits(float across, float up)
    {
        Press(Thumb);
        // Both directions are scaled by the screen's height, so across = 0.1 is a tenth of the
        // height sideways and should turn the bat by 0.1 * _velocityX.
        MoveTo(Thumb + new Vector2(across, up) * Screen.Height, frames: 10);
        Frames(2);
        Release();

        AssertNear(Math.Clamp(across * Bat._velocityX, Bat._angleLimitX.X, Bat._angleLimitX.Y), Bat._angleX, 0.5f);
        // Lift is measured from RestLift and not from zero, and the limits apply to the sum.
        AssertNear(Math.Clamp(PrankDashTemplates.RestLift + up * Bat._velocityY, Bat._angleLimitY.X, Bat._angleLimitY.Y), Bat._angleY, 0.5f);
        // The angle alone does not tell which way the bat points in the world, so a point one unit
        // along it must lie to the runner's right.
        if (across > 0)
            Assert.True((Bat.RootTransform.Position + Bat.RootTransform.Forward).X > Runner.MyTransform.Position.X + 0.5f, "A drag to the right swings the bat to the right.");
    }

    [Fact]
    public void A_drag_once_the_level_is_decided_moves_nothing()
    {
        Health.Die();
        Frames(2);
        Press(Thumb);
        MoveTo(Thumb + new Vector2(300, 200), frames: 10);
        Release();
        Assert.Equal(0, Bat._angleX);
        Assert.Equal(PrankDashTemplates.RestLift, Bat._angleY);
    }

    /// <summary>An officer who comes alongside takes a heart; a bat held out to its side bonks it first, and a tough one twice.</summary>
    [Theory]
    [InlineData(1, false, 1, 2)]
    [InlineData(1, true, 0, 3)]
    [InlineData(2, true, 0, 3)]
    public void An_officer_alongside_takes_a_heart_unless_the_bat_bonks_it_first(int toughness, bool batOut, float officerLeft, float heartsLeft)
    {
        var officer = Place(things => _templates.Police(things, PrankDashStreet.OfficerX, RunnerZ + 1, toughness)).GetInChildren<PrankDashPasserbyController>()!;
        if (batOut)
            Bat.Rotate(new Vector3(84 / Bat._velocityX, 0, 0));

        Seconds(6);

        Assert.Equal(officerLeft, officer._healthEntityController.CurrentHealth);
        Assert.Equal(heartsLeft, Health.CurrentHealth);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(-48, 3)]
    public void A_tomato_thrown_from_ahead_splats_the_runner_unless_the_lifted_bat_meets_it(float lift, float heartsLeft)
    {
        Place(things => _templates.Tomato(things, PrankDashStreet.WindowX, RunnerZ + PrankDashTemplates.TomatoLead + 3));
        // The lift adds to RestLift, so 0 leaves the bat at rest and -48 moves it 48 the negative
        // way.
        Bat.Rotate(new Vector3(0, lift / Bat._velocityY, 0));
        Seconds(3.5f);
        Assert.Equal(heartsLeft, Health.CurrentHealth);
        // The tomato must be gone in both cases, whether it hit the runner or the bat.
        Assert.Empty(Scene.FindAll<PrankDashThrownObjectController>());
    }

    /// <summary>
    /// A lever on the left needs a swing of -84 and one on the right +84. No swing, or one to the
    /// wrong side, ends the run.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, false)]
    [InlineData(true, -84f, true)]
    [InlineData(false, 84f, true)]
    [InlineData(false, -84f, false)]
    public void A_barrier_ends_the_run_unless_the_bat_strikes_its_lever_in_time(bool leverLeft, float swing, bool passes)
    {
        var blockade = Place(things => _templates.Blockade(things, RunnerZ + 14, leverLeft, PrankDashStreet.RoadWidth)).GetInChildren<PrankDashBlockadeController>()!;
        var hinted = new List<bool>();
        Runner.OnBlockadeEnterRange.AddListener(hinted.Add);
        Bat.Rotate(new Vector3(swing / Bat._velocityX, 0, 0));
        Seconds(3.5f);

        // Exactly one hint is expected, and it carries the lever's side.
        Assert.Equal([leverLeft], hinted);
        Assert.Equal(passes, GameplayManager.Instance.IsInGameplay);
        if (!passes)
            Assert.Equal("PrankDash_lost_blockade", GameplayManager.Instance.LossReason);
        // A struck barrier switches its collider off, which lets the runner through; one that
        // stopped the runner keeps it on.
        Assert.Equal(passes, !blockade._collider.Enabled);
    }

    [Fact]
    public void A_catcher_takes_the_bat_for_good_unless_it_is_shaken_free_in_time()
    {
        var catcher = Place(things => _templates.Catcher(things, PrankDashStreet.CatcherX, RunnerZ + 3)).GetInChildren<PrankDashCatcherController>()!;
        PlayUntil(() => Bat.IsLocked, seconds: 2);
        // The catcher cannot be hurt while it holds the bat; shaking the bat free makes it
        // vulnerable again.
        Assert.False(catcher._healthEntityController._canChangeHealth);

        // Once the hold outlasts _maximumLockedTime the bat is hung under the catcher, and later
        // turning neither moves nor frees it.
        Seconds(Bat._maximumLockedTime + 0.1f);
        Assert.True(Bat.IsTaken);
        Assert.Same(catcher._myTransform, Bat.RootTransform.Parent);
        Bat.Rotate(new Vector3(0.5f, 0.5f, 0));
        Assert.Equal(0, Bat._angleX);
        Assert.True(Bat.IsLocked);
    }

    [Fact]
    public void A_caught_bat_is_shaken_free_by_three_quarters_of_a_screen_height_of_drag_and_a_second_catch_starts_afresh()
    {
        var first = Place(things => _templates.Catcher(things, PrankDashStreet.CatcherX, RunnerZ + 3)).GetInChildren<PrankDashCatcherController>()!;
        PlayUntil(() => Bat.IsLocked, seconds: 2);
        Press(Thumb);
        // Strokes add up whatever their direction: 200, 400 and 400 pixels make 1000. On a screen
        // 1920 high that is 0.52 of the height, short of 0.75, and the next stroke of 0.3 brings
        // it to 0.82.
        for (var stroke = 0; stroke < 3; stroke++)
            MoveTo(Thumb + new Vector2(stroke % 2 == 0 ? 200 : -200, 0), frames: 4);
        Assert.True(Bat.IsLocked);
        Assert.Equal(0, Bat._angleX);
        MoveTo(Thumb + new Vector2(200 + 0.3f * Screen.Height, 0), frames: 4);
        Release();
        Assert.False(Bat.IsLocked);
        Assert.True(first._healthEntityController._canChangeHealth);

        Place(things => _templates.Catcher(things, -PrankDashStreet.CatcherX, RunnerZ + 3));
        PlayUntil(() => Bat.IsLocked, seconds: 2);
        // Nothing of the first shaking may carry over, or the half screen height below could free
        // the bat early.
        Assert.Equal(0, Bat.CurrentUnlockFactor);
        Bat.Rotate(new Vector3(0.5f, 0, 0));
        Assert.True(Bat.IsLocked);
        AssertNear(0.5f / PrankDashTemplates.ShakeLength, Bat.CurrentUnlockFactor);
    }

    [Fact]
    public void A_hit_takes_a_point_or_everything_during_the_one_shot_power_and_a_locked_bat_hits_nothing()
    {
        // Stands 40 ahead, out of the bat's reach, so only the direct calls to OnTriggerEnter can
        // hurt it.
        var target = Place(things => _templates.Police(things, 2, RunnerZ + 40, 3)).GetInChildren<PrankDashHealthEntityController>()!;
        var collider = target.Get<Collider>()!;
        Frames();
        Bat.OnTriggerEnter(collider);
        // A second contact in the same physics step does not count, so the two calls take one
        // point, 3 to 2.
        Bat.OnTriggerEnter(collider);
        Assert.Equal(2, target.CurrentHealth);

        // Moves on to a new step, so that the lock and not the same-step rule is what stops the
        // next hit.
        Steps();
        Bat.SetLocked(true);
        Bat.OnTriggerEnter(collider);
        Assert.Equal(2, target.CurrentHealth);

        Bat.SetLocked(false);
        Bat.ChangeOneShotTime(5);
        // The 5 seconds asked for are capped at the bat's maximum.
        AssertNear(Bat._maxOneShotTime, Bat.OneShotCurrentTime);
        Steps();
        Bat.OnTriggerEnter(collider);
        Assert.Equal(0, target.CurrentHealth);
    }

    [Fact]
    public void A_star_gives_the_power_which_runs_out_and_hides_its_gauge()
    {
        Place(things => _templates.Star(things, RunnerZ + 2));
        var gauge = Runner.GetInChildren<PrankDashOneShotView>()!;
        PlayUntil(() => Bat.OneShotCurrentTime > 0, seconds: 1);
        Assert.True(gauge._canvas.Enabled);
        Seconds(Bat._maxOneShotTime + 0.1f);
        AssertNear(0, Bat.OneShotCurrentTime);
        Assert.False(gauge._canvas.Enabled);
    }

    [Fact]
    public void A_struck_balloon_shrinks_into_the_runner_and_gives_its_heart()
    {
        // Health stops at full, so a heart has to be missing for the balloon's gift to show.
        Health.ChangeHealth(-1);
        Place(things => _templates.Balloon(things, PrankDashStreet.BalloonX, RunnerZ + 1));
        Bat.Rotate(new Vector3(84 / Bat._velocityX, 0, 0));
        Seconds(4);
        Assert.Equal(PrankDashTemplates.StartHealth, Health.CurrentHealth);
        Assert.Empty(Scene.FindAll<PrankDashPasserbyUpController>());
    }

    [Fact]
    public void A_trail_lies_just_over_the_road_and_keeps_its_newest_points_when_it_is_cut()
    {
        var trail = Scene.Find<PrankDashPointVectorTrailController>()!;
        Seconds(2);
        var points = new Vector3[trail.CLR.PointCount];
        trail.CLR.GetPositions(points);
        Assert.True(points.Length >= 2);
        Assert.All(points, point => AssertNear(trail.CustomYPosition, point.Y));
        // The last point is the newest, so it must lie close behind the runner.
        Assert.True(points[^1].Z > RunnerZ - 2 * trail.MinDistance - 0.2f, "The ribbon reaches the runner.");
    }

    [Fact]
    public void A_pose_copy_between_hierarchies_of_other_sizes_copies_nothing()
    {
        var source = new SceneObject("Source");
        source.Child("A").At(1, 2, 3);
        var target = new SceneObject("Target");
        target.Child("A");
        target.Child("B");
        var copy = Spawn(new PrankDashTransformCopyHierarchy { Source = source.Transform, Target = target.Transform });

        copy.Apply();
        Assert.Contains("Cached hierarchies don't have the same transform child count!", Logged(LogLevel.Error));
        // Child A has a counterpart in the source, yet it stays put: a differing count stops the
        // whole copy.
        AssertNear(Vector3.Zero, target.Transform.GetChild(0).LocalPosition);

        Entity.Destroy(target.Transform.GetChild(1).SceneObject);
        Frames();
        // The counts are compared again on this call, so the copy works once the extra child is
        // gone.
        copy.Apply();
        AssertNear(new Vector3(1, 2, 3), target.Transform.GetChild(0).LocalPosition);
    }

    /// <summary>
    /// Builds at the origin with no turn, so the positions given to the templates are street
    /// positions. It returns the fixture's root, and callers search its children for the
    /// controller.
    /// </summary>
    private static SceneObject Place(Action<SceneObject> build) =>
        Entity.Instantiate(Template.Of("Fixture", build), Vector3.Zero, Quaternion.Identity);
}
