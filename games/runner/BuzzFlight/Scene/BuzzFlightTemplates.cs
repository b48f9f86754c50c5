namespace ZizGames.Runner.BuzzFlight;

/// <summary>The mosquito, the spray clouds, glass panes and bug zappers of the course, and the sleepers it drinks from.</summary>
public sealed class BuzzFlightTemplates(Palette palette)
{
    /// <summary>Units a second forward.</summary>
    public const float FlightSpeed = 7;

    /// <summary>The flight's speed on a level, counting from 0: from the fourth level on it quickens, so that each asks quicker
    /// crossings than the last, up to a most.</summary>
    public static float SpeedOn(int level) => Math.Min(MostSpeed, FlightSpeed + Math.Max(0, level - 2) * 0.4f);

    public const float MostSpeed = 9;

    /// <summary>The height the mosquito flies at, and the lowest and highest x it may reach.</summary>
    public const float FlightHeight = 1.6f, SideBound = 3;

    /// <summary>Units a second across for each pixel the finger moves in a frame.</summary>
    public const float SideSpeed = 0.45f;

    /// <summary>Where the camera rides, from the mosquito: far enough back that a mosquito at either side of the course stays in the
    /// picture.</summary>
    public static readonly Vector3 CameraOffset = new(0, FlightHeight + 4.4f, -8.6f);

    /// <summary>A flap's impulse, which lifts the mosquito about 0.4 units in one step; the units a second it glides back down;
    /// and the most that flaps in a row lift it, short of clearing a spray cloud.</summary>
    public const float FlapStrength = 26, FlapSettle = 0.9f, MostClimb = 0.9f;

    public const int StartingBlood = 10, SprayCost = 3, GlassCost = 5, VictimBlood = 4;

    /// <summary>The mosquito at the start of a course, with the camera's holder behind and above it.</summary>
    public BuzzFlight_PlayerController Mosquito(SceneObject level, float speed = FlightSpeed)
    {
        var root = level.Child("Mosquito").At(0, FlightHeight, 0).Tagged("Player");
        var body = root.Add(new Body { UseGravity = false, FreezeRotation = true, Drag = 0 });
        root.Add(new SphereCollider { Radius = 0.45f, IsTrigger = true });
        root.Add(new Marked { Is = Marked.Kind.Player });
        var look = root.Child("Body");
        var creature = look.Mosquito(palette.Player);
        creature.Transform.LocalScale = Vector3.One * 1.3f;
        var abdomen = creature.Bone(CreatureBones.Abdomen).Transform;
        var holder = root.Child("Camera Holder").At(CameraOffset);
        holder.Transform.EulerAngles = new(22, 0, 0);
        var sounds = root.Child("Sounds");
        var flying = sounds.Add(new AudioSource { Clip = Sounds.WindLoop, Loop = true, Volume = 0.25f, PlayOnEnable = true });
        var drink = sounds.Child("Drink").Add(new AudioSource { Clip = Sounds.Gulp, Volume = 0.9f });
        var die = sounds.Child("Die").Add(new AudioSource { Clip = Sounds.Squish, Volume = 0.9f });

        var movement = root.Add(new BuzzFlight_Movement
        {
            MyRigidbody = body,
            SideBoundsMinMax = new(-SideBound, SideBound),
            PlayerSpeed = speed / Time.FixedDelta,
            JumpStrength = FlapStrength,
            CruiseHeight = FlightHeight,
            SettleSpeed = FlapSettle,
            MostClimb = MostClimb,
            FlapVFX = root.AddEffect(Effects.Puff.Scaled(0.35f), at: new(0, -0.3f, 0), plays: false),
            FlapSFX = sounds.Child("Flap").Add(new AudioSource { Clip = Sounds.Whoosh, Volume = 0.5f }),
            PlayerSideSpeed = SideSpeed,
            PlayerBrakeAmount = 8,
            JumpFrontalDirection = 0.25f,
            _body = look.Transform,
        });
        var health = root.Add(new BuzzFlight_PlayerHealth
        {
            _startBlood = StartingBlood,
            _bloodLostOnSpray = SprayCost,
            _bloodLostOnGlass = GlassCost,
            _bloodIncraseFactor = 0.15f,
            _mosquitosAss = abdomen,
            _mosquitoBody = creature.SceneObject,
            _mosquitoBloodLostVFX = root.AddEffect(Effects.Puff.Tinted(Colors.Red), plays: false),
            _mosquitoDeathVFX = root.AddEffect(Effects.Debris.Tinted(palette.Player), plays: false),
            _assColorEmpty = palette.Player,
            _assColorFull = Colors.Red,
            _mosquitoAnimator = creature.Animator,
            _assGrowthFactor = abdomen.LocalScale,
        });
        root.Add(new BuzzFlightFraming { Holder = holder.Transform, Abdomen = abdomen, Offset = CameraOffset, Rest = abdomen.LocalScale.X });
        return root.Add(new BuzzFlight_PlayerController
        {
            Movement = movement,
            CameraHolder = holder.Transform,
            PlayerHealth = health,
            FlyingSFX = flying,
            DrinkBloodSFX = drink,
            DieBloodSFX = die,
            DrainedReason = "BuzzFlight_lost_blood",
            KilledReason = "BuzzFlight_lost_zapped",
        });
    }

