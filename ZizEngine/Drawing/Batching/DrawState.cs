using System.Runtime.CompilerServices;

namespace ZizEngine.Drawing;

/// <summary>What instances must agree on to be drawn in one call.</summary>
/// <param name="Mesh">What is drawn.</param>
/// <param name="SubMesh">Which part of it.</param>
/// <param name="Texture">The main texture.</param>
/// <param name="Material">Only for a material whose values do not all fit into an <see cref="Instance"/>.</param>
/// <param name="Style">The rest.</param>
public readonly record struct DrawState(Mesh Mesh, int SubMesh, Texture? Texture, Material? Material, DrawStyle Style)
{
    public bool Equals(DrawState other) =>
        ReferenceEquals(Mesh, other.Mesh) && SubMesh == other.SubMesh && Style == other.Style &&
        ReferenceEquals(Texture, other.Texture) && ReferenceEquals(Material, other.Material);

    public override int GetHashCode() =>
        RuntimeHelpers.GetHashCode(Mesh) + 31 * RuntimeHelpers.GetHashCode(Texture) + 961 * RuntimeHelpers.GetHashCode(Material) + SubMesh;
}
