using ZizGames.Runner.GloveLane;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger down, so that the world runs slowly, and slides it to the lane whose next wall or cones lie farthest off; lifts it
/// to punch when the ring lights under what stands in the boxer's way, and puts it down again. To lose, it steers into a wall
/// and never punches.
/// </summary>
public sealed class GloveLanePilot : Pilot
{
    /// <summary>How far ahead it looks, in units: about three seconds of running, as far as the camera shows clearly.</summary>
    private const float LookAhead = 24;

    /// <summary>Crates closer than this, where their ring has gone out, are punched too late: as good as a wall.</summary>
    private const float TooClose = 2.2f;

    /// <summary>Sideways room a thing takes, from the lane's middle, with the boxer's width.</summary>
    private const float InLane = 1.05f;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.3f);

    public override void Win()
    {
        var boxer = Boxer();
        if (boxer == null)
            return;

        var at = boxer.PlayerTransform.Position;
        var light = Scene.Find<GloveLaneReachLight>();
        // Only what stands in the way: a coin bag, lit as well, is no reason to let go.
        if (Hand.IsDown && light != null && light.LitThing != null && light.LitThing.SceneObject.Get<GloveLaneExplosionForceHittable>() != null)
        {
            Hand.Release();
            return;
        }

        SteerTo(boxer, SafestLane(at));
    }

    public override void Lose()
    {
        var boxer = Boxer();
        if (boxer == null)
            return;

        var at = boxer.PlayerTransform.Position;
        var walls = Solid();
        var target = walls.Count == 0 ? at.X : walls.MinBy(w => w.Y - at.Z < 0 ? float.MaxValue : w.Y - at.Z).X;
        SteerTo(boxer, target);
    }

    private static GloveLanePlayerController? Boxer() => Scene.Find<GloveLanePlayerController>();

    private void SteerTo(GloveLanePlayerController boxer, float x)
    {
        x = Math.Clamp(x, boxer.MinMaxXLimit.X, boxer.MinMaxXLimit.Y);
        var current = boxer.PlayerTransform.Position.X;
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        SidewaysDrag.SteerTo(Hand, x, current, GloveLaneTemplates.DragFactor);
    }

    /// <summary>The lane, of the three, whose nearest wall or cones lie farthest ahead, the boxer's own when it is as good.</summary>
    private static float SafestLane(Vector3 at)
    {
        // Crates too close to punch in time are as good as a wall.
        var solid = Solid();
        solid.AddRange(Punchable().Where(p => p.Y - at.Z < TooClose + 1.5f));
        var best = (Room: float.MinValue, X: at.X);
        for (var lane = -1; lane <= 1; lane++)
        {
            var x = lane * GloveLaneLevels.LaneWidth;
            var room = LookAhead;
            foreach (var thing in solid)
            {
                // A lane on the way there counts as well, though not the one the boxer is leaving.
                var inTarget = MathF.Abs(thing.X - x) < InLane;
                var onTheWay = MathF.Abs(thing.X - at.X) > InLane && MathF.Min(x, at.X) < thing.X && thing.X < MathF.Max(x, at.X);
                if ((inTarget || onTheWay) && thing.Y > at.Z - 1.2f)
                    room = MathF.Min(room, thing.Y - at.Z);
            }

            room -= MathF.Abs(x - at.X) * 0.3f;
            if (room > best.Room)
                best = (room, x);
        }

        return best.X;
    }

    /// <summary>Crates and barrels still standing, as (x, z): they look like what they are.</summary>
    private static List<Vector2> Punchable()
    {
        var found = new List<Vector2>();
        var obstacle = Layers.Named(GloveLaneTemplates.ObstacleLayer);
        foreach (var hittable in Scene.FindAll<GloveLaneExplosionForceHittable>())
        {
            if (hittable._bodies.Any(b => b != null && b.Layer == obstacle))
                found.Add(new(hittable.Transform.Position.X, hittable.Transform.Position.Z));
        }

        return found;
    }

    /// <summary>Walls and cones, as (x, z): what stands in the way and is no crate or barrel.</summary>
    private static List<Vector2> Solid()
    {
        var found = new List<Vector2>();
        var obstacle = Layers.Named(GloveLaneTemplates.ObstacleLayer);
        foreach (var collider in Scene.FindAll<Collider>())
        {
            if (collider.SceneObject.Layer == obstacle && collider.SceneObject.GetInParents<GloveLaneHittable>() == null)
                found.Add(new(collider.Transform.Position.X, collider.Transform.Position.Z));
        }

        return found;
    }
}
