/*
 * Checks the washing game's win share, rings, finger handling, lance, turning and models in a test
 * engine. The constructor composes the game, and Play then clicks through to the level, so a test
 * can still choose a level index in between. Coverage holds the dirt points left and the progress,
 * and Jet turns the finger into a stream that washes and pushes the model. Some tests press a
 * finger at a screen point, while others edit the points or the progress directly and let the game
 * react. The reach tests replace the finger with raycasts on the paint layer.
 */
using ZizGames.Painting;
using ZizGames.Painting.JetScrub;

namespace ZizGames.Tests.Painting;

/// <summary>The wash's rules that a playthrough does not pin down: the models, the win share, the push and the first touch.</summary>
public sealed class JetScrubTests : EngineTest
{
    /// <summary>Directions from which the jet may come once the thing has turned, spread evenly over the sphere.</summary>
    private static readonly Vector3[] Around = [.. Directions()];

    /// <summary>
    /// The test framework makes a new instance for each case, so a case starts with a freshly
    /// composed game.
    /// </summary>
    public JetScrubTests()
    {
        Load(new JetScrubGame().Compose);
        Frames();
    }

    /// <summary>
    /// Looked up anew at each use, so it does not hold on to an object of an earlier scene.
    /// </summary>
    private static JetScrubImplicitManager Coverage => Scene.Find<JetScrubImplicitManager>()!;

    private static JetScrubPaintingManager Jet => Scene.Find<JetScrubPaintingManager>()!;

    /// <summary>Where a finger goes for the jet to land on the thing's centre.</summary>
    private static Vector2 FingerOnThing => CameraManager.Instance.Camera.WorldToScreenPoint(Vector3.Zero).AsVector2() - new Vector2(0, Jet.AimUpOffset);

    /// <summary>
    /// The bar measures progress towards the nine tenths. With 101 of 1000 points left, 899 are
    /// washed and the bar shows 899 / 900, about 0.999; with 100 left it is full and the level is
    /// won.
    /// </summary>
    [Theory]
    [InlineData(101, false, 0.999f)]
    [InlineData(100, true, 1)]
    [InlineData(0, true, 1)]
    public void The_level_is_won_at_nine_tenths_of_the_points_where_the_bar_is_full(int left, bool won, float bar)
    {
        Play();
        Coverage.InitialImplicitPointCount = 1000;
        Coverage.ImplicitPointsList.Clear();
        for (var i = 0; i < left; i++)
            Coverage.ImplicitPointsList.Add(new Vector3(100 + i, 0, 0));

        // The points lie 100 units or more away, so this washes none of them and just makes the
        // manager judge the count it finds.
        Coverage.CheckImplicitPointsAtWorldPosition(Vector3.Zero);

        Assert.Equal(won, GameplayManager.Instance.IsGameStateFinished);
        AssertNear(bar, ProgressController.Instance.ProgressValue);
    }

    [Fact]
    public void The_last_dirt_is_ringed_near_the_end_a_ring_a_patch_facing_the_camera_and_not_once_won()
    {
        Play();
        var rings = Scene.Find<PatchRings>()!;
        Frames();
        Assert.Equal(0, rings.Shown);

        // Sets the progress just short of the win without washing, so plenty of dirt is left for
        // several rings.
        Coverage.RealProgress = Coverage.WinPercentage - 0.04f;
        Frames();
        Assert.InRange(rings.Shown, 2, rings.ShowAtMost);
        var model = Coverage.ModelInstanceTransform!;
        // Points are kept in the model's own space, while rings stand in the world, so they are
        // converted before distances are taken.
        var dirt = Coverage.ImplicitPointsList.Select(model.TransformPoint).ToList();
        var camera = CameraManager.Instance.Camera.Transform.Position;
        for (var i = 0; i < rings.Shown; i++)
        {
            var ring = rings.Ring(i);
            Assert.Contains(dirt, point => Vector3.Distance(point, ring.Position) < 0.2f);
            // A dot product above 0.99 allows a tilt of about eight degrees away from the camera.
            Assert.True(Vector3.Dot(ring.Up, (camera - ring.Position).Normalized) > 0.99f);
            // Compares the ring with those before it, which covers each pair once.
            for (var j = 0; j < i; j++)
                Assert.True(Vector3.Distance(rings.Ring(j).Position, ring.Position) >= rings.Apart);
        }

        // One spot left: one ring, over it.
        Coverage.ImplicitPointsList.RemoveRange(1, Coverage.ImplicitPointsList.Count - 1);
        Frames();
        Assert.Equal(1, rings.Shown);
        Assert.True(Vector3.Distance(model.TransformPoint(Coverage.ImplicitPointsList[0]), rings.Ring(0).Position) < 0.2f);

        GameplayManager.Instance.GameWon();
        Frames();
        Assert.Equal(0, rings.Shown);
    }

