using ZizGames.Vehicle.LaneCruise;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Vehicle;

/// <summary>
/// Keeps a finger on the road and slides it sideways. It tucks in behind the nearest rival ahead to draft, pulls out into a free
/// lane once close (sooner while the car is still gathering speed), never across a rival's tail, and shoves a rival it draws level
/// with off the road. In the lead it keeps in the lane of a rival coming up close behind, so that it runs into the car's tail
/// rather than drafting past. To lose, it does nothing: from the second race on the pack is faster than a car that does not draft.
/// </summary>
[ReadsHidden("each car's speed along the road", "a person sees how fast the car closes on a rival, and its own pace in the widening view")]
[ReadsHidden("where the drag steers the car to and where the finger went down", "a person feels where the finger is and sees the car swing across")]
public sealed class LaneCruisePilot : Pilot
{
    /// <summary>World units behind a rival from which the pilot tucks in; the player's car drafts within 22.</summary>
    private const float DraftFrom = 150;

    /// <summary>Seconds before it would run into the rival ahead at which it pulls out to pass: steering across a lane takes about this.</summary>
    private const float PullOutSeconds = 1;

    /// <summary>World units between two cars' centres when they touch, nose to tail.</summary>
    private const float Touching = 5;

    /// <summary>World units within which two cars run side by side.</summary>
    private const float Level = 4;

    private const float Edge = 40;

    /// <summary>World units behind the car within which a rival shows, below it or by its chevron, and a leader keeps in its way.</summary>
    private const float BlockFrom = 25;

