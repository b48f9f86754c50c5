namespace ZizGames.Runner.TightropeDash;

/// <summary>The racers, the narrow platforms over the water, the hurdles, the rivals' colours and everyone's hats.</summary>
public sealed class TightropeDashTemplates
{
    public const string RacerLayer = "Player";
    public const string LimbsLayer = "Limbs";
    public const string ContactLayer = "Contact";
    public const string GroundLayer = "Ground";
    public const string DeadlyLayer = "Deadly";

    /// <summary>
    /// Wide enough that a rival, which steers by the platform it last came down on, lands on the next one after a bend of one lane
    /// and at least touches it, to be put back there after a fall, after a bend of two.
    /// </summary>
    public const float PlatformWidth = 1.8f;

    /// <summary>
    /// How much further a deck of the player's own line that a slide from side to side sets off from reaches out towards the next
    /// deck: the two then overlap across by eight tenths of a unit, as decks a bend of one lane apart overlap by 1.3, and the racer
    /// slides across while it still runs on the deck. Decks that did not overlap, or a landing a little wider on both sides that
    /// overlapped by a tenth, asked for a slide timed to the hop or a wait within half a unit of an edge that the racer hides, and
    /// newcomers fell at the fifth course's slides.
    /// </summary>
    public const float TakeOffReach = 1;

    /// <summary>The top of the deadly water, which the posts reach down to.</summary>
    public const float SeaLevel = -2.5f;

    private readonly Palette _palette;

    public TightropeDashTemplates(Palette palette)
    {
        _palette = palette;
        Player = MakeRacer("Racer", palette.Player, rival: false);
        Rival = MakeRacer("Rival", Colors.Steel, rival: true);
        Platform = MakePlatform("Platform", DeckLength, hurdle: false, palette.Trim);
        Hurdle = MakePlatform("Hurdle Platform", DeckLength, hurdle: true, palette.Trim);
        Short = MakePlatform("Short Platform", ShortDeckLength, hurdle: false, palette.Trim);
        OwnPlatform = MakePlatform(OwnName, DeckLength, hurdle: false, OwnColor);
        OwnHurdle = MakePlatform(OwnName, DeckLength, hurdle: true, OwnColor);
        OwnShort = MakePlatform(OwnName, ShortDeckLength, hurdle: false, OwnColor);
        foreach (var (toward, reach) in (ReadOnlySpan<(string, float)>)[(TightropeDashLevels.TakeOffLeft, -TakeOffReach), (TightropeDashLevels.TakeOffRight, TakeOffReach)])
        {
            OwnTakeOffs.Add((TightropeDashLevels.OwnPlatform + toward, MakePlatform(OwnName, DeckLength, hurdle: false, OwnColor, reach)));
            OwnTakeOffs.Add((TightropeDashLevels.OwnHurdle + toward, MakePlatform(OwnName, DeckLength, hurdle: true, OwnColor, reach)));
            OwnTakeOffs.Add((TightropeDashLevels.OwnShort + toward, MakePlatform(OwnName, ShortDeckLength, hurdle: false, OwnColor, reach)));
        }
    }

    public SceneObject Player { get; }

    public SceneObject Rival { get; }

    public SceneObject Platform { get; }

    public SceneObject Hurdle { get; }

    public SceneObject Short { get; }

    /// <summary>The player's own line, pale against the rivals' coloured ones.</summary>
    public SceneObject OwnPlatform { get; }

    public SceneObject OwnHurdle { get; }

    public SceneObject OwnShort { get; }

    /// <summary>The player's own decks that a slide from side to side sets off from, reaching out towards the next, by their pieces' names.</summary>
    public List<(string Id, SceneObject Template)> OwnTakeOffs { get; } = [];

    /// <summary>What the platforms of the player's own line are called.</summary>
    public const string OwnName = "Own Platform";

    private static readonly Color OwnColor = Color.White;

    /// <summary>
    /// A racer's hop carries it about 4.5 units from 0.6 before a deck's end, so that it comes down early on the next deck of its
    /// row, after a short one too, and hops again at that deck's end.
    /// </summary>
    private const float DeckLength = 5.8f, ShortDeckLength = 4.8f;

    public List<Material> RivalPaints { get; } = [Materials.Glossy(Colors.Red), Materials.Glossy(Colors.Orange), Materials.Glossy(Colors.Purple), Materials.Glossy(Colors.Green)];

    public List<SceneObject> Hats { get; } =
    [
        Hat("Straw Hat", Outfits.StrawHat),
        Hat("Cap", Outfits.Cap(Colors.Red)),
        Hat("Crown", Outfits.Crown),
        Hat("Helmet", Outfits.Helmet(Colors.Yellow)),
        Hat("Top Cap", Outfits.Cap(Colors.Blue)),
    ];

