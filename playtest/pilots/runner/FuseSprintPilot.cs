using ZizGames.Runner.FuseSprint;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger on the road and slides it sideways: into the lane with no barricade or spikes close ahead, the one with the most
/// sparks when several are clear. To lose, it steers into the nearest obstacle.
/// </summary>
public sealed class FuseSprintPilot : Pilot
{
    /// <summary>How far ahead it looks, in units; the bomb walks 7 a second.</summary>
    private const float LookAhead = 11;

    /// <summary>How far ahead an obstacle bars a lane: the time to slide across two lanes, and a little to spare.</summary>
    private const float Danger = 7;

    /// <summary>How far behind the bomb's middle an obstacle still touches it.</summary>
    private const float Behind = 0.9f;

    /// <summary>Sideways room an obstacle needs: half of it, the bomb's reach, and a little to spare.</summary>
    private const float Room = 0.95f;

    private static readonly float[] Lanes = [-FuseSprintLevels.LaneWidth, 0, FuseSprintLevels.LaneWidth];

    public override void Win()
    {
        var runner = FuseSprintLevelRunner.Instance;
        if (runner == null || runner.IsStopped)
            return;

        var across = runner.PathTrackerX.LocalPosition.X;
        var things = Ahead(runner);
        var best = (Score: float.MinValue, X: across);
        foreach (var lane in Lanes)
        {
            var score = -MathF.Abs(lane - across) * 0.4f;
            foreach (var (along, x, isObstacle) in things)
            {
                if (isObstacle && MathF.Abs(x - lane) < Room && along < Danger)
                    score -= 100 - along;
                else if (!isObstacle && MathF.Abs(x - lane) < 0.3f)
                    score += 1 - along / LookAhead;
            }

            // Between the lane and where the bomb is, the way must be clear too.
            foreach (var (along, x, isObstacle) in things)
            {
                if (isObstacle && along < 2.5f && x > MathF.Min(lane, across) - Room && x < MathF.Max(lane, across) + Room && MathF.Abs(x - lane) >= Room)
                    score -= 300;
            }

            if (score > best.Score)
                best = (score, lane);
        }

        SidewaysDrag.SteerTo(Hand, best.X, across, FuseSprintTemplates.DragGain);
    }

    /// <summary>Into the nearest obstacle ahead.</summary>
    public override void Lose()
    {
        var runner = FuseSprintLevelRunner.Instance;
        if (runner == null || runner.IsStopped)
            return;

        var across = runner.PathTrackerX.LocalPosition.X;
        var nearest = Ahead(runner).Where(static thing => thing.IsObstacle).OrderBy(static thing => thing.Along).FirstOrDefault();
        SidewaysDrag.SteerTo(Hand, nearest.IsObstacle ? nearest.X : across, across, FuseSprintTemplates.DragGain);
    }

    /// <summary>
    /// Sparks and obstacles close ahead: how far along the road from the bomb, and where across their own stretch of road they stand,
    /// as the road shows them.
    /// </summary>
    private static List<(float Along, float X, bool IsObstacle)> Ahead(FuseSprintLevelRunner runner)
    {
        var found = new List<(float, float, bool)>();
        var at = runner.Body.Position;
        var forward = runner.PathTracker.Forward;
        foreach (var thing in Scene.FindAll<FuseSprintInteractable>())
        {
            var offset = thing.Transform.Position - at;
            var along = Vector3.Dot(offset, forward);
            if (along < -Behind || offset.Length() > LookAhead)
                continue;

            found.Add((along, thing.Transform.LocalPosition.X, thing.Type == FuseSprintInteractableType.Obstacle));
        }

        return found;
    }
}
