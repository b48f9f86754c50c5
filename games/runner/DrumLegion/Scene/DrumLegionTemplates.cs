using static ZizKit.Figures.Bones;
using KitPalette = ZizKit.Theming.Palette;

namespace ZizGames.Runner.DrumLegion;

/// <summary>The drummer warrior, the enemies and their formations, the barricades, and the sounds of a hit.</summary>
public sealed class DrumLegionTemplates
{
    public const string PlayerLayer = "DrumLegion Player", EnemyLayer = "DrumLegion Enemy", ReachLayer = "DrumLegion Reach";

    /// <summary>The bones of enemies, which meet only the road and enemies still standing.</summary>
    public const string RagdollLayer = "DrumLegion Ragdoll";

    /// <summary>Where hit enemies and their formation go: a layer that does not meet the warrior.</summary>
    public const string HitLayer = "DrumLegion Hit";

    /// <summary>Units a second forward.</summary>
    public const float RunSpeed = 9;

    /// <summary>Units across for a screen's width of drag: a third of the screen moves a lane and a little more.</summary>
    public const float DragFactor = 7;

    /// <summary>How far ahead enemies appear, and how far behind they are taken away.</summary>
    public const float ShowAhead = 48, RemoveBehind = 4;

    /// <summary>The half width of an obstacle, and the warrior's reach to either side.</summary>
    public const float ObstacleHalfWidth = 0.7f, WarriorRadius = 0.4f;

    /// <summary>How high a barricade's warning sign reaches: its foot clears the tallest enemy's helmet.</summary>
    public const float WarningHeight = 3;

    /// <summary>How far along the camera's view a barricade's foot lies once the warrior has left it a unit and a half behind.</summary>
    private const float PassedDepth = 7.5f;

    private readonly KitPalette _palette;
    private readonly AudioClip _slap = DrumSounds.Of(Drum.Snare);
    private readonly AudioClip _kick = DrumSounds.Of(Drum.Kick);
    private readonly AnimatorController _moves;

    public DrumLegionTemplates(KitPalette palette)
    {
        _palette = palette;
        _moves = DrumLegionMoves.Controller();
        Soldier = MakeEnemy("Soldier", Colors.Red.Darker(0.1f), scale: 0.9f);
        Captain = MakeEnemy("Captain", Colors.Red.Darker(0.35f), scale: 1.1f);
        Formations = new()
        {
            // Each enemy a little further back than the one before, so that they come into view one at a time.
            ['1'] = MakeFormation('1', [new(0, 0, 0.4f), new(-0.55f, 0, 1), new(0.55f, 0, 1.6f)], [Soldier]),
            ['2'] = MakeFormation('2', [new(-0.5f, 0, 0.4f), new(0.5f, 0, 1), new(0, 0, 1.6f)], [Soldier, Captain]),
            ['5'] = MakeFormation('5', [new(0, 0, 0.4f), new(-0.6f, 0, 1), new(0.6f, 0, 1.6f), new(0, 0, 2.2f)], [Captain]),
        };
        Obstacle = MakeObstacle();
    }

    public SceneObject Soldier { get; }

    public SceneObject Captain { get; }

    /// <summary>By kind: '1' and '2' ordinary, '5' the strong one.</summary>
    public Dictionary<char, SceneObject> Formations { get; }

    public SceneObject Obstacle { get; }

    /// <summary>The warrior at the start of the track, with the volumes that show enemies ahead and take them away behind.</summary>
    public DrumLegion_PlayerController Warrior(SceneObject level, float limit)
    {
        var warrior = level.Child("Warrior").Tagged("Player").OnLayer(PlayerLayer);
        var body = warrior.Add(new Body { UseGravity = false, Locks = BodyLocks.All, Mass = 1 });
        warrior.Add(new CapsuleCollider { Radius = WarriorRadius, Height = 1.8f, Center = new(0, 0.9f, 0) });
        warrior.Add(new Marked { Is = Marked.Kind.Player });

        var figure = warrior.Figure(_palette.Player, name: "Drummer");
        figure.Wear(Outfits.Helmet(Colors.Yellow));
        figure.Hold(Stick, name: "Stick");
        figure.Hold(Stick, inLeftHand: true, name: "Stick");
        var spine = figure.Bone(Spine);
        spine.Child("Drum").At(0, 0.22f, 0.3f).Turned(pitch: 90).Shows(Shapes.Cylinder(0.26f, 0.3f, bevel: 0.03f), Color.White)
            .Child("Hoop").Shows(Shapes.Torus(0.26f, 0.035f), _palette.Accent).At(0, 0.15f, 0);
        figure.Animator.Controller = _moves;

        Reach(warrior, "Respawn", ShowAhead / 2 + 1, ShowAhead);
        Reach(warrior, "Death", -RemoveBehind - 10, 20);

        var animation = warrior.Add(new DrumLegion_PlayerAnimationController { _animator = figure.Animator, _myRigidbody = body });
        return warrior.Add(new DrumLegion_PlayerController
        {
            AnimationController = animation,
            _myRigidbody = body,
            _playerSpeed = RunSpeed,
            _playerXmovementRange = new(limit, -limit),
            XDeltaPositionFactor = DragFactor,
            _sideAxis = figure.Transform,
            ObstacleReason = "DrumLegion_lost_obstacle",
        });
    }

