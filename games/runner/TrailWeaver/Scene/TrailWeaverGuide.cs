namespace ZizGames.Runner.TrailWeaver;

/// <summary>
/// Arrows on the water from the end of the walk the way it will run on, the turn of a drag not yet laid included, so that a drag
/// shows at once where it sends the walk. Arrows past where the planks in stock run out are red.
/// </summary>
public sealed class TrailWeaverGuide : Component
{
    /// <summary>Units of walk laid in one usage of planks: one goes every 0.15 s at the runner's speed.</summary>
    public const float UnitsPerPlank = TrailWeaver_GameplayController.UsageSeconds * TrailWeaverLevels.Speed;

    public TrailWeaver_GameplayController Path = null!;

    /// <summary>One a board's length apart, the nearest first; each holds a white arrow and a red one.</summary>
    public List<SceneObject> Arrows = [];

    protected override void LateUpdate()
    {
        var core = TrailWeaver_Core.Instance;
        var waypoints = Path.WaypointList;
        if (core == null || core.PlayerFuel <= 0 || waypoints.Count == 0 || Path.PlayerScript == null)
        {
            foreach (var arrow in Arrows)
                Show(arrow, false);
            return;
        }

        var newest = waypoints[^1];
        var runner = Path.PlayerScript.Transform.Position;
        // The walk already laid ahead of the runner, and how far the planks in stock carry her from here.
        var laid = Vector3.Distance(runner with { Y = 0 }, waypoints[0].Position with { Y = 0 }) + (waypoints.Count - 1) * Path.PointsDistance;
        var reach = core.PlayerFuel * UnitsPerPlank;
        var heading = (newest.EulerAngles.Y + core.SverweInput.Gathered) * Maths.DegToRad;
        var along = new Vector3(MathF.Sin(heading), 0, MathF.Cos(heading));
        var turn = Quaternion.LookRotation(along);
        for (var i = 0; i < Arrows.Count; i++)
        {
            var ahead = (i + 1) * Path.PointsDistance;
            var arrow = Arrows[i];
            Show(arrow, true);
            arrow.Transform.SetPose((newest.Position + along * ahead) with { Y = 0.06f }, turn);
            var isReached = laid + ahead <= reach;
            Show(arrow.Transform.GetChild(0).SceneObject, isReached);
            Show(arrow.Transform.GetChild(1).SceneObject, !isReached);
        }
    }

    private static void Show(SceneObject thing, bool isShown)
    {
        if (thing.IsActive != isShown)
            thing.SetActive(isShown);
    }
}
