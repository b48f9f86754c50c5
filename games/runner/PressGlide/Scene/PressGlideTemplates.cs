namespace ZizGames.Runner.PressGlide;

/// <summary>The iron, the clothes laid on the board, the rail of pegs in the way, the water for the steam and the laundry room's shelves.</summary>
public sealed class PressGlideTemplates
{
    /// <summary>How high the iron rides on steam: well over a rail of pegs and off the clothes.</summary>
    public const float RiseHeight = 1.4f;

    /// <summary>World units a second: a board of 160 units takes 20 seconds.</summary>
    public const float IronSpeed = 8;

    /// <summary>Sideways units per screen width of drag: the board's 8 units take most of the screen's width.</summary>
    public const float DragFactor = 10;

    /// <summary>A can fills the tank, which keeps the iron up for nearly 3 seconds; a rail is passed in about one.</summary>
    public const float FuelPerSecond = 35;

    public const float CanFuel = 100;

    /// <summary>What the clothes' cameras see, and the game's camera does not: the iron's pressing plane.</summary>
    public const string PressingLayer = "Pressing";

    private readonly Palette _palette;

    public PressGlideTemplates(Palette palette)
    {
        _palette = palette;
        Iron = MakeIron();
        Clothes = [Cloth("Shirt", Colors.Orange, 1.9f, 1.5f), Cloth("Towel", Colors.Pink, 1.8f, 1.8f), Cloth("Scarf", Colors.Lime, 1.3f, 2.2f)];
        Rail = MakeRail();
        Can = MakeCan();
    }

    public PressGlidePlayerController Iron { get; }

    public List<SceneObject> Clothes { get; }

    public SceneObject Rail { get; }

    public SceneObject Can { get; }

    /// <summary>Creases in white and grey, which each cloth's colour tints; painted on first use, so never without a window.</summary>
    private readonly Texture _creases = Texture.Later(128, 128, static (u, v) =>
    {
        ReadOnlySpan<(float From, float Slope, float Width)> folds = [(0.12f, 0.35f, 0.022f), (0.3f, -0.2f, 0.018f), (0.5f, 0.5f, 0.026f), (0.68f, -0.4f, 0.02f), (0.86f, 0.15f, 0.018f)];
        var shade = 1f;
        foreach (var (from, slope, width) in folds)
        {
            var off = (v - from - slope * (u - 0.5f)) / width;
            shade -= 0.42f * MathF.Exp(-off * off) - 0.1f * MathF.Exp(-(off - 1.6f) * (off - 1.6f));
        }

        shade = Maths.Clamp01(shade);
        return new Color(shade, shade, shade);
    });

    public SceneObject Shelf => Template.Of("Shelf", static shelf =>
    {
        shelf.Child("Left").At(-7.5f, 0, 0).Shows(Model.Of("PressGlideShelf", static m =>
        {
            m.Add(Shapes.Box(1.6f, 0.2f, 3.6f), Colors.Wood, new(0, 1.2f, 0));
            m.Add(Shapes.Box(1.6f, 0.2f, 3.6f), Colors.Wood, new(0, 2.6f, 0));
            m.Pair(Shapes.Box(0.2f, 3, 0.2f), Colors.Bark, new(0.7f, 1.5f, 1.7f));
            m.Pair(Shapes.Box(0.2f, 3, 0.2f), Colors.Bark, new(0.7f, 1.5f, -1.7f));
            m.Add(Shapes.RoundedBox(1.2f, 0.6f, 1.1f), Colors.Cream, new(0, 1.6f, -0.8f));
            m.Add(Shapes.RoundedBox(1.2f, 0.5f, 1.1f), Colors.Teal, new(0, 1.55f, 0.9f));
            m.Add(Shapes.Cylinder(0.5f, 0.8f, 0.1f, 12), Colors.Wood, new(0, 2.7f, 0.5f));
        }));
        shelf.Child("Right").At(7.5f, 0, 0).Turned(Quaternion.Euler(0, 180, 0)).Shows(Model.Of("PressGlideShelf", static _ => { }));
    });

    public SceneObject MissIcon => Template.Of("Miss Left", static icon =>
    {
        var image = icon.Add(new Image { Sprite = Icons.Shirt, Color = Color.White, PreserveAspect = true });
        image.UIRect.SizeDelta = new(52, 52);
    });

    private PressGlidePlayerController MakeIron() => Template.Of("Iron", iron =>
    {
        iron.Tagged(PressGlideGameManager.PlayerTag).Add(new Marked());
        iron.Add(new Body { IsKinematic = true, UseGravity = false });
        iron.Add(new BoxCollider { Size = new(1.5f, 0.4f, 2.2f), Center = new(0, 0.2f, 0) });
        iron.Child("Look").Shows(IronLook());
        // Seen only by the clothes' cameras, which draw its trail into their pressed look.
        var plane = iron.Child("Pressing").At(0, 0.02f, 0).OnLayer(PressingLayer)
            .Shows(Shapes.Floor(1.3f, 2.1f), new Material(Shader.Unlit with { IsFogged = false }, Color.White)).CastingNoShadow();
        iron.Child("Steam Sound").Add<AudioSource>();
        iron.Child("Press Sound").Add<AudioSource>();
        var steam = iron.AddEffect(Effects.Smoke, new(0, -0.1f, 0), plays: false);
        return iron.Add(new PressGlidePlayerController
        {
            _forwardSpeed = IronSpeed,
            _sideSpeedFactor = DragFactor,
            _rotationSlowDown = 1.25f,
            _xChangeTolerance = 0.002f,
            _rotationLimit = 25,
            _rotationDeltaFactor = 60,
            _topdownPlane = plane,
            _pressGlideLoopClip = Sounds.GrindLoop,
            _steamLoopClip = Sounds.WindLoop,
            _system = steam,
            _jumpTime = 0.25f,
            _jumpAmount = RiseHeight,
            _jumpAngle = 12,
            _fuelPerSec = FuelPerSecond,
            _jumpSound = Sounds.Whoosh,
        });
    });

