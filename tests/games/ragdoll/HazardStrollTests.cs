/*
 * Plays the streets of a ragdoll game in which a tap on a trap arms the walking dummy's death and
 * the level is won by losing every dummy before one reaches the finish. Play loads a street and
 * returns its core, which holds the current dummy, the traps in order, the index of the current
 * trap and the dummies left. Tests then tap through the core, often after moving the dummy by hand
 * to skip the walk. A few frames must run after such a move before zones, arrows and materials are
 * read.
 */
using ZizGames.Ragdoll.HazardStroll;

namespace ZizGames.Tests.Ragdoll;

/// <summary>The street's taps, trap passing, counter and and deaths, played on the game's own streets.</summary>
public sealed class HazardStrollTests : EngineTest
{
    [Theory]
    [InlineData('M', 0)]
    [InlineData('H', 1)]
    [InlineData('C', 2)]
    [InlineData('F', 3)]
    [InlineData('X', 4)]
    [InlineData('E', null)]
    [InlineData('Q', null)]
    public void Each_letter_arms_its_own_death(char letter, int? type) => Assert.Equal(type, HazardStroll_Core.TrapTypeOf(letter));

    [Fact]
    public void A_tapped_manhole_drops_the_dummy_and_the_next_one_walks_on_from_a_step_past_the_spot_a_second_later()
    {
        var core = Play(level: 0);
        var first = core.Player!;
        // Trap 0 is also the current one at the start, so no walking is needed before the tap.
        var manhole = core.Traps[0];

        TapOn(core, manhole.SceneObject);
        Assert.True(first.CanDieOnEnter);
        Assert.Equal(0, first.TrapType);

        PlayUntil(() => !first.Enabled, seconds: 10);
        // Street 0 starts with two dummies, so one death leaves one and play goes on.
        Assert.Equal(1, core.RespawnNum);
        Assert.Equal("Dummy: 1", core.DummyNr.Text);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        // Just over the one-second wait, so the new dummy has had little time to walk from its
        // starting point. The 0.3 tolerance below covers those steps.
        Seconds(1.1f);
        var next = core.Player!;
        Assert.NotSame(first, next);
        AssertNear(core.DeathSpot.Z + 1, next.Transform.Position.Z, 0.3f);
    }

    [Fact]
    public void Taps_off_the_traps_do_nothing_and_an_armed_trap_is_wasted_once_the_dummy_is_past_the_current_one()
    {
        var core = Play(level: 0);
        var dummy = core.Player!;

        core.Tap(new(Screen.Width / 2f, 60));
        TapOn(core, dummy.SceneObject);
        Assert.False(dummy.CanDieOnEnter);

        // Armed by hand, since neither tap above did it. Passing the trap must then clear the
        // flag, or the dummy would carry it on to the next trap.
        dummy.CanDieOnEnter = true;
        dummy.Transform.Position = new(0, 0, core.Traps[0].Transform.Position.Z + 1.5f);
        Frames(2);

        Assert.False(dummy.CanDieOnEnter);
        Assert.Equal(1, core.TrapNr);
        // ACtrl is the arrow over a trap, and it moves on together with TrapNr.
        Assert.False(core.Traps[0].ACtrl.Enabled);
        Assert.True(core.Traps[1].ACtrl.Enabled);
    }

    [Fact]
    public void A_canister_tapped_with_nobody_beside_it_is_spent_without_a_kill()
    {
        var core = Play(level: 2);
        // Chosen by type because a canister need not be the street's first trap.
        var canister = core.Traps.OfType<HazardStroll_TrapExplosion>().First();
        var zone = canister.Require<Collider>();

        TapOn(core, canister.SceneObject);
        Seconds(0.2f);

        Assert.False(zone.Enabled);
        Assert.True(canister.HasExplodedYet);
        // This street's full count is three, so the blast took nobody.
        Assert.Equal(3, core.RespawnNum);
        Assert.True(core.Player!.Enabled);
    }

    [Fact]
    public void A_canister_tapped_with_the_dummy_beside_it_bursts_it_at_once()
    {
        var core = Play(level: 2);
        var canister = core.Traps.OfType<HazardStroll_TrapExplosion>().First();
        var dummy = core.Player!;
        // One unit short of the canister is inside its zone. The frames that follow let the
        // overlap register, which the tap relies on to kill.
        dummy.Transform.Position = new(0, 0, canister.Transform.Position.Z - 1);
        Frames(2);
        Assert.True(dummy.IsInTrap);

        TapOn(core, canister.SceneObject);

        // No frame runs between the tap and these checks, so the burst has to happen within the
        // tap itself.
        Assert.False(dummy.Enabled);
        Assert.Equal(2, core.RespawnNum);
        Assert.False(dummy.Ragdoll2.BodyRoot.IsActive);
        Assert.False(dummy.FaceList[0].IsActive);
    }

