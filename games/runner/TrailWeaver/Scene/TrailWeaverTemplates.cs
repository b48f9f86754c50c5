namespace ZizGames.Runner.TrailWeaver;

/// <summary>
/// A runner who lays a boardwalk across a lake as she goes: the planks she carries are the fuel, floating crates of planks refill
/// her stock, rocks stand in the water and a pier is the finish. Once the planks are gone she drops into the lake.
/// </summary>
public sealed class TrailWeaverTemplates
{
    /// <summary>Height of the runner's middle above the floor, where her body's pivot is.</summary>
    public const float Middle = 0.9f;

    /// <summary>Units between waypoints, and so the length of a board.</summary>
    public const float PointsDistance = 3;

    public const float PlankWidth = 2.2f;

    /// <summary>Arrows that show the way the walk runs on, a board's length apart.</summary>
    public const int GuideArrows = 8;

    /// <summary>
    /// Radius within which the runner takes a crate, and that of a rock's harm. A crate that the boards touch is taken, though the
    /// runner cuts the corner where the walk bends.
    /// </summary>
    public const float CrateReach = 2, RockReach = 1.3f;

    public const string RockReason = "TrailWeaver_lost_rock", FellReason = "TrailWeaver_lost_fell";

    private readonly Material _planks = Materials.Patterned(Colors.Wood, Patterns.Planks(0.12f), across: 1, along: 2);
    private readonly SceneObject _sounds;

    public TrailWeaverTemplates(SceneObject sounds)
    {
        _sounds = sounds;
        Plank = MakePlank();
        Waypoint = MakeWaypoint();
        Crate = MakeCrate();
        Rock = MakeRock();
    }

    /// <summary>One board of the walk, a unit long along z from its middle.</summary>
    public SceneObject Plank { get; }

    public SceneObject Waypoint { get; }

    public SceneObject Crate { get; }

    public SceneObject Rock { get; }

    /// <summary>The runner, her body's pivot at her middle, the figure standing on the floor below it.</summary>
    public void AddRunner(SceneObject runner, TrailWeaver_GameplayController path, int speed)
    {
        runner.Tagged("Player").At(0, Middle, 0);
        runner.Add(new Marked());
        // Nothing but her steering sets her pace: no drag, and boards that do not hold her feet.
        var body = runner.Add(new Body { FreezeRotation = true, Drag = 0 });
        runner.Add(new CapsuleCollider { Radius = 0.45f, Height = 1.8f, Surface = Surface.Slippery });
        var look = runner.Child("Look");
        var figure = look.Child("Figure").At(0, -Middle, 0).Figure(Colors.Orange, skin: Color.Hex(0xFFD9B8));
        figure.Animator.SetBool("IsWalking", true);
        look.Child("Bundle").At(0, 0.35f, -0.38f).Shows(Shapes.RoundedBox(0.7f, 0.5f, 0.3f, 0.05f), _planks);

        var effect = runner.Child("Road Effect");
        var builder = effect.Child("Builder").At(0, -Middle + 0.1f, 1.6f).AddEffect(Effects.Shavings, default, plays: true);
        var spray = effect.Child("Spray").At(0, -Middle, 0.4f).AddEffect(Effects.Spray, default, plays: true);
        var sound = effect.Add(new AudioSource { Clip = Sounds.WaterLoop, Loop = true, Volume = 0.35f });
        var road = effect.Add(new TrailWeaver_ParticleEffect { WaterEffect = spray, RoadCreator = builder, PathMakingSFX = sound, Lerp = 0.2f });

        var moves = runner.Add(new TrailWeaver_PlayerMovement
        {
            PlayerTransform = look.Transform,
            MyRigidbody = body,
            PlayerSpeed = speed,
            PlayerAnimator = figure.Animator,
            GameController = path,
        });
        path.PlayerScript = moves;
        path.RoadEffect = road;
    }

    /// <summary>Arrows enough to run a board's length apart across a row of the lake and up to the next.</summary>
    public static void AddGuide(SceneObject guide, TrailWeaver_GameplayController path)
    {
        var arrows = new List<SceneObject>();
        for (var i = 0; i < GuideArrows; i++)
        {
            var arrow = guide.Child("Arrow");
            arrow.Child("Reached").Scaled(1.1f).Shows(Things.Arrow(Color.White with { A = 0.75f })).CastingNoShadow();
            arrow.Child("Short").Scaled(1.1f).Shows(Things.Arrow(Colors.Red with { A = 0.85f })).CastingNoShadow();
            arrows.Add(arrow);
        }

        guide.Add(new TrailWeaverGuide { Path = path, Arrows = arrows });
    }

