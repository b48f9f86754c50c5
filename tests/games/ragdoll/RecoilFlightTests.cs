/*
 * Tests the gunner, its pickups, the camera and the generated rock at two scales. Tests of a
 * single rule build small parts by hand through LooseGunner, NewTerrain and Strip, set fields,
 * call a method and compare the outcome with worked numbers. Tests of a run load the composed
 * game, call Play to press the button and get the current gunner, then drive it with taps and
 * stepped time. The two kinds share state through statics such as GameplayManager.Instance,
 * LevelManager.Instance, Scene and Physics.Gravity, so Load has to come before Play.
 */
using ZizGames.Ragdoll.RecoilFlight;

namespace ZizGames.Tests.Ragdoll;

/// <summary>The gunner's shot, ammunition, pickups and off-screen rule, and the canyon's strips and pickup rows, worked out by hand.</summary>
public sealed class RecoilFlightTests : EngineTest
{
    [Fact]
    public void Twelve_shots_empty_the_magazine_and_the_thirteenth_only_clicks()
    {
        // LooseGunner sets no ammunition, so the count is filled by hand. Thirteen calls with no
        // frame between them spend 12 rounds, leave 12 spawned instances and raise the empty event
        // once. A default of 11 would give 2 clicks and 11 instances.
        var gunner = LooseGunner(gunAt: new(0, 0, -1));
        var clicks = 0;
        gunner.OnFireAttemptNoBullets.AddListener(() => clicks++);
        gunner.CurrentBulletCount = gunner.InitialBulletCount;

        for (var shot = 0; shot < 13; shot++)
            gunner.Fire();

        Assert.Equal(0, gunner.CurrentBulletCount);
        Assert.Equal(1, clicks);
        Assert.Equal(12, gunner.BulletInstanceList.Count);
    }

    /// <summary>
    /// The rows fit a fixed (0, 20, 50) plus 10 along the line from gun to body, with X dropped
    /// before that line is brought to unit length. A gun at (3, 0, -4) gives (-3, 0, 4), then (0,
    /// 0, 1), so Z is 50 + 10 = 60; dropping X afterwards would give 58. A gun at (0, -1, 0) points
    /// straight up, so Y is 20 + 10 = 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, 0, 20, 60)]
    [InlineData(0, -1, 0, 0, 30, 50)]
    [InlineData(3, 0, -4, 0, 20, 60)]
    [InlineData(-2, 1, 0, 0, 10, 50)]
    public void A_shot_stops_the_body_and_throws_it_from_the_gun_but_never_sideways(float gunX, float gunY, float gunZ, float x, float y, float z)
    {
        var gunner = LooseGunner(gunAt: new(gunX, gunY, gunZ));
        // The body starts with speed on all three axes, so a shot that merely added to it would
        // miss the expected values, on X by the full 4.
        gunner.RigidbodyToForceOnFire.Velocity = new(4, -7, 2);
        gunner.CurrentBulletCount = 1;

        gunner.Fire();
        Steps();

        AssertNear(new Vector3(x, y, z), gunner.RigidbodyToForceOnFire.Velocity, 0.01f);
    }

    [Fact]
    public void A_shot_or_a_boost_catches_a_falling_gunner_as_a_whole_body()
    {
        Load(new RecoilFlightGame().Compose);
        var gunner = Play();
        var bones = gunner.Ragdoll.RagdollRigidbodies;
        // One tap followed by 1.8 s without another leaves each bone falling faster than 2. The
        // upward speed over 3 checked later therefore shows that the shot turned the whole
        // ragdoll, and not just the body that takes the recoil.
        Tap(new(540, 900));
        Seconds(1.8f);
        Assert.All(bones, static bone => Assert.True(bone.Velocity.Y < -2, $"{bone.SceneObject.Name} is not falling"));

        gunner.Fire();
        Steps();
        Assert.All(bones, static bone => Assert.True(bone.Velocity.Y > 3, $"{bone.SceneObject.Name} falls on at {bone.Velocity.Y} after the shot"));

        Seconds(1.8f);
        // The second fall has to end with the run still on, or the boost would be tried on a
        // gunner whose run is over.
        Assert.True(GameplayManager.Instance.IsInGameplay);
        // The fall has to be cleared before the push goes in. If the 6 were simply added, a bone
        // falling at 3 would come out at 3, under the 4 asked for below.
        gunner.AddForce(new(0, 6, 0), ForceMode.VelocityChange);
        Steps();
        Assert.All(bones, static bone => Assert.True(bone.Velocity.Y > 4, $"{bone.SceneObject.Name} falls on at {bone.Velocity.Y} after the boost"));
    }

