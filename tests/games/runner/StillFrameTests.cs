/*
 * Plays the StillFrame game in its own scene, with obstacles the tests choose. The constructor
 * starts a run and strips the level's own pieces; each case then places what it needs through
 * Place, drives the pointer and lets frames, steps or seconds pass before it checks the result.
 * Main, Freezer and Walker look up the live controllers at each access, so they can be used only
 * once the game is loaded. A kinematic body is taken as the sign that its obstacle is frozen, and
 * GameplayManager tells how the run ended.
 */
using ZizGames.Runner.StillFrame;

namespace ZizGames.Tests.Runner;

/// <summary>What the highlight, a press and a drag do to the obstacles, and what touching them and reaching the finish do to the walker.</summary>
public sealed class StillFrameTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 800);

    private static StillFrameMainController Main => Scene.Find<StillFrameMainController>()!;

    private static StillFrameInputController Freezer => Scene.Find<StillFrameInputController>()!;

    private static StillFramePlayerController Walker => Main.PlayerController!;

    public StillFrameTests()
    {
        Load(new StillFrameGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
        // The level's own pieces have to go, or the walker could meet them beside the ones a test
        // places. The list the controller picks from is emptied too, so that it holds what Place
        // adds.
        foreach (var instance in Scene.Find<GenericStraightRunnerLevelController>()!.InstanceList)
            Entity.Destroy(instance);
        Freezer.ObstacleList.Clear();
        Frames();
    }

    [Fact]
    public void The_first_obstacle_of_the_list_that_is_ahead_glows_though_another_is_nearer_and_with_none_ahead_a_press_freezes_nothing()
    {
        // The order of these calls is the order of the list: -3, 8, 4. The one behind is skipped
        // and the one at 8 is taken although another is 4 units nearer, so the pick goes by place
        // in the list and not by distance.
        var behind = Place(StillFrameLevels.Fan, -3);
        var first = Place(StillFrameLevels.Fan, 8);
        var second = Place(StillFrameLevels.Fan, 4);
        Frames();
        Assert.Equal(first, Freezer.CurrentObstacle);
        Assert.All(first.RendererList, renderer => Assert.Equal(first.SelectedMaterial, renderer.SharedMaterial));
        Assert.All(second.RendererList, renderer => Assert.NotEqual(second.SelectedMaterial, renderer.SharedMaterial));

        // With just the passed obstacle in the list there is nothing to pick, so the press has no
        // target, and the one that glowed must get its deselected material back.
        Freezer.ObstacleList.Clear();
        Freezer.ObstacleList.Add(behind);
        Frames();
        Press(Thumb);

        Assert.True(Freezer.CurrentObstacle == null);
        Assert.All(first.RendererList, renderer => Assert.Equal(first.DeselectedMaterial, renderer.SharedMaterial));
        Assert.All([behind, first, second], static obstacle => Assert.False(obstacle.FreezeRigidbody.IsKinematic));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_press_held_as_the_walker_passes_freezes_the_next_at_once_and_the_passed_one_stays_frozen_unless_set_free(bool unfreezesPassed, bool staysFrozen)
    {
        Freezer.ShouldUnfreezePassed = unfreezesPassed;
        var near = Place(StillFrameLevels.Balloon, 2);
        var far = Place(StillFrameLevels.Fan, 9);
        Frames();
        // This press is held until Release below, so the far fan can be frozen only by the hold
        // carrying over once the balloon, 2 units ahead, is passed and the fan becomes the current
        // obstacle.
        Press(Thumb);
        Assert.True(near.FreezeRigidbody.IsKinematic);
        Assert.False(far.FreezeRigidbody.IsKinematic);

        PlayUntil(() => Freezer.CurrentObstacle == far, seconds: 3);

        Assert.True(far.FreezeRigidbody.IsKinematic);
        Assert.Equal(staysFrozen, near.FreezeRigidbody.IsKinematic);
        Release();
        Assert.False(far.FreezeRigidbody.IsKinematic);
    }

    [Theory]
    [InlineData(true, false, 200, 0)]
    [InlineData(false, true, 200, 0.1f)]
    public void A_drag_turns_the_frozen_obstacle_about_the_path_or_slides_it_sideways_when_set_to(bool turns, bool slides, float pixels, float unitsPerPixel)
    {
        // The walker stands still so that the fan stays ahead of it, and so stays the current
        // obstacle, during the whole drag.
        Walker.ForwardSpeed = 0;
        var fan = Place(StillFrameLevels.Fan, 6);
        fan.PhysicsControl.RotateZ = turns;
        fan.PhysicsControl.MoveX = slides;
        // The sliding row repeats this 0.1 as unitsPerPixel, so its 200 pixels make 20 units to
        // the right; change both together. The turning row has 0 there and so demands that the fan
        // stays in place.
        fan.PhysicsControl.MovementSpeed = 0.1f;
        Frames();
        Press(Thumb);
        var start = fan.FreezeRigidbody.Position;
        var turned = fan.FreezeRigidbody.Rotation;

        MoveTo(Thumb + new Vector2(pixels, 0), frames: 10);
        Steps(2);

        AssertNear(start + Vector3.Right * (pixels * unitsPerPixel), fan.FreezeRigidbody.Position, 0.01f);
        var degrees = Quaternion.Angle(turned, fan.FreezeRigidbody.Rotation);
        AssertNear(turns ? pixels * fan.PhysicsControl.RotationSpeed : 0, degrees, 0.5f);
        Assert.True(fan.FreezeRigidbody.IsKinematic);
    }

    [Theory]
    [InlineData(StillFrameLevels.Fan, true)]
    [InlineData(StillFrameLevels.Hammer, true)]
    [InlineData(StillFrameLevels.Cross, false)]
    public void A_drag_turns_a_frozen_fan_or_hammer_but_a_cross_stays_as_it_was_caught_and_turns_on_once_let_go(string piece, bool turns)
    {
        Walker.ForwardSpeed = 0;
        var obstacle = Place(piece, 6);
        Frames();
        Press(Thumb);
        // The pose is read two steps after the press, once the freeze has taken hold, so that none
        // of the piece's own motion is counted as the drag's.
        Steps(2);
        var caught = obstacle.FreezeRigidbody.Rotation;

        MoveTo(Thumb + new Vector2(200, 0), frames: 10);
        Steps(2);

        AssertNear(turns ? 200 * StillFrameTemplates.TurnPerPixel : 0, Quaternion.Angle(caught, obstacle.FreezeRigidbody.Rotation), 0.5f);
        // Fans and hammers are done here. A cross must also show that it was merely held: half a
        // second after the release it has to be over 20 degrees from the pose it was caught in.
        if (turns)
            return;

        Release();
        Seconds(0.5f);
        Assert.True(Quaternion.Angle(caught, obstacle.FreezeRigidbody.Rotation) > 20);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_frozen_fan_left_across_the_path_stops_the_walker_and_one_turned_aside_lets_it_through(bool turnsAside, bool loses)
    {
        var fan = Place(StillFrameLevels.Fan, 4);
        Frames();
        Press(Thumb);
        // The test does not control the angle at which the press catches the fan, so both cases
        // set the same pose across the path, and two steps pass for the body to take it before any
        // drag.
        fan.FreezeRigidbody.MoveRotation(Quaternion.Identity);
        Steps(2);
        if (turnsAside)
            MoveTo(Thumb + new Vector2(90 / fan.PhysicsControl.RotationSpeed, 0), frames: 20);

        PlayUntil(() => !GameplayManager.Instance.IsInGameplay || Walker.Body.Position.Z > fan.MyTransform.Position.Z + 1, seconds: 4);

        Assert.Equal(loses, GameplayManager.Instance.IsGameLost);
        if (loses)
            Assert.Equal(Walker.HitReason, GameplayManager.Instance.LossReason);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void Bumping_into_an_obstacle_loses_only_if_it_is_dangerous_but_walking_into_its_trigger_always_does(bool dangerous, bool trigger, bool loses)
    {
        var block = new SceneObject("Block").At(0, 0, Walker.Body.Position.Z + 3).OnLayer(StillFrameTemplates.ObstacleLayer);
        var body = block.Add(new Body { UseGravity = false });
        // The box reaches from the ground to a height of 2, across the walker's way. In the last
        // row it is not dangerous, so the loss there can come only from its being a trigger.
        block.Add(new BoxCollider { Center = new(0, 1, 0), Size = new(1, 2, 0.5f), IsTrigger = trigger });
        block.Add(new StillFrameObstacle { FreezeRigidbody = body, IsDangerous = dangerous });

        Seconds(2);

        Assert.Equal(loses, GameplayManager.Instance.IsGameLost);
        Assert.Equal(!loses, Walker.CanMove);
    }

    [Fact]
    public void The_walk_is_won_on_reaching_the_finish_line_and_not_before()
    {
        var finish = Walker.Body.Position.Z + 3;
        Walker.FinishLineZPosition = finish;
        var step = Walker.ForwardSpeed * 0.02f;

        // The first wait ends at most 1.5 steps short of the line, where the run must still be on;
        // the win must then come no more than one step past it. At a speed of 5 a step is 0.1, so
        // the wait ends from 0.15 before the line and the win falls within 0.1 after it.
        PlayUntil(() => Walker.Body.Position.Z >= finish - 1.5f * step, seconds: 3);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 1);
        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.InRange(Walker.Body.Position.Z, finish, finish + step);
        Assert.False(Walker.CanMove);
    }

    [Fact]
    public void The_animators_turn_by_their_own_clock_shifted_by_their_position_or_by_an_arrival()
    {
        var steady = new SceneObject("Steady").At(0, 0, 2).Add(new StillFrameConstantRotation { RotationSpeed = 40, UsePositionBasedTimeOffset = true });
        var swing = new SceneObject("Swing").Add(new StillFrameSineRotation { AngleRange = new(-30, 30), Period = 2 });
        Frames(30);

        // Two seconds of offset from its z and half a second of frames: 2.5 s at 40 degrees a second.
        AssertNear(100, Quaternion.Angle(Quaternion.Identity, steady.TargetTransform.LocalRotation), 2);
        // A quarter of the swing's period: at its top.
        AssertNear(30, Quaternion.Angle(Quaternion.Identity, swing.TargetTransform.LocalRotation), 1);

        // A distance of 3 at a velocity of 2 takes 1.5 s, which gives an offset of -(2 - 1.5) =
        // -0.5.
        swing.SetByPositionVelocity(new Vector3(0, 0, -3), velocity: 2);
        AssertNear(-(2 - 1.5f), swing.TimeOffset);
    }

    /// <summary>One of the level's own obstacles, that far ahead of the walker, put at the end of the list.</summary>
    private static StillFrameObstacle Place(string piece, float ahead)
    {
        // An ID that is not in the level's piece list finds no template, and the test stops here
        // with an exception.
        var template = Scene.Find<GenericStraightRunnerLevelController>()!.LevelPieceList.Find(each => each.ID == piece)!.Template!;
        // The distance counts from where the walker is at the time of the call, so a negative one
        // puts the obstacle behind it.
        var obstacle = Entity.Instantiate(template, new Vector3(0, 0, Walker.Body.Position.Z + ahead), Quaternion.Identity).Get<StillFrameObstacle>()!;
        Freezer.ObstacleList.Add(obstacle);
        return obstacle;
    }
}
