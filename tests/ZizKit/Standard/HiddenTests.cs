/*
 * Covers two components that hide things: HiddenOnceDecided, played through a whole small game,
 * and HiddenNearCamera, set up by hand with a camera at z = -10. The game's LevelCopy clones a
 * template holding the control at set-up and destroys it at tear-down, so the second round is
 * played with a new clone. The camera tests move or place an object, let frames pass and then read
 * Enabled on its renderers.
 */
namespace ZizKit.Tests.Standard;

/// <summary>Things that get out of the way: a level's controls once it is decided, and a passer-by close in front of the lens.</summary>
public sealed class HiddenTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_levels_control_goes_when_the_level_is_won_or_lost_and_the_next_copy_shows_again(bool isWon)
    {
        Load(new ControlGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
        Assert.True(Control().IsActiveInHierarchy);

        if (isWon)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver();
        Frames();
        Assert.False(Control().IsActiveInHierarchy);

        UIActions.Click(isWon ? ButtonNames.Next : ButtonNames.Retry);
        Frames();
        Assert.True(Control().IsActiveInHierarchy);
    }

    [Fact]
    public void A_passer_by_hides_near_the_camera_and_shows_again_beyond_leaving_what_was_hidden_anyway()
    {
        new SceneObject("Camera").At(0, 0, -10).Add(new Camera());
        var runner = new SceneObject("Runner").At(0, 0, 0);
        var body = runner.Child("Body").Shows(Shapes.Box(1, 1, 1), new Material(Color.White)).Require<MeshRenderer>();
        var path = runner.Child("Path").Shows(Shapes.Box(1, 1, 1), new Material(Color.White)).Require<MeshRenderer>();
        // Switched off before the hiding component exists, so the test can tell whether showing
        // the runner again also turns on a renderer that was never meant to be seen.
        path.Enabled = false;
        var hiding = runner.Add(new HiddenNearCamera { Near = 3 });
        Frames();
        Assert.True(body.Enabled);

        // The camera is at z = -10, so this is 2.5 away and inside Near = 3. The next stop, -12,
        // is 2 away on the camera's other side and stays hidden, and -6.5 is 3.5 away and shows.
        runner.Transform.Position = new(0, 0, -7.5f);
        Frames();
        Assert.True(hiding.IsHidden);
        Assert.False(body.Enabled);

        runner.Transform.Position = new(0, 0, -12);
        Frames();
        Assert.False(body.Enabled);

        runner.Transform.Position = new(0, 0, -6.5f);
        Frames();
        Assert.True(body.Enabled);
        Assert.False(path.Enabled);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(4.5f, false)]
    [InlineData(8, false)]
    public void A_marker_hides_while_it_stands_between_the_camera_and_the_player(float depth, bool isHidden)
    {
        new SceneObject("Camera").At(0, 0, -10).Add(new Camera());
        var player = new SceneObject("Player").At(0, 0, -4);
        // Depth is counted from the camera, and the player stands at 6. At depth 2 the marker
        // hides although, being 3 to the side, it is about 3.6 from the camera, more than Near. At
        // 4.5, only 1.5 short of the player, it stays visible, as it does at 8, beyond the player.
        var marker = new SceneObject("Marker").At(3, 0, -10 + depth);
        var look = marker.Shows(Shapes.Box(1, 1, 1), new Material(Color.White)).Require<MeshRenderer>();
        marker.Add(new HiddenNearCamera { Near = 2, InFrontOf = player.Transform });
        Frames();

        Assert.Equal(isHidden, !look.Enabled);
    }

    /// <summary>
    /// Looks among inactive objects too, or a hidden control could not be found. Single also fails
    /// when two exist, so an old copy that outlived its level would be noticed.
    /// </summary>
    private static SceneObject Control() => Assert.Single(Scene.FindAll<HiddenOnceDecided>(includeInactive: true)).SceneObject;

    public sealed class ControlGame : Game
    {
        public override string Goal => "Win or lose.";

        public override Gesture Gesture => Gesture.Tap;

        public override void Compose()
        {
            var level = ZizEngine.Objects.Template.Empty("Level");
            level.Child("Control").Add<HiddenOnceDecided>();
            // Both levels use the same template, so the control is there whether the player goes
            // on to the next level or retries the first.
            var scene = StandardScene.Compose(this).Levels([new LevelDataTemplateSO { LevelData = new() { Template = level } }, new LevelDataTemplateSO { LevelData = new() { Template = level } }]);
            scene.List(scene.World.Child("Levels").Add<LevelCopy>());
        }
    }

    /// <summary>Puts a copy of the level's template in the world at set-up and takes it away at tear-down.</summary>
    public sealed class LevelCopy : GameplayBehaviourBase
    {
        /// <summary>
        /// The clone this object owns, or null when no level is set up.
        /// </summary>
        private SceneObject? _copy;

        public override void Setup()
        {
            // Level data of another type brings no copy, and _copy stays null.
            if (LevelManager.Instance.CurrentLevelData is LevelDataTemplateSerializable level)
                _copy = Instantiate(level.Template, Transform);
        }

        public override void Unsetup(bool isQuittingGameplay)
        {
            // The copy goes whether or not play is being quit. It is destroyed at once, so a
            // set-up that follows directly does not find the old control beside the new one.
            if (_copy != null)
                DestroyNow(_copy);
            // Cleared so that a second tear-down without a set-up between has nothing to destroy.
            _copy = null;
        }
    }
}
