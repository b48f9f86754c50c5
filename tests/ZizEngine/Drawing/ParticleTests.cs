/*
 * Runs particle systems frame by frame, 60 frames to a second, and checks how many particles they
 * hold, where those are and when they end. Spawn puts a system into the scene, Frames and Seconds
 * move time on, and the tests then read Particles, ParticleCount or the renderer's baked mesh.
 * Many set StartSpeed to 0, so that only the effect under test moves anything, and a long
 * StartLifetime, so that no death upsets a count.
 */
namespace ZizEngine.Tests.Drawing;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void Playing_every_frame_emits_no_more_than_playing_once()
    {
        // 121 frames are a little over 2 seconds: 30 * 2.017 gives 60 whole particles, and the
        // burst adds 5. The duration of 5 seconds keeps the burst from coming round again. If Play
        // started over each time, the burst would fire on every frame.
        var system = Spawn(new ParticleSystem { RateOverTime = 30, StartLifetime = 10, Duration = 5, Bursts = [new(5)], PlaysOnEnable = false });
        for (var frame = 0; frame < 121; frame++)
        {
            system.Play();
            Frames(1);
        }

        Assert.Equal(65, system.ParticleCount);
    }

    [Fact]
    public void A_one_shot_plays_until_its_last_particle_dies_and_then_takes_its_object_along()
    {
        var system = Spawn(new ParticleSystem { Loops = false, Duration = 0.1f, Bursts = [new(3)], DestroysWhenDone = true });
        // Emission ended after 0.1 seconds, yet the particles are still alive at 0.9, so the
        // system counts as playing. By 1.1 seconds they are gone.
        Seconds(0.9f);
        Assert.True(system.IsPlaying);

        Seconds(0.2f);
        Assert.False(system.IsPlaying);
        // The local still holds a reference, so this is true only because a destroyed entity
        // compares equal to null. Assert.Null looks at the reference itself and would fail.
        Assert.True(system == null);
    }

    [Fact]
    public void Stopping_reaches_children_and_lets_particles_fly_on_while_a_pause_holds_them()
    {
        var parent = Spawn(new ParticleSystem());
        // A lifetime of 5 seconds outlasts the whole test, so a change in the count can come only
        // from emission.
        var child = parent.SceneObject.Child("Child").Add(new ParticleSystem { RateOverTime = 60, StartLifetime = 5 });
        Frames(10);
        parent.Pause();
        // Copied, because the live particles go on changing and would otherwise be compared with
        // themselves.
        var held = child.Particles.ToArray();
        Frames(10);
        Assert.Equal(held, child.Particles.ToArray());

        // Called on the paused parent. The child must stop emitting, so its count holds, but also
        // leave the pause, so its particles age again.
        parent.Stop();
        Frames(10);
        Assert.Equal(held.Length, child.ParticleCount);
        Assert.True(child.Particles[0].Age > held[0].Age);
    }

    [Fact]
    public void Emission_by_distance_is_evenly_spaced_and_skips_a_jump()
    {
        var system = Spawn(new ParticleSystem { RateOverDistance = 2, StartSpeed = 0 });
        Frames(1);
        // Two units at 2 particles a unit puts one at each half unit: 0.5, 1, 1.5 and 2.
        system.Transform.Position = new Vector3(2, 0, 0);
        Frames(1);
        // A jump of 498 units would call for 996 particles at that rate. It is taken as a teleport
        // and emits none.
        system.Transform.Position = new Vector3(500, 0, 0);
        Frames(1);

        Assert.Equal([0.5f, 1, 1.5f, 2], system.Particles.ToArray().Select(particle => particle.Position.X));
    }

    [Theory]
    [InlineData(ParticleSpace.World, 0)]
    [InlineData(ParticleSpace.Local, 7)]
    public void Only_local_particles_move_with_the_emitter(ParticleSpace space, float x)
    {
        var system = Spawn(new ParticleSystem { Space = space, StartSpeed = 0 });
        system.Emit(1);
        // The emitter moves after the particle is out, and no frame runs before the bake, so the
        // baked mesh and the bounds must both use the transform as it is now.
        system.Transform.Position = new Vector3(7, 0, 0);

        var baked = new Mesh();
        system.Renderer.BakeMesh(baked);
        Assert.Equal(x, baked.Bounds.Center.X, 0.001f);
        Assert.Equal(x, system.Renderer.Bounds.Center.X, 0.001f);
    }

    [Fact]
    public void Velocity_over_life_moves_particles_by_its_curve_and_leaves_their_own_velocity_alone()
    {
        var steady = Spawn(new ParticleSystem { StartSpeed = 0, StartLifetime = 2, VelocityOverLife = new Vector3(0, 3, 0) });
        var fading = Spawn(new ParticleSystem
        {
            StartSpeed = 0,
            StartLifetime = 2,
            VelocityOverLife = new Vector3(0, 3, 0),
            VelocityOverLifeCurve = Curve.Linear(0, 1, 1, 0),
        });
        steady.EmitOne(Vector3.Zero);
        fading.EmitOne(Vector3.Zero);
        Seconds(1);

        // Half its life at 3 units a second; the fading one averages three quarters of that.
        AssertNear(3, steady.Particles[0].Position.Y, 0.06f);
        // The tolerance of 0.06 allows for one frame of travel, 3 / 60 = 0.05.
        AssertNear(2.25f, fading.Particles[0].Position.Y, 0.06f);
        // The velocity over life is added while moving and not stored in the particle, so it
        // cannot pile up from frame to frame.
        Assert.Equal(Vector3.Zero, steady.Particles[0].Velocity);
    }

    [Fact]
    public void Leaves_settle_on_the_floor_and_a_field_blows_away_those_in_reach()
    {
        var leaves = Spawn(new ParticleSystem { StartSpeed = 0, StartLifetime = 100, Gravity = 10, Floor = 0, FeelsForceFields = true });
        // This leaf starts about 1.4 units from the field at the origin and within its radius of
        // 2. The one at x = 9 is out of reach and must come to rest exactly below its start.
        leaves.EmitOne(new Vector3(1, 1, 0));
        leaves.EmitOne(new Vector3(9, 1, 0));
        // Negative attraction pushes away, so the near leaf has to end up beyond x = 2.
        Spawn(new ParticleForceField { Radius = 2, Attraction = -20 });
        Seconds(3);

        Assert.True(leaves.Particles[0].Position is { X: > 2, Y: 0 });
        Assert.Equal(new Vector3(9, 0, 0), leaves.Particles[1].Position);
    }

    [Fact]
    public void Particles_leave_the_games_random_draws_alone()
    {
        var before = Random.State;
        // A range of sizes and a surface to start from both need random draws. They must not come
        // from the game's own sequence, or adding an effect would change what the game draws next.
        Spawn(new ParticleSystem { RateOverTime = 100, StartSize = (1, 2), Shape = EmitterShape.Surface(Mesh.Quad()) });
        Frames(30);

        Assert.Equal(before, Random.State);
    }

    [Fact]
    public void A_clone_starts_empty_with_a_renderer_of_its_own()
    {
        var original = Spawn(new ParticleSystem { MaxParticles = 8 });
        // Asks for 100 and gets the 8 that MaxParticles allows. The clone takes over the settings
        // but none of these.
        original.Emit(100);
        var clone = Entity.Instantiate(original);

        Assert.Equal((8, 0), (original.ParticleCount, clone.ParticleCount));
        Assert.Same(clone.SceneObject, clone.Renderer.SceneObject);
        Assert.Equal(Vector3.Zero, clone.Renderer.Bounds.Size);
    }
}
