using ZizGames.Ragdoll.RecoilFlight;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Ragdoll;

/// <summary>
/// Looks at the rock ahead, floor, ceiling and spikes, and pictures the hop that a tap now would give against the one a moment later:
/// it taps when a tap now, with the best tap after it, leaves more room between the gunner and the rock along the way than any pair
/// of taps that begins later, and, low on rounds, when it carries the gunner through a box of rounds. It pictures the rings' throws
/// too. To lose, it cuts the gunner loose with one shot and lets it fall.
/// </summary>
[ReadsHidden("which way a boost ring throws", "a person sees the ring's arrow and, after a ring or two, where it throws the gunner")]
[ReadsHidden("the canyon's pace", "a person sees from the first hops how high and how quickly a shot throws the gunner")]
public sealed class RecoilFlightPilot : Pilot
{
    /// <summary>About how fast a shot throws the gunner up at the full pace, in units a second, as one sees after a few shots.</summary>
    private const float HopSpeed = 5.2f;

    /// <summary>Seconds from a tap to the shot, for a finger that comes a little late.</summary>
    private const float TapLag = 0.08f;

    /// <summary>Seconds of flight pictured: two hops and more.</summary>
    private const float Span = 2.4f;

    /// <summary>Seconds that a hop is pictured at the least before the flight pictured ends.</summary>
    private const float Horizon = 0.6f;

    /// <summary>The shortest time between two taps pictured, in seconds.</summary>
    private const float Hop = 0.45f;

    private const float Sample = 0.05f;

    /// <summary>
    /// Units of room by which waiting has to beat tapping now for the pilot to wait: a person taps as soon as a tap does as well as
    /// any later one, rather than at the last moment that still works.
    /// </summary>
    private const float WaitWorth = 0.5f;

    /// <summary>Half the length of the tumbling body along the canyon, in units.</summary>
    private const float HalfLength = 0.8f;

    /// <summary>The gunner's chest is this far above its feet when it falls upright, and this far below its head.</summary>
    private const float Legs = 1.1f;

    private const float Head = 0.9f;

    /// <summary>Upward units a second at which the gunner is still rising from a shot, and a tap would add little.</summary>
    private const float Lifting = 2;

    /// <summary>With this many rounds or fewer a box of rounds on the way is worth a little less room.</summary>
    private const int LowOnRounds = 6;

    /// <summary>How close to a box the chest has to pass to take it, in units; its trigger reaches 1.5.</summary>
    private const float Reach = 1.2f;

    /// <summary>Units of room that passing through a box of rounds is worth when low on rounds.</summary>
    private const float BoxWorth = 0.6f;

    /// <summary>How close to a ring's centre the chest passes when a bone goes through it, in units.</summary>
    private const float RingReach = 1.4f;

    /// <summary>Units beyond a ring's reach within which a shot is not fired, for the body passes through it over several frames.</summary>
    private const float RingMargin = 1;

    /// <summary>About how fast a ring throws the gunner the way its arrow points, in units a second, as one sees after a ring or two.</summary>
    private const float RingThrow = 9;

    private const float Middle = (RecoilFlightGame.FloorHeight + RecoilFlightGame.CeilingHeight) / 2;

    private static readonly Vector2 Finger = new(Screen.Width / 2f, Screen.Height * 0.45f);

    /// <summary>How fast a shot throws the gunner up in this canyon, by its pace.</summary>
    private float _hop = HopSpeed;

    private readonly List<(float Z0, float Z1, float Top, bool IsFloor)> _rock = [];
    private readonly List<Vector3> _boxes = [];
    private readonly List<(Vector3 Centre, Vector3 Push)> _rings = [];

    public override void Win()
    {
        var gunner = Gunner();
        if (gunner == null)
            return;

        // Still hanging from its rope, the gunner waits for the first shot.
        if (gunner.BulletInstanceList.Count == 0)
        {
            Hand.Tap(Finger);
            return;
        }

        _hop = HopSpeed * gunner.Pace;
        var chest = gunner.RigidbodyToForceOnFire;
        var (at, speed) = (chest.Position, chest.Velocity);
        // As far ahead as the flight pictured can reach: a ring on the way throws the gunner on faster than it flies now.
        Look(at.Z, at.Z + MathF.Max(speed.Z, RingThrow) * Span + HalfLength);
        var wantsRounds = gunner.CurrentBulletCount <= LowOnRounds;
        if (speed.Y > Lifting)
            return;

        // Tapping now, with the best tap after it, against the best pair of taps that begins with a wait.
        var now = BestAfter(at, speed, TapLag, wantsRounds);
        for (var wait = TapLag + DecisionSeconds; wait < Span - Horizon; wait += DecisionSeconds)
        {
            if (BestAfter(at, speed, wait, wantsRounds) >= now + WaitWorth)
                return;
        }

        Hand.Tap(Finger);
    }

    /// <summary>One shot to get off the rope, then nothing: the gunner falls onto the rock.</summary>
    public override void Lose()
    {
        var gunner = Gunner();
        if (gunner != null && gunner.BulletInstanceList.Count == 0)
            Hand.Tap(Finger);
    }

