using ZizGames.Runner.ForgeDash;
using static ZizGames.Runner.MorphRacer.MorphRacerLevelDataSerializable;

namespace ZizGames.Tests.Runner;

/// <summary>How a block lays its tiles, sizes its box and its trigger, what counts as its best speed, and the camera's shake.</summary>
public sealed class ForgeDashTests : EngineTest
{
    private static readonly SceneObject Normal = Template.Of("Normal", static _ => { });
    private static readonly SceneObject Hazard = Template.Of("Hazard", static _ => { });
    private static readonly SceneObject Gap = Template.Of("Gap", static _ => { });

    [Theory]
    // A flat block of 5: middle tiles at 1, 2 and 3, the one at 3 the first at or past the middle (i = 2 of 3), and the end at 4.
    [InlineData(5, false, "Normal@1 Normal@2 Hazard@3", 4)]
    // Too short for middle tiles: the end tile comes right after the start.
    [InlineData(2, false, "", 1)]
    // Every second tile a gap; the hazard takes its place at the middle whatever the rule.
    [InlineData(8, true, "Normal@1 Gap@2 Normal@3 Hazard@4 Normal@5 Gap@6", 7)]
    public void A_block_lays_its_middle_tiles_one_hazard_past_the_middle_and_its_end_tile_last(int length, bool gaps, string tiles, float end)
    {
        var block = Block(Vector3.Forward, hazard: true, gaps: gaps);
        block.InitializeTile(length, new(2, 0, 10), null, null, isPreviousCliff: false);

        Assert.Equal(tiles, Laid(block));
        AssertNear(new Vector3(0, 0, end), block._endTile!.LocalPosition);
        AssertNear(new Vector3(2, 0, 10), block.Transform.Position);
    }

    [Fact]
    public void A_flat_block_sizes_its_box_under_it_and_its_trigger_to_its_share_or_all_of_it_after_a_wall()
    {
        var block = Block(Vector3.Forward);
        block._triggerLengthPercentage = 0.5f;
        block.InitializeTile(4, Vector3.Zero, null, null, isPreviousCliff: false);

        AssertNear(new Vector3(0, -0.5f, 2), block._collider.LocalPosition);
        AssertNear(new Vector3(3, 1, 4), block._collider.LocalScale);
        AssertNear(new Vector3(0, 0, 2), block._correspondingTrigger.Center);
        AssertNear(new Vector3(2.6f, 1, 2), block._correspondingTrigger.Size);

        var after = Block(Vector3.Forward);
        after._triggerLengthPercentage = 0.5f;
        after.InitializeTile(4, Vector3.Zero, null, null, isPreviousCliff: true);
        AssertNear(new Vector3(2.6f, 1, 4), after._correspondingTrigger.Size);
    }

    [Fact]
    public void A_wall_stands_its_box_up_from_its_foot_and_stretches_its_trigger_upwards()
    {
        var wall = Block(Vector3.Up);
        wall.InitializeTile(3, Vector3.Zero, null, null, isPreviousCliff: false);

        AssertNear(new Vector3(0, 1.5f, 0.5f), wall._collider.LocalPosition);
        AssertNear(new Vector3(3, 3, 1), wall._collider.LocalScale);
        AssertNear(new Vector3(0, 1.5f, 0), wall._correspondingTrigger.Center);
        AssertNear(new Vector3(2.6f, 3, 1), wall._correspondingTrigger.Size);
    }

    [Theory]
    [InlineData(false, "Normal@0 Normal@1 Normal@2")]
    [InlineData(true, "Normal@1 Normal@2")]
    public void Water_is_stretched_along_the_track_and_has_no_tile_at_its_start_after_a_wall(bool afterWall, string tiles)
    {
        var water = Block(Vector3.Forward);
        water._isWaterBlock = true;
        water.InitializeTile(3, new(0, 4, 7), null, null, afterWall);

        AssertNear(3, water.Transform.LocalScale.Z);
        Assert.Equal(tiles, Laid(water));
        // Its box and trigger keep their own sizes, stretched with the block.
        AssertNear(new Vector3(2.6f, 1, 1), water._correspondingTrigger.Size);
    }

