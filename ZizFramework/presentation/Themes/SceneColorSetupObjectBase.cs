namespace ZizFramework.Presentation;

/// <summary>An object that recolours itself from the current theme, such as one that is spawned during a level.</summary>
public abstract class SceneColorSetupObjectBase : Component
{
    public enum SceneColorSetupType
    {
        /// <summary>Follows the theme from its start until it is destroyed.</summary>
        BeforeFirstFrame,

        /// <summary>Follows the theme while it is enabled.</summary>
        EnableDisable,
    }

    public SceneColorSetupType SetupType;

    /// <summary>Applies its share of the manager's current theme. There may be none yet.</summary>
    public abstract void RefreshColors();

    protected override void Start()
    {
        if (SetupType == SceneColorSetupType.BeforeFirstFrame)
            FollowTheme();
    }

    protected override void WhenEnabled()
    {
        if (SetupType == SceneColorSetupType.EnableDisable)
            FollowTheme();
    }

    protected override void WhenDisabled()
    {
        if (SetupType == SceneColorSetupType.EnableDisable)
            LeaveTheme();
    }

    protected override void WhenDestroyed() => LeaveTheme();

    private void FollowTheme()
    {
        if (ColorRuntimeManager.Instance == null)
            return;

        RefreshColors();
        ColorRuntimeManager.Instance.OnColorDataChanged.AddListener(RefreshColors);
    }

    private void LeaveTheme()
    {
        if (ColorRuntimeManager.Instance != null)
            ColorRuntimeManager.Instance.OnColorDataChanged.RemoveListener(RefreshColors);
    }
}
