namespace ZizGames.Runner.GutBumpDerby;

/// <summary>
/// The racers in their team colours, the titbits they eat, the brick walls across the bridges and the puff of a racer bumped over.
/// Every team has a colour and a shape of its own, so that its titbits, flags and bricks are told apart without telling hues apart.
/// </summary>
public sealed class GutBumpDerbyTemplates
{
    public const string RacerLayer = "Player";
    public const string LimbsLayer = "Limbs";
    public const string FloorLayer = "Ground";
    public const string WallLayer = "Obstacle";
    public const string DebrisLayer = "Debris";
    public const string PickupLayer = "Pickup";

    /// <summary>The unseen rails along the edges, which only the racers' bodies meet.</summary>
    public const string EdgeLayer = "Edge";

    /// <summary>The pivot of a racer stands this far above its feet, so that the floor test, a unit long, finds the floor.</summary>
    public const float PivotHeight = 0.45f;

    public const float RacerRadius = 0.45f;

    /// <summary>The fat that one titbit gives; walls ask for whole numbers of them.</summary>
    public const float Bite = 0.1f;

    public const float WallWidth = 1.9f, WallHeight = 1.5f, WallDepth = 0.4f;

    /// <summary>The player, then the rivals: blue rounds, red cubes, yellow cones and purple rings.</summary>
    public static readonly Color[] TeamColors = [Colors.Blue, Colors.Red, Colors.Yellow, Colors.Purple];

    public static readonly string[] TeamNames = ["Blue", "Red", "Yellow", "Purple"];

    /// <summary>Top speed of each team's racer at fat 0: the later rivals, met in later levels, run faster.</summary>
    public static readonly float[] TeamSpeeds = [7f, 4.4f, 4.8f, 5.2f];

    public const int MaxTeams = 4;

    public GutBumpDerbyTemplates()
    {
        Belly = MakeBelly();
        TeamMaterials = [.. TeamColors.Select(static color => Materials.Glossy(color))];
        Bounce = Effects.Puff.Scaled(1.4f).AsTemplate().SceneObject;
        Player = MakeRacer("Player Racer", 0, isPlayer: true);
        Rivals = [.. Enumerable.Range(1, MaxTeams - 1).Select(team => MakeRacer($"{TeamNames[team]} Racer", team, isPlayer: false))];
        Pickup = MakePickup();
        Special = MakeSpecial();
        Walls = [];
    }

    public Material[] TeamMaterials { get; }

    public GutBumpDerbyCharacterController Player { get; }

    /// <summary>The rival of team i at entry i - 1.</summary>
    public GutBumpDerbyCharacterController[] Rivals { get; }

    public GutBumpDerbyFatPickup Pickup { get; }

    /// <summary>A golden star that anyone may eat, worth three titbits.</summary>
    public GutBumpDerbyFatPickup Special { get; }

    public SceneObject Bounce { get; }

    private Mesh Belly { get; }

    private Dictionary<int, GutBumpDerbyWall> Walls { get; }

    /// <summary>How many of a team's own shape a racer of that team wears on its chest and its bridge shows.</summary>
    public static Mesh Emblem(int team, float size) => team switch
    {
        0 => Shapes.Sphere(size * 0.5f, 14),
        1 => Shapes.RoundedBox(size * 0.8f, size * 0.8f, size * 0.8f, size * 0.12f),
        2 => Shapes.Cone(size * 0.55f, size, sides: 12),
        _ => Shapes.Torus(size * 0.38f, size * 0.14f, 20),
    };

    /// <summary>A wall that asks for <paramref name="bites"/> titbits, one template for each number.</summary>
    public GutBumpDerbyWall Wall(int bites)
    {
        if (!Walls.TryGetValue(bites, out var wall))
            Walls[bites] = wall = MakeWall(bites);
        return wall;
    }

    /// <summary>A sphere whose front swells forward and out as its one blend shape goes from 0 to 1.</summary>
    private static Mesh MakeBelly()
    {
        var mesh = Shapes.Sphere(0.26f, 16).Clone();
        var vertices = mesh.Vertices;
        var offsets = new Vector3[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var v = vertices[i];
            var front = MathF.Max(0, v.Z / 0.26f);
            offsets[i] = v.Normalized * (0.08f + 0.22f * front);
        }

        mesh.AddBlendShape("Fat", offsets);
        return mesh;
    }

    private static AnimatorController Moves() => new AnimatorController()
        .State("Idle", FigureClips.Idle)
        .State("Run", FigureClips.Run, pace: static animator => 0.6f + animator.GetFloat("Speed"))
        .State("Cheer", FigureClips.Cheer, trigger: "Win")
        .Transition("Idle", "Run", When.Above("Speed", 0.08f))
        .Transition("Run", "Idle", When.Below("Speed", 0.08f))
        .StartsIn("Idle")
        .Layer()
        .State("Free", AnimationClip.Rest())
        .State("Punch", PunchClip, trigger: "Punch", then: "Free");

