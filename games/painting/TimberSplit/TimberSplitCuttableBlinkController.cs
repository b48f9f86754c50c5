namespace ZizGames.Painting.TimberSplit;

/// <summary>Makes the selected cuttable glow: a flash of emission, then a faint steady glow.</summary>
public sealed class TimberSplitCuttableBlinkController : Component
{
    /// <summary>The mesh renderers of the object and its active children, when left empty.</summary>
    public List<MeshRenderer> RendererList = [];

    /// <summary>Seconds.</summary>
    public float BlinkTime = 0.25f;

    /// <summary>Emission grey level from the start to the end of a blink.</summary>
    public Vector2 BlinkValueRange = new(0, 1);

    public Curve BlinkCurve = Curve.EaseInOut();

    /// <summary>Grey level after a blink and when deselected.</summary>
    public float BlinkEmissionPermanentValue = 0.2f;

    public List<Material> MaterialInstancesList = [];

    private const string EmissionColor = "_EmissionColor";

    public void SetSelected(bool value)
    {
        if (value)
        {
            StopRoutine(nameof(BlinkCRT));
            StartRoutine(BlinkCRT());
            return;
        }

        StopRoutine(nameof(BlinkCRT));
        SetFinalBlinkColor();
    }

    public void SetFinalBlinkColor() => SetEmission(BlinkEmissionPermanentValue);

    public IEnumerator<Wait> BlinkCRT()
    {
        for (var t = 0f; t < BlinkTime; t += Time.Delta)
        {
            SetEmission(BlinkValueRange.X + (BlinkValueRange.Y - BlinkValueRange.X) * Maths.Clamp01(BlinkCurve.Evaluate(t / BlinkTime)));
            yield return Wait.Frame;
        }

        SetFinalBlinkColor();
    }

    protected override void OnAdded()
    {
        if (RendererList.Count == 0)
            RendererList.AddRange(SceneObject.GetAllInChildren<MeshRenderer>());
    }

    protected override void Start()
    {
        foreach (var renderer in RendererList)
        {
            var copies = Array.ConvertAll(renderer.SharedMaterials, static shared => new Material(shared));
            renderer.SharedMaterials = copies;
            MaterialInstancesList.AddRange(copies);
        }
    }

    protected override void WhenDestroyed()
    {
        foreach (var copy in MaterialInstancesList)
            Destroy(copy);
        MaterialInstancesList.Clear();
    }

    private void SetEmission(float value)
    {
        foreach (var copy in MaterialInstancesList)
            copy.SetColor(EmissionColor, new Color(value, value, value, 1));
    }
}
