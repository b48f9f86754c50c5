namespace ZizEngine.Drawing;

/// <summary>Pushes the particles of systems that <see cref="ParticleSystem.FeelsForceFields"/>. Forces are in units a second squared.</summary>
public sealed class ParticleForceField : Component
{
    public float Radius = float.PositiveInfinity;

    /// <summary>A wind, in the field's own space.</summary>
    public Vector3 Direction;

    /// <summary>Towards the centre; a negative one blows particles away.</summary>
    public float Attraction;

    protected override void WhenEnabled() => ParticleWorld.Current.ForceFields.Add(this);

    protected override void WhenDisabled() => ParticleWorld.Current.ForceFields.Remove(this);

    internal Vector3 AccelerationAt(Vector3 point)
    {
        var inwards = Transform.Position - point;
        return inwards.Length() > Radius ? Vector3.Zero : Transform.Rotation * Direction + inwards.Normalized * Attraction;
    }
}
