/*
 * Checks that ground is baked from colliders, that paths are planned over it and that agents walk
 * them, in scenes small enough to work out by hand. A test builds boxes under a SceneObject, bakes
 * them into NavMeshData and adds that to the static NavMesh, then either queries it directly or
 * sets an agent walking. The order matters, since queries and destinations are refused until data
 * has been added. Simulated time passes through Frames, Seconds and PlayUntil, so whatever is
 * asserted before them has to hold within the same frame.
 */
namespace ZizEngine.Tests.Navigation;

public sealed class NavigationTests : EngineTest
{
    /// <summary>
    /// A quarter-unit cell is finer than the 0.5 radius kept from walls, so the margins and reaches
    /// below can be asserted to a few tenths of a unit.
    /// </summary>
    private static readonly NavMeshBakeSettings Fine = new() { CellSize = 0.25f };

    /// <summary>A 40 x 40 floor, its top at height 0, with a wall from x = -10 to 10 at z = 0.</summary>
    private static SceneObject Arena(bool withWall = true)
    {
        // The floor is one unit thick and centred at -0.5, which puts its top at 0; the wall, 3
        // high and centred at 1.5, stands on it and fills z from -0.5 to 0.5.
        var level = new SceneObject("Level");
        level.Child("Floor").At(0, -0.5f, 0).Add(new BoxCollider { Size = new(40, 1, 40) });
        if (withWall)
            level.Child("Wall").At(0, 1.5f, 0).Add(new BoxCollider { Size = new(20, 3, 1) });
        return level;
    }

    /// <summary>
    /// With ground already added, the new agent settles on it as it is created, so the tests add
    /// their data first unless its absence is the point. At this acceleration full speed is reached
    /// after 5 / 20 = 0.25 seconds.
    /// </summary>
    private static NavMeshAgent Walker(Vector3 at) => new SceneObject("Walker").At(at).Add(new NavMeshAgent { Speed = 5, Acceleration = 20 });

    [Fact]
    public void The_search_for_the_nearest_ground_finds_what_looking_at_every_node_finds()
    {
        // The deck fills heights 2 to 3 over x and z from 5 to 11, so two layers of ground lie
        // above one another and the nearest node may be on either.
        var level = Arena();
        level.Child("Deck").At(8, 2.5f, 8).Add(new BoxCollider { Size = new(6, 1, 6) });
        NavMesh.AddNavMeshData(NavMeshData.Bake(level, Fine));
        // The index relies on the mesh just added being the first one in the current system.
        var mesh = NavigationSystem.Current.Meshes[0];
        // The fixed seed gives the same 300 points on each run, so a failure can be repeated.
        var dice = new RandomGenerator(7);

        for (var i = 0; i < 300; i++)
        {
            // Over the ground, under the deck, beyond the edges and far off, with short, long and endless reaches.
            var point = new Vector3(dice.Range(-30f, 30f), i % 3 == 0 ? dice.Range(-2f, 6f) : dice.Range(-0.2f, 0.2f), dice.Range(-30f, 30f)) * (i % 50 == 0 ? 40 : 1);
            // The four reaches take turns, independently of the scaling by 40 on every fiftieth
            // point, which sends points up to 1200 units out.
            var reach = (i % 4) switch { 0 => 0.3f, 1 => 2, 2 => 12, _ => float.PositiveInfinity };
            // The plain scan over all nodes is the yardstick: slow, but with no search structure
            // that could miss a node.
            var least = float.PositiveInfinity;
            for (var node = 0; node < mesh.Data.NodeCount; node++)
                least = MathF.Min(least, Vector3.Distance(mesh.Data.ClosestPointOn(node, point), point));

            var found = mesh.Nearest(point, reach, out var nearest);
            // Ground beyond the reach has to be reported as -1, even though a nearest node exists.
            if (least > reach)
            {
                Assert.Equal(-1, found);
                continue;
            }

            Assert.True(found >= 0, $"Nothing found near {point} within {reach}, where ground lies {least} off.");
            // Distances are compared, not nodes or positions, because two nodes can be equally
            // near and either is a right answer.
            AssertNear(least, Vector3.Distance(nearest, point), 1e-4f);
        }
    }

