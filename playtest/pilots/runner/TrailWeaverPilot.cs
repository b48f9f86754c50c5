using ZizGames.Runner.TrailWeaver;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger on the lake and slides it sideways to bend the end of the boardwalk toward where it wants to go: the pier when the
/// planks in stock reach it, else the crate that costs the least way, and round any rock on the line there. It judges the turn
/// by the last board laid and by how far it has dragged since. To lose, it steers into a rock, or out of the lake.
/// </summary>
public sealed class TrailWeaverPilot : Pilot
{
    /// <summary>Degrees of turn a pixel of sideways drag gives on the 1080 x 1920 screen.</summary>
    private const float DegreesPerPixel = 1.26f * 100 / 1080 * 1.8f;

    /// <summary>
    /// How close to a rock's middle the line to the aim may pass, in units: its reach and the runner's width, and a margin for the
    /// walk's bend, which a turn lays only a stretch later.
    /// </summary>
    private const float RockRoom = 4;

    /// <summary>How far from every rock's middle an opening to head through must be, in units: reach, width and a little margin.</summary>
    private const float SpotRoom = 3;

    /// <summary>How far past a rock's harm a straight walk toward an opening has to keep, in units: the runner's width and the corner she cuts.</summary>
    private const float PassingRoom = 1.2f;

    /// <summary>How near a board's middle line a crate lies that the board runs over: half the board's width and half the crate's.</summary>
    private const float OverCrate = TrailWeaverTemplates.PlankWidth / 2 + 0.45f;

    /// <summary>Units of walk a plank lays: one goes every 0.15 s at 8 units a second.</summary>
    private const float UnitsPerPlank = 1.2f;

