/*
 * Draws polylines, splines and Bézier curves as gizmo lines, with GizmosDrawCurve turning a point
 * function into short straight pieces. Bad paths are handled in two ways: the methods that call
 * RequirePath throw, while those that call CanDraw return without drawing. A sample rate of zero
 * or less throws in either case, once the path has passed. GizmosDrawBezier and its forward and up
 * variants read the first four entries as one curve's control points, not as a path to pass
 * through.
 */
namespace ZizFramework.Geometry;

public static partial class CurveUtilityZiz
{
    private const string InvalidPathNodes = "Invalid argument: pathNodes, must not be null, and longer than 1 element";

    public static void GizmosDrawLinear(Vector3[] pathNodes)
    {
        RequirePath(pathNodes);
        for (int i = 1; i < pathNodes.Length; i++)
            Gizmos.DrawLine(pathNodes[i - 1], pathNodes[i], Color.Blue);
    }

    public static void GizmosDrawBezierCubic(Vector3[] pathNodes, float sampleRate, float tangentScale)
    {
        RequirePath(pathNodes);
        RequireRate(sampleRate);
        // The lambda captures the loop variable itself, which works only because GizmosDrawCurve
        // calls it before returning; kept for later, it would see a changed segment.
        for (int segment = 0; segment < pathNodes.Length - 1; segment++)
            GizmosDrawCurve(t => BezierCubic(pathNodes, t, segment, tangentScale), Color.Green, sampleRate);
    }

    public static void GizmosDrawCatmullRomCubic(Vector3[]? pathNodes, float sampleRate) => GizmosDrawCatmullRomCubic(pathNodes, Color.Red, sampleRate);

    public static void GizmosDrawCatmullRomCubic(Vector3[]? pathNodes, Color color, float sampleRate) =>
        GizmosDrawCatmullRomCubicIncomplete(pathNodes, color, 1, sampleRate);

    /// <summary>Draws the second segment only.</summary>
    public static void GizmosDrawCatmullRomCubicSingleSegment(Vector3[]? pathNodes, Color color, float sampleRate)
    {
        if (CanDraw(pathNodes, sampleRate))
            GizmosDrawCurve(t => CatmullRomCubic(pathNodes!, t, 1), color, sampleRate);
    }

    public static void GizmosDrawCatmullRomCubicIncomplete(Vector3[]? pathNodes, Color color, float completion, float sampleRate)
    {
        if (completion < 0)
            Log.Warning("Completion is less than 0");
        if (completion < 0 || !CanDraw(pathNodes, sampleRate))
            return;

        // Counted in segments: five points at completion 0.6 give 4 * 0.6 = 2.4, so segments 0 and
        // 1 are drawn whole and segment 2 up to t = 0.4.
        float end = GetCatmullRomSegmentCount(pathNodes!.Length) * MathF.Min(completion, 1);
        for (int segment = 0; segment < end; segment++)
            GizmosDrawCurve(t => CatmullRomCubic(pathNodes, t, segment), color, sampleRate, MathF.Min(end - segment, 1));
    }

    public static void GizmosDrawBezier(Vector3[]? pathNodes, Color color, float sampleRate)
    {
        if (CanDraw(pathNodes, sampleRate))
            GizmosDrawCurve(t => BezierCubicFrom4Array(pathNodes, t), color, sampleRate);
    }

    public static void GizmosDrawBezierForward(Vector3[]? pathNodes, Color color, float sampleRate, float forwardLength) =>
        GizmosDrawBezierForward(pathNodes, color, color, sampleRate, forwardLength);

    public static void GizmosDrawBezierForward(Vector3[]? pathNodes, Color colorCurve, Color colorForward, float sampleRate, float forwardLength)
    {
        if (!CanDraw(pathNodes, sampleRate))
            return;

        GizmosDrawBezier(pathNodes, colorCurve, sampleRate);
        for (float t = 0; t <= 1; t += sampleRate)
            Gizmos.DrawRay(BezierCubicFrom4Array(out var forward, pathNodes, t), forward * forwardLength, colorForward);
    }

    public static void GizmosDrawBezierForwardUp(
        Transform[]? pathNodes, Color colorCurve, Color colorForward, Color colorUp, float sampleRate, float upAndForwardLength)
    {
        if (!CanDraw(pathNodes, sampleRate))
            return;

        GizmosDrawBezierForward(TransformsToPositions(pathNodes!), colorCurve, colorForward, sampleRate, upAndForwardLength);
        for (float t = 0; t <= 1; t += sampleRate)
            Gizmos.DrawRay(BezierCubicFrom4Array(out _, out var normal, pathNodes!, t), normal * upAndForwardLength, colorUp);
    }

    /// <summary>
    /// The last piece is cut at end: a rate of 0.4 draws 0 to 0.4, 0.4 to 0.8 and 0.8 to 1. The
    /// rate must be above zero, or t never reaches end and the loop does not stop.
    /// </summary>
    internal static void GizmosDrawCurve(Func<float, Vector3> pointAt, Color color, float sampleRate, float end = 1)
    {
        for (float t = 0; t < end; t += sampleRate)
            Gizmos.DrawLine(pointAt(t), pointAt(MathF.Min(t + sampleRate, end)), color);
    }

    /// <summary>A white pin that stands out from afar.</summary>
    internal static void GizmosDrawPin(Vector3 point)
    {
        var head = point + Vector3.Up * 10;
        Gizmos.Color = Color.White;
        Gizmos.DrawWireSphere(head, 1);
        Gizmos.DrawLine(point, head);
    }

    private static bool CanDraw<T>(T[]? pathNodes, float sampleRate)
    {
        // A null length compares false here, so a null path is skipped without a warning, and only
        // an empty or one-point path logs one.
        if (pathNodes?.Length < 2)
            Log.Warning(InvalidPathNodes);
        // Negated rather than written as < 2, so that null is turned away as well.
        if (!(pathNodes?.Length >= 2))
            return false;

        RequireRate(sampleRate);
        return true;
    }

    private static void RequirePath(Vector3[]? pathNodes)
    {
        if (!HasSegment(pathNodes, 0))
            throw new ArgumentException(InvalidPathNodes);
    }

    private static void RequireRate(float sampleRate)
    {
        if (sampleRate <= 0)
            throw new ArgumentException("Invalid argument: sample rate, must be greater than 0");
    }
}
