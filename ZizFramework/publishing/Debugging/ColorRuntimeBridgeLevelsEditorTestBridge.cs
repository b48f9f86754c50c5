namespace ZizFramework.Publishing;

/// <summary>The previous and the next colour theme of the list, by key, starting from the current level's.</summary>
public sealed class ColorRuntimeBridgeLevelsEditorTestBridge : EditorTestBridge
{
    public Key PreviousColorKey = Key.A;

    public Key NextColorKey = Key.Y;

    public ColorRuntimeBridgeLevels? ColorRuntimeBridgeLevels;

    /// <summary>What adding the bridge to an object starts with: that object's colour bridge.</summary>
    public void Reset() => ColorRuntimeBridgeLevels = Get<ColorRuntimeBridgeLevels>();

    protected override void HandleKeys()
    {
        var step = Input.WasPressed(NextColorKey) ? 1 : Input.WasPressed(PreviousColorKey) ? -1 : 0;
        if (step != 0)
            Step(step);
    }

    private static void Step(int step)
    {
        var manager = Scene.Single<ColorRuntimeManager>();
        if (manager == null || manager.ColorDataManager.ColorDataSOList.Count == 0)
            return;

        var themes = manager.ColorDataManager.ColorDataSOList;
        var current = manager.CurrentColorData != null ? themes.IndexOf(manager.CurrentColorData) : -1;
        var next = ((current + step) % themes.Count + themes.Count) % themes.Count;
        manager.SetColorDataInstant(themes[next], forceOverrideNewData: true);
    }
}
