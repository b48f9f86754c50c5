namespace ZizGames.Vehicle.HookHauler;

/// <summary>
/// Shows the hint for the controls on screen: the wheel's while driving, the levers' while the truck is parked at a car, and once
/// the hook has taken the car, how to carry it. Each goes once its controls have been used, the wheel's for the rest of the level
/// and the levers' until the next car, so that none hides the yard or the hook from a player who has understood it. Until the truck
/// has first parked at a car, a player who has driven and stopped is told where to park: one who drove up to the car and waited
/// nose to it saw nothing happen, and rammed it again.
/// </summary>
public sealed class HookHaulerHintView : Component
{
    public HookHaulerMainController Main = null!;
    public HookHaulerConsoleController Console = null!;
    public SceneObject DrivingHint = null!;
    public SceneObject ParkHint = null!;
    public SceneObject CraneHint = null!;
    public SceneObject CarryHint = null!;

    private HookHaulerTruckController? _truck;
    private bool _hasDriven;
    private bool _hasParked;
    private bool _hasCraned;
    private bool _hasLifted;
    private bool _wasCraning;

    protected override void Update()
    {
        if (Main.PlayerInstance != _truck)
            (_truck, _hasDriven, _hasParked, _hasCraned, _hasLifted, _wasCraning) = (Main.PlayerInstance, false, false, false, false, false);

        var isCraning = Main.IsInPickUpState;
        if (isCraning && !_wasCraning)
            (_hasCraned, _hasLifted) = (false, false);
        _wasCraning = isCraning;
        _hasParked |= isCraning;

        _hasDriven |= !isCraning && Console.SteeringWheel.IsSteeringPressed;
        _hasCraned |= isCraning && (Console.HorizontalJoystick.Value != 0 || Console.VerticalJoystick.Value != 0);
        // The arm's input is the vertical lever's: below zero the cable shortens and the car rises.
        var isCarrying = isCraning && _truck != null && _truck.ArmController.GrabbedObject != null;
        _hasLifted |= isCarrying && _truck!.ArmController.Input.Y < 0;
        Show(DrivingHint, !isCraning && !_hasDriven);
        Show(ParkHint, !isCraning && _hasDriven && !_hasParked && !Console.SteeringWheel.IsSteeringPressed);
        Show(CraneHint, isCraning && !_hasCraned && !isCarrying);
        Show(CarryHint, isCarrying && !_hasLifted);
    }

    private static void Show(SceneObject hint, bool shown)
    {
        if (hint.IsActive != shown)
            hint.SetActive(shown);
    }
}
