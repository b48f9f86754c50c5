/*
 * Collects quads in a list and draws each batch with one instanced call. A user calls Begin with
 * the camera matrix, then Clip and Add as often as needed, then End, which draws what is left.
 * Flush does the drawing; Clip and Add call it early when the waiting quads need other masks or
 * another sprite texture, which keeps the order of painting. The batcher owns its glyph atlas,
 * programs and buffers, while the GpuResources belong to the caller.
 */
using System.Runtime.InteropServices;

namespace ZizDesktop.Graphics;

/// <summary>Gathers quads and draws them in order. Shapes and text mix freely; only another sprite texture or mask starts a new draw call.</summary>
internal sealed unsafe class UIBatcher : IDisposable
{
    private const int SpriteUnit = 0;
    private const int GlyphUnit = 1;
    private const int MaskUnit = 2;

    private static readonly Vector4 FieldScale =
        new(-GlyphField.Reach, GlyphField.Reach + GlyphField.Depth, (float)GlyphAtlas.Size / GlyphField.TexelsPerEm, 0);

    private readonly GpuResources _resources;
    private readonly List<UIQuad> _quads = [];
    private readonly uint _layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _buffer = Gl.Create(Gl.GenBuffers);
    private readonly GpuProgram _plain = Compile("");
    private GpuProgram? _masked;
    private Matrix4x4 _viewProjection;
    private Texture? _texture;
    private (UIMask? Inner, UIMask? Outer, bool TestsDepth) _clipping;

    public UIBatcher(GpuResources resources)
    {
        _resources = resources;
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        // Must match the order and sizes of UIQuad's fields and the shader's inputs 0 to 8. Nine
        // floats put input 3 at byte 36, and eight more put the first colour at 68.
        ReadOnlySpan<(int Count, bool IsColor)> attributes =
            [(3, false), (3, false), (3, false), (4, false), (4, false), (4, true), (4, true), (4, false), (4, false)];
        var (index, offset) = (0u, 0);
        foreach (var (count, isColor) in attributes)
        {
            Gl.VertexAttribPointer(index, count, isColor ? Gl.UnsignedByte : Gl.Float, isColor ? (byte)1 : (byte)0, sizeof(UIQuad), offset);
            // Steps once per quad, not per vertex, so all four corners read the same UIQuad.
            Gl.VertexAttribDivisor(index, 1);
            Gl.EnableVertexAttribArray(index++);
            offset += count * (isColor ? sizeof(byte) : sizeof(float));
        }
    }

    public GlyphAtlas Glyphs { get; } = new();

    public void Begin(Matrix4x4 viewProjection)
    {
        _viewProjection = viewProjection;
        // End has emptied the list by now. Clearing the atlas with quads waiting would leave their
        // UVs pointing at other glyphs.
        Glyphs.MakeRoom();
    }

    public void Clip(UIMask? inner, UIMask? outer, bool testsDepth)
    {
        if (_clipping == (inner, outer, testsDepth))
            return;

        // Must come before the new masks are stored, since the waiting quads belong to the old
        // ones.
        Flush();
        _clipping = (inner, outer, testsDepth);
    }

    public void Add(UIQuad quad, Texture? texture = null)
    {
        if ((quad.TopColor.A == 0 && quad.BottomColor.A == 0) || IsOutOfView(quad))
            return;

        if (texture != null)
        {
            // Shapes and text leave the batch's texture alone: sprite A, text, sprite A, then
            // sprite B makes a single break, before B.
            if (_texture != null && _texture != texture)
                Flush();

            _texture = texture;
            quad.Kind = UIQuad.SpriteKind;
        }

        _quads.Add(quad);
    }

    /// <returns>Whether there is more to make.</returns>
    public bool WarmUp()
    {
        _masked ??= Compile("#define MASKED\n");
        return Glyphs.PackMeasured();
    }

    public void End()
    {
        Flush();
        // Lets go of the masks, and the next Begin starts unclipped.
        _clipping = default;
    }

