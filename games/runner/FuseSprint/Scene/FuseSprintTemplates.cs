namespace ZizGames.Runner.FuseSprint;

/// <summary>The walking bomb in its five kinds, the road and what lies on it, and the enemy camp at its end.</summary>
public sealed class FuseSprintTemplates : SceneTemplates
{
    /// <summary>Units across for a drag over the screen's width: a lane is 1.2 units, so a lane change is a drag of about 320 pixels.</summary>
    public const float DragGain = 4;

    public const float Speed = 7;
    public const float RoadWidth = 3.8f;

    /// <summary>
    /// How far the bomb reaches across: less than it looks, so that a bomb in the next lane gets past a barricade though the finger
    /// strays by 40 pixels towards it.
    /// </summary>
    private const float BombReach = 0.36f;

    /// <summary>
    /// How wide a barricade or a row of spikes strikes: a little less than it looks too, so that a bomb wobbling in the next lane as
    /// it goes by, or setting off across just as one passes, is not caught by a corner.
    /// </summary>
    private const float ObstacleReach = 0.62f;

    /// <summary>
    /// Sparks that grow the bomb into the next kind: a course carries about four times as many as the kinds it can grow by, so a
    /// bomb that gathers most of them reaches the strength that wrecks the toughest building of the base.
    /// </summary>
    public const int SparksPerKind = 5;

    /// <summary>How far past a bend the first thing on the new stretch stands.</summary>
    private const float BendClearance = 1.5f;

    public FuseSprintTemplates(Palette palette, SceneObject sounds)
        : base(palette, sounds)
    {
        Player = MakePlayer();
        Spark = MakeSpark();
        Barricade = MakeBarricade();
        Spikes = MakeSpikes();
    }

    public FuseSprintPlayer Player { get; }

    public SceneObject Spark { get; }

    public SceneObject Barricade { get; }

    public SceneObject Spikes { get; }

    /// <summary>A course laid out as segments from the origin, its sparks and obstacles on them, and the base in the last.</summary>
    public SceneObject Level(string name, FuseSprintLevels.Course course) => Template.Of(name, root =>
    {
        var rows = FuseSprintLevels.Rows(course);
        var count = rows.Max(static lane => lane.Length);
        var bends = course.Bends.OrderBy(static bend => bend.Row).ToArray();

        // Boundaries as distances along the road, the first after a short straight start that lets the path find the second segment.
        var starts = new List<(float At, float Turn)> { (0, 0), (4, 0) };
        foreach (var (row, turn) in bends)
            starts.Add((FuseSprintLevels.StartRun + row * FuseSprintLevels.RowLength, turn));
        var end = FuseSprintLevels.StartRun + count * FuseSprintLevels.RowLength + FuseSprintLevels.BaseRun;

        var segments = new List<FuseSprintLevelSegment>();
        var (at, heading) = (Vector3.Zero, 0f);
        for (var k = 0; k < starts.Count; k++)
        {
            heading += starts[k].Turn;
            var length = (k + 1 < starts.Count ? starts[k + 1].At : end) - starts[k].At;
            var segment = Segment(root, at, heading, length);
            segments.Add(segment);
            at = segment.EndPoint.Position;
        }

        for (var lane = 0; lane < rows.Length; lane++)
        {
            for (var row = 0; row < rows[lane].Length; row++)
            {
                var thing = rows[lane][row] switch
                {
                    "P" => Spark,
                    "X" => Barricade,
                    "S" => Spikes,
                    _ => null,
                };
                if (thing == null)
                    continue;

                var distance = FuseSprintLevels.StartRun + row * FuseSprintLevels.RowLength;
                var k = starts.FindLastIndex(start => start.At <= distance);
                var x = (lane - (rows.Length - 1) / 2f) * FuseSprintLevels.LaneWidth;
                var placed = Entity.Instantiate(thing, segments[k].SceneObject.Transform);
                // On the inside of a bend, a thing right at the joint reaches into the middle lane before it: it stands a little on.
                var along = MathF.Max(distance - starts[k].At, k > 1 ? BendClearance : 0);
                placed.Transform.LocalPosition = new(x, 0, along);
                placed.Transform.LocalRotation = Quaternion.Identity;
            }
        }

        Camp(segments[^1], end - starts[^1].At, course.Buildings);
        root.Add(new FuseSprintLevelController { _segments = [.. segments], _initialPlayerType = course.Start });
    });

