/*
 * Plays a small game of three levels whose crowd clones a cone at the first few of its places. The
 * constructor loads the game, and the tests then pick a level index, press the real buttons and
 * count the cones. Counts are taken from the scene by name as well as from the crowd's own list,
 * so a clone forgotten by the list but left in the world is noticed.
 */
namespace ZizKit.Tests.Standard;

/// <summary>A level's own number of things, cloned at set-up and cleared at tear-down, through the real buttons.</summary>
public sealed class LevelCrowdTests : EngineTest
{
    private LevelCrowd Crowd => Scene.Find<LevelCrowd>()!;

    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts from a freshly loaded
    /// menu.
    /// </summary>
    public LevelCrowdTests()
    {
        Load(new CrowdGame().Compose);
        Frames();
    }

    /// <summary>
    /// The table [1, 3] covers indices 0 and 1. Index 2 is a real level past the table's end and
    /// takes its last entry, 3; index 3 is past the three levels and wraps to the first, giving 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 1)]
    public void Each_level_brings_its_count_a_level_past_the_table_the_last_and_the_list_wraps(int level, int count)
    {
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        Frames();
        Assert.Equal(count, Crowd.Clones.Count);
        Assert.Equal(count, Scene.FindAll<Transform>().Count(static each => each.SceneObject.Name.StartsWith("Cone", StringComparison.Ordinal)));
    }

    [Fact]
    public void Going_home_takes_them_all_away_and_playing_again_brings_no_more_than_before()
    {
        LevelManager.Instance.CurrentLevelIndex = 1;
        UIActions.Click(ButtonNames.Play);
        UIActions.Click(ButtonNames.Pause);
        UIActions.Click(ButtonNames.Home);
        Frames();
        Assert.Empty(Crowd.Clones);
        Assert.DoesNotContain(Scene.FindAll<Transform>(), static each => each.SceneObject.Name.StartsWith("Cone", StringComparison.Ordinal));

        UIActions.Click(ButtonNames.Play);
        Frames();
        // Clones left over from the first round would make this 6.
        Assert.Equal(3, Scene.FindAll<Transform>().Count(static each => each.SceneObject.Name.StartsWith("Cone", StringComparison.Ordinal)));
    }

    public sealed class CrowdGame : Game
    {
        public override string Goal => "Count the cones.";

        public override Gesture Gesture => Gesture.Tap;

        public override void Compose()
        {
            var scene = StandardScene.Compose(this).Levels([new LevelDataTemplateSO(), new LevelDataTemplateSO(), new LevelDataTemplateSO()]);
            var places = new List<Transform>();
            // Four places, one more than the largest count, so the number of cones comes from
            // CountPerLevel and not from running out of room.
            for (var i = 0; i < 4; i++)
                places.Add(scene.World.Child("Place").At(i * 2, 0, 0).Transform);
            var crowd = scene.World.Child("Crowd").Add(new LevelCrowd
            {
                Template = Template.Of("Cone", static cone => cone.Shows(Things.TrafficCone)),
                Places = places,
                CountPerLevel = [1, 3],
            });
            scene.List(crowd);
        }
    }
}