    /// <summary>The iron as it looks, without its rules: for the menu, where nothing should move it.</summary>
    public static Mesh IronLook() => Model.Of("PressGlideIron", static m =>
    {
        m.Add(Shapes.RoundedBox(1.4f, 0.3f, 2.2f, 0.12f), Colors.Steel, new(0, 0.15f, 0));
        m.Add(Shapes.RoundedBox(1.2f, 0.5f, 1.8f, 0.2f), Colors.Teal, new(0, 0.5f, -0.1f));
        m.Add(Shapes.Cone(0.6f, 0.9f, 0.1f, sides: 3), Colors.Teal, new(0, 0.5f, 1), new(90, 0, 0));
        m.Rod(new(0, 0.8f, -0.8f), new(0, 1.15f, -0.5f), 0.1f, Colors.Ink);
        m.Rod(new(0, 1.15f, -0.5f), new(0, 1.15f, 0.5f), 0.12f, Colors.Ink);
        m.Rod(new(0, 1.15f, 0.5f), new(0, 0.8f, 0.7f), 0.1f, Colors.Ink);
        m.Add(Shapes.Sphere(0.12f, 8), Colors.Red, new(0, 0.78f, 0.3f));
    });

    private SceneObject Cloth(string name, Color color, float width, float length) => Template.Of(name, cloth =>
    {
        cloth.Add(new Marked { Is = Marked.Kind.Target });
        cloth.Add(new BoxCollider { Size = new(width, 0.3f, length), Center = new(0, 0.15f, 0), IsTrigger = true });
        cloth.Child("Hem").At(0, 0.02f, 0).Shows(Shapes.Box(width, 0.04f, length), color.Darker(0.3f)).CastingNoShadow();

        // Creased where the iron has not been; where its pressing plane passed, the cloth's own camera has drawn white, and it lies smooth.
        var creased = new Material(Shader.Masked, color) { MainTexture = _creases, Glossiness = 0.1f };
        creased.SetColor("_OtherColor", color.Lighter(0.12f));
        var top = cloth.Child("Top").At(0, 0.045f, 0).Shows(Shapes.Floor(width, length), creased).CastingNoShadow();
        var camera = cloth.Child("Pressing Camera").At(0, 2, 0).Turned(90, 0, 0).Add(new Camera
        {
            Enabled = false,
            IsOrthographic = true,
            OrthographicSize = length / 2,
            NearClip = 0.5f,
            FarClip = 4,
            CullingMask = LayerMask.Of(PressingLayer),
            Clear = CameraClear.Depth,
            BackgroundColor = Color.Clear,
        });
        var rules = cloth.Add(new PressGlideClothesController { _usedCamera = camera, _topRenderer = top.Get<Renderer>(), _viewportRatio = new(width, length) });
        rules.OnPressed.Bursts(Effects.Sparkles.Prepared()).Plays(Sounds.Pop);
    });

    private SceneObject MakeRail() => Template.Of("Peg Rail", rail =>
    {
        rail.Add(new Marked { Is = Marked.Kind.Hazard });
        rail.Add(new BoxCollider { Size = new(8.4f, 0.7f, 0.6f), Center = new(0, 0.35f, 0), IsTrigger = true });
        rail.Add(new PressGlideObstacleController());
        rail.Child("Look").Shows(Model.Of("PressGlideRail", m =>
        {
            m.Add(Shapes.Box(8.4f, 0.25f, 0.5f), Colors.Wood, new(0, 0.12f, 0));
            for (var i = 0; i < 7; i++)
                m.Add(Shapes.RoundedBox(0.25f, 0.6f, 0.3f, 0.08f), i % 2 == 0 ? _palette.Danger : Colors.Yellow, new(-3.6f + i * 1.2f, 0.5f, 0));
        }));
    });

    private SceneObject MakeCan() => Template.Of("Water", can =>
    {
        can.Add(new Marked { Is = Marked.Kind.Target });
        can.Add(new SphereCollider { Radius = 0.8f, Center = new(0, 0.5f, 0), IsTrigger = true });
        can.Child("Look").At(0, 0.5f, 0).Shows(Model.Of("PressGlideWater", static m =>
        {
            m.Add(Shapes.Sphere(0.45f, 12), Colors.Blue, new(0, 0, 0));
            m.Add(Shapes.Cone(0.32f, 0.5f, 0.02f, sides: 12), Colors.Blue, new(0, 0.45f, 0));
            m.Add(Shapes.Sphere(0.14f, 8), Color.White, new(-0.15f, 0.12f, -0.3f));
        })).Bobbing(0.15f, 1.6f).Spinning(90);
        var rules = can.Add(new PressGlideFuelPickupTrigger { _fuelAmount = CanFuel });
        rules.OnPickup.Bursts(Effects.Splash.Prepared()).Says("+").Plays(Sounds.Splash);
    });
}
