namespace ZizGames.Runner.PrankDash;

/// <summary>
/// The runner with its bat and its own gauges, and the street's figures: passers-by to bonk, balloons that bring a heart, tomatoes
/// thrown from balconies, catchers with nets, barriers with their levers, and the stars and hearts lying on the road.
/// </summary>
public sealed class PrankDashTemplates : SceneTemplates
{
    /// <summary>The runner's own box meets what lies on the street; the bat meets what can be struck; neither meets the other's.</summary>
    public const string RunnerLayer = "PrankDash Runner", BatLayer = "PrankDash Bat", TargetLayer = "PrankDash Target", StreetLayer = "PrankDash Street";

    /// <summary>Units a second down the street on the first levels; later ones are run faster (see <see cref="PrankDashLevels.Pace"/>).</summary>
    public const float RunSpeed = 6;

    /// <summary>Degrees of swing for a drag of one screen height: a fifth of the screen swings the bat from ahead to the side.</summary>
    public const float SwingPerScreen = 400, LiftPerScreen = -260;

    /// <summary>How far the bat swings to either side, and how high it lifts (negative) and how low it drops, in degrees.</summary>
    public static readonly Vector2 SwingLimits = new(-90, 90), LiftLimits = new(-70, 10);

    /// <summary>The lift the bat is held at before the first drag: tipped up, so that a camera behind the runner sees it.</summary>
    public const float RestLift = -25;

    /// <summary>The pivot of the swing, over the runner's middle, and the bat's length from the hands.</summary>
    public const float ShoulderHeight = 1.3f, BatLength = 1.7f;

    /// <summary>Where the hands hold the bat, from the pivot of the swing: low before the chest.</summary>
    public static readonly Vector3 HandsAt = new(0, -0.15f, 0.2f);

    /// <summary>A bat that stands out from the road, the police's blue and the runner.</summary>
    private static readonly Color BatColor = Color.Hex(0xFF9A1F);

    public const float StartHealth = 3;

    /// <summary>The police's uniform, and the skin of the street's people.</summary>
    private static readonly Color Uniform = Color.Hex(0x2C4BA8), Skin = Color.Hex(0xF2C29B);

    /// <summary>Seconds a catcher holds the bat before it takes it, and the drag, in screen heights, that shakes it free.</summary>
    public const float CatchSeconds = 3.2f, ShakeLength = 0.75f;

    /// <summary>How far to the side a lever stands, and how far before its barrier.</summary>
    public const float LeverX = 1.55f, LeverBefore = 4;

    public PrankDashTemplates(Palette palette)
        : base(palette)
    {
        Runner = MakeRunner();
    }

    public PrankDashPlayerController Runner { get; }

