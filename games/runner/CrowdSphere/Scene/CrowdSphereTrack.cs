using ZizGames.Runner.JellyStride;

namespace ZizGames.Runner.CrowdSphere;

/// <summary>
/// Builds a level's template from its lanes: the tiles of track, what lies on them, the deep below, the finish, and past it the
/// bonus stretch of walls and a spiked gate right across, which use up any ball.
/// </summary>
public sealed class CrowdSphereTrack(Palette palette, CrowdSphereTemplates templates)
    : LaneBallTrack(palette, CrowdSphereLevels.LaneWidth, CrowdSphereLevels.RowLength, CrowdSphereLevels.Gap, CrowdSphereTemplates.TrackLayer)
{
    /// <summary>Walls across the bonus stretch before its gate, and after it: the gate takes every single stick-man, and the walls
    /// after it are more than the four of the largest prepared ball.</summary>
    private const int WallsBefore = 3, WallsAfter = 5;

    private const float BonusSpacing = 6;

    /// <summary>The level's one glitter of breaking glass, while its template is being built.</summary>
    private ParticleSystem _burst = null!;

    public SceneObject Build(int index, string[] lanes) => Template.Of($"CrowdSphere Level {index + 1}", level =>
    {
        _burst = templates.GlassBurst(level);
        var (tiles, end, width) = LayRows(level, lanes);
        var finish = end + CrowdSphereLevels.FinishAfter;
        var bonus = (WallsBefore + WallsAfter + 3) * BonusSpacing;
        Ground(tiles, new(0, -TileDepth / 2, end + (bonus + CrowdSphereLevels.FinishAfter) / 2), new(width, TileDepth, bonus + CrowdSphereLevels.FinishAfter), Palette.Ground.Lighter(0.1f));
        Finish(level, finish, width);
        Deep(level, (end + bonus) / 2, end + bonus + 80);

        var stretch = level.Child("Bonus");
        var z = finish + BonusSpacing;
        for (var i = 0; i < WallsBefore; i++, z += BonusSpacing)
            templates.Wall(stretch, new(0, 0, z), width, _burst);
        templates.Gate(stretch, z, width);
        z += BonusSpacing;
        for (var i = 0; i < WallsAfter; i++, z += BonusSpacing)
            templates.Wall(stretch, new(0, 0, z), width, _burst);

        templates.Ball(level);
    });

    protected override void Place(SceneObject things, char cell, float x, float z)
    {
        switch (cell)
        {
            case CrowdSphereLevels.Man:
                things.Child(templates.Pickup).Transform.Position = new(x, 0, z);
                break;
            case CrowdSphereLevels.Spikes:
                things.Child(templates.Spikes).Transform.Position = new(x, 0, z);
                break;
            case CrowdSphereLevels.Wall:
                templates.Wall(things, new(x, 0, z), CrowdSphereLevels.LaneWidth * 0.95f, _burst);
                break;
            case CrowdSphereLevels.Sliding:
                Sliding(things, templates.Spikes, z, new CrowdSphere_ObstaclePatrolMove());
                break;
            case CrowdSphereLevels.Puddle:
                Puddle(things, x, z);
                break;
        }
    }
}
