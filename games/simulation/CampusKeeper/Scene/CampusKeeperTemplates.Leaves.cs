/*
 * Builds the leaf blowing yard: ground, path and kerbs, a pile of leaves at each distance in
 * PileAlong, and a caretaker with a blower. LeafBlowing collects the CampusKeeperParticlesBake
 * that Pile returns for each heap and hands the list to CampusKeeperBlowLeaf on the caretaker. The
 * leaves are moved by physics alone: the force field on the blow spot repels them, and they
 * respond because their particle systems are set to feel force fields. Path width and leaf count
 * are shared constants, so layout and mission stay in agreement.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.CampusKeeper;

public sealed partial class CampusKeeperTemplates
{
    /// <summary>Half the width of the yard's path, off which the leaves are blown.</summary>
    public const float PathHalfWidth = 1.6f;

    /// <summary>How far along the path the piles lie from the caretaker's start.</summary>
    public static readonly float[] PileAlong = [9, 17, 25];

    private static readonly Color[] LeafColors = [Color.Hex(0xE8812C), Color.Hex(0xD94F2B), Color.Hex(0xF2B632), Color.Hex(0xB5651D)];

    /// <summary>
    /// The yard's path, running along +z, with three piles of a hundred leaves on it, and the caretaker at its start with a leaf blower,
    /// whose air pushes every leaf near where it is aimed. The caretaker walks by himself.
    /// </summary>
    public SceneObject LeafBlowing() => Template.Of("Leaf Blowing", root =>
    {
        root.Inactive();
        // The box is 0.5 thick and centred 0.25 down, so its top is at y = 0. The path's top lies
        // at 0.01, and the leaves' Floor of 0.02 keeps them just above it.
        var ground = root.Child("Ground").At(0, -0.25f, 14).Tagged(CampusKeeperCore.GroundTag);
        ground.Add(new BoxCollider { Size = new(40, 0.5f, 60) });
        root.Child("Path").At(0, 0.005f, 14).Shows(Box(PathHalfWidth * 2, 0.01f, 40), Materials.Patterned(Color.Hex(0xD9C7A6), Patterns.Bricks(0.2f), 2, 20)).CastingNoShadow();
        // Each kerb is 0.12 wide and centred 0.06 beyond the path, so its inner face sits exactly
        // on the path's edge at ±1.6.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Child($"Kerb {side}").At(side * (PathHalfWidth + 0.06f), 0.04f, 14).Shows(Box(0.12f, 0.08f, 40), Colors.Steel.Lighter(0.35f)).CastingNoShadow();

        var piles = new List<CampusKeeperParticlesBake>();
        foreach (var along in PileAlong)
            piles.Add(Pile(root, along));

        var keeper = root.Child("Caretaker");
        // Gravity is off because the only collider here is a trigger, which the ground does not
        // hold up; he would sink through it. The frozen rotation keeps him upright.
        var body = keeper.Add(new Body { UseGravity = false, FreezeRotation = true, Drag = 6 });
        keeper.Add(new SphereCollider { Radius = 0.3f, Center = new(0, 0.9f, 0), IsTrigger = true });
        var figure = keeper.Child("Figure").Figure(Colors.Blue, Colors.Sand);
        figure.Wear(Outfits.Cap(Colors.Orange));
        keeper.Add(new Marked { Is = Marked.Kind.Player });
        var nozzle = keeper.Child("Blower").At(0.32f, 0.95f, 0.3f).Turned(pitch: 10);
        nozzle.Shows(Model.Of("CampusKeeper blower", static m => m
            .Add(RoundedBox(0.22f, 0.26f, 0.34f, 0.06f), Colors.Red, new(0, 0.05f, -0.2f))
            .Add(Cylinder(0.05f, 0.9f, sides: 12), Colors.Ink, new(0, 0, 0.4f), new(90, 0, 0))
            .Add(Cylinder(0.07f, 0.08f, sides: 12), Colors.Orange, new(0, 0, 0.86f), new(90, 0, 0))));
        // Placed under the root, not the caretaker, so his walking does not drag it along; the
        // mission gets it as BlowSpot.
        var spot = root.Child("Blow Spot").At(0, 0.05f, 5);
        // The negative attraction pushes leaves away from the spot; a positive one would gather
        // them.
        spot.Add(new ParticleForceField { Radius = 1.5f, Attraction = -60 });
        var air = spot.AddEffect(Effects.Puff, plays: true);
        air.Loops = true;
        spot.Add(new Marked { Is = Marked.Kind.Target });

        // The look and camera points hang on the caretaker and move with him, while the path's two
        // edges hang on the root and stay put.
        var mission = keeper.Add(new CampusKeeperBlowLeaf
        {
            MyRigidbody = body,
            MovingDirection = Vector3.UnitZ,
            MovingSpeed = 160,
            RotatorX = nozzle.Transform,
            AngleBoundsMin = new(148, 138, 0),
            AngleBoundsMax = new(176, 222, 0),
            AimingSpeed = 0.7f,
            Leaves = piles,
            BlowSpot = spot.Transform,
            PosLeft = Point(root, "Path Left", new(-PathHalfWidth, 0, 0)).Transform,
            PosRight = Point(root, "Path Right", new(PathHalfWidth, 0, 0)).Transform,
            ParticlesEnabledBounds = new(new(0, 0, 7), new(12, 6, 16)),
            ObjectToInteract = Point(keeper, "Look", new(0, 0, 5.4f)).Transform,
            CameraPositionHolder = Point(keeper, "Camera", new(0, 4.6f, -3.0f)).Transform,
        });
        mission.OnPileCleared.Plays(Sounds.Success).Says("+1", keeper, above: 2.3f);
        keeper.Add(new CampusKeeperWalker { Body = body, Figure = figure });
    });

    /// <summary>A hundred leaves dropped on the path, settled before the yard is first seen, with the look they freeze into.</summary>
    private static CampusKeeperParticlesBake Pile(SceneObject root, float along)
    {
        var pile = root.Child($"Leaf Pile {along:0}").At(0, 0, along);
        // One burst fills the system to exactly MaxParticles, so both take the same constant. The
        // huge lifetime keeps leaves from expiring during play, and world space lets them lie
        // where they are blown.
        var leaves = pile.Child("Leaves").Add(new ParticleSystem
        {
            Loops = false,
            PlaysOnEnable = false,
            Duration = 1,
            MaxParticles = CampusKeeperBlowLeaf.LeavesPerPile,
            Space = ParticleSpace.World,
            Bursts = [new(CampusKeeperBlowLeaf.LeavesPerPile)],
            Shape = EmitterShape.Box(new(2.4f, 0.3f, 2.2f)),
            StartLifetime = 100000,
            StartSpeed = (0, 0.3f),
            StartSize = (0.16f, 0.24f),
            StartAngle = (0, 360),
            StartColors = LeafColors,
            Gravity = 9.8f,
            Drag = 1.5f,
            FeelsForceFields = true,
            Floor = 0.02f,
        });
        // The emitter box is 0.3 high, so leaves start between 0.15 and 0.45 above the pile's
        // origin. Such a fall takes about 0.3 seconds, well within the 1.5 that
        // SimulateOnStartTime asks for.
        leaves.Transform.LocalPosition = new(0, 0.3f, 0);
        leaves.Renderer.Mesh = LeafShape;
        leaves.Renderer.Facing = ParticleFacing.Up;
        leaves.Renderer.SharedMaterial = Materials.Lit(Color.White);
        // A new mesh for each pile, not a cached one like LeafShape, since each heap comes to rest
        // in its own shape.
        var frozen = pile.Child("Frozen").Shows(new Mesh(), Materials.Lit(Color.White));
        var renderer = frozen.Get<MeshRenderer>()!;
        pile.Add(new Marked { Is = Marked.Kind.Target });
        return pile.Add(new CampusKeeperParticlesBake { System = leaves, Filter = renderer, Renderer = renderer, SimulateOnStartTime = 1.5f });
    }

    /// <summary>
    /// A flat kite one unit long and 0.64 wide, so a particle's start size is the leaf's length.
    /// Both triangles are wound to face up, and the cache lets all piles share one mesh.
    /// </summary>
    private static Mesh LeafShape => Cached("CampusKeeper leaf", static () => new Mesh(
        [new(0, -0.5f, 0), new(-0.32f, -0.05f, 0), new(0, 0.5f, 0), new(0.32f, -0.05f, 0)],
        [0, 1, 2, 0, 2, 3]));
}