    [Fact]
    public void A_touch_after_a_set_up_with_no_finger_down_washes_at_once()
    {
        Play();
        Press(FingerOnThing);
        Frames(3);

        Assert.True(Jet.DidStartToDraw);
        Assert.True(Jet.IsCleaning);
        Assert.InRange(Coverage.RealProgress, 0.001f, 1);
    }

    [Fact]
    public void A_finger_already_down_at_a_resume_washes_only_once_it_has_been_lifted()
    {
        // The finger goes down before the pause and stays down through the resume. The jet must
        // stay off until the Release below, and the next press proves that it can start again.
        Play();
        Press(FingerOnThing);
        Frames(2);
        Jet.Pause();
        Jet.Resume();
        Frames(3);
        Assert.False(Jet.IsCleaning);

        Release();
        Frames(2);
        Press(FingerOnThing);
        Frames(2);
        Assert.True(Jet.IsCleaning);
    }

    [Fact]
    public void The_lance_stays_under_the_banner_and_the_gauge_when_the_finger_goes_above_the_thing()
    {
        Play();
        var gauge = Scene.FindAll<UIRect>().Find(static rect => rect.SceneObject.Name == "Clean")!;
        // The gauge's foot on the screen. Screen heights grow upwards, so the lance is clear of
        // the gauge while its ends are below this value.
        var bottom = Canvas.RootOf(gauge)!.ToScreen(gauge.Transform.TransformPoint(new Vector3(gauge.PointAt(new Vector2(0.5f, 0)), 0))).Y;
        var camera = CameraManager.Instance.Camera;
        var nozzle = Jet.SprinkleVFXTransform!;
        Press(FingerOnThing);
        // Raises the finger from the thing to just under the screen's top in steps of 60, checking
        // both the nozzle and the rear end of the tool, which lies NozzleToolLength behind it.
        for (var y = FingerOnThing.Y; y < Screen.Height - 10; y += 60)
        {
            MoveTo(new(FingerOnThing.X + 80, y), frames: 2);
            foreach (var end in (Vector3[])[nozzle.Position, nozzle.TransformPoint(new Vector3(0, 0, -Jet.NozzleToolLength))])
                Assert.True(camera.WorldToScreenPoint(end).Y < bottom, $"with the finger at {y} the lance reaches {camera.WorldToScreenPoint(end).Y}, over the gauge's foot at {bottom}");
        }
    }

