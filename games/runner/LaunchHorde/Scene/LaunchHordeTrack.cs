namespace ZizGames.Runner.LaunchHorde;

/// <summary>Builds a level's template from its lanes: the ground, what stands on it, the finish, and the crowd at the start.</summary>
public sealed class LaunchHordeTrack(Palette palette, LaunchHordeTemplates templates)
{
    /// <summary>How far the crowd runs before the first row.</summary>
    private const float RunUp = 8;

    /// <summary>The bars' turn, degrees a second, alternating in sense from one to the next.</summary>
    private const float BarTurn = 110;

    public SceneObject Build(int index, string[] lanes) => Template.Of($"LaunchHorde Level {index + 1}", level =>
    {
        level.Add(new LaunchHordeLvlData());
        var width = lanes.Length * LaunchHordeLevels.LaneWidth;
        var rows = 0;
        var things = level.Child("Things");
        var bars = 0;
        var walls = new Dictionary<int, bool[]>();
        for (var lane = 0; lane < lanes.Length; lane++)
        {
            var cells = LaunchHordeLevels.Cells(lanes[lane]);
            rows = Math.Max(rows, cells.Length);
            var x = (lane - (lanes.Length - 1) / 2f) * LaunchHordeLevels.LaneWidth;
            for (var row = 0; row < cells.Length; row++)
            {
                var z = RunUp + row * LaunchHordeLevels.RowLength;
                switch (cells[row].Length == 0 ? '_' : cells[row][0])
                {
                    case LaunchHordeLevels.Group:
                        templates.Group(things, x, z);
                        break;
                    case LaunchHordeLevels.Bar:
                        templates.Bar(things, x, z, bars++ % 2 == 0 ? BarTurn : -BarTurn);
                        break;
                    case LaunchHordeLevels.Slingshot:
                        templates.Slingshot(things, z);
                        break;
                    case LaunchHordeLevels.Bricks:
                        if (!walls.TryGetValue(row, out var columns))
                            walls[row] = columns = new bool[lanes.Length];
                        columns[lane] = true;
                        break;
                }
            }
        }

        foreach (var (row, columns) in walls)
            templates.Wall(things, RunUp + row * LaunchHordeLevels.RowLength, columns);

        var end = RunUp + rows * LaunchHordeLevels.RowLength + LaunchHordeLevels.FinishAfter;
        var ground = level.Child("Ground").At(0, -0.3f, end / 2).OnLayer(LaunchHordeTemplates.GroundLayer);
        ground.Shows(Shapes.RoundedBox(width, 0.6f, end + 30, 0.15f), palette.Ground);
        for (var lane = 1; lane < lanes.Length; lane++)
        {
            var x = (lane - lanes.Length / 2f) * LaunchHordeLevels.LaneWidth;
            level.Child("Line").At(x, 0.02f, end / 2).Shows(Shapes.Box(0.08f, 0.02f, end + 30), palette.Ground.Lighter(0.25f));
        }

        level.Child("Finish Line").At(0, 0, end).Shows(Things.FinishLine(width + 0.6f, palette.Trim, height: 4));
        var finish = level.Child("Finish").At(0, 2, end).Tagged("Finish");
        finish.Add(new BoxCollider { Size = new(width + 30, 40, 1), Center = new(0, 18, 0), IsTrigger = true });
        finish.Add(new Marked { Is = Marked.Kind.Goal });
        templates.Leader(level, width);
    });
}
