using ZizGames.Vehicle.HillCoaster;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Vehicle;

/// <summary>
/// Holds the joystick down low on the screen and points it at the trail a little way ahead, swerving round the boulders and logs
/// that lie on it. Where the trail breaks off at a kicker or a cliff it lines the bike up with the track beyond the gap before
/// the lip, and in the air it keeps the stick pointed down the track it will land on, as a rider holds the bars steady in flight.
/// To lose, it steers off the side of the track.
/// </summary>
public sealed class HillCoasterPilot : Pilot
{
    /// <summary>Units along the trail, seen from above, that it aims ahead of the bike.</summary>
    private const float LookAhead = 7;

    /// <summary>Units ahead within which it swerves round a thing on the track.</summary>
    private const float ThingSight = 20;

    /// <summary>How far off the middle it rides past a log, as a share of the track's width.</summary>
    private const float Swerve = 0.27f;

    /// <summary>How far from a boulder's middle it passes: the boulder's size, the bike's and a little to spare.</summary>
    private const float BoulderRoom = 2.3f;

    /// <summary>The trail is this share of the track's width.</summary>
    private const float TrailShare = 2.4f / 10;

    /// <summary>Units before a lip from which it rides straight at the track beyond the gap.</summary>
    private const float LineUp = 9;

    /// <summary>Units between two points of the trail, seen from above, past which the track breaks off.</summary>
    private const float Break = 1.5f;