    /// <summary>Both fists thrown forward with the belly behind them.</summary>
    private static AnimationClip PunchClip => AnimationClip.Once(0.5f)
        .Turns(Bones.Spine, static t => new(14 * Swing(t), 0, 0))
        .Turns(Bones.ArmLeft, static t => new(-90 * Swing(t), 0, -10))
        .Turns(Bones.ArmRight, static t => new(-90 * Swing(t), 0, 10))
        .Turns(Bones.ForearmLeft, static t => new(-10 * Swing(t), 0, 0))
        .Turns(Bones.ForearmRight, static t => new(-10 * Swing(t), 0, 0));

    private static float Swing(float t) => MathF.Sin(MathF.Min(1, t * 2.5f) * MathF.PI * 0.5f) * (t < 0.6f ? 1 : (1 - t) / 0.4f);

    private GutBumpDerbyCharacterController MakeRacer(string name, int team, bool isPlayer) => Template.Of(name, racer =>
    {
        if (isPlayer)
            racer.Add(new Marked());
        racer.OnLayer(RacerLayer);
        var body = racer.Add(new Body { Mass = 1, Drag = 0, AngularDrag = 0, Locks = BodyLocks.Rotation, Interpolate = true });
        racer.Add(new CapsuleCollider { Radius = RacerRadius, Height = 1.75f, Center = new(0, 0.875f - PivotHeight, 0), Surface = Surface.Slippery });

        var view = racer.Child("View").At(0, -PivotHeight, 0);
        var scale = view.Child("Scale");
        var figure = scale.Figure(TeamColors[team], skin: Colors.Sand);
        figure.Animator.Controller = Moves();
        var spine = figure.Bone(Bones.Spine);
        var torso = spine.Transform.Find("Body")!;
        var belly = spine.Child("Belly").At(0, 0.2f, 0.08f).Shows(Belly, TeamMaterials[team]);
        spine.Child("Emblem").At(0, 0.42f, 0.25f).Shows(Emblem(team, 0.16f), Color.White);
        if (isPlayer)
            figure.Head.SceneObject.Child("Cap").At(0, 0.42f, 0).Shows(Outfits.Cap(Colors.Yellow));
        var ragdoll = figure.Ragdoll(layer: LimbsLayer);

        var bones = view.Add(new GutBumpDerbyViewInflationBone
        {
            Bones =
            [
                new() { ScaleTransform = torso, ScaleRangeMax = new(1.3f, 1.04f, 1.35f) },
                new() { ScaleTransform = belly.Transform, ScaleRangeMax = new(1.45f, 1.35f, 1.6f) },
            ],
            OffsetTransform = belly.Transform,
            OffsetMax = new(0, 0.18f, 0.16f),
            ValueInterpolationSpeed = 2,
        });
        var fat = view.Add(new GutBumpDerbyViewInflationFat
        {
            Renderer = belly.Get<MeshRenderer>(),
            ScaleTransform = scale.Transform,
            ScaleRange = new(1, 1.22f),
            FatRange = new(0, 1.2f),
            ValueInterpolationSpeed = 2,
        });
        var viewRules = view.Add(new GutBumpDerbyCharacterViewController
        {
            Animator = figure.Animator,
            InflationEffects = [bones, fat],
            BounceVfx = Bounce,
            BounceClipList = [Sounds.Bounce, Sounds.Thud],
            BounceSfx = view.AddSound(Sounds.Bounce, volume: isPlayer ? 1 : 0.6f),
        });

        var rules = racer.Add(new GutBumpDerbyCharacterController
        {
            MyRigidbody = body,
            MaxMovementSpeed = TeamSpeeds[team],
            Acceleration = 30,
            Drag = 8,
            TurnSpeed = 720,
            FloorMask = LayerMask.Of(FloorLayer),
            Team = team,
            ViewController = viewRules,
            Ragdoll = ragdoll,
        });
        if (isPlayer)
            rules.OnFatAmountChange.Wire(view, static (view, _) => view.Transform.PunchScale(Vector3.One * 0.15f, 0.25f));
        else
            racer.Add(new GutBumpDerbyAiController { Movement = rules, MaxDistance = 0.7f });
    }).Get<GutBumpDerbyCharacterController>()!;

