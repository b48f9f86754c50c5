/*
 * Plays the shop's levels with a simulated finger and reads back where the puppet, its handles and
 * the goods end up. Play loads the game, chooses the level, clicks the play button and hands over
 * the shopper's controller. Drags are aimed by projecting a world point through the game's camera,
 * with time allowed for the limbs to ease after the finger. Collisions are mostly set off by
 * passing a collider straight to the handler, so that order and number of touches are known.
 * Scene, Time and the Instance singletons are shared with the running game.
 */
using ZizGames.Ragdoll.PuppetMall;

namespace ZizGames.Tests.Ragdoll;

/// <summary>The shopper's zones, drags, limits and collisions, and the shop's items, played in the game's own aisles.</summary>
public sealed class PuppetMallTests : EngineTest
{
    /// <summary>
    /// The finger goes to X -3 and Y -1, beyond both limits, so what is read is the clamp: the
    /// whole shopper shifts sideways by RootSway and the body handle stops at the lowest
    /// BodyHeight.
    /// </summary>
    [Fact]
    public void Dragging_the_body_handle_leans_the_shopper_over_but_never_past_the_sway_limit()
    {
        var shopper = Play(level: 0);
        var camera = PuppetMall_Core.Instance!.Camera;
        var handle = shopper.Body_IK.Transform.Position.XY;
        Press(handle);
        var far = camera.WorldToScreenPoint(new Vector3(-3, -1, shopper.Body_IK_transform.Position.Z)).XY;
        MoveTo(far, frames: 20);
        // The shopper eases after the finger, so it is held still for a while before the limits
        // are read.
        Frames(40);

        Assert.Equal(BodyPartIK.Body, shopper.CurrentBodyPart);
        AssertNear(-PuppetMall_IKcontroller.RootSway, shopper.Transform.Position.X);
        AssertNear(PuppetMall_IKcontroller.BodyHeight.Min, shopper.Body_IK_transform.Position.Y);
        Release();
        Frames(1);
        Assert.Equal(BodyPartIK.nothing, shopper.CurrentBodyPart);
    }

    /// <summary>
    /// A zone is given as X from, X to, Y from, Y to, and its edges do not belong to it. With the
    /// left hand's 0, 432, 768, 1152, a press at 200, 960 takes the hand, while X 432 or Y 1152
    /// takes nothing.
    /// </summary>
    [Theory]
    [InlineData(200, 960, BodyPartIK.L_Hand)]
    [InlineData(900, 960, BodyPartIK.R_Hand)]
    [InlineData(200, 500, BodyPartIK.L_Leg)]
    [InlineData(900, 500, BodyPartIK.R_Leg)]
    [InlineData(432, 960, BodyPartIK.nothing)]
    [InlineData(540, 1400, BodyPartIK.nothing)]
    [InlineData(200, 1152, BodyPartIK.nothing)]
    [InlineData(900, 300, BodyPartIK.nothing)]
    [InlineData(900, 1500, BodyPartIK.nothing)]
    public void A_press_takes_the_limb_of_its_zone_and_an_edge_or_the_middle_takes_none(float x, float y, BodyPartIK part)
    {
        var shopper = Play(level: 0);
        Press(new(x, y));
        Frames(1);

        Assert.Equal(part, shopper.CurrentBodyPart);
        Assert.Equal((new Vector4(0, 432, 768, 1152), new Vector4(648, 1080, 384, 768)), (shopper.Fields.LeftHand, shopper.Fields.RightLeg));
    }