    [Fact]
    public void The_last_dummy_down_wins_leaves_the_counter_as_it_was_and_points_out_no_trap()
    {
        var core = Play(level: 0);
        core.RespawnNum = 1;
        // Setting RespawnNum directly does not go through the game's own counting, so the label is
        // refreshed here before it is checked.
        core.ShowCount();
        Assert.Contains(Scene.FindAll<HazardStrollMarkerView>(), static view => view.Arrow.Enabled);

        core.LoseDummy();
        Frames(2);

        Assert.True(GameplayManager.Instance.IsGameWon);
        // The label stays at 1 after the last loss instead of dropping to 0.
        Assert.Equal("Dummy: 1", core.DummyNr.Text);
        Assert.All(Scene.FindAll<HazardStrollMarkerView>(), static view => Assert.False(view.Arrow.Enabled));
    }

    [Fact]
    public void A_zone_once_left_is_off_so_a_dummy_cannot_die_in_it_later()
    {
        var core = Play(level: 0);
        var dummy = core.Player!;
        var zone = core.Traps[0].Require<Collider>();
        // Entering and leaving are separate moves with frames between them. A single jump to the
        // far side would never put the dummy in the zone, so there would be nothing to leave.
        dummy.Transform.Position = new(0, 0, zone.Bounds.Center.Z);
        Frames(2);
        dummy.Transform.Position = new(0, 0, zone.Bounds.Max.Z + 1);
        Frames(2);

        Assert.False(zone.Enabled);
    }

    [Fact]
    public void A_shocked_dummy_stands_for_twenty_flickers_and_then_bursts()
    {
        var core = Play(level: 0);
        var dummy = core.Player!;
        // Set by hand because DieIn is called directly, with no tap to choose the kind of death.
        dummy.TrapType = 3;

        dummy.DieIn(core.Traps[0].SceneObject);
        // Still whole at 0.45 seconds and burst by 0.75, so twenty flickers must take between 22.5
        // and 37.5 milliseconds each. The dummy is already off the count while it stands
        // flickering.
        Seconds(0.45f);
        Assert.True(dummy.Ragdoll2.BodyRoot.IsActive);
        Assert.Equal(1, core.RespawnNum);

        Seconds(0.3f);
        Assert.False(dummy.Ragdoll2.BodyRoot.IsActive);
        // The flicker must end with the light on, whichever state it last passed through.
        Assert.True(core.Light.IsActive);
    }

    [Fact]
    public void A_tear_down_cancels_the_dummy_still_due_and_puts_the_light_back_on()
    {
        var core = Play(level: 0);
        // Puts the light in the state that a tear-down in the middle of a flicker would find.
        core.Light.SetActive(false);
        core.LoseDummy();

        core.Unsetup(isQuittingGameplay: true);
        // Longer than the one-second wait for the next dummy, so one that was not cancelled would
        // have appeared by now.
        Seconds(1.5f);

        Assert.Empty(Scene.FindAll<HazardStroll_Dummy>());
        Assert.True(core.Light.IsActive);
    }

