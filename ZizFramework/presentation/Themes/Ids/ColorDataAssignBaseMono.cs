namespace ZizFramework.Presentation;

/// <summary>Puts the current generic theme's value for <see cref="ID"/> on its target, and reads the target back into a theme.</summary>
public abstract class ColorDataAssignBaseMono : Component
{
    public string ID = "";
    public SceneColorInfoGenericMono? sceneColorInfo;

    private bool _isQuitting;

    protected ColorDataGenericSerializable? Theme => sceneColorInfo == null ? null : sceneColorInfo.ColorDataGenericSerializable;

    public void SetSceneColorInfo(SceneColorInfoGenericMono sci) => sceneColorInfo = sci;

    /// <summary>An id the theme lacks leaves the target as it is.</summary>
    public abstract void RefreshColors();

    public abstract void Cache(ColorDataGenericSerializable cdgs);

    protected override void WhenEnabled()
    {
        var manager = ColorRuntimeManager.Instance;
        if (manager == null)
            return;

        if (sceneColorInfo == null && manager.SceneColorInfoBaseMono is SceneColorInfoGenericMono generic)
            sceneColorInfo = generic;

        manager.OnColorDataChanged.AddListener(RefreshColors);
        if (sceneColorInfo != null && sceneColorInfo.IsReady)
            RefreshColors();
    }

    protected override void WhenDisabled()
    {
        if (!_isQuitting && ColorRuntimeManager.Instance != null)
            ColorRuntimeManager.Instance.OnColorDataChanged.RemoveListener(RefreshColors);
    }

    protected override void WhenApplicationQuits() => _isQuitting = true;
}
