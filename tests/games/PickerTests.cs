/*
 * Works the picker through clicks, keys, the wheel and drags, on twenty made-up games or, for the
 * covers, on the real catalogue. Storage and memory have to be filled before the picker is
 * composed, and _picker is null until then. Results are read from the picker itself, where a
 * Chosen of -1 means that no game was picked.
 */
using ZizArcade.Picker;

namespace ZizGames.Tests;

/// <summary>The app's picker, worked through the pointer as a player does.</summary>
public sealed class PickerTests : EngineTest
{
    private readonly PreferenceStorage _storage = PreferenceStorage.InMemory();
    private readonly PickerMemory _memory = new();
    private readonly List<Game> _games = [.. Enumerable.Range(1, 20).Select(static i => new Shelved($"Game Number {i}"))];
    private Picker _picker = null!;

    [Fact]
    public void A_tap_on_a_cover_chooses_its_game()
    {
        Open();
        // Cards and Chosen both count from zero, so this is the fourth game, "Game Number 4".
        Card(3).Click();
        Assert.Equal(3, _picker.Chosen);
    }

    [Fact]
    public void Escape_asks_whether_to_quit_and_only_quit_quits()
    {
        Open();
        PressKey(Key.Escape);
        UIActions.Click("StayButton");
        Assert.False(_picker.QuitQuestion.IsActive);

        // The first Escape raises the question and the second takes it back without quitting, so
        // the one further down raises it anew.
        PressKey(Key.Escape);
        PressKey(Key.Escape);
        Assert.False(_picker.QuitQuestion.IsActive);
        Assert.False(_picker.IsQuitRequested);

        PressKey(Key.Escape);
        UIActions.Click("QuitButton");
        Assert.True(_picker.IsQuitRequested);
        Assert.Equal(-1, _picker.Chosen);
    }

    [Fact]
    public void The_wheel_and_a_drag_scroll_the_shelves_and_choose_nothing()
    {
        Open();
        MoveTo(Screen.Center);
        Engine.Feed.Scroll(-3);
        Seconds(1);
        var scrolled = _picker.Shelves.Offset.Y;
        Assert.True(scrolled > 100, $"the wheel scrolled by {scrolled}");

        // The finger goes down the screen as y falls from 1300 to 600, which takes the shelves
        // back towards their top; the offset must drop by over 300 of those 700 pixels.
        Drag(new(540, 1300), new(540, 600), frames: 20);
        Seconds(1);
        Assert.True(_picker.Shelves.Offset.Y < scrolled - 300, $"a drag down the screen moved from {scrolled} to {_picker.Shelves.Offset.Y}");
        Assert.Equal(-1, _picker.Chosen);
    }

    [Fact]
    public void Each_cover_shows_the_level_reached_and_the_shelves_are_where_they_were_left()
    {
        // The stored level counts from zero and the badge from one, so 4 reads "Level 5".
        _storage.ForGame(_games[0].Stem).SetInt(LevelManager.PPKey_CurrentLevel, 4);
        _memory.Offset = new(0, 250);
        Open();
        var badge = Card(0).SceneObject.Transform.Find("Cover/Level/Label")!.SceneObject.Get<Label>()!;
        Assert.Equal("Level 5", badge.Text);
        AssertNear(250, _picker.Shelves.Offset.Y);
    }

    [Fact]
    public void Covers_go_up_once_decoded_after_the_first_frame_those_on_screen_before_the_rest()
    {
        var games = ArcadeCatalogue.Games;
        Load(() => _picker = PickerScene.Compose(games, _storage, _memory));
        // A single frame, not Open's two, to catch the covers while they exist but none is shown
        // yet.
        Frames(1);
        Assert.NotEmpty(_picker.Covers);
        Assert.DoesNotContain(_picker.Covers, static cover => cover.IsShown);

        // The covers are decoded on worker threads, which other tests may keep busy for a while; the wait only guards a hang.
        Assert.True(SpinWait.SpinUntil(() => _picker.Covers.All(static cover => cover.IsReady), TimeSpan.FromMinutes(10)), "the covers were never decoded");
        var order = new List<CoverTile>();
        // The division rounds up, so the covers get only as many frames as they need at full pace:
        // ten covers at four a frame would get (10 + 3) / 4 = 3.
        for (var frame = 0; frame < (_picker.Covers.Count + _picker.CoversPerFrame - 1) / _picker.CoversPerFrame; frame++)
        {
            Frames(1);
            // Leaves out covers counted in earlier frames, so that the list holds just this
            // frame's and order records when each went up.
            var shown = _picker.Covers.Where(cover => cover.IsShown && !order.Contains(cover)).ToList();
            Assert.True(shown.Count <= _picker.CoversPerFrame, $"{shown.Count} covers went up in one frame");
            order.AddRange(shown);
        }

        Assert.Equal(_picker.Covers.Count, order.Count);
        Assert.All(_picker.Covers, static cover => Assert.NotNull(cover.Rect.SceneObject.Get<Image>()!.Sprite));
        // A greater y is higher on the screen. Only the first and last covers up are compared, so
        // covers between them may go up in another order.
        var heights = order.Select(static cover => cover.Rect.WorldCenter.Y).ToList();
        Assert.True(heights[0] >= heights[^1], $"the first cover up stood at {heights[0]}, the last at {heights[^1]}");
    }

    /// <summary>
    /// A new word begins at a space or at a capital inside a word, a digit counts as an initial,
    /// and small letters are raised.
    /// </summary>
    [Theory]
    [InlineData("Keg Float", "KF")]
    [InlineData("KegFloat", "KF")]
    [InlineData("jar switch 2", "JS2")]
    [InlineData("A", "A")]
    public void A_missing_cover_shows_the_initials(string title, string initials) => Assert.Equal(initials, PickerScene.Initials(title));

    private void Open()
    {
        Load(() => _picker = PickerScene.Compose(_games, _storage, _memory));
        // Lets the composed scene run before a test touches it.
        Frames(2);
    }

    /// <summary>The covers are in the order of the games, for these all stand on one shelf.</summary>
    private static Button Card(int index) => Scene.FindAll<Button>().FindAll(static button => button.SceneObject.Name == nameof(Shelved))[index];

    /// <summary>A game that only stands on a shelf.</summary>
    private sealed class Shelved(string title) : Game
    {
        /// <summary>
        /// Only the title differs between the twenty games; Card finds their buttons by the class's
        /// name, so it tells them apart by order alone.
        /// </summary>
        public override string Title => title;

        public override string Goal => "";

        public override Gesture Gesture => Gesture.Tap;

        /// <summary>
        /// Empty because these games are chosen but never played.
        /// </summary>
        public override void Compose()
        {
        }
    }
}
