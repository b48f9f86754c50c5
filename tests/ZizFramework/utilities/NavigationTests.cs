/*
 * Tests the navigation surface, which adds and removes walkable data with the level, and the
 * entity that walks on it. The Entity helper adds a baked ground, builds an agent with a body, and
 * writes each navigation event to _heard. A test then sets a destination, lets the game run until
 * an event appears, and compares the exact order of events with the agent's state. The surface
 * tests instead query NavMesh directly at points on and off the ground.
 */
namespace ZizFramework.Tests;

public sealed class NavigationTests : LevelCycleTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// A slab 30 wide whose top lies at height 0. Each call bakes new data, so two calls never
    /// share an instance.
    /// </summary>
    private static NavMeshData Ground() =>
        NavMeshData.Bake(Template.Of("Ground", ground => { ground.At(0, -0.5f, 0).Add(new BoxCollider { Size = new(30, 1, 30) }); }));

    private NavMeshEntityController Entity(Vector3 at, Action<NavMeshEntityController>? tune = null)
    {
        // The ground is added before the agent is created, so the agent has something to stand on
        // from the start.
        NavMesh.AddNavMeshData(Ground());
        var entity = new SceneObject("Entity").At(at).With(new Body { IsKinematic = true }).With(new NavMeshAgent { Speed = 6, Acceleration = 30 });
        var controller = entity.Add(new NavMeshEntityController());
        // Runs before any destination is set, so changed settings hold for the whole walk.
        tune?.Invoke(controller);
        controller.OnStartNavigation.AddListener(() => _heard.Add("start"));
        controller.OnStartNavigationFailed.AddListener(() => _heard.Add("failed"));
        controller.OnReachDestinationPosition.AddListener(() => _heard.Add("position"));
        controller.OnReachDestinationRotation.AddListener(() => _heard.Add("rotation"));
        controller.OnStop.AddListener(() => _heard.Add("stop"));
        return controller;
    }

    /// <summary>
    /// The two cases pair the data source with the clean-up rule: data found in the scene stays
    /// after the win, data from the level is cleared when play stops.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    public void The_surface_adds_the_level_data_at_set_up_and_removes_all_at_tear_down(bool fromLevel, bool clearOnStop, bool afterStop)
    {
        NavMeshSurfaceGameplayBehaviour surface = null!;
        var level = Template.Of("Level", root => { root.Add(new NavMeshDataModel { NavMeshData = Ground() }); });
        PlayGame(game =>
        {
            // With fromLevel the data sits in the template of the first level and reaches the
            // scene with its copy; otherwise it is placed in the scene directly.
            if (fromLevel)
                ((LevelDataTemplateSO)game.Get<LevelManager>()!.LevelDataManager.LevelData[0]).LevelData.Template = level;
            else
                new SceneObject("Level").Add(new NavMeshDataModel { NavMeshData = Ground() });
            surface = Listed(new NavMeshSurfaceGameplayBehaviour { GetNavMeshDataFromCurrentLevelData = fromLevel, ClearNavMeshOnStop = clearOnStop });
        });
        Assert.True(NavMesh.HasData);
        Assert.True(NavMesh.SamplePosition(new Vector3(1, 0, 1), out _, 0.5f));

        Gameplay.GameWon();
        Frames();
        Assert.Equal(afterStop, NavMesh.HasData);

        // Data that the surface did not add, put in so that the tear-down has something foreign to
        // remove.
        NavMesh.AddNavMeshData(Ground());
        surface.Unsetup(isQuittingGameplay: false);
        Assert.False(NavMesh.HasData, "tear-down removes what others added too");
    }

    /// <summary>A level that bakes on first use is baked once, from its own colliders, when it is first set up; its copies share that.</summary>
    [Fact]
    public void A_level_model_with_settings_bakes_its_own_ground_at_the_first_set_up_once()
    {
        var level = Template.Of("Level", root =>
        {
            root.Child("Floor").At(0, -0.5f, 0).Add(new BoxCollider { Size = new(8, 1, 8) });
            root.Add(new NavMeshDataModel { BakesOnFirstUse = new() });
        });
        PlayGame(game =>
        {
            ((LevelDataTemplateSO)game.Get<LevelManager>()!.LevelDataManager.LevelData[0]).LevelData.Template = level;
            Listed(new NavMeshSurfaceGameplayBehaviour { GetNavMeshDataFromCurrentLevelData = true });
        });
        // The floor is 8 wide and so reaches 4 each way: (3, 0, -3) lies on it and (6, 0, 0) does
        // not.
        Assert.True(NavMesh.SamplePosition(new Vector3(3, 0, -3), out _, 0.5f));
        Assert.False(NavMesh.SamplePosition(new Vector3(6, 0, 0), out _, 0.5f));

        var data = level.Get<NavMeshDataModel>()!.NavMeshData;
        Assert.Same(data, level.Get<NavMeshDataModel>()!.NavMeshData);
        // The engine's type is written in full because the Entity method of this class hides its
        // short name. A copy must give the very same data, not an equal bake of its own.
        Assert.Same(data, ZizEngine.Objects.Entity.Instantiate(level).Get<NavMeshDataModel>()!.NavMeshData);
    }

    [Fact]
    public void A_destination_within_reach_is_arrived_at_in_the_call()
    {
        LoadGame();
        var controller = Entity(Vector3.Zero);
        var facing = Quaternion.Euler(0, 90, 0);

        // The point is about 0.42 away on the flat; the height of 2 does not keep it from counting
        // as reached.
        controller.SetDestination(new Vector3(0.3f, 2, 0.3f), facing);

        // No step has run yet, so the arrival and the turn both happened inside the call. There is
        // no "start", because no walk began.
        Assert.Equal(["stop", "stop", "position", "rotation"], _heard);
        Assert.True(controller.MyRigidbody.Rotation.Approximately(facing));
        Assert.True(controller.MyNavMeshAgent.IsStopped);
    }

    [Fact]
    public void By_its_own_rule_it_stops_short_of_the_end_then_turns_in_steps_and_snaps()
    {
        LoadGame();
        var controller = Entity(Vector3.Zero);
        var facing = Quaternion.Euler(0, 180, 0);
        controller.SetDestination(new Vector3(6, 0, 0), facing);
        Assert.Equal(["stop", "start"], _heard);
        Assert.NotNull(controller.GetPath());

        PlayUntil(() => _heard.Contains("position"), seconds: 5);
        // The entity's own rule ends the walk within 0.5 of the end and sets the velocity to zero,
        // without waiting for the agent to close the gap.
        Assert.InRange(controller.MyNavMeshAgent.RemainingDistance, 0, 0.5f);
        Assert.Equal(Vector3.Zero, controller.MyNavMeshAgent.Velocity);
        Steps();
        Assert.False(controller.MyRigidbody.Rotation.Approximately(facing), "the turn takes steps");

        PlayUntil(() => _heard.Contains("rotation"), seconds: 5);
        // Further steps after the turn is done; the exact list below shows that they report
        // nothing twice.
        Steps(5);
        Assert.True(controller.MyRigidbody.Rotation.Approximately(facing));
        Assert.Equal(["stop", "start", "stop", "position", "rotation"], _heard);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void By_the_agent_s_rule_it_arrives_once_and_turns_while_done(float turnSpeed)
    {
        LoadGame();
        // UseManualStop off hands the decision to the agent. A turn speed of 0 means no gradual
        // turn.
        var controller = Entity(Vector3.Zero, tune => (tune.UseManualStop, tune.RotationLerpSpeed) = (false, turnSpeed));
        var facing = Quaternion.Euler(0, -90, 0);
        controller.SetDestination(new Vector3(-5, 0, 2), facing);

        PlayUntil(() => _heard.Contains("position"), seconds: 5);
        Steps();
        // One step after arriving, the turn is finished only at speed 0, where it is made at once;
        // at speed 5 it is still under way.
        Assert.Equal(turnSpeed == 0, _heard.Contains("rotation"));
        Steps(100);

        Assert.Equal(["stop", "start", "stop", "position", "rotation"], _heard);
        Assert.True(controller.MyRigidbody.Rotation.Approximately(facing));
        // Under the agent's rule it ends on the destination itself, within 0.01, and not up to 0.5
        // short.
        AssertNear(new Vector3(-5, 0, 2), controller.MyTransform.Position, 0.01f);
    }

    [Fact]
    public void Before_set_up_a_stop_does_nothing_and_off_the_ground_a_destination_is_refused()
    {
        LoadGame();
        // Fifty above the ground, too far for the agent to be placed on it.
        var controller = Entity(new Vector3(0, 50, 0));
        controller.Stop();
        controller.SetDestination(Vector3.One);
        Steps(3);

        Assert.Empty(_heard);
        Assert.Contains("NavMeshEntityController not on NavMesh", Logged(LogLevel.Warning));
        Assert.Null(controller.GetPath());

        // The same Stop that was silent before is reported once set-up has run.
        controller.SetupOnce();
        controller.Stop();
        Assert.Equal(["stop"], _heard);
    }

    [Fact]
    public void Stopped_before_any_destination_it_keeps_its_facing_and_reports_no_arrival()
    {
        LoadGame();
        var controller = Entity(Vector3.Zero);
        var facing = Quaternion.Euler(0, 180, 0);
        controller.MyRigidbody.Rotation = facing;
        controller.SetupOnce();

        controller.Stop();
        // No facing was ever asked for, so thirty steps must leave the body at 180 degrees and not
        // turn it towards some default.
        Steps(30);

        Assert.Equal(["stop"], _heard);
        Assert.True(controller.MyRigidbody.Rotation.Approximately(facing));
    }

    [Fact]
    public void Without_a_path_it_says_so_and_keeps_still()
    {
        LoadGame();
        var controller = Entity(Vector3.Zero);
        // A destination that is not a number can have no path. The entity still stops first, then
        // reports the failure in place of a start.
        controller.SetDestination(new Vector3(float.NaN, 0, 0));

        Assert.Equal(["stop", "failed"], _heard);
        Assert.False(controller.MyNavMeshAgent.HasPath);
        Assert.Null(controller.GetPath());
    }

    [Fact]
    public void The_path_line_and_the_velocity_view_follow_the_agent()
    {
        LoadGame();
        var controller = Entity(Vector3.Zero);
        var line = controller.SceneObject.Add<LineRenderer>();
        controller.SceneObject.Add<NavMeshEntityPathDrawer>();
        var view = controller.SceneObject.Add<NavMeshAgentVelocityView>();
        var speeds = new List<float>();
        view.OnVelocityMagnitudeChanged.AddListener(speeds.Add);
        Frames();

        controller.SetDestination(new Vector3(5, 0, 5));
        Frames(2);
        // The line must hold the same corners as the path, the last being the destination.
        Assert.Equal(controller.GetPath()!, line.Positions.ToArray());
        Assert.Equal(new Vector3(5, 0, 5), line.Positions[^1]);

        PlayUntil(() => _heard.Contains("position"), seconds: 5);
        // Gives the view time to report the drop to zero after the arrival.
        Frames(2);
        Assert.True(speeds.Count > 2);
        Assert.Equal(0, speeds[^1]);
    }
}
