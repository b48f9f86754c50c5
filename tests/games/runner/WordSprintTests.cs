/*
 * Tests run the game frame by frame in a simulated scene. Play composes a TrackGame from a few
 * walls, clicks the Play button and lets the stack run; RunUntilPast carries it to a chosen point,
 * Type feeds letters, and the assertions read the managers, boxes and labels directly.
 * TrackGame.Compose builds the level, stairs, camera, interface and keyboard in code, then leaves
 * the parts the tests need in static properties, so Play has to come before those are read. Three
 * tests do without that track: one works out the arithmetic of the real levels, and two load
 * WordSprintGame itself.
 */
using ZizGames.Runner.PileClash;
using ZizGames.Runner.WordSprint;

namespace ZizGames.Tests.Runner;

/// <summary>
/// The typist and the stack on a small track: words handed out before walls, letters typed on the keyboard and on the screen's keys,
/// the boxes they add, walls that strip boxes or end the run, and the stairs past the finish that the last box wins on.
/// </summary>
public sealed class WordSprintTests : EngineTest
{
    /// <summary>
    /// Compose hands these two colours to the manager, and the assertions compare boxes and glyphs
    /// with the same values.
    /// </summary>
    private static readonly Color Main = Colors.Blue;
    private static readonly Color Bonus = Colors.Yellow;

    private static WordSprintGameManager Manager => WordSprintGameManager.Instance!;

