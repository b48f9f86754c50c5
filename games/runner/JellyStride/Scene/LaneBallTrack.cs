namespace ZizGames.Runner.JellyStride;

/// <summary>
/// Lays a ball's track from its lanes of text: a tile of track for every cell but a gap, in two shades lane by lane, and on it what
/// the cell holds, which the game places; a run-up before the first row, a finish line right across with its trigger, and a deep
/// below that takes a ball that falls.
/// </summary>
public abstract class LaneBallTrack(Palette palette, float laneWidth, float rowLength, char gap, string? groundLayer = null)
{
    protected const float TileDepth = 0.6f;

    /// <summary>How far the ball rolls before the first row.</summary>
    protected const float RunUp = 6;

    protected Palette Palette => palette;

    /// <summary>The rows laid: the tiles' parent, where the last row ends, and the track's width.</summary>
    protected readonly record struct Rows(SceneObject Tiles, float End, float Width);

    /// <summary>Lays every lane's cells and the run-up before them.</summary>
    protected Rows LayRows(SceneObject level, string[] lanes)
    {
        var rows = 0;
        var tiles = level.Child("Track");
        var things = level.Child("Things");
        for (var lane = 0; lane < lanes.Length; lane++)
        {
            var cells = JellyStrideLevels.Cells(lanes[lane]);
            rows = Math.Max(rows, cells.Length);
            var x = (lane - (lanes.Length - 1) / 2f) * laneWidth;
            for (var row = 0; row < cells.Length; row++)
                Cell(tiles, things, cells[row], x, RunUp + row * rowLength, lane);
        }

        var end = RunUp + rows * rowLength;
        var width = lanes.Length * laneWidth;
        Ground(tiles, new(0, -TileDepth / 2, RunUp / 2 - 4), new(width, TileDepth, RunUp + 8), palette.Ground);
        return new(tiles, end, width);
    }

    /// <summary>Puts what a cell other than plain track or a gap holds on its tile at (x, 0, z).</summary>
    protected abstract void Place(SceneObject things, char cell, float x, float z);

    /// <summary>A finish line right across at <paramref name="z"/>, and the "Finish" trigger the ball rolls through.</summary>
    protected void Finish(SceneObject level, float z, float width)
    {
        level.Child("Finish Line").At(0, 0, z).Shows(Things.FinishLine(width + 0.6f, palette.Trim, height: 4));
        level.Child("Finish").At(0, 2, z).Tagged("Finish").Add(new BoxCollider { Size = new(width + 6, 8, 1), IsTrigger = true });
    }

    /// <summary>The "Death" trigger under the track, <paramref name="length"/> long about <paramref name="z"/>.</summary>
    protected static void Deep(SceneObject level, float z, float length) =>
        level.Child("Deep").At(0, -5, z).Tagged("Death").Add(new BoxCollider { Size = new(60, 2, length), IsTrigger = true });

    protected void Ground(SceneObject tiles, Vector3 at, Vector3 size, Color color)
    {
        var tile = tiles.Child("Tile").At(at).Tagged("Ground");
        if (groundLayer != null)
            tile.OnLayer(groundLayer);
        tile.Shows(Shapes.RoundedBox(size.X, size.Y, size.Z, 0.12f), color);
        tile.Add(new BoxCollider { Size = size });
    }

    /// <summary>Spikes that slide across the whole track and back, moved by <paramref name="patrol"/>.</summary>
    protected void Sliding(SceneObject things, SceneObject spikes, float z, JellyStride_ObstaclePatrolMove patrol)
    {
        var left = things.Child("Left").At(-laneWidth, 0, z);
        var right = things.Child("Right").At(laneWidth, 0, z);
        var slider = things.Child(spikes);
        slider.Transform.Position = new(-laneWidth, 0, z);
        patrol.Poligon = [right.Transform, left.Transform];
        patrol.Speed = 1.4f;
        patrol.Ease = Ease.InOutSine;
        slider.Add(patrol);
    }

    /// <summary>A puddle of "Water" on a lane.</summary>
    protected void Puddle(SceneObject things, float x, float z)
    {
        var puddle = things.Child("Puddle").At(x, 0.02f, z).Tagged("Water");
        puddle.Shows(Shapes.Cylinder(laneWidth * 0.45f, 0.04f, sides: 18), Materials.Glass(palette.Water with { A = 0.8f }));
        puddle.Add(new BoxCollider { Size = new(laneWidth * 0.9f, 1, rowLength * 0.7f), Center = new(0, 0.5f, 0), IsTrigger = true });
    }

    private void Cell(SceneObject tiles, SceneObject things, char cell, float x, float z, int lane)
    {
        if (cell == gap)
            return;

        var shade = lane % 2 == 0 ? palette.Ground : palette.Ground.Lighter(0.18f);
        Ground(tiles, new(x, -TileDepth / 2, z), new(laneWidth, TileDepth, rowLength), shade);
        Place(things, cell, x, z);
    }
}
