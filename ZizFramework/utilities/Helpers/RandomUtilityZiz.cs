/*
 * The sign builds on the boolean and the radians on the degrees, so each of these reads makes one
 * draw and two reads in a row may differ.
 */
namespace ZizFramework.Utilities;

/// <summary>Common draws from the engine's generator.</summary>
public static class RandomUtilityZiz
{
    public static bool RandomBoolean => Random.Value < 0.5f;

    public static int RandomSign => RandomBoolean ? -1 : 1;

    public static float RandomAngleDegrees => Random.Range(0f, 360f);

    public static float RandomAngleRadians => float.DegreesToRadians(RandomAngleDegrees);

    public static int RandomExclusiveFromZeroToMe(this int i) => Random.Range(0, i);

    /// <summary>
    /// Integer ranges leave out their upper end, hence the + 1: for 3 the results are 0 to 3.
    /// </summary>
    public static int RandomInclusiveFromZeroToMe(this int i) => Random.Range(0, i + 1);

    public static int RandomExclusiveFromMeTo(this int i, int other) => Random.Range(i, other);

    public static int RandomInclusiveFromMeTo(this int i, int other) => Random.Range(i, other + 1);
}
