/*
 * Checks which object the pointer hits and which events it then receives, from overlay canvases to
 * ones seen through a camera. Listen records a target's events by name in _heard, a list that
 * xUnit starts afresh for a test because it creates a new instance of the class. Hit tests use
 * UIPointer directly, while event tests feed taps and drags and compare the recorded lines.
 */
namespace ZizEngine.Tests.UI;

public sealed class PointerTests : UITest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Events_come_in_order_and_rise_from_the_hit_target_to_its_handler()
    {
        var card = Listen(Box(Root), "card");
        // The card's own image is no hit target, so the pointer hits this child and the events
        // have to rise to the card's trigger.
        Box(card, isHitTarget: true);
        var slot = Box(Root, y: 400, isHitTarget: true);
        slot.Add(new PointerTrigger()).Add(PointerEventKind.Drop, pointer => _heard.Add($"slot Drop {pointer.Dragged == card}"));

        Tap(PixelOf(card));
        // The card is still selected from the tap, so no second Select comes, and a press that
        // became a drag ends without Click. Drop reaches the slot before the card hears EndDrag.
        Drag(PixelOf(card), PixelOf(slot), frames: 1);
        Tap(Vector2.Zero);

        Assert.Equal(
            "card Down,card Select,card Up,card Click,card Down,card BeginDrag,card Drag,card Up,slot Drop True,card EndDrag,card Deselect",
            string.Join(',', _heard));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("transparent", true)]
    [InlineData("no target", false)]
    [InlineData("canvas off", false)]
    [InlineData("canvas deaf", false)]
    [InlineData("group open", false)]
    [InlineData("masked", false)]
    [InlineData("shrunk", false)]
    public void The_pointer_is_over_the_UI_only_on_a_hit_target_that_shows(string change, bool isOver)
    {
        // The holder covers x 740 to 940 and its child is shifted back to the centre at 540. The
        // pointer therefore meets the image alone, and a mask on the holder cuts it off
        // completely.
        var holder = Box(Root, x: 300);
        var image = Box(holder, x: -300, isHitTarget: true).Require<Image>();
        image.Alpha = change == "transparent" ? 0 : 1;
        image.IsHitTarget = change != "no target";
        holder.Add(new Canvas { Enabled = change != "canvas off", ReceivesPointer = change != "canvas deaf" });
        holder.Add(new CanvasGroup { BlocksPointer = change != "group open" });
        holder.Add(new UIMask { Enabled = change == "masked" });
        image.SceneObject.Scaled(change == "shrunk" ? 0 : 1);

        MoveTo(Screen.Center);

        Assert.Equal(isOver, UIPointer.IsOverUI);
    }

    [Fact]
    public void Later_siblings_are_in_front_unless_a_sort_order_says_otherwise()
    {
        var (first, second) = (Box(Root, isHitTarget: true), Box(Root, isHitTarget: true));
        Assert.Same(second, UIPointer.HitAt(Screen.Center)!.SceneObject);

        // A nested canvas with a higher order lifts the first box over its later sibling.
        first.Add(new Canvas { SortOrder = 1 });
        Assert.Same(first, UIPointer.HitAt(Screen.Center)!.SceneObject);
    }

    [Fact]
    public void A_press_that_hides_its_button_is_still_over_the_UI_in_that_frame()
    {
        var button = Box(Root).Add(new Button());
        // The handler hides the whole canvas during the press. The button lets go at once, but
        // IsOverUI keeps its answer until the next frame, so the press still counts as one on the
        // UI.
        button.OnPress.AddListener(() => Root.SetActive(false));

        Press(Screen.Center);
        Assert.True(UIPointer.IsOverUI);
        Assert.False(button.IsPressed);

        Frames();
        Assert.False(UIPointer.IsOverUI);
    }

    [Theory]
    [InlineData(CanvasMode.Camera)]
    [InlineData(CanvasMode.World)]
    public void A_button_is_hit_through_the_camera(CanvasMode mode)
    {
        new SceneObject("Camera").At(1, 6, -8).Turned(pitch: 30).Add(new Camera());
        var canvas = new SceneObject("Sign").Turned(yaw: 35).Scaled(0.01f).Add(new Canvas { Mode = mode });
        var button = Box(canvas.SceneObject, x: 150).Add(new Button());
        button.OnClick.AddListener(() => _heard.Add("click"));

        button.Click();
        // The button ends 100 units from its middle, so this tap falls 5 units past the edge and
        // must add nothing to the one click from button.Click().
        Tap(canvas.ToScreen(button.Transform.TransformPoint(new(105, 0, 0))));

        Assert.Single(_heard);
        // In camera mode the canvas's own turn and scale have no effect: 150 units right of the
        // centre is pixel 540 + 150.
        if (mode == CanvasMode.Camera)
            AssertNear(new Vector2(690, 960), button.ScreenPosition, 0.1f);
    }

    [Fact]
    public void A_throwing_handler_is_a_fault_and_the_next_one_still_hears()
    {
        var box = Box(Root, isHitTarget: true);
        box.Add(new PointerTrigger()).Add(PointerEventKind.Down, _ => throw new InvalidOperationException());
        Listen(box, "next");

        Press(Screen.Center);

        Assert.Single(TakeFaults());
        Assert.Contains("next Down", _heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Debug_buttons_work_only_behind_the_switch(bool isOn)
    {
        Gizmos.Enabled = isOn;
        // DebugUI measures y down from the top, so 20 below the upper edge is the middle of a
        // button 40 high. The tap comes first because the Button call itself returns whether it
        // was hit.
        Tap(new(50, Screen.Height - 20));
        Assert.Equal(isOn, DebugUI.Button(new Rect(0, 0, 100, 40), "Reset"));
        Assert.Equal(isOn ? 1 : 0, DebugUI.Widgets.Length);
    }

    private SceneObject Listen(SceneObject target, string name)
    {
        // Subscribes to the whole enum, so an unexpected event also shows up in _heard and breaks
        // the comparison.
        var trigger = target.Add(new PointerTrigger());
        foreach (var kind in Enum.GetValues<PointerEventKind>())
            trigger.Add(kind, _ => _heard.Add($"{name} {kind}"));

        return target;
    }
}
