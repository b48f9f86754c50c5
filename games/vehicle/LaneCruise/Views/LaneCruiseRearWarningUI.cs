namespace ZizGames.Vehicle.LaneCruise;

/// <summary>
/// A chevron at the foot of the screen in the lane of each rival coming up close behind, where the camera does not show it: a car
/// that drafts up from behind is otherwise seen only as it passes. The nearer the rival, the plainer the chevron.
/// </summary>
public sealed class LaneCruiseRearWarningUI : Component
{
    /// <summary>One chevron to a lane, the leftmost first.</summary>
    public List<Image> Chevrons = [];

    /// <summary>World units behind the player's car within which a rival is shown.</summary>
    public float Reach = 25;

    /// <summary>Share of the screen's height, from its foot, at which the chevrons stand.</summary>
    public float Height = 0.2f;

    private Color _color = new(1, 0.3f, 0.25f, 1);

    protected override void WhenCreated()
    {
        if (Chevrons.Count > 0)
            _color = Chevrons[0].Color;
    }

    protected override void LateUpdate()
    {
        var car = LaneCruiseCarInputManager.Instance;
        var isRacing = car != null && car.CanUpdate && GameplayManager.Instance.IsInGameplay;
        for (var lane = 0; lane < Chevrons.Count; lane++)
        {
            var behind = isRacing ? NearestBehind(car!, lane) : float.PositiveInfinity;
            var chevron = Chevrons[lane];
            var isShown = behind < Reach;
            if (chevron.SceneObject.IsActive != isShown)
                chevron.SceneObject.SetActive(isShown);
            if (!isShown)
                continue;

            chevron.Color = _color with { A = Maths.Lerp(1, 0.5f, behind / Reach) };
            Place(chevron, car!, lane);
        }
    }

    /// <summary>World units behind the car to the nearest rival still racing in the lane and out of the camera's sight, or infinity.</summary>
    public static float NearestBehind(LaneCruiseCarInputManager car, int lane)
    {
        var units = LaneCruiseRoadManager.Instance.SegmentLength;
        var me = car.GetFinalT();
        var nearest = float.PositiveInfinity;
        foreach (var rival in LaneCruiseCarAIManager.Instance.CarAIList)
        {
            var behind = (me - rival.GetFinalT()) * units;
            if (rival.CanUpdatePosition && behind > 0 && behind < nearest && LaneOf(rival.XPositionCurrent) == lane && !IsInSight(rival))
                nearest = behind;
        }

        return nearest;
    }

    /// <summary>The lane, counted from the left, that a car at this offset across the road drives in.</summary>
    public static int LaneOf(float x)
    {
        var lanes = LaneCruiseCarAIManager.Instance.TrackCount;
        var width = LaneCruiseRoadManager.Instance.RoadWidth / lanes;
        return Math.Clamp((int)MathF.Floor((x + LaneCruiseRoadManager.Instance.RoadWidth / 2) / width), 0, lanes - 1);
    }

    /// <summary>The offset across the road of a lane's middle.</summary>
    public static float LaneMiddle(int lane)
    {
        var road = LaneCruiseRoadManager.Instance;
        var width = road.RoadWidth / LaneCruiseCarAIManager.Instance.TrackCount;
        return width / 2 - road.RoadWidth / 2 + width * lane;
    }

    /// <summary>Whether any corner of the car's body is on the screen: a rival still seen at a corner of it needs no chevron.</summary>
    public static bool IsInSight(LaneCruiseCarBase car)
    {
        var camera = Camera.Main;
        if (camera == null)
            return false;

        var box = car.Col.Bounds;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = box.Center + new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, (corner & 4) == 0 ? -0.5f : 0.5f) * box.Size;
            var p = camera.WorldToViewportPoint(point);
            if (p.Z > 0 && p.X >= 0 && p.X <= 1 && p.Y >= 0 && p.Y <= 1)
                return true;
        }

        return false;
    }

    /// <summary>Under the lane's middle where it passes the player's car, at the chevrons' height.</summary>
    private void Place(Image chevron, LaneCruiseCarInputManager car, int lane)
    {
        var camera = Camera.Main;
        if (camera == null)
            return;

        var beside = car.MyTransform.Position + car.MyTransform.Right * (LaneMiddle(lane) - car.XPositionCurrent);
        var screen = camera.WorldToScreenPoint(beside);
        chevron.Transform.Position = new Vector3(screen.X, Screen.Height * Height, 0);
    }
}
