namespace ZizPlaytest.Playing;

/// <summary>A short fingerprint of where everything is, so that two runs of one seed can be compared.</summary>
public static class Poses
{
    /// <summary>Positions and rotations to a millimetre and a thousandth, hashed in scene order.</summary>
    public static string Digest() => Hash(static _ => true);

    /// <summary>
    /// The same of the world alone, without the screens over it: their flourishes, such as the won panel's turning rays, go on from
    /// one showing to the next, and do not bear on play.
    /// </summary>
    public static string WorldDigest() => Hash(static transform => transform.SceneObject.Get<UIRect>() == null);

    private static string Hash(Func<Transform, bool> counts)
    {
        var hash = 14695981039346656037UL;
        foreach (var transform in Scene.FindAll<Transform>())
        {
            if (!counts(transform))
                continue;

            var (position, rotation) = (transform.Position, transform.Rotation);
            Span<float> values = [position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W];
            foreach (var value in values)
            {
                var rounded = float.IsFinite(value) ? (long)Math.Round(value * 1000, MidpointRounding.ToEven) : long.MinValue;
                for (var shift = 0; shift < 64; shift += 8)
                    hash = (hash ^ (byte)(rounded >> shift)) * 1099511628211UL;
            }
        }

        return hash.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
    }
}
