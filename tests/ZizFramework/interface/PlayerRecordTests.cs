/*
 * Checks that experience and the player's name outlive a restart, and that gained experience is
 * split into levels by thresholds. A test first calls LoadRecords, which builds the controller,
 * its view and the two linked name fields. It must be called again after Restart, and because it
 * builds fresh objects, what they then show has come from storage.
 */
namespace ZizFramework.Tests.Interface;

public sealed class PlayerRecordTests : MetaGameTest
{
    private static ExperienceLevelController Experience => ExperienceLevelController.Instance;

    [Fact]
    public void Experience_short_of_a_level_survives_a_restart()
    {
        LoadRecords();
        Experience.AddExperience(120);
        Experience.AddExperience(30);

        Restart();
        LoadRecords();

        // Together 150 points: 100 fill level index 0, and 50 remain towards the 150 that index 1
        // asks for. The labels count from one, hence 2 and 3.
        Assert.Equal((1, 50), (Experience.CurrentLevelIndex, Experience.CurrentExperience));
        var view = Scene.Find<ExperienceLevelView>()!;
        Assert.Equal(("2", "3"), (view.TextCurrentLevel.Text, view.TextNextLevel.Text));
        AssertNear(50 / 150f, view.Slider.Value);
    }

    /// <summary>
    /// The thresholds are 100, 150 and 200, and the last is used again beyond the end of the list:
    /// 1000 - 100 - 150 - 200 - 200 - 200 = 150, so level index 5 with 150 left. The event is
    /// expected once per level gained, not once per call.
    /// </summary>
    [Theory]
    [InlineData(120, 1, 20, 1)]
    [InlineData(1000, 5, 150, 5)]
    [InlineData(99, 0, 99, 0)]
    public void Experience_carries_over_into_as_many_levels_as_it_fills(int gained, int level, int left, int levelEvents)
    {
        LoadRecords();
        var raised = new List<(int Level, float Factor)>();
        Experience.OnCurrentLevelChanged.AddListener((index, factor) => raised.Add((index, factor)));

        Experience.AddExperience(gained);

        Assert.Equal((level, left), (Experience.CurrentLevelIndex, Experience.CurrentExperience));
        Assert.Equal(levelEvents, raised.Count);
    }

    [Fact]
    public void The_name_typed_into_one_field_is_shown_in_the_other_and_survives_a_restart()
    {
        LoadRecords();
        Assert.Equal("Player", Preferences.Shared.GetString(PlayerNameManager.PPKey_PlayerName));
        var (first, second) = Fields();
        Assert.Equal("Player", second.Text);

        first.Click();
        // The field already holds the default name, so its six letters have to go before the new
        // one is typed.
        for (var i = 0; i < "Player".Length; i++)
            PressKey(Key.Backspace);
        Engine.Feed.Type("Ana");
        Frames();

        Assert.Equal("Ana", PlayerNameManager.Instance.PlayerName);
        Assert.Equal("Ana", second.Text);

        Restart();
        LoadRecords();
        Assert.Equal("Ana", PlayerNameManager.Instance.PlayerName);
        Assert.Equal("Ana", Fields().First.Text);
    }

    private static (TextInput First, TextInput Second) Fields()
    {
        var names = PlayerNameManager.Instance;
        return (names.PlayerNameInputField!, names.PlayerNameInputField_RichText!);
    }

    private void LoadRecords() => LoadMetaGame(game =>
    {
        var thresholds = new ExperienceLevelDataManagerSOList { ExperienceLevelThresholdsList = [100, 150, 200] };
        var experience = game.Add(new ExperienceLevelController { DataManager = thresholds });
        var ui = Overlay();
        game.Add(new ExperienceLevelView
        {
            Controller = experience,
            TextCurrentLevel = LabelIn(ui, "Level"),
            TextNextLevel = LabelIn(ui, "Next"),
            Slider = ui.Child("Slider").Add<Slider>(),
        });
        game.Add(new PlayerNameManager { PlayerNameInputField = Field(ui, 300), PlayerNameInputField_RichText = Field(ui, -300) });
    });

    private static TextInput Field(SceneObject ui, float y)
    {
        var box = ui.Child("Name").Add(new Image { IsHitTarget = true });
        // The two boxes are 100 high and 600 apart, so a click on one cannot land on the other.
        box.UIRect.Place(Alignment.Center, new(0, y), new(400, 100));
        return box.SceneObject.Add(new TextInput { Label = LabelIn(box.SceneObject, "Text") });
    }
}
