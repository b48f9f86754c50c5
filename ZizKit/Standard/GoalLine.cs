namespace ZizKit.Standard;

/// <summary>The menu's goal line: the game's own text for the language when it brings one, else the English line of its descriptor.</summary>
public sealed class GoalLine : Component
{
    public Label Label = null!;
    public string Key = "";
    public string Fallback = "";

    protected override void Start()
    {
        LocalizationRuntimeManager.Instance.OnLanguageChanged.AddListener(OnLanguageChanged);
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
        var languages = LocalizationRuntimeManager.Instance;
        var index = languages.CurrentLanugageIndex;
        var hasText = index >= 0 && index < languages.Data.Count && languages.Data[index].ContainsKey(Key);
        Label.Text = hasText ? languages.GetCurrentLanguageValueForKey(Key, this) : Fallback;
    }
}
