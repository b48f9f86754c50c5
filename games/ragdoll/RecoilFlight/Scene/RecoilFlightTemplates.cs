namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>The gunner and its bullets, the rock spikes of the canyon, and the ammunition and boosts along it.</summary>
public sealed class RecoilFlightTemplates
{
    public const string PlayerLayer = "Player";
    public const string BulletLayer = "Bullet";

    private const float FloorHeight = RecoilFlightGame.FloorHeight;
    private const float CeilingHeight = RecoilFlightGame.CeilingHeight;

    /// <summary>The height of the boost rings, a little below the middle of the canyon.</summary>
    private const float BoostHeight = FloorHeight + 5.5f;

    private static readonly Vector3 Muzzle = new(0, 0.06f, 0.5f);

    /// <summary>Where the rope holds the gunner at the start: between the shoulders, on its chest bone.</summary>
    private static readonly Vector3 Harness = new(0, 0.42f, -0.2f);

    /// <summary>Long enough to reach into the roof from where the gunner hangs.</summary>
    private const float RopeLength = 10;

    private readonly Palette _palette;
    private readonly Theme _theme;

    public RecoilFlightTemplates(Theme theme)
    {
        _theme = theme;
        _palette = theme.Palette;
        Bullet = MakeBullet();
        Gunner = MakeGunner();
        FloorSpike = Spike("Floor Spike", hangs: false);
        CeilingSpike = Spike("Ceiling Spike", hangs: true);
        Ammo = MakeAmmo();
        Boost = MakeBoost();
    }

    public RecoilFlightPlayerController Gunner { get; }

    public SceneObject Bullet { get; }

    public SceneObject FloorSpike { get; }

    public SceneObject CeilingSpike { get; }

    public SceneObject Ammo { get; }

    public SceneObject Boost { get; }

    /// <summary>A pistol, held along the hand's forward.</summary>
    public static Mesh Pistol => Model.Of("RecoilFlightPistol", static m => m
        .Add(Shapes.RoundedBox(0.13f, 0.16f, 0.5f, 0.04f), Colors.Ink, new(0, 0.06f, 0.16f))
        .Add(Shapes.RoundedBox(0.11f, 0.24f, 0.13f, 0.03f), Colors.Bark, new(0, -0.07f, 0), new(-12, 0, 0))
        .Add(Shapes.Cylinder(0.045f, 0.1f, sides: 8), Colors.Steel, new(0, 0.06f, 0.44f), new(90, 0, 0)));

    /// <summary>A limp explorer in a cap with a pistol in the right hand; its bones relay collisions and its chest its visibility.</summary>
    private RecoilFlightPlayerController MakeGunner() => Template.Of("Gunner", gunner =>
    {
        gunner.Add(new Marked());
        var figure = gunner.Figure(_palette.Player, skin: Colors.Sand);
        figure.Head.SceneObject.Child("Cap").At(0, 0.38f, 0.02f).Shows(Model.Of("RecoilFlightCap", static m => m
            .Add(Shapes.Dome(0.26f, 14), Colors.Red)
            .Add(Shapes.Cylinder(0.2f, 0.03f, sides: 12), Colors.Red, new(0, 0, 0.16f), scale: new(1, 1, 0.8f))));
        var ragdoll = figure.Ragdoll(layer: PlayerLayer, angularDrag: 0.8f);
        foreach (var body in ragdoll.RagdollRigidbodies)
            body.SceneObject.Add(new CollisionEnterStayDispatch { InvokeStay = false });

        var gun = figure.HandRight.SceneObject.Child("Pistol").At(0, -0.02f, 0.05f).Shows(Pistol);
        var muzzle = gun.Child("Muzzle").At(Muzzle);
        var chest = figure.Bone(Bones.Spine);

        // The recoil never pushes sideways; keeping the chest on the canyon's middle line stops the limbs' swing from walking it off.
        chest.Require<Body>().Locks = BodyLocks.PositionX;
        chest.Transform.FindDescendant("Body")!.SceneObject.Add<VisibleChangeDispatch>();

        // It dangles from a rope by its back until the first shot cuts it loose, so that a level waits for the player.
        var harness = chest.Add(new BallJoint { Anchor = Harness, SwingLimit = 180, TwistLimit = 180 });
        var rope = gunner.Child("Rope").At(new Vector3(0, Figure.HipHeight + 0.08f, 0) + Harness + Vector3.Up * RopeLength / 2);
        rope.Shows(Shapes.Cylinder(0.04f, RopeLength, sides: 6), Colors.Wood).Child("Hook").At(0, -RopeLength / 2, 0).Shows(Shapes.Torus(0.1f, 0.03f, 10), Colors.Steel);

        var rules = gunner.Add(new RecoilFlightPlayerController
        {
            Ragdoll = ragdoll,
            CameraTargetTransform = chest.Transform,
            RigidbodyToForceOnFire = chest.Require<Body>(),
            GunTransform = gun.Transform,
            GunEndTransform = muzzle.Transform,
            BulletTemplate = Bullet,
            ForceAmount = 1,
            // A shot throws the whole body up at some 5 units a second, which the canyon's light gravity turns into a hop of about 2 units, so that a second tap too soon still leaves room below the roof.
            ForceAmountUp = 4.6f,
            ForceAmountForward = 4.5f,
            ZRotationForce = 5,
            UseAngularVelocity = true,
            CountdownTimeOnBecameInvisible = 0.4f,
        });
        rules.OnBulletFired.Bursts(Effects.Hit).Plays(Sounds.Shot, volume: 0.7f);
        rules.OnBulletFired.Wire(harness, static (joint, _) => joint.Enabled = false).Wire(rope, static (rope, _) => rope.SetActive(false));
        rules.OnFireAttemptNoBullets.Plays(Sounds.Error).Says("Empty!", at: chest);
        rules.OnCollidedEvent.Wire(Effects.Debris, static (debris, point) =>
        {
            // Once the level is won or lost the limp body keeps landing, bone after bone; rubble and thuds then would only pile up.
            if (!GameplayManager.Instance.IsInGameplay)
                return;
            debris.Burst(point);
            AudioManager.Instance.PlaySoundEffect(Sounds.Thud, 0.5f);
        });
        return rules;
    });