    /// <summary>
    /// The sign turns where the cosine of the pitch does, that is, where the body's forward axis
    /// stops pointing along the canyon. The cosines of 60 and -85 are 0.5 and 0.09, giving -10;
    /// those of 120 and -150 are -0.5 and -0.87, giving 10.
    /// </summary>
    [Theory]
    [InlineData(0, -10)]
    [InlineData(60, -10)]
    [InlineData(-85, -10)]
    [InlineData(120, 10)]
    [InlineData(-150, 10)]
    public void A_shot_tips_a_body_that_faces_forward_back_and_one_turned_past_upright_the_other_way(float pitch, float spin)
    {
        var gunner = LooseGunner(gunAt: new(0, 0, -1));
        gunner.RigidbodyToForceOnFire.Transform.Rotation = Quaternion.Euler(pitch, 0, 0);
        // This spin about Y has to be gone after the shot, because the expected value has 0 there.
        gunner.RigidbodyToForceOnFire.AngularVelocity = new(0, 3, 0);
        gunner.CurrentBulletCount = 1;

        gunner.Fire();
        Steps();

        AssertNear(new Vector3(spin, 0, 0), gunner.RigidbodyToForceOnFire.AngularVelocity, 0.01f);
    }

    /// <summary>
    /// With useAmount the rounds are added as a number, otherwise as a share of the 12-round
    /// magazine, and the sum is capped at 12. So 11 + 12 gives 12, and 3 + 0.5 * 12 gives 9. The
    /// last row, 0.01 * 12 = 0.12, shows that a small share still yields one round.
    /// </summary>
    [Theory]
    [InlineData(11, true, 12, 1, 12)]
    [InlineData(0, true, 5, 1, 5)]
    [InlineData(3, false, 12, 0.5f, 9)]
    [InlineData(0, false, 12, 0.01f, 1)]
    public void A_box_of_rounds_refills_up_to_the_magazine(int before, bool useAmount, int amount, float share, int after)
    {
        var gunner = LooseGunner(gunAt: new(0, 0, -1));
        gunner.CurrentBulletCount = before;
        var box = Spawn(new RecoilFlightBulletPickup { UseAmount = useAmount, BulletRefillAmount = amount, BulletRefillPercentage = share });

        // The collider belongs to the child body, while the controller sits on its parent, so the
        // box has to find the gunner from one of its parts.
        box.OnTriggerEnter(gunner.RigidbodyToForceOnFire.Get<Collider>()!);
        Frames();

        Assert.Equal(after, gunner.CurrentBulletCount);
        // The variable still holds a reference; the comparison is true because a destroyed entity
        // counts as equal to null. The frame run before it lets the destruction take effect.
        Assert.True(box == null);
    }

    [Fact]
    public void Bones_in_a_boost_in_one_frame_push_once_and_things_without_a_gunner_not_at_all()
    {
        Load(new RecoilFlightGame().Compose);
        var gunner = Play();
        var push = new SceneObject("Push").Turned(pitch: -90).Transform;
        var boost = Spawn(new RecoilFlightPowerUpPickup { ForceTransform = push, ForceAmount = 8, ForceMode = ForceMode.VelocityChange });
        var pushes = 0;
        boost.OnPlayerTrigger.AddListener(_ => pushes++);
        var bones = gunner.Ragdoll.RagdollRigidbodies;

        // The rock has no gunner and counts nothing. Bones 0 and 1 touch within one frame and
        // count as one push, and bone 2 comes a frame later and counts again, so the total is 2.
        boost.OnTriggerEnter(new SceneObject("Rock").At(0, -50, 0).SphereCollider().Get<Collider>()!);
        boost.OnTriggerEnter(bones[0].Get<Collider>()!);
        boost.OnTriggerEnter(bones[1].Get<Collider>()!);
        Frames();
        boost.OnTriggerEnter(bones[2].Get<Collider>()!);

        Assert.Equal(2, pushes);
    }

