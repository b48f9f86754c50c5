namespace ZizFramework.Presentation;

/// <summary>Resizes a transform along a curve, which may overshoot.</summary>
public sealed class CustomScaleTween : Component
{
    public Transform TransformToTween = null!;
    public Curve Curve = Curve.EaseInOut();
    public float Duration = 0.5f;
    public bool UseTransformScaleAsStartScale;

    /// <summary>Grows by the difference between <see cref="StartScale"/> and <see cref="EndScale"/>, wherever it starts.</summary>
    public bool UseEndStartDeltaAsOffset;

    public Vector3 StartScale;
    public Vector3 EndScale;
    public bool ShouldReverse;

    /// <summary>A resize that is already running goes on beside the new one.</summary>
    public void Tween() => StartRoutine(TweenCRT());

    public void StopTween() => StopRoutine(nameof(TweenCRT));

    protected override void OnAdded() => this.Fill(ref TransformToTween);

    private IEnumerator<Wait> TweenCRT()
    {
        var start = UseTransformScaleAsStartScale ? TransformToTween.LocalScale : StartScale;
        var end = UseEndStartDeltaAsOffset ? start + EndScale - StartScale : EndScale;
        if (ShouldReverse)
            (start, end) = (end, start);

        for (var t = 0f; t < Duration; t += Time.Delta)
        {
            Write(Maths.LerpUnclamped(start, end, Curve.Evaluate(t / Duration)));
            yield return Wait.Frame;
        }

        Write(end);
    }

    private void Write(Vector3 scale)
    {
        if (TransformToTween != null)
            TransformToTween.LocalScale = scale;
    }
}
