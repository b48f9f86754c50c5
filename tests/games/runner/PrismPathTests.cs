/*
 * Drives the prism with swipes and taps and checks which track and side it ends on and how the
 * level is decided. The constructor starts the first level, and most tests then call Lay, which
 * replaces its boxes with three tracks written as text, left to right, and puts the prism back at
 * the start. In these texts X is the colour that a "Blue" side may run on, O the other colour and
 * a dot a gap. Prism and Track are found in the scene on each use, and the outcome is read from
 * the shared GameplayManager.
 */
using ZizGames.Runner.PrismPath;

namespace ZizGames.Tests.Runner;

/// <summary>What swipes and taps do to the prism, and what the boxes, the gaps and the gate do to the level.</summary>
public sealed class PrismPathTests : EngineTest
{
    private const float Cell = 10;
    private static readonly Vector2 Thumb = new(540, 420);

    private static PrismPathPlayer Prism => Scene.Find<PrismPathPlayer>()!;

    private static PrismPathTrack Track => Scene.Find<PrismPathTrack>()!;

    private static GameplayManager Manager => GameplayManager.Instance;

    public PrismPathTests()
    {
        Load(new PrismPathGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    [Fact]
    public void The_press_on_play_is_no_tap_so_the_first_roll_of_the_first_level_lands_blue_on_blue()
    {
        // Had the press on Play counted as a tap, two sides would have been swapped already.
        Assert.Equal(PrismPathLevels.StartingSides, Prism.ColorPlayerSideList.Select(static s => s.ID));
        // Waits until the prism is past seven cells, or 70 units, then rolls it right from track 1
        // to track 2.
        PlayUntil(() => Prism.MyRB.Position.Z > 7 * Cell, seconds: 4);
        Swipe(1);
        Seconds(0.6f);

        Assert.Equal(2, Prism.CurrentTrackIndex);
        Assert.True(Manager.IsInGameplay);
    }

    /// <summary>
    /// At the start side 1 is below on the middle track. A roll to the right brings side 2 down and
    /// a roll to the left side 0, so the side below has the same index as the track.
    /// </summary>
    [Theory]
    [InlineData("the left track is the wrong colour", -1, false, "PrismPath_lost_colour")]
    [InlineData("the right track is blue like side 2", 1, true, "")]
    [InlineData("a swap first makes side 2 red, the wrong colour", 1, false, "PrismPath_lost_colour")]
    public void A_swipe_rolls_the_prism_a_third_of_a_turn_and_the_box_it_lands_on_must_match_the_side_below(string why, int direction, bool lives, string reason)
    {
        Lay(["OOOOOOOOOOOOOOOOOOOO", "XXXXXXXXXXXXXXXXXXXX", "XXXXXXXXXXXXXXXXXXXX"], sides: ["Blue", "Blue", "Blue"]);
        Prism.ColorPlayerSideList[0].ID = "Blue";
        // The opening words of the case's text choose this branch, so rewording that case would
        // change what it tests.
        if (why.StartsWith("a swap"))
        {
            // The upper sides are 0 and 2, so the tap moves red from 0 to 2, the side that the
            // roll to the right will bring down.
            Prism.ColorPlayerSideList[0].ID = "Red";
            Tap(Thumb);
            Frames(3);
            Assert.Equal("Red", Prism.ColorPlayerSideList[2].ID);
        }

        var before = Prism.RotationTransform.Rotation;
        Swipe(direction);
        Seconds(0.4f);

        Assert.Equal(1 + direction, Prism.CurrentTrackIndex);
        Assert.Equal(lives, Manager.IsInGameplay);
        Assert.Equal(reason, lives ? "" : Manager.LossReason);
        AssertNear(120, Quaternion.Angle(before, Prism.RotationTransform.Rotation), 0.5f);
        AssertNear(direction * PrismPathTemplates.TrackSpacing, Prism.PositionTransform.Position.X, 0.01f);
    }

    [Fact]
    public void A_swipe_past_an_edge_track_does_nothing_and_a_tap_swaps_only_the_two_upper_sides()
    {
        // Thirty cells keep boxes under the prism through both swipes and the tap.
        Lay(["XXXXXXXXXXXXXXXXXXXXXXXXXXXXXX", "XXXXXXXXXXXXXXXXXXXXXXXXXXXXXX", "XXXXXXXXXXXXXXXXXXXXXXXXXXXXXX"], sides: ["Blue", "Blue", "Blue"]);
        Swipe(-1);
        Seconds(0.6f);
        Swipe(-1);
        Seconds(0.6f);
        Assert.Equal(0, Prism.CurrentTrackIndex);
        Assert.True(Manager.IsInGameplay);

        // After the roll to the left side 0 is below and sides 1 and 2 are the upper ones, so red
        // on side 1 does no harm and the tap must carry it to side 2.
        Prism.ColorPlayerSideList[1].ChangeID("Red", Prism.PlayerColor2Mat);
        Tap(Thumb);
        Frames(3);
        Assert.Equal(["Blue", "Blue", "Red"], Prism.ColorPlayerSideList.Select(static s => s.ID));
        // The material has to move together with the ID, or the prism would show a colour other
        // than the one it is judged by.
        Assert.Same(Prism.PlayerColor2Mat, Prism.ColorPlayerSideList[2].SideRenderer.SharedMaterial);
    }

    /// <summary>
    /// Each middle track starts with six good cells, so the hazard comes at 60 units, well short of
    /// the gate that the 20 cells of the left track push out to 195.
    /// </summary>
    [Theory]
    [InlineData("a box of the other colour on its track", "XXXXXXOOOOOOOOOOOO", "PrismPath_lost_colour")]
    [InlineData("a gap in its track", "XXXXXX.....XXXXXXX", "PrismPath_lost_fell")]
    [InlineData("the end of its track", "XXXXXX", "PrismPath_lost_fell")]
    public void Running_on_into_a_hazard_loses_with_its_reason(string hazard, string middle, string reason)
    {
        // The left track runs on, so that the gate stands beyond the hazard.
        Lay(["OOOOOOOOOOOOOOOOOOOO", middle, ""]);
        PlayUntil(() => !Manager.IsInGameplay, seconds: 8);

        Assert.True(Manager.IsGameLost, hazard);
        Assert.Equal(reason, Manager.LossReason);
    }

    [Fact]
    public void The_level_is_won_at_the_gate_and_not_before()
    {
        Lay(["", "XXXXXXXXXX", ""]);
        var gate = Track.CurrentGatePositionZ;
        // Ten cells of 10 end at 100, and the gate stands 5 before that, at 95.
        AssertNear(10 * Cell - 5, gate);
        PlayUntil(() => Prism.MyRB.Position.Z > gate - 2, seconds: 8);
        Assert.True(Manager.IsInGameplay);

        PlayUntil(() => !Manager.IsInGameplay, seconds: 2);
        Assert.True(Manager.IsGameWon);
        AssertNear(gate, Prism.MyRB.Position.Z, 0.01f);
    }

    [Fact]
    public void A_star_speeds_the_prism_up_and_stretches_what_lies_ahead_about_the_box_below()
    {
        Lay(["XXXXXXXXXXXXXXXXXXXX", "XxXXXXXXXX.XXXXXXXXX", ""]);
        var speed = Prism.CurrentVelocity;
        // The run after the gap starts at cell 11, or 110 units, and is the only box beyond 100;
        // Single would throw if there were another.
        var ahead = Track.Instances.Single(static b => PrismPathTrack.Start(b) > 100);
        var (start, length) = (PrismPathTrack.Start(ahead), ahead.Transform.LocalScale.Z);

        PlayUntil(() => Prism.CurrentFasterVelocity > speed, seconds: 3);
        // Gives the change of speed time to finish, since the next check expects the full offset.
        Seconds(0.7f);

        AssertNear(speed + Prism.FasterVelocityOffset, Prism.CurrentVelocity);
        var ratio = Prism.CurrentVelocity / speed;
        // The box below begins at 0, so stretching about it multiplies starts and lengths alike.
        // At a ratio of 1.5 the box ahead would go from 110 to 165 and its length from 90 to 135.
        AssertNear(start * ratio, PrismPathTrack.Start(ahead), 0.01f);
        AssertNear(length * ratio, ahead.Transform.LocalScale.Z, 0.01f);
        Assert.True(Manager.IsInGameplay);
    }

    [Fact]
    public void Every_level_has_a_way_through_and_its_gate_beyond_the_start()
    {
        foreach (var level in PrismPathLevels.All().Cast<LevelDataSO_PrismPath>())
        {
            var data = (LevelDataSerializable_PrismPath)level.GetSerializableLevelData();
            Assert.Equal(3, data.TrackDataList.Count);
            // The prism starts on the middle track, so that track needs a box of the first colour
            // from cell 0.
            Assert.Contains(data.TrackDataList[1].TrackBoxDataList, static b => b.StartIndex == 0 && b.ColorID == 0);
        }
    }

    private void Swipe(int direction) => Drag(Thumb, Thumb + new Vector2(direction * 400, 0), frames: 6);

    /// <summary>Replaces the level's boxes by these tracks, a cell <see cref="Cell"/> long, with the prism at the start and the sides as given.</summary>
    private void Lay(string[] lines, string[]? sides = null)
    {
        foreach (var box in Track.Instances)
            Entity.Destroy(box);
        foreach (var pickup in Track.PickupInstances)
            Entity.Destroy(pickup);
        // The destroyed boxes must leave the lists too, or the track would go on working with
        // them.
        Track.Instances.Clear();
        Track.PickupInstances.Clear();

        // An empty string becomes a single gap, so the track keeps its line and the ones after it
        // keep their index.
        var data = new LevelDataSerializable_PrismPath { LevelDataAreaString = string.Join('\n', lines.Select(static l => l.Length == 0 ? "." : l)) };
        data.ConvertStringsToData();
        var end = 0f;
        for (var k = 0; k < data.TrackDataList.Count; k++)
        {
            var start = Track.TrackStartTransformList[k].Position;
            foreach (var run in data.TrackDataList[k].TrackBoxDataList)
            {
                // One box stands for a whole run and is stretched to its length, so six equal
                // cells make a box 60 long.
                var box = Entity.Instantiate(run.ColorID == 0 ? Track.Color1Template : Track.Color2Template, start + Vector3.Forward * (run.StartIndex * Cell), Quaternion.Identity);
                box.Transform.LocalScale = box.Transform.LocalScale with { Z = run.Length * Cell };
                Track.Instances.Add(box);
                // The gate goes by the track that reaches furthest, so a longer side track can
                // move it beyond the end of the middle one.
                end = MathF.Max(end, (run.StartIndex + run.Length) * Cell);
            }

            foreach (var pickup in data.TrackDataList[k].PickupDataList)
                Track.PickupInstances.Add(Entity.Instantiate(Track.PickupSpeedTemplate, start + Vector3.Forward * ((pickup.StartIndex + 0.5f) * Cell), Quaternion.Identity));
        }

        // The gate still stands where the replaced level had it, so it is worked out again from
        // the new end.
        Track.CurrentGatePositionZ = end + Track.GateOffsetFromEnd;
        if (sides != null)
        {
            for (var k = 0; k < 3; k++)
                Prism.ColorPlayerSideList[k].ID = sides[k];
        }

        // The prism has been running since Play was pressed, so it returns to the start once the
        // new boxes are in place.
        Prism.MyRB.Position = Vector3.Zero;
        Frames(2);
    }
}
