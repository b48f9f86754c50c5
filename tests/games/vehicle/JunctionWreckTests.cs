/*
 * Drives the junction game's cars and pedestrians through physics, one situation to a test. The
 * constructor loads the composed game and lets it run before it builds the templates, and each
 * test then places what it needs at chosen coordinates. Cars that a test steers come from the Car
 * helper and are set off by Deviate, ReturnToLine or ProcessCollision. Frames or Seconds must run
 * before a result is read, as bodies move only then.
 */
using ZizGames.Vehicle.JunctionWreck;
using static ZizGames.Vehicle.JunctionWreck.JunctionWreckCarController;

namespace ZizGames.Tests.Vehicle;

/// <summary>The swerve, the cross traffic's speed limit and the pedestrians' fall, with the game's own templates in its menu's scene.</summary>
public sealed class JunctionWreckTests : EngineTest
{
    private readonly JunctionWreckTemplates _templates;

    public JunctionWreckTests()
    {
        Load(new JunctionWreckGame().Compose);
        Frames();
        _templates = new JunctionWreckTemplates();
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(180, 1)]
    public void A_swerve_goes_out_to_the_left_and_steers_back(float yaw, float left)
    {
        // At yaw 0 the car heads along +Z, so its left is -X and it starts at z = -68; at 180 both
        // signs flip. Multiplying X by left below makes an outward swerve positive in both cases.
        var car = Car(new(0, 0.05f, 68 * left), yaw);
        Frames(3);
        var turn = car.InitialRotation;

        car.Deviate();
        var farthest = 0f;
        var steering = new HashSet<float>();
        for (var frame = 0; frame < 420 && car.CurrentState == CarStateType.Deviating; frame++)
        {
            steering.Add(car.Car.Steering);
            farthest = MathF.Max(farthest, car.Transform.Position.X * left);
            Frames();
        }

        Assert.NotEqual(CarStateType.Deviating, car.CurrentState);
        Assert.True(farthest >= car.WantedOffset, $"It swerved only {farthest} out.");
        Assert.Contains(-30f, steering);
        Assert.Contains(30f, steering);
        if (car.CurrentState == CarStateType.MovingOnLine)
            Assert.True(Quaternion.Angle(turn, car.Car.MyRigidbody.Rotation) < 1);
    }

    [Fact]
    public void A_car_that_cannot_reach_its_swerve_in_time_backs_up()
    {
        var car = Car(new(0, 0.05f, 0), yaw: 0);
        Frames(3);
        (car.WantedOffset, car.MaxDeviationTime) = (40, 0.5f);

        // Forty units cannot be covered in half a second, so after 0.6 seconds it is the time
        // limit, not the offset, that has ended the swerve.
        car.Deviate();
        Seconds(0.6f);

        Assert.Equal(CarStateType.ReturningToLine, car.CurrentState);
    }

    [Fact]
    public void Wall_contacts_are_ignored_for_a_while_after_a_back_up_begins()
    {
        var car = Car(new(0, 0.05f, 0), yaw: 0);
        Frames(3);
        car.ReturnToLine();
        var began = car.StartTimeToIgnoreCollision;

        // The first contact comes 0.3 seconds into the back-up and leaves the start time alone;
        // the second, at 0.7, stamps a new one, so the ignoring has to end between the two.
        Seconds(0.3f);
        car.ProcessCollision(deviate: false, returnToLine: true);
        Assert.Equal(began, car.StartTimeToIgnoreCollision);

        Seconds(0.4f);
        car.ProcessCollision(deviate: false, returnToLine: true);
        Assert.True(car.StartTimeToIgnoreCollision > began);
    }

    [Fact]
    public void A_cross_car_is_held_to_its_top_speed()
    {
        var car = Entity.Instantiate(_templates.CrossCars[0], new Vector3(0, 0.05f, 0), Quaternion.Identity).Get<JunctionWreckCar>()!;
        (car.MaxVelocity, car.Get<JunctionWreckCarControllerForce>()!.ForceForward) = (5, 0);
        car.MyRigidbody.Velocity = new(0, 0, 10);
        Frames(3);

        AssertNear(5, car.MyRigidbody.Velocity.Length(), 0.2f);
    }

    [Fact]
    public void A_pedestrian_hit_by_a_car_falls_for_good_and_the_floor_never_fells_one()
    {
        var walker = Entity.Instantiate(_templates.Pedestrians[0], new Vector3(0, 0.2f, 0), Quaternion.Euler(0, 90, 0)).Get<JunctionWreckHumanoid>()!;
        Seconds(1);
        Assert.Equal(JunctionWreckHumanoid.JWHState.Alive, walker.CurrentState);
        Assert.True(walker.Transform.Position.X > 1, "It did not walk.");

        // The walker heads along +X and the car along +Z, so the car is set 1.5 units ahead on the
        // walker's path and 12 back, for the two to meet.
        var car = Car(new(walker.Transform.Position.X + 1.5f, 0.05f, -12), yaw: 0);
        Seconds(1.5f);

        Assert.Equal(JunctionWreckHumanoid.JWHState.Dead, walker.CurrentState);
        Assert.True(walker.MyRigidbody == null);
        Assert.NotEmpty(walker.RagdollRigidbodies);
        Assert.All(walker.RagdollRigidbodies, static bone => Assert.False(bone.IsKinematic));
        Assert.False(walker.AC.Animator.Enabled);
        _ = car;
    }

    [Fact]
    public void A_car_tapped_as_it_comes_up_to_a_person_on_the_pavement_swerves_into_them()
    {
        // The walker starts 11 units ahead of the car and to the left of its lane, the side a
        // swerve goes to.
        var walker = Entity.Instantiate(_templates.Pedestrians[0], new Vector3(-JunctionWreckGame.WalkX, 0.2f, -13), Quaternion.Identity).Get<JunctionWreckHumanoid>()!;
        var car = Car(new(-JunctionWreckGame.LaneWidth / 2, 0.05f, -24), yaw: 0);
        Frames(3);

        car.Deviate();
        Seconds(2.5f);

        Assert.Equal(JunctionWreckHumanoid.JWHState.Dead, walker.CurrentState);
    }

    private JunctionWreckCarController Car(Vector3 at, float yaw) =>
        Entity.Instantiate(_templates.Cars[0], at, Quaternion.Euler(0, yaw, 0)).Get<JunctionWreckCarController>()!;
}
