/*
 * Switches a settings canvas and two button images from one flag, IsOpened. Changes go through
 * SetIsOpened, which stores the flag, redraws, and only then raises the open or close event, so
 * listeners find the canvas already switched.
 */
namespace ZizFramework.Interface;

/// <summary>The button that opens and closes the settings panel.</summary>
public sealed class GameplaySettingsView : Component
{
    public Button SettingsButton = null!;
    public Image SettingsImageOpened = null!;
    public Image SettingsImageClosed = null!;
    public bool IsOpened;
    public Canvas? Canvas;
    public readonly WiredEvent OnOpen = new();
    public readonly WiredEvent OnClose = new();

    public void UpdateUI()
    {
        OnOffImages.Show(IsOpened, SettingsImageOpened, SettingsImageClosed);
        if (Canvas != null)
            Canvas.Enabled = IsOpened;
    }

    public void SetIsOpened(bool value)
    {
        IsOpened = value;
        UpdateUI();
        (value ? OnOpen : OnClose).Raise();
    }

    public void OnSettingsClicked() => SetIsOpened(!IsOpened);

    protected override void Start()
    {
        // Startup closes the panel through UpdateUI alone, so OnClose is not raised here.
        IsOpened = false;
        UpdateUI();
        SettingsButton.OnClick.AddListener(OnSettingsClicked);
    }
}
