/*
 * Tests the race of forms on tracks written as short texts, where the first line names the forms
 * on offer and the second lists the blocks, each a letter and a number. Play parses such a text,
 * makes it the sole level and presses the Play button, after which Player and Racer give the
 * player's controller and the body it drives. Tests then tap form buttons, call controllers
 * directly or let the race run, and check speeds, crowns and the outcome with its reason. Hazards
 * holds the course shared by the barrel and little man cases.
 */
using ZizGames.Runner.ForgeDash;
using ZizGames.Runner.MorphRacer;
using static ZizGames.Runner.MorphRacer.MorphRacerLevelDataSerializable;

namespace ZizGames.Tests.Runner;

/// <summary>The race of forms in the game's own scene, each case on a small track of its own.</summary>
public sealed class MorphRacerTests : EngineTest
{
    /// <summary>
    /// Loads the scene but does not start it, since each test must put its own track in the level
    /// list before Play is pressed.
    /// </summary>
    public MorphRacerTests()
    {
        Load(new MorphRacerGame().Compose);
        Frames();
    }

    private static MorphRacerGameManager Manager => MorphRacerGameManager.Instance!;

    private MorphRacerPlayerController Player => Scene.Find<MorphRacerPlayerController>()!;

    private MorphRacerSpawnedEntityController Racer => Player.SpawnedEntity!;

    /// <summary>
    /// On this track the wall starts at Z 3, where the first block ends, and lifts what follows by
    /// 3 without moving it on. The water thus starts at height 3 and the same Z, and its length of
    /// 4 puts the finish at Z 7.
    /// </summary>
    [Fact]
    public void Each_lane_gets_every_block_a_wall_rises_without_advancing_and_the_finish_goes_behind_the_last_block()
    {
        Play("N W S\nN3 S2 W4");

        var lanes = Manager._spawnPoints.Count;
        Assert.Equal(3, lanes);
        Assert.Equal(3 * lanes, Manager._spawnedBlocks.Count);
        var player = Manager._spawnPoints[0].Position;
        // Blocks are stored row by row, one for each lane, so with three lanes the indexes 0, 3
        // and 6 are the first lane's. Positions are taken relative to that lane's spawn point.
        var starts = Manager._spawnedBlocks.Where((_, i) => i % lanes == 0).Select(block => block.Transform.Position - player).ToList();
        Assert.Equal([Vector3.Zero, new(0, 0, 3), new(0, 3, 3)], starts);
        AssertNear(new Vector3(0, 3, 7), Manager._finishLineTransform.Position);
        AssertNear(7, Manager.FinishLineEndPosition);
        // The water after the wall has no tile where the wall's top already stands.
        var water = Manager._spawnedBlocks[2 * lanes];
        // A tile within 0.01 of the block's own position would lie where the wall's top is, so
        // none with the water tile's name may be there.
        Assert.DoesNotContain(water.Transform.Children, tile => Vector3.Distance(tile.Position, water.Transform.Position) < 0.01f && tile.SceneObject.Name.StartsWith("WATER Tile"));
    }

    [Fact]
    public void A_level_placed_from_the_menu_is_not_placed_again_at_set_up_and_the_next_is_placed_at_its_own()
    {
        // Starts from a fresh scene whose level list is replaced before the menu is entered,
        // because entering the menu already places the current level.
        Load(new MorphRacerGame().Compose);
        Frames();
        LevelManager.Instance.LevelDataManager.LevelData.Clear();
        LevelManager.Instance.LevelDataManager.LevelData.Add(MorphRacerLevels.Parse("N W\nN6 W6"));
        LevelManager.Instance.CurrentLevelIndex = 0;
        Manager.OnMenuEntered(true);
        // Two blocks in each of three lanes make six. Were Setup to place the level again, there
        // would be twelve.
        Assert.Equal(6, Manager._spawnedBlocks.Count);

        Manager.Setup();
        Assert.Equal(6, Manager._spawnedBlocks.Count);
        Manager.Unsetup(false);
        Frames();
        Assert.Empty(Manager._spawnedBlocks);
        // The blocks must be gone from the scene too, and not just from the manager's list.
        Assert.Empty(Scene.FindAll<ForgeDashObstacleController>());

        // No menu entry comes before this one, so Setup has to place the level itself.
        Manager.Setup();
        Assert.Equal(6, Manager._spawnedBlocks.Count);
    }

