namespace ZizGames.Runner.JellyStride;

/// <summary>Builds a level's template from its lanes: the tiles of track, what lies on them, the water below, the finish, the boss and the ball.</summary>
public sealed class JellyStrideTrack(Palette palette, JellyStrideTemplates templates)
{
    private const float TileDepth = 0.6f;

    /// <summary>How far the ball rolls before the first row.</summary>
    private const float RunUp = 6;

    public SceneObject Build(int index, string[] lanes, int bossBodies) => Template.Of($"JellyStride Level {index + 1}", level =>
    {
        var rows = 0;
        var tiles = level.Child("Track");
        var things = level.Child("Things");
        for (var lane = 0; lane < lanes.Length; lane++)
        {
            var cells = JellyStrideLevels.Cells(lanes[lane]);
            rows = Math.Max(rows, cells.Length);
            var x = (lane - (lanes.Length - 1) / 2f) * JellyStrideLevels.LaneWidth;
            for (var row = 0; row < cells.Length; row++)
                Cell(tiles, things, cells[row], x, RunUp + row * JellyStrideLevels.RowLength, lane);
        }

        var end = RunUp + rows * JellyStrideLevels.RowLength;
        var width = lanes.Length * JellyStrideLevels.LaneWidth;
        Ground(tiles, new(0, -TileDepth / 2, RunUp / 2 - 4), new(width, TileDepth, RunUp + 8), palette.Ground);
        var arena = JellyStrideLevels.FinishAfter + JellyStrideLevels.BossAfterFinish + 12;
        Ground(tiles, new(0, -TileDepth / 2, end + arena / 2), new(width + 4, TileDepth, arena), palette.Ground.Lighter(0.1f));

        var finish = end + JellyStrideLevels.FinishAfter;
        level.Child("Finish Line").At(0, 0, finish).Shows(Things.FinishLine(width + 0.6f, palette.Trim, height: 4));
        level.Child("Finish").At(0, 2, finish).Tagged("Finish").Add(new BoxCollider { Size = new(width + 6, 8, 1), IsTrigger = true });
        level.Child("Deep").At(0, -5, end / 2).Tagged("Death").Add(new BoxCollider { Size = new(60, 2, end + 80), IsTrigger = true });

        var boss = templates.Boss(level, finish + JellyStrideLevels.BossAfterFinish, bossBodies);
        templates.Ball(level, boss);
    });

    private void Cell(SceneObject tiles, SceneObject things, char cell, float x, float z, int lane)
    {
        if (cell == JellyStrideLevels.Gap)
            return;

        var shade = lane % 2 == 0 ? palette.Ground : palette.Ground.Lighter(0.18f);
        Ground(tiles, new(x, -TileDepth / 2, z), new(JellyStrideLevels.LaneWidth, TileDepth, JellyStrideLevels.RowLength), shade);
        switch (cell)
        {
            case JellyStrideLevels.Body:
                things.Child(templates.Body).Transform.Position = new(x, 0, z);
                break;
            case JellyStrideLevels.Spikes:
                things.Child(templates.Spikes).Transform.Position = new(x, 0, z);
                break;
            case JellyStrideLevels.Sliding:
                Sliding(things, z);
                break;
            case JellyStrideLevels.Puddle:
                Puddle(things, x, z);
                break;
        }
    }

    private static void Ground(SceneObject tiles, Vector3 at, Vector3 size, Color color)
    {
        var tile = tiles.Child("Tile").At(at).Tagged("Ground");
        tile.Shows(Shapes.RoundedBox(size.X, size.Y, size.Z, 0.12f), color);
        tile.Add(new BoxCollider { Size = size });
    }

    /// <summary>Spikes that slide across the whole track and back.</summary>
    private void Sliding(SceneObject things, float z)
    {
        var edge = JellyStrideLevels.LaneWidth;
        var left = things.Child("Left").At(-edge, 0, z);
        var right = things.Child("Right").At(edge, 0, z);
        var spikes = things.Child(templates.Spikes);
        spikes.Transform.Position = new(-edge, 0, z);
        spikes.Add(new JellyStride_ObstaclePatrolMove { Poligon = [right.Transform, left.Transform], Speed = 1.4f, Ease = Ease.InOutSine });
    }

    private void Puddle(SceneObject things, float x, float z)
    {
        var puddle = things.Child("Puddle").At(x, 0.02f, z).Tagged("Water");
        puddle.Shows(Shapes.Cylinder(JellyStrideLevels.LaneWidth * 0.45f, 0.04f, sides: 18), Materials.Glass(palette.Water with { A = 0.8f }));
        puddle.Add(new BoxCollider { Size = new(JellyStrideLevels.LaneWidth * 0.9f, 1, JellyStrideLevels.RowLength * 0.7f), Center = new(0, 0.5f, 0), IsTrigger = true });
    }
}
