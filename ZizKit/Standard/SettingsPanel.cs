namespace ZizKit.Standard;

/// <summary>Sound, vibration and language, each one button that flips or steps it and shows what it now is; stored at once.</summary>
public sealed class SettingsPanel : Component
{
    public Button Sound = null!;
    public Button Vibration = null!;
    public Button Language = null!;
    public Button Close = null!;

    protected override void Start()
    {
        Sound.OnClick.Wire(this, static panel => panel.Flip(isSound: true));
        Vibration.OnClick.Wire(this, static panel => panel.Flip(isSound: false));
        Language.OnClick.Wire(this, static panel => panel.NextLanguage());
        Close.OnClick.Wire(SceneObject, static panel => panel.SetActive(false));
        foreach (var button in (Button[])[Sound, Vibration, Language, Close])
            button.OnPress.Plays(Sounds.Tap);
        Show();
    }

    protected override void WhenEnabled()
    {
        if (Sound != null && AudioManager.Instance != null)
            Show();
    }

    private void Flip(bool isSound)
    {
        if (isSound)
            AudioManager.Instance.SetIsUnmuted(!AudioManager.Instance.IsUnmuted);
        else
            VibrationManager.Instance.SetCanUseVibration(!VibrationManager.Instance.CanUseVibration);
        Show();
    }

    private void NextLanguage()
    {
        LocalizationRuntimeManager.Instance.SetNextLanguage();
        Show();
    }

    private void Show()
    {
        Look(Sound, AudioManager.Instance.IsUnmuted, Icons.Sound, Icons.SoundOff);
        Look(Vibration, VibrationManager.Instance.CanUseVibration, Icons.Vibration, Icons.VibrationOff);
        var languages = LocalizationRuntimeManager.Instance;
        var label = Part<Label>(Language, "Label");
        if (label != null)
            label.Text = languages.GetNativeLanguageNameForIndex(Math.Max(languages.CurrentLanugageIndex, 0));
    }

    private static void Look(Button button, bool isOn, Sprite on, Sprite off)
    {
        if (button.Graphic is Image face)
            face.Color = isOn ? Colors.Blue : Colors.Steel.Darker(0.2f);
        var icon = Part<Image>(button, "Icon");
        if (icon != null)
            icon.Sprite = isOn ? on : off;
    }

    private static T? Part<T>(Button button, string name) where T : Component
    {
        var part = button.Transform.Find(name);
        return part != null ? part.Get<T>() : null;
    }
}
