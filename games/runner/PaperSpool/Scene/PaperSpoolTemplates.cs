namespace ZizGames.Runner.PaperSpool;

/// <summary>
/// The paper roll, the pieces of its raised track (a plain board and its variants, each piece with its own floor), the stacks and
/// crates in the way, the spring with its boxes, the coins, the end piece and the finish line.
/// </summary>
public sealed class PaperSpoolTemplates
{
    /// <summary>Units along the track: a floor piece, an obstacle, a spring.</summary>
    public const float FloorLength = 5, ObstacleLength = 1, BouncerLength = 8;

    /// <summary>The track's width; the roll rolls along its middle.</summary>
    public const float Width = 3;

    /// <summary>Units a second: a level of 200 units takes half a minute.</summary>
    public const float RollSpeed = 7;

    /// <summary>What the roll must clear: a jump lifts it well over.</summary>
    public const float ObstacleHeight = 0.9f;

    public const float StartRadius = 0.6f, MinRadius = 0.3f;

    /// <summary>The roll unrolls by this much a unit: about to its floor over the longest track.</summary>
    public const float RadiusLossPerUnit = 0.0012f;

    private readonly Palette _palette;
    private readonly SceneObject _sounds;

    public PaperSpoolTemplates(Palette palette, SceneObject sounds)
    {
        _palette = palette;
        _sounds = sounds;
        RollMaterial = new Material(Color.White) { MainTexture = Patterns.Stripes(0.18f), MainTextureScale = new(3, 3) };
        TrailMaterial = new Material(Color.White);
        Roll = MakeRoll();
        Floor = MakeFloor("Board", Colors.Wood, Patterns.Stripes(0.14f));
        Floors = [Floor, MakeFloor("Tiles", Colors.Blue.Lighter(0.3f), Patterns.Checker(0.18f)), MakeFloor("Mat", Colors.Green.Lighter(0.2f), Patterns.Grid(0.2f))];
        Obstacles = [MakeBooks(), MakeCrates()];
        Bouncer = MakeBouncer();
        Coin = MakeCoin();
        End = MakeEnd();
    }

    /// <summary>Shared by every roll, so that a skin shows on all of them at once.</summary>
    public Material RollMaterial { get; }

    public Material TrailMaterial { get; }

    public PaperSpoolCharacterController Roll { get; }

    public SceneObject Floor { get; }

    /// <summary>Entry 0 is the plain board, never drawn among the variants.</summary>
    public List<SceneObject> Floors { get; }

    public List<SceneObject> Obstacles { get; }

    public SceneObject Bouncer { get; }

    public SceneObject Coin { get; }

    public SceneObject End { get; }

    /// <summary>An arch: up and back down over the jump.</summary>
    public static Curve Arch => Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    /// <summary>
    /// An arch that rises quickly and floats near its top: a tap anywhere from well before an obstacle to close before it clears it,
    /// so that a newcomer's late tap still carries the roll over.
    /// </summary>
    public static Curve HighArch => Curve.Smooth((0, 0), (0.2f, 0.8f), (0.5f, 1), (0.8f, 0.8f), (1, 0));

    private PaperSpoolCharacterController MakeRoll() => Template.Of("Paper Roll", roll =>
    {
        roll.Add(new Marked());
        var body = roll.Add(new Body { IsKinematic = true, UseGravity = false });
        var up = roll.Child("Up");
        var reach = up.Child("Reach").At(0, 0.45f, 0);
        reach.Add(new BoxCollider { Size = new(0.7f, 0.7f, 0.7f), IsTrigger = true });
        var coins = reach.Add(new CurrencyPickupTrigger());
        coins.OnPickup.PlaysRising(Sounds.Coin, _sounds).Bursts(Effects.Glitter.Prepared());
        var flip = up.Child("Flip");
        var scale = flip.Child("Scale").At(0, StartRadius, 0);
        var spin = scale.Child("Spin");
        spin.Child("Paper").Turned(roll: 90).Shows(Shapes.Cylinder(0.5f, 1, bevel: 0.04f, sides: 20), RollMaterial);
        foreach (var side in (float[])[-1, 1])
            spin.Child("Core").At(side * 0.505f, 0, 0).Turned(roll: 90).Shows(Shapes.Cylinder(0.16f, 0.02f, sides: 12), Colors.Wood.Darker(0.2f));
        var trail = roll.Child("Unrolled").At(0, 0.02f, 0).Add(new TrailRenderer { Lifetime = 2.5f, MinVertexDistance = 0.3f, Width = 0.95f, Material = TrailMaterial });
        trail.CastsShadows = false;

        return roll.Add(new PaperSpoolCharacterController
        {
            RollRigidbody = body,
            RollTransform = roll.Transform,
            ForwardSpeed = RollSpeed,
            UpTransform = up.Transform,
            JumpNormal = new() { JumpTime = 1.1f, JumpHeight = 2.4f, JumpCurve = HighArch },
            JumpLowBounce = new() { JumpTime = 0.95f, JumpHeight = 3, JumpCurve = Arch },
            JumpHighBounce = new() { JumpTime = 1.5f, JumpHeight = 5.2f, JumpCurve = Arch },
            StartRadiusSize = StartRadius,
            RadiusSizeLossPerUnit = RadiusLossPerUnit,
            MinRadiusSize = MinRadius,
            ScaleTransform = scale.Transform,
            SizeScaleVector = new(0, 1, 1),
            RollMaterial = RollMaterial,
            ShouldTileEmissive = false,
            TrailMaterial = TrailMaterial,
            RotationTransform = spin.Transform,
            ForwardRotationSpeedScale = 1,
            RotationZTransform = flip.Transform,
            UseJumpRotation = true,
            JumpRotationChance = 0.25f,
            JumpRotationVector = new(-360, 0, 0),
            JumpRotationCurve = Curve.EaseInOut(),
            SlowdownTime = 1,
            LossReason = "PaperSpool_lost",
        });
    });