    /// <summary>The most room that a tap at <paramref name="first"/> leaves, followed by the best second tap or none.</summary>
    private float BestAfter(Vector3 at, Vector3 speed, float first, bool wantsRounds)
    {
        var best = Room(at, speed, first, float.PositiveInfinity, wantsRounds);
        for (var second = first + Hop; second < Span; second += DecisionSeconds)
            best = MathF.Max(best, Room(at, speed, first, second, wantsRounds));
        return best;
    }

    /// <summary>The least room between body and rock over the flight pictured, with taps at the two times, plus what a box on the way is worth.</summary>
    private float Room(Vector3 at, Vector3 speed, float first, float second, bool wantsRounds)
    {
        var gravity = Physics.Gravity.Y;
        var (y, up, z) = (at.Y, speed.Y, at.Z);
        var least = float.MaxValue;
        var takesBox = false;
        var forward = MathF.Max(speed.Z, 0);
        var boosted = -1;
        for (var t = 0f; t < Span; t += Sample)
        {
            var tapped = (t < first && t + Sample >= first) || (t < second && t + Sample >= second);
            // A shot sets the speed anew, but taken as never slowing a rise, so that a tap is no brake.
            up = tapped ? MathF.Max(up, _hop) : up + gravity * Sample;
            // A shot fired in a ring's reach is one or the other's throw, whichever comes last, as a person soon sees: the pilot
            // leaves the ring to do the throwing.
            if (tapped && _rings.Exists(ring => Vector2.Distance(new(ring.Centre.Y, ring.Centre.Z), new(y, z)) < RingReach + RingMargin))
                return float.MinValue;

            for (var ring = boosted + 1; ring < _rings.Count; ring++)
            {
                var (centre, push) = _rings[ring];
                if (Vector2.Distance(new(centre.Y, centre.Z), new(y, z)) > RingReach)
                    continue;

                // A ring throws the gunner its way.
                (up, forward, boosted) = (push.Y, push.Z, ring);
                break;
            }

            y += up * Sample;
            z += forward * Sample;

            var (floor, ceiling) = Gap(z);
            least = MathF.Min(least, MathF.Min(y - Legs - floor, ceiling - Head - y));
            foreach (var box in _boxes)
                takesBox |= MathF.Abs(box.Z - z) < Reach && MathF.Abs(box.Y - y) < Reach;
        }

        return least + (wantsRounds && takesBox ? BoxWorth : 0);
    }

    /// <summary>The highest floor and the lowest ceiling that the body, as long as it is, would meet at <paramref name="z"/>.</summary>
    private (float Floor, float Ceiling) Gap(float z)
    {
        var (floor, ceiling) = (RecoilFlightGame.FloorHeight, RecoilFlightGame.CeilingHeight);
        foreach (var (z0, z1, top, isFloor) in _rock)
        {
            if (z1 < z - HalfLength || z0 > z + HalfLength)
                continue;

            if (isFloor)
                floor = MathF.Max(floor, top);
            else
                ceiling = MathF.Min(ceiling, top);
        }

        return (floor, ceiling);
    }

    /// <summary>Notes the rock faces and the boxes of rounds on screen between two depths.</summary>
    private void Look(float from, float to)
    {
        _rock.Clear();
        _boxes.Clear();
        _rings.Clear();
        foreach (var strip in Scene.FindAll<PerlinOneDirectionalTerrain>())
        {
            var isFloor = strip.Transform.Up.Y > 0;
            var points = strip.Points;
            for (var i = 1; i < points.Length; i++)
            {
                var (a, b) = (strip.Transform.TransformPoint(points[i - 1]), strip.Transform.TransformPoint(points[i]));
                var (z0, z1) = (MathF.Min(a.Z, b.Z), MathF.Max(a.Z, b.Z));
                if (z1 >= from - HalfLength && z0 <= to)
                    _rock.Add((z0, z1, isFloor ? MathF.Max(a.Y, b.Y) : MathF.Min(a.Y, b.Y), isFloor));
            }
        }

        foreach (var obstacle in Scene.FindAll<RecoilFlightObstacle>())
        {
            if (obstacle.Get<PerlinOneDirectionalTerrain>() != null)
                continue;

            foreach (var renderer in obstacle.GetAllInChildren<MeshRenderer>())
            {
                var bounds = renderer.Bounds;
                if (bounds.Max.Z < from - HalfLength || bounds.Min.Z > to)
                    continue;

                var isFloor = bounds.Center.Y < Middle;
                _rock.Add((bounds.Min.Z, bounds.Max.Z, isFloor ? bounds.Max.Y : bounds.Min.Y, isFloor));
            }
        }

        foreach (var ring in Scene.FindAll<RecoilFlightPowerUpPickup>())
        {
            var centre = ring.Transform.Position;
            if (centre.Z >= from - RingReach && centre.Z <= to)
                _rings.Add((centre, ring.ForceTransform.Forward * RingThrow));
        }

        foreach (var box in Scene.FindAll<RecoilFlightBulletPickup>())
        {
            var position = box.Transform.Position;
            if (position.Z >= from && position.Z <= to)
                _boxes.Add(position);
        }
    }

    private static RecoilFlightPlayerController? Gunner()
    {
        var main = Scene.Find<RecoilFlightMainController>();
        return main == null || main.PlayerInstance == null ? null : main.PlayerInstance;
    }
}
