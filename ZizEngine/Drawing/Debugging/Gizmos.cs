namespace ZizEngine.Drawing;

/// <summary>Wire shapes over the scene, for whoever builds it. They last for the frame and cost nothing while they are not shown.</summary>
public static class Gizmos
{
    private const int CircleSteps = 24;

    /// <summary>The switch for the whole debug overlay.</summary>
    public static bool Enabled
    {
        get => Overlay.IsShown;
        set => Overlay.IsShown = value;
    }

    /// <summary>White again for each <see cref="IDrawGizmos"/>.</summary>
    public static Color Color
    {
        get => Overlay.Color;
        set => Overlay.Color = value;
    }

    /// <summary>Moves everything that is drawn in <see cref="Color"/>. The identity again for each <see cref="IDrawGizmos"/>.</summary>
    public static Matrix4x4 Matrix
    {
        get => Overlay.Matrix;
        set => Overlay.Matrix = value;
    }

    internal static GizmoOverlay Overlay => Engine.Current.System<GizmoOverlay>();

    /// <summary>A debug line in world space, from any hook, that stays for some seconds of scaled time.</summary>
    public static void DrawLine(Vector3 from, Vector3 to, Color color, float seconds = 0) => Overlay.Add(from, to, color, seconds);

    public static void DrawRay(Vector3 from, Vector3 direction, Color color, float seconds = 0) => DrawLine(from, from + direction, color, seconds);

    public static void DrawLine(Vector3 from, Vector3 to) => DrawLine(Vector3.Transform(from, Matrix), Vector3.Transform(to, Matrix), Color);

    public static void DrawRay(Vector3 from, Vector3 direction) => DrawLine(from, from + direction);

    public static void DrawWireSphere(Vector3 center, float radius)
    {
        DrawCircle(center, Vector3.UnitX * radius, Vector3.UnitY * radius);
        DrawCircle(center, Vector3.UnitY * radius, Vector3.UnitZ * radius);
        DrawCircle(center, Vector3.UnitZ * radius, Vector3.UnitX * radius);
    }

    /// <summary>A closer cage than <see cref="DrawWireSphere"/>.</summary>
    public static void DrawSphere(Vector3 center, float radius)
    {
        DrawWireSphere(center, radius);
        DrawCircle(center, new Vector3(1, 0, 1).Normalized * radius, Vector3.UnitY * radius);
        DrawCircle(center, new Vector3(1, 0, -1).Normalized * radius, Vector3.UnitY * radius);
    }

    public static void DrawWireCube(Vector3 center, Vector3 size)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                if ((corner & axis) == 0)
                    DrawLine(CornerAt(corner), CornerAt(corner | axis));
            }
        }

        Vector3 CornerAt(int corner) => center + size * (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f));
    }

    /// <summary>The overlay has only lines, so a solid box is a crossed one.</summary>
    public static void DrawCube(Vector3 center, Vector3 size)
    {
        DrawWireCube(center, size);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, 1, 1), new(-1, 1, 1), new(1, -1, 1), new(1, 1, -1)])
            DrawLine(center - corner * size / 2, center + corner * size / 2);
    }

    public static void DrawWireMesh(Mesh mesh, in Matrix4x4 placement)
    {
        if (!Enabled || !mesh.IsDrawable)
            return;

        var triangles = mesh.Triangles;
        for (var i = 0; i < triangles.Length / 3 * 3; i++)
        {
            var next = i % 3 == 2 ? i - 2 : i + 1;
            DrawLine(Vector3.Transform(mesh.Vertices[triangles[i]], placement), Vector3.Transform(mesh.Vertices[triangles[next]], placement));
        }
    }

    private static void DrawCircle(Vector3 center, Vector3 across, Vector3 up)
    {
        for (var step = 0; step < CircleSteps && Enabled; step++)
            DrawLine(PointAt(step), PointAt(step + 1));

        Vector3 PointAt(int step) => center + across * MathF.Cos(step * MathF.Tau / CircleSteps) + up * MathF.Sin(step * MathF.Tau / CircleSteps);
    }
}
