using ZizGames.Runner.CrowdSphere;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger down and slides it to put the ball in the lane with the most stick-men ahead and no glass close ahead, nor spikes
/// once the ball is made of single stick-men; lets go to jump where the track ends ahead, and puts the finger down again. To lose,
/// it leaves the ball alone.
/// </summary>
[ReadsHidden("whether the ball takes the finger yet, and whether it has crossed the finish", "a person sees the ball start to roll, and sees it cross the finish line")]
public sealed class CrowdSpherePilot : Pilot
{
    /// <summary>How far ahead it weighs blobs and spikes, in units: about three seconds of rolling.</summary>
    private const float LookAhead = 20;

    /// <summary>How far ahead a gap makes it jump, in units, and spikes a unit or two further: the ball flies about twelve.</summary>
    private static readonly (float Near, float Far) JumpWindow = (1.2f, 3.2f);

    /// <summary>Pixels of drag for a unit across, as the ball follows the finger.</summary>
    private const float PixelsPerUnit = 1 / (CrowdSphereTemplates.SideSpeed * 0.02f * 50 / 60);

    private const float Edge = 80;

    /// <summary>How far ahead a jump lands and the ball is ready to jump again, in units.</summary>
    private const float LandingReach = 18;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.3f);

    public override void Win()
    {
        var ball = Ball();
        if (ball == null || ball._hasReachFinish || !ball._isControlable)
            return;

        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        var at = ball.Transform.Position;
        var onGround = at.Y < ball.Transform.LocalScale.Y * 0.5f + 0.4f;
        var radius = ball.Transform.LocalScale.X * CrowdSphereTemplates.Radius + (ball.BodyNr > 4 ? 0.6f : 0);
        var lane = BestLane(at, radius, ball.BodyNr > 4);
        if (onGround && MustJump(at, lane, ball.BodyNr > 4))
        {
            Hand.Release();
            return;
        }

        var wanted = Hand.Position.X + (lane - at.X) * PixelsPerUnit;
        Hand.MoveTo(Hand.Position with { X = Math.Clamp(wanted, Edge, Screen.Width - Edge) }, DecisionSeconds);
    }

    private static CrowdSphere_Player? Ball()
    {
        var player = CrowdSphere_Core.LivePlayer();
        return player != null && player.SceneObject.IsActiveInHierarchy ? player : null;
    }

    /// <summary>The lane worth most: blobs ahead for it, spikes close ahead against it, a lane change a little against it.</summary>
    private static float BestLane(Vector3 at, float radius, bool big)
    {
        var best = (Worth: float.MinValue, X: at.X);
        for (var lane = -1; lane <= 1; lane++)
        {
            var x = lane * CrowdSphereLevels.LaneWidth;
            if (!CanCross(at, x, radius, big))
                continue;

            var worth = -MathF.Abs(x - at.X) * 0.2f;
            var wall = LookAhead;
            foreach (var spikes in Hazards(at, big))
            {
                var ahead = spikes.Y - at.Z;
                if (MathF.Abs(spikes.X - x) < 0.8f + radius && !IsSliding(spikes) && ahead > -0.4f - radius && ahead < wall)
                    wall = ahead;
            }

            // Spikes close ahead in a lane make it a poor choice; blobs beyond them do not count.
            if (wall < 12)
                worth -= 6 * (1 - MathF.Max(wall, 0) / 12);
            foreach (var thing in Ahead("Formation", at))
            {
                if (MathF.Abs(thing.X - x) < 1 && thing.Y - at.Z < wall)
                    worth += 1.2f - (thing.Y - at.Z) / LookAhead;
            }

            if (worth > best.Worth)
                best = (worth, x);
        }

        return best.X;
    }

    /// <summary>Whether the ball can get across to <paramref name="x"/> without rolling into spikes on the way; those it is heading for are no reason to stay.</summary>
    private static bool CanCross(Vector3 at, float x, float radius, bool big)
    {
        foreach (var spikes in Hazards(at, big))
        {
            var ahead = spikes.Y - at.Z;
            // Crossing a spike's middle, or ending up in its way, meets it; moving away from one already in the way does not.
            var reach = 0.8f + radius;
            var across = (spikes.X - at.X) * (spikes.X - x) < 0 || MathF.Abs(spikes.X - x) < reach;
            if (across && !IsSliding(spikes) && ahead > -0.4f - radius && ahead < 4.5f)
                return false;
        }

        return true;
    }

    /// <summary>Whether the track gives out just ahead, or spikes stand just ahead in the ball's way.</summary>
    private static bool MustJump(Vector3 at, float lane, bool big)
    {
        for (var ahead = JumpWindow.Near; ahead <= JumpWindow.Far; ahead += 0.5f)
        {
            if (!Physics.Raycast(new Ray(new Vector3(at.X, 3, at.Z + ahead + 1), Vector3.Down), out var hit, 6, triggers: TriggerMode.Ignore) || hit.Collider.SceneObject.Tag != "Ground")
                return true;
        }

        // A jump over spikes that would come down short of a gap loses more than the stick-men the spikes take.
        foreach (var spikes in big && SolidFor(at, LandingReach) ? Spikes(at) : [])
        {
            var distance = spikes.Y - at.Z;
            if (distance < JumpWindow.Near + 1 || distance > JumpWindow.Far + 2)
                continue;

            // Spikes that slide sweep the whole track: they are jumped wherever they are.
            if (MathF.Abs(spikes.X - at.X) < 1.9f || IsSliding(spikes))
                return true;
        }

        return false;
    }

    /// <summary>Whether there is track under the ball's line all the way to that far ahead.</summary>
    private static bool SolidFor(Vector3 at, float reach)
    {
        for (var ahead = 0f; ahead <= reach; ahead += 1)
        {
            if (!Physics.Raycast(new Ray(new Vector3(at.X, 3, at.Z + ahead + 1), Vector3.Down), out var hit, 6, triggers: TriggerMode.Ignore) || hit.Collider.SceneObject.Tag != "Ground")
                return false;
        }

        return true;
    }

    private static bool IsSliding(Vector2 spikes)
    {
        foreach (var patrol in Scene.FindAll<CrowdSphere_ObstaclePatrolMove>())
        {
            if (MathF.Abs(patrol.Transform.Position.Z - spikes.Y) < 0.1f)
                return true;
        }

        return false;
    }

    /// <summary>Glass walls still whole ahead, and spikes too where they would knock stick-men off, as (x, z).</summary>
    private static List<Vector2> Hazards(Vector3 at, bool big)
    {
        var found = big ? Spikes(at) : [];
        foreach (var wall in Scene.FindAll<CrowdSphere_Wall>())
        {
            var place = wall.Transform.Position;
            if (wall.Collider.Enabled && place.Z > at.Z - 0.5f && place.Z < at.Z + LookAhead)
                found.Add(new(place.X, place.Z));
        }

        return found;
    }

    private static List<Vector2> Spikes(Vector3 at)
    {
        var found = new List<Vector2>();
        foreach (var spikes in Scene.FindAll<CrowdSphere_Obstacle>())
        {
            var place = spikes.Transform.Position;
            if (place.Z > at.Z - 0.5f && place.Z < at.Z + LookAhead)
                found.Add(new(place.X, place.Z));
        }

        return found;
    }

    /// <summary>Where things of that tag stand ahead of the ball, as (x, z).</summary>
    private static List<Vector2> Ahead(string tag, Vector3 at)
    {
        var found = new List<Vector2>();
        foreach (var thing in Scene.FindAllTagged(tag))
        {
            var place = thing.Transform.Position;
            if (place.Z > at.Z - 0.5f && place.Z < at.Z + LookAhead)
                found.Add(new(place.X, place.Z));
        }

        return found;
    }
}
