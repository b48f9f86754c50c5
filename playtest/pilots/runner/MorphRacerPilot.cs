using ZizGames.Runner.ForgeDash;
using ZizPlaytest.Playing;
using ZizGames.Runner.MorphRacer;
using static ZizGames.Runner.MorphRacer.MorphRacerLevelDataSerializable;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Watches the ground under its racer and the stretch coming up in its lane, and taps the form that suits the ground: a moment
/// before the next stretch begins, well before lava, never before a wall has been climbed and never while still on lava. To lose,
/// it keeps the form it starts with.
/// </summary>
public sealed class MorphRacerPilot : Pilot
{
    /// <summary>
    /// Units before the next stretch at which it taps: lava is met as a truck or not at all, so it turns truck half a second ahead, as
    /// a person does who would rather lose a little speed than the race; a wall is no use to be early for.
    /// </summary>
    private const float Lead = 0.4f, LavaLead = 3.5f, WallLead = 0.8f;

    public override void Win()
    {
        var manager = MorphRacerGameManager.Instance;
        var player = Scene.Find<MorphRacerPlayerController>();
        var racer = player == null ? null : player.SpawnedEntity;
        if (manager == null || player == null || racer == null || Hand.IsBusy)
            return;

        var under = racer.CurrentObstacle;
        var here = under == null ? FirstBlockType(manager) : under.ObstacleType;
        var want = here;
        if (here != ObstacleType.SOLID_BLOCK && here != ObstacleType.LAVA && Next(manager, player, racer) is var (type, distance))
        {
            var lead = type switch
            {
                ObstacleType.LAVA => LavaLead,
                ObstacleType.SOLID_BLOCK => WallLead,
                _ => Lead,
            };
            if (distance < lead)
                want = type;
        }

        if (racer.CurrentVehicleType != want)
            Hand.PressButton($"Form {want}");
    }

    private static ObstacleType FirstBlockType(MorphRacerGameManager manager) =>
        manager._spawnedBlocks.Count > 0 ? manager._spawnedBlocks[0].Require<ForgeDashObstacleController>()._info.ObstacleType : ObstacleType.NATURAL;

    /// <summary>
    /// The next stretch in the player's lane and how far ahead its start lies, along the track: forward on the flat, upward on a
    /// wall, both of which a person sees as the ground changing in front of the racer.
    /// </summary>
    private static (ObstacleType Type, float Distance)? Next(MorphRacerGameManager manager, MorphRacerPlayerController player, MorphRacerSpawnedEntityController racer)
    {
        var lane = player._spawnPoint.Position.X;
        var at = racer.Transform.Position;
        var front = at.Z + at.Y + 0.35f;
        foreach (var block in manager._spawnedBlocks)
        {
            var start = block.Transform.Position;
            if (MathF.Abs(start.X - lane) > 0.5f)
                continue;

            var distance = start.Z + start.Y - front;
            if (distance > 0)
                return (block.Require<ForgeDashObstacleController>()._info.ObstacleType, distance);
        }

        return null;
    }
}
