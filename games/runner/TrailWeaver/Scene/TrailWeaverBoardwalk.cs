namespace ZizGames.Runner.TrailWeaver;

/// <summary>
/// Lays the board from the waypoint before this one up to it once it is placed, under the level, so that the walk stays behind the
/// runner after the waypoint is reached and gone. By then neither end moves any more.
/// </summary>
public sealed class TrailWeaverBoardwalk : Component
{
    public TrailWeaverTemplates Board = null!;

    protected override void Start()
    {
        var path = SceneObject.GetInParents<TrailWeaver_GameplayController>();
        if (path == null)
            return;

        var list = path.WaypointList;
        var index = list.IndexOf(Transform);
        var from = index > 0 ? list[index - 1].Position : path.PlayerScript.Transform.Position;
        Board.Lay(path.Transform.Parent!, from, Transform.Position);
    }
}
