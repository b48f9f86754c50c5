namespace ZizKit.Standard;

/// <summary>
/// The lost panel's verdict: why the level was lost, in the player's language, from the text key that the rules gave with the loss.
/// Shows nothing when they gave none.
/// </summary>
public sealed class LossReasonLine : Component
{
    public Label Label = null!;

    protected override void Start() => LocalizationRuntimeManager.Instance.OnLanguageChanged.AddListener(OnLanguageChanged);

    protected override void WhenEnabled()
    {
        if (Label != null && GameplayManager.Instance != null)
            Show();
    }

    protected override void WhenDestroyed()
    {
        if (LocalizationRuntimeManager.HasRawInstance)
            LocalizationRuntimeManager.Instance.OnLanguageChanged.RemoveListener(OnLanguageChanged);
    }

    private void OnLanguageChanged(int previous, int current) => Show();

    private void Show()
    {
        var reason = GameplayManager.Instance.LossReason;
        Label.Text = reason.Length == 0 ? "" : LocalizationRuntimeManager.Instance.GetCurrentLanguageValueForKey(reason, this);
    }
}