    [Theory]
    [InlineData(new[] { SpeedTypes.SLOW, SpeedTypes.FAST, SpeedTypes.NO_SPEED }, SpeedTypes.FAST)]
    [InlineData(new[] { SpeedTypes.SLOW, SpeedTypes.SLOW }, SpeedTypes.SLOW)]
    // A form that dies is no speed: the best is the fastest that lives, unless none does.
    [InlineData(new[] { SpeedTypes.DEATH, SpeedTypes.SLOW, SpeedTypes.FAST, SpeedTypes.DEATH }, SpeedTypes.FAST)]
    [InlineData(new[] { SpeedTypes.DEATH, SpeedTypes.DEATH }, SpeedTypes.DEATH)]
    public void The_best_speed_of_a_table_is_worked_out_once(SpeedTypes[] table, SpeedTypes best)
    {
        var info = new ObstacleInfo { SpeedTable = [.. table] };

        Assert.Equal(best, info.MaxSpeed);
        info.SpeedTable[0] = SpeedTypes.NO_SPEED;
        info.SpeedTable.Add(SpeedTypes.FAST);
        Assert.Equal(best, info.MaxSpeed);
    }

    [Fact]
    public void A_shake_started_during_a_shake_runs_its_full_time_and_leaves_the_camera_exactly_at_rest()
    {
        var camera = new SceneObject("Camera").At(1, 2, 3);
        var shake = Spawn(new ForgeDashCameraShakeManager { _cameraTransform = camera.Transform, _shakeAmount = 0.5f, _shakeDuration = 0.5f });
        Frames();
        Assert.Same(shake, ForgeDashCameraShakeManager.Instance);
        var second = Spawn(new ForgeDashCameraShakeManager { _cameraTransform = camera.Transform });
        Frames();
        Assert.True(second == null);
        Assert.Same(shake, ForgeDashCameraShakeManager.Instance);

        shake.Shake();
        var moves = new List<Vector3>();
        for (var frame = 0; frame < 20; frame++)
        {
            Frames();
            moves.Add(camera.Transform.LocalPosition - new Vector3(1, 2, 3));
        }

        shake.Shake();
        Seconds(0.4f);
        Assert.NotNull(shake._shakeRoutine);
        Seconds(0.2f);
        Assert.Null(shake._shakeRoutine);
        Assert.Equal(new Vector3(1, 2, 3), camera.Transform.LocalPosition);
        // It jolts only left and down, by the amount.
        Assert.Contains(moves, move => move != Vector3.Zero);
        Assert.All(moves, move => Assert.True(move.X <= 0 && move.Y <= 0 && move.Z == 0 && (move == Vector3.Zero || MathF.Abs(move.Length() - 0.5f) < 0.001f)));
    }

    private static ForgeDashObstacleController Block(Vector3 direction, bool hazard = false, bool gaps = false)
    {
        var block = new SceneObject("Block");
        block.Add(new BoxCollider { IsTrigger = true, Size = new(2.6f, 1, 1) });
        var box = block.Child("Collider").Scaled(3, 1, 1);
        var end = block.Child("End");
        return block.Add(new ForgeDashObstacleController
        {
            _info = new() { ObstacleType = ObstacleType.NATURAL, SpeedTable = [SpeedTypes.FAST], Direction = direction },
            _middleTileTemplate = Normal,
            _middleTileObstacleTemplate = hazard ? Hazard : null,
            _middleTileTemplateEmpty = Gap,
            _useMiddleTileTemplateModCount = gaps,
            _middleTileTemplateModCount = 2,
            _endTile = end.Transform,
            _collider = box.Transform,
        });
    }

    /// <summary>The tiles the block laid, by name and by how far along the track from where it starts.</summary>
    private static string Laid(ForgeDashObstacleController block) => string.Join(" ", block.Transform.Children
        .Where(static child => child.SceneObject.Name is not ("Collider" or "End"))
        .Select(child => $"{child.SceneObject.Name.Split('(')[0]}@{Vector3.Dot(child.Position - block.Transform.Position, Vector3.Forward + Vector3.Up)}"));
}
