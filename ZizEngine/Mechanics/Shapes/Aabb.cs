/*
 * Supplies the box arithmetic for bounds and broad tests; comparisons include equality, so boxes
 * that only share a face overlap, and Swept covers the start, the end and all between.
 */
namespace ZizEngine.Mechanics;

/// <summary>An axis-aligned box kept as its two corners, which is what the inner loops compare.</summary>
internal readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Extents => (Max - Min) * 0.5f;

    public static Aabb Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public bool Overlaps(in Aabb other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Contains(in Aabb other) => Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    public Aabb Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Aabb Merged(in Aabb other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Aabb Swept(Vector3 travel) => new(Vector3.Min(Min, Min + travel), Vector3.Max(Max, Max + travel));

    public Aabb Transformed(in Pose pose)
    {
        var turn = Matrix4x4.CreateFromQuaternion(pose.Rotation);
        var half = Extents;
        // Taking absolute values of the rotated axes gives the smallest upright box around the
        // turned one. Half extents (1, 1, 1) turned 45 degrees about Z become about (1.41, 1.41,
        // 1), so repeated transforms can only keep or enlarge a box.
        var extents = Vector4.Abs(turn.X) * half.X + Vector4.Abs(turn.Y) * half.Y + Vector4.Abs(turn.Z) * half.Z;
        return Around(pose.Position + Vector3.TransformNormal(Center, turn), extents.AsVector3());
    }
}
