namespace ZizFramework.Presentation;

/// <summary>Turns a transform along a curve, by the shortest way.</summary>
public sealed class CustomRotationTween : Component
{
    public Transform TransformToTween = null!;
    public Curve Curve = Curve.EaseInOut();
    public float Duration = 0.5f;
    public bool UseLocalRotation;
    public bool UseTransformRotationAsStartRotation = true;
    public Vector3 StartRotationEuler;
    public Vector3 EndRotationEuler;

    /// <summary>A turn that is already running goes on beside the new one.</summary>
    public void Tween() => StartRoutine(TweenCRT());

    public void StopTween() => StopRoutine(nameof(TweenCRT));

    protected override void OnAdded() => this.Fill(ref TransformToTween);

    private IEnumerator<Wait> TweenCRT()
    {
        var start = UseTransformRotationAsStartRotation ? TransformToTween.RotationIn(UseLocalRotation) : Quaternion.Euler(StartRotationEuler);
        var end = Quaternion.Euler(EndRotationEuler);
        for (var t = 0f; t < Duration; t += Time.Delta)
        {
            Write(Maths.Slerp(start, end, Curve.Evaluate(t / Duration)));
            yield return Wait.Frame;
        }

        Write(end);
    }

    private void Write(Quaternion rotation)
    {
        if (TransformToTween != null)
            TransformToTween.SetRotationIn(UseLocalRotation, rotation);
    }
}
