/*
 * Builds the objects of the dig scene in code: meshes, colliders, materials, tweens and the
 * effects that answer their events. The earth cube and the crate are made in the constructor and
 * handed out through properties, a find is made as a template on each call, and the pickaxe, tank,
 * dig site and showcase are added straight to the world passed in. The phase controllers lean on
 * what is wired here: they read a find's mesh vertices, count its clods, play its tweens and wait
 * for the durations set on them.
 */
namespace ZizGames.Painting.RelicExcavate;

/// <summary>The dig's things: the earth cubes, the finds with their clods, the pickaxe, the water tank, the crate and the dig site.</summary>
public sealed class RelicExcavateTemplates
{
    /// <summary>
    /// Cubes, a find's mesh and its clods sit on different layers, so that a ray's mask can pick
    /// one kind and pass through the others.
    /// </summary>
    public const string DigLayer = "Dig";
    public const string PaintLayer = "Paint";
    public const string AimLayer = "Aim";
    public const string DirtLayer = "Dirt";

    private static readonly Color Earth = Color.Hex(0xB9824F);
    private static readonly Color Rope = Color.Hex(0xF2E2B6);

    private readonly Theme _theme;

    public RelicExcavateTemplates(Theme theme)
    {
        // Must come before the two calls below, since both read _theme to dye their materials.
        _theme = theme;
        Chunk = MakeChunk();
        Crate = MakeCrate();
    }

    public VoxelGrid3DChunk Chunk { get; }

    public SceneObject Crate { get; }

    /// <summary>
    /// A find: a kinematic body at the root, the visible mesh with the painting collider and the turning, a physics part for the tank,
    /// and the clods that cling to it.
    /// </summary>
    public RelicExcavateArtifact Artifact(RelicExcavateFind find, Material material, RelicExcavateStagePoses poses) => Template.Of(find.Name, root =>
    {
        root.Add(new Marked { Is = Marked.Kind.Target });
        var mesh = find.Mesh();
        // Kinematic and without gravity, because tweens and the tank's drag move the find; physics
        // forces must not.
        root.Add(new Body { IsKinematic = true, UseGravity = false });
        var relay = root.Add<TriggerEnterExitController>();

        // The mesh sits on a child, so it can turn by itself while the root is moved, scaled and
        // carried by the camera's rig.
        var look = root.Child("Look").OnLayer(PaintLayer);
        var renderer = look.Add(new MeshRenderer { SharedMesh = mesh, SharedMaterial = material });
        look.Add(new MeshCollider { SharedMesh = mesh });
        var turning = look.Add(new Fidget { Spin = new(0, 34, 0) });
        // Off from the start: the dig takes the world positions of the mesh's vertices once, at
        // set-up, and a find that turned in the ground would no longer match the cubes listed from
        // them.
        turning.Enabled = false;
        var sparkle = look.AddEffect(Effects.Glitter, plays: true);

        var physics = root.Child("Physics").Inactive();
        physics.Add(new SphereCollider { Radius = 0.45f });

        // The tank phase takes the length of this list as its full count. A find with no dirt
        // spots gives an empty list, and that phase then begins at progress 1.
        var dirt = root.Child("Dirt");
        var pieces = new List<Body>();
        foreach (var spot in find.DirtSpots())
            pieces.Add(Clod(dirt, spot, find));

        // Played forward in the tank's hand-over, to reach the cleaning size, and again with
        // ShouldReverse in the last phase. The hand-over starts this and the rotation below
        // together but waits for this duration alone, so the two are kept equal at 0.6.
        var grow = root.Add(new CustomScaleTween { StartScale = Vector3.One, EndScale = new(poses.CleaningScale), Duration = 0.6f });
        // Local angles, because the dig has made the root a child of the camera's rig by the time
        // this plays. The last phase swaps start and end to turn the find back.
        var present = root.Add(new CustomRotationTween
        {
            UseLocalRotation = true,
            StartRotationEuler = poses.UprightOnRig,
            EndRotationEuler = poses.ShownOnRig,
            Duration = 0.6f,
        });
        var face = root.Add(new CustomRotationTween { TransformToTween = look.Transform, UseLocalRotation = true, Duration = 1 });

        // The look's transform fills several roles at once: mesh, pivot, and target of the final
        // rotation. Whoever splits the look into more objects must decide anew for each of them.
        // FinalTweenDuration replaces the durations of all three tweens above in the last phase.
        var artifact = root.Add(new RelicExcavateArtifact
        {
            MeshFilter = renderer,
            TriggerEnterExitController = relay,
            RotationBehaviourList = [turning],
            PhysicsObject = physics,
            PhysicsTransform = physics.Transform,
            MeshTransform = look.Transform,
            SparklePS = sparkle,
            TransformsToRootUnderPhysicsObjectList = [look.Transform],
            ConnectedDirtList = pieces,
            DirtRootTransform = dirt.Transform,
            PivotTransform = look.Transform,
            CustomScaleTween = grow,
            CustomRotationTween = present,
            TransformToFixFinalGlobalRotation = look.Transform,
            CustomRotationTweenFinal = face,
            FinalTweenDuration = 0.8f,
        });
        // Effects hang on the find's own events, so the phase controllers need not know of them.
        // Coming out of the water splashes less than going in, 0.35 against 0.5.
        artifact.OnEnterTank.Bursts(Effects.Splash.Scaled(0.5f)).Plays(Sounds.Splash);
        artifact.OnExitTank.Bursts(Effects.Splash.Scaled(0.35f)).Plays(Sounds.Splash, 0.5f);
        artifact.OnDirtRemoved.Bursts(Effects.Puff.Tinted(find.Dust).Scaled(0.7f)).Plays(Sounds.Squish);
        return artifact;
    });