    /// <summary>A hazard's name, with its kind letter where the rules read it.</summary>
    public static string HazardName(string what, char kind) => what.PadRight(BuzzFlight_PlayerController.KindIndex)[..BuzzFlight_PlayerController.KindIndex] + kind;

    /// <summary>A can on a stand that keeps a green cloud of spray hanging at flight height.</summary>
    public void Spray(SceneObject parent, float x, float z)
    {
        var can = parent.Child("Spray Can").At(x, 0, z);
        can.Child("Stand").At(0, 0.4f, 0).Shows(Shapes.Cylinder(0.12f, 0.8f, sides: 10), palette.Trim);
        can.Child("Can").At(0, 1.0f, 0).Shows(Shapes.Cylinder(0.22f, 0.5f, sides: 14), Colors.Green.Darker(0.2f));
        var cloud = parent.Child(HazardName("Spray cloud", 'S')).At(x, FlightHeight, z).Tagged("Enemy");
        cloud.Shows(Shapes.Sphere(0.95f, 16), Materials.Glass(Colors.Green.Lighter(0.3f) with { A = 0.55f }));
        cloud.Child("Dots").At(0.3f, 0.2f, 0).Shows(Shapes.Sphere(0.5f, 8), Materials.Glass(Colors.Green with { A = 0.7f }));
        cloud.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
        cloud.Add(new Marked { Is = Marked.Kind.Target });
        can.Add(new BuzzFlight_Enemy_Spray { SprayVfx = cloud.Transform, _lerp = 0.05f });
    }

