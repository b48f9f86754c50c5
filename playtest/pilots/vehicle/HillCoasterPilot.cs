using ZizGames.Vehicle.HillCoaster;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Vehicle;

/// <summary>
/// Holds the joystick down low on the screen and points it at the trail a little way ahead, swerving round the boulders and logs
/// that lie on it. To lose, it steers off the side of the track.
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

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.22f);

    private readonly List<Vector3> _trail = [];
    private readonly List<float> _widths = [];

    public override void Begin()
    {
        _trail.Clear();
        _widths.Clear();
    }

    public override void Win()
    {
        var rider = Rider();
        if (rider == null || rider.CurrentPlayerState != HillCoasterPlayerController.PlayerState.Driving)
            return;

        if (_trail.Count == 0)
            ReadTrail();

        var at = rider.RootTransform.Position;
        var nearest = Nearest(at);

        // In flight a person points the stick down the hill, so as to land as far off the middle as it took off, unless something
        // lies where it would land.
        if (!rider.IsGrounded && Hand.IsDown)
        {
            var ahead = (Along(nearest, 2) - _trail[nearest]).WithY(0).Normalized;
            var across = new Vector3(ahead.Z, 0, -ahead.X);
            var dodge = Dodge(at, nearest);
            var keep = dodge.Approximately(Vector3.Zero) ? across * Vector3.Dot(at - _trail[nearest], across) : dodge;
            Point((Along(nearest, LookAhead) + keep - at).WithY(0), 1);
            return;
        }

        var aim = Along(nearest, LookAhead);
        aim += Dodge(at, nearest);
        Point((aim - at).WithY(0), 1);
    }

    /// <summary>Off the right edge.</summary>
    public override void Lose()
    {
        var rider = Rider();
        if (rider != null && rider.CurrentPlayerState == HillCoasterPlayerController.PlayerState.Driving)
            Point(Vector3.Right, 1);
    }

    private static HillCoasterPlayerController? Rider() => Scene.Find<HillCoasterPlayerController>();

    /// <summary>Pushes the stick that way, as far as <paramref name="deflection"/> of its reach.</summary>
    private void Point(Vector3 heading, float deflection)
    {
        var direction = new Vector2(heading.X, heading.Z).Normalized;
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

    private int Nearest(Vector3 at)
    {
        var best = (Index: 0, Distance: float.MaxValue);
        for (var i = 0; i < _trail.Count; i++)
        {
            var distance = Vector3.DistanceSquared(_trail[i], at) + MathF.Max(0, _trail[i].Y - at.Y - 2) * 40;
            if (distance < best.Distance)
                best = (i, distance);
        }

        return best.Index;
    }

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
