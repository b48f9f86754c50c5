/*
 * Plays jar levels through pointer taps and compares the jars' colours, flags and events with the
 * rules of the swap. The constructor loads the game, and StartLevel then enters a level from the
 * menu. Rules and Jars look the controller up afresh at each use, so they follow the scene as
 * levels come and go. A test that plays several rounds must call Leave before it starts the next.
 */
using ZizGames.Puzzle.JarSwitch;

namespace ZizGames.Tests.Puzzle;

/// <summary>The deal, the taps that select and swap, and the win, played with the pointer on the game's own levels.</summary>
public sealed class JarSwitchTests : EngineTest
{
    /// <summary>
    /// A screen point used as a spot with no jar under it.
    /// </summary>
    private static readonly Vector2 Empty = new(540, 1700);

    private static JarSwitchMainController Rules => Scene.Find<JarSwitchMainController>()!;

    private static List<JarSwitchColorContainer> Jars => Rules.ContainerList;

    public JarSwitchTests()
    {
        Load(new JarSwitchGame().Compose);
        Frames();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(9)]
    public void The_level_is_won_by_the_swap_that_puts_the_last_jar_right_and_not_before(int level)
    {
        StartLevel(level);
        // A swap puts at least one jar right and the last one puts two right, so the count stays
        // below the number of jars. Three jars holding each other's colours in a ring take two
        // swaps.
        var swaps = 0;
        while (Jars.Exists(static jar => !jar.IsCorrect))
        {
            Assert.True(GameplayManager.Instance.IsInGameplay, $"Won with {Jars.Count(static jar => !jar.IsCorrect)} jars wrong.");
            var wrong = Jars.Find(static jar => !jar.IsCorrect)!;
            // Skips jars that are already right. With a repeated colour, one of them could
            // otherwise be picked and spoiled, and the swap count would no longer be bounded.
            var holder = Jars.Find(jar => !jar.IsCorrect && jar != wrong && jar.CurrentColor == wrong.CorrectColor)!;
            TapJar(wrong);
            TapJar(holder);
            swaps++;
            Assert.True(wrong.IsCorrect);
        }

        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.InRange(swaps, 1, Jars.Count - 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(8)]
    public void Every_deal_is_the_level_s_own_colours_with_every_jar_wrong(int level)
    {
        // Repeats the deal, since a single good one would not show that the rule holds from deal
        // to deal.
        for (var round = 0; round < 12; round++)
        {
            StartLevel(level);
            Assert.True(GameplayManager.Instance.IsInGameplay);
            Assert.All(Jars, static jar => Assert.NotEqual(jar.CorrectColor, jar.CurrentColor));
            // Sorting both sides compares the colours as a collection, repeats included, without
            // regard to which jar holds which.
            Assert.Equal(Sorted(Jars.Select(static jar => jar.CorrectColor)), Sorted(Jars.Select(static jar => jar.CurrentColor)));
            Assert.All(Jars, static jar => Assert.Equal(jar.CurrentColor == jar.CorrectColor, jar.IsCorrect));
            Leave();
        }
    }

    [Fact]
    public void A_swap_says_whether_both_jars_came_right()
    {
        StartLevel(2);
        var (correct, incorrect) = (0, 0);
        Rules.OnBothSwappedCorrect.AddListener(() => correct++);
        Rules.OnBothSwappedIncorrect.AddListener(() => incorrect++);

        var wrong = Jars.Find(static jar => !jar.IsCorrect)!;
        var holder = Jars.Find(jar => jar != wrong && jar.CurrentColor == wrong.CorrectColor)!;
        var (before, after) = (wrong.CurrentColor, holder.CurrentColor);
        // Worked out before the taps, because the swap changes the colours it depends on. The
        // first jar comes right by the choice of holder, so only the holder's result is open.
        var bothRight = holder.CorrectColor == before;
        TapJar(wrong);
        TapJar(holder);

        Assert.Equal((after, before), (wrong.CurrentColor, holder.CurrentColor));
        // Exactly one of the two events must fire, and only once: (1, 0) if both jars came right,
        // otherwise (0, 1).
        Assert.Equal(bothRight ? (1, 0) : (0, 1), (correct, incorrect));
        Assert.False(wrong.IsSelected || holder.IsSelected);
        Assert.True(Rules.LastContainer == null);
    }

    [Fact]
    public void Tapping_the_selected_jar_or_the_empty_room_puts_it_down_unchanged()
    {
        StartLevel(2);
        var (selects, deselects) = (0, 0);
        Rules.OnSelect.AddListener(() => selects++);
        Rules.OnDeselect.AddListener(() => deselects++);
        // A copy of the values, so later changes to the jars cannot alter what they are compared
        // with.
        var colours = Jars.ConvertAll(static jar => jar.CurrentColor);

        TapJar(Jars[1]);
        Assert.True(Jars[1].IsSelected);
        Assert.True(Jars[1].PS!.IsPlaying);
        TapJar(Jars[1]);
        Assert.False(Jars[1].IsSelected);
        TapJar(Jars[2]);
        Tap(Empty);

        Assert.True(Rules.LastContainer == null);
        Assert.False(Jars[2].IsSelected);
        // Jar 1 is put down by a second tap on itself and jar 2 by a tap on the empty spot, giving
        // two selects and two deselects.
        Assert.Equal((2, 2), (selects, deselects));
        Assert.Equal(colours, Jars.ConvertAll(static jar => jar.CurrentColor));
    }

    [Fact]
    public void A_press_held_over_from_the_menu_does_nothing_until_it_is_let_go()
    {
        LevelManager.Instance.CurrentLevelIndex = 2;
        UIActions.Click(ButtonNames.Play);
        Engine.Feed.MovePointer(Empty);
        // The press is deliberately left down while the pointer moves onto a jar. Only after the
        // release may a new tap select.
        Engine.Feed.Press();
        Frames(2);
        Engine.Feed.MovePointer(OnScreen(Jars[1]));
        Frames(2);
        Assert.True(Rules.LastContainer == null);

        Release();
        TapJar(Jars[1]);
        Assert.True(Jars[1].IsSelected);
    }

    /// <summary>
    /// The level index has to be set before Play is clicked, and the button has to be reachable, so
    /// this starts from the menu.
    /// </summary>
    private void StartLevel(int level)
    {
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        Frames(2);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    /// <summary>Back to the menu, by the pause panel's home button.</summary>
    private void Leave()
    {
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames();
    }

    private void TapJar(JarSwitchColorContainer jar) => Tap(OnScreen(jar));

    private static Vector2 OnScreen(JarSwitchColorContainer jar) => Camera.Main.WorldToScreenPoint(jar.Renderer.Bounds.Center).AsVector2();

    /// <summary>
    /// Colours are sorted by their text, which gives equal colours equal places in both lists.
    /// </summary>
    private static List<string> Sorted(IEnumerable<Color> colours) => [.. colours.Select(static colour => colour.ToString()).Order()];
}
