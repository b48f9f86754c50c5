namespace ZizEngine.Animation;

/// <summary>Turns keys, given in rising order of time, into the function of time that a clip takes. Each key is eased into the next.</summary>
public static class Keys
{
    public static Func<float, float> Of(params (float Time, float Value)[] keys) => Blended(Maths.Lerp, keys);

    public static Func<float, Vector3> Of(params (float Time, Vector3 Value)[] keys) => Blended(Maths.Lerp, keys);

    /// <summary>For any kind of value, given how to mix two of them.</summary>
    public static Func<float, T> Blended<T>(Func<T, T, float, T> lerp, params (float Time, T Value)[] keys) where T : struct => time =>
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            if (i == 0)
                return keys[0].Value;

            var share = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return lerp(keys[i - 1].Value, keys[i].Value, Maths.SmoothStep(0, 1, share));
        }

        return keys.Length > 0 ? keys[^1].Value : default;
    };
}