    /// <summary>
    /// Looked up afresh on each read, so after a retry it gives the stack of the new run and not a
    /// destroyed one.
    /// </summary>
    private static WordSprintStackController Stack => WordSprintStackManager.Instance!.Stack!;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    /// <summary>
    /// The first frame lets the composed objects start before the button is clicked; the two after
    /// it let the click take effect and the level come up.
    /// </summary>
    private void Play(params Wall[] walls)
    {
        Load(new TrackGame(walls).Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
    }

    /// <summary>
    /// The frame after the feed is what lets the game read the letters, so a caller can assert
    /// straight away.
    /// </summary>
    private void Type(string text)
    {
        Engine.Feed.Type(text);
        Frames();
    }

    /// <summary>
    /// Boxes lists the newest first, so it is reversed to read in typing order. The starting box
    /// carries a space, which is why "cat" typed in full reads " cat".
    /// </summary>
    private static string Letters() => string.Concat(Stack.Boxes.Reverse().Select(box => box.Letter));

    /// <summary>
    /// The end of the run also stops the wait, so a lost run returns at once and the caller must
    /// check IsInGameplay where it matters. At the track's speed of 6, the default 8 seconds reach
    /// about 48 units.
    /// </summary>
    private void RunUntilPast(float z, float seconds = 8) =>
        PlayUntil(() => Stack.Transform.Position.Z > z || !Gameplay.IsInGameplay, seconds);

    [Fact]
    public void The_stack_starts_with_one_blank_box_and_runs_forward_on_its_own()
    {
        Play(new Wall(30, 1, "cat"));
        var start = Stack.Transform.Position.Z;
        Seconds(0.5f);

        Assert.Equal(1, Stack.BoxCount);
        Assert.Equal(" ", Letters());
        Assert.True(Stack.Transform.Position.Z > start + 1);
        AssertNear(0, Stack.Transform.Position.X, 0.01f);
    }

    /// <summary>
    /// The wall at 8 hands out its word 5 units ahead, at 3, so the run goes on to 3.5 to be surely
    /// past that point. The same sum opens most of the typing tests.
    /// </summary>
    [Fact]
    public void Typing_the_word_adds_a_box_a_letter_in_the_main_colour_and_raises_the_streak()
    {
        Play(new Wall(8, 1, "cat"));
        RunUntilPast(8 - TrackGame.Detection + 0.5f);
        Assert.Equal("cat", Manager.CurrentWord!.Word);

        Type("ca");
        Type("t");

        Assert.Equal(" cat", Letters());
        // The three newest boxes are the typed ones; the fourth is the blank starting box, which
        // is not painted by typing.
        Assert.All(Stack.Boxes.Take(3), box => Assert.Equal(Main, box._renderer!.Material.Color));
        Assert.Equal(1, TrackGame.Streak.CurrentStreak);
        Assert.Equal("STREAK 1", TrackGame.Streak._text!.Text);
        // A finished word takes nothing more.
        Type("c");
        Assert.Equal(4, Stack.BoxCount);
    }

    /// <summary>
    /// "C" is wrong for "cat" because case counts, and "x" because it is not the next letter.
    /// </summary>
    [Theory]
    [InlineData("C")]
    [InlineData("x")]
    public void A_wrong_letter_shakes_and_keeps_the_count_and_the_next_right_one_repaints_the_word_first(string wrong)
    {
        Play(new Wall(8, 1, "cat"));
        RunUntilPast(8 - TrackGame.Detection + 0.5f);
        Type("c");
        // Wrongs is static and Compose does not reset it, so the test compares with the count
        // before the mistake and not with zero.
        var shakes = TrackGame.Wrongs;

        Type(wrong);
        Assert.Equal(1, Manager.CurrentTypedCorrectly);
        Assert.True(Manager._wasWrong);
        Assert.Equal(shakes + 1, TrackGame.Wrongs);
        Assert.Equal(2, Stack.BoxCount);

        Type("a");
        Assert.False(Manager._wasWrong);
        Assert.Equal(" ca", Letters());
        Assert.Equal(2, Manager.CurrentTypedCorrectly);
        var word = TrackGame.MainWord;
        Assert.Equal("cat", word.Text);
        // Two letters are typed, so the first two glyphs have the main colour and the third keeps
        // the default white: no trace of the mistake is left on the word.
        Assert.Equal([Main, Main, Color.White], [.. word.Glyphs.ToArray().Select(glyph => glyph.Color)]);
    }

    [Fact]
    public void Digits_spaces_and_marks_are_not_letters_and_change_nothing()
    {
        Play(new Wall(8, 1, "cat"));
        RunUntilPast(8 - TrackGame.Detection + 0.5f);
        var wrongs = TrackGame.Wrongs;

        Type("1 .?");

        Assert.Equal(0, Manager.CurrentTypedCorrectly);
        Assert.False(Manager._wasWrong);
        Assert.Equal(wrongs, TrackGame.Wrongs);
        Assert.Equal(1, Stack.BoxCount);
    }

    /// <summary>
    /// The wall at 30 gives out its word only at 25, so the stack is still far short of it when the
    /// letters arrive.
    /// </summary>
    [Fact]
    public void Letters_before_any_word_is_handed_out_do_nothing()
    {
        Play(new Wall(30, 1, "cat"));
        Type("cat");

        Assert.Null(Manager.CurrentWord);
        Assert.Equal(1, Stack.BoxCount);
    }

    /// <summary>
    /// Finishing "go" turns typing over to the bonus without ending the word; only the last letter
    /// of "up" clears CurrentWord and hides the panel.
    /// </summary>
    [Fact]
    public void A_bonus_word_shows_with_its_word_gives_bonus_boxes_and_clears_the_word_when_typed()
    {
        Play(new Wall(9, 1, "go", "up"));
        RunUntilPast(9 - TrackGame.Detection + 0.5f);
        Assert.True(TrackGame.BonusPanel.IsActive);

        Type("go");
        Assert.True(Manager.IsTypingBonus);
        Type("up");

        Assert.Equal(" goup", Letters());
        // The four newest boxes come as p, u, o, g and are turned round to g, o, u, p, so the
        // colours line up with the letters typed.
        var colours = Stack.Boxes.Take(4).Select(box => box._renderer!.Material.Color).Reverse().ToArray();
        Assert.Equal([Main, Main, Bonus, Bonus], colours);
        Assert.Equal(1, TrackGame.BonusStreak.CurrentStreak);
        Assert.Null(Manager.CurrentWord);
        Assert.False(TrackGame.BonusPanel.IsActive);
    }

    [Fact]
    public void A_new_word_is_typed_from_its_main_word_even_when_the_last_one_was_on_its_bonus()
    {
        Play(new Wall(8, 1, "go", "up"), new Wall(12, 1, "ox"));
        RunUntilPast(8 - TrackGame.Detection + 0.5f);
        Type("go");
        Assert.True(Manager.IsTypingBonus);

        // Setting the word directly stands for reaching the second wall. Words keeps the order of
        // the walls, so index 1 is "ox".
        Manager.CurrentWord = TrackGame.Words[1];
        Type("o");

        Assert.False(Manager.IsTypingBonus);
        Assert.Equal(1, Manager.CurrentTypedCorrectly);
        Assert.Equal(Main, Stack.Boxes.First()._renderer!.Material.Color);
    }

    /// <summary>
    /// "cat" makes 1 + 3 = 4 boxes, and a wall of 3 leaves 1; "cats" makes 5 and leaves 2. In the
    /// first case the word is also unfinished, and the wall must still clear it.
    /// </summary>
    [Theory]
    [InlineData("cat", 3, 1)]
    [InlineData("cats", 3, 2)]
    public void A_wall_takes_its_height_in_boxes_and_the_rest_run_on_unlabelled(string typed, int wall, int left)
    {
        Play(new Wall(9, wall, "cats"));
        RunUntilPast(9 - TrackGame.Detection + 0.5f);
        Type(typed);
        // Slowed so far that what the wall leaves pending can be read afterwards.
        TrackGame.Zoom._zoomOutTimer = 10000;

        RunUntilPast(11);

        Assert.True(Gameplay.IsInGameplay);
        // Once: the stack set down on the wall's top touches it again.
        Assert.Equal(left, Stack.BoxCount);
        Assert.All(Stack.Boxes, box => Assert.Equal("", box.Letter));
        Assert.Equal(wall, Stack.DroppedBoxes.Count);
        AssertNear(TrackGame.ZoomPerBox * wall, TrackGame.Zoom._amountToZoomIn, 0.01f);
        Assert.Null(Manager.CurrentWord);
        // The stack is set down past the wall and goes on along the track.
        Seconds(1);
        Assert.True(Stack.Transform.Position.Z > 14, $"{Stack.Transform.Position}");
        // The floor's top is at 0, so 0.5 is the height of a unit box's centre when it rests on
        // the floor.
        AssertNear(0.5f, Stack.Transform.Position.Y, 0.05f);
    }

    /// <summary>
    /// Each case meets the wall with exactly as many boxes as its height, for example "ca" makes 1
    /// + 2 = 3 against 3. This is the edge of the rule: a wall is passed only with at least one box
    /// to spare.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("ca", 3)]
    [InlineData("cat", 4)]
    public void A_wall_as_high_as_the_stack_or_higher_ends_the_run(string typed, int wall)
    {
        Play(new Wall(9, wall, "cat"));
        RunUntilPast(9 - TrackGame.Detection + 0.5f);
        Type(typed);

        RunUntilPast(11);

        Assert.False(Gameplay.IsInGameplay);
        Assert.False(Gameplay.IsGameWon);
        Assert.Equal(WordSprintStackController.LostAtWall, Gameplay.LossReason);
        Assert.All(Stack.Boxes, box => Assert.Equal("", box.Letter));
    }

    /// <summary>
    /// "hatn" finishes the main word, raising its streak to 2, and meets the wall one letter into
    /// the bonus, so the streak stands. "ha" meets it inside the main word and drops the streak to
    /// 0. The bonus streak stays at 1 either way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wall_met_mid_word_breaks_the_main_streak_but_not_while_the_bonus_is_typed(bool onBonus)
    {
        Play(new Wall(8, 1, "go", "up"), new Wall(16, 1, "hat", "no"));
        RunUntilPast(8 - TrackGame.Detection + 0.5f);
        Type("goup");
        RunUntilPast(16 - TrackGame.Detection + 0.5f);
        Assert.Equal(1, TrackGame.Streak.CurrentStreak);

        Type(onBonus ? "hatn" : "ha");
        RunUntilPast(17);

        Assert.Equal(onBonus ? 2 : 0, TrackGame.Streak.CurrentStreak);
        Assert.Equal(1, TrackGame.BonusStreak.CurrentStreak);
    }

    /// <summary>
    /// The wall of 1 cancels the starting box, so the letters typed equal the boxes that reach the
    /// stairs. With 3, the first two steps take one each and the third finds the last box and wins
    /// at 1.6; with 1, the first step wins at 1.2. The winning step leaves its box, hence the final
    /// count of 1.
    /// </summary>
    [Theory]
    [InlineData(3, 1.6f)]
    [InlineData(1, 1.2f)]
    public void On_the_stairs_each_step_takes_a_box_and_the_step_that_finds_the_last_one_wins_at_its_multiplier(int boxes, float multiplier)
    {
        Play(new Wall(8, 1, "abcd"));
        RunUntilPast(8 - TrackGame.Detection + 0.5f);
        Type("abcd"[..boxes]);
        RunUntilPast(10);
        Assert.Equal(boxes, Stack.BoxCount);

        PlayUntil(() => !Gameplay.IsInGameplay, seconds: 12);

        Assert.True(Gameplay.IsGameWon);
        Assert.Equal(1, Stack.BoxCount);
        AssertNear(multiplier, Manager.Multiplier);
    }

    /// <summary>
    /// The key's face shows a capital A while it types a small one. Shift turns every key's letter
    /// over until the next press, so a, shift, b, a gives "aBa", which matches only if the shift
    /// has dropped by the last press.
    /// </summary>
    [Fact]
    public void The_screen_keys_type_and_the_shift_changes_their_case_for_one_press()
    {
        Play(new Wall(8, 1, "aBa"));
        RunUntilPast(8 - TrackGame.Detection + 0.5f);
        var a = TrackGame.KeyA;
        var b = TrackGame.KeyB;
        Assert.Equal("A", a._letterText!.Text);

        a.Pressed();
        TrackGame.Keyboard.PressShift();
        Assert.Equal('B', b.Letter);
        b.Pressed();
        Assert.Equal('b', b.Letter);
        Assert.False(TrackGame.Keyboard.Shift);
        a.Pressed();

        Assert.Equal(" aBa", Letters());
    }

    /// <summary>
    /// No scene is loaded: the count of boxes is followed on paper with every letter typed.
    /// Starting at 1, a word of 3 letters without a bonus gives 4, and a wall of 3 then leaves 1
    /// for the next. A level edited so that this count does not exceed a wall's size fails here.
    /// </summary>
    [Fact]
    public void Every_level_can_be_won_by_typing_every_word_and_shows_each_word_only_after_the_wall_before_it()
    {
        for (var level = 0; level < WordSprintLevels.Count; level++)
        {
            var track = WordSprintLevels.Level(level);
            var boxes = 1;
            for (var i = 0; i < track.Walls.Count; i++)
            {
                var wall = track.Walls[i];
                var shownAt = track.WallZ(i) - track.Detection;
                // The first word must show after the start at 0, and each later one past the wall
                // before it, or it would be handed out while the previous word is still being
                // typed.
                Assert.True(shownAt > (i == 0 ? 0 : track.WallZ(i - 1)), $"level {level + 1}, wall {i + 1}: its word shows before the last wall");
                boxes += wall.Word.Length + wall.Bonus.Length;
                Assert.True(boxes > wall.Size, $"level {level + 1}, wall {i + 1}: higher than every letter typed can build");
                boxes -= wall.Size;
            }

            Assert.True(boxes <= WordSprintLevels.MostBoxes);
        }
    }

    /// <summary>
    /// The list holds four entries, the first for no streak, so counts 4 and 5 lie past its end and
    /// must stay on the last text. The wall at 30 keeps real words from touching the streak
    /// meanwhile.
    /// </summary>
    [Fact]
    public void The_streak_shows_its_texts_in_turn_and_then_repeats_the_last()
    {
        Play(new Wall(30, 1, "cat"));
        var streak = TrackGame.Streak;
        List<string> shown = [];
        for (var i = 0; i < 5; i++)
        {
            streak.IncreaseStreak();
            shown.Add(streak._text!.Text);
        }

        Assert.Equal(["STREAK 1", "STREAK 2", "STREAK 3", "STREAK 3", "STREAK 3"], shown);
        streak.DeleteStreak();
        Assert.Equal(0, streak.CurrentStreak);
    }

    [Fact]
    public void The_view_widens_by_a_share_of_what_is_pending_each_frame()
    {
        Play(new Wall(30, 1, "cat"));
        var zoom = TrackGame.Zoom;
        // Both pending amounts are cleared so that the one AddZoom below is all the frame has to
        // work on.
        zoom._amountToZoomOut = 0;
        zoom._amountToZoomIn = 0;
        var camera = CameraManager.Instance.Camera;
        var before = camera.FieldOfView;
        zoom.AddZoom(2, zOut: true);

        Frames();

        // Two boxes at 1.5 each leave 3 pending, and a frame applies 3 * frame time / timer. With
        // the timer at 1, a frame of 0.02 seconds would widen the view by 0.06 and leave 2.94
        // pending.
        var step = TrackGame.ZoomPerBox * 2 * Engine.FrameSeconds / zoom._zoomOutTimer;
        AssertNear(before + step, camera.FieldOfView, 0.01f);
        AssertNear(TrackGame.ZoomPerBox * 2 - step, zoom._amountToZoomOut, 0.01f);
    }

    /// <summary>The track the stack runs on is a collider too, and the finish line, which any collider sets off, stands clear of it.</summary>
    [Fact]
    public void The_finish_line_waits_for_the_stack()
    {
        Load(new WordSprintGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(30);

        // The keyboard still shown and the camera still following in XZ are taken as the signs
        // that the finish line has not been set off after 30 frames.
        Assert.True(Scene.FindAll<WordSprintKeyboardController>().Single().Shown);
        Assert.Equal(FollowTargetTransformController.FollowType.XZ, Scene.FindAll<FollowTargetTransformController>().Single().FollowMode);
    }

    /// <summary>
    /// Typed at a person's pace, a stack of a dozen boxes keeps the runner on top below the level display, and the foot of the stack
    /// above the word, which stands above the keys: the view widens as the stack grows.
    /// </summary>
    [Fact]
    public void A_tall_stack_stays_in_view_between_the_level_display_and_the_word()
    {
        Load(new WordSprintGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
        // Standing still keeps the stack away from walls, so only the added boxes change the view.
        Stack._speed = 0;
        var camera = CameraManager.Instance.Camera;
        var word = Scene.FindAll<WordSprintTypingUIManager>().Single()._mainWord.Require<UIRect>();
        // A rectangle's edges are its centre plus and minus half its height; screen Y grows
        // upwards, so the foot is the smaller value.
        var (wordFoot, wordTop) = (word.WorldCenter.Y - word.Size.Y / 2, word.WorldCenter.Y + word.Size.Y / 2);
        var key = Scene.FindNamed("Key q")!.Require<UIRect>();
        var keysTop = key.WorldCenter.Y + key.Size.Y / 2;
        Assert.True(wordFoot > keysTop, $"The word's foot {wordFoot} lies below the keys' top {keysTop}.");
        var badge = Scene.FindNamed("LevelBadge")!.Require<UIRect>();
        var badgeFoot = badge.WorldCenter.Y - badge.Size.Y / 2;

        // Eleven boxes on top of the starting one make the dozen.
        for (var box = 1; box < 12; box++)
        {
            Stack.AddBox('a', isBonus: false);
            // Every frame after a box is checked, not just the last, because the view widens
            // gradually and the runner could leave it for a moment in between.
            for (var frame = 0; frame < 20; frame++)
            {
                Frames();
                var rider = Stack._playerTransform.Position;
                // The head is taken as 1.9 above the point the figure stands on, and the foot
                // below as the same point at floor height. A positive Z means the point lies in
                // front of the camera; behind it the screen position would mean nothing.
                var head = camera.WorldToScreenPoint(rider + new Vector3(0, 1.9f, 0));
                var foot = camera.WorldToScreenPoint(rider with { Y = 0 });
                Assert.True(head.Z > 0 && head.Y < badgeFoot, $"With {Stack.BoxCount} boxes the runner's head is at {head.Y}, above the level display's foot at {badgeFoot}.");
                Assert.True(foot.Y > wordTop, $"With {Stack.BoxCount} boxes the foot of the stack is at {foot.Y}, under the word's top at {wordTop}.");
            }
        }
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_level_goes_with_the_tear_down()
    {
        Play(new Wall(30, 1, "cat"));
        var second = new SceneObject("Second").Add(new WordSprintGameManager());
        Frames();

        Assert.True(second.IsDestroyed);
        // The loaded level is the manager's one child. After the retry the count must be 1 again,
        // with a single stack in the scene: a level left over from the last run would make either
        // of them 2.
        Assert.Equal(1, Manager.Transform.ChildCount);
        Gameplay.GameOver();
        Frames();
        UIActions.Click(ButtonNames.Retry);
        Frames(2);
        Assert.Equal(1, Manager.Transform.ChildCount);
        Assert.Single(Scene.FindAll<WordSprintStackController>());
    }

    /// <summary>
    /// Size counts the boxes the wall takes, not a length: the collider built for it is one unit
    /// high whatever the size.
    /// </summary>
    public sealed record Wall(float Z, int Size, string Word, string Bonus = "");

    /// <summary>A straight floor with the given walls, its finish 6 past the last wall and twelve steps beyond.</summary>
    public sealed class TrackGame(Wall[] walls) : Game
    {
        public const float Detection = 5;
        /// <summary>
        /// Degrees of field of view for each box gained or lost.
        /// </summary>
        public const float ZoomPerBox = 1.5f;

        public TrackGame() : this([])
        {
        }

        /// <summary>
        /// These static properties hold the parts of the track composed last, and each Compose
        /// replaces them. That works because xUnit runs the tests of one class one after another.
        /// </summary>
        public static List<WordSprintWordSO> Words { get; private set; } = [];

        public static WordSprintStreakController Streak { get; private set; } = null!;

        public static WordSprintStreakController BonusStreak { get; private set; } = null!;

        public static SceneObject BonusPanel { get; private set; } = null!;

        public static WordSprintGradualZoomOutController Zoom { get; private set; } = null!;

        public static WordSprintKeyboardController Keyboard { get; private set; } = null!;

        public static WordSprintKeyView KeyA { get; private set; } = null!;

        public static WordSprintKeyView KeyB { get; private set; } = null!;

        /// <summary>
        /// Counts on across tests, as nothing sets it back; compare it with an earlier reading.
        /// </summary>
        public static int Wrongs { get; private set; }

        public static RichLabel MainWord { get; private set; } = null!;

        public override string Goal => "Type.";

        public override Gesture Gesture => Gesture.Tap;

        public override void Compose()
        {
            Words = [.. walls.Select(wall => new WordSprintWordSO { Word = wall.Word, Bonus = wall.Bonus })];
            // Max throws on an empty sequence, so a track without walls takes 0 and has its finish
            // point at 6.
            var last = walls.Length == 0 ? 0 : walls.Max(wall => wall.Z);
            var level = Template.Of("Track", root =>
            {
                root.Child("Finish Point").At(0, 0, last + 6);
                for (var i = 0; i < walls.Length; i++)
                {
                    var wall = root.Child("Wall").At(0, 0, walls[i].Z);
                    wall.Child("Word Trigger").BoxTrigger(new Vector3(6, 1, 0.3f), new(0, 0.5f, 0)).Add(new WordSprintWordProvider());
                    wall.BoxCollider(new Vector3(6, 1, 0.6f), new(0, 0.5f, 0));
                    // The obstacle gets the very object kept in Words, so a test that picks a word
                    // from that list has the one the wall uses.
                    wall.Add(new WordSprintTrackObstacleController { _wallSize = walls[i].Size, _wordToType = Words[i], _wordDetectionDistance = Detection });
                }
            });
            var scene = StandardScene.Compose(this).Levels([new LevelDataTemplateSO { LevelData = new() { Template = level } }]);
            var world = scene.World;
            // The floor's centre lies half its height below 0, which puts its top at 0; it runs
            // from -50 to 150 along Z.
            world.Child("Floor").At(0, -0.5f, 50).BoxCollider(new Vector3(8, 1, 200));

            var finish = world.Child("Finish Line").BoxTrigger(new Vector3(6, 4, 0.3f), new(0, 2, 0));
            // The stairs hang under the finish line and move with it, starting 3 units past it.
            // Twelve steps of 1.5 make 18 units.
            var stairs = finish.Child("Stairs").At(0, 0, 3).Add(new PileClashStairController { StairTemplate = Step(), Length = 1.5f, Height = 1, Count = 12 });
            stairs.Generate();

            var follow = scene.FollowRig(offset: new(0, 8, -9), lookAt: new(0, 1, 6), fieldOfView: 60, FollowTargetTransformController.FollowType.XZ);
            // The starting zoom and height repeat the rig's field of view of 60 and offset of 8;
            // change them together.
            Zoom = follow.SceneObject.Add(new WordSprintGradualZoomOutController { _initZoom = 60, _yInit = 8, _zoomAmount = ZoomPerBox, _zoomOutTimer = 1 });

            var streaks = scene.Hud.Child("Streaks");
            Streak = StreakLabel(streaks.Child("Main"), "STREAK");
            BonusStreak = StreakLabel(streaks.Child("Bonus"), "BONUS");
            BonusPanel = scene.Hud.Child("Bonus Panel");

            var typing = world.Child("WordSprint");
            var ui = typing.Add(new WordSprintTypingUIManager
            {
                _mainWord = Label(scene.Hud.Child("Main Word")),
                _bonusWord = Label(BonusPanel.Child("Bonus Word")),
                _bonusEntity = BonusPanel,
                _defaultColor = Color.White,
            });
            Remember(ui);
            var manager = typing.Add(new WordSprintGameManager
            {
                _ui = ui,
                FollowTargetTransformController = follow,
                _finishLine = finish.Transform,
                _streakController = Streak,
                _bonusStreakController = BonusStreak,
                _mainColor = Main,
                _bonusColor = Bonus,
            });
            manager.OnWrong.AddListener(static () => Wrongs++);
            var stack = world.Child("Stack").Add(new WordSprintStackManager { _stackTemplate = StackTemplate() });

            Keyboard = scene.Hud.Child("Keyboard").Add(new WordSprintKeyboardController());
            // Screen keys reach the manager through this wire, so their letters go through
            // AddChar.
            Keyboard._onType.Wire(manager, static (m, c) => m.AddChar(c));
            KeyA = Key(Keyboard, 'a');
            KeyB = Key(Keyboard, 'b');
            finish.Add(new WordSprintFinishLineController { _keyboard = Keyboard });
            scene.List(Keyboard, manager, stack, Zoom, follow);
        }

        private static WordSprintStreakController StreakLabel(SceneObject at, string word)
        {
            at.Add<RichLabel>();
            // The text for a streak of n stands at index n, so the first entry belongs to a streak
            // of zero.
            return at.Add(new WordSprintStreakController { _streakTexts = ["", word + " 1", word + " 2", word + " 3"] });
        }

        private static WordSprintKeyView Key(WordSprintKeyboardController keyboard, char letter)
        {
            var key = keyboard.SceneObject.Child("Key " + letter);
            return key.Add(new WordSprintKeyView { _letter = letter, _keyboard = keyboard, _letterText = key.Child("Letter").Add<Label>() });
        }

        /// <summary>
        /// The argument is evaluated first, so the label is on the object before the controller
        /// that writes to it.
        /// </summary>
        private static WordSprintWordUIController Label(SceneObject at) => at.Add(new WordSprintWordUIController { _text = at.Add<RichLabel>() });

        private static void Remember(WordSprintTypingUIManager ui) => MainWord = ui._mainWord._text!;

        private static PileClashStair Step() => Template.Of("Step", stair =>
        {
            var body = stair.Child("Body");
            // The collider reaches from 0 to 1 in both Y and Z, so scaling Body to a length and
            // height keeps its front foot in place: at 1.5 long it ends at 1.5.
            var step = body.Child("Step").BoxCollider(new Vector3(6, 1, 1), new(0, 0.5f, 0.5f));
            step.Add(new WordSprintStairObstacleController());
            var text = stair.Child("Label").Child("Text").Add(new WorldLabel { FontSize = 1 });
            return stair.Add(new PileClashStair
            {
                LengthHeightTransform = body.Transform,
                MeshRenderer = step.Add(new MeshRenderer()),
                Text = text,
                CanvasTransform = text.Transform.Parent!,
            });
        });

        private static WordSprintStackController StackTemplate()
        {
            var box = Template.Of("Box", box =>
            {
                // The point for the next box is one unit below and the runner's place one unit
                // above, each a full box height from the centre.
                var next = box.Child("Next").At(0, -1, 0);
                var top = box.Child("Top").At(0, 1, 0);
                // Under Top, which is 1 up, the -1 brings the letter back to the box's middle, and
                // -0.52 puts it just in front of the face at -0.5, on the camera's side.
                var label = top.Child("Letter").At(0, -1, -0.52f).Add(new WorldLabel { FontSize = 0.8f });
                box.Shows(Shapes.Box(1, 1, 1), Color.White);
                return box.Add(new WordSprintPlayerBox { NextSpawnPoint = next.Transform, PlayerPosition = top.Transform, _letterText = label });
            });
            return Template.Of("Stack", stack =>
            {
                // With rotation and X locked, hitting a wall cannot tip the stack or push it
                // sideways off the middle of the track.
                stack.Dynamic(mass: 1, locks: BodyLocks.Rotation | BodyLocks.PositionX);
                stack.BoxCollider(new Vector3(1, 1, 1));
                var anchor = stack.Child("Figure Anchor");
                return stack.Add(new WordSprintStackController
                {
                    _playerBox = box,
                    _playerTransform = anchor.Transform,
                    _speed = 6,
                    _padding = new(0, 0.1f, 0.4f),
                    _initialPlayerPosition = new(0, 0.5f, 0),
                });
            });
        }
    }
}
