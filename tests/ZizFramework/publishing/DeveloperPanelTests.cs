/*
 * Drives the developer panel as a player would, with taps, drags, clicks and typed keys, and
 * checks that the values arrive in a game component. LoadPanel builds the scene and OpenByCode
 * taps the code that opens the panel; rows exist only after that, so Row and DragSlider come last.
 * A changed row writes to one of the value fields, the controller announces it, and RunnerBridge
 * copies it into Runner, while the lanes value travels by reflection instead. xUnit creates the
 * class anew for each test, so changes to these fields do not carry over.
 */
using System.Globalization;

namespace ZizFramework.Tests.Publishing;

public sealed class DeveloperPanelTests : EngineTest
{
    /// <summary>
    /// In cells of 360 by 640 these are the corners 02, 22, 00 and 20, then the centre 11. The
    /// order is part of the code.
    /// </summary>
    private static readonly Vector2[] CodeTaps = [new(180, 1600), new(900, 1600), new(180, 300), new(900, 300), new(540, 960)];

    private Runner _runner = null!;
    private DeveloperOptionsController _controller = null!;

    private readonly DevOpsLimitedFloat _speed = new() { ID = "Speed", TitleText = "Speed", MinimumValue = 0, MaximumValue = 10, CurrentValue = 2, DefaultValue = 2 };
    private readonly DevOpsBool _shadows = new() { ID = "Shadows", TitleText = "Shadows", DescriptionText = "Soft shadows under the runner", DefaultValue = true, CurrentValue = true };
    private readonly DevOpsColor _tint = new() { ID = "Tint", TitleText = "Tint", CurrentValue = Color.White, DefaultValue = Color.White };

    /// <summary>
    /// The only value here that is written by reflection. Taking the names from typeof and nameof
    /// keeps them right when the type or its field is renamed.
    /// </summary>
    private readonly DevOpsLimitedInt _lanes = new()
    {
        ID = "Lanes",
        TitleText = "Lanes",
        MinimumValue = 1,
        MaximumValue = 5,
        CurrentValue = 3,
        DefaultValue = 3,
        UseReflection = true,
        ReflectionNamesList = [typeof(DeveloperOptionsReflectionValueChangeTest).FullName!, nameof(DeveloperOptionsReflectionValueChangeTest.Value)],
    };

    /// <summary>Game code that the tuning values are meant for.</summary>
    private sealed class Runner : Component
    {
        /// <summary>
        /// These match the starting values of the options, so a difference seen later must have
        /// come through the bridge.
        /// </summary>
        public float Speed = 2;
        public bool HasShadows = true;
        public Color Tint = Color.White;
    }

    /// <summary>
    /// Carries changes from the feature named by FeatureID into Runner. It holds no state of its
    /// own beyond the target, which has to be set when it is created.
    /// </summary>
    private sealed class RunnerBridge : DeveloperOptionsFeatureBridgeControllerBase
    {
        public Runner Runner = null!;

        protected override void OnFeatureChanged(string propertyID, DeveloperOptionsDataSerializableBase propertyData)
        {
            switch (propertyData)
            {
                // The speed is matched by kind and ID. For the switch and the colour the kind
                // alone is enough, because the feature has one of each; the lanes value matches no
                // case and is left to reflection.
                case DevOpsLimitedFloat speed when propertyID == "Speed":
                    Runner.Speed = speed.CurrentValue;
                    break;
                case DevOpsBool shadows:
                    Runner.HasShadows = shadows.CurrentValue;
                    break;
                case DevOpsColor tint:
                    Runner.Tint = tint.CurrentValue;
                    break;
            }
        }
    }

    /// <summary>
    /// Without the bridge the Runner feature has no listener, which the reflection test relies on.
    /// </summary>
    private void LoadPanel(bool withBridge = true)
    {
        var tuning = new DeveloperOptionsDataSO { ID = "Runner", TitleText = "Runner", PropertyList = [_speed, _shadows, _tint, _lanes] };
        // A string value has no row template, so this feature adds an error to the log and no row
        // to the panel.
        var empty = new DeveloperOptionsDataSO { ID = "Camera", TitleText = "Camera", PropertyList = [new DevOpsString { ID = "Name" }] };
        Load(() =>
        {
            var root = new SceneObject("Game");
            _runner = root.Add(new Runner());
            root.Add(new DeveloperOptionsReflectionValueChangeTest());
            _controller = DeveloperOptionsPanel.AddTo(root, new DeveloperOptionsDataManager { FeatureList = [tuning, empty] });
            if (withBridge)
                root.Add(new RunnerBridge { FeatureID = "Runner", Runner = _runner });
        });
    }

    /// <summary>
    /// Needs LoadPanel first. The wait at the end lets a frame pass before callers look for the
    /// rows.
    /// </summary>
    private void OpenByCode()
    {
        foreach (var tap in CodeTaps)
            Tap(tap);
        Frames();
    }

    /// <summary>
    /// Finds a row by its visible title, and among active objects only, as inactive ones are left
    /// out unless asked for. A missing row throws with its title, which says more than a null
    /// reference further on.
    /// </summary>
    private T Row<T>(string title) where T : DeveloperOptionsPropertyViewBase =>
        Scene.FindAll<T>().Find(row => row.TitleText.Text == title) ?? throw new InvalidOperationException($"No row \"{title}\".");

