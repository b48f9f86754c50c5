/*
 * Builds each stock effect from layers that pair a look with a burst count and a function making a
 * particle system. Those functions run only when Effect builds its emitters, so setting up the
 * fields creates no systems. The private helpers at the end supply the motions, and each call
 * returns a new system that its caller may alter. They leave looping, rates and bursts unset,
 * because Effect writes those afterwards from the layer's own numbers. The first layer matters
 * most: it alone decides whether an attached effect streams or bursts.
 */
namespace ZizKit.Particles;

/// <summary>The stock effects. Those with a direction of their own fly up, except <see cref="Spray"/>, which flies forward.</summary>
public static class Effects
{
    /// <summary>
    /// Default colours, which a tint replaces on layers without KeepsColor. They are read only
    /// inside the layer functions, so their place among the static fields does not matter.
    /// </summary>
    private static readonly Color Gold = new(1, 0.82f, 0.2f);
    private static readonly Color Cream = new(1, 0.97f, 0.75f);
    private static readonly Color Flame = new(1, 0.6f, 0.12f);
    private static readonly Color Water = new(0.3f, 0.72f, 1);
    private static readonly Color Soot = new(0.42f, 0.42f, 0.5f);
    private static readonly Color Wood = new(0.82f, 0.56f, 0.33f);

    /// <summary>For a win: a fountain about five units high that flutters down.</summary>
    public static readonly Effect Confetti = new(nameof(Confetti),
        new(ParticleLook.Flake, 110, static () => new()
        {
            Shape = Upwards(32, 0.3f),
            StartSpeed = (6, 19),
            StartLifetime = (1.8f, 2.9f),
            StartSize = (0.2f, 0.34f),
            SizeOverLife = OverLife.Vanish,
            Gravity = 6,
            Drag = 2.6f,
            Turbulence = 5,
            StartAngle = (0, 360),
            Spin = (250, 700),
            StartColors = [new(1, 0.3f, 0.42f), Gold, new(0.2f, 0.85f, 0.55f), new(0.2f, 0.6f, 1), new(0.62f, 0.4f, 1), new(1, 0.55f, 0.85f)],
        }),
        new(ParticleLook.Star, 14, static () => Twinkle(Cream, speed: (5, 15), Upwards(35, 0.3f))) { KeepsColor = true });

    /// <summary>For things that appear, vanish or land.</summary>
    public static readonly Effect Puff = new(nameof(Puff),
        new(ParticleLook.Cloud, 14, static () => Clouds(Color.White, size: (0.45f, 0.85f), speed: (1.5f, 4.2f))),
        new(ParticleLook.Cloud, 8, static () => Clouds(Color.White, size: (0.12f, 0.24f), speed: (5, 7.5f))));

    /// <summary>For pickups and things done right.</summary>
    public static readonly Effect Sparkles = new(nameof(Sparkles),
        new(ParticleLook.Star, 12, static () => Twinkle(Gold, speed: (2.5f, 6), EmitterShape.Sphere(0.25f))) { Order = 1 },
        new(ParticleLook.Streak, 10, static () => Sparks(Cream, speed: (4, 8), gravity: 2)) { KeepsColor = true, Order = 1 },
        new(ParticleLook.Glow, 1, static () => Wave(Gold, size: 2.4f, seconds: 0.3f, alpha: 0.7f)));

    /// <summary>A steady twinkle, for something that shines or is being polished.</summary>
    public static readonly Effect Glitter = new(nameof(Glitter),
        new(ParticleLook.Star, 10, static () => Twinkle(Cream, speed: (0.6f, 2), EmitterShape.Sphere(0.35f))) { PerSecond = 14, Order = 1 },
        new(ParticleLook.Glow, 3, static () => Wave(Gold, size: 0.9f, seconds: 0.5f, alpha: 0.45f)) { PerSecond = 4 });

    /// <summary>
    /// Attached, it bursts, as its first layer has no rate. Counts are rounded up after Times: at
    /// 0.5 the layers give 13, 7, 5 and 1, so the single ripple survives any positive factor. A
    /// tint reaches the blue drops and the mist only.
    /// </summary>
    public static readonly Effect Splash = new(nameof(Splash),
        new(ParticleLook.Streak, 26, static () => Drops(Water, Upwards(32, 0.3f), speed: (3.5f, 7.5f), size: (0.12f, 0.28f))) { Order = 2 },
        new(ParticleLook.Streak, 14, static () => Drops(Color.White, Upwards(50, 0.35f), speed: (3, 6), size: (0.07f, 0.15f))) { KeepsColor = true, Order = 2 },
        new(ParticleLook.Cloud, 9, static () => Clouds(Water, size: (0.3f, 0.5f), speed: (2, 3.5f), EmitterShape.Circle(0.25f, lean: 40).Towards(Vector3.Up)))
        {
            // Above the ripple, which stays at 0, and below both kinds of drops at 2.
            Order = 1,
        },
        new(ParticleLook.Ripple, 1, static () => Wave(Color.White, size: 3, seconds: 0.7f)) { KeepsColor = true });

