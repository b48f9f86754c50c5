/*
 * Taps the screen above a point on baked ground and checks that the agent walks there and that the
 * start and the arrival are written to the journal.
 */
namespace ZizFramework.Tests.Publishing;

public sealed class NavMeshTargetingTests : EngineTest
{
    [Fact]
    public void A_click_sends_the_entity_to_the_ground_under_it_and_its_journey_is_logged()
    {
        TestNavMeshSurfaceTargeting test = null!;
        Load(() =>
        {
            // The box is 1 high and centred at -0.5, so its top, the walkable ground, lies at
            // height 0.
            NavMesh.AddNavMeshData(NavMeshData.Bake(Template.Of("Ground", ground => { ground.At(0, -0.5f, 0).Add(new BoxCollider { Size = new(30, 1, 30) }); })));
            // Looks straight down from a height of 10, so that each ground point has its own
            // screen position.
            new SceneObject("Camera").Tagged(Camera.MainTag).At(0, 10, 0).Turned(pitch: 90).Add<Camera>();
            var entity = new SceneObject("Entity").With(new Body { IsKinematic = true });
            var agent = entity.Add(new NavMeshAgent { Speed = 6, Acceleration = 30 });
            test = new SceneObject("Test").Add(new TestNavMeshSurfaceTargeting
            {
                NavMeshEntityController = entity.Add(new NavMeshEntityController()),
                NavMeshAgentVelocityView = entity.Add(new NavMeshAgentVelocityView { NavMeshAgent = agent }),
            });
        });
        var target = Camera.Main!.WorldToScreenPoint(new Vector3(4, 0, 3));

        Tap(new Vector2(target.X, target.Y));
        // The way is 5 units at a speed of 6, about a second, so the agent is still moving now and
        // has arrived after three more.
        Seconds(0.3f);
        Assert.True(test.DebugSpeed > 0);
        Seconds(3);

        // The height is set to 0 because only the place on the ground matters, within 0.6.
        AssertNear(new Vector3(4, 0, 3), test.NavMeshEntityController!.Transform.Position with { Y = 0 }, 0.6f);
        Assert.Contains("OnStartNavigation", Engine.Journal.Entries.Select(entry => entry.Message));
        Assert.Contains("OnReachDestinationPosition", Engine.Journal.Entries.Select(entry => entry.Message));
    }
}