    /// <summary>The share of a drag's full reach that the pilot uses, short of the end, where the pointer's error could fall past it.</summary>
    private const float MostReach = 0.95f;
    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.35f);

    /// <summary>Seconds that the car spends in a lane that it crosses, from which on a bale ahead in it would be hit.</summary>
    private const float CrossingSeconds = 0.8f;

    /// <summary>Seconds that the car spends in a lane that it only passes through on its way across, as over a row of bales.</summary>
    private const float PassingSeconds = 0.35f;

    /// <summary>
    /// How far ahead it steers round a bale or onto a ramp: the seconds of driving that the road ahead is read over, and as many
    /// world units at the least. A bale comes up fast behind a draft, and a lane change takes most of a second.
    /// </summary>
    private const float LookoutSeconds = 1.2f, LeastLookout = 70;

    /// <summary>
    /// What a bale weighs against a lane: one that the car can still steer round, and one too close to miss once there, which costs
    /// more than running into a rival, as a bale of a row slows the car more.
    /// </summary>
    private const float BaleCost = 40, BaleHitCost = 300;

    /// <summary>What running into a rival's tail weighs: more than a bale still to steer round, as it slows the car and leaves the rival in the way.</summary>
    private const float RamCost = 250;

    /// <summary>Units a second squared by which the car sped up since the last decision, as its pace and the widening view show.</summary>
    private float _speedGain;

    private float _lastSeen = float.NaN, _lastSeenAt;

    public override void Begin() => _lastSeen = float.NaN;

    public override void Win()
    {
        var seen = Car();
        if (seen != null)
        {
            var now = Time.SinceLoad;
            _speedGain = float.IsNaN(_lastSeen) || now <= _lastSeenAt ? 0 : (seen.CurrentTSpeedInUnits - _lastSeen) / (now - _lastSeenAt);
            (_lastSeen, _lastSeenAt) = (seen.CurrentTSpeedInUnits, now);
        }

        var x = Decide();
        var car = Car();
        if (car != null)
        {
            // Out of the way of a bale, but not into a lane where the next one comes sooner. A person sees a row of bales from
            // afar and makes for its gap early, before a rival comes up alongside to shut the way: the more lanes away the gap
            // lies, the sooner.
            // The gap is judged as far ahead as the row: a lane whose bale is no farther than this one's is no way out.
            var bale = HazardAhead(car, x, isRamp: false);
            var other = FreeLane(car, avoid: x, lookout: MathF.Max(Lookout(car), bale + 1));
            var lanesAcross = MathF.Abs(other - car.XPositionCurrent) / (LaneCruiseRoadManager.Instance.RoadWidth / LaneCruiseCarAIManager.Instance.TrackCount);
            if (bale < Lookout(car) * MathF.Max(1, 2 * lanesAcross - 1) && HazardAhead(car, other, isRamp: false) > bale)
                x = other;
        }

        SteerTo(x);
    }

    private static LaneCruiseCarInputManager? Car() => Scene.Find<LaneCruiseCarInputManager>();

    /// <summary>
    /// World units by which the car closes on a rival over the next <paramref name="seconds"/>: the difference of their speeds now,
    /// and more while the car is still gathering speed, as it does out of the start or in a rival's draft.
    /// </summary>
    private float Closing(LaneCruiseCarInputManager car, LaneCruiseCarBase rival, float seconds)
    {
        var closing = car.CurrentTSpeedInUnits - rival.CurrentTSpeedInUnits;
        return closing * seconds + MathF.Max(0, _speedGain) * seconds * seconds / 2;
    }

    private float Decide()
    {
        var car = Car();
        if (car == null)
            return 0;

        var (rival, ahead) = NearestAhead(car);
        if (rival == null)
        {
            var chaser = Behind(car);
            return chaser != null ? chaser.XPositionCurrent : FreeLane(car, avoid: float.NaN);
        }
        if (ahead > Level && ahead - Touching > Closing(car, rival, PullOutSeconds))
            return rival.XPositionCurrent;
        if (ahead > Level)
            return FreeLane(car, avoid: rival.XPositionCurrent);

        // Level with it: lean into its side to push it off.
        return rival.XPositionCurrent + (car.XPositionCurrent < rival.XPositionCurrent ? -1.5f : 1.5f);
    }

    /// <summary>The nearest rival still on the road ahead, or just level, and how many world units ahead it is.</summary>
    private static (LaneCruiseCarAICurve? Rival, float Ahead) NearestAhead(LaneCruiseCarInputManager car)
    {
        var units = LaneCruiseRoadManager.Instance.SegmentLength;
        var me = car.GetFinalT();
        (LaneCruiseCarAICurve? Rival, float Ahead) nearest = (null, DraftFrom);
        foreach (var rival in LaneCruiseCarAIManager.Instance.CarAIList)
        {
            var ahead = (rival.GetFinalT() - me) * units;
            if (rival.CanUpdatePosition && ahead > -Level / 2 && ahead < nearest.Ahead)
                nearest = (rival, ahead);
        }

        return nearest;
    }

    /// <summary>
    /// The rival close behind that the car should stay in front of, seen at the foot of the screen or, out of the camera's sight,
    /// by the chevron in its lane: in its lane a rival that comes up from behind runs into the car's tail and is slowed, where
    /// beside it, it would draft past. One so close that a move across would meet its side is let be, as a side-on knock slows both.
    /// </summary>
    private static LaneCruiseCarAICurve? Behind(LaneCruiseCarInputManager car)
    {
        var units = LaneCruiseRoadManager.Instance.SegmentLength;
        var me = car.GetFinalT();
        (LaneCruiseCarAICurve? Rival, float Behind) nearest = (null, BlockFrom);
        foreach (var rival in LaneCruiseCarAIManager.Instance.CarAIList)
        {
            var behind = (me - rival.GetFinalT()) * units;
            if (rival.CanUpdatePosition && behind > 0 && behind < nearest.Behind)
                nearest = (rival, behind);
        }

        return nearest.Behind > Touching + 1 ? nearest.Rival : null;
    }

    /// <summary>
    /// The lane centre with the fewest rivals close by and no bale within <paramref name="lookout"/> world units (the
    /// <see cref="Lookout"/> by default), other than the one to avoid, preferring the nearest.
    /// </summary>
    private float FreeLane(LaneCruiseCarInputManager car, float avoid, float lookout = float.NaN)
    {
        if (float.IsNaN(lookout))
            lookout = Lookout(car);

        var road = LaneCruiseRoadManager.Instance;
        var lanes = LaneCruiseCarAIManager.Instance.TrackCount;
        var width = road.RoadWidth / lanes;
        var me = car.GetFinalT();
        var best = (Score: float.MinValue, X: car.XPositionCurrent);
        for (var lane = 0; lane < lanes; lane++)
        {
            var x = width / 2 - road.RoadWidth / 2 + width * lane;
            var score = -MathF.Abs(x - car.XPositionCurrent) * 0.1f - (MathF.Abs(x - avoid) < width / 2 ? 50 : 0);
            foreach (var rival in LaneCruiseCarAIManager.Instance.CarAIList)
            {
                var ahead = (rival.GetFinalT() - me) * road.SegmentLength;
                if (!rival.CanUpdatePosition || ahead <= -6 || ahead >= 20 || MathF.Abs(rival.XPositionCurrent - x) >= width / 2)
                    continue;

                // Running into a rival's tail costs as much speed as a bale and speeds the rival on besides.
                var isRammed = ahead > Level / 2 && ahead - Touching <= (car.CurrentTSpeedInUnits - rival.CurrentTSpeedInUnits) * PullOutSeconds;
                score -= isRammed ? RamCost : 20;
            }

            var bale = HazardAhead(car, x, isRamp: false);
            if (bale < lookout)
                score -= bale < car.CurrentTSpeedInUnits * CrossingSeconds ? BaleHitCost : BaleCost;
            else if (Ramp(car, x))
                score += 5;

            // The lanes crossed on the way there are driven through for a moment: a bale in one of them close ahead is hit.
            for (var crossed = 0; crossed < lanes; crossed++)
            {
                var between = width / 2 - road.RoadWidth / 2 + width * crossed;
                var isCrossed = between > MathF.Min(x, car.XPositionCurrent) + 0.5f && between < MathF.Max(x, car.XPositionCurrent) - 0.5f;
                if (isCrossed && HazardAhead(car, between, isRamp: false) < car.CurrentTSpeedInUnits * PassingSeconds)
                    score -= BaleHitCost;
                if (isCrossed && IsRammedCrossing(car, between, width))
                    score -= RamCost;
            }

            if (score > best.Score)
                best = (score, x);
        }

        return best.X;
    }

    /// <summary>Whether a rival in the lane at <paramref name="x"/> is so close ahead that the car would run into it on its way across.</summary>
    private bool IsRammedCrossing(LaneCruiseCarInputManager car, float x, float width)
    {
        var me = car.GetFinalT();
        foreach (var rival in LaneCruiseCarAIManager.Instance.CarAIList)
        {
            var ahead = (rival.GetFinalT() - me) * LaneCruiseRoadManager.Instance.SegmentLength;
            if (rival.CanUpdatePosition && MathF.Abs(rival.XPositionCurrent - x) < width / 2 && ahead > -Level / 2
                && ahead - Touching <= Closing(car, rival, CrossingSeconds))
                return true;
        }

        return false;
    }

    private static bool Bale(LaneCruiseCarInputManager car, float x) => Hazard(car, x, isRamp: false);

    private static bool Ramp(LaneCruiseCarInputManager car, float x) => Hazard(car, x, isRamp: true);

    /// <summary>Whether a ramp, or a bale, lies ahead in the lane at <paramref name="x"/> within the <see cref="Lookout"/>.</summary>
    private static bool Hazard(LaneCruiseCarInputManager car, float x, bool isRamp) => HazardAhead(car, x, isRamp) < Lookout(car);

    private static float Lookout(LaneCruiseCarInputManager car) => MathF.Max(LeastLookout, car.CurrentTSpeedInUnits * LookoutSeconds);

    /// <summary>
    /// World units along the road to the nearest ramp, or bale, ahead in the lane at <paramref name="x"/>, or infinity. The lane is
    /// judged across the road where the thing lies, as the eye sees it sit between the lane lines, so that a bend does not shift it.
    /// </summary>
    private static float HazardAhead(LaneCruiseCarInputManager car, float x, bool isRamp)
    {
        var road = LaneCruiseRoadManager.Instance;
        var me = car.GetFinalT();
        var nearest = float.PositiveInfinity;
        foreach (var barrier in Scene.FindAll<LaneCruisePickupBarrier>())
        {
            if (barrier.SpeedChange > 0 != isRamp)
                continue;

            var at = barrier.Transform.Position;
            for (var index = car.CurrentSegmentIndex; index <= car.CurrentSegmentIndex + 1 && index < road.GeneratedSegmentsList.Count; index++)
            {
                var piece = road.GeneratedSegmentsList[index];
                var t = piece.GetTPositionOnSegment(at);
                if (t >= 0.999f)
                    continue;

                var across = Vector3.Dot(at - piece.GetPositionOnSegment(t), Vector3.Cross(Vector3.Up, piece.GetForwardOnSegment(t)).Normalized);
                var ahead = (index + t - me) * road.SegmentLength;
                if (ahead > 0 && MathF.Abs(across - x) < 3)
                    nearest = MathF.Min(nearest, ahead);
                break;
            }
        }

        return nearest;
    }

    /// <summary>
    /// A drag steers by its width from where the finger went down: half the screen's width is the car's steering amplitude.
    /// A finger that has run out of room is lifted and put down again on the far side.
    /// </summary>
    private void SteerTo(float x)
    {
        var car = Car();
        if (car == null)
            return;

        if (!Hand.IsDown)
        {
            var side = x < car.XPositionCurrent - 0.5f ? Screen.Width - Edge : x > car.XPositionCurrent + 0.5f ? Edge : Rest.X;
            Hand.Press(Rest with { X = side });
            return;
        }

        // A drag reaches the steering amplitude either side of where the car was when the finger went down, and no further: for a
        // target beyond it the finger goes as far as it can, and once it is there and the car has followed, it grips afresh.
        var reach = Math.Clamp((x - car.XOffsetBase) / car.XOffsetDirectInputAmplitude, -MostReach, MostReach);
        var wanted = Math.Clamp(DownX + reach * (Screen.Width / 2f), Edge, Screen.Width - Edge);
        var isThere = MathF.Abs(Hand.Position.X - wanted) < 1;
        var hasFollowed = MathF.Abs(car.XPositionCurrent - car.XPositionFinalDirectInput) < 0.3f;
        if (isThere && hasFollowed && MathF.Abs(x - car.XPositionCurrent) > 0.5f)
        {
            Hand.Release();
            return;
        }

        // Once the car holds its lane, a finger left far to one side is lifted, to come down again in the middle: from there the
        // next pull out of a draft reaches either lane next door at once, with no time lost to gripping afresh.
        if (hasFollowed && MathF.Abs(x - car.XPositionCurrent) <= 0.5f && MathF.Abs(Hand.Position.X - Rest.X) > Screen.Width / 4f)
        {
            Hand.Release();
            return;
        }

        Hand.MoveTo(Hand.Position with { X = wanted }, DecisionSeconds);
    }

    private float DownX => Car() is var car && car != null ? car.ScreenSpaceTouchDownPosition.X : Rest.X;
}
