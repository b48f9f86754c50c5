namespace ZizGames.Vehicle.SphereDash;

/// <summary>The balls, and the tracks built from a level's course: a walled loop with its finish, waypoints, sand, bumpers, barriers and ramps.</summary>
public sealed class SphereDashTemplates
{
    public const string PlayerLayer = "Player";
    public const string RivalLayer = "Rivals";
    public const string WallLayer = "Walls";

    /// <summary>Hurdles rebound a ball as walls do, but are low enough to jump.</summary>
    public const string HurdleLayer = "Hurdles";

    public const float BallRadius = 0.5f;
    public const float TrackWidth = 11;
    public const float WallHeight = 1.1f;

    /// <summary>
    /// Wall colliders reach this high, above what they show, so that no jump leaves the track: a streak of five with a bounce on top
    /// throws a ball some 8 units up, and a ramp under it adds more.
    /// </summary>
    public const float WallReach = 14;

    /// <summary>Every track is moved this far from the world's origin, at least, on both x and z.</summary>
    public const float Margin = 40;

    private const float WaypointSpacing = 11;
    private const float Kerb = 0.7f;

    /// <summary>
    /// The kerbs are banked up to the walls by this much over their width, so that a ball that runs into the side of the track meets a
    /// slope and rebounds off it along the track and up, rather than back across it: off the upright wall alone a ball that met it at 20
    /// degrees left it at 20 degrees, crossed to the other wall and zigzagged from wall to wall for seconds.
    /// </summary>
    public const float KerbRise = 1;
    private const float StartBehindFinish = 5;
    private const float SandHeight = 0.03f;

    /// <summary>The finish banner hangs above the following camera, so that it never comes between the camera and the ball.</summary>
    private const float ArchHeight = 7;

    /// <summary>
    /// The board before a hurdle: so thin that a ball rolls onto it without a hop, and ending this far before the bar. A ball that met the
    /// edge of a thicker one was thrown up off it nearly as high as the bar, and a ball left to roll cleared the bar now and then.
    /// </summary>
    private const float TakeOffHeight = 0.005f;

    private const float TakeOffLength = 2.5f;
    private const float TakeOffBefore = 3;

    /// <summary>A ramp rises by this share of its length.</summary>
    private const float RampSlope = 0.25f;

    /// <summary>The meadow's height below the track.</summary>
    public const float Ground = -1.2f;

    private readonly Theme _theme;
    private readonly Material _kerb;
    private readonly Material _wall;
    private readonly Material _skirt;
    private readonly Material _sand;
    private readonly Material _ramp;
    private readonly Material _marker;
    private readonly Material _hurdle;

    public SphereDashTemplates(Theme theme)
    {
        _theme = theme;
        Road = theme.Dye(Materials.Patterned(Color.White, Patterns.Stripes(0.05f)), static palette => Maths.Lerp(palette.Floor, palette.Sky, 0.12f));
        Road.Glossiness = 0;
        _kerb = Materials.Patterned(Color.White, Patterns.Stripes(Colors.Red, Color.White));
        _wall = theme.Dye(new Material { Glossiness = 0.5f }, static palette => palette.Trim);
        _skirt = theme.Dye(new Material { Glossiness = 0 }, static palette => palette.Trim.Darker(0.25f));
        _sand = Materials.Patterned(Colors.Sand, Patterns.Noise(0.25f), 1, 1);
        _ramp = theme.Dye(Materials.Patterned(Color.White, Patterns.Chevrons(0.3f)), static palette => palette.Accent);
        _marker = Materials.Veil(Color.White with { A = 0.25f });
        _hurdle = Materials.Patterned(Color.White, Patterns.Stripes(Colors.Orange, Color.White), across: 6, along: 1);
        Player = MakePlayer();
        Rival = MakeRival();
    }

    public SceneObject Player { get; }

    /// <summary>What the balls roll on, faintly in the colour of the sky.</summary>
    public Material Road { get; }

    public SceneObject Rival { get; }

