/*
 * Plays the composed game from its menu: StartLevel picks a track and clicks Play, then the tests
 * press and drag the joystick, set the state of cars and gates, and let frames run. Results are
 * read through the shared SkidCircuitCore and GameplayManager instances and through the events of
 * cars, barrels and the referee. Tests that study the player's driving first remove the rivals, so
 * no bump can disturb the outcome. A further race needs a return to the menu first, by Pause and
 * Home.
 */
using ZizGames.Vehicle.SkidCircuit;

namespace ZizGames.Tests.Vehicle;

/// <summary>The race as the scene builds it: the grid, the gates of every track, the joystick's turns and the end of a race.</summary>
public sealed class SkidCircuitTests : EngineTest
{
    /// <summary>
    /// The thumb goes down here, and later knob positions are offsets from this point, so (0, 150)
    /// means straight up.
    /// </summary>
    private static readonly Vector2 Rest = new(540, 600);

    public SkidCircuitTests()
    {
        Load(new SkidCircuitGame().Compose);
        Frames();
    }

    private static SkidCircuitCore Core => SkidCircuitCore.Instance!;

    /// <summary>
    /// Looked up afresh at each use, because a new race brings a new player. It works only during a
    /// race: Core.Player is null once the race has ended.
    /// </summary>
    private static SkidCircuitMovementController Car => Core.Player!.SceneObject.Require<SkidCircuitMovementController>();

    [Fact]
    public void The_grid_puts_the_player_above_its_marker_and_each_rival_on_its_own_unturned()
    {
        StartLevel(0);

        var start = Core.StartPos!.Position;
        Assert.Equal(Vector3.Zero, Core.Player!.EulerAngles);
        AssertNear(start.XZ, Core.Player.Position.XZ);
        // The height has a range because the car may start a little above its marker and settle
        // during the first frame.
        Assert.InRange(Core.Player.Position.Y, start.Y, start.Y + 0.5f);
        Assert.Equal(SkidCircuitLevels.Tracks[0].Rivals, Core.EnemyList.Count);
        for (var k = 0; k < Core.EnemyList.Count; k++)
        {
            Assert.StartsWith($"Rival {k}", Core.EnemyList[k].SceneObject.Name);
            Assert.Equal(Vector3.Zero, Core.EnemyList[k].EulerAngles);
        }
    }

    [Fact]
    public void Every_track_numbers_its_gates_by_their_place_and_hides_its_helpers()
    {
        for (var level = 0; level < SkidCircuitLevels.Tracks.Length; level++)
        {
            StartLevel(level);
            var gates = Core.GetWaypoints();
            Assert.True(gates.Count >= 3);
            for (var i = 0; i < gates.Count; i++)
            {
                Assert.Equal(i, gates[i].WaypointIndex);
                Assert.Equal(3, gates[i].PathPoints.Count);
                // On this layer a default raycast passes through the gates, so the rays that look
                // for road are not stopped by them.
                Assert.Equal(Layers.IgnoreRaycast, gates[i].SceneObject.Layer);
                Assert.False(gates[i].SceneObject.Require<MeshRenderer>().Enabled);
            }

            Assert.False(Core.StartPos!.SceneObject.Require<MeshRenderer>().Enabled);
            Seconds(0.5f);
            Assert.True(Car.IsOnGround, $"The car does not stand on the road of level {level + 1}.");
            Assert.True(Physics.Raycast(Car.MyRigidbody.Position, Vector3.Down, out var ground, 0.6f) && ground.Collider.SceneObject.Tag == SkidCircuitTags.Ground);
            // Back to the menu before the next round of the loop, since StartLevel begins with a
            // click on Play there.
            UIActions.Click(ButtonNames.Pause);
            UIActions.Click(ButtonNames.Home);
            Frames(3);
        }
    }

