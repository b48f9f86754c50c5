/*
 * Checks the parcel stack on its own and then a whole ride of the scooter. The constructor loads
 * the game and presses Play, so each case begins in a running level with the scooter moving. Cases
 * about the ride first call ClearTheStreet, then set up parcels or speed, put pieces in the way
 * with PlaceAhead and let time run. Cases about counting, slots and speed call the controllers
 * directly and need no ride. Most results are read from the stack's count, its list of parcels and
 * the game manager's state.
 */
using ZizGames.Runner.ParcelScooter;

namespace ZizGames.Tests.Runner;

/// <summary>The parcel stack's counting and layout, and what parcels, letters, potholes, bumps, barriers and the finish do to a scooter that the pointer steers.</summary>
public sealed class ParcelScooterTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 600);

    public ParcelScooterTests()
    {
        Load(new ParcelScooterGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    private static ParcelScooterPlayerController Scooter => Scene.Find<ParcelScooterMainController>()!.PlayerInstance!;

    private static ParcelScooterPlayerStackController Stack => Scooter.StackController;

    private static GenericStraightRunnerLevelController Track => Scene.Find<GenericStraightRunnerLevelController>()!;

    private static bool IsPlaying => GameplayManager.Instance.IsInGameplay;

    /// <summary>With ten pieces to a parcel, a parcel comes only once the pieces pass ten, and what is left over stays.</summary>
    [Theory]
    [InlineData(0, 10, 0, 10)]
    [InlineData(10, 1, 1, 1)]
    [InlineData(0, 25, 2, 5)]
    [InlineData(9, 12, 2, 1)]
    [InlineData(3, -5, 0, 0)]
    public void Pieces_become_parcels_only_once_they_pass_a_parcel_s_worth(int had, int added, int parcels, int left)
    {
        // The worth is fixed before the pieces are added, as the sums depend on it. Parcels are
        // (total - 1) / 10 in whole numbers: 10 pieces make none and stay 10, 9 + 12 = 21 make two
        // and leave 1, and 3 - 5 ends at 0 rather than below.
        Stack.StackFragmentToStackItemCount = 10;
        Stack.CurrentStackFragmentCount = had;

        Stack.ChangeStackFragmentCount(added);

        Assert.Equal(parcels, Stack.CurrentStackItemCount);
        Assert.Equal(parcels, Stack.StackItemList.Count);
        Assert.Equal(left, Stack.CurrentStackFragmentCount);
    }

    [Fact]
    public void Taking_more_parcels_than_there_are_drops_them_all_and_counts_zero()
    {
        Stack.ChangeStackItemCount(2);
        var counts = new List<int>();
        Stack.OnCurrentStackItemCountChanged.AddListener(counts.Add);
        // Copied beforehand, because the stack's own list is emptied by the drop.
        var parcels = Stack.StackItemList.ToList();

        // Asks for three when there are two. The listener must hear a single 0, not a step for
        // each parcel nor a count below zero.
        Stack.ChangeStackItemCount(-3);
        Frames();

        Assert.Equal([0], counts);
        Assert.Equal(0, Stack.CurrentStackItemCount);
        Assert.Empty(Stack.StackItemList);
        // Parcels come off from the end of the list, so the last one stacked is the first one
        // dropped.
        Assert.Equal(parcels.AsEnumerable().Reverse(), Stack.DroppedStackItemList);
        Assert.All(parcels, parcel =>
        {
            // A dropped parcel is cut loose from the scooter, can be hit and is moved by physics.
            // All three are needed for it to fall and lie on the street.
            Assert.Null(parcel.Transform.Parent);
            Assert.True(parcel.Collider.Enabled);
            Assert.False(parcel.SceneObject.Require<Body>().IsKinematic);
        });
        Assert.Equal("0", Scene.FindNamed("Parcels")!.Transform.FindDescendant("Count")!.SceneObject.Require<RichLabel>().Text);
    }

    [Fact]
    public void Dropped_parcels_go_with_the_scooter_when_the_level_is_left()
    {
        Stack.ChangeStackItemCount(3);
        // Two of the three parcels are dropped, which leaves them without a parent, so removing
        // the scooter's own children would not take them along.
        Stack.ChangeStackItemCount(-2);
        var dropped = Stack.DroppedStackItemList.ToList();

        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames(2);

        // The references are still held here, but a destroyed object compares equal to null.
        // Assert.Null would look at the bare reference, so the comparison is written out.
        Assert.All(dropped, parcel => Assert.True(parcel == null));
        Assert.DoesNotContain(Scene.FindAll<ParcelScooterStackItem>(), p => p.Transform.Parent == null);
    }

    /// <summary>
    /// Slots fill a layer column by column and row by row, then start the next layer one height up. A layer that is not square
    /// still gives every parcel a slot of its own.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 16, 0, 0, 1)]
    [InlineData(4, 4, 5, 1, 1, 0)]
    [InlineData(2, 3, 5, 1, 2, 0)]
    [InlineData(3, 2, 4, 1, 1, 0)]
    [InlineData(1, 3, 2, 0, 2, 0)]
    public void A_parcel_s_slot_is_its_column_row_and_layer_of_the_stack(int across, int deep, int index, int column, int row, int layer)
    {
        // Column is index % across, row is the rest of the layer divided by across, and layer is
        // index / (across * deep). With 3 across and 2 deep, index 4 gives column 1, row 1, layer
        // 0. Sizes that are not square matter because a mix-up of across and deep goes unseen at 4
        // by 4.
        Stack.BoxCountPerLayer = new(across, deep);
        var root = Stack.StackItemRootTransform;
        // Slots are measured from the first one, so it does not matter where the scooter stands at
        // the time.
        var first = Stack.GetBottomPositionForBoxAtIndex(0);

        var slot = Stack.GetBottomPositionForBoxAtIndex(index);

        var offset = slot - first;
        AssertNear(column * (Stack.BoxSizeX + Stack.BoxSpacing), Vector3.Dot(offset, root.Right), 0.001f);
        // Rows run backwards from the first slot, against the root's forward direction.
        AssertNear(row * (Stack.BoxSizeZ + Stack.BoxSpacing), Vector3.Dot(offset, -root.Forward), 0.001f);
        AssertNear(layer * Stack.BoxHeightOffset, Vector3.Dot(offset, root.Up), 0.001f);
        var layerSlots = Enumerable.Range(0, across * deep).Select(Stack.GetBottomPositionForBoxAtIndex).ToList();
        // Two parcels sharing a slot would make the distinct positions fewer than the slots of a
        // layer.
        Assert.Equal(across * deep, layerSlots.Distinct().Count());
    }

    [Fact]
    public void The_default_layer_of_four_by_four_puts_the_seventeenth_parcel_a_layer_height_above_the_first()
    {
        // A fresh controller keeps its default sizes, untouched by what the game's scene sets.
        // Index 16 is the first slot past 4 * 4, so it differs from index 0 by one layer of 0.3
        // and nothing else.
        var stack = new ParcelScooterPlayerStackController { StackItemRootTransform = new SceneObject("Root").Transform };

        AssertNear(new Vector3(0, 0.3f, 0), stack.GetBottomPositionForBoxAtIndex(16) - stack.GetBottomPositionForBoxAtIndex(0), 0.0001f);
    }

    /// <summary>What lies in the scooter's way changes its parcels once, as it rides through, and it rides on.</summary>
    [Theory]
    [InlineData(ParcelScooterLevels.Parcel, 2, 3)]
    [InlineData(ParcelScooterLevels.Pile, 2, 5)]
    [InlineData(ParcelScooterLevels.Pothole, 2, 1)]
    [InlineData(ParcelScooterLevels.Pothole, 0, 0)]
    public void Riding_through_a_piece_changes_the_parcels_by_what_it_is_once(string piece, int had, int after)
    {
        ClearTheStreet();
        // Parcels are given after the street is cleared, so nothing else changes the count before
        // the piece does. A parcel adds one, a pile three and a pothole takes one, but a pothole
        // met with none leaves zero and the ride goes on.
        Stack.ChangeStackItemCount(had);
        var thing = PlaceAhead(piece, units: 6).Require<ParcelScooterStackPieceModifier>();

        Seconds(2);

        Assert.True(thing.DidTrigger);
        Assert.Equal(after, Stack.CurrentStackItemCount);
        Assert.Equal(after, Stack.StackItemList.Count);
        Assert.True(IsPlaying);
        // Enters the same piece a second time by hand; its trigger is spent, so the count must not
        // move.
        thing.OnTriggerEnter(Scooter.SceneObject.Require<Collider>());
        Assert.Equal(after, Stack.CurrentStackItemCount);
    }

    [Fact]
    public void Letters_ridden_through_in_a_row_make_parcels_and_a_piece_to_spare()
    {
        ClearTheStreet();
        // Two letters more than a parcel is worth, since reaching the worth exactly does not make
        // a parcel yet. If a parcel took 10, there would be 12 letters, one parcel and 2 pieces
        // left.
        var letters = Stack.StackFragmentToStackItemCount + 2;
        for (var i = 0; i < letters; i++)
            PlaceAhead(ParcelScooterLevels.Letter, units: 6 + i * ParcelScooterLevels.RowLength);

        // The ride gets longer with the number of letters, so the last row is reached whatever a
        // parcel is worth.
        Seconds(2 + letters * 0.5f);

        Assert.Equal(1 + (letters - Stack.StackFragmentToStackItemCount - 1) / Stack.StackFragmentToStackItemCount, Stack.CurrentStackItemCount);
        Assert.True(Stack.CurrentStackFragmentCount > 0);
    }

    [Fact]
    public void A_piece_in_the_next_lane_is_passed_by()
    {
        ClearTheStreet();
        // The scooter is not steered, so pieces one lane to either side must stay untouched.
        var parcel = PlaceAhead(ParcelScooterLevels.Parcel, units: 6, lane: 1).Require<ParcelScooterStackPieceModifier>();
        var hole = PlaceAhead(ParcelScooterLevels.Pothole, units: 9, lane: -1).Require<ParcelScooterStackPieceModifier>();

        Seconds(2);

        Assert.False(parcel.DidTrigger || hole.DidTrigger);
        Assert.Equal(0, Stack.CurrentStackItemCount);
    }

    /// <summary>A bump takes the given share off the current speed or the top speed, or a number of units, and never more than there is.</summary>
    [Theory]
    [InlineData(8, -0.5f, true, true, 4)]
    [InlineData(0, -0.5f, true, true, 0)]
    [InlineData(8, -0.5f, true, false, 3.5f)]
    [InlineData(2, -3, false, false, 0)]
    [InlineData(5, 10, false, false, 9)]
    public void A_speed_change_is_a_share_or_an_amount_and_stays_between_zero_and_the_top(float speed, float amount, bool isShare, bool ofCurrent, float after)
    {
        // The top speed is set first because it is both the upper limit and the base of a share
        // that is not of the current speed. From 8, minus a half of the current speed gives 4,
        // while minus a half of the top 9 gives 3.5. 2 - 3 stops at 0 and 5 + 10 stops at 9.
        Scooter.MaxForwardSpeed = 9;
        Scooter.CurrentForwardSpeed = speed;

        Scooter.ApplySpeedChange(amount, isShare, ofCurrent);

        AssertNear(after, Scooter.CurrentForwardSpeed, 0.0001f);
    }

    [Fact]
    public void Riding_over_a_bump_halves_the_speed_and_the_scooter_speeds_up_again()
    {
        ClearTheStreet();
        // Long enough to reach the top speed, without which the half expected below would be
        // wrong.
        Seconds(3);
        Assert.Equal(Scooter.MaxForwardSpeed, Scooter.CurrentForwardSpeed);
        PlaceAhead(ParcelScooterLevels.Bump, units: 3);

        PlayUntil(() => Scooter.CurrentForwardSpeed < Scooter.MaxForwardSpeed, seconds: 1);

        // The scooter begins to regain speed straight after the bump, so the margin allows a
        // fiftieth of a second of acceleration.
        AssertNear(Scooter.MaxForwardSpeed / 2, Scooter.CurrentForwardSpeed, Scooter.ForwardAcceleration / 50 + 0.01f);
        Seconds(2);
        Assert.Equal(Scooter.MaxForwardSpeed, Scooter.CurrentForwardSpeed);
        Assert.True(IsPlaying);
    }

    [Fact]
    public void A_barrier_throws_the_rider_off_drops_every_parcel_and_loses_and_nothing_counts_after()
    {
        ClearTheStreet();
        Stack.ChangeStackItemCount(3);
        PlaceAhead(ParcelScooterLevels.Barrier, units: 6);

        PlayUntil(static () => !IsPlaying, seconds: 3);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(Scooter.BarrierReason, GameplayManager.Instance.LossReason);
        Assert.Equal(ParcelScooterPlayerController.StateType.BarrierStop, Scooter.CurrentState);
        Assert.True(Scooter.GenericRagdoll.IsDead);
        Assert.Equal(0, Stack.CurrentStackItemCount);
        Assert.Equal(3, Stack.DroppedStackItemList.Count);
        // The scooter itself gets a body and live colliders in the crash, so it tumbles apart from
        // the rider.
        Assert.NotNull(Scooter.ScooterRootTransform.SceneObject.Get<Body>());
        Assert.All(Scooter.ScooterColliderList, collider => Assert.True(collider.Enabled));

        var z = Scooter.MainRigidbody.Position.Z;
        var crashes = 0;
        // Added after the crash, so it counts only what the two calls below might cause. They hand
        // the scooter a barrier and a bump directly, without waiting for a contact.
        Scooter.OnCollisionWithBarrier.AddListener(_ => crashes++);
        Scooter.OnTriggerEnter(PlaceAhead(ParcelScooterLevels.Barrier, units: 1).Require<Collider>());
        Scooter.OnTriggerEnter(PlaceAhead(ParcelScooterLevels.Bump, units: 1).Require<Collider>());
        Seconds(1);
        Assert.Equal(0, crashes);
        AssertNear(z, Scooter.MainRigidbody.Position.Z, 0.01f);
    }

    /// <summary>The finish wins with a parcel on board and loses without one, and nothing is decided before it.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_finish_wins_with_a_parcel_and_loses_without(int parcels, bool wins)
    {
        ClearTheStreet();
        Stack.ChangeStackItemCount(parcels);
        // A high top speed shortens the ride down the whole level.
        Scooter.MaxForwardSpeed = 40;
        var finish = Track.FinishLineTransform.Position.Z;
        AssertNear(finish, Scooter.EndZPosition);

        PlayUntil(() => Scooter.MainRigidbody.Position.Z >= finish - 2, seconds: 30);
        // Two units short of the line the level must still be open, even for a scooter without
        // parcels.
        Assert.True(IsPlaying);
        Assert.InRange(ProgressController.Instance.ProgressValue, 0.95f, 1);

        PlayUntil(static () => !IsPlaying, seconds: 1);
        Assert.Equal(wins, GameplayManager.Instance.IsGameWon);
        Assert.Equal(!wins, GameplayManager.Instance.IsGameLost);
        if (!wins)
            Assert.Equal(Scooter.EmptyReason, GameplayManager.Instance.LossReason);
        Assert.True(Scooter.MainRigidbody.Position.Z >= finish - 1);

        // The result is settled at the line, while braking and the closing turn still run on and
        // need this time to end.
        Seconds(8);
        Assert.Equal(0, Scooter.CurrentForwardSpeed);
        AssertNear(Scooter.EndSlowdownTurnAngle, Scooter.EndSlowdownYRotationTransform.LocalEulerAngles.Y, 0.1f);
    }

    [Theory]
    [InlineData(150, 1)]
    [InlineData(-150, -1)]
    [InlineData(3000, 1)]
    public void Dragging_moves_the_scooter_the_same_way_by_the_drag_factor_and_no_further_than_the_limits(float pixels, int side)
    {
        ClearTheStreet();
        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 0), frames: 10);
        Seconds(0.5f);

        // A drag across the full screen width is worth the drag factor in units. The start is
        // taken as X 0, and 3000 pixels go past the limit, so there the clamp decides.
        var expected = Math.Clamp(Scooter.XDeltaPositionFactor * pixels / Screen.Width, Scooter.LimitX.X, Scooter.LimitX.Y);
        AssertNear(expected, Scooter.CurrentX, 0.001f);
        AssertNear(expected, Scooter.MainRigidbody.Position.X, 0.001f);
        Assert.Equal(side, MathF.Sign(Scooter.Transform.Position.X));
        Release();
    }

    [Fact]
    public void Steering_towards_a_target_moves_the_lerp_speed_a_step_and_lands_on_it_exactly()
    {
        ClearTheStreet();
        // Target mode approaches TargetX at a set speed instead of jumping to it.
        Scooter.CurrentHorizontalMovementModeType = ParcelScooterPlayerController.HorizontalMovementModeType.Target;
        Scooter.TargetXLerpSpeed = 5;
        Scooter.TargetX = 0.35f;
        var xs = new List<float>();
        for (var step = 0; step < 5; step++)
        {
            // Called directly, with no frames between, so each call is exactly one step. At speed
            // 5 a step is 0.1, which makes 0.02 seconds a step; from 0.3 only 0.05 is left, so it
            // stops at 0.35 and stays.
            Scooter.ApplyHorizontalMovement();
            xs.Add(Scooter.CurrentX);
        }

        Assert.Equal([0.1f, 0.2f, 0.3f, 0.35f, 0.35f], xs.Select(x => MathF.Round(x, 4)));
    }

    [Fact]
    public void A_drag_after_the_level_is_decided_moves_nothing()
    {
        ClearTheStreet();
        PlaceAhead(ParcelScooterLevels.Barrier, units: 4);
        PlayUntil(static () => !IsPlaying, seconds: 3);
        // Noted after the loss, so any change must come from the drag that follows.
        var target = Scooter.TargetX;

        Press(Thumb);
        MoveTo(Thumb + new Vector2(300, 0), frames: 10);
        Release();

        Assert.Equal(target, Scooter.TargetX);
    }

    /// <summary>
    /// Copies a level piece by its ID to a point the given units in front of the scooter, in its
    /// present line or whole lanes beside it. The copy joins the track's list, so ClearTheStreet
    /// would remove it like the level's own pieces. Place pieces after clearing, not before.
    /// </summary>
    private static SceneObject PlaceAhead(string piece, float units, int lane = 0)
    {
        var template = Track.LevelPieceList.Find(each => each.ID == piece)!.Template!;
        var at = new Vector3(Scooter.CurrentX + lane * ParcelScooterLevels.LaneWidth, 0, Scooter.MainRigidbody.Position.Z + units);
        var thing = Entity.Instantiate(template, at, Quaternion.Identity);
        Track.InstanceList.Add(thing);
        return thing;
    }

    private static void ClearTheStreet()
    {
        foreach (var thing in Track.InstanceList)
            Entity.Destroy(thing);
        // Emptied after the loop, since the list can't be changed while it is being walked and
        // would otherwise keep destroyed pieces.
        Track.InstanceList.Clear();
    }
}
