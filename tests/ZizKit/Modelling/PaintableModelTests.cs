/*
 * Builds one paintable mesh from a sphere and two cylinders, then reads back the texture
 * coordinates shape by shape to find the range of V that each one takes.
 */
namespace ZizKit.Tests.Modelling;

/// <summary>Models to paint on: every shape has a band of the texture to itself, as tall as the shape is long.</summary>
public sealed class PaintableModelTests : EngineTest
{
    [Fact]
    public void Shapes_take_bands_of_the_texture_in_order_that_never_overlap_and_keep_their_wrap_round()
    {
        var (sphere, tall, short_) = (Shapes.Sphere(0.5f, 12), Shapes.Cylinder(0.3f, 2, sides: 12), Shapes.Cylinder(0.3f, 0.5f, sides: 12));
        var mesh = Model.Paintable("Bands", m => m.Add(sphere, Color.White).Add(tall, Color.White, new(2, 0, 0)).Add(short_, Color.White, new(-2, 0, 0)));

        var uvs = mesh.UVs;
        var bands = new List<(float Low, float High)>();
        // The combined mesh holds the shapes' vertices in the order they were added, so a running
        // start index finds each shape's own.
        var start = 0;
        foreach (var shape in (Mesh[])[sphere, tall, short_])
        {
            var (low, high) = (float.MaxValue, float.MinValue);
            for (var i = start; i < start + shape.VertexCount; i++)
            {
                (low, high) = (MathF.Min(low, uvs[i].Y), MathF.Max(high, uvs[i].Y));
                Assert.Equal(shape.UVs[i - start].X, uvs[i].X);
            }

            bands.Add((low, high));
            start += shape.VertexCount;
        }

        Assert.InRange(bands[0].Low, 0, 0.05f);
        Assert.True(bands[0].High < bands[1].Low && bands[1].High < bands[2].Low && bands[2].High <= 1);
        // The cylinders differ only in length, 2 against 0.5, so the longer one must get the
        // clearly taller band.
        Assert.True(bands[1].High - bands[1].Low > 1.5f * (bands[2].High - bands[2].Low));
    }
}