    [Fact]
    public void The_tap_that_starts_a_level_does_not_fire_but_the_next_one_does()
    {
        Load(new RecoilFlightGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        var gunner = Scene.Find<RecoilFlightMainController>()!.PlayerInstance!;
        // Ten frames leave time for the press of Play to come through as a shot, were it taken for
        // one; a full magazine shows that it was not.
        Frames(10);
        Assert.Equal(12, gunner.CurrentBulletCount);

        Tap(new(540, 900));
        Frames(2);

        Assert.Equal(11, gunner.CurrentBulletCount);
    }

    [Fact]
    public void Out_of_view_with_no_countdown_loses_at_once()
    {
        Load(new RecoilFlightGame().Compose);
        var gunner = Play();
        gunner.CountdownTimeOnBecameInvisible = 0;

        // No frame runs between this call and the checks, so with a countdown of 0 the loss and
        // its reason have to be set inside the call itself.
        gunner.VisibleChanged(false);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal("RecoilFlight_lost_view", GameplayManager.Instance.LossReason);
    }

    [Fact]
    public void Coming_back_into_view_within_the_countdown_saves_the_level_and_staying_out_loses_it()
    {
        Load(new RecoilFlightGame().Compose);
        var gunner = Play();
        gunner.CountdownTimeOnBecameInvisible = 2;

        gunner.VisibleChanged(false);
        Seconds(1);
        gunner.VisibleChanged(true);
        // One second out and two back make 3 s since the gunner left, past the countdown of 2. A
        // countdown that was merely hidden and not stopped would have lost the run by now.
        Seconds(2);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        gunner.VisibleChanged(false);
        Seconds(2.1f);
        Assert.True(GameplayManager.Instance.IsGameLost);
    }

    /// <summary>
    /// The first canyon, where the rhythm is learnt, has nearly flat rock, a calm pace and a line that says when to tap and when to
    /// wait. The canyons after it come up by steps to the rock's full bumps, the spikes' full length and the full pace, with no lines:
    /// the second went straight to the full bumps and the third to the full pace, and a newcomer's late tap met the rock after the
    /// first hop.
    /// </summary>
    [Fact]
    public void The_first_canyon_is_calm_and_says_when_to_tap_and_the_next_ones_come_up_by_steps_to_the_full_bumps_spikes_and_pace()
    {
        Load(new RecoilFlightGame().Compose);
        var gunner = Play();
        var rock = Scene.FindAll<PerlinOneDirectionalTerrain>();
        Assert.Equal(2, rock.Count);
        Assert.All(rock, static strip => Assert.True(strip.Amplitude <= 0.4f, $"Amplitude {strip.Amplitude}"));
        var hint = Scene.Find<RecoilFlightLessonHint>()!;
        Assert.True(hint.Tap.IsActiveInHierarchy, "A gunner hanging low should be told to tap.");
        // Gravity is negative, so the larger share is the lower bound: a full pull of -10 would
        // allow -7 to -4 here.
        Assert.InRange(Physics.Gravity.Y, RecoilFlightGame.Gravity * 0.7f, RecoilFlightGame.Gravity * 0.4f);
        Assert.True(gunner.Pace < 1);

        // Lifting the body one unit over the hint's High mark has to swap the two lines within a
        // frame, without any shot.
        gunner.RigidbodyToForceOnFire.Position = gunner.RigidbodyToForceOnFire.Position with { Y = hint.High + 1 };
        Frames();
        Assert.True(hint.Wait.IsActiveInHierarchy);
        Assert.False(hint.Tap.IsActiveInHierarchy);

        var calm = Scene.Find<RecoilFlightCalmFirstCanyon>()!;
        var (pace, bumps) = (gunner.Pace, calm.FirstAmplitudes[0].Y);
        // The loop runs one index past the end of FirstPaces, so the last canyon played is the
        // first without a calmer pace of its own. With three entries it plays levels 1, 2 and 3,
        // and the checks after the loop expect the full values from the last.
        for (var level = 1; level <= calm.FirstPaces.Count; level++)
        {
            // The run has to be left through Pause and Home before the index is changed, because
            // Play starts from the home screen.
            UIActions.Click(ButtonNames.Pause);
            UIActions.Click(ButtonNames.Home);
            LevelManager.Instance.CurrentLevelIndex = level;
            var next = Play().Pace;
            // The upper end of the range is compared, not the amplitude drawn from it, so chance
            // cannot make a later canyon seem flatter. Pace has to grow at each step, while the
            // bumps may stay level.
            var most = Scene.FindAll<RecoilFlightRandomizePerlinOneDirectionalTerrainBehaviour>().Max(static each => each.AmplitudeRange.Y);
            Assert.True(next > pace && most >= bumps, $"canyon {level + 1}: pace {next} after {pace}, bumps up to {most} after {bumps}");
            // Levels beyond the list use the full length. A share of 0.5 on a height range of 2 to
            // 8 would ask for spikes between 1 and 4.
            var share = level < calm.FirstSpikeLengths.Count ? calm.FirstSpikeLengths[level] : 1;
            var spikes = Scene.FindAll<RecoilFlightObstacle>().Where(static each => each.ScalePivot.SceneObject.Name == "Pivot").ToList();
            // Assert.All passes on an empty list, so without this check a renamed pivot would let
            // the length rule go untested.
            Assert.NotEmpty(spikes);
            Assert.All(spikes, each => Assert.InRange(each.ScalePivot.LocalScale.Y, share * each.HeightRange.X - 0.01f, share * each.HeightRange.Y + 0.01f));
            Assert.False(hint.Tap.IsActiveInHierarchy || hint.Wait.IsActiveInHierarchy);
            (pace, bumps) = (next, most);
        }

        Assert.Equal(RecoilFlightGame.Gravity, Physics.Gravity.Y);
        Assert.Equal(1, pace);
        Assert.All(Scene.FindAll<PerlinOneDirectionalTerrain>(), static strip => Assert.True(strip.Amplitude >= 1, $"Amplitude {strip.Amplitude}"));
    }

    /// <summary>Flown by steady taps, the gunner keeps well inside the picture, with most of the canyon in view ahead of it.</summary>
    [Fact]
    public void The_camera_keeps_the_gunner_in_the_left_part_of_the_picture_clear_of_the_edge()
    {
        Load(new RecoilFlightGame().Compose);
        LevelManager.Instance.CurrentLevelIndex = 2;
        var gunner = Play();
        // The extremes start inverted, so the first sample sets both. If no tap were played, least
        // would stay at float.MaxValue and fail the range check instead of passing unnoticed.
        var (least, most) = (float.MaxValue, float.MinValue);
        for (var tap = 0; tap < 10 && GameplayManager.Instance.IsInGameplay; tap++)
        {
            Tap(new(540, 900));
            for (var frame = 0; frame < 20; frame++)
            {
                Frames();
                // Dividing by the screen width turns pixels into a share of the picture, 0 at the
                // left edge and 1 at the right, so the limits hold at any resolution.
                var x = Camera.Main!.WorldToScreenPoint(gunner.RigidbodyToForceOnFire.Position).X / Screen.Width;
                (least, most) = (MathF.Min(least, x), MathF.Max(most, x));
            }
        }

        Assert.InRange(least, 0.18f, 1);
        Assert.InRange(most, 0, 0.45f);
    }

    [Fact]
    public void Touching_rock_loses_and_disarms_the_view_rule()
    {
        Load(new RecoilFlightGame().Compose);
        var gunner = Play();
        Tap(new(540, 900));

        // The single tap is not followed by another, so the gunner comes down on the rock.
        // PlayUntil also returns when its time is up, which is why the loss is asserted
        // separately.
        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, seconds: 5);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal("UI_lost_crashed", GameplayManager.Instance.LossReason);
        // A crashed body can still drift out of the picture, so the flag has to be off by then or
        // the view rule could act on a run already lost for another reason.
        Assert.False(gunner.CanApplyInvisible);
    }