    [Fact]
    public void Baked_ground_is_ready_in_the_same_frame_and_keeps_the_radius_from_walls_and_edges()
    {
        var data = NavMeshData.Bake(Arena(), Fine);
        NavMesh.AddNavMeshData(data);

        // The point hangs 1 above the floor, so the hit lies straight below it at a distance of 1,
        // well within the reach of 2.
        Assert.True(NavMesh.SamplePosition(new Vector3(3, 1, 5), out var hit, 2));
        AssertNear(new Vector3(3, 0, 5), hit.Position);
        AssertNear(1, hit.Distance);
        // The wall's face is at z = 0.5 and the radius keeps ground out to about z = 1. From 0.6
        // that is 0.4 away, more than the reach of 0.1.
        Assert.False(NavMesh.SamplePosition(new Vector3(3, 0, 0.6f), out _, 0.1f), "beside the wall, within the radius");
        // The same margin applies at the edge: the floor ends at x = 20 and the ground near 19.5,
        // again 0.4 off.
        Assert.False(NavMesh.SamplePosition(new Vector3(19.9f, 0, 5), out _, 0.1f), "at the floor's edge");
        Assert.True(NavMesh.SamplePosition(new Vector3(3, 0, 5), out _, float.PositiveInfinity));
        // An empty mask admits no area, so even a point lying on the ground finds nothing.
        Assert.False(NavMesh.SamplePosition(new Vector3(3, 0, 5), out _, 1, areaMask: 0));
    }

    /// <summary>Ground is added as a level is set up, while its first path is often asked for in play, which has to stay cheap.</summary>
    [Fact]
    public void Added_ground_is_ready_to_plan_over_so_that_the_first_path_allocates_little()
    {
        NavMesh.AddNavMeshData(NavMeshData.Bake(Arena(), Fine));
        // Created before the measurement, so that the path object itself is not counted against
        // the planning.
        var path = new NavMeshPath();

        // No earlier query is made after the data is added: one would do the first-use work
        // outside the measurement and hide its cost.
        var bytes = Allocations.Of(() => Assert.True(NavMesh.CalculatePath(new Vector3(-6, 0, -5), new Vector3(6, 0, 5), path)));

        Assert.True(bytes < 10_000, $"The first path allocated {bytes} bytes.");
        Assert.Equal(NavMeshPathStatus.PathComplete, path.Status);
    }

    [Fact]
    public void A_path_round_a_wall_is_within_three_percent_of_the_shortest()
    {
        NavMesh.AddNavMeshData(NavMeshData.Bake(Arena(), Fine));
        var path = new NavMeshPath();
        var (from, to) = (new Vector3(-6, 0, -5), new Vector3(6, 0, 5));

        Assert.True(NavMesh.CalculatePath(from, to, path));

        // The shortest way for a walker of radius 0.5 bends round the wall's end at (10.5, 0, +-1).
        var (near, far) = (new Vector3(10.5f, 0, -1), new Vector3(10.5f, 0, 1));
        // The three legs are about 16.98, 2 and 6.02, together 25.0, so a path of up to roughly
        // 25.75 passes.
        var shortest = Vector3.Distance(from, near) + Vector3.Distance(near, far) + Vector3.Distance(far, to);
        Assert.Equal(NavMeshPathStatus.PathComplete, path.Status);
        AssertNear(from, path.Corners[0]);
        AssertNear(to, path.Corners[^1]);
        // The lower bound matters as much as the upper one: a path shorter than the shortest way
        // would have cut through the margin round the wall.
        Assert.True(path.Length >= shortest && path.Length <= shortest * 1.03f, string.Join(" ", path.Corners));
    }

