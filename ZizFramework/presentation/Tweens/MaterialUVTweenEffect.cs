namespace ZizFramework.Presentation;

/// <summary>A sequence step that scrolls a material's texture offset along two curves.</summary>
public sealed class MaterialUVTweenEffect : SequenceEffectBase
{
    public Material Material = null!;

    /// <summary>Seconds of game time.</summary>
    public float Duration = 0.5f;

    public Curve CurveX = Curve.EaseInOut();
    public Curve CurveY = Curve.Constant(0);

    /// <summary>The texture's tiling-and-offset property: x, y tiling and z, w offset.</summary>
    public string UVID = "_MainTex_ST";

    /// <summary>Completes at once, while the scroll goes on.</summary>
    public bool ExecuteImmediately;

    /// <summary>Completes when the scroll ends; otherwise <see cref="CustomExecuteDelay"/> seconds after it starts.</summary>
    public bool UseDurationToExecute = true;

    public float CustomExecuteDelay = 0.25f;

    protected override void CustomExecute()
    {
        StartRoutine(CRT());
        if (ExecuteImmediately)
            Complete();
        else if (!UseDurationToExecute)
            StartRoutine(CRT2());
    }

    private IEnumerator<Wait> CRT()
    {
        MaterialProperty id = UVID;
        var v = Material.GetVector(id);
        for (var t = 0f; t < Duration; t += Time.Delta)
        {
            Material.SetVector(id, v with { Z = CurveX.Evaluate(t / Duration), W = CurveY.Evaluate(t / Duration) });
            yield return Wait.Frame;
        }

        Material.SetVector(id, v with { Z = CurveX.Evaluate(1), W = CurveY.Evaluate(1) });
        if (!ExecuteImmediately && UseDurationToExecute)
            Complete();
    }

    private IEnumerator<Wait> CRT2()
    {
        yield return Wait.Seconds(CustomExecuteDelay);
        Complete();
    }
}
