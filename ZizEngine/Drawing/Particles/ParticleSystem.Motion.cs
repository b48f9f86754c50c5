/*
 * Carries a system's live particles through one step of time. MoveParticles first drops those
 * whose lifetime is up, then lets force fields and turbulence change velocities, turns velocity
 * into travel, swings positions about the emitter and last holds them at the floor. The passes
 * write straight into the list's storage through one span, so nothing may add or remove particles
 * while they run.
 */
using System.Runtime.InteropServices;

namespace ZizEngine.Drawing;

public sealed partial class ParticleSystem
{
    private const float FloorFriction = 6;
    private const float TurbulencePace = 5;

    /// <summary>From <see cref="Space"/> to the world; never scaled.</summary>
    internal Matrix4x4 SpaceToWorld => Space == ParticleSpace.World
        ? Matrix4x4.Identity
        : Matrix4x4.CreateFromQuaternion(Transform.Rotation) with { Translation = Transform.Position };

    /// <summary>
    /// Turns world directions into the particles' space; it carries no translation, so it does not
    /// suit positions.
    /// </summary>
    private Quaternion WorldToSpace => Space == ParticleSpace.World ? Quaternion.Identity : Quaternion.Conjugate(Transform.Rotation);

    private void MoveParticles(float seconds)
    {
        if (ParticleCount == 0)
            return;

        AgeParticles(seconds);
        // Taken after ageing, which shortens the list, so that it spans survivors only.
        var particles = CollectionsMarshal.AsSpan(_particles);
        if (FeelsForceFields)
            Blow(particles, seconds);
        if (Turbulence != 0)
            Stir(particles, seconds);

        Fly(particles, seconds);
        if (OrbitalSpeed.LengthSquared() > 0)
            Orbit(particles, seconds);
        if (Floor is { } floor)
            Land(particles, floor, seconds);
    }

    // Survivors keep their order, for see-through particles are drawn in it and would flicker if it changed.
    private void AgeParticles(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var alive = 0;
        for (var i = 0; i < particles.Length; i++)
        {
            // The count rises only for the living. If the second of three dies, the third finds
            // one before it and moves from index 2 to 1.
            if ((particles[i].Age += seconds) < particles[i].Lifetime && alive++ != i)
                particles[alive - 1] = particles[i];
        }

        CollectionsMarshal.SetCount(_particles!, alive);
    }

    private void Blow(Span<Particle> particles, float seconds)
    {
        var (toWorld, toSpace) = (SpaceToWorld, WorldToSpace);
        foreach (var field in ParticleWorld.Current.ForceFields)
        {
            foreach (ref var particle in particles)
                particle.Velocity += toSpace * field.AccelerationAt(Vector3.Transform(particle.Position, toWorld)) * seconds;
        }
    }

    private void Stir(Span<Particle> particles, float seconds)
    {
        foreach (ref var particle in particles)
        {
            // The axis gives each particle its own starting phase, and the unequal rates keep x, y
            // and z from swinging in step.
            var phase = particle.Axis * MathF.Tau + new Vector3(1, 1.3f, 0.8f) * (particle.Age * TurbulencePace);
            particle.Velocity += Vector3.Sin(phase) * (Turbulence * particle.Scale * seconds);
        }
    }

    private void Fly(Span<Particle> particles, float seconds)
    {
        // Gravity pulls down in the world, even when a local emitter is tilted.
        var fall = WorldToSpace * new Vector3(0, -Gravity * seconds, 0);
        // Exponential, so two half steps lose as much speed as a whole one.
        var kept = MathF.Exp(-Drag * seconds);
        var drifts = VelocityOverLife.LengthSquared() > 0;
        foreach (ref var particle in particles)
        {
            particle.Velocity = (particle.Velocity + fall * particle.Scale) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (drifts)
                particle.Position += VelocityOverLife * (Along(VelocityOverLifeCurve, particle) * particle.Scale * seconds);
        }
    }

    private void Orbit(Span<Particle> particles, float seconds)
    {
        var (centre, speed) = Space == ParticleSpace.World ? (Transform.Position, Transform.Rotation * OrbitalSpeed) : (Vector3.Zero, OrbitalSpeed);
        // The vector's length is the rate: (0, 2, 0) over 0.5 s turns 1 radian about y. A zero
        // vector would divide by zero, hence the caller's check.
        var turn = Quaternion.CreateFromAxisAngle(speed / speed.Length(), speed.Length() * seconds);
        foreach (ref var particle in particles)
            particle.Position = centre + turn * (particle.Position - centre);
    }

    private void Land(Span<Particle> particles, float floor, float seconds)
    {
        var kept = MathF.Exp(-FloorFriction * seconds);
        foreach (ref var particle in particles)
        {
            // A particle resting exactly at the floor goes on, so friction keeps slowing it.
            if (particle.Position.Y > floor)
                continue;

            var velocity = particle.Velocity;
            particle.Position.Y = floor;
            // With a Bounce of 0.5, falling at -4 becomes rising at 2, while one already rising at
            // 3 keeps its 3.
            particle.Velocity = new Vector3(velocity.X * kept, MathF.Max(velocity.Y, -velocity.Y * Bounce), velocity.Z * kept);
            particle.Spin *= kept;
        }
    }

    private static float Along(Curve? curve, in Particle particle) =>
        curve is null ? 1 : curve.Evaluate(particle.Age / MathF.Max(particle.Lifetime, 1e-6f));
}
