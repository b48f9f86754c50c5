namespace ZizGames.Runner.LaunchHorde;

/// <summary>Builds a level's template from its lanes: the ground, what stands on it, the finish, and the crowd at the start.</summary>
public sealed class LaunchHordeTrack(Palette palette, LaunchHordeTemplates templates)
{
    /// <summary>
    /// Ground beyond the outer lanes on either side, where a throw aimed at a side opening comes down: the aim turns no further
    /// than lands the crowd on it.
    /// </summary>
    private const float Verge = 1.5f;

    /// <summary>How far the crowd runs before the first row.</summary>
    private const float RunUp = 8;

    /// <summary>
    /// The bars' turn on the first level, degrees a second, alternating in sense from one to the next, and how much faster they turn
    /// each level on: a quicker bar sweeps through more of a crowd that meets it.
    /// </summary>
    private const float BarTurn = 110, BarTurnEachLevel = 12;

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
                switch (cells[row])
                {
                    case LaunchHordeLevels.Group:
                        templates.Group(things, x, z);
                        break;
                    case LaunchHordeLevels.Bar:
                        templates.Bar(things, x, z, (bars++ % 2 == 0 ? 1 : -1) * (BarTurn + BarTurnEachLevel * index));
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
        ground.Shows(Shapes.RoundedBox(width + 2 * Verge, 0.6f, end + 30, 0.15f), palette.Ground);
        for (var side = -1; side <= 1; side += 2)
            level.Child("Kerb").At(side * (width / 2 + 0.1f), 0.02f, end / 2).Shows(Shapes.Box(0.2f, 0.03f, end + 30), palette.Trim);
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
