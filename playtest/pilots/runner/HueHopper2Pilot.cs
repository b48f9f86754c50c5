using ZizGames.Runner.HueHopper2;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger on the screen and slides it sideways: into the lane that stays clear longest of pickups in another colour than the
/// runner's, as it will be after the ramps ahead, taking pickups of its own colour on the way. To lose, it steers into another colour.
/// </summary>
[ReadsHidden("how far a ramp throws the runner", "a person sees it fly over the row after each ramp and learns the length of a jump")]
public sealed class HueHopper2Pilot : Pilot
{
    /// <summary>How far ahead along the track it looks, in units; the runner does 10 a second.</summary>
    private const float LookAhead = 32;

    /// <summary>How far across a pickup reaches the runner, with a little to spare: half the pickup's width, half the runner's, and some.</summary>
    private const float Reach = 1.25f;

    /// <summary>What a lane change passes through in the time it takes, in units along the track.</summary>
    private const float Crossing = 3;

    private static readonly float[] Candidates = [-2.5f, -2, -1, 0, 1, 2, 2.5f];

    private readonly List<(float S, float X, Material Look)> _pickups = [];
    private readonly List<(float S, Material? Dye)> _ramps = [];
    private readonly CurveTrackSight _sight = new();

    public override void Win()
    {
        var runner = Runner();
        if (runner == null || !runner.CanUpdate)
            return;

        Look(runner);
        SteerTo(runner, SafestLane(runner));
    }

    public override void Lose()
    {
        var runner = Runner();
        if (runner == null || !runner.CanUpdate)
            return;

        Look(runner);
        var s = runner.TCurrent * runner.LevelController.MeshGenerator.TotalLength;
        var wrong = _pickups.Where(p => p.S > s + 2 && p.Look != runner.RendererToColor.SharedMaterial).OrderBy(p => p.S).FirstOrDefault();
        SteerTo(runner, wrong.Look == null ? runner.XCurrent : wrong.X);
    }

    private static HueHopper2PlayerController? Runner() => Scene.Find<HueHopper2PlayerController>();

    /// <summary>
    /// The lane whose first pickup of a wrong colour is farthest, counting the pickups of its own colour before it and the way across;
    /// wrong colours over which a ramp throws the runner count for nothing.
    /// </summary>
    private float SafestLane(HueHopper2PlayerController runner)
    {
        var s = runner.TCurrent * runner.LevelController.MeshGenerator.TotalLength;
        var jump = runner.JumpTime * runner.UnitSpeed;
        var best = (Score: float.MinValue, X: runner.XCurrent);
        foreach (var x in Candidates)
        {
            var threat = LookAhead;
            var good = 0;
            foreach (var pickup in _pickups)
            {
                var ahead = pickup.S - s;
                if (ahead < -0.5f || ahead > LookAhead || MathF.Abs(pickup.X - x) >= Reach)
                    continue;

                if (IsWrong(runner, pickup, s, jump, crossing: false))
                    threat = MathF.Min(threat, ahead);
                else if (!IsThrownOver(pickup.S, s, jump, runner))
                    good++;
            }

            var score = threat - MathF.Abs(x - runner.XCurrent) * 0.3f;
            foreach (var pickup in _pickups)
            {
                if (pickup.S - s < threat && pickup.S - s > -0.5f && MathF.Abs(pickup.X - x) < Reach && !IsWrong(runner, pickup, s, jump, crossing: false))
                    score += 0.4f;
            }

            if (!IsCrossingClear(runner, s, jump, x))
                score -= 100;

            if (score > best.Score)
                best = (score, x);
        }

        return best.X;
    }

    private bool IsCrossingClear(HueHopper2PlayerController runner, float s, float jump, float x)
    {
        var (from, to) = (MathF.Min(x, runner.XCurrent) - Reach, MathF.Max(x, runner.XCurrent) + Reach);
        foreach (var pickup in _pickups)
        {
            var ahead = pickup.S - s;
            if (ahead > -0.5f && ahead < Crossing && pickup.X > from && pickup.X < to && IsWrong(runner, pickup, s, jump, crossing: true))
                return false;
        }

        return true;
    }

    /// <summary>In another colour than the runner will wear when it gets there, and not under a jump.</summary>
    private bool IsWrong(HueHopper2PlayerController runner, (float S, float X, Material Look) pickup, float s, float jump, bool crossing)
    {
        if (IsThrownOver(pickup.S, s, jump, runner))
            return false;

        var worn = runner.RendererToColor.SharedMaterial;
        foreach (var ramp in _ramps)
        {
            if (ramp.Dye != null && ramp.S > s - 0.5f && ramp.S < pickup.S && (!crossing || ramp.S < s + Crossing))
                worn = ramp.Dye;
        }

        return pickup.Look != worn;
    }

    /// <summary>Whether the runner flies over that point: it is in the air from a little after a ramp to a little before a jump's length on.</summary>
    private bool IsThrownOver(float at, float s, float jump, HueHopper2PlayerController runner)
    {
        foreach (var ramp in _ramps)
        {
            if (ramp.S > s - jump && at > ramp.S + 0.25f * jump && at < ramp.S + 0.8f * jump)
                return true;
        }

        return false;
    }

    private void SteerTo(HueHopper2PlayerController runner, float x) => SidewaysDrag.SteerTo(Hand, x, runner.XCurrent, runner.XDeltaFactor);

    /// <summary>Where the pickups and ramps near the runner lie along the track and across it.</summary>
    private void Look(HueHopper2PlayerController runner)
    {
        _sight.Watch(runner.LevelController.MeshGenerator);

        var here = runner.Body.Position;
        _pickups.Clear();
        foreach (var pickup in Scene.FindAll<HueHopper2Pickup>())
        {
            var at = pickup.MyTransform.Position;
            if (Vector3.DistanceSquared(at, here) < (LookAhead + 5) * (LookAhead + 5))
            {
                var (s, x) = _sight.OnTrack(at);
                _pickups.Add((s, x, pickup.MeshView.SharedMaterial!));
            }
        }

        _ramps.Clear();
        foreach (var ramp in Scene.FindAll<HueHopper2Ramp>())
        {
            var at = ramp.Transform.Position;
            if (Vector3.DistanceSquared(at, here) < (LookAhead + 5) * (LookAhead + 5))
                _ramps.Add((_sight.OnTrack(at).S, ramp.ChangeColor ? ramp.MeshView.SharedMaterial : null));
        }
    }
}