    /// <summary>A barricade of spiked logs across one lane.</summary>
    private SceneObject MakeObstacle() => Template.Of("Barricade", barricade =>
    {
        barricade.Tagged("Obstacle");
        barricade.Add(new BoxCollider { Size = new(ObstacleHalfWidth * 2, 1.6f, 0.8f), Center = new(0, 0.8f, 0), IsTrigger = true });
        var wood = Materials.Matt(Colors.Wood);
        for (var side = -1; side <= 1; side += 2)
            barricade.Child("Post").At(side * 0.6f, 0.55f, 0).Shows(Shapes.Cylinder(0.12f, 1.1f, sides: 10), wood);
        for (var row = 0; row < 2; row++)
        {
            var log = barricade.Child("Log").At(0, 0.35f + row * 0.45f, 0).Turned(roll: 90);
            log.Shows(Shapes.Cylinder(0.17f, ObstacleHalfWidth * 2 + 0.1f, bevel: 0.04f, sides: 12), row == 0 ? wood : Materials.Matt(Colors.Red));
        }

        for (var spike = -2; spike <= 2; spike++)
        {
            barricade.Child("Spike").At(spike * 0.3f, 0.8f, -0.2f).Turned(pitch: -70)
                .Shows(Shapes.Cone(0.08f, 0.5f, sides: 8), Colors.Steel);
        }

        // A warning sign on a striped pole, standing well above an enemy's helmet: a barricade one beat behind a formation in its lane
        // is hidden by the formation until it is hit, but its sign shows over their heads from far off. Once the warrior is past, the
        // sign goes, before it looms at the foot of the screen on its way past the camera.
        var warning = barricade.Child("Warning").At(0, 0, 0.15f);
        warning.Shows(WarningPole).CastingNoShadow();
        warning.Add(new HiddenNearCamera { Near = PassedDepth });
        barricade.Child("Hazard").At(0, 0.7f, 0).Add(new Marked { Is = Marked.Kind.Hazard });
    });

    private static Mesh WarningPole => Model.Of("DrumLegion Warning", static m =>
    {
        const int bands = 6;
        var band = (WarningHeight - 0.6f) / bands;
        for (var i = 0; i < bands; i++)
            m.Add(Shapes.Cylinder(0.06f, band, sides: 8), i % 2 == 0 ? Colors.Red : Color.White, new(0, band * (i + 0.5f), 0));

        var sign = WarningHeight - 0.3f;
        m.Add(Shapes.Extrusion([new(-0.42f, -0.34f), new(0.42f, -0.34f), new(0, 0.4f)], 0.06f), Colors.Yellow, new(0, sign, 0));
        m.Add(Shapes.Extrusion([new(-0.5f, -0.4f), new(0.5f, -0.4f), new(0, 0.48f)], 0.04f), Colors.Red, new(0, sign, 0.03f));
        m.Add(Shapes.RoundedBox(0.08f, 0.26f, 0.02f, 0.03f), Colors.Ink, new(0, sign + 0.02f, -0.04f));
        m.Add(Shapes.RoundedBox(0.08f, 0.08f, 0.02f, 0.03f), Colors.Ink, new(0, sign - 0.2f, -0.04f));
    });

