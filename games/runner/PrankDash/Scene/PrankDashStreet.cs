/*
 * Turns a level's cell strings into a scene template laid out along Z, each cell's index giving
 * its distance and its letters the figure and side. Build places the goal, pace, road and lamps
 * from the cell count, then hands each cell to the matching PrankDashTemplates method. The level's
 * pace goes both to the runner, through PrankDashPace, and to officers and balloons, so that they
 * keep up with it.
 */
namespace ZizGames.Runner.PrankDash;

/// <summary>Builds a level's template from its cells: the goal first, then the road, its lamps and what stands along it.</summary>
public sealed class PrankDashStreet(Palette palette, PrankDashTemplates templates)
{
    /// <summary>How far the runner goes before the first cell, and past the last one to the goal.</summary>
    private const float RunUp = 10, RunOut = 8;

    public const float RoadWidth = 6, Pavement = 2.5f;

    /// <summary>Where officers wait, catchers stand and tomatoes are thrown from, across the street.</summary>
    public const float OfficerX = 2.5f, CatcherX = 1.7f, BalloonX = 1.5f, WindowX = 3.2f;

    public SceneObject Build(int index, string[] cells) => Template.Of($"PrankDash Level {index + 1}", level =>
    {
        // Open cells count too: 23 cells give 10 + 23 * 7 + 8 = 179.
        var goalZ = RunUp + cells.Length * PrankDashLevels.CellLength + RunOut;
        var goal = level.Child("Goal").At(0, 0, goalZ);
        goal.Add(new Marked { Is = Marked.Kind.Goal });
        var pace = PrankDashLevels.Pace(index);
        level.Add(new PrankDashPace { RunSpeed = pace });

        var length = goalZ + 40;
        level.Child("Road").At(0, 0, length / 2 - 15).Shows(Streets.Road(length, RoadWidth, Pavement, lanes: 2));
        for (var z = 0f; z < length - 15; z += 14)
        {
            // Lamps on the right stand 7 units further on, half the spacing of 14, so the two
            // sides alternate.
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                level.Child("Lamp").At(side * (RoadWidth / 2 + 0.6f), 0, z + (side > 0 ? 7 : 0)).Shows(Buildings.StreetLamp);
        }

        var things = level.Child("Things");
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = cells[i];
            var z = RunUp + i * PrankDashLevels.CellLength;
            // Any cell without an L as its second letter counts as right; stars, hearts and
            // tomatoes ignore the side.
            var side = cell.Length > 1 && cell[1] == 'L' ? -1f : 1f;
            // A cell that matches no case, such as open street, adds nothing but still takes up
            // its length.
            switch (cell[0])
            {
                case PrankDashLevels.Officer:
                    templates.Police(things, side * OfficerX, z, health: 1, pace);
                    break;
                case PrankDashLevels.ToughOfficer:
                    templates.Police(things, side * OfficerX, z, health: 2, pace);
                    break;
                case PrankDashLevels.Balloon:
                    templates.Balloon(things, side * BalloonX, z, pace);
                    break;
                case PrankDashLevels.Catcher:
                    templates.Catcher(things, side * CatcherX, z);
                    break;
                case PrankDashLevels.Barrier:
                    // Blockade sets its lever LeverBefore units ahead of the barrier, so this
                    // shift puts the lever, not the barrier, at the cell: for cell 7 the lever is
                    // at 59 and the barrier at 63.
                    templates.Blockade(things, z + PrankDashTemplates.LeverBefore, side < 0, RoadWidth);
                    break;
                case PrankDashLevels.Tomato:
                    // Tomatoes have no side letter, so the index picks it: even cells throw from
                    // the left, odd ones from the right.
                    var x = i % 2 == 0 ? -WindowX : WindowX;
                    // The tomato waits TomatoLead past its cell and is thrown when the runner is
                    // that far short of it, which is just as the runner reaches the cell.
                    templates.Tomato(things, x, z + PrankDashTemplates.TomatoLead);
                    Window(things, x, z + PrankDashTemplates.TomatoLead);
                    break;
                case PrankDashLevels.Star:
                    templates.Star(things, z);
                    break;
                case PrankDashLevels.Heart:
                    templates.Heart(things, z);
                    break;
            }
        }
    });

    /// <summary>A house front with an open window where a tomato waits to be thrown.</summary>
    private void Window(SceneObject parent, float x, float z)
    {
        var side = Maths.Sign(x);
        var front = parent.Child("House").At(side * (RoadWidth / 2 + Pavement + 0.6f), 0, z);
        front.Child("Wall").At(0, 3.5f, 0).Shows(Shapes.RoundedBox(1.2f, 7, 5, 0.1f), palette.Scenery.Lighter(0.2f));
        front.Child("Window").At(-side * 0.62f, 4.6f, 0).Shows(Shapes.RoundedBox(0.1f, 1.4f, 1.6f, 0.05f), Colors.Ink);
        front.Child("Sill").At(-side * 0.75f, 3.85f, 0).Shows(Shapes.RoundedBox(0.35f, 0.12f, 1.9f, 0.05f), Color.White);
    }
}