    /// <summary>The pickaxe, standing where it last struck: a root, a heading that follows the camera, and the swinging head.</summary>
    public RelicExcavateUncoverPickaxeLogicController Pickaxe(SceneObject world, RelicExcavateUncoverLogicController dig, Transform cameraPivot)
    {
        // Three nested transforms, one for each motion: the root takes the position, the heading
        // the camera's turn and the swing the stroke. On a single transform each would overwrite
        // the others.
        var root = world.Child("Pickaxe");
        var heading = root.Child("Heading");
        var swing = heading.Child("Swing").At(0.95f, 0.05f, 0);
        // The handle starts at the swing's origin, so the tool turns about the end of its grip.
        // The two steel points are angled 100 and -80 degrees, half a turn apart, and so form one
        // line through the head, tilted by 10 degrees.
        swing.Child("Tool").At(0, 0, 0).Shows(Model.Of("RelicExcavatePickaxe", static m => m
            .Rod(new(0, 0, 0), new(0, 1.15f, 0), 0.05f, Colors.Wood)
            .Add(Shapes.Capsule(0.07f, 0.3f), Colors.Bark, new(0, 0.06f, 0))
            .Add(Shapes.Cone(0.075f, 0.5f, 0.02f, sides: 8), Colors.Steel, new(-0.27f, 1.1f, 0), new(0, 0, 100))
            .Add(Shapes.Cone(0.075f, 0.42f, 0.03f, sides: 8), Colors.Steel, new(0.23f, 1.1f, 0), new(0, 0, -80))
            .Add(Shapes.RoundedBox(0.16f, 0.16f, 0.16f), Colors.Asphalt, new(0, 1.12f, 0))));
        // The curve first dips below zero to draw back, passes slightly beyond one at 0.7 for the
        // blow, and ends at zero, which brings the tool back to where it began. The dig ignores
        // presses while a swing is on, so a longer swing also slows the digging.
        return root.Add(new RelicExcavateUncoverPickaxeLogicController
        {
            UncoverLogicController = dig,
            ToolRootObject = heading,
            CameraRotationTransform = cameraPivot,
            ToolCameraRotationTransform = heading.Transform,
            InitialPosition = new(1.2f, 3.2f, -1.4f),
            RootPositionTransform = root.Transform,
            MoveTime = 0.1f,
            SwingRotationTransform = swing.Transform,
            SwingTime = 0.18f,
            SwingCurve = Curve.Smooth((0, 0), (0.35f, -0.45f), (0.7f, 1.05f), (1, 0)),
            InitialLocalRotation = new(0, 0, 25),
            TargetLocalRotation = new(0, 0, 95),
            MinusLocalRotation = new(0, 0, -10),
        });
    }

