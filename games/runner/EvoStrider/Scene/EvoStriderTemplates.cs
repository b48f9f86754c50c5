using ZizGames.Runner.HueHopper2;

namespace ZizGames.Runner.EvoStrider;

/// <summary>The walker with a look for each stage, the orbs and thorns that evolve and devolve it, the gates and the boulders.</summary>
public sealed class EvoStriderTemplates
{
    /// <summary>Sideways units per screen width of drag: lanes are 2 units apart, so a flick of under a third of the screen changes lanes.</summary>
    public const float DragFactor = 7;

    public const float WalkSpeed = 9;

    /// <summary>How wide a gate stands across its lane: the lanes are 2 apart, so neighbouring gates leave no gap.</summary>
    public const float GateWidth = 1.9f;

    private const float OrbHeight = 1;

    /// <summary>Each stage's title (a text key), steps to leave it, colour and size.</summary>
    public static readonly (string Title, int Steps, Color Color, float Size)[] Stages =
    [
        ("EvoStrider_stage_blob", 3, Color.Hex(0x7CE38B), 0.8f),
        ("EvoStrider_stage_sprout", 4, Color.Hex(0x4FC3F7), 1),
        ("EvoStrider_stage_strider", 5, Color.Hex(0xB388FF), 1.2f),
        ("EvoStrider_stage_titan", 5, Color.Hex(0xFFB300), 1.45f),
    ];

    /// <summary>The last, crowned stage smashes boulders, and falls back by this many steps for each.</summary>
    public const int BoulderCost = 3;

    private readonly SceneObject _sounds;

    public EvoStriderTemplates(SceneObject sounds, Canvas viewCanvas, Slider viewSlider, Label viewText)
    {
        _sounds = sounds;
        Player = MakePlayer(viewCanvas, viewSlider, viewText);
        Orb = MakeOrb("Orb", +1);
        Thorn = MakeOrb("Thorn", -1);
        Rock = MakeRock();
        foreach (var offset in (int[])[2, 3, -2, -3])
            Gates[offset] = MakeGate(offset);
    }

    public EvoStriderPlayerController Player { get; }

    public SceneObject Orb { get; }

    public SceneObject Thorn { get; }

    public SceneObject Rock { get; }

    public Dictionary<int, SceneObject> Gates { get; } = [];

    /// <summary>The stage list of the scene, with the titles' keys until a level writes them in the language of the moment.</summary>
    public static List<EvoStriderEvolutionData> StageList() =>
        [.. Stages.Select(static stage => new EvoStriderEvolutionData { EvolutionStageTitle = stage.Title, EvolutionPickupCountToEvolve = stage.Steps })];

    /// <summary>The data set of a gate's offset: its one label says what it does.</summary>
    public static string GateSet(int offset) => offset > 0 ? $"plus{offset}" : $"minus{-offset}";

    public static List<EvoStriderGateData.EvoStriderGateDataSet> GateSets() =>
        [.. ((int[])[2, 3, -2, -3]).Select(static offset => new EvoStriderGateData.EvoStriderGateDataSet
        {
            ID = GateSet(offset),
            SpriteList = [new() { ID = (offset > 0 ? "+" : "") + offset.ToString(System.Globalization.CultureInfo.InvariantCulture) }],
        })];

    /// <summary>A look for a stage: a round blob at first, a figure after, bigger and brighter stage by stage.</summary>
    public static SceneObject StageLook(SceneObject parent, int stage)
    {
        var (_, _, color, size) = Stages[stage];
        var look = parent.Child($"Stage {stage}").Scaled(size);
        if (stage == 0)
        {
            var blob = look.Child("Blob").At(0, 0.5f, 0).Bobbing(0.08f, 2.2f);
            blob.Shows(Shapes.Sphere(0.5f, 18), Materials.Glossy(color));
            foreach (var side in (float[])[-1, 1])
            {
                var eye = blob.Child("Eye").At(side * 0.18f, 0.12f, 0.42f);
                eye.Shows(Shapes.Sphere(0.11f, 10), Color.White);
                eye.Child("Pupil").At(0, 0, 0.07f).Shows(Shapes.Sphere(0.06f, 8), Colors.Ink);
            }

            return look;
        }

        var figure = look.Figure(color, skin: Color.Hex(0xFFD9B8));
        figure.Animations.ChangeState("Move");
        figure.Animations.SetSpeed(1.6f);
        if (stage == Stages.Length - 1)
            look.Child("Crown").At(0, 1.95f, 0).Shows(Shapes.Cone(0.22f, 0.3f, 0.1f, sides: 5), Materials.Glossy(Color.Hex(0xFFE066)));
        return look;
    }

