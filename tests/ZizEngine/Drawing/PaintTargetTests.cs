/*
 * Stamps brushes on small paint targets and reads the pixels back. Stamps and clears wait in a
 * queue: reading through GetPixel, after TakeChanges, shows them painted, while Pixels shows
 * nothing until Flush has run them in order.
 */
namespace ZizEngine.Tests.Drawing;

public sealed class PaintTargetTests : EngineTest
{
    [Theory]
    [InlineData(false, false, "#.......", "........")]
    [InlineData(true, false, "#......#", "........")]
    [InlineData(true, true, "#......#", "#......#")]
    public void A_stamp_on_the_edge_wraps_and_spans_as_its_material_says(bool wraps, bool spans, string middleRow, string bottomRow)
    {
        var paint = new Material();
        paint.SetTexture("_Brush", Texture.Solid(Color.White));
        paint.SetColor("_PaintColor", Color.Red);
        paint.SetFloat("_BrushScale", 0.25f);
        // The brush is centred on the left edge, halfway up. At a quarter of 8 pixels it is 2
        // wide, so one column falls inside and the other wraps to column 7 or is lost.
        paint.SetVector("_PaintUV", new Vector4(0, 0.5f, wraps ? 1 : 0, 0));
        paint.SetFloat("_RepeatY", spans ? 1 : 0);
        var target = new PaintTarget(8, 8);
        target.Stamp(paint);
        var changed = target.TakeChanges();

        Assert.Equal((middleRow, bottomRow), (Row(4), Row(0)));
        // The changes come as one rectangle. Touching columns 0 and 7 makes it 8 wide; otherwise
        // it is 1 wide and covers rows 3 and 4.
        Assert.Equal((wraps ? 8 : 1, spans ? 8 : 2), (changed.Width, changed.Height));

        string Row(int y) => string.Concat(Enumerable.Range(0, 8).Select(x => target.GetPixel(x, y).R > 0.5f ? '#' : '.'));
    }

    [Fact]
    public void Paint_builds_up_in_order_and_only_when_it_is_shown()
    {
        var target = new PaintTarget(16, 16);
        var dab = new BrushStamp(new Vector2(0.5f), new Vector2(0.5f), new Color(1, 0, 0, 0.5f));
        // Covered by the clear that follows. Any green in the result would mean that the queue ran
        // out of order.
        target.Stamp(dab with { Color = Color.Green });
        target.Clear(Color.Black);
        target.Stamp(dab);
        // A centre that is not a number, and the next one far off the target, must leave no mark.
        target.Stamp(dab with { Center = new Vector2(float.NaN) });
        target.Stamp(dab with { Center = new Vector2(40) });
        target.Stamp(dab);
        Assert.Equal(default, target.Pixels[8 * 16 + 8]);

        target.Flush();
        // Each half-opaque dab takes red half of the way to 255: about 128 after the first, about
        // 192 after the second.
        Assert.Equal(new Pixel(192, 0, 0, 255), target.Pixels[8 * 16 + 8]);
    }
}
