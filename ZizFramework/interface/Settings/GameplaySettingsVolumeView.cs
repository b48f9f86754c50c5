namespace ZizFramework.Interface;

/// <summary>The sound switch of the settings panel. It shows what the audio manager has stored and flips it on a tap.</summary>
public sealed class GameplaySettingsVolumeView : Component
{
    public Button VolumeButton = null!;
    public Image? VolumeImageOn;
    public Image? VolumeImageOff;
    public RichLabel? VolumeText;
    public string VolumeTextOn = "Sound ON";
    public string VolumeTextOff = "Sound OFF";

    public void UpdateUI()
    {
        var isUnmuted = AudioManager.Instance.IsUnmuted;
        OnOffImages.Show(isUnmuted, VolumeImageOn, VolumeImageOff);
        if (VolumeText != null)
            VolumeText.Text = isUnmuted ? VolumeTextOn : VolumeTextOff;
    }

    protected override void OnAdded() => this.FillFromChildren(ref VolumeButton);

    protected override void WhenEnabled() => UpdateUI();

    protected override void Start() => VolumeButton.OnClick.Wire(this, static view => view.OnVolumeClicked());

    private void OnVolumeClicked()
    {
        AudioManager.Instance.SetIsUnmuted(!AudioManager.Instance.IsUnmuted);
        UpdateUI();
    }
}