    public void Dispose()
    {
        Glyphs.Dispose();
        _plain.Dispose();
        _masked?.Dispose();
        Gl.Release(Gl.DeleteVertexArrays, _layout);
        Gl.Release(Gl.DeleteBuffers, _buffer);
    }

    private static GpuProgram Compile(string defines) => new(GpuProgram.Source("Interface.vert"), defines + GpuProgram.Source("Interface.frag"));

    private static void SetMask(GpuProgram program, string matrixName, string shapeName, UIMask mask)
    {
        // The shader gets a matrix from world space to the mask's plane, centred on its middle, so
        // half a size and a radius describe the shape.
        var middle = UIPlane.Of(mask.Transform).Moved(mask.UIRect.Rect.Center);
        var box = UIQuad.Box(middle, mask.UIRect.Size / 2, Color.White, mask.Get<Image>()?.CornerRadius ?? 0);
        program.Set(matrixName, middle.FromWorld);
        program.Set(shapeName, new Vector4(box.HalfSize, box.CornerRadius, 0));
    }

    /// <summary>Spares a long scrolled list the uploads and draw calls of the pictures that are off the screen.</summary>
    private bool IsOutOfView(in UIQuad quad)
    {
        // One bit for each side of the screen; a corner keeps those it lies beyond. Corners giving
        // 0b0101 and 0b0001 leave 0b0001, still out on the left. A quad larger than the screen has
        // corners beyond different sides, ends at 0 and is drawn.
        var sides = 0b1111;
        for (var corner = 0; corner < 4 && sides != 0; corner++)
        {
            // Bit 0 of the corner picks X or Z, bit 1 picks Y or W: corner 2 is (X, W).
            var point = quad.Plane.Moved(new Vector2(quad.Area[(corner & 1) * 2], quad.Area[(corner & 2) + 1])).Origin;
            var clip = Vector4.Transform(point, _viewProjection);
            sides &= (clip.X < -clip.W ? 1 : 0) | (clip.X > clip.W ? 2 : 0) | (clip.Y < -clip.W ? 4 : 0) | (clip.Y > clip.W ? 8 : 0);
        }

        return sides != 0;
    }

    private void Flush()
    {
        if (_quads.Count == 0)
            return;

        var program = _clipping.Inner == null ? _plain : _masked ??= Compile("#define MASKED\n");
        program.Use();
        program.Set("viewProjection", _viewProjection);
        program.Set("field", FieldScale);
        program.Set("sprite", SpriteUnit);
        program.Set("glyphs", GlyphUnit);
        _resources.Bind(_texture, SpriteUnit);
        Glyphs.Bind(GlyphUnit);
        // A lone mask also stands in as the outer one, so the masked program can always test two.
        if (_clipping.Inner != null)
            SetMasks(program, _clipping.Inner, _clipping.Outer ?? _clipping.Inner);

        Gl.Switch(Gl.DepthTest, _clipping.TestsDepth);
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        Gl.Upload<UIQuad>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(_quads), Gl.StreamDraw);
        Gl.DrawArraysInstanced(Gl.TriangleStrip, 0, 4, _quads.Count);
        // A four-vertex strip is two triangles.
        _resources.CountDraw(2 * _quads.Count);
        _quads.Clear();
        // Lets the next batch take any sprite texture without a needless flush.
        _texture = null;
    }

    private void SetMasks(GpuProgram program, UIMask inner, UIMask outer)
    {
        // Only the inner mask cuts by its sprite; the outer one gives just its rounded box.
        var sprite = inner.Get<Image>()?.Sprite;
        SetMask(program, "worldToMask", "maskShape", inner);
        SetMask(program, "worldToOuterMask", "outerMaskShape", outer);
        program.Set("maskUVArea", ImagePainter.UVAreaOf(sprite));
        program.Set("maskSprite", MaskUnit);
        _resources.Bind(sprite?.Texture, MaskUnit);
    }
}