    [Fact]
    public void A_dummy_that_walks_into_the_finish_loses_the_level()
    {
        var core = Play(level: 0);
        var dummy = core.Player!;
        // Single also checks that the street has exactly one finish collider, as it throws on none
        // or on several.
        var finish = Scene.FindAll<Collider>().Single(static collider => collider.SceneObject.Tag == HazardStroll_Dummy.FinishTag);

        // Nothing is tapped, so the dummy walks the whole street unarmed. The 40 seconds are a
        // limit, not a wait.
        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, seconds: 40);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal("HazardStroll_lost_finish", GameplayManager.Instance.LossReason);
        Assert.False(dummy.IsWalking);
        Steps(2);
    }

    [Fact]
    public void A_let_go_container_rests_whole_on_anything_else_and_bursts_once_when_it_meets_the_ground()
    {
        var core = Play(level: 3);
        var crane = core.Traps.OfType<HazardStroll_TrapCrane>().First();
        var panels = crane.ContainerPieces;
        // Put under the container to catch it above the road, so that landing on something other
        // than the ground is tested first.
        var crate = new SceneObject("Crate").At(crane.Transform.Position.WithY(1)).BoxCollider(4, 2, 4);

        crane.Activate();
        // A second call must not add a second body to the container.
        crane.Activate();
        Assert.Single(crane.GetAll<Body>());
        Seconds(1.5f);
        Assert.NotNull(crane.RB);
        // While the container is whole, its panels have no bodies of their own and move with it.
        Assert.All(panels, static panel => Assert.Null(panel.Get<Body>()));

        Entity.Destroy(crate);
        // RB becoming null is the sign of the burst, when the single body gives way to one for
        // each panel.
        PlayUntil(() => crane.RB == null, seconds: 3);
        Assert.All(panels, static panel => Assert.True(panel.Require<BoxCollider>().Enabled));
        Assert.All(panels, static panel => Assert.Single(panel.GetAll<Body>()));
        // Taking the crate away must make the container fall on to the road, not break where it
        // was resting.
        Assert.True(crane.Transform.Position.Y < 1.5f, "It burst in the air.");
    }

    [Fact]
    public void A_tapped_manhole_uncovers_every_hole_across_the_road()
    {
        var core = Play(level: 0);
        var manhole = (HazardStroll_TrapManhole)core.Traps[0];
        TapOn(core, manhole.SceneObject);
        // Gives the lids time to slide aside before their places are measured.
        Seconds(0.6f);

        var lids = manhole.Transform.FindDescendant("Lids")!;
        var holes = 0;
        for (var i = 0; i < manhole.Transform.ChildCount; i++)
        {
            var well = manhole.Transform.GetChild(i);
            if (well.SceneObject.Name != "Well")
                continue;

            holes++;
            for (var k = 0; k < lids.ChildCount; k++)
            {
                // Height is dropped, so the gap is measured flat along the road. A lid that merely
                // rose or sank above its hole would still fail.
                var gap = (lids.GetChild(k).Position - well.Position).WithY(0).Length();
                Assert.True(gap > 0.75f, $"a lid lies {gap:0.00} from a hole's middle");
            }
        }

        // Guards the loop above, which would pass without checking anything if no child were named
        // "Well".
        Assert.Equal(3, holes);
        Assert.True(manhole.IsOpen);
    }

    [Fact]
    public void From_the_far_line_the_pole_stays_on_the_screen_and_a_tap_on_its_wire_arms_the_shock_and_lights_the_puddle()
    {
        var core = Play(level: 3);
        var dummy = core.Player!;
        var pole = (HazardStroll_ElectricPole)core.Traps[0];
        // Side is the offset of an outer walking line. Here the dummy stands on it, five units
        // short of the pole.
        dummy.Transform.Position = new(HazardStrollTemplates.Side, 0, pole.Transform.Position.Z - 5);
        Frames(2);

        var foot = core.Camera.WorldToScreenPoint(pole.Transform.Position + new Vector3(0, 1, 0));
        Assert.InRange(foot.X, 0, Screen.Width);
        var wire = pole.Transform.FindDescendant(HazardStrollStreet.Named("Pole wire", 'F'))!.SceneObject;
        // The point on the wire straight above the dummy's line: X from the dummy, height from the
        // wire's collider and depth from the pole.
        var over = core.Camera.WorldToScreenPoint(new Vector3(dummy.Transform.Position.X, wire.Require<Collider>().Bounds.Center.Y, pole.Transform.Position.Z));
        Assert.InRange(over.X, 0, Screen.Width);
        Assert.InRange(over.Y, 0, Screen.Height);

        core.Tap(over.XY);
        Assert.True(dummy.CanDieOnEnter);
        Assert.Equal(3, dummy.TrapType);
        // Arming is immediate, but the puddle is allowed 0.6 seconds to light up.
        Seconds(0.6f);
        Assert.True(pole.PudleCol.IsActive);
    }

    [Fact]
    public void From_the_far_line_the_saw_stays_on_the_screen_and_a_tap_on_its_slot_beside_the_dummy_rolls_it_and_arms_the_cut()
    {
        var core = Play(level: 4);
        var dummy = core.Player!;
        var saw = (HazardStroll_Cirkular)core.Traps[0];
        // The slot lies SawPast units before the saw's own position, so this puts the dummy 2.5
        // units short of the slot.
        dummy.Transform.Position = new(HazardStrollTemplates.Side, 0, saw.Transform.Position.Z - HazardStrollStreet.SawPast - 2.5f);
        Frames(2);

        Assert.InRange(core.Camera.WorldToScreenPoint(saw.Require<Collider>().Bounds.Center).X, 0, Screen.Width);
        // A point just above the road, 0.9 units to one side of the dummy, so the tap aims at the
        // slot and not at the dummy.
        var slot = core.Camera.WorldToScreenPoint(new Vector3(dummy.Transform.Position.X - 0.9f, 0.1f, saw.Transform.Position.Z - HazardStrollStreet.SawPast));
        Assert.InRange(slot.X, 0, Screen.Width);

        core.Tap(slot.XY);
        Assert.True(dummy.CanDieOnEnter);
        Assert.Equal(4, dummy.TrapType);
        Seconds(0.5f);
        // Shows that the saw is really rolling across and that the tap did more than arm the
        // dummy.
        Assert.True(saw.Transform.LocalPosition.X > -2, $"the saw stands at {saw.Transform.LocalPosition.X:0.0}");
    }

    [Theory]
    [InlineData(HazardStrollTemplates.Side)]
    [InlineData(-HazardStrollTemplates.Side)]
    public void A_dummy_walks_over_a_saws_slot_unarmed_and_unharmed(float line)
    {
        var core = Play(level: 4);
        var dummy = core.Player!;
        var saw = core.Traps[0];
        dummy.Transform.Position = new(line, 0, saw.Transform.Position.Z - HazardStrollStreet.SawPast - 0.6f);
        // The dummy is armed by hand while the saw is left alone, so surviving cannot be put down
        // to a cleared flag.
        dummy.CanDieOnEnter = true;
        Frames(3);

        Assert.True(dummy.Enabled);
        Assert.Equal(5, core.RespawnNum);
    }

    [Fact]
    public void From_the_far_line_a_tap_on_the_canisters_glowing_reach_beside_the_dummy_bursts_it()
    {
        var core = Play(level: 2);
        var canister = core.Traps.OfType<HazardStroll_TrapExplosion>().First();
        var dummy = core.Player!;
        dummy.Transform.Position = new(HazardStrollTemplates.Side, 0, canister.Transform.Position.Z - 0.5f);
        Frames(2);
        Assert.True(dummy.IsInTrap);
        Assert.InRange(core.Camera.WorldToScreenPoint(canister.Canister.Transform.Position).X, 0, Screen.Width);

        // Aims at the road 0.9 units beside the dummy and one ahead, not at the canister, so the
        // glowing area has to accept taps as well.
        core.Tap(core.Camera.WorldToScreenPoint(new Vector3(dummy.Transform.Position.X - 0.9f, 0.1f, dummy.Transform.Position.Z + 1)).XY);

        Assert.False(dummy.Enabled);
        Assert.Equal(2, core.RespawnNum);
        Seconds(0.3f);
        Assert.False(canister.SceneObject.Transform.FindDescendant("Reach")!.SceneObject.Require<MeshRenderer>().Enabled);
    }

    [Theory]
    [InlineData(-HazardStrollTemplates.Side)]
    [InlineData(0)]
    [InlineData(HazardStrollTemplates.Side)]
    public void A_canisters_glow_lights_up_under_the_dummy_and_a_tap_then_bursts_him_on_any_line(float line)
    {
        var core = Play(level: 4);
        // The last canister of the street, so the rule is also tried on one that is not the first
        // trap.
        var canister = core.Traps.OfType<HazardStroll_TrapExplosion>().Last();
        var glow = canister.SceneObject.Transform.FindDescendant("Reach")!.SceneObject.Require<MeshRenderer>();
        // Both are read while the dummy is far away. Later checks compare the material by
        // reference, so a swap to another material counts as lighting up.
        var (unlit, near) = (glow.SharedMaterial, glow.Bounds.Min.Z);
        var dummy = core.Player!;
        dummy.Transform.Position = new(line, 0, near - 3);
        Frames(2);
        Assert.Same(unlit, glow.SharedMaterial);

        // A tenth of a unit inside the near edge. The glow must light as soon as a tap would kill,
        // since the player goes by it.
        dummy.Transform.Position = new(line, 0, near + 0.1f);
        Frames(2);
        Assert.NotSame(unlit, glow.SharedMaterial);

        core.Tap(core.Camera.WorldToScreenPoint(canister.Canister.Transform.Position).XY);
        Assert.False(dummy.Enabled);
    }

    [Theory]
    [InlineData(-HazardStrollTemplates.Side)]
    [InlineData(0)]
    [InlineData(HazardStrollTemplates.Side)]
    public void A_saw_let_go_as_its_band_lights_up_under_the_dummy_cuts_him_on_any_line_and_the_band_goes_once_it_has_rolled_across(float line)
    {
        var core = Play(level: 4);
        var saw = (HazardStroll_Cirkular)core.Traps[0];
        // Searched for from the saw's parent, because the band is not found among the saw's own
        // children.
        var band = saw.Transform.Parent!.FindDescendant("Saw cut")!.SceneObject.Require<HazardStrollReachView>().Reach;
        var dummy = core.Player!;
        var unlit = band.SharedMaterial;
        // He stands where the finger lets the saw go, just on the band, for as long as it rolls.
        var at = new Vector3(line, 0, band.Bounds.Min.Z + 0.1f);
        dummy.Transform.Position = at;
        Frames(2);
        Assert.True(band.Enabled);
        Assert.NotSame(unlit, band.SharedMaterial);

        TapOn(core, saw.SceneObject);
        // The dummy walks by itself, so it is put back before each frame. The limit of 150 frames
        // keeps a saw that misses from hanging the test, and the check after the loop then fails.
        for (var frame = 0; frame < 150 && dummy.Enabled; frame++)
        {
            dummy.Transform.Position = at;
            Frames(1);
        }

        Assert.False(dummy.Enabled);
        // Waits a full roll from the moment of the cut, by which time the saw has crossed whatever
        // line the dummy stood on.
        Seconds(HazardStroll_Cirkular.RollSeconds);
        Assert.False(band.Enabled);
    }

    [Fact]
    public void A_container_left_hanging_is_hoisted_clear_of_the_camera_once_the_dummy_is_past_and_a_dropped_one_is_not()
    {
        var core = Play(level: 3);
        var crane = core.Traps.OfType<HazardStroll_TrapCrane>().First();
        // Read before the dummy passes, while the container still hangs at its starting height.
        var hanging = crane.Transform.Position.Y;
        var dummy = core.Player!;
        // PassedBy is how far beyond the crane the dummy must be before hoisting starts, and 0.2
        // puts it just over.
        dummy.Transform.Position = new(0, 0, crane.Transform.Position.Z + HazardStrollCableView.PassedBy + 0.2f);
        Seconds(HazardStrollCableView.HoistSeconds + 0.2f);

        Assert.True(crane.Transform.Position.Y > core.Camera.Transform.Position.Y + 1, $"the container hangs at {crane.Transform.Position.Y:0.0}");
        Assert.False(crane.Transform.Parent!.FindDescendant("Cable")!.SceneObject.Require<MeshRenderer>().Enabled);

        var other = core.Traps.OfType<HazardStroll_TrapCrane>().Last();
        Assert.NotSame(crane, other);
        other.Activate();
        // The fall has to be under way before the dummy passes, since it is the drop that should
        // rule out the hoist.
        Frames(2);
        dummy.Transform.Position = new(0, 0, other.Transform.Position.Z + HazardStrollCableView.PassedBy + 0.2f);
        Seconds(0.3f);
        // The comparison uses the first container's starting height. A hoisted one would be above
        // it, a dropped one below.
        Assert.True(other.Transform.Position.Y < hanging);
    }

    [Fact]
    public void An_opened_hydrants_reach_stays_on_the_road_until_the_dummy_is_past_it()
    {
        var core = Play(level: 1);
        var dummy = core.Player!;
        var hydrant = core.Traps.OfType<HazardStroll_TrapHydrant>().First();
        var reach = hydrant.SceneObject.Transform.FindDescendant("Reach")!.SceneObject.Require<MeshRenderer>();
        dummy.Transform.Position = new(0, 0, hydrant.Transform.Position.Z - 4);
        // Lets the core move its current trap on to the hydrant, which the next check confirms
        // before the tap.
        Frames(3);
        Assert.Same(hydrant, core.Traps[core.TrapNr]);

        TapOn(core, hydrant.SceneObject);
        Frames(3);
        Assert.True(hydrant.IsOpen);
        Assert.True(reach.Enabled, "the jet still throws whoever walks into it");

        // Disarmed so that the move past the open jet does not cost the dummy, whose position the
        // reach depends on.
        dummy.CanDieOnEnter = false;
        dummy.Transform.Position = new(0, 0, hydrant.Transform.Position.Z + 1.5f);
        Frames(3);
        Assert.False(reach.Enabled);
    }

    [Fact]
    public void A_saw_set_rolling_as_the_dummy_steps_over_its_slot_still_cuts_it_and_keeps_its_arrow_till_then()
    {
        var core = Play(level: 4);
        var dummy = core.Player!;
        var saw = (HazardStroll_Cirkular)core.Traps[0];
        // A tenth of a unit past the slot, the late edge at which the saw must still be the
        // current trap and still kill.
        dummy.Transform.Position = new(0, 0, saw.Transform.Position.Z - HazardStrollStreet.SawPast + 0.1f);
        Frames(2);
        Assert.Equal(0, core.TrapNr);
        Assert.True(saw.ACtrl.Enabled);

        TapOn(core, saw.SceneObject);
        Assert.True(dummy.CanDieOnEnter);
        PlayUntil(() => !dummy.Enabled, seconds: 2);
        // Five dummies less the one cut.
        Assert.Equal(4, core.RespawnNum);
    }

    [Fact]
    public void A_hanging_container_stays_clear_of_the_counter_and_badge_hides_none_of_the_road_beyond_and_a_tap_on_its_arrow_lets_it_go()
    {
        var core = Play(level: 4);
        var crane = core.Traps.OfType<HazardStroll_TrapCrane>().First();
        var traps = core.Traps.ToList();
        var finish = Scene.FindTagged(HazardStroll_Dummy.FinishTag)!.Transform.Position;
        // Points the player needs to see beyond the crane: the traps after it in street order, the
        // finish, and the road ten units further on.
        var road = traps.Skip(traps.IndexOf(crane) + 1).Select(each => (each.SceneObject.Name, each.Transform.Position))
            .Concat([("the finish", finish), ("the road's far end", finish + new Vector3(0, 0, 10))]).ToList();
        // Distances before the crane, from far off to almost underneath, because the container's
        // place and size on the screen change as the camera nears.
        foreach (var before in (ReadOnlySpan<float>)[30, 20, 12, 9, 7, 5, 3])
        {
            core.Player!.Transform.Position = new(0, 0, crane.Transform.Position.Z - before);
            Frames(3);
            Assert.Empty(ZizPlaytest.Checks.ScreenLayout.Covered($"{before} units before the crane"));

            var box = crane.Require<Collider>().Bounds;
            // Only two opposite corners are projected, and either may land on the left or lower
            // side, hence the Min and Max below. A point exactly on the edge does not count as
            // hidden.
            var (low, high) = (core.Camera.WorldToScreenPoint(box.Min), core.Camera.WorldToScreenPoint(box.Max));
            foreach (var (name, at) in road)
            {
                var beyond = core.Camera.WorldToScreenPoint(at);
                var hides = beyond.X > MathF.Min(low.X, high.X) && beyond.X < MathF.Max(low.X, high.X) && beyond.Y > MathF.Min(low.Y, high.Y) && beyond.Y < MathF.Max(low.Y, high.Y);
                Assert.False(hides, $"{before} units before the crane, it hides {name}");
            }
        }

        core.Player!.Transform.Position = new(0, 0, crane.Transform.Position.Z - 6);
        Frames(3);
        // Taps the arrow itself and not the container, and that must both drop the load and arm
        // the dummy with type 2.
        core.Tap(core.Camera.WorldToScreenPoint(crane.ACtrl.Transform.Position).XY);
        Assert.NotNull(crane.RB);
        Assert.True(core.Player.CanDieOnEnter);
        Assert.Equal(2, core.Player.TrapType);
    }

    /// <summary>
    /// The index is set before Play is clicked so that the right street is built. The 0.7 seconds
    /// let the level start, so the dummy has already been walking for a moment when a test gets the
    /// core.
    /// </summary>
    private HazardStroll_Core Play(int level)
    {
        Load(new HazardStrollGame().Compose);
        LevelManager.Instance.CurrentLevelIndex = level;
        Frames();
        UIActions.Click(ButtonNames.Play);
        Seconds(0.7f);
        return HazardStroll_Core.Instance!;
    }

    /// <summary>
    /// Projects the middle of the target's collider and hands the screen point straight to the
    /// core, without the pointer. The target must have a collider and be in view of the camera.
    /// </summary>
    private static void TapOn(HazardStroll_Core core, SceneObject target)
    {
        var at = target.Require<Collider>().Bounds.Center;
        if (target.TryGet(out HazardStroll_TrapAbstract? trap))
            at = at with { X = trap.ACtrl.Transform.Position.X };
        core.Tap(core.Camera.WorldToScreenPoint(at).XY);
    }
}