    private PrankDashPlayerController MakeRunner()
    {
        var runner = Template.Of("Runner", static _ => { });
        runner.Add(new Marked());
        var body = runner.Add(new Body { UseGravity = false, FreezeRotation = true, Drag = 0, Interpolate = true });

        // The runner's own box has a body of its own, so that what it touches is told apart from what the bat strikes.
        var hitbox = runner.Child("Hitbox").OnLayer(RunnerLayer).Tagged("Player");
        hitbox.Add(new Body { IsKinematic = true });
        hitbox.Add(new BoxCollider { Size = new(0.6f, 2, 0.5f), Center = new(0, 1, 0), IsTrigger = true });
        var facing = runner.Child("Facing");
        var figure = facing.Figure(Palette.Player);
        figure.Wear(Outfits.Cap(Colors.Red));

        // The rig that the drag turns: the two spine pivots share the sideways swing, the hands before the chest lift the bat, and
        // the figure's fists close on its handle, its chest turning after it.
        var spine1 = runner.Child("Spine 1").At(0, ShoulderHeight, 0);
        var spine2 = spine1.Child("Spine 2");
        var leftShoulder = spine2.Child("Shoulder.L").At(-0.3f, 0, 0);
        var hands = spine2.Child("Hands").At(HandsAt);
        var arm = hands.Child("Arm");
        var bat = arm.Child("Bat").OnLayer(BatLayer);
        bat.Child("Look").At(0, 0, BatLength / 2).Turned(pitch: 90).Shows(Bat, Materials.Glossy(BatColor));
        var batCollider = bat.Add(new BoxCollider { Size = new(0.5f, 0.5f, BatLength), Center = new(0, 0, BatLength / 2 + 0.1f), IsTrigger = true });
        figure.HoldInBothHands(bat.Transform, right: new(0, 0, 0.17f), left: new(0, 0, 0.03f), chestTurn: 0.8f);

        // Where the bat points, lit on the road under it, for a camera that sees a bat held straight ahead end on.
        spine2.Child("Swing Mark").At(0, 0.03f - ShoulderHeight, HandsAt.Z + BatLength / 2)
            .Shows(Shapes.RoundedBox(0.34f, 0.02f, BatLength, 0.08f), Materials.Glass(BatColor with { A = 0.5f })).CastingNoShadow();

        var moving = runner.Add(new PrankDashMovingEntityController
        {
            _myTransform = runner.Transform,
            _myRigidbody = body,
            _rotationTransform = facing.Transform,
            _currentSpeed = RunSpeed,
        });
        var health = runner.Add(new PrankDashHealthEntityController { _initialHealth = StartHealth });
        var batRules = runner.Add(new PrankDashBatController
        {
            _rootTransform = bat.Transform,
            _transformX = arm.Transform,
            _transformY = arm.Transform,
            _transformYExtraXRotation = arm.Transform,
            _extraXRange = new(-6, 14),
            _leftShoulderRootXRotation = leftShoulder.Transform,
            _rightShoulderRootXRotation = hands.Transform,
            _spine1TransformYRotation = spine1.Transform,
            _spine2TransformYRotation = spine2.Transform,
            _collider = batCollider,
            _angleLimitX = SwingLimits,
            _velocityX = SwingPerScreen,
            _angleLimitY = LiftLimits,
            _angleY = RestLift,
            _velocityY = LiftPerScreen,
            _maximumLockedTime = CatchSeconds,
            _targetUnlockFactor = ShakeLength,
        });
        var player = runner.Add(new PrankDashPlayerController
        {
            _transform = runner.Transform,
            _batController = batRules,
            _movingEntity = moving,
            _healthEntityController = health,
            _lostReason = "PrankDash_lost_health",
        });
        runner.Add(new PrankDashEntityAnimationController
        {
            _movingController = moving,
            _animationController = figure.Animations,
            _speedMaxRange = RunSpeed,
            _speedAnimationFactor = 1.3f,
        });
        player.OnStop.Wire(moving, static m => m.Stop());
        batRules.Rotate(Vector3.Zero);

        batRules.OnHit.Bursts(Effects.Hit).Plays(Sounds.Hit);
        batRules.OnLocked.Plays(Sounds.Clang);
        batRules.OnUnlocked.Plays(Sounds.Unlock).Says("FREE!", bat);
        batRules.OnTaken.Plays(Sounds.Error);
        health.OnHealthChangedNotDead.Plays(Sounds.Squish).Wire(figure.Animations, static a => a.Damage());
        health.OnDied.Plays(Sounds.Lose);
        health.OnHealthChanged.Wire(runner.Transform, static t => t.PunchScale(Vector3.One * 0.12f, 0.25f));

        Gauges(runner, player, batRules, health);
        return player;
    }

