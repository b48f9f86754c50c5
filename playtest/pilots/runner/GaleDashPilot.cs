using ZizGames.Runner.GaleDash;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger on the screen where the runner should be across the causeway, as the steering maps the screen's width onto the
/// track's: in the lane that is clear of crates and flying barrels ahead and holds the most drops, away from the tornado's lane while
/// it is still ahead, and towards the tornado on its platforms for the longer throw. A runner that the wind carries off its mark gets
/// the finger further the other way. The finger never rests quite still, as no finger does. To lose, it steers into the nearest
/// crate, and lets go where there is none, so that the wind or a barrel takes the runner.
/// </summary>
[ReadsHidden("where across the track a place of the finger puts the runner", "the runner heads straight for the place under the finger, so a person sees the mapping in the first second")]
public sealed class GaleDashPilot : Pilot
{
    /// <summary>How far ahead it weighs things, in units: about two seconds' run.</summary>
    private const float LookAhead = 16;

    /// <summary>How close ahead a crate in a lane rules the lane out, in units.</summary>
    private const float CrateNear = 11;

    /// <summary>Sideways room a crate or a barrel needs, in units: half of it, half the runner, and a little to spare.</summary>
    private const float Room = 1.25f;

    private const float Lane = 2;

    private static readonly float Rest = Screen.Height * 0.28f;

    private int _wiggle = 1;

    private static GaleDashPlayerController? Runner()
    {
        var main = GaleDashMainController.Instance;
        return main != null ? main.PlayerInstance : null;
    }

    public override void Win()
    {
        var runner = Runner();
        if (runner == null || runner.MainRigidbody == null || runner.CurrentState is GaleDashPlayerController.StateType.Finished)
            return;

        var at = runner.MainRigidbody.Position;
        var wanted = OnPlatform(at, out var tornado) ? tornado : BestLane(runner, at);
        Point(runner, at, wanted);
    }

    public override void Lose()
    {
        var runner = Runner();
        if (runner == null || runner.MainRigidbody == null)
            return;

        var at = runner.MainRigidbody.Position;
        var crate = NearestCrate(at);
        if (crate == null)
        {
            Hand.Release();
            return;
        }

        Point(runner, at, crate.Value);
    }

    /// <summary>Puts the finger where the runner should be; one that the wind pushes off its mark gets the finger past the mark.</summary>
    private void Point(GaleDashPlayerController runner, Vector3 at, float x)
    {
        var off = x - at.X;
        var aim = MathF.Abs(off) > 0.4f && IsDrifting(runner, off) ? x + off : x;
        var limits = runner.LimitX;
        var screenX = Math.Clamp((aim - limits.X) / (limits.Y - limits.X), 0.02f, 0.98f) * Screen.Width;
        _wiggle = -_wiggle;
        var to = new Vector2(screenX + _wiggle * 3, Rest);
        if (!Hand.IsDown)
            Hand.Press(to);
        else
            Hand.MoveTo(to, DecisionSeconds);
    }

    /// <summary>
    /// Whether a side wind pushes the runner away from where it should be, as the leaves blowing across show. A runner still moving
    /// away on its own, towards where the finger was before, is not drifting: it turns as soon as the finger does.
    /// </summary>
    private static bool IsDrifting(GaleDashPlayerController runner, float off)
    {
        var wind = runner.WindController;
        return wind != null && wind.ForceIntensity > 0 && wind.WindDirection.X * off < 0 && runner.MainRigidbody.Velocity.X * off < -0.5f;
    }

    /// <summary>On a tornado platform, where the tornado will be as the runner reaches its throw.</summary>
    private static bool OnPlatform(Vector3 at, out float x)
    {
        x = 0;
        foreach (var platform in Scene.FindAll<GaleDashMinigame>())
        {
            var z = platform.Transform.Position.Z;
            if (at.Z < z - 1 || at.Z > z + GaleDashTemplates.ThrowFrom)
                continue;

            var tornado = platform.Tornado;
            var lead = MathF.Max(z + GaleDashTemplates.ThrowFrom - at.Z, 0) / GaleDashTemplates.RunSpeed;
            var heading = tornado.Transform.Position.X + (tornado._isRightDirection ? 1 : -1) * tornado.MovingSpeed * MathF.Min(lead, 0.5f);
            x = Math.Clamp(heading, tornado.MoveBounds.X, tornado.MoveBounds.Y);
            return true;
        }

        return false;
    }

