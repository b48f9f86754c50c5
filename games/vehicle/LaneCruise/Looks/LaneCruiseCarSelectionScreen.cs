namespace ZizGames.Vehicle.LaneCruise;

/// <summary>Offers two cars the first time the player presses play; either choice starts the level.</summary>
public sealed class LaneCruiseCarSelectionScreen : Component
{
    public SceneObject RootObject = null!;
    public Button LeftButton = null!;
    public Button RightButton = null!;

    /// <summary>One material per renderer group of the player's car.</summary>
    public List<Material> LeftMaterial = [];

    public List<Material> RightMaterial = [];

    public static LaneCruiseCarSelectionScreen Instance => Scene.Single<LaneCruiseCarSelectionScreen>()!;

    public void TurnOnScreen() => SetScreenActive(true);

    public void TurnOffScreen() => SetScreenActive(false);

    /// <summary>The car in the scene hides while the screen shows.</summary>
    public void SetScreenActive(bool value)
    {
        RootObject.SetActive(value);
        LaneCruiseCarInputManager.Instance.VisualsRootEntity.SetActive(!value);
    }

    public void LeftSelected() => Select(0, LeftMaterial);

    public void RightSelected() => Select(1, RightMaterial);

    protected override void Start()
    {
        LeftButton.OnClick.Wire(this, static screen => screen.LeftSelected());
        RightButton.OnClick.Wire(this, static screen => screen.RightSelected());
    }

    private void Select(int meshIndex, List<Material> materials)
    {
        LaneCruisePlayerCarManager.Instance.SetCarChoice(meshIndex);
        LaneCruisePlayerCarManager.Instance.SetCarMaterials(materials);
        SetScreenActive(false);
        GameplayManager.Instance.GoToSetup();
    }
}
