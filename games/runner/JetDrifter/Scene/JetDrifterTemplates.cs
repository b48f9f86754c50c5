namespace ZizGames.Runner.JetDrifter;

/// <summary>The jetpack flier and the corridor: its floor and walls, the pillars, hurdles, bars and spinning blocks, and the finish gate.</summary>
public sealed class JetDrifterTemplates(Palette palette)
{
    /// <summary>Units a second forward.</summary>
    public const float Speed = 7;

    /// <summary>
    /// Downward acceleration, and the change of upward speed that one push gives: more than twice the bob's, so that a push lifts the
    /// flier well over a hurdle however it was bobbing, rising or sinking, when the push came.
    /// </summary>
    public const float Gravity = 3, Push = 5;

    /// <summary>The least upward speed off the floor: the flier bobs up to under half a unit, well below a hurdle's top.</summary>
    public const float MinimumBounce = 1.5f;

    /// <summary>
    /// A bounce gives back under a third of the speed of the fall: after a push up, or a flick down, the flier comes back to its bob
    /// at the first bounce, and never up under a bar.
    /// </summary>
    public const float BounceKeep = 0.3f;

    /// <summary>The vertical drag of a touch, in pixels, that fires its push: a short flick.</summary>
    public const int SwipePixels = 60;

    /// <summary>Units a second across, for one step, for each pixel of drag: 200 pixels of drag move the flier by a lane.</summary>
    public const float SideSpeed = 0.5f;

    /// <summary>How far the flier reaches round its middle.</summary>
    public const float Radius = 0.4f;

    /// <summary>The top of a hurdle, and the underside of a bar overhead.</summary>
    public const float HurdleTop = 1.2f, BarBottom = 3;

    public const float SideBound = 2.4f;

    /// <summary>Where the walls of the corridor stand, and the height of its ceiling.</summary>
    public const float WallX = 3.4f, Ceiling = 6;

    /// <summary>
    /// Where the camera rides over the flier, and how far down it looks. It keeps its height through the level, so it rides above
    /// the ceiling, where no bar, pillar or spinner can come between it and the flier or pass through it.
    /// </summary>
    public static readonly Vector3 CameraOffset = new(0, 5.8f, -8);

    public const float CameraPitch = 26;

    /// <summary>
    /// Where the camera holder hangs from, over and behind the flier. The finish glides the holder to (0, 0.5, -4) under it, which
    /// frames the flier turning to wave in the lower part of the picture, under the won panel's words.
    /// </summary>
    public static readonly Vector3 CameraMount = new(0, 3.1f, -0.5f);

    /// <summary>
    /// How deep in front of the camera an obstacle's middle may come before it hides: the camera rides just over the ceiling, so a
    /// pillar or bar that the flier has left some three units behind passes under it and would fill the lower half of the picture.
    /// </summary>
    private const float PassedDepth = 6;

    /// <summary>Seconds that the jetpack's flame burns for each push.</summary>
    public const float FlameSeconds = 0.45f;

