using Jitter2.LinearMath;

namespace ZizEngine.Mechanics;

/// <summary>Where the mass of a body lies, given its solid colliders at even density. The inertia is for a mass of 1.</summary>
internal readonly record struct MassDistribution(Vector3 Center, JSymmetricMatrix InverseInertia)
{
    /// <summary>No axis turns more easily than this share of the hardest: a needle's spin would shake its joints apart.</summary>
    private const float LeastShare = 0.02f;

    public static MassDistribution Default => new(Vector3.Zero, JSymmetricMatrix.Identity);

    public static MassDistribution Of(List<Proxy> proxies, Vector3? givenCenter)
    {
        var (volume, moment) = (0f, Vector3.Zero);
        foreach (var proxy in proxies)
        {
            volume += VolumeOf(proxy);
            moment += CenterOf(proxy) * VolumeOf(proxy);
        }

        if (volume <= 0)
            return Default with { Center = givenCenter ?? Vector3.Zero };

        var center = moment / volume;
        var inertia = JSymmetricMatrix.Zero;
        foreach (var proxy in proxies)
            inertia += JSymmetricMatrix.Multiply(InertiaAbout(center, proxy), VolumeOf(proxy) / volume);

        var least = MathF.Max(inertia.Trace() * 0.5f * LeastShare, 1e-4f);
        inertia.M11 = MathF.Max(inertia.M11, least);
        inertia.M22 = MathF.Max(inertia.M22, least);
        inertia.M33 = MathF.Max(inertia.M33, least);

        // Brought to about unit size first, or the determinant of a small thing would pass for zero.
        var size = inertia.Trace();
        return JSymmetricMatrix.Inverse(JSymmetricMatrix.Multiply(inertia, 1 / size), out var inverse)
            ? new(givenCenter ?? center, JSymmetricMatrix.Multiply(inverse, 1 / size))
            : Default with { Center = givenCenter ?? center };
    }

    private static Vector3 CenterOf(Proxy proxy) => proxy.Offset.ToWorld(proxy.Shape.Bounds.Center);

    private static float VolumeOf(Proxy proxy)
    {
        if (proxy.IsTrigger || proxy.Shape.IsEmpty)
            return 0;

        var size = Vector3.Max(proxy.Shape.Bounds.Extents * 2, new Vector3(1e-3f));
        return size.X * size.Y * size.Z * (proxy.Shape.Convex.IsBox ? 1 : MathF.PI / 6);
    }

    /// <summary>Exact for boxes and spheres; anything else counts as the ellipsoid that fills its bounds.</summary>
    private static JSymmetricMatrix InertiaAbout(Vector3 center, Proxy proxy)
    {
        var half = proxy.Shape.Bounds.Extents;
        var spread = half * half / (proxy.Shape.Convex.IsBox ? 3 : 5);
        var own = JSymmetricMatrix.CreateScale(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        var arm = CenterOf(proxy) - center;
        var shift = JSymmetricMatrix.Subtract(JSymmetricMatrix.CreateScale(new Vector3(arm.LengthSquared())), JSymmetricMatrix.Outer(arm));
        return JSymmetricMatrix.Transform(own, JMatrix.CreateFromQuaternion(proxy.Offset.Rotation)) + shift;
    }
}