    [Fact]
    public void The_player_wins_by_tapping_the_right_forms_and_the_crown_moves_to_whoever_is_furthest()
    {
        Play("N W\nN8 W8 N6");
        // The player wears the crown from the start, before anyone has got ahead.
        Assert.True(Player._crown!.IsActive);

        TapFormWhenOn(ObstacleType.WATER);
        TapFormWhenOn(ObstacleType.NATURAL);
        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, 5);

        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.True(Player._crown.IsActive);
        Assert.All(Scene.FindAll<MorphRacerEnemyController>(), rival => Assert.False(rival._crown!.IsActive));
        Assert.InRange(ProgressController.Instance.ProgressValue, 0.9f, 1);
    }

    /// <summary>
    /// Without a tap the racer stays in its running form, which is slow on the 14 units of water,
    /// so a rival reaches the goal first.
    /// </summary>
    [Fact]
    public void A_player_who_keeps_the_wrong_form_loses_to_a_rival_and_hears_why()
    {
        Play("N W\nN4 W14");
        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, 15);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(Manager.RivalFirstReason, GameplayManager.Instance.LossReason);
        Assert.Contains(Scene.FindAll<MorphRacerEnemyController>(), rival => rival._crown!.IsActive);
    }

    /// <summary>
    /// Index 0 is the player and 1 the first rival. Both are reported at Z 5, and the tie leaves
    /// the crown where it was.
    /// </summary>
    [Fact]
    public void The_goal_decides_only_in_play_a_rival_there_loses_it_for_the_player_and_equal_ground_keeps_the_crown()
    {
        Play("N W\nN20");
        var rival = Scene.FindAll<MorphRacerEnemyController>()[0];
        Manager.ChangeBestPlayer(0, 5);
        Manager.PlayerZChanged(1, 5);
        Assert.True(Player._crown!.IsActive);
        Assert.False(rival._crown!.IsActive);

        Manager.GoalReached(rival.SpawnedEntity!);
        Assert.True(GameplayManager.Instance.IsGameLost);
        // The race is already lost here, so the player's own arrival must not turn it into a win.
        Manager.GoalReached(Racer);
        Assert.False(GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void Entering_lava_in_a_form_it_burns_ends_the_race_and_the_runner_sinks_there()
    {
        Play("N L\nN4 L8");
        // The height before the race, from which the depth of sinking is measured once the runner
        // has burnt.
        var start = Racer.GetPlayerFormTransform(ObstacleType.NATURAL).Position.Y;
        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, 3);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(Manager.DeadlyFormReason, GameplayManager.Instance.LossReason);
        // Sinking goes on after the race has ended, so it is given time to reach its full depth.
        Seconds(1.5f);
        var looks = Racer.Get<MorphRacerPlayerAnimationController>()!;
        AssertNear(start - looks._amountToSink, Racer.GetPlayerFormTransform(ObstacleType.NATURAL).Position.Y, 0.01f);
    }

    /// <summary>
    /// The whole track is lava, so a change to the water form is deadly wherever it happens. For a
    /// rival it means a speed of zero while the race goes on; for the player it is an immediate
    /// loss.
    /// </summary>
    [Fact]
    public void Changing_into_a_deadly_form_on_its_ground_ends_the_race_at_once_but_a_rival_only_stands()
    {
        Play("N L W\nL10");
        Seconds(0.3f);
        var rival = Scene.FindAll<MorphRacerEnemyController>()[0].SpawnedEntity!;
        rival.ChangeCurrentVehicle(ObstacleType.WATER);
        Assert.Equal(Vector3.Zero, rival._calculatedSpeed);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        UIActions.Click("Form WATER");
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(Manager.DeadlyFormReason, GameplayManager.Instance.LossReason);
    }

    /// <summary>
    /// Lava burns only once a racer is plainly on it: a runner whose middle has just crossed onto it may still turn into the truck,
    /// and a truck nearly two units short of the ground after the lava, its nose still over the glow, may already turn into what
    /// that ground wants.
    /// </summary>
    [Theory]
    [InlineData("N L\nN4 L10", ObstacleType.NATURAL, 4.2f, ObstacleType.LAVA)]
    [InlineData("N L W\nN2 L10 W8", ObstacleType.LAVA, 10.2f, ObstacleType.WATER)]
    [InlineData("N L\nN2 L10 N8", ObstacleType.LAVA, 10.2f, ObstacleType.NATURAL)]
    public void A_tap_at_either_edge_of_the_lava_is_in_time(string race, ObstacleType form, float z, ObstacleType tapped)
    {
        // In the first case the lava begins at Z 4 and the tap comes at 4.2, just past its near
        // edge. In the others it runs from 2 to 12 and the tap comes at 10.2, 1.8 units before its
        // far edge.
        Play(race);
        // Done at once, while the racer is still on the two natural units ahead of the lava.
        if (form != ObstacleType.NATURAL)
            UIActions.Click($"Form {form}");
        PlayUntil(() => Racer.Transform.Position.Z >= z, 5);

        UIActions.Click($"Form {tapped}");
        Assert.True(GameplayManager.Instance.IsInGameplay);
        // The burn could also come late, so the race must still be running half a second after the
        // tap, with the tapped form kept.
        Seconds(0.5f);
        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.Equal(tapped, Racer.CurrentVehicleType);
    }

    [Theory]
    [InlineData(ObstacleType.NATURAL, false)]
    [InlineData(ObstacleType.BARREL, true)]
    [InlineData(ObstacleType.ENEMY, true)]
    public void A_barrel_kills_a_racer_that_runs_into_it_and_a_smashing_form_blows_it_up_with_a_shake(ObstacleType form, bool survives)
    {
        Hazards("N B E\nN3 B8", form, survives);
    }

    [Theory]
    [InlineData(ObstacleType.NATURAL, false)]
    [InlineData(ObstacleType.ENEMY, true)]
    [InlineData(ObstacleType.BARREL, true)]
    public void A_little_man_runs_at_a_racer_he_sees_kills_it_on_touch_and_a_smashing_form_knocks_him_away(ObstacleType form, bool survives)
    {
        Hazards("N B E\nN3 E12", form, survives);
    }

    [Fact]
    public void Water_washes_a_barrel_away_without_a_shake()
    {
        Play("N B\nN3 B10");
        var barrel = Scene.FindAll<ForgeDashBarrelController>()[0];
        // Starts three units away from the barrel, so that the touch comes from the move below and
        // not from where the water is created.
        var water = new SceneObject("Water").Tagged(ForgeDashBarrelController.WaterTag).At(barrel.Transform.Position + new Vector3(0, 0.5f, -3));
        water.Add(new Body { IsKinematic = true });
        water.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        var camera = ForgeDashCameraShakeManager.Instance!._cameraTransform;
        var rest = camera.LocalPosition;
        // Moves the kinematic body through the physics, which then reports the trigger contact in
        // the steps that follow.
        water.Get<Body>()!.MovePosition(barrel.Transform.Position + new Vector3(0, 0.5f, 0));
        Steps(2);
        Frames();

        // The variable still holds a reference; the comparison is true because the engine's
        // equality treats a destroyed entity as null. Assert.Null would look at the bare reference
        // and fail.
        Assert.True(barrel == null);
        Assert.Null(ForgeDashCameraShakeManager.Instance._shakeRoutine);
        Assert.Equal(rest, camera.LocalPosition);
    }

    /// <summary>
    /// Four forms are on offer. For a natural block the right one is left out of the guess, and
    /// lava is to be avoided, which leaves water and the solid block.
    /// </summary>
    [Fact]
    public void A_rival_guesses_a_wrong_form_from_the_race_first_then_the_right_one_a_second_later_and_at_once_where_told()
    {
        Play("N W L S\nN30");
        var rival = Scene.FindAll<MorphRacerEnemyController>()[0];
        rival._typesToAvoidInRandom = [ObstacleType.LAVA];
        // Replaces the rival's view of the track with two blocks, the second marked as one where
        // it is told the right form.
        rival._blockInfos = [new() { Type = ObstacleType.NATURAL }, new() { Type = ObstacleType.WATER, IsAICorrect = true }];
        // The guess is random, so it is repeated to make a forbidden form likely to show. Index -1
        // puts the rival before its first block each time.
        for (var guess = 0; guess < 20; guess++)
        {
            rival._currentBlockIndex = -1;
            rival.OnObstacleChanged();
            Assert.Contains(rival.CurrentVehicle, (ObstacleType[])[ObstacleType.WATER, ObstacleType.SOLID_BLOCK]);
        }

        // Just over the second after which the rival corrects its guess.
        Seconds(1.05f);
        Assert.Equal(ObstacleType.NATURAL, rival.CurrentVehicle);

        // Told, it takes the right form at once; and a block reported once too often is taken as the last.
        rival.OnObstacleChanged();
        Assert.Equal(ObstacleType.WATER, rival.CurrentVehicle);
        rival.OnObstacleChanged();
        Assert.Equal(1, rival._currentBlockIndex);
        Assert.Equal(ObstacleType.WATER, rival.CurrentVehicle);

        // With nothing it may guess, it takes the right form.
        rival._allowedTypes = [ObstacleType.NATURAL, ObstacleType.LAVA];
        // Natural is the right form and lava is avoided, so nothing is left to guess from the two
        // allowed.
        rival._currentBlockIndex = -1;
        rival.OnObstacleChanged();
        Assert.Equal(ObstacleType.NATURAL, rival.CurrentVehicle);
    }

    [Fact]
    public void Before_the_first_block_a_form_change_shows_the_form_but_changes_no_speed_and_tells_no_one()
    {
        Play("N W\nN10");
        // Set down at X 20, away from the lanes, so that it stands on no block when its form is
        // changed.
        var racer = Entity.Instantiate(Player._entityTemplate, new Vector3(20, 0, 0), Quaternion.Identity);
        var changes = 0;
        racer.OnCurrentVehicleTypeChanged.AddListener((_, _) => changes++);

        racer.ChangeCurrentVehicle(ObstacleType.WATER);

        // The forms are indexed by the number of their ObstacleType, so the list has to keep the
        // order of that enum.
        Assert.True(racer._playerForms[(int)ObstacleType.WATER].IsActive);
        Assert.False(racer._playerForms[(int)ObstacleType.NATURAL].IsActive);
        Assert.Equal(Vector3.Zero, racer._calculatedSpeed);
        Assert.Equal(0, changes);
    }

    [Fact]
    public void The_right_form_on_its_ground_is_fast_and_starts_the_streaks_and_any_other_is_slow_and_stops_them()
    {
        Play("N W\nN10");
        // Gives the racer time to settle on its block before the listeners are added, so the
        // counts cover just the taps below.
        Seconds(0.2f);
        var (correct, wrong) = (0, 0);
        Racer.OnCorrectTerrainActivate.AddListener(() => correct++);
        Racer.OnWrongTerrainActivate.AddListener(() => wrong++);
        var streaks = Racer.Get<MorphRacerSpeedUXController>()!._particleSystemList[0];
        Assert.True(streaks.IsPlaying);
        AssertNear(MorphRacerTemplates.Speeds[(int)SpeedTypes.FAST], Racer._calculatedSpeed.Z);

        UIActions.Click("Form WATER");
        Assert.Equal((0, 1), (correct, wrong));
        AssertNear(MorphRacerTemplates.Speeds[(int)SpeedTypes.SLOW], Racer._calculatedSpeed.Z);
        Assert.False(streaks.IsPlaying);

        // A second tap on the chosen form changes nothing: no event is raised, and its toggle
        // stays on instead of switching off as a plain toggle would.
        UIActions.Click("Form WATER");
        Assert.Equal((0, 1), (correct, wrong));
        Assert.True(Scene.FindNamed("Form WATER")!.Get<Toggle>()!.IsOn);
        Assert.False(Scene.FindNamed("Form NATURAL")!.Get<Toggle>()!.IsOn);
        UIActions.Click("Form NATURAL");
        Assert.Equal((1, 1), (correct, wrong));
    }

    [Fact]
    public void Only_the_forms_a_race_offers_have_buttons()
    {
        Play("N S\nN10");
        var shown = Manager._uiManager._buttons.Where(static button => button.IsActive).Select(static button => button.Name);
        Assert.Equal(["Form NATURAL", "Form SOLID_BLOCK"], shown);
    }

    /// <summary>
    /// The first argument is the form and the second the ground. The calls in turn meet a ground
    /// without data, a ground whose list of forms is empty, and a form without an animator.
    /// </summary>
    [Fact]
    public void Missing_looks_are_logged_and_change_nothing()
    {
        Play("N W\nN10");
        var looks = Racer.Get<MorphRacerPlayerAnimationController>()!;
        looks._animationDataList.RemoveAll(static data => data.ObstacleType == ObstacleType.LAVA);
        looks._animationDataList[0].VehicleTypeDataList.Clear();

        looks.OnCurrentVehicleTypeChanged(ObstacleType.NATURAL, ObstacleType.LAVA);
        looks.OnCurrentVehicleTypeChanged(ObstacleType.NATURAL, ObstacleType.NATURAL);
        // The enum has no name for this value, so it appears in the log as the number 9.
        looks.OnCurrentVehicleTypeChanged((ObstacleType)9, ObstacleType.NATURAL);

        Assert.Contains("Obstacle data not found for obstacle type LAVA", Logged(LogLevel.Error));
        Assert.Contains("VehicleType data not found for vehicle type NATURAL", Logged(LogLevel.Error));
        Assert.Contains("Animator not found for vehicle type 9", Logged(LogLevel.Error));
    }

    [Fact]
    public void The_winner_bursts_through_the_bricks_at_the_goal()
    {
        Play("N W\nN4");
        var walls = Scene.FindAll<MorphRacerWallController>();
        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, 3);
        Frames(5);

        Assert.True(GameplayManager.Instance.IsGameWon);
        // The player's lane is at X 0. Single fails unless exactly one wall stands there, so a
        // rival's wall cannot be checked by mistake.
        var mine = walls.Single(wall => MathF.Abs(wall.Transform.Position.X) < 0.1f);
        // The bricks are held still as kinematic bodies until the winner breaks through and frees
        // them.
        Assert.All(mine._rigidbodies, static brick => Assert.False(brick.IsKinematic));
    }

    /// <summary>The player's racer in one form meets the hazard on the second block, which it must have met within its length.</summary>
    private void Hazards(string race, ObstacleType form, bool survives)
    {
        Play(race);
        // The natural form is the one a racer starts in, so it needs no tap.
        if (form != ObstacleType.NATURAL)
            UIActions.Click($"Form {form}");
        var camera = ForgeDashCameraShakeManager.Instance!;
        var shakes = 0;
        // Stops as soon as the race is decided, and after 240 frames if it is not, in which case
        // the checks below fail.
        for (var frame = 0; frame < 240 && GameplayManager.Instance.IsInGameplay; frame++)
        {
            Frames();
            // The shake is over soon, so it is looked for after each frame. The total counts
            // frames with a shake running, not separate shakes.
            shakes += camera._shakeRoutine != null ? 1 : 0;
        }

        if (survives)
        {
            // Surviving need not mean winning: the chosen form may be slow on this ground, so a
            // loss to a faster rival also passes, but a loss to the hazard does not.
            Assert.True(GameplayManager.Instance.IsGameWon || GameplayManager.Instance.IsGameLost && GameplayManager.Instance.LossReason == Manager.RivalFirstReason);
            Assert.True(shakes > 0);
            // Looks at the player's lane alone, within 1.3 units of X 0, since barrels in the
            // rivals' lanes may still stand.
            Assert.DoesNotContain(Scene.FindAll<ForgeDashBarrelController>(), static barrel => MathF.Abs(barrel.Transform.Position.X) < 1.3f);
        }
        else
        {
            Assert.True(GameplayManager.Instance.IsGameLost);
            Assert.Equal(Manager.HazardReason, GameplayManager.Instance.LossReason);
        }
    }

    private void TapFormWhenOn(ObstacleType terrain)
    {
        // The current obstacle can be null before the first block is reached, hence the check.
        // Waiting for the terrain first makes the tap fall on the ground it is meant for.
        PlayUntil(() => Racer.CurrentObstacle != null && Racer.CurrentObstacle.ObstacleType == terrain, 5);
        UIActions.Click($"Form {terrain}");
    }

    private void Play(string text)
    {
        // The list must be replaced before the click, since starting the game reads the current
        // level from it.
        var list = LevelManager.Instance.LevelDataManager.LevelData;
        list.Clear();
        list.Add(MorphRacerLevels.Parse(text));
        UIActions.Click(ButtonNames.Play);
        Frames();
    }
}
