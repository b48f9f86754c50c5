using System.Globalization;
using ZizGames.Runner.EvoStrider;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger on the screen and slides it sideways: into the lane that stays clear longest of boulders, thorns and gates whose
/// label takes steps, through orbs and gates that give steps on the way. It tells orbs from thorns by their look (a plus in a bubble,
/// a spiked ball with a minus) and reads a gate's worth off its label. To lose, it steers into the next boulder or thorn.
/// </summary>
public sealed class EvoStriderPilot : Pilot
{
    /// <summary>How far ahead along the track it looks, in units; the walker does 9 a second.</summary>
    private const float LookAhead = 30;

    /// <summary>How far across a thing reaches the walker, with a little to spare.</summary>
    private const float Reach = 1.3f;

    /// <summary>What a lane change passes through in the time it takes, in units along the track.</summary>
    private const float Crossing = 3;

    private static readonly float[] Candidates = [-2, -1, 0, 1, 2];

    private readonly CurveTrackSight _sight = new();
    private readonly List<(float S, float X, int Worth, bool Deadly)> _things = [];

    public override void Win()
    {
        var walker = Walker();
        if (walker == null || !walker.CanUpdate || walker.IsMovingForwardAfterFinishLine)
            return;

        Look(walker);
        SidewaysDrag.SteerTo(Hand, BestLane(walker), walker.XCurrent, walker.XDeltaFactor);
    }

    public override void Lose()
    {
        var walker = Walker();
        if (walker == null || !walker.CanUpdate)
            return;

        Look(walker);
        SidewaysDrag.SteerTo(Hand, WorstLane(walker), walker.XCurrent, walker.XDeltaFactor);
    }

    private static EvoStriderPlayerController? Walker() => Scene.Find<EvoStriderPlayerController>();

    private static float Along(EvoStriderPlayerController walker) => walker.TCurrent * walker.LevelController.MeshGenerator.TotalLength;

    private float BestLane(EvoStriderPlayerController walker)
    {
        var s = Along(walker);
        var best = (Score: float.MinValue, X: walker.XCurrent);
        foreach (var x in Candidates)
        {
            var threat = LookAhead;
            foreach (var thing in _things)
            {
                var ahead = thing.S - s;
                if (thing.Deadly && ahead > -1 && ahead < LookAhead && MathF.Abs(thing.X - x) < Reach)
                    threat = MathF.Min(threat, ahead);
            }

            var score = threat - MathF.Abs(x - walker.XCurrent) * 0.3f;
            foreach (var thing in _things)
            {
                var ahead = thing.S - s;
                if (!thing.Deadly && ahead > -0.5f && ahead < threat && MathF.Abs(thing.X - x) < 1)
                    score += 0.6f * thing.Worth;
            }

            if (!IsCrossingClear(walker, s, x))
                score -= 100;

            if (score > best.Score)
                best = (score, x);
        }

        return best.X;
    }

    /// <summary>The lane whose next thing takes the most: a boulder, else a thorn or a gate that takes steps.</summary>
    private float WorstLane(EvoStriderPlayerController walker)
    {
        var s = Along(walker);
        var worst = (Score: float.MaxValue, X: walker.XCurrent);
        foreach (var x in Candidates)
        {
            var score = 0f;
            foreach (var thing in _things)
            {
                var ahead = thing.S - s;
                if (ahead > 1 && ahead < 12 && MathF.Abs(thing.X - x) < 0.8f)
                    score += thing.Worth == 0 ? -100 : thing.Worth;
            }

            if (score < worst.Score)
                worst = (score, x);
        }

        return worst.X;
    }

    private bool IsCrossingClear(EvoStriderPlayerController walker, float s, float x)
    {
        var (from, to) = (MathF.Min(x, walker.XCurrent) - Reach, MathF.Max(x, walker.XCurrent) + Reach);
        foreach (var thing in _things)
        {
            var ahead = thing.S - s;
            if (thing.Deadly && ahead > -1 && ahead < Crossing && thing.X > from && thing.X < to)
                return false;
        }

        return true;
    }

    /// <summary>Where the things near the walker lie along the track and across it, what each is worth, and which to keep away from.</summary>
    private void Look(EvoStriderPlayerController walker)
    {
        _sight.Watch(walker.LevelController.MeshGenerator);
        var here = walker._myRigidbody.Position;
        var near = (LookAhead + 5) * (LookAhead + 5);
        _things.Clear();
        foreach (var rock in Scene.FindAll<EvoStriderHazard>())
        {
            if (Vector3.DistanceSquared(rock.Transform.Position, here) < near)
            {
                var (s, x) = _sight.OnTrack(rock.Transform.Position);
                _things.Add((s, x, 0, true));
            }
        }

        foreach (var pickup in Scene.FindAll<EvoStriderEvolutionPickupController>())
        {
            if (pickup._didTrigger || Vector3.DistanceSquared(pickup.Transform.Position, here) >= near)
                continue;

            var label = pickup.Get<EvoStriderGateDataController>();
            var worth = label != null && label._text != null
                ? int.Parse(label._text.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)
                : pickup._evolutionStepOffset;
            var (s, x) = _sight.OnTrack(pickup.Transform.Position);
            _things.Add((s, x, worth, worth < 0));
        }
    }
}
