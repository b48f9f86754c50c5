/*
 * Checks the lane race against the running game: the road's pieces, the rivals' pace, collisions,
 * places and the small rules around them. The constructor loads the game and clicks through the
 * menu and the car choice, so each test begins in a race that has just started. From there a test
 * overwrites fields on the shared Road, Player and rival managers, lets time pass with Frames,
 * Seconds or Steps, and reads the same objects back. Tests that need a fresh race leave by Pause
 * and Home and come in again by Play. Where a test writes a state and checks it with no time in
 * between, the order of those lines matters, as a frame would drive the cars on.
 */
using ZizGames.Vehicle.LaneCruise;

namespace ZizGames.Tests.Vehicle;

/// <summary>The race's geometry, ranking and small rules, which a playthrough only sees from far away.</summary>
public sealed class LaneCruiseTests : EngineTest
{
    /// <summary>
    /// Looked up at each use, since the manager it returns belongs to the scene that the
    /// constructor loads.
    /// </summary>
    private static LaneCruiseRoadManager Road => LaneCruiseRoadManager.Instance;

    private static LaneCruiseCarInputManager Player => LaneCruiseCarInputManager.Instance;

    public LaneCruiseTests()
    {
        Load(new LaneCruiseGame().Compose);
        Frames();
        // The first Play only opens the car choice, and the click on Choice is what starts the
        // level; without the second click the tests would begin outside gameplay.
        UIActions.Click(ButtonNames.Play);
        Frames();
        UIActions.Click(ButtonNames.Choice);
        Frames();
    }

    [Fact]
    public void The_first_play_asks_for_a_car_and_the_choice_starts_the_level()
    {
        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.True(Player.VisualsRootEntity.IsActive);
        var bodies = LaneCruisePlayerCarManager.Instance.CarChoiceObjectList;
        Assert.True(bodies[0].IsActive);
        Assert.False(bodies[1].IsActive);
    }

    [Fact]
    public void Each_race_starts_with_the_car_where_its_progress_says_behind_a_pack_that_is_all_on_the_road()
    {
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames();
        UIActions.Click(ButtonNames.Play);

        // No frame has run since the click on Play, so this sees the car exactly where the start
        // put it, before it drives off.
        AssertNear(Road.GeneratedSegmentsList[0].GetPositionOnSegment(Player.CurrentTValue), Player.MyRigidbody.Position, 0.01f);
        Seconds(0.5f);
        Assert.All(Scene.FindAll<LaneCruiseCarAICurve>(), rival => Assert.True(rival.CanUpdatePosition && rival.GetFinalT() > Player.GetFinalT()));
    }

    [Fact]
    public void A_collision_is_judged_for_a_car_past_the_last_piece_of_road_and_after_the_road_is_gone()
    {
        var rival = Scene.FindAll<LaneCruiseCarAICurve>()[0];
        // Valid indices end at Count - 1, so this one lies well past the list. The collision must
        // still be judged, by who is ahead: the rival is, so it is the player's front and, with
        // the arguments swapped, the rival's back.
        rival.CurrentSegmentIndex = Road.GeneratedSegmentsList.Count + 3;

        Assert.Equal(LaneCruiseCollisionType.Front, LaneCruiseCarBase.GetCollisionType(Player, rival));
        Assert.Equal(LaneCruiseCollisionType.Back, LaneCruiseCarBase.GetCollisionType(rival, Player));

        // A bump that physics reports once the level, and its road, have been taken away.
        UIActions.Click(ButtonNames.Pause);
        UIActions.Click(ButtonNames.Home);
        Frames();
        Assert.Empty(Road.GeneratedSegmentsList);
        // With no road left there is no telling who is ahead, and the answer is Side.
        Assert.Equal(LaneCruiseCollisionType.Side, LaneCruiseCarBase.GetCollisionType(Player, rival));
    }