    [Fact]
    public void A_dragged_hand_eases_out_after_the_finger_and_returns_to_the_handle_when_let_go()
    {
        var shopper = Play(level: 0);
        // Local positions are used because the shopper keeps moving down the aisle between the two
        // readings.
        var rest = shopper.L_Hand_NormalPos.LocalPosition;
        var camera = PuppetMall_Core.Instance!.Camera;
        // The handle is placed at the finger plus PointerOffset, so the offset is taken away here
        // to bring the handle itself to the wanted point.
        var aside = camera.WorldToScreenPoint(shopper.L_Hand_NormalPos.Position + new Vector3(-1.2f, 0, 0)).XY - shopper.PointerOffset.XY;
        Press(new(300, 960));
        MoveTo(aside, frames: 10);
        Seconds(1.5f);

        var reached = shopper.L_Hand_IK_transform.LocalPosition;
        // The handle is pulled 1.2 units aside, but the arm's reach limits the hand, so 0.4 is
        // enough here. The next check looks at the bone, to see that the arm moves and not just
        // its target.
        Assert.True(reached.X < rest.X - 0.4f, $"The hand reached only to {reached}.");
        Assert.True(shopper.IK_component.LeftHand.End!.Position.X < -0.7f, "The arm did not follow its target.");
        Release();
        Seconds(0.6f);
        AssertNear(rest, shopper.L_Hand_IK_transform.LocalPosition, 0.01f);
    }

    [Fact]
    public void A_line_runs_from_a_dragged_hand_out_to_its_handle_while_the_hand_catches_up_and_goes_when_let_go()
    {
        var shopper = Play(level: 0);
        var line = shopper.SceneObject.GetInChildren<PuppetMallReachLine>()!.Line;
        Assert.False(line.Enabled);

        var camera = PuppetMall_Core.Instance!.Camera;
        var aside = camera.WorldToScreenPoint(shopper.R_Hand_NormalPos.Position + new Vector3(1.2f, 0, 0)).XY - shopper.PointerOffset.XY;
        Press(new(800, 960));
        // Three frames are too few for the hand to catch up, which leaves a gap for the line to
        // span. Its first point sits on the hand, its second out at the handle.
        MoveTo(aside, frames: 3);
        Assert.True(line.Enabled);
        AssertNear(shopper.Get<PuppetMall_PlayerCollisions>()!.BodyParts[1].Position, line.GetPosition(0), 0.01f);
        Assert.True(line.GetPosition(1).X - line.GetPosition(0).X > 0.5f, "The line does not reach out ahead of the hand.");

        Release();
        Frames(1);
        Assert.False(line.Enabled);
    }

    [Fact]
    public void A_dragged_foot_never_goes_below_the_floor_lifts_with_the_knee_forward_and_its_weight_falls_back_once_let_go()
    {
        var shopper = Play(level: 0);
        Press(new(900, 500));
        // Twenty pixels from the edge of the screen asks for a spot under the floor, so the foot
        // has to be held at 0. The weight of 1 shows that the target has full hold of the leg.
        MoveTo(new(1000, 20), frames: 10);
        Seconds(1);

        Assert.True(shopper.R_Leg_IK_transform.Position.Y >= 0);
        AssertNear(1, shopper.IK_component.RightFoot.PositionWeight);

        var camera = PuppetMall_Core.Instance!.Camera;
        var lifted = camera.WorldToScreenPoint(shopper.R_Leg_IK_transform.Position with { X = 0.3f, Y = 0.6f }).XY - shopper.PointerOffset.XY;
        MoveTo(lifted, frames: 10);
        Seconds(1.5f);
        var leg = shopper.IK_component.RightFoot;
        var (hip, knee, foot) = (leg.Upper!.Position, leg.Lower!.Position, leg.End!.Position);
        Assert.True(foot.Y > 0.3f, $"The foot rose only to {foot.Y}.");
        // The shopper walks towards larger Z, so a knee bent the right way lies ahead of the
        // midpoint between hip and foot. With the hip at 0 and the foot at 0.2, it must be beyond
        // 0.1.
        Assert.True(knee.Z > (hip.Z + foot.Z) / 2, "The knee bends backwards.");
        Release();
        Seconds(0.6f);
        // At weight 0 the target no longer pulls on the foot, and the leg is free for the walk
        // again.
        AssertNear(0, shopper.IK_component.RightFoot.PositionWeight);
    }

