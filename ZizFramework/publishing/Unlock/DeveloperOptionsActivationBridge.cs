namespace ZizFramework.Publishing;

/// <summary>Opens the developer-options panel when its code is completed. Closing is the panel's own button.</summary>
public sealed class DeveloperOptionsActivationBridge : Component
{
    public InputGridUnlockController InputGridUnlockController = null!;

    public string DeveloperOptionsID = "Devops";

    public void OnIDUnlocked(string id)
    {
        if (id != DeveloperOptionsID)
            return;

        var controller = DeveloperOptionsController.Instance;
        if (controller != null)
            controller.SetVisible(true);
    }

    protected override void WhenEnabled() => InputGridUnlockController.OnIDUnlocked.AddListener(OnIDUnlocked);
}