    private SceneObject MakeFloor(string name, Color color, Texture pattern) => Template.Of(name, floor =>
        floor.Child("Top").At(0, -0.25f, FloorLength / 2).Shows(Shapes.RoundedBox(Width, 0.5f, FloorLength - 0.04f, 0.06f), Materials.Patterned(color, pattern, 2, 3)));

    /// <summary>A stack of books on a board of its own, as high as what the roll runs into and most of the board's width.</summary>
    private SceneObject MakeBooks() => Obstacle("Books", static look =>
    {
        var books = Office.Books(look.Child("Stack").Scaled(6.5f, 6.2f, 4.2f));
        books.Get<BoxCollider>()!.Enabled = false;
    });

    /// <summary>Two crates side by side.</summary>
    private SceneObject MakeCrates() => Obstacle("Crates", static look =>
    {
        look.Child("Left").At(-0.55f, ObstacleHeight / 2, 0).Scaled(ObstacleHeight).Shows(Things.Crate);
        look.Child("Right").At(0.55f, ObstacleHeight / 2, 0).Scaled(ObstacleHeight).Turned(yaw: 12).Shows(Things.Crate);
    });

    private SceneObject Obstacle(string name, Action<SceneObject> dress) => Template.Of(name, obstacle =>
    {
        obstacle.Child("Board").At(0, -0.25f, ObstacleLength / 2).Shows(Shapes.RoundedBox(Width, 0.5f, ObstacleLength - 0.04f, 0.06f), Colors.Wood.Darker(0.1f));
        var look = obstacle.Child("Look").At(0, 0, ObstacleLength / 2);
        look.Add(new Marked { Is = Marked.Kind.Hazard });
        dress(look);
        var hit = obstacle.Child("Hit").At(0, ObstacleHeight / 2, ObstacleLength / 2);
        hit.Add(new BoxCollider { Size = new(Width, ObstacleHeight - 0.1f, 0.8f), IsTrigger = true });
        hit.Add(new PaperSpoolObstacle());
    });

    /// <summary>A spring at the start of its own board, with boxes hanging where a high bounce goes.</summary>
    private SceneObject MakeBouncer() => Template.Of("Spring", spring =>
    {
        spring.Child("Board").At(0, -0.25f, BouncerLength / 2).Shows(Shapes.RoundedBox(Width, 0.5f, BouncerLength - 0.04f, 0.06f), Materials.Patterned(_palette.Accent, Patterns.Chevrons(0.25f), 2, 4));
        var pad = spring.Child("Pad").At(0, 0.05f, 1);
        var top = pad.Child("Top");
        top.Child("Plate").At(0, 0.18f, 0).Shows(Shapes.RoundedBox(2.2f, 0.14f, 1.4f, 0.06f), Materials.Patterned(Colors.Yellow, Patterns.Hazard(Colors.Yellow, Colors.Ink), 2, 1));
        pad.Child("Coil").At(0, 0.08f, 0).Shows(Shapes.Torus(0.4f, 0.07f), Colors.Steel);
        // Up to the top of a jump, so that a roll jumping onto the spring meets it in the air.
        pad.Add(new BoxCollider { Size = new(Width, 3.5f, 1.4f), Center = new(0, 1.75f, 0), IsTrigger = true });
        var rules = pad.Add(new PaperSpoolBouncer { BounceTime = 0.3f, BounceCurve = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)), BounceOffsetVector = new(0, 0.35f, 0), BounceTransformsList = [top.Transform] });
        pad.Add(new Marked { Is = Marked.Kind.Target });

        for (var i = 0; i < 3; i++)
        {
            var box = spring.Child($"Box {i + 1}").At(0, 4.4f + (i == 1 ? 0.5f : 0), 3 + i * 1.4f);
            box.Child("Look").Shows(Things.Crate).Scaled(0.8f).Spinning(40);
            box.Add(new BoxCollider { Size = new(1, 1, 1), IsTrigger = true });
            var cube = box.Add(new PaperSpoolBouncerCube());
            cube.OnBreak.Bursts(Effects.Debris, box).Plays(Sounds.Shatter, 0.6f);
            cube.OnBreak.Wire(box, static b => b.SetActive(false));
        }
    });

    private static SceneObject MakeCoin() => Template.Of("Coin", coin =>
    {
        coin.Child("Face").Shows(Things.Coin).Scaled(0.8f).Spinning(180);
        coin.Add(new SphereCollider { Radius = 0.45f, IsTrigger = true });
        coin.Add(new CurrencyPickupController { MyTransform = coin.Transform, DisplayCurrencyAmountTextIfSingle = false, CurrencyAmount = 1 });
    });

    /// <summary>Where the board runs out: a last plank with a rounded edge.</summary>
    private SceneObject MakeEnd() => Template.Of("Track End", end =>
        end.Child("Edge").At(0, -0.25f, 1).Shows(Shapes.RoundedBox(Width, 0.5f, 2, 0.24f), Colors.Wood.Darker(0.25f)));
}