    /// <summary>Units past a lip, seen from above, within which a rider in the air is flying the gap.</summary>
    private const float GapFlight = 24;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.22f);

    private readonly List<Vector3> _trail = [];
    private readonly List<float> _widths = [];

    /// <summary>The trail point that it last found itself by; a rider only ever goes on down the hill.</summary>
    private int _place;

    public override void Begin()
    {
        _trail.Clear();
        _widths.Clear();
        _place = 0;
    }

    public override void Win()
    {
        var rider = Rider();
        if (rider == null || rider.CurrentPlayerState != HillCoasterPlayerController.PlayerState.Driving)
            return;

        if (_trail.Count == 0)
            ReadTrail();

        var at = rider.RootTransform.Position;
        var nearest = _place = Nearest(at);

        // Over a gap a person holds the stick down the track it will land on, as far off the middle as it took off, unless
        // something lies where it would land. A hop off a bump is ridden as on the ground.
        var gap = LipBehind(nearest);
        if (!rider.IsGrounded && Hand.IsDown && gap >= 0 && Vector3.Distance(_trail[gap].WithY(0), at.WithY(0)) < GapFlight)
        {
            var landing = Math.Max(nearest, LandingAfter(gap));
            var dodge = Dodge(at, landing);
            var side = Math.Clamp(Vector3.Dot(at - _trail[landing], Across(landing)), -Room(landing), Room(landing));
            var keep = dodge.Approximately(Vector3.Zero) ? Across(landing) * side : dodge;
            Point((Along(landing, LookAhead) + keep - at).WithY(0), 1);
            return;
        }

        // Close to a lip it stops weaving and rides straight at the track beyond the gap, so that it takes off at full speed and
        // lined up with where it lands.
        var lip = LipAhead(nearest, LineUp);
        if (lip >= 0)
        {
            var beyond = LandingAfter(lip);
            var aim = Along(beyond, 3) + Dodge(_trail[beyond], beyond);
            Point((aim - at).WithY(0), 1);
            return;
        }

        var ahead = Along(nearest, LookAhead) + Dodge(at, nearest);
        Point((ahead - at).WithY(0), 1);
    }

    /// <summary>Off the right edge.</summary>
    public override void Lose()
    {
        var rider = Rider();
        if (rider != null && rider.CurrentPlayerState == HillCoasterPlayerController.PlayerState.Driving)
            Point(Vector3.Right, 1);
    }

    private static HillCoasterPlayerController? Rider() => Scene.Find<HillCoasterPlayerController>();

    /// <summary>
    /// Pushes the stick the way that <paramref name="heading"/> runs on the screen from the rider, as a person sees it, as far as
    /// <paramref name="deflection"/> of its reach.
    /// </summary>
    private void Point(Vector3 heading, float deflection)
    {
        var direction = OnScreen(heading);
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        // The stick's ring shows how far the knob goes.
        var stick = Scene.Find<JoystickController>();
        var reach = stick != null ? stick.MovementRange : 120;
        Hand.MoveTo(Rest + direction * (reach * deflection * 1.15f), DecisionSeconds);
    }

    /// <summary>The way a heading across the ground runs on the screen from the rider.</summary>
    private static Vector2 OnScreen(Vector3 heading)
    {
        var rider = Rider();
        var flat = heading.WithY(0);
        if (rider == null || flat.LengthSquared() < 1e-8f)
            return new Vector2(heading.X, heading.Z).Normalized;

        var at = rider.RootTransform.Position;
        var camera = Camera.Main;
        var way = camera.WorldToScreenPoint(at + flat.Normalized * 2).AsVector2() - camera.WorldToScreenPoint(at).AsVector2();
        return way.LengthSquared() > 1e-6f ? way.Normalized : new Vector2(heading.X, heading.Z).Normalized;
    }

    /// <summary>The middle of the trail down every slab, in order from the top of the hill.</summary>
    private void ReadTrail()
    {
        foreach (var renderer in Scene.FindAll<MeshRenderer>())
        {
            var mesh = renderer.SharedMesh;
            if (renderer.SceneObject.Name != "Path" || mesh == null)
                continue;

            var vertices = mesh.Vertices;
            var toWorld = renderer.Transform.LocalToWorld;
            for (var i = 0; i + 1 < vertices.Length; i += 2)
            {
                _trail.Add(Vector3.Transform((vertices[i] + vertices[i + 1]) / 2, toWorld));
                _widths.Add(Vector3.Distance(vertices[i], vertices[i + 1]) / TrailShare);
            }
        }
    }

    /// <summary>The trail point it is at, or beside, found near its last place.</summary>
    private int Nearest(Vector3 at) => HillCoasterTrack.Nearest(_trail, at, _place);

    /// <summary>Whether the track breaks off after this point of the trail.</summary>
    private bool IsLip(int i) => i + 1 < _trail.Count && Vector3.Distance(_trail[i].WithY(0), _trail[i + 1].WithY(0)) > Break;

    /// <summary>The last point before the next gap within that many units down the trail, or -1.</summary>
    private int LipAhead(int from, float within)
    {
        var gone = 0f;
        for (var i = from; i + 1 < _trail.Count && gone <= within; i++)
        {
            if (IsLip(i))
                return i;
            gone += Vector3.Distance(_trail[i].WithY(0), _trail[i + 1].WithY(0));
        }

        return -1;
    }

    /// <summary>The last lip at or behind this point, or -1.</summary>
    private int LipBehind(int from)
    {
        for (var i = Math.Min(from, _trail.Count - 2); i >= 0; i--)
        {
            if (IsLip(i))
                return i;
        }

        return -1;
    }

    /// <summary>The first point of the track beyond a lip.</summary>
    private int LandingAfter(int lip) => Math.Min(lip + 1, _trail.Count - 1);

    private Vector3 Across(int i)
    {
        var forward = (Along(i, 2) - _trail[i]).WithY(0).Normalized;
        return new Vector3(forward.Z, 0, -forward.X);
    }

    /// <summary>How far off the middle it lets itself land: well inside the edge.</summary>
    private float Room(int i) => _widths[i] * 0.2f;

    private Vector3 Along(int from, float distance)
    {
        var i = from;
        for (var gone = 0f; i + 1 < _trail.Count && gone < distance; i++)
            gone += Vector3.Distance(_trail[i].WithY(0), _trail[i + 1].WithY(0));
        return _trail[Math.Min(i, _trail.Count - 1)];
    }

    /// <summary>A sideways shift away from the nearest boulder or log ahead on the trail, measured across the trail where it lies.</summary>
    private Vector3 Dodge(Vector3 at, int nearest)
    {
        var closest = float.MaxValue;
        var shift = Vector3.Zero;
        foreach (var transform in Scene.FindAll<Transform>())
        {
            var name = transform.SceneObject.Name;
            if (!name.StartsWith("Boulder", StringComparison.Ordinal) && !name.StartsWith("Log", StringComparison.Ordinal))
                continue;

            var thing = transform.Position;
            var beside = Nearest(thing);
            var ahead = Vector3.Distance(thing.WithY(0), at.WithY(0));
            if (beside < nearest - 2 || ahead > ThingSight || ahead >= closest)
                continue;

            closest = ahead;
            var forward = (Along(beside, 2) - _trail[beside]).WithY(0).Normalized;
            var right = new Vector3(forward.Z, 0, -forward.X);
            var side = Vector3.Dot(thing - _trail[beside], right);
            var isBoulder = name.StartsWith("Boulder", StringComparison.Ordinal);
            shift = !isBoulder ? right * ((side > 0 ? -Swerve : Swerve) * _widths[beside])
                : MathF.Abs(side) >= BoulderRoom ? Vector3.Zero
                : right * (side > 0 ? side - BoulderRoom : side + BoulderRoom);
        }

        return shift;
    }
}