    [Fact]
    public void The_body_of_a_lost_run_lying_on_the_rock_when_retry_is_tapped_never_loses_the_next_run()
    {
        // The rock is drawn anew for every run, under a body that has not yet left the world; a few runs make sure one lies in it.
        // Retry takes a press from the moment it has popped in, under a second after the loss.
        Load(new RecoilFlightGame().Compose);
        var last = Play();
        foreach (var wait in new[] { 0.8f, 1.1f, 1.5f, 2.5f, 3.5f, 0.9f, 1.3f })
        {
            // Up to three shots carry each run some way in, so the bodies come to rest at
            // different places; the loop stops early if the run is already lost.
            for (var shot = 0; shot < 3 && GameplayManager.Instance.IsInGameplay; shot++)
            {
                Tap(new(540, 900));
                Seconds(0.25f);
            }

            PlayUntil(() => !GameplayManager.Instance.IsInGameplay, seconds: 10);
            Seconds(wait);
            // This point has to lie on the Retry button, unlike the firing taps at 900. If the
            // panel's layout moves the button, the tap misses and the check for a running game
            // fails.
            Tap(new(540, 440));
            Seconds(1);

            Assert.True(GameplayManager.Instance.IsInGameplay, $"Lost at once after a wait of {wait} s: {GameplayManager.Instance.LossReason}");
            var next = Scene.Find<RecoilFlightMainController>()!.PlayerInstance!;
            // A different gunner proves that Retry began a new run, so the check above was not
            // made on the old one.
            Assert.NotSame(last, next);
            last = next;
        }
    }

