namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>
/// Builds one run as a level template: a striped pitch along +z with stands either side, the runner at the origin, the end zone at
/// the far end, its own sky, and lines of defenders added at the z where they meet the runner. A line's zone starts 12 units before
/// that z, and its defenders start 8 beyond it, so that they get there together; a glowing ray lies along each defender's lane, its
/// beam as wide and as high as his reach.
/// </summary>
public sealed class PuppetAthletePitch
{
    /// <summary>How far before the meeting the zone wakes its defenders, and how far beyond it they start.</summary>
    public const float ZoneDepth = 12;

    public const float StartAhead = 8;

    /// <summary>How far past the meeting a ray reaches.</summary>
    public const float RayBeyond = 1;

    /// <summary>How much wider the volume that slows time is than the defender's reach, which the beam shows.</summary>
    public const float RayMargin = 0.5f;

    /// <summary>The height a leaping defender's feet rise to: over a crouching runner's head, not a standing one's.</summary>
    public const float LeapHeight = 1.75f;

    private const float Width = 7;
    private const float Behind = 14;
    private const float EndZone = 9;

    private readonly SceneObject _root;
    private readonly PuppetAthleteTemplates _templates;
    private readonly Theme _theme;
    private readonly float _length;
    private readonly float _speed;
    private readonly Material _good;
    private readonly Material _bad;
    private readonly Material _clear;

    public PuppetAthletePitch(string name, Theme theme, PuppetAthleteTemplates templates, float length, float speed, Color skyTop, Color horizon)
    {
        (_theme, _templates, _length, _speed) = (theme, templates, length, speed);
        _root = ZizEngine.Objects.Template.Empty(name);
        _root.Add(new PuppetAthlete_Lvl { Skyboxs = Atmosphere.GradientSky(skyTop, horizon) });
        // A beam ahead is pale, red while a defender would reach the runner, and a strong lime once none would: the three tell apart
        // at a glance on the grass, and none of them is a ring's colour. Teal ahead and a faint lime clear were both grass green.
        _good = Materials.Glass(Color.White with { A = 0.28f });
        _bad = Materials.Glass(Colors.Red with { A = 0.55f });
        _clear = Materials.Glass(Colors.Lime with { A = 0.55f });
        MakeGrass();
        MakeStands();
        MakeEndZone();
        var athlete = Entity.Instantiate(templates.Athlete.SceneObject, _root.Transform);
        athlete.Require<PuppetAthlete_IKcontroller>().PlayerCurrentSpeed = speed;
    }

    public SceneObject Template => _root;

    /// <summary>Defenders charging straight back down their lanes, to meet the runner at <paramref name="meet"/>.</summary>
    public PuppetAthletePitch Line(float meet, float rayAhead, params float[] lanes) => Zone(meet, rayAhead, leapHeight: 0, lanes);

    /// <summary>Defenders who bounce off a springboard and fly at head height as they meet the runner: he has to crouch.</summary>
    public PuppetAthletePitch Leap(float meet, float rayAhead, params float[] lanes)
    {
        Zone(meet, rayAhead, LeapHeight, lanes);
        var board = _root.Child("Springboard").At(0, 0, meet + StartAhead * 0.4f).Tagged(PuppetAthlete_Enemy.PlatformTag).OnLayer(PuppetAthleteTemplates.PitchLayer);
        board.BoxTrigger(Width, 0.4f, 0.8f, new(0, 0.2f, 0));
        board.Shows(Shapes.RoundedBox(Width - 0.4f, 0.12f, 0.8f, 0.05f), Materials.Glossy(Colors.Orange)).CastingNoShadow();
        return this;
    }

    /// <summary>A pitcher on the left touchline who throws a ball across the pitch, over the runner's way, two seconds in.</summary>
    public PuppetAthletePitch Pitch(float z)
    {
        var mound = _root.Child("Pitcher").At(-Width / 2 - 0.8f, 0, z).Turned(yaw: 90);
        var figure = mound.Figure(Colors.Purple, skin: Color.Hex(0xF2C58C));
        figure.Animator.Controller = PuppetAthleteTemplates.PitcherController();
        figure.Head.SceneObject.Child("Cap").At(0, 0.36f, 0).Shows(Outfits.Cap(Colors.Purple));
        var ball = figure.HandRight.SceneObject.Child("Baseball").Shows(Shapes.Sphere(0.08f, 12), Materials.Lit(Color.White));
        var catcher = _root.Child("Catch").At(Width / 2 + 1, 1.4f, z + 6);
        catcher.Child("Glove").Shows(Shapes.Sphere(0.25f, 12), Materials.Lit(Colors.Bark)).Scaled(1, 1, 0.5f);
        var line = mound.Add(new LineRenderer { Width = 0.04f, ColorGradient = new(Colors.Yellow with { A = 0.6f }, Colors.Yellow with { A = 0 }) });
        mound.Add(new PuppetAthlete_BaseballBall
        {
            Ball = ball.Transform,
            Destination = catcher.Transform,
            BallSpeed = 9,
            MyLineRenderer = line,
            BallTrajectory = Curve.Smooth((0, 1), (0.5f, 1.6f), (1, 1)),
            MyAnimator = figure.Animator,
        });
        return this;
    }