    /// <summary>
    /// Drags from the slider's left edge across the given share of its width. On a range of 0 to 10
    /// a share of 0.75 ends near 7.5, and a share of 0 presses at the left edge for the minimum.
    /// </summary>
    private void DragSlider(Slider slider, float share)
    {
        var rect = slider.UIRect;
        var left = rect.WorldCenter.AsVector2() - new Vector2(rect.Size.X / 2, 0);
        Drag(left, left + new Vector2(rect.Size.X * share, 0), frames: 6);
    }

    [Fact]
    public void The_grid_code_opens_the_panel_and_its_close_button_shuts_it()
    {
        LoadPanel();
        Assert.False(_controller.View.Canvas.Enabled);
        // Built when first opened, not as the game loads.
        Assert.Empty(Scene.FindAll<DeveloperOptionsPropertyViewBase>(includeInactive: true));

        // The first and last taps of the code without the three between them must not open the
        // panel, nor spoil the full code tapped next.
        Tap(CodeTaps[0]);
        Tap(new Vector2(540, 960));
        Assert.False(_controller.IsVisible);

        OpenByCode();
        Assert.True(_controller.View.Canvas.Enabled);
        // Four rows for the four Runner values; the string under Camera is reported in the log
        // instead.
        Assert.Equal(4, Scene.FindAll<DeveloperOptionsPropertyViewBase>(includeInactive: true).Count);
        Assert.Contains("Template not found in ViewDataMappingController for property type ZizFramework.Publishing.DevOpsString", Logged(LogLevel.Error));

        UIActions.Click(DeveloperOptionsPanel.CloseName);
        Assert.False(_controller.IsVisible);
        Assert.False(_controller.View.Canvas.Enabled);
    }

    [Fact]
    public void A_value_changed_by_pointer_reaches_its_component()
    {
        LoadPanel();
        OpenByCode();

        DragSlider(Row<DeveloperOptionsPropertyViewLimitedFloat>("Speed").Slider, 0.75f);
        // A drag lands near 7.5 but not exactly on it, so the tolerance applies here only. The
        // component and the text are then compared with the stored value itself.
        AssertNear(7.5f, _runner.Speed, 0.3f);
        Assert.Equal(_speed.CurrentValue, _runner.Speed);
        Assert.Equal(_speed.CurrentValue.ToString("F2", CultureInfo.InvariantCulture), Row<DeveloperOptionsPropertyViewLimitedFloat>("Speed").CurrentValueText.Text);

        Row<DeveloperOptionsPropertyViewBool>("Shadows").Toggle.Click();
        Assert.False(_runner.HasShadows);
        // Only the shadows option has a DescriptionText, so its description is shown and the speed
        // row hides the empty one.
        Assert.True(Row<DeveloperOptionsPropertyViewBool>("Shadows").DescriptionRoot.IsActiveInHierarchy);
        Assert.False(Row<DeveloperOptionsPropertyViewLimitedFloat>("Speed").DescriptionRoot.IsActiveInHierarchy);

        // Pressed at its place on the screen rather than clicked in code, so the button must
        // really be there to be hit. The reset has to reach the component like any other change.
        var reset = Row<DeveloperOptionsPropertyViewLimitedFloat>("Speed").ResetButton;
        Press(reset.ScreenPosition);
        Release();
        Assert.Equal(2, _runner.Speed);
    }

    [Fact]
    public void A_colour_typed_into_its_row_reaches_its_component()
    {
        LoadPanel();
        OpenByCode();
        var field = Row<DeveloperOptionsPropertyViewColor>("Tint").ColorInputField;

        field.InputField.Click();
        while (field.InputField.Text.Length > 0)
        {
            // The press and the release each get a frame, so that every round counts as a new key
            // stroke and removes another character.
            Engine.Feed.Press(Key.Backspace);
            Frames();
            Engine.Feed.Release(Key.Backspace);
            Frames();
        }

        Engine.Feed.Type("F00");
        Frames();
        Assert.Equal(Color.Red, _runner.Tint);

        // The text is now F0012, whose five digits make no colour, so the field is marked and the
        // tint stays red.
        Engine.Feed.Type("12");
        Frames();
        Assert.Equal(field.NotOkColor, field.InputFieldBGImage.Color);
        // A tap away from the field takes its focus, and the last good colour is written back.
        Tap(new Vector2(540, 100));
        Assert.Equal("FF0000", field.InputField.Text);
        Assert.Equal(Color.Red, _tint.CurrentValue);
    }

    [Fact]
    public void A_reflected_value_reaches_its_field_only_while_its_feature_has_a_listener()
    {
        LoadPanel(withBridge: false);
        OpenByCode();
        DragSlider(Row<DeveloperOptionsPropertyViewLimitedInt>("Lanes").Slider, 1);
        Assert.Equal(5, _lanes.CurrentValue);
        // The lowest lane count is 1, so a field that still holds 0 has never been written.
        Assert.Equal(0, Scene.Find<DeveloperOptionsReflectionValueChangeTest>()!.Value);

        // A listener that does nothing is enough: what counts is that the feature has one.
        _controller.Subscribe("Runner", static (_, _) => { });
        DragSlider(Row<DeveloperOptionsPropertyViewLimitedInt>("Lanes").Slider, 0);
        Assert.Equal(1, Scene.Find<DeveloperOptionsReflectionValueChangeTest>()!.Value);
        Assert.Contains("Value changed to 1", Logged(LogLevel.Info));
    }
}
