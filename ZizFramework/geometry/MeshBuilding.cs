namespace ZizFramework.Geometry;

/// <summary>Habits that the generators share.</summary>
internal static class MeshBuilding
{
    /// <summary>Passes the condition on. When it fails, says in the log why the mesh is left empty.</summary>
    public static bool CanBuild(this Component generator, bool condition, string needs) => condition || CanBuild(generator.GetType().Name, condition, needs);

    public static bool CanBuild(string generator, bool condition, string needs)
    {
        if (!condition)
            Log.Warning($"{generator} builds an empty mesh: it needs {needs}.");

        return condition;
    }

    /// <summary>The reference that the scene set, or else the object's own component of that kind.</summary>
    public static T OrOwn<T>(this Component component, T? given) where T : Component => given.Or(component.Get<T>())!;

    /// <summary>Puts a new mesh in place of the one that the generator made before. Meshes from elsewhere may be shared, and are left alone.</summary>
    public static Mesh Replace(ref Mesh? owned, Mesh mesh)
    {
        Entity.Destroy(owned);
        return owned = mesh;
    }

    /// <summary>Where sample <paramref name="index"/> of <paramref name="count"/> lies, from 0 to 1 with both ends included.</summary>
    public static float Fraction(int index, int count) => count > 1 ? (float)index / (count - 1) : 0;

    /// <summary>The unit vector at an angle from +x towards +z.</summary>
    public static Vector3 AroundY(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(cos, 0, sin);
    }

    public static bool AreAllSet(IReadOnlyList<Transform>? points, int atLeast)
    {
        if (points == null || points.Count < atLeast)
            return false;

        for (int i = 0; i < points.Count; i++)
        {
            if (points[i] == null)
                return false;
        }

        return true;
    }
}