    /// <summary>The runner's hearts, its power gauge, its shake gauge and the lever hints, on a canvas of its own.</summary>
    private void Gauges(SceneObject runner, PrankDashPlayerController player, PrankDashBatController bat, PrankDashHealthEntityController health)
    {
        var hud = runner.Child("Runner Hud");
        var canvas = hud.Add(new Canvas { SortOrder = 8, ReceivesPointer = false });
        hud.GetOrAdd<UIRect>().Stretch();
        var hearts = new List<HealthDataView>();
        for (var i = 0; i < (int)StartHealth; i++)
        {
            // Along the bottom edge, under the power gauge: the top of the screen is the street ahead and its windows, where
            // tomatoes are thrown from.
            var offset = new Vector2(-400 + 100 * i, 110);
            hud.Icon("Heart Back", Icons.Heart, Ui.Ink with { A = 0.35f }, Alignment.Bottom, offset, 88);
            hearts.Add(new HealthDataView { FrontImage = hud.Icon("Heart", Icons.Heart, Colors.Red, Alignment.Bottom, offset, 88) });
        }

        hud.Add(new PrankDashHealthView { _healthController = health, _canvas = canvas, _healthDataViewList = hearts });

        var power = hud.Child("Power");
        var powerCanvas = power.Add(new Canvas { SortOrder = 8, ReceivesPointer = false });
        power.GetOrAdd<UIRect>().Stretch();
        power.Icon("Power Icon", Icons.Bolt, Colors.Yellow, Alignment.Bottom, new(-300, 230), 90);
        var powerFill = Bar(power, "Power Fill", Colors.Yellow, new(40, 230), new(520, 44));
        hud.Add(new PrankDashOneShotView { _batController = bat, _canvas = powerCanvas, _image = powerFill });

        var shake = hud.Child("Shake");
        var shakeCanvas = shake.Add(new Canvas { SortOrder = 8, ReceivesPointer = false });
        shake.GetOrAdd<UIRect>().Stretch();
        shake.Hint("PrankDash_hint_shake", Alignment.Bottom, new(0, 1160), 64).SetActive(true);
        var shakeFill = Bar(shake, "Shake Fill", Colors.Orange, new(0, 1060), new(600, 56));
        hud.Add(new PrankDashCatcherView { _batController = bat, _canvas = shakeCanvas, _fillImage = shakeFill });

        var sides = new RepeatableEntityActivationTween[2];
        var canvases = new Canvas[2];
        for (var side = 0; side < 2; side++)
        {
            var left = side == 0;
            var hint = hud.Child(left ? "Lever Left" : "Lever Right");
            canvases[side] = hint.Add(new Canvas { SortOrder = 8, ReceivesPointer = false });
            hint.GetOrAdd<UIRect>().Stretch();
            var blink = hint.Child("Blink");
            blink.GetOrAdd<UIRect>().Stretch();
            // High on the screen, over the far street: at the middle its words lay over the lever as it came up to be struck.
            blink.Icon("Arrow", Icons.Arrow, Colors.Yellow, left ? Alignment.Left : Alignment.Right, new(left ? 130 : -130, 600), 200)
                .Transform.LocalRotation = Quaternion.Euler(0, 0, left ? 90 : -90);
            blink.Hint("PrankDash_hint_lever", left ? Alignment.Left : Alignment.Right, new(left ? 250 : -250, 430), 64, 460).SetActive(true);
            sides[side] = hint.Add(new RepeatableEntityActivationTween { ObjectToActivate = blink, OnTime = 0.45f, OffTime = 0.2f });
        }

        hud.Add(new PrankDashBlockadeView
        {
            _prankDashPlayerController = player,
            _leftCanvas = canvases[0],
            _rightCanvas = canvases[1],
            _leftTween = sides[0],
            _rightTween = sides[1],
        });
    }

    /// <summary>A fading streak on the road behind the runner, laid in world space from the origin.</summary>
    public PrankDashPointVectorTrailController Trail(SceneObject world)
    {
        var trail = world.Child("Trail");
        var look = trail.Add(new MeshRenderer { Material = Materials.Glass(Color.White), CastsShadows = false });
        var generator = trail.Add(new PrankDashPointVectorTrailGenerator
        {
            MyMeshFilter = look,
            MeshRenderer = look,
            StartWidth = 0.15f,
            EndWidth = 0.8f,
            UseGradient = true,
            Gradient = new(Palette.Player.Lighter(0.5f) with { A = 0 }, Palette.Player.Lighter(0.5f) with { A = 0.65f }),
        });
        var controller = trail.Add(new PrankDashPointVectorTrailController { CLR = generator, MinDistance = 0.4f, VertexLimitBeforeClear = 40, VertexLimitToClearTo = 30 });
        controller.Enabled = false;
        return controller;
    }

