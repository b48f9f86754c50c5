using ZizGames.Runner.HueHopper;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Watches the blocks ahead: when one on the face that is up comes within a second or so, it taps, unless a block on the face that the
/// roll would turn up is closer still or right beside the runner. A person rolls a block away once it is plainly coming, rather than
/// at the last moment, and so has time to spare for a slow hand. To lose, it leaves a block up and never taps.
/// </summary>
public sealed class HueHopperPilot : Pilot
{
    /// <summary>Where it taps: low on the screen, clear of the runner and of the pause button.</summary>
    private static readonly Vector2 TapAt = new(540, 420);

    /// <summary>
    /// Seconds of run ahead within which a block on top is rolled away: a decision's delay and a slow hand's, the roll, and some to
    /// spare; the next block of the other face is rarely nearer.
    /// </summary>
    private const float LeadSeconds = 1.2f;

    /// <summary>Units about the runner within which a block that swings up would strike it.</summary>
    private const float Beside = 1.0f;

    public override void Win()
    {
        var runner = Scene.Find<HueHopperCharacterController>();
        var beam = Scene.Find<HueHopperLevelController>();
        if (runner == null || beam == null || !runner.Enabled || !runner.IsGrounded || Hand.IsBusy || !AtRest(beam))
            return;

        var z = runner.Position.Z;
        var coming = Coming(beam);
        var (up, next) = (float.MaxValue, float.MaxValue);
        foreach (var block in Scene.FindAll<HueHopperObstacleCube>())
        {
            var ahead = block.Transform.Position.Z - z;
            if (ahead < -Beside)
                continue;

            var face = block.Transform.Up;
            if (face.Y > 0.7f && ahead > -0.6f)
                up = MathF.Min(up, ahead);
            else if (Vector3.Dot(face, coming) > 0.7f)
                next = MathF.Min(next, ahead);
        }

        var lead = runner._speed * runner.SpeedMultiplier * LeadSeconds + 1;
        if (up < lead && next > Beside && next > up)
            Hand.Tap(TapAt);
    }

    public override void Lose()
    {
    }

    /// <summary>The beam stands at one of its two poses, not halfway through a roll.</summary>
    private static bool AtRest(HueHopperLevelController beam)
    {
        var up = beam.Transform.Up;
        return MathF.Abs(up.Y) > 0.99f || MathF.Abs(up.X) > 0.99f;
    }

    /// <summary>The side whose face the next roll turns up: a person sees the beam roll back and forth between the same two faces.</summary>
    private static Vector3 Coming(HueHopperLevelController beam) =>
        beam.Transform.Up.Y > 0.5f ? Quaternion.Inverse(Quaternion.Euler(0, 0, 90)) * Vector3.Up : beam.Transform.Up;
}