    private SceneObject MakeBullet() => Template.Of("Bullet", bullet =>
    {
        bullet.OnLayer(BulletLayer);
        bullet.Child("Look").Turned(pitch: 90).Shows(Shapes.Capsule(0.07f, 0.34f, 8), Materials.Glowing(Colors.Yellow)).CastingNoShadow();
        bullet.AddTrail(Colors.Yellow with { A = 0.8f }, width: 0.12f, seconds: 0.12f);
        bullet.SphereCollider(0.08f).Dynamic(mass: 0.05f, gravity: false);
        bullet.Require<Body>().Continuous = true;
        bullet.Add<RecoilFlightBullet>();
    });

    /// <summary>A crystal spike whose length is drawn when it is made, rising from the floor or hanging from the ceiling.</summary>
    private SceneObject Spike(string name, bool hangs) => Template.Of(name, spike =>
    {
        var root = spike.Child("Hanger").At(0, hangs ? CeilingHeight : FloorHeight, 0).Turned(roll: hangs ? 180 : 0);
        // The shapes stand on the pivot, so that stretching it lengthens the spike from its root.
        var pivot = root.Child("Pivot").At(0, -0.6f, 0);
        var crystal = _theme.Dye(new Material { Glossiness = 0.7f }, static palette => palette.Danger);
        pivot.Child("Crystal").At(0, 0.5f, 0).Shows(Shapes.Cone(1.1f, 1, 0.08f, sides: 6), crystal).HullCollider();
        pivot.Child("Shard").At(0.45f, 0.27f, 0.3f).Turned(roll: -14).Scaled(0.5f, 0.55f, 0.5f).Shows(Shapes.Cone(0.8f, 1, 0.06f, sides: 6), crystal);
        pivot.Child("Base").At(0, 0.17f, 0).Shows(Shapes.Cone(1.15f, 0.35f, 0.7f, sides: 7), Materials.Lit(Colors.Bark));
        spike.Add(new RecoilFlightObstacle { ScalePivot = pivot.Transform, HeightRange = new(3, 5f) });
    });

    /// <summary>A box of rounds that reloads the gun; it bobs and turns so that it catches the eye.</summary>
    private SceneObject MakeAmmo() => Template.Of("Ammo", ammo =>
    {
        var look = ammo.Child("Look").Bobbing(0.15f, 1.6f).Spinning(70);
        look.Shows(Model.Of("RecoilFlightAmmo", static m =>
        {
            m.Add(Shapes.RoundedBox(0.8f, 0.5f, 0.55f, 0.08f), Colors.Green.Darker(0.2f));
            m.Add(Shapes.RoundedBox(0.84f, 0.1f, 0.59f, 0.04f), Colors.Yellow, new(0, 0.12f, 0));
            for (var i = -1; i <= 1; i++)
                m.Add(Shapes.Capsule(0.07f, 0.34f, 8), Colors.Yellow, new(i * 0.2f, 0.38f, 0));
        }));
        // Wider than the box, so that a gunner tumbling past close by still takes the rounds.
        ammo.SphereTrigger(1.5f);
        var rules = ammo.Add(new RecoilFlightBulletPickup());
        rules.OnPlayerTrigger.Bursts(Effects.Sparkles).Says("+12").Plays(Sounds.Coin);
    });

    /// <summary>A glowing ring with an arrow that shoves the gunner on towards the finish.</summary>
    private SceneObject MakeBoost() => Template.Of("Boost", boost =>
    {
        var ring = boost.Child("Ring").At(0, BoostHeight, 0);
        ring.Child("Look").Turned(pitch: 90).Shows(Shapes.Torus(0.9f, 0.14f), Materials.Glowing(_palette.Trim)).Spinning(90, Vector3.Up);
        ring.Child("Arrow").Turned(roll: 90).Shows(Things.Arrow(Colors.Yellow)).Bobbing(0.1f, 0.8f);
        var push = ring.Child("Push").Turned(pitch: -30);
        ring.SphereTrigger(1);
        var rules = ring.Add(new RecoilFlightPowerUpPickup { ForceTransform = push.Transform, ForceAmount = 9, ForceMode = ForceMode.VelocityChange });
        rules.OnPlayerTrigger.Bursts(Effects.Ring).Says("Boost!").Plays(Sounds.PowerUp);
    });
}
