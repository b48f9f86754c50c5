using ZizGames.Runner.LinkWiggle;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger on the track and slides it to the lane that is worth most over the next two seconds: loose links for it, fire, oil
/// and a saw that would cut the chain to nothing ruled out, and a saw that only trims it counted by what it would take. To lose, it
/// steers into the nearest fire, oil or saw.
/// </summary>
[ReadsHidden("how far a drag moves the chain, and which link a saw would meet", "the chain moves under the finger at once, and a person sees at what height each saw spins beside the links")]
public sealed class LinkWigglePilot : Pilot
{
    /// <summary>How far ahead it weighs things, in units: two seconds' run.</summary>
    private const float LookAhead = 14;

    /// <summary>How close ahead a deadly thing in a lane rules it out, in units.</summary>
    private const float Near = 9;

    private const float InLane = LinkWiggleLevels.LaneWidth / 2;

    private static LinkWigglePlayerController? Chain()
    {
        var main = Scene.Find<LinkWiggleMainController>();
        return main != null ? main._playerInstance : null;
    }

    public override void Win()
    {
        var chain = Chain();
        if (chain == null || !chain._canMove)
            return;

        SteerTo(chain, BestLane(chain, sign: 1));
    }

    public override void Lose()
    {
        var chain = Chain();
        if (chain == null || !chain._canMove)
            return;

        SteerTo(chain, BestLane(chain, sign: -1));
    }

    private void SteerTo(LinkWigglePlayerController chain, float x) =>
        SidewaysDrag.SteerTo(Hand, x, chain._rigidbody.Position.X, chain._moveRange.Y - chain._moveRange.X);

    private static float BestLane(LinkWigglePlayerController chain, int sign)
    {
        var at = chain._rigidbody.Position;
        var best = (Worth: float.MinValue, X: at.X);
        for (var lane = -1; lane <= 1; lane++)
        {
            var x = lane * LinkWiggleLevels.LaneWidth;
            if (sign > 0 && !CanCross(at, x))
                continue;

            var worth = sign * Worth(chain, at, x) - MathF.Abs(x - at.X) * 0.2f;
            if (worth > best.Worth)
                best = (worth, x);
        }

        return best.X;
    }

    /// <summary>Whether the chain gets across to <paramref name="x"/> before anything deadly in between reaches it.</summary>
    private static bool CanCross(Vector3 at, float x)
    {
        foreach (var obstacle in Scene.FindAll<LinkWiggleObstacle>())
        {
            var place = obstacle.Transform.Position;
            var ahead = place.Z - at.Z;
            var between = place.X > MathF.Min(at.X, x) - InLane && place.X < MathF.Max(at.X, x) + InLane;
            var inItsWay = MathF.Abs(place.X - at.X) < InLane;
            if (between && !inItsWay && ahead > -1 && ahead < 2.5f)
                return false;
        }

        return true;
    }

    private static float Worth(LinkWigglePlayerController chain, Vector3 at, float x)
    {
        var worth = 0f;
        var links = chain.SegmentCount;
        foreach (var obstacle in Scene.FindAll<LinkWiggleObstacle>())
        {
            var place = obstacle.Transform.Position;
            var ahead = place.Z - at.Z;
            if (MathF.Abs(place.X - x) >= InLane || ahead < -1 || ahead > LookAhead)
                continue;

            var lost = obstacle is LinkWiggleCutObstacle ? links - Math.Max(chain._bendController.GetClosestSegmentIndex(place.Y), 0) : links;
            var reaches = obstacle is not LinkWiggleCutObstacle || place.Y < chain._bendController.Top.Position.Y + 0.35f;
            if (!reaches)
                continue;

            var deadly = lost >= links;
            var near = 1.2f - ahead / LookAhead;
            worth -= deadly ? (ahead < Near ? 100 : 20) * near : 1.5f * lost * near;
        }

        foreach (var link in Scene.FindAll<LinkWigglePartPickup>())
        {
            var place = link.Transform.Position;
            var ahead = place.Z - at.Z;
            if (MathF.Abs(place.X - x) < InLane && ahead > 0 && ahead < LookAhead)
                worth += 1.2f - ahead / LookAhead;
        }

        return worth;
    }
}