    /// <summary>
    /// The third and fourth rows expect no turn: straight up gives nothing to steer by, and
    /// straight sideways gives no drive. In the last row the car reverses, so a push to the right
    /// swings its nose to the left.
    /// </summary>
    [Theory]
    [InlineData(150, 150, 1)]
    [InlineData(-150, 150, -1)]
    [InlineData(0, 150, 0)]
    [InlineData(150, 0, 0)]
    [InlineData(150, -150, -1)]
    public void The_knob_turns_the_car_the_way_it_is_pushed_and_only_while_it_moves(float right, float up, int turn)
    {
        StartLevel(0);
        foreach (var rival in Core.EnemyList)
            Entity.Destroy(rival.SceneObject);
        Seconds(1.1f);

        Press(Rest);
        MoveTo(Rest + new Vector2(right, up), frames: 6);
        Seconds(1.2f);
        // DeltaAngle makes the yaw signed, so 330 reads as -30. Multiplied by an expected turn of
        // -1 that is 30, which passes the limit of 10.
        var yaw = Maths.DeltaAngle(0, Car.MyRigidbody.Rotation.EulerAngles.Y);
        Release();

        if (turn == 0)
            AssertNear(0, yaw, 0.5f);
        else
            Assert.True(yaw * turn > 10, $"Turned {yaw} degrees.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_half_push_of_the_knob_takes_the_car_round_every_bend_clear_of_the_outer_rail(int level)
    {
        // A newcomer keeps the knob up and leans it aside, at most 30 degrees off upright, toward the road a few lengths ahead; a
        // car that answers the knob only near full lock, or slides on long after it turns, runs wide toward the outer rail round the
        // long bends.
        const float SideToRail = 2.5f;
        StartLevel(level);
        foreach (var rival in Core.EnemyList)
            Entity.Destroy(rival.SceneObject);
        var plan = SkidCircuitLevels.Tracks[level];
        // The same points and width as the level's plan give a middle line to measure the car
        // against.
        var road = new Circuit(plan.Points, plan.Width);
        Seconds(1.1f);
        Press(Rest);
        var (worst, frames) = (0f, 0);
        var laps = Car.SceneObject.Require<SkidCircuitLapCounter>();
        // The frame limit is 90 seconds at 60 frames a second. Each pass moves the knob over six
        // frames, so at most 900 passes run before the test gives up.
        while (laps.GatesPassed < Core.GetWaypoints().Count && frames < 60 * 90)
        {
            var position = Car.MyRigidbody.Position;
            var here = road.FractionNear(position);
            var (middle, _, right) = road.At(here);
            // Signed distance from the middle line, positive on the right. Only its size counts
            // toward the worst case.
            var across = Vector3.Dot(position - middle, right);
            worst = MathF.Max(worst, MathF.Abs(across));

            // The road is addressed by fraction of a lap, so the 13 units of look-ahead are
            // divided by the lap's length.
            var aim = road.At(here + 13 / road.Length).Position;
            var heading = Car.MyRigidbody.Rotation * Vector3.Forward;
            var toAim = (aim - position).WithY(0);
            // The cross product's Y gives the side and the dot product the front or back, so the
            // angle is signed: an aim straight to the right gives 90, to the left -90.
            var off = MathF.Atan2(Vector3.Cross(heading, toAim).Y, Vector3.Dot(heading, toAim)) * Maths.RadToDeg;
            // An aim 15 degrees off leans the knob 15 degrees, and anything past 30 leans it 30.
            // At full lean the knob sits at about (65, 113) from its rest.
            var lean = Math.Clamp(off / 30, -1, 1) * 30 * Maths.DegToRad;
            MoveTo(Rest + new Vector2(MathF.Sin(lean), MathF.Cos(lean)) * 130, frames: 6);
            frames += 6;
        }

        Release();
        Assert.True(laps.GatesPassed >= Core.GetWaypoints().Count, "The car did not come round in a minute and a half.");
        // A road 12 wide would allow 3.5 units off the middle: half the width less the 2.5 kept
        // clear of the rail.
        Assert.True(worst < plan.Width / 2 - SideToRail, $"The car rode {worst} units off the middle of a road {plan.Width} wide.");
    }

    [Fact]
    public void In_the_tightest_drift_the_camera_keeps_up_with_the_way_the_car_goes_so_the_road_ahead_stays_in_the_picture()
    {
        StartLevel(0);
        Seconds(0.5f);

        // A drift at full lock swings the car's way round at up to some 160 degrees a second, for as long as the bend lasts.
        const float Rate = 160, Speed = 20;
        // Starting at the present focus point, with the camera's own angle as heading, means the
        // swap of target brings no lag of its own.
        var target = new SceneObject("Drifting Car").At(Core.Camera.FocusPoint).Transform;
        Core.Camera.ObjectToFollow = target;
        var heading = Core.Camera.OrbitAngles.Y;
        var worst = 0f;
        for (var frame = 0; frame < 180; frame++)
        {
            // At 60 frames a second this adds about 2.7 degrees a frame and 480 over the run. The
            // heading therefore passes 360, and DeltaAngle below is needed to compare it with the
            // orbit angle.
            heading += Rate * Time.Delta;
            target.Position += Quaternion.Euler(0, heading, 0) * Vector3.Forward * Speed * Time.Delta;
            Frames();
            // The first half second is left out, while the camera is still picking up the swing.
            if (frame > 30)
                worst = MathF.Max(worst, MathF.Abs(Maths.DeltaAngle(Core.Camera.OrbitAngles.Y, heading)));
        }

        Assert.True(worst < 20, $"The camera fell {worst} degrees behind the car's way.");
    }

    /// <summary>
    /// The last row is the tie: when both have finished by the same frame, the race counts as lost.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    public void The_race_is_won_by_finishing_the_laps_first_and_lost_to_a_rival_who_does(bool playerDone, bool rivalDone, bool won)
    {
        StartLevel(0);
        // A race is counted in gates, not laps: 10 gates and 3 laps would make 30. The rival that
        // must not win is set one short of this, to catch a check that ends the race too early.
        var all = Core.GetWaypoints().Count * Core.RaceLaps;
        Frames(2);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        Core.Player!.SceneObject.Require<SkidCircuitLapCounter>().GatesPassed = playerDone ? all : 0;
        Core.EnemyList[0].SceneObject.Require<SkidCircuitLapCounter>().GatesPassed = rivalDone ? all : all - 1;
        // Gives the referee time to see the counts and the game time to clear the race away, which
        // the last three checks rely on.
        Frames(2);

        Assert.Equal(won, GameplayManager.Instance.IsGameWon);
        Assert.Equal(!won, GameplayManager.Instance.IsGameLost);
        Assert.Equal(won ? "" : SkidCircuitRaceReferee.BeatenReason, GameplayManager.Instance.LossReason);
        Assert.True(Core.MenuBackground!.IsActive);
        Assert.Empty(Core.EnemyList);
        Assert.True(Core.Player == null);
    }

    [Fact]
    public void A_car_driven_into_the_sea_comes_back_above_the_last_gate_facing_the_road_and_drives_on_without_falling_again()
    {
        StartLevel(3);
        foreach (var rival in Core.EnemyList)
            Entity.Destroy(rival.SceneObject);
        Seconds(1.2f);
        var falls = 0;
        Car.OnFellOff.AddListener(_ => falls++);

        // Turned out to sea over the open left side of the docks' straight from (52, 58) to (60, 32), with the throttle held.
        var gates = Core.GetWaypoints();
        var laps = Car.SceneObject.Require<SkidCircuitLapCounter>();
        // (56, 45) is the middle of that straight, so the gate nearest to it marks where the car
        // is to leave the road.
        var from = gates.IndexOf(gates.MinBy(static gate => Vector3.Distance(gate.Transform.Position.WithY(0), new Vector3(56, 0, 45)))!);
        // Makes the chosen gate count as the last one passed, because the respawn goes to the gate
        // before NextGate. It has to be set before the car falls.
        laps.NextGate = from + 1;
        Car.MyRigidbody.Position = Vector3.Lerp(gates[from].Transform.Position, gates[from + 1].Transform.Position, 0.5f) + new Vector3(0, 0.3f, 0);
        var ahead = (gates[from + 1].Transform.Position - gates[from].Transform.Position).WithY(0);
        // Swapping the parts this way gives the yaw of the road turned a quarter to the left. For
        // a road running along (8, -26), yaw 163, the car faces 73.
        Car.MyRigidbody.Rotation = Quaternion.Euler(0, MathF.Atan2(-ahead.Z, ahead.X) * Maths.RadToDeg, 0);
        Press(Rest);
        MoveTo(Rest + new Vector2(0, 150), frames: 6);
        PlayUntil(() => falls > 0);
        // The fall is reported while the car is still below the road, so this waits until it has
        // been put back above Y 0.
        PlayUntil(() => Car.MyRigidbody.Position.Y > 0);

        var last = gates[laps.NextGate - 1].Transform.Position;
        // The car comes back 2 above the gate. The tolerance covers what it has dropped since.
        AssertNear(last + new Vector3(0, 2, 0), Car.MyRigidbody.Position, 0.2f);
        var along = (gates[laps.NextGate].Transform.Position - last).WithY(0);
        AssertNear(0, Maths.DeltaAngle(MathF.Atan2(along.X, along.Z) * Maths.RadToDeg, Car.MyRigidbody.Rotation.EulerAngles.Y), 5);
        Assert.False(Car.IsControllable);
        var camera = Core.Camera;
        // The focus has to jump along with the car. Dragged over from the sea, it would still
        // trail behind here.
        AssertNear(Car.MyRigidbody.Position, camera.FocusPoint, 0.5f);
        Seconds(1.1f);
        Assert.True(Car.IsControllable);

        // The throttle has been held since before the fall, so a car put back facing the wrong way
        // would drive off again and raise the count to 2.
        Seconds(1);
        Release();
        Assert.Equal(1, falls);
    }

    [Fact]
    public void A_car_put_back_where_a_barrel_lies_sets_the_barrel_aside_and_drives_on()
    {
        StartLevel(4);
        foreach (var rival in Core.EnemyList)
            Entity.Destroy(rival.SceneObject);
        Seconds(1.2f);

        // A barrel knocked onto the spot where the car comes back after a fall.
        var landing = Car.LastPos;
        var barrel = Scene.FindAll<SkidCircuitRespawnController>()[0].MyRigidbody;
        barrel.Position = landing + new Vector3(0.4f, 0.1f, 0);
        Frames(2);
        Car.Respawn();
        Press(Rest);
        MoveTo(Rest + new Vector2(0, 150), frames: 6);
        Seconds(3);
        Release();

        // Height is left out on both sides: the barrel must have gone sideways, not merely been
        // lifted or pressed down.
        Assert.True(Vector3.Distance(barrel.Position.WithY(0), landing.WithY(0)) > SkidCircuitCar.LandingRadius);
        Assert.True(Car.IsOnGround);
        Assert.True(Vector3.Distance(Car.MyRigidbody.Position, landing) > 20);
    }

    [Fact]
    public void A_car_driven_square_into_a_rail_is_turned_along_it_and_rolls_on()
    {
        StartLevel(0);
        foreach (var rival in Core.EnemyList)
            Entity.Destroy(rival.SceneObject);
        Seconds(1.2f);
        var rescues = 0;
        Scene.Find<SkidCircuitRaceReferee>()!.OnRescued.AddListener(_ => rescues++);
        // A yaw of -90 faces -X, straight at the left rail.
        Car.MyRigidbody.Rotation = Quaternion.Euler(0, -90, 0);

        // Square at the left rail with the knob held straight up: a car that turns only while it rolls would stand there.
        Press(Rest);
        MoveTo(Rest + new Vector2(0, 150), frames: 6);
        PlayUntil(() => Car.MyRigidbody.Position.X < -7.5f, seconds: 2);
        Seconds(1);
        Release();

        Assert.True(Car.MyRigidbody.Velocity.Length() > 5, $"The car rolls at {Car.MyRigidbody.Velocity.Length()}.");
        // Above 60 degrees away from the rail's normal the car runs mostly along the rail. With no
        // rescue counted below, the turn must have come from the contact itself.
        Assert.True(MathF.Abs(Maths.DeltaAngle(-90, Car.MyRigidbody.Rotation.EulerAngles.Y)) > 60);
        Assert.Equal(0, rescues);
    }

    [Fact]
    public void A_car_held_against_what_it_cannot_push_is_put_back_at_the_last_gate_facing_the_next_a_moment_after_it_stops()
    {
        StartLevel(0);
        foreach (var rival in Core.EnemyList)
            Entity.Destroy(rival.SceneObject);
        Seconds(1.2f);
        var referee = Scene.Find<SkidCircuitRaceReferee>()!;
        var rescues = 0;
        referee.OnRescued.AddListener(_ => rescues++);

        // A wall across the road just ahead, which nothing turns the car along.
        var ahead = Car.MyRigidbody.Position + new Vector3(0, 0, 8);
        new SceneObject("Wall").At(ahead).With(new BoxCollider { Size = new(30, 4, 1) });
        Press(Rest);
        MoveTo(Rest + new Vector2(0, 150), frames: 6);
        // The wall's near face is 7.5 ahead of the start. Both conditions are needed, as the car
        // is also slow while it sets off.
        PlayUntil(() => Car.MyRigidbody.Position.Z > ahead.Z - 4 && Car.MyRigidbody.Velocity.Length() < SkidCircuitRaceReferee.StoppedSpeed, seconds: 2);
        // The knob now leans aside as well, and the car must still count as stopped although the
        // player is steering.
        MoveTo(Rest + new Vector2(120, 150), frames: 3);
        // The two waits close in on the limit from both sides: 0.3 seconds before it nothing may
        // have happened, and 0.3 seconds after it exactly one rescue must have.
        Seconds(referee.StoppedSeconds - 0.3f);
        Assert.Equal(0, rescues);
        Seconds(0.6f);
        Release();

        Assert.Equal(1, rescues);
        AssertNear(0, Maths.DeltaAngle(0, Car.MyRigidbody.Rotation.EulerAngles.Y), 5);
    }

    [Fact]
    public void A_car_the_player_cannot_drive_for_a_while_is_not_put_back_for_getting_no_further()
    {
        StartLevel(0);
        foreach (var rival in Core.EnemyList)
            Entity.Destroy(rival.SceneObject);
        Seconds(1.2f);
        var referee = Scene.Find<SkidCircuitRaceReferee>()!;
        var rescues = 0;
        referee.OnRescued.AddListener(_ => rescues++);

        // As while it falls into the sea and comes back, or spins out after a crash, with the knob held up all along.
        Press(Rest);
        MoveTo(Rest + new Vector2(0, 150), frames: 6);
        // Runs one second longer than the referee's limit, so a limit of 4 seconds would give 300
        // frames. Control is taken away anew in each frame because the car can hand it back by
        // itself.
        for (var frame = 0; frame < (referee.StuckSeconds + 1) * 60; frame++)
        {
            Car.IsControllable = false;
            Frames();
        }

        Car.IsControllable = true;
        // Time spent without control must not be carried over, or the rescue would come right
        // after control returns.
        Seconds(0.5f);
        Release();

        Assert.Equal(0, rescues);
        Assert.True(Car.MyRigidbody.Velocity.Length() > SkidCircuitRaceReferee.StoppedSpeed);
    }

    [Fact]
    public void A_barrel_knocked_at_a_rail_goes_over_the_edge_and_comes_back_on_the_road_rather_than_lodging_against_it()
    {
        StartLevel(3);
        var barrel = Scene.FindAll<SkidCircuitRespawnController>()[0];
        var comebacks = 0;
        barrel.OnRespawned.AddListener(_ => comebacks++);
        Seconds(0.5f);

        // Sent at the left rail of the start straight, as a car's shove would.
        barrel.MyRigidbody.Position = new Vector3(-4, 0.5f, 10);
        barrel.MyRigidbody.Velocity = new Vector3(-12, 0, 0);
        PlayUntil(() => comebacks > 0, seconds: 4);
        // Leaves the barrel time to drop and settle after its return, so the check sees where it
        // ends up.
        Seconds(1.5f);

        var at = barrel.MyRigidbody.Position;
        // The ray starts 1 above the barrel and is 3 long, so it finds road down to 2 below the
        // barrel's position.
        Assert.True(Physics.Raycast(at + Vector3.Up, Vector3.Down, out var under, 3) && under.Collider.SceneObject.Tag == SkidCircuitTags.Ground, $"The barrel lies at {at}.");
    }

    [Fact]
    public void The_first_track_is_a_lesson_whose_rivals_drive_below_their_pace()
    {
        StartLevel(0);
        var lesson = Core.EnemyList[0].SceneObject.Require<SkidCircuitEnemyController>().PlayerSpeed;
        UIActions.Click(ButtonNames.Pause);
        UIActions.Click(ButtonNames.Home);
        StartLevel(2);
        // If rivals on the third track drove at 30, those of the first would have to stay under
        // 21.
        Assert.True(lesson < 0.7f * Core.EnemyList[0].SceneObject.Require<SkidCircuitEnemyController>().PlayerSpeed);
    }

    [Fact]
    public void A_rival_makes_for_the_nearest_point_of_its_gate_and_takes_the_gates_only_in_order()
    {
        StartLevel(0);
        var rival = Core.EnemyList[0].SceneObject.Require<SkidCircuitEnemyController>();
        var gates = Core.GetWaypoints();
        Assert.Same(gates[0], rival.NextWaypoint);
        Assert.Equal(NearestOf(gates[0], rival.MyRigidbody.Position), rival.NextWaypointPos);

        // Entering a gate that is not due must change nothing. Gate 0 then moves the rival on, and
        // its target point is chosen anew from where it is at that moment.
        rival.OnTriggerEnter(gates[1].SceneObject.Require<BoxCollider>());
        Assert.Same(gates[0], rival.NextWaypoint);

        rival.OnTriggerEnter(gates[0].SceneObject.Require<BoxCollider>());
        Assert.Same(gates[1], rival.NextWaypoint);
        Assert.Equal(NearestOf(gates[1], rival.MyRigidbody.Position), rival.NextWaypointPos);

        // Stands in for a lap driven: the last gate must lead back to gate 0.
        rival.NextWaypoint = gates[^1];
        rival.OnTriggerEnter(gates[^1].SceneObject.Require<BoxCollider>());
        Assert.Same(gates[0], rival.NextWaypoint);
    }

    [Fact]
    public void Leaving_mid_race_and_racing_again_leaves_nothing_behind()
    {
        StartLevel(2);
        Seconds(2);
        UIActions.Click(ButtonNames.Pause);
        UIActions.Click(ButtonNames.Home);
        Frames(3);
        Assert.Empty(Scene.FindAll<SkidCircuitCar>());
        Assert.Empty(Scene.FindAll<SkidCircuitWaypoint>());
        Assert.True(Core.MenuBackground!.IsActive);

        // The second start of the same track must give one player and the planned number of
        // rivals, with nothing added from the first.
        StartLevel(2);
        Assert.Single(Scene.FindAll<SkidCircuitMovementController>());
        Assert.Equal(SkidCircuitLevels.Tracks[2].Rivals, Scene.FindAll<SkidCircuitEnemyController>().Count);
    }

    private void StartLevel(int level)
    {
        // The index is set before the click, since Play builds the track that is current at that
        // time. The menu has to be showing.
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        Frames();
        Assert.True(Core.Player != null);
    }

    /// <summary>
    /// Works out the expected target on its own, from the gate's world-space points. The gate must
    /// have at least one, as MinBy throws on an empty list of structs.
    /// </summary>
    private static Vector3 NearestOf(SkidCircuitWaypoint gate, Vector3 from) =>
        gate.PathPoints.MinBy(point => Vector3.Distance(point, from));
}
