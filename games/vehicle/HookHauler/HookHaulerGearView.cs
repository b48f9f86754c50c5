namespace ZizGames.Vehicle.HookHauler;

/// <summary>Shows on the gear button which way the truck will go.</summary>
public sealed class HookHaulerGearView : Component
{
    public HookHauler3DUiToggle Toggle = null!;
    public SceneObject Forward = null!;
    public SceneObject Backward = null!;

    protected override void Update()
    {
        if (Forward.IsActive != Toggle.Value)
            Forward.SetActive(Toggle.Value);
        if (Backward.IsActive == Toggle.Value)
            Backward.SetActive(!Toggle.Value);
    }
}
