/*
 * Plays the composed FuseSprint game through its own buttons and pointer, to check how a run is
 * won, lost, retried and steered. Play loads the game, picks a level and starts it; a test then
 * steps time with PlayUntil, Frames or Seconds and reads the outcome from the Bomb, Runner and
 * Gameplay singletons. These exist only once the game is loaded, so Play comes before any use of
 * them. The course check alone starts no run and lays each level itself.
 */
using ZizGames.Runner.FuseSprint;

namespace ZizGames.Tests.Runner;

/// <summary>The levels as they are played: the win in the enemy camp, the barricades and spikes that end a run, and the drag that steers round them.</summary>
public sealed class FuseSprintPlayTests : EngineTest
{
    private static FuseSprintPlayer Bomb => FuseSprintPlayer.Instance!;

    private static FuseSprintLevelRunner Runner => FuseSprintLevelRunner.Instance!;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    /// <summary>
    /// Takes the level counted from one and stores it as an index from zero. The index is set after
    /// Load, which composes the game, and before the click that starts the level.
    /// </summary>
    private void Play(int level)
    {
        Load(new FuseSprintGame().Compose);
        LevelManager.Instance.CurrentLevelIndex = level - 1;
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
    }

    [Fact]
    public void The_first_level_is_won_only_once_the_bomb_has_blown_up_the_camp_and_the_sparks_it_met_count_towards_a_bigger_bomb()
    {
        Play(1);
        var coins = CurrencyController.Instance.CurrentCurrency;
        var camp = Scene.Find<FuseSprintEnemyBase>()!;

        PlayUntil(() => Runner.IsStopped, seconds: 40);
        Assert.True(Gameplay.IsInGameplay);
        // The stop comes before the blast, so at this moment the level is still on and nothing may
        // be broken yet.
        Assert.All(camp._destroyableObjects, static target => Assert.False(target.IsBroken));
        PlayUntil(() => !Gameplay.IsInGameplay, seconds: 5);

        Assert.True(Gameplay.IsGameWon);
        // Evolving sets the pickup count back to zero, so either a higher kind or a leftover count
        // proves that sparks were met.
        Assert.True(Bomb.CurrentBombType > FuseSprintBombType.Grenade || Bomb.CurrentPickups > 0);
        // A building breaks when its health is at most the damage: 20 damage breaks 10 and 20 but
        // leaves 30 standing. Guards are left out of this rule.
        Assert.All(camp._destroyableObjects.Where(static t => t is not FuseSprintEnemy), target => Assert.Equal(target._health <= Bomb.CurrentDamage, target.IsBroken));
        Assert.True(CurrencyController.Instance.CurrentCurrency > coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_obstacle_in_the_bomb_s_lane_sets_it_off_and_loses_the_level_saying_why(bool spikes)
    {
        Play(1);
        var templates = new FuseSprintTemplates(Palettes.Day, new SceneObject("Sounds"));
        Entity.Instantiate(spikes ? templates.Spikes : templates.Barricade, Runner.PathTracker.Position + Runner.PathTracker.Forward * 4, Runner.PathTracker.Rotation);

        PlayUntil(() => !Gameplay.IsInGameplay, seconds: 2);

        Assert.True(Gameplay.IsGameLost);
        Assert.Equal("FuseSprint_lost_obstacle", Gameplay.LossReason);
        Assert.True(Runner.IsStopped);
        Assert.False(Bomb._rootModel!.IsActive);
    }

    /// <summary>The track left behind lies where the new one lies until the end of the frame: the bomb must not take its path from it.</summary>
    [Fact]
    public void After_a_retry_the_bomb_runs_down_the_new_track()
    {
        Play(2);
        // Stopped and lost by hand, so the retry does not depend on reaching an obstacle.
        Runner.Stop();
        Gameplay.GameOver();
        Frames();
        UIActions.Click(ButtonNames.Retry);
        Frames(2);
        Assert.True(Gameplay.IsInGameplay);
        var start = Runner.PathTracker.Position;

        Seconds(1);

        // A segment of the old track would not be in the new controller's list. The distance below
        // is needed too, since a bomb standing still would pass this check.
        Assert.True(Runner.CurrentSegment != null && FuseSprintLevelController.Instance!.Segments.Contains(Runner.CurrentSegment));
        Assert.True(Vector3.Distance(start, Runner.PathTracker.Position) > 3, $"the bomb went from {start} to {Runner.PathTracker.Position}");
    }

    [Fact]
    public void Left_alone_the_bomb_walks_into_the_second_level_s_barricade_but_a_drag_into_a_clear_lane_takes_it_round()
    {
        Play(2);
        PlayUntil(() => !Gameplay.IsInGameplay, seconds: 40);
        Assert.True(Gameplay.IsGameLost);

        Play(2);
        // The drag gain turned round: with a gain of 4 and a lane 1 wide, a quarter of the screen
        // to the left moves one lane.
        var left = Screen.Width / -FuseSprintTemplates.DragGain * FuseSprintLevels.LaneWidth;
        Press(new(700, 900));
        MoveTo(new(700 + left, 900), frames: 6);
        Release();
        Frames(2);
        AssertNear(-FuseSprintLevels.LaneWidth, Runner.PathTrackerX.LocalPosition.X, 0.05f);
        PlayUntil(() => !Gameplay.IsInGameplay, seconds: 40);

        Assert.True(Gameplay.IsGameWon);
    }

    [Fact]
    public void Every_course_runs_from_the_origin_in_segments_that_join_up_and_ends_in_the_enemy_camp()
    {
        Load(new FuseSprintGame().Compose);
        var templates = new FuseSprintTemplates(Palettes.Day, new SceneObject("Sounds"));
        foreach (var course in FuseSprintLevels.Courses)
        {
            var level = Entity.Instantiate(templates.Level("Course", course)).Require<FuseSprintLevelController>();
            Assert.True(level.Segments.Count >= 2);
            AssertNear(Vector3.Zero, level.PlayerStartPosition, 0.001f);
            for (var k = 1; k < level.Segments.Count; k++)
                Assert.InRange(Vector3.Distance(level.Segments[k - 1].EndPoint.Position, level.Segments[k]._turnTrigger.Transform.Position with { Y = 0 }), 0, 0.01f);
            Assert.NotNull(level.EndSegment.SceneObject.GetInChildren<FuseSprintEnemyBase>());
            // Destroyed at once, so the next course is laid from the same origin without this one
            // in the scene.
            Entity.DestroyNow(level.SceneObject);
        }
    }
}
