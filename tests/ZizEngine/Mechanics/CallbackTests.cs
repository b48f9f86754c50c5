/*
 * Checks what code may do while the engine is telling it about a contact, and that a collider
 * follows an animated bone. Reactor and Springboard act from inside their callbacks, on the other
 * object and on their own body; the tests then look at what was still reported and which velocity
 * lasted. The scenes begin with the bodies apart, so the contact arises while the steps run.
 */
namespace ZizEngine.Tests.Mechanics;

/// <summary>What receivers may do from inside a notice.</summary>
public sealed class CallbackTests : EngineTest
{
    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("re-parent")]
    public void Receivers_may_destroy_deactivate_or_re_parent_from_inside_and_the_others_are_still_told(string deed)
    {
        var zone = new SceneObject("Zone").BoxTrigger(4, 4, 4);
        // Two receivers share one zone: the first does the deed, the second has none and only
        // listens, so its list shows whether a notice was lost.
        var first = zone.Add(new Reactor { Deed = deed });
        var second = zone.Add(new Reactor());
        var coins = Enumerable.Range(0, 3).Select(i => new SceneObject($"Coin {i}").At(i * 0.5f, 5, 0).SphereCollider(0.2f).Kinematic()).ToList();
        var holder = new SceneObject("Holder");
        first.Holder = holder.Transform;
        Steps(2);

        // The coins drop into the zone together, before the next step, so the deed done to one
        // falls among the notices for the others.
        foreach (var coin in coins)
            coin.Transform.Position = coin.Transform.Position.WithY(0);
        Steps(3);

        Assert.Equal(3, second.Entered.Count);
        // The acting receiver must hear of the coins in the order they were made, even while it
        // removes them.
        Assert.Equal(coins.Select(coin => coin.Name), first.Entered);
    }

    [Fact]
    public void A_velocity_set_in_a_collision_callback_holds()
    {
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(10, 1, 10);
        var ball = new SceneObject("Ball").At(0, 2, 0).SphereCollider(0.5f).Dynamic();
        ball.Add<Springboard>();
        var body = ball.Require<Body>();

        // The ball falls, so a clearly upward velocity can first appear when the springboard has
        // been called.
        PlayUntil(() => body.Velocity.Y > 0, seconds: 2);
        Steps();

        // One further step of gravity takes about 0.2 off the 10 that was set. A solver
        // overwriting the callback's velocity would miss this value.
        AssertNear(10 - 9.81f * 0.02f, body.Velocity.Y, 0.05f);
    }

    [Fact]
    public void A_collider_on_an_animated_bone_rides_the_pose()
    {
        var zone = new SceneObject("Zone").At(0, 3, 0).BoxTrigger(1, 1, 1).With(new Recorder()).Get<Recorder>()!;
        var figure = new SceneObject("Figure");
        // The child's name has to match the one in the clip, which moves the bone by that name.
        figure.Child("Hand").SphereCollider(0.2f).Kinematic();
        figure.Add(new Animator { Controller = new AnimatorController().State("Raise", AnimationClip.Once(1).Shifts("Hand", t => new Vector3(0, 3 * t, 0))) });

        // The zone begins at height 2.5 and the hand has a radius of 0.2, so it enters once 3 * t
        // passes 2.3, at t of about 0.77.
        Seconds(1.2f);

        Assert.Contains("TriggerEnter Hand", zone.Heard);
    }

    private sealed class Reactor : Component, ITriggerEnter
    {
        public string Deed = "";
        public Transform? Holder;

        public List<string> Entered { get; } = [];

        public void OnTriggerEnter(Collider other)
        {
            // The name is noted before the deed, while the other object is still untouched.
            Entered.Add(other.SceneObject.Name);
            if (Deed == "destroy")
                Entity.Destroy(other.SceneObject);
            else if (Deed == "deactivate")
                other.SceneObject.SetActive(false);
            else if (Deed == "re-parent")
                other.Transform.SetParent(Holder);
        }
    }

    private sealed class Springboard : Component, ICollisionEnter
    {
        /// <summary>
        /// Needs a body on the same object, and answers any collision, not just one with the floor.
        /// </summary>
        public void OnCollisionEnter(Collision collision) => Get<Body>()!.Velocity = new Vector3(0, 10, 0);
    }
}