    /// <summary>A pane of glass across a lane in a white frame; flown into, it bursts.</summary>
    public void Glass(SceneObject parent, float x, float z)
    {
        const float width = BuzzFlightLevels.LaneWidth - 0.2f, height = 3.6f;
        var pane = parent.Child(HazardName("Glass pane", 'G')).At(x, 0, z).Tagged("Enemy");
        pane.Add(new BoxCollider { Size = new(width, height, 0.3f), Center = new(0, height / 2, 0), IsTrigger = true });
        var whole = pane.Child("Whole");
        whole.Child("Glass").At(0, height / 2, 0).Shows(Shapes.Box(width, height, 0.06f), Materials.Glass(Colors.Glass with { A = 0.45f }));
        whole.Child("Frame").At(0, height + 0.05f, 0).Shows(Shapes.Box(width + 0.2f, 0.12f, 0.12f), Color.White);
        foreach (var side in (float[])[-1, 1])
            whole.Child("Post").At(side * width / 2, height / 2, 0).Shows(Shapes.Box(0.12f, height, 0.12f), Color.White);
        var shards = pane.Child("Shards");
        var pieces = new List<Body>();
        for (var i = 0; i < 6; i++)
        {
            var shard = shards.Child("Shard").At((i % 3 - 1) * width / 3, height * (0.3f + 0.3f * (i / 3)), 0);
            shard.Shows(Shapes.Box(width / 3.2f, height / 3.2f, 0.05f), Materials.Glass(Colors.Glass with { A = 0.5f }));
            pieces.Add(shard.Add(new Body { Mass = 0.2f }));
        }

        shards.SetActive(false);
        pane.Add(new BuzzFlight_GlassShatter
        {
            GlassOK = whole,
            GlassShattered = shards,
            GlassPiecesRB = [.. pieces],
            ExplosionForce = 300,
            Radius = 3,
            SecondsToDestroy = 2,
            GlassShatterSFX = [pane.Add(new AudioSource { Clip = Sounds.Shatter, Volume = 0.9f })],
        });
    }

    /// <summary>A bug zapper: a glowing violet grid on a post, deadly to touch.</summary>
    public void Zapper(SceneObject parent, float x, float z)
    {
        var zapper = parent.Child(HazardName("Bug zapper", 'E')).At(x, 0, z).Tagged("Enemy");
        zapper.Add(new BoxCollider { Size = new(1.4f, 4, 0.8f), Center = new(0, 2, 0), IsTrigger = true });
        zapper.Child("Post").At(0, 0.6f, 0).Shows(Shapes.Cylinder(0.1f, 1.2f, sides: 8), palette.Trim.Darker(0.3f));
        zapper.Child("Case").At(0, FlightHeight + 0.1f, 0).Shows(Shapes.Box(1.3f, 1.7f, 0.5f), Ui.Ink);
        zapper.Child("Grid").At(0, FlightHeight + 0.1f, -0.27f).Shows(Shapes.Box(1.1f, 1.45f, 0.04f), Materials.Glowing(Colors.Purple.Lighter(0.3f)));
        for (var i = -2; i <= 2; i++)
            zapper.Child("Bar").At(i * 0.21f, FlightHeight + 0.1f, -0.3f).Shows(Shapes.Box(0.04f, 1.45f, 0.03f), Materials.Glowing(Color.White));
        zapper.Child("Bolt").At(0, FlightHeight + 1.1f, 0).Shows(Shapes.Cone(0.18f, 0.35f, 0, sides: 4), Materials.Glowing(Colors.Yellow));
    }

    /// <summary>A sleeper on a lilo, lying under the flight path: land on them to drink.</summary>
    public void Victim(SceneObject parent, float x, float z)
    {
        var victim = parent.Child("Sleeper").At(x, 0, z).Tagged("Water");
        victim.Add(new BoxCollider { Size = new(1.6f, 4, 1.6f), Center = new(0, 2, 0), IsTrigger = true });
        victim.Add(new Marked { Is = Marked.Kind.Target });
        victim.Child("Lilo").At(0, 0.15f, 0).Shows(Shapes.RoundedBox(1.1f, 0.3f, 2.2f, 0.12f), Colors.Orange);
        var figure = victim.Child("Body").At(0, 0.45f, 0.6f);
        figure.Transform.EulerAngles = new(-90, 0, 0);
        var person = figure.Figure(Colors.Blue.Lighter(0.2f));
        var skin = person.SceneObject.GetInChildren<Renderer>();
        victim.Child("Drop").At(0, FlightHeight + 0.9f, 0).Shows(Shapes.Sphere(0.2f, 10), Materials.Glowing(Colors.Red));
        victim.Add(new BuzzFlight_Bleb
        {
            _amountOfBlood = VictimBlood,
            _meshRenderer = skin,
            _color1 = Color.White,
            _color2 = Colors.Blue.Lighter(0.5f),
        });
    }
}