    /// <summary>A beach ball of <paramref name="segments"/> panels in turn of the colours, with white caps.</summary>
    public static Mesh BeachBall(Color a, Color b, int segments = 6) => Model.Of((nameof(BeachBall), a, b, segments), m =>
    {
        var draft = new MeshDraft();
        const int Rings = 10;
        const int SidesPerPanel = 4;
        for (var panel = 0; panel < segments; panel++)
        {
            var color = panel % 2 == 0 ? a : b;
            for (var ring = 0; ring <= Rings; ring++)
            {
                var latitude = Maths.Lerp(-90, 90, (float)ring / Rings) * Maths.DegToRad;
                for (var side = 0; side <= SidesPerPanel; side++)
                {
                    var longitude = (panel + (float)side / SidesPerPanel) / segments * Maths.Tau;
                    var normal = new Vector3(MathF.Cos(latitude) * MathF.Cos(longitude), MathF.Sin(latitude), MathF.Cos(latitude) * MathF.Sin(longitude));
                    var isCap = MathF.Abs(latitude) > 70 * Maths.DegToRad;
                    draft.AddVertex(normal * BallRadius, normal, new((float)side / SidesPerPanel, (float)ring / Rings), isCap ? Color.White : color);
                }
            }

            draft.Weave(Rings + 1, SidesPerPanel + 1);
        }

        m.Add(draft.ToMesh(), Color.White, turn: new(0, 0, 90));
    });

    public SceneObject Track(SphereDashLevels.Course course)
    {
        var loop = SphereDashLevels.Placed(course, Margin + TrackWidth);
        return Template.Of(course.Name, track =>
        {
            var data = track.Add(new SphereDashLevelData());
            AddRoad(track, loop);
            AddWalls(track, loop);
            AddFinish(track, loop, data);
            AddStarts(track, loop, data, course.Rivals);
            AddWaypoints(track, loop, data);
            foreach (var element in course.Elements)
                AddElement(track, loop, element);
            AddInfield(track, loop, course);
        });
    }

    private SceneObject MakePlayer() => Ball("Player Ball", SphereDashTags.Player, PlayerLayer, BeachBall(Colors.Blue, Colors.Yellow), ball =>
    {
        var body = ball.Get<Body>()!;
        var player = ball.Add(new SphereDashPlayerController
        {
            PlayerRB = body,
            Speed = 650,
            JumpForce = 8.5f,
            // A slide across nine tenths of the screen turns the ball once round, so that a finger put down in the middle takes it
            // round an end of a track with room to spare.
            SideSpeed = 400,
            MaxSpeed = 11,
            PlayerMesh = ball.Transform.Find("Body/Mesh")!,
            PlayerMesh2 = ball.Transform.Find("Ahead")!,
            PlayerAnimator = ball.Get<Animator>()!,
        });
        ball.Add(new SphereDashRacer { IsPlayer = true });
        ball.Add(new Marked());
        ball.Child("Marker").At(0, 1.35f, 0).Shows(Shapes.Cone(0.28f, 0.4f, sides: 12), Materials.Glowing(Colors.Yellow)).Turned(pitch: 180).Bobbing(0.12f, 0.8f);
        ball.AddTrail(Colors.Blue with { A = 0.5f }, width: 0.7f, seconds: 0.25f);

        var walls = ball.Add(new CollisionEnterEvent { UseLayerMaskFilter = true, LayerMaskFilter = LayerMask.Of(WallLayer, HurdleLayer) });
        walls.OnContactEnterPositionEvent.Bursts(Effects.Hit).Plays(Sounds.Thud);
        var rivals = ball.Add(new CollisionEnterEvent { UseLayerMaskFilter = true, LayerMaskFilter = LayerMask.Of(RivalLayer) });
        rivals.OnContactEnterPositionEvent.Bursts(Effects.Hit).Plays(Sounds.Bounce);
        return player;
    });

    private SceneObject MakeRival() => Ball("Rival Ball", SphereDashTags.Enemy, RivalLayer, BeachBall(Colors.Red, Color.White), ball =>
    {
        var rival = ball.Add(new SphereDashAIcontroller
        {
            EnemyRB = ball.Get<Body>()!,
            Speed = 650,
            // High enough that a rival's hop clears a hurdle near its top.
            JumpForce = 7.5f,
            MaxSpeed = 7.6f,
            MaxJumpAndBounceVelocity = 9,

            // Landings give back a little more than they take, so that a rival never settles into rolling: it re-aims at each one.
            BounceAmoutGround = 1.05f,
            PlayerMesh = ball.Transform.Find("Body/Mesh")!,
            PlayerMesh2 = ball.Transform.Find("Ahead")!,
            PlayerAnimator = ball.Get<Animator>()!,
        });
        ball.Add(new SphereDashRacer());
        return rival;
    });