    [Fact]
    public void Back_in_the_menu_play_starts_at_once_and_the_car_can_be_changed()
    {
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames();
        Assert.True(Scene.FindNamed("CarButton")!.IsActive);

        UIActions.Click("CarButton");
        Frames();
        // Picking the car on the right takes the second body, index 1, and starts the level with
        // no further click. The Play after the next trip home then starts at once, as a car has
        // already been chosen.
        UIActions.Click("RightCarButton");
        Frames(3);

        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.True(LaneCruisePlayerCarManager.Instance.CarChoiceObjectList[1].IsActive);

        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(3);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void A_rival_far_ahead_eases_off_for_a_while_after_the_car_is_slowed_and_then_runs_on()
    {
        var rival = LaneCruiseCarAIManager.Instance.CarAIList[^1];
        // A range with equal ends pins the rival's top speed at 115. Nine seconds let it reach
        // that pace and draw farther ahead than HoldBackAheadUnits, which the two checks confirm
        // before the car is slowed.
        rival.TSpeedRange = new(115, 115);
        Seconds(9);
        Assert.True(rival.CurrentTSpeedInUnits > 110);
        // GetFinalT counts along the road in pieces, so a difference times SegmentLength is a gap
        // in units: with pieces of 100 units, 0.5 would be 50 units.
        Assert.True((rival.GetFinalT() - Player.GetFinalT()) * Road.SegmentLength > rival.HoldBackAheadUnits);

        (Player.CurrentTSpeedInUnits, Player.UseAirForceSpeed) = (50, false);
        // A draft raises the pace a held back rival may run at, so the air force and the bump's
        // extra speed are taken away to leave HeldBackTSpeed as the limit that is checked.
        Player.BackBumpMaxSpeedStat.Clear();
        Seconds(1.5f);
        Assert.InRange(rival.CurrentTSpeedInUnits, 0, rival.HeldBackTSpeed + 0.01f);

        Seconds(rival.HoldBackSeconds + 2);
        Assert.True(rival.CurrentTSpeedInUnits > rival.HeldBackTSpeed + 5);
    }

    [Fact]
    public void A_pack_that_waits_runs_no_faster_than_the_car_until_it_has_drafted_and_after_a_bale_and_then_runs_away()
    {
        WaitingPack();
        var rival = LaneCruiseCarAIManager.Instance.CarAIList[^1];
        float Ahead() => (rival.GetFinalT() - Player.GetFinalT()) * Road.SegmentLength;
        // With the air force off the car does not draft by chance on the way, which would end the
        // waiting early; HasDrafted is checked to be still false after the nine seconds.
        Player.UseAirForceSpeed = false;
        var aheadAtSpeed = 0f;
        for (var second = 1; second <= 9; second++)
        {
            Seconds(1);
            Assert.InRange(rival.CurrentTSpeedInUnits, 0, Player.CurrentTSpeedInUnits + 0.5f);
            // The gap is noted at the fifth second, once the cars are up to speed. Four more
            // seconds follow, and the check after the loop asks for a loss of at least three times
            // WaitClosingSpeed, with the rival still in front.
            if (second == 5)
                aheadAtSpeed = Ahead();
        }

        // Slower than the car, the pack comes back to it.
        Assert.InRange(Ahead(), 0, aheadAtSpeed - 3 * rival.WaitClosingSpeed);

        Assert.False(Player.HasDrafted);
        // Filling the current value by hand stands for a full draft; the next updates notice it
        // and set HasDrafted, even with UseAirForceSpeed off.
        Player.AirForceMaxSpeedCurrentValue = Player.AirForceMaxSpeed;
        Seconds(0.1f);
        Assert.True(Player.HasDrafted);

        // A bale halves the car's speed: the rival well ahead drops to it at once, so the gap does not grow while the car picks up.
        Player.CurrentTSpeedInUnits = 50;
        Frames(2);
        Assert.InRange(rival.CurrentTSpeedInUnits, 0, Player.CurrentTSpeedInUnits + 0.5f);

        // The hold after the bale has to run out first, and the four seconds on top give the rival
        // time to climb back above 110.
        Seconds(rival.HoldBackSeconds + 4);
        Assert.True(rival.CurrentTSpeedInUnits > 110);
    }

    /// <summary>The pack waits for the car but not for its draft: drafting is what closes the gap.</summary>
    [Fact]
    public void A_pack_that_waits_runs_no_faster_than_the_car_could_without_its_draft()
    {
        WaitingPack();
        var rival = LaneCruiseCarAIManager.Instance.CarAIList[^1];
        Seconds(5);

        // Slowed by a bale, the car drafts back up past its plain top speed while the pack still waits for it.
        (Player.CurrentTSpeedInUnits, Player.AirForceMaxSpeedCurrentValue, Player.AirForceMaxSpeedLossPerSec) = (50, Player.AirForceMaxSpeed, 0);
        // Long enough for the car to climb from 50 to more than 10 above its plain top speed,
        // which the draft allows as its loss per second is zero. The rival must meanwhile stay at
        // or below that plain top, and not follow the car's drafted speed.
        Seconds(2.6f);

        Assert.True(Player.CurrentTSpeedInUnits > Player.MaxTSpeedInUnits + 10);
        Assert.InRange(rival.CurrentTSpeedInUnits, 0, Player.MaxTSpeedInUnits + 0.01f);
    }

    /// <summary>
    /// A car never steered is not waited for: left to run on by itself it would draft past a pack that waited for it by chance, and
    /// win a race nobody drove.
    /// </summary>
    [Fact]
    public void A_pack_that_waits_does_not_wait_for_a_car_never_steered()
    {
        WaitingPack(isSteered: false);
        var rival = LaneCruiseCarAIManager.Instance.CarAIList[^1];
        // Without the draft the car keeps to its plain speed, so a rival that does not wait has to
        // end up more than 5 faster. Were it waiting, it would be held near the car's own speed.
        Player.UseAirForceSpeed = false;
        Seconds(9);

        Assert.False(Player.HasSteered);
        Assert.True(rival.CurrentTSpeedInUnits > Player.CurrentTSpeedInUnits + 5);
    }

    /// <summary>
    /// A pack, as on the fifth race, that waits for the car, and would run away from it were it let go; the car steered, the finger
    /// moving it off its line and back.
    /// </summary>
    private void WaitingPack(bool isSteered = true)
    {
        // Both ends of the range are set to 115, so a rival let go is plainly faster than the car,
        // and a slower one shows that it is waiting.
        foreach (var car in LaneCruiseCarAIManager.Instance.CarAIList)
            (car.TSpeedRange, car.WaitsForPlayer) = (new(115, 115), true);
        if (!isSteered)
            return;

        // The finger goes 80 pixels to the right and comes back to where it began. The check at
        // the end makes a swipe that did not register fail here, and not later as a pack that
        // would not wait.
        Press(new(540, 1500));
        MoveTo(new(620, 1500), frames: 4);
        MoveTo(new(540, 1500), frames: 4);
        Release();
        Assert.True(Player.HasSteered);
    }

    /// <summary>A rival that drafts up from behind is out of the camera's sight until it passes: a chevron in its lane says it is coming.</summary>
    [Fact]
    public void A_rival_close_behind_out_of_sight_shows_a_chevron_in_its_lane_and_none_once_it_falls_back()
    {
        var rival = LaneCruiseCarAIManager.Instance.CarAIList[0];
        // At 40 the rival is slow enough for the car to pass it and leave it behind, which takes
        // the test through each stage: ahead, partly in view, close behind and out of reach.
        rival.TSpeedRange = new(40, 40);
        var warning = Scene.Find<LaneCruiseRearWarningUI>()!;
        float Behind() => (Player.GetFinalT() - rival.GetFinalT()) * Road.SegmentLength;

        // The rival's middle leaves the screen before its body does: while a corner of it still shows, no chevron stands for it.
        var (wasShown, wasHidden, wasCornerSeen) = (false, false, false);
        for (var frame = 0; frame < 60 * 20 && !wasHidden; frame++)
        {
            Frames();
            // Gaps within a unit of Reach, and those from level with the car to a unit ahead of
            // it, are left unchecked unless the rival's middle is off screen while its body shows.
            // The chevron may switch at either edge a frame early or late without failing the
            // test.
            var behind = Behind();
            var lane = LaneCruiseRearWarningUI.LaneOf(rival.XPositionCurrent);
            // Viewport coordinates run from 0 to 1 across the screen. Z must be above zero as
            // well, since a point behind the camera can also come out within that range.
            var isMiddleSeen = Camera.Main!.WorldToViewportPoint(rival.MyTransform.Position) is var p && p.Z > 0 && p is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
            var isSeen = LaneCruiseRearWarningUI.IsInSight(rival);
            if (behind > 0 && !isMiddleSeen && isSeen)
            {
                Assert.False(warning.Chevrons[lane].SceneObject.IsActive, $"a chevron for a rival {behind:F1} units behind whose body shows");
                wasCornerSeen = true;
            }
            else if (behind > 0 && behind < warning.Reach - 1 && !isSeen)
            {
                Assert.True(warning.Chevrons[lane].SceneObject.IsActive, $"no chevron for a rival {behind:F1} units behind");
                wasShown = true;
            }
            else if (behind > warning.Reach + 1 || behind < -1)
            {
                Assert.DoesNotContain(warning.Chevrons, chevron => chevron.SceneObject.IsActive);
                // Counts only once a chevron has been shown. The rival starts ahead, where no
                // chevron shows either, and without this condition the loop would end on its first
                // frames.
                wasHidden |= wasShown;
            }
        }

        Assert.True(wasShown && wasHidden && wasCornerSeen);
    }

    [Fact]
    public void Running_into_a_rival_from_behind_slows_the_car_and_leaves_the_rival_its_pace_and_place()
    {
        Seconds(6);
        var rival = LaneCruiseCarAIManager.Instance.CarAIList[0];
        // Taken just before the collision is applied, with no frame until the checks, so the
        // collision alone can account for a difference. The car's speed is multiplied by its
        // reduction factor, while the rival's top speed and place stay as they were.
        var (speed, top, place) = (Player.CurrentTSpeedInUnits, rival.MaxTSpeedFinal(), rival.GetFinalT());

        LaneCruiseCarBase.ApplyCollision(LaneCruiseCollisionType.Front, Player, rival);

        AssertNear(speed * Player.SpeedReductionOnCollisionFactor, Player.CurrentTSpeedInUnits, 0.01f);
        AssertNear(top, rival.MaxTSpeedFinal(), 0.01f);
        AssertNear(place, rival.GetFinalT(), 1e-6f);
    }

    /// <summary>
    /// The world is moved back under the car once it has driven a hundred units from the middle. A rival moved twice as far would
    /// stand for a step a hundred units from where it drives, on the car or ahead of it, and bump it from nowhere.
    /// </summary>
    [Fact]
    public void Moving_the_world_under_the_car_keeps_every_rival_where_it_was_beside_it()
    {
        var pack = LaneCruiseCarAIManager.Instance;
        List<Vector3> Beside() => pack.CarAIList.ConvertAll(rival => rival.MyRigidbody.Position - Player.MyRigidbody.Position);
        var (recentred, last, wasAt) = (false, Beside(), Player.MyRigidbody.Position);
        for (var step = 0; step < 400 && !recentred; step++)
        {
            Steps(1);
            // Driving covers only a few units in one physics step, so a jump of more than 50 can
            // only be the world being moved.
            recentred = (Player.MyRigidbody.Position - wasAt).Length() > 50;
            // Every step is compared with the one before, the step of the move included. Five
            // units leave room for the difference in speed between two cars, but not for a rival
            // moved by a different amount from the car.
            foreach (var (now, before) in Beside().Zip(last))
                AssertNear(before, now, 5);
            (last, wasAt) = (Beside(), Player.MyRigidbody.Position);
        }

        Assert.True(recentred);
    }

    [Fact]
    public void A_rival_held_back_runs_as_fast_as_the_slowed_car_may_while_it_drafts()
    {
        var rival = LaneCruiseCarAIManager.Instance.CarAIList[^1];
        rival.TSpeedRange = new(115, 115);
        Seconds(9);

        Player.CurrentTSpeedInUnits = 50;
        // The full draft lifts the car's own limit above 115, and the rival, though held back, may
        // then run faster than HeldBackTSpeed. This is the counterpart of the test that takes the
        // draft away.
        Player.AirForceMaxSpeedCurrentValue = Player.AirForceMaxSpeed;
        Seconds(1);
        Assert.True(Player.MaxTSpeedFinal() > 115);
        Assert.True(rival.CurrentTSpeedInUnits > rival.HeldBackTSpeed + 5);
    }

    [Fact]
    public void Turns_never_bring_the_heading_to_the_limit_and_pieces_join_without_a_kink()
    {
        (Road.StraightSegmentChance, Road.TurnAngles, Road.LimitAngle) = (0, [30], 75);
        // With no straight pieces and turns of 30 degrees, the heading moves in steps of 30. From
        // 60 another turn the same way would give 90, past the limit of 75, so 60 is the farthest
        // it may get on either side.
        for (var i = 0; i < 30; i++)
        {
            var before = Road.GeneratedSegmentsList[^1].CatmullRomSegmentPoints;
            // Point 3 is the end of the old piece and point 2 the handle before it. The new piece
            // must start at the joint with its first handle mirrored through it: a handle at 8 and
            // a joint at 10 put the next handle at 12, so the direction carries on.
            var (joint, handle) = (before[3].Position, before[2].Position);
            Road.GenerateNextSegment(false, false);

            Assert.Contains(Road.CurrentAngle, (float[])[-60, -30, 0, 30, 60]);
            var piece = Road.GeneratedSegmentsList[^1];
            AssertNear(joint, piece.CatmullRomSegmentPoints[0].Position, 0.01f);
            AssertNear(2 * joint - handle, piece.CatmullRomSegmentPoints[1].Position, 0.01f);
            Assert.InRange(piece.MyTotalLength, Road.SegmentLength * 0.97f, Road.SegmentLength * 1.03f);
        }
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 2, true)]
    [InlineData(3, 2, false)]
    public void The_race_is_won_down_to_the_winning_place(int place, int winningPlace, bool isWon)
    {
        var pack = LaneCruiseCarAIManager.Instance;
        // Puts exactly the given number of rivals ahead of the car, at 0.9 against its 0.5, and
        // the others behind at 0. Places count from zero, so two rivals ahead make the car's place
        // 2.
        for (var i = 0; i < pack.CarAIList.Count; i++)
            pack.CarAIList[i].CurrentTValue = i < place ? 0.9f : 0;
        Player.CurrentTValue = 0.5f;
        // Must come before EvaluateGameEnd, as no frame runs in between to bring the order up to
        // date with the values just written.
        pack.RecalculateOrder();
        // The winning place itself still wins: place 2 with a limit of 2 is a win, and place 3 is
        // not.
        Road.FirstPlacesForWin = winningPlace;

        Road.EvaluateGameEnd();

        Assert.Equal(place, Player.MyCurrentOrder);
        Assert.Equal(isWon, GameplayManager.Instance.IsGameWon);
        Assert.Equal(isWon, GameplayManager.Instance.LossReason.Length == 0);
        Assert.False(GameplayManager.Instance.IsInGameplay);
        var places = Road.CarBaseByOrderList.ConvertAll(static car => car.MyCurrentOrder);
        Assert.Equal(places.Order(), places);
    }

