/*
 * Builds single cars from a body, a capsule and a rules component, without the game's scene, and
 * checks how they behave on a flat box of ground. Car and Ground make the fixtures; the tests then
 * run physics steps or frames and read the body's state. Where a fall or a respawn matters, the
 * test calls the handler itself instead of waiting for the car to drop.
 */
using ZizGames.Vehicle.SkidCircuit;

namespace ZizGames.Tests.Vehicle;

/// <summary>The cars' body mechanics on small fixtures: ground rays, respawns, growth and the rivals' push.</summary>
public sealed class SkidCircuitCarTests : EngineTest
{
    [Theory]
    [InlineData(-10, true)]
    [InlineData(0, false)]
    public void A_car_counts_as_grounded_only_when_both_side_rays_find_ground(float groundFrom, bool grounded)
    {
        // Both cases keep the car at Z 0.3 and move only the ground's near edge. With the edge at
        // 0 the car's middle is still over ground, yet one ray misses, and that must be enough to
        // leave it ungrounded and LastPos at the spawn.
        Ground(from: groundFrom);
        var car = Car(new SkidCircuitMovementController(), new(0, 0.3f, 0.3f));
        var spawn = car.MyRigidbody.Position;
        Steps(2);

        Assert.Equal(grounded, car.IsOnGround);
        Assert.Equal(grounded, car.MyRigidbody.FreezeRotation);
        if (!grounded)
            AssertNear(spawn, car.LastPos);
    }

    [Theory]
    [InlineData(nameof(SkidCircuitMovementController), 2)]
    [InlineData(nameof(SkidCircuitEnemyController), 0.2f)]
    [InlineData(nameof(SkidCircuitRespawnController), 2)]
    public void A_respawn_before_the_first_grounding_goes_back_to_the_spawn_pose(string kind, float lift)
    {
        var spawn = new Vector3(3, 10, 4);
        var turn = Quaternion.Euler(0, 30, 0);
        Body body;
        Action respawn;
        if (kind == nameof(SkidCircuitRespawnController))
        {
            var thing = new SceneObject("Barrel").At(spawn).Turned(turn);
            body = thing.Add(new Body { UseGravity = false });
            thing.Add(new BoxCollider());
            var controller = thing.Add(new SkidCircuitRespawnController());
            respawn = controller.Respawn;
        }
        else
        {
            SkidCircuitCar rules = kind == nameof(SkidCircuitEnemyController) ? new SkidCircuitEnemyController() : new SkidCircuitMovementController();
            var car = Car(rules, spawn, turn);
            body = car.MyRigidbody;
            body.UseGravity = false;
            respawn = car.Respawn;
        }

        // Gravity is off, so the body hangs at the spawn with no ground to record. These frames
        // let the component start and note its pose before the respawn asks for it.
        Frames(2);
        respawn();

        AssertNear(spawn + new Vector3(0, lift, 0), body.Position);
        Assert.True(Quaternion.Angle(turn, body.Rotation) < 0.01f);
    }

    [Fact]
    public void A_rival_standing_on_its_target_point_is_not_pushed()
    {
        Ground(from: -10);
        var gate = new SceneObject("Waypoint (0)").Add(new SkidCircuitWaypoint());
        var rival = Car(new SkidCircuitEnemyController { PlayerSpeed = 40 }, new(0, 0.3f, 0));
        Seconds(1.2f);
        rival.NextWaypoint = gate;
        // Target and position coincide, so the direction has no length. Normalising it carelessly
        // would give NaN, and the speed check below would fail on that too.
        rival.NextWaypointPos = rival.MyRigidbody.Position;
        Steps(3);

        Assert.True(rival.MyRigidbody.Velocity.WithY(0).Length() < 0.01f);

        rival.NextWaypointPos += new Vector3(5, 0, 0);
        Steps(3);
        Assert.True(rival.MyRigidbody.Velocity.X > 0.5f);
    }

    /// <summary>
    /// In the second row the other car has no size controller, so the fall has nobody to reward and
    /// must still pass without an exception.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 1.2f)]
    [InlineData(false, 1, 1)]
    public void A_car_that_falls_within_seconds_of_a_touch_makes_the_other_car_grow_if_it_can(bool otherGrows, int otherLevel, float otherScale)
    {
        Ground(from: -10);
        var faller = Car(new SkidCircuitMovementController(), new(0, 0.3f, 0));
        faller.SceneObject.Tagged(SkidCircuitTags.Player);
        var fallerSize = faller.SceneObject.Add(new SkidCircuitSizeController { SizeLvl = 1 });

        var pusher = Car(new SkidCircuitEnemyController(), new(0, 3, 0));
        pusher.SceneObject.Tagged(SkidCircuitTags.Enemy);
        var pusherSize = otherGrows ? pusher.SceneObject.Add(new SkidCircuitSizeController { SizeLvl = 1 }) : null;
        // The pusher is dropped from Y 3 onto the faller. Waiting until it is below 1.5, and 0.2
        // seconds more, makes sure the two have touched before the fall is reported.
        PlayUntil(() => pusher.MyRigidbody.Position.Y < 1.5f);
        Seconds(0.2f);

        var sea = new SceneObject("Sea").Tagged(SkidCircuitTags.Death).Add(new BoxCollider { IsTrigger = true });
        fallerSize.OnTriggerEnter(sea);

        Assert.Equal(1, fallerSize.SizeLvl);
        AssertNear(Vector3.One, faller.Transform.LocalScale);
        if (pusherSize != null)
        {
            Assert.Equal(otherLevel, pusherSize.SizeLvl);
            AssertNear(new Vector3(otherScale), pusher.Transform.LocalScale);
            // Level 2 has the scale 1.2, and one more level brings 1.3. The faller keeps level 1
            // and scale 1.
            pusherSize.LevelUp();
            AssertNear(new Vector3(1.3f), pusher.Transform.LocalScale);
        }
    }

    /// <summary>
    /// The box is 20 long and centred 10 beyond the given Z, so it spans from that Z to 20 further
    /// on. Its top lies at Y 0.
    /// </summary>
    private static void Ground(float from) =>
        new SceneObject("Ground").Tagged(SkidCircuitTags.Ground).At(0, -0.5f, from + 10).Add(new BoxCollider { Size = new(20, 1, 20) });

    private static T Car<T>(T rules, Vector3 at, Quaternion? turn = null) where T : SkidCircuitCar
    {
        var car = new SceneObject(typeof(T).Name).At(at).Turned(turn ?? Quaternion.Identity);
        // Body and model are set before the rules join the object, so the component has both from
        // its first update. The capsule reaches 0.55 - 0.25 = 0.3 below the origin, which is why
        // cars placed at Y 0.3 just touch the ground.
        rules.MyRigidbody = car.Add(new Body { Mass = 2 });
        car.Add(new CapsuleCollider { Axis = CapsuleAxis.Z, Center = new(0, 0.25f, 0), Radius = 0.55f, Height = 3.6f });
        rules.CarModel = car.Child("Model").Transform;
        return car.Add(rules);
    }
}
