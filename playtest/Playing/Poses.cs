namespace ZizPlaytest.Playing;

/// <summary>A short fingerprint of where everything is, so that two runs of one seed can be compared.</summary>
public static class Poses
{
    /// <summary>Positions and rotations to a millimetre and a thousandth, hashed in scene order.</summary>
    public static string Digest()
    {
        var hash = 14695981039346656037UL;
        foreach (var transform in Scene.FindAll<Transform>())
        {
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
