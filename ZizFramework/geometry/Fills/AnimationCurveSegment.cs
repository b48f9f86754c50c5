/*
 * Maps a curve's parameter and value to a point beside MyTransform, with the offsets added along
 * the world axes, so its rotation and scale play no part. GetPoints samples that mapping as a flat
 * profile and drops z, while OnDrawGizmos draws it with a pin at GizmoCurveT.
 */
namespace ZizFramework.Geometry;

/// <summary>A curve's unit square, stretched over a box beside a transform. Values outside the square are clamped to it.</summary>
public sealed class AnimationCurveSegment : Component, IDrawGizmos
{
    public Transform MyTransform = null!;
    public Curve Curve = new();
    public int SampleCount = 100;
    public float LeftOffsetX;
    public float RightOffsetX = 10;
    public float UpOffsetY = 10;
    public float DownOffsetY;
    public bool DrawGizmos = true;
    public bool DrawGizmoCurveForward;
    public float GizmoSampleRate = 0.02f;
    public float GizmoCurveT;
    public Color GizmoCurveColor = Color.Red;

    public Vector3 TtoPosition(float t) =>
        MyTransform.Position + new Vector3(Maths.Lerp(LeftOffsetX, RightOffsetX, t), Maths.Lerp(DownOffsetY, UpOffsetY, Curve.Evaluate(t)), 0);

    public List<Vector2> GetPoints() => [.. Enumerable.Range(0, SampleCount).Select(i => TtoPosition(MeshBuilding.Fraction(i, SampleCount)).AsVector2())];

    public void OnDrawGizmos()
    {
        if (!DrawGizmos || MyTransform == null)
            return;

        // A rate of zero would keep GizmosDrawCurve from ever advancing; the raised value is
        // stored back in the field.
        GizmoSampleRate = MathF.Max(GizmoSampleRate, 0.001f);
        CurveUtilityZiz.GizmosDrawCurve(TtoPosition, GizmoCurveColor, GizmoSampleRate);
        CurveUtilityZiz.GizmosDrawPin(TtoPosition(GizmoCurveT));
    }

    protected override void OnAdded() => MyTransform = MyTransform.Or(Transform);
}
