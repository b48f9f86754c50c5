namespace ZizEngine.Mathematics;

/// <summary>The game's one <see cref="RandomGenerator"/>.</summary>
public static class Random
{
    /// <inheritdoc cref="RandomGenerator.Value"/>
    public static float Value => Generator.Value;

    public static Vector2 InsideUnitCircle => Generator.InsideUnitCircle;
    public static Vector3 InsideUnitSphere => Generator.InsideUnitSphere;
    public static Vector3 OnUnitSphere => Generator.OnUnitSphere;
    public static Quaternion Rotation => Generator.Rotation;

    /// <inheritdoc cref="RandomGenerator.State"/>
    public static ulong State
    {
        get => Generator.State;
        set => Generator.State = value;
    }

    private static RandomGenerator Generator => Engine.Current.Generator;

    public static void Seed(int seed) => Generator.Seed(seed);

    /// <summary>Starts the draws afresh from the run's seed and the keys: what was drawn before bears no more on what follows.</summary>
    public static void Restart(params ReadOnlySpan<int> keys) => Generator.Restart(Engine.Current.Options.Seed, keys);

    /// <inheritdoc cref="RandomGenerator.Range(float, float)"/>
    public static float Range(float from, float to) => Generator.Range(from, to);

    /// <inheritdoc cref="RandomGenerator.Range(int, int)"/>
    public static int Range(int from, int to) => Generator.Range(from, to);

    public static bool Chance(float probability) => Generator.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => Generator.Pick(items);
}
