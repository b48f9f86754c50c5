/*
 * Builds the runner, beam, block and coin templates in code, once each, when the constructor runs.
 * HueHopperGame then hands the beam, block and coin to the level controller and the runner to the
 * main controller. The pieces depend on shared layer names, one shared beam colour and matching
 * sizes, so a change to one often needs a change to another. The menu's showcase is assembled
 * separately, from plain shapes without colliders or rules.
 */
namespace ZizGames.Runner.HueHopper;

/// <summary>The runner, the beam in the runner's colour, the striped blocks and the coins before them.</summary>
public sealed class HueHopperTemplates
{
    /// <summary>
    /// MakeBeam and MakeBlock put their colliders on these layers and MakeRunner builds its ground
    /// and obstacle masks from the same names, so both sides stay matched.
    /// </summary>
    public const string GroundLayer = "Ground", ObstacleLayer = "Obstacle";

    /// <summary>Across a block, less than the beam's width, so that a block on a side face passes the runner by.</summary>
    private const float BlockWidth = 0.86f;

    private readonly Palette _palette;

    public HueHopperTemplates(Palette palette)
    {
        // The palette and BeamColor must be set before the Make calls: MakeBlock reads the
        // palette, MakeBeam and MakeRunner read BeamColor.
        _palette = palette;
        BeamColor = new HueHopperColor { ColorMaterial = Materials.Patterned(Color.Hex(0x2F6BFF), Patterns.Stripes(Color.Hex(0x2F6BFF), Color.Hex(0x5C8CFF)), along: 8) };
        Beam = MakeBeam();
        Block = MakeBlock();
        Coin = MakeCoin();
        Runner = MakeRunner();
    }

    /// <summary>The runner's first colour, which the beam wears.</summary>
    public HueHopperColor BeamColor { get; }

    public HueHopperLevelCube Beam { get; }

    public HueHopperObstacleCube Block { get; }

    public SceneObject Coin { get; }

    /// <summary>
    /// HueHopperCourseSetter writes each level's speed into this very object, so a copy has that
    /// speed only if it is made afterwards.
    /// </summary>
    public HueHopperCharacterController Runner { get; }

    /// <summary>Up and down again in one smooth arc.</summary>
    public static Curve JumpArc => Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    /// <summary>For the menu: the runner on a stretch of beam, with a block ahead on top and one on the face that rolls up.</summary>
    public SceneObject Showcase(SceneObject world)
    {
        // The bar is one unit thick, so its top lies at 0.5: the figure stands there, and the
        // block, centred at 1, spans 0.5 to 1.5.
        var showcase = world.Child("Showcase").At(0, -0.5f, 3);
        showcase.Child("Bar").At(0, 0, 4).Scaled(1, 1, 14).Shows(Shapes.RoundedBox(1, 1, 1, 0.06f), BeamColor.ColorMaterial);
        var figure = showcase.Child("Runner").At(0, 0.5f, 0).Figure(Color.Hex(0x2F6BFF), skin: Color.Hex(0xFFD9B8));
        figure.Animations.ChangeState("Move");
        var danger = Materials.Patterned(_palette.Danger, Patterns.Hazard(Color.White, _palette.Danger));
        showcase.Child("Block").At(0, 1, 5).Shows(Shapes.RoundedBox(BlockWidth, 1, BlockWidth, 0.1f), danger);
        showcase.Child("Side Block").At(1, 0, 8).Shows(Shapes.RoundedBox(1, BlockWidth, BlockWidth, 0.1f), danger);
        return showcase;
    }

    private HueHopperLevelCube MakeBeam() => Template.Of("Beam", beam =>
    {
        var look = beam.Child("Bar").OnLayer(GroundLayer);
        var renderer = look.Shows(Shapes.RoundedBox(1, 1, 1, 0.06f), BeamColor.ColorMaterial).Get<MeshRenderer>()!;
        look.Add(new BoxCollider { Size = new(1, 1, 1) });
        return beam.Add(new HueHopperLevelCube { _meshTransform = look.Transform, _renderer = renderer, _color = BeamColor });
    });

    private HueHopperObstacleCube MakeBlock() => Template.Of("Block", block =>
    {
        // Mesh and collider are one unit high on the same child, because
        // HueHopperObstacleCube.Refresh scales that child's Y to Size. At size 1.6 its centre is
        // 1.3, so it spans 0.5 to 2.1 from the beam's axis.
        var look = block.Child("Look").OnLayer(ObstacleLayer);
        var renderer = look.Shows(Shapes.RoundedBox(BlockWidth, 1, BlockWidth, 0.1f), Materials.Patterned(_palette.Danger, Patterns.Hazard(Color.White, _palette.Danger))).Get<MeshRenderer>()!;
        look.Add(new BoxCollider { Size = new(BlockWidth, 1, BlockWidth) });
        return block.Add(new HueHopperObstacleCube { _renderer = renderer });
    });

    private static SceneObject MakeCoin() => Template.Of("Coin", coin =>
    {
        coin.Child("Face").Shows(Things.Coin).Scaled(0.9f).Turned(pitch: 90).Spinning(180, Vector3.UnitY);
        coin.SphereTrigger(0.45f);
        // Credited the moment it is taken, under the "+1" said over the runner.
        coin.Add(new CurrencyPickupController { MyTransform = coin.Transform, UseFloatingText = false, InstantlyAddCurrency = true, CurrencyAmount = 1 });
    });

    private HueHopperCharacterController MakeRunner() => Template.Of("Runner", runner =>
    {
        runner.OnLayer("Player");
        runner.Add(new Marked());
        var body = runner.Add(new Body { UseGravity = false, Locks = BodyLocks.PositionX | BodyLocks.Rotation });
        // The capsule's bottom is 0.32 - 0.82 = -0.5, level with the figure's feet; the runner's
        // origin is thus half a unit above the ground.
        runner.Add(new CapsuleCollider { Center = new(0, 0.32f, 0), Radius = 0.28f, Height = 1.64f });
        var figure = runner.Child("Look").At(0, -0.5f, 0).Figure(Color.Hex(0x2F6BFF), skin: Color.Hex(0xFFD9B8));
        // The part is found by its exact name; without a "Body" part the renderer would be null.
        var torso = figure.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true).Find(part => part.SceneObject.Name == "Body")!;
        var coins = runner.Add(new CurrencyPickupTrigger());
        // The text is fixed, so it must change together with the coin's CurrencyAmount.
        coins.OnPickup.Plays(Sounds.Coin).Bursts(Effects.Glitter.Prepared()).Says("+1");
        var rules = runner.Add(new HueHopperCharacterController
        {
            _renderer = torso,
            _rigidbody = body,
            _gravity = 40,
            _inAirTime = 0.7f,
            _jumpHeight = 1.6f,
            _jumpCurve = JumpArc,
            _groundMask = LayerMask.Of(GroundLayer),
            _groundCastStartOffset = 0.1f,
            _groundCastLength = 0.75f,
            _colors = [BeamColor],
            _animator = figure.Animator,
            _obstacleMask = LayerMask.Of(ObstacleLayer),
        });
        runner.Add(new HueHopperStride { Runner = rules, Animations = figure.Animations });
        return rules;
    });
}
