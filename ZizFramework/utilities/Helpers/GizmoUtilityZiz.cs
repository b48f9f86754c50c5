namespace ZizFramework.Utilities;

/// <summary>Shapes for the debug overlay, in the current gizmo colour. A circle's last point falls on its first.</summary>
public static class GizmoUtilityZiz
{
    public static void DrawCircleY(Vector3 position, float radius, int sides)
    {
        for (var i = 1; i < sides; i++)
            Gizmos.DrawLine(position + OnCircle(i - 1, sides, radius).X0Y, position + OnCircle(i, sides, radius).X0Y);
    }

    public static void DrawCircleXY(Vector3 position, float radius, int sides)
    {
        for (var i = 1; i < sides; i++)
            Gizmos.DrawLine(position + OnCircle(i - 1, sides, radius).XY0, position + OnCircle(i, sides, radius).XY0);
    }

    public static void DrawCylinderY(Vector3 position, float radius, float height, int sides)
    {
        var up = Vector3.Up * height;
        DrawCircleY(position + up / 2, radius, sides);
        DrawCircleY(position - up / 2, radius, sides);
        for (var i = 0; i < sides; i++)
            Gizmos.DrawRay(position - up / 2 + OnCircle(i, sides, radius).X0Y, up);
    }

    /// <summary>In the xy plane, <paramref name="angle"/> degrees from +x towards +y.</summary>
    public static void DrawLine(Vector3 position, float angle, float length) =>
        Gizmos.DrawRay(position, Towards(float.DegreesToRadians(angle)).XY0 * length);

    private static Vector2 OnCircle(int index, int sides, float radius) => Towards(MathF.Tau * index / Math.Max(1, sides - 1)) * radius;

    private static Vector2 Towards(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
