using ZizGames.Runner.LaunchHorde;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Swerves the crowd into the lane ahead that has groups to gather and no sweeping bar, and at a slingshot drags until the dotted
/// path goes through the wall's opening, then lets go. To lose, it runs the crowd into the bars and throws it at the bricks.
/// </summary>
[ReadsHidden("whether the crowd has stopped at the slingshot and waits for the aim", "a person sees the crowd come to a halt in the slingshot's pouch")]
public sealed class LaunchHordePilot : Pilot
{
    /// <summary>Stretches of the run the lane plan looks at, and their length in units: half a second each.</summary>
    private const int Stretches = 7;

    private const float Stretch = 3;

    /// <summary>How far a bar's sweep reaches along the track, and how far the crowd trails its leader, in units.</summary>
    private const float Reach = 2, Trail = 2.5f;

    /// <summary>How close the path must pass the opening's middle to let go, in units.</summary>
    private const float Near = 0.35f;

    /// <summary>The height through which a throw goes best through an opening, in units.</summary>
    private const float Through = 3.2f;

    /// <summary>The band of heights at the wall through which the whole heap clears the ground and passes under the wall's top.</summary>
    private const float Lowest = 1.2f, Highest = 5.5f;

    /// <summary>Decisions spent on the aim, after which a nearly right path is good enough, and then any.</summary>
    private const int Patient = 20, Impatient = 40;

