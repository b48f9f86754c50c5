namespace ZizFramework.Presentation;

/// <summary>Moves a transform along a curve, which may overshoot.</summary>
public sealed class CustomPositionTween : Component
{
    public Transform TransformToTween = null!;
    public Curve Curve = Curve.EaseInOut();
    public float Duration = 0.5f;
    public bool UseLocalPosition;
    public bool UseTransformPositionAsStartPosition = true;

    /// <summary>Moves by the way from <see cref="StartPosition"/> to <see cref="EndPosition"/>, wherever it starts.</summary>
    public bool UseEndStartDeltaAsOffset;

    public Vector3 StartPosition;
    public Vector3 EndPosition;

    /// <summary>A move that is already running goes on beside the new one.</summary>
    public void Tween() => StartRoutine(TweenCRT());

    public void StopTween() => StopRoutine(nameof(TweenCRT));

    protected override void OnAdded() => this.Fill(ref TransformToTween);

    private IEnumerator<Wait> TweenCRT()
    {
        var start = UseTransformPositionAsStartPosition ? TransformToTween.PositionIn(UseLocalPosition) : StartPosition;
        var end = UseEndStartDeltaAsOffset ? start + EndPosition - StartPosition : EndPosition;
        for (var t = 0f; t < Duration; t += Time.Delta)
        {
            Write(Maths.LerpUnclamped(start, end, Curve.Evaluate(t / Duration)));
            yield return Wait.Frame;
        }

        Write(end);
    }

    private void Write(Vector3 position)
    {
        if (TransformToTween != null)
            TransformToTween.SetPositionIn(UseLocalPosition, position);
    }
}