    [Fact]
    public void Paths_climb_a_ramp_to_a_second_floor_and_end_on_the_ground_nearest_an_unreachable_goal()
    {
        var level = Arena(withWall: false);
        // The upper floor's top is at 3 and its underside at 2, over z from 4 to 20, which leaves
        // headroom of 2 on the ground floor beneath.
        level.Child("Upper").At(0, 2.5f, 12).Add(new BoxCollider { Size = new(40, 1, 16) });
        // Tilted by 20 degrees, a length of 9.5 rises 9.5 * sin 20 = 3.25 and spans about 8.9 in
        // z, enough to join the floor at 0 to the upper one at 3.
        level.Child("Ramp").At(-15, 1.5f, 0).Turned(pitch: -20).Add(new BoxCollider { Size = new(4, 0.2f, 9.5f) });
        // The island's top is at 2 with sheer sides and no ramp, so there is ground on it that
        // cannot be walked to.
        level.Child("Island").At(15, 1, -15).Add(new BoxCollider { Size = new(4, 2, 4) });
        NavMesh.AddNavMeshData(NavMeshData.Bake(level, Fine));
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(new Vector3(0, 0, -5), new Vector3(0, 3, 14), path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.Status);
        AssertNear(new Vector3(0, 3, 14), path.Corners[^1]);
        // The ramp covers x from -17 to -13 and is the one way up, so a path that climbs has to
        // have a corner out there, though start and goal are both at x = 0.
        Assert.Contains(path.Corners, corner => corner.X < -12);

        // A reach of 0.5 keeps the upper floor, 3 above, from answering in place of the ground
        // below it.
        Assert.True(NavMesh.SamplePosition(new Vector3(0, 0, 12), out var under, 0.5f), "the ground floor goes on under the upper one");
        AssertNear(0, under.Position.Y);

        // Planning to an unreachable goal still returns true; the status is what tells a partial
        // path from a complete one.
        Assert.True(NavMesh.CalculatePath(new Vector3(0, 0, -5), new Vector3(15, 2, -15), path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.Status);
        // The distance is taken at floor height. The island's side is 2 from its centre and the
        // radius adds 0.5, so the nearest reachable ground is about 2.5 away, while the padded
        // corners, at about 3.5, would be too far.
        Assert.True(Vector3.Distance(path.Corners[^1], new Vector3(15, 0, -15)) < 3.2f);
    }

    [Fact]
    public void Paths_between_random_points_keep_to_the_ground()
    {
        var level = Arena();
        level.Child("Pillar").At(-8, 1, 8).Add(new CapsuleCollider { Radius = 1.5f, Height = 2 });
        // Turned by 30 degrees, the crate's sides cross the grid of cells at a slant, unlike the
        // wall's.
        level.Child("Crate").At(8, 0.5f, -8).Turned(yaw: 30).Add(new BoxCollider { Size = new(3, 1, 5) });
        NavMesh.AddNavMeshData(NavMeshData.Bake(level, Fine));
        var path = new NavMeshPath();
        for (var i = 0; i < 300; i++)
        {
            var from = new Vector3(Random.Range(-19f, 19f), 0, Random.Range(-19f, 19f));
            var to = new Vector3(Random.Range(-19f, 19f), 0, Random.Range(-19f, 19f));
            // Pairs for which no path is planned are passed over; the check is about the paths
            // that are returned.
            if (!NavMesh.CalculatePath(from, to, path))
                continue;

            var corners = path.Corners;
            for (var k = 1; k < corners.Length; k++)
            {
                // Two corners can both be on the ground while the straight line between them cuts
                // across an obstacle, so points a tenth of each leg apart are tested too.
                for (var t = 0f; t <= 1; t += 0.1f)
                {
                    var along = Maths.Lerp(corners[k - 1], corners[k], t);
                    // The reach of 0.05 is a fifth of a cell: it forgives rounding, but not a line
                    // that strays from the ground.
                    Assert.True(NavMesh.SamplePosition(along, out _, 0.05f), $"{along} on the way from {from} to {to}: {string.Join(" ", corners)}");
                }
            }
        }
    }

    [Fact]
    public void An_agent_walks_its_path_and_stops_with_zero_velocity()
    {
        NavMesh.AddNavMeshData(NavMeshData.Bake(Arena(), Fine));
        var agent = Walker(new Vector3(-6, 1, -5));
        agent.StoppingDistance = 0.5f;

        // The agent was created 1 above the floor and stands on it before any frame has run.
        AssertNear(new Vector3(-6, 0, -5), agent.Transform.Position);
        Assert.True(agent.SetDestination(new Vector3(6, 0, 5)));
        Assert.True(agent.HasPath);
        // The straight line to the goal is only 15.6 long, so more than 20 shows that the distance
        // is measured along the path round the wall.
        Assert.True(agent.RemainingDistance > 20);
        Frames();
        Assert.True(agent.Velocity.Length() > 0);
        Assert.True(agent.DesiredVelocity.Length() > 0);

        PlayUntil(() => agent.RemainingDistance <= agent.StoppingDistance, seconds: 10);
        // Reaching the stopping distance does not yet mean standing still, so time is given for
        // the velocity to fall to exactly zero.
        Frames();
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // The limit is the stopping distance of 0.5 with 0.01 to spare.
        Assert.True(Vector3.Distance(agent.Transform.Position, new Vector3(6, 0, 5)) <= 0.51f);
        Assert.True(agent.Transform.Position.Z > 0, "it went round the wall");
    }

    [Fact]
    public void Thirty_agents_sent_to_one_point_all_arrive()
    {
        NavMesh.AddNavMeshData(NavMeshData.Bake(Arena(), Fine));
        var goal = new Vector3(0, 0, 8);
        var agents = new List<NavMeshAgent>();
        // The agents form three rows of ten. Integer division picks the row: agent 23 has column 3
        // and row 2, so it starts at x = -7 + 4.5 = -2.5 and z = -4 - 3 = -7.
        for (var i = 0; i < 30; i++)
            agents.Add(Walker(new Vector3(-7 + i % 10 * 1.5f, 0, -4 - i / 10 * 1.5f)));
        foreach (var agent in agents)
            agent.SetDestination(goal);

        PlayUntil(() => agents.All(HasArrived), seconds: 30);

        // Thirty bodies cannot share one point, so the agents' own word that they have arrived is
        // checked against where they really stand.
        Assert.All(agents, agent => Assert.True(Vector3.Distance(agent.Transform.Position, goal) < 5));
        Assert.True(agents.Count(agent => Vector3.Distance(agent.Transform.Position, goal) < 1.5f) < 12, "they stand round it, not on top of each other");

        // Both conditions are needed: an agent passing close to its goal is near but still moving,
        // and one that has not set off is at rest but far away.
        static bool HasArrived(NavMeshAgent agent) =>
            agent.RemainingDistance <= agent.StoppingDistance + 0.01f && agent.Velocity == Vector3.Zero;
    }

    [Fact]
    public void A_queue_with_slots_one_and_a_half_apart_fills_from_behind_and_moves_up_without_blocking()
    {
        NavMesh.AddNavMeshData(NavMeshData.Bake(Arena(withWall: false), Fine));
        const float Apart = 1.5f;
        var head = new Vector3(0, 0, 6);
        // Slots run from the head towards negative z: slot 1 is at z = 4.5, slot 2 at 3 and slot 6
        // at -3.
        Vector3 Slot(int index) => head - Vector3.UnitZ * (Apart * index);

        // They come in one by one from a door beside the head, so that each later one walks past those already standing.
        var agents = new List<NavMeshAgent>();
        for (var i = 0; i < 6; i++)
        {
            var agent = Walker(new Vector3(-8, 0, 9));
            agent.StoppingDistance = 0.3f;
            agent.SetDestination(Slot(i + 1));
            agents.Add(agent);
            // The pause lets the one just sent walk clear of the door, where the next is created
            // at the very same spot.
            Seconds(0.8f);
        }

        PlayUntil(() => agents.All(HasArrived), seconds: 20);
        // Beyond the stopping distance of 0.3 this leaves 0.5 for an agent to have been nudged
        // aside by its neighbours.
        for (var i = 0; i < agents.Count; i++)
            Assert.True(Vector3.Distance(agents[i].Transform.Position, Slot(i + 1)) < 0.8f, $"the one sent to slot {i + 1} stands by it");

        // The head leaves and each moves up one slot, all at once.
        agents[0].SetDestination(new Vector3(-8, 0, 9));
        // Agent i stood by slot i + 1 and now gets slot i: agent 1 goes from z = 3 to z = 4.5. Its
        // new way is about 1.5 long, so the arrival of the first round no longer counts.
        for (var i = 1; i < agents.Count; i++)
            agents[i].SetDestination(Slot(i));

        PlayUntil(() => agents.All(HasArrived), seconds: 20);
        for (var i = 1; i < agents.Count; i++)
            Assert.True(Vector3.Distance(agents[i].Transform.Position, Slot(i)) < 0.8f, $"the one moved up to slot {i} stands by it");

        static bool HasArrived(NavMeshAgent agent) =>
            agent.RemainingDistance <= agent.StoppingDistance + 0.01f && agent.Velocity == Vector3.Zero;
    }

    [Fact]
    public void An_agent_without_data_never_throws_and_finds_ground_once_it_is_added()
    {
        // No ground exists yet; the agent is created all the same, and the calls that follow have
        // to answer with false or zero.
        var agent = Walker(new Vector3(2, 0, -5));
        var path = new NavMeshPath();

        Assert.False(agent.IsOnNavMesh);
        Assert.False(agent.SetDestination(new Vector3(1, 0, 1)));
        Assert.False(agent.CalculatePath(new Vector3(1, 0, 1), path));
        Assert.False(agent.Warp(Vector3.Zero));
        Assert.False(agent.SetPath(path));
        agent.Move(Vector3.One);
        // A velocity that is not a number has to be survived too: the agent still has to find
        // ground and accept destinations later on.
        agent.Velocity = new Vector3(float.NaN, 0, 0);
        Assert.Equal(0, agent.RemainingDistance);
        Assert.False(agent.HasPath);
        Assert.False(NavMesh.CalculatePath(Vector3.Zero, Vector3.One, path));
        Assert.Equal(NavMeshPathStatus.PathInvalid, path.Status);
        Frames(3);
        // One warning stands for all the refused calls and the frames after them, so an agent
        // without ground does not flood the log.
        Assert.Single(Logged(LogLevel.Warning));

        var data = NavMeshData.Bake(Arena(), Fine);
        var instance = NavMesh.AddNavMeshData(data);
        // No frame runs between adding the ground and this call, so the agent has to find its
        // footing on demand.
        Assert.True(agent.SetDestination(new Vector3(2, 0, 5)));
        Frames(10);
        NavMesh.RemoveNavMeshData(instance);
        Frames(3);
        Assert.False(agent.IsOnNavMesh);
        Assert.False(instance.Valid);

        // The same baked data is added a second time: removal ends the instance, not the data, and
        // the waiting agent returns to the ground without being created anew.
        NavMesh.AddNavMeshData(data);
        Frames();
        Assert.True(agent.IsOnNavMesh);
        Assert.True(agent.SetDestination(new Vector3(-2, 0, -8)));
    }

    /// <summary>The baker keeps its working buffers from one bake to the next: what a larger bake left in them must not show.</summary>
    [Fact]
    public void A_bake_after_a_larger_one_gives_the_same_ground_and_allocates_little_more_than_it_keeps()
    {
        // Builds its scene afresh on each call, so both bakes get equal input and differ only in
        // what ran before them.
        NavMeshData Small()
        {
            var level = new SceneObject("Small");
            level.Child("Floor").At(0, -0.5f, 0).Add(new BoxCollider { Size = new(12, 1, 9) });
            level.Child("Deck").At(2, 1.5f, 1).Add(new BoxCollider { Size = new(4, 1, 3) });
            return NavMeshData.Bake(level, Fine);
        }

        var first = Small();
        var large = Arena();
        large.Child("Deck").At(8, 2.5f, 8).Add(new BoxCollider { Size = new(6, 1, 6) });
        // Guards the premise of the test: unless the large bake is far bigger, leftovers in the
        // buffers would have little chance to show.
        Assert.True(NavMeshData.Bake(large, Fine).NodeCount > 10 * first.NodeCount);

        // The count covers this thread alone, so work going on elsewhere in the process does not
        // add to it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = Small();
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(first.CellStart, again.CellStart);
        Assert.Equal(first.CellOf, again.CellOf);
        Assert.Equal(first.Height, again.Height);
        Assert.Equal(first.Slope, again.Slope);
        Assert.Equal(first.Links, again.Links);
        Assert.Equal(first.Bounds, again.Bounds);
        // What the finished ground holds: its squares' starts, and a cell, a height, a slope and eight links a node.
        var kept = again.CellStart.Length * 4 + again.NodeCount * (4 + 4 + 8 + 8 * 4);
        // The second half of the allowance also has to cover the scene objects that Small creates
        // within the measured span.
        Assert.True(spent < 2 * kept, $"{spent} bytes for {kept} kept: the working buffers were made anew.");
    }

    [Fact]
    public void Bad_input_is_refused_quietly()
    {
        Assert.Equal(default, NavMesh.AddNavMeshData(null!));
        NavMesh.RemoveNavMeshData(default);
        Assert.Equal(0, NavMeshData.Bake(new SceneObject("Empty")).NodeCount);
        // Unusable settings must not make the bake throw, nor the adding of its result that
        // follows.
        var nonsense = NavMeshData.Bake(Arena(), new NavMeshBakeSettings { CellSize = float.NaN, AgentRadius = -1, MaxSlope = float.PositiveInfinity });
        NavMesh.AddNavMeshData(nonsense);
        var path = new NavMeshPath();

        Assert.False(NavMesh.CalculatePath(new Vector3(float.NaN, 0, 0), Vector3.Zero, path));
        Assert.False(NavMesh.CalculatePath(new Vector3(-5, 0, -5), new Vector3(float.PositiveInfinity, 0, 0), path));
        Assert.False(NavMesh.SamplePosition(new Vector3(0, float.NaN, 0), out _, 5));
        var agent = Walker(new Vector3(-5, 0, -5));
        Assert.False(agent.SetDestination(new Vector3(float.NaN, 0, 0)));
        agent.Move(new Vector3(float.NaN, 0, 0));
        // Neither the refused destination nor the move by a value that is not a number may leave a
        // trace in the position.
        AssertNear(new Vector3(-5, 0, -5), agent.Transform.Position);
    }

    [Fact]
    public void A_teleported_agent_stands_on_the_ground_and_a_warp_keeps_it_there()
    {
        NavMesh.AddNavMeshData(NavMeshData.Bake(Arena(), Fine));
        var agent = Walker(new Vector3(-5, 0, -5));

        agent.Transform.Position = new Vector3(5, 1.2f, -6);
        Frames();
        // Setting the transform directly is allowed: the agent takes up the new place and drops
        // the 1.2 to the ground there.
        AssertNear(new Vector3(5, 0, -6), agent.Transform.Position);

        Assert.True(agent.Warp(new Vector3(-3, 0, 6)));
        AssertNear(new Vector3(-3, 0, 6), agent.Transform.Position);
        // Ground 30 below is too far to warp to, and a refused warp leaves the agent where it was.
        Assert.False(agent.Warp(new Vector3(0, 30, 0)));
        AssertNear(new Vector3(-3, 0, 6), agent.Transform.Position);

        // Unhindered, this would end at z = -4 on the far side of the wall, whose near face is at
        // z = 0.5.
        agent.Move(new Vector3(0, 0, -10));
        Assert.True(agent.Transform.Position.Z > 0.5f, "a move slides along the wall instead of passing it");
    }

    [Fact]
    public void With_position_updates_off_the_object_stays_and_the_agent_follows_what_moves_it()
    {
        NavMesh.AddNavMeshData(NavMeshData.Bake(Arena(), Fine));
        var agent = Walker(new Vector3(-5, 0, -5));
        agent.UpdatePosition = false;
        agent.UpdateRotation = false;
        agent.SetDestination(new Vector3(5, 0, -5));
        Frames(30);

        AssertNear(new Vector3(-5, 0, -5), agent.Transform.Position);
        Assert.Equal(Quaternion.Identity, agent.Transform.Rotation);
        // The agent's own position moves on while the object stays put, so the two are half a unit
        // or more apart here.
        Assert.True(agent.NextPosition.X > -4.5f);

        // Moving the object from outside carries the agent along: it goes on from x = 0, which
        // leaves less than 5 to the goal.
        agent.Transform.Position = new Vector3(0, 0, -5);
        Frames();
        Assert.True(agent.NextPosition.X > 0);
        Assert.True(agent.RemainingDistance < 5);
    }

    [Fact]
    public void A_carving_obstacle_cuts_the_ground_at_once_and_gives_it_back_when_it_goes()
    {
        NavMesh.AddNavMeshData(NavMeshData.Bake(Arena(withWall: false), Fine));
        var path = new NavMeshPath();
        var (from, to) = (new Vector3(0, 0, -5), new Vector3(0, 0, 5));
        // The block spans x from -15 to 15 across the straight way. No frame runs before the first
        // path is planned, so the cut has to be there already.
        var block = new SceneObject("Block").At(0, 1, 0).Add(new NavMeshObstacle { Size = new(30, 2, 1), Carving = true });

        NavMesh.CalculatePath(from, to, path);
        // Going round either end means at least 15 out and 15 back.
        Assert.True(path.Length > 30, $"round the block, not {path.Length}");

        // At z = 12 the block lies beyond the goal, so the straight way of 10 is open again.
        block.Transform.Position = new Vector3(0, 1, 12);
        Frames();
        NavMesh.CalculatePath(from, to, path);
        AssertNear(10, path.Length);

        var agent = Walker(from);
        agent.SetDestination(to);
        Frames(20);
        // The block returns while the agent is under way on its straight path, which has to be
        // planned again.
        block.Transform.Position = new Vector3(0, 1, 0);
        var widest = 0f;
        PlayUntil(() =>
        {
            // The greatest sideways distance is gathered inside the condition, since by the time
            // the agent arrives it is back at x = 0.
            widest = MathF.Max(widest, MathF.Abs(agent.Transform.Position.X));
            return agent.RemainingDistance < 0.01f;
        }, seconds: 20);
        Assert.True(widest > 15, "the agent went round the block that appeared in its way");
        AssertNear(to, agent.Transform.Position, 0.01f);

        // Frames are run with gizmos on while the block still cuts the ground, then the block is
        // disabled instead of moved, and the ground has to be whole without another frame.
        Gizmos.Enabled = true;
        Frames();
        block.Enabled = false;
        NavMesh.CalculatePath(from, to, path);
        AssertNear(10, path.Length);
    }

    [Fact]
    public void Two_agents_meeting_head_on_pass_each_other()
    {
        NavMesh.AddNavMeshData(NavMeshData.Bake(Arena(withWall: false), Fine));
        var (west, east) = (Walker(new Vector3(-6, 0, 0)), Walker(new Vector3(6, 0, 0)));
        west.SetDestination(new Vector3(6, 0, 0));
        east.SetDestination(new Vector3(-6, 0, 0));
        var closest = float.MaxValue;
        PlayUntil(() =>
        {
            // The smallest gap is tracked during the walk, because at the end the two are 12 apart
            // again.
            closest = MathF.Min(closest, Vector3.Distance(west.Transform.Position, east.Transform.Position));
            return west.RemainingDistance < 0.01f && east.RemainingDistance < 0.01f;
        }, seconds: 10);

        // Two bodies of radius 0.5 touch at 1, so this tolerates an overlap of at most 0.1.
        Assert.True(closest > 0.9f, $"they came within {closest}");
    }

    [Fact]
    public void An_obstacle_that_does_not_carve_is_steered_round()
    {
        NavMesh.AddNavMeshData(NavMeshData.Bake(Arena(withWall: false), Fine));
        // The post stands 0.2 off the agent's straight line, so one side is slightly shorter. It
        // leaves the ground whole, which means that steering, not planning, has to avoid it.
        var post = new SceneObject("Post").At(0, 0, 0.2f).Add(new NavMeshObstacle { Shape = NavMeshObstacleShape.Capsule, Radius = 1 });
        var agent = Walker(new Vector3(-6, 0, 0));
        agent.SetDestination(new Vector3(6, 0, 0));
        var closest = float.MaxValue;
        PlayUntil(() =>
        {
            closest = MathF.Min(closest, Vector3.Distance(agent.Transform.Position, post.Transform.Position));
            return agent.RemainingDistance < 0.01f;
        }, seconds: 10);

        // The post's radius of 1 and the walker's 0.5 make 1.5, less 0.05 of tolerance.
        Assert.True(closest >= 1.45f, $"it came within {closest} of the post's centre");
    }

    [Fact]
    public void The_live_scene_can_be_baked_within_an_area()
    {
        // The result is not needed: the objects join the live scene on creation, and this bake is
        // given an area instead of a root.
        Arena();
        var data = NavMeshData.Bake(new Bounds(Vector3.Zero, new Vector3(20, 10, 20)), Fine);
        NavMesh.AddNavMeshData(data);

        Assert.True(NavMesh.SamplePosition(new Vector3(5, 0, 5), out _, 0.1f));
        // The area is 20 wide about the origin and so ends at x = 10, which is 5 away from this
        // point and beyond the reach of 1.
        Assert.False(NavMesh.SamplePosition(new Vector3(15, 0, 5), out _, 1), "outside the area");
        Assert.True(data.Bounds.Max.X <= 10.01f);
    }

    [Fact]
    public void Agents_turn_to_face_where_they_go()
    {
        NavMesh.AddNavMeshData(NavMeshData.Bake(Arena(), Fine));
        var agent = Walker(new Vector3(-5, 0, -5));
        agent.AngularSpeed = 720;
        agent.SetDestination(new Vector3(5, 0, -5));
        Frames(30);

        // Facing +X is a yaw of 90 degrees. At 720 degrees a second the turn takes about an eighth
        // of a second.
        AssertNear(90, agent.Transform.Rotation.EulerAngles.Y, 1);
    }
}
