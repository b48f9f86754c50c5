/*
 * Walks the lane texts cell by cell, handing each marked cell's position to the templates object,
 * then places road, boss and monster once the longest lane is known.
 */
namespace ZizGames.Runner.GobbleBeast;

/// <summary>Builds a level's template from its lanes: the road, what stands on it, the boss past the last row and the monster.</summary>
public sealed class GobbleBeastStreet(GobbleBeastTemplates templates)
{
    public SceneObject Build(int index, string[] lanes, int bossHP) => Template.Of($"GobbleBeast Level {index + 1}", level =>
    {
        var things = level.Child("Things");
        var rows = 0;
        // Shared by people and buildings, whose colour and height follow from it, so adding one
        // changes the look of those after it.
        var count = 0;
        for (var lane = 0; lane < lanes.Length; lane++)
        {
            var cells = GobbleBeastLevels.Cells(lanes[lane]);
            rows = Math.Max(rows, cells.Length);
            // Centres the lanes on zero: three lanes of width 3 stand at -3, 0 and 3.
            var x = (lane - (lanes.Length - 1) / 2f) * GobbleBeastLevels.LaneWidth;
            for (var row = 0; row < cells.Length; row++)
            {
                var z = GobbleBeastLevels.FirstRow + row * GobbleBeastLevels.RowLength;
                // Any other character, such as an underscore, matches no case and leaves the
                // street empty there.
                switch (cells[row])
                {
                    case GobbleBeastLevels.Person:
                        templates.Person(things, x, z, count++);
                        break;
                    case GobbleBeastLevels.Tank:
                        templates.Tank(level, things, x, z);
                        break;
                    case GobbleBeastLevels.Building:
                        templates.Building(things, x, z, count++);
                        break;
                }
            }
        }

        // Trailing empty cells count too: 13 rows give 14 + 91 + 16 = 121, which is 23 past the
        // last row at 98.
        var bossZ = GobbleBeastLevels.FirstRow + rows * GobbleBeastLevels.RowLength + GobbleBeastLevels.BossAfter;
        templates.Street(level, bossZ + 12);
        templates.Boss(level, bossZ, bossHP);
        templates.Monster(level);
    });
}