    private const float Edge = 120;
    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.25f);

    private Transform? _newest;
    private float _dragged;

    public override void Win() => Steer(Aim(toWin: true));

    public override void Lose() => Steer(Aim(toWin: false));

    private static TrailWeaver_PlayerMovement? Runner() => Scene.Find<TrailWeaver_PlayerMovement>();

    private void Steer(Vector3? aim)
    {
        var runner = Runner();
        if (runner == null || aim is not { } target || runner.GameController.WaypointList.Count == 0)
            return;

        var newest = runner.GameController.WaypointList[^1];
        if (newest != _newest)
            (_newest, _dragged) = (newest, 0);

        var to = target - newest.Position;
        var wanted = OrbitFollowCamera.GetAngle(new Vector2(to.X, to.Z).Normalized);
        var turn = Maths.DeltaAngle(newest.EulerAngles.Y, wanted) - _dragged * DegreesPerPixel;
        var pixels = Math.Clamp(turn / DegreesPerPixel, -260, 260);
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        var x = Hand.Position.X + pixels;
        if (x < Edge || x > Screen.Width - Edge)
        {
            Hand.Release();
            return;
        }

        if (MathF.Abs(pixels) < 4)
            return;

        _dragged += pixels;
        Hand.MoveTo(Hand.Position with { X = x }, DecisionSeconds * 0.8f);
    }

    /// <summary>Where the end of the walk should head now.</summary>
    private static Vector3? Aim(bool toWin)
    {
        var runner = Runner();
        if (runner == null || runner.GameController.WaypointList.Count == 0)
            return null;

        var from = runner.GameController.WaypointList[^1].Position;
        var goal = toWin ? WinningGoal(runner, from) : LosingGoal(from);
        return goal is { } g ? Around(from, g) : null;
    }

    private static Vector3? WinningGoal(TrailWeaver_PlayerMovement runner, Vector3 from)
    {
        var pier = Scene.Find<TrailWeaver_Finish>();
        if (pier == null)
            return null;

        var pierAt = pier.Transform.Position + new Vector3(0, 0, 2);
        // The planks left carry the runner on from where she is, and the floor holds a moment after the last; she has still to
        // walk to the end of the laid walk before the way on from there counts.
        var reach = Stock() * UnitsPerPlank + TrailWeaver_GameplayController.FloorSeconds * TrailWeaverLevels.Speed;
        var needed = Vector3.Distance(runner.Transform.Position, from) + Way(from, pierAt);
        if (needed < reach - 8)
            return pierAt;

        // A crate that the next board runs over if laid straight on is taken before the walk turns: turned there, the boards pass
        // beside it and the runner, cutting the corner, misses it.
        var heading = (runner.GameController.WaypointList[^1].Forward with { Y = 0 }).Normalized;
        var next = from + heading * TrailWeaverTemplates.PointsDistance;
        foreach (var crate in Scene.FindAll<TrailWeaver_Fuel>())
        {
            var at = crate.Transform.Position;
            if (Vector3.Dot((at - from) with { Y = 0 }, heading) > 0 && Distance(at, from, next) < OverCrate)
                return next + heading * TrailWeaverTemplates.PointsDistance;
        }

        // Short of planks for the pier, it takes the nearest crate ahead that a turn can still bring the walk to.
        var best = (Way: float.MaxValue, At: (Vector3?)null);
        foreach (var crate in Scene.FindAll<TrailWeaver_Fuel>())
        {
            var at = crate.Transform.Position;
            var ahead = at.Z - from.Z;
            if (ahead < 2 || MathF.Abs(at.X - from.X) > ahead * 1.2f + 2)
                continue;

            var way = Way(from, at);
            if (way < best.Way)
                best = (way, at);
        }

        return best.At ?? pierAt;
    }

    /// <summary>Into the nearest rock ahead, or out to the side of the lake.</summary>
    private static Vector3? LosingGoal(Vector3 from)
    {
        var best = (Distance: float.MaxValue, At: (Vector3?)null);
        foreach (var rock in Rocks())
        {
            var at = rock.Transform.Position;
            if (at.Z > from.Z + 1 && Vector3.Distance(from, at) < best.Distance)
                best = (Vector3.Distance(from, at), at);
        }

        return best.At ?? from + new Vector3(from.X >= 0 ? 40 : -40, 0, 10);
    }

    /// <summary>The way there, with a detour past the rock nearest the line if one is in the way.</summary>
    private static Vector3 Around(Vector3 from, Vector3 to)
    {
        var blocker = (Along: float.MaxValue, At: Vector3.Zero);
        foreach (var rock in Rocks())
        {
            var at = rock.Transform.Position;
            var along = Vector3.Dot(at - from, (to - from).Normalized);
            if (along < 0 || along > Vector3.Distance(from, to) || Distance(at, from, to) > RockRoom || along >= blocker.Along)
                continue;

            blocker = (along, at);
        }

        if (blocker.Along == float.MaxValue)
            return to;

        // The opening nearest the line among the rocks level with the one in the way: lined up short of it, then through it.
        var lineX = from.X + (to.X - from.X) * Math.Clamp((blocker.At.Z - from.Z) / MathF.Max(to.Z - from.Z, 0.1f), 0, 1);
        // Crossing in front of the rock to its other side costs more than keeping to the side the walk is on already.
        var gap = (Off: float.MaxValue, X: 0f);
        var onSide = MathF.Sign(from.X - blocker.At.X);
        for (var x = -TrailWeaverLevels.HalfWidth + 1.5f; x <= TrailWeaverLevels.HalfWidth - 1.5f; x += 0.5f)
        {
            var off = MathF.Abs(x - lineX) + (onSide != 0 && MathF.Sign(x - blocker.At.X) != onSide ? 6 : 0);
            if (off < gap.Off && IsOpen(blocker.At with { X = x }))
                gap = (off, x);
        }

        var lined = new Vector3(gap.X, from.Y, blocker.At.Z - 6);
        var linedUp = MathF.Abs(from.X - gap.X) <= 0.8f;
        if (from.Z < lined.Z - 1 && !linedUp)
            return lined;

        // Come up to the row still off the opening, it keeps along the row until the way through passes clear of its rocks.
        var through = new Vector3(gap.X, from.Y, blocker.At.Z + 3);
        return linedUp || IsClear(from, through) ? through : new Vector3(gap.X, from.Y, from.Z + 1.5f);
    }

    /// <summary>Whether a walk laid straight from one place to another keeps out of every rock's harm, with room for the runner cutting the bend.</summary>
    private static bool IsClear(Vector3 from, Vector3 to) =>
        Rocks().All(rock => Distance(rock.Transform.Position, from, to) >= TrailWeaverTemplates.RockReach + PassingRoom);

    private static bool IsOpen(Vector3 spot)
    {
        foreach (var rock in Rocks())
        {
            if (Way(rock.Transform.Position, spot) < SpotRoom)
                return false;
        }

        return true;
    }

    private static float Distance(Vector3 point, Vector3 a, Vector3 b)
    {
        var ab = (b - a) with { Y = 0 };
        var t = Math.Clamp(Vector3.Dot((point - a) with { Y = 0 }, ab) / MathF.Max(ab.LengthSquared(), 0.0001f), 0, 1);
        return Vector3.Distance((point - a) with { Y = 0 }, ab * t);
    }

    private static float Way(Vector3 a, Vector3 b) => Vector3.Distance(a with { Y = 0 }, b with { Y = 0 });

    private static IEnumerable<TrailWeaver_GameOver> Rocks() =>
        Scene.FindAll<TrailWeaver_GameOver>().Where(static rock => rock.Reason == TrailWeaverTemplates.RockReason);

    /// <summary>The planks in stock, read off the bar.</summary>
    private static float Stock()
    {
        var bar = Scene.Find<TrailWeaver_UI>();
        return bar == null ? 0 : bar.FuelBar.FillAmount * TrailWeaverLevels.FuelMax;
    }
}
