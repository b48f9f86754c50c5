/*
 * Emit walks a three-axis lattice and emits one particle at each point, with a random size from
 * ParticleSizeRange. The lattice starts half an offset inside VolumeMin, and its extent follows
 * from ParticleCountPerAxis and ParticleOffset. Points are computed from the position of
 * MyTransform alone, leaving out its rotation and scale.
 */
namespace ZizFramework.Presentation;

/// <summary>Fills a box with a lattice of single particles.</summary>
public sealed class ParticleSystemSpawnInBoxController : Component, IDrawGizmos
{
    public Vector3 VolumeMin = -Vector3.One;

    /// <summary>Only bounds the outline drawn while designing.</summary>
    public Vector3 VolumeMax = Vector3.One;

    /// <summary>Distance between neighbouring particles.</summary>
    public float ParticleOffset = 0.2f;

    public Vector3Int ParticleCountPerAxis = new(5, 5, 5);
    public Vector2 ParticleSizeRange = new(0.15f, 0.25f);
    public ParticleSystem? TargetParticleSystem;
    public Transform? MyTransform;

    public void Emit()
    {
        if (TargetParticleSystem == null || MyTransform == null)
            return;

        var corner = LatticeStart;
        for (var x = 0; x < ParticleCountPerAxis.X; x++)
        {
            for (var y = 0; y < ParticleCountPerAxis.Y; y++)
            {
                for (var z = 0; z < ParticleCountPerAxis.Z; z++)
                    TargetParticleSystem.EmitOne(corner + new Vector3(x, y, z) * ParticleOffset, ParticleSizeRange.Random());
            }
        }
    }

    public void OnDrawGizmos()
    {
        if (MyTransform == null)
            return;

        Gizmos.Color = Color.Green;
        Gizmos.DrawWireCube(MyTransform.Position + (VolumeMin + VolumeMax) / 2, VolumeMax - VolumeMin);
    }

    protected override void OnAdded()
    {
        TargetParticleSystem = Get<ParticleSystem>();
        MyTransform = Transform;
    }

    /// <summary>
    /// Callers check MyTransform for null first. With the defaults and the object at the origin,
    /// each axis starts at -1 + 0.1 = -0.9, and its fifth point lies at -0.9 + 4 * 0.2 = -0.1.
    /// </summary>
    private Vector3 LatticeStart => MyTransform!.Position + VolumeMin + new Vector3(ParticleOffset * 0.5f);
}
