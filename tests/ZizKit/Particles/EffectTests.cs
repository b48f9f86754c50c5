/*
 * Fires particle effects in three ways, as direct bursts, through events wired on a template, and
 * attached to or spawned as objects, and counts the particle systems and particles that result.
 * Frames are run to let particles appear, and seconds to let them die and their systems be
 * removed.
 */
using ZizKit.Particles;

namespace ZizKit.Tests.Particles;

public sealed class EffectTests : EngineTest
{
    /// <summary>
    /// The names are read from the public fields of Effects, so an effect added there is tested
    /// without being listed here.
    /// </summary>
    public static TheoryData<string> Stock => [.. typeof(Effects).GetFields().Select(static effect => effect.Name)];

    [Theory]
    [MemberData(nameof(Stock))]
    public void Bursts_share_their_emitters_and_leave_nothing_behind(string name)
    {
        var effect = (Effect)typeof(Effects).GetField(name)!.GetValue(null)!;
        // The second round starts after everything has been removed, so a burst must be able to
        // build its emitters anew.
        for (int round = 0; round < 2; round++)
        {
            effect.Burst(Vector3.Zero);
            int emitters = Scene.FindAll<ParticleSystem>().Count();
            effect.Tinted(Color.Red).Scaled(2).Burst(Vector3.One);
            Frames(6);
            // The tinted, scaled burst must reuse the emitters of the first: a new one would raise
            // the count, and an idle one would lower it.
            Assert.Equal(emitters, Scene.FindAll<ParticleSystem>().Count(static system => system.ParticleCount > 0));

            Seconds(4);
            Assert.Empty(Scene.FindAll<ParticleSystem>());
        }
    }

    [Fact]
    public void A_wired_burst_comes_from_the_clone_and_outlives_it()
    {
        var template = Template.Of("Coin", coin =>
        {
            var pickup = coin.Add(new Pickup());
            // The place is given as the template's own object, yet the clone's burst must come
            // from the clone at (3, 0, 9).
            pickup.OnTaken.Bursts(Effects.Ring.Tinted(Color.Red), at: coin);
            pickup.OnTouched.Bursts(Effects.Ring);
            return pickup;
        });
        var clone = Entity.Instantiate(template, new Vector3(3, 0, 9), Quaternion.Identity);
        clone.OnTaken.Raise();
        clone.OnTouched.Raise(Vector3.One);
        Entity.Destroy(clone.SceneObject);
        Frames(5);

        var rings = Scene.Find<ParticleSystem>()!.Particles.ToArray().Select(static ring => (ring.Position, ring.Color));
        // Both rings sit in one system, in the order in which the events were raised.
        Assert.Equal([(new Vector3(3, 0, 9), Color.Red), (Vector3.One, Color.White)], rings);
    }

    [Fact]
    public void Attached_streams_run_at_once_attached_bursts_wait_and_spawned_ones_clean_up()
    {
        var holder = new SceneObject("Holder");
        var (fire, puff) = (holder.AddEffect(Effects.Fire), holder.AddEffect(Effects.Puff));
        var spawned = Entity.Instantiate(Effects.Explosion.AsTemplate());
        Frames(10);
        Assert.Equal((true, false, true), (fire.ParticleCount > 0, puff.ParticleCount > 0, spawned.ParticleCount > 0));

        Seconds(3);
        puff.Play();
        Frames(1);
        // The local variable was never reassigned; it compares equal to null because the spawned
        // object has been destroyed.
        Assert.True(puff.ParticleCount > 0 && spawned == null);
    }

    private sealed class Pickup : Component
    {
        public readonly WiredEvent OnTaken = new();
        public readonly EventVector3 OnTouched = new();
    }
}
