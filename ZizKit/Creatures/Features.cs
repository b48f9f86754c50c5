using static ZizKit.Modelling.Shapes;

namespace ZizKit.Creatures;

/// <summary>Faces and trimmings shared by the creatures: big friendly eyes, teeth, spikes.</summary>
public static class Features
{
    /// <summary>
    /// A pair of glossy dark eyes, each of that radius with two sparks of light, set <paramref name="apart"/> from the middle and looking
    /// along +z. <paramref name="iris"/> rings the pupil when given.
    /// </summary>
    /// <param name="whites">Sets each eye in a white eyeball that much larger, as a cartoon monster's.</param>
    /// <remarks>
    /// An eye is small on the screen even on a creature shown large, and a crowd of creatures draws many: its round parts take as few
    /// sides as keep their outline round there, the sparks fewest of all.
    /// </remarks>
    public static Model Eyes(this Model m, float radius, float apart, Color? iris = null, float tilt = 0, float whites = 0)
    {
        var scale = new Vector3(0.86f, 1.1f, 0.5f);
        if (whites > 0)
            m.Pair(Sphere(radius * whites, 12), Color.White, new(apart, 0, -radius * whites * 0.6f), scale: new(1, 1, 0.7f));
        m.Pair(Sphere(radius, 12), Colors.Ink, new(apart, 0, 0), new(0, 0, tilt), scale);
        if (iris is { } ring)
            m.Pair(Sphere(radius * 0.72f, 10), ring, new(apart, -radius * 0.1f, radius * 0.18f), scale: new(0.86f, 1.1f, 0.5f));
        m.Pair(Sphere(radius * 0.34f, 6), Color.White, new(apart - radius * 0.3f, radius * 0.38f, radius * 0.42f));
        return m.Pair(Sphere(radius * 0.15f, 5), Color.White, new(apart + radius * 0.32f, -radius * 0.3f, radius * 0.42f));
    }

    /// <summary>White cones in a row across x, pointing along <paramref name="point"/> (up or down).</summary>
    public static Model Teeth(this Model m, int count, float width, float size, Vector3 at, float point = -1, float curve = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var share = count == 1 ? 0 : i / (count - 1f) - 0.5f;
            var place = at + new Vector3(share * width, 0, -curve * share * share * 4);
            m.Add(Cone(size * 0.5f, size, sides: 6), Colors.Cream, place + new Vector3(0, point * size * 0.4f, 0), point < 0 ? new(180, 0, 0) : default);
        }

        return m;
    }

    /// <summary>Cones standing out of a surface along the normals given, in a row.</summary>
    public static Model Spikes(this Model m, Color color, float size, params (Vector3 At, Vector3 Turn)[] places)
    {
        foreach (var (at, turn) in places)
            m.Add(Cone(size * 0.45f, size, sides: 8), color, at, turn);
        return m;
    }
}
