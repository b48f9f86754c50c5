namespace ZizGames.Simulation.CritterCare;

/// <summary>The primary pointer seen from the main camera: the nearest thing under it.</summary>
public static class CritterCare_Pointer
{
    public static bool Cast(out RayHit hit) =>
        Physics.Raycast(CameraManager.Instance.Camera.ScreenPointToRay(Input.PointerPosition), out hit);
}