    [Fact]
    public void A_hit_on_a_paintable_thing_without_a_body_paints_but_counts_nothing_and_says_so()
    {
        Play();
        // Stands between the camera and the thing, so the jet hits this plate first. It is on the
        // paint layer but has a collider and no rigidbody, the case in which the wash counts no
        // points and logs the error.
        var shield = new SceneObject("Shield").At(0, 0, -3).OnLayer(JetScrubTemplates.PaintLayer);
        shield.Add(new BoxCollider { Size = new(3, 3, 0.1f) });
        Frames();

        Press(FingerOnThing);
        Frames(3);

        Assert.True(Jet.DidStartToDraw);
        Assert.Equal(0, Coverage.RealProgress);
        Assert.Contains("No rigidbody found on hit", Logged(LogLevel.Error));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_jet_turns_the_thing_only_with_force_rotation(bool force)
    {
        Play();
        Coverage.UseForceRotation = force;
        // Takes away the spin the thing starts with, so that a turn measured below comes from the
        // jet.
        Coverage.SurrogateRotationRB!.AngularVelocity = Vector3.Zero;
        var before = Coverage.ModelInstance!.Transform.Rotation;

        // Off the middle, because a push straight at the centre would give the thing little or no
        // turn.
        Press(FingerOnThing + new Vector2(80, 0));
        Seconds(0.5f);

        Assert.Equal(force, Quaternion.Angle(before, Coverage.ModelInstance.Transform.Rotation) > 1);
    }

    /// <summary>
    /// The gnome and the statue, pushed away from the camera off their middle, used to swing round until they pointed at the camera, where
    /// no push could turn them back and the sides of the coat or the base stayed dirty. They turn round their upright axis alone.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    public void A_thing_that_stays_upright_turns_only_round_its_upright_axis(int level, bool staysUpright)
    {
        LevelManager.Instance.CurrentLevelIndex = level;
        Play();
        Coverage.SurrogateRotationRB!.AngularVelocity = Vector3.Zero;

        // Aims low and to the side, a push that would tip a freely turning thing. The offset is
        // taken off because the jet lands that far above the finger.
        Press(CameraManager.Instance.Camera.WorldToScreenPoint(new Vector3(0.6f, -1.5f, 0)).AsVector2() - new Vector2(0, Jet.AimUpOffset));
        Seconds(1);

        var up = Vector3.Transform(Vector3.UnitY, Coverage.ModelInstance!.Transform.Rotation);
        // Above 0.999 the model's up direction is within about 2.6 degrees of upright.
        Assert.Equal(staysUpright, Vector3.Dot(up, Vector3.UnitY) > 0.999f);
        Assert.True(Quaternion.Angle(Quaternion.Identity, Coverage.ModelInstance.Transform.Rotation) > 5, "the jet turned the thing");
    }

    public static TheoryData<int> Things => [0, 1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Things))]
    public void Under_a_tenth_of_each_things_sample_points_lie_out_of_the_jets_reach(int thing)
    {
        var model = Entity.Instantiate(JetScrubTemplates.Thing(JetScrubThings.All[thing]));
        var collider = model.GetInChildren<MeshCollider>()!;
        // Samples the model with the thresholds of the game's own manager, so the points are as
        // dense as those a player has to wash.
        var probe = Spawn(new SamplePointCoverageManager
        {
            ModelInstanceTransform = collider.Transform,
            TargetMesh = collider.SharedMesh,
            TriangleSurfaceAreaThreshold = Coverage.TriangleSurfaceAreaThreshold,
            TriangleLongestSideThreshold = Coverage.TriangleLongestSideThreshold,
        });
        Frames();
        probe.Setup();

        var hidden = 0;
        var mask = LayerMask.Of(JetScrubTemplates.PaintLayer);
        foreach (var point in probe.ImplicitPointsList)
        {
            var reached = false;
            foreach (var from in Around)
            {
                // Casts from six units outside back towards the point. It counts as reached if the
                // first thing hit lies within 0.03 of it, and a single such direction is enough.
                var start = point + from * 6;
                reached = Physics.Raycast(start, point - start, out var hit, Physics.Unlimited, mask) && Vector3.Distance(hit.Point, point) < 0.03f;
                if (reached)
                    break;
            }

            if (!reached)
                hidden++;
        }

        // The limit is a whole-number division, so 1234 points allow 123 hidden ones.
        Assert.InRange(hidden, 0, probe.ImplicitPointsList.Count / 10);
    }

    /// <summary>
    /// Level 1 is won by turning the gnome round on its feet alone: jetted from the camera at every turn of it, no dirt that counts is
    /// left for a ring to point at. The flat sole under its tuft faces the ground at every turn; its dirt, ringed at the base's edge,
    /// never came off, and kept the win out of reach of a player who had missed a little elsewhere.
    /// </summary>
    [Fact]
    public void Every_spot_of_the_gnomes_dirt_is_washed_by_turning_it_round_upright()
    {
        Play();
        // The model has to stand still, because the loop moves the view round it instead of
        // turning the model. Both give the same angles between jet and surface.
        Coverage.UseForceRotation = false;
        Coverage.ModelInstance!.Transform.Rotation = Quaternion.Identity;
        var model = Coverage.ModelInstanceTransform!;
        var camera = CameraManager.Instance.Camera.Transform.Position;
        var mask = LayerMask.Of(JetScrubTemplates.PaintLayer);
        // Copied to a list first, because the washing inside the loop takes points out of the one
        // being read.
        foreach (var point in Coverage.ImplicitPointsList.Select(model.TransformPoint).ToList())
        {
            for (var turn = 0; turn < 360; turn += Coverage.ReachTurnStep)
            {
                var from = Vector3.Transform(camera, Quaternion.Euler(0, turn, 0));
                // Washes at the place the ray hits, which may be nearer than the point aimed at,
                // just as a real jet is stopped by what is in its way.
                if (Physics.Raycast(from, point - from, out var hit, Physics.Unlimited, mask))
                    Coverage.CheckImplicitPointsAtWorldPosition(hit.Point);
            }
        }

        Assert.Empty(Coverage.ImplicitPointsList);
        Assert.True(GameplayManager.Instance.IsGameStateFinished);
    }

    private void Play()
    {
        UIActions.Click(ButtonNames.Play);
        Frames(3);
    }

    /// <summary>
    /// Gives unit vectors spread over a sphere. Heights go down in equal steps, from 0.992 to
    /// -0.992 for 120, which cut the sphere into bands of equal area. The turn of 2.39996 radians,
    /// the golden angle, keeps neighbours from lining up, and the width at that height brings the
    /// length to 1.
    /// </summary>
    private static IEnumerable<Vector3> Directions(int count = 120)
    {
        for (var i = 0; i < count; i++)
        {
            var y = 1 - (i + 0.5f) * 2 / count;
            var (sin, cos) = MathF.SinCos(i * 2.39996f);
            var across = MathF.Sqrt(1 - y * y);
            yield return new Vector3(cos * across, y, sin * across);
        }
    }
}
