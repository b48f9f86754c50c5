namespace ZizFramework.Presentation;

/// <summary>Makes a texture jump to random offsets, as a glitch does. It puts the offset back when disabled or destroyed.</summary>
public sealed class MaterialRandomUVOffset : Component
{
    public string IDOfTextureToOffset = "_MainTex";
    public Material Material = null!;

    /// <summary>Seconds between jumps, times <see cref="TimeBetweenOffsetsFactor"/>; a factor of 0 or less jumps every frame.</summary>
    public Vector2 TimeBetweenOffsetsRange = new(0.1f, 0.1f);

    public float TimeBetweenOffsetsFactor = 1;
    public Vector2 OffsetXRange = new(0, 1);
    public Vector2 OffsetYRange = new(0, 1);

    private MaterialProperty _parameterID;
    private Vector2 _initialOffset;
    private bool _isInitialized;

    public void Initialize()
    {
        if (_isInitialized)
            return;

        _parameterID = IDOfTextureToOffset;
        _initialOffset = Material.GetTextureOffset(_parameterID);
        _isInitialized = true;
    }

    public void Stop() => StopRoutine(nameof(CRT));

    public void ResetOffset() => Material.SetTextureOffset(_parameterID, _initialOffset);

    protected override void WhenEnabled()
    {
        Initialize();
        StartRoutine(CRT());
    }

    protected override void WhenDisabled()
    {
        Stop();
        ResetOffset();
    }

    protected override void WhenDestroyed() => ResetOffset();

    private IEnumerator<Wait> CRT()
    {
        while (true)
        {
            var x = OffsetXRange.Random();
            Material.SetTextureOffset(_parameterID, new Vector2(x, OffsetYRange.Random()));
            yield return TimeBetweenOffsetsFactor > 0 ? Wait.Seconds(TimeBetweenOffsetsFactor * TimeBetweenOffsetsRange.Random()) : Wait.Frame;
        }
    }
}
