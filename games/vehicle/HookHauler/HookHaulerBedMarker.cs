namespace ZizGames.Vehicle.HookHauler;

/// <summary>
/// While the crane carries a car, outlines the truck's bed: faintly while the car hangs elsewhere, brightly once lowering it
/// straight down would set it on the bed.
/// </summary>
public sealed class HookHaulerBedMarker : Component
{
    public HookHaulerArmController Arm = null!;
    public HookHaulerCarStoreArea Bed = null!;

    /// <summary>Shown while lowering the car would set it on the bed.</summary>
    public SceneObject OverBed = null!;

    /// <summary>Shown while the car hangs anywhere else.</summary>
    public SceneObject Away = null!;

    /// <summary>Whether the carried car hangs over the bed, as the bright outline shows.</summary>
    public bool IsOverBed => OverBed.IsActive;

    protected override void LateUpdate()
    {
        HookHaulerParkedCar? car = null;
        var isCarrying = Arm.GrabbedObject != null && Arm.GrabbedObject.TryGet(out car);
        var isOver = car != null && Bed.WouldTake(car);
        Show(OverBed, isOver);
        Show(Away, isCarrying && !isOver);
    }

    private static void Show(SceneObject marker, bool shown)
    {
        if (marker.IsActive != shown)
            marker.SetActive(shown);
    }
}