    /// <summary>
    /// A rival whose swing hardly moves in a race keeps the top speed it was dealt, and the draw, not the driving, decides the race;
    /// every rival has to average close to the middle of its range.
    /// </summary>
    [Fact]
    public void Every_rival_averages_the_middle_of_its_speed_range_over_a_race()
    {
        var pack = LaneCruiseCarAIManager.Instance.CarAIList;
        var sums = new float[pack.Count];
        var frames = Maths.RoundToInt(18 / Engine.FrameSeconds);
        for (var frame = 0; frame < frames; frame++)
        {
            Frames();
            for (var i = 0; i < pack.Count; i++)
                sums[i] += pack[i].TCurrentMaxSpeed;
        }

        foreach (var (rival, sum) in pack.Zip(sums))
        {
            // The average may miss the middle by a quarter of half the range. For a range of 90 to
            // 110 that is 97.5 to 102.5, so a rival stuck near either end fails.
            var (middle, half) = ((rival.TSpeedRange.X + rival.TSpeedRange.Y) / 2, (rival.TSpeedRange.Y - rival.TSpeedRange.X) / 2);
            Assert.InRange(sum / frames, middle - half / 4, middle + half / 4);
        }
    }

    [Fact]
    public void The_finish_line_lies_where_the_last_counted_pass_ends_the_race()
    {
        // Runs until the count is past the maximum, so the piece at that index exists. Were the
        // maximum 20 and the extra straight pieces 3, the list would hold 24 pieces, with the line
        // at the start of the one at index 20.
        while (Road.GeneratedSegmentCount <= Road.MaxGeneratedSegmentCount)
            Road.GenerateNextSegmentFinal();

        var finishPiece = Road.GeneratedSegmentsList[Road.MaxGeneratedSegmentCount];
        AssertNear(finishPiece.GetPositionOnSegment(0), Road.EndObjectTransform.Position, 0.01f);
        Assert.Equal(finishPiece.Transform, Road.EndObjectTransform.Parent);
        Assert.Equal(Road.MaxGeneratedSegmentCount + 1 + Road.FinishLineExtraStraightSegmentCount, Road.GeneratedSegmentsList.Count);
    }