    private EvoStriderPlayerController MakePlayer(Canvas viewCanvas, Slider viewSlider, Label viewText) => Template.Of("Walker", walker =>
    {
        walker.Add(new Marked());
        var body = walker.Add(new Body { IsKinematic = true, UseGravity = false });
        walker.Add(new BoxCollider { Center = new(0, 0.9f, 0), Size = new(0.7f, 1.8f, 0.6f), IsTrigger = true });
        var aligned = walker.Child("Aligned");
        var looks = aligned.Child("Looks");
        var player = walker.Add(new EvoStriderPlayerController
        {
            _myRigidbody = body,
            _myTransform = walker.Transform,
            CurveAlignedTransform = aligned.Transform,
            XDeltaFactor = DragFactor,
            UnitSpeed = WalkSpeed,
            MovementSpeedAfterFinishLine = WalkSpeed,

            // A few slowing steps past the finish line, about seven units, so the walker stops on the way on with the gate behind it.
            MovementTimeAfterFinishLine = 1.5f,
        });
        var evolution = walker.Add(new EvoStriderPlayerEvolutionController());
        var visuals = walker.Add(new EvoStriderPlayerEvolutionVisualController { _evolutionController = evolution, _playerController = player });
        for (var stage = 0; stage < Stages.Length; stage++)
        {
            var look = StageLook(looks, stage);
            visuals._stageControllerList.Add(look.Add(new EvoStriderPlayerEvolutionVisualStageController { _entity = look }));
        }

        walker.Add(new EvoStriderEvolutionView { _playerController = player, _evolutionController = evolution, _canvas = viewCanvas, _slider = viewSlider, _text = viewText });
        evolution.OnFullyDevolved.Wire(player, static player =>
        {
            player.GameOverReason = "EvoStrider_lost_devolved";
            player.Stop();
        });
        evolution.OnEvolve.Bursts(Effects.Sparkles.Prepared(), walker, new(0, 1.2f, 0)).Plays(Sounds.PowerUp, 0.8f);
        evolution.OnDevolve.Bursts(Effects.Puff.Prepared(), walker, new(0, 1, 0)).Plays(Sounds.Squish);
        evolution.OnPositiveOffset.PlaysRising(Sounds.Pop, _sounds, semitonesPerStep: 1);
        return player;
    });