    private FuseSprintLevelSegment Segment(SceneObject root, Vector3 at, float yaw, float length)
    {
        var segment = root.Child("Segment").At(at.X, 0, at.Z).Turned(yaw: yaw);
        segment.Child("Road").At(0, -0.08f, length / 2).Shows(Shapes.Box(RoadWidth, 0.2f, length), Colors.Sand).CastingNoShadow();
        segment.Child("Joint").At(0, -0.085f, 0).Shows(Shapes.Cylinder(RoadWidth / 2, 0.2f, sides: 16), Colors.Sand).CastingNoShadow();
        foreach (var side in (float[])[-1, 1])
            segment.Child("Kerb").At(side * (RoadWidth / 2 + 0.1f), 0, length / 2).Shows(Shapes.Box(0.2f, 0.25f, length), Colors.Wood).CastingNoShadow();

        var turn = segment.Child("Turn").At(0, 0.5f, 0).Add(new FuseSprintLevelSegmentTrigger());
        turn.SceneObject.Add(new BoxCollider { Size = new(6, 2, 0.4f), IsTrigger = true });
        turn.SceneObject.IsActive = false;
        return segment.Add(new FuseSprintLevelSegment
        {
            _turnTrigger = turn,
            _originPoint = segment.Child("Origin").Transform,
            _endPoint = segment.Child("End").At(0, 0, length).Transform,
        });
    }

    /// <summary>The enemy camp over the last <see cref="FuseSprintLevels.BaseRun"/> units: a gate the bomb walks into, buildings and guards.</summary>
    private void Camp(FuseSprintLevelSegment segment, float length, int[] toughness)
    {
        var owner = segment.SceneObject;
        var gate = length - FuseSprintLevels.BaseRun + 2;
        var camp = owner.Child("Enemy Base").At(0, 0.5f, gate);
        camp.Add(new BoxCollider { Size = new(RoadWidth + 1, 2, 0.6f), IsTrigger = true });
        camp.Add(new Marked { Is = Marked.Kind.Goal });
        owner.Child("Gate").At(0, 0, gate).Shows(Things.Gate(RoadWidth + 0.6f, 3.2f, Palette.Danger));
        owner.Child("Ground").At(0, -0.075f, gate + 7).Shows(Shapes.Box(14, 0.2f, 14), Colors.Sand).CastingNoShadow();

        var targets = new List<FuseSprintDestroyableObject>();
        Vector3[] spots = [new(-3, 0, gate + 6), new(3, 0, gate + 6), new(-2, 0, gate + 11), new(2.5f, 0, gate + 11.5f), new(0, 0, gate + 13)];
        for (var i = 0; i < toughness.Length && i < spots.Length; i++)
            targets.Add(Building(owner, spots[i], toughness[i]));

        Vector3[] posts = [new(-1.6f, 0, gate + 4), new(1.6f, 0, gate + 4), new(0, 0, gate + 8.5f)];
        foreach (var post in posts)
        {
            var guard = owner.Child("Guard").At(post.X, 0, post.Z).Turned(yaw: 180);
            var figure = guard.Figure(Palette.Danger);
            figure.Wear(Outfits.Helmet(Colors.Steel));
            figure.Animator.Controller = GuardMoves.Value;
            var away = post.X < 0 ? -6 : post.X > 0 ? 6 : 0;
            var escape = owner.Child("Escape").At(post.X + away, 0, post.Z + 6).Transform;
            var escapeFar = owner.Child("Escape").At(post.X + away * 0.5f, 0, post.Z + 9).Transform;
            targets.Add(guard.Add(new FuseSprintEnemy { _health = int.MaxValue, _escapePoints = [escape, escapeFar], _animator = figure.Animator }));
        }

        camp.Add(new FuseSprintEnemyBase
        {
            _playerDetonationPoint = owner.Child("Detonation").At(0, 0, gate + 2.5f).Transform,
            _destroyableObjects = [.. targets],
        });
    }