    [Fact]
    public void The_fifth_race_lays_rows_of_bales_on_the_lane_centres_that_leave_one_lane_open()
    {
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames();
        // Indices start at zero, so 4 is the fifth race. It is set in the menu, before Play,
        // because the level is laid out from it when it starts.
        LevelManager.Instance.CurrentLevelIndex = 4;
        UIActions.Click(ButtonNames.Play);
        Frames();

        var lanes = new[] { -5f, 0, 5 };
        // The bales of one row share a parent, and that parent hangs under the piece of road,
        // which is how the piece is found below.
        var rows = Scene.FindAll<LaneCruisePickupBarrier>().GroupBy(static bale => bale.Transform.Parent).ToList();
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            var piece = row.Key!.Parent!.SceneObject.Get<LaneCruiseRoadSegment>()!;
            var taken = row.Select(bale =>
            {
                var at = bale.Transform.Position;
                // The bale's place along the piece is found first, then its signed distance from
                // the middle line there, so the lanes can be compared on a bend too. FindIndex
                // gives -1 for a bale more than half a unit off every lane centre.
                var across = piece.GetTrackDistanceOnSegmentSigned(piece.GetTPositionOnSegment(at), at);
                return Array.FindIndex(lanes, lane => MathF.Abs(lane - across) < 0.5f);
            }).ToList();
            Assert.DoesNotContain(-1, taken);
            // Two different lanes of the three are taken, which leaves one open; Distinct lets
            // several bales share a lane.
            Assert.Equal(2, taken.Distinct().Count());
            Assert.All(row, static bale => AssertNear(-50, bale.SpeedChange));
        }