    /// <summary>
    /// A formation of enemies in one lane: its name ends in its kind, which the warrior's attack follows, and each spawn point puts
    /// one of the given enemies there. A ring on the ground shows the lane it holds; the strong kind's is gold and spiked.
    /// </summary>
    private SceneObject MakeFormation(char kind, Vector3[] points, SceneObject[] enemies) => Template.Of($"Formation{kind}", formation =>
    {
        formation.Tagged("Formation");
        formation.Add(new BoxCollider { Size = new(1.7f, 2, 0.6f), Center = new(0, 1, -0.6f), IsTrigger = true });
        var strong = kind == '5';
        var ring = formation.Child("Ring").At(0, 0.03f, 0.9f);
        ring.Shows(Shapes.Torus(1.05f, 0.07f, sides: 28), strong ? Colors.Yellow : _palette.Danger.Lighter(0.3f)).Scaled(1, 0.3f, 1);
        if (strong)
        {
            for (var i = 0; i < 8; i++)
            {
                var angle = i * MathF.Tau / 8;
                ring.Child("Point").At(MathF.Sin(angle) * 1.05f, 0.05f, MathF.Cos(angle) * 1.05f).Shows(Shapes.Cone(0.12f, 0.3f, sides: 6), Colors.Yellow);
            }
        }

        formation.Add(new Marked { Is = Marked.Kind.Target });
        foreach (var point in points)
            formation.Child("Spawn").At(point).Add(new DrumLegion_RandomSpawner { EnemyPrebabs = enemies });
    });

    /// <summary>An enemy in its helmet and with its shield, hidden until the warrior comes near; hit, it flies as a ragdoll.</summary>
    private SceneObject MakeEnemy(string name, Color color, float scale) => Template.Of(name, enemy =>
    {
        enemy.OnLayer(EnemyLayer).Turned(yaw: 180);
        enemy.Add(new Body { IsKinematic = true });
        enemy.Add(new CapsuleCollider { Radius = 0.35f * scale, Height = 1.8f * scale, Center = new(0, 0.9f * scale, 0) });
        var figure = enemy.Figure(color, name: "Body");
        figure.SceneObject.Scaled(scale);
        figure.Wear(Outfits.Helmet(Colors.Steel));
        figure.Hold(Shield, inLeftHand: true, name: "Shield");
        // A formation falls several figures a second: their elbows and knees stay as they were hit, for fewer bodies and joints to make.
        var ragdoll = figure.Ragdoll(layer: RagdollLayer, drag: 0.1f, angularDrag: 1, outOfWorldUntilDeath: true, bendingLimbs: false);
        figure.SceneObject.IsActive = false;

        var sounds = enemy.Child("Sounds");
        sounds.Add(new FollowsSoundSetting());
        var slap = sounds.Add(new AudioSource { Clip = _slap, Volume = 0.8f });
        var kick = sounds.Child("Kick").Add(new AudioSource { Clip = _kick, Volume = 1 });
        var hit = enemy.Child("Hit").At(0, 1, 0);
        hit.Add(new DrumLegionHitFlash { Effect = hit.AddEffect(Effects.Hit, plays: false) });
        hit.IsActive = false;

        enemy.Add(new DrumLegion_EnemyController
        {
            Ragdoll = ragdoll,
            Body = figure.SceneObject,
            RagdollHitForce = 900,
            RagdollHitRadius = 3,
            SFXstickSlap = slap,
            SFXkick = kick,
            VFXhit = hit.Transform,
        });
    });

    /// <summary>A volume that travels with the warrior and meets only enemies, on a body of its own so that the warrior does not feel it.</summary>
    private static void Reach(SceneObject warrior, string tag, float z, float length)
    {
        var reach = warrior.Child(tag).Tagged(tag).OnLayer(ReachLayer).At(0, 1, z);
        reach.Add(new Body { IsKinematic = true });
        reach.Add(new BoxCollider { Size = new(14, 6, length), IsTrigger = true });
    }

    private static Mesh Stick => Model.Of("DrumLegion Stick", static m =>
    {
        m.Add(Shapes.Cylinder(0.035f, 0.55f, sides: 8), Colors.Wood, new(0, -0.2f, 0.05f));
        m.Add(Shapes.Sphere(0.07f, 8), Color.White, new(0, -0.48f, 0.05f));
    });

    private static Mesh Shield => Model.Of("DrumLegion Shield", static m =>
        m.Add(Shapes.Cylinder(0.3f, 0.06f, bevel: 0.02f, sides: 16), Colors.Steel, new(-0.08f, 0, 0), new(0, 0, 90)));
}