    private int _aiming;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.3f);

    private static readonly float[] Lanes = [-LaunchHordeLevels.LaneWidth, 0, LaunchHordeLevels.LaneWidth];

    /// <summary>The lanes in the order a thrower tries them: the middle first, straight ahead.</summary>
    private static readonly float[] Openings = [0, -LaunchHordeLevels.LaneWidth, LaunchHordeLevels.LaneWidth];

    public override void Win() => Play(winning: true);

    public override void Lose() => Play(winning: false);

    private void Play(bool winning)
    {
        var leader = Scene.Find<LaunchHordeCrowdControll>();
        if (leader == null || leader.IsFlying)
        {
            if (Hand.IsDown)
                Hand.Release();
            return;
        }

        if (leader.IsAiming)
        {
            Aim(leader, winning);
            return;
        }

        _aiming = 0;
        Steer(leader, winning ? SafestLane(leader) : BarLane(leader));
    }

    private void Steer(LaunchHordeCrowdControll leader, float x)
    {
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        var pixels = (x - leader.Transform.Position.X) / -LaunchHordeTemplates.Swerve;
        var wanted = Math.Clamp(Hand.Position.X + pixels, 60, Screen.Width - 60);
        if (MathF.Abs(wanted - Hand.Position.X) < 1 && MathF.Abs(pixels) > 10)
        {
            Hand.Release();
            return;
        }

        Hand.MoveTo(Hand.Position with { X = wanted }, DecisionSeconds);
    }

    /// <summary>Drags the aim until the path meets the opening, or the bricks when losing, then lets go.</summary>
    private void Aim(LaunchHordeCrowdControll leader, bool winning)
    {
        var from = leader.ShootTrans.Position;
        var (wallZ, openX) = Wall(from.Z, winning);
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        // A finger still down from the run is lifted and put down again, which shows the path.
        if (!leader.Trajectory.Enabled)
        {
            Hand.Release();
            return;
        }

        var path = leader.Path;
        if (path.Length == 0)
        {
            Hand.MoveTo(Hand.Position + new Vector2(0, 40), DecisionSeconds);
            return;
        }

        var at = PointAt(path, wallZ);
        var distance = MathF.Max(4, wallZ - from.Z);
        var errX = openX - at.X;
        // The opening is open from the ground up, so any height clear of the ground and below the wall's top goes through.
        var errY = at.Y is > Lowest and < Highest ? 0 : Through - at.Y;
        var near = ++_aiming > Impatient ? float.MaxValue : _aiming > Patient ? 3 * Near : Near;
        if (MathF.Abs(errX) < near && MathF.Abs(errY) < near)
        {
            Hand.Release();
            return;
        }

        var dx = MathF.Atan2(errX, distance) * 180 / MathF.PI / LaunchHordeTemplates.AimPerPixel;
        var dy = MathF.Atan2(errY, distance) * 180 / MathF.PI / LaunchHordeTemplates.AimPerPixel;
        var to = new Vector2(Math.Clamp(Hand.Position.X + dx, 60, Screen.Width - 60), Math.Clamp(Hand.Position.Y + dy, 60, Screen.Height - 60));
        if ((to - Hand.Position).Length() < 2)
        {
            Hand.Release();
            return;
        }

        Hand.MoveTo(to, DecisionSeconds);
    }

    /// <summary>The nearest wall ahead and the middle of its opening (of a brick column when losing); straight on when there is none.</summary>
    private static (float Z, float X) Wall(float z, bool open)
    {
        var best = (Z: z + 12, X: 0f);
        var nearest = float.MaxValue;
        foreach (var wall in Scene.FindAll<LaunchHordeWall>())
        {
            var wz = wall.Transform.Position.Z;
            if (wz < z || wz - z > nearest)
                continue;

            foreach (var lane in Openings)
            {
                if (HasBricks(wall, lane) != open)
                {
                    nearest = wz - z;
                    best = (wz, lane);
                    break;
                }
            }
        }

        return best;
    }

    private static bool HasBricks(LaunchHordeWall wall, float lane)
    {
        for (var i = 0; i < wall.Transform.ChildCount; i++)
        {
            var slot = wall.Transform.GetChild(i);
            if (slot.ChildCount > 0 && MathF.Abs(slot.Position.X - lane) < LaunchHordeLevels.LaneWidth / 2)
                return true;
        }

        return false;
    }

    private static Vector3 PointAt(ReadOnlySpan<Vector3> path, float z)
    {
        foreach (var point in path)
        {
            if (point.Z >= z)
                return point;
        }

        return path[^1];
    }

    /// <summary>
    /// The lane to be in next, planned over the track in view: the run ahead is cut in stretches of half a second, and the plan takes
    /// the lanes, one a stretch, that keep the crowd (which trails its leader by about two units, and is swept across every lane
    /// between by a change) clear of every bar's sweep, gathering what groups it can on the way.
    /// </summary>
    private static float SafestLane(LaunchHordeCrowdControll leader)
    {
        var at = leader.Transform.Position;
        var bars = new List<Vector3>();
        foreach (var bar in Scene.FindAll<LaunchHordeObstacle>())
            bars.Add(bar.Transform.Position);
        var groups = new List<Vector3>();
        foreach (var group in Scene.FindAll<LaunchHordePickUpPoint>())
            groups.Add(group.Transform.Position);

        var cost = new float[Stretches + 1, Lanes.Length];
        var next = new int[Stretches, Lanes.Length];
        for (var k = Stretches - 1; k >= 0; k--)
        {
            var from = at.Z + k * Stretch;
            for (var a = 0; a < Lanes.Length; a++)
            {
                cost[k, a] = float.MaxValue;
                for (var b = 0; b < Lanes.Length; b++)
                {
                    var c = cost[k + 1, b] + Math.Abs(b - a) * 0.5f;
                    for (var lane = Math.Min(a, b); lane <= Math.Max(a, b); lane++)
                    {
                        foreach (var p in bars)
                        {
                            if (MathF.Abs(p.X - Lanes[lane]) < 1 && p.Z > from - Reach - Trail && p.Z < from + Stretch + Reach)
                                c += 100;
                        }
                    }

                    foreach (var p in groups)
                    {
                        if (MathF.Abs(p.X - Lanes[b]) < 1 && p.Z > from && p.Z <= from + Stretch)
                            c -= 10;
                    }

                    if (c < cost[k, a])
                        (cost[k, a], next[k, a]) = (c, b);
                }
            }
        }

        var now = 0;
        for (var lane = 1; lane < Lanes.Length; lane++)
        {
            if (MathF.Abs(Lanes[lane] - at.X) < MathF.Abs(Lanes[now] - at.X))
                now = lane;
        }

        return Lanes[next[0, now]];
    }

    private static float BarLane(LaunchHordeCrowdControll leader)
    {
        var at = leader.Transform.Position;
        var best = (Distance: float.MaxValue, X: at.X);
        foreach (var bar in Scene.FindAll<LaunchHordeObstacle>())
        {
            var p = bar.Transform.Position;
            if (p.Z > at.Z - 1 && p.Z - at.Z < best.Distance)
                best = (p.Z - at.Z, p.X);
        }

        return best.X;
    }
}