    /// <summary>
    /// The strip keeps 5 clear at both ends: it starts at 5 and, with a finish at 110, has a length
    /// of 110 - 2 * 5 = 100. Points are measured from the strip's own start, so the last lies at
    /// 100 and not at 105. Frequency and amplitude are drawn at random, so they are checked against
    /// ranges.
    /// </summary>
    [Fact]
    public void A_finish_at_110_gives_a_strip_of_100_from_5_at_the_frequency_drawn()
    {
        var terrain = NewTerrain();
        var randomizer = Strip(terrain, finishZ: 110);

        randomizer.RandomizeTerrain();

        AssertNear(new Vector3(0, 0, 5), terrain.Transform.LocalPosition);
        AssertNear(100, terrain.Length);
        Assert.InRange(terrain.Frequency, 0.15f, 0.25f);
        Assert.InRange(terrain.Amplitude, 4, 6);
        AssertNear(100, terrain.Points[^1].Z);
    }

    [Fact]
    public void A_strip_of_100_gets_45_pickups_of_each_kind_two_apart_and_none_once_switched_off()
    {
        var (bottom, top) = (Strip(NewTerrain(), 110), Strip(NewTerrain(), 110));
        // Both strips need their points before pickups are generated, because the pickups are
        // placed along them.
        bottom.RandomizeTerrain();
        top.RandomizeTerrain();
        var pickups = Spawn(new RecoilFlightPickupController
        {
            BottomTerrain = bottom,
            TopTerrain = top,
            DataList = [new() { Template = Template.Of("Box", static _ => { }) }, new() { Template = Template.Of("Star", static _ => { }), CurrentAnchoringType = RecoilFlightPickupController.PickupData.AnchoringType.Top }],
        });

        pickups.GeneratePickups();

        Assert.Equal(90, pickups.InstanceList.Count);
        // Instances are listed kind by kind, so the first 45 are the boxes. They run from about 10
        // in steps of 2 to about 10 + 44 * 2 = 98, and the wide tolerances allow for each one
        // being placed a little off its even spot.
        var depths = pickups.InstanceList.Take(45).Select(static each => each.Transform.Position.Z).ToList();
        AssertNear(10, depths[0], 1.2f);
        Assert.All(depths.Zip(depths.Skip(1)), static pair => AssertNear(2, pair.Second - pair.First, 1.3f));

        // Unsetup has to empty the list first; it then stays empty only if the switched-off
        // generator adds nothing.
        pickups.Unsetup(isQuittingGameplay: false);
        pickups.CanGenerate = false;
        pickups.GeneratePickups();
        Assert.Empty(pickups.InstanceList);
    }

    [Fact]
    public void Without_points_a_strip_gets_no_pickups()
    {
        // RandomizeTerrain is not called, so the strip has no points, and Setup and Unsetup both
        // have to get through that without throwing.
        var empty = Strip(NewTerrain(), 110);
        var pickups = Spawn(new RecoilFlightPickupController { BottomTerrain = empty, TopTerrain = empty, DataList = [new() { Template = Template.Of("Box", static _ => { }) }] });

        pickups.Setup();
        pickups.Unsetup(isQuittingGameplay: true);

        Assert.False(RecoilFlightPickupController.IsTerrainOk(empty));
        Assert.Empty(pickups.InstanceList);
    }

    [Fact]
    public void Each_obstacle_stands_a_fresh_height_within_its_range()
    {
        // The pivot's X and Z of 3 and 4 differ from each other and from 1, so a height draw that
        // touched or swapped them would show.
        var template = Template.Of("Spike", static spike => spike.Add(new RecoilFlightObstacle { ScalePivot = spike.Child("Pivot").Scaled(3, 1, 4).Transform }));

        var heights = Enumerable.Range(0, 20).Select(_ => Instantiate(template).ScalePivot.LocalScale).ToList();

        Assert.All(heights, static scale => Assert.InRange(scale.Y, 2, 8));
        Assert.All(heights, static scale => AssertNear(new Vector2(3, 4), new Vector2(scale.X, scale.Z)));
        // More than 10 distinct heights in 20 copies shows that each copy draws its own, while
        // leaving room for a chance repeat.
        Assert.True(heights.Select(static scale => scale.Y).Distinct().Count() > 10);
    }