    private PuppetAthletePitch Zone(float meet, float rayAhead, float leapHeight, float[] lanes)
    {
        var zone = _root.Child("Attack Zone").At(0, 0, meet).OnLayer(PuppetAthleteTemplates.PitchLayer);
        zone.BoxTrigger(Width + 2, 3, ZoneDepth, new(0, 1.5f, -ZoneDepth / 2));
        zone.Add<PuppetAthlete_EnemyAttack>();
        var speed = StartAhead * _speed / ZoneDepth;
        foreach (var x in lanes)
        {
            var defender = Entity.Instantiate(_templates.Defender.SceneObject, zone.Transform);
            defender.Transform.LocalPosition = new(x, 0, StartAhead);
            var enemy = defender.Require<PuppetAthlete_Enemy>();
            (enemy.EnemySpeed, enemy.EnemyJumpHeight) = (speed, leapHeight);
            Ray(x, meet - rayAhead, meet + RayBeyond, enemy);
        }

        return this;
    }

    /// <summary>
    /// A glowing beam along a lane: where the runner will have to be posed clear. The beam is exactly the defender's reach, raised for
    /// one who leaps, so that it shows at the runner's own depth where his hands and feet must not be: the camera stays on the centre
    /// line, and a gap judged from the defenders' backs, farther off, lay nearer the middle than it is where the runner stands.
    /// </summary>
    private void Ray(float x, float from, float to, PuppetAthlete_Enemy defender)
    {
        var size = new Vector3(PuppetAthleteTemplates.TackleSize.X + RayMargin, 2.6f, to - from);
        var ray = _root.Child("Ray").At(x, 0, (from + to) / 2).OnLayer(PuppetAthleteTemplates.PitchLayer);
        ray.BoxTrigger(size, new(0, size.Y / 2, 0));
        var reach = PuppetAthleteTemplates.TackleSize;
        var bottom = defender.EnemyJumpHeight + PuppetAthleteTemplates.TackleLift;
        var beam = ray.Child("Beam").At(0, bottom + reach.Y / 2, 0).Shows(Shapes.RoundedBox(reach.X, reach.Y, size.Z, 0.05f), _good).CastingNoShadow();
        ray.Add(new PuppetAthlete_Ray
        {
            Ray = beam.Require<MeshRenderer>(),
            Good = _good,
            Bad = _bad,
            Clear = _clear,
            PlayerCollider = ray.Require<BoxCollider>(),
            Defender = defender,
        });
    }

    private void MakeGrass()
    {
        var total = _length + Behind + EndZone + 6;
        var grass = _root.Child("Grass").At(0, 0, (_length + EndZone + 6 - Behind) / 2);
        grass.Shows(Shapes.Floor(Width + 20, total, tile: 5), _theme.Dye(Materials.Patterned(Color.White, Patterns.Stripes(0.12f)), static palette => palette.Ground)).CastingNoShadow();
        grass.BoxCollider(60, 1, total, new(0, -0.5f, 0));
        var chalk = Materials.Lit(Color.White);
        for (var z = 0f; z <= _length; z += 5)
            _root.Child("Yard Line").At(0, 0.02f, z).Shows(Shapes.Box(Width, 0.01f, 0.12f), chalk).CastingNoShadow();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            _root.Child("Touchline").At(side * Width / 2, 0.02f, (_length + EndZone - Behind) / 2).Shows(Shapes.Box(0.15f, 0.01f, _length + EndZone + Behind), chalk).CastingNoShadow();
    }

    /// <summary>Stands of coloured seats either side, rising away from the pitch.</summary>
    private void MakeStands()
    {
        var concrete = _theme.Dye(new Material(), static palette => palette.Scenery);
        for (var z = -Behind; z < _length + EndZone + 6; z += 8)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var stand = _root.Child("Stand").At(side * (Width / 2 + 4), 0, z + 4).Turned(yaw: side > 0 ? -90 : 90);
                stand.Shows(Model.Of("PuppetAthleteStand", static m =>
                {
                    for (var row = 0; row < 4; row++)
                        m.Add(Shapes.Box(8, 0.6f + row * 0.7f, 1), Color.White, new(0, (0.6f + row * 0.7f) / 2, row * 1));
                }), concrete);
                stand.Child("Fans").Shows(Model.Of("PuppetAthleteFans", static m =>
                {
                    for (var row = 0; row < 4; row++)
                    {
                        for (var seat = 0; seat < 8; seat++)
                            m.Add(Shapes.Capsule(0.22f, 0.6f, 5), Colors.Distinct(row * 3 + seat), new(-3.5f + seat * 1, 0.9f + row * 0.7f, row * 1 + 0.1f));
                    }
                }));
            }
        }
    }

    /// <summary>The painted end zone, which wins the run, and goal posts beyond it.</summary>
    private void MakeEndZone()
    {
        var end = _root.Child("End Zone").At(0, 0, _length);
        var finish = end.Child("Finish").Tagged(PuppetAthlete_IKcontroller.FinishTag);
        finish.BoxTrigger(Width + 4, 3, 0.6f, new(0, 1.5f, 0.3f));
        end.Child("Paint").At(0, 0.015f, EndZone / 2).Shows(Shapes.Box(Width, 0.01f, EndZone), _theme.Dye(new Material(), static palette => palette.Trim)).CastingNoShadow();
        end.Child("Goal Line").At(0, 0.025f, 0).Shows(Shapes.Box(Width, 0.01f, 0.3f), Materials.Lit(Color.White)).CastingNoShadow();
        var yellow = Materials.Glossy(Colors.Yellow);
        var posts = end.Child("Goal Posts").At(0, 0, EndZone);
        posts.Child("Stem").At(0, 1.5f, 0).Shows(Shapes.Cylinder(0.12f, 3, sides: 10), yellow);
        posts.Child("Bar").At(0, 3, 0).Turned(roll: 90).Shows(Shapes.Cylinder(0.1f, 5.6f, sides: 10), yellow);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            posts.Child("Upright").At(side * 2.8f, 5, 0).Shows(Shapes.Cylinder(0.1f, 4, sides: 10), yellow);
    }
}
