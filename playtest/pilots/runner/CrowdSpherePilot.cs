using ZizGames.Runner.CrowdSphere;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Gathers stick-men down the lanes and keeps clear of glass, and of spikes once the ball is made of single stick-men; jumps gaps,
/// and spikes too while a ball of that kind would come down on track.
/// </summary>
[ReadsHidden("whether the ball takes the finger yet, and whether it has crossed the finish", "a person sees the ball start to roll, and sees it cross the finish line")]
public sealed class CrowdSpherePilot : LaneBallPilot
{
    /// <summary>Above this many the ball is a sphere of stick-men, not a handful of them.</summary>
    private const int Handful = 4;

    /// <summary>How far above the track the ball's bottom may be for it to count as rolling on it, in units.</summary>
    private const float Landed = 0.15f;

    protected override float LaneWidth => CrowdSphereLevels.LaneWidth;

    protected override float PixelsPerUnit => 1 / (CrowdSphereTemplates.SideSpeed * 0.02f);

    protected override bool JumpsOnlyOntoTrack => true;

    protected override Ball? See()
    {
        var ball = CrowdSphere_Core.LivePlayer();
        if (ball == null || !ball.SceneObject.IsActiveInHierarchy)
            return null;

        var at = ball.Transform.Position;
        var size = ball.Transform.LocalScale;
        var radius = size.X * CrowdSphereTemplates.Radius + (IsBig(ball) ? 0.6f : 0);
        // Down on the track, not about to land: a ball let go of just before it lands jumps again from the air, and twice as far.
        var onTrack = at.Y < size.Y * CrowdSphereTemplates.Radius + Landed;
        return new Ball(at, radius, onTrack, ball._isControlable && !ball._hasReachFinish);
    }

    protected override void AddHazards(Ball ball, List<Vector2> into)
    {
        var player = CrowdSphere_Core.LivePlayer();
        if (player != null && IsBig(player))
        {
            foreach (var spikes in Scene.FindAll<CrowdSphere_Obstacle>())
                AddIfAhead(spikes.Transform.Position, ball.At, into, HazardBehind);
        }

        foreach (var wall in Scene.FindAll<CrowdSphere_Wall>())
        {
            if (wall.Collider.Enabled)
                AddIfAhead(wall.Transform.Position, ball.At, into, HazardBehind);
        }
    }

    /// <summary>Spikes knock off single stick-men, so they are jumped only by a ball of many.</summary>
    protected override void AddJumpable(Ball ball, List<Vector2> into)
    {
        var player = CrowdSphere_Core.LivePlayer();
        if (player == null || !IsBig(player))
            return;

        foreach (var spikes in Scene.FindAll<CrowdSphere_Obstacle>())
            AddIfAhead(spikes.Transform.Position, ball.At, into);
    }

    private static bool IsBig(CrowdSphere_Player ball) => ball.BodyNr > Handful;
}