    /// <summary>The flier at the start of the corridor, with its camera holder, ragdoll and sparks.</summary>
    public JetDrifter_Player Flier(SceneObject level, bool tutorial)
    {
        var flier = level.Child("Flier").At(0, 1, 0).Tagged("Player");
        var body = flier.Add(new Body { Mass = 1, UseGravity = false, FreezeRotation = true, Interpolate = true });
        var collider = flier.Add(new SphereCollider { Radius = Radius });
        flier.Add(new Marked());

        var look = flier.Child("Look");
        var figure = look.Child("Figure").At(0, -0.55f, 0).Figure(palette.Player);
        figure.Wear(Outfits.Helmet(palette.Trim));
        var pack = look.Child("Jetpack").At(0, 0.1f, -0.32f);
        pack.Child("Tank L").At(-0.14f, 0, 0).Shows(Shapes.Cylinder(0.12f, 0.5f, 0.04f, sides: 10), Materials.Glossy(Colors.Steel));
        pack.Child("Tank R").At(0.14f, 0, 0).Shows(Shapes.Cylinder(0.12f, 0.5f, 0.04f, sides: 10), Materials.Glossy(Colors.Steel));
        var flame = pack.Child("Flame").At(0, -0.35f, 0);
        var bones = look.Child("Skeleton");
        bones.Child("Skull").At(0, 0.45f, 0).Shows(Shapes.Sphere(0.2f, 10), Materials.Glowing(Colors.Yellow));
        bones.Child("Spine").At(0, 0, 0).Shows(Shapes.Box(0.08f, 0.7f, 0.08f), Materials.Glowing(Colors.Yellow));
        bones.IsActive = false;

        var holder = flier.Child("Camera Mount").At(CameraMount).Child("Camera Holder").At(CameraOffset - CameraMount).Turned(pitch: CameraPitch);
        var mover = flier.Add(new JetDrifter_MovementController
        {
            MyRigidbody = body,
            RotateBody = look.Transform,
            SideBoundsMinMax = new(-SideBound, SideBound, 0, 0),
            MinimumBounce = MinimumBounce,
            BounceKeep = BounceKeep,
            Gravity = Gravity,
        });
        var ragdoll = flier.Add(new JetDrifter_Ragdoll
        {
            RagdollRootObject = flier.Child("Ragdoll Root"),
            MyRigidbody = body,
            MainCollider = collider,
            MovementController = mover,
        });
        ragdoll.RagdollRootObject.IsActive = false;
        ragdoll.OnDiePosition.Bursts(Effects.Debris.Prepared());

        figure.Animator.Controller = Moves.Value;
        var animations = flier.Add(new JetDrifter_AnimationController { MyAnimator = figure.Animator });
        JetDrifter_Player player = tutorial ? new JetDrifter_Player1() : new JetDrifter_Player();
        player.Movement = mover;
        player.PlayerSpeed = Speed;
        player.JumpStrength = Push;
        player.PlayerSideSpeed = SideSpeed;
        player.PixelsToMoveVertical = SwipePixels;
        player.CameraHolder = holder.Transform;
        player.AnimationController = animations;
        player.JetpackPush = flame.AddEffect(Effects.Fire.Scaled(0.5f), plays: false);

        // A push is one burst of flame, so that the flier glides to the finish, and waves there, without a flame left burning.
        foreach (var burner in flame.GetAllInChildren<ParticleSystem>(includeInactive: true))
            (burner.Loops, burner.Duration) = (false, FlameSeconds);
        player.Ragdoll = ragdoll;
        player.ElectroSparks = flier.AddEffect(Effects.Sparkles.Tinted(Colors.Yellow), plays: false);
        player.Skelet = figure.SceneObject;
        player.SkeletImg = bones;
        player.ObstacleReason = "JetDrifter_lost_crash";
        player.ShockReason = "JetDrifter_lost_shock";
        return flier.Add(player);
    }

    /// <summary>The floor, walls and ceiling of the corridor from z 0 to <paramref name="length"/>, with the finish gate at its end.</summary>
    public void Corridor(SceneObject level, float length, float finish)
    {
        var hall = level.Child("Corridor");
        var floor = hall.Child("Floor").At(0, -0.25f, length / 2);
        floor.Shows(Shapes.Box(2 * WallX, 0.5f, length + 20), palette.Ground);
        var ground = hall.Child("Floor Collider").At(0, -Radius - 0.5f, length / 2);
        ground.Add(new BoxCollider { Size = new(2 * WallX, 1, length + 20) });
        // An unseen ceiling keeps a flier that was pushed up too hard in the picture.
        hall.Child("Ceiling").At(0, Ceiling + 0.5f, length / 2).Add(new BoxCollider { Size = new(2 * WallX, 1, length + 20) });
        for (var z = 0f; z < length; z += 4)
            hall.Child("Stripe").At(0, 0.01f, z).Shows(Shapes.Box(2 * WallX, 0.02f, 0.3f), palette.Ground.Darker(0.15f));
        foreach (var side in (float[])[-1, 1])
        {
            var wall = hall.Child("Wall").At(side * (WallX + 0.2f), Ceiling / 2, length / 2);
            wall.Shows(Shapes.Box(0.4f, Ceiling, length + 20), Materials.Glass(palette.Trim with { A = 0.35f }));
            for (var z = 0f; z < length; z += 12)
                hall.Child("Lamp").At(side * WallX, 4.5f, z).Shows(Shapes.Box(0.1f, 0.3f, 1.5f), Materials.Glowing(Colors.Yellow));
        }

        var gate = hall.Child("Finish").At(0, 0, finish).Tagged("Finish");
        // Its banner at the ceiling, over the camera's way down to the landing.
        gate.Shows(Things.FinishLine(2 * WallX, palette.Trim, height: Ceiling));
        Doors(gate);
        // Up to the ceiling and above, so that no flier can pass over the finish.
        gate.Add(new BoxCollider { Size = new(2 * WallX, 4 * Ceiling, 1), Center = new(0, 2 * Ceiling, 0), IsTrigger = true });
    }

