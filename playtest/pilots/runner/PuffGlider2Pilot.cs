using ZizGames.Runner.PuffGlider2;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger on the screen and slides it sideways: into the lane that stays clear of spiked balls longest, through puffs of air
/// and around leaks on the way, minding how wide the balloon has grown. To lose, it steers into the spikes.
/// </summary>
public sealed class PuffGlider2Pilot : Pilot
{
    /// <summary>How far ahead along the track it looks, in units; the balloon does 10 a second.</summary>
    private const float LookAhead = 30;

    /// <summary>What a lane change passes through in the time it takes, in units along the track.</summary>
    private const float Crossing = 3;

    private static readonly float[] Candidates = [-2.5f, -2, -1, 0, 1, 2, 2.5f];

    private readonly CurveTrackSight _sight = new();
    private readonly List<(float S, float X)> _spikes = [];
    private readonly List<(float S, float X, bool Grows)> _pickups = [];

    public override void Win()
    {
        var balloon = Balloon();
        if (balloon == null || !balloon.CanUpdate || balloon.IsDeflatingAfterFinishLine)
            return;

        Look(balloon);
        SidewaysDrag.SteerTo(Hand, ClearestLane(balloon), balloon.XCurrent, balloon.XDeltaFactor);
    }

    public override void Lose()
    {
        var balloon = Balloon();
        if (balloon == null || !balloon.CanUpdate)
            return;

        Look(balloon);
        var s = Along(balloon);
        var next = _spikes.Where(spike => spike.S > s + 2).OrderBy(spike => spike.S).ToList();
        SidewaysDrag.SteerTo(Hand, next.Count > 0 ? next[0].X : balloon.XCurrent + 0.5f, balloon.XCurrent, balloon.XDeltaFactor);
    }

    private static PuffGlider2PlayerController? Balloon() => Scene.Find<PuffGlider2PlayerController>();

    private static float Along(PuffGlider2PlayerController balloon) => balloon.TCurrent * balloon.LevelController.MeshGenerator.TotalLength;

    /// <summary>Across which a spiked ball touches the balloon as it is now, with a little to spare.</summary>
    private static float Reach(PuffGlider2PlayerController balloon) => 0.5f * balloon.CurrentSize + 0.75f;

    private float ClearestLane(PuffGlider2PlayerController balloon)
    {
        var s = Along(balloon);
        var reach = Reach(balloon);
        var best = (Score: float.MinValue, X: balloon.XCurrent);
        foreach (var x in Candidates)
        {
            var threat = LookAhead;
            foreach (var spike in _spikes)
            {
                var ahead = spike.S - s;
                if (ahead > -1 && ahead < LookAhead && MathF.Abs(spike.X - x) < reach)
                    threat = MathF.Min(threat, ahead);
            }

            var score = threat - MathF.Abs(x - balloon.XCurrent) * 0.3f;
            foreach (var pickup in _pickups)
            {
                var ahead = pickup.S - s;
                if (ahead > -0.5f && ahead < threat && MathF.Abs(pickup.X - x) < 1.1f)
                    score += pickup.Grows ? 0.6f : -0.6f;
            }

            if (!IsCrossingClear(balloon, s, reach, x))
                score -= 100;

            if (score > best.Score)
                best = (score, x);
        }

        return best.X;
    }

    private bool IsCrossingClear(PuffGlider2PlayerController balloon, float s, float reach, float x)
    {
        var (from, to) = (MathF.Min(x, balloon.XCurrent) - reach, MathF.Max(x, balloon.XCurrent) + reach);
        foreach (var spike in _spikes)
        {
            var ahead = spike.S - s;
            if (ahead > -1 && ahead < Crossing && spike.X > from && spike.X < to)
                return false;
        }

        return true;
    }

    /// <summary>Where the spikes and pickups near the balloon lie along the track and across it.</summary>
    private void Look(PuffGlider2PlayerController balloon)
    {
        _sight.Watch(balloon.LevelController.MeshGenerator);
        var here = balloon.Body.Position;
        var near = (LookAhead + 5) * (LookAhead + 5);
        _spikes.Clear();
        foreach (var spike in Scene.FindAll<PuffGlider2Obstacle>())
        {
            if (Vector3.DistanceSquared(spike.Transform.Position, here) < near)
                _spikes.Add(_sight.OnTrack(spike.Transform.Position));
        }

        _pickups.Clear();
        foreach (var pickup in Scene.FindAll<PuffGlider2Pickup>())
        {
            if (Vector3.DistanceSquared(pickup.Transform.Position, here) < near)
            {
                var (s, x) = _sight.OnTrack(pickup.Transform.Position);
                _pickups.Add((s, x, pickup.IsGrowingPickup));
            }
        }
    }
}