    private static SceneObject Hat(string name, Mesh mesh) => Template.Of(name, hat => hat.Child("Look").At(0, 0.22f, 0).Shows(mesh));

    private SceneObject MakeRacer(string name, Color color, bool rival) => Template.Of(name, racer =>
    {
        if (!rival)
            racer.Add(new Marked());
        racer.OnLayer(RacerLayer);
        // Reaching a little below the body, which holds itself just above the surface, so that it touches what it stands on.
        racer.SphereCollider(0.3f, new(0, 0.18f, 0)).WithSurface(Surface.Slippery);
        racer.Dynamic(mass: 1);
        var body = racer.Require<Body>();
        (body.Locks, body.Interpolate) = (BodyLocks.Rotation, true);
        racer.Child("Contact").OnLayer(ContactLayer).Add(new SphereCollider { Radius = 0.4f, Center = new(0, 0.6f, 0), IsTrigger = true });

        // The player's racer hides the deck under its feet from the camera behind it, and the sun's shadow falls off to one side: a
        // mark straight below shows which deck it is over, how near that deck's edge, and where a hop comes down.
        if (!rival)
            GroundMark.Under(racer, LayerMask.Of(GroundLayer), radius: 0.28f);

        var model = racer.Child("Model");
        var figure = model.Figure(color);
        var ragdoll = figure.Ragdoll(layer: LimbsLayer);
        var runner = racer.Add(new TightropeDashPlayerController
        {
            MainRigidbody = body,
            RootTransform = racer.Transform,
            AnimationController = figure.Animations,
            Ragdoll = ragdoll,
            HumanoidRootTransform = model.Transform,
            MainRenderer = figure.Hips.SceneObject.GetInChildren<Renderer>()!,
            HeadgearReferenceTransform = figure.Head,
            ForwardSpeed = 8,
            XDeltaFactor = 5,
            GroundLayerMask = LayerMask.Of(GroundLayer),
            GameOverLayerMask = LayerMask.Of(DeadlyLayer),
            GravityScale = 2,
            JumpForce = 8.8f,
            AutoJumpForwardDistance = 0.6f,
            UseJump = true,
            JumpCastForwardDistance = 0.6f,
            // Just below the feet: enough to hold a racer on the deck, not to pull one back down as a hop begins.
            CheckExitColliderCastDistance = 0.56f,
            UseVelocityMovementComponent = true,
            UseMovementWithMovementComponent = true,
            NonPlayerCallsGameOver = rival,
            FellReason = "TightropeDash_lost_fall",
            BeatenReason = "TightropeDash_lost_beaten",
            StartPreventMoveTimeRange = rival ? new(0.2f, 0.6f) : new(0.25f, 0.25f),
        });
        // After the racer, whose step reads the ground contacts that the velocity controller's step then clears.
        runner.MyMovingSphere = racer.Add(new HillCoasterRigidbodyVelocityController { Enabled = false, MaxAcceleration = 200, MaxAirAcceleration = 150, MaxGroundAngle = 50 });
        runner.OnJump.Plays(Sounds.Jump);
        runner.OnFallDown.Bursts(Effects.Splash.Prepared());
        if (rival)
            racer.Add(new TightropeDashEnemyAIController { PlayerController = runner, TargetMidpointOffsetRangeInt = new(1, 1), TargetMidpointQuant = 0.15f, MaxDeltaX = 0.6f });
    });

    /// <param name="reach">How much further the deck reaches to the right, or to the left where it is below 0.</param>
    private SceneObject MakePlatform(string name, float length, bool hurdle, Color color, float reach = 0) => Template.Of(name, platform =>
    {
        platform.Add<TightropeDashPlatform>();
        var width = PlatformWidth + MathF.Abs(reach);
        var deck = platform.Child("Deck").At(reach / 2, -0.15f, length / 2).OnLayer(GroundLayer);
        deck.Shows(Shapes.RoundedBox(width, 0.3f, length, 0.06f), color);
        deck.Add(new BoxCollider { Size = new(width, 0.3f, length) });
        deck.Child("Post").At(0, -1.6f, 0).Shows(Shapes.Box(0.18f, 3, 0.18f), Colors.Steel);
        if (!hurdle)
            return;

        var bar = platform.Child("Hurdle").At(reach / 2, 0.08f, length / 2).OnLayer(GroundLayer);
        bar.Shows(Shapes.Box(width, 0.16f, 0.25f), _palette.Danger);
        bar.Add(new BoxCollider { Size = new(width, 0.16f, 0.25f) });
    });
}
