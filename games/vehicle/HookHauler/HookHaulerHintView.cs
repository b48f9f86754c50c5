namespace ZizGames.Vehicle.HookHauler;

/// <summary>Shows the hint for the controls on screen: the wheel's while driving, the levers' while the truck is parked at a car.</summary>
public sealed class HookHaulerHintView : Component
{
    public HookHaulerMainController Main = null!;
    public SceneObject DrivingHint = null!;
    public SceneObject CraneHint = null!;

    protected override void Update()
    {
        var isCraning = Main.IsInPickUpState;
        if (DrivingHint.IsActive == isCraning)
            DrivingHint.SetActive(!isCraning);
        if (CraneHint.IsActive != isCraning)
            CraneHint.SetActive(isCraning);
    }
}
