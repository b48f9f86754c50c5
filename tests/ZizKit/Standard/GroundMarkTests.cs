/*
 * Moves one runner over a deck, a gap and a sea, and checks after a few frames whether the mark's
 * renderer is on.
 */
namespace ZizKit.Tests.Standard;

/// <summary>A mark on the ground straight below a runner, where there is ground within reach.</summary>
public sealed class GroundMarkTests : EngineTest
{
    [Fact]
    public void The_mark_lies_on_the_ground_below_and_hides_over_a_gap_or_ground_of_another_layer()
    {
        // A box 1 high centred at -0.5 has its top at y = 0, so the mark's height below equals its
        // Lift.
        var deck = new SceneObject("Deck").At(0, -0.5f, 0).OnLayer("Ground");
        deck.Add(new BoxCollider { Size = new(2, 1, 2) });
        new SceneObject("Sea").At(6, -3.5f, 0).Add(new BoxCollider { Size = new(2, 1, 2) });
        var runner = new SceneObject("Runner").At(0.4f, 1.5f, 0.2f);
        var mark = GroundMark.Under(runner, LayerMask.Of("Ground"));
        var look = mark.SceneObject.Get<Renderer>()!;
        Frames();

        Assert.True(look.Enabled);
        AssertNear(new Vector3(0.4f, mark.Lift, 0.2f), mark.Transform.Position, 0.001f);

        // x = 3 lies between the deck, which ends at 1, and the sea, which begins at 5; the next
        // stop at 6 is over the sea, whose collider is not on the Ground layer.
        runner.Transform.Position = new(3, 1.5f, 0);
        Frames();
        Assert.False(look.Enabled);

        runner.Transform.Position = new(6, 1.5f, 0);
        Frames();
        Assert.False(look.Enabled);
    }
}
