namespace ZizGames.Simulation.GigCrew;

/// <summary>Where the camera's ray through a screen point meets a plane of constant z or y.</summary>
internal static class GigCrewScreenRays
{
    public static Vector3 OnPlaneZ(Vector3 pos, float targetZ)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(pos);
        var (origin, direction) = (ray.Origin, ray.Direction);
        return origin - direction * (origin.Z / direction.Z) + direction * (targetZ / direction.Z);
    }

    public static Vector3 OnPlaneY(Vector3 pos, float targetY)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(pos);
        var (origin, direction) = (ray.Origin, ray.Direction);
        return origin - direction * (origin.Y / direction.Y) + direction * (targetY / direction.Y);
    }
}
