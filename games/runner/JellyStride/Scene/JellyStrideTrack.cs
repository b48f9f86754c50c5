/*
 * Turns lanes of text into one level template, working down the track. Build has the base class
 * lay the rows, which calls Place back for each cell that is not a gap, then sets the finish, the
 * fall trigger and the boss by the z where the rows end.
 */
namespace ZizGames.Runner.JellyStride;

/// <summary>Builds a level's template from its lanes: the tiles of track, what lies on them, the water below, the finish, the boss and the ball.</summary>
public sealed class JellyStrideTrack(Palette palette, JellyStrideTemplates templates)
    : LaneBallTrack(palette, JellyStrideLevels.LaneWidth, JellyStrideLevels.RowLength, JellyStrideLevels.Gap)
{
    public SceneObject Build(int index, string[] lanes, int bossBodies) => Template.Of($"JellyStride Level {index + 1}", level =>
    {
        var (tiles, end, width) = LayRows(level, lanes);
        // The slab runs from end to end + 34 (10 + 12 + 12), so the boss at end + 22 has 12 units
        // of floor behind it.
        var arena = JellyStrideLevels.FinishAfter + JellyStrideLevels.BossAfterFinish + 12;
        Ground(tiles, new(0, -TileDepth / 2, end + arena / 2), new(width + 4, TileDepth, arena), Palette.Ground.Lighter(0.1f));

        var finish = end + JellyStrideLevels.FinishAfter;
        Finish(level, finish, width);
        // Spans z from -40 to end + 40, past both ends of the floor.
        Deep(level, end / 2, end + 80);

        // Built before the ball, which keeps a reference to it.
        var boss = templates.Boss(level, finish + JellyStrideLevels.BossAfterFinish, bossBodies);
        templates.Ball(level, boss);
    });

    protected override void Place(SceneObject things, char cell, float x, float z)
    {
        switch (cell)
        {
            case JellyStrideLevels.Body:
                things.Child(templates.Body).Transform.Position = new(x, 0, z);
                break;
            case JellyStrideLevels.Spikes:
                things.Child(templates.Spikes).Transform.Position = new(x, 0, z);
                break;
            // The cell's x is ignored, since the slider sweeps between the outer positions; each
            // needs its own patrol, which is added to it as a component.
            case JellyStrideLevels.Sliding:
                Sliding(things, templates.Spikes, z, new JellyStride_ObstaclePatrolMove());
                break;
            case JellyStrideLevels.Puddle:
                Puddle(things, x, z);
                break;
        }
    }
}
