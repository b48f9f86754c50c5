namespace ZizFramework.Presentation;

/// <summary>
/// A size that grows and shrinks in steps, as a balloon does with what it takes in and lets out: each step moves the target by an
/// amount within limits, and the size eases from where it stands to the new target over the step's time along a curve.
/// </summary>
public static class SizeSteps
{
    /// <summary>The target after a step of <paramref name="delta"/>, kept between the smallest and largest of <paramref name="limits"/>.</summary>
    public static float Next(float target, float delta, Vector2 limits) => Math.Clamp(target + delta, limits.X, limits.Y);

    /// <summary>
    /// Eases from <paramref name="start"/> to <paramref name="target"/> over <paramref name="seconds"/> of game time, setting each
    /// frame's size through <paramref name="apply"/>, and ends on the target exactly.
    /// </summary>
    /// <param name="clampsCurve">Reads the curve between 0 and 1, so that a curve that overshoots stops at the ends; otherwise the size overshoots with it.</param>
    public static IEnumerator<Wait> Ease(float start, float target, float seconds, Curve curve, bool clampsCurve, Action<float> apply)
    {
        for (var t = 0f; t < seconds; t += Time.Delta)
        {
            var share = curve.Evaluate(t / seconds);
            apply(start + (target - start) * (clampsCurve ? Maths.Clamp01(share) : share));
            yield return Wait.Frame;
        }

        apply(target);
    }
}