    /// <summary>The lane worth most ahead: clear of crates and barrels, rich in drops, near the one it is in.</summary>
    private static float BestLane(GaleDashPlayerController runner, Vector3 at)
    {
        var best = (Worth: float.MinValue, X: 0f);
        for (var lane = -2; lane <= 2; lane++)
        {
            var x = lane * Lane;
            if (!CanCross(at, x))
                continue;

            var worth = Worth(at, x) - MathF.Abs(x - at.X) * 0.15f;
            if (worth > best.Worth)
                best = (worth, x);
        }

        return best.Worth == float.MinValue ? at.X : best.X;
    }

    /// <summary>Whether the runner gets across to <paramref name="x"/> before any crate in between reaches it.</summary>
    private static bool CanCross(Vector3 at, float x)
    {
        foreach (var crate in Scene.FindAll<GaleDashObstacle>())
        {
            var place = crate.Transform.Position;
            var ahead = place.Z - at.Z;
            var between = place.X > MathF.Min(at.X, x) - Room && place.X < MathF.Max(at.X, x) + Room;
            var inItsWay = MathF.Abs(place.X - at.X) < Room;
            if (between && !inItsWay && ahead > -1 && ahead < 2.5f + MathF.Abs(x - at.X) * 0.8f)
                return false;
        }

        // A barrel closes at some 68 units a second: never cross its lane in front of it.
        foreach (var flying in Scene.FindAll<GaleDashFlyingObject>())
        {
            var place = flying.Transform.Position;
            var ahead = place.Z - at.Z;
            var between = place.X > MathF.Min(at.X, x) - Room && place.X < MathF.Max(at.X, x) + Room;
            if (between && MathF.Abs(place.X - at.X) >= Room && ahead > -1)
                return false;
        }

        return true;
    }

    private static float Worth(Vector3 at, float x)
    {
        var worth = 0f;
        foreach (var crate in Scene.FindAll<GaleDashObstacle>())
        {
            var place = crate.Transform.Position;
            var ahead = place.Z - at.Z;
            if (MathF.Abs(place.X - x) < Room && ahead > -1 && ahead < CrateNear)
                worth -= 100 * (1.2f - ahead / CrateNear);
        }

        foreach (var flying in Scene.FindAll<GaleDashFlyingObject>())
        {
            var place = flying.Transform.Position;
            if (MathF.Abs(place.X - x) < Room + 0.2f && place.Z > at.Z - 1)
                worth -= 200;
        }

        // The tornado ahead throws things down the lane it stands in: keep out of its way while it is far.
        var wind = GaleDashMainController.Instance!.WindController;
        if (wind.ChaseTornado != null && wind.ChaseTornado.Transform.Position.Z > at.Z + 20 && MathF.Abs(wind.ChaseTornado.Transform.Position.X - x) < 1.6f)
            worth -= 3;

        foreach (var drop in Scene.FindAllTagged("Water"))
        {
            if (!drop.IsActive)
                continue;

            var place = drop.Transform.Position;
            var ahead = place.Z - at.Z;
            if (MathF.Abs(place.X - x) < 0.8f && ahead > 0 && ahead < LookAhead)
                worth += 1.2f - ahead / LookAhead;
        }

        // Off the edge is no lane at all.
        return MathF.Abs(x) > 4.5f ? worth - 50 : worth;
    }

    private static float? NearestCrate(Vector3 at)
    {
        float? nearest = null;
        var distance = float.MaxValue;
        foreach (var crate in Scene.FindAll<GaleDashObstacle>())
        {
            var place = crate.Transform.Position;
            var ahead = place.Z - at.Z;
            if (ahead > 1 && ahead < distance)
                (distance, nearest) = (ahead, place.X);
        }

        return nearest;
    }
}
