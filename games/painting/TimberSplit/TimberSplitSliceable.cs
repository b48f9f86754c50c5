/*
 * Limits when a slice may start and, once one succeeds, turns its two results into loose pieces.
 * Slice checks the id, the time and whether a slice is running, stores the plane and starts the
 * work; OnSliceFinished then receives the result. The push, shrink and removal run as separate
 * routines that share the two bodies found there. Those bodies are looked up only if
 * SetResultObjectsToDynamicOnSliced is on, so without it the three routines have nothing to act
 * on.
 */
namespace ZizGames.Painting.TimberSplit;

/// <summary>
/// A cuttable's bridge to slicing: it lets a slice start at most once a second, and sends the two pieces flying apart, shrinking
/// and gone.
/// </summary>
public sealed class TimberSplitSliceable : Sliceable, ISliceableWithId
{
    /// <summary>Seconds between two slices with id 0.</summary>
    public float DelayBetweenSlices = 1;

    public bool SetResultObjectsToDynamicOnSliced = true;
    public bool ChangeLayerOnSliced = true;
    public string NewLayerName = "NonPlayer";

    /// <summary>Only the first successful slice has effects.</summary>
    public bool CanBeSlicedOnce = true;

    public bool AddForceOnSliced = true;

    /// <summary>Push along the plane's normal (from x to y).</summary>
    public Vector2 ForceRange = new(10, 20);

    /// <summary>Push along the world's forward axis.</summary>
    public Vector2 WorldForwardForceRange = new(10, 20);

    public ForceMode ForceMode = ForceMode.VelocityChange;
    public Vector2 TorqueRange = new(10, 20);
    public ForceMode TorqueMode = ForceMode.VelocityChange;

    public bool ScaleOnSliced = true;

    /// <summary>Seconds.</summary>
    public float ScaleTime = 2;

    /// <summary>Size factor over normalised time.</summary>
    public Curve ScaleCurve = Curve.EaseInOut(0, 1, 1, 0);

    public bool DestroyOnSliced = true;

    /// <summary>Seconds; 0 leaves the pieces be.</summary>
    public float DestroyDelay = 2;

    public readonly WiredEvent OnSliced = new();

    private int _sliceId;
    /// <summary>
    /// The lowest value lets the first slice with id 0 through at any time.
    /// </summary>
    private float _lastSliceTime = float.MinValue;
    private Plane _slicePlane;
    private bool _isSliced;
    private Body? _positiveRigidbody;
    private Body? _negativeRigidbody;

    public bool IsSliced => _isSliced;

    /// <summary>
    /// Id 0 is limited by time: after a slice at 5.0 seconds, one at 5.9 is refused and one at 6.0
    /// may start. Another id is refused only when it equals the last one, so 7 then 7 is one slice,
    /// 7 then 8 two. A refused call returns without calling the completion.
    /// </summary>
    public void Slice(Plane plane, int sliceId, Action<SliceResult>? completion)
    {
        if (sliceId == 0 && Time.Elapsed < _lastSliceTime + DelayBetweenSlices)
            return;
        if (sliceId != 0 && sliceId == _sliceId)
            return;
        if (IsSlicing)
            return;

        (_sliceId, _lastSliceTime, _slicePlane) = (sliceId, Time.Elapsed, plane);
        StartSlice(plane, completion);
    }

    protected override SliceData PrepareData(Plane plane) =>
        new(plane, new StaticSliceHandler(SceneObject, plane, CollidersBelow()) { CapMaterial = CapMaterial });

    protected override void OnSliceFinished(SliceResult result)
    {
        // A failed result changes nothing here, though its id and time were already stored and
        // still count against the next call.
        if (!result.IsSuccess || (CanBeSlicedOnce && _isSliced))
            return;

        _isSliced = true;
        // Listeners see IsSliced as true, but the pieces do not yet have their new layer or free
        // bodies.
        OnSliced.Raise();

        if (ChangeLayerOnSliced)
        {
            MoveToLayer(result.Negative);
            MoveToLayer(result.Positive);
        }

        if (SetResultObjectsToDynamicOnSliced)
        {
            _positiveRigidbody = MakeDynamic(result.Positive);
            _negativeRigidbody = MakeDynamic(result.Negative);
            // The push waits a frame after the bodies are made dynamic.
            if (AddForceOnSliced)
                StartRoutine(NextFrameCRT());
        }

        if (ScaleOnSliced)
            StartRoutine(ScaleCRT());
        if (DestroyOnSliced && DestroyDelay > 0)
            StartRoutine(DestroyCRT());
    }

    public IEnumerator<Wait> NextFrameCRT()
    {
        yield return Wait.Frame;

        // The normal points to the positive side, so opposite signs drive the pieces apart, while
        // the forward part in Push sends both the same way.
        var normal = _slicePlane.Normal;
        Push(_positiveRigidbody, normal);
        Push(_negativeRigidbody, -normal);
    }

    public IEnumerator<Wait> ScaleCRT()
    {
        var positive = _positiveRigidbody == null ? null : _positiveRigidbody.Transform;
        var negative = _negativeRigidbody == null ? null : _negativeRigidbody.Transform;
        // The x scale stands for all three axes, so this expects evenly scaled pieces. At size 2
        // and factor 0.5, each axis becomes 1.
        var positiveSize = positive == null ? 0 : positive.LocalScale.X;
        var negativeSize = negative == null ? 0 : negative.LocalScale.X;
        for (var t = 0f; t < ScaleTime; t += Time.Delta)
        {
            var factor = ScaleCurve.Evaluate(t / ScaleTime);
            Scale(positive, factor * positiveSize);
            Scale(negative, factor * negativeSize);
            yield return Wait.Frame;
        }

        // Ends at zero whatever the curve's last value is.
        Scale(positive, 0);
        Scale(negative, 0);
    }

    public IEnumerator<Wait> DestroyCRT()
    {
        // Counts from the slice, not from the end of the shrinking; a delay shorter than ScaleTime
        // removes the pieces before they have shrunk away.
        yield return Wait.Seconds(DestroyDelay);

        if (_positiveRigidbody != null)
            Destroy(_positiveRigidbody.SceneObject);
        if (_negativeRigidbody != null)
            Destroy(_negativeRigidbody.SceneObject);
    }

    private void MoveToLayer(SceneObject? piece)
    {
        if (piece == null)
            return;

        // The layer is set on the objects that hold colliders, inactive ones included, and not on
        // other objects of the piece.
        foreach (var collider in piece.GetAllInChildren<Collider>(includeInactive: true))
            collider.SceneObject.Layer = Layers.Named(NewLayerName);
    }

    private static Body? MakeDynamic(SceneObject? piece)
    {
        var body = piece == null ? null : piece.GetInChildren<Body>(includeInactive: true);
        if (body == null)
            return null;

        // A kinematic body would not respond to the push that follows.
        body.IsKinematic = false;
        body.UseGravity = true;
        return body;
    }

    private void Push(Body? body, Vector3 normal)
    {
        if (body == null)
            return;

        body.AddForce(normal * Random.Range(ForceRange.X, ForceRange.Y) + Vector3.Forward * Random.Range(WorldForwardForceRange.X, WorldForwardForceRange.Y), ForceMode);
        // The random vector sets the axis and, with a length from 0 to 1, also scales the
        // strength: length 0.5 and a drawn 12 give 6.
        body.AddTorque(Random.InsideUnitSphere * Random.Range(TorqueRange.X, TorqueRange.Y), TorqueMode);
    }

    private static void Scale(Transform? piece, float size)
    {
        if (piece != null)
            piece.LocalScale = Vector3.One * size;
    }
}