    /// <summary>A hut, tent or tower as tough as its health: the tougher, the taller. A blast that breaks it scatters its blocks.</summary>
    private FuseSprintDestroyableObject Building(SceneObject owner, Vector3 at, int health)
    {
        var storeys = Math.Clamp(health / 10, 1, 5);
        var building = owner.Child($"Building {health}").At(at.X, 0, at.Z).Turned(yaw: 180);
        var look = building.Child("Look");
        look.Shows(Model.Of(("FuseSprintHut", storeys, Palette.Danger), m =>
        {
            for (var s = 0; s < storeys; s++)
                m.Add(Shapes.RoundedBox(1.8f - s * 0.15f, 1, 1.8f - s * 0.15f, 0.06f), s % 2 == 0 ? Colors.Wood : Colors.Bark, new(0, 0.5f + s, 0));
            m.Add(Shapes.Cone(1.4f, 0.9f, sides: 4), Palette.Danger, new(0, storeys + 0.45f, 0), new(0, 45, 0));
            m.Add(Shapes.Box(0.5f, 0.7f, 0.06f), Colors.Ink, new(0, 0.35f, 0.91f));
        }));
        var rules = building.Add(new FuseSprintDestroyableObject { _health = health, _mainRenderer = look.Get<Renderer>(), _forceAmount = 9, _duration = 2.5f });
        for (var s = 0; s < storeys; s++)
        {
            foreach (var (x, z) in ((float, float)[])[(-0.45f, -0.45f), (0.45f, -0.45f), (-0.45f, 0.45f), (0.45f, 0.45f)])
            {
                var piece = building.Child("Block").At(x, 0.5f + s, z).Shows(Shapes.Box(0.85f, 0.9f, 0.85f), s % 2 == 0 ? Colors.Wood : Colors.Bark);
                piece.Add(new BoxCollider { Size = new(0.85f, 0.9f, 0.85f) });
                piece.IsActive = false;
                rules._objects.Add(piece);
            }
        }

        return rules;
    }

    private FuseSprintPlayer MakePlayer() => Template.Of("Bomb", bomb =>
    {
        bomb.Add(new Marked());
        bomb.Add(new Body { IsKinematic = true, UseGravity = false });
        bomb.Add(new SphereCollider { Radius = BombReach, Center = new(0, 0.5f, 0) });
        bomb.Add(new FuseSprintLevelRunner { _zSpeed = Speed, _xSpeed = DragGain, _xMaxOffset = 1.5f });
        var look = bomb.Child("Look");
        var kinds = Enum.GetValues<FuseSprintBombType>();
        var player = bomb.Add(new FuseSprintPlayer
        {
            _rootModel = look,
            _animator = look.Add(new Animator { Controller = BombMoves.Value }),
            _pickupsRequiredPerLevel = SparksPerKind,
            _defeatReason = "FuseSprint_lost_obstacle",
            _bombTypes = [.. kinds.Select(kind => new FuseSprintPlayer.BombTypeData
            {
                _type = kind,
                _damage = 10 + (int)kind * 10,
                _model = look.Child(kind.ToString()).Shows(BombLook(kind)),
                _vfx = Effects.Explosion.Scaled(1 + (int)kind * 0.35f).AsTemplate().SceneObject,
                _shakeStrength = 0.15f + (int)kind * 0.08f,
                _shakeDuration = 0.3f + (int)kind * 0.05f,
            })],
        });
        look.Child("Spark").At(0, 1.45f, 0).Shows(Shapes.Sphere(0.1f, 8), Materials.Glowing(Colors.Yellow)).Spinning(360);
        player.OnPickup.PlaysRising(Sounds.Pop, Speaker, semitonesPerStep: 1);
        player.OnEvolution.Bursts(Effects.Sparkles, bomb, new(0, 1, 0)).Plays(Sounds.PowerUp);
        return player;
    });