    /// <summary>
    /// A ball whose body never turns by physics: its facing is its rules' alone, and the rolling is in its mesh. It slides without
    /// friction, so that its push alone sets its pace, and a little drag bleeds off what jumps add beyond it.
    /// </summary>
    private static SceneObject Ball(string name, string tag, string layer, Mesh look, Func<SceneObject, SphereDashBall> rules) => Template.Of(name, ball =>
    {
        ball.Tagged(tag).OnLayer(layer);
        ball.Add(new Body { Mass = 1, FreezeRotation = true, Drag = 0.35f, Interpolate = true, Continuous = true });
        ball.SphereCollider(BallRadius).WithSurface(Surface.Slippery);
        ball.Child("Body").Child("Mesh").Shows(look);
        ball.Child("Ahead").At(0, 0, 1);
        ball.Add(new Animator { Controller = tag == SphereDashTags.Player ? PlayerSquash() : Squash() });
        rules(ball);
    });

    /// <summary>Stretches up while flying and squashes flat on landing.</summary>
    private static AnimatorController Squash() => new AnimatorController()
        .State("Idle", AnimationClip.Rest())
        .State(SphereDashBall.BodyExtend, AnimationClip.Once(0.16f).Scales("Body", static t => Maths.Lerp(Vector3.One, new Vector3(0.84f, 1.24f, 0.84f), t)))
        .State(SphereDashBall.BodyContract, AnimationClip.Once(0.32f).Scales("Body", static t => t < 0.3f
            ? Maths.Lerp(new Vector3(0.84f, 1.24f, 0.84f), new Vector3(1.3f, 0.68f, 1.3f), t / 0.3f)
            : Maths.LerpUnclamped(new Vector3(1.3f, 0.68f, 1.3f), Vector3.One, Ease.OutBack.Evaluate((t - 0.3f) / 0.7f))));

    /// <summary>As <see cref="Squash"/>, with a spring in the player's jumps and a thump and dust at its landings.</summary>
    private static AnimatorController PlayerSquash() => Squash()
        .OnEnter(SphereDashBall.BodyExtend, static animator => AudioManager.Instance.PlaySoundEffect(Sounds.Jump, 0.8f))
        .OnEnter(SphereDashBall.BodyContract, static animator =>
        {
            AudioManager.Instance.PlaySoundEffect(Sounds.Squish, 0.7f);
            Effects.Puff.Scaled(0.6f).Burst(animator.Transform.Position + Vector3.Down * BallRadius);
        });

    private void AddRoad(SceneObject track, LoopPath loop)
    {
        var half = TrackWidth / 2;
        track.Child("Road").Tagged(SphereDashTags.Ground).Shows(loop.Band(-half, half, tile: 6), Road).MeshCollider().CastingNoShadow();
        foreach (var side in (int[])[-1, 1])
        {
            Vector2[] bank = [new(half - Kerb, 0.01f), new(half, KerbRise)];
            if (side < 0)
                bank = [new(-half, KerbRise), new(-half + Kerb, 0.01f)];
            var kerb = loop.Sweep(bank, tile: 2);
            track.Child(side < 0 ? "Left Kerb" : "Right Kerb").Tagged(SphereDashTags.Wall).OnLayer(WallLayer).Shows(kerb, _kerb).MeshCollider().CastingNoShadow();
        }

        track.Child("Skirt").Shows(loop.Sweep([new(half + 0.6f, -0.05f), new(half + 0.9f, -1.6f)]), _skirt).CastingNoShadow();
        track.Child("Inner Skirt").Shows(loop.Sweep([new(-half - 0.9f, -1.6f), new(-half - 0.6f, -0.05f)]), _skirt).CastingNoShadow();
    }

    /// <summary>Padded barriers on both sides; what they show is low, what stops a ball reaches far higher.</summary>
    private void AddWalls(SceneObject track, LoopPath loop)
    {
        var half = TrackWidth / 2;
        foreach (var side in (int[])[-1, 1])
        {
            var wall = track.Child(side < 0 ? "Left Wall" : "Right Wall").Tagged(SphereDashTags.Wall).OnLayer(WallLayer);
            wall.Shows(loop.Sweep(Barrier(half, side)), _wall);
            wall.Child("Reach").Tagged(SphereDashTags.Wall).OnLayer(WallLayer).MeshCollider(loop.Sweep(Plane(half, side, WallReach)));
        }
    }

    /// <summary>A rounded barrier's cross-section beside the track, the outside on the left of its order.</summary>
    private static Vector2[] Barrier(float offset, int side)
    {
        var inner = offset * side;
        var outer = (offset + 0.6f) * side;
        Vector2[] section = [new(inner, -0.05f), new(inner, WallHeight - 0.25f), new(inner + 0.08f * side, WallHeight - 0.07f),
            new((inner + outer) / 2, WallHeight), new(outer - 0.08f * side, WallHeight - 0.07f), new(outer, WallHeight - 0.25f), new(outer, -0.05f)];
        if (side < 0)
            Array.Reverse(section);
        return section;
    }

