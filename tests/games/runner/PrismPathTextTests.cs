/*
 * Feeds short strings to the level parser and compares the resulting tracks with a compact
 * notation: start, colour and length for each box, start cell for each pickup. Parse fills a fresh
 * record and runs ConvertStringsToData. The last test goes through the asset instead, which must
 * do that conversion by itself.
 */
using ZizGames.Runner.PrismPath;

namespace ZizGames.Tests.Runner;

/// <summary>How a level's text becomes tracks of boxes and pickups.</summary>
public sealed class PrismPathTextTests : EngineTest
{
    /// <summary>
    /// Cells count from 0. In "OOX_ O" the Os fill 0 and 1, X fills 2, the underscore and the space
    /// take an empty cell each, and the last O lands on 5. A tab takes no cell, so the Xs around it
    /// join, and a small letter adds a pickup.
    /// </summary>
    [Theory]
    [InlineData("X.X", "0:0x1 2:0x1", "")]
    [InlineData("xo", "0:0x1 1:1x1", "0 1")]
    [InlineData("XXxOO", "0:0x3 3:1x2", "2")]
    [InlineData("X\tX", "0:0x2", "")]
    [InlineData("OOX_ O", "0:1x2 2:0x1 5:1x1", "")]
    [InlineData("...", "", "")]
    public void A_line_becomes_runs_of_one_colour_with_the_pickups_in_their_cells(string line, string boxes, string pickups)
    {
        var track = Assert.Single(Parse(line).TrackDataList);

        Assert.Equal(boxes, string.Join(' ', track.TrackBoxDataList.Select(static b => $"{b.StartIndex}:{b.ColorID}x{b.Length}")));
        Assert.Equal(pickups, string.Join(' ', track.PickupDataList.Select(static p => p.StartIndex)));
    }

    [Fact]
    public void Blank_lines_make_no_tracks_and_each_parse_starts_afresh()
    {
        var data = Parse("XX\n\nOO\n..");
        Assert.Equal(3, data.TrackDataList.Count);
        Assert.Empty(data.TrackDataList[2].TrackBoxDataList);

        // Reuses the record that still holds three tracks: they must go, not gain a fourth.
        data.LevelDataAreaString = "O";
        data.ConvertStringsToData();
        Assert.Equal(1, Assert.Single(Assert.Single(data.TrackDataList).TrackBoxDataList).ColorID);
    }

    [Fact]
    public void The_asset_parses_its_text_when_asked_for_a_record_that_holds_no_track_yet()
    {
        var asset = new LevelDataSO_PrismPath();
        asset.LevelDataSerializable.LevelDataAreaString = "X\nO";

        var record = Assert.IsType<LevelDataSerializable_PrismPath>(asset.GetSerializableLevelData());

        Assert.Equal(2, record.TrackDataList.Count);
        Assert.Same(record, asset.GetSerializableLevelDataFromText());
    }

    private static LevelDataSerializable_PrismPath Parse(string text)
    {
        var data = new LevelDataSerializable_PrismPath { LevelDataAreaString = text };
        data.ConvertStringsToData();
        return data;
    }
}