    public void Place(SceneObject things, char cell, float x, float z)
    {
        switch (cell)
        {
            case JetDrifterLevels.Pillar:
                Obstacle(things, "Obstacle Wall 0", new(x, Ceiling / 2, z), new(1.6f, Ceiling, 0.8f), palette.Danger, null);
                break;
            case JetDrifterLevels.Hurdle:
                var hurdle = Obstacle(things, "Obstacle Jump 1", new(x, HurdleTop / 2, z), new(1.9f, HurdleTop, 0.5f), Colors.Orange, new(x > 0 ? WallX + 1 : -WallX - 1, 3, z + 1));
                Shock(things, new(hurdle.X, 0, z + 1));
                break;
            case JetDrifterLevels.Bar:
                Obstacle(things, "Obstacle Beam 2", new(x, (BarBottom + Ceiling) / 2, z), new(1.9f, Ceiling - BarBottom, 0.5f), Colors.Purple, new(x, Ceiling - 1, z));
                break;
            case JetDrifterLevels.Spinner:
                Spinner(things, x, z);
                break;
        }
    }

    /// <summary>A box tagged "Obstacle" whose name carries its kind of death at position 14; a target where that death carries the flier.</summary>
    private Vector3 Obstacle(SceneObject parent, string name, Vector3 at, Vector3 size, Color color, Vector3? target)
    {
        var obstacle = parent.Child(name).At(at).Tagged("Obstacle");
        obstacle.Shows(Shapes.RoundedBox(size.X, size.Y, size.Z, 0.08f), Materials.Glossy(color));
        obstacle.Child("Stripe").At(0, 0, -size.Z / 2 - 0.01f).Shows(Shapes.Box(size.X * 0.8f, 0.12f, 0.02f), Color.White);
        obstacle.Add(new BoxCollider { Size = size, IsTrigger = true });
        obstacle.Add(new HiddenNearCamera { Near = PassedDepth });
        var marker = obstacle.Add(new JetDrifter_Obstacles());
        if (target is not { } where)
            return at;

        marker.Target = parent.Child("Target").At(where).Transform;
        return where;
    }

    /// <summary>A live grid outside the corridor's wall, where a flier that crashed into a hurdle is thrown.</summary>
    private static void Shock(SceneObject parent, Vector3 at)
    {
        var grid = parent.Child("Live Grid").At(at).Tagged("Enemy");
        grid.Shows(Shapes.Box(1.2f, 0.1f, 1.2f), Materials.Glowing(Colors.Yellow));
        grid.Add(new BoxCollider { Size = new(1.2f, 0.4f, 1.2f) });
    }

    private void Spinner(SceneObject parent, float x, float z)
    {
        var spinner = parent.Child("Obstacle Spin 0").At(x, 1.6f, z).Tagged("Obstacle");
        var body = spinner.Add(new Body { UseGravity = false, Drag = 0, AngularDrag = 0, Locks = BodyLocks.Position });
        spinner.Add(new BoxCollider { Size = new(1.5f, 1.5f, 1.5f), IsTrigger = true });
        spinner.Add(new HiddenNearCamera { Near = PassedDepth });
        var looks = new List<SceneObject>();
        foreach (var color in (Color[])[palette.Danger, Colors.Orange])
        {
            var look = spinner.Child("Look").Shows(Shapes.RoundedBox(1.4f, 1.4f, 1.4f, 0.2f), Materials.Glossy(color));
            look.IsActive = false;
            looks.Add(look);
        }

        spinner.Add(new JetDrifter_RotationObstacles { MyRigidbody = body, Speed = 3, RandObj = looks });
    }

    /// <summary>
    /// The flier's poses, under the triggers its animation controller sets: three ways of hanging under the jetpack that it changes
    /// between, a tuck off the floor, flailing as it sinks to it, a cheer at the landing and a slump at a crash.
    /// </summary>
    private static readonly SceneLocal<AnimatorController> Moves = new(static () => new AnimatorController()
        .State("Float1", Hover, trigger: "Float1")
        .State("Float2", Dive, trigger: "Float2")
        .State("Float3", Sit, trigger: "Float3")
        .State("Bounce", FigureClips.Jump, trigger: "Bounce", then: "Float1")
        .State("Falling", FigureClips.Fall, trigger: "Falling")
        .State("Winn", FigureClips.Cheer, trigger: "Winn")
        .State("Deded", FigureClips.Die, trigger: "Deded")
        .StartsIn("Float1"));

