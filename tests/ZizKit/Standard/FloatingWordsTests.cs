/*
 * Gives KeptOnScreen points measured from the screen's centre and checks where the words end up.
 * One test measures the same text in a real label and works out the room it takes at its largest
 * and highest; the other expects points well inside to come back unchanged.
 */
namespace ZizKit.Tests.Standard;

/// <summary>Words said at a thing near the screen's edge are pulled in just enough to be read whole.</summary>
public sealed class FloatingWordsTests : EngineTest
{
    [Theory]
    [InlineData("Bargain! +25", -600, 0)]
    [InlineData("Bargain! +25", 600, 0)]
    [InlineData("+1", 535, -950)]
    [InlineData("Perfect!", 0, 960)]
    [InlineData("A very long line of words said at once", 300, 0)]
    public void Words_swollen_and_risen_stay_on_the_screen(string text, float x, float y)
    {
        var at = FloatingWords.KeptOnScreen(text, new Vector2(x, y));
        var canvas = new SceneObject("Canvas").Add(new Canvas()).SceneObject;
        var label = canvas.Child("Words").Add(new Label { Text = text, FontSize = 96 });
        label.UIRect.Size = new(700, 200);
        // Half the text's size, capped at the label's 700 width and swollen by 1.15: a line that
        // fills the label reaches 402.5 to either side.
        var half = Vector2.Min(label.TextSize, new Vector2(700, 1000)) * 1.15f / 2;

        Assert.InRange(at.X - half.X, -Screen.Width / 2f - 1, Screen.Width / 2f);
        Assert.InRange(at.X + half.X, -Screen.Width / 2f, Screen.Width / 2f + 1);
        Assert.InRange(at.Y - half.Y, -Screen.Height / 2f - 1, Screen.Height / 2f);
        // The words climb 170 from where they start, so the rise counts against the top edge and
        // not the bottom one. The extra 1 absorbs rounding.
        Assert.InRange(at.Y + half.Y + 170, -Screen.Height / 2f, Screen.Height / 2f + 1);
    }

    [Fact]
    public void Words_well_inside_the_screen_start_where_they_were_said()
    {
        Assert.Equal(new Vector2(120, -300), FloatingWords.KeptOnScreen("+1", new Vector2(120, -300)));
        Assert.Equal(new Vector2(420, 0), FloatingWords.KeptOnScreen("+1", new Vector2(420, 0)));
    }
}
