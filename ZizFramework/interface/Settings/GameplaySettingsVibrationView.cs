/*
 * Mirrors one yes/no setting, held by the vibration manager, in a pair of images and an optional
 * label. The component keeps no copy of it: each refresh reads the manager again, so a tap stores
 * the negated value first and redraws second. Enabling the component redraws as well, which picks
 * up a change made elsewhere while it was disabled.
 */
namespace ZizFramework.Interface;

/// <summary>The vibration switch of the settings panel. It shows what the vibration manager has stored and flips it on a tap.</summary>
public sealed class GameplaySettingsVibrationView : Component
{
    public Button VibrationButton = null!;
    public Image? VibrationImageOn;
    public Image? VibrationImageOff;
    public RichLabel? VibrationText;
    public string VibrationTextOn = "Vibration ON";
    public string VibrationTextOff = "Vibration OFF";

    public void UpdateUI()
    {
        var canVibrate = VibrationManager.Instance.CanUseVibration;
        OnOffImages.Show(canVibrate, VibrationImageOn, VibrationImageOff);
        if (VibrationText != null)
            VibrationText.Text = canVibrate ? VibrationTextOn : VibrationTextOff;
    }

    public void OnVibrationClicked()
    {
        VibrationManager.Instance.SetCanUseVibration(!VibrationManager.Instance.CanUseVibration);
        UpdateUI();
    }

    protected override void OnAdded() => this.FillFromChildren(ref VibrationButton);

    protected override void WhenEnabled() => UpdateUI();

    protected override void Start()
    {
        UpdateUI();
        VibrationButton.OnClick.Wire(this, static view => view.OnVibrationClicked());
    }
}