    /// <summary>Each kind bigger and brighter than the last, all with legs and a lit fuse.</summary>
    public static Mesh BombLook(FuseSprintBombType kind) => Model.Of(("FuseSprintBomb", kind), m =>
    {
        m.Pair(Shapes.Capsule(0.09f, 0.4f, 6), Colors.Ink, new(0.18f, 0.2f, 0));
        m.Pair(Shapes.Box(0.18f, 0.08f, 0.26f), Colors.Ink, new(0.18f, 0.03f, 0.05f));
        switch (kind)
        {
            case FuseSprintBombType.Grenade:
                m.Add(Shapes.Sphere(0.4f, 12), Colors.Green, new(0, 0.75f, 0), scale: new(1, 1.15f, 1));
                m.Add(Shapes.Cylinder(0.12f, 0.2f, sides: 8), Colors.Steel, new(0, 1.25f, 0));
                m.Add(Shapes.Box(0.08f, 0.4f, 0.1f), Colors.Steel, new(0.18f, 1.05f, 0), new(0, 0, -20));
                break;
            case FuseSprintBombType.Dynamite:
                foreach (var x in (float[])[-0.22f, 0, 0.22f])
                    m.Add(Shapes.Cylinder(0.13f, 0.9f, sides: 10), Colors.Red, new(x, 0.85f, 0));
                m.Add(Shapes.Box(0.72f, 0.1f, 0.3f), Colors.Sand, new(0, 0.8f, 0));
                m.Add(Shapes.Cylinder(0.025f, 0.25f, sides: 4), Colors.Cream, new(0, 1.35f, 0));
                break;
            case FuseSprintBombType.C4:
                m.Add(Shapes.RoundedBox(0.9f, 0.6f, 0.6f, 0.05f), Colors.Sand, new(0, 0.8f, 0));
                m.Add(Shapes.Box(0.4f, 0.22f, 0.05f), Colors.Ink, new(0, 0.85f, 0.31f));
                m.Add(Shapes.Box(0.08f, 0.08f, 0.04f), Colors.Red, new(0.1f, 0.85f, 0.34f));
                m.Add(Shapes.Cylinder(0.03f, 0.5f, sides: 4), Colors.Blue, new(-0.2f, 1.25f, 0), new(0, 0, 20));
                break;
            case FuseSprintBombType.Atomic:
                m.Add(Shapes.Capsule(0.42f, 1.3f, 12), Colors.Yellow, new(0, 0.95f, 0));
                m.Add(Shapes.Cylinder(0.43f, 0.12f, sides: 12), Colors.Ink, new(0, 0.95f, 0));
                m.Pair(Shapes.Box(0.08f, 0.35f, 0.5f), Colors.Ink, new(0.4f, 0.45f, 0));
                break;
            default:
                m.Add(Shapes.Sphere(0.55f, 14), Colors.Purple, new(0, 1, 0));
                m.Add(Shapes.Torus(0.72f, 0.07f, 20), Colors.Teal, new(0, 1, 0), new(15, 0, 0));
                m.Add(Shapes.Sphere(0.2f, 8), Colors.Cream, new(0, 1.05f, 0.42f));
                break;
        }
    });

