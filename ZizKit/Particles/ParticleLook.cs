/*
 * Describes how a particle is drawn: its material, the way it faces, its proportions and, for
 * solid looks, a mesh. Effect calls ApplyTo on the renderer of each layer it builds. The pictures
 * are computed from formulas over the texture, and materials and meshes come from SceneLocal
 * factories.
 */
namespace ZizKit.Particles;

/// <summary>What a particle is drawn as. All are white, to take the particle's colour.</summary>
public sealed class ParticleLook
{
    private const int Pixels = 64;
    /// <summary>
    /// Rings are thin: the full band from 0.88 to 0.95 of the radius covers about 4 pixels here,
    /// but only 2 at 64.
    /// </summary>
    private const int RingPixels = 128;

    /// <summary>A blur of light.</summary>
    public static readonly ParticleLook Glow = new(static () => Picture(Brushes.Round(Pixels, hardness: 0)));

    /// <summary>A soft ball, lit from above.</summary>
    public static readonly ParticleLook Cloud = new(static () => Picture(Ball(edge: 0.16f)));

    /// <summary>A ball with a blurred edge that melts into its neighbours.</summary>
    public static readonly ParticleLook Haze = new(static () => Picture(Ball(edge: 0.7f)));

    public static readonly ParticleLook Star = new(static () => Picture(Brushes.Radial(Pixels, StarAt)));

    /// <summary>A dot that is drawn out along its way.</summary>
    public static readonly ParticleLook Streak = new(static () => Picture(Brushes.Round(Pixels, hardness: 0.65f)), ParticleFacing.Motion);

    public static readonly ParticleLook Halo = new(static () => Picture(Brushes.Radial(RingPixels, RingAt)));

    /// <summary>A ring that lies flat.</summary>
    public static readonly ParticleLook Ripple = new(static () => Picture(Brushes.Radial(RingPixels, RingAt)), ParticleFacing.Up);

    /// <summary>A slip of paper, or a leaf.</summary>
    public static readonly ParticleLook Flake = new(static () => new Material(Shader.Unlit with { IsTwoSided = true }), ParticleFacing.Tumbling)
    {
        Proportions = new Vector3(1, 0.55f, 1),
    };

    /// <summary>A solid, lit splinter.</summary>
    public static readonly ParticleLook Chunk = new(static () => new Material(Color.White), ParticleFacing.Tumbling) { IsSolid = true };

    private readonly SceneLocal<Material> _material;
    /// <summary>
    /// Read only for solid looks.
    /// </summary>
    private readonly SceneLocal<Mesh> _chunk = new(Splinter);
    private readonly ParticleFacing _facing;

    private ParticleLook(Func<Material> material, ParticleFacing facing = ParticleFacing.Camera) => (_material, _facing) = (new(material), facing);

    private Vector3 Proportions { get; init; } = Vector3.One;

    private bool IsSolid { get; init; }

    /// <summary>
    /// Renderers share the look's material, so colour one effect through its particles, never
    /// through this material.
    /// </summary>
    public void ApplyTo(ParticleRenderer renderer)
    {
        (renderer.SharedMaterial, renderer.Facing, renderer.Proportions) = (_material.Value, _facing, Proportions);
        (renderer.Mesh, renderer.CastsShadows) = (IsSolid ? _chunk.Value : null, IsSolid);
    }

    private static Material Picture(Texture texture) => new(Shader.Sprite) { MainTexture = texture };

    /// <summary>
    /// A smooth ramp that falls when from exceeds to: Step(1, 0.88, 0.94) is 0.5.
    /// </summary>
    private static float Step(float from, float to, float x) => Maths.SmoothStep(0, 1, Maths.InverseLerp(from, to, x));

    private static Texture Ball(float edge) => Texture.From(Pixels, Pixels, (u, v) =>
    {
        // Shade grows with distance from an off-centre highlight and dims blue least. Alpha
        // measures from the centre, with 1 at the border: edge 0.16 is opaque up to 0.82 and clear
        // at 0.98.
        float shade = Step(0.25f, 0.85f, float.Hypot(u - 0.42f, v - 0.68f));
        return new Color(1 - 0.2f * shade, 1 - 0.18f * shade, 1 - 0.1f * shade, Step(0.98f, 0.98f - edge, 2 * float.Hypot(u - 0.5f, v - 0.5f)));
    });

    private static float StarAt(float radius, float angle)
    {
        // The exponent below 1 pinches the outline into four points: reach is 1 at radius 1 along
        // an axis, but already at about 0.45 on the diagonal.
        float reach = MathF.Pow(MathF.Abs(radius * MathF.Cos(angle)), 0.6f) + MathF.Pow(MathF.Abs(radius * MathF.Sin(angle)), 0.6f);
        return MathF.Max(Step(1, 0.88f, reach), 0.35f * Step(0.8f, 0, radius));
    }

    /// <summary>
    /// A bright rim plus a faint inner glow: 1 at radius 0.92, 0.15 at 0.675.
    /// </summary>
    private static float RingAt(float radius, float angle) => Step(0.99f, 0.95f, radius) * (0.7f * Step(0.82f, 0.88f, radius) + 0.3f * Step(0.45f, 0.9f, radius));

    /// <summary>A lopsided octahedron with flat faces, which glint as it turns.</summary>
    private static Mesh Splinter()
    {
        Vector3[] waist = [new(0.6f, 0.1f, 0), new(0.1f, -0.1f, 0.5f), new(-0.7f, 0, 0.1f), new(0, 0.1f, -0.45f)];
        var (top, bottom) = (new Vector3(0.2f, 0.5f, 0), new Vector3(-0.1f, -0.45f, 0));
        Vector3[] corners = [.. waist.Index().SelectMany(corner =>
        {
            // Wraps round, so the last waist corner joins the first.
            var next = waist[(corner.Index + 1) % waist.Length];
            return new[] { top, next, corner.Item, bottom, corner.Item, next };
        })];
        // Eight triangles with 24 unshared corners, which keeps each face flat.
        return new Mesh(corners, [.. Enumerable.Range(0, corners.Length)]) { Name = "Splinter" };
    }
}