    /// <summary>Arms spread for balance, legs hanging a little behind.</summary>
    private static AnimationClip Hover => AnimationClip.Looping(1.6f)
        .Turns(Bones.Spine, static t => new(8 + 2 * MathF.Sin(t * MathF.Tau), 0, 0))
        .Turns(Bones.ArmLeft, static t => new(-10, 0, -62 + 6 * MathF.Sin(t * MathF.Tau)))
        .Turns(Bones.ArmRight, static t => new(-10, 0, 62 - 6 * MathF.Sin(t * MathF.Tau)))
        .Turns(Bones.ForearmLeft, static _ => new(-20, 0, 0))
        .Turns(Bones.ForearmRight, static _ => new(-20, 0, 0))
        .Turns(Bones.LegLeft, static t => new(12 + 6 * MathF.Sin(t * MathF.Tau), 0, -4))
        .Turns(Bones.LegRight, static t => new(12 - 6 * MathF.Sin(t * MathF.Tau), 0, 4))
        .Turns(Bones.ShinLeft, static _ => new(28, 0, 0))
        .Turns(Bones.ShinRight, static _ => new(28, 0, 0));

    /// <summary>Leaning into the flight, arms swept back along the body.</summary>
    private static AnimationClip Dive => AnimationClip.Looping(1.2f)
        .Turns(Bones.Spine, static _ => new(24, 0, 0))
        .Turns(Bones.Head, static _ => new(-18, 0, 0))
        .Turns(Bones.ArmLeft, static t => new(38 + 4 * MathF.Sin(t * MathF.Tau), 0, -18))
        .Turns(Bones.ArmRight, static t => new(38 + 4 * MathF.Sin(t * MathF.Tau), 0, 18))
        .Turns(Bones.LegLeft, static t => new(22 + 5 * MathF.Sin(t * MathF.Tau), 0, 0))
        .Turns(Bones.LegRight, static t => new(22 - 5 * MathF.Sin(t * MathF.Tau), 0, 0))
        .Turns(Bones.ShinLeft, static _ => new(18, 0, 0))
        .Turns(Bones.ShinRight, static _ => new(18, 0, 0));

    /// <summary>Sitting in the air, knees up and hands on them.</summary>
    private static AnimationClip Sit => AnimationClip.Looping(2)
        .Turns(Bones.Spine, static t => new(-6 + 2 * MathF.Sin(t * MathF.Tau), 0, 0))
        .Turns(Bones.LegLeft, static _ => new(-72, 0, -6))
        .Turns(Bones.LegRight, static _ => new(-72, 0, 6))
        .Turns(Bones.ShinLeft, static _ => new(84, 0, 0))
        .Turns(Bones.ShinRight, static _ => new(84, 0, 0))
        .Turns(Bones.ArmLeft, static _ => new(-40, 0, -10))
        .Turns(Bones.ArmRight, static _ => new(-40, 0, 10))
        .Turns(Bones.ForearmLeft, static _ => new(-30, 0, 0))
        .Turns(Bones.ForearmRight, static _ => new(-30, 0, 0));

    /// <summary>
    /// Two glass doors a little past the gate, which swing open under the trigger the flier sets as it enters the gate, wide before
    /// it reaches them.
    /// </summary>
    private void Doors(SceneObject gate)
    {
        const float width = WallX - 0.1f, height = 3.2f;
        var doors = gate.Child("Doors").At(0, 0, 4);
        foreach (var side in (float[])[-1, 1])
        {
            var hinge = doors.Child(side < 0 ? "Door L" : "Door R").At(side * WallX, 0, 0);
            hinge.Child("Pane").At(-side * width / 2, height / 2, 0)
                .Shows(Shapes.Box(width, height, 0.08f), Materials.Glass(palette.Trim with { A = 0.4f }));
        }

        var opening = AnimationClip.Once(0.5f)
            .Turns("Door L", static t => new(0, -100 * (1 - (1 - t) * (1 - t)), 0))
            .Turns("Door R", static t => new(0, 100 * (1 - (1 - t) * (1 - t)), 0));
        doors.Add(new Animator
        {
            Controller = new AnimatorController()
                .State("Shut", AnimationClip.Rest())
                .State("Open", opening, trigger: "DorOpen")
                .StartsIn("Shut"),
        });
    }
}
