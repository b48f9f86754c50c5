namespace ZizFramework.Presentation;

/// <summary>Changes one colour of a material, once or looping, optionally on a copy of its own.</summary>
public sealed class MaterialColorPropertyTween : Component
{
    public bool StartOnEnable = true;

    /// <summary>Writes <see cref="StartColor"/> when disabled.</summary>
    public bool ResetOnDisable = true;

    /// <summary>Animates a copy, which <see cref="Renderer"/> takes in every slot that held <see cref="Material"/>.</summary>
    public bool CreateMaterialInstance;

    public Renderer? Renderer;
    public Material Material = null!;
    public string ColorPropertyName = "_TintColor";
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>Seconds; above 0 when looping.</summary>
    public float AnimationTime = 1;

    public bool LoopTime;
    public Curve AnimationCurve = Curve.EaseInOut();

    private Material? _materialInstance;

    public void Execute()
    {
        if (!CreateMaterialInstance)
            _materialInstance = Material;
        else if (_materialInstance == null || _materialInstance == Material)
            MakeCopy();

        StartRoutine(CRT());
    }

    public void SetToStart() => Write(StartColor);

    public void SetToEnd() => Write(EndColor);

    public void SetStartOnEnable(bool value) => StartOnEnable = value;

    protected override void WhenEnabled()
    {
        if (StartOnEnable)
            Execute();
    }

    protected override void WhenDisabled()
    {
        if (ResetOnDisable)
            SetToStart();
    }

    private void MakeCopy()
    {
        _materialInstance = Material.Clone();
        if (Renderer == null)
            return;

        var slots = Renderer.SharedMaterials;
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] == Material)
                slots[i] = _materialInstance;
        }

        Renderer.SharedMaterials = slots;
    }

    private void Write(Color color)
    {
        if (_materialInstance != null)
            _materialInstance.SetColor(ColorPropertyName, color);
    }

    private IEnumerator<Wait> CRT()
    {
        for (var t = 0f; ; t += Time.Delta)
        {
            while (t >= AnimationTime)
            {
                if (!LoopTime)
                {
                    SetToEnd();
                    yield break;
                }

                t -= AnimationTime;
            }

            Write(Maths.Lerp(StartColor, EndColor, AnimationCurve.Evaluate(t / AnimationTime)));
            yield return Wait.Frame;
        }
    }
}
