/*
 * Puts one plain and one rich label per colour on a bare canvas and checks the outline and shadow
 * each one gets. The flag beside a colour's name says whether Ui.IsDark must hold for it, and both
 * expectations follow from that flag.
 */
namespace ZizKit.Tests.Standard;

/// <summary>Heavy text stays legible whatever its colour: an ink outline round light text, a white rim round dark text.</summary>
public sealed class TextLookTests : EngineTest
{
    public static TheoryData<string, bool> Colours => new()
    {
        { "white", false },
        { "yellow", false },
        { "red", false },
        { "ink", true },
        { "black", true },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void Text_is_outlined_in_a_colour_that_stands_apart_from_its_own(string name, bool dark)
    {
        // A name without an arm here falls to black, so a new row needs its own arm or it tests
        // black again.
        var colour = name switch
        {
            "white" => Color.White,
            "yellow" => Colors.Yellow,
            "red" => Colors.Red,
            "ink" => Ui.Ink,
            _ => Color.Black,
        };
        var canvas = new SceneObject("Canvas").Add(new Canvas()).SceneObject;

        foreach (var label in new SceneObject[] { canvas.Text("Plain", "", 60, Alignment.Center, Vector2.Zero, colour).SceneObject,
                     canvas.RichText("Rich", 60, Alignment.Center, Vector2.Zero, colour).SceneObject })
        {
            var outline = label.Require<UIOutline>();
            Assert.Equal(dark, Ui.IsDark(colour));
            Assert.Equal(dark ? Color.White : Ui.Ink, outline.EffectColor);
            Assert.Equal(!dark, label.Get<UIShadow>() != null);
        }
    }
}
