/*
 * Pins down the conventions and edge cases of the maths types: rotations, vectors, moves and
 * damping, curves, gradients, colours, random draws and noise. Expected values are mostly worked
 * out by hand and compared with a tolerance. Where the rule itself is exactness, as in landing on
 * a target or repeating a saved random state, the comparison is exact.
 */
namespace ZizEngine.Tests.Mathematics;

public sealed class MathsTests : EngineTest
{
    /// <summary>
    /// Forward is +z, right is +x and up is +y. In the last case the roll of 77 has no effect, as
    /// it turns about the nose itself, which leaves cos 30 = 0.866 and -sin 30 = -0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 77, 0.866f, -0.5f, 0)]
    public void Yaw_turns_the_nose_right_and_pitch_lowers_it(float pitch, float yaw, float roll, float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll) * Vector3.Forward);

    /// <summary>
    /// Angles are read back and set again 600 times, so a small error in each pass would add up. At
    /// pitches of 90 and 270 yaw and roll turn about the same axis, and the yaw must not leak into
    /// the roll.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(350, 180, 10)]
    [InlineData(89, 33, 0)]
    [InlineData(90, 45, 0)]
    [InlineData(270, 300, 0)]
    public void Euler_angles_survive_being_edited_every_frame(float pitch, float yaw, float roll)
    {
        var angles = new Vector3(pitch, yaw, roll);
        for (var frame = 0; frame < 600; frame++)
            angles = Quaternion.Euler(angles).EulerAngles;

        // Can be exactly 0 because Angle gives 0 for rotations that are nearly equal.
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(pitch, yaw, roll), Quaternion.Euler(angles)));
        AssertNear(pitch, angles.X, 0.01f);
        AssertNear(yaw, angles.Y, 0.15f);
    }

    /// <summary>
    /// The first direction is opposite to forward, where no single turning axis stands out, and the
    /// next two run along the up axis, where up is no help in finding a sideways direction.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -3, 0)]
    [InlineData(1, 2, 3)]
    public void Look_and_from_to_rotations_reach_any_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        AssertNear(direction.Normalized, Quaternion.LookRotation(direction) * Vector3.Forward);
        AssertNear(direction.Normalized, Quaternion.FromTo(Vector3.Forward, direction) * Vector3.Forward);
        // Just short of the end, so the result is calculated and not simply the target. It is
        // compared with the direction at full length, so Slerp must blend lengths too.
        AssertNear(direction, Maths.Slerp(Vector3.Forward, direction, 0.99999f), 0.01f);
    }

    [Fact]
    public void Nothing_becomes_NaN_for_a_zero_vector()
    {
        // A vector this short counts as zero; dividing by its length would turn noise into a
        // direction.
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0, 0).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Quaternion.FromTo(Vector3.Zero, Vector3.Up));
    }

    [Fact]
    public void Moves_land_exactly_and_damping_never_overshoots()
    {
        var (target, turn) = (new Vector3(0.1f, 0.7f, 0.3f), Quaternion.Euler(10, 170, 5));
        // The starting speed of 50 would carry the damped value past 1 within a few frames if
        // nothing held it back.
        var (position, rotation, damped, speed) = (Vector3.Zero, Quaternion.Identity, 0f, 50f);
        for (var i = 0; i < 100; i++)
        {
            // The target is about 0.77 away, so 60 moves of 0.013 arrive. The turn is at most 180
            // degrees, and 100 moves of 2 cover it. The remaining rounds check that nothing creeps
            // away after landing.
            position = Maths.MoveTowards(position, target, 0.013f);
            rotation = Maths.RotateTowards(rotation, turn, 2);
            damped = Maths.SmoothDamp(damped, 1, ref speed, 0.2f, Engine.FrameSeconds);
            Assert.True(damped <= 1);
        }

        Assert.Equal((target, turn, 1f), (position, rotation, damped));
    }

    /// <summary>
    /// The keys are given last first. Between them the curve eases as 3t² - 2t³, which is 0.15625
    /// at 0.25. Looping takes -0.75 to 0.25, and ping-pong folds 1.75 back to 2 - 1.75 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, 0.25f, 0.15625f)]
    [InlineData(CurveWrap.Clamp, 7, 1)]
    [InlineData(CurveWrap.Loop, -0.75f, 0.15625f)]
    [InlineData(CurveWrap.PingPong, 1.75f, 0.15625f)]
    public void Curves_take_keys_in_any_order_and_wrap(CurveWrap wrap, float time, float expected) =>
        AssertNear(expected, new Curve(new CurveKey(1, 1), new CurveKey(0, 0)) { Wrap = wrap }.Evaluate(time));

    [Fact]
    public void Gradients_blend_colour_and_alpha_apart()
    {
        // At 0.75 the colour is a quarter red and three quarters blue, while the alpha is halfway
        // between its own keys at 0.5 and 1.
        var gradient = new Gradient { ColorKeys = [(1, Color.Blue), (0, Color.Red)], AlphaKeys = [(0.5f, 1), (1, 0)] };
        Assert.True(new Color(0.25f, 0, 0.75f, 0.5f) == gradient.Evaluate(0.75f));
    }

    [Fact]
    public void Colours_round_trip_through_hex_and_HSV()
    {
        // Each digit of the short form is doubled, giving 33CC99, whose hue is 60 * (2 + 102 /
        // 153) = 160 degrees. Five digits fit no form and are refused.
        Assert.True(Color.TryParseHex("#3c9", out var color));
        var (hue, saturation, value) = color.ToHsv();
        AssertNear(160 / 360f, hue);
        Assert.Equal("33CC99FF", Color.FromHsv(hue, saturation, value).ToHex(withAlpha: true));
        Assert.False(Color.TryParseHex("12345", out _));
    }

    /// <summary>
    /// The first bound can be drawn and the second cannot, even when the second is the smaller: 5
    /// to 2 gives 3, 4 and 5. Equal bounds give that number.
    /// </summary>
    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(5, 2, new[] { 3, 4, 5 })]
    [InlineData(3, 3, new[] { 3 })]
    public void Whole_ranges_leave_out_their_end_and_repeat_from_a_saved_state(int from, int to, int[] expected)
    {
        var state = Random.State;
        // ToList makes the draws happen now. Left lazy, they would run only after the state has
        // been put back, and the test would prove nothing.
        var draws = Enumerable.Range(0, 100).Select(_ => Random.Range(from, to)).ToList();
        Random.State = state;

        Assert.Equal(expected, draws.Distinct().Order());
        Assert.Equal(draws, Enumerable.Range(0, 100).Select(_ => Random.Range(from, to)));
    }

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 goes down to 2 and 3.5 up to 4. Vectors count as
    /// equal within a tolerance that lies between 0.000005 and 0.00002.
    /// </summary>
    [Theory]
    [InlineData("sign of 0", 1)]
    [InlineData("2.5 rounded", 2)]
    [InlineData("3.5 rounded", 4)]
    [InlineData("-2.5 rounded", -2)]
    [InlineData("lerp past its end", 10)]
    [InlineData("lerp before its start", 0)]
    [InlineData("unclamped lerp past its end", 15)]
    [InlineData("empty curve", 0)]
    [InlineData("angle between nearly equal rotations", 0)]
    [InlineData("vectors 0.000005 apart are equal", 1)]
    [InlineData("vectors 0.00002 apart are not", 0)]
    public void Small_rules_that_games_count_on(string rule, float expected)
    {
        // The last arm takes any name not listed above it, so a new rule needs an arm of its own
        // or it will test the wrong thing.
        var actual = rule switch
        {
            "sign of 0" => Maths.Sign(0),
            "2.5 rounded" => Maths.RoundToInt(2.5f),
            "3.5 rounded" => Maths.RoundToInt(3.5f),
            "-2.5 rounded" => Maths.RoundToInt(-2.5f),
            "lerp past its end" => Maths.Lerp(0, 10, 1.5f),
            "lerp before its start" => Maths.Lerp(0, 10, -1),
            "unclamped lerp past its end" => Maths.LerpUnclamped(0, 10, 1.5f),
            "empty curve" => new Curve().Evaluate(0.5f),
            "angle between nearly equal rotations" => Quaternion.Angle(Quaternion.Euler(10, 20, 30), Quaternion.Euler(10, 20, 30.0001f)),
            "vectors 0.000005 apart are equal" => new Vector3(1, 2, 3).Approximately(new Vector3(1, 2, 3.000005f)) ? 1 : 0,
            _ => new Vector3(0, 0, 0).Approximately(new Vector3(0, 0.00002f, 0)) ? 1 : 0,
        };

        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Float_draws_reach_both_ends_and_noise_stays_within_0_and_1()
    {
        var generator = new RandomGenerator(1);
        var (least, most) = (1f, 0f);
        // Stops as soon as both 0 and 1 have been drawn exactly. The fixed seed makes each run the
        // same, and the limit ends the loop if an end is out of reach.
        for (var i = 0; i < 200_000_000 && (least > 0 || most < 1); i++)
        {
            var value = generator.Value;
            (least, most) = (MathF.Min(least, value), MathF.Max(most, value));
        }

        // The samples start at negative x, so cells on both sides of 0 are covered. The checks
        // below want the noise to use most of its range as well as stay inside it.
        var noise = Enumerable.Range(0, 10_000).Select(i => GradientNoise.At(i * 0.37f - 900, i % 97 * 0.53f)).ToList();
        Assert.Equal((0, 1), (least, most));
        Assert.InRange(noise.Min(), 0, 0.2f);
        Assert.InRange(noise.Max(), 0.8f, 1);
        // Equal bounds give that value, and on the next line bounds in reverse order are accepted.
        Assert.Equal(3, generator.Range(3f, 3f));
        Assert.InRange(generator.Range(2f, -2f), -2, 2);
    }
}