    /// <summary>
    /// A steady spatter where a jet lands: drops and mist that fly back against its forward, which is set to point into the surface.
    /// Tint it with what comes off.
    /// </summary>
    public static readonly Effect Spatter = new(nameof(Spatter),
        new(ParticleLook.Streak, 30, static () => Drops(Water, EmitterShape.Cone(55, 0.12f).Towards(-Vector3.UnitZ), speed: (3, 6.5f), size: (0.07f, 0.16f)))
        {
            // A rate on this first layer makes the whole attached effect stream. The count of 30
            // then goes unused and serves only Effect.Burst.
            PerSecond = 70,
            Order = 2,
        },
        new(ParticleLook.Cloud, 10, static () => Clouds(Color.White, size: (0.25f, 0.45f), speed: (1.2f, 2.5f), EmitterShape.Cone(40, 0.1f).Towards(-Vector3.UnitZ)))
        {
            PerSecond = 18,
            KeepsColor = true,
            Order = 1,
        });

    /// <summary>For things that break. Tint it as the thing was.</summary>
    public static readonly Effect Debris = new(nameof(Debris),
        new(ParticleLook.Chunk, 16, static () => Chunks(Wood, speed: (3, 7.5f))),
        new(ParticleLook.Cloud, 7, static () => Clouds(Color.White, size: (0.3f, 0.6f), speed: (1.5f, 3.5f))) { KeepsColor = true });

    /// <summary>
    /// Rate times lifetime gives the particles alive at once: 36 a second for 0.5 to 0.85 seconds
    /// keeps about 18 to 31 flames in the body. The glow emits every 0.25 seconds and lasts 0.8, so
    /// its waves overlap instead of blinking.
    /// </summary>
    public static readonly Effect Fire = new(nameof(Fire),
        new(ParticleLook.Cloud, 14, static () => Flames(Flame, radius: 0.3f, size: (0.5f, 0.85f), seconds: (0.5f, 0.85f))) { PerSecond = 36, Order = 1 },
        new(ParticleLook.Haze, 8, static () => Flames(new Color(1, 0.95f, 0.45f), radius: 0.16f, size: (0.45f, 0.7f), seconds: (0.3f, 0.5f)))
        {
            // The core is narrower and shorter-lived than the body and is drawn over it, staying
            // pale yellow when the fire is tinted.
            PerSecond = 24,
            KeepsColor = true,
            Order = 2,
        },
        new(ParticleLook.Streak, 4, static () => Flames(Gold, radius: 0.45f, size: (0.05f, 0.1f), seconds: (0.9f, 1.3f))) { PerSecond = 8, Order = 2 },
        new(ParticleLook.Glow, 1, static () => Wave(Flame, size: 2.6f, seconds: 0.8f, alpha: 0.22f)) { PerSecond = 4 });

    /// <summary>
    /// A lone layer must name its type: a bare new here would be matched to the params array itself
    /// and fail to compile.
    /// </summary>
    public static readonly Effect Smoke = new(nameof(Smoke), new EffectLayer(ParticleLook.Haze, 10, static () => Fumes(Upwards(14, 0.2f), (0.9f, 1.5f))) { PerSecond = 13 });

    /// <summary>About four units across.</summary>
    public static readonly Effect Explosion = new(nameof(Explosion),
        new(ParticleLook.Cloud, 20, static () => Fireballs(Flame, size: (0.9f, 1.6f), speed: (3, 8), seconds: (0.45f, 0.75f))) { Order = 2 },
        new(ParticleLook.Haze, 9, static () => Fireballs(new Color(1, 0.95f, 0.5f), size: (1, 1.6f), speed: (1, 4), seconds: (0.25f, 0.45f)))
        {
            // The core is gone by 0.45 seconds, just as the first fireballs at order 2 end. The
            // smoke at order 1 lives at least 1.2 seconds, so it is uncovered as they vanish.
            KeepsColor = true,
            Order = 3,
        },
        new(ParticleLook.Streak, 20, static () => Sparks(Gold, speed: (9, 18), gravity: 10)) { Order = 3 },
        new(ParticleLook.Haze, 16, static () => Fumes(Upwards(60, 0.8f), (0.6f, 2))) { KeepsColor = true, Order = 1 },
        new(ParticleLook.Chunk, 8, static () => Chunks(Soot, speed: (6, 11))) { KeepsColor = true },
        new(ParticleLook.Ripple, 1, static () => Wave(Cream, size: 7, seconds: 0.45f)) { KeepsColor = true });

