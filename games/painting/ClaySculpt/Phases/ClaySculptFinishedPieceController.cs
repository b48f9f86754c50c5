/*
 * Moves a finished piece to its slot over StoreTime seconds, one step a frame, and raises
 * OnStoreFinished on arrival. Setup starts again at the first slot, and each completed move
 * advances _currentFreeIndex. Unsetup cuts a move short, in which case neither the index nor the
 * event follows.
 */
namespace ZizGames.Painting.ClaySculpt;

/// <summary>Sends each finished piece to the next storage slot, shrinking it on the way.</summary>
public sealed class ClaySculptFinishedPieceController : GameplayBehaviourBase
{
    public List<Transform> StorageTransformList = [];
    public float StoreScaleValue = 0.2f;
    public float StoreTime = 1;
    public Curve StoreCurve = Curve.EaseInOut();
    public readonly WiredEvent OnStoreFinished = new();

    private Routine? _crt;
    private int _currentFreeIndex;

    public float StoreScale => StoreScaleValue;

    public int CurrentFreeIndex => _currentFreeIndex;

    public override void Setup() => _currentFreeIndex = 0;

    public override void Unsetup(bool isQuittingGameplay)
    {
        StopRoutine(_crt);
        _crt = null;
    }

    public void StoreTransform(Transform t) => _crt = StartRoutine(StoreTransformCRT(t));

    private IEnumerator<Wait> StoreTransformCRT(Transform tr)
    {
        var start = tr.Position;
        // A figure with more parts than slots stacks the extra pieces on the last slot.
        var slot = StorageTransformList.Count == 0 ? null : StorageTransformList[Math.Min(_currentFreeIndex, StorageTransformList.Count - 1)];
        // With no slots at all the piece shrinks where it stands.
        var end = slot != null ? slot.Position : start;
        for (var t = 0f; t < StoreTime; t += Time.Delta)
        {
            var a = StoreCurve.Evaluate(t / StoreTime);
            tr.Position = Maths.Lerp(start, end, a);
            // With the default scale of 0.2, a curve value of 0.5 gives 1 + (0.2 - 1) * 0.5 = 0.6.
            var s = Maths.Lerp(1, StoreScaleValue, a);
            tr.LocalScale = new(s, s, s);
            yield return Wait.Frame;
        }

        // The loop ends before the curve is evaluated at 1, so the exact end is set here; a
        // StoreTime of 0 skips the loop and lands at once.
        tr.Position = end;
        tr.LocalScale = new(StoreScaleValue, StoreScaleValue, StoreScaleValue);
        // Index and routine are settled before the event, so a listener that stores another piece
        // gets the next slot and its routine is not cleared afterwards.
        _currentFreeIndex++;
        _crt = null;
        OnStoreFinished.Raise();
    }
}
