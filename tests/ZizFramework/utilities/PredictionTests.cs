/*
 * Checks that the prediction controller takes over physics stepping while it exists, without
 * changing the pace of the game, and that its foretold path matches a real throw. The first test
 * reads the speed of a falling ball before and after the controller is destroyed; the second
 * compares the drawn line with a thrown copy of the same template.
 */
namespace ZizFramework.Tests;

public sealed class PredictionTests : EngineTest
{
    [Fact]
    public void The_prediction_steps_the_game_once_a_step_and_hands_stepping_back_when_it_goes()
    {
        var ball = new SceneObject("Ball").At(0, 100, 0).With(new SphereCollider()).Add<Body>();
        var prediction = new SceneObject("Prediction").With(new LineRenderer()).Add<PredictionSimulationController>();
        Steps(50);
        var whilePredicting = ball.Velocity.Y;
        // Read before the controller is destroyed, because its going switches automatic stepping
        // back on.
        var wasAutomatic = Physics.StepsAutomatically;

        Entity.Destroy(prediction.SceneObject);
        Steps(50);

        // v += g h for every step: 50 steps of 0.02 s under -9.81 are -9.81 a second, neither more nor less.
        Assert.False(wasAutomatic);
        AssertNear(-9.81f, whilePredicting, 0.2f);
        Assert.True(Physics.StepsAutomatically);
        // Fifty more steps add another -9.81, so the ball must fall on at the same rate under
        // automatic stepping.
        AssertNear(-19.62f, ball.Velocity.Y, 0.4f);
    }

    [Fact]
    public void A_predicted_throw_follows_the_flight_it_foretold()
    {
        var prediction = new SceneObject("Prediction").With(new LineRenderer()).Add<PredictionSimulationController>();
        var stone = Template.Of("Stone", stone => stone.With(new SphereCollider { Radius = 0.1f }).Add<Body>());
        Frames();
        prediction.CalculatePrediction(stone.SceneObject, Vector3.Zero, new Vector3(2, 5, 0), maxIterations: 25);
        var foretold = prediction.Require<LineRenderer>().Positions.ToArray();

        var thrown = Entity.Instantiate(stone, Vector3.Zero, Quaternion.Identity);
        thrown.AddForce(new Vector3(2, 5, 0), ForceMode.Impulse);
        Steps(25);

        // Twenty-five iterations give 26 points, so the last one, at index 25, stands against the
        // real stone after 25 steps.
        Assert.Equal(26, foretold.Length);
        AssertNear(foretold[^1], thrown.Transform.Position, 0.05f);
        // Whatever the prediction simulated with must not stay behind as a body in the scene.
        Assert.Equal(0, Scene.FindAll<Body>().Count(body => body != thrown));
    }
}
