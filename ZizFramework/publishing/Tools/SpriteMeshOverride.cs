/*
 * Update offers three debug buttons, and each runs one action on the current sprite of the
 * renderer that Start looks up. DrawDebug only reads the mesh, while PerformOverrideGeometry and
 * Pat3 build vertices in pixels of the sprite's rectangle and hand them to OverrideGeometry. Mesh
 * has no button and has to be called from elsewhere. Every action does nothing when there is no
 * renderer or sprite.
 */
using System.Globalization;

namespace ZizFramework.Publishing;

/// <summary>A test of sprite geometry on the debug overlay: draw the sprite's triangles, nudge one vertex, or replace the outline with four blades.</summary>
public sealed class SpriteMeshOverride : Component
{
    private const float NudgePixels = 5;

    public SpriteRenderer? _spriteRenderer;

    public Rect buttonPos1;

    public Rect buttonPos2;

    /// <summary>
    /// Corners as fractions of the sprite's size, measured from its middle; each three in a row
    /// form one triangle.
    /// </summary>
    private static IReadOnlyList<Vector2> Blades { get; } =
    [
        new(-0.5f, 0), new(0, 0), new(-0.5f, 0.5f), new(0, 0), new(0.5f, 0.5f), new(0, 0.5f),
        new(0, 0), new(0.5f, -0.5f), new(0.5f, 0), new(0, 0), new(-0.5f, -0.5f), new(0, -0.5f),
    ];

    /// <summary>
    /// Read afresh on each use, so a sprite swapped on the renderer is picked up.
    /// </summary>
    private Sprite? Sprite => _spriteRenderer != null ? _spriteRenderer.Sprite : null;

    /// <summary>Logs the sprite's bounds, rectangles, vertices and triangles.</summary>
    public void Mesh()
    {
        var sprite = Sprite;
        if (sprite == null)
            return;

        var bounds = sprite.Bounds;
        var rect = sprite.Rect;
        Log.Error($"Bounds = {bounds.Center} {bounds.Extents}", this);
        Log.Error($"Rect = {rect.Center} {rect.Size}", this);
        Log.Error($"TextureRect {rect.Center} {rect.Size}", this);
        var vertices = sprite.Mesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
            Log.Info($"Vertices[{i.ToString(CultureInfo.InvariantCulture)}]={vertices[i]}", this);
        var triangles = sprite.Mesh.Triangles;
        for (var i = 0; i < triangles.Length; i++)
            Log.Info($"Triangles[{i.ToString(CultureInfo.InvariantCulture)}]={triangles[i].ToString(CultureInfo.InvariantCulture)}", this);
    }

    public void DrawDebug()
    {
        var sprite = Sprite;
        if (sprite == null)
            return;

        var vertices = sprite.Mesh.Vertices;
        var triangles = sprite.Mesh.Triangles;
        // The bound skips an incomplete group of indices at the end.
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            // The vertices are used as the mesh holds them, without applying this object's
            // position, rotation or scale.
            var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            Gizmos.DrawLine(a, b, Color.Red, 100);
            Gizmos.DrawLine(b, c, Color.Red, 100);
            Gizmos.DrawLine(c, a, Color.Red, 100);
        }
    }

    /// <summary>Moves vertex 2 five pixels to the right, wrapping to the left edge.</summary>
    public void PerformOverrideGeometry()
    {
        var sprite = Sprite;
        if (sprite == null)
            return;

        var bounds = sprite.Bounds;
        var rect = sprite.Rect;
        var vertices = sprite.Mesh.Vertices;
        var pixels = new Vector2[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            // Maps the span of the bounds onto 0 to the rectangle's width. With centre 0, extent
            // 0.5 and width 100, an x of 0.25 becomes 75. The clamp keeps the result inside the
            // rectangle.
            var px = Maths.Clamp((vertices[i].X - bounds.Center.X + bounds.Extents.X) / (2 * bounds.Extents.X) * rect.Width, 0, rect.Width);
            var py = Maths.Clamp((vertices[i].Y - bounds.Center.Y + bounds.Extents.Y) / (2 * bounds.Extents.Y) * rect.Height, 0, rect.Height);
            // At width 100, 75 moves to 80, while 95 or more goes to 0.
            if (i == 2)
                px = px < rect.Width - NudgePixels ? px + NudgePixels : 0;
            pixels[i] = new Vector2(px, py);
        }

        // Vertex count and order are unchanged, so the old triangle indices still fit.
        sprite.OverrideGeometry(pixels, sprite.Mesh.Triangles.ToArray());
    }

    /// <summary>Four blades around the middle.</summary>
    public void Pat3()
    {
        var sprite = Sprite;
        if (sprite == null)
            return;

        var size = sprite.Rect.Size;
        var pixels = new Vector2[Blades.Count];
        var triangles = new int[Blades.Count];
        for (var i = 0; i < Blades.Count; i++)
        {
            // Adding half the size moves the origin from the middle to the corner: (-0.5, 0.5) on
            // a 100 by 60 sprite becomes (0, 60).
            pixels[i] = Blades[i] * size + size / 2;
            // Corners are repeated in the list instead of shared, so each index is simply its own
            // position.
            triangles[i] = i;
        }

        sprite.OverrideGeometry(pixels, triangles);
    }

    protected override void Start()
    {
        _spriteRenderer = Get<SpriteRenderer>();
        buttonPos1 = new Rect(10, 10, 200, 30);
        buttonPos2 = new Rect(10, 50, 200, 30);
    }

    protected override void Update()
    {
        if (DebugUI.Button(buttonPos1, "Draw Debug"))
            DrawDebug();
        if (DebugUI.Button(buttonPos2, "Perform OverrideGeometry"))
            PerformOverrideGeometry();
        if (DebugUI.Button(new Rect(10, 100, 200, 30), "Pat3"))
            Pat3();
    }
}