    [Fact]
    public void Bones_that_fly_through_a_boost_one_frame_after_another_push_each_time_but_say_Boost_once()
    {
        Load(new RecoilFlightGame().Compose);
        var gunner = Play();
        var pieces = Scene.Find<GenericStraightRunnerLevelController>()!.LevelPieceList;
        var ring = Entity.Instantiate(pieces.First(static piece => piece.ID == RecoilFlightLevels.Boost).Template!);
        ring.Transform.Position = gunner.Transform.Position + new Vector3(0, 0, 3);
        Frames();
        var boost = ring.GetInChildren<RecoilFlightPowerUpPickup>()!;
        var pushes = 0;
        boost.OnPlayerTrigger.AddListener(_ => pushes++);
        var bones = gunner.Ragdoll.RagdollRigidbodies;

        foreach (var bone in bones.Take(3))
        {
            boost.OnTriggerEnter(bone.SceneObject.GetInChildren<Collider>()!);
            // The frame between bones makes each touch a push of its own; within one frame they
            // would count once.
            Frames();
        }

        Assert.Equal(3, pushes);
        // Three pushes may leave just one active label with this text, so a boost that follows
        // closely on another must not put up a second.
        Assert.Single(Scene.FindAll<Label>(), static label => label.Text == "Boost!" && label.SceneObject.IsActiveInHierarchy);
    }

    private static T Instantiate<T>(T template) where T : Entity => Entity.Instantiate(template);

    /// <summary>
    /// Needs a loaded game showing its home screen. The first frame lets the scene start before the
    /// click, and the five after it let the level put its gunner in place. Each call returns the
    /// gunner of the run just started, so one kept from an earlier call may be out of date.
    /// </summary>
    private RecoilFlightPlayerController Play()
    {
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(5);
        return Scene.Find<RecoilFlightMainController>()!.PlayerInstance!;
    }

    /// <summary>A gunner of one floating body at the origin with default settings, its gun where given and its finish far away.</summary>
    private static RecoilFlightPlayerController LooseGunner(Vector3 gunAt)
    {
        var gunner = new SceneObject("Gunner");
        // Without gravity a physics step adds no fall to the speeds that the tests compare within
        // 0.01.
        var body = gunner.Child("Chest").SphereCollider(0.3f).Dynamic(gravity: false).Require<Body>();
        // The limit is raised and the drag removed so that a spin of 10 is neither capped nor
        // slowed before it is read.
        body.MaxAngularVelocity = 100;
        body.AngularDrag = 0;
        var gun = new SceneObject("Gun").At(gunAt);
        // The ragdoll's root is empty, so the recoil has no bones to spread to and the numbers
        // come from this single body.
        return gunner.Add(new RecoilFlightPlayerController
        {
            FinishLineZPosition = 1000,
            RigidbodyToForceOnFire = body,
            GunTransform = gun.Transform,
            GunEndTransform = gun.Transform,
            BulletTemplate = Template.Of("Round", static _ => { }),
            Ragdoll = new SceneObject("Ragdoll").Add(new GenericRagdoll { RagdollRootObject = new SceneObject("Bones") }),
        });
    }

    private static PerlinOneDirectionalTerrain NewTerrain() => new SceneObject("Strip").With(new MeshRenderer()).Add(new PerlinOneDirectionalTerrain());

    /// <summary>
    /// Ties a strip to a finish line, whose Z decides the strip's length. The holder stands at the
    /// origin, so the strip's local position is also its world position. The strip has no points
    /// until the caller runs RandomizeTerrain.
    /// </summary>
    private static RecoilFlightRandomizePerlinOneDirectionalTerrainBehaviour Strip(PerlinOneDirectionalTerrain terrain, float finishZ)
    {
        terrain.Transform.SetParent(new SceneObject("Holder").Transform);
        var lanes = Spawn(new GenericStraightRunnerLevelController { FinishLineTransform = new SceneObject("Finish").At(0, 0, finishZ).Transform });
        return Spawn(new RecoilFlightRandomizePerlinOneDirectionalTerrainBehaviour { LevelController = lanes, Terrain = terrain });
    }
}
