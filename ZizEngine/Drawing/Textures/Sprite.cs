namespace ZizEngine.Drawing;

/// <summary>A rectangle of a texture, with a pivot and a size in the world.</summary>
public sealed class Sprite : Asset
{
    private Mesh? _mesh;

    public Sprite(Texture texture)
    {
        Texture = texture;
        Rect = new Rect(0, 0, texture.Width, texture.Height);
        Name = texture.Name;
    }

    public Texture Texture { get; }

    /// <summary>In the texture's pixels; all of it by default.</summary>
    public Rect Rect { get; init; }

    /// <summary>As a fraction of <see cref="Rect"/>.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>The pixels at the left, bottom, right and top that keep their size when the sprite is nine-sliced.</summary>
    public Vector4 Border { get; init; }

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>In world units.</summary>
    public Vector2 Size => new Vector2(Rect.Width, Rect.Height) / PixelsPerUnit;

    /// <summary>In world units, around the pivot.</summary>
    public Bounds Bounds => new(new Vector3((new Vector2(0.5f) - Pivot) * Size, 0), new Vector3(Size, 0));

    /// <summary><see cref="Rect"/> in texture coordinates.</summary>
    public Rect UVRect => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    /// <summary>The outline that is drawn, in world units around the pivot: the whole rectangle unless overridden.</summary>
    public Mesh Mesh => _mesh ??= BuildMesh([new(0, 0), new(0, Rect.Height), new(Rect.Width, Rect.Height), new(Rect.Width, 0)], [0, 1, 2, 0, 2, 3]);

    /// <param name="vertices">In pixels, from the bottom left of <see cref="Rect"/>.</param>
    /// <param name="triangles">Three indices each.</param>
    public void OverrideGeometry(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<int> triangles) => _mesh = BuildMesh(vertices, triangles);

    private Mesh BuildMesh(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> triangles)
    {
        var vertices = new Vector3[points.Length];
        var uvs = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            vertices[i] = new Vector3(points[i] / PixelsPerUnit - Pivot * Size, 0);
            uvs[i] = (new Vector2(Rect.X, Rect.Y) + points[i]) / new Vector2(Texture.Width, Texture.Height);
        }

        return new Mesh(vertices, triangles) { Name = Name, UVs = uvs };
    }
}