    private static Vector2[] Plane(float offset, int side, float reach) =>
        side < 0 ? [new(-offset, reach), new(-offset, -1)] : [new(offset, -1), new(offset, reach)];

    private void AddFinish(SceneObject track, LoopPath loop, SphereDashLevelData data)
    {
        var finish = track.Child("Finish").At(loop.Beside(0, 0)).Turned(loop.Heading(0)).OnLayer(Layers.IgnoreRaycast);
        finish.Child("Arch").Shows(Things.FinishLine(TrackWidth + 0.4f, _theme.Palette.Trim, height: ArchHeight));
        finish.BoxTrigger(new Vector3(TrackWidth + 4, 14, 1.5f), new Vector3(0, 5, 0));
        finish.Add(new SphereDashFinishController { BeatenReason = "UI_lost_beaten" });
        finish.Add(new Marked { Is = Marked.Kind.Goal });
        var crossing = finish.Add(new TriggerEnterEvent { UseLayerMaskFilter = true, LayerMaskFilter = LayerMask.Of(PlayerLayer) });
        crossing.OnVolumeEnterEvent.Plays(Sounds.Success).Bursts(Effects.Sparkles, finish, new Vector3(0, 2, 0));
        data.LevelFinish = finish.Transform;
    }

    /// <summary>The player's ball just before the finish, heading along +z, and the rivals in rows beside and behind it.</summary>
    private void AddStarts(SceneObject track, LoopPath loop, SphereDashLevelData data, int rivals)
    {
        var start = -StartBehindFinish;
        data.PlayerStart = Marker(track, "Player Start", loop.Beside(start, 0));
        for (var i = 0; i < rivals; i++)
        {
            var row = (i + 1) / 2;
            var across = i % 2 == 0 ? 3 : -3;
            var place = i == 0 && rivals % 2 == 1 ? loop.Beside(start - 2.5f, across) : loop.Beside(start - row * 2.5f, across);
            data.EnemyStartPosition.Add(Marker(track, $"Rival Start {i + 1}", place + Vector3.Up * BallRadius));
        }
    }

    private Transform Marker(SceneObject track, string name, Vector3 at) =>
        track.Child(name).At(at).Shows(Shapes.Cylinder(0.6f, 0.04f, sides: 12), _marker).Transform;

    /// <summary>Gates across the track, evenly spaced, the first soon after the finish and the last a little before it.</summary>
    private void AddWaypoints(SceneObject track, LoopPath loop, SphereDashLevelData data)
    {
        var count = Math.Max(3, Maths.FloorToInt((loop.Length - 8) / WaypointSpacing));
        var spacing = (loop.Length - 8) / count;
        for (var i = 0; i < count; i++)
        {
            var at = 4 + spacing * (i + 0.5f);
            var gate = track.Child($"Waypoint {i}").Tagged(SphereDashTags.Waypoint).OnLayer(Layers.IgnoreRaycast)
                .At(loop.Beside(at, 0)).Turned(loop.Heading(at));
            gate.BoxTrigger(new Vector3(TrackWidth + 2, 14, 1), new Vector3(0, 5, 0));
            gate.Shows(Shapes.Box(TrackWidth, 0.02f, 0.8f), _marker);
            data.Waypoints.Add(gate.Transform);
        }
    }

