namespace ZizFramework.Presentation;

/// <summary>A pop that starts over each time it is triggered and always ends at <see cref="BaseScale"/>.</summary>
public sealed class RestartableScaleTween : Component
{
    public Transform TargetTransform = null!;
    public Vector3 BaseScale = Vector3.One;

    /// <summary>A factor on <see cref="BaseScale"/>.</summary>
    public Curve Curve = Curve.EaseInOut();

    public float Duration = 0.25f;
    public bool UseScaledTime = true;
    public bool StartOnEnable;

    /// <summary>Pops from the start; on a hidden object, where nobody would see it, it only settles at <see cref="BaseScale"/>.</summary>
    public void StartScale()
    {
        StopRoutine(nameof(CRT));
        if (SceneObject.IsActiveInHierarchy)
            StartRoutine(CRT());
        else
            TargetTransform.LocalScale = BaseScale;
    }

    protected override void OnAdded() => this.Fill(ref TargetTransform);

    protected override void WhenEnabled()
    {
        if (StartOnEnable)
            StartScale();
    }

    private IEnumerator<Wait> CRT()
    {
        for (var t = 0f; t < Duration; t += Timing.Delta(UseScaledTime))
        {
            TargetTransform.LocalScale = BaseScale * Curve.Evaluate(t / Duration);
            yield return Wait.Frame;
        }

        TargetTransform.LocalScale = BaseScale;
    }
}