    /// <summary>A gauge whose fill is an image that fills from the left.</summary>
    private static Image Bar(SceneObject parent, string name, Color color, Vector2 offset, Vector2 size)
    {
        var back = parent.Panel(name, Ui.Ink with { A = 0.5f }, Alignment.Bottom, offset, size, size.Y / 2);
        back.SceneObject.Add(new UIOutline { Width = 5, EffectColor = Ui.Ink });
        var fill = back.SceneObject.Panel("Fill", color, Alignment.Center, Vector2.Zero, size - new Vector2(12, 12), size.Y / 2 - 6);
        fill.FillMethod = FillMethod.FromLeft;
        return fill;
    }

    /// <summary>A police officer on the pavement who chases the runner once it has gone by and grabs a heart if it comes alongside.</summary>
    public void Police(SceneObject parent, float x, float z, int health, float pace = RunSpeed)
    {
        // Officers keep the same lead on a runner who runs faster.
        var faster = pace - RunSpeed;
        var police = parent.Child("Police").At(x, 0, z).OnLayer(TargetLayer);
        police.Add(new PrankDashPoliceController());
        police.Add(new Marked { Is = Marked.Kind.Hazard });
        var body = police.Add(new Body { UseGravity = false, FreezeRotation = true, Drag = 0 });
        police.Add(new BoxCollider { Size = new(0.7f, 1.9f, 0.6f), Center = new(0, 0.95f, 0), IsTrigger = true });
        var facing = police.Child("Facing");
        var figure = facing.Figure(health > 1 ? Uniform.Darker(0.3f) : Uniform, Skin);
        figure.Wear(health > 1 ? Outfits.Helmet(Colors.Yellow) : Outfits.Cap(Uniform.Darker(0.4f)));

        // The grab reaches in towards the runner from just behind the officer, so that a bat held out to that side strikes first.
        var side = -Maths.Sign(x);
        var grab = police.Child("Grab").At(side * 0.5f, 1, -0.3f).OnLayer(StreetLayer);
        grab.Add(new BoxCollider { Size = new(0.9f, 1.6f, 0.2f), IsTrigger = true });
        var steal = grab.Add(new PrankDashHealthChangePickupController { _healthChange = -1, _triggerColliderShouldHaveTag = true });
        steal.OnTriggered.Says("CAUGHT!").Plays(Sounds.Error);

        var moving = police.Add(new PrankDashMovingEntityController
        {
            _myTransform = police.Transform,
            _myRigidbody = body,
            _rotationTransform = facing.Transform,
            _currentSpeed = 0,
            _useVelocityMode = false,
        });
        var life = police.Add(new PrankDashHealthEntityController { _initialHealth = health });
        police.Add(new PrankDashPasserbyController
        {
            _myTransform = police.Transform,
            _movingController = moving,
            _healthEntityController = life,
            _targetXOffsetFromPlayer = 1,
            _xSpeed = 2.2f,
            _playerZDistanceFrontBeforeStartApproaching = 3,
            _approachingSpeed = 9 + faster,
            _approachingAcceleration = 8 + faster,
            _runningWithPlayerTime = 2.5f,
            _fallingBackSpeed = 3 + faster,
            _fallingBackDuration = 1,
            _leavingSpeed = 9 + faster,
        });
        police.Add(new PrankDashEntityAnimationController { _movingController = moving, _animationController = figure.Animations, _speedMaxRange = 9 + faster, _speedAnimationFactor = 1.4f });
        life.OnHealthChangedNotDead.Plays(Sounds.Hit).Says("BONK!", police).Wire(figure.Animations, static a => a.Damage());
        life.OnDied.Plays(Sounds.Thud).Says("POW!", police).Bursts(Effects.Hit, police, new(0, 1.2f, 0))
            .Wire(moving, static m => m.Stop()).Wire(figure.Animations, static a => a.Die()).Wire(grab, static g => g.SetActive(false));
    }