        // A car whose middle has crossed the lane line into the open lane clears the bale beside it; one half a unit short of it does not.
        var reach = rows[0].First().SceneObject.Require<BoxCollider>().Size.X / 2 + ((BoxCollider)Player.Collider!).Size.X / 2;
        // Lanes are 5 apart, so the line between two of them is 2.5 from the bale's centre. The
        // two half widths together must not pass 2.5, or a car just over the line would touch, and
        // must be at least 2, so that a car half a unit short still does.
        Assert.InRange(reach, 2.5f - 0.5f, 2.5f);
    }

    [Fact]
    public void A_swipe_moves_the_car_by_the_amplitude_at_most_and_never_past_the_limit()
    {
        Press(new(540, 600));
        MoveTo(new(1080, 600), frames: 20);
        Seconds(1);
        AssertNear(Player.XOffsetDirectInputAmplitude, Player.XPositionFinalDirectInput);
        Release();
        Frames();

        // The second swipe starts from where the first left the car. The two together would carry
        // it past the limit, so it stops at XOffsetLimitHalf.
        Press(new(100, 600));
        MoveTo(new(1080, 600), frames: 20);
        Seconds(1);
        AssertNear(Player.XOffsetLimitHalf, Player.XPositionFinalDirectInput);
        Release();
    }

    [Fact]
    public void The_closest_parameter_stays_on_the_piece()
    {
        var piece = Road.GeneratedSegmentsList[0];
        Assert.Equal(0, piece.GetTPositionOnSegment(piece.GetPositionOnSegment(0) + Vector3.Right * 3));
        Assert.Equal(1, piece.GetTPositionOnSegment(piece.GetPositionOnSegment(1) + Vector3.Forward * 50));
        // A single halving can only end at 0, 0.5 or 1, so even the coarsest search has to return
        // one of these and stay on the piece.
        piece.BinarySearchSampleCount = 1;
        Assert.Contains(piece.GetTPositionOnSegment(piece.GetPositionOnSegment(0.3f)), (float[])[0, 0.5f, 1]);
    }

    [Fact]
    public void Walls_face_away_from_the_wall_and_the_road_faces_up()
    {
        var piece = Road.GeneratedSegmentsList[0];
        Assert.Equal(Vector3.Up, Facing(piece.Mesh!, 0));
        var left = piece.LeftSideSegment!;
        var right = piece.RightSideSegment!;
        // Six indices make the two triangles of one face, so 0, 6 and 12 begin the side towards
        // the road, the top and the outer side.
        const int steps = 6;
        Assert.Equal(Vector3.Right, Facing(left.Mesh!, 0));
        Assert.Equal(Vector3.Up, Facing(left.Mesh!, steps));
        Assert.Equal(Vector3.Left, Facing(left.Mesh!, 2 * steps));
        Assert.Equal(Vector3.Left, Facing(right.Mesh!, 0));
        Assert.Equal(Vector3.Up, Facing(right.Mesh!, steps));
        Assert.Equal(Vector3.Right, Facing(right.Mesh!, 2 * steps));
    }

    [Fact]
    public void Roadside_objects_stand_a_footprint_apart_and_none_reaches_the_last_parameter()
    {
        var road = Road;
        (road.SegmentLength, road.StraightSegmentChance) = (500, 1);
        // One straight piece of 500 units, so a unit is 0.002 of the parameter and a post of
        // radius 1 takes up 0.004.
        road.GenerateNextSegment(true, false);
        var piece = road.GeneratedSegmentsList[^1];
        var post = LaneCruiseTemplates.Roadside("Test Post", Shapes.Box(1, 1, 1), Materials.Plain, radius: 1);
        var filler = piece.SceneObject.Child("Test Filler").Add(new LaneCruiseSegmentLaneSideObjectMono
        {
            MySegment = piece,
            UseCustomLaneTrackData = true,
            CustomLaneTrackDataList = [new LaneCruiseLaneTrackData { LaneOffset = 5 }],
            CustomLaneDataGroupSO = new LaneCruise_LaneDataGroupSO { TemplateList = [post.Transform] },
        });

        filler.GenerateFill(3, false);

        AssertNear(0.2f + 1 / 500f, filler.TSpawnDataList[0]);
        for (var i = 1; i < filler.TSpawnDataList.Count; i++)
            AssertNear(2 / 500f, filler.TSpawnDataList[i] - filler.TSpawnDataList[i - 1], 0.0001f);
        Assert.True(filler.TSpawnDataList[^1] + 1 / 500f < 0.8f);
        // The last post's far edge stays below 0.8, while one more post, whose far edge would lie
        // 3 units beyond the last centre, would reach it. The fill therefore stops neither late
        // nor early.
        Assert.True(filler.TSpawnDataList[^1] + 3 / 500f >= 0.8f);
        var at = filler.TrSpawnDataList[0].Position - piece.GetPositionOnSegment(filler.TSpawnDataList[0]);
        // Sideways, the post's centre lies half the road's width, the lane offset of 5 and its own
        // radius of 1 from the middle, so its near edge is what keeps the offset.
        AssertNear(road.RoadWidth / 2 + 5 + 1, Vector3.Dot(at, Vector3.Right), 0.01f);
    }

    [Fact]
    public void A_second_buff_of_a_running_id_lasts_only_until_the_next_update()
    {
        var stat = new LCStat();
        stat.AddBuff(new LCBuff { ID = "Bump", StartValue = 10, Duration = 2 });
        stat.Update(1);
        AssertNear(5, stat.DefaultValue);

        // The running buff is down to 5 after one of its two seconds, and the second adds its 10
        // for now, which makes 15. The next update goes by the first buff's clock again: 1.5 of 2
        // seconds gone leaves 2.5.
        stat.AddBuff(new LCBuff { ID = "Bump", StartValue = 10, Duration = 2 });
        AssertNear(15, stat.DefaultValue);
        Assert.Single(stat.Buffs);

        stat.Update(0.5f);
        AssertNear(2.5f, stat.DefaultValue);
        stat.Update(1);
        Assert.Empty(stat.Buffs);
        Assert.Equal(0, stat.DefaultValue);
    }

    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(30, "30th")]
    [InlineData(111, "111st")]
    public void Places_read_as_ordinals(int order, string text) => Assert.Equal(text, LaneCruiseCarOrderUI.GetFullStringForOrder(order));

    [Fact]
    public void Every_look_is_dealt_once_before_any_is_dealt_again()
    {
        var paint = new CarVisualDataMaterialProperties();
        var looks = new LaneCruiseCarVisualManager
        {
            CarVisualDataList =
            [
                new LaneCruiseCarVisualDataSO { UseCarProperties = true, CarPropertiesList = [paint, paint, paint] },
                new LaneCruiseCarVisualDataSO(),
            ],
        };

        looks.GenerateData(5, out var bodies, out var paints);

        // Three paints on the first body and one plain second body make four looks, told apart by
        // index since the paints are one object. The body without paints is dealt with paint index
        // 0, and the fifth look has to be a repeat.
        var firstFour = Enumerable.Range(0, 4).Select(i => (bodies[i], paints[i])).ToList();
        Assert.Equal(4, firstFour.Distinct().Count());
        Assert.Contains((1, 0), firstFour);
        looks.GenerateData(0, out bodies, out paints);
        Assert.Empty(bodies);
        Assert.Empty(paints);
    }

    [Fact]
    public void A_lane_template_never_comes_twice_in_a_row()
    {
        var last = 0;
        var previous = -1;
        for (var i = 0; i < 200; i++)
        {
            // Next keeps its last draw in the variable passed by reference, so the caller must
            // hand back the same one each time. With a single template there is nothing else to
            // give, and 0 repeats.
            var next = LaneCruiseLaneChoice.Next(3, ref last);
            Assert.NotEqual(previous, next);
            previous = next;
        }

        Assert.Equal(0, LaneCruiseLaneChoice.Next(1, ref last));
    }

    [Theory]
    [InlineData(12, 5, 3, 2)]
    [InlineData(15, 5, 3, 0)]
    [InlineData(4, 5, 2, 0)]
    [InlineData(7, 5, 2, 1)]
    public void The_road_material_follows_the_block_of_levels(int level, int perBlock, int materials, int expected)
    {
        var theme = new ColorDataSO_LaneCruise();
        for (var i = 0; i < materials; i++)
            theme.RoadMaterialList.Add(new Material());

        // The index is the level divided by the block size, wrapped round the number of materials:
        // 12 / 5 gives block 2, and 15 / 5 gives block 3, which wraps to 0 with three materials.
        Assert.Same(theme.RoadMaterialList[expected], theme.GetCurrentRoadMaterial(level, colorDataCount: 7, perBlock));
    }

    [Theory]
    [InlineData(0.5f, 0.504f, LaneCruiseCollisionType.Side)]
    [InlineData(0.6f, 0.5f, LaneCruiseCollisionType.Back)]
    [InlineData(0.5f, 0.6f, LaneCruiseCollisionType.Front)]
    public void Cars_meet_side_by_side_within_most_of_a_car_length(float player, float rival, LaneCruiseCollisionType expected)
    {
        // Both cars are put on piece 0, so only the parameters decide. A difference of 0.004
        // counts as level, while 0.1 is a hit at the player's back when it leads and at its front
        // when it trails.
        var car = LaneCruiseCarAIManager.Instance.CarAIList[0];
        (Player.CurrentSegmentIndex, Player.CurrentTValue) = (0, player);
        (car.CurrentSegmentIndex, car.CurrentTValue) = (0, rival);

        Assert.Equal(expected, LaneCruiseCarBase.GetCollisionType(Player, car));
    }

    /// <summary>Which way the first triangle from <paramref name="index"/> faces, to the nearest axis.</summary>
    private static Vector3 Facing(Mesh mesh, int index)
    {
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        // The order of the corners sets the sign of the cross product, so a triangle wound the
        // other way reports the opposite direction. The largest component then picks the axis:
        // (0.1, 4, 0.2) is up.
        var normal = Vector3.Cross(v[t[index + 1]] - v[t[index]], v[t[index + 2]] - v[t[index]]);
        var axis = Math.Abs(normal.X) > Math.Abs(normal.Y) ? (Math.Abs(normal.X) > Math.Abs(normal.Z) ? 0 : 2) : (Math.Abs(normal.Y) > Math.Abs(normal.Z) ? 1 : 2);
        return axis switch
        {
            0 => normal.X > 0 ? Vector3.Right : Vector3.Left,
            1 => normal.Y > 0 ? Vector3.Up : Vector3.Down,
            _ => normal.Z > 0 ? Vector3.Forward : Vector3.Back,
        };
    }

    /// <summary>
    /// Words that stand in the world, between the eye and a car: the check of what hides marked things sees them, lets words that
    /// follow one rival lie over another, and holds them to the player and to the car they follow; paint on the road hides nothing.
    /// </summary>
    [Fact]
    public void Words_in_the_world_hide_the_player_and_the_car_they_follow_but_may_lie_over_another_rival()
    {
        Seconds(1);
        var camera = Camera.Main!;
        // Only rivals with a box on the screen can be hidden from view, and two are needed: one
        // for the words to follow and one for them to lie over.
        var rivals = Scene.FindAll<LaneCruiseCarAICurve>().Where(rival => rival.Require<Marked>().ScreenBox(camera) != null).Take(2).ToList();
        Assert.Equal(2, rivals.Count);
        var (player, near, far) = (Player.Require<Marked>(), rivals[0], rivals[1]);

        string[] HidingWith(Transform follows, Marked before, bool flat = false)
        {
            var middle = before.SceneObject.GetAllInChildren<MeshRenderer>().First(each => each.IsActiveAndEnabled).Bounds.Center;
            var words = new SceneObject("Words").Add(new WorldLabel { Text = "WWWW", FontSize = 1.5f, FacesCamera = !flat, Color = Color.White });
            words.Transform.SetParent(follows);
            // Set as a world position after the parent, so the words land on the line of sight to
            // the chosen car whatever they follow: 0.3 of the way to the camera, or just above the
            // road when flat.
            words.Transform.Position = flat ? middle with { Y = 0.05f } : Vector3.Lerp(middle, camera.Transform.Position, 0.3f);
            if (flat)
                words.Transform.Rotation = Quaternion.Euler(90, 0, 0);

            Frames();
            var hiding = ZizPlaytest.Checks.ScreenLayout.Hiding().Where(each => each.Contains("Words", StringComparison.Ordinal)).ToArray();
            // Removed, with a frame to follow, so that the words of one case are not found again
            // in the next.
            Entity.Destroy(words.SceneObject);
            Frames();
            return hiding;
        }

        Assert.Contains(HidingWith(near.Transform, player), each => each.Contains("hides the player", StringComparison.Ordinal));
        Assert.Contains(HidingWith(near.Transform, near.Require<Marked>()), each => each.Contains("the thing it follows", StringComparison.Ordinal));
        // Words under the camera follow no rival, so lying over one counts as hiding it; the same
        // rival may be covered by words that follow the other.
        Assert.Contains(HidingWith(camera.Transform, far.Require<Marked>()), each => each.Contains("hides the target", StringComparison.Ordinal));
        Assert.Empty(HidingWith(near.Transform, far.Require<Marked>()));
        Assert.Empty(HidingWith(Player.Transform, player, flat: true));
    }
}
