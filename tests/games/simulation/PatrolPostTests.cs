/*
 * Checks single components on small fixtures, calling their methods directly where a played day
 * would go through buttons and traffic. Badges and Laptop spawn a component with the fields these
 * tests need, and Type presses laptop keys by index. The badge record passes through the stored
 * preferences, so a test that wants a certain record must write it before it calls Badges.
 */
using ZizGames.Simulation.PatrolPost;

namespace ZizGames.Tests.Simulation;

/// <summary>The day's counting, the laptop, the badge record and the readings, which a playthrough only sees from afar.</summary>
public sealed class PatrolPostTests : EngineTest
{
    /// <summary>
    /// A good record is taken as it is. Broken text, a field of the wrong type and an empty string
    /// all give badge 1 with 2 days to go, so no half-read record is kept.
    /// </summary>
    [Theory]
    [InlineData("{\"CurrentLevel\":3,\"DaysRemainingTillNextLevel\":1}", 3, 1)]
    [InlineData("not json", 1, 2)]
    [InlineData("{\"CurrentLevel\":\"x\"}", 1, 2)]
    [InlineData("", 1, 2)]
    public void The_badge_record_loads_or_falls_back_to_the_first_badge(string stored, int level, int remaining)
    {
        Preferences.SetString(PatrolPostUpgradeManager.PREFS_KEY, stored);
        var badges = Badges();

        Assert.Equal(level, badges.CurrentLevel);
        Assert.Equal(remaining, badges.DaysRemainingTillNextLevel);
    }

    /// <summary>
    /// Nothing is stored first, so the count starts at badge 1 with 2 days left. The first day
    /// leaves 1; the second raises the badge to 2 and sets the days back to 2. The stored text is
    /// read after each report to show that saving does not wait.
    /// </summary>
    [Fact]
    public void Two_days_raise_the_badge_and_each_day_is_saved_at_once()
    {
        var badges = Badges();
        badges.ReportDayDone();
        Assert.Equal("{\"CurrentLevel\":1,\"DaysRemainingTillNextLevel\":1}", Preferences.GetString(PatrolPostUpgradeManager.PREFS_KEY));

        badges.ReportDayDone();
        Assert.Equal(2, badges.CurrentLevel);
        Assert.Equal(2, badges.DaysRemainingTillNextLevel);
        Assert.Equal("{\"CurrentLevel\":2,\"DaysRemainingTillNextLevel\":2}", Preferences.GetString(PatrolPostUpgradeManager.PREFS_KEY));
        // Badge 2 is found at index 1, as the list counts from 0.
        Assert.True(badges.UpgradeLevels[1].UnlocksButtons[0].Interactable);
    }

    [Fact]
    public void The_laptop_takes_six_digits_shows_the_result_only_for_the_exact_plate_and_confirms_once()
    {
        var laptop = Laptop();
        var confirmed = 0;
        laptop.Setup("123123", null, isSuspect: true, () => confirmed++);
        // Keys are indexes, one less than the digit they type: this enters 123122, wrong only in
        // its last digit.
        Type(laptop, 0, 1, 2, 0, 1, 1);
        laptop.EnterButtonListener();
        Assert.Equal(1, laptop.FailScreenGroup.Alpha);

        // On the fail screen the same button goes back to the search with the input emptied. The
        // seven keys that follow type 123123, and the seventh is dropped.
        laptop.EnterButtonListener();
        Assert.Equal(1, laptop.SearchScreenGroup.Alpha);
        Assert.Equal("", laptop._inputString);
        Type(laptop, 0, 1, 2, 0, 1, 2, 2);
        Assert.Equal("123123", laptop._inputString);
        Assert.StartsWith("<color=#FF0000>1<color=#00FF00>2", laptop.SearchFieldText.Text);

        laptop.EnterButtonListener();
        Assert.Equal(1, laptop.ResultScreenGroup.Alpha);
        Assert.Equal("Wanted!", laptop.ResultStatus.Text);
        Assert.Equal(0, confirmed);
        // Showing the result does not confirm it. The callback runs on this further press, and
        // once.
        laptop.EnterButtonListener();
        Assert.Equal(1, confirmed);
    }

    /// <summary>
    /// Without a reading the text is XX and the colour white, even though the flag says under the
    /// limit. The alcohol reading of 1.4 against a limit of 1 must come out red.
    /// </summary>
    [Theory]
    [InlineData(null, true, "XX")]
    [InlineData(42, true, "42")]
    [InlineData(90, false, "90")]
    public void The_speed_display_is_white_without_a_reading_green_under_the_limit_and_red_over_it(int? reading, bool under, string text)
    {
        var rig = Spawn(new PatrolPostPlayerRigController { SpeedText = Spawn(new RichLabel()), AlchoText = Spawn(new RichLabel()) });
        rig.SetSpeedDisplay(reading, under);

        Assert.Equal(text, rig.SpeedText.Text);
        Assert.Equal(reading is null ? Color.White : under ? Color.Green : Color.Red, rig.SpeedText.Color);
        rig.SetAlchoDisplay(1.4f, 1);
        Assert.Equal("1.4", rig.AlchoText.Text);
        Assert.Equal(Color.Red, rig.AlchoText.Color);
    }

    /// <summary>
    /// The points are one unit apart. With frames of a sixtieth of a second, a speed of 60 would
    /// land the car exactly on each, and a point reached exactly must count as passed. Three frames
    /// then suffice, and the stop is reported once.
    /// </summary>
    [Fact]
    public void A_car_counts_a_point_it_lands_on_and_stands_disabled_at_the_end_of_a_stopping_path()
    {
        var car = Spawn(new PatrolPostRandomCar { Cars = [new(new SceneObject("Body"), new SceneObject("Seat").Transform)], _centerTransform = new SceneObject("C").Transform });
        var stopped = 0;
        car.OnStopped.AddListener(() => stopped++);
        car.Speed = 60;
        car.FollowLane([Vector3.Zero, new(0, 0, 1), new(0, 0, 2)], destroyAtEnd: false);
        Frames(3);

        Assert.Equal(1, stopped);
        Assert.False(car.Enabled);
        // The path was given with destroyAtEnd off, so the car stays in the scene for whoever
        // stopped it.
        Assert.False(car.SceneObject.IsDestroyed);
    }

    private static void Type(PatrolPostLaptopController laptop, params int[] keys)
    {
        foreach (var key in keys)
            laptop.KeyboardButtonListener(key);
    }

    private static PatrolPostLaptopController Laptop()
    {
        // Each call spawns its own group, so the three screens have separate alphas and a test can
        // tell which one is shown.
        static CanvasGroup Group() => Spawn(new CanvasGroup());
        return Spawn(new PatrolPostLaptopController
        {
            ButtonColors = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)],
            EnterButton = Spawn(new FareRouteWorldButton()),
            SearchScreenGroup = Group(),
            ResultScreenGroup = Group(),
            FailScreenGroup = Group(),
            SearchFieldText = Spawn(new RichLabel()),
            LicensePlateText = Spawn(new RichLabel()),
            DriverImage = Spawn(new Image()),
            ResultStatus = Spawn(new RichLabel()),
            ResultLicensePlateText = Spawn(new RichLabel()),
        });
    }

    /// <summary>
    /// Three levels leave room above badge 2, and only the second unlocks a button, which is the
    /// one the raise is checked by.
    /// </summary>
    private static PatrolPostUpgradeManager Badges() => Spawn(new PatrolPostUpgradeManager
    {
        BadgeImage = Spawn(new Image()),
        UpgradeLevels = [new(), new() { UnlocksButtons = [Spawn(new Button())] }, new()],
    });
}
