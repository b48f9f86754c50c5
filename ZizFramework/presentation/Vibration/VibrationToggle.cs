/*
 * Shows the VibrationManager's switch on Toggle and hands the player's changes back to be stored.
 */
namespace ZizFramework.Presentation;

/// <summary>Binds a toggle to the player's choice of vibration.</summary>
public sealed class VibrationToggle : Component
{
    public Toggle Toggle = null!;

    protected override void OnAdded() => this.Fill(ref Toggle);

    protected override void Start()
    {
        // Set before the listener is added, so this first assignment does not save the preference
        // again.
        Toggle.IsOn = VibrationManager.Instance.CanUseVibration;
        Toggle.OnValueChanged.AddListener(OnValueChanged);
    }

    private void OnValueChanged(bool value) => VibrationManager.Instance.SetCanUseVibration(Toggle.IsOn);
}