    /// <summary>A pier at the far end with the finish arch over its head; its trigger covers the boards.</summary>
    public static void AddPier(SceneObject level, float x, float z, float width)
    {
        var pier = level.Child("Pier").At(x, 0, z);
        pier.Add(new Marked { Is = Marked.Kind.Goal });
        pier.Child("Boards").At(0, -0.1f, 4).Shows(Coast.Pier(width, 8));
        pier.Child("Arch").At(0, 0, 1).Shows(Things.FinishLine(width + 0.6f, Colors.Lime, height: 4));
        pier.Add(new BoxCollider { Center = new(0, Middle, 2), Size = new(width, 3, 4), IsTrigger = true });
        pier.Add<TrailWeaver_Finish>();
    }

    /// <summary>Fills the gap between two waypoints with a board, from one to the other and a little past.</summary>
    public void Lay(Transform parent, Vector3 from, Vector3 to)
    {
        var along = to - from;
        along.Y = 0;
        if (along.LengthSquared() < 0.01f)
            return;

        var middle = ((from + to) / 2) with { Y = 0.04f };
        var board = Entity.Instantiate(Plank, middle, Quaternion.LookRotation(along), parent);
        board.Transform.LocalScale = new(1, 1, along.Length() + 0.5f);
    }

    /// <summary>Behind the menu: the runner on the first boards of her walk, a crate of planks floating ahead.</summary>
    public SceneObject Showcase(SceneObject world)
    {
        var showcase = world.Child("Showcase");
        for (var i = 0; i < 3; i++)
            showcase.Child("Board").At(0, 0.04f, i * PointsDistance - 1).Shows(Shapes.Box(PlankWidth, 0.14f, PointsDistance + 0.3f), _planks);
        var runner = showcase.Child("Runner").Turned(yaw: -15);
        runner.Child("Figure").Figure(Colors.Orange, skin: Color.Hex(0xFFD9B8)).Animator.SetBool("IsWalking", true);
        runner.Child("Bundle").At(0, 1.25f, -0.38f).Shows(Shapes.RoundedBox(0.7f, 0.5f, 0.3f, 0.05f), _planks);
        showcase.Child("Crate").At(2.2f, 0.45f, 6).Shows(Things.Crate).Bobbing(0.12f, 1.8f, rock: 6);
        return showcase;
    }

    private SceneObject MakePlank() => Template.Of("Plank", plank =>
        plank.Child("Board").Shows(Shapes.Box(PlankWidth, 0.14f, 1), _planks).CastingNoShadow());

    /// <summary>A marker that the runner heads for; the board up to it is laid when it is placed.</summary>
    private SceneObject MakeWaypoint() => Template.Of("Waypoint", point => { point.Add(new TrailWeaverBoardwalk { Board = this }); });

    /// <summary>A crate of planks bobbing on the water, with boards on its lid, so that it reads as more of what she lays.</summary>
    private SceneObject MakeCrate() => Template.Of("Crate", crate =>
    {
        crate.Add(new Marked { Is = Marked.Kind.Target });
        var look = crate.Child("Look").Bobbing(0.12f, 1.8f, rock: 6);
        look.Child("Box").At(0, -0.45f, 0).Shows(Things.Crate);
        look.Child("Planks").At(0, 0.15f, 0).Turned(yaw: 20).Shows(Shapes.RoundedBox(0.9f, 0.18f, 0.35f, 0.04f), _planks);
        crate.Add(new SphereCollider { Radius = CrateReach, IsTrigger = true });
        crate.Add(new Body { IsKinematic = true, UseGravity = false });
        var fuel = crate.Add(new TrailWeaver_Fuel { FuelAmount = TrailWeaverLevels.CrateFuel });
        fuel.OnCollected.Bursts(Effects.Splash).Says("+", above: 1.6f).PlaysRising(Sounds.Pop, _sounds, semitonesPerStep: 2);
    });

    private static SceneObject MakeRock() => Template.Of("Rock", rock =>
    {
        rock.Add(new Marked { Is = Marked.Kind.Hazard });
        rock.Child("Stone").At(0, -0.6f, 0).Shows(Coast.SeaStack(2.4f));
        rock.Add(new SphereCollider { Center = new(0, 0.2f, 0), Radius = RockReach, IsTrigger = true });
        rock.Add(new TrailWeaver_GameOver { Reason = RockReason });
    });
}
