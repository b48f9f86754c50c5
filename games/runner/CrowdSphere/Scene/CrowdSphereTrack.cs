using ZizGames.Runner.JellyStride;

namespace ZizGames.Runner.CrowdSphere;

/// <summary>
/// Builds a level's template from its lanes: the tiles of track, what lies on them, the deep below, the finish, and past it the
/// bonus stretch of walls and a spiked gate right across, which use up any ball.
/// </summary>
public sealed class CrowdSphereTrack(Palette palette, CrowdSphereTemplates templates)
{
    private const float TileDepth = 0.6f;

    /// <summary>How far the ball rolls before the first row.</summary>
    private const float RunUp = 6;

    /// <summary>Walls across the bonus stretch before its gate, and after it: the gate takes every single stick-man, and the walls
    /// after it are more than the four of the largest prepared ball.</summary>
    private const int WallsBefore = 3, WallsAfter = 5;

    private const float BonusSpacing = 6;

    public SceneObject Build(int index, string[] lanes) => Template.Of($"CrowdSphere Level {index + 1}", level =>
    {
        var rows = 0;
        var tiles = level.Child("Track");
        var things = level.Child("Things");
        for (var lane = 0; lane < lanes.Length; lane++)
        {
            var cells = JellyStrideLevels.Cells(lanes[lane]);
            rows = Math.Max(rows, cells.Length);
            var x = (lane - (lanes.Length - 1) / 2f) * CrowdSphereLevels.LaneWidth;
            for (var row = 0; row < cells.Length; row++)
                Cell(tiles, things, cells[row], x, RunUp + row * CrowdSphereLevels.RowLength, lane);
        }

        var end = RunUp + rows * CrowdSphereLevels.RowLength;
        var width = lanes.Length * CrowdSphereLevels.LaneWidth;
        Ground(tiles, new(0, -TileDepth / 2, RunUp / 2 - 4), new(width, TileDepth, RunUp + 8), palette.Ground);

        var finish = end + CrowdSphereLevels.FinishAfter;
        var bonus = (WallsBefore + WallsAfter + 3) * BonusSpacing;
        Ground(tiles, new(0, -TileDepth / 2, end + (bonus + CrowdSphereLevels.FinishAfter) / 2), new(width, TileDepth, bonus + CrowdSphereLevels.FinishAfter), palette.Ground.Lighter(0.1f));
        level.Child("Finish Line").At(0, 0, finish).Shows(Things.FinishLine(width + 0.6f, palette.Trim, height: 4));
        level.Child("Finish").At(0, 2, finish).Tagged("Finish").Add(new BoxCollider { Size = new(width + 6, 8, 1), IsTrigger = true });
        level.Child("Deep").At(0, -5, (end + bonus) / 2).Tagged("Death").Add(new BoxCollider { Size = new(60, 2, end + bonus + 80), IsTrigger = true });

        var stretch = level.Child("Bonus");
        var z = finish + BonusSpacing;
        for (var i = 0; i < WallsBefore; i++, z += BonusSpacing)
            templates.Wall(stretch, new(0, 0, z), width);
        templates.Gate(stretch, z, width);
        z += BonusSpacing;
        for (var i = 0; i < WallsAfter; i++, z += BonusSpacing)
            templates.Wall(stretch, new(0, 0, z), width);

        templates.Ball(level);
    });

    private void Cell(SceneObject tiles, SceneObject things, char cell, float x, float z, int lane)
    {
        if (cell == CrowdSphereLevels.Gap)
            return;

        var shade = lane % 2 == 0 ? palette.Ground : palette.Ground.Lighter(0.18f);
        Ground(tiles, new(x, -TileDepth / 2, z), new(CrowdSphereLevels.LaneWidth, TileDepth, CrowdSphereLevels.RowLength), shade);
        switch (cell)
        {
            case CrowdSphereLevels.Man:
                things.Child(templates.Pickup).Transform.Position = new(x, 0, z);
                break;
            case CrowdSphereLevels.Spikes:
                things.Child(templates.Spikes).Transform.Position = new(x, 0, z);
                break;
            case CrowdSphereLevels.Wall:
                templates.Wall(things, new(x, 0, z), CrowdSphereLevels.LaneWidth * 0.95f);
                break;
            case CrowdSphereLevels.Sliding:
                Sliding(things, z);
                break;
            case CrowdSphereLevels.Puddle:
                Puddle(things, x, z);
                break;
        }
    }

    private static void Ground(SceneObject tiles, Vector3 at, Vector3 size, Color color)
    {
        var tile = tiles.Child("Tile").At(at).Tagged("Ground").OnLayer(CrowdSphereTemplates.TrackLayer);
        tile.Shows(Shapes.RoundedBox(size.X, size.Y, size.Z, 0.12f), color);
        tile.Add(new BoxCollider { Size = size });
    }

    /// <summary>A bar of spikes that slides across the whole track and back.</summary>
    private void Sliding(SceneObject things, float z)
    {
        var edge = CrowdSphereLevels.LaneWidth;
        var left = things.Child("Left").At(-edge, 0, z);
        var right = things.Child("Right").At(edge, 0, z);
        var spikes = things.Child(templates.Spikes);
        spikes.Transform.Position = new(-edge, 0, z);
        spikes.Add(new CrowdSphere_ObstaclePatrolMove { Poligon = [right.Transform, left.Transform], Speed = 1.4f, Ease = Ease.InOutSine });
    }

    private void Puddle(SceneObject things, float x, float z)
    {
        var puddle = things.Child("Puddle").At(x, 0.02f, z).Tagged("Water");
        puddle.Shows(Shapes.Cylinder(CrowdSphereLevels.LaneWidth * 0.45f, 0.04f, sides: 18), Materials.Glass(palette.Water with { A = 0.8f }));
        puddle.Add(new BoxCollider { Size = new(CrowdSphereLevels.LaneWidth * 0.9f, 1, CrowdSphereLevels.RowLength * 0.7f), Center = new(0, 0.5f, 0), IsTrigger = true });
    }
}