    private void AddElement(SceneObject track, LoopPath loop, SphereDashLevels.Element element)
    {
        var at = loop.DistanceAtPoint(element.At);
        switch (element.Kind)
        {
            case SphereDashLevels.ElementKind.Sand:
                track.Child("Sand").Tagged(SphereDashTags.Sand)
                    .Shows(loop.Band(element.Across - element.Size / 2, element.Across + element.Size / 2, SandHeight, tile: 3, at, at + element.Length), _sand)
                    .MeshCollider().CastingNoShadow();
                break;
            case SphereDashLevels.ElementKind.Bumper:
                var bumper = track.Child("Bumper").Tagged(SphereDashTags.Obstacle).OnLayer(WallLayer).At(loop.Beside(at, element.Across));
                bumper.Shows(Bumper(_theme.Palette.Danger)).CapsuleCollider(element.Size, 8, new Vector3(0, 2, 0));
                break;
            case SphereDashLevels.ElementKind.Barrier:
                var barrier = track.Child("Barrier").Tagged(SphereDashTags.Wall).OnLayer(WallLayer);
                barrier.Shows(loop.Sweep(Island(element.Across, element.Size), tile: 4, at, at + element.Length), _wall)
                    .MeshCollider(loop.Sweep(Island(element.Across, element.Size, WallReach), tile: 4, at, at + element.Length));
                foreach (var end in (float[])[at, at + element.Length])
                {
                    track.Child("Barrier End").Tagged(SphereDashTags.Wall).OnLayer(WallLayer).At(loop.Beside(end, element.Across))
                        .Shows(Shapes.Cylinder(element.Size / 2 + 0.05f, WallHeight * 2, sides: 14), _wall).CapsuleCollider(element.Size / 2, 8, new Vector3(0, 2, 0));
                }

                break;
            case SphereDashLevels.ElementKind.Hurdle:
                var hurdle = track.Child("Hurdle").Tagged(SphereDashTags.Wall).OnLayer(HurdleLayer).At(loop.Beside(at, 0)).Turned(loop.Heading(at));
                hurdle.Child("Bar").At(0, element.Size / 2, 0).Shows(Shapes.RoundedBox(TrackWidth, element.Size, element.Length + 0.1f, 0.06f), _hurdle);
                hurdle.BoxCollider(new Vector3(TrackWidth + 0.4f, element.Size, element.Length), new Vector3(0, element.Size / 2, 0));

                // Uprights over the banked kerbs, as high above them as the bar is above the track: the kerbs rise higher than the bar,
                // and a ball that ran up one rolled over the end of the bar without a jump.
                var upright = new Vector3(Kerb + 0.1f, KerbRise + element.Size, element.Length + 0.1f);
                foreach (var side in (int[])[-1, 1])
                {
                    hurdle.Child("Upright").Tagged(SphereDashTags.Wall).OnLayer(HurdleLayer).At(side * (TrackWidth / 2 - Kerb / 2), upright.Y / 2, 0)
                        .Shows(Shapes.RoundedBox(upright.X, upright.Y, upright.Z, 0.06f), _hurdle).BoxCollider();
                }

                // A board to jump from, just before the bar: a rival rolling onto it lands anew, and hops as it does at every landing.
                hurdle.Child("Take-off").Tagged(SphereDashTags.Ground).At(0, TakeOffHeight / 2, -TakeOffBefore)
                    .Shows(Shapes.Box(TrackWidth, TakeOffHeight, TakeOffLength), _ramp).BoxCollider().CastingNoShadow();
                break;
            case SphereDashLevels.ElementKind.Ramp:
                var rise = element.Length * RampSlope;
                var ramp = track.Child("Ramp").Tagged(SphereDashTags.Ground).At(loop.Beside(at, element.Across, rise / 2 - 0.02f)).Turned(loop.Heading(at))
                    .Shows(Shapes.Wedge(element.Size, rise, element.Length), _ramp)
                    .HullCollider(Shapes.Wedge(element.Size, rise, element.Length));
                foreach (var x in (float[])[-element.Size / 4, element.Size / 4])
                {
                    ramp.Child("Arrow").At(x, 0.05f, 0).Turned(pitch: -MathF.Atan(RampSlope) * Maths.RadToDeg).Scaled(1.5f)
                        .Shows(Things.Arrow(Color.White)).CastingNoShadow();
                }

                break;
        }
    }

    /// <summary>A closed wall of the given width down the middle of a lane, as a section.</summary>
    private static Vector2[] Island(float across, float width, float height = WallHeight) =>
        [new(across - width / 2, -0.05f), new(across - width / 2, height), new(across + width / 2, height), new(across + width / 2, -0.05f)];

    private static Mesh Bumper(Color color) => Model.Of((nameof(Bumper), color), m => m
        .Add(Shapes.Cylinder(0.85f, 0.3f, bevel: 0.1f, sides: 16), Colors.Ink, new(0, 0.15f, 0))
        .Add(Shapes.Cylinder(0.75f, 0.9f, bevel: 0.12f, sides: 16), color, new(0, 0.7f, 0))
        .Add(Shapes.Torus(0.75f, 0.1f), Color.White, new(0, 0.85f, 0))
        .Add(Shapes.Dome(0.55f, 16), Color.White, new(0, 1.15f, 0)));

    /// <summary>Trees and flags in the ground inside the loop, away from the track.</summary>
    private static void AddInfield(SceneObject track, LoopPath loop, SphereDashLevels.Course course)
    {
        var props = track.Child("Infield");
        var inside = loop.InsideSide;
        var flags = 0;
        for (var d = 6f; d < loop.Length - 4; d += 16)
            props.Child("Flag").At(loop.Beside(d, inside * (TrackWidth / 2 + 1.8f), Ground)).Shows(Things.Flag(Colors.Distinct(flags++ + course.Rivals)));
    }
}
