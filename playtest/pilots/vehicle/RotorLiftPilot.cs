using ZizGames.Vehicle.RotorLift;
using ZizGames.Vehicle.RotorLift.Controls;
using ZizGames.Vehicle.RotorLift.Course;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Vehicle;

/// <summary>
/// Holds the stick's handle and flies as a person would: pushes up to climb off the pad, then steers along a route that it plans
/// round the obstacles and inside the flight zone, lets go over the landing pad to stop, and pulls back to set down. To lose, it flies
/// into the nearest obstacle.
/// </summary>
public sealed class RotorLiftPilot : Pilot
{
    /// <summary>Pixels from the handle at which the finger holds a full stick.</summary>
    private const float Reach = 380;

    /// <summary>Grid cells of the route, in units.</summary>
    private const float Cell = 1;

    /// <summary>Room kept from obstacles: half the helicopter and a margin for turning at speed, less where the way is narrow.</summary>
    private static readonly float[] Rooms = [2.6f, 2.1f, 1.6f];

    /// <summary>Room kept from the zone's edge.</summary>
    private const float Edge = 2.5f;

    /// <summary>The helicopter comes to rest about 2 units after the stick is let go; it is let go this close to the pad.</summary>
    private const float BrakingDistance = 3.1f;

    private const float FlightY = 6.5f;

    private List<Vector2> _route = [];
    private SceneObject? _plannedFor;

    public override void Begin()
    {
        _route = [];
        _plannedFor = null;
    }

    public override void Win()
    {
        var heli = Helicopter();
        if (heli == null || Handle() is not { } handle)
            return;

        if (IsOnTakeOffPad())
        {
            Stick(handle, Vector2.UnitY);
            return;
        }

        var landing = Scene.FindAll<RotorLiftImportantZoneTrigger>().Find(static pad => pad.IsLandingTrigger);
        if (landing == null)
            return;

        var position = heli.Transform.Position.XZ;
        var pad = landing.Transform.Position.XZ;
        var speed = heli.SceneObject.Get<Body>()!.Velocity.XZ.Length();
        if (heli.CurrentZoneTrigger == landing && speed <= heli.MaximumHorizontalSpeedToLand)
        {
            Stick(handle, -Vector2.UnitY);
            return;
        }

        if (Vector2.Distance(position, pad) < BrakingDistance)
        {
            Hand.Release();
            Hand.Wait(DecisionSeconds);
            return;
        }

        Plan(heli, pad);
        Steer(heli, handle, NextWaypoint(position));
    }

    public override void Lose()
    {
        var heli = Helicopter();
        if (heli == null || Handle() is not { } handle)
            return;

        if (IsOnTakeOffPad())
        {
            Stick(handle, Vector2.UnitY);
            return;
        }

        var position = heli.Transform.Position.XZ;
        var nearest = Scene.FindAll<RotorLiftObstacleController>()
            .Select(static each => each.Transform.Position.XZ)
            .OrderBy(each => Vector2.Distance(each, position))
            .FirstOrDefault(position + Vector2.UnitY * 100);
        Steer(heli, handle, nearest);
    }

    private static RotorLiftHelicopterMover? Helicopter() => Scene.Find<RotorLiftHelicopterMover>();

    private static bool IsOnTakeOffPad() => Scene.FindAll<RotorLiftImportantZoneTrigger>().Exists(static pad => !pad.IsLandingTrigger);

    /// <summary>Where the stick's handle shows on the screen.</summary>
    private static Vector2? Handle()
    {
        var handle = Scene.FindAllTagged(RotorLiftInputManager.HandleTag).FirstOrDefault();
        var camera = Camera.Main;
        return handle == null || camera == null ? null : camera.WorldToScreenPoint(handle.Transform.Position).AsVector2();
    }

    /// <summary>Holds the stick that way: the finger goes down on the handle and slides off it.</summary>
    private void Stick(Vector2 handle, Vector2 direction)
    {
        if (!Hand.IsDown)
        {
            Hand.Press(handle);
            return;
        }

        // The handle lights up while it is held: one that stays unlit under the finger was missed, so it takes the stick again.
        var grip = Scene.Find<RotorLiftStickGrip>();
        if (grip != null && !grip.IsShownHeld)
        {
            Hand.Release();
            return;
        }

        // The stick is a share of the screen's width across and of its height along, so a slant is drawn out along the height: the
        // knob leans the way the stick goes, and a person slides until it leans where they mean to fly.
        var drag = new Vector2(direction.X * ZizEngine.Controls.Screen.Width, direction.Y * ZizEngine.Controls.Screen.Height);
        Hand.MoveTo(handle + drag.Normalized * Reach, DecisionSeconds);
    }

    /// <summary>The stick is read against the heading, so the way to a point is turned into the helicopter's own axes.</summary>
    private void Steer(RotorLiftHelicopterMover heli, Vector2 handle, Vector2 towards)
    {
        var way = towards - heli.Transform.Position.XZ;
        var forward = heli.Transform.Forward.XZ.Normalized;
        var right = heli.Transform.Right.XZ.Normalized;
        Stick(handle, new(Vector2.Dot(way, right), Vector2.Dot(way, forward)));
    }

