using ZizGames.Runner.JetDrifter;

namespace ZizGames.Tests.Runner;

/// <summary>The jetpack flier's steering, pushes and bounces through the pointer, what obstacles, live grids and the finish do to it, and the tutorial.</summary>
public sealed class JetDrifterTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 700);

    private JetDrifter_Player Flier => JetDrifter_Core.Instance!.Player;

    private Body FlierBody => Flier.Movement.MyRigidbody;

    public JetDrifterTests() => Load(new JetDrifterGame().Compose);

    [Theory]
    [InlineData(200, 2)]
    [InlineData(-200, -2)]
    [InlineData(2000, JetDrifterTemplates.SideBound)]
    public void A_sideways_drag_moves_the_flier_that_way_by_its_factor_and_no_further_than_the_bounds(float pixels, float expected)
    {
        Begin(level: 2);
        ClearTheCorridor();
        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 0), frames: 10);
        Release();
        Seconds(1.5f);

        AssertNear(expected, Flier.Movement._targetX, 0.1f);
        AssertNear(expected, FlierBody.Position.X, 0.15f);
    }

    /// <summary>
    /// A drag carries the flier as far however the frames come: one reading of the pointer a frame, or one for several frames as a
    /// window that falls behind runs them, with or without a physics step in a frame, and let go of at once after its last move.
    /// </summary>
    [Theory]
    [InlineData(1, 20, false)]
    [InlineData(1, 4, true)]
    [InlineData(3, 10, false)]
    [InlineData(6, 4, true)]
    public void A_drag_moves_the_flier_by_its_length_however_the_frames_come(int framesPerReading, int readings, bool letGo)
    {
        const float pixels = 150;
        Begin(level: 2);
        ClearTheCorridor();
        Press(Thumb);
        Frames(3);
        var from = Flier.Movement._targetX;
        MoveInReadings(new Vector2(pixels, 0), readings, framesPerReading);

        if (letGo)
            Release();
        Frames(3);

        AssertNear(pixels * Flier.PlayerSideSpeed * Time.FixedDelta, Flier.Movement._targetX - from, 0.01f);
    }

    /// <summary>Only the sign of the vertical drag when it reaches the threshold counts, and a touch pushes once however long it goes on.</summary>
    [Theory]
    [InlineData(new float[] { 120 }, 1)]
    [InlineData(new float[] { -120 }, -1)]
    [InlineData(new float[] { 40, -160 }, -1)]
    [InlineData(new float[] { 30 }, 0)]
    [InlineData(new float[] { 120, 400, -900 }, 1)]
    public void A_touch_gives_at_most_one_push_the_way_its_vertical_drag_went(float[] strokes, int push)
    {
        Begin(level: 2);
        ClearTheCorridor();
        Flier.Movement.Gravity = 0;
        FlierBody.Position = FlierBody.Position with { Y = 2.5f };
        FlierBody.Velocity = FlierBody.Velocity with { Y = 0 };
        Press(Thumb);
        var at = Thumb;
        foreach (var stroke in strokes)
        {
            at += new Vector2(0, stroke);
            MoveTo(at, frames: 4);
        }

        Frames(3);
        Release();
        Frames();

        AssertNear(push * Flier.JumpStrength / FlierBody.Mass, FlierBody.Velocity.Y, 0.01f);
    }

    /// <summary>
    /// One flick up carries the flier over a hurdle however it was bobbing when the flick came, rising off the floor, at the top of its
    /// bob or sinking back, and whether the hurdle was a row or two ahead; nor does the bob alone clear it.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.9f, 1)]
    [InlineData(0, 2)]
    [InlineData(0.5f, 2)]
    [InlineData(0.9f, 2)]
    [InlineData(0.5f, -1)]
    public void A_flick_up_clears_a_hurdle_from_anywhere_in_the_bob(float bob, float rowsAhead)
    {
        Begin(level: 3);
        var hurdle = Scene.FindAllTagged("Obstacle").Min(static o => o.Transform.Position.Z);
        var movement = Flier.Movement;
        var (rising, gravity) = (movement.MinimumBounce, movement.Gravity);
        var t = bob * 2 * rising / gravity;
        movement._bounceOnce = true;
        FlierBody.Position = new Vector3(0, 0.1f + rising * t - gravity * t * t / 2, hurdle - MathF.Abs(rowsAhead) * JetDrifterLevels.RowLength);
        FlierBody.Velocity = FlierBody.Velocity with { Y = rising - gravity * t };
        if (rowsAhead > 0)
            Drag(Thumb, Thumb + new Vector2(0, 150), frames: 4);

        PlayUntil(() => FlierBody.Position.Z > hurdle + 1 || !GameplayManager.Instance.IsInGameplay, seconds: 4);

        Assert.Equal(rowsAhead > 0, GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void Near_the_floor_the_flier_bounces_up_at_least_at_the_least_bounce_and_once_a_second()
    {
        Begin(level: 2);
        ClearTheCorridor();
        FlierBody.Position = FlierBody.Position with { Y = 0.05f };
        FlierBody.Velocity = FlierBody.Velocity with { Y = -0.5f };
        Frames(2);
        Assert.True(FlierBody.Velocity.Y >= Flier.Movement.MinimumBounce - 0.1f);

        FlierBody.Position = FlierBody.Position with { Y = 0.05f };
        FlierBody.Velocity = FlierBody.Velocity with { Y = 3.5f };
        Frames(2);
        Assert.True(FlierBody.Velocity.Y > 3.3f);
        Flier.Movement.Bounce();
        Assert.True(FlierBody.Velocity.Y < 3.6f);
    }

    /// <summary>A fall from high up, after a push or a flick down, comes back up at a share of its speed, so that the flier settles into its bob again.</summary>
    [Theory]
    [InlineData(-10, 10 * JetDrifterTemplates.BounceKeep)]
    [InlineData(-3, JetDrifterTemplates.MinimumBounce)]
    public void A_bounce_gives_back_a_share_of_the_speed_of_the_fall_and_at_least_the_least_bounce(float falling, float rising)
    {
        Begin(level: 2);
        ClearTheCorridor();
        Flier.Movement._bounceOnce = true;
        FlierBody.Velocity = FlierBody.Velocity with { Y = falling };
        Flier.Movement.Bounce();

        AssertNear(rising, FlierBody.Velocity.Y, 0.01f);
    }

    /// <summary>Each obstacle stops the flier and loses at once; the digit at place 14 of its name chooses how it dies.</summary>
    [Theory]
    [InlineData("Obstacle Wall 0", true, false)]
    [InlineData("Obstacle Jump 1", false, true)]
    [InlineData("Obstacle Beam 2", false, true)]
    [InlineData("Obstacle Beam 7", false, false)]
    [InlineData("Obstacle", false, false)]
    public void An_obstacle_loses_at_once_and_plays_the_death_its_name_gives(string name, bool ragdoll, bool carried)
    {
        Begin(level: 2);
        ClearTheCorridor();
        var target = new SceneObject("Target").At(FlierBody.Position + new Vector3(3, 2, 8)).Transform;
        var obstacle = Place(name, "Obstacle", 3);
        obstacle.Add(new JetDrifter_Obstacles { Target = target });

        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, seconds: 2);
        Frames();
        var stopped = Flier.Transform.Position;
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(Flier.ObstacleReason, GameplayManager.Instance.LossReason);
        Assert.True(Flier.IsStopped);

        Seconds(0.5f);
        Assert.True(Flier.AnimationController.MyAnimator!.CurrentState().Is("Deded"));
        Assert.Equal(ragdoll, Flier.Ragdoll.IsDead);
        Assert.Equal(carried, Vector3.Distance(stopped, Flier.Transform.Position) > 1);
        if (!ragdoll && !carried)
            AssertNear(stopped, Flier.Transform.Position, 0.05f);
    }

    [Fact]
    public void A_live_grid_shocks_a_flying_flier_to_a_ragdoll_and_loses_for_the_shock()
    {
        Begin(level: 2);
        ClearTheCorridor();
        var grid = Place("Live Grid", "Enemy", 3);
        grid.Get<BoxCollider>()!.IsTrigger = false;

        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, seconds: 2);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(Flier.ShockReason, GameplayManager.Instance.LossReason);
        Assert.True(Flier.Ragdoll.IsDead);
        Assert.True(Flier.IsStopped);
    }

    [Fact]
    public void The_finish_wins_two_seconds_after_the_flier_enters_it_and_not_before()
    {
        Begin(level: 2);
        ClearTheCorridor();
        var finish = Scene.FindTagged("Finish")!;
        FlierBody.Position = FlierBody.Position with { Z = finish.Transform.Position.Z - 3 };
        PlayUntil(() => Flier.IsStopped, seconds: 2);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        Seconds(1.8f);
        Assert.True(GameplayManager.Instance.IsInGameplay);
        Seconds(0.4f);
        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.True(MathF.Abs(FlierBody.Position.X) < 0.05f);
        Assert.True(Flier.AnimationController.MyAnimator!.CurrentState().Is("Winn"));
        Assert.True(finish.GetInChildren<Animator>()!.CurrentState().Is("Open"));
    }

    /// <summary>The camera keeps its height through a level: above every obstacle, so that none passes through it and fills the picture.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(10)]
    public void The_camera_rides_above_every_obstacle_of_the_level(int level)
    {
        Begin(level);
        var camera = JetDrifter_Core.Instance!.Camera;
        var tops = Scene.FindAllTagged("Obstacle").Select(static o => o.Transform.Position.Y + o.Get<BoxCollider>()!.Size.Y / 2).ToList();
        Assert.NotEmpty(tops);
        for (var i = 0; i < 4; i++)
        {
            Assert.True(camera.Transform.Position.Y > tops.Max() + camera.NearClip, $"the camera at {camera.Transform.Position.Y} under a top at {tops.Max()}");
            Seconds(1);
        }
    }

    /// <summary>An obstacle that the flier has left behind passes under the camera; it hides then, so that its top does not fill the picture.</summary>
    [Fact]
    public void An_obstacle_hides_once_the_flier_is_past_it_and_it_passes_under_the_camera()
    {
        Begin(level: 2);
        var obstacles = Scene.FindAllTagged("Obstacle").OrderBy(static o => o.Transform.Position.Z).ToList();
        var (first, last) = (obstacles[0], obstacles[^1]);
        Assert.NotEqual(0, first.Transform.Position.X);

        FlierBody.Position = new Vector3(0, 1, first.Transform.Position.Z + 1);
        Frames(2);
        Assert.True(first.Get<MeshRenderer>()!.Enabled, "hidden while the flier was still beside it");

        FlierBody.Position = FlierBody.Position with { Z = first.Transform.Position.Z + 4 };
        Frames(2);
        Assert.False(first.Get<MeshRenderer>()!.Enabled, "shown while passing under the camera");
        Assert.True(last.Get<MeshRenderer>()!.Enabled);
    }

    [Fact]
    public void An_obstacle_met_in_the_glide_after_the_finish_loses_and_the_win_that_follows_counts_for_nothing()
    {
        Begin(level: 2);
        ClearTheCorridor();
        var finish = Scene.FindTagged("Finish")!;
        FlierBody.Position = FlierBody.Position with { Z = finish.Transform.Position.Z - 3 };
        PlayUntil(() => Flier.IsStopped, seconds: 2);
        var glide = Flier.Transform.Position;
        Place("Obstacle", "Obstacle", 0).Transform.Position = glide;

        Seconds(3);

        Assert.True(GameplayManager.Instance.IsGameLost);
    }

    [Fact]
    public void Doing_nothing_loses_on_a_level_with_pillars_down_the_middle()
    {
        Begin(level: 2);
        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, seconds: 60);
        Assert.True(GameplayManager.Instance.IsGameLost);
    }

    /// <summary>Time stands still at each mark until the swipe that is taught: right at the first, up at the second.</summary>
    [Fact]
    public void The_tutorial_waits_for_a_right_swipe_then_for_an_up_swipe_and_then_lets_the_flier_fly()
    {
        Begin(level: 1);
        var tutorial = Assert.IsType<JetDrifter_Player1>(Flier);
        PlayUntil(() => tutorial.IsWaitingForSwipe, seconds: 10);
        Assert.Equal(0, Time.Scale);
        Frames();
        Assert.True(tutorial.Tut1!.CurrentState().Is("Nudge"));
        var z = FlierBody.Position.Z;

        foreach (var wrong in (Vector2[])[new(-400, 0), new(0, 400), new(20, 0)])
        {
            Drag(Thumb, Thumb + wrong);
            Seconds(0.3f);
            Assert.True(tutorial.IsWaitingForSwipe);
        }

        AssertNear(z, FlierBody.Position.Z, 0.01f);
        Drag(Thumb, Thumb + new Vector2(400, 0));
        Assert.Equal(1, Time.Scale);
        Assert.False(tutorial._isControlable);

        PlayUntil(() => tutorial.IsWaitingForSwipe, seconds: 10);
        Frames();
        Assert.True(tutorial.Tut2!.CurrentState().Is("Nudge"));
        Drag(Thumb, Thumb + new Vector2(0, -400));
        Seconds(0.3f);
        Assert.True(tutorial.IsWaitingForSwipe);
        Drag(Thumb, Thumb + new Vector2(0, 400));
        Assert.Equal(1, Time.Scale);
        Assert.True(tutorial._isControlable);

        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, seconds: 30);
        Assert.True(GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void Leaving_the_tutorial_while_time_stands_still_sets_it_going_again()
    {
        Begin(level: 1);
        var tutorial = Assert.IsType<JetDrifter_Player1>(Flier);
        PlayUntil(() => tutorial.IsWaitingForSwipe, seconds: 10);

        JetDrifter_Core.Instance!.Unsetup(isQuittingGameplay: true);
        Frames(2);

        Assert.Equal(1, Time.Scale);
    }

    private void Begin(int level)
    {
        Frames();
        LevelManager.Instance.CurrentLevelIndex = level - 1;
        UIActions.Click(ButtonNames.Play);
        Frames();
        Seconds(0.6f);
    }

    /// <summary>A box of that name and tag across the corridor, that far ahead of the flier.</summary>
    private SceneObject Place(string name, string tag, float ahead)
    {
        var thing = new SceneObject(name).At(FlierBody.Position + Vector3.Forward * ahead).Tagged(tag);
        thing.Add(new BoxCollider { Size = new(8, 12, 0.5f), IsTrigger = true });
        return thing;
    }

    private static void ClearTheCorridor()
    {
        foreach (var tag in (string[])["Obstacle", "Enemy"])
        {
            foreach (var thing in Scene.FindAllTagged(tag))
                Entity.Destroy(thing);
        }
    }
}
