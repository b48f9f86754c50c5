/*
 * Hangs the rider on short tracks written as text and checks steering, falling, winning and the
 * parts of a level. The constructor starts the game, Build swaps the running level for a given
 * track, and Steer drags the pointer until the rider's target is at a wanted place. Distances run
 * along z and the three rails lie at x -0.45, 0 and 0.45. Tests of a single part skip Build and
 * make a bare object, for rails by NewRail, which they drive by hand. Build goes through the
 * shared LevelManager, from which the level takes its data.
 */
using ZizGames.Runner.HandTrolley;

namespace ZizGames.Tests.Runner;

/// <summary>
/// The rider on its three rails: which rail it holds and where its hands reach, steering by the pointer, letting go over a gap or at
/// a spark, the first landing that decides the level, and the rails, rooftops and small parts it is made of.
/// </summary>
public sealed class HandTrolleyTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 900);

    /// <summary>Two plain stretches, then one whose middle rail is missing and has a spark on the left, then a long plain one.</summary>
    private const string Track = """
        8 ==== ==== ====
        6 ==== ==== ====
        8 ===x _ ====
        20 ==== ==== ====
        """;

    /// <summary>
    /// xUnit makes a new instance for each case, so each starts from a freshly loaded game with a
    /// level already running, which Build can then replace.
    /// </summary>
    public HandTrolleyTests()
    {
        Load(new HandTrolleyGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(3);
    }

    private HandTrolleyMainController Main => Scene.Find<HandTrolleyMainController>()!;

    private HandTrolleyLevelController Level => Main.LevelController;

    /// <summary>
    /// Read anew at each use, because Build removes the rider and sets up another. One kept from
    /// before Build would be the old one.
    /// </summary>
    private HandTrolleyPlayerController Rider => Main.PlayerInstance!;

    [Theory]
    [InlineData(-3f, 0, true)]
    [InlineData(0f, 0, true)]
    [InlineData(8f, 0, true)]
    [InlineData(8.01f, 1, true)]
    [InlineData(15f, 2, false)]
    [InlineData(42f, 3, true)]
    [InlineData(42.01f, -1, false)]
    public void The_rail_over_a_distance_is_that_of_its_segment_and_none_over_a_gap_or_past_the_end(float distance, int segment, bool middle)
    {
        Build(Track);
        var rail = Level.GetRail(distance, 1);
        // The stretches of 8, 6, 8 and 20 end at 8, 14, 22 and 42, and an end belongs to the
        // stretch before it: 8 is still segment 0, 8.01 is segment 1. At 15 the middle rail is
        // missing, and before the start the first segment answers.
        Assert.Equal(middle, rail != null);
        // The case past the end has no segment, and -1 would be no index into the rails.
        if (segment >= 0)
            Assert.Equal(Level._rails[segment][1], rail);
        Assert.Equal(-0.45f, HandTrolleyLevelController.GetRailXPosition(0));
        // Lane 7 gives the place of the rightmost rail, so a lane beyond the last is held to the
        // last.
        Assert.Equal(0.45f, HandTrolleyLevelController.GetRailXPosition(7));
        Assert.Equal(42, Level.TotalLevelLength);
    }

    /// <summary>The rider holds the nearest rail, the left of two as near, and reaches its leading hand to the next rail beyond the snap.</summary>
    [Theory]
    [InlineData(0f, 1, 1, 1)]
    [InlineData(0.1f, 1, 1, 1)]
    [InlineData(0.15f, 1, 1, 2)]
    [InlineData(-0.15f, 1, 0, 1)]
    [InlineData(-0.225f, 0, 0, 1)]
    [InlineData(0.5f, 2, 2, 2)]
    public void The_rider_hangs_from_the_nearest_rail_and_reaches_out_past_the_snap(float x, int held, int left, int right)
    {
        Build(Track);
        // Called directly, so the result does not wait for a frame or for the body to get there.
        Main.UpdatePlayerRails(x);
        // Halfway between two rails is 0.225, and there the left one is held. At 0.1 both hands
        // stay on the middle rail, while at 0.15 the right hand already goes for the next one.
        Assert.Equal(Level._rails[0][held], Main._playerRail);
        var z = Rider.Transform.Position.Z;
        AssertNear(Level._rails[0][left]!.GetPosition(z).X, Rider.LeftHandTargetPosition.X);
        AssertNear(Level._rails[0][right]!.GetPosition(z).X, Rider.RightHandTargetPosition.X);
        AssertNear(Rider.Transform.Position.Z, Rider.RightHandTargetPosition.Z);
    }

    [Fact]
    public void A_hand_that_reaches_for_a_missing_rail_reaches_to_where_it_would_run_at_the_hanging_height()
    {
        Build(Track);
        // Distance 16 lies in the third stretch, from 14 to 22, where only the left and right
        // rails run, so the hook is taken from the left one.
        var hook = Level._rails[2][0]!.GetPosition(16);
        var target = Main.GetPlayerHandTarget(16, hook, 1, 0.3f);
        // The place across comes from the missing lane, 0 for the middle, and the height from the
        // rail that is held.
        AssertNear(new Vector3(0, hook.Y, 16), target);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(-0.125f)]
    [InlineData(1f)]
    public void A_drag_moves_the_rider_across_by_its_factor_within_its_range(float ofTheWidth)
    {
        Build(Track);
        Press(Thumb);
        MoveTo(Thumb + new Vector2(ofTheWidth * Screen.Width, 0), frames: 6);
        Frames(2);
        Release();

        // The drag in pixels times the factor, cut to the range, so a long drag ends at the border
        // and not beyond it.
        var expected = Math.Clamp(Main._dragFactor * ofTheWidth * Screen.Width, Main.PlayerPositionRange.X, Main.PlayerPositionRange.Y);
        AssertNear(expected, Rider.TargetXPosition, 0.01f);
        AssertNear(expected, Rider._rigidbody.Position.X, 0.01f);
        // The rider is disabled when it lets go, so this shows that steering did not shake it off.
        Assert.True(Rider.Enabled);
    }

    [Fact]
    public void Steering_by_where_the_pointer_is_held_maps_the_screen_s_width_onto_the_range()
    {
        Build(Track);
        Main._useDragMode = false;
        Press(new Vector2(0.75f * Screen.Width, 900));
        Frames(2);
        // The screen's width maps onto -0.5 to 0.5, so three quarters across is 0.75 - 0.5 = 0.25.
        AssertNear(0.25f, Rider.TargetXPosition, 0.001f);
        // Left of the screen's border the target stays at the end of the range.
        MoveTo(new Vector2(-40, 900));
        AssertNear(-0.5f, Rider.TargetXPosition, 0.001f);
        Release();
        Steps(2);
        // Letting go keeps the last target, and the body still moves to it in the steps after.
        AssertNear(-0.5f, Rider._rigidbody.Position.X, 0.001f);
    }

    /// <summary>It slides on at its speed at the height of the rail held, which sags under it, and lets the last rail go.</summary>
    [Fact]
    public void The_rider_slides_on_at_its_speed_hanging_from_the_sagging_rail()
    {
        Build(Track);
        var middle = Level._rails[0][1]!;
        Frames(10);
        var z = Rider.Transform.Position.Z;
        Seconds(1);
        AssertNear(z + Rider.Speed, Rider.Transform.Position.Z, 0.12f);
        Assert.True(middle.DoBend);
        // The body's own distance is used, because the sag differs from point to point and its
        // height must match the rail just there.
        var d = Rider._rigidbody.Position.Z;
        Assert.True(middle.GetPosition(d).Y < -0.01f);
        AssertNear(middle.GetPosition(d).Y, Rider._rigidbody.Position.Y, 0.02f);

        Steer(0.45f);
        Frames();
        // Changing rails has to release the old one, or it would go on sagging with nobody on it.
        Assert.False(middle.DoBend);
        Assert.Equal(Level._rails[0][2], Main._playerRail);
    }

    [Fact]
    public void The_hands_move_to_their_targets_at_their_speed_and_close_on_them()
    {
        Build(Track);
        // Past the snap but nearer to the middle rail, so the rider keeps its rail while the right
        // hand sets out for the right one.
        Rider.TargetXPosition = 0.2f;
        Frames();
        var hand = Rider.RightHandPosition;
        Frames();
        var moved = Rider.RightHandPosition - hand;
        // One frame is a sixtieth of a second. The lower bound shows that the hand moves, the
        // upper that it does not jump. Z is left out because the hand follows the rider along the
        // rail at once.
        Assert.InRange(new Vector2(moved.X, moved.Y).Length(), 0.001f, Rider.HandTargetMoveSpeed / 60 + 0.001f);
        AssertNear(Rider.RightHandTargetPosition.Z, Rider.RightHandPosition.Z);
        Seconds(1);
        // The chain runs from the shoulder down, and its third joint is the hand itself.
        var grip = Rider.RightHandChain[2].Position;
        Assert.True(Vector3.Distance(grip, Rider.RightHandTargetPosition) < 0.08f, $"the right hand is at {grip}, its target at {Rider.RightHandTargetPosition}");
        AssertNear(HandTrolleyLevelController.GetRailXPosition(2), Rider.RightHandTargetPosition.X, 0.05f);
    }

    /// <summary>Over a gap in its rail, or into a spark, the rider lets go, falls to the street and the level is lost, saying why.</summary>
    [Theory]
    [InlineData(0f, "HandTrolley_lost_fell")]
    [InlineData(-0.45f, "HandTrolley_lost_spark")]
    public void A_rider_that_meets_a_gap_or_a_spark_falls_and_loses_on_the_street(float x, string reason)
    {
        Build(Track);
        Steer(x);
        PlayUntil(() => !Rider.Enabled, seconds: 6);
        // The gap starts at 14. The spark is in the last of four cells of the stretch from 14 to
        // 22, so at 14 + 0.875 * 8 = 21. The range takes in both.
        Assert.InRange(Rider.Transform.Position.Z, 13.5f, 21.5f);
        Assert.True(Rider._rigidbody.UseGravity);
        // Letting go does not lose the level yet; the landing on the street does.
        Assert.True(GameplayManager.Instance.IsInGameplay);

        PlayUntil(() => GameplayManager.Instance.IsGameLost, seconds: 3);
        Assert.True(Rider.DidHitGround);
        Assert.Equal(reason, GameplayManager.Instance.LossReason);
        // The spin is not counted in a fall onto the street, only on the flight past the track's
        // end.
        Assert.Equal(0, Rider.GetInChildren<HandTrolleyPlayerRotationController>()!.XRotationCurrent);
        PlayUntil(() => Rider.GetInChildren<GenericRagdoll>()!.IsDead, seconds: 1);
    }

    /// <summary>On the right rail the gap and the spark pass by; past the end the rider flies on and wins on the first rooftop, not before.</summary>
    [Fact]
    public void A_rider_that_keeps_clear_lets_go_at_the_end_and_wins_on_landing_on_a_rooftop()
    {
        Build(Track);
        Steer(0.45f);
        PlayUntil(() => !Rider.Enabled, seconds: 12);
        // The track is 42 long, so the rider must have passed the missing middle rail at 14 and
        // the spark at 21 without letting go.
        Assert.InRange(Rider.Transform.Position.Z, 41.9f, 42.2f);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        var spin = Rider.GetInChildren<HandTrolleyPlayerRotationController>()!;
        PlayUntil(() => GameplayManager.Instance.IsGameWon, seconds: 3);
        Assert.True(Rider.DidHitGround);
        // The count ends soon after a full turn of 360 degrees and has at least reached the angle
        // at which the body is set upright.
        Assert.InRange(spin.XRotationCurrent, spin.ThresholdAngleToCorrectRotation, 380);
        AssertNear(Vector3.Up, Rider.Transform.Up, 0.01f);
        var first = Scene.FindAll<HandTrolleyBonusPlatform>().MinBy(static roof => roof.Transform.Position.Z)!;
        // A rooftop's position is its near edge, so the landing lies between that and one platform
        // length further on.
        Assert.InRange(Rider.Transform.Position.Z, first.Transform.Position.Z, first.Transform.Position.Z + HandTrolleyTemplates.PlatformLength);
    }

    /// <summary>The rider glows on its way to the end of the rail it holds or a spark on it, and dims on a rail that runs on clear.</summary>
    [Theory]
    [InlineData(0f, 11.2f, true)]
    [InlineData(-0.45f, 18.2f, false)]
    public void The_rider_glows_while_a_gap_or_a_spark_comes_up_on_its_own_rail(float x, float from, bool canMoveAway)
    {
        Build(Track);
        Steer(x);
        var tint = Rider.GetInChildren<HandTrolleyPlayerObstacleView>()!;
        var own = tint._playerMaterialList[0];
        // The glow starts 2.8 before the trouble: 14 - 2.8 = 11.2 for the gap and 21 - 2.8 = 18.2
        // for the spark. One unit earlier it must still be dark.
        PlayUntil(() => Rider.Transform.Position.Z > from - 1, seconds: 5);
        Assert.False(tint._isBlinking);

        PlayUntil(() => Rider.Transform.Position.Z > from, seconds: 1);
        Frames(3);
        Assert.True(tint._isBlinking);
        Assert.NotEqual(Color.Black, own.Emission);
        // Tinting a material that no renderer shows would change nothing on the screen, so the
        // tinted one must be among those in use.
        Assert.Contains(own, Rider.GetAllInChildren<Renderer>().Select(static each => each.SharedMaterial));

        if (!canMoveAway)
            return;

        // The right rail runs on clear, so the glow must end although the gap is still ahead on
        // the rail that was left.
        Steer(0.45f);
        Frames(2);
        Assert.False(tint._isBlinking);
        Assert.Equal(Color.Black, own.Emission);
    }

    [Fact]
    public void Only_the_first_landing_counts()
    {
        Build(Track);
        var landings = 0;
        Rider.OnHitGround.AddListener(() => landings++);
        Rider.FallDown();
        var roof = Scene.FindAll<HandTrolleyBonusPlatform>()[0];
        var street = Scene.Find<HandTrolleyOnCollisionGameOver>()!;
        var grip = Rider.Get<Collider>()!;
        // The triggers are called by hand, street first, then a roof, then the street again. Only
        // the first may count, so the roof cannot turn the loss into a win.
        street.OnTriggerEnter(grip);
        roof.OnTriggerEnter(grip);
        street.OnTriggerEnter(grip);
        Frames();

        Assert.Equal(1, landings);
        Assert.True(GameplayManager.Instance.IsGameLost);
    }

    [Fact]
    public void The_level_is_built_with_colliders_on_every_pole_but_the_first_and_torn_down_whole()
    {
        Build(Track);
        // Sorted by distance, so that the first of the list is the pole at the start whatever
        // order they were built in.
        var poles = Level._elements.Where(static element => element.Name.StartsWith("Gantry", StringComparison.Ordinal)).OrderBy(static pole => pole.Transform.Position.Z).ToList();
        Assert.Equal(4, poles.Count);
        Frames();
        Assert.Empty(poles[0].GetAllInChildren<Collider>());
        Assert.All(poles.Skip(1), static pole => Assert.NotEmpty(pole.GetAllInChildren<Collider>()));
        // Four stretches of three rails, less the missing one, make 11.
        Assert.Equal(11, Level._rails.Sum(static rails => rails.Count(static rail => rail != null)));

        // The rider and the elements are taken before the teardown, and the elements copied into a
        // list of their own, so that there is still something to check after it.
        var rider = Main.PlayerInstance!.SceneObject;
        var elements = Level._elements.ToList();
        Main.Unsetup(false);
        Level.Unsetup(false);
        // Out of play at once: the next try is built in this same frame, and must meet nothing of this one.
        Assert.False(rider.IsActiveInHierarchy);
        Assert.All(elements, static element => Assert.False(element.IsActiveInHierarchy));
        // After one more frame the objects must be gone from the scene, not merely inactive.
        Frames();
        Assert.Empty(Scene.FindAll<HandTrolleyRail>());
        Assert.Empty(Scene.FindAll<HandTrolleyBonusPlatform>());
        Assert.Empty(Scene.FindAll<HandTrolleyObstacleCollider>());
        Assert.Empty(Scene.FindAll<HandTrolleyPlayerController>());
    }

    [Fact]
    public void Rooftops_cover_the_length_each_a_step_higher_in_turn_of_the_colours()
    {
        var parent = Spawn(new HandTrolleyBonusPlatformParent { _platformLength = 4, _startingMultiplier = 1, _multiplierIncrement = 0.5f });
        var (red, blue) = (new Material(Color.Red), new Material(Color.Blue));
        parent._platformMaterials = [red, blue];
        parent._platformTemplate = Template.Of("Roof", static roof => roof.Add(new HandTrolleyBonusPlatform
        {
            _text = roof.Child("Label").Add(new WorldLabel()),
            _renderer = roof.Add(new MeshRenderer()),
        }));
        // Roofs of length 4 are laid until 10 is covered, so three of them, at 0, 4 and 8. The
        // multiplier grows by 0.5 with each, and the third takes the first colour again.
        parent.GeneratePlatforms(10);

        var roofs = parent.GetAllInChildren<HandTrolleyBonusPlatform>();
        Assert.Equal(["x1", "x1.5", "x2"], roofs.Select(static roof => roof._text.Text));
        Assert.Equal([0f, 4, 8], roofs.Select(static roof => roof.Transform.LocalPosition.Z));
        Assert.Equal(new Vector3(4, 1, 4), roofs[2].Transform.LocalScale);
        Assert.Equal([red, blue, red], roofs.Select(static roof => roof._renderer.SharedMaterial));
    }

    [Fact]
    public void A_rail_is_a_tube_of_rings_capped_at_its_start()
    {
        var rail = NewRail(length: 10);
        // Ten units at 0.32 samples each make 3.2, which gives four rings of eight vertices, 10 /
        // 2.2 or about 4.55 apart.
        Assert.Equal(4 * 8, rail._vertices.Count);
        float[] rings = [0, 10 / 2.2f, 20 / 2.2f, 30 / 2.2f];
        for (var j = 0; j < rings.Length; j++)
            AssertNear(rings[j], rail._vertices[j * 8].Z, 0.0001f);
        // The last vertex of a ring lies on its first and closes the tube, so eight vertices make
        // seven sides.
        AssertNear(rail._vertices[0], rail._vertices[7]);
        // Three indices for each triangle: 6 triangles for the cap, and 3 spans of 7 sides with 2
        // triangles each, 48 in all, so 144 indices.
        Assert.Equal(3 * (6 + 3 * 7 * 2), rail._mesh!.Triangles.Length);
    }

    /// <summary>The sag is deepest at the hanging point, none with the point at an end, and a released rail wobbles back straight.</summary>
    [Fact]
    public void A_held_rail_sags_under_the_hanging_point_and_wobbles_back_straight_after_release()
    {
        // A ring every half unit, one of them at the middle.
        var rail = NewRail(length: 10, samples: 2.1f);
        rail.BendFalloffTime = 0.5f;
        // Positions are in the world and NewRail puts the rail at z 2, so its middle is at 7 and
        // its ends at 2 and 12.
        rail.BendPosition = 2 + 5;
        AssertNear(-rail.BendAmount, rail.GetPosition(7).Y, 0.0001f);
        AssertNear(0, rail.GetPosition(0).Y, 0.0001f);
        rail.BendPosition = 2;
        AssertNear(0, rail.GetPosition(4).Y, 0.0001f);

        // The rail is held for one frame and then released, so that there is a sag for the wobble
        // to start from.
        rail.BendPosition = 5;
        Frames();
        rail.BendPosition = null;
        Seconds(0.1f);
        // The wobble swings both ways, so only its size is checked, a fifth of the way through its
        // half second.
        Assert.True(MathF.Abs(rail.GetPosition(5).Y) > 0.01f);
        Seconds(0.5f);
        // By 0.6 s the falloff of 0.5 s is over, and -1 says that no release is under way.
        Assert.Equal(-1, rail.RemoveBendTime);
        AssertNear(0, rail.GetPosition(5).Y);

        // Releasing a rail that is already free and holding it soon after must leave the hold in
        // force, with no leftover release to straighten the rail again.
        rail.BendPosition = null;
        Seconds(0.1f);
        rail.BendPosition = 3;
        Seconds(0.2f);
        Assert.True(rail.GetPosition(3).Y < -0.05f);
    }

    /// <summary>Straight rails of one shape are drawn as one; the held one shows a sagging mesh of its own until it is straight again.</summary>
    [Fact]
    public void Straight_rails_of_a_length_share_a_mesh_and_a_held_one_sags_on_its_own()
    {
        var (held, other, longer) = (NewRail(length: 10), NewRail(length: 10), NewRail(length: 12));
        held.BendFalloffTime = 0.2f;
        var straight = other._meshRenderer.SharedMesh;
        // The same object, not merely an equal one, is what lets the rails be drawn together. The
        // rail of another length needs a mesh of its own.
        Assert.Same(straight, held._meshRenderer.SharedMesh);
        Assert.NotSame(straight, longer._meshRenderer.SharedMesh);

        held.BendPosition = 7;
        Assert.Same(held._mesh, held._meshRenderer.SharedMesh);
        Assert.True(held._mesh!.Bounds.Min.Y < straight!.Bounds.Min.Y - 0.05f);
        // The sag must go into the held rail's own mesh. Written into the shared one, it would
        // bend each straight rail of that length.
        AssertNear(straight.Bounds.Min, other._meshRenderer.SharedMesh!.Bounds.Min);

        held.BendPosition = null;
        // Longer than the falloff of 0.2 s set above, so the rail is straight again and back on
        // the shared mesh.
        Seconds(0.5f);
        Assert.Same(straight, held._meshRenderer.SharedMesh);
    }

    [Theory]
    [InlineData(-4f, 0f)]
    [InlineData(30f, 30 / 2.2f)]
    public void Off_the_rings_a_rail_gives_its_first_or_last_ring_at_the_distance_asked(float distance, float ring)
    {
        var rail = NewRail(length: 10);
        // The rail starts at z 2, so -4 lies before its first ring and 30 past its last. Vertex 0
        // opens the first ring and vertex 3 * 8 = 24 the fourth.
        var expected = rail.Transform.Position + rail._vertices[ring == 0 ? 0 : 3 * 8];
        AssertNear(expected with { Z = distance }, rail.GetPosition(distance), 0.0001f);
    }

    [Theory]
    [InlineData(0.3f, 0.5f)]
    [InlineData(-0.2f, 0.7f)]
    [InlineData(2f, 2f)]
    public void An_arm_reaches_its_target_and_straightens_towards_one_out_of_reach(float x, float y)
    {
        var shoulder = new SceneObject("Arm");
        var elbow = shoulder.Child("Forearm").At(0, -0.3f, 0);
        var hand = elbow.Child("Hand").At(0, -0.3f, 0);
        // Two bones of 0.3 hang straight down from a shoulder at the origin, so the arm reaches
        // 0.6 at most.
        List<Transform> chain = [shoulder.Transform, elbow.Transform, hand.Transform];
        var target = new Vector3(x, y, 0);
        HandTrolleyPlayerController.ApplyTargetToChain(chain, target, 1);

        // The target (0.3, 0.5) is about 0.58 away and within reach; (-0.2, 0.7) is about 0.73
        // away and (2, 2) about 2.83, both too far.
        if (target.Length() < 0.6f)
        {
            AssertNear(target, hand.Transform.Position, 0.01f);
            // The elbow must stay one bone's length from the shoulder, so the target is met by
            // bending and not by stretching.
            AssertNear(0.3f, elbow.Transform.Position.Length(), 0.001f);
        }
        else
        {
            AssertNear(Vector3.Normalize(target) * 0.6f, hand.Transform.Position, 0.001f);
        }

        // In a triangle with sides 3, 4 and 5 the angle opposite the 5, given first, is a right
        // one.
        AssertNear(90, HandTrolleyPlayerController.SolveAngleUsingCosineRule(5, 3, 4), 0.001f);
    }

    [Fact]
    public void The_spin_counter_corrects_once_at_its_angle_and_freezes_the_body_at_its_threshold()
    {
        var spinner = new SceneObject("Spinner");
        // Without gravity and drag, and with a high limit on turning, the spin stays at the speed
        // it is given.
        var body = spinner.Add(new Body { UseGravity = false, AngularDrag = 0, MaxAngularVelocity = 100 });
        var counter = spinner.Add(new HandTrolleyPlayerRotationController
        {
            _rigidbody = body,
            _animator = spinner.Add(new Animator()),
            HipsTransform = spinner.Child("Hips").Transform,
            ArmatureTransform = spinner.Child("Armature").Transform,
        });
        var (corrected, stopped) = (0, 0);
        counter.OnCorrectRotation.AddListener(() => corrected++);
        counter.OnStopRotation.AddListener(() => stopped++);
        Steps();
        // Half a turn a second, so 720 degrees take four seconds, within the six allowed. A step
        // of 0.02 s turns it 3.6 degrees, which is why the count may end up to 724.
        body.AngularVelocity = new Vector3(MathF.PI, 0, 0);
        counter.StartTracking();

        PlayUntil(() => stopped > 0, seconds: 6);
        // The body turns on well past the angle of correction, yet the event may come only once.
        Assert.Equal(1, corrected);
        Assert.InRange(counter.XRotationCurrent, 720, 724);
        Assert.True(body.IsKinematic);
        Assert.False(counter.IsAccumulatingXRotationOffset);
        AssertNear(counter.ArmaturePosition, counter.ArmatureTransform.LocalPosition);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void The_drag_ramp_rises_to_its_end_over_its_time(float seconds)
    {
        var body = new SceneObject("Faller").Add(new Body());
        var ramp = body.SceneObject.Add(new HandTrolleyIncreaseDragController { _rigidbody = body, EndDragTime = seconds });
        // With a time of zero the end value must be there at once, with no step in between, so
        // that case goes straight to the last check.
        ramp.StartIncreasingDrag();
        if (seconds > 0)
        {
            Assert.Equal(ramp.StartDrag, body.Drag);
            Seconds(seconds / 2);
            Assert.InRange(body.Drag, ramp.StartDrag + 0.5f, ramp.EndDrag - 0.5f);
            // Together with the half before, this is one and a half times the ramp, so the drag
            // must also have stopped at its end value.
            Seconds(seconds);
        }

        Assert.Equal(ramp.EndDrag, body.Drag);
    }

    [Fact]
    public void The_rotation_blend_turns_its_objects_to_the_end_and_back()
    {
        var leg = new SceneObject("Leg");
        var blend = leg.Add(new HandTrolleyMultiTransformRotationSync
        {
            RotationDataList = [new() { Transform = leg.Transform, StartRotation = Vector3.Zero, EndRotation = new(40, 0, 0) }],
        });
        blend.StartRotation();
        Seconds(0.1f);
        // A tenth of a second in, the leg must be on its way, neither still at 0 nor already at
        // 40.
        Assert.InRange(leg.Transform.LocalEulerAngles.X, 1, 39);
        Seconds(0.2f);
        AssertNear(40, leg.Transform.LocalEulerAngles.X, 0.01f);
        Assert.False(blend.IsRotating);
        blend.StartRotationInReverse();
        Seconds(0.3f);
        AssertNear(0, leg.Transform.LocalEulerAngles.X, 0.01f);
        // No time passes before the next check, so this has to jump to the end rather than start a
        // turn.
        blend.SetToEnd();
        AssertNear(40, leg.Transform.LocalEulerAngles.X, 0.01f);
    }

    [Fact]
    public void Level_text_places_elements_evenly_along_a_rail_and_refuses_unknown_cells()
    {
        var level = HandTrolleyLevels.Parse("8 c=x= _ ====").Data;
        var rail = level.Segments[0].Left;
        // An element sits in the middle of its cell: of four cells the first is at 0.5 / 4 = 0.125
        // and the third at 2.5 / 4 = 0.625.
        Assert.Equal([0.125f, 0.625f], rail.Elements.Select(static element => element.Placement));
        Assert.Equal(
            [HandTrolleyLevelDataSerializable.RailElementType.Coins, HandTrolleyLevelDataSerializable.RailElementType.Electricity],
            rail.Elements.Select(static element => element.ElementType));
        Assert.False(level.Segments[0].Middle.DoesExist);
        Assert.Throws<FormatException>(() => HandTrolleyLevels.Parse("8 ==q= ==== ===="));
        // A line needs all three rails; one that is missing is written as an underscore, not left
        // out.
        Assert.Throws<FormatException>(() => HandTrolleyLevels.Parse("8 ==== ===="));
    }

    /// <summary>Rebuilds the running level on the track <paramref name="text"/>, with the game's own poles, the rider at its start.</summary>
    /// <summary>Coins on the rail held are taken as the grip passes them, each adding to the balance.</summary>
    [Fact]
    public void The_grip_takes_the_coins_on_its_rail()
    {
        // Four coins in a stretch of 8 stand at 1, 3, 5 and 7, so a rider past 10 has gone by them
        // all.
        Build("""
            8 ==== cccc ====
            20 ==== ==== ====
            """);
        var coins = Scene.FindAll<CurrencyPickupController>();
        var before = CurrencyController.Instance.CurrentCurrency;
        PlayUntil(() => Rider.Transform.Position.Z > 10, seconds: 4);
        // Checked first, because the check of each coin would pass on an empty list.
        Assert.NotEmpty(coins);
        Assert.All(coins, static coin => Assert.True(coin.IsPickedUp));
        Assert.Equal(before + coins.Count, CurrencyController.Instance.CurrentCurrency);
    }

    /// <summary>A knob shows where a rail breaks off or the track ends, and none where the next stretch of the same rail runs on.</summary>
    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(2, 2, false, false)]
    [InlineData(1, 1, false, true)]
    [InlineData(3, 1, true, true)]
    public void Knobs_mark_only_where_a_rail_breaks_off(int segment, int lane, bool first, bool last)
    {
        Build(Track);
        var ends = Level._rails[segment][lane]!.SceneObject.Require<HandTrolleyRailEnds>();
        // A knob depends on the same lane in the stretches beside it. The middle rail of segment 1
        // runs on from segment 0 and stops before the gap, so it has only its last knob; that of
        // segment 3 has the gap before it and the track's end after it, so both.
        Assert.Equal(first, ends.First.SceneObject.IsActive);
        Assert.Equal(last, ends.Last.SceneObject.IsActive);
    }

    /// <summary>
    /// Replaces the running level. The rider is taken down before the level it hangs from and set
    /// up after it, since it needs rails to hold, and the frame between lets the old objects go.
    /// </summary>
    private void Build(string text)
    {
        Main.Unsetup(false);
        Level.Unsetup(false);
        Frames();
        // The text of a track names no poles, so they are borrowed from the game's first level.
        var first = (HandTrolleyLevelDataSerializable)LevelManager.Instance.LevelDataManager.LevelData[0].GetSerializableLevelData();
        // Must be in place before the level's setup, which builds from it.
        LevelManager.Instance.CurrentLevelData = HandTrolleyLevels.Parse(text, first.Segments[0].StartPoleTemplate, first.EndPoleTemplate).Data;
        Level.Setup();
        Main.Setup();
        Frames();
    }

    /// <summary>Holds the pointer and slides it until the rider's target is at <paramref name="x"/>, then lets go.</summary>
    private void Steer(float x)
    {
        Press(Thumb);
        // The shift still wanted, divided by the drag factor, gives the pixels to drag, so it
        // works from wherever the target is now. It counts on drag mode being on.
        MoveTo(Thumb + new Vector2((x - Rider.TargetXPosition) / Main._dragFactor, 0), frames: 4);
        Release();
        AssertNear(x, Rider.TargetXPosition, 0.01f);
    }

    private static HandTrolleyRail NewRail(float length, float samples = 0.32f)
    {
        // Set off the origin on purpose, so that a mix-up of distance along the rail and place in
        // the world shows in the results.
        var rail = new SceneObject("Rail").At(0, 0, 2);
        var renderer = rail.Add(new MeshRenderer());
        var rules = rail.Add(new HandTrolleyRail { _meshRenderer = renderer, SamplesPerUnit = samples });
        // Comes last, since the number of rings depends on the samples set above and the mesh goes
        // to the renderer.
        rules.Generate(length);
        return rules;
    }
}
