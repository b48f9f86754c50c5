/*
 * Checks the values behind the developer options and the parts that feed or guard them: limits,
 * resets, the grid unlock code, the typed colour field, the restore bridge and the reflection
 * errors. Plain data objects are built and called directly. Components are created inside Load,
 * and the tests then act on them through taps, direct calls, listeners or the Enabled flag. What
 * was reported is gathered in lists hooked on after Load, so events raised while the scene starts
 * are not counted.
 */
namespace ZizFramework.Tests.Publishing;

public sealed class DeveloperDataTests : EngineTest
{
    /// <summary>
    /// Three ways of writing follow different rules: SetValue clamps to the limits, while
    /// SetCurrentValueFromObject and ResetToDefault store what they are given. A saved or default
    /// value may therefore lie outside the range.
    /// </summary>
    [Fact]
    public void Limited_values_are_clamped_when_set_but_not_when_restored_or_reset()
    {
        // The default of 20 lies above the maximum of 10, so the reset at the end can show that it
        // is not clamped.
        var count = new DevOpsLimitedInt { MinimumValue = 0, MaximumValue = 10, DefaultValue = 20 };
        count.SetValue(15);
        Assert.Equal(10, count.CurrentValue);
        count.SetValue(-3);
        Assert.Equal(0, count.CurrentValue);
        count.SetCurrentValueFromObject(15);
        Assert.Equal(15, count.CurrentValue);
        count.ResetToDefault();
        Assert.Equal(20, count.CurrentValue);

        var cell = new DevOpsLimitedVector2Int { MinimumValue = new(0, 5), MaximumValue = new(10, 8) };
        // Each axis is clamped on its own: x falls from 12 to 10 and y rises from 2 to 5.
        cell.SetValue(new(12, 2));
        Assert.Equal(new Vector2Int(10, 5), cell.CurrentValue);

        var size = new DevOpsLimitedVector3 { MinimumValue = Vector3.Zero, MaximumValue = Vector3.One };
        // One component below, one inside and one above the range: -1 becomes 0, 0.5 stays and 3
        // becomes 1.
        size.SetValue(new Vector3(-1, 0.5f, 3));
        Assert.Equal(new Vector3(0, 0.5f, 1), size.CurrentValue);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_is_refused_and_an_unknown_id_changes_nothing()
    {
        // The object must already hold the exact kind of value; an int of 1 is not converted to
        // true.
        Assert.Throws<InvalidCastException>(() => new DevOpsBool().SetCurrentValueFromObject(1));
        var name = new DevOpsString { ID = "Name", CurrentValue = "Ann" };
        name.SetCurrentValueFromObject(null);
        Assert.Null(name.CurrentValue);

        // The null entry stands for an empty slot in the list, and neither the failed lookup of
        // "Nobody" nor the reset may trip over it.
        var feature = new DeveloperOptionsDataSO { PropertyList = [name, null] };
        feature.SetPropertyValue("Nobody", "Bob");
        feature.SetPropertyValue("Name", "Bob");
        // No DefaultValue was given to the string, so the reset takes "Bob" back to null.
        feature.ResetAllProperties();
        Assert.Null(name.CurrentValue);
        Assert.Same(name, feature.GetPropertyByID("Name"));
    }

    [Fact]
    public void The_mapping_offers_every_concrete_kind_of_value()
    {
        // The count is exact, so adding or removing a concrete kind of value means changing it
        // here. .NET puts a backtick in the name of a generic type, so the last check keeps
        // generic bases out of the choices.
        var choices = DeveloperOptionsViewDataMappingController.TypeNameChoices;
        Assert.Equal(13, choices.Count);
        Assert.Contains("ZizFramework.Publishing.DevOpsLimitedFloat", choices);
        Assert.DoesNotContain(choices, static name => name.Contains('`'));
    }

    /// <summary>
    /// The rows fit cells 360 wide and 640 high with the origin at the bottom left. The last row
    /// tests the borders: 359.9 is still column 0, while a y of exactly 640 already belongs to row
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0, 0)]
    [InlineData(1000, 1900, 2, 2)]
    [InlineData(540, 960, 1, 1)]
    [InlineData(359.9f, 640, 0, 1)]
    public void Cells_count_from_the_bottom_left(float x, float y, int column, int row) =>
        Assert.Equal(new Vector2Int(column, row), new InputGridUnlockController().CellAt(new Vector2(x, y)));

    /// <summary>
    /// The taps must match the code without a gap. In the second row 11 breaks the first attempt,
    /// and the 00 after it starts a new one that completes. An empty code is never completed, and a
    /// code of one cell completes on each tap of it.
    /// </summary>
    [Theory]
    [InlineData("00 22 00", "00 22 00", 1)]
    [InlineData("00 22 00", "00 11 00 22 00", 1)]
    [InlineData("00 00", "00 11 00", 0)]
    [InlineData("", "00 00", 0)]
    [InlineData("11", "11 11 11", 3)]
    public void A_code_reports_each_time_its_taps_are_completed(string code, string taps, int unlocks)
    {
        var data = new InputGridUnlockController.InputGridCodeData { CodeCoordinateList = Cells(code), LockType = InputGridUnlockController.LockType.Toggle };
        // CheckInput advances the code's progress as a side effect, so the taps have to be run
        // through exactly once and in order, as Count does.
        var reported = Cells(taps).Count(cell => data.CheckInput(cell) == InputGridUnlockController.InputGridUnlockResultType.Unlock);
        Assert.Equal(unlocks, reported);
        // With LockType.Toggle each completion flips the lock: three completions leave it open,
        // and none leaves it shut.
        Assert.Equal(unlocks % 2 == 1, data.IsUnlocked);
    }

    /// <summary>
    /// Turns "00 22" into the cells (0, 0) and (2, 2), column first, with one digit per axis.
    /// Dropping empty entries makes an empty text give an empty list, where indexing an empty entry
    /// would throw.
    /// </summary>
    private static List<Vector2Int> Cells(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(static cell => new Vector2Int(cell[0] - '0', cell[1] - '0'))];

    [Fact]
    public void Codes_advance_side_by_side_and_only_while_taps_are_tracked()
    {
        InputGridUnlockController unlocker = null!;
        var heard = new List<string>();
        // Both codes begin with cell 00, so a single first tap has to advance A and B together.
        Load(() => unlocker = Spawn(new InputGridUnlockController
        {
            CodeDataList = [new() { ID = "A", CodeCoordinateList = Cells("00 22") }, new() { ID = "B", CodeCoordinateList = Cells("00 20") }],
        }));
        unlocker.OnIDUnlocked.AddListener(heard.Add);

        // These taps fall in cells 00 and 20, which completes B and breaks A at its second step.
        Tap(new Vector2(100, 100));
        Tap(new Vector2(1000, 100));
        Assert.Equal(["B"], heard);

        // The tap on 00 made while tracking is off must not count. If it did, the later tap on 22
        // would complete A.
        unlocker.CanTrackInput = false;
        Tap(new Vector2(100, 100));
        unlocker.CanTrackInput = true;
        Tap(new Vector2(1000, 1900));
        Assert.Equal(["B"], heard);
    }

    /// <summary>
    /// The column "left" is the text after leaving the field, and "reports" counts the colour
    /// events from typing and leaving together. F00 is written back in its six-digit form, and
    /// 00FF0080 loses its alpha digits. The five digits of 12345 are refused and replaced by the
    /// white from before, while "red" stays as typed and reports nothing.
    /// </summary>
    [Theory]
    [InlineData("F00", "#FF0000FF", true, "FF0000", 2)]
    [InlineData("12345", "#FFFFFFFF", false, "FFFFFF", 1)]
    [InlineData("00FF0080", "#00FF0080", true, "00FF00", 2)]
    [InlineData("red", "#FFFFFFFF", false, "red", 0)]
    public void Typed_colours_take_effect_and_leaving_the_field_writes_back_the_last_good_one(string typed, string colour, bool isOk, string left, int reports)
    {
        ColorInputField field = null!;
        Load(() =>
        {
            var canvas = new SceneObject("Canvas").With(new Canvas());
            var background = canvas.Child("Field").Add(new Image { IsHitTarget = true });
            var input = background.SceneObject.Add(new TextInput { Graphic = background });
            field = background.SceneObject.Add(new ColorInputField { InputField = input, InputFieldBGImage = background, ImageToColor = canvas.Child("Swatch").Add(new Image()) });
        });
        // The field shows its starting white before anything is typed, which is the last good
        // colour that the refused 12345 falls back to.
        Assert.Equal("FFFFFF", field.InputField.Text);
        var heard = new List<Color>();
        field.OnColorChanged.AddListener(heard.Add);

        field.InputField.Text = typed;
        // Colour and background are checked before the field is left, because leaving rewrites the
        // text.
        Assert.Equal(colour, field.CurrentColor.ToString());
        Assert.Equal(isOk ? field.OkColor : field.NotOkColor, field.InputFieldBGImage.Color);
        // Called directly in place of a real loss of focus, as nothing else in this scene could
        // take it.
        field.OnDeselect(default);

        Assert.Equal(left, field.InputField.Text);
        Assert.Equal(reports, heard.Count);
        if (isOk)
            Assert.Equal(field.CurrentColor, field.ImageToColor.Color);
    }

    [Fact]
    public void The_restore_bridge_puts_back_what_it_found_even_outside_new_limits()
    {
        var speed = new DevOpsLimitedFloat { ID = "Speed", MinimumValue = 0, MaximumValue = 10, CurrentValue = 8 };
        DeveloperOptionsFeatureValueRestoreBridge bridge = null!, idle = null!;
        Load(() =>
        {
            // Both bridges join the scene while the speed is 8, and that is the value the
            // restoring one must hold on to.
            var root = new SceneObject("Game");
            DeveloperOptionsPanel.AddTo(root, new DeveloperOptionsDataManager { FeatureList = [new DeveloperOptionsDataSO { ID = "Runner", PropertyList = [speed] }] });
            bridge = root.Add(new DeveloperOptionsFeatureValueRestoreBridge());
            idle = root.Add(new DeveloperOptionsFeatureValueRestoreBridge { RestoreCurrentValuesOnGameplayEnd = false });
        });

        // With the limit lowered to 5, the 8 found at load is out of range, so a restore that
        // clamped would give 5.
        speed.MaximumValue = 5;
        speed.SetValue(3);
        // The idle bridge goes first, while the value is still 3, to show that switching its flag
        // off leaves the value alone.
        idle.Enabled = false;
        Assert.Equal(3, speed.CurrentValue);
        bridge.Enabled = false;
        Assert.Equal(8, speed.CurrentValue);
    }

    [Fact]
    public void A_misspelt_reflection_field_is_logged_once_per_change()
    {
        // The list names a type and then one of its fields. The type exists in the scene but has
        // no field "Valu", so only the field lookup fails.
        var count = new DevOpsLimitedInt { ID = "Count", MaximumValue = 9, UseReflection = true, ReflectionNamesList = [typeof(DeveloperOptionsReflectionValueChangeTest).FullName!, "Valu"] };
        DeveloperOptionsController controller = null!;
        Load(() =>
        {
            var root = new SceneObject("Game");
            root.Add<DeveloperOptionsReflectionValueChangeTest>();
            controller = DeveloperOptionsPanel.AddTo(root, new DeveloperOptionsDataManager { FeatureList = [new DeveloperOptionsDataSO { ID = "F", PropertyList = [count] }] });
            // Gives feature F a listener; a reflected value is written only while its feature has
            // one.
            root.Add(new DeveloperOptionsFeatureBridgeControllerTest { FeatureID = "F" });
        });
        var visible = new List<bool>();
        controller.OnIsVisibleChanged.AddListener(visible.Add);
        controller.SetVisible(true);
        // Showing a panel that is already visible raises no second event, hence the single true
        // expected below.
        controller.SetVisible(true);

        // The same change is sent twice, and each one has to log its own error. The equal number
        // of info lines shows that the failed reflection does not stop the change from being
        // announced.
        controller.InvokeFeaturePropertyValueChanged("F", "Count", count);
        controller.InvokeFeaturePropertyValueChanged("F", "Count", count);

        Assert.Equal([true], visible);
        Assert.Equal(2, Logged(LogLevel.Error).Count(static line => line.StartsWith("MissingFieldException", StringComparison.Ordinal)));
        Assert.Equal(2, Logged(LogLevel.Info).Count(static line => line == "On property ID changed \"Count\""));
    }
}
