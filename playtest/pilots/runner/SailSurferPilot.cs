using ZizGames.Runner.SailSurfer;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger down and slides it to fly the kite over the lane that stays clear the furthest ahead, counting the rocks that a
/// ramp in that lane jumps as clear and not crossing lanes whose rocks are too close, and takes coins where a clear lane has them.
/// In the air it looks beyond where the jump comes down. To lose, it flies the rider at the nearest rock.
/// </summary>
public sealed class SailSurferPilot : Pilot
{
    private static readonly Vector2 Finger = new(Screen.Width / 2f, Screen.Height * 0.35f);

    /// <summary>Pixels of drag for a unit of the kite's way: a quarter of the screen for its half range.</summary>
    private static readonly float PixelsPerUnit = 0.25f * Screen.Width / SailSurferTemplates.KiteReach;

    /// <summary>The rider settles as far across its range as the kite is across the kite's.</summary>
    private const float KitePerRider = SailSurferTemplates.KiteReach / SailSurferTemplates.Reach;

    /// <summary>Units ahead that it looks.</summary>
    private const float Horizon = 26;

    /// <summary>Units ahead that a lane crossed on the way must stay clear for each lane crossed.</summary>
    private const float CrossingRoom = 3.2f;

    /// <summary>How far behind its foot a rock stands that a ramp's jump carries the rider over.</summary>
    private const float JumpFrom = SailSurferTemplates.RampLength + 0.5f, JumpTo = SailSurferTemplates.RampLength + SailSurferTemplates.JumpLength - 2.5f;

    private float _downX;
    private float _kiteAtPress;

    /// <summary>A level begins with the finger lifted, so that the first drag starts where the kite is.</summary>
    public override void Begin()
    {
        if (Hand.IsDown)
            Hand.Release();
    }

    public override void Win() => Steer(toward: false);

    public override void Lose() => Steer(toward: true);

    private void Steer(bool toward)
    {
        var main = Scene.Find<SailSurferMainController>();
        if (main == null || main.PlayerController == null || !GameplayManager.Instance.IsInGameplay)
            return;

        var rider = main.PlayerController;
        if (!Hand.IsDown)
        {
            Hand.Press(Finger);
            (_downX, _kiteAtPress) = (Finger.X, rider.KiteOffsetTransform.LocalPosition.X);
            return;
        }

        var lanes = new float[5];
        for (var i = 0; i < lanes.Length; i++)
            lanes[i] = (i - 2) * SailSurferLevels.LaneWidth;
        var z = rider.Body.Position.Z;
        var landing = rider.CurrentMovementState != SailSurferPlayerController.MovementStateType.Normal && rider.Ramp != null
            ? rider.Ramp.RampStartTransform.Position.Z + JumpTo
            : z;
        var current = Nearest(lanes, rider.Body.Position.X);
        var clear = new float[lanes.Length];
        for (var i = 0; i < lanes.Length; i++)
            clear[i] = ClearAhead(lanes[i], z, landing);

        var best = current;
        var bestScore = float.NegativeInfinity;
        for (var i = 0; i < lanes.Length; i++)
        {
            var score = toward ? -clear[i] : clear[i] - 1.5f * MathF.Abs(i - current) + (HasCoin(lanes[i], z) ? 1 : 0);
            if (!toward && !CanCross(clear, current, i))
                continue;
            if (score > bestScore)
                (best, bestScore) = (i, score);
        }

        var pointer = _downX + (lanes[best] * KitePerRider - _kiteAtPress) * PixelsPerUnit;
        Hand.MoveTo(Hand.Position with { X = Math.Clamp(pointer, 10, Screen.Width - 10) }, DecisionSeconds);
    }

    private static int Nearest(float[] lanes, float x)
    {
        var nearest = 0;
        for (var i = 1; i < lanes.Length; i++)
        {
            if (MathF.Abs(lanes[i] - x) < MathF.Abs(lanes[nearest] - x))
                nearest = i;
        }

        return nearest;
    }

    /// <summary>Whether every lane on the way from one to the other stays clear long enough to pass through it.</summary>
    private static bool CanCross(float[] clear, int from, int to)
    {
        var step = Math.Sign(to - from);
        for (int i = from + step, crossed = 1; i != to + step && step != 0; i += step, crossed++)
        {
            if (clear[i] < CrossingRoom * crossed)
                return false;
        }

        return true;
    }

    /// <summary>Units from the rider to the first rock or log in that lane that no ramp before it jumps; the horizon when there is none.</summary>
    private static float ClearAhead(float x, float z, float landing)
    {
        var first = Horizon;
        foreach (var obstacle in Scene.FindAll<SailSurferObstacle>())
        {
            var (across, along) = Extent(obstacle.SceneObject);
            var at = obstacle.Transform.Position.Z;
            if (at < z - 0.8f || at < landing || at - z > first || !Covers(across, x) || IsJumped(x, at))
                continue;
            first = MathF.Max(0, at - z);
            _ = along;
        }

        return first;
    }

    private static bool IsJumped(float x, float z)
    {
        foreach (var ramp in Scene.FindAll<SailSurferRamp>())
        {
            var foot = ramp.Transform.Position;
            if (MathF.Abs(foot.X - x) < 0.4f && z > foot.Z + JumpFrom && z < foot.Z + JumpTo)
                return true;
        }

        return false;
    }

    private static bool HasCoin(float x, float z)
    {
        foreach (var coin in Scene.FindAll<CurrencyPickupController>())
        {
            var at = coin.Transform.Position;
            if (MathF.Abs(at.X - x) < 0.5f && at.Z > z && at.Z < z + Horizon / 2)
                return true;
        }

        return false;
    }

    /// <summary>The span across, and along, that the thing's box reaches, widened by the rider's own reach.</summary>
    private static ((float Left, float Right) Across, (float Back, float Front) Along) Extent(SceneObject thing)
    {
        var box = thing.Get<BoxCollider>()!;
        var centre = thing.Transform.Position + box.Center;
        const float rider = 0.45f;
        return ((centre.X - box.Size.X / 2 - rider, centre.X + box.Size.X / 2 + rider), (centre.Z - box.Size.Z / 2, centre.Z + box.Size.Z / 2));
    }

    private static bool Covers((float Left, float Right) span, float x) => x > span.Left && x < span.Right;
}
