namespace ZizFramework.Interface;

/// <summary>Content that follows the language. A change while it is disabled is caught up with at the next enabling.</summary>
public abstract class LocalizedComponent : Component
{
    public int LastLanguageIndexAssigned = -1;

    [NotCloned]
    private bool _didFirstEnable;

    protected static LocalizationRuntimeManager Localization => LocalizationRuntimeManager.Instance;

    public void OnLanguageChangedListener(int lastLanguageID, int newLanguageID)
    {
        // While there is no language the keys are shown, which is better than nothing.
        if (!Enabled || (newLanguageID == LastLanguageIndexAssigned && newLanguageID >= 0))
            return;

        LastLanguageIndexAssigned = newLanguageID;
        UpdateContent();
    }

    protected abstract void UpdateContent();

    protected override void WhenEnabled()
    {
        OnLanguageChangedListener(LastLanguageIndexAssigned, Localization.CurrentLanugageIndex);
        Subscribe();
    }

    protected override void WhenDestroyed()
    {
        if (_didFirstEnable && LocalizationRuntimeManager.HasRawInstance)
            Localization.OnLanguageChanged.RemoveListener(OnLanguageChangedListener);
    }

    protected void UpdateNow(bool subscribe)
    {
        LastLanguageIndexAssigned = Localization.CurrentLanugageIndex;
        UpdateContent();
        if (subscribe)
            Subscribe();
    }

    private void Subscribe()
    {
        if (_didFirstEnable)
            return;

        _didFirstEnable = true;
        Localization.OnLanguageChanged.AddListener(OnLanguageChangedListener);
    }
}
