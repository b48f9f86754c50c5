namespace ZizEngine.Tweening;

/// <summary>The formulas behind <see cref="Ease"/>. Each family is given by its In form; the other two are mirrored from it.</summary>
public static class Easing
{
    /// <summary>Makes the Back eases overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    private const int FormsPerFamily = 3;

    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time: exactly 0 at 0 and 1 at 1.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (t <= 0)
            return 0;
        if (t >= 1)
            return 1;
        if (ease == Ease.Linear)
            return t;

        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => Swell(t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => Swell(t) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        _ => Hops(1 - t),
    };

    /// <summary>Doubles ten times on its way from 0 to 1.</summary>
    private static float Swell(float t) => (MathF.Pow(2, 10 * t) - 1) / 1023;

    /// <summary>The height of a ball that is dropped from 1 and bounces three times, each time at half the speed.</summary>
    private static float Hops(float t)
    {
        var time = t * 2.75f;
        var apex = 0f;
        var halfWidth = 1f;
        while (time > apex + halfWidth && halfWidth > 0.125f)
        {
            apex += 1.5f * halfWidth;
            halfWidth /= 2;
        }

        return halfWidth * halfWidth - (time - apex) * (time - apex);
    }
}
