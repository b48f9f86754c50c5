/*
 * Keeps the settings controls in step with the audio, vibration and localisation managers, which
 * hold the actual values. Start wires the controls; a button's handler changes its manager and
 * then calls Show, which reads everything back. The slider's handler repaints just the sound
 * button. Being enabled again also refreshes the panel, so changes made elsewhere appear.
 */
namespace ZizKit.Standard;

/// <summary>
/// Sound, its volume, vibration and language: a button that flips or steps each and shows what it now is, and a slider that the
/// sound follows as it moves; all stored at once. Vibration is offered only where something can vibrate.
/// </summary>
public sealed class SettingsPanel : Component
{
    public Button Sound = null!;
    public Slider Volume = null!;
    public Button Vibration = null!;
    public Button Language = null!;
    public Button Close = null!;

    /// <summary>
    /// Places from the layout, read once in Start before its call to Show, which may move the
    /// language button.
    /// </summary>
    private Vector2 _languageAt, _vibrationAt;

    protected override void Start()
    {
        (_languageAt, _vibrationAt) = (Language.UIRect.AnchoredPosition, Vibration.UIRect.AnchoredPosition);
        Sound.OnClick.Wire(this, static panel => panel.Flip(isSound: true));
        Vibration.OnClick.Wire(this, static panel => panel.Flip(isSound: false));
        Language.OnClick.Wire(this, static panel => panel.NextLanguage());
        Close.OnClick.Wire(SceneObject, static panel => panel.SetActive(false));
        Volume.OnValueChanged.Wire(this, static (panel, volume) => panel.ChangeVolume(volume));
        foreach (var button in (Button[])[Sound, Vibration, Language, Close])
            button.OnPress.Plays(Sounds.Tap);
        Show();
    }

    /// <summary>
    /// Can run before the fields are set or the audio manager exists, and then leaves the first
    /// refresh to Start.
    /// </summary>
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

    /// <summary>
    /// Raising the volume while muted turns the sound on, so the slider is heard at once. Sliding
    /// to 0 leaves the mute setting alone.
    /// </summary>
    private void ChangeVolume(float volume)
    {
        var audio = AudioManager.Instance;
        audio.ChangeVolume(volume);
        if (volume > 0 && !audio.IsUnmuted)
            audio.SetIsUnmuted(true);
        Look(Sound, audio.IsUnmuted, Icons.Sound, Icons.SoundOff);
    }

    private void NextLanguage()
    {
        LocalizationRuntimeManager.Instance.SetNextLanguage();
        Show();
    }

    private void Show()
    {
        Look(Sound, AudioManager.Instance.IsUnmuted, Icons.Sound, Icons.SoundOff);
        // Notifying here would run ChangeVolume, and with a volume above 0 that would undo the
        // mute the player has just chosen.
        Volume.SetWithoutNotify(AudioManager.Instance.CurrentVolumeScale);
        // Without anything to vibrate the language takes the vibration's place.
        var canVibrate = Haptics.Device != null;
        Vibration.SceneObject.SetActive(canVibrate);
        // Until Start has read the places both are zero, hence equal, and the button is not moved
        // to a wrong spot.
        if (!_languageAt.Approximately(_vibrationAt))
            Language.UIRect.AnchoredPosition = canVibrate ? _languageAt : _vibrationAt;
        Look(Vibration, VibrationManager.Instance.CanUseVibration, Icons.Vibration, Icons.VibrationOff);
        var languages = LocalizationRuntimeManager.Instance;
        var label = Part<Label>(Language, "Label");
        // A negative index counts as 0, so the first language's name is shown.
        if (label != null)
            label.Text = languages.GetNativeLanguageNameForIndex(Math.Max(languages.CurrentLanugageIndex, 0));
    }

    /// <summary>
    /// On is blue and off is dark grey; a button without an Image face or an Icon child skips that
    /// part.
    /// </summary>
    private static void Look(Button button, bool isOn, Sprite on, Sprite off)
    {
        if (button.Graphic is Image face)
            face.Color = isOn ? Colors.Blue : Colors.Steel.Darker(0.2f);
        var icon = Part<Image>(button, "Icon");
        if (icon != null)
            icon.Sprite = isOn ? on : off;
    }

    /// <summary>
    /// Gives null when the child or its component is missing, which callers must check.
    /// </summary>
    private static T? Part<T>(Button button, string name) where T : Component
    {
        var part = button.Transform.Find(name);
        return part != null ? part.Get<T>() : null;
    }
}
