namespace ZizGames.Simulation.GigCrew;

/// <summary>Where each job's scenery stands: the stage at the origin, the loading dock to its right and the guitar's bench to its left.</summary>
public static class GigCrewLayout
{
    /// <summary>The middle of the loading dock along x; the boxes are dragged in z = 1 and sit in z = 2.</summary>
    public const float DockX = 60;

    public const float TruckWidth = 2;
    public const float TruckBed = 1;
    public const float DoorWidth = 1.5f;
    public const float DoorTop = 1.5f;

    public static readonly Vector3 TruckRoot = new(DockX - 1.45f, TruckBed, 2);
    public static readonly Vector3 DoorRoot = new(DockX + 1.7f, 0, 2);

    public static readonly Vector3 GuitarAt = new(-30, 0, 0);

    /// <summary>Where pieces wait on the floor in front of the stage.</summary>
    public static readonly Vector3[] StartSpots = [new(-2.0f, 0, -2.2f), new(0, 0, -2.4f), new(2.0f, 0, -2.2f), new(-1.0f, 0, -3.2f)];
}
