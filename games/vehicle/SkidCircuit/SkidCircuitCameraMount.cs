namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>Hands its car to the race's orbit camera when the car starts; the camera swings over to it by itself.</summary>
public sealed class SkidCircuitCameraMount : Component
{
    public SkidCircuitCameraMovement? Camera;

    /// <summary>The part of the car to follow.</summary>
    public Transform MainTransform = null!;

    protected override void Start()
    {
        var core = SkidCircuitCore.Instance;
        if (core == null)
            return;

        Camera = core.Camera;
        Camera.ObjectToFollow = MainTransform;
        Camera.Enabled = true;
    }
}