    /// <summary>A jet of water or paint, about four units long.</summary>
    public static readonly Effect Spray = new(nameof(Spray),
        new(ParticleLook.Streak, 24, static () => Jet(size: (0.08f, 0.2f), OverLife.Vanish, alpha: 1)) { PerSecond = 130, Order = 1 },
        new(ParticleLook.Haze, 8, static () => Jet(size: (0.6f, 1), OverLife.Billow, alpha: 0.35f)) { PerSecond = 45 });

    /// <summary>Curls and dust thrown off a cutting tool, streaming while it plays; tint it to the material that is cut.</summary>
    public static readonly Effect Shavings = new(nameof(Shavings),
        new(ParticleLook.Chunk, 3, static () => Curls(Chunks(Wood, speed: (2, 4.5f)))) { PerSecond = 45 },
        new(ParticleLook.Haze, 2, static () => Clouds(Color.White, size: (0.2f, 0.45f), speed: (0.4f, 1.2f))) { PerSecond = 10, KeepsColor = true });

    /// <summary>Dust behind something that moves.</summary>
    public static readonly Effect Trail = new(nameof(Trail),
        new EffectLayer(ParticleLook.Cloud, 4, static () => Clouds(Color.White, size: (0.22f, 0.48f), speed: (0.3f, 1.2f))) { PerUnit = 5 });

    /// <summary>A shock wave along the ground.</summary>
    public static readonly Effect Ring = new(nameof(Ring), new EffectLayer(ParticleLook.Ripple, 1, static () => Wave(Color.White, size: 3.5f, seconds: 0.55f)));

    /// <summary>For a blow or a bounce: a ring that faces the camera, with sparks.</summary>
    public static readonly Effect Hit = new(nameof(Hit),
        new(ParticleLook.Streak, 12, static () => Sparks(Gold, speed: (6, 11), gravity: 4)) { Order = 1 },
        new(ParticleLook.Halo, 1, static () => Wave(Color.White, size: 2, seconds: 0.28f)) { KeepsColor = true });

    /// <summary>
    /// Turns the cone from forward to up. Jet uses its cone unturned, which is why Spray flies
    /// forward.
    /// </summary>
    private static EmitterShape Upwards(float angle, float radius) => EmitterShape.Cone(angle, radius).Towards(Vector3.Up);

    /// <summary>
    /// High drag soon stops the outward push, and negative gravity then lifts the puff. The default
    /// shape is filled in here because a parameter's default must be a compile-time constant.
    /// </summary>
    private static ParticleSystem Clouds(Color color, Spread size, Spread speed, EmitterShape? shape = null) => new()
    {
        Shape = shape ?? EmitterShape.Sphere(0.2f),
        StartSpeed = speed,
        StartLifetime = (0.4f, 0.75f),
        StartSize = size,
        SizeOverLife = OverLife.Pop,
        Drag = 5.5f,
        Gravity = -1.8f,
        StartColor = color,
        StartBrightness = (0.95f, 1),
    };

    /// <summary>
    /// The spin range straddles zero, so stars turn both ways.
    /// </summary>
    private static ParticleSystem Twinkle(Color color, Spread speed, EmitterShape shape) => new()
    {
        Shape = shape,
        StartSpeed = speed,
        StartLifetime = (0.5f, 0.95f),
        StartSize = (0.35f, 0.8f),
        SizeOverLife = OverLife.Pop,
        Drag = 4.5f,
        Gravity = -0.6f,
        Spin = (-120, 120),
        StartColor = color,
        StartBrightness = (0.95f, 1.15f),
    };

    /// <summary>
    /// Sets no shape, so the system's own default applies. Gravity is left to the caller: 2 lets
    /// the sparks of Sparkles float, 10 pulls those of Explosion down.
    /// </summary>
    private static ParticleSystem Sparks(Color color, Spread speed, float gravity) => new()
    {
        StartSpeed = speed,
        StartLifetime = (0.25f, 0.55f),
        StartSize = (0.08f, 0.15f),
        SizeOverLife = OverLife.Dwindle,
        Drag = 4,
        Gravity = gravity,
        StartColor = color,
    };

