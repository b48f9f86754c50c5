/*
 * Tests the placing of rising words by KeepClear.Nearest and FloatingWords.KeptClear, and the
 * fading of things under a GivesWay parent. The placing tests use plain rectangles, and Hidden
 * measures independently how much of a mark the words would cover on their way up. The last test
 * needs a camera, a canvas and a Marked object, because there the marked area comes from a thing
 * in the scene.
 */
namespace ZizKit.Tests.Standard;

/// <summary>Words and coins that cross the screen for a moment start beside what the game marks and give way to what comes under them.</summary>
public sealed class KeepClearTests : EngineTest
{
    private static readonly Vector2 Words = new(160, 140);
    private const float Rise = 170;

    /// <summary>
    /// The share of the mark covered by the box the words sweep, from half their height below the
    /// start to Rise above their top. Words at (0, 0) sweep (-80, -70) to (80, 240); over the
    /// player's mark that overlaps 160 by 220 of 200 by 300, about 0.59. The mark must have an
    /// area, as it is the divisor.
    /// </summary>
    private static float Hidden(Vector2 at, Rect mark)
    {
        var way = new Rect(at - Words / 2, Words + new Vector2(0, Rise));
        // Held at 0 because boxes apart on both axes would otherwise give two negative lengths,
        // whose product looks like an overlap.
        var across = MathF.Max(0, MathF.Min(way.Max.X, mark.Max.X) - MathF.Max(way.X, mark.X));
        var up = MathF.Max(0, MathF.Min(way.Max.Y, mark.Max.Y) - MathF.Max(way.Y, mark.Y));
        return across * up / (mark.Width * mark.Height);
    }

    /// <summary>
    /// Every crowd has a mark over the origin, where the words are said, so staying put is no
    /// answer. Between the hazards and the player the gaps are 10 wide, far too narrow for words
    /// 160 wide.
    /// </summary>
    public static TheoryData<string, Rect[]> Crowds => new()
    {
        { "the player alone", [new(-100, -150, 200, 300)] },
        { "the player with the road ahead marked above it", [new(-100, -150, 200, 300), new(-120, 160, 240, 500)] },
        { "the player between two hazards", [new(-100, -150, 200, 300), new(-400, -200, 290, 400), new(110, -200, 290, 400)] },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void Words_said_on_a_marked_thing_start_nearby_where_their_whole_way_up_hides_none(string crowd, Rect[] marks)
    {
        var at = KeepClear.Nearest(Vector2.Zero, Words, Rise, marks);

        foreach (var mark in marks)
            Assert.True(Hidden(at, mark) <= KeepClear.Sliver, $"{crowd}: words at {at} hide {mark}");
        // Without this limit, an answer far off in empty space would pass the check on the marks.
        Assert.True(at.Length() < 500, $"{crowd}: words at {at} are far from where they were said");
    }

    [Fact]
    public void Words_said_clear_of_every_mark_start_where_they_were_said_and_those_at_an_edge_are_kept_on_the_screen()
    {
        Assert.Equal(new Vector2(40, -60), KeepClear.Nearest(new(40, -60), Words, Rise, [new(300, 300, 100, 100)]));
        Assert.Equal(new Vector2(120, -300), FloatingWords.KeptClear("+1", new Vector2(120, -300), []));

        // A thing at the top edge: the words cannot rise above it and go beside it, still on the screen.
        var top = new Rect(Screen.Width / 2f - 100, Screen.Height - 250, 200, 250);
        var said = top.Center - Screen.Size / 2;
        var at = FloatingWords.KeptClear("+1", said, [top]);
        // A point already on the screen comes back unchanged, so equality here shows that avoiding
        // the mark did not push the words off it.
        Assert.Equal(FloatingWords.KeptOnScreen("+1", at), at);
        Assert.True(MathF.Abs(at.X - said.X) > 100, $"words at {at} stand over the thing at {said}");
    }

    [Fact]
    public void A_coin_blinks_out_over_a_marked_thing_as_it_passes_behind_and_words_fade_and_come_back()
    {
        new SceneObject("Camera").At(0, 0, -10).Add(new Camera());
        var thing = new SceneObject("Thing").Shows(Shapes.Box(1, 1, 1), new Material(Color.White));
        thing.Add(new Marked());
        var canvas = new SceneObject("Canvas").Add(new Canvas()).SceneObject;
        // A Fade of 0 switches the coin at once, where the words below keep the default and take
        // some frames.
        var coins = canvas.Child("Coins").Add(new GivesWay { SizeOf = static _ => new Vector2(84, 84), Fade = 0 });
        // Returning null leaves a child out, which is why the third child keeps an alpha of 1 over
        // the same marked thing.
        var said = canvas.Child("Words").Add(new GivesWay { SizeOf = static words => words.Name == "Said" ? Words : null });
        var coin = coins.SceneObject.Child("Coin").Add<CanvasGroup>();
        var words = said.SceneObject.Child("Said").Add<CanvasGroup>();
        var stays = said.SceneObject.Child("On the screen").Add<CanvasGroup>();
        Frames();
        var over = Camera.Main!.WorldToScreenPoint(Vector3.Zero);

        // All three go to the spot where the thing at the origin appears. The projected point's z
        // is a depth and not a place on the canvas, so it is set to 0.
        foreach (var each in (ReadOnlySpan<CanvasGroup>)[coin, words, stays])
            each.Transform.Position = over with { Z = 0 };
        Frames();
        Assert.Equal(0, coin.Alpha);
        // Strictly between the ends, to show that the words are caught partway through their fade;
        // 0.2 seconds later it is complete.
        Assert.InRange(words.Alpha, 0.01f, 0.99f);
        Seconds(0.2f);
        Assert.Equal(0, words.Alpha);
        Assert.Equal(1, stays.Alpha);

        coin.Transform.Position = new(100, 100, 0);
        words.Transform.Position = new(100, 100, 0);
        Seconds(0.2f);
        Assert.Equal(1, coin.Alpha);
        Assert.Equal(1, words.Alpha);

        // With its mark switched off the thing is still in view, but a coin passing over it no
        // longer gives way.
        thing.Get<Marked>()!.Enabled = false;
        coin.Transform.Position = over with { Z = 0 };
        Frames();
        Assert.Equal(1, coin.Alpha);
    }
}
