using ZizGames.Runner.PileClash;

namespace ZizGames.Runner.WordSprint;

/// <summary>The stack of lettered boxes with its rider, the walls with their word triggers, the steps past the finish, and the levels.</summary>
public sealed class WordSprintTemplates
{
    public const float TrackWidth = 4;

    /// <summary>The stack's and the rider's limbs': the limbs ride on the stack without pushing it, and fall onto the track.</summary>
    public const string StackLayer = "WordSprintStack", LimbLayer = "WordSprintLimb";
    private const float WallDepth = 0.6f;

    /// <summary>Metres a second: a wall comes every four seconds or so.</summary>
    public const float Speed = 4;

    private readonly Palette _palette;
    private readonly SceneObject _sounds;

    public WordSprintTemplates(Palette palette, SceneObject sounds)
    {
        _palette = palette;
        _sounds = sounds;
        Box = MakeBox();
        Rider = MakeRider();
        Stack = MakeStack();
        Step = MakeStep();
    }

    public WordSprintPlayerBox Box { get; }

    public GenericRagdoll Rider { get; }

    public WordSprintStackController Stack { get; }

    public PileClashStair Step { get; }

    /// <summary>A level: its finish point first, then each wall with its word trigger as its first child.</summary>
    public SceneObject Level(string name, WordSprintLevels.Track track) => Template.Of(name, root =>
    {
        var walls = track.Walls;
        root.Child("Finish Point").At(0, 0, track.FinishZ);
        for (var i = 0; i < walls.Count; i++)
        {
            var data = walls[i];
            var wall = root.Child("Wall " + data.Size).At(0, 0, track.WallZ(i));
            wall.Child("Word Trigger").BoxTrigger(new Vector3(TrackWidth, 1, 0.3f), new(0, 0.5f, 0)).Add(new WordSprintWordProvider());
            wall.Child("Look").At(0, 0.5f, 0).Shows(Shapes.RoundedBox(TrackWidth, 0.98f, WallDepth, 0.06f), _palette.Danger);
            wall.BoxCollider(new Vector3(TrackWidth, 1, WallDepth), new(0, 0.5f, 0));
            var height = wall.Child("Height").At(0, 0, -WallDepth / 2 - 0.02f);
            wall.Add(new WordSprintTrackObstacleController
            {
                _wallSize = data.Size,
                _wordToType = new WordSprintWordSO { Word = data.Word, Bonus = data.Bonus },
                _wordDetectionDistance = track.Detection,
                _wallPassedSound = Sounds.Clang,
            });
            for (var row = 0; row < data.Size; row++)
                height.Child("Stripe").At(0, (row + 0.5f) / data.Size, 0).Shows(Shapes.Box(TrackWidth * 0.9f, 0.06f / data.Size, 0.02f), Color.White);
        }
    });

    /// <summary>
    /// The rider on a stack of three boxes to show in the menu, a little short of the finish line and at half size, so that all of it,
    /// head to foot, stands between the title and the play button. Its word reads from the top down, as a typed word builds downwards.
    /// </summary>
    public SceneObject Display(SceneObject world)
    {
        var display = world.Child("Stack On Show").At(0, 0, 0.3f).Scaled(0.7f);
        var letters = "ZIP";
        for (var i = 0; i < letters.Length; i++)
        {
            var box = display.Child("Box").At(0, letters.Length - 0.5f - i, 0);
            box.Shows(Shapes.RoundedBox(0.96f, 0.96f, 0.96f, 0.08f), _palette.Player);
            box.Child("Letter").At(0, 0, -0.5f).Add(new WorldLabel { Text = letters[i].ToString(), FontSize = 0.7f, Color = Color.White });
        }

        display.Child("Rider").At(0, letters.Length, 0).Figure(_palette.Player.Darker(0.3f)).Animations.Move();
        return display;
    }

    private WordSprintPlayerBox MakeBox() => Template.Of("Box", box =>
    {
        var next = box.Child("Next").At(0, -1, 0);
        var top = box.Child("Top").At(0, 1, 0);
        var look = top.Child("Look").At(0, -1, 0).Shows(Shapes.RoundedBox(0.96f, 0.96f, 0.96f, 0.08f), Materials.Glossy(Color.White));
        var label = look.Child("Letter").At(0, 0, -0.5f).Add(new WorldLabel { FontSize = 0.7f, Color = Color.White });
        return box.Add(new WordSprintPlayerBox
        {
            NextSpawnPoint = next.Transform,
            PlayerPosition = top.Transform,
            _renderer = look.Require<Renderer>(),
            _letterText = label,
        });
    });

    private GenericRagdoll MakeRider() => Template.Of("Rider", rider =>
    {
        var figure = rider.Figure(_palette.Player.Darker(0.3f));
        figure.Animations.Move();
        var ragdoll = figure.Ragdoll(layer: LimbLayer, drag: 0.1f, angularDrag: 1);
        ragdoll.AC = figure.Animations;
        return ragdoll;
    });

    private WordSprintStackController MakeStack() => Template.Of("Stack", stack =>
    {
        stack.Add(new Marked());
        stack.OnLayer(StackLayer);
        stack.Dynamic(mass: 1, locks: BodyLocks.Rotation | BodyLocks.PositionX);
        stack.BoxCollider(new Vector3(0.96f, 1, 0.96f));
        var anchor = stack.Child("Rider Anchor");
        var trail = stack.Child("Trail");
        trail.Add(new LineRenderer { StartWidth = 0.9f, EndWidth = 0.2f, Material = new Material(Shader.Sprite, Color.White with { A = 0.5f }), CastsShadows = false });
        var rules = stack.Add(new WordSprintStackController
        {
            _playerBox = Box,
            _playerTransform = anchor.Transform,
            _ragdollTemplate = Rider,
            _speed = Speed,
            // Onto the top of what took the boxes, a little past its front, so that the stack runs on over it.
            _padding = new(0, 0.1f, 0.4f),
            _initialPlayerPosition = new(0, 0.5f, 0),
            _trail = trail.Add(new WordSprintTrailController { length = 3, _height = 0.05f }),
        });
        return rules;
    });

    private PileClashStair MakeStep() => Template.Of("Step", stair =>
    {
        var body = stair.Child("Body");
        var step = body.Child("Step").BoxCollider(new Vector3(TrackWidth, 1, 1), new(0, 0.5f, 0.5f));
        var look = step.Child("Look").At(0, 0.5f, 0.5f).Shows(Shapes.RoundedBox(TrackWidth, 1, 1, 0.04f), _palette.Trim);
        step.Add(new WordSprintStairObstacleController { _stepSound = Sounds.Step });
        var canvas = stair.Child("Label");
        var text = canvas.Child("Text").Turned(pitch: 90).Add(new WorldLabel { FontSize = 0.9f, Color = Color.White });
        return stair.Add(new PileClashStair
        {
            LengthHeightTransform = body.Transform,
            MeshRenderer = look.Require<Renderer>(),
            Text = text,
            CanvasTransform = canvas.Transform,
        });
    });
}