    /// <summary>
    /// The particle stands still and only grows, so size is its final width: at 3.5 it spreads from
    /// 0.35 to 3.5. Alpha is the peak of the fade: 0.7 is reached at 8% of the life and eases to
    /// 0.595 at 45%, then to nothing.
    /// </summary>
    private static ParticleSystem Wave(Color color, float size, float seconds, float alpha = 1) => new()
    {
        StartSpeed = 0,
        StartLifetime = seconds,
        StartSize = size,
        SizeOverLife = OverLife.Spread,
        ColorOverLife = OverLife.Fade(alpha),
        StartColor = color,
    };

    /// <summary>
    /// Falls hard and without drag. A drop living 0.8 seconds keeps its full size for 0.56, then
    /// shrinks to nothing instead of popping out of sight.
    /// </summary>
    private static ParticleSystem Drops(Color color, EmitterShape shape, Spread speed, Spread size) => new()
    {
        Shape = shape,
        StartSpeed = speed,
        StartLifetime = (0.5f, 0.8f),
        StartSize = size,
        SizeOverLife = OverLife.Vanish,
        Gravity = 17,
        StartColor = color,
        StartBrightness = (0.9f, 1.15f),
    };

    /// <summary>
    /// Random angles and brightness keep pieces of one colour from looking alike.
    /// </summary>
    private static ParticleSystem Chunks(Color color, Spread speed) => new()
    {
        Shape = Upwards(65, 0.35f),
        StartSpeed = speed,
        StartLifetime = (0.6f, 1),
        StartSize = (0.14f, 0.4f),
        SizeOverLife = OverLife.Vanish,
        Gravity = 16,
        StartAngle = (0, 360),
        Spin = (200, 600),
        StartColor = color,
        StartBrightness = (0.8f, 1.1f),
    };

    /// <summary>
    /// Changes the system it is given and returns that same one, so pass it a newly made system.
    /// </summary>
    private static ParticleSystem Curls(ParticleSystem chunks)
    {
        chunks.StartSize = (0.05f, 0.14f);
        // At the 45 a second of Shavings this keeps about 18 to 32 curls alive; the lifetime from
        // Chunks would keep 27 to 45.
        chunks.StartLifetime = (0.4f, 0.7f);
        return chunks;
    }

    /// <summary>
    /// Starts slowly and is carried up mainly by negative gravity, so a longer lifetime also means
    /// a higher flame. That is how the embers of Fire outclimb its body.
    /// </summary>
    private static ParticleSystem Flames(Color color, float radius, Spread size, Spread seconds) => new()
    {
        Shape = Upwards(6, radius),
        StartSpeed = (0.5f, 1.1f),
        StartLifetime = seconds,
        StartSize = size,
        SizeOverLife = OverLife.Pop,
        Gravity = -3.5f,
        Turbulence = 2,
        StartColor = color,
        ColorOverLife = OverLife.Cool,
    };

    /// <summary>
    /// Unlike Flames, these are thrown out fast over a wide cone, braked by strong drag, and then
    /// rise.
    /// </summary>
    private static ParticleSystem Fireballs(Color color, Spread size, Spread speed, Spread seconds) => new()
    {
        Shape = Upwards(95, 0.3f),
        StartSpeed = speed,
        StartLifetime = seconds,
        StartSize = size,
        SizeOverLife = OverLife.Pop,
        Drag = 6,
        Gravity = -4,
        StartColor = color,
        StartBrightness = (0.95f, 1.2f),
        ColorOverLife = OverLife.Cool,
    };

    /// <summary>
    /// Size is the final one: a puff of 2 starts at 0.7 and swells throughout its life.
    /// </summary>
    private static ParticleSystem Fumes(EmitterShape shape, Spread speed) => new()
    {
        Shape = shape,
        StartSpeed = speed,
        StartLifetime = (1.2f, 2),
        StartSize = (1.5f, 2.3f),
        SizeOverLife = OverLife.Billow,
        Drag = 0.8f,
        Gravity = -1.2f,
        Turbulence = 1.2f,
        StartColor = Soot,
        StartBrightness = (1, 1.5f),
        ColorOverLife = OverLife.Fade(0.55f),
    };

    /// <summary>
    /// Speed times lifetime sets the reach: 3.2 to 6 units before drag shortens it. Both layers of
    /// Spray share these values, so drops and mist travel together; change them here, not in one
    /// layer.
    /// </summary>
    private static ParticleSystem Jet(Spread size, Curve sizeOverLife, float alpha) => new()
    {
        Shape = EmitterShape.Cone(7, 0.04f),
        StartSpeed = (8, 11),
        StartLifetime = (0.4f, 0.55f),
        StartSize = size,
        SizeOverLife = sizeOverLife,
        Drag = 0.8f,
        Gravity = 3,
        StartColor = Water,
        StartBrightness = (0.9f, 1.25f),
        ColorOverLife = OverLife.Fade(alpha),
    };
}