    /// <summary>
    /// How far ahead along its route it aims, in units: a person steers for the gap in front, not for a point beyond it, so a drift
    /// is put right before it carries the helicopter into a pillar.
    /// </summary>
    private const float LookAhead = 12;

    private Vector2 NextWaypoint(Vector2 from)
    {
        while (_route.Count > 1 && (Vector2.Distance(from, _route[0]) < 2
            || (Vector2.Distance(from, _route[1]) < LookAhead && IsClear(from, _route[1]))))
            _route.RemoveAt(0);
        return _route.Count > 0 ? _route[0] : from;
    }

    private readonly List<(Vector2 Min, Vector2 Max)> _blocked = [];
    private (Vector2 Center, Vector2 Half, float Turn) _zone;

    /// <summary>A shortest route over a grid of the zone, with the obstacles that reach the flight height grown by the room kept.</summary>
    private void Plan(RotorLiftHelicopterMover heli, Vector2 pad)
    {
        var course = RotorLiftGameManager.Instance.CurrentlySpawnedLevel;
        if (course == null || course == _plannedFor)
            return;

        _plannedFor = course;
        foreach (var room in Rooms)
        {
            Survey(room);
            if (TryRoute(heli.Transform.Position.XZ, pad))
                return;
        }
    }

    private bool TryRoute(Vector2 start, Vector2 pad)
    {
        var (min, max) = (Vector2.Min(start, pad) - new Vector2(90), Vector2.Max(start, pad) + new Vector2(90));
        var size = new Vector2Int(Maths.CeilToInt((max.X - min.X) / Cell), Maths.CeilToInt((max.Y - min.Y) / Cell));
        Vector2 At(Vector2Int cell) => min + new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * Cell;
        Vector2Int CellOf(Vector2 point) => new(Math.Clamp((int)((point.X - min.X) / Cell), 0, size.X - 1), Math.Clamp((int)((point.Y - min.Y) / Cell), 0, size.Y - 1));

        var (first, goal) = (CellOf(start), CellOf(pad));
        var cost = new Dictionary<Vector2Int, float> { [first] = 0 };
        var came = new Dictionary<Vector2Int, Vector2Int>();
        var open = new PriorityQueue<Vector2Int, float>();
        open.Enqueue(first, 0);
        while (open.TryDequeue(out var cell, out _) && cell != goal)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                for (var dz = -1; dz <= 1; dz++)
                {
                    var next = new Vector2Int(cell.X + dx, cell.Y + dz);
                    if ((dx == 0 && dz == 0) || next.X < 0 || next.Y < 0 || next.X >= size.X || next.Y >= size.Y)
                        continue;
                    if (next != goal && !IsFree(At(next)))
                        continue;

                    var through = cost[cell] + MathF.Sqrt(dx * dx + dz * dz);
                    if (cost.TryGetValue(next, out var known) && known <= through)
                        continue;

                    cost[next] = through;
                    came[next] = cell;
                    open.Enqueue(next, through + Vector2.Distance(At(next), pad));
                }
            }
        }

        if (!came.ContainsKey(goal))
        {
            _route = [pad];
            return false;
        }

        var route = new List<Vector2> { pad };
        for (var cell = goal; came.TryGetValue(cell, out var before); cell = before)
            route.Add(At(before));
        route.Reverse();
        _route = route;
        return true;
    }

    private void Survey(float room)
    {
        _blocked.Clear();
        foreach (var obstacle in Scene.FindAll<RotorLiftObstacleController>())
        {
            var collider = obstacle.SceneObject.Get<Collider>();
            if (collider == null)
                continue;

            var bounds = collider.Bounds;
            var spinner = collider.Body;
            if (spinner != null && spinner.IsKinematic)
            {
                // A turning blade sweeps a disc about its hub, seen from above as a bar across the turbine.
                var reach = Vector3.Distance(spinner.Transform.Position, bounds.Center) + bounds.Extents.Length();
                var hub = spinner.Transform.Position;
                bounds = new Bounds(hub, new(reach * 2, reach * 2, 1));
            }

            if (bounds.Max.Y < FlightY - 2 || bounds.Min.Y > FlightY + 2.5f)
                continue;

            _blocked.Add((bounds.Min.XZ - new Vector2(room), bounds.Max.XZ + new Vector2(room)));
        }

        var zone = Scene.Find<RotorLiftZoneTrigger>()!;
        var box = zone.SceneObject.Get<BoxCollider>()!;
        _zone = (zone.Transform.Position.XZ, box.Size.XZ / 2 - new Vector2(Edge), zone.Transform.EulerAngles.Y);
    }

    private bool IsFree(Vector2 point)
    {
        foreach (var (min, max) in _blocked)
        {
            if (point.X > min.X && point.X < max.X && point.Y > min.Y && point.Y < max.Y)
                return false;
        }

        var local = Quaternion.Euler(0, -_zone.Turn, 0) * (point - _zone.Center).X0Y;
        return MathF.Abs(local.X) < _zone.Half.X && MathF.Abs(local.Z) < _zone.Half.Y;
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        var steps = Maths.CeilToInt(Vector2.Distance(from, to) / (Cell / 2));
        for (var i = 1; i < steps; i++)
        {
            if (!IsFree(Maths.Lerp(from, to, (float)i / steps)))
                return false;
        }

        return true;
    }
}
