/*
 * Drives buttons, toggles, sliders, dropdowns, text inputs and scroll views with fed input, then
 * checks the events they raise and the state they end in. A test builds its widgets under the base
 * class's Root with Box, whose default rect is 200 by 100 around the parent's centre, so a pointer
 * at Screen.Center lands on them. Listeners are attached before the input is fed, and the counters
 * or lists they fill are compared at the end.
 */
namespace ZizEngine.Tests.UI;

public sealed class ControlTests : UITest
{
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("paused", 1)]
    [InlineData("locked", 0)]
    [InlineData("group locked", 0)]
    [InlineData("slid off", 0)]
    [InlineData("focus lost", 0)]
    public void A_button_clicks_when_released_on_it(string change, int expected)
    {
        var clicks = 0;
        var button = Box(Root).Add(new Button { Interactable = change != "locked" });
        button.OnClick.AddListener(() => clicks++);
        Root.Add(new CanvasGroup { Interactable = change != "group locked" });
        // The paused row still expects its click, so a time scale of 0 must not hold the UI back.
        Time.Scale = change == "paused" ? 0 : 1;

        Press(Screen.Center);
        // The button reaches 100 pixels to either side of the centre: a shift of 60 stays on it,
        // 300 leaves it.
        MoveTo(Screen.Center + new Vector2(change == "slid off" ? 300 : 60, 0));
        if (change == "focus lost")
            Engine.Feed.ReleaseAll();
        Release();

        Assert.Equal(expected, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_pointer_kept_for_the_UI_still_clicks_a_button_while_the_scene_sees_no_finger()
    {
        var clicks = 0;
        var button = Box(Root).Add(new Button());
        button.OnClick.AddListener(() => clicks++);
        var seen = new List<string>();
        new SceneObject("Scene").Add(new FingerWatcher { Seen = seen });
        Input.IsPointerForUIOnly = true;

        // The key is never released, which proves that the watcher runs and that keys still reach
        // the scene while the pointer is kept from it.
        Engine.Feed.Press(Key.A);
        Press(Screen.Center);
        MoveTo(Screen.Center + new Vector2(40, 0));
        Release();

        Assert.Equal(1, clicks);
        Assert.Equal(["key"], seen.Distinct());
        Assert.Equal(Screen.Center + new Vector2(40, 0), Input.PointerPosition);
    }

    [Fact]
    public void A_button_pressed_before_it_could_be_used_does_not_click_when_that_press_ends()
    {
        var clicks = 0;
        var button = Box(Root).Add(new Button());
        button.OnClick.AddListener(() => clicks++);
        var group = Root.Add(new CanvasGroup { Interactable = false });

        // This press lands while the group is closed, so opening the group before the release must
        // not turn it into a click. The one counted click comes from the complete Tap.
        Press(Screen.Center);
        group.Interactable = true;
        Release();
        Tap(Screen.Center);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_toggle_notifies_only_of_changes()
    {
        var heard = new List<bool>();
        var toggle = Box(Root).Add(new Toggle { Checkmark = Box(Root).Require<Image>() });
        toggle.OnValueChanged.AddListener(heard.Add);

        // The toggle is already off, so this assignment stays unheard. Click then reports true,
        // and SetWithoutNotify clears the checkmark silently, which leaves a single entry.
        toggle.IsOn = false;
        toggle.Click();
        Assert.True(toggle.Checkmark!.Enabled);
        toggle.SetWithoutNotify(false);

        Assert.Equal([true], heard);
        Assert.False(toggle.Checkmark.Enabled);
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, 8)]
    [InlineData(SliderDirection.RightToLeft, 2)]
    public void A_slider_follows_the_pointer_in_whole_steps_and_moves_its_parts(SliderDirection direction, float value)
    {
        var track = Box(Root, width: 500);
        var (fill, handle) = (UIRect.Of(track.Child("Fill")).Stretch(), UIRect.Of(Box(track, width: 40)));
        var slider = track.Add(new Slider { FillRect = fill, HandleRect = handle, MaxValue = 10, WholeNumbers = true, Direction = direction });
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);

        // The track spans x 290 to 790. The press at its centre gives 5; the end at 700 is 82%
        // along, so 8.2 rounds to 8, or 1.8 to 2 from the right. Both put the handle at 690. The
        // 500 pixels upwards leave the track and must not matter.
        Drag(Screen.Center, Screen.Center + new Vector2(160, 500), frames: 1);
        AssertNear(540 + 150, handle.Transform.Position.X);
        AssertNear(50 * value, fill.Size.X);

        // 99 is clamped to 10 and heard, the repeated 10 is no change, and NaN is dropped without
        // an event.
        slider.Value = 99;
        slider.Value = 10;
        slider.Value = float.NaN;
        Assert.Equal([5, value, 10], heard);
    }

    [Fact]
    public void A_slider_turned_upright_after_its_fill_was_given_fills_the_whole_width()
    {
        var track = Box(Root, width: 100);
        var fill = UIRect.Of(track.Child("Fill")).Stretch();
        var slider = track.Add(new Slider { FillRect = fill, Value = 0.5f });

        // The fill was first anchored along x, to half the width. Turning must give x its full 0
        // to 1 range back and put the half on y.
        slider.Direction = SliderDirection.BottomToTop;

        AssertNear(new Vector2(0, 0), fill.AnchorMin);
        AssertNear(new Vector2(1, 0.5f), fill.AnchorMax);
    }

    [Fact]
    public void A_dropdown_picks_from_its_list_or_closes_on_a_click_elsewhere()
    {
        var box = Box(Root);
        var dropdown = box.Add(new Dropdown { Caption = box.Child("Caption").Add(new Label()) });
        dropdown.AddOption(new("Easy"));
        dropdown.AddOption(new("Hard"));
        // Counted while the list is closed; the same count at the end shows that opening it twice
        // left no objects behind.
        var objects = Scene.ObjectCount;

        dropdown.Click();
        UIActions.Click("Hard");
        dropdown.Click();
        // The corner lies outside the dropdown, so the list closes and the earlier choice of index
        // 1 stays.
        Tap(new(5, 5));

        Assert.Equal((1, "Hard", false, objects), (dropdown.Value, dropdown.Caption!.Text, dropdown.IsOpen, Scene.ObjectCount));
    }

    [Theory]
    [InlineData(TextValidation.None, 4, "-1a")]
    [InlineData(TextValidation.Integer, 0, "-123")]
    [InlineData(TextValidation.Decimal, 0, "-1.23")]
    public void Typing_is_filtered_and_ends_with_enter(TextValidation validation, int limit, string expected)
    {
        var box = Box(Root);
        var input = box.Add(new TextInput { Label = box.Child("Text").Add(new Label()), Validation = validation, CharacterLimit = limit });
        var ended = new List<string>();
        input.OnEndEdit.AddListener(ended.Add);

        input.Click();
        // Integer refuses the letter, the dots and the second minus, giving -1234; Decimal keeps
        // the first dot, giving -1.234. With no validation the limit of 4 cuts the text to "-1a.",
        // while a limit of 0 means none. Backspace then takes the last character.
        Engine.Feed.Type("-1a.2-.34");
        Frames();
        Engine.Feed.Press(Key.Backspace);
        Engine.Feed.Press(Key.Enter);
        Frames(2);
        // Enter has ended the edit, so this digit must reach neither the label nor the event list.
        Engine.Feed.Type("5");
        Frames();

        Assert.Equal([expected], ended);
        Assert.Equal(expected, input.Label!.Text);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_it_glides_to_its_end()
    {
        // A window of 600 over content of 1000 leaves 400 to scroll, the end that the glide must
        // reach and not pass.
        var window = Box(Root, height: 600);
        var button = Box(window, height: 1000).Add(new Button());
        var scroll = window.Add(new ScrollView { Content = button.UIRect });
        button.OnClick.AddListener(() => Assert.Fail("A drag is no click."));
        scroll.Offset = Vector2.Zero;

        Drag(Screen.Center, Screen.Center + new Vector2(30, 200), frames: 5);
        Assert.InRange(scroll.Offset.Y, 200, 260);
        Seconds(2);
        AssertNear(new Vector2(0, 400), scroll.Offset, 0.02f);

        // One wheel step goes back by about 160, from 400 to 240.
        Engine.Feed.Scroll(1);
        Seconds(2);
        AssertNear(240, scroll.Offset.Y, 10);
    }

    private sealed class FingerWatcher : Component
    {
        public List<string> Seen = [];

        protected override void Update()
        {
            // The last term leaves out frames in which A is held, since A itself counts as
            // "anything pressed". The && binds before the ||, so that exception applies to this
            // term alone.
            if (Input.WasPressed() || Input.IsHeld() || Input.WasReleased() || Input.TouchCount > 0 || Input.WasAnythingPressed && !Input.IsHeld(Key.A))
                Seen.Add("finger");
            if (Input.IsHeld(Key.A))
                Seen.Add("key");
        }
    }
}