    /// <summary>A balloon with a heart that drifts down beside the runner; struck, it pops and its heart comes to the runner.</summary>
    public void Balloon(SceneObject parent, float x, float z, float pace = RunSpeed)
    {
        var balloon = parent.Child("Balloon").At(x, BalloonStart, z).OnLayer(TargetLayer);
        balloon.Add(new Marked { Is = Marked.Kind.Target });
        var body = balloon.Add(new Body { UseGravity = false, FreezeRotation = true, Drag = 0 });
        balloon.Add(new SphereCollider { Radius = 0.55f, IsTrigger = true });
        var look = balloon.Child("Look");
        look.Child("Skin").Shows(Shapes.Sphere(0.45f, 16), Materials.Glossy(Colors.Pink)).Scaled(1, 1.15f, 1);
        look.Child("Heart").At(0, 0, -0.44f).Shows(HeartShape, Materials.Glossy(Color.White)).Scaled(0.8f, 0.8f, 0.4f);
        look.Child("String").At(0, -0.8f, 0).Shows(Shapes.Cylinder(0.015f, 0.7f, sides: 6), Colors.Ink);
        look.Bobbing(0.08f, 1.4f, rock: 6);
        var heart = balloon.Child("Gift").OnLayer(StreetLayer);
        heart.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        var gift = heart.Add(new PrankDashHealthChangePickupController { _healthChange = 1, _triggerColliderShouldHaveTag = true });
        gift.OnTriggered.Says("+1").Plays(Sounds.PowerUp);

        var moving = balloon.Add(new PrankDashMovingEntityController
        {
            _myTransform = balloon.Transform,
            _myRigidbody = body,
            _rotationTransform = look.Transform,
            _currentSpeed = 0,
            _useVelocityMode = false,
        });
        var life = balloon.Add(new PrankDashHealthEntityController { _initialHealth = 1 });
        var rules = balloon.Add(new PrankDashPasserbyUpController
        {
            _myTransform = balloon.Transform,
            _movingController = moving,
            _healthEntityController = life,
            _targetY = BalloonHeight,
            _approachingSpeedY = 2,
            _playerZDistanceFrontBeforeStartApproaching = 3,
            _approachingSpeed = 9 + pace - RunSpeed,
            _runningWithPlayerTime = 2.5f,
            _leavingSpeedY = 3,
            _leavingSpeedZ = 7 + pace - RunSpeed,
            _pickupTime = 0.45f,
            _pickupLocalPosition = new(0, 1, 0),
        });
        life.OnDied.Plays(Sounds.Pop).Bursts(Effects.Confetti, balloon).Wire(rules, static r => r.PickUp());
    }

    /// <summary>A tomato thrown from a window ahead, coming down on the runner's head unless the bat is raised to meet it.</summary>
    public void Tomato(SceneObject parent, float x, float z)
    {
        var tomato = parent.Child("Tomato").At(x, TomatoHeight.X, z).OnLayer(TargetLayer);
        tomato.Add(new Marked { Is = Marked.Kind.Hazard });
        var body = tomato.Add(new Body { IsKinematic = true });
        tomato.Add(new SphereCollider { Radius = 0.42f, IsTrigger = true });
        tomato.Child("Look").Shows(Shapes.Sphere(0.3f, 14), Materials.Glossy(Colors.Red)).Spinning(240, Vector3.Right)
            .Child("Stalk").At(0, 0.3f, 0).Shows(Shapes.Cylinder(0.08f, 0.08f, sides: 6), Colors.Green);
        var splat = tomato.Child("Splat").OnLayer(StreetLayer);
        splat.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        var hurt = splat.Add(new PrankDashHealthChangePickupController { _healthChange = -1, _triggerColliderShouldHaveTag = true });
        hurt.OnTriggered.Says("SPLAT!").Plays(Sounds.Squish).Bursts(Effects.Spatter.Tinted(Colors.Red)).Wire(tomato, static t => Entity.Destroy(t));
        var life = tomato.Add(new PrankDashHealthEntityController { _initialHealth = 1 });
        tomato.Add(new PrankDashThrownObjectController
        {
            _myTransform = tomato.Transform,
            _myRigidbody = body,
            _healthEntityController = life,
            _zDistanceBehindPlayerToThrow = -TomatoLead,
            _yRange = TomatoHeight,
            _travelTime = TomatoSeconds,
        });
        life.OnDied.Plays(Sounds.Splash).Says("SMASH!", tomato).Bursts(Effects.Spatter.Tinted(Colors.Red), tomato).Wire(tomato, static t => Entity.Destroy(t));
    }

