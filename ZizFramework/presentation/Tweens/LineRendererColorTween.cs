namespace ZizFramework.Presentation;

/// <summary>Blends a line's start and end colours to new ones, each on its own.</summary>
public sealed class LineRendererColorTween : Component
{
    public LineRenderer MyLineRenderer = null!;
    public Curve ColorChangeCurve = new();
    public Color TestStartColor;
    public Color TestEndColor;
    public float TestTime = 3;

    private Routine? _startRoutine;
    private Routine? _endRoutine;

    /// <summary>Over <paramref name="time"/> seconds of game time; 0 or less sets it at once. A new blend of one end stops only that end's.</summary>
    public void ChangeColor(Color newColor, bool isStartColor, float time)
    {
        ref var held = ref isStartColor ? ref _startRoutine : ref _endRoutine;
        StopRoutine(held);
        held = null;
        if (time <= 0)
            SetLineRendererColor(newColor, isStartColor);
        else
            held = StartRoutine(BlendCRT(newColor, isStartColor, time));
    }

    public void ChangeBothColors(Color newStartColor, Color newEndColor, float time)
    {
        ChangeColor(newStartColor, true, time);
        ChangeColor(newEndColor, false, time);
    }

    public void SetLineRendererColor(Color c, bool isStart)
    {
        if (isStart)
            MyLineRenderer.StartColor = c;
        else
            MyLineRenderer.EndColor = c;
    }

    public void TestCacheColorsFromLR() => (TestStartColor, TestEndColor) = (MyLineRenderer.StartColor, MyLineRenderer.EndColor);

    public void TestChangeColors() => ChangeBothColors(TestStartColor, TestEndColor, TestTime);

    private IEnumerator<Wait> BlendCRT(Color newColor, bool isStart, float time)
    {
        var old = isStart ? MyLineRenderer.StartColor : MyLineRenderer.EndColor;
        for (var t = 0f; t < time; t += Time.Delta)
        {
            SetLineRendererColor(Maths.Lerp(old, newColor, ColorChangeCurve.Evaluate(t / time)), isStart);
            yield return Wait.Frame;
        }

        SetLineRendererColor(newColor, isStart);
    }
}