    /// <summary>A glass tank of water on legs, with the trigger that tells the artifact it is under water.</summary>
    public SceneObject Tank(SceneObject world, Vector3 waterCentre, Vector3 waterSize)
    {
        // The origin is the centre of the water, so all heights below are measured from there and
        // not from the ground.
        var tank = world.Child("Tank").At(waterCentre);
        tank.Add<RelicExcavateSubmergeTank>();
        var frame = _theme.Dye(new Material(), static palette => palette.Trim);
        var glass = Materials.Glass(Colors.Glass with { A = 0.25f });
        var water = _theme.Dye(new Material(Shader.Transparent) { Glossiness = 0.9f }, static palette => palette.Water with { A = 0.55f });
        // Half sizes, the distance from the centre to each face. Water of 4 by 3 by 2 gives 2, 1.5
        // and 1.
        var (x, y, z) = (waterSize.X / 2, waterSize.Y / 2, waterSize.Z / 2);
        // Smaller than the trigger, while the glass is larger, so that the see-through surfaces
        // never coincide. With a height of 3 the water reaches from -1.5 to 1.4.
        tank.Child("Water").At(0, -0.05f, 0).Shows(Shapes.RoundedBox(waterSize.X - 0.1f, waterSize.Y - 0.1f, waterSize.Z - 0.1f, 0.05f), water).CastingNoShadow();
        tank.Child("Glass").Shows(Shapes.RoundedBox(waterSize.X + 0.1f, waterSize.Y + 0.25f, waterSize.Z + 0.1f, 0.06f), glass).CastingNoShadow();
        // The key holds waterSize because the builder reads it: tanks of different sizes get
        // different keys.
        tank.Child("Frame").Shows(Model.Of(("RelicExcavateTankFrame", waterSize), m =>
        {
            // Posts stand on the corners of the water. At a height of 3 they run from -1.65 to
            // 1.85, and the two upper rails, centred at 1.8 and 0.1 thick, end level with them.
            foreach (var (cx, cz) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
                m.Add(Shapes.RoundedBox(0.16f, waterSize.Y + 0.5f, 0.16f, 0.05f), Color.White, new(cx * x, 0.1f, cz * z));
            m.Add(Shapes.RoundedBox(waterSize.X + 0.3f, 0.18f, waterSize.Z + 0.3f, 0.06f), Color.White, new(0, -y - 0.1f, 0));
            m.Add(Shapes.RoundedBox(waterSize.X + 0.3f, 0.1f, 0.16f, 0.04f), Color.White, new(0, y + 0.3f, -z));
            m.Add(Shapes.RoundedBox(waterSize.X + 0.3f, 0.1f, 0.16f, 0.04f), Color.White, new(0, y + 0.3f, z));
        }), frame);
        tank.Child("Bubbles").At(0, -y + 0.1f, 0).AddEffect(Effects.Smoke.Tinted(Color.White).Scaled(0.35f));
        // Exactly the size of the water. Travel counts towards shaking dirt off only while the
        // find is in the tank, so changing this box changes where dragging has an effect.
        tank.Add(new BoxCollider { Size = waterSize, IsTrigger = true });
        // A solid collider on its own child, apart from the trigger. It is centred on the water's
        // lower face, so 0.1 of its thickness reaches into the water.
        tank.Child("Floor").At(0, -y, 0).Add(new BoxCollider { Size = new(waterSize.X, 0.2f, waterSize.Z) });
        return tank;
    }

    /// <summary>Pegs and rope round the block, a bucket, a sieve and a brush: the dig site that shows while a level is played.</summary>
    public SceneObject DigSite(SceneObject world, Vector3 centre, float halfWidth)
    {
        var site = world.Child("Dig Site").At(centre);
        var wood = _theme.Dye(new Material(), static palette => palette.Trim.Lighter(0.1f));
        site.Child("Pegs").Shows(Model.Of(("RelicExcavatePegs", halfWidth), m =>
        {
            // Keeps the pegs 0.6 clear of the block: a half width of 2 puts them at 2.6.
            var corner = halfWidth + 0.6f;
            foreach (var (cx, cz) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            {
                m.Add(Shapes.Cylinder(0.07f, 1.1f, sides: 8), Colors.Wood, new(cx * corner, 0.55f, cz * corner));
                m.Add(Shapes.Cone(0.08f, 0.16f, sides: 8), Colors.Red, new(cx * corner, 1.16f, cz * corner));
            }

            // The four ropes hang at 0.9, below the peg tops at 1.1, and close the square side by
            // side.
            m.Rod(new(-corner, 0.9f, -corner), new(corner, 0.9f, -corner), 0.025f, Rope, 6);
            m.Rod(new(-corner, 0.9f, corner), new(corner, 0.9f, corner), 0.025f, Rope, 6);
            m.Rod(new(-corner, 0.9f, -corner), new(-corner, 0.9f, corner), 0.025f, Rope, 6);
            m.Rod(new(corner, 0.9f, -corner), new(corner, 0.9f, corner), 0.025f, Rope, 6);
        }));
        // Bucket, sieve and brush are offset from the block by more than the pegs' 0.6 along X,
        // which leaves them outside the rope. The last ring is turned upright to form the bucket's
        // handle.
        site.Child("Bucket").At(-halfWidth - 1.3f, 0, -halfWidth + 0.2f).Shows(Model.Of("RelicExcavateBucket", static m => m
            .Add(Shapes.Cone(0.3f, 0.55f, 0.38f), Colors.Blue, new(0, 0.28f, 0))
            .Add(Shapes.Torus(0.38f, 0.03f), Colors.Steel, new(0, 0.56f, 0))
            .Add(Shapes.Torus(0.3f, 0.02f), Colors.Steel, new(0, 0.7f, 0), new(90, 0, 0))), wood);
        site.Child("Sieve").At(halfWidth + 1.2f, 0.05f, -halfWidth + 0.6f).Turned(8, 30, 0).Shows(Model.Of("RelicExcavateSieve", static m => m
            .Add(Shapes.Cylinder(0.45f, 0.12f, sides: 20), Colors.Wood)
            .Add(Shapes.Cylinder(0.4f, 0.02f, sides: 20), Colors.Steel, new(0, 0.02f, 0))));
        site.Child("Brush").At(halfWidth + 0.9f, 0.06f, -halfWidth - 0.4f).Turned(0, 60, 90).Shows(Model.Of("RelicExcavateBrush", static m => m
            .Rod(new(0, 0, 0), new(0, 0.6f, 0), 0.035f, Colors.Wood)
            .Add(Shapes.RoundedBox(0.16f, 0.18f, 0.06f), Colors.Sand, new(0, 0.7f, 0))));
        return site;
    }

    /// <summary>What stands at the dig before a level: a half-dug mound with a vase showing, and the pickaxe stuck in beside it.</summary>
    public SceneObject Showcase(SceneObject world, Vector3 centre, Material vase)
    {
        var show = world.Child("Showcase").At(centre);
        var earth = _theme.Dye(Materials.Patterned(Color.White, Patterns.Noise(0.25f)), static palette => palette.Ground.Darker(0.18f));
        show.Child("Mound").Shows(Model.Of("RelicExcavateMound", static m =>
        {
            for (var i = 0; i < 16; i++)
            {
                // A grid of 4 by 4 columns; the integer division gives the row, so x and z both
                // run from -1.5 to 1.5.
                var (x, z) = (i % 4 - 1.5f, i / 4 - 1.5f);
                // Columns whose index divides by 3 are one cube high, the rest two, and the four
                // middle ones lose a cube to make the hollow for the vase. Index 5 gives 2 - 1 =
                // 1, index 6 gives 1 - 1 = 0 and stays empty.
                var height = 1 + (i * 7 % 3 == 0 ? 0 : 1) - (MathF.Abs(x) < 1 && z < 0.6f && z > -1 ? 1 : 0);
                for (var level = 0; level < height; level++)
                    m.Add(Shapes.RoundedBox(0.74f, 0.74f, 0.74f, 0.14f), Color.White, new(x * 0.75f, 0.37f + level * 0.75f, z * 0.75f));
            }
        }), earth);
        show.Child("Vase").At(0, 0.95f, -0.2f).Turned(12, 20, -8).Shows(RelicExcavateFinds.Vase.Mesh(), vase);
        // Turns the root, so mound and vase go round together.
        show.Spinning(6);
        return show;
    }

    private VoxelGrid3DChunk MakeChunk() => Template.Of("Earth Cube", cube =>
    {
        var earth = _theme.Dye(Materials.Patterned(Color.White, Patterns.Noise(0.3f)), static palette => palette.Ground.Darker(0.12f));
        cube.OnLayer(DigLayer);
        cube.Child("Look").Shows(Shapes.RoundedBox(0.96f, 0.96f, 0.96f, 0.16f), earth);
        // A full unit, though the visible cube is 0.96: cubes set one unit apart show a thin seam,
        // yet a dig ray cannot slip between them.
        cube.Add(new BoxCollider { Size = Vector3.One });
        // Half the collider's height, from the cube's centre to its top face.
        var chunk = cube.Add(new VoxelGrid3DChunk { OffsetToTop = new(0, 0.5f, 0) });
        chunk.OnInvisible.Bursts(Effects.Debris.Tinted(Earth).Scaled(0.5f), at: cube).Plays(Sounds.Chop);
        return chunk;
    });

    private SceneObject MakeCrate() => Template.Of("Crate", crate =>
    {
        var wood = _theme.Dye(Materials.Patterned(Color.White, Patterns.Planks(0.25f)), static palette => palette.Trim.Lighter(0.25f));
        // A floor and four walls with no lid, so that something can be lowered in from above.
        crate.Child("Box").Shows(Model.Of("RelicExcavateCrate", static m => m
            .Add(Shapes.RoundedBox(1.7f, 0.14f, 1.3f, 0.05f), Color.White, new(0, 0.07f, 0))
            .Add(Shapes.RoundedBox(1.7f, 0.8f, 0.12f, 0.05f), Color.White, new(0, 0.4f, -0.6f))
            .Add(Shapes.RoundedBox(1.7f, 0.8f, 0.12f, 0.05f), Color.White, new(0, 0.4f, 0.6f))
            .Add(Shapes.RoundedBox(0.12f, 0.8f, 1.3f, 0.05f), Color.White, new(-0.8f, 0.4f, 0))
            .Add(Shapes.RoundedBox(0.12f, 0.8f, 1.3f, 0.05f), Color.White, new(0.8f, 0.4f, 0))), wood);
        crate.Child("Straw").At(0, 0.55f, 0).Shows(Model.Of("RelicExcavateStraw", static m =>
        {
            // Two rows of seven stalks laid flat. The 37 degree step, wrapped at 180, scatters
            // their headings without randomness: stalk 5 gets 185 - 180 = 5.
            for (var i = 0; i < 14; i++)
                m.Add(Shapes.Capsule(0.04f, 0.7f, 6), Colors.Yellow, new(-0.6f + i % 7 * 0.2f, 0, -0.3f + i / 7 * 0.5f), new(90, i * 37 % 180, 0));
        }));
    });

    private static Body Clod(SceneObject dirt, Vector3 spot, RelicExcavateFind find)
    {
        var clod = dirt.Child("Clod").At(spot).OnLayer(DirtLayer);
        // Tilts the clod's top outwards from the find's centre, with the height cut to 0.3 so it
        // leans more to the side. A spot at (0.3, 0.5, 0) leans about 63 degrees from upright
        // instead of 31. Only the look is turned, not the clod's body.
        clod.Child("Look").Turned(Quaternion.FromTo(Vector3.Up, spot.WithY(spot.Y * 0.3f)))
            .Shows(Model.Of(("RelicExcavateClod", find.Earth), m => m
                .Add(Shapes.Sphere(0.2f, 8), find.Earth, scale: new(1.2f, 0.7f, 1))
                .Add(Shapes.Sphere(0.12f, 8), find.Earth.Darker(0.15f), new(0.12f, 0.07f, 0.05f))
                .Add(Shapes.Sphere(0.1f, 8), find.Earth.Lighter(0.1f), new(-0.1f, 0.06f, -0.06f))));
        // Kinematic, so gravity does not pull it off the find; the mass matters only once that is
        // switched off.
        var body = clod.Add(new Body { IsKinematic = true, Mass = 0.2f });
        clod.Add(new SphereCollider { Radius = 0.17f });
        clod.Add<KeepLocalPosition>();
        // The curve falls from 1 to 0, so playing it shrinks the clod to nothing.
        var shrink = clod.Add(new RestartableScaleTween { Curve = Curve.EaseInOut(0, 1, 1, 0), Duration = 0.45f });
        clod.Add(new RelicExcavateDirt { ScaleTween = shrink });
        return body;
    }
}