    private SceneObject MakeSpark() => Template.Of("Spark", spark =>
    {
        spark.Child("Look").At(0, 0.6f, 0).Shows(Model.Of("FuseSprintSpark", static m => m
            .Add(Shapes.Cylinder(0.22f, 0.3f, sides: 10), Colors.Ink, new(0, 0, 0))
            .Add(Shapes.Cone(0.22f, 0.2f, sides: 10), Colors.Ink, new(0, 0.25f, 0))
            .Add(Shapes.Sphere(0.12f, 8), Colors.Orange, new(0, 0.45f, 0)))).Bobbing(0.12f, 1.2f).Spinning(90);
        spark.Add(new SphereCollider { Radius = 0.45f, Center = new(0, 0.5f, 0), IsTrigger = true });
        var rules = spark.Add(new FuseSprintInteractable { _type = FuseSprintInteractableType.Pickup, _destroyOnInteract = true });
        rules.OnInteract.Bursts(Effects.Glitter, spark, new(0, 0.6f, 0));
    });

    private SceneObject MakeBarricade() => Template.Of("Barricade", barricade =>
    {
        barricade.Child("Look").Shows(Model.Of(("FuseSprintBarricade", Palette.Danger), m =>
        {
            m.Add(Shapes.RoundedBox(0.9f, 0.9f, 0.9f, 0.05f), Colors.Wood, new(0, 0.45f, 0));
            m.Add(Shapes.Box(0.95f, 0.14f, 0.95f), Palette.Danger, new(0, 0.6f, 0));
            m.Add(Shapes.Box(0.95f, 0.14f, 0.95f), Color.White, new(0, 0.3f, 0));
        }));
        Obstacle(barricade, new(ObstacleReach, 1, ObstacleReach));
    });

    private SceneObject MakeSpikes() => Template.Of("Spikes", spikes =>
    {
        spikes.Child("Look").Shows(Model.Of(("FuseSprintSpikes", Palette.Danger), m =>
        {
            m.Add(Shapes.Box(0.95f, 0.12f, 0.5f), Palette.Danger, new(0, 0.06f, 0));
            foreach (var x in (float[])[-0.32f, 0, 0.32f])
                m.Add(Shapes.Cone(0.13f, 0.55f, sides: 6), Colors.Steel, new(x, 0.38f, 0));
        }));
        Obstacle(spikes, new(ObstacleReach, 0.7f, 0.5f));
    });

    private static void Obstacle(SceneObject thing, Vector3 size)
    {
        thing.Add(new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0), IsTrigger = true });
        thing.Add(new Marked { Is = Marked.Kind.Hazard });
        var rules = thing.Add(new FuseSprintInteractable { _type = FuseSprintInteractableType.Obstacle });
        rules.OnInteract.Bursts(Effects.Debris, thing, new(0, 0.5f, 0)).Plays(Sounds.Explosion);
    }

    /// <summary>The guards stand at ease until the bomb walks in, then run for it.</summary>
    private static readonly SceneLocal<AnimatorController> GuardMoves = new(static () => new AnimatorController()
        .State(FuseSprintEnemy.IDLE_ANIMATION_NAME, FigureClips.Idle)
        .State(FuseSprintEnemy.RUN_ANIMATION_NAME, FigureClips.Run)
        .StartsIn(FuseSprintEnemy.IDLE_ANIMATION_NAME));

    /// <summary>The bomb waddles from foot to foot as it walks, and trembles as its fuse burns down in the base.</summary>
    private static readonly SceneLocal<AnimatorController> BombMoves = new(static () => new AnimatorController()
        .State(FuseSprintPlayer.RUN_ANIMATION_NAME, AnimationClip.Looping(0.3f)
            .Shifts("", static t => new(0, 0.08f * MathF.Abs(MathF.Sin(t * MathF.PI)), 0))
            .Turns("", static t => new(0, 0, 8 * MathF.Sin(t * MathF.Tau))))
        .State(FuseSprintPlayer.SHAKE_ANIMATION_NAME, AnimationClip.Looping(0.12f)
            .Shifts("", static t => new(0.05f * MathF.Sin(t * MathF.Tau * 2), 0, 0.04f * MathF.Cos(t * MathF.Tau)))
            .Scales("", static t => 1 + 0.06f * MathF.Sin(t * MathF.Tau)))
        .StartsIn(FuseSprintPlayer.RUN_ANIMATION_NAME));
}