    /// <summary>
    /// The puppet has several colliders and each can report the same item, so the count must go by
    /// item and not by touch.
    /// </summary>
    [Fact]
    public void An_item_touched_by_several_of_the_shoppers_colliders_counts_once_and_the_filling_shows_from_the_third()
    {
        var shopper = Play(level: 0);
        var collisions = shopper.Require<PuppetMall_PlayerCollisions>();
        var items = Scene.FindAll<PuppetMall_RandomItem>();
        var collected = new List<PuppetMall_RandomItem>();
        collisions.OnItemCollected.AddListener(collected.Add);

        var first = items[0].Require<Collider>();
        collisions.OnTriggerEnter(first);
        collisions.OnTriggerEnter(first);
        Assert.Equal(1, collisions.Items);
        Assert.False(collisions.ItemsInBasket.IsActive);

        collisions.OnTriggerEnter(items[1].Require<Collider>());
        Assert.False(collisions.ItemsInBasket.IsActive);
        collisions.OnTriggerEnter(items[2].Require<Collider>());
        Assert.True(collisions.ItemsInBasket.IsActive);
        Assert.Equal([items[0], items[1], items[2]], collected);

        Seconds(0.6f);
        // The list still holds the reference, so this relies on the engine's own equality, which
        // treats a destroyed object as null. Assert.Null would look at the reference and fail.
        Assert.True(items[0] == null, "The item stayed after its flight into the trolley.");
    }

    /// <summary>
    /// The second touch comes in the same frame as the first, before anything else could have
    /// switched the handler off.
    /// </summary>
    [Fact]
    public void An_obstacle_knocks_the_shopper_limp_once_and_loses_and_a_second_changes_nothing()
    {
        var shopper = Play(level: 0);
        var collisions = shopper.Require<PuppetMall_PlayerCollisions>();
        var hits = 0;
        collisions.Ragdoll.OnDiePosition.AddListener(_ => hits++);
        var sign = Scene.FindAllTagged(PuppetMall_PlayerCollisions.ObstacleTag)[0].Require<Collider>();

        collisions.OnTriggerEnter(sign);
        collisions.OnTriggerEnter(sign);

        Assert.Equal(1, hits);
        Assert.True(GameLogic.Instance.CurrentState is GameStateGameOver);
        Assert.Equal("UI_lost_crashed", GameplayManager.Instance.LossReason);
        Assert.False(shopper.Enabled);
        Assert.False(collisions.Enabled);
        Assert.False(collisions.Ragdoll.Enabled);
        // Kinematic bodies ignore forces, so every bone has to be released for the puppet to fall.
        // The limb solver is switched off as well, or it would go on pulling arms and legs to
        // their targets.
        Assert.True(collisions.Ragdoll.RagdollRigidbodies.TrueForAll(static body => !body.IsKinematic));
        Assert.False(shopper.IK_component.Enabled);
    }

    [Fact]
    public void The_knocked_out_puppet_flops_onto_the_floor_in_one_piece_and_comes_to_rest()
    {
        var shopper = Play(level: 1);
        var ragdoll = shopper.Require<PuppetMall_PlayerCollisions>().Ragdoll;
        var bones = ragdoll.RagdollRigidbodies;
        // Each bone but the hips hangs from its parent bone, so its distance from it is the joint's.
        var rest = bones.ConvertAll(static bone => bone.Transform.LocalPosition.Length());
        // Without any input the shopper walks into something by himself. The joint lengths above
        // were taken before that, as the measure for the check that the puppet stays whole.
        PlayUntil(() => ragdoll.IsDead, seconds: 20);
        Seconds(8);

        for (var i = 0; i < bones.Count; i++)
        {
            Assert.True(bones[i].Position.Y > -0.05f, $"{bones[i].SceneObject.Name} sank to {bones[i].Position.Y}.");
            Assert.True(bones[i].Velocity.Length() < 0.1f, $"{bones[i].SceneObject.Name} still moves.");
            if (i > 0)
                Assert.InRange(bones[i].Transform.LocalPosition.Length(), rest[i] - 0.1f, rest[i] + 0.1f);
        }
    }

    [Fact]
    public void Goods_take_their_shelfs_sale_and_a_bargain_shows_its_marker_above_it()
    {
        Play(level: 0);
        var items = Scene.FindAll<PuppetMall_RandomItem>();
        var bargain = items.Find(static item => item.IsOnSale)!;
        // Goods that are on no shelf are passed over: they could not inherit a sale, so a missing
        // marker on them would prove nothing.
        var plain = items.Find(static item => !item.IsOnSale && item.GetInParents<PuppetMall_Shelf>() != null)!;

        Assert.True(bargain.GetInParents<PuppetMall_Shelf>()!.IsOnSale);
        var marker = bargain.Transform.Children.First(static child => child.SceneObject.Name.StartsWith("Sale Marker", StringComparison.Ordinal));
        AssertNear(bargain.Transform.Position + bargain.Offset, marker.Position);
        Assert.DoesNotContain(plain.Transform.Children, static child => child.SceneObject.Name.StartsWith("Sale Marker", StringComparison.Ordinal));
        // An item carries several looks, of which exactly one may be switched on.
        Assert.Single(bargain.Items, static look => look.IsActive);
    }

