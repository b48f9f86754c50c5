namespace ZizGames.Painting.ClaySculpt;

/// <summary>One part of a figure: where its piece lands in the assembled figure, and the blink that marks it in the preview.</summary>
public sealed class ClaySculptLevelDataElement : Component
{
    public Transform ElementTransform = null!;
    public Renderer Renderer = null!;
    public float BlinkTime = 0.5f;

    /// <summary>The text that the label shows while this part is being made.</summary>
    public string Id = "";

    private Material? _materialInstance;
    private Color _originalColor;

    public Transform MyTransform => ElementTransform;

    public string ID => Id;

    public Material? MaterialInstance => _materialInstance;

    public Color OriginalColor => _originalColor;

    /// <summary>Gives the part its own copy of its material, so that blinking one part leaves the others alone.</summary>
    public void Setup()
    {
        _materialInstance = new Material(Renderer.SharedMaterial);
        Renderer.SharedMaterial = _materialInstance;
        _originalColor = _materialInstance.Color;
    }

    public void SetVisible(bool value) => SceneObject.SetActive(value);

    public void StartBlinking() => StartRoutine(BlinkCRT());

    public void StopBlinking()
    {
        StopRoutine(nameof(BlinkCRT));
        if (_materialInstance != null)
            _materialInstance.Color = _originalColor;
    }

    /// <summary>Towards white and back, once every two blink times, until stopped.</summary>
    private IEnumerator<Wait> BlinkCRT()
    {
        for (var t = 0f; ; t += Time.Delta)
        {
            if (_materialInstance != null)
                _materialInstance.Color = Maths.Lerp(_originalColor, Color.White, BlinkShare(t, BlinkTime));
            yield return Wait.Frame;
        }
    }

    /// <summary>How far towards white the blink is at time t: up over one blink time, down over the next.</summary>
    public static float BlinkShare(float t, float blinkTime)
    {
        var r = t % (2 * blinkTime);
        return r <= blinkTime ? r / blinkTime : 1 - (r - blinkTime) / blinkTime;
    }

    protected override void WhenDestroyed()
    {
        if (_materialInstance != null)
            Destroy(_materialInstance);
    }
}
