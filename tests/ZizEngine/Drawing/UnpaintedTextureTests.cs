/*
 * Follows textures through the queue of those still to be painted. Textures made with Later and
 * paint targets enter it, and TakeNext hands them out in the order they were made.
 */
namespace ZizEngine.Tests.Drawing;

public sealed class UnpaintedTextureTests : EngineTest
{
    [Fact]
    public void Textures_painted_on_first_use_wait_in_order_until_painted_or_gone()
    {
        var first = Texture.Later(4, 4, static (_, _) => Color.Red);
        var shownAlready = Texture.Later(4, 4, static (_, _) => Color.Green);
        var destroyed = Texture.Later(4, 4, static (_, _) => Color.Blue);
        var target = new PaintTarget(4, 4);
        var ready = new Texture(4, 4);
        // Reading a pixel paints the texture at once, and destroying one ends its wait, so both
        // must be gone from the queue.
        Assert.Equal(Color.Green, shownAlready.GetPixel(0, 0));
        Entity.DestroyNow(destroyed);

        var waiting = new List<Texture>();
        while (UnpaintedTextures.Current!.TakeNext(out var next))
            waiting.Add(next);

        Assert.Equal([first, target], waiting);
        Assert.DoesNotContain(ready, waiting);
        Assert.True(UnpaintedTextures.Current.IsEmpty);
    }
}
