using ZizGames.Runner.ParcelScooter;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger on the street and slides it to the lane that is worth most over the next few seconds: parcels, piles and letters
/// for it, potholes and bumps against it, and nothing beyond a barrier, which it never rides into or across. To lose, it steers into
/// the nearest barrier, else into potholes, else away from everything that gives parcels.
/// </summary>
[ReadsHidden("where the finger has put the scooter across, and how far a drag moves it", "the scooter is there within a tenth of a second, and a person learns a drag's reach in the first seconds")]
public sealed class ParcelScooterPilot : Pilot
{
    /// <summary>How far ahead it weighs things, in units: about two and a half seconds at full speed.</summary>
    private const float LookAhead = 24;

    /// <summary>How close ahead a barrier in a lane that it would cross rules that lane out, in units.</summary>
    private const float CrossingRoom = 5;

    /// <summary>
    /// How close ahead a barrier in its lane makes it leave the lane, in units: a second and a half's ride, time to slide two
    /// lanes to a row's gap and grip afresh on the way, as a person does who sees the row come.
    /// </summary>
    private const float BarrierNear = 14;

    /// <summary>Half a lane: what lies within it of a lane's middle is in that lane.</summary>
    private const float InLane = ParcelScooterLevels.LaneWidth / 2;

    private static ParcelScooterPlayerController? Scooter()
    {
        var main = Scene.Find<ParcelScooterMainController>();
        return main != null ? main.PlayerInstance : null;
    }

    public override void Win()
    {
        var scooter = Scooter();
        if (scooter != null && scooter.CurrentState == ParcelScooterPlayerController.StateType.Riding)
            SteerTo(scooter, BestLane(scooter, sign: 1));
    }

    public override void Lose()
    {
        var scooter = Scooter();
        if (scooter != null && scooter.CurrentState == ParcelScooterPlayerController.StateType.Riding)
            SteerTo(scooter, BestLane(scooter, sign: -1));
    }

    private void SteerTo(ParcelScooterPlayerController scooter, float x) =>
        SidewaysDrag.SteerTo(Hand, x, scooter.TargetX, scooter.XDeltaPositionFactor);

    /// <summary>The lane whose worth ahead is highest (or lowest, to lose), the scooter's own when it is as good.</summary>
    private static float BestLane(ParcelScooterPlayerController scooter, int sign)
    {
        var at = scooter.MainRigidbody.Position;
        var parcels = ParcelCount();
        var best = (Worth: float.MinValue, X: scooter.TargetX);
        for (var lane = -2; lane <= 2; lane++)
        {
            var x = lane * ParcelScooterLevels.LaneWidth;
            if (sign > 0 && !CanCross(at, x))
                continue;

            var worth = sign * Worth(at, x, parcels) - MathF.Abs(x - scooter.TargetX) * 0.3f;
            if (worth > best.Worth)
                best = (worth, x);
        }

        return best.X;
    }

    /// <summary>
    /// Whether the scooter can get from where it is to <paramref name="x"/> without running into a barrier on the way; one that it is
    /// already heading for is no reason to stay.
    /// </summary>
    private static bool CanCross(Vector3 at, float x)
    {
        foreach (var barrier in Barriers())
        {
            var ahead = barrier.Y - at.Z;
            var inItsWay = MathF.Abs(barrier.X - at.X) < InLane + 0.3f;
            var between = barrier.X > MathF.Min(at.X, x) - InLane && barrier.X < MathF.Max(at.X, x) + InLane;
            if (between && !inItsWay && ahead > -1 && ahead < CrossingRoom)
                return false;
        }

        return true;
    }

    /// <summary>What riding down the lane is worth: pieces count the more the nearer they are, and nothing past a barrier counts.</summary>
    private static float Worth(Vector3 at, float x, int parcels)
    {
        var wall = LookAhead;
        foreach (var barrier in Barriers())
        {
            var ahead = barrier.Y - at.Z;
            if (MathF.Abs(barrier.X - x) < InLane + 0.3f && ahead > -0.8f && ahead < wall)
                wall = ahead;
        }

        // A barrier close ahead is the worst thing there is, the nearer the worse; one further off only ends what the lane offers,
        // as there is time yet to steer round it.
        var worth = wall < BarrierNear ? -100 * (1 - wall / BarrierNear) : 0;
        foreach (var piece in Scene.FindAll<ParcelScooterStackPieceModifier>())
        {
            var place = piece.Transform.Position;
            var ahead = place.Z - at.Z;
            if (piece.DidTrigger || MathF.Abs(place.X - x) > InLane || ahead < -0.5f || ahead > wall)
                continue;

            worth += Value(piece, parcels) * (1.2f - ahead / LookAhead);
        }

        foreach (var obstacle in Scene.FindAll<ParcelScooterObstacle>())
        {
            var place = obstacle.Transform.Position;
            var ahead = place.Z - at.Z;
            if (obstacle.IsSlowdown && MathF.Abs(place.X - x) < InLane && ahead > 0 && ahead < wall)
                worth -= 0.3f;
        }

        return worth;
    }

    /// <summary>A parcel is a parcel; a letter half of one; a pothole takes one, and more dearly when few are left.</summary>
    private static float Value(ParcelScooterStackPieceModifier piece, int parcels)
    {
        if (piece.StackItemCountChange < 0)
            return piece.StackItemCountChange * (parcels <= 2 ? 3 : 1.2f);

        return piece.StackItemCountChange + piece.StackFragmentCountChange * 0.5f;
    }

    /// <summary>Barriers still standing in the street, as (x, z): the red and white boards.</summary>
    private static List<Vector2> Barriers()
    {
        var found = new List<Vector2>();
        foreach (var obstacle in Scene.FindAll<ParcelScooterObstacle>())
        {
            if (!obstacle.IsSlowdown)
                found.Add(new(obstacle.Transform.Position.X, obstacle.Transform.Position.Z));
        }

        return found;
    }

    /// <summary>The number on the parcel counter under the bar.</summary>
    private static int ParcelCount()
    {
        var board = Scene.FindNamed("Parcels");
        var label = board != null ? board.Transform.FindDescendant("Count") : null;
        var text = label != null ? label.SceneObject.Get<RichLabel>() : null;
        return text != null && int.TryParse(text.Text, out var count) ? count : 0;
    }
}
