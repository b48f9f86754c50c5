namespace ZizGames.Vehicle.LaneCruise;

/// <summary>The menu's play control: the first press in a scene's life opens the car selection, every later one starts the level.</summary>
public sealed class LaneCruiseGameStateMenuHandler : Component
{
    public Canvas MenuCanvas = null!;

    /// <summary>Reopens the selection; shown once the selection has been used.</summary>
    public SceneObject? CarSelectionButtonObject;

    public bool DidUseSelectionScreen;

    public void Play()
    {
        if (DidUseSelectionScreen)
        {
            GameplayManager.Instance.GoToSetup();
            return;
        }

        DidUseSelectionScreen = true;
        MenuCanvas.Enabled = false;
        LaneCruiseCarSelectionScreen.Instance.SetScreenActive(true);
    }

    public void CheckEnableCarSelectionButton()
    {
        if (CarSelectionButtonObject != null)
            CarSelectionButtonObject.SetActive(DidUseSelectionScreen);
    }
}
