using ZizGames.Runner.PileClash;

namespace ZizGames.Runner.WordSprint;

/// <summary>Type the word shown before each wall: every right letter puts a box under the runner, and the stack must top the wall.</summary>
public sealed class WordSprintGame : Game
{
    /// <summary>The keys in three rows as on a keyboard, and the size of one key in pixels of the screen.</summary>
    private static readonly string[] Rows = ["qwertyuiop", "asdfghjkl", "zxcvbnm"];

    private static readonly Vector2 KeySize = new(98, 128);
    private const float KeyPitch = 106;

    /// <summary>Above the rig, which stands on the first box's top once play begins.</summary>
    private const float CameraHeight = 7.5f;

    /// <summary>Pixels from the foot of the screen to the middle of the word: clear of the top row of keys.</summary>
    private const float WordY = 80 + KeyPitch * 1.3f * 2 + 64 + 82;

    public override string Goal => "Type the words to stack boxes over the walls!";

    public override Gesture Gesture => Gesture.Tap;

    /// <summary>Every wall is at least one box high, and the stack starts with one.</summary>
    public override bool CanLose(int level) => true;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Mint, Palettes.Sunset, Palettes.Violet, Palettes.Dusk);
        var world = scene.World;
        Physics.IgnoreLayers(Layers.Named(WordSprintTemplates.StackLayer), Layers.Named(WordSprintTemplates.LimbLayer));
        var templates = new WordSprintTemplates(scene.Palette, world.Child("Sounds"));
        scene.Levels(WordSprintLevels.All(templates));
        Backdrops.Meadow(scene.Theme).Clearing(8);
        var track = world.Child("Track").At(0, -0.5f, 150).BoxCollider(new Vector3(WordSprintTemplates.TrackWidth + 0.4f, 1, 340));
        // Drawn a little proud of the meadow, whose ground lies level with the running surface and would flicker through it.
        track.Child("Look").At(0, 0.03f, 0).Shows(Shapes.Box(WordSprintTemplates.TrackWidth + 0.4f, 1, 340), scene.Palette.Scenery);

        var finish = world.Child("Finish Line").Shows(Things.FinishLine(WordSprintTemplates.TrackWidth + 1, scene.Palette.Trim, height: 5));
        // Clear of the track's top, which it touched: any collider sets the finish off, and the track did so as each level began.
        finish.BoxTrigger(new Vector3(WordSprintTemplates.TrackWidth, 6, 0.3f), new(0, 3.2f, 0));
        var stairs = finish.Child("Stairs").At(0, 0, WordSprintLevels.StairOffset).Add(new PileClashStairController
        {
            StairTemplate = templates.Step,
            Length = WordSprintLevels.StepLength,
            Height = 1,
            Count = WordSprintLevels.MostBoxes + 2,
            MaterialList = [Materials.Glossy(scene.Palette.Trim), Materials.Glossy(scene.Palette.Accent)],
        });
        stairs.Generate();

        // The camera keeps its height while the stack grows up towards it, and widens by enough for each box that a stack of a dozen,
        // rider and all, still stands between the counters at the top and the word above the keys: from higher and further back than
        // the top of such a stack, looking only a little down, so that the track ahead shows up to where its walls come into sight.
        var follow = scene.FollowRig(offset: new(0, CameraHeight, -16), lookAt: new(0, -1.2f, 4), fieldOfView: 44, FollowTargetTransformController.FollowType.XZ, lerpSpeed: 6);
        var zoom = follow.SceneObject.Add(new WordSprintGradualZoomOutController { _initZoom = 44, _yInit = CameraHeight, _zoomAmount = 5.5f, _zoomOutTimer = 0.3f });

        var hud = scene.Hud;
        var bonusPanel = hud.Child("Bonus");
        bonusPanel.GetOrAdd<UIRect>().Stretch();
        var ui = world.Child("WordSprint Typing").Add(new WordSprintTypingUIManager
        {
            // Just above the keys, where the eyes are while typing, and below the track ahead, so that no wall runs under a word.
            _mainWord = WordLabel(hud, "Word", new(0, WordY), 130),
            _bonusWord = WordLabel(bonusPanel, "Bonus Word", new(0, WordY + 125), 80),
            _bonusEntity = bonusPanel,
            _defaultColor = Color.White,
        });
        var manager = ui.SceneObject.Add(new WordSprintGameManager
        {
            _ui = ui,
            FollowTargetTransformController = follow,
            _finishLine = finish.Transform,
            _streakController = Streak(hud, "Streak", new(-300, -560), ["", "Nice!", "Great!", "Superb!", "On fire!"]),
            _bonusStreakController = Streak(hud, "Bonus Streak", new(300, -560), ["", "Bonus!", "Bonus x2!", "Bonus x3!"]),
            _wrongKeyType = Sounds.Error,
            _fullWordTyped = Sounds.Success,
            _bonusWordTyped = Sounds.Sparkle,
            _keyType = Sounds.Tap,
            _mainColor = Colors.Lime,
            _bonusColor = Colors.Yellow,
        });
        var stackManager = world.Child("Stack").Add(new WordSprintStackManager { _stackTemplate = templates.Stack });
        var keyboard = Keyboard(hud, manager);
        finish.Add(new WordSprintFinishLineController { _keyboard = keyboard, _celebrationSound = Sounds.Win });

        scene.ShowInMenu(templates.Display(world));
        scene.List(keyboard, manager, stackManager, zoom, follow);
    }

    private static WordSprintWordUIController WordLabel(SceneObject parent, string name, Vector2 offset, float size)
    {
        var label = parent.Child(name).Add(new RichLabel { FontSize = size, Color = Color.White });
        label.UIRect.Place(Alignment.Bottom, offset, new(1000, size * 1.2f));
        label.SceneObject.Add(new UIOutline { Width = size / 9, EffectColor = Ui.Ink });
        return label.SceneObject.Add(new WordSprintWordUIController { _text = label });
    }

    private static WordSprintStreakController Streak(SceneObject hud, string name, Vector2 offset, List<string> texts)
    {
        var label = hud.Child(name).Add(new RichLabel { FontSize = 70, Color = Colors.Yellow });
        label.UIRect.Place(Alignment.Top, offset, new(440, 90));
        label.SceneObject.Add(new UIOutline { Width = 8, EffectColor = Ui.Ink });
        return label.SceneObject.Add(new WordSprintStreakController { _streakTexts = texts, _text = label });
    }

    /// <summary>The keys at the foot of the screen, each sending its letter to the typist, and a shift key beside the last row.</summary>
    private static WordSprintKeyboardController Keyboard(SceneObject hud, WordSprintGameManager manager)
    {
        var root = hud.Child("Keyboard");
        root.GetOrAdd<UIRect>().Stretch();
        var keyboard = root.Add(new WordSprintKeyboardController { _keyType = Sounds.Tick });
        keyboard._onType.Wire(manager, static (typist, c) => typist.AddChar(c));
        for (var row = 0; row < Rows.Length; row++)
        {
            var keys = Rows[row];
            var y = 80 + KeyPitch * 1.3f * (Rows.Length - 1 - row);
            for (var i = 0; i < keys.Length; i++)
            {
                var x = (i - (keys.Length - 1) / 2f) * KeyPitch;
                var button = root.Button("Key " + keys[i], "", Colors.Blue, Alignment.Bottom, new(x, y), KeySize);
                var letter = button.SceneObject.Text("Letter", "", 64, Alignment.Center, new(0, 4), width: KeySize.X);
                var key = button.SceneObject.Add(new WordSprintKeyView { _letter = keys[i], _keyboard = keyboard, _letterText = letter });
                button.OnClick.Wire(key, static k => k.Pressed());
            }
        }

        var shift = root.Button("Shift", "", Colors.Steel, Alignment.Bottom, new(-4.5f * KeyPitch, 80), KeySize);
        shift.SceneObject.Text("Arrow", "", 64, Alignment.Center, new(0, 4), width: KeySize.X).Text = "^";
        shift.OnClick.Wire(keyboard, static k => k.PressShift());
        return keyboard;
    }
}
