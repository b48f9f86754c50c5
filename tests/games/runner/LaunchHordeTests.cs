using ZizGames.Runner.LaunchHorde;

namespace ZizGames.Tests.Runner;

/// <summary>What the finger, the groups, the bricks, the slingshot and the finish do to a crowd on the first level's track.</summary>
public sealed class LaunchHordeTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 600);

    public LaunchHordeTests()
    {
        Load(new LaunchHordeGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
    }

    private static LaunchHordeCrowdControll Leader => Scene.Find<LaunchHordeCrowdControll>()!;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    [Theory]
    [InlineData(200, 1)]
    [InlineData(-200, -1)]
    public void Dragging_swerves_the_crowd_the_same_way(float pixels, int side)
    {
        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 0), frames: 10);
        Seconds(0.3f);

        Assert.Equal(side, MathF.Sign(Leader.Transform.Position.X));
        Assert.InRange(MathF.Abs(Leader.Transform.Position.X), 1, Leader.LRbounds.Y + 0.001f);
    }

    [Fact]
    public void A_group_run_through_joins_the_crowd()
    {
        var before = Leader.Units.Count;
        PlayUntil(() => Leader.Units.Count > before, seconds: 5);

        Assert.Equal(before + LaunchHordeTemplates.UnitsInGroup, Leader.Units.Count);
    }

    /// <summary>The crowd is lost the moment its last unit dies, and not only at a bar or a landing.</summary>
    [Fact]
    public void Losing_the_last_unit_loses_at_once()
    {
        var units = new List<LaunchHordeUnit>(Leader.Units);
        foreach (var unit in units)
            unit.BodyBreak();

        Assert.True(Gameplay.IsGameLost);
        Assert.Equal("LaunchHorde_lost_empty", Gameplay.LossReason);
    }

    /// <summary>
    /// The emptied crowd's leader, left at the bar that swept its crowd away, does not lose the retried level at its start, where the
    /// same bar stands again until the old level is gone at the end of the frame.
    /// </summary>
    [Fact]
    public void A_retry_after_a_crowd_is_swept_away_plays_on()
    {
        var at = Leader.Transform.Position + new Vector3(0, 0, 4);
        var templates = new LaunchHordeTemplates(Palettes.Day);
        templates.Bar(Leader.Transform.Parent!.SceneObject, at.X, at.Z, 110);
        var level = ((LevelDataTemplateSerializable)LevelManager.Instance.CurrentLevelData!).Template;
        templates.Bar(level.Transform.Find("Things")!.SceneObject, at.X, at.Z, 110);
        PlayUntil(() => Gameplay.IsGameLost, seconds: 5);
        Seconds(1);

        // The new crowd is not yet at the bar.
        UIActions.Click(ButtonNames.Retry);
        Frames(5);

        Assert.True(Gameplay.IsInGameplay);
        Assert.False(Gameplay.IsGameLost);
    }

    [Fact]
    public void Running_into_bricks_breaks_the_units_that_hit_them()
    {
        var templates = new LaunchHordeTemplates(Palettes.Day);
        var things = Leader.Transform.Parent!.SceneObject;
        var z = Leader.Transform.Position.Z + 4;
        templates.Wall(things, z, [true, true, true]);
        var before = Leader.Units.Count;
        Seconds(2);

        Assert.True(Leader.Units.Count < before);
    }

    /// <summary>A wall the crowd has run past turns to glass, so that the camera behind sees the crowd through it; before, it is brick.</summary>
    [Fact]
    public void A_wall_shows_through_once_the_crowd_is_past_it()
    {
        var templates = new LaunchHordeTemplates(Palettes.Day);
        var wall = templates.Wall(Leader.Transform.Parent!.SceneObject, Leader.Transform.Position.Z + 4, [true, false, false]);
        var bricks = wall.SceneObject.GetAllInChildren<MeshRenderer>();
        var brick = bricks[0].SharedMaterial;
        Seconds(0.3f);
        Assert.All(bricks, each => Assert.Same(brick, each.SharedMaterial));

        Seconds(1.5f);
        Assert.All(bricks, each => Assert.True(each.SharedMaterial.Color.A < 0.5f, "a brick of a wall behind the crowd stayed solid"));
    }

    /// <summary>A bar in the crowd's way sweeps units away; a crowd steered into the next lane passes it whole.</summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(250f, true)]
    public void A_bar_kills_the_units_it_meets_and_spares_a_crowd_steered_round_it(float pixels, bool spared)
    {
        var things = Leader.Transform.Parent!.SceneObject;
        new LaunchHordeTemplates(Palettes.Day).Bar(things, 0, Leader.Transform.Position.Z + 12, 110);
        var before = Leader.Units.Count;
        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 0), frames: 10);
        Seconds(3);
        Release();

        if (spared)
            Assert.Equal(before, Leader.Units.Count);
        else
            Assert.True(Leader.Units.Count <= before / 2, $"{Leader.Units.Count} of {before} units passed the bar");
    }

    /// <summary>
    /// The crowd is thrown as one heap: aimed straight at the middle opening it goes through whole and comes down together; aimed at
    /// the bricks beside it, the units that meet them break.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(-60f, false)]
    public void A_throw_takes_the_whole_heap_through_the_opening_it_is_aimed_at(float pixels, bool through)
    {
        foreach (var group in Scene.FindAll<LaunchHordePickUpPoint>())
            group.SceneObject.IsActive = false;
        var things = Leader.Transform.Parent!.SceneObject;
        var templates = new LaunchHordeTemplates(Palettes.Day);
        var z = Leader.Transform.Position.Z + 14;
        templates.Slingshot(things, z);
        templates.Wall(things, z + 4 * LaunchHordeLevels.RowLength, [true, false, true]);
        PlayUntil(() => Leader.IsAiming, seconds: 5);
        Seconds(0.5f);
        var before = Leader.Units.Count;
        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 440), frames: 5);
        Frames(2);
        Release();
        Frames();
        Assert.True(Leader.IsFlying);
        PlayUntil(() => !Leader.IsFlying, seconds: 5);

        if (!through)
        {
            Assert.True(Leader.Units.Count < before);
            return;
        }

        Assert.Equal(before, Leader.Units.Count);
        foreach (var unit in Leader.Units)
            Assert.InRange(unit.Transform.Position.X - Leader.Transform.Position.X, -1, 1);
    }

    /// <summary>The finger that steered the crowd to a slingshot is still down when it stops: lifting it throws nothing.</summary>
    [Fact]
    public void Lifting_the_finger_that_steered_to_a_slingshot_does_not_throw()
    {
        new LaunchHordeTemplates(Palettes.Day).Slingshot(Leader.Transform.Parent!.SceneObject, Leader.Transform.Position.Z + 14);
        Press(Thumb);
        PlayUntil(() => Leader.IsAiming, seconds: 5);
        MoveTo(Thumb + new Vector2(300, 0), frames: 5);
        Release();
        Seconds(0.5f);
        Assert.False(Leader.IsFlying);
        Assert.False(Leader.Trajectory.Enabled);

        Press(Thumb);
        MoveTo(Thumb + new Vector2(0, 40), frames: 5);
        Frames(2);
        Assert.True(Leader.Trajectory.Enabled);
        Release();
        Frames();
        Assert.True(Leader.IsFlying);
    }

    [Fact]
    public void The_finish_wins_with_units_left()
    {
        Leader.OnTriggerEnter(Scene.FindAllTagged("Finish")[0].Require<Collider>());
        Frames();

        Assert.True(Gameplay.IsGameWon);
    }

    /// <summary>The dotted path is where the thrown crowd goes, step for step.</summary>
    [Fact]
    public void The_path_foretells_the_flight()
    {
        var leader = Leader;
        leader._canMove = false;
        leader._slingShotAimOn = true;
        Press(Thumb);
        Frames();
        MoveTo(Thumb + new Vector2(0, 200), frames: 5);
        Frames(2);
        Assert.True(leader._releaseReady);
        var path = leader.Path.ToArray();
        Release();
        Frames();

        Assert.True(leader.IsFlying);
        Steps(20);
        var at = leader.ShootTransRB.Position;
        var nearest = float.MaxValue;
        foreach (var point in path)
            nearest = MathF.Min(nearest, Vector3.Distance(point, at));
        Assert.True(at.Z > path[5].Z);
        Assert.InRange(nearest, 0, 0.05f);
    }

    /// <summary>After a first landing the launch body starts on the ground: a throw from there flies, and does not land before it has risen.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_throw_from_the_ground_flies_and_comes_down_once(int framesBeforeRelease)
    {
        var leader = Leader;
        leader._canMove = false;
        leader.ShootTrans.LocalPosition = new(0, -0.000001f, 0);
        leader._slingShotAimOn = true;
        Press(Thumb);
        Frames();
        MoveTo(Thumb + new Vector2(0, 200), frames: 5);
        Frames(2 + framesBeforeRelease);
        Release();
        Frames(3);

        Assert.True(leader.IsFlying);
        PlayUntil(() => !leader.IsFlying, seconds: 4);
        Seconds(0.5f);
        Assert.Equal(leader.Transform, leader.ShootTrans.Parent);
        AssertNear(leader.Transform.Position, leader.ShootTrans.Position);
        Assert.True(leader.Transform.Position.Z > 10);
    }
}