    /// <summary>A glowing orb with a plus that gives a step, or a dark thorny ball with a minus that takes one.</summary>
    private SceneObject MakeOrb(string name, int offset) => Template.Of(name, orb =>
    {
        var center = orb.Child("Center").At(0, OrbHeight, 0);
        var look = center.Child("Look").Bobbing(0.12f, 1.6f).Spinning(offset > 0 ? 80 : -60);
        if (offset > 0)
        {
            var glow = Materials.Glossy(Color.Hex(0x5CFF8A));
            look.Child("Bar").Shows(Shapes.RoundedBox(0.9f, 0.28f, 0.28f, 0.1f), glow);
            look.Child("Stem").Shows(Shapes.RoundedBox(0.28f, 0.9f, 0.28f, 0.1f), glow);
            look.Child("Bubble").Shows(Shapes.Sphere(0.62f, 16), Materials.Glass(Color.Hex(0xC8FFD8) with { A = 0.35f })).CastingNoShadow();
        }
        else
        {
            look.Shows(Model.Of("EvoStriderThorn", static m =>
            {
                m.Add(Shapes.Sphere(0.38f, 12), Color.Hex(0x5B2A86));
                foreach (var direction in (Vector3[])[Vector3.Up, Vector3.Down, Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
                    m.Add(Shapes.Cone(0.12f, 0.32f, 0.02f, sides: 6), Color.Hex(0xE040FB), direction * 0.42f, Quaternion.FromTo(Vector3.Up, direction).EulerAngles);
            }));
            look.Child("Minus").At(0, 0, -0.1f).Shows(Shapes.RoundedBox(0.9f, 0.22f, 0.22f, 0.08f), Color.White);
        }

        orb.Add(new SphereCollider { Center = new(0, OrbHeight, 0), Radius = 0.65f, IsTrigger = true });
        var rules = orb.Add(new EvoStriderEvolutionPickupController { _evolutionStepOffset = offset, _destroySelfOnPlayerTriggerEnter = true, _alwaysTrigger = true });
        rules.OnTrigger.Bursts(offset > 0 ? Effects.Sparkles.Prepared() : Effects.Puff.Prepared(), orb, new(0, OrbHeight, 0));
    });

    /// <summary>An arch across one lane with its offset written big on a panel, green for a gain and purple with stripes for a loss.</summary>
    private SceneObject MakeGate(int offset) => Template.Of($"Gate {offset}", gate =>
    {
        var good = offset > 0;
        var color = good ? Color.Hex(0x2ECC71) : Color.Hex(0x8E44AD);
        var panel = good ? Materials.Glass(color with { A = 0.45f }) : Materials.Patterned(color, Patterns.Hazard(color, Color.Hex(0x4A235A)));
        foreach (var side in (float[])[-1, 1])
            gate.Child("Post").At(side * GateWidth / 2, 1.2f, 0).Shows(Shapes.RoundedBox(0.18f, 2.4f, 0.18f, 0.06f), color);
        gate.Child("Top").At(0, 2.4f, 0).Shows(Shapes.RoundedBox(GateWidth + 0.18f, 0.2f, 0.2f, 0.06f), color);
        gate.Child("Panel").At(0, 1.2f, 0).Shows(Shapes.RoundedBox(GateWidth - 0.1f, 2.2f, 0.04f, 0.02f), panel).CastingNoShadow();
        var label = gate.Child("Label").At(0, 1.4f, -0.1f).Add(new WorldLabel { FontSize = 1.1f, Color = Color.White, FacesCamera = true });
        gate.Add(new EvoStriderGateDataController { _dataId = GateSet(offset), _text = label });
        gate.Add(new BoxCollider { Center = new(0, 1.2f, 0), Size = new(GateWidth - 0.3f, 2.4f, 0.5f), IsTrigger = true });
        var rules = gate.Add(new EvoStriderEvolutionPickupController { _evolutionStepOffset = offset, _alwaysTrigger = true });
        rules.OnTrigger.Bursts(good ? Effects.Sparkles.Prepared() : Effects.Puff.Prepared(), gate, new(0, 1.2f, 0));
    });

    /// <summary>A grey boulder that ends the walk of all but the crowned last stage, which smashes it.</summary>
    private SceneObject MakeRock() => Template.Of("Boulder", rock =>
    {
        rock.Child("Stone").At(0, 0.65f, 0).Shows(Shapes.Sphere(0.75f, 12), Materials.Lit(Color.Hex(0x8D8D99))).Scaled(1, 0.85f, 1);
        rock.Child("Chip").At(0.35f, 1.15f, -0.3f).Shows(Shapes.Sphere(0.25f, 8), Materials.Lit(Color.Hex(0xA8A8B3)));
        rock.Add(new SphereCollider { Center = new(0, 0.65f, 0), Radius = 0.7f, IsTrigger = true });
        var hazard = rock.Add(new EvoStriderHazard { Reason = "EvoStrider_lost_rock", SmashedFromStage = Stages.Length - 1, SmashCost = BoulderCost });
        hazard.OnSmashed.Bursts(Effects.Debris.Prepared(), rock, new(0, 0.8f, 0)).Plays(Sounds.Explosion, 0.6f);
    });
}
