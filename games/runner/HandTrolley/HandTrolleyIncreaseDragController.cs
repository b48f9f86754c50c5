namespace ZizGames.Runner.HandTrolley;

/// <summary>Raises a body's drag along a curve over a time, so that it comes to rest.</summary>
public sealed class HandTrolleyIncreaseDragController : Component
{
    public Body _rigidbody = null!;
    public float StartDrag = 1;
    public float EndDrag = 5;

    /// <summary>Seconds from <see cref="StartDrag"/> to <see cref="EndDrag"/>.</summary>
    public float EndDragTime = 1;

    public Curve DragCurve = Curve.EaseInOut();

    public void StartIncreasingDrag() => StartRoutine(CRT());

    public void StopIncreasingDrag() => StopRoutine(nameof(CRT));

    private IEnumerator<Wait> CRT()
    {
        for (var t = 0f; t < EndDragTime; t += Time.Delta)
        {
            _rigidbody.Drag = Maths.Lerp(StartDrag, EndDrag, DragCurve.Evaluate(t / EndDragTime));
            yield return Wait.Frame;
        }

        _rigidbody.Drag = EndDrag;
    }
}