    /// <summary>A figure with a net at the roadside who grabs the bat as the runner passes.</summary>
    public void Catcher(SceneObject parent, float x, float z)
    {
        var catcher = parent.Child("Catcher").At(x, 0, z).OnLayer(TargetLayer);
        catcher.Add(new Marked { Is = Marked.Kind.Hazard });
        catcher.Add(new BoxCollider { Size = new(0.8f, 1.9f, 0.7f), Center = new(0, 0.95f, 0), IsTrigger = true });
        var look = catcher.Child("Look").Turned(yaw: 180);
        var figure = look.Figure(Colors.Purple, Skin);
        figure.Wear(Outfits.Cap(Colors.Orange));
        var side = -Maths.Sign(x);
        var netPole = catcher.Child("Net").At(side * 0.55f, 1.3f, 0);
        netPole.Child("Pole").At(0, 0.6f, 0).Shows(Shapes.Cylinder(0.04f, 1.2f, sides: 8), Colors.Wood);
        netPole.Child("Hoop").At(0, 1.35f, 0).Shows(Shapes.Torus(0.32f, 0.04f), Colors.Steel);
        netPole.Child("Mesh").At(0, 1.35f, 0).Shows(Shapes.Sphere(0.3f, 10), Materials.Glass(Color.White with { A = 0.45f })).Scaled(1, 0.4f, 1);
        var reach = catcher.Child("Reach").At(side * 1.1f, 1, 0).OnLayer(StreetLayer);
        reach.Add(new BoxCollider { Size = new(2.2f, 2, 0.8f), IsTrigger = true });
        var mark = catcher.Child("Warning").At(0, 2.7f, 0);
        mark.Add(new WorldLabel { Text = "!", FontSize = 1.6f, Color = Colors.Orange, FacesCamera = true });
        mark.Bobbing(0.15f, 0.5f);
        catcher.Add(new PrankDashCatcherWarning { Net = netPole.Transform, Mark = mark, NetUp = new(0, 0, side * 12), NetOut = new(0, 0, side * 70) });
        var life = catcher.Add(new PrankDashHealthEntityController { _initialHealth = 1, _canChangeHealth = false });
        reach.Add(new PrankDashCatcherController { _myTransform = catcher.Transform, _healthEntityController = life });
        life.OnDied.Plays(Sounds.Thud).Says("POW!", catcher).Bursts(Effects.Hit, catcher, new(0, 1.2f, 0)).Wire(figure.Animations, static a => a.Die());
    }

    /// <summary>A barrier across the street, and its lever at one side some way before it.</summary>
    public void Blockade(SceneObject parent, float z, bool isLeverLeft, float width)
    {
        var blockade = parent.Child("Blockade").At(0, 0, z).OnLayer(StreetLayer);
        blockade.Add(new Marked { Is = Marked.Kind.Hazard });
        var trigger = blockade.Add(new BoxCollider { Size = new(width, 3, 0.6f), Center = new(0, 1.5f, 0), IsTrigger = true });
        var hinge = -width / 2 + 0.3f;
        blockade.Child("Post").At(hinge, 0.6f, 0).Shows(Shapes.RoundedBox(0.5f, 1.2f, 0.5f, 0.1f), Colors.Steel);
        var boom = blockade.Child("Boom").At(hinge, 1.1f, 0);
        for (var i = 0; i < 6; i++)
            boom.Child("Stripe").At(0.3f + (i + 0.5f) * (width - 0.6f) / 6, 0, 0)
                .Shows(Shapes.RoundedBox((width - 0.6f) / 6, 0.35f, 0.3f, 0.08f), i % 2 == 0 ? Colors.Red : Color.White);

        var leverX = isLeverLeft ? -LeverX : LeverX;
        var lever = blockade.Child("Lever").At(leverX, 0, -LeverBefore);
        lever.Child("Base").At(0, 0.45f, 0).Shows(Shapes.RoundedBox(0.5f, 0.9f, 0.5f, 0.1f), Colors.Steel);
        var handle = lever.Child("Handle").At(0, 0.9f, 0).OnLayer(TargetLayer);
        handle.Add(new Marked { Is = Marked.Kind.Target });
        handle.Child("Stick").At(0, 0.5f, 0).Shows(Shapes.Cylinder(0.07f, 1, sides: 8), Colors.Ink);
        handle.Child("Knob").At(0, 1, 0).Shows(Shapes.Sphere(0.2f, 12), Materials.Glowing(Colors.Yellow));
        handle.Add(new BoxCollider { Size = new(0.9f, 1.2f, 0.9f), Center = new(0, 0.5f, 0), IsTrigger = true });
        var life = handle.Add(new PrankDashHealthEntityController { _initialHealth = 1 });
        var rules = blockade.Add(new PrankDashBlockadeController
        {
            _zRangeBeforeLever = 12,
            _zRangeBeforeRamp = LeverBefore - 1,
            _isLeverLeft = isLeverLeft,
            _leverRotateTransform = handle.Transform,
            _leverRotationTime = 0.3f,
            _leverEndRotation = new(0, 0, isLeverLeft ? -70 : 70),
            _rampRotateTransform = boom.Transform,
            _collider = trigger,
            _rampRotationTime = 0.6f,
            _rampEndRotation = new(0, 0, 80),
            _lostReason = "PrankDash_lost_blockade",
        });
        life.OnDied.Wire(rules, static r => r.Raise()).Plays(Sounds.Clang).Says("OPEN!", handle).Bursts(Effects.Sparkles, handle, new(0, 1, 0));
        rules.OnRaiseStart.Plays(Sounds.Unlock);
    }

