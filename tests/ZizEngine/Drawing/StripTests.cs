/*
 * Bakes lines and trails into meshes and measures them. Most checks compare area with length times
 * width, so gaps, overlaps and missing pieces all show up as a wrong number.
 */
namespace ZizEngine.Tests.Drawing;

public sealed class StripTests : EngineTest
{
    [Theory]
    [InlineData(false, false, 3 * 4 * 0.5f)]
    [InlineData(true, false, 4 * 4 * 0.5f)]
    [InlineData(false, true, 3 * 4 * 0.5f + MathF.PI * 0.25f * 0.25f)]
    public void A_line_covers_its_length_times_its_width(bool loop, bool round, float area)
    {
        var line = Spawn(new LineRenderer { Width = 0.5f, Facing = StripFacing.Up, Loop = loop, HasRoundEnds = round });
        // The repeated point and the one that is not a number must be skipped, leaving four
        // corners of a square with sides of 4: three sides, or four in a loop. Round ends add two
        // half discs of radius 0.25.
        line.Positions = [new(0, 0, 0), new(4, 0, 0), new(4, 0, 0), new(float.NaN), new(4, 0, 4), new(0, 0, 4)];

        Assert.Equal(area, Baked(line).AreaFacing(Vector3.Up), 0.01f);
    }

    [Fact]
    public void A_gradients_middle_key_shows_on_a_line_of_two_points()
    {
        var line = Spawn(new LineRenderer { Positions = [new(0, 0, 5), new(1, 0, 5)] });
        // Both ends are black, so red can show only if the line gets a vertex of its own at the
        // middle key.
        line.ColorGradient.ColorKeys = [(0, Color.Black), (0.5f, Color.Red), (1, Color.Black)];

        Assert.Contains(Baked(line).Colors.ToArray(), color => color.R > 0.95f);
    }

    [Theory]
    [InlineData(false, 3.0f)]
    [InlineData(true, 1.9f)]
    public void A_trail_is_as_long_as_its_lifetime_has_a_gap_where_it_was_off_and_dies_out(bool interrupted, float length)
    {
        var trail = Spawn(new TrailRenderer { Lifetime = 0.5f, Width = 1, MinVertexDistance = 0.05f, Facing = StripFacing.Up });
        for (var frame = 0; frame < 60; frame++)
        {
            // The trail moves 0.1 a frame, and 0.5 seconds keep 30 frames, or 3 units. With frames
            // 40 to 49 off, 1.0 is left before the gap and 0.9 after it, since ten points there
            // span only nine steps.
            trail.IsEmitting = !(interrupted && frame is >= 40 and < 50);
            trail.Transform.Position += new Vector3(0, 0, 0.1f);
            Frames(1);
        }

        Assert.Equal(length, Baked(trail).Area(), 0.02f);
        Seconds(0.6f);
        Assert.Equal(0, Baked(trail).Area());
    }

    private Mesh Baked(StripRenderer strip)
    {
        var mesh = new Mesh();
        strip.BakeMesh(mesh, Spawn(new Camera()));
        return mesh;
    }
}
