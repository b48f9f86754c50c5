using ZizDesktop.Windowing;

namespace ZizArcade.Tests;

/// <summary>
/// What the window passes on of the left button's changes between two polls: each one, in order, where it happened as near as can
/// be told, so that a quick drag begins where the finger went down and a tap on the start button stays apart from the next press.
/// </summary>
public sealed class PointerFeedTests : EngineTest
{
    private static readonly Vector2 Before = new(300, 700), Now = new(600, 700);

    /// <summary>
    /// Changes, each down or up and whether the pointer moved before it: "v" still and down, "^~" moved, then up; and whether a motion
    /// was heard after the last. A pointer put in place by a program moves with no motion heard at all.
    /// </summary>
    [Theory]
    [InlineData("a press that a drag followed", "v", true, "Began 300,Moved 600")]
    [InlineData("a press after a move", "v~", false, "Began 600")]
    [InlineData("a flick within one poll", "v,^~", false, "Began 300,Ended 600")]
    [InlineData("a tap on the start button and the next press", "v,^,v~", false, "Began 300,Ended 300,Began 600")]
    [InlineData("a release and a new press", "^,v~", false, "Ended 300,Began 600")]
    [InlineData("a press after an unheard move", "v", false, "Began 600")]
    [InlineData("a tap within one poll after an unheard move", "v,^", false, "Began 600,Ended 600")]
    public void Each_change_reaches_the_game_in_a_frame_of_its_own_where_it_happened(string what, string heard, bool hasMovedAfter, string seen)
    {
        Engine.MakeCurrent();
        var changes = heard.Split(',').Select(static change => new ButtonChange(change[0] == 'v', change.EndsWith('~'))).ToList();
        if (!changes[0].IsDown)
        {
            Engine.Feed.MovePointer(Before);
            Engine.Feed.Press();
            Engine.RunFrame();
            Engine.MakeCurrent();
        }

        LeftButtonFeed.Feed(Engine.Feed, changes, Before, Now, hasMovedAfter);
        var touches = new List<string>();
        for (var frame = 0; frame < changes.Count + 1; frame++)
        {
            Engine.RunFrame();
            Engine.MakeCurrent();
            if (Input.TouchCount > 0)
                touches.Add($"{Input.GetTouch().Phase} {Input.PointerPosition.X}");
        }

        Assert.True(string.Join(',', touches).StartsWith(seen, StringComparison.Ordinal), $"{what}: {string.Join(',', touches)}");
    }
}