    /// <summary>A star over the road that gives the bat a moment of one-hit power.</summary>
    public void Star(SceneObject parent, float z)
    {
        var star = parent.Child("Star").At(0, 1, z).OnLayer(StreetLayer);
        star.Add(new Marked { Is = Marked.Kind.Target });
        star.Child("Look").Shows(Things.Gem(Colors.Yellow)).Spinning(120).Bobbing(0.15f, 1.2f);
        star.Add(new SphereCollider { Radius = 0.7f, IsTrigger = true });
        var rules = star.Add(new PrankDashOneShotTimePickupController { _oneShotTime = 5, _canDestroy = true });
        rules.OnTriggered.Says("POWER!").Plays(Sounds.PowerUp).Bursts(Effects.Sparkles);
    }

    /// <summary>A heart over the road.</summary>
    public void Heart(SceneObject parent, float z)
    {
        var heart = parent.Child("Heart").At(0, 1, z).OnLayer(StreetLayer);
        heart.Add(new Marked { Is = Marked.Kind.Target });
        heart.Child("Look").Shows(HeartShape, Materials.Glossy(Color.White)).Scaled(1.4f).Spinning(90).Bobbing(0.15f, 1.2f);
        heart.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        var rules = heart.Add(new PrankDashHealthChangePickupController { _healthChange = 1, _triggerColliderShouldHaveTag = true, _canDestroy = true });
        rules.OnTriggered.Says("+1").Plays(Sounds.PowerUp).Bursts(Effects.Sparkles);
    }

    /// <summary>Where a balloon starts and the height it keeps beside the runner.</summary>
    public const float BalloonStart = 3.4f, BalloonHeight = 1.4f;

    /// <summary>The tomato's height at the throw and at the runner's head.</summary>
    public static readonly Vector2 TomatoHeight = new(4.6f, 2.15f);

    /// <summary>How far ahead of the runner a tomato is thrown, and its seconds of flight.</summary>
    public const float TomatoLead = 17, TomatoSeconds = 2;

    /// <summary>A red heart about half a unit across, facing along z.</summary>
    private static Mesh HeartShape => Model.Of("PrankDash Heart", static m => m
        .Pair(Shapes.Sphere(0.16f, 12), Colors.Red, new(0.12f, 0.08f, 0))
        .Add(Shapes.RoundedBox(0.3f, 0.3f, 0.26f, 0.06f), Colors.Red, new(0, -0.08f, 0), new(0, 0, 45)));

    /// <summary>A baseball bat along +y, its handle at the origin.</summary>
    private static Mesh Bat => Model.Of("PrankDash Bat", static m => m
        .Add(Shapes.Cylinder(0.055f, 0.5f, sides: 10), Colors.Ink, new(0, -BatLength / 2 + 0.25f, 0))
        .Add(Shapes.Capsule(0.14f, BatLength - 0.4f, 12), Color.White, new(0, 0.2f, 0)));
}