    /// <summary>
    /// The camera shows the aisle far enough ahead that the first sign comes out from under the hint with time to spare: seen from
    /// steeply above, it showed only a few units ahead, and a newcomer had under three seconds from first seeing the sign to meeting it.
    /// </summary>
    [Fact]
    public void The_first_sign_shows_below_the_hint_many_seconds_before_the_trolley_meets_it()
    {
        var shopper = Play(level: 0);
        var camera = PuppetMall_Core.Instance!.Camera;
        var hint = Scene.FindAll<UIRect>().Single(static rect => rect.SceneObject.Name == "Hint");
        var sign = Scene.FindAllTagged(PuppetMall_PlayerCollisions.ObstacleTag).Single(static each => each.Name == "Wet Floor").Transform;
        var middle = Screen.Height / 2f;
        // Of the hint's two horizontal edges, takes the one nearer the middle of the screen.
        // Working with distances from the middle keeps the test free of which way Y runs.
        var hintEdge = new[] { -1f, 1 }.Select(side => hint.WorldCenter.Y + side * hint.Size.Y / 2).MinBy(edge => MathF.Abs(edge - middle));
        var (from, start) = (shopper.Transform.Position.Z, Time.Elapsed);
        Seconds(1);
        // The speed is measured over a second of real walking, so the result follows the level's
        // pace.
        var speed = (shopper.Transform.Position.Z - from) / (Time.Elapsed - start);
        // Steps on until the top of the sign, 0.8 above its foot, is nearer the middle than the
        // hint's edge. Z must be positive, as a point behind the camera also projects onto the
        // screen. The count keeps a sign that does not appear from hanging the test.
        for (var frame = 0; frame < 3000; frame++)
        {
            var top = camera.WorldToScreenPoint(sign.Position + new Vector3(0, 0.8f, 0));
            if (top.Z > 0 && MathF.Abs(top.Y - middle) < MathF.Abs(hintEdge - middle))
                break;
            Frames();
        }

        // The trolley's front runs about a unit ahead of the puppet.
        var seconds = (sign.Position.Z - shopper.Transform.Position.Z - 1.2f) / speed;
        // With the sign 25.2 units ahead and a speed of 4, (25.2 - 1.2) / 4 gives 6 seconds, which
        // passes; at 21.2 units it would be exactly 5 and fail.
        Assert.True(seconds > 5, $"the sign showed below the hint {seconds:0.0} s before the trolley met it");
    }

    [Fact]
    public void Tear_down_takes_the_aisle_away_and_puts_the_camera_back()
    {
        Play(level: 0);
        var core = PuppetMall_Core.Instance!;
        // The camera's resting place is written out in numbers, because the run is already under
        // way here and the camera may have left it.
        var start = (Position: new Vector3(0, 5.4f, -2.7f), core.Camera.Transform.EulerAngles);
        Seconds(1);
        core.Unsetup(isQuittingGameplay: true);

        Assert.True(core.LevelInstance == null);
        Assert.Null(Scene.Find<PuppetMall_IKcontroller>());
        AssertNear(start.Position, core.Camera.Transform.Position);
    }

    /// <summary>
    /// The level index is set before the click that starts the run. The 0.7 seconds let the shopper
    /// and his handles settle before a test reads or presses them.
    /// </summary>
    private PuppetMall_IKcontroller Play(int level)
    {
        Load(new PuppetMallGame().Compose);
        LevelManager.Instance.CurrentLevelIndex = level;
        Frames();
        UIActions.Click(ButtonNames.Play);
        Seconds(0.7f);
        return Scene.Find<PuppetMall_IKcontroller>()!;
    }
}
