namespace ZizEngine.Drawing;

/// <summary>The look of a particle system, which adds it by itself. Without a mesh and a material, particles are soft dots.</summary>
public sealed class ParticleRenderer : Renderer
{
    /// <summary>About one unit across. Flat ones lie in the XY plane.</summary>
    public Mesh? Mesh;

    public ParticleFacing Facing;

    /// <summary>Multiplies the size along each of a particle's own axes.</summary>
    public Vector3 Proportions = Vector3.One;

    /// <summary>With <see cref="ParticleFacing.Motion"/>, the seconds of travel that a particle is drawn out over.</summary>
    public float Stretch = 0.05f;

    internal ParticleRenderer() => CastsShadows = false;

    internal ParticleSystem System { get; init; } = null!;

    public override Bounds Bounds
    {
        get
        {
            if (System == null || System.ParticleCount == 0)
                return new Bounds(Transform.Position, Vector3.Zero);

            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            var corner = Proportions.Length() / 2;
            foreach (ref readonly var particle in System.Particles)
            {
                var reach = new Vector3(SizeOf(particle) * corner) + (Facing == ParticleFacing.Motion ? Vector3.Abs(particle.Velocity) * Stretch : default);
                min = Vector3.Min(min, particle.Position - reach);
                max = Vector3.Max(max, particle.Position + reach);
            }

            return Bounds.FromMinMax(min, max).Transformed(System.SpaceToWorld);
        }
    }

    protected override Material DefaultMaterial => ParticleWorld.Current.SoftDot;

    private Mesh DrawnMesh => Mesh != null ? Mesh : ParticleWorld.Current.Quad;

    /// <summary>Writes the particles, as the main camera sees them now, into one mesh in world space.</summary>
    public void BakeMesh(Mesh target)
    {
        var draft = new MeshDraft();
        var view = Camera.Main == null ? Quaternion.Identity : Camera.Main.Transform.Rotation;
        var toWorld = System.SpaceToWorld;
        foreach (ref readonly var particle in System.Particles)
            draft.Append(DrawnMesh, PlacementOf(particle, toWorld, view), ColorOf(particle));

        draft.WriteTo(target);
    }

    protected internal override void Submit(DrawList list)
    {
        if (System == null || System.ParticleCount == 0)
            return;

        var (mesh, material, view, toWorld) = (DrawnMesh, SharedMaterial, list.Camera.Transform.Rotation, System.SpaceToWorld);
        foreach (ref readonly var particle in System.Particles)
        {
            var placement = PlacementOf(particle, toWorld, view);
            if (Facing == ParticleFacing.Camera)
                placement.Translation += TowardsEye(list.Camera, placement.Translation) * (SizeOf(particle) / 2);

            list.Add(mesh, material, placement, ColorOf(particle));
        }
    }

    // A picture of a ball is drawn where the ball's front would be, or the floor would cut a straight edge into it.
    private static Vector3 TowardsEye(Camera camera, Vector3 point) =>
        camera.IsOrthographic ? -camera.Transform.Forward : (camera.Transform.Position - point).Normalized;

    private float SizeOf(in Particle particle) => MathF.Max(0, particle.Size * (System.SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1));

    private Color ColorOf(in Particle particle) => particle.Color * (System.ColorOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? Color.White);

    private Matrix4x4 PlacementOf(in Particle particle, in Matrix4x4 toWorld, Quaternion view)
    {
        var size = Proportions * SizeOf(particle);
        var roll = float.DegreesToRadians(particle.Angle);
        if (Facing == ParticleFacing.Motion)
        {
            var onScreen = (Quaternion.Conjugate(view) * Vector3.TransformNormal(particle.Velocity, toWorld)).AsVector2();
            roll = MathF.Atan2(-onScreen.X, onScreen.Y);
            size.Y += onScreen.Length() * Stretch * SizeOf(particle) / MathF.Max(particle.Size, 1e-6f);
        }

        var rotation = Facing switch
        {
            ParticleFacing.Tumbling => Quaternion.CreateFromAxisAngle(particle.Axis, roll),
            ParticleFacing.Up => Quaternion.CreateFromYawPitchRoll(roll, MathF.PI / 2, 0),
            _ => view * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll),
        };
        return (Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation)) with { Translation = Vector3.Transform(particle.Position, toWorld) };
    }
}