    private GutBumpDerbyFatPickup MakePickup() => Template.Of("Titbit", titbit =>
    {
        titbit.OnLayer(PickupLayer);
        titbit.Add(new SphereCollider { Radius = 0.4f, Center = new(0, 0.4f, 0), IsTrigger = true });
        var looks = new SceneObject[MaxTeams];
        for (var team = 0; team < MaxTeams; team++)
        {
            looks[team] = titbit.Child($"{TeamNames[team]} Look").At(0, 0.45f, 0).Shows(Emblem(team, 0.5f), TeamMaterials[team]).Spinning(90).Bobbing(0.08f, 1.6f);
        }

        var rules = titbit.Add(new GutBumpDerbyFatPickup { FatGainAmount = Bite, ObjectPerTeam = looks, MoveSpeed = 9 });
        rules.OnCollected.Bursts(Effects.Sparkles.Scaled(0.5f).Prepared(), titbit, new(0, 0.5f, 0));
    }).Get<GutBumpDerbyFatPickup>()!;

    private GutBumpDerbyFatPickup MakeSpecial() => Template.Of("Golden Star", star =>
    {
        star.OnLayer(PickupLayer);
        star.Add(new SphereCollider { Radius = 0.5f, Center = new(0, 0.5f, 0), IsTrigger = true });
        star.Child("Look").At(0, 0.6f, 0).Shows(Things.Gem(Colors.Yellow)).Scaled(1.25f).Spinning(140).Bobbing(0.12f, 1.2f);
        star.AddEffect(Effects.Glitter.Tinted(Colors.Yellow), at: new(0, 0.6f, 0), plays: true);
        var rules = star.Add(new GutBumpDerbyFatPickup { Team = -1, FatGainAmount = 3 * Bite, MoveSpeed = 9 });
        rules.OnCollected.Bursts(Effects.Glitter.Scaled(0.8f).Prepared(), star, new(0, 0.6f, 0)).Plays(Sounds.PowerUp, 0.7f);
    }).Get<GutBumpDerbyFatPickup>()!;

    /// <summary>
    /// Nine bricks in three courses, held still until the wall breaks, and one block across them that racers run into. The number of
    /// titbits it asks for stands on both faces.
    /// </summary>
    private GutBumpDerbyWall MakeWall(int bites) => Template.Of($"Wall {bites}", wall =>
    {
        wall.OnLayer(WallLayer);
        var block = wall.Add(new BoxCollider { Size = new(WallWidth, WallHeight, WallDepth), Center = new(0, WallHeight / 2, 0) });
        var bricks = new List<SceneObject>();
        var (w, h) = (WallWidth / 3, WallHeight / 3);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var shift = row % 2 == 0 ? 0 : w * 0.25f;
                var brick = wall.Child("Brick").At((column - 1) * w + shift * (column == 2 ? -1 : 1), h * (row + 0.5f), 0).OnLayer(DebrisLayer);
                brick.Shows(Shapes.RoundedBox(w - 0.04f, h - 0.04f, WallDepth, 0.05f), TeamMaterials[0]);
                brick.Add(new BoxCollider { Size = new(w - 0.04f, h - 0.04f, WallDepth) });
                brick.Add(new Body { Mass = 0.4f, IsKinematic = true });
                bricks.Add(brick);
            }
        }

        var need = wall.Child("Need");
        foreach (var (face, yaw) in (ReadOnlySpan<(float, float)>)[(-1f, 0f), (1f, 180f)])
        {
            need.Child("Face").At(0, WallHeight * 0.55f, face * (WallDepth / 2 + 0.03f)).Turned(yaw: yaw).Add(new WorldLabel
            {
                Text = bites.ToString(System.Globalization.CultureInfo.InvariantCulture),
                FontSize = 0.9f,
                Color = Color.White,
            });
        }

        var explosion = wall.Add(new ExplosionForceEffect
        {
            BodyEntities = [.. bricks],
            ComponentsToRemove = [block],
            UseExplosionForce = false,
            ForceInDirection = 4,
            ForceUp = 3,
            ForceForward = 2,
            RandomForceHorizontal = new(0, 1.5f),
            ChangeLayerOnHitRigidbodies = false,
        });
        var rules = wall.Add(new GutBumpDerbyWall
        {
            RequiredFat = bites * Bite - 0.001f,
            ExplosionEffect = explosion,
            TeamMaterials = TeamMaterials,
            PitchRange = new(0.9f, 1.4f),
            SfxSource = wall.AddSound(Sounds.Crash),
            ClipBreak = Sounds.Crash,
            ClipFail = Sounds.Thud,
        });
        rules.OnBreak.Bursts(Effects.Debris.Tinted(Colors.Sand).Prepared()).Says("POW!", above: 1.6f);
        rules.OnFail.Says("Too thin!", above: 1.8f);
        rules.OnBreak.Wire(need, static (need, _) => need.SetActive(false));
    }).Get<GutBumpDerbyWall>()!;
}
