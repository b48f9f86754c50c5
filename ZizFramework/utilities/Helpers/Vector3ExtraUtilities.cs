namespace ZizFramework.Utilities;

/// <summary>Headings of vectors on the ground plane.</summary>
public static class Vector3ExtraUtilities
{
    /// <summary>In radians, from +x towards +z.</summary>
    public static float ToYAngle(this Vector3 v) => MathF.Atan2(v.Z, v.X);
}
