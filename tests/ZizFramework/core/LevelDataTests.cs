/*
 * Checks how levels are chosen by index, how text levels are read and complained about, how
 * batches of levels are made, and how lane text becomes a runner track. The first three tests work
 * on level data directly. The track test plays a whole game: it puts its own level into the
 * manager before the controller is listed, then returns to the menu to see the track go.
 * PairsLevel and Pairs are a minimal text level, where Initialize leads to ParseLevelData and its
 * conversions raise the complaints.
 */
using static ZizFramework.Core.LevelDataManager;

namespace ZizFramework.Tests;

public sealed class LevelDataTests : LevelCycleTest
{
    /// <summary>
    /// Each row asks for five indices from the last valid one on. With ten levels, index 10 gives 0
    /// when all repeat, 7 when the last 3 repeat, and 8 when the percentage covers the last two; of
    /// two levels the percentage still leaves one to repeat.
    /// </summary>
    [Theory]
    [InlineData(LevelSamplingType.RepeatAll, 10, new[] { 9, 0, 1, 2, 3 })]
    [InlineData(LevelSamplingType.RepeatLastCount, 10, new[] { 9, 7, 8, 9, 7 })]
    [InlineData(LevelSamplingType.RepeatLastPercentage, 10, new[] { 9, 8, 9, 8, 9 })]
    [InlineData(LevelSamplingType.RepeatLastPercentage, 2, new[] { 1, 1, 1, 1, 1 })]
    public void Past_its_end_the_list_repeats(LevelSamplingType mode, int count, int[] fromTheLast)
    {
        var list = new LevelDataManager { LevelSamplingMode = mode, RepeatLevelsLastCount = 3 };
        list.LevelData.AddRange(Enumerable.Range(0, count).Select(_ => new LevelDataTemplateSO()));

        Assert.Equal(fromTheLast, Enumerable.Range(count - 1, 5).Select(index =>
        {
            list.GetLevelDataForIndex(index, out var asset);
            return list.LevelData.IndexOf(asset!);
        }));
    }

    [Theory]
    [InlineData("1;2.5\r\n\r\n3;;x", "line 3, cell 3: \"x\" is no number.")]
    [InlineData("1;NaN", "line 1, cell 2: \"NaN\" is no number.")]
    [InlineData("99999999999;1", "line 1, cell 1: \"99999999999\" is no whole number.")]
    [InlineData("1;2\n3", "line 2, cell 2: \"\" is missing.")]
    public void Unreadable_text_names_the_level_the_line_and_the_cell(string text, string complaint)
    {
        new PairsLevel { Name = "Harbour", Record = { LevelDataAreaString = text } }.Initialize();

        Assert.Equal([$"Level \"Harbour\" cannot be read: {complaint}"], Logged(LogLevel.Error));
    }

    [Fact]
    public void A_games_levels_are_numbered_from_one_and_each_template_is_built_once_when_its_level_is_first_picked()
    {
        // The callback gets a zero-based index while the names count from one, so the text of
        // level 1 ends in 0.
        var texts = LevelDataFromTextBaseSO.Each<PairsLevel>("Harbour", ["1;2", "3;4"], static (level, index) => level.Record.LevelDataAreaString += $";{index}");
        Assert.Equal([("Harbour 1", "1;2;0"), ("Harbour 2", "3;4;1")], texts.Cast<PairsLevel>().Select(static level => (level.Name, level.Record.LevelDataAreaString)));

        var built = new List<string>();
        var levels = LevelDataTemplateSO.Each("Dock", ["a", "b"], (index, made) =>
        {
            built.Add($"{index}{made}");
            return Template.Empty(made);
        }).ToList();
        Assert.Empty(built);
        levels[1].Initialize();
        levels[1].Initialize();
        Assert.Equal(["1b"], built);
        Assert.Equal("b", levels[1].LevelData.Template.Name);
        Assert.Equal(["Dock 1", "Dock 2"], levels.Select(static level => level.Name));
    }

    [Fact]
    public void A_runner_track_is_laid_from_its_lanes_and_cleared_again()
    {
        GenericStraightRunnerLevelController track = null!;
        PlayGame(game =>
        {
            // Each text line is a lane, and each cell lies 4 units further along it. The empty
            // cell drops out, so the tabbed A lands at 4; the blank line makes no lane; _ and ?
            // use up a place, which puts the last A at 8.
            Levels.LevelDataManager.LevelData = [new LevelDataSO_GenericRunnerLanes { LevelDataSerializable = { LevelDataAreaString = "A;;\tA\n\n_;?;A" } }];
            track = Listed(new GenericStraightRunnerLevelController
            {
                LevelPieceList = [new() { ID = "A", Template = Template.Empty("Wall") }, new() { ID = "A", Template = Template.Empty("Other") }],
                FinishLineTransform = game.Child("Finish").Transform,
                ShouldSpawnFloor = true,
                FloorTemplate = Template.Empty("Floor"),
                SideObjectTemplate = Template.Empty("Tree"),
                UseCheckIDSettings = true,
            });
        });
        List<Vector3> Placed(string name) => [.. track.InstanceList.Where(obj => obj.Name.StartsWith(name)).Select(obj => obj.Transform.Position)];

        // Both list entries share the ID A, and the first one supplies the piece.
        Assert.Equal([new(-0.5f, 0, 0), new(-0.5f, 0, 4), new(0.5f, 0, 8)], Placed("Wall"));
        Assert.Equal([0, 4, 12, 16, 20, 24, 28], Placed("Floor").Select(at => at.Z));
        Assert.Equal((32, 10), (track.FinishLineTransform.Position.Z, Placed("Tree").Count));
        Assert.Equal(["Level Controller - ID \"?\" not found in data list"], Logged(LogLevel.Warning));

        // Copied first, so the check covers the same objects even if the tear-down empties the
        // list.
        var placed = track.InstanceList.ToList();
        Gameplay.GoToMenu();
        Frames();
        Assert.All(placed, obj => Assert.True(obj.IsDestroyed));
    }

    private sealed class PairsLevel : LevelDataFromTextBaseSO
    {
        public readonly Pairs Record = new();

        public override LevelDataBaseSerializable GetSerializableLevelData() => Record;

        public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText() => Record;
    }

    private sealed class Pairs : LevelDataFromTextBaseSerializable
    {
        public override void ParseLevelData()
        {
            foreach (var line in LevelText.Lines(LevelDataAreaString, ";"))
                _ = (line[0].ToInt(), line[1].ToFloat());
        }
    }
}
